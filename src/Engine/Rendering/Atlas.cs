/*
 * Turns sprites and glyphs into tiles on texture pages and remembers them by size and style. Get
 * looks in its cache; on a miss, Rasterise passes a drawing action to Place, which reserves room
 * on a shelf, draws on a Skia surface, copies the pixels into the page's upload queue and returns
 * the tile. Shelves fill from the left, and pages shelf by shelf. Tidy empties caches and shelves
 * together, so a tile obtained before it must not be used after it.
 */
using Engine.Text;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Rasterises sprites and glyphs on first use, at the size they are shown, onto shelves of a few pages.</summary>
internal sealed class Atlas
{
    private const int PageSize = 2048;
    /// <summary>
    /// Tiles up to this size on both sides share one scratch surface; a larger one gets a surface
    /// of its own for its single drawing.
    /// </summary>
    private const int ScratchSize = 512;
    private const int ScreensKept = 14;
    /// <summary>
    /// Clear texels round each tile, so that filtering at its edge does not pick up a neighbour.
    /// </summary>
    private const int Gutter = 1;
    private const int ShelfStep = 8;

    // Rows of the colour matrix: luminance, lifted a little so that a greyed picture does not go murky.
    private static readonly SKPaint Greying = new()
    {
        // csharpier-ignore
        ColorFilter = SKColorFilter.CreateColorMatrix([
            .26f,
            .5f,
            .1f,
            0,
            .1f,
            .26f,
            .5f,
            .1f,
            0,
            .11f,
            .26f,
            .5f,
            .1f,
            0,
            .14f,
            0,
            0,
            0,
            1,
            0,
        ]),
    };

    private readonly Dictionary<(Sprite Sprite, int Width, int Height, bool Grey), AtlasTile> _sprites = [];
    private readonly Dictionary<GlyphKey, AtlasTile> _glyphs = [];
    private readonly List<AtlasPage> _pages = [];
    private readonly List<Shelf> _shelves = [];
    private readonly SKSurface _scratch = SKSurface.Create(Format(ScratchSize, ScratchSize));
    /// <summary>
    /// The page being filled; _pageBottom is its first free row.
    /// </summary>
    private int _page;
    private int _pageBottom;
    private AtlasTile? _white;

    public AtlasTile White
    {
        get
        {
            if (_white is null)
            {
                var block = Place(4, 4, default, findSolid: true, canvas => canvas.DrawColor(SKColors.White));
                // The place shrinks to the block's centre, so a quad samples white throughout, two
                // texels from the block's edge.
                _white = block with { Uv = new Rect(block.Uv.Center, Vector2.Zero) };
            }
            return _white.Value;
        }
    }

    /// <summary>Between frames: once its share of memory is used up, forgets everything, and what is still shown comes back.</summary>
    public void Tidy()
    {
        // The budget in page rows: a screen of 1024 by 768 gives 14 * 786432 / 2048 = 5376,
        // between the limits of 3584 and 6144.
        var rowsKept = Math.Clamp(
            ScreensKept * Screen.Width * Screen.Height / PageSize,
            PageSize * 7 / 4,
            PageSize * 3
        );
        if (_page * PageSize + _pageBottom < rowsKept)
            return;
        // These go together: a tile left in a cache would point at space that new shelves fill
        // again.
        _sprites.Clear();
        _glyphs.Clear();
        _shelves.Clear();
        (_page, _pageBottom, _white) = (0, 0, null);
    }

    public AtlasTile Get(Sprite sprite, Vector2 pixels, bool grey)
    {
        // Sizes that round alike share a tile: widths of 97 and 112 both use 112.
        var key = (sprite, Width: RoundUp(pixels.X), Height: RoundUp(pixels.Y), grey);
        if (!_sprites.TryGetValue(key, out var tile))
            _sprites[key] = tile = Rasterise(sprite, key.Width, key.Height, grey);
        return tile;
    }

    public AtlasTile Get(GlyphKey key)
    {
        if (!_glyphs.TryGetValue(key, out var tile))
            _glyphs[key] = tile = Rasterise(key);
        return tile;
    }

    // Sizes come in steps of about a sixth, so that a zoom or a bounce needs only a few rasters.
    private static int RoundUp(float pixels)
    {
        // The 0.01 keeps 64.005 from becoming 65. The step is a quarter of the highest power of
        // two within the size: 100 gives 64 / 4 = 16, and so 112. The upper limit leaves room on a
        // page for both gutters.
        var whole = Math.Clamp((int)MathF.Ceiling(pixels - 0.01f), 4, PageSize);
        var step = Math.Max(2, (1 << BitOperations.Log2((uint)whole)) / 4);
        return Math.Min((whole + step - 1) / step * step, PageSize - 2 * Gutter);
    }

    private AtlasTile Rasterise(Sprite sprite, int width, int height, bool grey) =>
        Place(
            width,
            height,
            default,
            findSolid: true,
            canvas =>
            {
                var picture = sprite.Picture;
                canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
                canvas.DrawPicture(picture, grey ? Greying : null);
            }
        );

    private AtlasTile Rasterise(GlyphKey key)
    {
        using var shape = Font.Of(key.Weight).Outline(key.Character, key.Size);
        shape.Offset(key.Shift, 0);
        var ink = shape.TightBounds;
        // Makes room for the stroke outside the outline, and one pixel more for the soft edge.
        ink.Inflate(key.Stroke + 1, key.Stroke + 1);
        var box = SKRectI.Ceiling(ink, outwards: true);
        // Skia's y runs down and the tile's box runs up, so a bottom 2 below the baseline gives an
        // origin of -2. Place draws before it returns, while shape is still alive.
        return Place(
            box.Width,
            box.Height,
            new Vector2(box.Left, -box.Bottom),
            findSolid: false,
            canvas =>
            {
                using var paint = new SKPaint();
                paint.Color = SKColors.White;
                paint.IsAntialias = true;
                paint.Style = key.Stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
                // A stroke straddles the outline, so twice the width puts key.Stroke pixels
                // outside it.
                paint.StrokeWidth = 2 * key.Stroke;
                paint.StrokeJoin = SKStrokeJoin.Round;
                canvas.Translate(-box.Left, -box.Top);
                canvas.DrawPath(shape, paint);
            }
        );
    }

