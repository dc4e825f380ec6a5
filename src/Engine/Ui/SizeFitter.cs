namespace Engine.Ui;

/// <summary>Makes its node as large as the label or group on it asks for.</summary>
public sealed class SizeFitter : UiComponent
{
    public bool FitWidth
    {
        get;
        set => SetLayoutValue(ref field, value);
    }
    public bool FitHeight
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    internal bool Fits(int axis) => Enabled && (axis == 0 ? FitWidth : FitHeight);

    protected override void OnEnable() => InvalidateLayout();
}
