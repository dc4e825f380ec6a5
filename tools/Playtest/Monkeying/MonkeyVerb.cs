using Desktop;

namespace Playtest.Monkeying;

/// <summary>
/// Lets the monkey loose on one saved game after another. Each such round has a seed of its own, so a failure repeats
/// without the rounds before it.
/// </summary>
internal static class MonkeyVerb
{
    private const int InputsPerRound = 2000;

    public static Outcome Run(string[] words)
    {
        var arguments = new Arguments(words, "monkey [--seed N] [--inputs K] [--round R]");
        var seed = arguments.Number("--seed") ?? 1;
        var wanted = arguments.Number("--inputs") ?? 3 * InputsPerRound;
        var firstRound = arguments.Number("--round") ?? 0;
        arguments.End();

        using var memory = new MemoryWatch();
        var views = new ViewCoverage();
        var (inputs, errors, lockouts) = (0, 0, 0);
        for (var number = firstRound; inputs < wanted; number++)
        {
            var round = new Round(seed, number, views);
            try
            {
                round.Play(Math.Min(InputsPerRound, wanted - inputs));
            }
            catch (Exception failure)
            {
                _ = failure is Lockout ? lockouts++ : errors++;
                Console.Error.WriteLine(round.Describe(failure));
            }

            // A round that fails before its first input must not be tried for ever.
            inputs += Math.Max(1, round.Inputs);
        }

        return new Outcome(
            errors + lockouts == 0,
            new
            {
                Inputs = inputs,
                Errors = errors,
                Lockouts = lockouts,
                Unreached = views.Unreached(),
                memory.AfterFirstMinuteMb,
                memory.PeakMb,
            }
        );
    }
}
