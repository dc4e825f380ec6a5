/*
 * Follows a mission room from purchase to claimed reward, and checks that the live broadcast of a
 * mission takes over the main camera and hands it back however it ends. Every test but the first
 * starts from Watching, which returns a game with a mission running and its dialog on air; the
 * caller disposes it. AssertOnAir then compares camera projection, TV effect, mission view and HUD
 * as one state, so a half-finished changeover fails. The changeover takes time, which is why game
 * time is run before these checks.
 */
using AppSystems.Localization;
using Definitions.Currencies;
using Definitions.Locations.Types.Headquarters;
using Definitions.Rewards.Specific;
using Engine.Animation;
using Game.App.Rendering;
using Game.Art.Figures;
using Game.Art.Missions;
using Game.Progression.LootBoxes;
using Game.Progression.Managers;
using Game.Progression.Rewards;
using Game.Simulation.Map;
using Game.Tutorials.Targets;
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Foundation.Header;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Foundation.Prompts;
using Game.Ui.Foundation.ViewBuilding;
using Game.Ui.Locations.Missions;
using Game.Ui.Meta.LootBoxes;
using Game.World.Cameras;
using Game.World.Missions;
using Game.World.Missions.Run;

namespace Game.Tests.Ui.Locations;

public sealed class MissionDialogTests
{
    private const string First = "MissionRoom_01";
    private const string Second = "MissionRoom_02";
    private const string Claim = "ClaimMissionButton";

    /// <summary>
    /// The enum value serves as an index into the renderer's feature list, so the two must keep the
    /// same order.
    /// </summary>
    private static bool IsTvEffectOn =>
        RendererData.Current.Features[(int)RendererService.RendererFeatureType.TV_Effect].IsActive;

    [Fact]
    public void A_player_buys_a_room_staffs_it_watches_the_mission_and_claims_it()
    {
        using var game = QuietSchool.UpTo("CallCenter", QuietSchool.WithoutPrestigeGates, QuietSchool.Fortune);
        var (room, managers) = (game.MissionRoom(Second), game.Get<ManagersController>());
        // Gives one card to the first manager who fits each slot, so that both slots can be filled
        // from the dialog later.
        foreach (var slot in room.ManagerSlots)
            managers.AddManagerCards(managers.Map.Values.First(slot.CanAssignManager).Id, 1, "test");
        // The third room is tapped while the second is still unowned and must stay unbought; the
        // tap on the second then buys it.
        game.TapRoom("MissionRoom_03");
        game.TapRoom(Second);
        Assert.Equal([true, true, false], game.Rooms.Missions.Map.Values.Select(each => each.IsObtained));
        // Picks a mission that pays hard currency, so that the claim can be checked against
        // game.Hard. The room's definition has to contain one, as FindIndex gives -1 otherwise.
        room.State.MissionIndex = room.Def.Missions.FindIndex(mission =>
            mission.Rewards.Exists(reward => reward is CurrencyRewardDef { CurrencyId: CurrencyIds.Hard })
        );

        game.TapRoom(Second);
        foreach (
            var card in new[]
            {
                TutorialElements.MissionLocationManagerCard1,
                TutorialElements.MissionLocationManagerCard2,
            }
        )
        {
            // Start is tried with no manager and then with one, and must be refused both times. It
            // works after the loop, when both slots are filled.
            game.Tap(TutorialElements.StartMissionButton);
            Assert.False(room.IsMissionStarted);
            game.Tap(card);
            game.Tap(TutorialElements.LocationManagerAssignButton);
        }
        Assert.Equal(2, Shown<MissionTeacherView>());

        game.Tap(TutorialElements.StartMissionButton);
        game.Run(1);
        // One second in, the HUD is already hidden but the broadcast has not begun, hence the
        // explicit screenShown. By two seconds the whole state has switched.
        AssertOnAir(game, false, screenShown: false);
        game.Run(1);
        AssertOnAir(game, true);
        Assert.Equal(0, Shown<MissionTeacherView>());

        game.JumpClock(room.CurrentMissionDuration);
        // A moved clock is not enough: some frames have to run before the dialog notices that the
        // mission is over.
        game.Run(0.1);
        AssertOnAir(game, false);
        Assert.Equal(2, Shown<MissionTeacherView>());
        // The expected balance is worked out before the claim, while GetReward still refers to the
        // mission just finished.
        var paid = game.Hard + ((CurrencyRewardDef)room.GetReward(false)!).Amount;
        game.Tap(Claim);
        Assert.Equal(paid, game.Hard);
        Assert.Contains("Next mission in", game.Texts<DialogMissionLocation>());
    }

