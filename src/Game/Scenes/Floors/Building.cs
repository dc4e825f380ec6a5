/*
 * Assembles the parts of the school outside its rooms under one node, from a floor plan. Build
 * goes through the rows of the plan, drawing a corridor and the halls at both ends of each, then
 * adds the back wall, forecourt, gate, metro entrance and gardens. Drawing does not stop anyone
 * from walking through a thing, so Build also registers blocked areas with the floor, and these
 * must be kept in step with the shapes. FrontWalls serves both purposes, so the front wall and its
 * blocks share one calculation. The promoter is added last, with his own animation and click area.
 */
using Engine.Animation;
using Engine.Picking;
using Game.Art.Effects;
using Game.Art.Figures;
using Game.Art.Meshes;
using Game.Art.Props;
using Game.Scenes.Town;
using Game.World.Staff;
using static Game.Art.Props.Paint;

namespace Game.Scenes.Floors;

/// <summary>Builds all of the school that lies between and round its rooms: corridors, outer walls and the forecourt.</summary>
internal static class Building
{
    private const float Width = FloorPlan.Width;
    private const float Depth = FloorPlan.Depth;
    private const float Forecourt = FloorPlan.ForecourtDepth;
    private const float Verge = 2;
    private const float OuterWall = .35f;
    private const float OuterHeight = 2.5f;
    private const float GateWidth = 4.4f;
    private const float MetroOffset = 9;
    private const float MetroZ = -4;

    private static readonly Color Paving = Color.Hex(0xD7D9E0);
    private static readonly Color Lawn = Color.Hex(0x7CC96B);

    public static Bounds Walkable => Bounds.FromCorners(new(0, 0, -Forecourt), new(Width, 0, Depth));

    /// <summary>Inside the metro entrance, out of sight: where students come from and go back to.</summary>
    public static Vector3 Metro(FloorPlan plan) => new(plan.EntranceX + MetroOffset + .6f, 0, MetroZ);

    public static Node Build(FloorParts floor)
    {
        var plan = floor.Plan;
        var root = new Node("Building");
        // Each piece becomes a child of the root under a name that begins with the theme's name.
        void Draw(string name, Func<MeshBuilder, MeshBuilder> shape) =>
            root.AddChild(Prop.Fixed($"{plan.Theme.Name} {name}", shape));

        // A row is a corridor with halls behind it, so both halls start at the corridor's far
        // edge, YMax.
        foreach (var row in Enumerable.Range(0, plan.Rows.Length))
        {
            var corridor = FloorPlan.CorridorAt(row);
            Draw($"Corridor {row}", m => Corridor(m, plan.Theme, corridor));
            Draw($"Left hall {row}", m => LeftHall(Hall(m, plan.Theme, 0, corridor.YMax), plan, corridor));
            Draw(
                $"Right hall {row}",
                m => RightHall(Hall(m, plan.Theme, Width - FloorPlan.HallWidth, corridor.YMax), plan, corridor)
            );
        }
        // Rooms that the plan marks as halls get the same floor as the end halls, but no outer
        // wall or furniture.
        foreach (var (_, area) in plan.Rooms.Where(room => room.Id == FloorPlan.Hall))
            Draw($"Hall at {area.Min}", m => Hall(m, plan.Theme, area.X, area.Y));
        // The wall's inner face lies on Depth. It is longer than the building by one wall
        // thickness at each end, which closes the corners with the side walls standing outside 0
        // and Width. The lawn lies just below floor level.
        Draw(
            "Back wall",
            m =>
                m.LowWall(
                        plan.Theme.Facade,
                        plan.Theme.WallTop,
                        Width / 2,
                        Depth + OuterWall / 2,
                        Width + 2 * OuterWall,
                        OuterWall,
                        OuterHeight
                    )
                    .Tile(plan.Town.Lawn, Width / 2, -.004f, Depth + Verge / 2, Width + 2 * Verge, Verge)
        );
        Draw("Forecourt", m => ForecourtGround(m, plan));
        Draw(
            "Entrance",
            m =>
                m.At(plan.EntranceX, 0, gate => Gate(gate, plan.Theme))
                    .At(plan.EntranceX + MetroOffset, MetroZ, MetroEntrance)
        );

        // Index counts the gardens that are left after filtering, so the numbers have no gaps and
        // the choice of centrepiece follows what is actually drawn.
        foreach (var (number, x) in Gardens(plan).Index())
            Draw($"Garden {number}", m => m.At(x, MetroZ, garden => Garden(garden, number)));

        // A depth of 1.4 centred on -.7 covers z -1.4 to 0, which takes in the wall and the
        // benches and planters in front of it.
        foreach (var (centre, length) in FrontWalls(plan))
            floor.Block(centre, -.7f, length, 1.4f);
        // Only the two long sides of the metro entrance are blocked. The lane between them has to
        // stay open, because the point returned by Metro lies in it.
        floor.Block(plan.EntranceX + MetroOffset, MetroZ + 1.1f, 3, .1f);
        floor.Block(plan.EntranceX + MetroOffset, MetroZ - 1.1f, 3, .1f);
        // The side blocks are centred on the building's edges, so half a unit of each reaches
        // inside, where the hall benches and plants stand.
        floor.Block(0, Depth / 2, 1, Depth);
        floor.Block(Width, Depth / 2, 1, Depth);
        return root.With(Promoter().Placed(plan.EntranceX - 4.2f, 0, -2.6f));
    }

