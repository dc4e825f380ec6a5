/*
 * Adds the shapes of a stall, a back room, a suitcase in parts and its contents to a builder
 * passed in, and returns that builder so that calls can be chained or handed to Add and Mirror.
 * ClosedCase joins Tray and Lid at the Hinge, and StallCases repeats it in small. Banknotes, Gems
 * and Tokens use the tray's origin, so they need the same placement as the Tray. Each Push needs
 * its Pop, or later shapes would be displaced.
 */
using Game.Art.Figures;
using Game.Art.Meshes;
using Game.Art.Props;
using static Game.Art.Props.Paint;

namespace Game.Art.Gifts;

/// <summary>The shapes of the suitcase lottery. A case lies flat, with its handle towards -z.</summary>
internal static class LotteryArt
{
    /// <summary>
    /// In degrees. A negative pitch lifts the +z side, which is also the way the wedges under the
    /// Stands slope in Room.
    /// </summary>
    public const float StandTilt = -24;

    private const float CaseWidth = 1.3f;
    private const float CaseDepth = .95f;
    /// <summary>
    /// The height of the tray and of the lid alike, so a closed case is .4 high. The contents start
    /// at this height too.
    /// </summary>
    private const float HalfHeight = .2f;
    private const float TableTop = 1.1f;

    /// <summary>
    /// The upper back edge of the tray, (0, .2, .475). Turning the lid about x at this point opens
    /// it while its back edge stays on the tray.
    /// </summary>
    public static readonly Vector3 Hinge = new(0, HalfHeight, CaseDepth / 2);

    /// <summary>Where the cases rest in the back room.</summary>
    public static readonly Vector3[] Stands =
    [
        .. new[] { -1.55f, 0, 1.55f }.Select(x => new Vector3(x, TableTop + .3f, 0)),
    ];

    /// <summary>
    /// The with expression makes a changed copy: whatever is not listed here follows Looks.Spy.
    /// </summary>
    public static readonly Look Keeper = Looks.Spy with
    {
        Top = Purple.Darker(.2f),
        HatColor = Purple,
        Accent = Gold,
        FacialHair = FacialHair.Moustache,
    };

    private static readonly Color Shell = Steel.Lighter(.25f);

    public static MeshBuilder Stall(MeshBuilder m) =>
        m.Rug(Wine, Gold, 0, .2f, 3.6f, 2.6f)
            .Shadow(0, -.2f, 2.9f, 1.1f)
            .Box(Navy, 0, 0, -.2f, 2.6f, .72f, .9f)
            .Bevel(Leaf, 0, .72f, -.2f, 2.8f, .1f, 1.1f)
            .Repeat(3, (_, i) => m.Star(Gold, (i - 1) * .8f, .38f, -.66f, .22f))
            .At(1.5f, 1.1f, lamp => lamp.FloorLamp(Gold));

    /// <summary>
    /// The height .82 is the top of the Stall's counter, .72 + .1. At scale .58 a case is about .75
    /// wide, so a spacing of .88 leaves gaps between them.
    /// </summary>
    public static MeshBuilder StallCases(MeshBuilder m) =>
        m.Repeat(3, (_, i) => m.Push((i - 1) * .88f, .82f, -.2f, scale: .58f).Add(ClosedCase).Pop());

