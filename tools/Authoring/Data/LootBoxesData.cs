using Definitions;
using Definitions.LootBoxes;
using GameLogic.Managers;
using GameLogic.Utils.Constants;

namespace Authoring.Data;

internal static class LootBoxesData
{
    public const string Bronze = "LootBox_Bronze";
    public const string Silver = "LootBox_Silver";
    public const string Gold = "LootBox_Gold";
    public const string Diamond = "LootBox_Diamond";

    public static LootBoxesDef Create() =>
        new()
        {
            Map = new()
            {
                // The first box a player opens can staff any mission.
                [Bronze] = Box(Bronze, 1, 0xF2C9A0, Cards(managers: new(3, 3), cards: new(4, 6))),
                [Silver] = Box(Silver, 2, 0xD5DEEA, Cards(new(3, 4), new(8, 11)), Cards(new(1, 2), new(1, 3))),
                [Gold] = Box(
                    Gold,
                    3,
                    0xFFE596,
                    Cards(new(4, 4), new(14, 18)),
                    Cards(new(2, 3), new(4, 6)),
                    Cards(new(1, 1), new(1, 1))
                ),
                [Diamond] = Box(
                    Diamond,
                    4,
                    0xB9F0F5,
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
            Icon = id,
            CarMaterial = $"{id}_Paint",
            Priority = priority,
            BackgroundColor = ColorDef.FromRgb(tile),
            GuaranteedSpecializations = SpecializationType.All,
            Tiers = tiers.Index().ToDictionary(tier => (ManagerTier)tier.Index, tier => tier.Item),
        };

    private static LootBoxCardTierDef Cards(IntRange managers, IntRange cards) =>
        new() { DifferentManagersAmount = managers, CardsAmount = cards };
}
