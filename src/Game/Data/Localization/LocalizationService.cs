/*
 * Puts the player's language in front of a BaseLocalizationManager. Initialization reads the
 * settings, picks a language and reads the default dictionary, so that some texts exist at once.
 * LoadAndReadDictionary, run as a coroutine, then adds the dictionary named for the current
 * language, and only then does LocalizationsLoaded turn true. Label lookups use the current
 * language unless the caller names another.
 */
using System.Globalization;
using System.Text;
using GameLogic.Localization;
using GameLogic.Localization.Csv;
using Newtonsoft.Json;

namespace AppSystems.Localization;

/// <summary>Chooses the language, reads its dictionaries and turns keys into texts. A missing key shows as itself.</summary>
public sealed class LocalizationService : Service
{
    public const string DictionaryPathMask = "RemoteDictionary_{0}";
    public const string LanguagePrefsKey = "Language";
    public const string DefaultDictionary = "Localization/DefaultDictionary";

    private const string SettingsName = "Settings/Localization/LocalizationSettings";

    private BaseLocalizationManager _localizationManager = new();

    public string Language { get; private set; } = "";
    public LocalizationSettings Settings { get; private set; } = new();
    public bool LocalizationsLoaded { get; private set; }

    public IReadOnlySet<string> LocalizationKeys => _localizationManager.LocalizationKeys;

    public CultureInfo CultureInfo => CultureInfo.CreateSpecificCulture(GetLabel("Culture"));

    /// <summary>
    /// For "English" the mask gives "RemoteDictionary_English".
    /// </summary>
    public static string GetDictionaryResourceForLanguage(string lang) =>
        string.Format(CultureInfo.InvariantCulture, DictionaryPathMask, lang);

    public string GetLabel(string key, bool generateWarningIfNotFound = true) =>
        _localizationManager.GetLocalization(Language, key, generateWarningIfNotFound);

    public string GetLabel(string language, string key) => _localizationManager.GetLocalization(language, key, true);

    public string GetLabelFormat(string key, params object?[] args) =>
        _localizationManager.GetLocalization(Language, key, args);

    public bool HasLabel(string key) => _localizationManager.HasLocalization(Language, key);

    /// <summary>
    /// Remembers the choice for the next start but reads no texts; those of the new language's own
    /// dictionary arrive through LoadAndReadDictionary.
    /// </summary>
    public void SetLanguage(string lang)
    {
        Language = lang;
        Preferences.SetString(LanguagePrefsKey, lang);
    }

    /// <summary>
    /// The argument must be UTC or of unspecified kind, as ConvertTimeFromUtc throws on a local
    /// one.
    /// </summary>
    public string GetDate(DateTime utcDate) =>
        TimeZoneInfo.ConvertTimeFromUtc(utcDate, WallClock.Provider.LocalTimeZone).ToString(CultureInfo);

    public void ReadDictionary(List<CSVRow> rows) => _localizationManager.ReadDictionary(rows);

    public IEnumerator LoadAndReadDictionary()
    {
        // Taken once before the wait, so that a language change during loading cannot make the
        // lookup below ask for a different name.
        var name = GetDictionaryResourceForLanguage(Language);
        Log.Info(name);
        using var loading = AssetCatalog.LoadAsync<TextAsset>(name);
        yield return loading;

        // Goes on top of the default dictionary: equal keys are replaced, and keys found only
        // there remain.
        Read(loading.Result[name]);
        LocalizationsLoaded = true;
    }

    protected override void ProcessInitialize()
    {
        // The settings must be in place first, because the choice of language searches their list.
        Settings = JsonConvert.DeserializeObject<LocalizationSettings>(AssetCatalog.Get<TextAsset>(SettingsName).Text)!;
        ChooseLanguage();
        Read(AssetCatalog.Get<TextAsset>(DefaultDictionary));
    }

    // Views still being torn down may ask for a text, so the dictionaries stay until the service itself is dropped.
    protected override void ProcessDispose() => Settings = new();

    private void Read(TextAsset dictionary) =>
        _localizationManager.ReadDictionary(Encoding.UTF8.GetBytes(dictionary.Text));

    private void ChooseLanguage()
    {
        var stored = Preferences.GetString(LanguagePrefsKey);
        // A stored language counts only while it is listed and not hidden. Otherwise the system
        // language is tried under the same test, and then the first listed one is taken, even if
        // hidden. The fallback is stored as well.
        if (IsVisible(stored))
            Language = stored;
        else
            SetLanguage(
                IsVisible(Host.Current.Options.SystemLanguage)
                    ? Host.Current.Options.SystemLanguage
                    : Settings.Languages[0].Language
            );
    }

    private bool IsVisible(string language) =>
        Settings.Languages.Any(entry => !entry.Hidden && entry.Language == language);
}
