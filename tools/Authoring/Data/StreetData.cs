using Authoring.Data.School;
using Definitions.Cars;
using Definitions.Currencies;
using Definitions.Pedestrians;
using Definitions.Pedestrians.Infected;
using Game.World.Pedestrians;
using IntegerMath;

namespace Authoring.Data;

internal static class StreetData
{
    /// <summary>One for each route along the two pavements. Uneven, so that the streams do not fall into step.</summary>
    private static readonly float[] SpawnDelays = [9, 11, 14, 17];

    public static CarsDef Cars() =>
        new()
        {
            Cars =
            [
                new() { PrefabId = "City_Car_01", Probability = 30 },
                new() { PrefabId = "City_Car_02", Probability = 30 },
                new() { PrefabId = "City_Car_03", Probability = 15 },
                new() { PrefabId = "City_Car_04", Probability = 25 },
            ],
            // Any closer, and a car would run into the one waiting at a crossing.
            MinTimeBetweenCars = 5,
            MaxTimeBetweenCars = 10,
        };

    public static PedestriansDef Pedestrians(FloorCurves curves) =>
        new()
        {
            Streams = [.. SpawnDelays.Select(delay => new PedestriansStreamDef { PedestrianSpawnDelayInSec = delay })],
            InfectedSpawnDelay = Seconds(30),
            MaxInfectedOnScreen = 3,
            Infected = new()
            {
                [InfectionIds.Soft] = new SoftCurrencyInfectedDef
                {
                    ReserveSize = 5,
                    ReserveRecoveryDuration = Minutes(2),
                    OfflineTimeRewardsEquivalent = [Minutes(1.5), Minutes(2), Minutes(2.5)],
                },
                [InfectionIds.Hard] = Rare(CurrencyIds.Hard, [2, 3, 5], curves, firstTier: 2),
                [InfectionIds.Manager] = Rare(CurrencyIds.Manager, [10, 15, 25], curves, firstTier: 2.5),
            },
        };

    /// <summary>A kind that comes once at first, and once more with each tier of prestige.</summary>
    private static CurrencyInfectedDef Rare(
        string currencyId,
        List<GameInteger> rewards,
        FloorCurves curves,
        double firstTier
    ) =>
        new()
        {
            ReserveSize = 1,
            RewardCurrencyId = currencyId,
            Rewards = rewards,
            ReserveUpgradeByPrestige = [.. Enumerable.Range(0, 10).Select(i => curves.PrestigeAt(firstTier + i))],
        };
}