    /// <summary>
    /// Flat layers on the floor rise in small steps from 0 to .05, because surfaces at equal height
    /// would flicker. The curtain's folds are .72 thick but .55 apart, so they overlap without
    /// gaps. Integer division pairs the bulbs: i = 0 and 1 share x = -2.94, at heights 4.5 and 5.9.
    /// The digits and wedges follow the order and x of Stands, but the table's width is fixed, so
    /// moving a stand outwards may need a wider table.
    /// </summary>
    public static MeshBuilder Room(MeshBuilder m) =>
        m.Chequer(Navy.Darker(.25f), Navy.Darker(.38f), 0, 0, 0, 36, 18, 1.5f)
            .Disc(Gold, 0, .01f, 0, 4.15f, 40)
            .Disc(Navy, 0, .02f, 0, 4, 40)
            .Ring(Navy.Lighter(.12f), 0, .03f, 0, 2.6f, 3.1f, 40)
            .Around(20, rim => rim.Disc(Gold, 0, .04f, 3.4f, .07f, 8))
            .Repeat(
                61,
                (_, i) => m.Cylinder(Wine.Darker(i % 2 * .22f), (i - 30) * .55f, 0, 5.5f + i % 2 * .15f, .36f, 12, 8)
            )
            .Bevel(Gold, 0, 4.45f, 5, 6.1f, 1.5f, .15f)
            .Box(Ink, 0, 4.57f, 4.95f, 5.85f, 1.26f, .15f)
            .Repeat(5, (_, i) => m.Star(Gold, (i - 2) * 1.08f, 5.2f, 4.85f, i == 2 ? .5f : .36f))
            .Repeat(26, (_, i) => m.Sphere(Cream, (i / 2 - 6) * .49f, 4.5f + i % 2 * 1.4f, 4.85f, .09f, 6))
            .Mirror(side => side.At(2.7f, 3.8f, Decor.Palm, scale: 1.7f))
            .Tile(Gold, 0, .045f, -3.6f, 2.3f, 6)
            .Tile(Wine, 0, .05f, -3.6f, 2.1f, 6)
            .Mirror(Foreground)
            .Mirror(side => side.Repeat(3, (_, i) => side.At(5.5f + i * 3.5f, 4.2f, Pedestal)))
            .Shadow(0, .2f, 5.6f, 2.6f)
            .Box(Walnut, 0, 0, .2f, 4.7f, TableTop - .2f, 1.7f)
            .Box(Gold, 0, 0, .2f, 4.76f, .1f, 1.76f)
            .Bevel(Oak, 0, TableTop - .2f, .2f, 5.1f, .2f, 2.2f, .08f)
            .Tile(Leaf, 0, TableTop + .005f, .2f, 4.8f, 1.9f)
            .Repeat(
                Stands.Length,
                (_, i) =>
                    m.Text(Gold, Stands[i].X, .25f, -.66f, $"{i + 1}", .4f)
                        .Taper(Wine, Stands[i].X, TableTop, .05f, 1.1f, .42f, .9f, 1.1f, .05f, .35f)
            );

    /// <summary>
    /// Lid shifts itself back by Hinge.Z, which cancels the z of this Push and centres the closed
    /// lid over the tray.
    /// </summary>
    public static MeshBuilder ClosedCase(MeshBuilder m) => Tray(m).Push(Hinge.X, Hinge.Y, Hinge.Z).Add(Lid).Pop();

    /// <summary>
    /// The slate rim ends at .2 and the lining lies .002 above it, so that the two don't coincide.
    /// The gold clasps reach from .07 to .27, across the joint with the lid.
    /// </summary>
    public static MeshBuilder Tray(MeshBuilder m) =>
        m.Bevel(Shell, 0, 0, 0, CaseWidth, HalfHeight - .03f, CaseDepth)
            .Box(Slate, 0, HalfHeight - .05f, 0, CaseWidth + .01f, .05f, CaseDepth + .01f)
            .Tile(Navy, 0, HalfHeight + .002f, 0, CaseWidth - .1f, CaseDepth - .1f)
            .Bevel(Ink, 0, .1f, -.64f, .5f, .1f, .09f, .03f)
            .Mirror(side =>
                side.Box(Gold, .2f, .11f, -.54f, .07f, .07f, .16f).Box(Gold, .45f, .07f, -.48f, .16f, .2f, .06f)
            );

    /// <summary>Its origin is the <see cref="Hinge"/>.</summary>
    public static MeshBuilder Lid(MeshBuilder m) =>
        m.Push(z: -Hinge.Z)
            .Bevel(Shell, 0, 0, 0, CaseWidth, HalfHeight, CaseDepth, .07f)
            .Box(Navy, 0, -.01f, 0, CaseWidth - .14f, .01f, CaseDepth - .14f)
            .Mirror(side => side.Bevel(Navy, .45f, 0, 0, .14f, HalfHeight + .015f, CaseDepth + .02f, .04f))
            .Cylinder(Navy, 0, HalfHeight, 0, .3f, .015f, 18)
            .Push(y: HalfHeight + .02f, pitch: 90)
            .Star(Gold, 0, 0, 0, .24f)
            .Pop()
            .Pop();

