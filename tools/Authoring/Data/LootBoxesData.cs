/*
 * Defines four loot boxes, from Courier to TopSecret, and the manager cards each one holds. The
 * ids are shared constants: daily rewards, shop offers and the income multiplier name boxes by
 * them. Box derives the asset names from the priority and turns the order of its tiers into
 * ManagerTier keys, so argument order carries meaning.
 */
using Definitions;
using Definitions.LootBoxes;
using GameLogic.Managers;
using GameLogic.Utils.Constants;

namespace Authoring.Data;

internal static class LootBoxesData
{
    public const string Courier = "LootBox_Courier";
    public const string Agent = "LootBox_Agent";
    public const string Classified = "LootBox_Classified";
    public const string TopSecret = "LootBox_TopSecret";

    /// <summary>
    /// Priorities start at 1 but asset names at 0, so Courier, priority 1, gets LootBoxIcon_0 and
    /// LootBoxCarMaterial_0. OffersData writes the same icon names out by hand, so a changed
    /// priority has to be followed there.
    /// </summary>
    public static LootBoxesDef Create() =>
        new()
        {
            Map = new()
            {
                // The first box a player opens can staff any mission.
                [Courier] = Box(Courier, 1, 0xF2C9A0, Cards(managers: new(3, 3), cards: new(4, 6))),
                [Agent] = Box(Agent, 2, 0xB5E0FA, Cards(new(3, 4), new(8, 11)), Cards(new(1, 2), new(1, 3))),
                [Classified] = Box(
                    Classified,
                    3,
                    0xDCC6F7,
                    Cards(new(4, 4), new(14, 18)),
                    Cards(new(2, 3), new(4, 6)),
                    Cards(new(1, 1), new(1, 1))
                ),
                [TopSecret] = Box(
                    TopSecret,
                    4,
                    0xFFE596,
                    Cards(new(4, 4), new(28, 36)),
                    Cards(new(3, 3), new(10, 14)),
                    Cards(new(2, 2), new(3, 4))
                ),
            },
        };

    /// <param name="tiers">From the lowest tier up.</param>
    private static LootBoxDef Box(string id, int priority, int tile, params LootBoxCardTierDef[] tiers) =>
        new()
        {
            NameLabel = id,
            Icon = $"LootBoxIcon_{priority - 1}",
            CarMaterial = $"LootBoxCarMaterial_{priority - 1}",
            Priority = priority,
            BackgroundColor = ColorDef.FromRgb(tile),
            GuaranteedSpecializations = SpecializationType.All,
            Tiers = tiers.Index().ToDictionary(tier => (ManagerTier)tier.Index, tier => tier.Item),
        };

    /// <summary>
    /// Two ranges for one tier: how many different managers, then how many cards. Classified's
    /// three card ranges add up to 19 at the low end and 25 at the high end.
    /// </summary>
    private static LootBoxCardTierDef Cards(IntRange managers, IntRange cards) =>
        new() { DifferentManagersAmount = managers, CardsAmount = cards };
}
