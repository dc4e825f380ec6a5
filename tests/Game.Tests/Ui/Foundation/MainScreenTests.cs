/*
 * Checks the main screen and the small widgets around it: counters, header, reward flights, ad
 * buttons, tooltips, progress bars, settings and time texts. Each test works on a fresh game with
 * 500 soft currency, finds or builds a widget on the screen, acts on it by touch or by call, and
 * reads the visible result. Callbacks write short words into _heard, so one list shows both
 * whether they ran and in which order. Waits matter, since many results appear only after an
 * animation or a reload.
 */
using AppSystems.Localization;
using Definitions.Currencies;
using Engine.Particles;
using Engine.Ui;
using Game.App.Ads;
using Game.Art.UiKit;
using Game.Progression.Benefits;
using Game.Progression.Boosters;
using Game.Ui.Foundation.Attraction;
using Game.Ui.Foundation.Features;
using Game.Ui.Foundation.Formatting;
using Game.Ui.Foundation.Header;
using Game.Ui.Foundation.Hud;
using Game.Ui.Foundation.Information;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Foundation.Pointers;
using Game.Ui.Foundation.RewardFlights;
using Game.Ui.Foundation.Settings;
using Game.Ui.Foundation.Standard;
using Game.Ui.Foundation.ViewBuilding;
using Game.Ui.Locations.Missions;
using GameLogic.Localization.Csv;
using GameLogic.Utils.Enums;

namespace Game.Tests.Ui.Foundation;

