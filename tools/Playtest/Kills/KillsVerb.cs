/*
 * Spreads the requested kills over parallel players, each with a data folder of its own that it
 * plays on from kill to kill, and merges their results into one outcome. The verb has a second
 * role: Victim starts it again in a child process with the folder option, and that process becomes
 * the game to be killed.
 */
using Desktop;

namespace Playtest.Kills;

/// <summary>Kills the game in its window at random moments, and checks what each kill leaves on disk.</summary>
internal static class KillsVerb
{
    public static Outcome Run(string[] words)
    {
        var arguments = new Arguments(words, "kills [--count N] [--parallel N] [--seed N]");
        // The child process leaves here, before the options of a whole run are read.
        if (arguments.Option(Victim.FolderOption) is { } folder)
            return Victim.Play(folder, arguments.Flag(Victim.BusyFlag));

        var count = arguments.Number("--count") ?? 100;
        var parallel = Math.Max(1, arguments.Number("--parallel") ?? 3);
        var seed = arguments.Number("--seed") ?? 1;
        arguments.End();

        var players = Enumerable
            .Range(0, parallel)
            .Select(index =>
                Task.Run(() =>
                {
                    // With seed 1 and three players the seeds are 3, 4 and 5, and with seed 2 they
                    // are 6, 7 and 8, so neighbouring runs share none. Players with an odd index
                    // begin without a save.
                    using var player = new UnluckyPlayer(new Random(seed * parallel + index), isNew: index % 2 == 1);
                    // The shares add up to the count: 100 kills over three players are 33, 33 and
                    // 34.
                    return Enumerable
                        .Range(0, (count + index) / parallel)
                        .Select(_ => player.PlayUntilKilled())
                        .ToList();
                })
            )
            .ToList();
        var kills = players.SelectMany(player => player.GetAwaiter().GetResult()).ToList();

        var faults = kills.Select(kill => kill.Fault).OfType<string>().ToList();
        faults.ForEach(Console.Error.WriteLine);
        // A run in which no kill fell into play has tested nothing, so it does not pass even
        // without faults.
        return new Outcome(
            faults.Count == 0 && kills.Exists(kill => kill.WasPlaying),
            new
            {
                Kills = kills.Count,
                InPlay = kills.Count(kill => kill.WasPlaying),
                DuringASave = kills.Count(kill => kill.WasSaving),
                Faults = faults.Count,
                MostSecondsLost = Math.Round(kills.Select(kill => kill.SecondsLost).DefaultIfEmpty().Max(), 2),
            }
        );
    }
}
