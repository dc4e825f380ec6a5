/*
 * Writes values that today's game data does not allow into the save file of a built school, starts
 * the game on it again, and checks the loaded state and the file saved later. Tables hold the
 * cases by name, each with a JSON path, a value and what to expect; the theories take only the
 * names and look up the rest. Values in PastTheirLists are corrected at load, those in Negative
 * and NoBuildWrites make the game fall back to the kept copy, and those in ResetInPlay load and
 * are put right by play. Paths carry a {floor} mark until Resolve fills it in, and Today supplies
 * the limits from the running game's definitions, so the expectations follow changes in the data.
 */
using Definitions;
using Definitions.Floors;
using Definitions.Locations.Common.RevenueItems;
using Definitions.Locations.Types.Canteen;
using Definitions.Locations.Types.Dormitory;
using Definitions.Locations.Types.Headquarters;
using Definitions.Locations.Types.Headquarters.Missions;
using Definitions.Locations.Types.Learning;
using Definitions.Managers;
using Definitions.Quests;
using Game.App.Lifecycle;
using Game.App.Profiles;
using Game.Progression.SeasonPass;
using Game.Progression.Shop;
using Game.Ui.Foundation.ViewBuilding;
using Game.Ui.Locations.Managers;
using Game.Ui.Meta.SeasonPass;
using Game.World.Pedestrians;
using GameLogic.Utils.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Playtest.Driving;

namespace Game.Tests.App;

/// <summary>
/// A save holds values that a later change of the game data left past the end of their lists. Such a save is loaded
/// from the file itself, brought within today's data, and played on.
/// </summary>
public sealed class ChangedGameDataTests : IDisposable
{
    /// <summary>
    /// Beginnings of JSON paths into the profile. Each ends in a dot so that a member name can be
    /// added directly; a test that needs the object itself trims the dot. The {floor} mark must go
    /// through Resolve before the path is used.
    /// </summary>
    private const string Floor = "Floors.Map.{floor}.";
    private const string Learning = Floor + "Locations.LearningLocations.Location_01.";
    private const string Desks = Floor + "Locations.IndependentSlotsLocations.Registry.";
    private const string Bedroom = Floor + "Locations.DormitoryLocations.Dormitory_01.Blocks[0].Rooms[0].";
    private const string Canteen = Floor + "Locations.CanteenLocations.Canteen_01.";
    private const string Mission = Floor + "Locations.MissionLocations.MissionRoom_01.";
    private const string Manager = "Managers.Map.Manager_PaigeTurner.";

    /// <summary>
    /// Holds the running game together with the main save file and its kept copy. The tests edit
    /// the files through it and then restart or relaunch.
    /// </summary>
    private readonly DamagedSaveTests.SavedSchool _school = new();

    /// <summary>
    /// Only the names go to xUnit. The rows hold delegates, so the test fetches its row by name
    /// instead of receiving it as an argument.
    /// </summary>
    public static TheoryData<string> ValuesPastTheirLists => [.. PastTheirLists.Keys];

    public static TheoryData<string> NegativeValues => [.. Negative.Keys];