    [Fact]
    public void Both_waits_are_shortened_by_advertisements_and_ended_by_gems()
    {
        using var game = Watching(Second, hard: 100);
        var room = game.MissionRoom(Second);
        // Kept from before the advertisement, since watching it moves the room's end time earlier
        // by TimeSkipPerAd.
        var end = room.CurrentMissionEndTime;
        game.Tap(TutorialElements.SkipMissionAdButton);
        game.WatchAd();
        game.Run(0.1);
        Assert.Equal(end - room.Def.SkipMissionTimeSettings.TimeSkipPerAd, room.CurrentMissionEndTime);
        Assert.Contains(game.Texts<DialogMissionLocation>(), text => text.StartsWith("Again in"));
        AssertOnAir(game, true);

        // The price is taken before the tap, because the skip it pays for ends the wait it is
        // quoted for.
        var left = game.Hard - room.GetMissionTimeSkipPrice();
        game.Tap<WidgetConcretePriceBuyButton>();
        Assert.True(room.IsMissionCompleted);
        Assert.Equal(left, game.Hard);

        game.Tap(Claim);
        // After the claim the same kind of button sells the end of the pause between missions, and
        // the room is ready to start again.
        game.Tap<WidgetConcretePriceBuyButton>();
        Assert.Equal(MissionStatus.NotStarted, room.State.Status);

        // The label is read before the start and looked for again on the completed block, so the
        // prize promised must be the prize shown at the end.
        var prize = game.Get<RewardsController>().GetRewardAmountLabel(room.GetReward(false));
        Assert.Contains(prize, game.Texts<WidgetMissionBlock>());
        game.Tap(TutorialElements.StartMissionButton);
        game.JumpClock(room.CurrentMissionDuration);
        game.Run(0.1);
        Assert.Contains(prize, game.Texts<WidgetMissionCompletedBlock>());
    }

    [Fact]
    public void Skipping_without_gems_offers_them_and_the_broadcast_goes_on()
    {
        using var game = Watching(Second);
        // Watching gives no gems by default, so the tap has to bring another dialog to the top
        // instead of skipping.
        game.Tap<WidgetConcretePriceBuyButton>();
        game.Run(1);
        Assert.IsNotType<DialogMissionLocation>(game.Get<ViewBuilderManager>().GetTopDialog());
        game.Back();
        game.Run(1);
        AssertOnAir(game, true);
    }

    [Fact]
    public void The_arrows_follow_one_room_at_a_time_and_closing_restores_the_zoom_of_the_opening()
    {
        using var game = Watching(First, zoom: 17);
        // The second room has no mission running, so moving to it ends the broadcast, and moving
        // back resumes the one still going on in the first.
        game.Tap("NextRoom");
        game.Run(2);
        AssertOnAir(game, false);
        game.Tap("PreviousRoom");
        game.Run(0.1);
        AssertOnAir(game, true);
        // An event from the room that is not on show must not cut the broadcast of the one that
        // is.
        game.MissionRoom(Second).FinishMission();
        AssertOnAir(game, true);

        game.Back();
        game.Run(1);
        AssertOnAir(game, false);
        Assert.Equal(17, Camera.Main!.OrthographicSize, 0.01f);

        // The same panel serves the next opening, which must not inherit the zoom of this one.
        game.LookAt(Vector3.Zero, 9);
        game.TapRoom(First);
        game.Run(2);
        AssertOnAir(game, true);
        game.Back();
        game.Run(1);
        Assert.Equal(9, Camera.Main.OrthographicSize, 0.01f);
        // Nothing is asserted afterwards: with the dialog closed, the end of the mission just has
        // to pass without an exception.
        game.MissionRoom(First).FinishMission();
    }

