namespace Game.Art.Meshes;

public sealed partial class MeshBuilder
{
    /// <summary>A box standing on (x, y, z).</summary>
    public MeshBuilder Box(Color color, float x, float y, float z, float width, float height, float depth) =>
        Taper(color, x, y, z, width, height, depth, width, depth);

    /// <summary>A box standing on (x, y, z) whose top has a size of its own, shifted along z.</summary>
    public MeshBuilder Taper(
        Color color,
        float x,
        float y,
        float z,
        float width,
        float height,
        float depth,
        float topWidth,
        float topDepth,
        float topShift = 0
    )
    {
        Span<Vector3> low = stackalloc Vector3[4],
            high = stackalloc Vector3[4];
        for (var i = 0; i < 4; i++)
        {
            float sx = i is 1 or 2 ? .5f : -.5f,
                sz = i >= 2 ? .5f : -.5f;
            low[i] = new(x + sx * width, y, z + sz * depth);
            high[i] = new(x + sx * topWidth, y + height, z + topShift + sz * topDepth);
        }
        return Loft(color, low, high).Face(color, high, Vector3.UnitY).Face(color, low, -Vector3.UnitY);
    }

    /// <summary>A box standing on (x, y, z) with its upright and top edges cut off.</summary>
    public MeshBuilder Bevel(
        Color color,
        float x,
        float y,
        float z,
        float width,
        float height,
        float depth,
        float bevel = .05f
    )
    {
        bevel = MathF.Min(bevel, .49f * MathF.Min(MathF.Min(width, depth), 2 * height));
        Span<Vector3> low = stackalloc Vector3[8],
            high = stackalloc Vector3[8],
            top = stackalloc Vector3[8];
        for (var i = 0; i < 8; i++)
        {
            float sx = i is >= 2 and < 6 ? 1 : -1,
                sz = i >= 4 ? 1 : -1;
            var onSide = i is 0 or 3 or 4 or 7;
            top[i] = new(x + sx * (width / 2 - bevel), y + height, z + sz * (depth / 2 - bevel));
            high[i] = top[i] + new Vector3(onSide ? sx : 0, -1, onSide ? 0 : sz) * bevel;
            low[i] = high[i] with { Y = y };
        }
        return Loft(color, low, high)
            .Loft(color, high, top)
            .Face(color, [top[0], top[2], top[4], top[6]], Vector3.UnitY)
            .Face(color, low, -Vector3.UnitY);
    }

    /// <summary>An upright cylinder standing on (x, y, z).</summary>
    public MeshBuilder Cylinder(Color color, float x, float y, float z, float radius, float height, int sides = 10) =>
        Cone(color, x, y, z, radius, height, radius, sides);

    /// <summary>An upright cone standing on (x, y, z), cut off where it has narrowed to the top radius.</summary>
    public MeshBuilder Cone(
        Color color,
        float x,
        float y,
        float z,
        float radius,
        float height,
        float topRadius = 0,
        int sides = 10
    )
    {
        Lathe(color, x, y, z, [(radius, 0), (topRadius, height)], sides);
        Cap(color, new(x, y, z), radius, sides, -Vector3.UnitY);
        return Cap(color, new(x, y + height, z), topRadius, sides, Vector3.UnitY);
    }

    /// <summary>A sphere centred on (x, y, z).</summary>
    public MeshBuilder Sphere(Color color, float x, float y, float z, float radius, int sides = 8) =>
        Ellipsoid(color, x, y, z, radius, radius, radius, sides);

    public MeshBuilder Ellipsoid(
        Color color,
        float x,
        float y,
        float z,
        float radiusX,
        float radiusY,
        float radiusZ,
        int sides = 8
    ) =>
        Push(x, y, z)
            .Stretch(radiusX, radiusY, radiusZ)
            .Arc(color, 0, -90, 90, sides, Math.Max(3, sides * 2 / 3))
            .Pop();

    /// <summary>The upper half of an ellipsoid, open below, standing on (x, y, z).</summary>
    public MeshBuilder Dome(Color color, float x, float y, float z, float radius, float height, int sides = 10) =>
        Push(x, y, z).Stretch(radius, height, radius).Arc(color, 0, 0, 90, sides, Math.Max(2, sides / 3)).Pop();

    /// <summary>A ring lying flat, centred on (x, y, z).</summary>
    public MeshBuilder Torus(Color color, float x, float y, float z, float radius, float tubeRadius, int sides = 12) =>
        Push(x, y, z, scale: tubeRadius).Arc(color, radius / tubeRadius, -180, 180, sides, 5).Pop();

