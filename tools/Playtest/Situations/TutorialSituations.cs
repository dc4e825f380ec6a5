/*
 * Steps through the opening film, the guided tutorials, a soft hint and the developer console.
 * Introduction and LaterLessons both rely on Stops, which plays the running tutorial and yields a
 * name wherever it waits for the player. The tutorial must already be under way when Stops begins,
 * or it ends without yielding.
 */
using Engine.Video;
using Game.Tutorials.Soft;
using Game.Ui.Foundation.Buttons;
using Game.Ui.Foundation.Information;
using Game.Ui.Foundation.ViewBuilding;
using Playtest.Shots;

namespace Playtest.Situations;

internal static class TutorialSituations
{
    [Situation]
    private static IEnumerable<string> IntroFilm(TestGame game)
    {
        game.StartOver(options => options with { Tutorials = true });
        game.RunUntil(game.IsOpen<VideoPlayer>);
        foreach (var (index, shot) in Film.Load("Films/Intro").Shots.Index())
        {
            // Each shot is named at 70% of its length and the remaining 30% is run afterwards,
            // which keeps step with the film: a 10 second shot is named at 7 and left at 10.
            game.Run(shot.Seconds * 0.7);
            yield return $"{index + 1}";
            game.Run(shot.Seconds * 0.3);
        }
    }

    /// <summary>The mentor, the fade and the hand, at every step of the first line that waits for the player.</summary>
    [Situation]
    private static IEnumerable<string> Introduction(TestGame game)
    {
        // With no yield in this method, the restart happens as soon as it is called; only the
        // stops are worked out one by one.
        game.StartOver(options => options with { Tutorials = true });
        return Stops(game);
    }

    [Situation]
    private static IEnumerable<string> LaterLessons(TestGame game)
    {
        // Skips the first line, which Introduction covers. Each other line gets a game of its own,
        // set up to just before it starts.
        foreach (var line in game.Defs.HardTutorials.Lines.Keys.Skip(1))
        {
            game.StartOver(options => TutorialStarts.Before(line, options));
            TutorialStarts.Trigger(game, line);
            foreach (var stop in Stops(game))
                yield return stop;
        }
    }

    [Situation]
    private static void SoftHint(TestGame game)
    {
        var dialog = game.Get<ViewBuilderManager>().ShowSchoolRating();
        var close = dialog.Node.Find("CloseButton")!.Require<WidgetButton>();
        game.Get<SoftTutorialController>()
            .RegisterTutorialData(close, dialog, nameof(DialogSchoolRating), new ReturnFromDialogSoftTutorialData());
        game.Run(1.5);
    }

    [Situation(ForDevelopers = true)]
    private static void Console(TestGame game)
    {
        game.StartOver(options => options with { Testing = true });
        game.Tap("ConsoleButton");
        // Line breaks end the first three commands; the fourth has none and stays unfinished in
        // the input.
        game.Hand.Type("FPSCounter true\nPrintVersion\nAddCurrency Currency_Soft lots\nAddCurrency Currency_Hard ");
        game.Run(1);
    }

    /// <summary>
    /// Yields a name such as "Line03" for step 3 of a line called "Line", then carries out the step
    /// itself so that the tutorial goes on.
    /// </summary>
    private static IEnumerable<string> Stops(TestGame game)
    {
        while (game.Tutorial.InProgress)
        {
            var position = game.Tutorial.Position;
            // A step that moves on by itself within 2.4 seconds is not waiting for the player, so
            // it gets no name. A null position is skipped too, and the loop looks again.
            var hasMoved = game.TryRunUntil(() => game.Tutorial.Position != position, 2.4);
            if (hasMoved || position is not var (line, step))
                continue;
            // A step with the film open is not named, but is still followed below.
            if (!game.IsOpen<VideoPlayer>())
                yield return $"{line}{step:00}";
            // Failing here keeps the loop from going round for ever on a step that cannot be
            // completed.
            if (!game.FollowTutorialUntil(() => game.Tutorial.Position != position))
                throw new GameFailure($"The tutorial is stuck at {position}");
        }
    }
}