    /// <summary>What the file holds, with what else it is saved with, and what today's game data brings it to.</summary>
    private static Dictionary<string, PastItsList> PastTheirLists { get; } =
        new()
        {
            ["the seats"] = new(Learning + "SlotsCount", 99, today => today.Learning.Slots.Count),
            ["a level"] = new(Learning + "LevelIndex", 999, today => today.Learning.Levels.Count - 1),
            ["a duration"] = new(
                Learning + "LearningDurationIndex",
                99,
                today => today.Learning.LearningDuration.Count - 1
            ),
            ["a bonus"] = new(
                Learning + "PurchasedBonusIndexes",
                before => new JArray(before!.Append(99)),
                today => today.Before!
            ),
            ["an exam's seats"] = new(
                Floor + "Locations.ExamLocations.Exam_01.SlotsCount",
                99,
                today => today.Floor.Locations.ExamLocations.Map["Exam_01"].Slots.Count
            ),
            ["the bought desks"] = new(
                Desks + "PurchasedSlotsCount",
                99,
                today => today.Floor.Locations.IndependentSlotsLocations.Map["Registry"].Slots.Count
            ),
            ["a desk's level"] = new(
                Desks + "Slots[0].LevelIndex",
                999,
                today => today.Floor.Locations.IndependentSlotsLocations.Map["Registry"].Slots[0].Levels.Count - 1
            ),
            ["a dormitory block's level"] = new(
                Floor + "Locations.DormitoryLocations.Dormitory_01.Blocks[0].Slot.LevelIndex",
                999,
                today => today.Dormitory.Blocks[0].Slot.Levels.Count - 1
            ),
            ["a bedroom's beds"] = new(
                Bedroom + "BoughtSlotsAmount",
                99,
                today => today.Dormitory.Blocks[0].Rooms[0].Slots.Count
            ),
            ["a bedroom's duration"] = new(
                Bedroom + "ProcessDurationLevelIndex",
                99,
                today => today.Dormitory.Blocks[0].Rooms[0].LearningDuration.Count - 1
            ),
            ["a bedroom's item"] = new(
                Bedroom + "Items[0].Level",
                99,
                today => LevelsOfFirstItem(today.Dormitory.Blocks[0].Rooms[0].RevenueItems)
            ),
            ["the canteen's seats"] = new(Canteen + "BoughtSlotsAmount", 99, today => today.Canteen.Slots.Count),
            ["the canteen's duration"] = new(
                Canteen + "ProcessDurationLevelIndex",
                99,
                today => today.Canteen.LearningDuration.Count - 1
            ),
            ["a dish"] = new(Canteen + "Items[0].Level", 99, today => LevelsOfFirstItem(today.Canteen.RevenueItems)),
            ["a vending machine's item"] = new(
                Floor + "Locations.VendingMachineLocations.Vending_01.Items[0].Level",
                99,
                today => LevelsOfFirstItem(today.Floor.Locations.VendingMachineLocations.Map["Vending_01"].RevenueItems)
            ),
            ["the stream's level"] = new(
                Floor + "Students.LevelIndex",
                99,
                today => today.Floor.Students.Stream.Levels.Count - 1
            ),
            ["the quest, past the chain's end"] = new(
                Floor + "Quests.CurrentQuestIndex",
                999,
                today => today.Floor.Quests.Items.Count
            ),
            ["a running mission"] = new(
                Mission + "MissionIndex",
                99999,
                today => today.MissionRoom.Missions.FindLastIndex(mission => mission is not TutorialMissionDef),
                (Mission + "Status", 1)
            ),
            ["a mission's description"] = new(
                Mission + "MissionDescriptionIndex",
                99,
                today => today.MissionRoom.MissionDescriptions.Count - 1
            ),
            ["the promotion's launches"] = new(
                Floor + "Promotion.ActivationAmount",
                99,
                today => today.Floor.Promotion.ActivateCountLimit - 1
            ),
            ["a manager's grade"] = new(
                Manager + "GradeIndex",
                99,
                today => today.ManagerTier.Grades.Count - 1,
                (Manager + "Unlocked", true)
            ),
            ["a manager's level"] = new(
                Manager + "LevelIndex",
                999,
                today => today.ManagerTier.Levels.Count - 1,
                (Manager + "Unlocked", true)
            ),
            // A place that the room no longer has is left, so that the manager can be seated again.
            ["a manager's place in a mission room"] = new(
                Manager + "LocationId",
                "MissionRoom_01",
                _ => "",
                (Manager + "Unlocked", true),
                (Manager + "FloorId", "{floor}"),
                (Manager + "LocationSlotIndex", 99),
                (Manager + "IsInMissionLocation", true)
            ),
        };

