using System.Text.RegularExpressions;
using Engine.Text;
using Engine.Ui;

namespace Playtest.Shots;

/// <summary>Reads every label that is showing, for what a player should never see.</summary>
public static partial class Proofreader
{
    public static IEnumerable<string> FindFaults()
    {
        foreach (var label in Showing<Label>())
        {
            if (FindFault(label.Text, label.Style, label.Fits) is { } fault)
                yield return $"\"{label.Text}\" {fault}, in {label.Node}";
        }

        foreach (var label in Showing<WorldLabel>())
        {
            if (FindFault(label.Text, label.Style, label.Fits) is { } fault)
                yield return $"\"{label.Text}\" {fault}, in {label.Node}";
        }
    }

    private static IEnumerable<T> Showing<T>()
        where T : Component => Stage.FindAll<T>(includeInactive: false).Where(label => TestGame.IsShowing(label.Node));

    private static string? FindFault(string text, TextStyle style, bool fits)
    {
        if (!fits)
            return "does not fit its box";

        // No text of ours may need the mark that stands for a character that the font lacks.
        var layout = new TextLayout { Text = text, Style = style };
        if (layout.Lacking is [var lacked, ..])
            return $"has a character that the font lacks, \"{lacked}\"";
        var letters = layout.Letters;

        // A label that reads no tags holds what somebody typed.
        if (!style.RichText)
            return null;
        if (RawKey().IsMatch(letters))
            return "shows a raw key";
        return Markup().IsMatch(letters) ? "shows a tag or a placeholder" : null;
    }

    [GeneratedRegex(@"\b[A-Z][A-Za-z]+_\w+|\b([A-Z][a-z]+){2,}\b")]
    private static partial Regex RawKey();

    [GeneratedRegex(@"</?[a-z][^>]*>|\{\d")]
    private static partial Regex Markup();
}
