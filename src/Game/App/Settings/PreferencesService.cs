/*
 * Stores the developer login choices as JSON in the preferences. To save a change, assign the
 * object back to LaunchSettings.
 */
using Framework.Serialization;

namespace Game.App.Settings;

public sealed class PreferencesService(PreferencesWrapper prefs) : Service
{
    private const string LaunchSettingsKey = "loginpanel_launchsettings";

    public LaunchSettings LaunchSettings
    {
        // A missing entry yields a new object, which the null-forgiving mark relies on; unreadable
        // JSON throws.
        get =>
            prefs.LoadPrefsFromJson<LaunchSettings>(
                LaunchSettingsKey,
                PreferencesWrapper.NotFoundPolitics.Instantiate,
                PreferencesWrapper.DeserializationExceptionPolitics.ThrowException
            )!;
        set => prefs.SavePrefsAsJson(LaunchSettingsKey, value, flush: true);
    }

    protected override void ProcessInitialize() { }

    protected override void ProcessDispose() { }
}
