/*
 * Callers take options by name first, and each take removes its words from one shared list. Words
 * or End comes last and judges what is left. Mistakes found here are thrown as a StartFailure that
 * ends with the usage text.
 */
namespace Desktop;

/// <summary>A command line of "--name value" options and plain words. Each is taken once; what is left is a mistake.</summary>
public sealed class Arguments(IEnumerable<string> arguments, string usage)
{
    private readonly List<string> _rest = [.. arguments];

    public bool Flag(string name) => _rest.RemoveAll(word => word == name) > 0;

    public string? Option(string name)
    {
        var index = _rest.IndexOf(name);
        if (index < 0)
            return null;
        // A value that starts with "--" is refused, so a forgotten value cannot swallow the next
        // option; "-5" passes.
        if (_rest.ElementAtOrDefault(index + 1) is not { Length: > 0 } value || IsOption(value))
            throw Mistake($"{name} needs a value");
        // Takes the first pair alone: a second "--size" stays in the list, where Words or End
        // reports it.
        _rest.RemoveRange(index, 2);
        return value;
    }

    public string RequiredOption(string name) => Option(name) ?? throw Mistake($"{name} is missing");

    public int? Number(string name) =>
        Option(name) is not { } text ? null
        : int.TryParse(text, out var number) ? number
        : throw Mistake($"{name} needs a whole number");

    public WindowSize? Size() => Option("--size") is { } text ? WindowSize.Parse(text) : null;

    /// <summary>The plain words, once every option has been taken.</summary>
    public IReadOnlyList<string> Words() => _rest.Find(IsOption) is { } unknown ? throw Unexpected(unknown) : _rest;

    public void End()
    {
        if (_rest is [var word, ..])
            throw Unexpected(word);
    }

    private static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);

    private StartFailure Unexpected(string word) => Mistake($"Unexpected \"{word}\"");

    private StartFailure Mistake(string what) => new($"{what}. Usage: {usage}");
}