    /// <summary>
    /// The pieces run from the left edge to the gate and from the gate to the right edge, each as a
    /// middle and a length. With the entrance at x 20 the gate opens from 17.8 to 22.2, so the left
    /// piece has its middle at 8.9 and a length of 17.8. The entrance must be more than 2.2 from
    /// either edge for both lengths to be positive.
    /// </summary>
    private static (float Centre, float Length)[] FrontWalls(FloorPlan plan)
    {
        float left = plan.EntranceX - GateWidth / 2,
            right = plan.EntranceX + GateWidth / 2;
        return [(left / 2, left), ((right + Width) / 2, Width - right)];
    }

    private static MeshBuilder Tiles(MeshBuilder m, Color color, Rect area) =>
        m.Chequer(color, color.Darker(.04f), area.Center.X, 0, area.Center.Y, area.Width, area.Height, 2);

    /// <summary>
    /// The layers are stacked by small heights, floor at 0, runner at .008 and diamonds at .014, so
    /// that none shares a plane with another. The 28 diamonds sit at x 2, 4 and so on up to 56;
    /// that count is fixed and does not follow Width.
    /// </summary>
    private static MeshBuilder Corridor(MeshBuilder m, Theme theme, Rect area) =>
        Tiles(m, theme.Tiles, area)
            .Tile(theme.Runner, Width / 2, .008f, area.Y + 2.05f, Width - 1.8f, 1.2f)
            .Repeat(
                28,
                (_, i) =>
                    m.Push(2 + i * 2, .014f, area.Y + 2.05f, 45)
                        .Tile(theme.Runner.Lighter(.3f), 0, 0, 0, .4f, .4f)
                        .Pop()
            );

    /// <summary>
    /// A hall that ends short of the building's back gets a runner 2.9 longer. As its middle stays
    /// put, it reaches 1.45 beyond the hall at both ends, into the corridors. The last row has no
    /// corridor behind it and keeps the plain length.
    /// </summary>
    private static MeshBuilder Hall(MeshBuilder m, Theme theme, float x, float z) =>
        Tiles(m, theme.Tiles, new(x, z, FloorPlan.HallWidth, Site.Depth))
            .Tile(
                theme.Runner,
                x + FloorPlan.HallWidth / 2,
                .008f,
                z + Site.Depth / 2,
                1.2f,
                Site.Depth + 2.9f * (z + Site.Depth < Depth ? 1 : 0)
            );

    /// <summary>
    /// The outer wall spans the corridor as well as the hall, so its middle is measured from the
    /// corridor's near edge. On this side it is only .7 high, against 2.5 on the right.
    /// </summary>
    private static MeshBuilder LeftHall(MeshBuilder m, FloorPlan plan, Rect corridor)
    {
        var theme = plan.Theme;
        const float length = FloorPlan.CorridorDepth + Site.Depth;
        var middle = corridor.Y + length / 2;
        return m.LowWall(theme.Facade, theme.WallTop, -OuterWall / 2, middle, OuterWall, length, .7f)
            .Tile(plan.Town.Lawn, -Verge / 2, -.004f, middle, Verge, length)
            .At(-1.1f, middle, hedge => hedge.Planter(4), 90)
            .At(.4f, corridor.YMax + 1, Decor.Plant)
            .At(.35f, corridor.YMax + 3.5f, bench => bench.Bench(Oak), 90);
    }

