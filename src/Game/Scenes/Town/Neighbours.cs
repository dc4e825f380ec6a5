/*
 * Cuts a block into lots and puts one shop, garden, cottage or block of flats on each, leaving out
 * the school's block and the park. Build settles the kind from the lot's place and a dice number
 * taken from its position, so a town comes out the same each time. The helpers turn that choice
 * into a name and a shape for Surroundings.Put, which shares one mesh between equal names;
 * whatever alters a shape must therefore show in its name.
 */
using Game.Art.Meshes;
using Game.Art.Props;
using Game.Art.Street;
using Game.World.Rooms;
using static Game.Scenes.Town.TownPlan;

namespace Game.Scenes.Town;

/// <summary>Fills the blocks with buildings: shops along the two sides that the camera sees, homes behind them.</summary>
internal static class Neighbours
{
    private const float Size = Lot - .8f;
    private const int Variants = 5;

    public static void Build(Surroundings town, int column, int row)
    {
        if ((column, row) == (1, 1))
            return;
        var inner = Block(column, row).Grow(-Pavement);
        // Rounding fits whole lots to the block: 54 gives 6 lots of 9, while 62 gives 7 lots of
        // about 8.86.
        var (across, deep) = ((int)MathF.Round(inner.Width / Lot), (int)MathF.Round(inner.Height / Lot));
        for (var i = 0; i < across * deep; i++)
        {
            var (j, k) = (i % across, i / across);
            var at = inner.Min + new Vector2((j + .5f) / across, (k + .5f) / deep) * inner.Size;
            if (Park.Area.Contains(at))
                continue;

            // Between the camera and the school or its streets, buildings stay low.
            var isInFront = row == 0 || column == 0;
            // Lots just across a road from the school's row or column; those not taken by a shop
            // get a cottage, never a garden or flats.
            var isAtKerb = row == 0 && k == deep - 1 || column == 0 && j == across - 1;
            // The remainder by 6 picks the kind and the quotient the look, so the two vary apart:
            // 38 gives 2, a cottage in a front block, with look 6 % 5 = 1.
            var dice = Surroundings.Dice(at.X, at.Y);
            if (k == 0 && row > 0)
                Store(town, at, j + 3 * column + row, yaw: 0, isInFront);
            else if (j == 0 && column == 2)
                Store(town, at, k + 3 * row, yaw: 90, isInFront);
            else if (!isAtKerb && dice % 6 == 0)
                Garden(town, at);
            else if (isAtKerb || isInFront && dice % 6 < 4)
                Cottage(town, at, dice / 6 % Variants);
            else
                Flats(town, at, dice / 6 % Variants, isInFront);
        }
    }

    private static void Store(Surroundings town, Vector2 at, int number, float yaw, bool isLow)
    {
        number %= Shop.All.Count;
        var storeys = isLow ? number % 2 : 1 + number % 2;
        Put(
            town,
            $"Shop {number} {storeys} {yaw}",
            at,
            town.Style.Paving,
            m => m.At(0, 0, lot => lot.Store(town.Style, Shop.All[number], number, storeys, Size, Size), yaw)
        );
    }

    private static void Flats(Surroundings town, Vector2 at, int look, bool isLow)
    {
        // Looks 0 to 4 give 2, 3, 4, 2 and 3 storeys.
        var storeys = isLow ? 1 : 2 + look % 3;
        Put(town, $"Flats {look} {storeys}", at, town.Style.Lawn, m => m.Flats(town.Style, look, storeys, Size - 1));
    }

    private static void Cottage(Surroundings town, Vector2 at, int look) =>
        Put(town, $"Cottage {look}", at, town.Style.Lawn, m => m.Cottage(town.Style, look));

    private static void Garden(Surroundings town, Vector2 at)
    {
        var style = town.Style;
        Put(
            town,
            "Garden",
            at,
            style.Lawn,
            m =>
                m.At(-2, 1.8f, tree => tree.Tree(style, 0), scale: 1.3f)
                    .At(2.2f, 2, tree => tree.Fir(style), scale: 1.3f)
                    .At(1.2f, -2, tree => tree.Tree(style, 1))
                    .At(-2.4f, -2.4f, bush => bush.Bush(style, 2))
        );
    }

    /// <summary>The ground comes last, so that what the building hides of it is never shaded.</summary>
    private static void Put(
        Surroundings town,
        string name,
        Vector2 at,
        Color ground,
        Func<MeshBuilder, MeshBuilder> shape
    ) =>
        town.Put(
            name,
            at.X,
            at.Y,
            m => m.Add(shape).Tile(ground, 0, ground == town.Style.Lawn ? -.02f : -.005f, 0, Lot + Tuck, Lot + Tuck)
        );
}
