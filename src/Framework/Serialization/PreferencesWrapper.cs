/*
 * Saves an object under a key as text made by DefaultSerializer and reads it back as a T. The
 * caller of a load chooses what an absent value yields. It also chooses whether a failed read
 * throws or is treated like an absent value.
 */
using Engine.Storage;

namespace Framework.Serialization;

/// <summary>Keeps objects in the preferences as JSON text.</summary>
public sealed class PreferencesWrapper(DefaultSerializer serializer)
{
    public enum NotFoundPolitics
    {
        ReturnNull,
        Instantiate,
    }

    public enum DeserializationExceptionPolitics
    {
        ThrowException,
        Ignore,
    }

    public void SavePrefsAsJson(string key, object? prefs, bool flush = false)
    {
        Preferences.SetString(key, serializer.SerializeString(prefs));
        if (flush)
            Preferences.Save();
    }

    public T? LoadPrefsFromJson<T>(
        string key,
        NotFoundPolitics notFoundPolitics,
        DeserializationExceptionPolitics exceptionPolitics
    )
        where T : new()
    {
        var text = Preferences.GetString(key);
        if (text.Length == 0)
            return NotFound();
        try
        {
            // A saved null is stored as the text "null" and comes back as the default of T,
            // without going through NotFound.
            return serializer.DeserializeString<T>(text);
        }
        catch (Exception) when (exceptionPolitics == DeserializationExceptionPolitics.Ignore)
        {
            return NotFound();
        }

        T? NotFound() => notFoundPolitics == NotFoundPolitics.Instantiate ? new T() : default;
    }
}
