/*
 * Checks the quest chains of the floors and the season pass: their texts, order, targets and
 * rewards. Some tests read the definitions alone, while two start a game on a given floor in a
 * prepared state and ask the live quests of QuestsController whether they are fulfilled.
 * CountingKinds links the two halves: the test of a fully bought floor leaves those kinds out, and
 * the season test demands them for its daily tasks.
 */
using Definitions.Quests;
using Definitions.Quests.Types;
using Definitions.Rewards;
using Definitions.Rewards.Specific;
using Definitions.SeasonPass;
using Game.Progression.Quests;
using Game.Progression.Quests.Kinds;

namespace Game.Tests.Content;

public class QuestsContentTests
{
    /// <summary>
    /// Quest kinds that advance by counting what the player does, so owning a whole floor does not
    /// fulfil them. They are compared by exact type: a new counting kind must be added here, or the
    /// test of the fully bought floor will expect purchases to complete it.
    /// </summary>
    private static readonly Type[] CountingKinds =
    [
        typeof(ReceiveTotalSoftQuestDef),
        typeof(TotalCurrencySpendQuestDef),
        typeof(CollectBrainSlugsQuestDef),
        typeof(VisitGiftsLotteryQuestDef),
        typeof(OpenLootBoxesQuestDef),
        typeof(WatchAdsQuestDef),
        typeof(LaunchMissionsQuestDef),
    ];

    private static SeasonPassDef Season => Shipped.Defs.SeasonPass;
    private static IEnumerable<QuestDef> ChainQuests =>
        Shipped.Defs.Floors.Map.Values.SelectMany(floor => floor.Quests.Items);