    /// <summary>No game data gives these: the file is set aside for its last good copy.</summary>
    private static Dictionary<string, (string Path, int Value)> Negative { get; } =
        new()
        {
            ["negative seats"] = (Learning + "SlotsCount", -1),
            ["a negative level"] = (Learning + "LevelIndex", -1),
            ["a negative bonus"] = (Learning + "PurchasedBonusIndexes[0]", -1),
            ["a negative item level"] = (Canteen + "Items[0].Level", -1),
            ["a negative mission"] = (Mission + "MissionIndex", -1),
            ["a negative stream level"] = (Floor + "Students.LevelIndex", -1),
            ["a negative manager's grade"] = (Manager + "GradeIndex", -1),
            ["a negative daily bonus day"] = ("DailyBonus.DayIndex", -1),
        };

    /// <summary>No build writes these, and no game data gives them: the file is set aside for its last good copy.</summary>
    private static Dictionary<string, (string Path, JToken Value)> NoBuildWrites { get; } =
        new()
        {
            ["a mission room's status outside its enumeration"] = (Mission + "Status", 7),
            ["a season's status outside its enumeration"] = ("SeasonPass.Levels.Status", 9),
            ["a negative balance of diamonds"] = (
                "Inventory.Items.Currency_Hard.Value",
                new JObject { ["Value"] = -500 }
            ),
            ["a negative balance of manager tokens"] = (
                "Inventory.Items.Currency_Manager",
                new JObject { ["Value"] = new JObject { ["Value"] = -70 } }
            ),
            ["a negative highest balance"] = (
                "Inventory.Items.Currency_Hard.MaxReachedValue",
                new JObject { ["Value"] = -1 }
            ),
            ["a negative balance of the floor's money"] = (
                Floor + "SoftCurrencyState.Value",
                new JObject { ["Value"] = -1 }
            ),
            ["a play time that is not a number"] = ("Profile.TotalTimeInGameSeconds", double.NaN),
            ["an endless gift timer"] = (Floor + "CarouselGifts.GiftTimer", double.PositiveInfinity),
            ["a lottery timer that is not a number"] = (Floor + "GiftsLottery.GiftTimer", double.NaN),
            ["a promotion timer below every number"] = (Floor + "Promotion.Timer", double.NegativeInfinity),
            // Counts of what is owned or earned: play adds to them, and spends no more than they hold.
            ["a negative card count of a manager"] = (Manager + "CardsCount", -5),
            ["a negative experience of a manager"] = (Manager + "Experience", new JObject { ["Value"] = -5 }),
            ["negative season points"] = ("SeasonPass.Levels.Points", -5),
            ["a negative season level"] = ("SeasonPass.Levels.LevelIndex", -1),
            ["a negative count of the season's cycle rewards"] = ("SeasonPass.Levels.CollectedCycleRewardsAmount", -1),
            ["a negative count of daily visits"] = ("SeasonPass.Goals.DailyVisits.VisitsAmount", -1),
            ["a negative progress of a season quest"] = (
                "SeasonPass.Quests.Quests[0].ReachedProgress",
                new JObject { ["Value"] = -5 }
            ),
            ["a negative progress of the floor's quest"] = (
                Floor + "Quests.Current.ReachedProgress",
                new JObject { ["Value"] = -5 }
            ),
            ["a negative count of purchases"] = ("Offers.PurchasesAmount", -1),
            ["a negative count of an offer's purchases"] = ("Offers.PurchasesMap.shop_no_ads.PurchasesAmount", -1),
            ["a negative count of rewarded ads"] = ("AdsData.RewardedAdsWatchCount", -1),
            ["a negative count of interstitial ads"] = ("AdsData.InterstitialAdsWatchCount", -1),
            ["a negative count of ads towards the income boost"] = ("AdsIncomeMultiplier.AdsViewedCount", -1),
            ["a negative count of a mission room's rewards"] = (Mission + "ObtainedRewardsCount", -1),
            ["negative minutes bought away"] = ("Offline.AdditionalMinutesInOffline", -1),
            ["a negative reserve of walkers"] = (Floor + "InfectedPedestrians.Reserve.Hard", -1),
            ["a negative prestige of a reserve's thresholds"] = (
                Floor + "InfectedPedestrians.ReserveUpgradeLevel.Hard",
                new JObject { ["Value"] = -1 }
            ),
            ["a negative prestige of a floor"] = (Floor + "LastReachedPrestige", new JObject { ["Value"] = -1 }),
            ["a negative reward of a gift"] = (
                Floor + "CarouselGifts.GiftRewardAmount",
                new JObject { ["Value"] = -1 }
            ),
            ["a negative play time"] = ("Profile.TotalTimeInGameSeconds", -1.0),
        };

