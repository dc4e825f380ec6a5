/*
 * Builds the ground between and around the blocks, then the crossing, lamps, trees and parked cars
 * on it. Build visits each block: its pavements are placed from its corner, and the block also
 * owns the road on its -z side and the one on its -x side, so no stretch is laid twice. Bays
 * divides a stretch into parking bays, and both the painted markings and the cars use it, which
 * keeps them in line. Mesh shapes are drawn round a local origin and shared by name.
 */
using Game.Art.Meshes;
using Game.Art.Props;
using Game.Art.Street;
using static Game.Scenes.Town.TownPlan;

namespace Game.Scenes.Town;

/// <summary>The roads and pavements with all that stands on them, and the fields beyond the town.</summary>
internal static class Roads
{
    /// <summary>Further than the widest window can see.</summary>
    private const float Horizon = 400;
    /// <summary>
    /// The road surface lies .08 below the pavements, which are at 0; paint lies .02 above the
    /// asphalt.
    /// </summary>
    private const float Level = -.08f;
    private const float Marking = Level + .02f;
    private const float CrossingWidth = 3;
    private const float BayLength = 5.2f;

    private static readonly Color[] Paints = [Paint.Sky, Paint.Orange, Paint.Snow, Paint.Purple, Paint.Green];

    public static void Build(Surroundings town)
    {
        var style = town.Style;
        town.Put("Asphalt", 0, 0, m => Asphalt(m, style));
        for (var column = 0; column < Columns.Length; column++)
        {
            for (var row = 0; row < Rows.Length; row++)
            {
                var block = Block(column, row);
                // Named by size, so blocks of 60 by 60 share one mesh and those of 68 by 60
                // another.
                town.Put($"Pavements {block.Size}", block.X, block.Y, m => Pavements(m, style, block.Size));
                // Row 0 and column 0 have no road on their outer side, as the town ends there.
                if (row > 0)
                    Street(town, block, isSchool: (column, row) == (1, 1));
                if (column > 0)
                    SideStreet(town, block);
            }
        }

        var gate = town.Plan.EntranceX;
        town.Put("Crossing", gate, Kerb - RoadWidth / 2, m => Crossing(m, style));
        town.Lamp(gate + 2.2f, Kerb + .45f);
        town.Lamp(gate - 2.2f, FarKerb - .45f);
        town.Put("Hydrant", gate + 4, Kerb + .4f, StreetFurniture.Hydrant);
        town.Put("Periscope", gate + 11, Kerb + .6f, m => m.At(0, 0, StreetFurniture.Periscope, 60));
    }

    public static MeshBuilder Ground(this MeshBuilder m, Color color, Rect area, float y = 0) =>
        m.Tile(color, area.Center.X, y, area.Center.Y, area.Width, area.Height);

    /// <summary>
    /// Each road is widened by Tuck on both sides to run under the pavements. The builder is
    /// changed in place, so the loops may drop what Ground returns.
    /// </summary>
    private static MeshBuilder Asphalt(MeshBuilder m, TownStyle style)
    {
        var all = Rect.FromCorners(Block(0, 0).Min, Block(2, 2).Max);
        foreach (var (start, _) in Rows.Skip(1))
            m.Ground(style.Asphalt, new(all.X, start - RoadWidth - Tuck, all.Width, RoadWidth + 2 * Tuck), Level);
        foreach (var (start, _) in Columns.Skip(1))
            m.Ground(style.Asphalt, new(start - RoadWidth - Tuck, all.Y, RoadWidth + 2 * Tuck, all.Height), Level);
        // Fields 400 wide surround the town and reach Tuck under its rim, a little lower than the
        // asphalt.
        return m.Frame(style.Lawn, all.Grow(Horizon), Horizon + Tuck, Level - .02f);
    }

    /// <summary>
    /// Two strips take the full width; the other two are shortened by both widths, so the corners
    /// aren't covered twice.
    /// </summary>
    private static MeshBuilder Frame(this MeshBuilder m, Color color, Rect outer, float width, float y) =>
        m.Ground(color, outer with { Height = width }, y)
            .Ground(color, outer with { Y = outer.YMax - width, Height = width }, y)
            .Ground(color, new(outer.X, outer.Y + width, width, outer.Height - 2 * width), y)
            .Ground(color, new(outer.XMax - width, outer.Y + width, width, outer.Height - 2 * width), y);

    private static MeshBuilder Pavements(MeshBuilder m, TownStyle style, Vector2 size)
    {
        const float kerb = .25f;
        const float slab = Pavement - kerb;
        var inside = new Rect(Vector2.Zero, size).Grow(-kerb);
        var (light, dark) = (style.Paving, style.Paving.Darker(.05f));
        var stone = style.Paving.Lighter(style.IsNight ? .12f : .5f);
        foreach (var z in (float[])[inside.Y + slab / 2, inside.YMax - slab / 2])
            m.Chequer(light, dark, size.X / 2, 0, z, inside.Width, slab, slab);
        // Shortened by a slab at both ends to leave the corners to the strips above, with the
        // colours swapped because these start one slab further in.
        foreach (var x in (float[])[inside.X + slab / 2, inside.XMax - slab / 2])
            m.Chequer(dark, light, x, 0, size.Y / 2, slab, inside.Height - 2 * slab, slab);
        // Only the -z and -x kerb faces are drawn, the sides that the camera sees. They fill the
        // height from the road at -.08 up to 0.
        return m.Frame(stone, inside.Grow(kerb), kerb, 0)
            .Panel(dark, size.X / 2, Level / 2, 0, size.X, -Level)
            .At(0, size.Y / 2, side => side.Panel(dark, 0, Level / 2, 0, size.Y, -Level), 90);
    }

