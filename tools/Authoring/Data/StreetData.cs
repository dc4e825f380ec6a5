using Definitions.Cars;
using Definitions.Pedestrians;
using Definitions.Pedestrians.Infected;

namespace Authoring.Data;

internal static class StreetData
{
    // TODO: the kinds of car.
    public static CarsDef Cars() =>
        new()
        {
            Cars = [new() { PrefabId = "Car_Sedan", Probability = 100 }],
            MinTimeBetweenCars = 3,
            MaxTimeBetweenCars = 8,
        };

    // TODO: one stream for each street route, and the kinds that pay other currencies.
    public static PedestriansDef Pedestrians() =>
        new()
        {
            Streams = [],
            InfectedSpawnDelay = Seconds(40),
            Infected = new()
            {
                ["Soft"] = new SoftCurrencyInfectedDef
                {
                    ReserveSize = 5,
                    ReserveRecoveryDuration = Minutes(3),
                    OfflineTimeRewardsEquivalent = [Minutes(1), Minutes(2)],
                },
            },
        };
}
