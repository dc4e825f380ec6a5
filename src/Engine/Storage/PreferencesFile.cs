using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// The preferences on disk. A write goes to a scratch file that then takes the old file's place, so that a kill or a
/// full disk leaves the old content or the new. The folder is locked against a second instance while this is open.
/// </summary>
public sealed class PreferencesFile : IDisposable
{
    public const string FileName = "preferences.json";
    public const string ScratchSuffix = ".new";
    public const string KeptCopySuffix = ".bak";
    public const string LockFileName = "instance.lock";

    /// <summary>
    /// A save takes a few hundred kilobytes, and a value edited in by hand may take 200 MB; a file beyond this is no
    /// save and is set aside without being read.
    /// </summary>
    public const long MaxFileBytes = 1L << 30;

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string _folder;
    private readonly List<string> _setAside = [];
    private FileStream _lock;
    private bool _hasLostLock;

    /// <exception cref="StorageException">The folder can't be written or is in use.</exception>
    public PreferencesFile(string folder)
    {
        _folder = folder;
        FilePath = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new StorageException($"The data folder {folder} cannot be written: {exception.Message}", exception);
        }

        try
        {
            _lock = OpenLock();
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new StorageException($"The lock file {LockPath} cannot be opened: {exception.Message}", exception);
        }
        catch (IOException exception)
        {
            throw new StorageException($"Another instance is already using the data folder {folder}.", exception);
        }

