/*
 * Reads a settings record by name from the content folder. TryLoad returns null for a missing
 * file, and Load turns that null into an exception.
 */
using Newtonsoft.Json;

namespace Game.App.Settings;

/// <summary>Reads the JSON records of Content/Settings.</summary>
public static class SettingsResources
{
    public static string PathOf(string name) => $"Settings/{name}";

    /// <summary>
    /// Text that deserialises to null, such as an empty file, counts as missing too.
    /// </summary>
    public static T Load<T>(string name)
        where T : class =>
        TryLoad<T>(name) ?? throw new FileNotFoundException($"The settings file {name} is missing or empty");

    public static T? TryLoad<T>(string name)
        where T : class
    {
        try
        {
            return ContentFolder.ReadText(PathOf(name)) is { } text ? JsonConvert.DeserializeObject<T>(text) : null;
        }
        catch (JsonException exception)
        {
            // Rethrown with the name of the file, which the JSON exception alone lacks.
            throw new InvalidDataException($"The settings file {name} is unreadable: {exception.Message}", exception);
        }
    }
}
