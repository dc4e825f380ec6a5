/*
 * Lays out rooms in evenly spaced lanes, each with a queue, a place to stand and a desk or booth
 * at the back. Build works out the lanes and draws the shared fittings, then calls Reception or
 * Booth for each slot. Both go through Desk, which joins the queue, the place and the graded looks
 * into one slot view. Reception can also be called on its own for a single desk with a chosen
 * clerk.
 */
using Engine.Picking;
using Game.Art.Figures;
using Game.Art.Meshes;
using Game.Art.Props;
using Game.World.Amenities;
using Game.World.Rooms;
using Game.World.Seats;
using static Game.Art.Props.Paint;

namespace Game.Scenes.Floors;

/// <summary>Builds the rooms where every desk has a queue of its own: the registry and the wardrobe.</summary>
internal static class DeskRooms
{
    public static void Build(Site site, IndependentSlotsLocationDef def)
    {
        // Any site other than the registry is treated as a wardrobe.
        var isRegistry = site.Id == FloorPlan.Registry;
        var color = isRegistry ? site.Theme.Registry : site.Theme.Wardrobe;
        // Lane gives the middle of a lane, and a half index gives the gap between two. With a
        // width of 8 and 3 slots the spacing is 2.5, the lanes lie at 1.45, 3.95 and 6.45, and
        // Lane(.5) is 2.7, midway between the first two.
        var spacing = (site.Width - .5f) / def.Slots.Count;
        float Lane(float i) => .2f + (i + .5f) * spacing;

        site.Enclose(color.Darker(.22f));
        // Covers z 5.55 to 7.45, which takes in the desks and the clerks behind them.
        site.Block(site.Width / 2, 6.5f, site.Width, 1.9f);
        site.Draw(
            "Fittings",
            m =>
                m.Flooring(color, 1, site.Width, Site.Depth)
                    .Add(isRegistry ? RegistryFittings : WardrobeFittings)
                    .Repeat(def.Slots.Count, (_, i) => m.Tile(color.Darker(.12f), Lane(i), .01f, 3.6f, 1.1f, 3.4f))
                    .Repeat(def.Slots.Count - 1, (_, i) => m.At(Lane(i + .5f), 2.3f, rope => rope.QueueRope(1.7f)))
        );
        // These are the same gaps as those of the ropes: i - .5 counted from 1 equals i + .5
        // counted from 0. Move both together, or people will walk through ropes or round nothing.
        for (var i = 1; i < def.Slots.Count; i++)
            site.Block(Lane(i - .5f), 3.15f, .1f, 1.7f);
        var desks = def
            .Slots.Select(
                (slot, i) => isRegistry ? Reception(site, slot, Lane(i), Looks.Clerk) : Booth(site, slot, Lane(i))
            )
            .ToList();
        site.Root.Add(new IndependentSlotLocationView(site.Id, site.Shell(site.Width / 2, -.3f), desks));
    }

    /// <summary>A desk with someone behind it and its queue running towards the front of the room.</summary>
    public static IndependentSlotView Reception(Site site, IndependentSlotDef def, float x, Look clerk) =>
        Desk(
            site,
            def,
            x,
            new Seating(site, "Footprints", x, 4.9f, 0, 1, (m, _) => m.Footprints(Snow)),
            (m, f) => m.At(x, 5.7f, desk => desk.ReceptionDesk(f.In(Sky))),
            site.Staff(clerk, x, 6.5f, "Talk")
        );

    /// <summary>
    /// The visitor's place is inside the booth itself and faces the front, and there is no staff.
    /// The cast applies to x before the multiplication, so x 3.95 gives colour number 9.
    /// </summary>
    private static IndependentSlotView Booth(Site site, IndependentSlotDef def, float x) =>
        Desk(
            site,
            def,
            x,
            new Seating(site, "Footprints", x, 6.3f, 180, 1, (m, _) => m.Footprints(Snow)),
            (m, f) => m.At(x, 6.3f, booth => booth.Booth(f.In(Any((int)x * 3))))
        );

    private static IndependentSlotView Desk(
        Site site,
        IndependentSlotDef def,
        float x,
        Seating place,
        Func<MeshBuilder, Finish, MeshBuilder> shape,
        params Node[] staff
    )
    {
        // There is one look per grade, and at least one grade is needed because looks[0] is read.
        // Staff join the first group only: three grades and a clerk give [look 0, clerk], [look
        // 1], [look 2].
        var looks = site.Looks($"Desk at {x}", def.Grades.Count, shape);
        var grades = new LocationGradeView(
            [
                [looks[0], .. staff],
                .. looks[1..].Chunk(1),
            ],
            looks
        );
        // The collider sits on the desk's own node as a low slab, and the view receives it as its
        // volume.
        var node = site.Point(x, 5.7f);
        var volume = node.Add(new BoxCollider(default, new(1.6f, .2f, 2)));
        return node.Add(
            new IndependentSlotView(
                site.Queue(x, 3.9f, -Vector3.UnitZ, .8f),
                place.View(site.Point(x, 4.8f)),
                grades,
                volume
            )
        );
    }

    /// <summary>
    /// Wall items are measured from x 4, so -3.1 for the clock means x .9 in the room. These
    /// positions are fixed and do not follow the site's width.
    /// </summary>
    private static MeshBuilder RegistryFittings(MeshBuilder m) =>
        m.At(
                4,
                Site.BackWall,
                wall =>
                    wall.Crest(0, 1.5f, -.02f, .62f)
                        .Clock(-3.1f, 1.7f)
                        .Portrait(Gold, Sky, -1.7f, 1.55f)
                        .Portrait(Gold, Pink, 1.7f, 1.55f)
                        .SecurityCamera(3.2f)
            )
            .FloorCrest(4, 1.1f, .85f)
            .At(.6f, .6f, Decor.Palm)
            .At(7.3f, .6f, Decor.Palm);

    private static MeshBuilder WardrobeFittings(MeshBuilder m) =>
        m.At(.9f, .7f, rail => rail.CoatRail())
            .At(7.2f, .7f, dummy => dummy.Mannequin(Ink))
            .At(6.4f, .6f, dummy => dummy.Mannequin(Purple))
            .At(0, Site.BackWall, wall => wall.Repeat(4, (_, i) => wall.Portrait(Snow, Any(i + 1), 1.15f + i * 1.87f)));
}
