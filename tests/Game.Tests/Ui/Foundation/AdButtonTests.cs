/*
 * Checks the buttons that offer a reward for watching an advertisement, and the countdown that
 * takes their place while the player has to wait. The views are created on the main screen of a
 * running TestGame, and the tests change the ad service, the clock limit or the player's benefits
 * and then step the game to see the buttons follow. xUnit makes a new instance of the class for
 * each test, so the game and the list of heard callbacks are not shared, and Dispose ends the
 * game.
 */
using Engine.Hosting;
using Engine.Services;
using Game.App.Ads;
using Game.Progression.Benefits;
using Game.Ui.Foundation.AdButtons;
using Game.Ui.Foundation.Buttons;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Foundation.ViewBuilding;

namespace Game.Tests.Ui.Foundation;

public sealed class AdButtonTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();
    /// <summary>
    /// Collects the callbacks in order, so one comparison shows both which were called and how
    /// often.
    /// </summary>
    private readonly List<string> _heard = [];

    private ScreenGame Screen => _game.View<ScreenGame>();
    private ViewBuilderManager Views => _game.Get<ViewBuilderManager>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_ad_closed_early_gives_the_buttons_back_and_fails_once()
    {
        var buttons = Views.CreateAdsButtonsView(
            Screen,
            Screen.Node,
            "test",
            "Claim",
            () => _heard.Add("reward"),
            () => _heard.Add("failed")
        );
        // The buttons can start an ad only once one is ready, so the tap has to wait for that.
        _game.RunUntil(() => _game.Get<AdServices>().CanShowRewardedAd);

        _game.Tap(buttons);
        _game.RunUntil(() => Platform.Ads.Current != null);
        // While the ad is showing the buttons are locked, so a second tap cannot ask for another.
        Assert.All(Buttons(buttons), button => Assert.False(button.Interactable));

        Platform.Ads.Current!.Close();
        _game.Run(0.5);
        // Exactly one failure and no reward, even after half a second more.
        Assert.Equal(["failed"], _heard);
        _game.RunUntil(() => _game.Get<AdServices>().CanShowRewardedAd);
        Assert.All(Buttons(buttons), button => Assert.True(button.Interactable));
    }

    [Fact]
    public void The_ad_button_lights_up_by_itself_once_an_ad_is_ready()
    {
        var ads = _game.Get<AdServices>();
        // Switched off before the view is created, so the button starts out disabled.
        ads.SetAdsActive(false);
        var buttons = Views.CreateAdsButtonsView(Screen, Screen.Node, "test", "Claim", null);
        _game.Step();
        var button = Assert.Single(Buttons(buttons), b => TestGame.IsShowing(b.Node));
        Assert.False(button.Interactable);

        ads.SetAdsActive(true);
        // Nothing touches the view in between; the button has to notice the ad by itself.
        _game.RunUntil(() => button.Interactable);
        Assert.True(ads.CanShowRewardedAd);
    }

    [Fact]
    public void A_countdown_stands_in_for_the_ad_until_its_time_has_passed()
    {
        // The button is given a lambda that calls end, so assigning a new function to the variable
        // changes what the existing button sees. This first one returns the present moment at each
        // call, which tests the exact boundary.
        Func<DateTime> end = () => WallClock.Now;
        var waiting = Views.CreateAdWaitingButton(Screen, Screen.Node, () => end());
        var adsPlace = waiting.AdsButtonsHolder;
        _game.Step();
        Assert.True(IsCounting(), "the very moment of the end still counts as waiting");

        // Fixed in a local, so that it stays one second behind instead of moving along with the
        // clock.
        var past = WallClock.Now - TimeSpan.FromSeconds(1);
        end = () => past;
        _game.Step();
        Assert.True(TestGame.IsShowing(adsPlace));
        Assert.False(IsCounting());

        var later = WallClock.Now + TimeSpan.FromMinutes(5);
        end = () => later;
        _game.Step();
        Assert.Contains(TestGame.TextsOf(waiting.Node), text => text.StartsWith("Again in ", StringComparison.Ordinal));
        Assert.True(TestGame.IsShowing(AdIcon()));

        _game.Get<BenefitsController>().AddBenefit(BenefitIds.NoAds);
        _game.Step();
        Assert.DoesNotContain(TestGame.TextsOf(waiting.Node), text => text.Contains("Again", StringComparison.Ordinal));
        // The end was set 5 minutes ahead and a little time has passed, so what is left reads as 4
        // minutes and some seconds. The time must remain although the words and the icon are gone.
        Assert.Contains(TestGame.TextsOf(waiting.Node), text => text.Contains('4'));
        Assert.False(TestGame.IsShowing(AdIcon()));

        // Both halves are needed: the ad buttons hidden and the countdown button showing.
        bool IsCounting() => !TestGame.IsShowing(adsPlace) && TestGame.IsShowing(CountdownButton().Node);
        WidgetButton CountdownButton() => waiting.Node.GetAllInChildren<WidgetButton>().Single();
        // Throws if no such node exists, so a false IsShowing means that the icon is hidden, not
        // missing.
        Node AdIcon() => CountdownButton().Node.Subtree().First(node => node.Name == "Icon_Ad");
    }

    /// <summary>
    /// Gathers the buttons below the view whether or not they are showing, so a test that wants the
    /// visible one has to filter.
    /// </summary>
    private static List<WidgetButton> Buttons(WidgetAdsButtonsView view) => view.Node.GetAllInChildren<WidgetButton>();
}