    /// <summary>
    /// Two columns by three rows: i % 2 picks x = -.28 or .28, and i / 2 picks the row. Cash gets
    /// 1, 2 and 3 from the front row to the hinge.
    /// </summary>
    public static MeshBuilder Banknotes(MeshBuilder m) =>
        m.Repeat(6, (_, i) => m.Push(i % 2 * .56f - .28f, HalfHeight, i / 2 * .28f - .28f).Cash(1 + i / 2).Pop());

    /// <summary>
    /// Even gems stand in front and are smaller, odd ones behind. The pitch of 25 runs against
    /// StandTilt, so in a case tilted by -24 they end up almost upright.
    /// </summary>
    public static MeshBuilder Gems(MeshBuilder m) =>
        m.Repeat(
            5,
            (_, i) =>
                m.Push((i - 2) * .2f, HalfHeight, i % 2 == 0 ? -.24f : .22f, pitch: 25, scale: i % 2 == 0 ? .85f : .95f)
                    .Lathe(Sky.Darker(.3f), 0, 0, 0, [(0, 0), (.22f, .22f)], 6)
                    .Cone(Sky, 0, .22f, 0, .22f, .1f, .12f, 6)
                    .Disc(Neon, 0, .322f, 0, .12f, 6)
                    .Pop()
        );

    /// <summary>
    /// Three columns by two rows. The front stacks hold 2, 3 and 2 tokens, the back ones 5, 4 and
    /// 5; for i = 3 that is 2 + 2 + 1.
    /// </summary>
    public static MeshBuilder Tokens(MeshBuilder m) =>
        m.Repeat(
            6,
            (_, i) => m.Push(i % 3 * .38f - .38f, HalfHeight, i / 3 * .4f - .2f).TokenStack(2 + i / 3 * 2 + i % 2).Pop()
        );

    /// <summary>
    /// Draws only the +x side; Room mirrors it. The posts stand at z = -1.9, -2.7 and -3.5, and the
    /// red bar, 1.6 long about -2.7, ends exactly at the outer two.
    /// </summary>
    private static MeshBuilder Foreground(MeshBuilder m) =>
        m.Repeat(
                3,
                (_, i) =>
                    m.Cylinder(Gold, 1.3f, 0, -1.9f - i * .8f, .13f, .08f, 10)
                        .Cylinder(Gold, 1.3f, 0, -1.9f - i * .8f, .035f, .55f, 8)
                        .Sphere(Gold, 1.3f, .6f, -1.9f - i * .8f, .08f)
            )
            .Box(Red, 1.3f, .42f, -2.7f, .05f, .05f, 1.6f)
            .Push(1.85f, .04f, -1.25f, yaw: 25)
            .Cash(4)
            .Pop()
            .Push(1.75f, .04f, -1.9f, yaw: -20)
            .Cash(2)
            .Pop()
            .Push(1.65f, .04f, -2.5f)
            .TokenStack(3)
            .Pop();

    /// <summary>
    /// The trophy's 1.72 is the top of the gold slab, 1.6 + .12; change them together.
    /// </summary>
    private static MeshBuilder Pedestal(MeshBuilder m) =>
        m.Bevel(Cream, 0, 0, 0, 1.2f, 1.6f, 1.2f).Box(Gold, 0, 1.6f, 0, 1.35f, .12f, 1.35f).Trophy(1.72f, 2.6f);

    /// <summary>
    /// Tokens are .055 thick but .06 apart, which leaves a thin gap between them. The ring at count
    /// * .06 therefore lies .005 above the last token.
    /// </summary>
    private static MeshBuilder TokenStack(this MeshBuilder m, int count) =>
        m.Repeat(count, (_, i) => m.Cylinder(Purple.Lighter(i % 2 * .25f), i % 2 * .015f, i * .06f, 0, .17f, .055f, 12))
            .Ring(Cream, 0, count * .06f, 0, .09f, .12f, 12);
}