    /// <summary>
    /// Negative counts that a view shows, with what else the file and its last good copy hold, and the view's text of
    /// the count.
    /// </summary>
    private static Dictionary<
        string,
        (string Path, (string, JToken)[] With, Func<TestGame, (List<string>, string)> Show)
    > ShownCounts { get; } =
        new()
        {
            ["a manager's cards in the managers' view"] = (
                Manager + "CardsCount",
                [(Manager + "Unlocked", true)],
                game =>
                {
                    // The view needs some time to open before its texts can be read. The expected
                    // text is built from the loaded manager, so with one card and a next grade
                    // that needs ten it is "1/10".
                    game.Get<ViewBuilderManager>().ShowManagers();
                    game.Run(0.5);
                    var manager = game.Managers.Map["Manager_PaigeTurner"];
                    return (
                        game.Texts<DialogManagers>(),
                        $"{manager.CardsCount}/{manager.GetNextGradeDef().RequiredCardsAmount}"
                    );
                }
            ),
            ["the season's points in the season pass"] = (
                "SeasonPass.Levels.Points",
                [],
                game =>
                {
                    // As with the managers, the view is given half a second, and the expected text
                    // comes from the loaded season: its points, a slash and the points that a
                    // level needs.
                    game.Get<ViewBuilderManager>().ShowSeasonPass();
                    game.Run(0.5);
                    var levels = game.Get<SeasonPassController>().Levels;
                    return (game.Texts<DialogSeasonPass>(), $"{levels.Points}/{levels.Def.PointsPerLevel}");
                }
            ),
        };

    public static TheoryData<string> CountsShown => [.. ShownCounts.Keys];

    public static TheoryData<string> ValuesThatNoBuildWrites => [.. NoBuildWrites.Keys];

    /// <summary>
    /// Values past their lists that play itself sets right: each loads, and play brings it to one of the values that
    /// its list allows.
    /// </summary>
    private static Dictionary<string, (string Path, Func<Today, IEnumerable<int>> Allowed)> ResetInPlay { get; } =
        new()
        {
            ["a gift type past the floor's gifts"] = (
                Floor + "CarouselGifts.GiftType",
                today => today.Floor.CarouselGifts.List.Select(gift => (int)gift.Type)
            ),
            ["a quest status past its enumeration"] = (
                Floor + "Quests.Current.Status",
                _ => Enum.GetValues<QuestStatus>().Select(status => (int)status)
            ),
        };

    public static TheoryData<string> ValuesThatPlayResets => [.. ResetInPlay.Keys];

    public void Dispose() => _school.Game.Dispose();

