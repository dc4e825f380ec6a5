/*
 * Plays whole games through TestGame and checks what the preferences and the saved profile hold
 * after a first start, a soft restart, a quit, a pause, a floor change or the loading of an older
 * save. Each test starts a game of its own and disposes of it at the end. Results are read back
 * from the running game's state, from the profile service, or from Preferences, Stage, Time and
 * GameRestarter, which are reached statically and not through the game object.
 */
using AppSystems.Localization;
using Definitions.Currencies;
using Engine.Storage;
using Framework.Coroutines;
using Framework.Sound;
using Game.App.Ads;
using Game.App.Analytics;
using Game.App.Composition;
using Game.App.Lifecycle;
using Game.App.Profiles;
using Game.App.Restarts;
using Game.App.Settings;
using Game.App.Socials;
using Game.Ui.Foundation.ViewBuilding;
using IntegerMath;
using Playtest.Driving;
using State;

namespace Game.Tests.App;

public sealed class SavingTests
{
    private const string Profile = ServerlessLocalProfileService.LocalProfileName;

    [Fact]
    public void A_first_start_makes_every_floor_and_enters_the_first()
    {
        using var game = TestGame.Start(TestGameOptions.NewPlayer);

        // States are made for all defined floors at once, not just for the one that is entered.
        Assert.Equal(game.Defs.Floors.Map.Keys, game.State.Floors.Map.Keys);
        Assert.Equal((game.Defs.CommonSettings.FloorsOrder[0], 1), (game.Floor.Id, game.Floor.FloorNumber));
        Assert.True(game.Floor.State.HasVisited);
        Assert.Equal(game.Floor.Def.InitialSoftCurrencyAmount, game.Soft);
        // The five seconds leave room for time that passes while the game starts.
        Assert.Equal(game.Options.Now.UtcDateTime, game.State.Profile.FirstSessionDate, TimeSpan.FromSeconds(5));
        Assert.Equal(1, Preferences.GetInt(GameStateService.GameLaunchCountKey));
    }

    [Fact]
    public void Every_preference_is_kept_under_the_name_that_saved_files_already_use()
    {
        using var game = TestGame.Start();
        // The calls from here on provoke the keys listed below: the offer event "show" of
        // "umbrella", for one, gives umbrella_show, and the recruited manager's id ends the last
        // key.
        var manager = game.Recruit("PaigeTurner");
        game.Get<ViewBuilderManager>().ShowManagers();
        game.Get<AnalyticsService>().SendOfferEvent("show", "umbrella", null, null);
        game.Get<SoundService>().SetVolume(SoundService.Layers.Music, 0.5f);
        game.Get<SocialsService>().StoreAuthorizedState();
        game.Get<LocalizationService>().SetLanguage("Russian");
        // Pausing makes the game save, so it comes after the changes.
        game.Pause();

        // The names are written out, not taken from the game's constants: a constant whose value
        // changed would otherwise change the expectation with it, and players' stored values would
        // be lost unnoticed.
        string[] keys =
        [
            "Profile",
            "GameFirstRun",
            "GameLaunchCount",
            "Language",
            "VolumeMusic",
            "ConnectedSocialPlatforms",
            "umbrella_show",
            "OfflineIncomeRealTime_Floor_1",
            "RecoveryRealTime_Floor_1",
            $"DialogManagersNew_{manager.Id}",
        ];
        // Comparing the missing keys with an empty list makes a failure name them.
        Assert.Equal([], keys.Where(key => !Preferences.HasKey(key)));
    }

    [Fact]
    public void A_soft_restart_saves_and_comes_back_with_fresh_services()
    {
        using var game = TestGame.Start(soft: 100);
        var nodes = Stage.Roots.Select(root => root.Name).Order().ToList();
        // A function and not a list, so that the second call asks the restarted game for its
        // services anew.
        object[] Services() =>
            [game.Wallet, game.Get<StateHolderService>(), game.Get<ViewBuilderManager>(), game.Get<AdServices>()];
        var old = Services();
        game.Wallet.Receive(CurrencyIds.Soft, 23);

        game.SoftRestart();

        Assert.All(old.Zip(Services()), pair => Assert.NotSame(pair.First, pair.Second));
        Assert.Equal(123, game.Soft);
        Assert.Equal(GameRestartReason.Cheat, GameRestarter.LastRestartReason);
        // The sorted names keep duplicates, so a root that leaks or gets lost in the restart
        // changes the list. The debug processor may appear only afterwards and is left out.
        Assert.Equal(
            nodes,
            Stage.Roots.Select(root => root.Name).Where(name => name != DebugCoroutineProcessor.Name).Order()
        );
    }

