using IntegerMath;

namespace Authoring.Data.School;

/// <summary>
/// Every price, reward and prestige figure of one floor. A thing's tier says how late it comes: the rooms that are
/// there from the start are tier 0 and the final exam is nearly tier 10. Amounts are counted in units of their tier.
/// </summary>
/// <param name="firstReward">The unit of tier 0: what the first lesson pays.</param>
/// <param name="slowness">Scales prices against rewards, and so the time the floor takes.</param>
/// <param name="prestigeScale">Scales all prestige, so that earlier floors count for less in the total.</param>
internal sealed class FloorCurves(double firstReward, double slowness, int prestigeScale)
{
    public const int LevelCount = 100;

    public static readonly int[] GradeLevels = [1, 10, 25, 50, LevelCount];

    private const double TierGrowth = 2.6;
    private const double TiersToFullSlowness = 4;

    private const double RoomCost = 44;
    private const double RoomCostGrowthPerTier = 1.41;

    private const double LevelCost = 2.3;
    private const double LevelCostGrowth = 1.07;
    private const double LateLevelCostGrowth = 1.045;
    private const int LateLevel = 50;
    private const double LevelCostGrowthPerTier = 1.29;
    private const double RewardPerLevel = 0.15;
    private const double RewardPerGrade = 1.3;

    private const double SeatCost = 5.3;
    private const double SeatCostGrowth = 3;

    private const double SpeedCost = 4.4;
    private const double SpeedCostGrowth = 2.4;

    private const double ItemCost = 12;
    private const double ItemCostGrowth = 2.8;
    private const double ItemRevenue = 1.5;
    private const double ItemRevenueGrowth = 1.8;

    private const double StreamCost = 12;

    private const int RoomPrestige = 10;
    private const int GradePrestige = 5;
    private const int StreamPrestige = 5;
    private const int SeatPrestige = 3;
    private const int SpeedPrestige = 2;
    private const int ItemPrestige = 2;
    private const int LevelPrestige = 1;

    /// <summary>The prestige of every step made so far; once the floor is written, the most it can reach.</summary>
    public long PrestigeIssued { get; private set; }

    public GameInteger Units(double tier, double count) => Round(Unit(tier) * count, digits: 3);

    /// <summary>The prestige a player is expected to have on reaching a tier.</summary>
    public GameInteger PrestigeAt(double tier) =>
        prestigeScale * (long)(Math.Round((28 * tier + 12 * tier * tier) / 5) * 5);

    public GameInteger LevelReward(double tier, int level) =>
        Units(
            tier,
            (1 + RewardPerLevel * (level - 1))
                * Math.Pow(RewardPerGrade, GradeLevels.Count(first => first <= level) - 1)
        );

    public GameInteger ItemReward(double tier, int level) =>
        Units(tier, ItemRevenue * Math.Pow(ItemRevenueGrowth, level - 1));

    public Step Room(double tier, bool givesPrestige = true) =>
        Paid(
            tier,
            RoomCost * Math.Pow(RoomCostGrowthPerTier, tier),
            givesPrestige ? RoomPrestige : 0,
            PrestigeAt(tier)
        );

    public Step Level(double tier, int level) =>
        level == 1
            ? Step.Free
            : Upgrade(
                tier,
                LevelCost
                    * Math.Pow(LevelCostGrowth, Math.Min(level, LateLevel) - 2)
                    * Math.Pow(LateLevelCostGrowth, Math.Max(level - LateLevel, 0)),
                GradeLevels.Contains(level) ? GradePrestige : LevelPrestige
            );

    /// <param name="purchase">1 for the first that is paid for; 0 or less comes with the room.</param>
    public Step Seat(double tier, int purchase) =>
        purchase < 1 ? Step.Free : Upgrade(tier, SeatCost * Math.Pow(SeatCostGrowth, purchase - 1), SeatPrestige);

    public Step Speed(double tier, int purchase) =>
        purchase < 1 ? Step.Free : Upgrade(tier, SpeedCost * Math.Pow(SpeedCostGrowth, purchase - 1), SpeedPrestige);

    public Step Item(double tier, int level) =>
        Upgrade(tier, ItemCost * Math.Pow(ItemCostGrowth, level - 1), ItemPrestige);

    public Step Stream(double tier) =>
        Paid(tier, StreamCost * Math.Pow(RoomCostGrowthPerTier, tier), StreamPrestige, PrestigeAt(tier));

    /// <summary>Durations that shrink by the same factor from level to level, in tenths of a second.</summary>
    public static IEnumerable<(int Index, float Seconds)> Durations(double first, double last, int levels) =>
        Enumerable
            .Range(0, levels)
            .Select(i => (i, (float)Math.Round(first * Math.Pow(last / first, i / (levels - 1.0)), 1)));

    public static GameInteger Round(double amount, int digits)
    {
        var step = Math.Pow(10, Math.Max(Math.Floor(Math.Log10(amount)) - digits + 1, 0));
        return (long)(Math.Round(amount / step) * step);
    }

    private double Unit(double tier) => firstReward * Math.Pow(TierGrowth, tier);

    private Step Upgrade(double tier, double units, int prestige) =>
        Paid(tier, units * Math.Pow(LevelCostGrowthPerTier, tier), prestige, required: 0);

    private Step Paid(double tier, double units, int prestige, GameInteger required)
    {
        // The opening minutes are brisk on every floor; its slowness sets in over the first few tiers.
        var price = Unit(tier) * units * Math.Pow(slowness, Math.Min(tier / TiersToFullSlowness, 1));
        PrestigeIssued += prestige * prestigeScale;
        return new Step(
            new() { Amount = Round(price, digits: 3) },
            new() { Required = required, Provided = prestige * prestigeScale }
        );
    }
}
