/*
 * Keeps one map of key to text per language, fills it from CSV and answers lookups. The byte
 * reader parses a sheet and may add languages; the row reader fills just the languages already
 * there, so it has to run after a read that added them. Both take the first cell as the key and
 * collect the keys in one set. The lookups that return a string go through the overload with the
 * out parameter, where the longest-text mode is applied.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using GameLogic.Localization.Csv;

namespace GameLogic.Localization;

/// <summary>The texts of every language read so far. A later dictionary adds and replaces, but never removes.</summary>
public class BaseLocalizationManager
{
    /// <summary>
    /// Counted from 0 with the key in column 0, so English is expected in a sheet's third column.
    /// </summary>
    public const int EnglishColumn = 2;

    public Dictionary<string, Dictionary<string, string>> Localization { get; } = [];
    public HashSet<string> LocalizationKeys { get; } = [];

    /// <summary>Answers each lookup with the key's longest text in any language, to try layouts.</summary>
    public bool LongestStringMode { get; set; }

    public void ReadDictionary(byte[] bytes)
    {
        var rows = CSVHelper.ReadCSV(bytes);
        var columns = LanguageColumns(rows[0]);
        foreach (var language in columns.Keys)
            Localization.TryAdd(language, []);

        foreach (var cells in rows.Skip(1).Select(row => row.Elements))
        {
            // An empty cell is stored as an empty text and later counts as found. A row shorter
            // than the header throws.
            foreach (var (language, column) in columns)
                Localization[language][cells[0]] = cells[column];
            LocalizationKeys.Add(cells[0]);
        }
    }

    /// <summary>Reads a translators' sheet into the languages already known; an empty cell falls back to English.</summary>
    public void ReadDictionary(List<CSVRow> rows)
    {
        var table = rows.SkipWhile(row => row.Elements[0].StartsWith('#')).ToList();
        var columns = LanguageColumns(table[0]);
        foreach (var cells in table.Skip(1).Select(row => row.Elements))
        {
            // Goes by the known languages, not by the sheet's columns: an extra column is ignored,
            // and a known language that the header lacks throws.
            foreach (var (language, texts) in Localization)
                texts[cells[0]] = cells[columns[language]] is { Length: > 0 } text ? text : cells[EnglishColumn];
            LocalizationKeys.Add(cells[0]);
        }
    }

    public bool HasLocalization(string lang, string key) => Localization[lang].ContainsKey(key);

    public string GetLocalization(string language, string key, bool generateWarningIfNotFound)
    {
        if (GetLocalization(language, key, out var label))
            return label;
        if (generateWarningIfNotFound)
            LogWarning(key);
        return key;
    }

    public string GetLocalization(string lang, string key, object?[] args)
    {
        if (GetLocalization(lang, key, out var label))
            return string.Format(CultureInfo.CurrentCulture, label, args);
        LogWarning(key);
        return key;
    }

    /// <summary>
    /// Outside the longest-text mode an unknown language throws, while an unknown key gives false.
    /// </summary>
    public bool GetLocalization(string language, string key, [NotNullWhen(true)] out string? label)
    {
        label = LongestStringMode ? LongestText(key) : Localization[language].GetValueOrDefault(key);
        return label is not null;
    }

    protected virtual void LogWarning(string key) => Log.Warning($"Key: {key} not found");

    private static Dictionary<string, int> LanguageColumns(CSVRow header)
    {
        Dictionary<string, int> columns = [];
        for (var i = 1; i < header.Elements.Count; i++)
            columns[header.Elements[i]] = i;
        return columns;
    }

    /// <summary>
    /// A missing text counts as -1, so an empty one, at 0, still beats it. Null comes back only
    /// when no language has the key.
    /// </summary>
    private string? LongestText(string key) =>
        Localization.Values.Select(texts => texts.GetValueOrDefault(key)).MaxBy(text => text?.Length ?? -1);
}