    private static MeshBuilder RightHall(MeshBuilder m, FloorPlan plan, Rect corridor)
    {
        var theme = plan.Theme;
        const float length = FloorPlan.CorridorDepth + Site.Depth;
        var middle = corridor.Y + length / 2;
        // Everything on this wall is drawn in the wall's own frame, turned by 90 degrees: x runs
        // along the wall and negative z points into the hall. New items need a negative z to be
        // seen from inside.
        return m.LowWall(theme.Wall, theme.WallTop, Width + OuterWall / 2, middle, OuterWall, length, OuterHeight)
            .Tile(plan.Town.Lawn, Width + Verge / 2, -.004f, middle, Verge, length)
            .At(
                Width,
                middle,
                wall =>
                    wall.Panel(theme.Runner, 0, .35f, -.01f, length, .7f)
                        .Window(-3.8f)
                        .Window(0)
                        .Window(3.8f)
                        .Portrait(Oak, Any((int)middle), -1.9f)
                        .Banner(theme.Facade, 1.9f)
                        .At(0, -.3f, bench => bench.Bench(Oak))
                        .At(1.9f, -.35f, Decor.Plant)
                        .At(-1.9f, -.3f, Decor.WaterCooler),
                90
            );
    }

    private static MeshBuilder ForecourtGround(MeshBuilder m, FloorPlan plan)
    {
        Tiles(m, Color.Lerp(Paving, plan.Town.Lit(Paving), .55f), new(-Verge, -Forecourt, Width + 2 * Verge, Forecourt))
            .Rug(plan.Theme.Runner, Gold, plan.EntranceX, -1.2f, 3, 5.2f);
        foreach (var (centre, length) in FrontWalls(plan))
        {
            // One bench or planter for each full 4.5 of wall, spread evenly. A length of 17.8
            // gives 3, at -5.93, 0 and 5.93 from the middle, with the bench at index 1. A piece
            // shorter than 4.5 gets none.
            var beds = (int)(length / 4.5f);
            // The extra thickness at each end closes the outer corner and, at the gate, runs the
            // wall into the post as far as its inner face.
            m.LowWall(
                    plan.Theme.Facade,
                    plan.Theme.WallTop,
                    centre,
                    -OuterWall / 2,
                    length + 2 * OuterWall,
                    OuterWall,
                    .7f
                )
                .Repeat(
                    beds,
                    (_, i) =>
                        m.At(
                            centre + ((i + .5f) / beds - .5f) * length,
                            -.85f,
                            bed => i % 3 == 1 ? bed.Bench(Oak) : bed.Planter(2.4f)
                        )
                );
        }
        return m;
    }

    /// <summary>Small gardens along the forecourt, clear of the way from the metro to the gate.</summary>
    private static IEnumerable<float> Gardens(FloorPlan plan) =>
        Enumerable
            .Range(0, 8)
            .Select(i => 2.5f + i * 7.5f)
            .Where(x => x < TownPlan.LotterySpot(plan).X - 4.5f || x > plan.EntranceX + MetroOffset + 4.5f);

    /// <summary>
    /// Every third garden, starting with number 1, has a fountain and the others a topiary. The
    /// push lifts the planting onto the raised bed.
    /// </summary>
    private static MeshBuilder Garden(MeshBuilder m, int number) =>
        m.Bevel(Snow, 0, 0, 0, 4, .14f, 2.2f)
            .Tile(Lawn, 0, .145f, 0, 3.7f, 1.9f)
            .Push(y: .14f)
            .Add(number % 3 == 1 ? Fountain : Topiary)
            .Mirror(side =>
                side.Sphere(Leaf, 1.35f, .2f, 0, .4f, 6)
                    .Repeat(
                        3,
                        (_, i) => side.Sphere(Any(number + i * 7), 1.05f + i * .28f, .1f, -.65f + i % 2 * .12f, .11f, 4)
                    )
            )
            .Pop();

    /// <summary>
    /// The upper water disc lies level with the rim of the bowl, .3 + .58 = .88, and is .01
    /// narrower than it.
    /// </summary>
    private static MeshBuilder Fountain(MeshBuilder m) =>
        m.Cylinder(Steel, 0, 0, 0, .85f, .3f, 12)
            .Disc(Sky, 0, .305f, 0, .72f, 12)
            .Lathe(Steel, 0, .3f, 0, [(.16f, 0), (.1f, .4f), (.45f, .58f)], 8)
            .Disc(Sky, 0, .88f, 0, .44f, 8)
            .Ellipsoid(Neon, 0, 1.08f, 0, .12f, .3f, .12f, 6);