public sealed class MainScreenTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(soft: 500);
    private readonly List<string> _heard = [];

    /// <summary>
    /// Looked up at each use, because a change of language reloads the game and a stored screen
    /// would belong to the one before.
    /// </summary>
    private ScreenGame Screen => _game.View<ScreenGame>();
    private ViewBuilderManager Views => _game.Get<ViewBuilderManager>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_counters_follow_the_wallet()
    {
        _game.Wallet.Receive(CurrencyIds.Soft, 12_000);
        _game.Step();

        // 500 from the start plus 12,000 received is shown as 12.5 K.
        Assert.Equal(["12.5 K"], TestGame.TextsOf(Screen.GetCurrencyCounter(CurrencyIds.Soft).Node));
        Assert.Throws<InvalidOperationException>(() => Screen.GetCurrencyCounter("Currency_Trust"));
    }

    [Fact]
    public void The_header_stays_above_dialogs_and_is_deaf_until_every_request_is_released()
    {
        var counter = Screen.GetCurrencyCounter(CurrencyIds.Hard).RectNode;
        Views.ShowRateUs();
        _game.Run(0.5);

        Screen.WidgetHeader.SetCurrenciesNoRaycasting(true);
        Screen.WidgetHeader.SetCurrenciesNoRaycasting(true);
        // The calls are counted: after two requests, one release still leaves the counter deaf,
        // and only the second lets touches through again.
        Screen.WidgetHeader.SetCurrenciesNoRaycasting(false);
        Assert.False(IsOnTop());
        Screen.WidgetHeader.SetCurrenciesNoRaycasting(false);
        Assert.True(IsOnTop());
        // Without its raised sorting the header falls behind the open dialog, so the ray no longer
        // reaches the counter.
        Screen.WidgetHeader.SetUiElementsSortingForceInactive(true);
        Assert.False(IsOnTop());

        // A ray at the counter's centre hits it only if it both lies above the dialog and accepts
        // touches, so one check covers sorting and deafness.
        bool IsOnTop() => EventSystem.Raycast(counter.ScreenCenter) == counter;
    }

    [Fact]
    public void Flights_arrive_and_are_reused_by_each_header()
    {
        WidgetScreenGameHeader[] headers =
        [
            Views.CreateScreenGameHeader(Screen, Screen.Node),
            Views.CreateScreenGameHeader(Screen, Screen.Node),
        ];

        // Each header plays twice, in the order first, second, first, second. That makes four
        // arrivals, while a single flight object per header shows that the second play reused the
        // first one's.
        foreach (var header in headers.Concat(headers))
        {
            header.PlaySeasonPassPointsRewardEffect(
                Vector3.Zero,
                new Vector3(300, 900, 0),
                isUiElement: true,
                () => _heard.Add("arrived")
            );
            // Lets the flight arrive before the same header is asked for another.
            _game.Run(1.2);
        }

        Assert.Equal(4, _heard.Count);
        Assert.All(headers, header => Assert.Single(header.Node.GetAllInChildren<MultiRewardParticlesController>()));
    }

    [Fact]
    public void An_ad_button_pays_after_the_ad_or_at_once_when_there_is_none_to_see()
    {
        var buttons = Views.CreateAdsButtonsView(Screen, Screen.Node, "test", "Claim", () => _heard.Add("reward"));
        // Until an ad is ready the button could not show one, and the first tap would not test the
        // paying after it.
        _game.RunUntil(() => _game.Get<AdServices>().CanShowRewardedAd);

        _game.Tap(buttons);
        Assert.Empty(_heard);
        _game.WatchAd();
        Assert.Single(_heard);

        // The skip pays at once but lasts for one tap only: WouldShowAd is true again straight
        // afterwards.
        buttons.SetSkipCurrentAds();
        _game.Tap(buttons);
        Assert.Equal(2, _heard.Count);
        Assert.True(buttons.WouldShowAd);

        _game.Get<BenefitsController>().AddBenefit(BenefitIds.NoAds);
        _game.Step();
        _game.Tap(buttons);
        Assert.Equal(3, _heard.Count);
    }

    [Theory]
    [InlineData(LockedFeatureTags.CurrenciesHeader, "HardCounter")]
    [InlineData(LockedFeatureTags.OptionsButton, "OptionsButton")]
    public void A_locked_part_of_the_header_shows_the_moment_it_is_unlocked(LockedFeatureTags feature, string name)
    {
        using var game = TestGame.Start(TestGameOptions.NewPlayer);
        var features = game.Get<UnlockFeatureService>();
        // The options button needs the currencies header unlocked first, so that row opens it
        // beforehand and the check below depends on the button's own tag alone.
        if (feature != LockedFeatureTags.CurrenciesHeader)
            features.HandleUnlockFeatureTutorialStep(LockedFeatureTags.CurrenciesHeader);
        var header = game.View<ScreenGame>().WidgetHeader;
        var part = header.Node.Subtree().First(node => node.Name == name);
        Assert.False(TestGame.IsShowing(part));

        features.HandleUnlockFeatureTutorialStep(feature);
        // No frame runs after the unlocking, so the part has to appear within the call itself.
        Assert.True(TestGame.IsShowing(part));
    }

    [Fact]
    public void A_flight_played_again_keeps_its_start_and_lets_the_earlier_one_arrive()
    {
        var header = Screen.WidgetHeader;
        header.PlayCurrencyRewardEffect(new Vector3(270, 480, 0), isUiElement: true, CurrencyIds.Soft);
        var flight = Assert.Single(header.Node.GetAllInChildren<MultiRewardParticlesController>(), f => f.IsPlaying);
        var emitter = flight.Node.GetAllInChildren<ParticleSystem>().Single(p => p.IsPlaying).Node;
        var start = emitter.Position;
        _game.Step();

        // Restarts a flight that is already under way; this play is in turn interrupted 0.2 s
        // later, and its callback must still run.
        flight.PlayForCurrency(new Vector3(100, 100, 0), CurrencyIds.Soft, false, () => _heard.Add("first"));
        _game.Run(0.2);
        // The flight is moved between two plays, yet the emitter must return to the position
        // recorded at its first start instead of shifting along with it.
        flight.Rect.AnchoredPosition += new Vector2(200, -300);
        flight.PlayForCurrency(new Vector3(500, 100, 0), CurrencyIds.Soft, false, () => _heard.Add("second"));
        Assert.Equal(start.Xy(), emitter.Position.Xy());

        _game.Run(1.5);
        Assert.Equal(["first", "second"], _heard);
    }

    [Fact]
    public void A_manager_on_a_mission_is_shown_once_every_dialog_has_gone()
    {
        var manager = _game.Recruit("MrNobody");
        manager.SetLocation("MissionRoom_01", _game.Floor.Id, 0, isMissionLocation: true);
        var closings = 0;
        // The dialogs queue up, and ShowManagerMission has to close all three before the mission
        // opens; each callback counts one closing.
        for (var i = 0; i < 3; i++)
            Views.ShowConfirmation("Header", "Body", () => closings++);
        _game.Run(1.2);

        Screen.ShowManagerMission(manager);
        _game.RunUntil(() => _game.IsOpen<DialogMissionLocation>());

        Assert.Equal(3, closings);
        Assert.False(_game.IsOpen<DialogConfirmation>());
    }

    [Fact]
    public void A_tooltip_closes_on_a_touch_that_still_reaches_the_button_beneath()
    {
        var button = Screen.Node.AddChild(Kit.Pressable(out var pressable, 200, 200));
        pressable.Clicked += () => _heard.Add("click");
        Views.CreateTooltip(
            Screen,
            Screen.Node,
            _ => _heard.Add("close"),
            new(button, "a", "b", "c", "d", Palette.Red)
        );

        // One tap serves both: the button beneath hears its click first, and then the tooltip
        // closes.
        _game.Hand.Tap(button);

        Assert.Equal(["click", "close"], _heard);
    }

    [Fact]
    public void A_stepped_bar_fills_up_to_a_mark_and_never_empties()
    {
        Screen.Node.AddChild(WidgetDiscreteProgressBar.Layout(out var bar, steps: 4, width: 800));
        Views.AddInnerView(Screen, bar, maxValue: 4);

        // With 4 steps, progress 2 fills 2 / 4 = 0.5. Going back to 0 leaves the bar at 0.5, and 9
        // is held at the full 1.
        foreach (var (progress, fill) in new[] { (2, 0.5f), (0, 0.5f), (9, 1) })
        {
            bar.SetProgress(progress);
            _game.Run(0.6);
            // The least filled image is the one that shows progress; images that are drawn whole
            // stay at 1 and do not affect the minimum.
            Assert.Equal(fill, bar.Node.GetAllInChildren<Image>().Min(image => image.FillAmount), 0.02);
        }
    }

    [Fact]
    public void A_waving_button_shows_its_timer_only_once_the_badge_has_gone()
    {
        var button = _game.View<WidgetAdsIncomeMultiplierButton>().Node;
        var badge = button.GetInChildren<AnimatedButtonIcon>()!;
        _game.RunUntil(() => badge.IsActive, 120);
        // Counted while the badge shows, so the timer can be recognised later as exactly one text
        // more.
        var texts = TestGame.TextsOf(button).Count;

        _game.Get<AdsIncomeMultiplierController>().Extend();
        // Just after the extension the badge is still there and the timer must not be visible yet;
        // 2 s later they have changed places.
        _game.Run(0.1);
        Assert.Equal((true, texts), (badge.IsActive, TestGame.TextsOf(button).Count));
        _game.Run(2);
        Assert.Equal((false, texts + 1), (badge.IsActive, TestGame.TextsOf(button).Count));
    }

    [Fact]
    public void Buttons_attract_in_turn_and_stop_when_withdrawn()
    {
        // The times are set before the cycle is initialised. Three showings of 2.9 s would take
        // 8.7 s, more than the 7.5 s run below, so the final -B comes from withdrawing B and not
        // from its time running out.
        var settings = _game.Defs.CommonSettings;
        (settings.ButtonAttractiveIconsActiveTime, settings.ButtonAttractiveIconsInactiveTime) = (
            TimeSpan.FromSeconds(2.9),
            TimeSpan.FromSeconds(1)
        );
        using var cycle = new ButtonAttractiveIconsController();
        cycle.Initialize();
        Waver a = new("A", _heard),
            b = new("B", _heard);

        cycle.SetButtonAnimationAvailable(a, true);
        cycle.SetButtonAnimationAvailable(b, true);
        // Offering A a second time must not give it a second turn: B follows A again in the
        // expected order.
        cycle.SetButtonAnimationAvailable(a, true);
        _game.Run(7.5);
        cycle.SetButtonAnimationAvailable(b, false);

        Assert.Equal("+B -B +A -A +B -B", string.Join(' ', _heard));
    }

    [Fact]
    public void Settings_keep_the_volume_and_switch_the_language()
    {
        OpenSettings();
        var slider = _game.View<DialogGameSettings>().Node.GetInChildren<Slider>()!.RectNode;
        // Dragging the handle from the middle to the corner of the screen takes the volume down to
        // its lowest end.
        _game.Hand.Drag(slider.ScreenCenter, Vector2.Zero);

        _game.Tap("LanguageButton");
        // Waits for the reload to begin before waiting for its end; the game still counts as
        // loaded right after the tap, and the second wait alone could return at once.
        _game.RunUntil(() => !_game.IsLoaded);
        _game.RunUntilLoaded();
        OpenSettings();

        // The Russian title in its wording for silence proves both things at once: the language
        // changed and the volume outlived the reload.
        Assert.Contains("<sprite name=Icon_Sound> Звуки: радиомолчание", _game.Texts<DialogGameSettings>());
        // The crowd that a restart places may already have paid for a lesson.
        Assert.True(_game.Soft >= 500);
    }

    /// <summary>
    /// The rows find the edge of "zero": 7 times float.Epsilon, the smallest positive float, still
    /// counts as off, while 8 times is already on.
    /// </summary>
    [Theory]
    [InlineData(0f, "Off", 0.75f)]
    [InlineData(float.Epsilon, "Off", 0.75f)]
    [InlineData(float.Epsilon * 7, "Off", 0.75f)]
    [InlineData(float.Epsilon * 8, "On", 1f)]
    [InlineData(0.01f, "On", 1f)]
    public void A_slider_titled_for_off_shows_it_dimmed_at_zero(float value, string title, float alpha)
    {
        var heard = new List<float>();
        var slider = Views.CreateSliderWithLabel(Screen, Screen.Node, "On", "Off", value, heard.Add);
        var label = slider.Node.GetInChildren<Label>()!;

        Assert.Equal((title, alpha), (label.Text, label.Alpha));

        // Drops anything reported during creation, so the list below holds only the change that
        // follows.
        heard.Clear();
        // Picks a value on the other side of the edge. Rows that start a hair above zero move to
        // 0, which keeps the title at "Off" but must still be reported.
        var other = value == 0 ? 0.5f : 0;
        slider.Node.GetInChildren<Slider>()!.Value = other;
        Assert.Equal(value == 0 ? ("On", 1f) : ("Off", 0.75f), (label.Text, label.Alpha));
        Assert.Equal([other], heard);
    }

    [Fact]
    public void The_inspector_panel_follows_a_drag_from_wherever_it_was_taken()
    {
        Views.ShowDebugInspector();
        _game.Run(1);
        var receiver = _game.View<DialogDebugInspector>().Node.GetInChildren<InputReceiver>()!.Node;
        var panel = (RectNode)receiver;
        // The grip lies 40 units in from the panel's lowest corner, far from its centre, and is
        // converted from panel to screen coordinates. A panel that jumped to centre itself under
        // the pointer would move by more than the drag.
        var grip = Canvas
            .Of(panel)
            .WorldToScreen(panel.TransformPoint(new Vector3(panel.Rect.Min + new Vector2(40), 0)));
        var before = panel.ScreenCenter;

        _game.Hand.Drag(grip, grip + new Vector2(-60, 150));
        _game.Run(0.1);

        var moved = panel.ScreenCenter - before;
        // The centre has to travel exactly as far as the pointer, -60 and 150; rounding absorbs
        // the float error.
        Assert.Equal((-60, 150), ((int)Math.Round(moved.X), (int)Math.Round(moved.Y)));
    }

    [Fact]
    public void Settings_open_web_addresses_and_show_anything_else_as_text()
    {
        // The opener is a static hook, so it is kept and put back for later tests; meanwhile
        // addresses land in _heard instead of being opened.
        var opener = Device.OpenUrl;
        Device.OpenUrl = _heard.Add;
        // The link texts are replaced before the settings open: one is a web address, the other a
        // file path, which must end up in a dialog and not reach the opener.
        _game
            .Get<LocalizationService>()
            .ReadDictionary(
                CSVHelper.ReadCSV([
                    .. "Key,English,Russian\nLink_PrivacyPolicy,https://tarnwick.example/privacy,-\nLink_TermsOfUse,/bin/sh,-"u8,
                ])
            );
        OpenSettings();

        _game.Tap("Privacy");
        _game.Tap("Terms");
        Device.OpenUrl = opener;

        Assert.Equal(["https://tarnwick.example/privacy"], _heard);
        Assert.Contains("/bin/sh", _game.Texts<DialogConfirmation>());
    }

    /// <summary>
    /// Fractions round up: 0.3 s gives 1s, 59.7 s gives 1:00, and 5 s counts as a whole minute
    /// where only hours and minutes show. Negative spans stop at zero. The automatic mode keeps two
    /// units and cuts the rest, so 86,399 s is 23h 59m, and minutes with seconds never turn into
    /// hours: 4500 s is 75:00.
    /// </summary>
    [Theory]
    [InlineData(TimeFormatMode.Text_Auto, -5, "0s")]
    [InlineData(TimeFormatMode.Text_Auto, 0.3, "1s")]
    [InlineData(TimeFormatMode.Text_Auto, 3599, "59m 59s")]
    [InlineData(TimeFormatMode.Text_Auto, 86_399, "23h 59m")]
    [InlineData(TimeFormatMode.Text_Auto, 86_400, "1d 0h")]
    [InlineData(TimeFormatMode.Colon_MinutesSeconds, 59.7, "1:00")]
    [InlineData(TimeFormatMode.Colon_MinutesSeconds, 4500, "75:00")]
    [InlineData(TimeFormatMode.Colon_HoursMinutes, 5, "0:01")]
    public void Durations_show_their_largest_units(TimeFormatMode mode, double seconds, string expected) =>
        Assert.Equal(
            expected,
            TimeFormatter.TimeFormat(mode, TimeSpan.FromSeconds(seconds), _game.Get<LocalizationService>())
        );

    private void OpenSettings()
    {
        _game.Tap("OptionsButton");
        // Gives the dialog time to finish appearing before a test touches it.
        _game.Run(0.5);
    }

    /// <summary>
    /// Logs a plus when asked to show and a minus when asked to hide; two instances share one list,
    /// so their turns can be read in order.
    /// </summary>
    private sealed class Waver(string name, List<string> heard) : IButtonAttractionAnimation
    {
        public void ShowAttractionAnimation() => heard.Add("+" + name);

        public void HideAttractionAnimation() => heard.Add("-" + name);
    }
}