    /// <summary>A round bar between two points.</summary>
    public MeshBuilder Rod(Color color, Vector3 from, Vector3 to, float radius, int sides = 5)
    {
        var along = to - from;
        var length = along.Length();
        var pitch = float.RadiansToDegrees(MathF.Acos(Math.Clamp(along.Y / length, -1, 1)));
        var yaw = float.RadiansToDegrees(MathF.Atan2(along.X, along.Z));
        return Push(from.X, from.Y, from.Z, yaw, pitch).Cylinder(color, 0, 0, 0, radius, length, sides).Pop();
    }

    /// <summary>A cylinder whose axis runs along z, centred on (x, y, z): a wheel, a dial, a barrel.</summary>
    public MeshBuilder Wheel(Color color, float x, float y, float z, float radius, float depth, int sides = 10) =>
        Push(x, y, z, pitch: 90).Cylinder(color, 0, -depth / 2, 0, radius, depth, sides).Pop();

    /// <summary>Turns a profile, listed from bottom to top, round the upright axis through (x, y, z).</summary>
    public MeshBuilder Lathe(
        Color color,
        float x,
        float y,
        float z,
        ReadOnlySpan<(float Radius, float Height)> profile,
        int sides = 10
    )
    {
        for (var i = 1; i < profile.Length; i++)
        {
            Vector2 low = new(profile[i - 1].Radius, profile[i - 1].Height),
                high = new(profile[i].Radius, profile[i].Height);
            var normal = new Vector2(high.Y - low.Y, low.X - high.X);
            Band(color, new(x, y, z), low, high, normal, normal, sides);
        }
        return this;
    }

    /// <summary>Gives an outline in the x-y plane (concave is fine) a thickness along z, centred on (x, y, z).</summary>
    public MeshBuilder Extrude(
        Color color,
        float x,
        float y,
        float z,
        ReadOnlySpan<(float X, float Y)> outline,
        float depth
    )
    {
        var points = Polygon.CounterClockwise(outline);
        Vector3 At(int index, float side) => new(x + points[index].X, y + points[index].Y, z + side * depth / 2);
        foreach (var (a, b, c) in Polygon.Triangulate(points))
        {
            Face(color, [At(a, -1), At(b, -1), At(c, -1)], -Vector3.UnitZ);
            Face(color, [At(a, 1), At(b, 1), At(c, 1)], Vector3.UnitZ);
        }
        for (var i = 0; i < points.Length; i++)
        {
            var next = (i + 1) % points.Length;
            var edge = points[next] - points[i];
            Face(color, [At(i, -1), At(next, -1), At(next, 1), At(i, 1)], new(edge.Y, -edge.X, 0));
        }
        return this;
    }

    /// <summary>A flat rectangle facing up, centred on (x, y, z).</summary>
    public MeshBuilder Tile(Color color, float x, float y, float z, float width, float depth)
    {
        float w = width / 2,
            d = depth / 2;
        return Face(
            color,
            [new(x - w, y, z - d), new(x + w, y, z - d), new(x + w, y, z + d), new(x - w, y, z + d)],
            Vector3.UnitY
        );
    }

    /// <summary>A flat rectangle facing -z, centred on (x, y, z): a screen, a poster.</summary>
    public MeshBuilder Panel(Color color, float x, float y, float z, float width, float height) =>
        Push(x, y, z, pitch: -90).Tile(color, 0, 0, 0, width, height).Pop();

    /// <summary>A flat circle facing up.</summary>
    public MeshBuilder Disc(Color color, float x, float y, float z, float radius, int sides = 14) =>
        Cap(color, new(x, y, z), radius, sides, Vector3.UnitY);

    /// <summary>A flat circle facing -z.</summary>
    public MeshBuilder Dot(Color color, float x, float y, float z, float radius, int sides = 10) =>
        Push(x, y, z, pitch: -90).Disc(color, 0, 0, 0, radius, sides).Pop();

    /// <summary>A flat ring facing up.</summary>
    public MeshBuilder Ring(
        Color color,
        float x,
        float y,
        float z,
        float innerRadius,
        float outerRadius,
        int sides = 20
    ) => Lathe(color, x, y, z, [(outerRadius, 0), (innerRadius, 0)], sides);