        SettleScratch();
    }

    /// <summary>Where <see cref="Read"/> and <see cref="SetAside"/> moved unreadable files, oldest first.</summary>
    public IReadOnlyList<string> SetAsidePaths => _setAside;

    /// <summary>Whether what <see cref="Read"/> returned is the last good copy, the file having been unreadable.</summary>
    public bool IsFromKeptCopy { get; private set; }

    /// <summary>
    /// Whether a save was among what was set aside. Otherwise only something in the way of a write was: a folder or
    /// a link where the scratch file or the last good copy goes.
    /// </summary>
    public bool HasSetAsideSave { get; private set; }

    public string FilePath { get; }

    public string KeptCopyPath => FilePath + KeptCopySuffix;
    private string ScratchPath => FilePath + ScratchSuffix;
    private string LockPath => Path.Combine(_folder, LockFileName);

    /// <summary>The newest readable content: the file, else the last good copy, else nothing.</summary>
    /// <exception cref="StorageException">An unreadable file is there and cannot be moved out of the way.</exception>
    public Dictionary<string, string> Read()
    {
        try
        {
            if (ReadOrSetAside(FilePath) is { } values)
                return values;
            var kept = ReadOrSetAside(KeptCopyPath);
            IsFromKeptCopy = kept is not null;
            return kept ?? [];
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new StorageException($"The saved game {FilePath} cannot be read: {exception.Message}", exception);
        }
    }

    /// <summary>The last good copy as it is, or null when there is none that reads. Nothing is moved.</summary>
    public Dictionary<string, string>? ReadKeptCopy() => TryRead(KeptCopyPath);

    /// <summary>
    /// Moves the file out of the way of the next write, so that the last good copy outlives it. A file that is gone
    /// already is out of the way.
    /// </summary>
    /// <exception cref="StorageException">It stays where it is.</exception>
    public void SetAside()
    {
        try
        {
            if (!Path.Exists(FilePath))
                return;
            MoveAside(FilePath);
            HasSetAsideSave = true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new StorageException(
                $"The saved game {FilePath} cannot be moved: {exception.Message}",
                exception,
                SaveFailure.CannotSetAside
            );
        }
    }

    /// <exception cref="StorageException">Nothing was written; what was on disk before is intact.</exception>
    public void Write(Dictionary<string, string> values)
    {
        try
        {
            if (_hasLostLock || !IsLockAtItsPath())
                LockAgain();
            ClearTheWay(ScratchPath);
            ClearTheWay(KeptCopyPath);

            // Never through a link: a new file, where nothing is now.
            using (var scratch = new FileStream(ScratchPath, FileMode.CreateNew, FileAccess.Write))
            {
                JsonSerializer.Serialize(scratch, values, Format);
                scratch.Flush(flushToDisk: true);
            }

            // Between the two moves only the last good copy exists, and that is what Read falls back on.
            if (File.Exists(FilePath))
                File.Move(FilePath, KeptCopyPath, overwrite: true);
            File.Move(ScratchPath, FilePath, overwrite: true);
        }
        catch (Exception exception) when (exception is not StorageException)
        {
            // Whatever went wrong, even a value too long for the writer, the game must play on from memory.
            RemoveScratch();
            throw new StorageException(
                $"The game cannot be saved to {FilePath}: {exception.Message}",
                exception,
                Classify(exception)
            );
        }
    }

    public void Dispose() => _lock.Dispose();

    private FileStream OpenLock() => new(LockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    /// <summary>
    /// Whether the lock file at its path is the one held, told by its time of writing: a locked file cannot be opened
    /// to look, and this finds the folder removed, or made again by another instance.
    /// </summary>
    private bool IsLockAtItsPath() =>
        File.GetLastWriteTimeUtc(_lock.SafeFileHandle) == File.GetLastWriteTimeUtc(LockPath);

    /// <summary>
    /// The folder was removed during play, and the lock with it: the folder is made again, and locked again so that a
    /// second instance is still kept out. One that took the folder meanwhile keeps it, and this one saves nothing.
    /// </summary>
    private void LockAgain()
    {
        // The old lock holds a file that is gone, or one that came back with its folder and must be opened anew.
        _hasLostLock = true;
        _lock.Dispose();
        Directory.CreateDirectory(_folder);
        try
        {
            _lock = OpenLock();
        }
        catch (IOException exception) when (!IsDiskFull(exception))
        {
            throw new StorageException(
                $"Another instance is now using the data folder {_folder}.",
                exception,
                SaveFailure.FolderInUse
            );
        }
        _hasLostLock = false;
        Log.Warning($"The data folder {_folder} was made again, and locked");
    }

    /// <summary>
    /// Moves aside whatever is no regular file where a write puts one, such as a folder or a link, and removes a
    /// scratch file that an earlier write left.
    /// </summary>
    private void ClearTheWay(string path)
    {
        if (!Path.Exists(path))
            return;
        if (!IsRegularFile(path))
            MoveAside(path);
        else if (path == ScratchPath)
            File.Delete(path);
    }

    private SaveFailure Classify(Exception exception) =>
        exception switch
        {
            ArgumentException or OutOfMemoryException => SaveFailure.ValueTooLong,
            _ when !Directory.Exists(_folder) => SaveFailure.FolderGone,
            _ when IsDiskFull(exception) => SaveFailure.DiskFull,
            _ => SaveFailure.CannotWrite,
        };

    /// <summary>
    /// A kill between the two moves of a write leaves the new content, whole, in the scratch file and no file: that is
    /// the newest save, and it takes the file's place. Beside a file, a scratch file is half a write.
    /// </summary>
    private void SettleScratch()
    {
        try
        {
            if (!Path.Exists(FilePath) && Path.Exists(ScratchPath) && TryRead(ScratchPath) is not null)
            {
                File.Move(ScratchPath, FilePath, overwrite: true);
                return;
            }
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"{ScratchPath} cannot be moved: {exception.Message}");
        }
        RemoveScratch();
    }

    /// <summary>A scratch file is only ever half of a write that failed or was cut off.</summary>
    private void RemoveScratch()
    {
        try
        {
            if (File.Exists(ScratchPath))
                File.Delete(ScratchPath);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"{ScratchPath} cannot be removed: {exception.Message}");
        }
    }

    private Dictionary<string, string>? ReadOrSetAside(string path)
    {
        if (!Path.Exists(path))
            return null;
        if (TryRead(path) is { } values)
            return values;

        MoveAside(path);
        HasSetAsideSave = true;
        return null;
    }

    private void MoveAside(string path)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.unreadable-{n}")
            .First(name => !Path.Exists(name));
        // One rename, the name being free: a move that may not replace falls back to a copy, which a file that
        // cannot be removed would leave behind at every try.
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside, overwrite: true);
        _setAside.Add(aside);
        Log.Warning($"{path} was set aside as {aside}");
    }

    /// <summary>
    /// Null for a file that is missing, that is no regular file of a save's size, that the system won't hand over, or
    /// that is no map of texts. What is no regular file is never opened: a pipe or a device may block or never end.
    /// </summary>
    private static Dictionary<string, string>? TryRead(string path)
    {
        byte[] bytes;
        try
        {
            if (!Path.Exists(path))
                return null;
            if (!IsRegularFile(path))
            {
                Log.Warning($"{path} is no save: it is not a regular file");
                return null;
            }
            // A pipe or a device has a size of 0, as an empty file has.
            var length = new FileInfo(path).Length;
            if (length is 0 or > MaxFileBytes)
            {
                Log.Warning($"{path} is no save: it has {length} bytes");
                return null;
            }
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception exception)
        {
            Log.Warning($"{path} cannot be read: {exception.Message}");
            return null;
        }

        return Parse(path, bytes);
    }

    private static Dictionary<string, string>? Parse(string path, byte[] bytes)
    {
        try
        {
            // Past the byte order mark that an editor may have added.
            using var document = JsonDocument.Parse(bytes.AsMemory(StartOfText(bytes)));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;

            Dictionary<string, string> values = [];
            foreach (var member in document.RootElement.EnumerateObject())
            {
                // A hand edit may leave a number or a flag where a text was: it reads as the text it shows.
                switch (member.Value.ValueKind)
                {
                    case JsonValueKind.String:
                        values[member.Name] = member.Value.GetString()!;
                        break;
                    case JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False:
                        values[member.Name] = member.Value.GetRawText();
                        break;
                    default:
                        return null;
                }
            }
            return values;
        }
        catch (Exception exception)
        {
            // Not only malformed JSON: a lone surrogate escape, say, fails when it is read as a text.
            Log.Warning($"{path} does not read as a save: {exception.Message}");
            return null;
        }
    }

    private static int StartOfText(byte[] bytes) => bytes is [0xEF, 0xBB, 0xBF, ..] ? 3 : 0;

    /// <summary>Not a folder, and not a link, which could lead anywhere: a write never goes through one.</summary>
    private static bool IsRegularFile(string path) => new FileInfo(path) is { Exists: true, LinkTarget: null };

    private static bool IsDiskFull(Exception exception) =>
        OperatingSystem.IsWindows()
            ? exception.HResult is unchecked((int)0x80070070) or unchecked((int)0x80070027)
            : exception.HResult == 28; // ENOSPC, on Linux and macOS alike

    private static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
