/*
 * Draws laid-out text as quads from the glyph atlas, outlines first and faces second, so that no
 * outline lies over a neighbouring letter. Sprites set in the text are drawn with the faces and
 * get no outline. DrawGlyph picks the raster size for each letter: small upright text is matched
 * to the screen's pixels, the rest is stretched from a coarser choice of sizes.
 */
using Engine.Text;

namespace Engine.Rendering;

public sealed partial class Painter
{
    private const float LargestGlyph = 320;
    private const float LargestExactGlyph = 40;
    private const int SubpixelSteps = 3;

    /// <summary>How far an outline hangs below its letters, as a share of its width; it reads as a shadow.</summary>
    private const float OutlineDrop = 0.45f;

    public void DrawText(TextLayout text, Rect rect, Color color)
    {
        if (color.A * Alpha <= 0 || Scale <= 0)
            return;
        var glyphs = text.Arrange(rect.Size);
        // Letters may run outside the rectangle, so the test against the clip is widened by the
        // text's own diagonal.
        if (!ToPixels(rect.Grow(text.Size.Length())).Overlaps(Clip))
            return;

        var style = text.Style;
        if (style.Outline > 0)
        {
            var shade = Shade(style.OutlineColor.WithAlpha(style.OutlineColor.A * color.A));
            foreach (ref readonly var glyph in glyphs)
                if (glyph.Sprite is null)
                    DrawGlyph(glyph, rect.Min, style.Outline, shade);
        }

        foreach (ref readonly var glyph in glyphs)
        {
            if (glyph.Sprite is { } sprite)
                Draw(sprite, glyph.SpriteBox(rect.Min), Color.White.WithAlpha(color.A));
            else
                DrawGlyph(glyph, rect.Min, 0, Shade(glyph.Color is { } own ? own.WithAlpha(own.A * color.A) : color));
        }
    }

    private void DrawGlyph(in Glyph glyph, Vector2 origin, float outline, Color32 shade)
    {
        if (char.IsWhiteSpace(glyph.Character))
            return;
        var pen = origin + glyph.Position - new Vector2(0, outline * glyph.Size * OutlineDrop);
        var (scale, pixels) = (Scale, glyph.Size * RasterScale);
        // Upright means not turned, not mirrored and scaled alike on both axes, as the snapping
        // below divides by a single scale.
        var isUpright = Transform is { M12: 0, M21: 0, M11: > 0, M22: > 0 } && MathF.Abs(Transform.M11 - scale) < 1e-4f;
        var isExact = isUpright && pixels <= LargestExactGlyph && scale > 0.999f * RestingScale;
        // Exact text rounds to half pixels (13.3 becomes 13.5); other text rounds up to a multiple
        // of 8 (41 becomes 48), so that a changing scale reuses rasters.
        var size = isExact ? MathF.Round(pixels * 2) / 2 : MathF.Min(MathF.Ceiling(pixels / 8) * 8, LargestGlyph);
        if (size < 1)
            return;

        // Small upright text is set on the pixel grid, which keeps it crisp.
        var shift = 0f;
        if (isExact)
        {
            var pixel = Vector2.Transform(pen, Transform);
            var x = MathF.Round(pixel.X * SubpixelSteps);
            var snapped = new Vector2(MathF.Floor(x / SubpixelSteps), MathF.Round(pixel.Y));
            // The quad starts on a whole pixel and the raster holds the remaining thirds: x = 10.4
            // rounds to 31 thirds, which gives pixel 10 and a shift of 1/3.
            shift = (x - snapped.X * SubpixelSteps) / SubpixelSteps;
            pen += (snapped - pixel) / scale;
        }

        var tile = _atlas.Get(new GlyphKey(glyph.Character, glyph.Weight, size, outline * size, shift));
        var perPixel = isExact ? 1 / scale : glyph.Size / size;
        Quad(tile.Page, new Rect(pen + tile.Box.Min * perPixel, tile.Box.Size * perPixel), tile.Uv, shade);
    }
}
