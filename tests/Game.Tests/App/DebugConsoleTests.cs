/*
 * Drives the debug console as a player would: each test starts its own TestGame, types or taps a
 * command, then checks the game's state or the texts on show. Open starts the game with Testing on
 * and taps ConsoleButton, so tests that begin with it can type at once. A newline in the typed
 * text runs the command before it; tapping Run does the same for one built from suggestions.
 */
using Definitions.Currencies;
using Engine.Video;
using Game.App.Cheats;
using Game.Tutorials.Hard;
using Game.Ui.Foundation.Features;
using Game.Ui.Foundation.Settings;
using GameLogic.Utils.Enums;

namespace Game.Tests.App;

public sealed class DebugConsoleTests
{
    [Fact]
    public void A_release_has_no_console()
    {
        // Starts the game directly and not through Open, which is what turns Testing on.
        using var game = TestGame.Start();
        Assert.False(game.IsOpen<DebugConsole>());
    }

    [Fact]
    public void A_command_is_put_together_from_suggestions_and_works_after_a_restart()
    {
        using var game = Open(new() { Soft = 0 });
        game.Hand.Type("restartgame\n");
        game.RunUntilLoaded();
        Assert.Single(game.Views<DebugConsole>());

        // The restart leaves the console closed, so it has to be opened again before typing.
        game.Tap("ConsoleButton");
        game.Hand.Type("addcur");
        // The order matters: command, currency, amount, then Run. The amount 10e+5 is 10 ×
        // 100,000, the 1,000,000 expected below.
        foreach (var word in (string[])["AddCurrency", CurrencyIds.Hard, "10e+5", "Run"])
            game.Tap<DebugConsole>(word);

        Assert.Equal(1_000_000, game.Hard);
    }

    /// <summary>
    /// Each answer is matched as a part of a shown text, so it can stop short: "-1/" leaves out
    /// whatever follows the slash.
    /// </summary>
    [Theory]
    [InlineData("AddCurrency Currency_Hard lots", "Can't parse lots")]
    [InlineData("LevelUpIndependentSlot Registry", "Usage: LevelUpIndependentSlot [locationId] [slotIndex]")]
    [InlineData("LevelUpIndependentSlot Registry -1", "Invalid slot index: -1/")]
    [InlineData("AddSlotToLocation Location_01", "Slots count should be less then ")]
    [InlineData("UpgradeLearningLocation Location_01", "This location already has a maximum level!")]
    [InlineData("ChangeFloor Roof", "Unknown floor!")]
    [InlineData("Teleport", "Unknown command: Teleport")]
    public void A_command_that_cannot_run_says_why(string line, string answer)
    {
        // The school is fully built, so that an upgrade is refused for being at the maximum level.
        using var game = Open(new() { State = BuiltSchool.Whole, AllowErrors = true });

        game.Hand.Type($"{line}\n");

        Assert.Contains(game.Texts<DebugConsole>(), text => text.Contains(answer));
    }

    [Fact]
    public void The_frame_rate_counter_comes_and_goes_and_the_inspector_opens()
    {
        using var game = Open(new());

        game.Hand.Type("FPSCounter true\n");
        game.Run(1);
        Assert.Contains(game.Texts<FpsCounter>(), text => text.EndsWith(" ms", StringComparison.Ordinal));
        game.Hand.Type("FPSCounter false\nFPSCounter true\nFPSCounter false\n");
        Assert.False(game.IsOpen<FpsCounter>());
        // Hidden counters are counted too, so switching it on twice must not leave a second one
        // behind.
        Assert.Single(Stage.FindAll<FpsCounter>(includeInactive: true));

        game.Hand.Type("DebugInspector\n");
        game.View<DialogDebugInspector>();
    }

    [Fact]
    public void Prestige_rises_free_of_charge_to_the_target_and_no_further_than_the_floor_allows()
    {
        // With no soft currency, a rise in prestige cannot have been paid for.
        using var game = Open(new() { Soft = 0 });

        game.Hand.Type("SetPrestige 500\n");
        // Prestige may overshoot the target, here by up to 20.
        Assert.InRange(game.Prestige, 500, 520);

        game.Hand.Type("SetPrestige 1000000\n");
        Assert.True(game.Room("Exam_02").IsObtained && game.Dormitory.Blocks[1].IsObtained);
    }

    [Fact]
    public void Skipping_in_the_middle_of_the_film_unlocks_everything_and_a_line_can_be_restored()
    {
        using var game = Open(TestGameOptions.NewPlayer);

        game.Hand.Type("SkipTutorial\n");
        game.RunUntil(() => game.Tutorial.IsTutorialLinesCompleted(TutorialLines.MissionReward));
        Assert.False(game.Tutorial.InProgress || game.IsOpen<VideoPlayer>());
        Assert.True(game.Get<UnlockFeatureService>().CheckIsFeatureUnlocked(LockedFeatureTags.FloorChange));

        game.Hand.Type("RestoreTutorial Introduction\n");
        Assert.False(game.Tutorial.IsFirstTutorialCompleted);
    }

    private static TestGame Open(TestGameOptions options)
    {
        // The copy made by "with" leaves the caller's options, such as the shared NewPlayer,
        // unchanged.
        var game = TestGame.Start(options with { Testing = true });
        game.Tap("ConsoleButton");
        return game;
    }
}
