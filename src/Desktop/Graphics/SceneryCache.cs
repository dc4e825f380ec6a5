namespace Desktop.Graphics;

/// <summary>
/// The picture and depth of a camera's scenery, which a software renderer copies far faster than it draws them again.
/// A parallel view that pans only slides its picture, so the cache wraps round at its edges like a conveyor belt, and
/// all that has to be drawn is the strip that came into view and the place of any piece that changed. While the view
/// rests, only the tiles that something was drawn over since the last frame are copied back.
/// </summary>
internal sealed class SceneryCache(int width, int height) : IDisposable
{
    private const int TileSize = 32;

    private readonly MultisampleSurface _saved = new(width, height);
    private readonly Rect _screen = new(0, 0, width, height);
    private readonly HashSet<SceneryPiece> _changed = [];
    private readonly List<SceneryPiece> _scenery = [];
    private readonly List<Rect> _missing = [];
    private readonly int _columns = (width + TileSize - 1) / TileSize;
    private readonly bool[] _drawnOver = new bool[
        (width + TileSize - 1) / TileSize * ((height + TileSize - 1) / TileSize)
    ];
    private bool _isParallelView;
    private bool _isDrawnOverEverywhere = true;
    private (Matrix4x4 Lens, Color? Background, int Grading) _look;

    /// <summary>Where the world's origin is, in whole pixels from the middle of the screen.</summary>
    private Vector2 _slide;
    private bool _isWorthSaving;
    private bool _isSaved;

    /// <summary>What everything in this frame must be drawn through, to line up with the cached picture.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>Copies what is known of the scenery into the surface.</summary>
    /// <param name="isHeld">
    /// Whether the surface still holds the picture of the last save, but for what <see cref="NoteDrawnOver"/> was told.
    /// </param>
    /// <returns>The areas that are left to draw, in pixels.</returns>
    public List<Rect> Restore(
        Camera camera,
        ReadOnlySpan<SceneryPiece> scenery,
        MultisampleSurface surface,
        bool isHeld
    )
    {
        var (lastLook, lastSlide) = (_look, _slide);
        Aim(camera);
        _isParallelView = camera.Orthographic;

        // While the view zooms or turns, a saved picture would be out of date by the next frame.
        _isWorthSaving = _look == lastLook;
        var known = _isSaved && _isWorthSaving ? _screen.Intersect(Moved(_screen, _slide - lastSlide)) : default;
        var changed = ChangedArea(scenery, known, camera.Orthographic);

        _missing.Clear();
        if (known.IsEmpty || changed == known)
        {
            _missing.Add(_screen);
            return _missing;
        }

        if (isHeld && !_isDrawnOverEverywhere && known == _screen)
            RestoreDrawnOver(surface);
        else
            Exchange(known, surface, isSaving: false);
        Miss(new Rect(0, known.Y > 0 ? 0 : known.YMax, width, height - known.Height));
        Miss(new Rect(known.X > 0 ? 0 : known.XMax, known.Y, width - known.Width, known.Height));
        Miss(changed);
        return _missing;
    }

    public bool IsSaved => _isSaved;

    /// <summary>Call once the missing areas have been drawn.</summary>
    public void Save(MultisampleSurface surface)
    {
        _isSaved = _isWorthSaving;
        if (_isSaved)
            foreach (var area in _missing)
                Exchange(area, surface, isSaving: true);
        Array.Clear(_drawnOver);
        _isDrawnOverEverywhere = false;
    }

    /// <summary>Call for whatever is drawn into the surface after the save, through <see cref="ViewProjection"/>.</summary>
    public void NoteDrawnOver(Bounds bounds, ReadOnlySpan<MeshInstance> instances)
    {
        if (!_isParallelView)
        {
            _isDrawnOverEverywhere = true;
            return;
        }
        var rows = _drawnOver.Length / _columns;
        foreach (ref readonly var instance in instances)
        {
            var box = bounds.Transform(instance.World * ViewProjection);
            // A pixel of margin, for samples that fall on the very edge.
            var min = TileOf((box.Min.Xy() + Vector2.One) * _screen.Size / 2 - Vector2.One);
            var max = TileOf((box.Max.Xy() + Vector2.One) * _screen.Size / 2 + Vector2.One);
            if (max.X < 0 || max.Y < 0 || min.X >= _columns || min.Y >= rows)
                continue;
            var (left, right) = ((int)MathF.Max(min.X, 0), (int)MathF.Min(max.X, _columns - 1));
            var (bottom, top) = ((int)MathF.Max(min.Y, 0), (int)MathF.Min(max.Y, rows - 1));
            for (var row = bottom; row <= top; row++)
                _drawnOver.AsSpan(row * _columns + left, right - left + 1).Fill(true);
        }
    }