    private static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private unsafe AtlasTile Place(int width, int height, Vector2 origin, bool findSolid, Action<SKCanvas> draw)
    {
        var (outerWidth, outerHeight) = (width + 2 * Gutter, height + 2 * Gutter);
        var (page, x, y) = Reserve(outerWidth, outerHeight);
        // The last drawing left its clip and scale on the shared canvas; this drops them.
        _scratch.Canvas.RestoreToCount(1);
        using var large = Math.Max(width, height) > ScratchSize ? SKSurface.Create(Format(width, height)) : null;
        var surface = large ?? _scratch;
        var canvas = surface.Canvas;
        canvas.Save();
        // The clip limits Clear as well, so only the part in use is wiped.
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Clear();
        draw(canvas);
        // The buffer is queued for upload before it is filled, so the pixels must be written here,
        // before TakeTiles next runs.
        var tile = page.AddTile(x, y, outerWidth, outerHeight);
        // The copy starts one row and one column in, past the gutter: with an outer width of 10,
        // that is 44 bytes.
        fixed (byte* pixels = tile)
            surface.ReadPixels(
                Format(width, height),
                (nint)(pixels + (outerWidth + 1) * Gutter * 4),
                outerWidth * 4,
                0,
                0
            );
        var solid = findSolid ? SolidBlock(tile, outerWidth, outerHeight) : default;
        (x, y) = (x + Gutter, y + Gutter);

        // Rows run down the page, so the height is negative to make Min the picture's lower left.
        var uv = new Rect(new Vector2(x, y + height) / PageSize, new Vector2(width, -height) / PageSize);
        // SolidBlock counts from the outer corner, gutter included, while x and y have already
        // moved past the gutter.
        var solidOnPage = new Rect(x - Gutter + solid.X, y - Gutter + solid.Y, solid.Width, solid.Height);
        return new AtlasTile(
            page,
            uv,
            new Rect(origin, new Vector2(width, height)),
            solid.IsEmpty ? default : solidOnPage
        );
    }

    /// <summary>
    /// A block of fully opaque pixels grown from the middle of an RGBA picture, one row or column at a time on each
    /// side while the new row or column is opaque all along; empty if the middle pixel is not opaque.
    /// </summary>
    private static Rect SolidBlock(ReadOnlySpan<byte> rgba, int width, int height)
    {
        // In a tile of 6 by 6 whose inner 4 by 4 are opaque, the block grows from pixel (3, 3)
        // until the clear gutter stops it, at X 1, Y 1 and 4 by 4.
        int left = width / 2,
            top = height / 2,
            right = left + 1,
            bottom = top + 1;
        if (width == 0 || height == 0 || !Opaque(rgba, left, right, top, bottom))
            return default;
        // A side that stops stays stopped: its next row or column would only be longer.
        bool growsLeft = true,
            growsRight = true,
            growsUp = true,
            growsDown = true;
        while (growsLeft || growsRight || growsUp || growsDown)
        {
            // Each test spans the block as already widened in this round, so the new corners are
            // checked too.
            if (growsLeft &= left > 0 && Opaque(rgba, left - 1, left, top, bottom))
                left--;
            if (growsRight &= right < width && Opaque(rgba, right, right + 1, top, bottom))
                right++;
            if (growsUp &= top > 0 && Opaque(rgba, left, right, top - 1, top))
                top--;
            if (growsDown &= bottom < height && Opaque(rgba, left, right, bottom, bottom + 1))
                bottom++;
        }
        return new Rect(left, top, right - left, bottom - top);

        bool Opaque(ReadOnlySpan<byte> pixels, int fromX, int toX, int fromY, int toY)
        {
            for (var row = fromY; row < toY; row++)
            for (var column = fromX; column < toX; column++)
                if (pixels[(row * width + column) * 4 + 3] != byte.MaxValue)
                    return false;
            return true;
        }
    }

    private (AtlasPage Page, int X, int Y) Reserve(int width, int height)
    {
        // Rounding lets tiles of near heights share a shelf: 30 becomes 32 and takes the first
        // shelf from 32 to 48 high with enough width left. The upper bound keeps low tiles from
        // wasting tall shelves.
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var shelf = _shelves.Find(s => s.Height >= height && s.Height <= height * 3 / 2 && s.Used + width <= PageSize);
        if (shelf is null)
        {
            // A shelf cannot span two pages, so the rows left at the bottom stay unused.
            if (_pageBottom + height > PageSize)
                (_page, _pageBottom) = (_page + 1, 0);
            // Tidy sets the index back to 0 but keeps the pages, so those are filled again before
            // a new one is made.
            if (_page == _pages.Count)
                _pages.Add(new AtlasPage(PageSize));
            _shelves.Add(shelf = new Shelf(_pages[_page], _pageBottom, height));
            _pageBottom += height;
        }
        shelf.Used += width;
        return (shelf.Page, shelf.Used - width, shelf.Top);
    }

    private sealed record Shelf(AtlasPage Page, int Top, int Height)
    {
        /// <summary>
        /// Columns taken so far, and so where the next tile starts.
        /// </summary>
        public int Used { get; set; }
    }
}
