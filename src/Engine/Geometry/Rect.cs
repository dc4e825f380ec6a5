namespace Engine.Geometry;

/// <summary>An upright rectangle; (X, Y) is its lower left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Everything = new(-1e6f, -1e6f, 2e6f, 2e6f);

    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(XMax, YMax);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect FromCorners(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= XMax && point.Y >= Y && point.Y <= YMax;

    /// <summary>Whether all of the other lies inside, edges included.</summary>
    public bool Contains(Rect other) => other.X >= X && other.Y >= Y && other.XMax <= XMax && other.YMax <= YMax;

    public bool Overlaps(Rect other) => other.XMax > X && other.X < XMax && other.YMax > Y && other.Y < YMax;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The smallest rectangle round both; an empty one adds nothing, wherever it lies.</summary>
    public Rect Union(Rect other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : FromCorners(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grow(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The largest centred rectangle of the given proportions that fits inside.</summary>
    public Rect Fit(Vector2 proportions) =>
        FromCenter(Center, proportions * MathF.Min(Width / proportions.X, Height / proportions.Y));
}
