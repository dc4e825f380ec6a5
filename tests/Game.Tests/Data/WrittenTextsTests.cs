/*
 * Loads the rows of all the text files once into a static array and checks them for missing,
 * repeated and incomplete keys. Failures list the offending rows or keys in the assertion message,
 * so one run shows them all.
 */
using System.Text.RegularExpressions;
using AppSystems.Localization;
using GameLogic.Localization.Csv;

namespace Game.Tests.Data;

/// <summary>The build forgives mistakes in Assets/Localization; these tests report them.</summary>
public partial class WrittenTextsTests
{
    /// <summary>
    /// Skip(1) drops the first row of each file. Cell 0 of the others is the key.
    /// </summary>
    private static readonly (string File, List<string> Cells)[] Rows =
    [
        .. Directory
            .GetFiles(Path.Combine(AppContext.BaseDirectory, "WrittenTexts"))
            .SelectMany(
                path => CSVHelper.ReadCSV(File.ReadAllBytes(path)).Skip(1),
                (path, row) => (Path.GetFileName(path), row.Elements)
            ),
    ];

    /// <summary>
    /// Repeated keys are collapsed here because NoKeyIsDefinedTwice reports them.
    /// </summary>
    [Fact]
    public void TheLabelsMapListsEveryKey() =>
        Assert.Equal(
            Rows.Select(row => row.Cells[0]).Distinct().Order(),
            LocalizationResolver.LocalizationKeys.Order()
        );

    [Fact]
    public void NoKeyIsDefinedTwice() =>
        AssertNone(
            Rows.GroupBy(row => row.Cells[0], row => row.File)
                .Where(files => files.Count() > 1)
                .Select(files => $"{files.Key}: {string.Join(", ", files)}")
        );

    /// <summary>
    /// The pattern accepts exactly five cells, with text in the third and fifth; a row with any
    /// other count is a fault.
    /// </summary>
    [Fact]
    public void EveryKeyHasBothLanguagesWithTheSamePlaceholders() =>
        AssertNone(
            Rows.Where(row =>
                    row.Cells is not [_, { Length: > 0 } english, { Length: > 0 } russian]
                    || !PlaceholdersOf(english).SetEquals(PlaceholdersOf(russian))
                )
                .Select(row => $"{row.File}: {string.Join(" | ", row.Cells)}")
        );

    private static void AssertNone(IEnumerable<string> faults) => Assert.False(faults.Any(), string.Join('\n', faults));

    /// <summary>
    /// As a set, placeholders may be reordered or repeated in a translation.
    /// </summary>
    private static HashSet<string> PlaceholdersOf(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// The match ends after the digits, so {0} and {0:N1} both count as "{0".
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