    /// <summary>
    /// Both ways skip the ordinary Back: a soft restart, or closing the dialog through its builder.
    /// The mission survives either, so tapping the room must go on air again, with a single header
    /// on screen.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dialog_torn_down_on_air_gives_the_camera_back(bool byRestart)
    {
        using var game = Watching(First);
        if (byRestart)
            game.SoftRestart();
        else
            game.Get<ViewBuilderManager>().CloseDialog(game.View<DialogMissionLocation>());
        game.Run(1);
        AssertOnAir(game, false);
        Assert.False(game.Get<CameraController>().IsLocked);

        game.TapRoom(First);
        game.Run(1);
        AssertOnAir(game, true);
        Assert.Single(game.Views<WidgetScreenGameHeader>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_loot_box_opened_on_air_keeps_the_camera_until_it_is_done(bool missionEndsMeanwhile)
    {
        using var game = Watching(Second);
        game.Get<LootBoxesController>().OpenLootBox(game.Defs.LootBoxes.Map.Keys.First());
        game.Run(0.5);
        // Measured once the loot box has the camera. Half a second later the position must be
        // exactly the same, even if the mission ended in between and the broadcast wanted to give
        // the camera back.
        var garage = Camera.Main!.Node.Position;
        if (missionEndsMeanwhile)
            game.MissionRoom(Second).FinishMission();
        game.Run(0.5);
        Assert.Equal(
            (garage, false, false),
            (Camera.Main.Node.Position, IsTvEffectOn, game.Get<ScreenGame>().Node.ActiveSelf)
        );

        SitThroughLootBox(game);
        // The broadcast resumes after the box only if there is still a mission to show.
        AssertOnAir(game, !missionEndsMeanwhile);
    }

    [Fact]
    public void A_mission_that_pays_a_loot_box_comes_back_to_the_wait()
    {
        using var game = Watching(Second);
        var room = game.MissionRoom(Second);
        // Changed while the mission is running, so that the claim below pays a loot box.
        room.State.MissionIndex = room.Def.Missions.FindIndex(mission =>
            mission.Rewards.Exists(reward => reward is LootBoxRewardDef)
        );
        room.FinishMission();
        game.Tap(Claim);
        SitThroughLootBox(game);
        AssertOnAir(game, false);
        Assert.Contains("Next mission in", game.Texts<DialogMissionLocation>());
    }

    [Fact]
    public void The_street_never_ends_and_no_rival_reaches_the_runners()
    {
        using var game = Watching(Second);
        var scene = game.Get<MapController>().MissionViewsMap[Second].MissionView;
        var blocks = scene.Node.GetAllInChildren<MissionCityBlockView>();
        var rivals = scene.Node.GetAllInChildren<RivalView>();
        HashSet<MissionCityBlockView> underfoot = [];
        // Coarse frames keep the minute cheap: ten for each one-second sample, 600 in total.
        game.FrameSeconds = 0.1f;
        for (var second = 0; second < 60; second++)
        {
            game.Run(1);
            // Blocks more than one length behind the origin are already passed. Exactly two may
            // remain, one block length apart, or the street would show a gap or an overlap.
            var inView = blocks
                .Where(block => block.Node.LocalPosition.Z >= -MissionStreet.BlockLength)
                .OrderBy(block => block.Node.Position.Z)
                .ToList();
            Assert.Equal(2, inView.Count);
            Assert.Equal(MissionStreet.BlockLength, inView[1].Node.Position.Z - inView[0].Node.Position.Z, 0.05f);
            Assert.Contains(rivals, rival => !rival.IsDead);
            Assert.All(
                rivals.Where(rival => !rival.IsDead),
                rival => Assert.True(rival.Node.Position.Z > scene.Teachers[0].Node.Position.Z)
            );
            underfoot.Add(inView[0]);
        }
        // The nearest block is noted at each sample, so equal counts mean that every block had its
        // turn underfoot and none was left behind.
        Assert.Equal(blocks.Count, underfoot.Count);
    }

    [Fact]
    public void A_loaded_room_looks_as_it_was_left()
    {
        using var game = Watching(First);
        var before = Looks();
        // The room is not tapped again after loading, so the figures and screens must come from
        // the saved state and not from an open dialog. The first room, with its mission running,
        // is the one whose recruiter plays a different clip.
        game.Restart();
        game.Run(1);
        Assert.Equal(before, Looks());
        Assert.Equal(["Stir", "Wave", "Wave"], before.Select(room => room.Recruiter));

        List<(string Recruiter, bool IsScreenOn, int Managers)> Looks() =>
            [
                .. game.Get<MapController>()
                    .MissionViewsMap.Values.Select(view =>
                        (
                            view.Node.GetInChildren<MissionBoosterManView>()!.Node.Require<Animator>().Clip.Name,
                            view.Node.Find("Television")!.Require<SpriteRenderer>().Enabled,
                            view.Node.GetAllInChildren<MissionTeacherView>(includeInactive: false).Count
                        )
                    ),
            ];
    }

    private static int Shown<T>()
        where T : Component => Stage.FindAll<T>(includeInactive: false).Count();

    /// <summary>
    /// Taps the middle of the screen every half second until the box closes, for at most 30
    /// seconds, and declines the rating prompt if it appears. It must end with the mission dialog
    /// on top, so a box that never closes fails here.
    /// </summary>
    private static void SitThroughLootBox(TestGame game)
    {
        game.RunUntil(game.IsOpen<DialogLootBoxOpening>);
        for (var taps = 0; taps < 60 && game.IsOpen<DialogLootBoxOpening>(); taps++)
        {
            game.Hand.Tap(Screen.Size / 2);
            game.Run(0.5);
        }
        game.Run(1);
        if (game.IsOpen<DialogRateUs>())
            game.TapText(game.Get<LocalizationService>().GetLabel("Dialog_RateUs_Decline"));
        game.Run(1);
        Assert.IsType<DialogMissionLocation>(game.Get<ViewBuilderManager>().GetTopDialog());
    }

    /// <summary>
    /// The order matters: the mission starts before the room is tapped, so the dialog opens
    /// straight onto a broadcast, and the zoom is set before it too, as that is the value closing
    /// must restore.
    /// </summary>
    private static TestGame Watching(string roomId, long hard = 0, float zoom = 12)
    {
        var game = TestGame.Start(hard: hard, state: BuiltSchool.Whole);
        game.StaffMissionRoom(roomId);
        game.MissionRoom(roomId).StartMission();
        game.LookAt(Vector3.Zero, zoom);
        game.TapRoom(roomId);
        game.Run(2);
        AssertOnAir(game, true);
        return game;
    }

    /// <summary>
    /// On air means a perspective camera, the effect on, exactly one mission view and a hidden HUD.
    /// By default the HUD is expected to be the opposite of the broadcast; screenShown overrides
    /// that for the moment in between.
    /// </summary>
    private static void AssertOnAir(TestGame game, bool isOnAir, bool? screenShown = null) =>
        Assert.Equal(
            (isOnAir, isOnAir, isOnAir, screenShown ?? !isOnAir),
            (
                !Camera.Main!.Orthographic,
                IsTvEffectOn,
                Shown<MissionView>() == 1,
                game.Get<ScreenGame>().Node.ActiveSelf
            )
        );
}
