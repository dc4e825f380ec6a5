using System.Globalization;

namespace Engine.Storage;

/// <summary>Values by key that outlive the process. They reach the disk on <see cref="Save"/> and when the host ends.</summary>
public static class Preferences
{
    private static Dictionary<string, string> _values = [];
    private static PreferencesFile? _file;
    private static bool _changed;
    private static bool _isReadOnly;
    private static bool _isHeld;
    private static bool _isFromKeptCopy;
    private static bool _mustSetAsideFile;
    private static int _toldSetAsideCount;

    /// <summary>Why the last write failed, so that the disk is behind.</summary>
    public static SaveFailure SaveFailure { get; private set; }

    /// <summary>The file that the last failure is about, where there is one to name.</summary>
    public static string? SaveFailurePath { get; private set; }

    /// <summary>What the system said of the last failure, where it failed the write for a reason of its own.</summary>
    public static string? SaveFailureReason { get; private set; }

    /// <summary>
    /// Whether, when the last write failed, the folder still held a save: the last written or the copy before. Null
    /// when the system would not tell.
    /// </summary>
    public static bool? IsSaveOnDisk { get; private set; }

    public static bool IsFailingToSave => SaveFailure != SaveFailure.None;

    /// <summary>Null when the values live in memory alone.</summary>
    public static string? FilePath => _file?.FilePath;

    /// <summary>Where the copy before the last write is kept; null when the values live in memory alone.</summary>
    public static string? KeptCopyPath => _file?.KeptCopyPath;

    /// <summary>Everything set aside since the start, at the start and by saves during play, oldest first.</summary>
    public static IReadOnlyList<(string Path, SetAsideReason Reason)> SetAsideFiles => _file?.SetAsideFiles ?? [];

    public static IEnumerable<string> SetAsidePaths => SetAsideFiles.Select(file => file.Path);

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

    /// <summary>
    /// The files set aside since the last report, by why, in the order of the first of each; and whether the values
    /// then came from the last good copy (or else from the file, or empty). Null when there are none.
    /// </summary>
    public static (
        IReadOnlyList<(SetAsideReason Reason, IReadOnlyList<string> Paths)> SetAside,
        bool IsFromKeptCopy
    )? TakeSetAsideReport()
    {
        // Asked at every frame: nothing new costs nothing.
        if (SetAsideFiles.Count == _toldSetAsideCount)
            return null;
        var setAside = SetAsideFiles
            .Skip(_toldSetAsideCount)
            .GroupBy(file => file.Reason, file => file.Path)
            .Select(group => (group.Key, (IReadOnlyList<string>)[.. group]))
            .ToList();
        _toldSetAsideCount = SetAsideFiles.Count;
        return (setAside, _isFromKeptCopy);
    }

    public static bool IsHoldingSaves => _isHeld;

    /// <summary>Keeps what is on disk as it is until <see cref="ReleaseSaves"/>; changes wait in memory.</summary>
    public static void HoldSaves() => _isHeld = true;

    /// <summary>
    /// Lets saves reach the disk again, and writes what waited. After <see cref="FallBackToKeptCopy"/> the file that
    /// failed is set aside before any write, so that none pushes the copy that worked out of its place.
    /// </summary>
    public static void ReleaseSaves()
    {
        if (!_isHeld)
            return;
        _isHeld = false;
        Save();
    }

    /// <summary>
    /// Takes up the last good copy in place of the values read, which turned out to be of no use, if there is such a
    /// copy and they came from the newer file. Nothing moves on disk until <see cref="ReleaseSaves"/>.
    /// </summary>
    public static bool FallBackToKeptCopy()
    {
        if (_file is null || _isFromKeptCopy)
            return false;
        Dictionary<string, string>? kept;
        try
        {
            kept = _file.ReadKeptCopy();
        }
        catch (StorageException exception)
        {
            // What it holds is not known: the game falls back on nothing, and writes nothing over it.
            Log.Error(exception.Message);
            return false;
        }
        if (kept is null)
            return false;

        _values = kept;
        _changed = false;
        _isFromKeptCopy = _mustSetAsideFile = true;
        return true;
    }

