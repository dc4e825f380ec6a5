/*
 * Drives a whole game into failures and checks what the player or the process is left with. An
 * exception in play leads to a dialog and a restart, a broken resource before the dialog exists
 * ends the process, and a damaged preferences file is reported while play goes on. The last test
 * turns to the driver itself, which throws GameFailure on a logged error unless AllowErrors is
 * set, so tests that cause errors on purpose set it.
 */
using Engine.Assets;
using Engine.Storage;
using Framework.Aggregators;
using Game.App.Errors;
using Game.App.Restarts;
using Game.App.Screens;
using Game.Ui.Foundation.Buttons;
using Game.Ui.Foundation.ViewBuilding;

namespace Game.Tests.App;

public sealed class FailureTests
{
    /// <summary>
    /// A start that fails never reaches a loaded game, so the start must not wait for one.
    /// </summary>
    private static readonly TestGameOptions Failing = new() { AllowErrors = true, WaitUntilLoaded = false };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_exception_in_play_shows_one_dialog_whose_button_brings_the_game_back(bool inRoutine)
    {
        using var game = TestGame.Start(new TestGameOptions { AllowErrors = true, Hard = 7 });
        void Fail() => throw new InvalidOperationException("The pen exploded");
        // Fails twice, so that the single dialog expected below also shows that the second
        // exception opens none of its own.
        for (var i = 0; i < 2; i++)
        {
            if (inRoutine)
                game.Get<ProcessAggregator>().FireOnNextFrame(Fail);
            else
                Log.Guard(Fail);
        }

        game.Run(1);
        Assert.Single(game.Views<DialogSystemError>());
        Assert.Contains(game.Texts<DialogSystemError>(), text => text.Contains("The pen exploded"));

        // From here a logged error fails the test again, so the restart itself has to go without
        // one.
        game.AllowErrors = false;
        game.TapText("Restart");
        game.RunUntilLoaded();
        Assert.False(game.IsOpen<DialogSystemError>());
        Assert.Equal(GameRestartReason.UnknownException, GameRestarter.LastRestartReason);
        Assert.Equal(7, game.Hard);
    }

    [Theory]
    [InlineData("Definitions", "{ \"Floors\": ")]
    [InlineData("Definitions", null)]
    [InlineData("Settings/ApplicationSettings", "{ nonsense")]
    [InlineData("Settings/ApplicationSettings", "{ \"ServerlessMode\": true }")]
    [InlineData("Settings/SdkSettings", null)]
    public void A_failure_before_the_error_dialog_ends_the_process_with_one_line(string resource, string? text)
    {
        using var game = TestGame.Start(Failing with { BeforeStart = () => ContentFolder.ReplaceText(resource, text) });
        game.Run(0.5);

        Assert.Equal(FatalError.ExitCode, game.Host.ExitCode);
        // The pattern admits no line break inside the message, so a stack trace in it would fail
        // the match.
        Assert.Matches("^Tarnwick could not start: [^\n]+$", Assert.Single(game.Errors).Message);
        Assert.Contains("[FTL]", File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataDirectory, "*.log"))));
    }

    [Fact]
    public void A_damaged_file_is_reported_once_and_play_goes_on_from_the_last_good_copy()
    {
        using var game = TestGame.Start(hard: 7);
        // The host is closed before the file is cut short, so that nothing it writes on closing
        // can replace the damaged text.
        game.Host.Dispose();
        File.WriteAllText(Path.Combine(game.DataDirectory, PreferencesFile.FileName), "{ \"Prof");

        game.Restart();

        Assert.Contains(game.Texts<DialogSystemError>(), text => text.Contains("preferences.json.unreadable-1"));
        Assert.Equal(7, game.Hard);
        game.SoftRestart();
        game.Run(1);
        Assert.False(game.IsOpen<DialogSystemError>());
    }

    [Fact]
    public void The_driver_fails_on_a_logged_error_and_on_a_covered_button()
    {
        using var game = TestGame.Start();
        game.Get<ViewBuilderManager>().ShowSystemError("Title", "Message", "Under", () => { });
        // Fetched while it is the only dialog, because the next call puts a second one over it.
        var covered = game.View<DialogSystemError>().Node.GetInChildren<WidgetButton>()!;
        game.Get<ViewBuilderManager>().ShowSystemError("Title", "Message", "Over", () => { });

        Assert.Contains("covered by", Assert.Throws<GameFailure>(() => game.Tap(covered)).Message);

        Serilog.Log.Error("Compromised");
        Assert.Contains("Compromised", Assert.Throws<GameFailure>(game.Step).Message);
    }
}
