/*
 * Matches an exam interaction to the look of its stage and to the function that draws one lane. Of
 * finds the entry in All, and its Lane is then called with a builder and a finish. The lane
 * functions share one coordinate frame: the student starts at Start and moves or looks towards +z.
 * Written and Bomb shift the origin to Start first, because Chair and Desk are modelled round a
 * sitter at the origin.
 */
using Game.Art.Meshes;
using Game.Art.Props.Subjects;
using static Game.Art.Props.Paint;

namespace Game.Art.Props;

/// <summary>One stage of an exam. Its lanes are 1.2 wide and run along +z, from -1.9 to 1.9.</summary>
public sealed record ExamStage(
    string Interaction,
    Color Floor,
    bool IsCourse,
    Func<MeshBuilder, Finish, MeshBuilder> Lane
)
{
    /// <summary>Where along the lane a student starts.</summary>
    public const float Start = -1.4f;

    /// <summary>
    /// Of takes the first entry whose name begins the interaction. If one name is ever the start of
    /// another, the longer must come first.
    /// </summary>
    private static readonly ExamStage[] All =
    [
        new("ExamWritten", Color.Hex(0xEBDDB8), false, Written),
        new("ExamObstacles", Color.Hex(0x8CCB74), true, Obstacles),
        new("ExamTargets", Color.Hex(0xE0B98A), false, Targets),
        new("ExamSprint", Color.Hex(0xE57F62), true, Sprint),
        new("ExamLasers", Color.Hex(0x4B4F86), true, Lasers),
        new("ExamBomb", Color.Hex(0xAEB8C8), false, Bomb),
    ];

    /// <summary>
    /// Matches by prefix and case, so "ExamBomb2" finds "ExamBomb" but "exambomb" throws.
    /// </summary>
    public static ExamStage Of(string interaction) =>
        Array.Find(All, stage => interaction.StartsWith(stage.Interaction, StringComparison.Ordinal))
        ?? throw new ArgumentException($"No exam stage for \"{interaction}\".");

    /// <summary>
    /// The bundles are as thick as their step of .07, so they touch; grade 0 stacks four, grade 4
    /// eight.
    /// </summary>
    private static MeshBuilder Written(MeshBuilder m, Finish f) =>
        m.Push(z: Start)
            .Chair(f)
            .Desk(f, 1.05f)
            .Box(Snow, 0, Furniture.DeskTop, .62f, .3f, .02f, .38f)
            .DeskLamp(Green, .35f, Furniture.DeskTop, .92f)
            .Pop()
            .At(
                0,
                .9f,
                pile =>
                    pile.Shadow(0, 0, .7f, .7f)
                        .Crate(f.Body, .6f)
                        .Repeat(
                            4 + f.Grade,
                            (_, i) =>
                                pile.Push(y: .48f + i * .07f, yaw: i * 31)
                                    .Box(i % 3 == 2 ? Sky : Snow, 0, 0, 0, .34f, .07f, .42f)
                                    .Pop()
                        )
            );

    /// <summary>
    /// The log is a wheel 1 thick, turned by 90 so that it lies across the lane; its centre height
    /// equals its radius, which rests it on the floor.
    /// </summary>
    private static MeshBuilder Obstacles(MeshBuilder m, Finish f) =>
        m.Rug(Pine, f.Frame, 0, 0, 1.15f, 3.8f)
            .Repeat(4, (_, i) => m.Torus(Ink, i % 2 * .44f - .22f, .08f, i * .27f - 1.05f, .17f, .07f, 7))
            .Tile(Sky, 0, .026f, .45f, .95f, .7f)
            .Box(Oak, 0, 0, .45f, .3f, .1f, .9f)
            .Push(0, .16f, 1.15f, 90)
            .Wheel(f.Grade == 0 ? Walnut : f.Soft, 0, 0, 0, .16f, 1, 7)
            .Pop();

    /// <summary>
    /// The inner Push and Pop confine the squeeze to the counter, whose top drops from .78 to .624.
    /// The second bullseye is turned round to show a face to +z.
    /// </summary>
    private static MeshBuilder Targets(MeshBuilder m, Finish f) =>
        m.Rug(f.Soft, f.Frame, 0, 0, 1.15f, 3.8f)
            .At(0, Start + .6f, c => c.Push().Stretch(1, .8f, 1).Counter(f, 1.05f, .34f).Pop())
            .Box(f.Frame, 0, 0, 1.6f, .1f, .8f, .06f)
            .Push(0, 1.05f, 1.55f)
            .Bullseye(Red, 0, 0, 0, .42f)
            .Push(yaw: 180)
            .Bullseye(Red, 0, 0, -.06f, .42f)
            .Pop()
            .Pop();

    /// <summary>
    /// Hurdles stand at z -.6 and .6. The bar is outside Mirror because it already spans both
    /// posts.
    /// </summary>
    private static MeshBuilder Sprint(MeshBuilder m, Finish f) =>
        m.Rug(Wine.Lighter(.2f), Snow, 0, 0, 1.2f, 3.8f)
            .Chequer(Snow, Ink, 0, .026f, 1.6f, 1, .4f, .2f)
            .Repeat(
                2,
                (_, i) =>
                    m.Mirror(post => post.Box(f.Frame, .45f, 0, i * 1.2f - .6f, .06f, .4f, .2f))
                        .Box(f.Grade == 0 ? Snow : f.Soft, 0, .32f, i * 1.2f - .6f, .96f, .13f, .07f)
            );

    /// <summary>
    /// Mirror also flips the slanted beam, so each gate gets a cross. The middle gate's beams start
    /// at .7 instead of .2.
    /// </summary>
    private static MeshBuilder Lasers(MeshBuilder m, Finish f) =>
        m.Rug(Ink, f.Soft, 0, 0, 1.2f, 3.8f)
            .Repeat(
                3,
                (_, i) =>
                    m.Mirror(side =>
                        side.Box(f.Body, .53f, 0, i - 1, .1f, 1.2f, .1f)
                            .Rod(Beam, new(.5f, .2f + i % 2 * .5f, i - 1), new(-.5f, 1.1f, i - 1), .022f, 4)
                    )
            );

    /// <summary>
    /// The bomb's centre is set for a desk top at .78: 1.02 less its radius of .26 sinks it by .02.
    /// Pitch 90 lays the stripes flat, just above the floor.
    /// </summary>
    private static MeshBuilder Bomb(MeshBuilder m, Finish f) =>
        m.Push(z: Start)
            .Chair(f)
            .Desk(f, 1.05f)
            .Sphere(Ink, 0, 1.02f, .76f, .26f)
            .Cylinder(Steel, 0, 1.25f, .76f, .07f, .1f, 6)
            .Rod(Pine, new(0, 1.33f, .76f), new(.1f, 1.5f, .8f), .02f, 3)
            .Sphere(Orange, .1f, 1.52f, .8f, .07f, 4)
            .Pop()
            .Push(0, .02f, .3f, pitch: 90)
            .Stripes(Gold, Ink, 0, 0, 1.2f, .25f, 6)
            .Pop()
            .At(
                0,
                1.1f,
                drum =>
                    drum.Shadow(0, 0, .7f, .7f)
                        .Cylinder(Red, 0, 0, 0, .3f, .75f, 8)
                        .Cylinder(Gold, 0, .28f, 0, .31f, .2f, 8)
                        .Disc(Wine, 0, .755f, 0, .24f, 8)
            );
}
