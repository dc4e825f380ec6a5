/*
 * Lays out the park in the three lot rows nearest the road, all measured from the school's
 * entrance, the gate. Build places the ground, fountain, pond and gift squares, then stalls and
 * benches, and lastly scatters plants where the gate's strip and the pond leave room. Area is also
 * read by Neighbours, which puts no building on a lot whose middle lies inside it. Repeated pieces
 * share a mesh by name, so their shapes are drawn round their own origin.
 */
using Game.Art.Figures;
using Game.Art.Meshes;
using Game.Art.Props;
using Game.Art.Street;
using static Game.Scenes.Town.TownPlan;

namespace Game.Scenes.Town;

/// <summary>The park across the road: a row of squares and stalls, a path behind them, then lawns round a fountain.</summary>
internal static class Park
{
    /// <summary>
    /// The path's middle line: half its width, 1.3, beyond the squares' rear edge, so the two meet
    /// without a gap.
    /// </summary>
    private const float PathZ = Squares - Lot / 2 - 1.3f;
    private const float PathWidth = 2.6f;
    private const float FountainZ = PathZ - 8;
    private const float PlazaRadius = 4.6f;
    private const float StallPitch = 9.5f;

    /// <summary>
    /// Takes its x range from the block inside its pavements, but only 27 of its depth, which is
    /// three lots counted back from the road.
    /// </summary>
    public static readonly Rect Area = Block(1, 0).Grow(-Pavement) with
    {
        Y = FarKerb - Pavement - 3 * Lot,
        Height = 3 * Lot,
    };

    public static void Build(Surroundings town)
    {
        var (style, gate) = (town.Style, town.Plan.EntranceX);
        // The pond goes to the side with more room: the park's middle is x = 29, so a gate at 20
        // puts it at 39.
        var pond = new Vector2(gate < Area.Center.X ? gate + 19 : gate - 19, FountainZ - 1);
        town.Put("Park", 0, 0, m => Lawns(m, style, gate));
        town.Put("Fountain", gate, FountainZ, m => m.Fountain(style));
        town.Put("Pond", pond.X, pond.Y, m => m.Pond(style));
        for (var i = 0; i < 3; i++)
            town.Put("Square", GiftSquare(town.Plan, i).X, Squares, m => Square(m, style));
        Stalls(town, gate);
        Benches(town, gate);

        for (var x = Area.X + 2; x < Area.XMax - 1; x += 4.4f)
        {
            for (var z = Area.Y + 2; z < PathZ - 4; z += 4.4f)
            {
                var dice = Surroundings.Dice(x, z);
                // Shifts the grid point by up to .9 in x and 1 in z to hide the rows. The
                // remainders by 7, 11 and 6 share no factor, so shift and kind don't move in step.
                var at = new Vector2(x + dice % 7 * .3f - .9f, z + dice % 11 * .2f - 1);
                // Tested after the shift, since that is where the plant will stand. The first test
                // clears a strip 6.1 to either side of the gate over the whole depth, which covers
                // both the plaza and the path leading to it.
                if (Math.Abs(at.X - gate) > PlazaRadius + 1.5f && Vector2.Distance(at, pond) > 7.5f)
                    Plant(town, at, dice % 6);
            }
        }
    }

    /// <summary>
    /// Gravel lies .015 above the lawn and is added first, so the lawn can run beneath it in one
    /// piece. Only the lawn is widened by Tuck, to reach under the pavements.
    /// </summary>
    private static MeshBuilder Lawns(MeshBuilder m, TownStyle style, float gate) =>
        m.Tile(style.Gravel, Area.Center.X, .005f, PathZ, Area.Width, PathWidth)
            .Tile(style.Gravel, gate, .005f, (PathZ + Area.Y) / 2, PathWidth, PathZ - Area.Y)
            .Disc(style.Gravel, gate, .005f, FountainZ, PlazaRadius, 20)
            .Chequer(
                style.Lawn,
                style.Lawn.Darker(.035f),
                Area.Center.X,
                -.01f,
                Area.Center.Y,
                Area.Width + Tuck,
                Area.Height + Tuck,
                3
            );

