/*
 * Covers the CSV reader, the choice of language and the loading of the dictionaries. The CSV cases
 * work on bytes alone; the other two tests start a host and replace content files in it, which has
 * to happen before the service reads them.
 */
using System.Text;
using AppSystems.Localization;
using Engine.Assets;
using Engine.Routines;
using Engine.Storage;
using GameLogic.Localization.Csv;

namespace Game.Tests.Data;

public class LocalizationTests
{
    /// <summary>
    /// Expected cells are joined by "|" and records by " / ". Blank lines, lines starting with #
    /// and lines with an empty first cell are dropped, but inside quotes blank lines and # are
    /// text. A quote that is never closed loses its record and the rest of the input, while the
    /// records before it remain.
    /// </summary>
    [Theory]
    [InlineData("a,b\r\n\r\n# note, \"open\n,skipped\nc,", "a|b / c|")]
    [InlineData("a,\"x, \"\"y\"\"\", z ", "a|x, \"y\"| z ")]
    [InlineData("a,\"one\r\n\r\n#two\",b", "a|one\n\n#two|b")]
    [InlineData("a,,\"\",b", "a|||b")]
    [InlineData("\uFEFFключ,да\rb,\"never closed\nc,d", "ключ|да")]
    public void CsvRecordsAreRead(string csv, string expected) =>
        Assert.Equal(
            expected,
            string.Join(
                " / ",
                CSVHelper.ReadCSV(Encoding.UTF8.GetBytes(csv)).Select(row => string.Join('|', row.Elements))
            )
        );

    /// <summary>
    /// A hidden language is passed over whether it is stored or the system's: with Secret stored
    /// the system's Russian wins, and with Secret as the system's language the first in the list
    /// does.
    /// </summary>
    [Theory]
    [InlineData("Russian", "English", "Russian")]
    [InlineData("Secret", "Russian", "Russian")]
    [InlineData("", "Secret", "English")]
    [InlineData("", "French", "English")]
    public void TheLanguageIsTheStoredOneThenTheSystemsThenTheFirst(string stored, string system, string expected)
    {
        using var host = new Host(new HostOptions { SystemLanguage = system });
        ContentFolder.ReplaceText(
            "Settings/Localization/LocalizationSettings",
            "{ 'Languages': [{ 'Language': 'English' }, { 'Language': 'Russian' }, { 'Language': 'Secret', 'Hidden': true }] }"
        );
        Preferences.SetString("Language", stored);
        var service = new LocalizationService();

        service.Initialize();

        // The choice is also written back to the preferences, replacing a stored language that
        // could not be used.
        Assert.Equal((expected, expected), (service.Language, Preferences.GetString("Language")));
    }

    [Fact]
    public void TheLanguagesDictionaryOverridesTheDefaultAndAMissingKeyShowsAsItself()
    {
        List<LogEntry> log = [];
        using var host = new Host(new HostOptions { OnLog = log.Add });
        // Kept is in the default dictionary alone and Hello in both, which tells a merge from a
        // replacement.
        ContentFolder.ReplaceText(LocalizationService.DefaultDictionary, "Key,English\nKept,kept\nHello,old");
        ContentFolder.ReplaceText("RemoteDictionary_English", "Key,English\nHello,\"Hello, {0}\"");
        var service = new LocalizationService();
        service.Initialize();

        // Loading is a routine that advances with the host's frames, so the labels are read only
        // after a few steps.
        RoutineScheduler.Start(service.LoadAndReadDictionary());
        for (var frame = 0; frame < 5; frame++)
            host.Step();

        Assert.True(service.LocalizationsLoaded);
        Assert.Equal(("kept", "Hello, 7"), (service.GetLabel("Kept"), service.GetLabelFormat("Hello", 7)));
        // A missing key comes back unformatted: the 7 is not put into it, and a warning names the
        // key.
        Assert.Equal("No {0}", service.GetLabelFormat("No {0}", 7));
        Assert.Contains(new LogEntry(LogType.Warning, "Key: No {0} not found"), log);
    }
}
