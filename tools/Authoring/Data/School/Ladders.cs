/*
 * Turns FloorCurves prices into ordered lists of definitions for seats, speeds, desks and revenue
 * items. Each list runs over a range of levels, takes a Step for the given tier and calls On,
 * which writes price and prestige into a new definition and returns it. Durations supplies both a
 * zero-based index, used for the price, and the seconds, used for the definition. ItemLooks has no
 * prices and only pairs icons with text keys.
 */
using Definitions.Locations.Common.RevenueItems;
using Definitions.Locations.Common.Slot;
using Definitions.Locations.Types.Learning.Properties;
using Game.Art.UiKit;

namespace Authoring.Data.School;

/// <summary>The lists of purchase steps that several kinds of room share.</summary>
internal static class Ladders
{
    public const int ItemLevels = 5;

    private const int DeskLevels = 10;

    /// <summary>
    /// One grade is made for each entry, so a desk has three, all within its ten levels.
    /// </summary>
    private static readonly int[] DeskGradeLevels = [1, 4, 8];

    /// <summary>
    /// The curve gets each seat's distance from the initial count: initial 2 and most 5 give -1, 0,
    /// 1, 2 and 3, so zero and below stand for the initial seats.
    /// </summary>
    public static List<SlotsAmountLevelDef> Seats(this FloorCurves curves, double tier, int initial, int most) =>
        [.. Enumerable.Range(1, most).Select(seat => curves.Seat(tier, seat - initial).On(new SlotsAmountLevelDef()))];

    /// <summary>
    /// Unlike in Desk, the first level also takes its step from the Speed curve, at index 0.
    /// </summary>
    public static List<ProcessingDurationDef> SpeedLevels(
        this FloorCurves curves,
        double tier,
        double first,
        double last,
        int levels
    ) =>
        [
            .. FloorCurves
                .Durations(first, last, levels)
                .Select(level =>
                    curves.Speed(tier, level.Index).On(new ProcessingDurationDef { DurationSec = level.Seconds })
                ),
        ];

    /// <summary>
    /// Level index 0 carries the caller's purchase step, and indexes 1 to 9 are speed upgrades from
    /// the curve.
    /// </summary>
    public static IndependentSlotDef Desk(
        this FloorCurves curves,
        double tier,
        Step purchase,
        string nameLabel,
        double first,
        double last,
        int queueLength
    ) =>
        new()
        {
            NameLabel = nameLabel,
            Queue = new() { ShouldOverrideCommonMaxLength = true, MaxLength = queueLength },
            Grades =
            [
                .. DeskGradeLevels.Select(level => new IndependentSlotGradeDef
                {
                    MinLevel = level,
                    LocationGradeUp = true,
                    SlotGradeUp = true,
                }),
            ],
            Levels =
            [
                .. FloorCurves
                    .Durations(first, last, DeskLevels)
                    .Select(level =>
                        (level.Index == 0 ? purchase : curves.Speed(tier, level.Index)).On(
                            new SlotLevelDef { ProcessingDurationSec = level.Seconds }
                        )
                    ),
            ],
        };

    /// <summary>
    /// Rows go item by item, so a count of 3 gives 3 * 5 = 15. The tier depends on the item alone:
    /// firstTier 2 and tiersPerItem 0.5 put the third item at 3. The very first row is free but
    /// still takes its revenue from the curve.
    /// </summary>
    public static RevenueItemsDef Items(this FloorCurves curves, int count, double firstTier, double tiersPerItem) =>
        new()
        {
            Table =
            [
                .. from item in Enumerable.Range(0, count)
                from level in Enumerable.Range(1, ItemLevels)
                let tier = firstTier + item * tiersPerItem
                let comesWithRoom = item == 0 && level == 1
                let step = comesWithRoom ? Step.Free : curves.Item(tier, level)
                select new RevenueItemLevelInfoDef
                {
                    ItemIndex = item,
                    ItemLevel = level,
                    LevelInfo = step.On(new RevenueItemLevelDef { Revenue = curves.ItemReward(tier, level) }),
                },
            ],
        };

    /// <summary>An item keeps its icon and name at every level.</summary>
    public static RevenueItemsViewInfoDef ItemLooks(string family, string[] icons) =>
        new()
        {
            Items =
            [
                .. icons.Select(
                    (icon, index) =>
                        new RevenueItemViewInfoDef
                        {
                            Levels = [new() { Icon = icon, Name = $"{family}_Item_{index + 1}" }],
                        }
                ),
            ],
        };
}