    /// <summary>
    /// The value is checked three times: in the loaded state, in the file after a minute of play,
    /// and in the file after one more restart. A correction made only in memory, or one that play
    /// undoes, fails at one of the later checks.
    /// </summary>
    [Theory]
    [MemberData(nameof(ValuesPastTheirLists))]
    public void A_value_past_its_list_is_brought_within_todays_game_data_and_the_game_plays_on(string value)
    {
        var past = PastTheirLists[value];
        var path = Resolve(past.Path);
        // Filled inside the edit and needed after the restart, because some rows build both the
        // saved and the expected value from what the file held before. It stays null when the file
        // had no such member.
        JToken? before = null;
        _school.EditProfile(profile =>
        {
            // Cloned before Set replaces the token, so the old value is kept apart from the
            // profile that is being changed.
            before = profile.SelectToken(path)?.DeepClone();
            Set(profile, path, past.Saved(before));
            // The companion values put the save in a state where the main value counts, such as an
            // unlocked manager. A companion string can itself be "{floor}", so strings are
            // resolved as well as paths; other values are written as they are.
            foreach (var (other, saved) in past.With)
                Set(profile, Resolve(other), saved.Type == JTokenType.String ? Resolve((string)saved!) : saved);
        });
        _school.Game.Restart();

        _school.ExpectNoNotice();
        Assert.Equal(7, _school.Game.Hard);
        // Built after the restart, from the definitions the game is now using. An index is brought
        // to the last entry and a count to the length: with five levels a LevelIndex of 999
        // becomes 4, while with five seats a SlotsCount of 99 becomes 5.
        var expected = past.BroughtTo(new Today(_school.Game.Defs, _school.Game.Floor.Def, before));
        // The state is written out with the game's own serializer, so the same JSON path serves
        // for the state in memory and for the file.
        var loaded = JObject.Parse(new SharedSerializer().SerializeString(_school.Game.State));
        Expect(expected, loaded, path);

        // By the end of this minute the game must have saved, since the file still held the value
        // from the edit before.
        _school.Game.Run(60);
        Expect(expected, ReadSavedProfile(), path);
        _school.Game.Restart();
        _school.ExpectNoNotice();
        Expect(expected, ReadSavedProfile(), path);
    }

    /// <summary>
    /// A reserve's size bounds only its refill: each prestige threshold adds a walker past it, for good. Such a
    /// reserve is no value past a list, and loads as it was saved.
    /// </summary>
    [Theory]
    [InlineData(InfectionIds.Hard)]
    [InlineData(InfectionIds.Manager)]
    public void A_reserve_that_prestige_raised_past_its_size_is_kept_and_all_its_walkers_come(string kind)
    {
        const int Raised = 3;
        _school.EditProfile(profile =>
        {
            // The other kinds are emptied, so the walkers that come are drawn from this one
            // reserve.
            var reserve = (JObject)profile.SelectToken(Resolve(Floor + "InfectedPedestrians.Reserve"))!;
            foreach (var other in reserve.Properties())
                other.Value = other.Name == kind ? Raised : 0;
        });
        _school.Game.Restart();

        _school.ExpectNoNotice();
        var street = _school.Game.Floor.Def.Pedestrians;
        // Checks the game data that the test depends on. Three must be more than the reserve's
        // size, or nothing would be past it, and no more than the street shows at once, or the
        // walkers could not all be counted together.
        Assert.InRange(Raised, street.Infected[kind].ReserveSize + 1, street.MaxInfectedOnScreen);
        // Walkers come one spawn delay apart. Three walkers take three delays and the fourth is a
        // margin: a delay of 10 seconds gives a run of 40.
        _school.Game.Run(street.InfectedSpawnDelay.TotalSeconds * (Raised + 1));
        var walkers = _school.Game.Get<PedestriansStreamController>().Infected.InfectedPedestrians;
        Assert.Equal(Raised, walkers.Count(walker => walker.Infection.InfectionId == kind));

        _school.Game.Restart();
        _school.ExpectNoNotice();
        // The walkers that came out have not used up the reserve: after the restart it is still
        // three, in the state and in the file.
        Assert.Equal(Raised, _school.Game.Floor.State.InfectedPedestrians.Reserve[kind]);
        Expect(Raised, ReadSavedProfile(), Resolve(Floor + "InfectedPedestrians.Reserve." + kind));
    }

