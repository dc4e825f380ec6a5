namespace Game.App.Screens;

/// <summary>A radar that sweeps for as long as it is shown.</summary>
public sealed class WidgetThrobber : Widget
{
    private const float Diameter = 300;
    private const float DegreesPerSecond = -300;

    private RectNode _sweep = null!;

    protected override void OnUpdate() =>
        _sweep.LocalEuler = new Vector3(0, 0, (float)(Time.UnscaledNow * DegreesPerSecond % 360));

    [Asset]
    internal static RectNode Layout(out WidgetThrobber view) =>
        Wire(out view, v => Kit.Icon("Radar", Diameter).With(Kit.Icon("Radar_Sweep", Diameter).As(out v._sweep)));
}
