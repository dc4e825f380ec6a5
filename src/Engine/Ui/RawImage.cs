/*
 * Draws a texture over the node's rectangle in the graphic's colour, or nothing while none is set.
 */
namespace Engine.Ui;

public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    protected internal override void Paint(Painter painter, Rect rect)
    {
        if (Texture is not null)
            painter.DrawTexture(Texture, rect, Color);
    }
}
