/*
 * Builds the furniture as extension methods that append shapes to a MeshBuilder and hand it back,
 * so that props can be chained or passed to At. Parts have fixed places measured from the prop's
 * own origin on the floor, and flat details sit a few thousandths in front of or above the surface
 * they decorate so that the two do not flicker. Souvenir picks one prop by desk number, and any
 * number but 0 and 1 gets the rocket. It draws Rocket at a scale of .2, which makes it 1.8 tall,
 * between a Push and the Pop that puts the old frame back.
 */
using Game.Art.Meshes;
using Game.Art.Props;
using static Game.Art.Props.Paint;

namespace Game.Art.Missions;

/// <summary>The furniture of the mission rooms.</summary>
public static class HeadquartersProps
{
    /// <summary>
    /// Measured from the wall towards -z, this reaches .015 beyond the picture panel of WallScreen,
    /// which lies at z = -.155.
    /// </summary>
    public const float ScreenDepth = .17f;

    /// <summary>A round table with the world floating over it.</summary>
    public static MeshBuilder BriefingTable(this MeshBuilder m, Color floor) =>
        m.Disc(floor.Darker(.3f), 0, .02f, 0, 1.45f, 20)
            .Ring(Gold, 0, .025f, 0, 1.3f, 1.38f)
            .Shadow(0, 0, 1.7f, 1.7f)
            .Cone(Slate, 0, 0, 0, .4f, .55f, .7f)
            .Cylinder(Ink, 0, .55f, 0, .95f, .14f, 16)
            .Disc(Navy, 0, .695f, 0, .82f, 16)
            .Ring(Neon, 0, .7f, 0, .76f, .82f, 16)
            .Ring(Neon, 0, .7f, 0, .14f, .2f, 12)
            .Cone(Neon.WithAlpha(.3f), 0, .7f, 0, .16f, .3f, .36f)
            .Sphere(Sky, 0, 1.14f, 0, .3f, 10)
            .Sphere(Green, -.1f, 1.22f, -.1f, .18f, 6)
            .Sphere(Green, .1f, 1.1f, -.14f, .15f, 6)
            .Torus(Neon, 0, 1.14f, 0, .42f, .015f)
            .At(-.45f, -.35f, file => file.Box(Gold, 0, .7f, 0, .36f, .03f, .28f).Tile(Red, 0, .735f, 0, .2f, .07f), 25)
            .Mug(Snow, .5f, .7f, -.3f);

    /// <summary>A television that shows the crest while it is off.</summary>
    public static MeshBuilder WallScreen(this MeshBuilder m, float y, float width, float height) =>
        m.Bevel(Ink, 0, y - height / 2 - .1f, -.05f, width + .2f, height + .2f, .2f)
            .Panel(Navy.Darker(.25f), 0, y, -.155f, width, height)
            .Crest(0, y, -.16f, .45f);

    /// <summary>
    /// The sixteen keys form two rows of eight, since i % 8 gives the column and i / 8 the row: key
    /// 10 is column 2 of row 1, at x = .03 and z = 0. Keys and red button stand at .65, the height
    /// of the .55 body plus the .1 top. Their places do not follow the width, so below about 2.5
    /// they would overhang the top.
    /// </summary>
    public static MeshBuilder ControlDesk(this MeshBuilder m, float width) =>
        m.Shadow(0, 0, width, .7f)
            .Box(Slate, 0, 0, 0, width, .55f, .6f)
            .Bevel(Steel, 0, .55f, -.03f, width + .1f, .1f, .72f, .03f)
            .Repeat(16, (_, i) => m.Box(Any(i * 3), i % 8 * .24f - .45f, .65f, i / 8 * .22f - .22f, .13f, .04f, .12f))
            .Bevel(Red, -1.05f, .65f, -.08f, .34f, .12f, .3f)
            .Box(Wine, -1.05f, .77f, -.08f, .44f, .07f, .1f);

    /// <summary>A pad under a hood, open to the left.</summary>
    public static MeshBuilder Teleport(this MeshBuilder m) =>
        m.Cylinder(Slate, 0, 0, 0, .68f, .06f, 14)
            .Disc(Neon, 0, .065f, 0, .54f)
            .Ring(Snow, 0, .07f, 0, .28f, .34f, 14)
            .Box(Steel, .6f, 0, 0, .16f, 2.15f, .5f)
            .Box(Neon, .51f, .3f, 0, .03f, 1.6f, .14f)
            .Cylinder(Glass.WithAlpha(.18f), 0, .06f, 0, .56f, 2.05f, 14)
            .Cylinder(Slate, 0, 2.1f, 0, .64f, .14f, 14)
            .Dome(Steel, 0, 2.24f, 0, .52f, .2f)
            .Sphere(Red, 0, 2.48f, 0, .09f, 6);

    /// <summary>What tells the desks apart: the files, the luggage and the rocket.</summary>
    public static MeshBuilder Souvenir(this MeshBuilder m, int desk) =>
        desk switch
        {
            0 => m.Lockers(Teal, 2),
            1 => m.At(-.3f, 0, Decor.Palm).At(.6f, -.1f, bags => bags.Suitcase()),
            _ => m.Plinth(Slate, .3f, .9f).Push(y: .3f, scale: .2f).Rocket().Pop(),
        };

    /// <summary>Nine units tall.</summary>
    public static MeshBuilder Rocket(this MeshBuilder m) =>
        m.Cylinder(Snow, 0, .8f, 0, 1, 5.6f)
            .Cylinder(Red, 0, 3.6f, 0, 1.03f, .8f)
            .Cone(Red, 0, 6.4f, 0, 1, 2.6f)
            .Around(4, fin => fin.Extrude(Red, 0, 0, 0, [(.9f, .9f), (2, 0), (2, 1.5f), (.9f, 3)], .2f));
}
