using System.Globalization;

namespace Engine.Storage;

/// <summary>Values by key that outlive the process. They reach the disk on <see cref="Save"/> and when the host ends.</summary>
public static class Preferences
{
    private static Dictionary<string, string> _values = [];
    private static PreferencesFile? _file;
    private static bool _changed;
    private static bool _isReadOnly;
    private static string? _damagedFilePath;

    /// <summary>The last write failed, so the disk is behind.</summary>
    public static bool IsFailingToSave { get; private set; }

    /// <summary>Null when the values live in memory alone.</summary>
    public static string? FilePath => _file?.FilePath;

    public static bool HasKey(string key) => _values.ContainsKey(key);

    public static string GetString(string key, string defaultValue = "") =>
        _values.GetValueOrDefault(key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => Parse(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Parse(key, defaultValue);

    public static void SetString(string key, string value)
    {
        _changed |= _values.GetValueOrDefault(key) != value;
        _values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>The file that this start found unreadable and set aside. Only the first caller is told.</summary>
    public static string? TakeDamagedFilePath() => Interlocked.Exchange(ref _damagedFilePath, null);

    public static void DeleteKey(string key) => _changed |= _values.Remove(key);

    public static void DeleteAll()
    {
        _changed |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>
    /// Writes what has changed and tells whether all is on disk. A failure (a full disk, say) is logged and the game
    /// plays on: the values stay in memory and the next save tries again.
    /// </summary>
    public static bool Save()
    {
        try
        {
            if (_changed && !_isReadOnly)
                _file?.Write(_values);
            _changed = false;
        }
        catch (StorageException exception)
        {
            Log.Error(exception.Message);
        }
        IsFailingToSave = _changed;
        return !IsFailingToSave;
    }

    /// <summary>Leaves the files as they are for the rest of this run.</summary>
    public static void StopSaving() => _isReadOnly = true;

    /// <summary>Starts from the folder's file, or empty and in memory alone when there is no folder.</summary>
    internal static void Open(string? folder)
    {
        Close();
        _file = folder is null ? null : new PreferencesFile(folder);
        _values = _file?.Read() ?? [];
        _damagedFilePath = _file?.DamagedFilePath;
    }

    internal static void Close()
    {
        Save();
        _file?.Dispose();
        _file = null;
        _changed = _isReadOnly = IsFailingToSave = false;
    }

    private static T Parse<T>(string key, T defaultValue)
        where T : IParsable<T> =>
        T.TryParse(_values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
}
