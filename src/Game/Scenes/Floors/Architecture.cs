using Game.Art.Meshes;
using Game.Art.Props;
using static Game.Art.Props.Paint;

namespace Game.Scenes.Floors;

/// <summary>Walls and floors. Walls are cut down low wherever they would hide a room from the camera.</summary>
public static class Architecture
{
    public const float WallHeight = 2.2f;
    public const float WallThickness = .2f;

    private const float LowWallHeight = .45f;
    private const float PartitionHeight = .95f;
    private const float Wainscot = .7f;
    private const float Cap = .06f;

    private static readonly Color Concrete = Color.Hex(0x8E97A8);
    private static readonly Color Shade = Ink.WithAlpha(.22f);

    public static MeshBuilder LowWall(
        this MeshBuilder m,
        Color wall,
        Color top,
        float x,
        float z,
        float width,
        float depth,
        float height = LowWallHeight
    ) => m.Box(wall, x, 0, z, width, height - Cap, depth).Box(top, x, height - Cap, z, width + .02f, Cap, depth + .04f);

    /// <summary>The back wall and both side walls of a room whose front left corner is the origin.</summary>
    public static MeshBuilder RoomWalls(this MeshBuilder m, Theme theme, Color accent, float width, float depth)
    {
        const float wing = 1.3f;
        float back = depth - WallThickness,
            side = width - WallThickness;
        return m.LowWall(
                theme.Wall,
                theme.WallTop,
                width / 2,
                depth - WallThickness / 2,
                width,
                WallThickness,
                WallHeight
            )
            .Box(accent, width / 2, 0, back, width - .01f, Wainscot, .03f)
            .LowWall(
                theme.Wall,
                theme.WallTop,
                side + WallThickness / 2,
                back - wing / 2,
                WallThickness,
                wing,
                WallHeight
            )
            .LowWall(
                theme.Wall,
                theme.WallTop,
                side + WallThickness / 2,
                (back - wing) / 2,
                WallThickness,
                back - wing,
                PartitionHeight
            )
            .Box(accent, side, 0, back / 2 + .1f, .03f, Wainscot, back - .2f)
            .LowWall(theme.Wall, accent, .06f, back / 2, .12f, back, LowWallHeight - .01f)
            .Fade(
                Shade,
                new(0, .032f, back),
                new(side, .032f, back),
                new(side, .032f, back - .7f),
                new(0, .032f, back - .7f)
            )
            .Fade(
                Shade,
                new(side, .034f, 0),
                new(side, .034f, back),
                new(side - .5f, .034f, back),
                new(side - .5f, .034f, 0)
            );
    }

    /// <summary>Boards at first, then tiles, then tiles within ever richer borders.</summary>
    public static MeshBuilder Flooring(this MeshBuilder m, Color color, int grade, float width, float depth)
    {
        const int boards = 10;
        if (grade == 0)
            return m.Repeat(
                boards,
                (_, i) =>
                    m.Tile(color.Darker(i % 2 * .045f), width / 2, 0, (i + .5f) * depth / boards, width, depth / boards)
            );

        m.Chequer(color, color.Lighter(.08f + grade * .03f), width / 2, 0, depth / 2, width, depth, 1.25f);
        return grade < 2
            ? m
            : m.Frame(
                grade switch
                {
                    2 => color.Darker(.25f),
                    3 => Snow,
                    _ => Gold,
                },
                width,
                depth,
                inset: .42f,
                line: .12f
            );
    }

    /// <summary>A line on the floor round a rectangle whose front left corner is the origin.</summary>
    public static MeshBuilder Frame(
        this MeshBuilder m,
        Color color,
        float width,
        float depth,
        float inset,
        float line
    ) =>
        m.Repeat(
            2,
            (_, i) =>
                m.Tile(color, width / 2, .008f, i == 0 ? inset : depth - inset, width - 2 * inset + line, line)
                    .Tile(color, i == 0 ? inset : width - inset, .008f, depth / 2, line, depth - 2 * inset)
        );

    public static MeshBuilder BareFloor(this MeshBuilder m, float width, float depth) =>
        m.Chequer(Concrete, Concrete.Darker(.04f), width / 2, 0, depth / 2, width, depth, 2.5f)
            .Frame(Concrete.Darker(.18f), width, depth, .04f, .08f);

    /// <summary>A room that has not been built: bare concrete, tape and the builders' things.</summary>
    public static MeshBuilder Plot(this MeshBuilder m, float width, float depth)
    {
        const float inset = .45f;
        m.BareFloor(width, depth)
            .Repeat(
                2,
                (_, i) =>
                    m.At(width / 2, i == 0 ? inset : depth - inset, tape => tape.Tape(width - 2 * inset))
                        .At(i == 0 ? inset : width - inset, depth / 2, tape => tape.Tape(depth - 2 * inset), 90)
            )
            .At(width - 2.3f, depth - 1.5f, Decor.Crates)
            .At(1.2f, 1.3f, Decor.TrafficCone)
            .At(1.5f, depth - 1.7f, Sawhorse, 20)
            .At(width - 1.4f, 1.5f, Tins);
        for (var x = 8f; x < width - 4; x += 6)
            m.At(x, depth - 1.8f, Sawhorse, -15).At(x + 1.5f, 1.2f, Decor.TrafficCone);
        return m;
    }

    private static MeshBuilder Tape(this MeshBuilder m, float length) =>
        m.Stripes(Gold, Ink, .55f, 0, length, .16f, (int)(length / .45f))
            .Mirror(post => post.Box(Orange, length / 2, 0, 0, .12f, .75f, .12f));

    private static MeshBuilder Sawhorse(MeshBuilder m) =>
        m.Shadow(0, 0, 1.6f, .7f)
            .Repeat(
                5,
                (_, i) =>
                    m.Box(
                        i % 2 == 0 ? Pine : Oak,
                        i % 2 * .1f,
                        i / 3 * .12f,
                        (i % 3 - 1) * .24f + i / 3 * .12f,
                        1.5f,
                        .12f,
                        .22f
                    )
            );

    private static MeshBuilder Tins(MeshBuilder m) =>
        m.Repeat(
            2,
            (_, i) =>
                m.Cylinder(Steel, i * .45f, 0, i * -.2f, .18f, .32f, 7).Disc(Any(i), i * .45f, .325f, i * -.2f, .14f, 7)
        );
}