    /// <summary>A bush clipped into an agent under cover.</summary>
    private static MeshBuilder Topiary(MeshBuilder m) =>
        m.Shadow(0, 0, 1.2f, 1.2f)
            .Sphere(Leaf, 0, .5f, 0, .62f)
            .Sphere(Green, 0, 1.3f, 0, .45f)
            .Push(y: 1.58f, scale: 2)
            .Hat(Ink, 0, 0, 0)
            .Pop()
            .Mirror(eye => eye.Box(Ink, .16f, 1.25f, -.4f, .26f, .17f, .1f));

    /// <summary>
    /// Lettering and crest stand about .01 to .02 in front of the faces behind them: the beam's
    /// front is at z -.5 and the text at -.52. Moving the beam or the wheel means moving these too.
    /// </summary>
    private static MeshBuilder Gate(MeshBuilder m, Theme theme) =>
        m.Mirror(post =>
                post.Shadow(GateWidth / 2, -.2f, .9f, .9f)
                    .Box(theme.Facade, GateWidth / 2, 0, -.2f, .7f, 2.7f, .7f)
                    .Box(Cream, GateWidth / 2, 0, -.2f, .8f, .4f, .8f)
            )
            .Bevel(Navy, 0, 2.7f, -.2f, GateWidth + 1.2f, .9f, .6f)
            .Text(Gold, 0, 2.92f, -.52f, "TARNWICK", .48f)
            .Wheel(Navy, 0, 4.05f, -.2f, .66f, .2f, 20)
            .Crest(0, 4.05f, -.31f, .66f);

    /// <summary>
    /// The open end faces negative x, towards the gate. The floor strips darken from there to the
    /// closed end, where the dark box shuts off the view.
    /// </summary>
    private static MeshBuilder MetroEntrance(MeshBuilder m) =>
        m.Shadow(0, 0, 3.4f, 2.8f)
            .Repeat(5, (_, i) => m.Tile(Color.Lerp(Grey, Ink, i / 3f), i * .55f - 1.2f, .04f, 0, .55f, 2.1f))
            .Repeat(2, (_, i) => m.Box(Teal.Darker(i * .5f), 0, 0, i * 2.2f - 1.1f, 3, 2, .15f))
            .Box(Ink, 1.45f, 0, 0, .1f, 2, 2.1f)
            .Bevel(Snow, 0, 2, 0, 3.3f, .25f, 2.6f, .12f)
            .Panel(Navy, 0, 1.35f, -1.18f, 2.5f, .7f)
            .Text(Snow, 0, 1.18f, -1.19f, "METRO", .34f, 0)
            .Tile(Teal, 0, 2.255f, 0, 2.6f, 1.9f);

    private static Node Promoter()
    {
        // No return from Cheer is set up, unlike for the teachers, so it takes the Passive trigger
        // to bring the wave back.
        var moves = new AnimatorController(FigureClips.Get("Wave"), FigureClips.Get("Cheer"))
            .OnTrigger(BoosterManView.Active, "Cheer")
            .OnTrigger(BoosterManView.Passive, "Wave");
        var figure = Figure.Create(FigureMeshes.Whole(Looks.Spy), moves).Placed(Vector3.Zero, 200);
        var shimmer = Vfx.Sparkles(.8f, loop: true);
        var stand = Prop.Fixed(
            "Promoter's board",
            m =>
                m.At(
                    -1.2f,
                    .1f,
                    board =>
                        board
                            .Shadow(0, .1f, 1, .7f)
                            .Taper(Gold, 0, 0, .15f, .9f, 1.2f, .55f, .9f, .08f)
                            .Push(z: -.135f, pitch: 11)
                            .Crest(0, .7f, 0, .36f)
                            .Pop()
                )
        );
        // The collider is centred on the figure, not on the board beside it.
        return new Node("Promoter")
            .With(figure, stand, shimmer.Node)
            .With(new BoxCollider(new(0, 1, 0), new(1.2f, 2, 1.2f)))
            .With(new BoosterManView(figure.Require<Animator>(), shimmer));
    }
}