    [Fact]
    public void A_running_mission_past_its_list_runs_on_from_its_start_as_the_last_mission_that_is_not_the_tutorial()
    {
        // One minute before the game's own clock, not the machine's, so the mission is already
        // under way when the save is loaded.
        var start = _school.Game.Clock.GetLocalNow().DateTime - TimeSpan.FromMinutes(1);
        _school.EditProfile(profile =>
        {
            // The prefix without its closing dot selects the room itself, so its three members can
            // be set together. Status 1 is the running mission that the test expects to find after
            // the restart.
            var room = profile.SelectToken(Resolve(Mission.TrimEnd('.')))!;
            (room["MissionIndex"], room["Status"], room["MissionStartTime"]) = (99999, 1, start);
        });
        _school.Game.Restart();

        _school.ExpectNoNotice();
        var room = _school.Game.MissionRoom("MissionRoom_01");
        Assert.True(room.IsMissionStarted);
        // The correction changes which mission runs but not when it began, so the time already
        // spent still counts.
        Assert.Equal(start, room.State.MissionStartTime);
        var missions = room.Def.Missions;
        // Assert.Same asks for the very definition from the room's list. A tutorial mission at the
        // end of the list is passed over in favour of the last ordinary one before it.
        Assert.Same(missions.Last(mission => mission is not TutorialMissionDef), room.CurrentMissionDef);

        // Jumps by what is left of the mission: its end time less the current time. The loop after
        // it gives the room the steps it needs to notice the end.
        _school.Game.JumpClock(room.CurrentMissionEndTime - _school.Game.Clock.GetLocalNow().DateTime);
        _school.Game.RunUntil(() => room.IsMissionCompleted);
        room.ClaimMissionReward();
        // The mission can be claimed like any other, and the claim counts as one reward.
        Assert.Equal(1, room.State.ObtainedRewardsCount);
        // One more second of play after the claim, so that a failure in what follows it would
        // still surface in this test.
        _school.Game.Run(1);
    }

    [Fact]
    public void The_shops_managers_of_the_day_are_drawn_again_when_one_is_gone_from_the_game_data()
    {
        const string Cards = "Shop.ManagersCarousel.ManagerCardsForShop";
        _school.EditProfile(profile =>
        {
            // A wrong path throws here instead of giving null, and the check below ensures that
            // there is a card to spoil; otherwise the test would pass without having changed
            // anything.
            var cards = (JArray)profile.SelectToken(Cards, errorWhenNoMatch: true)!;
            Assert.NotEmpty(cards);
            // One unknown manager is enough: the name is in no entry of the managers' definitions,
            // while the other cards stay as they were.
            cards[0]["ManagerId"] = "Manager_Gone";
        });
        _school.Game.Restart();

        _school.ExpectNoNotice();
        _school.Game.Get<ViewBuilderManager>().ShowShop(ManagersShopWidgetType.ManagerCards);
        // One second longer than the save interval, so the file read next was written after the
        // shop was opened.
        _school.Game.Run(ApplicationStateHandler.SaveInterval + 1);
        var saved = ReadSavedProfile().SelectToken(Cards)!.Select(card => (string)card["ManagerId"]!).ToList();
        // There must be a card for each slot again, and each must name a manager that exists.
        // Dropping the unknown card alone would leave one too few.
        Assert.Equal(_school.Game.Defs.Shop.ManagersCarousel.Slots.Count, saved.Count);
        Assert.All(saved, id => Assert.Contains(id, _school.Game.Defs.Managers.Map.Keys));
    }

    [Theory]
    [MemberData(nameof(NegativeValues))]
    public void A_negative_index_or_count_is_damage_and_gives_way_to_the_last_good_copy(string value)
    {
        var (path, saved) = Negative[value];
        // Unlike a value past the end of a list, -1 is not moved to the nearest allowed value: the
        // whole file gives way, not just this member.
        _school.EditProfile(profile => Set(profile, Resolve(path), saved));
        _school.RelaunchAndExpectTheKeptCopy();
    }

    [Theory]
    [MemberData(nameof(ValuesThatNoBuildWrites))]
    public void A_value_that_no_build_writes_is_damage_and_gives_way_to_the_last_good_copy(string value)
    {
        var (path, saved) = NoBuildWrites[value];
        _school.EditProfile(profile => Set(profile, Resolve(path), saved));
        // Makes sure the edit really reached the file, also for the rows with infinities or values
        // that are not numbers. Without this, the relaunch could be tested against a file that
        // never held the damage.
        Assert.Equal(
            saved.ToString(Formatting.None),
            ReadSavedProfile().SelectToken(Resolve(path))!.ToString(Formatting.None)
        );
        _school.RelaunchAndExpectTheKeptCopy();

        var loaded = JObject.Parse(new SharedSerializer().SerializeString(_school.Game.State));
        // Neither the loaded state nor the file on disk may still hold the damaged value. A member
        // that is absent, because it is at its default, passes too: a missing token does not equal
        // the saved one.
        Assert.False(JToken.DeepEquals(saved, loaded.SelectToken(Resolve(path))), $"{path} is held as saved");
        Assert.False(JToken.DeepEquals(saved, ReadSavedProfile().SelectToken(Resolve(path))), $"{path} is on disk");
    }

