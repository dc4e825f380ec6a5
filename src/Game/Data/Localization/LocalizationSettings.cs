using System.Diagnostics;

namespace AppSystems.Localization;

/// <summary>The game's languages. The spreadsheet members serve translators' tools and are unset as shipped.</summary>
public sealed class LocalizationSettings
{
    public LanguageSettings[] Languages { get; set; } = [];
    public string? SpreadSheetId { get; set; }
    public string? ServiceAccountCredFile { get; set; }
    public DictionarySettings[] PredefinedDictionaries { get; set; } = [];
    public string? ToDoSheetName { get; set; }

    /// <param name="service">The address under which the spreadsheet service keeps its documents.</param>
    public void OpenSpreadSheet(Uri service)
    {
        var page = new Uri(service, $"{Uri.EscapeDataString(SpreadSheetId ?? "")}/edit");
        Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
    }
}
