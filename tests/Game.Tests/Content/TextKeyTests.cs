using System.Text.RegularExpressions;
using Game.Art.Figures;
using Game.Art.UiKit;
using Game.Ui.Foundation.Buttons;

namespace Game.Tests.Content;

/// <summary>A missing key only shows as itself, so a slip in one would go unnoticed until somebody looked.</summary>
public partial class TextKeyTests
{
    [Fact]
    public void EveryKeyThatTheCodeNamesExists()
    {
        var keys = Directory
            .EnumerateFiles(Path.Combine(FindRepository(), "src", "Game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(path => KeyArgument().Matches(File.ReadAllText(path)))
            .SelectMany(call => call.Groups["key"].Captures.Select(key => key.Value))
            .ToList();

        Assert.Contains("Shop_Header", keys);
        Shipped.AssertTextsExist(keys);
    }

    private static string FindRepository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(folder.FullName, "src", "Game")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The sources are not above the tests.");
        return folder.FullName;
    }

    // A literal, or a choice of two, handed to something that takes a key.
    [GeneratedRegex(
        """
            ( \b(GetLabel|GetLabelFormat|Says|LocalizedText|Kit\.(Figure|Heading|Caption|Body|Title|TitleBar|Prize))\(
            | \b(Link|TextButton)\(out\ [\w.\ ]+,(\s*ButtonStyle\.\w+,)?
            ) \s* ([\w.!\s]+\?\s* "(?<key>\w+)" \s*:\s*)? "(?<key>\w+)"
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex KeyArgument();
}
