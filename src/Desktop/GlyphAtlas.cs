using Raylib_cs;
using Font = Raylib_cs.Font;

namespace Desktop;

/// <summary>
/// A font's letters at one size in pixels, drawn into one image, built in memory alone so that no display is needed
/// until the font is made from it.
/// </summary>
public sealed unsafe class GlyphAtlas : IDisposable
{
    /// <summary>raylib draws each glyph with this many pixels of its atlas around it.</summary>
    public const int Padding = 4;

    private const int White = 3;

    private readonly int _size;
    private readonly int _count;
    private GlyphInfo* _glyphs;
    private Rectangle* _places;
    private Image _image;

    private GlyphAtlas(int size, int count, GlyphInfo* glyphs, Rectangle* places, Image image)
    {
        _size = size;
        _count = count;
        _glyphs = glyphs;
        _places = places;
        _image = image;
    }

    /// <summary>Grey and alpha, two bytes a pixel: the glyph's coverage is in the alpha.</summary>
    public Image Image => _image;

    public ReadOnlySpan<GlyphInfo> Glyphs => new(_glyphs, _count);

    /// <summary>Where each glyph lies in the image, as wide and high as the glyph's own image.</summary>
    public ReadOnlySpan<Rectangle> Places => new(_places, _count);

    /// <summary>The letters of the font file at the size in pixels; null if the file cannot be read or holds no font.</summary>
    public static GlyphAtlas? Load(string path, int size, int[] letters)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        GlyphInfo* glyphs;
        fixed (byte* bytes = data)
        fixed (int* codepoints = letters)
            glyphs = Raylib.LoadFontData(bytes, data.Length, size, codepoints, letters.Length, FontType.Default);
        if (glyphs == null)
            return null;
        try
        {
            var image = Pack(new ReadOnlySpan<GlyphInfo>(glyphs, letters.Length), size, out var places);
            return new GlyphAtlas(size, letters.Length, glyphs, places, image);
        }
        catch
        {
            Raylib.UnloadFontData(glyphs, letters.Length);
            throw;
        }
    }

    /// <summary>
    /// Draws the glyphs into an image that has room for them all. raylib's own atlas keeps to the size that it
    /// estimates, which some sets of letters outgrow: a glyph left out has no place, and copying it out of the atlas
    /// reads past its end.
    /// </summary>
    private static Image Pack(ReadOnlySpan<GlyphInfo> glyphs, int size, out Rectangle* places)
    {
        var sizes = new (int Width, int Height)[glyphs.Length];
        var rowLength = 0;
        for (var index = 0; index < glyphs.Length; index++)
        {
            var image = glyphs[index].Image;
            if (image.Data != null && image.Format != PixelFormat.UncompressedGrayscale)
                throw new InvalidOperationException($"A glyph came in the pixel format {image.Format}.");
            sizes[index] = (image.Width, image.Height);
            rowLength += image.Width + 2 * Padding;
        }

        // raylib's estimate, so that an atlas that it could fill comes out the same; it is only where the search
        // starts, and the atlas grows until every glyph has its place.
        var area = rowLength * (size + 2 * Padding) * 1.2f;
        // At least a pixel, so that doubling it grows it.
        var side = Math.Max(1, (int)MathF.Pow(2, MathF.Ceiling(MathF.Log(MathF.Sqrt(area)) / MathF.Log(2))));
        var (width, height) = area < side * side / 2 ? (side, side / 2) : (side, side);
        (int X, int Y)[]? corners;
        while ((corners = GlyphRows.Place(sizes, size, Padding, width, height)) is null)
            (width, height) = width > height ? (width, 2 * height) : (2 * width, height);
        for (var index = 0; index < sizes.Length; index++)
        {
            var (x, y) = corners[index];
            var (right, bottom) = (x + sizes[index].Width + Padding, y + sizes[index].Height + Padding);
            if (
                x < Padding
                || y < Padding
                || right > width
                || bottom > height
                || right > width - White && bottom > height - White
            )
                throw new InvalidOperationException($"A glyph was put at {x},{y}, outside an atlas {width}x{height}.");
        }

        // Grey and alpha, white throughout as raylib makes it, so that the glyphs' edges blend into no dark rim.
        var pixels = (byte*)Raylib.MemAlloc((uint)(width * height * 2));
        places = (Rectangle*)Raylib.MemAlloc((uint)(glyphs.Length * sizeof(Rectangle)));
        for (var at = 0; at < width * height; at++)
            pixels[2 * at] = 255;
        // raylib's atlas ends in a white square, which its shapes may be drawn with; the edge of a glyph in the first
        // corner, drawn a fraction of a pixel aside as the rims are, takes a trace of it from across the texture's edge.
        for (var row = height - White; row < height; row++)
        for (var column = width - White; column < width; column++)
            pixels[2 * (row * width + column) + 1] = 255;
        for (var index = 0; index < glyphs.Length; index++)
        {
            var glyph = glyphs[index].Image;
            var (x, y) = corners[index];
            places[index] = new Rectangle(x, y, glyph.Width, glyph.Height);
            var coverage = (byte*)glyph.Data;
            if (coverage == null)
                continue;
            for (var row = 0; row < glyph.Height; row++)
            for (var column = 0; column < glyph.Width; column++)
                pixels[2 * ((y + row) * width + x + column) + 1] = coverage[row * glyph.Width + column];
        }
        return new Image
        {
            Data = pixels,
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedGrayAlpha,
        };
    }

    /// <summary>Puts the image on the graphics card. The font takes the glyphs, to be freed by raylib's UnloadFont.</summary>
    public Font ToFont()
    {
        var font = new Font
        {
            BaseSize = _size,
            GlyphCount = _count,
            GlyphPadding = Padding,
            Texture = Raylib.LoadTextureFromImage(_image),
            Recs = _places,
            Glyphs = _glyphs,
        };
        _glyphs = null;
        _places = null;
        Dispose();
        return font;
    }

    public void Dispose()
    {
        if (_glyphs != null)
            Raylib.UnloadFontData(_glyphs, _count);
        if (_places != null)
            Raylib.MemFree(_places);
        if (_image.Data != null)
            Raylib.UnloadImage(_image);
        _glyphs = null;
        _places = null;
        _image = default;
    }
}