    [Fact]
    public void The_chains_use_every_kind_of_quest_and_each_kind_has_its_texts()
    {
        // A new subclass of QuestDef fails this test until some floor's chain uses it. Abstract
        // subclasses are found too, and no quest can have one as its own type.
        var kinds = typeof(QuestDef).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(QuestDef)));
        var settings = Shipped.Defs.QuestsSettings;
        // Each string property of the settings is taken as a text key, so a new one is checked
        // without a change here, and one that is not a text key would fail.
        var keys = typeof(QuestsSettingsDef).GetProperties().Where(key => key.PropertyType == typeof(string));

        Assert.Empty(kinds.Except(ChainQuests.Select(quest => quest.GetType())));
        Shipped.AssertTextsExist([
            .. keys.Select(key => (string)key.GetValue(settings)!),
            .. Shipped.Defs.Currencies.Currencies.Keys,
            Season.Name,
            Season.Goals.DailyVisits.Description,
        ]);
    }

    [Theory]
    [MemberData(nameof(Shipped.FloorIds), MemberType = typeof(Shipped))]
    public void A_chain_opens_the_rooms_in_route_order_and_before_it_asks_anything_of_them(string floorId)
    {
        var floor = Shipped.Floor(floorId);
        var route = floor.Locations.Route.LocationsOrder.Select(stop => stop.LocationId).ToList();
        // The number of rooms on the route that are open so far. With Location_01 at index 0 it
        // starts at 1; if the route lacks that room, IndexOf gives -1 and the count starts at 0.
        var open = route.IndexOf("Location_01") + 1;

        Assert.True(floor.Quests.Items.Count >= 40);
        foreach (var quest in floor.Quests.Items)
        {
            // A build quest must name the next closed room, and the count moves on only after the
            // comparison. With one room open, the first build quest has to name route[1], and the
            // next one route[2].
            if (quest is BuildLocationQuestDef build)
                Assert.Equal(route[open++], build.LocationId);
            else if (RoomOf(quest) is { } room)
            {
                Assert.Contains(room, route[..open]);
                // A vending machine has no levels, places or speed: only its items can be asked for.
                if (floor.Locations.VendingMachineLocations.Map.ContainsKey(room))
                    Assert.IsType<BuyItemsVendingMachineQuestDef>(quest);
            }
        }
        // Each room of the route must have been opened by the end of the chain; one that no quest
        // builds leaves the count short.
        Assert.Equal(route.Count, open);

        // Finds the room a quest is about. A mission quest is tied to the call center, and other
        // kinds are read by property name, LocationId before DormitoryId. Null means that neither
        // exists and the quest is skipped, so a room id kept under another name would go
        // unchecked.
        string? RoomOf(QuestDef quest) =>
            quest is LaunchMissionsQuestDef
                ? floor.Locations.MissionLocations.CallCenterLocationId
                : (string?)
                    (quest.GetType().GetProperty("LocationId") ?? quest.GetType().GetProperty("DormitoryId"))?.GetValue(
                        quest
                    );
    }

    [Theory]
    [MemberData(nameof(Shipped.FloorIds), MemberType = typeof(Shipped))]
    public void No_quest_is_fulfilled_by_merely_buying_its_room(string floorId)
    {
        using var game = TestGame.Start(new TestGameOptions { Floor = floorId, State = BuiltSchool.UpTo(null) });
        // Quests for building a room, for prestige and for a floor ask for something other than
        // upgrades inside a room, so they are not judged here.
        var upgrades = game.Get<QuestsController>()
            .Items.Where(quest => quest is not (BuildLocationQuest or ReachPrestigeQuest or ReachFloorQuest));

        Assert.Empty(upgrades.Where(quest => quest.IsFullFilled).Select(quest => quest.GetAnalyticsName()));
    }

    /// <summary>A target beyond what the floor sells would hold the chain up for good.</summary>
    [Theory]
    [MemberData(nameof(Shipped.FloorIds), MemberType = typeof(Shipped))]
    public void A_fully_bought_floor_fulfils_every_quest_that_asks_for_purchases(string floorId)
    {
        using var game = TestGame.Start(new TestGameOptions { Floor = floorId, State = BuiltSchool.Whole });
        // Prestige quests stay in, unlike in the test above, so a whole floor has to provide the
        // prestige that its own chain asks for.
        var purchases = game.Get<QuestsController>()
            .Items.Where(quest => !CountingKinds.Contains(quest.Def.GetType()) && quest is not ReachFloorQuest);

        Assert.Empty(purchases.Where(quest => !quest.IsFullFilled).Select(quest => quest.GetAnalyticsName()));
    }

    [Fact]
    public void Quests_and_season_levels_pay_a_currency_or_a_loot_box()
    {
        // A currency must be known and its amount above zero, a loot box must exist, and any other
        // kind of reward falls to the last arm and fails.
        Assert.All(
            ChainQuests.Select(quest => quest.Reward).Concat(Shipped.All<RewardDef>(Season.Levels)),
            reward =>
                Assert.True(
                    reward switch
                    {
                        CurrencyRewardDef currency => currency.Amount > 0
                            && Shipped.Defs.Currencies.Currencies.ContainsKey(currency.CurrencyId),
                        LootBoxRewardDef box => Shipped.Defs.LootBoxes.Map.ContainsKey(box.LootBoxId),
                        _ => false,
                    }
                )
        );
    }

    [Fact]
    public void The_seasons_tasks_count_and_pay_enough_points_to_finish_it_without_premium()
    {
        var (duration, daily, steps) = (
            Season.Scheduler.SeasonDuration,
            Season.DailyQuests.Quests,
            Season.Goals.DailyVisits.Steps
        );
        // Daily points count once per day and the visit steps once per season. For example, 10
        // days of tasks worth 30 points plus steps worth 50 make 350, enough for 7 levels of 50.
        var points =
            duration.Days * daily.Where(quest => !quest.IsPremium).Sum(quest => Points(quest.Quest.Reward))
            + steps.Sum(step => Points(step.Reward));

        // Days drops the hours, so the second half demands whole days: a season of 7.5 days has
        // Days equal to 7 and fails.
        Assert.True(duration.Days >= 7 && duration == TimeSpan.FromDays(duration.Days));
        Assert.All(
            daily,
            quest => Assert.True(CountingKinds.Contains(quest.Quest.GetType()) && Points(quest.Quest.Reward) > 0)
        );
        Assert.Contains(daily, quest => quest.IsPremium);
        // A last step that asks for more visits than the season has days could not be reached at
        // one visit a day.
        Assert.InRange(steps[^1].VisitsAmount, 1, duration.Days);
        Assert.True(points >= Season.Levels.Levels.Count * Season.Levels.PointsPerLevel);

        // A reward of another type fails the test here instead of counting as zero points.
        static int Points(RewardDef reward) => Assert.IsType<SeasonPassPointsRewardDef>(reward).PointsAmount;
    }
}