    /// <summary>A soft shadow on the ground under a footprint of the given size.</summary>
    public MeshBuilder Shadow(float x, float z, float width, float depth, float y = .03f)
    {
        const float softness = .16f;
        Span<Vector3> inner = stackalloc Vector3[8],
            outer = stackalloc Vector3[8];
        var corner = .2f * MathF.Min(width, depth);
        for (var i = 0; i < 8; i++)
        {
            float sx = i is >= 2 and < 6 ? 1 : -1,
                sz = i >= 4 ? 1 : -1;
            var onSide = i is 0 or 3 or 4 or 7;
            inner[i] = new(x + sx * (width / 2 - corner), y, z + sz * (depth / 2 - corner));
            outer[i] = inner[i] + new Vector3(onSide ? sx : sx * .4f, 0, onSide ? sz * .4f : sz) * (corner + softness);
        }
        for (var i = 0; i < 8; i++)
        {
            var next = (i + 1) % 8;
            Fade(ShadowColor, inner[i], inner[next], outer[next], outer[i]);
        }
        return Face(ShadowColor, [inner[0], inner[2], inner[4], inner[6]], Vector3.UnitY);
    }

    /// <summary>A flat patch facing up that fades from the edge a-b to nothing at the edge c-d.</summary>
    public MeshBuilder Fade(Color color, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var clear = color.WithAlpha(0);
        var up = Vector3.UnitY;
        Fan([new(a, up, color), new(b, up, color), new(c, up, clear), new(d, up, clear)]);
        return this;
    }

    /// <summary>Raised capitals and digits facing -z, centred on x and standing on y.</summary>
    public MeshBuilder Text(Color color, float x, float y, float z, string text, float height, float depth = .05f)
    {
        const float stroke = .85f;
        Push(x, y, z, scale: height / StrokeFont.Height);
        var left = -(text.Length * StrokeFont.Advance - (StrokeFont.Advance - StrokeFont.Width)) / 2;
        foreach (var letter in text)
        {
            foreach (var (from, to) in StrokeFont.Strokes(letter))
            {
                var along = to - from;
                Push(left + from.X, from.Y, 0, roll: float.RadiansToDegrees(MathF.Atan2(-along.X, along.Y)));
                var length = along.Length() + stroke * .8f;
                if (depth > 0)
                    Box(color, 0, -stroke * .4f, 0, stroke, length, depth * StrokeFont.Height / height);
                else
                    Panel(color, 0, along.Length() / 2, 0, stroke, length);
                Pop();
            }
            left += StrokeFont.Advance;
        }
        return Pop();
    }

    private MeshBuilder Loft(Color color, ReadOnlySpan<Vector3> low, ReadOnlySpan<Vector3> high)
    {
        for (var i = 0; i < low.Length; i++)
        {
            var next = (i + 1) % low.Length;
            Face(
                color,
                [low[i], low[next], high[next], high[i]],
                Vector3.Cross(high[i] - low[next], high[next] - low[i])
            );
        }
        return this;
    }

    private MeshBuilder Cap(Color color, Vector3 centre, float radius, int sides, Vector3 normal)
    {
        Span<Vector3> rim = stackalloc Vector3[sides];
        for (var i = 0; i < sides; i++)
            rim[i] = centre + Swing(new(radius, 0), i, sides);
        return Face(color, rim, normal);
    }

    /// <summary>Turns an arc of a unit circle, set off from the axis, with smooth normals.</summary>
    private MeshBuilder Arc(Color color, float offset, float fromDegrees, float toDegrees, int sides, int steps)
    {
        Vector2 Direction(int step)
        {
            var (sin, cos) = MathF.SinCos(
                float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, (float)step / steps))
            );
            return new(cos, sin);
        }
        var centre = new Vector2(offset, 0);
        for (var i = 0; i < steps; i++)
            Band(
                color,
                Vector3.Zero,
                centre + Direction(i),
                centre + Direction(i + 1),
                Direction(i),
                Direction(i + 1),
                sides
            );
        return this;
    }

    private void Band(
        Color color,
        Vector3 origin,
        Vector2 low,
        Vector2 high,
        Vector2 lowNormal,
        Vector2 highNormal,
        int sides
    )
    {
        Corner Low(int i) => new(origin + Swing(low, i, sides), Swing(lowNormal, i, sides), color);
        Corner High(int i) => new(origin + Swing(high, i, sides), Swing(highNormal, i, sides), color);
        for (var i = 0; i < sides; i++)
            Fan([Low(i), Low(i + 1), High(i + 1), High(i)]);
    }

    private static Vector3 Swing(Vector2 point, int side, int sides)
    {
        var (sin, cos) = MathF.SinCos((side % sides + .5f) * MathF.Tau / sides);
        return new(point.X * sin, point.Y, point.X * cos);
    }
}