    [Fact]
    public void Quitting_saves()
    {
        using var game = TestGame.Start(soft: 100);
        game.Wallet.Receive(CurrencyIds.Soft, 23);

        // Nothing here asks for a save: the 23 coins survive only if quitting stores them.
        game.Restart();

        Assert.Equal(123, game.Soft);
        Assert.Equal(2, Preferences.GetInt(GameStateService.GameLaunchCountKey));
    }

    [Fact]
    public void Play_is_saved_every_fifteen_seconds_and_when_the_game_may_be_killed()
    {
        using var game = TestGame.Start();
        // Raises a counter, pulls the trigger and loads the stored profile again; the two counters
        // agree only if the trigger saved. As each call raises the counter first, an earlier save
        // can't pass for a new one.
        bool Saves(Action trigger)
        {
            game.State.AdsData.InterstitialAdsWatchCount++;
            trigger();
            var saved = game.Get<ILocalProfileService>().Load();
            return saved.AdsData.InterstitialAdsWatchCount == game.State.AdsData.InterstitialAdsWatchCount;
        }

        // At a time scale of zero the periodic save must not come, even after more than its
        // interval, while the low memory warning and the pause must still save.
        Time.Scale = 0;
        Assert.False(Saves(() => game.Run(ApplicationStateHandler.SaveInterval + 1)));
        Assert.True(Saves(game.Host.WarnOfLowMemory));
        Assert.True(Saves(game.Pause));

        // The last trigger left the game paused, so it has to resume before play time can run.
        game.Resume();
        Time.Scale = 1;
        Assert.True(Saves(() => game.Run(ApplicationStateHandler.SaveInterval)));
        // One interval of play is counted. Had the run at time scale zero counted too, the total
        // would be about twice as high.
        Assert.InRange(game.State.Profile.TotalTimeInGameSeconds, 15, 17);
    }

    [Fact]
    public void Each_floor_keeps_its_own_soft_currency()
    {
        using var game = TestGame.Start(soft: 777, hard: 5);

        game.Floor.ChangeFloor("Floor_2", loadToFloor: true);
        game.RunUntilLoaded();
        // Soft currency starts afresh on the second floor, while the 5 hard coins come along.
        Assert.Equal(
            (2, game.Floor.Def.InitialSoftCurrencyAmount, (GameInteger)5),
            (game.Floor.FloorNumber, game.Soft, game.Hard)
        );

        // An unknown floor has to fail before anything changes, so the player is still on Floor_2.
        Assert.Throws<KeyNotFoundException>(() => game.Floor.ChangeFloor("Roof", loadToFloor: true));
        Assert.Equal("Floor_2", game.Floor.Id);

        game.Floor.ChangeFloor("Floor_1", loadToFloor: true);
        game.RunUntilLoaded();
        Assert.Equal(777, game.Soft);
    }

    [Fact]
    public void An_older_save_gains_new_floors_and_its_promotion_moves_to_the_floor()
    {
        using var game = TestGame.Start(
            soft: 777,
            state: (state, _) =>
            {
                // Makes the state look like an older save: one floor is missing, another has no
                // promotion, and the active promotion still lies in the map shared by the floors.
                state.Floors.Map.Remove("Floor_3");
                state.Floors.Map["Floor_2"].Promotion = null!;
                state.Promotions.Map["Old"] = new PromotionState();
                state.Promotions.ActivePromotionId = "Old";
            }
        );

        Assert.Equal(777, game.Soft);
        Assert.All(game.State.Floors.Map.Values, floor => Assert.NotNull(floor.Promotion));
        Assert.Equal("", game.State.Promotions.ActivePromotionId);
        Assert.Equal(game.Get<BuildInfo>().BundleVersion, game.State.LastMigrationBundleVersion);

        var canteens = game.State.Floors.Map["Floor_3"].Locations.CanteenLocations.Values;
        // The floor that was missing gets a canteen of ten items, the first at level 1 and the
        // other nine at 0.
        Assert.All(
            canteens,
            canteen => Assert.Equal([1, .. Enumerable.Repeat(0, 9)], canteen.Items.Select(item => item.Level))
        );
    }
}