    private static Vector2 TileOf(Vector2 pixel) =>
        Vector2.Round(pixel / TileSize, MidpointRounding.ToNegativeInfinity);

    /// <summary>The pixels that a piece may cover.</summary>
    public Rect AreaOf(SceneryPiece piece, bool isParallelView)
    {
        if (!isParallelView)
            return _screen;
        var box = piece.Mesh.Bounds.Transform(ViewProjection);
        return Rect.FromCorners(
            Vector2.Round((box.Min.Xy() + Vector2.One) * _screen.Size / 2, MidpointRounding.ToNegativeInfinity),
            Vector2.Round((box.Max.Xy() + Vector2.One) * _screen.Size / 2, MidpointRounding.ToPositiveInfinity)
        );
    }

    public void Dispose() => _saved.Dispose();

    private static Rect Moved(Rect area, Vector2 by) => new(area.Min + by, area.Size);

    private void Aim(Camera camera)
    {
        var lens = camera.View * camera.Projection;
        (_slide, ViewProjection) = (Vector2.Zero, lens);
        if (camera.Orthographic)
        {
            // A point's depth must stay put as the camera moves. So depth is measured from a place that moves only in
            // long strides, and is squeezed into the middle of its range to leave room for the difference.
            var depth = MathF.Round(lens.M43 * 2) / 2;
            _slide = Vector2.Round(lens.Translation.Xy() * _screen.Size / 2);
            lens.Translation = new Vector3(0, 0, depth + 0.5f);
            lens *= Matrix4x4.CreateScale(1, 1, 0.5f);
            ViewProjection = lens * Matrix4x4.CreateTranslation(new Vector3(_slide * 2 / _screen.Size, 0));
        }
        _look = (lens, camera.Background, ShaderValues.Global.Version);
    }

    /// <summary>The part of the known picture where pieces have come or gone since the last frame.</summary>
    private Rect ChangedArea(ReadOnlySpan<SceneryPiece> scenery, Rect known, bool isParallelView)
    {
        foreach (var piece in _scenery)
            _changed.Add(piece);
        foreach (var piece in scenery)
            if (!_changed.Remove(piece))
                _changed.Add(piece);

        Rect all = default;
        foreach (var piece in _changed)
            all = all.Union(AreaOf(piece, isParallelView).Intersect(known));

        _changed.Clear();
        _scenery.Clear();
        _scenery.AddRange(scenery);
        return all;
    }

    /// <summary>Copies back the runs of tiles, row by row, that something was drawn over.</summary>
    private void RestoreDrawnOver(MultisampleSurface surface)
    {
        for (var row = 0; row * _columns < _drawnOver.Length; row++)
        {
            var tiles = _drawnOver.AsSpan(row * _columns, _columns);
            for (var start = tiles.IndexOf(true); start >= 0; )
            {
                var length = tiles[start..].IndexOf(false) is var end and >= 0 ? end : tiles.Length - start;
                var run = new Rect(start * TileSize, row * TileSize, length * TileSize, TileSize).Intersect(_screen);
                Exchange(run, surface, isSaving: false);
                var next = tiles[(start + length)..].IndexOf(true);
                start = next < 0 ? -1 : start + length + next;
            }
        }
    }

    private void Miss(Rect area)
    {
        if (!area.IsEmpty)
            _missing.Add(area);
    }

    private void Exchange(Rect area, MultisampleSurface surface, bool isSaving)
    {
        var seam = _slide - Vector2.Round(_slide / _screen.Size, MidpointRounding.ToNegativeInfinity) * _screen.Size;
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var corner = seam - new Vector2(quarter % 2, quarter / 2) * _screen.Size;
            var onScreen = area.Intersect(Moved(_screen, corner));
            if (onScreen.IsEmpty)
                continue;
            if (isSaving)
                surface.CopyTo(_saved, onScreen, Moved(onScreen, -corner));
            else
                _saved.CopyTo(surface, Moved(onScreen, -corner), onScreen);
        }
    }
}
