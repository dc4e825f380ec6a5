using AppSystems.Localization;
using Definitions.Currencies;
using Engine.Ui;
using Game.App.Ads;
using Game.Art.UiKit;
using Game.Progression.Benefits;
using Game.Ui.Foundation.Attraction;
using Game.Ui.Foundation.Formatting;
using Game.Ui.Foundation.Header;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Foundation.RewardFlights;
using Game.Ui.Foundation.Settings;
using Game.Ui.Foundation.ViewBuilding;
using GameLogic.Localization.Csv;

namespace Game.Tests.Ui.Foundation;

public sealed class MainScreenTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(soft: 500);
    private readonly List<string> _heard = [];

    private ScreenGame Screen => _game.View<ScreenGame>();
    private ViewBuilderManager Views => _game.Get<ViewBuilderManager>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheCountersFollowTheWallet()
    {
        _game.Wallet.Receive(CurrencyIds.Soft, 12_000);
        _game.Step();

        Assert.Equal(["12.5 K"], TestGame.TextsOf(Screen.GetCurrencyCounter(CurrencyIds.Soft).Node));
        Assert.Throws<InvalidOperationException>(() => Screen.GetCurrencyCounter("Currency_Trust"));
    }

    [Fact]
    public void TheHeaderStaysAboveDialogsAndIsDeafUntilEveryRequestIsReleased()
    {
        var counter = Screen.GetCurrencyCounter(CurrencyIds.Hard).RectNode;
        Views.ShowRateUs();
        _game.Run(0.5);

        Screen.WidgetHeader.SetCurrenciesNoRaycasting(true);
        Screen.WidgetHeader.SetCurrenciesNoRaycasting(true);
        Screen.WidgetHeader.SetCurrenciesNoRaycasting(false);
        Assert.False(IsOnTop());
        Screen.WidgetHeader.SetCurrenciesNoRaycasting(false);
        Assert.True(IsOnTop());
        Screen.WidgetHeader.SetUiElementsSortingForceInactive(true);
        Assert.False(IsOnTop());

        bool IsOnTop() => EventSystem.Raycast(counter.ScreenCenter) == counter;
    }

    [Fact]
    public void FlightsArriveAndAreReusedByEachHeader()
    {
        WidgetScreenGameHeader[] headers =
        [
            Views.CreateScreenGameHeader(Screen, Screen.Node),
            Views.CreateScreenGameHeader(Screen, Screen.Node),
        ];

        foreach (var header in headers.Concat(headers))
        {
            header.PlaySeasonPassPointsRewardEffect(
                Vector3.Zero,
                new Vector3(300, 900, 0),
                isUiElement: true,
                () => _heard.Add("arrived")
            );
            _game.Run(1.2);
        }

        Assert.Equal(4, _heard.Count);
        Assert.All(headers, header => Assert.Single(header.Node.GetAllInChildren<MultiRewardParticlesController>()));
    }

    [Fact]
    public void AnAdButtonPaysAfterTheAdOrAtOnceWhenThereIsNoneToSee()
    {
        var buttons = Views.CreateAdsButtonsView(Screen, Screen.Node, "test", "Claim", () => _heard.Add("reward"));
        _game.RunUntil(() => _game.Get<AdServices>().CanShowRewardedAd);

        _game.Tap(buttons);
        Assert.Empty(_heard);
        _game.WatchAd();
        Assert.Single(_heard);

        buttons.SetSkipCurrentAds();
        _game.Tap(buttons);
        Assert.Equal(2, _heard.Count);
        Assert.True(buttons.WouldShowAd);

        _game.Get<BenefitsController>().AddBenefit(BenefitIds.NoAds);
        _game.Step();
        _game.Tap(buttons);
        Assert.Equal(3, _heard.Count);
    }

    [Fact]
    public void ATooltipClosesOnATouchThatStillReachesTheButtonBeneath()
    {
        var button = Screen.Node.AddChild(Kit.Pressable(out var pressable, 200, 200));
        pressable.Clicked += () => _heard.Add("click");
        Views.CreateTooltip(
            Screen,
            Screen.Node,
            _ => _heard.Add("close"),
            new(button, "a", "b", "c", "d", Palette.Red)
        );

        _game.Hand.Tap(button);

        Assert.Equal(["click", "close"], _heard);
    }

    [Fact]
    public void ButtonsAttractInTurnAndStopWhenWithdrawn()
    {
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
        cycle.SetButtonAnimationAvailable(a, true);
        _game.Run(7.5);
        cycle.SetButtonAnimationAvailable(b, false);

        Assert.Equal("+B -B +A -A +B -B", string.Join(' ', _heard));
    }

    [Fact]
    public void SettingsKeepTheVolumeAndSwitchTheLanguage()
    {
        OpenSettings();
        var slider = _game.View<DialogGameSettings>().Node.GetInChildren<Slider>()!.RectNode;
        _game.Hand.Drag(slider.ScreenCenter, Vector2.Zero);

        _game.Tap("LanguageButton");
        _game.RunUntil(() => !_game.IsLoaded);
        _game.RunUntilLoaded();
        OpenSettings();

        Assert.Contains("Звуки: радиомолчание", _game.Texts<DialogGameSettings>());
        // The crowd that a restart places may already have paid for a lesson.
        Assert.True(_game.Soft >= 500);
    }

    [Fact]
    public void SettingsOpenOnlyWebAddresses()
    {
        var opener = Device.OpenUrl;
        Device.OpenUrl = _heard.Add;
        _game
            .Get<LocalizationService>()
            .ReadDictionary(CSVHelper.ReadCSV([.. "Key,English,Russian\nLink_TermsOfUse,/bin/sh,/bin/sh"u8]));
        OpenSettings();

        _game.Tap("Privacy");
        _game.Tap("Terms");
        Device.OpenUrl = opener;

        Assert.Equal(["https://tarnwick.example/privacy"], _heard);
    }

    [Theory]
    [InlineData(TimeFormatMode.Text_Auto, -5, "0s")]
    [InlineData(TimeFormatMode.Text_Auto, 0.3, "1s")]
    [InlineData(TimeFormatMode.Text_Auto, 3599, "59m 59s")]
    [InlineData(TimeFormatMode.Text_Auto, 86_399, "23h 59m")]
    [InlineData(TimeFormatMode.Text_Auto, 86_400, "1d 0h")]
    [InlineData(TimeFormatMode.Colon_MinutesSeconds, 59.7, "1:00")]
    [InlineData(TimeFormatMode.Colon_MinutesSeconds, 4500, "75:00")]
    [InlineData(TimeFormatMode.Colon_HoursMinutes, 5, "0:01")]
    public void DurationsShowTheirLargestUnits(TimeFormatMode mode, double seconds, string expected) =>
        Assert.Equal(
            expected,
            TimeFormatter.TimeFormat(mode, TimeSpan.FromSeconds(seconds), _game.Get<LocalizationService>())
        );

    private void OpenSettings()
    {
        _game.Tap("OptionsButton");
        _game.Run(0.5);
    }

    private sealed class Waver(string name, List<string> heard) : IButtonAttractionAnimation
    {
        public void ShowAttractionAnimation() => heard.Add("+" + name);

        public void HideAttractionAnimation() => heard.Add("-" + name);
    }
}