    /// <summary>Whether <see cref="FallBackToKeptCopy"/> would find the key.</summary>
    /// <exception cref="StorageException">The last good copy cannot be read, which says nothing of what it holds.</exception>
    public static bool KeptCopyHasKey(string key) =>
        _file is not null && !_isFromKeptCopy && _file.ReadKeptCopy()?.ContainsKey(key) == true;

    public static void DeleteKey(string key) => _changed |= _values.Remove(key);

    public static void DeleteAll()
    {
        _changed |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>
    /// Writes what has changed and tells whether all is on disk. A failure (a full disk, or a damaged file that cannot
    /// be set aside) is logged and kept in <see cref="SaveFailure"/>, and the game plays on: the values stay in memory
    /// and the next save tries again.
    /// </summary>
    public static bool Save()
    {
        if (_isHeld)
            return !_changed;
        try
        {
            if (!_isReadOnly && _file is not null)
            {
                if (_mustSetAsideFile)
                {
                    _file.SetAside();
                    _mustSetAsideFile = false;
                }
                if (_changed)
                    _file.Write(_values);
            }
            _changed = false;
            SaveFailure = SaveFailure.None;
            SaveFailurePath = SaveFailureReason = null;
        }
        catch (StorageException exception)
        {
            Log.Error(exception.Message);
            (SaveFailure, SaveFailurePath, SaveFailureReason) = (exception.Failure, exception.Path, exception.Reason);
            IsSaveOnDisk = _file is null ? false : _file.IsSaveOnDisk;
        }
        return !IsFailingToSave;
    }

    /// <summary>Leaves the files as they are for the rest of this run.</summary>
    public static void StopSaving() => _isReadOnly = true;

    /// <summary>
    /// Looks at the folder as a start would, and refuses as it would, but moves no file of the save: for a start that
    /// ends before it plays, so that the next one settles them and tells the player.
    /// </summary>
    /// <returns>What was set aside all the same: what stood in the lock's place, if that was no file.</returns>
    /// <exception cref="StorageException">A start would be refused, for the reason given.</exception>
    public static IReadOnlyList<string> Look(string folder)
    {
        using var file = OpenFile(folder, isLookOnly: true);
        return [.. file.SetAsideFiles.Select(setAside => setAside.Path)];
    }

    /// <summary>Starts from the folder's file, or empty and in memory alone when there is no folder.</summary>
    internal static void Open(string? folder)
    {
        Close();
        var file = folder is null ? null : OpenFile(folder, isLookOnly: false);
        _values = file?.Read() ?? [];
        _file = file;
        _isFromKeptCopy = _file?.IsFromKeptCopy ?? false;
    }

    private static PreferencesFile OpenFile(string folder, bool isLookOnly)
    {
        try
        {
            return new PreferencesFile(folder, isLookOnly);
        }
        catch (Exception exception) when (exception is not StorageException)
        {
            // A failure of the runtime says nothing of the folder either: the start ends in its window. Its words are
            // taken as they are, for what would tidy them may fail to load as well.
            throw new StorageException($"The data folder {folder} cannot be opened: {exception.Message}", exception);
        }
    }

    internal static void Close()
    {
        Save();
        _file?.Dispose();
        _file = null;
        _changed = _isReadOnly = _isHeld = _isFromKeptCopy = _mustSetAsideFile = false;
        SaveFailure = SaveFailure.None;
        SaveFailurePath = SaveFailureReason = null;
        IsSaveOnDisk = false;
        _toldSetAsideCount = 0;
    }

    private static T Parse<T>(string key, T defaultValue)
        where T : IParsable<T> =>
        T.TryParse(_values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
}
