/*
 * Puts a recorder in place of the profile service, runs one claim or purchase and compares every
 * save made meanwhile with the state afterwards. A save taken halfway would differ from the final
 * state and fail. The cash purchase uses the same recorder to show that it makes no save, while
 * the advertisement test loads the stored profile instead.
 */
using Engine.Injection;
using Game.App;
using Game.App.Ads;
using Game.App.Profiles;
using Game.Progression.Benefits;
using Game.Progression.Boosters;
using Game.Progression.Quests;
using Game.Progression.Quests.Kinds;
using Game.Progression.SeasonPass;
using GameLogic.Utils.Serialization;
using State;

namespace Game.Tests.Progression;

/// <summary>A kill may come after any save, so a claim or a purchase must reach the disk whole and at once.</summary>
public sealed class ClaimSavingTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(hard: 1000, state: BuiltSchool.Whole);

    private SeasonPassController Pass => _game.Get<SeasonPassController>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_quest_chain_and_the_season()
    {
        // The steps share one game and their order matters: for example, a daily quest is claimed
        // before the reset of claimed quests is bought.
        AssertSavedAsOne(_game.Get<QuestsController>().ReceiveQuestReward);
        AssertSavedAsOne(() => Pass.BuyOneLevelProcessor.Buy());
        AssertSavedAsOne(() => Pass.CollectRewardForLevel(1, isPremium: false, "test"));
        AssertSavedAsOne(Pass.Goals.DailyVisits.ReceiveReward);

        var daily = Pass.Quests.Quests.First(quest => quest.IsAvailable).Target;
        daily.Complete();
        AssertSavedAsOne(daily.ReceiveReward);
        AssertSavedAsOne(() => Pass.ResetRewardReceivedQuestsProcessor.Buy());

        // Adding as many levels as the pass has takes it to its end, where the cycle reward is
        // collected.
        Pass.Levels.AddLevels(Pass.Levels.MaxLevelNumber);
        AssertSavedAsOne(() => Pass.Levels.CollectCycleReward("test"));
    }

    [Fact]
    public void A_mission_and_its_paid_skips()
    {
        var room = _game.Rooms.Missions.Map.Values.First();
        _game.StaffMissionRoom(room.LocationId);
        room.StartMission();

        // Skipping a whole day finishes the mission, so that its reward can be claimed in the next
        // step.
        AssertSavedAsOne(() => room.SkipMissionTime(TimeSpan.FromDays(1), perAd: false));
        AssertSavedAsOne(room.ClaimMissionReward);
        AssertSavedAsOne(() => room.SkipNextMissionTime(TimeSpan.FromDays(1), perAd: false));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whatever_an_advertisement_earns(bool ownsNoAds)
    {
        var (ads, boost) = (_game.Get<AdServices>(), _game.Get<AdsIncomeMultiplierController>());
        if (ownsNoAds)
            _game.Get<BenefitsController>().AddBenefit(BenefitIds.NoAds);
        _game.RunUntil(() => ads.CanShowRewardedAd);

        ads.ShowRewardedAd(boost.Extend, (_, _, _) => { }, "test");
        _game.RunUntil(() => boost.IsActive);

        // Loaded as soon as the boost is active, so the stored profile must already hold both the
        // boost and the progress of the quest for watching advertisements.
        var saved = _game.Get<ILocalProfileService>().Load();
        // The position in the live list is used on the saved list, which relies on both having the
        // same order.
        var adTask = Pass.Quests.Quests.FindIndex(quest => quest.Target is WatchAdsQuest);
        Assert.Equal(boost.EndTime, saved.AdsIncomeMultiplier.EndTime);
        Assert.Equal(1, saved.SeasonPass.Quests.Quests[adTask].ReachedProgress);
    }

    [Fact]
    public void A_purchase_for_cash_waits_for_the_periodic_save()
    {
        _game.StartOver(_ => new() { Soft = 1_000_000 });
        Assert.Empty(SavesDuring(_game.OpenPurchases().First(_game.CanAfford).Buy));
    }

    private void AssertSavedAsOne(Action change)
    {
        var saves = SavesDuring(change);
        // Assert.All passes on an empty list, so a change that saves nothing has to be caught
        // here.
        Assert.NotEmpty(saves);
        Assert.All(saves, save => Assert.Equal(_game.Get<SharedSerializer>().SerializeString(_game.State), save));
    }

    private List<string> SavesDuring(Action change)
    {
        var recorder = new RecordingProfile(_game.Get<SharedSerializer>());
        // The binding is replaced first and StateHolderService injected again after it, or it
        // would go on saving through the service it already holds. The recorder stays bound after
        // the call and keeps adding to the returned list until the next call replaces it.
        DependencyScope.Application.Unbind<ILocalProfileService>();
        DependencyScope.Application.BindInstance<ILocalProfileService>(recorder);
        DependencyScope.Application.Inject(_game.Get<StateHolderService>());
        change();
        return recorder.Saves;
    }

    private sealed class RecordingProfile(SharedSerializer serializer) : ILocalProfileService
    {
        public List<string> Saves { get; } = [];

        public bool HasStartedAfresh => false;

        /// <summary>
        /// The state is turned into text at the moment of the save. A kept reference would show
        /// later changes too and hide an incomplete save.
        /// </summary>
        public void Save(UserState? state) => Saves.Add(serializer.SerializeString(state!));

        public UserState Load() => throw new NotSupportedException();
    }
}
