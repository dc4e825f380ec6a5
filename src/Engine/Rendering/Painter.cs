/*
 * Collects a frame's flat drawing into one batch of pixel-space quads. Begin must come first, as
 * it empties the batch and resets the transform, clip, alpha, grey and resting scale; callers then
 * change these, and every draw reads them as they stand at that moment. Sprites come from the
 * atlas as tiles, are cropped and end up in Quad, which may also note the pixels they hide. End
 * hands out the live batch, which holds only until the next Begin.
 */
namespace Engine.Rendering;

/// <summary>Turns flat drawing into a <see cref="QuadBatch"/>. Rectangles are in local units, y up.</summary>
public sealed partial class Painter
{
    private const int HoleSegments = 48;
    /// <summary>
    /// The width of the soft edge, as a share of the hole's radius.
    /// </summary>
    private const float HoleFeather = 0.12f;

    private readonly Atlas _atlas = new();
    private readonly QuadBatch _batch = new();

    /// <summary>From local units to pixels.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    /// <summary>In pixels.</summary>
    public Rect Clip { get; set; } = Rect.Everything;
    public float Alpha { get; set; } = 1;
    public bool Grey { get; set; }

    /// <summary>
    /// The pixels to a unit at which things come to rest, or 0. Something that merely grows towards that scale is
    /// drawn from the raster it will end with.
    /// </summary>
    public float RestingScale { get; set; }

    /// <summary>
    /// The length of the transformed y axis stands for both axes.
    /// </summary>
    private float Scale => new Vector2(Transform.M21, Transform.M22).Length();

    private float RasterScale => MathF.Max(Scale, RestingScale);

    public void Begin()
    {
        _atlas.Tidy();
        _batch.Clear();
        (Transform, Clip, Alpha, Grey, RestingScale) = (Matrix3x2.Identity, Rect.Everything, 1, false, 0);
    }

    public QuadBatch End() => _batch;

    public void Fill(Rect rect, Color color) => Quad(_atlas.White, rect, _atlas.White.Uv, Shade(color));

    /// <summary>
    /// Takes the plain texture overload of Quad, so it never records a cover, unlike Fill.
    /// </summary>
    public void DrawTexture(Texture texture, Rect rect, Color color) =>
        Quad(texture, rect, new Rect(0, 0, 1, 1), Shade(color));

    public void Draw(Sprite sprite, Rect rect, Color color) => DrawPart(sprite, rect, color, rect);

    /// <summary>Draws as much of the sprite, stretched over the rectangle, as lies in <paramref name="visible"/>.</summary>
    public void DrawPart(Sprite sprite, Rect rect, Color color, Rect visible)
    {
        // Tested before the atlas is asked, so that nothing is rasterised for a sprite out of
        // sight.
        if (IsUnseen(rect, color))
            return;
        var tile = _atlas.Get(sprite, rect.Size * RasterScale, Grey);
        Cropped(tile, rect, new Rect(0, 0, 1, 1), visible, Shade(color));
    }

