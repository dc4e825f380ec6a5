/*
 * Joins the CSV files of one folder into a list of rows and turns it back into CSV text, one
 * dictionary per language. Read skips the first row of each file and rows with fewer than two
 * cells. Dictionaries then picks columns by their index in Header.
 */
using AppSystems.Localization;
using GameLogic.Localization.Csv;

namespace Authoring.Texts;

/// <summary>The hand-written texts of every feature, joined. Of a key defined twice, the first holds.</summary>
internal sealed class TextTable(List<List<string>> rows)
{
    /// <summary>
    /// An index here is also the cell's index in each row.
    /// </summary>
    private static readonly string[] Header = ["Key", "English", "Russian"];

    /// <summary>
    /// The ordinal sort settles which file's duplicate wins, whatever order GetFiles returns.
    /// </summary>
    public static TextTable Read(string folder) =>
        new([
            .. Directory
                .GetFiles(folder, "*.csv")
                .Order(StringComparer.Ordinal)
                .SelectMany(path => CSVHelper.ReadCSV(File.ReadAllBytes(path)).Skip(1))
                .Select(row => row.Elements)
                .Where(cells => cells.Count > 1)
                .DistinctBy(cells => cells[0]),
        ]);

    /// <summary>The default dictionary has every text, so that even an error at start-up reads well.</summary>
    public IEnumerable<(string Name, string Csv)> Dictionaries()
    {
        yield return (LocalizationService.DefaultDictionary, ToCsv([.. Enumerable.Range(0, Header.Length)]));
        for (var column = 1; column < Header.Length; column++)
            yield return (LocalizationService.GetDictionaryResourceForLanguage(Header[column]), ToCsv([0, column]));
    }

    private static string Quote(string cell) => $"\"{cell.Replace("\"", "\"\"")}\"";

    /// <summary>
    /// In column 2, a row of "ok", "Yes" gives "Yes", as its third cell is absent.
    /// </summary>
    private static string CellOrEnglish(List<string> cells, int column) =>
        cells.ElementAtOrDefault(column) is { Length: > 0 } text ? text : cells[1];

    private string ToCsv(int[] columns) =>
        string.Concat(
            rows.Prepend([.. Header])
                .Select(cells => string.Join(',', columns.Select(column => Quote(CellOrEnglish(cells, column)))) + "\n")
        );
}