    /// <summary>The player sees the count of the last good copy, and the file holds it after a restart.</summary>
    [Theory]
    [MemberData(nameof(CountsShown))]
    public void A_negative_count_is_never_shown_nor_saved(string count)
    {
        // The two files get different numbers, 1 in the kept copy and -5 in the main file, so the
        // number in the view tells which file was loaded.
        const int Kept = 1;
        // These paths are used without Resolve, so a row in ShownCounts must not contain the
        // {floor} mark.
        var (path, with, show) = ShownCounts[count];
        foreach (var (file, value) in new[] { (_school.KeptCopy, Kept), (_school.Main, -5) })
        {
            _school.EditProfile(
                profile =>
                {
                    Set(profile, path, value);
                    // Both files need the companion values: the manager has to be unlocked in the
                    // kept copy too, since that is the one that ends up loaded.
                    foreach (var (other, saved) in with)
                        Set(profile, other, saved);
                },
                file
            );
        }
        _school.RelaunchAndExpectTheKeptCopy();

        var (texts, shown) = show(_school.Game);
        // The expected text comes from the loaded state, so its beginning is checked first: it
        // must be "1/". The slice takes two characters, which fits only while Kept has a single
        // digit.
        Assert.Equal($"{Kept}/", shown[..2]);
        Assert.Contains(shown, texts);
        // Looks through all the texts of the view, in case the damaged count appears beside the
        // right one.
        Assert.DoesNotContain(texts, text => text.StartsWith("-5/", StringComparison.Ordinal));
        Expect(Kept, ReadSavedProfile(), path);
    }

    [Theory]
    [MemberData(nameof(ValuesThatPlayResets))]
    public void A_value_that_play_resets_loads_and_play_brings_it_within_its_list(string value)
    {
        var (path, allowed) = ResetInPlay[value];
        // The same 7 serves for each row, and the check further down confirms that it lies outside
        // the row's allowed values.
        _school.EditProfile(profile => Set(profile, Resolve(path), 7));
        _school.Game.Restart();

        _school.ExpectNoNotice();
        // The restart alone need not correct these values. The second of play is part of the test,
        // and the state is read only after it.
        _school.Game.Run(1);
        // The rows take their limits from the definitions or an enumeration and do not look at the
        // earlier value, so null is passed for it.
        var within = allowed(new Today(_school.Game.Defs, _school.Game.Floor.Def, null)).ToList();
        Assert.DoesNotContain(7, within);
        var loaded = JObject.Parse(new SharedSerializer().SerializeString(_school.Game.State));
        // A member left out of the JSON stands for 0, so 0 must itself be an allowed value for the
        // check to pass.
        Assert.Contains((int?)loaded.SelectToken(Resolve(path)) ?? 0, within);
        _school.ExpectTheBuiltSchool();

        _school.Game.Restart();
        _school.ExpectNoNotice();
        Assert.Contains((int?)ReadSavedProfile().SelectToken(Resolve(path)) ?? 0, within);
        _school.ExpectTheBuiltSchool();
    }

    /// <summary>
    /// Counts the rows of the item with the lowest ItemIndex, as the table has one row for each
    /// level of an item. Rows with the indexes 0, 0, 0, 1, 1 give 3. The result is used as the
    /// highest level itself, without taking one off, because an item's level is a count and not an
    /// index.
    /// </summary>
    private static int LevelsOfFirstItem(RevenueItemsDef items) =>
        items.Table.Count(row => row.ItemIndex == items.Table.Min(first => first.ItemIndex));

