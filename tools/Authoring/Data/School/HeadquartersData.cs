/*
 * Builds one floor's three mission rooms and maps them by room id. Create calls the local function
 * Room for each, which fills in a definition, calls Mission for every mission in it and lets the
 * Step write price and prestige. Both local functions capture floorNumber, so rewards grow with
 * the floor, while durations and intervals depend on the room alone. Each call builds fresh
 * definitions, so floor 1 can alter its first room without touching other floors.
 */
using Definitions.Locations.Common.Slot;
using Definitions.Locations.Types;
using Definitions.Locations.Types.Headquarters;
using Definitions.Locations.Types.Headquarters.Missions;
using Definitions.Rewards;
using Definitions.Rewards.Specific;
using Game.Art.UiKit;
using GameLogic.Managers;

namespace Authoring.Data.School;

internal static class HeadquartersData
{
    private const int DescriptionsPerRoom = 4;
    /// <summary>
    /// Multiplied by minutes and by floor: a 15-minute mission on floor 2 gives 15 * 2 * 12 = 360
    /// experience.
    /// </summary>
    private const int ExperiencePerMinute = 12;

    public static MissionLocationsDef Create(FloorCurves curves, int floorNumber)
    {
        // The two paid rooms are placed relative to the call center, so moving it in SchoolPlan
        // moves them too: from tier 5 they come at 6.2 and 8.
        var callCenter = SchoolPlan.Room(RoomIds.CallCenter).Tier;
        MissionLocationDef[] rooms =
        [
            Room(1, Step.Free, minutes: 5, LootBoxesData.Courier, SpecializationType.All, SpecializationType.All),
            Room(
                2,
                curves.Room(callCenter + 1.2, givesPrestige: false),
                minutes: 15,
                LootBoxesData.Courier,
                SpecializationType.Intelligence,
                SpecializationType.Strength
            ),
            Room(
                3,
                curves.Room(callCenter + 3, givesPrestige: false),
                minutes: 40,
                LootBoxesData.Agent,
                SpecializationType.Dexterity,
                SpecializationType.All
            ),
        ];
        // Index 0 puts the tutorial ahead of the four regular missions.
        if (floorNumber == 1)
            rooms[0].Missions.Insert(0, Mission<TutorialMissionDef>(minutes: 1, HardReward(10)));

        // Map keys come from the array position plus one, but labels come from the number passed
        // to Room, so the two agree only while rooms are listed in the order 1, 2, 3.
        return new()
        {
            CallCenterLocationId = RoomIds.CallCenter,
            Map = rooms.Index().ToDictionary(room => RoomIds.Mission(room.Index + 1), room => room.Item),
        };

        // The time skip grows with the mission but stops at 5 minutes: 5 gives 1.5, 15 gives 2.5
        // and 40 just reaches 5. Room 2 on floor 1 pays 15 * 2 = 30 manager currency and 2 * 4 = 8
        // hard currency.
        MissionLocationDef Room(
            int number,
            Step step,
            int minutes,
            string lootBoxId,
            params SpecializationType[] places
        ) =>
            step.On(
                new MissionLocationDef
                {
                    NameLabel = $"Room_Mission{number}",
                    DescriptionLabel = "Room_Mission_Description",
                    Reviews = [],
                    ManagerSlots = [.. places.Select(place => new ManagerSlotDef { RequiredSpecialization = place })],
                    Missions =
                    [
                        Mission<MissionDef>(minutes, TimeSkip(Minutes(Math.Min(1 + minutes / 10.0, 5)))),
                        Mission<MissionDef>(minutes, ManagerReward(minutes * (1 + floorNumber))),
                        Mission<MissionDef>(2 * minutes, HardReward(number * (3 + floorNumber))),
                        Mission<MissionDef>(3 * minutes, BoxReward(lootBoxId)),
                    ],
                    MissionDescriptions =
                    [
                        .. Enumerable.Range(1, DescriptionsPerRoom).Select(n => $"Mission_Story_{number}_{n}"),
                    ],
                    IntervalBetweenMissions = Minutes(2 * number),
                    IntervalBetweenAds = Minutes(2),
                    SkipMissionTimeSettings = new()
                    {
                        TimeSkipPerAd = Minutes(5 * number),
                        SecondsSkipPerOneHardCurrency = 60,
                    },
                    SkipNextMissionsTimeSettings = new()
                    {
                        TimeSkipPerAd = Minutes(5),
                        SecondsSkipPerOneHardCurrency = 60,
                    },
                }
            );

        T Mission<T>(int minutes, RewardDef prize)
            where T : MissionDef, new() =>
            new()
            {
                Duration = Minutes(minutes),
                Rewards =
                [
                    prize,
                    new ManagerExperienceRewardDef { Amount = minutes * floorNumber * ExperiencePerMinute },
                ],
            };
    }
}
