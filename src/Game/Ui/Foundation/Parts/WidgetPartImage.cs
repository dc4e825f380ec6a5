/*
 * Shows one sprite in its own proportions, lets pointer rays pass through, and drops its reference
 * to the sprite when the widget is uninitialised.
 */
namespace Game.Ui.Foundation.Parts;

public sealed class WidgetPartImage : Widget
{
    private readonly Image _image = new() { PreserveAspect = true, RaycastTarget = false };

    public void BuildView(Sprite sprite) => _image.Sprite = sprite;

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _image.Sprite = null;
    }

    [Asset]
    internal static RectNode Layout(out WidgetPartImage view) => Wire(out view, v => new RectNode().With(v._image));
}