    public void DrawSliced(Sprite sprite, Rect rect, Color color, float borderScale = 1, Rect? visible = null)
    {
        if (IsUnseen(rect, color))
            return;
        // The raster follows the border scale, not the rectangle, so the corners stay sharp while
        // the middle is stretched.
        var tile = _atlas.Get(sprite, sprite.Size * borderScale * RasterScale, Grey);

        // Corners shrink together when the rectangle is too small for them, so that round stays round.
        var edge = sprite.Border;
        // How often the facing borders fit: a width of 30 with borders of 20 and 20 gives 0.75, so
        // each shrinks to 15 and the middle column vanishes. A side without borders gives
        // infinity, which Min passes over.
        var room = rect.Size / new Vector2(edge.X + edge.Z, edge.Y + edge.W);
        var border = edge * MathF.Min(borderScale, MathF.Min(room.X, room.Y));

        ReadOnlySpan<float> xs = [rect.X, rect.X + border.X, rect.XMax - border.Z, rect.XMax];
        ReadOnlySpan<float> ys = [rect.Y, rect.Y + border.Y, rect.YMax - border.W, rect.YMax];
        // These fractions use the unshrunk border, so a shrunken corner still shows its whole
        // picture.
        ReadOnlySpan<float> us = [0, edge.X / sprite.Size.X, 1 - edge.Z / sprite.Size.X, 1];
        ReadOnlySpan<float> vs = [0, edge.Y / sprite.Size.Y, 1 - edge.W / sprite.Size.Y, 1];
        var shade = Shade(color);
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            Cropped(tile, Cell(xs, ys, column, row), Cell(us, vs, column, row), visible ?? rect, shade);

        static Rect Cell(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int column, int row) =>
            new(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
    }

    /// <summary>Draws a sector of the sprite, starting <paramref name="startDegrees"/> clockwise of straight up.</summary>
    public void DrawRadial(
        Sprite sprite,
        Rect rect,
        Color color,
        float amount,
        bool clockwise = true,
        float startDegrees = 0
    )
    {
        if (amount <= 0 || IsUnseen(rect, color))
            return;
        var tile = _atlas.Get(sprite, rect.Size * RasterScale, Grey);
        var shade = Shade(color);
        var sweep = 360 * Maths.Clamp01(amount);
        var from = clockwise ? startDegrees : startDegrees - sweep;
        var middle = Corner(new Vector2(0.5f));
        for (var end = from + sweep; from < end; )
        {
            // Each piece stops at a multiple of 45 degrees, where the rectangle's corners lie, so
            // its outer side is straight: a sweep of 108 from 0 gives 0 to 45, 45 to 90 and 90 to
            // 108. The small addend avoids a sliver when rounding leaves the angle just short of a
            // multiple.
            var to = MathF.Min(end, (MathF.Floor(from / 45 + 0.001f) + 1) * 45);
            // The middle is given twice, which makes the quad a triangle.
            _batch.Add(tile.Page, Clip, middle, Corner(OnEdge(from)), Corner(OnEdge(to)), middle);
            from = to;
        }

        QuadVertex Corner(Vector2 fraction) => Vertex(rect.Min + rect.Size * fraction, tile.UvAt(fraction), shade);

        static Vector2 OnEdge(float degrees)
        {
            // Sine goes to x and cosine to y, so 0 points up and angles run clockwise. Dividing by
            // the larger part puts the point on the unit square's edge: 90 degrees gives (1, 0.5).
            var (x, y) = MathF.SinCos(degrees * Maths.DegToRad);
            return new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y))) + new Vector2(0.5f);
        }
    }

    /// <summary>Fills the rectangle but for a soft-edged ellipse inscribed in <paramref name="hole"/>.</summary>
    public void DrawHole(Rect rect, Rect hole, Color color)
    {
        var white = _atlas.White;
        var shade = Shade(color);
        // The outer ring overshoots the rectangle, so the clip has to trim it.
        var clip = Clip.Intersect(ToPixels(rect));
        var inner = hole.Size / 2;
        var outer = inner * (1 + HoleFeather);
        // Adding the full diagonal and the distance between the centres takes the ring past the
        // farthest corner, wherever the hole lies.
        var beyond = outer + new Vector2(rect.Size.Length() + Vector2.Distance(rect.Center, hole.Center));
        for (var i = 0; i < HoleSegments; i++)
        {
            // The inner ring fades from fully transparent to the shade; the second quad carries
            // the plain shade outwards.
            _batch.Add(
                white.Page,
                clip,
                At(i, inner, default),
                At(i + 1, inner, default),
                At(i + 1, outer, shade),
                At(i, outer, shade)
            );
            _batch.Add(
                white.Page,
                clip,
                At(i, outer, shade),
                At(i + 1, outer, shade),
                At(i + 1, beyond, shade),
                At(i, beyond, shade)
            );
        }

        QuadVertex At(int step, Vector2 radius, Color32 tone)
        {
            // The remainder makes the last step land exactly on the first, which closes the ring.
            var (x, y) = MathF.SinCos(step % HoleSegments * MathF.Tau / HoleSegments);
            return Vertex(hole.Center + new Vector2(x, y) * radius, white.Uv.Min, tone);
        }
    }

    private bool IsUnseen(Rect rect, Color color) =>
        rect.IsEmpty || color.A * Alpha <= 0 || !ToPixels(rect).Overlaps(Clip);

    /// <summary>
    /// Gives the upright box around the transformed rectangle: 10 by 4 turned a quarter becomes 4
    /// by 10. For a turned rectangle it can be larger than what is painted.
    /// </summary>
    private Rect ToPixels(Rect rect)
    {
        var m = Transform;
        var size = Vector2.Abs(new(m.M11, m.M12)) * rect.Width + Vector2.Abs(new(m.M21, m.M22)) * rect.Height;
        return Rect.FromCenter(Vector2.Transform(rect.Center, m), size);
    }

    private void Cropped(AtlasTile tile, Rect rect, Rect source, Rect visible, Color32 shade)
    {
        var shown = rect.Intersect(visible);
        if (shown.IsEmpty)
            return;
        // Texture is cut in proportion to the rectangle: showing the left 4 of 10 units takes the
        // left 0.4 of the source.
        var perUnit = source.Size / rect.Size;
        var uv = new Rect(
            tile.UvAt(source.Min + (shown.Min - rect.Min) * perUnit),
            shown.Size * perUnit * tile.Uv.Size
        );
        Quad(tile, shown, uv, shade);
    }

    private void Quad(AtlasTile tile, Rect rect, Rect uv, Color32 shade)
    {
        Quad(tile.Page, rect, uv, shade);
        // Only an opaque shade on an unturned quad can hide whole pixels; a turned one would not
        // fill its box.
        if (shade.A != byte.MaxValue || Transform.M12 != 0 || Transform.M21 != 0)
            return;
        var solid = tile.SolidPart(uv);
        // The solid part is a fraction of the quad, and is cut to the clip because nothing is
        // painted beyond it.
        if (!solid.IsEmpty)
            _batch.AddCover(
                ToPixels(new Rect(rect.Min + rect.Size * solid.Min, rect.Size * solid.Size)).Intersect(Clip)
            );
    }

    private void Quad(Texture texture, Rect rect, Rect uv, Color32 shade)
    {
        if (shade.A == 0)
            return;
        _batch.Add(
            texture,
            Clip,
            Vertex(rect.Min, uv.Min, shade),
            Vertex(new(rect.X, rect.YMax), new(uv.X, uv.YMax), shade),
            Vertex(rect.Max, uv.Max, shade),
            Vertex(new(rect.XMax, rect.Y), new(uv.XMax, uv.Y), shade)
        );
    }

    private QuadVertex Vertex(Vector2 local, Vector2 uv, Color32 shade) =>
        new(Vector2.Transform(local, Transform), uv, shade);

    private Color32 Shade(Color color)
    {
        var alpha = color.A * Alpha;
        var rgb = new Vector3(color.R, color.G, color.B);
        // The weights add up to 1, so white stays white. Sprites are greyed through the atlas as
        // well.
        if (Grey)
            rgb = new Vector3(Vector3.Dot(rgb, new Vector3(0.3f, 0.59f, 0.11f)));
        // Premultiplied, as the batch expects: white at 0.5 under an Alpha of 0.5 becomes 0.25 in
        // all four channels.
        rgb *= alpha;
        return new Color(rgb.X, rgb.Y, rgb.Z, alpha);
    }
}