    /// <summary>
    /// The star's rays and the ring sit at .012, above the paving at .005, so they don't flicker
    /// against it. Beds and hedge stand at x = 5, the middle of the 1 wide gap that squares 10
    /// apart leave between them.
    /// </summary>
    private static MeshBuilder Square(MeshBuilder m, TownStyle style) =>
        m.Ring(style.Gravel.Darker(.12f), 0, .012f, 0, 3.3f, 3.6f, 24)
            .Chequer(style.Gravel, style.Gravel.Darker(.04f), 0, .005f, 0, Lot, Lot, 1.5f)
            .Around(
                8,
                rose =>
                    rose.Face(
                            style.Gravel.Darker(.12f),
                            [new(0, .012f, 0), new(0, .012f, 3), new(.45f, .012f, 1.1f)],
                            Vector3.UnitY
                        )
                        .Face(style.Trim, [new(0, .012f, 0), new(0, .012f, 3), new(-.45f, .012f, 1.1f)], Vector3.UnitY)
            )
            .Repeat(2, (_, i) => m.At(Lot / 2 + .5f, i * 7 - 3.5f, bed => bed.Flowers(style, i * 7), scale: .8f))
            .At(Lot / 2 + .5f, 0, hedge => hedge.Planter(3), 90);

    /// <summary>Low shops in what the squares leave of the row, fronting the path.</summary>
    private static void Stalls(Surroundings town, float gate)
    {
        const float width = 6;
        const float depth = 4.2f;
        var places = Enumerable
            .Range(0, 4)
            .SelectMany(i => (float[])[gate + 20.5f + i * StallPitch, gate - 20.5f - i * StallPitch])
            .Where(x => x > Area.X + width / 2 && x < Area.XMax - width / 2);
        // Numbered after the filter, so the stalls that fit get 0, 1, 2 without gaps, nearest pair
        // first. Shop.All is not wrapped round here and needs an entry for each of them.
        foreach (var (i, x) in places.Index())
        {
            var z = PathZ + PathWidth / 2 + depth / 2 + .2f;
            town.Put($"Stall {i}", x, z, m => m.Store(town.Style, Shop.All[i], i + 1, 0, width, depth));
            if (i == 0)
                town.Put("Phone box", x - width / 2 - 1, Squares + 3.4f, m => m.PhoneBox(town.Style));
        }
    }

    private static void Benches(Surroundings town, float gate)
    {
        const float z = PathZ - PathWidth / 2 - .6f;
        for (var i = -6; i <= 6; i++)
        {
            // The extra 4 keeps the gate's path clear: i = -1 and i = 0 fall at gate - 4 and gate
            // + 4, and those two benches get the sitters.
            var x = gate + i * 8 + 4;
            if (!Area.Grow(-3).Contains(new Vector2(x, z)))
                continue;
            town.Put("Bench", x, z, m => m.Bench(town.Style.Lit(Paint.Oak)).At(1.3f, 0, Decor.Bin));
            if (i % 2 == 0)
                town.Lamp(x - 1.5f, z);
            if (i is -1 or 0)
                town.Put(Figure.Create(i == 0 ? Looks.Spy : Looks.Pedestrian(1), "Sit").Placed(x, 0, z, 180));
        }
    }

    private static void Plant(Surroundings town, Vector2 at, int kind)
    {
        if (kind < 3)
            town.Tree(at.X, at.Y);
        else if (kind == 3)
            town.Put("Fir", at.X, at.Y, m => m.Fir(town.Style));
        else if (kind == 4)
            town.Put("Bush", at.X, at.Y, m => m.Bush(town.Style, 0));
        else
            town.Put("Flowers", at.X, at.Y, m => m.Flowers(town.Style, 0));
    }
}
