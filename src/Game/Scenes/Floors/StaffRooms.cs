/*
 * Furnishes two rooms on sites handed in by the caller. Office closes its walls round one door,
 * seats the agent at the desk and makes the room tappable through an OfficeView. Hatch leaves its
 * front open and adds only scenery, while HatchIn gives the hatch's spot to code that has the
 * room's rectangle but no Site. Neither room calls Shell, the step that hides Built and puts up
 * the sign for a sale.
 */
using Game.Art.Figures;
using Game.Art.Props;
using Game.World.Rooms;
using static Game.Art.Props.Paint;

namespace Game.Scenes.Floors;

/// <summary>Builds the places that no student is taught in: the office and the graduates' hatch.</summary>
internal static class StaffRooms
{
    private const int EnrollmentTab = 0;
    private const float HatchZ = 4.6f;

    public static void Office(Site site)
    {
        var middle = site.Width / 2;
        // Needs at least four finishes. The with expression recolours a copy, so the entry in
        // Finish.All stays as it was.
        var boss = Finish.All[3] with { Body = Walnut, Frame = Walnut.Darker(.2f), Soft = Wine };
        // The door is 1.6 wide and centred on 1.1, which leaves wall from 0 to .3 and from 1.9 to
        // the right edge.
        site.Enclose(Walnut, 1.1f);
        site.Block(middle, Site.Depth / 2, site.Width, Site.Depth);
        // Push and Pop raise the crest alone, by .014, to lie over the rug. Items at z = -.45
        // stand outside the front wall.
        site.Draw(
            "Fittings",
            m =>
                m.Flooring(Oak.Lighter(.15f), 0, site.Width, Site.Depth)
                    .Rug(Navy, Gold, middle, 2.6f, 4, 3.2f)
                    .Push(y: .014f)
                    .FloorCrest(middle, 2.4f, 1.1f)
                    .Pop()
                    .At(
                        middle,
                        5.8f,
                        desk =>
                            desk.Chair(boss)
                                .Desk(boss, 2.4f)
                                .Laptop(Steel, 0, Furniture.DeskTop, .75f)
                                .DeskLamp(Green, .9f, Furniture.DeskTop, .8f)
                                .Books(-.85f, Furniture.DeskTop, .7f, 3),
                        180
                    )
                    .At(
                        middle,
                        Site.BackWall,
                        wall =>
                            wall.WorldMap(Cream.Darker(.1f), Oak, 0, 1.5f, 2.4f)
                                .Mirror(side => side.Banner(Wine, 1.65f))
                    )
                    .At(.9f, 7, shelf => shelf.Bookcase())
                    .At(6.1f, 6.7f, safe => safe.Safe())
                    .At(6.2f, 3.4f, tank => tank.Aquarium(), 90)
                    .At(6.2f, .8f, Decor.Palm)
                    .At(.7f, 4, sofa => sofa.Sofa(Wine), 270)
                    .At(4.5f, -.45f, bench => bench.Bench(Oak))
                    .At(6, -.45f, Decor.Plant)
        );
        // The x and z are those of the desk group above, which has the chair at its origin, so
        // move them together.
        site.Staff(Looks.Agent, middle, 5.8f, "CompWorking");
        site.MakeTappable(
            new OfficeView(EnrollmentTab, site.Root.AddChild(new Node("Center").Placed(middle, 0, 3.5f)))
        );
    }

    /// <summary>
    /// The rectangle's Y is the floor's z. A room at (10, 20) that is 8 wide gives (14, 0, 24.6),
    /// the centre of the ring that Hatch draws.
    /// </summary>
    public static Vector3 HatchIn(Rect room) => new(room.Center.X, 0, room.Y + HatchZ);

    public static void Hatch(Site site)
    {
        var middle = site.Width / 2;
        site.Enclose(Navy);
        // Blocks z from 3.8 to 7.4 across the full width and leaves the strip in front of it open.
        site.Block(middle, 5.6f, site.Width, 3.6f);
        // At moves the origin to the middle first, so Mirror sets a rope, palm and statue at equal
        // distances on both sides.
        site.Draw(
            "Fittings",
            m =>
                m.Flooring(Color.Hex(0x66739B), 4, site.Width, Site.Depth)
                    .Rug(Red, Gold, middle, 1.6f, 1.7f, 3.2f)
                    .Ring(Gold, middle, .012f, HatchZ, 1.55f, 1.68f)
                    .At(
                        middle,
                        0,
                        room =>
                            room.Mirror(side =>
                                side.At(1.15f, .5f, rope => rope.QueueRope(2))
                                    .At(3.1f, 1, Decor.Palm)
                                    .At(
                                        2.8f,
                                        6.3f,
                                        statue =>
                                            statue
                                                .Plinth(Snow, .5f, .9f)
                                                .Push(y: .5f, yaw: 180)
                                                .Add(FigureMeshes.Statue(Looks.Agent, "Guard"), Gold)
                                                .Pop()
                                    )
                            )
                    )
                    .At(
                        middle,
                        Site.BackWall,
                        wall =>
                            wall.Board(Gold, Navy, 0, 1.65f, 3.9f, .8f)
                                .Text(Snow, 0, 1.48f, -.08f, "GOOD LUCK", .34f, 0)
                    )
        );
    }
}
