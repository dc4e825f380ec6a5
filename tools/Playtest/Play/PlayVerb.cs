using Desktop;
using Playtest.Play.Watching;

namespace Playtest.Play;

/// <summary>Lets the bot play from an empty save: for some game minutes, or else to the end of the last quest chain.</summary>
internal static class PlayVerb
{
    public static Outcome Run(string[] words)
    {
        var arguments = new Arguments(words, "play --seed N [--minutes M] [--diary]");
        var seed = arguments.Number("--seed") ?? 1;
        var minutes = arguments.Number("--minutes");
        var keepsDiary = arguments.Flag("--diary");
        arguments.End();

        using var game = TestGame.Start(TestGameOptions.NewPlayer with { Seed = seed, SendAnalytics = true });
        var diary = new Diary(game, keepsDiary ? Console.Error : TextWriter.Null);
        var errors = new List<string>();
        try
        {
            new Bot(game, diary).Play(minutes);
        }
        catch (GameFailure failure)
        {
            Console.Error.WriteLine(failure);
            errors.Add(failure.Message);
        }

        return new Outcome(errors.Count == 0, diary.Report(errors));
    }
}