    /// <summary>The stretch of road along a block's -z side.</summary>
    private static void Street(Surroundings town, Rect block, bool isSchool)
    {
        // With MaxValue the distance tests below never find a gate nearby, so other blocks get
        // cars, lamps and trees along their full length.
        var gate = isSchool ? town.Plan.EntranceX : float.MaxValue;
        town.Put(
            isSchool ? "School markings" : $"Markings {block.Width}",
            block.X,
            block.Y - RoadWidth / 2,
            m => Markings(m, town.Style, block.Width, gate - block.X)
        );
        foreach (var (i, along) in Bays(block.Width).Index())
        {
            var x = block.X + along;
            // Leaves 12 free on either side of the sponsor's bay at gate - 6. ParkingLane - Kerb
            // is the lane's offset from a kerb, -1.1, and so serves any block.
            if (x < gate - 18 || x > gate + 6)
                ParkCar(town, x, block.Y + ParkingLane - Kerb, 180);
            if (Math.Abs(x - gate) < 7)
                continue;
            if (i % 3 == 0)
                town.Lamp(x, block.Y + .45f);
            if (i % 3 == 2)
                town.Lamp(x, block.Y - RoadWidth - .45f);
            else if (i % 3 == 1)
                town.Tree(x, block.Y - RoadWidth - .6f);
        }
    }

    /// <summary>The stretch of road along a block's -x side.</summary>
    private static void SideStreet(Surroundings town, Rect block)
    {
        // Turned by 90, the stretch runs from YMax back towards -z and its parking lane ends up
        // beside the block. The name holds no length, which works because the rows are all 60
        // deep.
        town.Put(
            "Side markings",
            block.X - RoadWidth / 2,
            block.YMax,
            m => m.At(0, 0, road => Markings(road, town.Style, block.Height, float.MaxValue), 90)
        );
        foreach (var (i, along) in Bays(block.Height).Index())
        {
            var z = block.Y + along;
            ParkCar(town, block.X + ParkingLane - Kerb, z, 90);
            if (i % 2 == 0)
                town.Tree(block.X - RoadWidth - .8f, z);
            else if (i % 4 == 1)
                town.Lamp(block.X + .45f, z);
        }
    }

    /// <summary>
    /// Gives the middles of the whole bays that fit once 6 is kept clear at both ends for
    /// crossings, centred on the stretch. A length of 60 gives (int)(48 / 5.2) = 9 bays, from 9.2
    /// to 50.8.
    /// </summary>
    private static IEnumerable<float> Bays(float length)
    {
        var count = (int)((length - 4 * CrossingWidth) / BayLength);
        return Enumerable.Range(0, count).Select(i => length / 2 + (i - (count - 1) / 2f) * BayLength);
    }

    private static void ParkCar(Surroundings town, float x, float z, float yaw)
    {
        const int emptyBays = 6;
        // Of 11 outcomes, 0 to 4 choose a paint and with it the body, and 5 to 10 leave the bay
        // empty. The place fixes the outcome, so a bay doesn't change between builds.
        var kind = Surroundings.Dice(x, z) % (Paints.Length + emptyBays);
        if (kind >= Paints.Length)
            return;
        var paint = town.Style.Lit(Paints[kind]);
        Func<MeshBuilder, MeshBuilder> car = kind switch
        {
            1 => m => m.Coupe(paint),
            2 => m => m.Van(paint, Paint.Teal, "NOT US"),
            _ => m => m.Saloon(paint),
        };
        town.Put($"Parked car {kind} {yaw}", x, z, m => m.Push(y: Level / 2, yaw: yaw).Add(car).Pop());
    }

    /// <summary>A stretch along +x from the origin, with its parking lane on the +z side and a gap for a crossing.</summary>
    private static MeshBuilder Markings(MeshBuilder m, TownStyle style, float length, float gap)
    {
        // The lane constants count from the school's kerb; taking off the road's middle makes them
        // local, so the parking lane is at 2.9 and the centre dashes at -1.05.
        const float middle = Kerb - RoadWidth / 2;
        // Skips bays whose middle is within 4.2 of the gap, leaving room for the entrance
        // crossing.
        foreach (var x in Bays(length).Where(x => Math.Abs(x - gap) > BayLength - 1))
        {
            m.Tile(style.Lit(Paint.Gold), x, Marking, (NearLane + FarLane) / 2 - middle, BayLength / 2, .16f)
                .Tile(style.Paving, x, Marking, ParkingLane - middle - 1.1f, BayLength, .08f)
                .Repeat(
                    2,
                    (_, end) =>
                        m.Tile(style.Paving, x + (end - .5f) * BayLength, Marking, ParkingLane - middle, .08f, 2.2f)
                );
        }
        return m.At(CrossingWidth / 2 + .3f, 0, end => Crossing(end, style))
            .At(length - CrossingWidth / 2 - .3f, 0, end => Crossing(end, style));
    }

    /// <summary>
    /// Seven stripes 1.08 apart, centred on the road, span about 7 of its 8.
    /// </summary>
    private static MeshBuilder Crossing(MeshBuilder m, TownStyle style) =>
        m.Repeat(7, (_, i) => m.Tile(style.Trim, 0, Marking, (i - 3) * 1.08f, CrossingWidth, .56f));
}