    /// <summary>
    /// Writes the value whether or not the file has the member yet; members at their defaults are
    /// missing from it. A missing one is added to its parent: for "SeasonPass.Levels.Points" the
    /// parent is "SeasonPass.Levels" and the name "Points". The parent must exist, or the lookup
    /// throws, and the last part must then be a plain member name.
    /// </summary>
    private static void Set(JObject profile, string path, JToken value)
    {
        if (profile.SelectToken(path) is { } saved)
            saved.Replace(value);
        else
            ((JObject)profile.SelectToken(path[..path.LastIndexOf('.')], errorWhenNoMatch: true)!)[
                path.Split('.')[^1]
            ] = value;
    }

    /// <summary>Members at their defaults are left out of the file.</summary>
    private static void Expect(JToken expected, JObject profile, string path)
    {
        // When the member is absent, the type of the expected value decides which default stands
        // in for it. An expected 0 therefore passes on a missing member, while an expected 4 fails
        // and is reported as 0.
        var actual =
            profile.SelectToken(path)
            ?? expected.Type switch
            {
                JTokenType.Integer => 0,
                JTokenType.Boolean => false,
                JTokenType.Array => new JArray(),
                _ => JValue.CreateNull(),
            };
        Assert.True(JToken.DeepEquals(expected, actual), $"{path} is {actual}, not {expected}");
    }

    /// <summary>
    /// Done at the time of use because the tables are static while the floor belongs to this test's
    /// school. Text without the mark comes back unchanged, so it can be applied to any path.
    /// </summary>
    private string Resolve(string text) => text.Replace("{floor}", _school.FloorId);

    /// <summary>
    /// The profile is stored as a string of JSON inside the outer JSON object, hence the two
    /// parses. The file is read again on each call, so the result is what was last saved and not
    /// what the game holds in memory.
    /// </summary>
    private JObject ReadSavedProfile() =>
        JObject.Parse(
            (string)JObject.Parse(File.ReadAllText(_school.Main))[ServerlessLocalProfileService.LocalProfileName]!
        );

    /// <summary>
    /// One case of a value past its list. Saved makes the value to write from the one the file
    /// held, BroughtTo gives the value expected after loading, and With lists what else must be
    /// written for the case to apply.
    /// </summary>
    private sealed record PastItsList(
        string Path,
        Func<JToken?, JToken> Saved,
        Func<Today, JToken> BroughtTo,
        params (string Path, JToken Value)[] With
    )
    {
        /// <summary>
        /// For cases that write a fixed value: it is wrapped in a function that ignores the earlier
        /// one, so the test can treat all rows alike.
        /// </summary>
        public PastItsList(string path, JToken saved, Func<Today, JToken> broughtTo, params (string, JToken)[] with)
            : this(path, _ => saved, broughtTo, with) { }
    }

    /// <summary>
    /// What an expectation may draw on: the definitions of the restarted game, the current floor,
    /// and the value from before the edit. The bonus row uses the last of these, as it expects the
    /// old list back without the added 99.
    /// </summary>
    private sealed record Today(DefinitionsHolder Defs, FloorDef Floor, JToken? Before)
    {
        /// <summary>
        /// The identifiers in these shortcuts match those in the path constants above. If one
        /// changes, the other must too, or a value would be measured against the limits of a
        /// different place.
        /// </summary>
        public LearningLocationDef Learning => Floor.Locations.LearningLocations.Map["Location_01"];
        public DormitoryLocationDef Dormitory => Floor.Locations.DormitoryLocations.Map["Dormitory_01"];
        public CanteenLocationDef Canteen => Floor.Locations.CanteenLocations.Map["Canteen_01"];
        public MissionLocationDef MissionRoom => Floor.Locations.MissionLocations.Map["MissionRoom_01"];
        /// <summary>
        /// A manager's grades and levels belong to the tier, not to the manager, so the limit is
        /// found through the tier that the manager's definition names.
        /// </summary>
        public ManagerTierDef ManagerTier => Defs.Managers.Tiers[Defs.Managers.Map["Manager_PaigeTurner"].Tier];
    }
}
