/*
 * Runs the verb named by the first argument with the remaining words, prints its report as JSON
 * and returns 0 for a pass or 1 for a failure.
 */
using System.Text.Json;
using Desktop;
using Playtest;
using Playtest.Bench;
using Playtest.Kills;
using Playtest.Monkeying;
using Playtest.Mouse;
using Playtest.Play;
using Playtest.Shots;

Dictionary<string, Func<string[], Outcome>> verbs = new()
{
    ["play"] = PlayVerb.Run,
    ["shots"] = ShotsVerb.Run,
    ["bench"] = BenchVerb.Run,
    ["leaks"] = LeaksVerb.Run,
    ["scenery"] = SceneryVerb.Run,
    ["mouse"] = MouseVerb.Run,
    ["kills"] = KillsVerb.Run,
    ["monkey"] = MonkeyVerb.Run,
};

Outcome outcome;
try
{
    outcome =
        args is [var name, .. var rest] && verbs.TryGetValue(name, out var verb)
            ? verb(rest)
            : throw new StartFailure($"Usage: Playtest {string.Join('|', verbs.Keys)} [OPTION...]");
}
catch (Exception exception)
{
    // A StartFailure needs only its message; other exceptions are printed whole, with the stack
    // trace. Standard error keeps this apart from the JSON.
    Console.Error.WriteLine(exception is StartFailure ? exception.Message : exception);
    outcome = new Outcome(Passed: false, new { Error = exception.Message });
}

Console.WriteLine(JsonSerializer.Serialize(outcome.Report, JsonSerializerOptions.Web));
return outcome.Passed ? 0 : 1;
