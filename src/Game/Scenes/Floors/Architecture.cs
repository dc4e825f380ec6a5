/*
 * Draws the shells of rooms into a MeshBuilder: walls, graded floors, and the look of a plot still
 * to be built. Lengths are measured from the room's front left corner, with x to the right and z
 * towards the back. The extension methods change the builder they are given and return it, so
 * calls chain and a result may be ignored. Plot combines BareFloor and Frame with the private
 * shapes at the end, each of which is drawn round its own origin and placed by At.
 */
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

    /// <summary>
    /// The cap is part of the height: a wall of .45 is a body of .39 under a cap of .06. The cap is
    /// slightly wider and deeper than the body, so it overhangs on every side. The x and z given
    /// are the middle of the wall.
    /// </summary>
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
        // The right wall stands at full height only for this length next to the back wall, then
        // drops to partition height. With a depth of 8, back is 7.8, the tall piece covers z 6.5
        // to 7.8 and the partition 0 to 6.5.
        const float wing = 1.3f;
        var wall = Color.Lerp(theme.Wall, accent.Lighter(.6f), .45f);
        // These are the inner faces of the back and right walls. The accent bands and shading
        // below start from them, so they move with the wall thickness.
        float back = depth - WallThickness,
            side = width - WallThickness;
        return m.LowWall(wall, theme.WallTop, width / 2, depth - WallThickness / 2, width, WallThickness, WallHeight)
            .Box(accent, width / 2, 0, back, width - .01f, Wainscot, .03f)
            .LowWall(wall, theme.WallTop, side + WallThickness / 2, back - wing / 2, WallThickness, wing, WallHeight)
            .LowWall(
                wall,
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
        // Grade 0 lays ten strips across the full width and darkens every second one. From grade 1
        // the chequer's contrast grows with the grade: .11 at grade 1, .2 at grade 4.
        const int boards = 10;
        if (grade == 0)
            return m.Repeat(
                boards,
                (_, i) =>
                    m.Tile(color.Darker(i % 2 * .045f), width / 2, 0, (i + .5f) * depth / boards, width, depth / boards)
            );

        m.Chequer(color, color.Lighter(.08f + grade * .03f), width / 2, 0, depth / 2, width, depth, 1.25f);
        // Grade 1 has no border. The last arm catches grade 4 and everything above it.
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

    public static MeshBuilder BareFloor(this MeshBuilder m, Color primer, float width, float depth)
    {
        // Mixing Concrete with itself changes nothing, so a plot without a primer stays plain
        // concrete.
        var color = Color.Lerp(Concrete, primer, .22f);
        // An inset of half the line width puts the line's outer edge exactly on the edge of the
        // plot.
        return m.Chequer(color, color.Darker(.04f), width / 2, 0, depth / 2, width, depth, 2.5f)
            .Frame(color.Darker(.18f), width, depth, .04f, .08f);
    }

    /// <summary>A room that has not been built: bare concrete, tape and the builders' things.</summary>
    public static MeshBuilder Plot(this MeshBuilder m, float width, float depth, Color? primer = null)
    {
        const float inset = .45f;
        m.BareFloor(primer ?? Concrete, width, depth)
            .Repeat(
                2,
                (_, i) =>
                    m.At(width / 2, i == 0 ? inset : depth - inset, tape => tape.Tape(width - 2 * inset))
                        .At(i == 0 ? inset : width - inset, depth / 2, tape => tape.Tape(depth - 2 * inset), 90)
            )
            .At(width - 2.3f, depth - 1.5f, Decor.Crates)
            .At(1.2f, 1.3f, Decor.TrafficCone)
            .At(1.7f, depth - 1.7f, Planks, 20)
            .At(width - 1.5f, depth / 2, Ladder, 70)
            .At(width / 2 - .5f, .9f, Barrier)
            .At(width - 1.4f, 1.5f, Tins);
        // Wide plots get more scaffolds. The limit keeps the last one more than 4 from the right
        // edge: a width of 12 gets none, 16 gets one at x 8, and 20 gets two, at 8 and 14.
        for (var x = 8f; x < width - 4; x += 6)
            m.At(x, depth - 1.8f, Scaffold).At(x + 1.5f, 1.2f, Decor.TrafficCone);
        return m;
    }

    /// <summary>
    /// The stripe count is cut to a whole number, so a length of 7.1 has 15 stripes. Mirror repeats
    /// the post at the other end.
    /// </summary>
    private static MeshBuilder Tape(this MeshBuilder m, float length) =>
        m.Stripes(Gold, Ink, .55f, 0, length, .16f, (int)(length / .45f))
            .Mirror(post => post.Box(Orange, length / 2, 0, 0, .12f, .75f, .12f));

    /// <summary>
    /// Planks 0 to 2 form the lower layer and 3 and 4 the upper. i / 3 lifts the upper pair by .12
    /// and shifts it by .12 in z, so each lies over the joint between two lower planks.
    /// </summary>
    private static MeshBuilder Planks(MeshBuilder m) =>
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

    /// <summary>
    /// The rails lean from x .4 at the floor to 0 at a height of 1.4. The rungs step inwards by .1
    /// for each .35 of height to stay on that slope, so changing one number means changing the
    /// other.
    /// </summary>
    private static MeshBuilder Ladder(MeshBuilder m) =>
        m.Shadow(0, 0, .9f, .7f)
            .Mirror(side =>
                side.Repeat(
                        2,
                        (_, i) => side.Rod(Steel, new(.4f, 0, i * .5f - .25f), new(0, 1.4f, i * .4f - .2f), .035f, 4)
                    )
                    .Repeat(3, (_, i) => side.Box(Steel, .31f - i * .1f, .3f + i * .35f, 0, .1f, .04f, .48f))
            )
            .Box(Red, 0, 1.38f, 0, .24f, .06f, .52f);

    private static MeshBuilder Barrier(MeshBuilder m) =>
        m.Shadow(0, 0, 1.4f, .4f)
            .Mirror(leg =>
                leg.Taper(Slate, .55f, 0, .04f, .08f, .85f, .4f, .08f, .06f).Sphere(Gold, .55f, .93f, .04f, .09f, 5)
            )
            .Stripes(Snow, Red, .65f, -.06f, 1.5f, .28f, 5);

    /// <summary>
    /// The deck starts at 1.2 and is .08 thick, hence the push to 1.28 that stands the tins on it.
    /// Pop restores the position for whatever the caller draws next.
    /// </summary>
    private static MeshBuilder Scaffold(MeshBuilder m) =>
        m.Shadow(0, 0, 2.2f, 1)
            .Legs(Sky, 0, 2, .8f, 1.9f)
            .Box(Pine, 0, 1.2f, 0, 2.3f, .08f, .8f)
            .Box(Sky, 0, 1.8f, .4f, 2, .05f, .05f)
            .Mirror(brace => brace.Rod(Sky, new(1, .1f, -.4f), new(-1, 1.15f, -.4f), .025f, 4))
            .Push(.3f, 1.28f)
            .Add(Tins)
            .Pop();

    /// <summary>
    /// The paint discs lie .005 above the tops of the tins, so that the two surfaces do not share a
    /// plane.
    /// </summary>
    private static MeshBuilder Tins(MeshBuilder m) =>
        m.Repeat(
            2,
            (_, i) =>
                m.Cylinder(Steel, i * .45f, 0, i * -.2f, .18f, .32f, 7).Disc(Any(i), i * .45f, .325f, i * -.2f, .14f, 7)
        );
}
