/*
 * Drives the two login panels by taps and typed text, as a player would: the developer's panel,
 * which holds up the start until it is left, and the screen for signing in to a social network.
 * The tests of the developer's panel start the game without waiting for it to load, act on the
 * panel and then run until loaded. The sign-in tests open their screen in a loaded game and pass
 * it a callback for going on.
 */
using Engine.Services;
using Engine.Services.Accounts;
using Engine.Storage;
using Engine.Ui;
using Game.App.Screens;
using Game.Ui.Foundation.Buttons;
using Game.Ui.Foundation.ViewBuilding;

namespace Game.Tests.App.Screens;

public sealed class LoginPanelTests
{
    [Fact]
    public void TheDeveloperPanelStoresItsSwitchesAndStartsTheGame()
    {
        // Waiting for the load here would never end, as the panel stays until its start button is
        // tapped.
        using var game = TestGame.Start(
            new TestGameOptions
            {
                Settings = settings => settings with { ShowLoginPanel = true },
                WaitUntilLoaded = false,
            }
        );
        Assert.Contains("Device Id: Real", game.Texts<ScreenDevLoginPanel>());

        game.TapText("Use a test id");
        // The fields are told apart by position: the second takes the test id, the first the
        // address.
        var fields = game.Views<TextField>();
        game.Tap(fields[1]);
        game.Hand.Type("42");
        fields[0].Text = "not an address";
        // The address is set directly and not typed; a step lets the panel take it in before its
        // texts are read.
        game.Step();
        Assert.Contains("Device Id: Test_42", game.Texts<ScreenDevLoginPanel>());
        Assert.Contains("Invalid Uri", game.Texts<ScreenDevLoginPanel>());

        game.TapText("Start the game");
        game.RunUntilLoaded();
        Assert.Contains("Test_42", Preferences.GetString("loginpanel_launchsettings"));
        Assert.False(game.IsOpen<ScreenDevLoginPanel>());
    }

    [Fact]
    public void ClearingThePreferencesMakesTheNextStartAFirstOne()
    {
        using var game = TestGame.Start(
            new TestGameOptions
            {
                Hard = 7,
                Settings = settings => settings with { ShowLoginPanel = true },
                WaitUntilLoaded = false,
            }
        );

        game.TapText("Clear preferences");
        game.TapText("Start the game");
        game.RunUntilLoaded();

        // The game began with 7 hard coins, so zero shows that the saved profile went with the
        // preferences.
        Assert.Equal(0, game.Hard);
    }

    [Fact]
    public void AFailedSignInSaysSoAndLeavesTheWayOn()
    {
        using var game = TestGame.Start();
        var started = false;
        game.Get<ViewBuilderManager>().ShowScreenLoginPanel(() => started = true);

        // No account is set up in this game, so the sign-in fails and the error dialog must be
        // there to be tapped away.
        game.Tap<WidgetSocialNetwork>();
        game.Tap<DialogSystemError>(nameof(WidgetButton));
        game.TapText("Stay undercover");
        Assert.True(started);
        Assert.False(game.IsOpen<DialogThrobber>() || game.IsOpen<ScreenLoginPanel>());
    }

    [Fact]
    public void ASuccessfulSignInShowsTheMarkAndNoError()
    {
        using var game = TestGame.Start(
            new TestGameOptions
            {
                BeforeStart = () => Platform.Facebook.LoginResult = new FacebookLoginResult(UserId: "fb-1"),
            }
        );
        game.Get<ViewBuilderManager>().ShowScreenLoginPanel(() => { });
        var widget = game.View<WidgetSocialNetwork>();
        // Looks at the widget anew on each call. The icon has to be active in the hierarchy, since
        // a hidden mark may already be among the children.
        bool Marked() =>
            widget.Node.GetAllInChildren<Image>().Any(i => i.Sprite?.Name == "Icon_Check" && i.Node.ActiveInHierarchy);
        Assert.False(Marked());

        game.Tap(widget);
        game.RunUntil(() => !game.IsOpen<DialogThrobber>());
        // Half a second more gives a late error dialog the time to show up.
        game.Run(0.5);

        Assert.True(Marked());
        Assert.False(game.IsOpen<DialogSystemError>());
    }
}
