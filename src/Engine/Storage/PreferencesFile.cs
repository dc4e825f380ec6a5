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
    /// The most that a save may weigh, read or written. A save of the whole school, every floor built and every manager
    /// hired, weighs 66 KB; the writer takes a text of at most 166,666,666 characters. Far above the one and below the
    /// other, every file that loads can be written back, and a larger one, edited by hand or no save at all, is set
    /// aside unread, so that the last good copy is used rather than a file that no later save could replace.
    /// </summary>
    public const long MaxFileBytes = 16L << 20;

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string _folder;
    private readonly List<string> _setAside = [];
    private FileStream _lock;
    private FileStatus _lockIdentity;
    private bool _hasLostLock;
    private bool _wasTaken;

    /// <summary>The save that this instance found or wrote last, so that it can tell one that another wrote.</summary>
    private FileStatus? _ownSave;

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
            throw new StorageException($"The data folder {folder} cannot be written: {Reason(exception)}", exception);
        }

        try
        {
            (_lock, _lockIdentity) = OpenLock();
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new StorageException($"The lock file {LockPath} cannot be opened: {Reason(exception)}", exception);
        }
        catch (IOException exception)
        {
            throw new StorageException($"Another instance is already using the data folder {folder}.", exception);
        }

        try
        {
            SettleScratch();
            _ownSave = FileStatus.OfPath(FilePath);
        }
        catch
        {
            _lock.Dispose();
            throw;
        }
    }

    /// <summary>Everything moved aside since this was opened, at the start and by writes, oldest first.</summary>
    public IReadOnlyList<string> SetAsidePaths => _setAside;

    /// <summary>Whether what <see cref="Read"/> returned is the last good copy, the file having been unreadable.</summary>
    public bool IsFromKeptCopy { get; private set; }

    /// <summary>
    /// Whether a save was among what was set aside, a damaged file beside a whole scratch file too. Otherwise only
    /// something in the way of a write was: anything but a regular file where the save, its scratch file, its last
    /// good copy or the lock goes.
    /// </summary>
    public bool HasSetAsideSave { get; private set; }

    public string FilePath { get; }

    public string KeptCopyPath => FilePath + KeptCopySuffix;
    private string ScratchPath => FilePath + ScratchSuffix;
    private string LockPath => Path.Combine(_folder, LockFileName);

    /// <summary>The newest readable content: the file, else the last good copy, else nothing.</summary>
    /// <exception cref="StorageException">
    /// A file that it needs may not be opened, which says nothing of what it holds, or an unreadable file cannot be
    /// moved out of the way.
    /// </exception>
    public Dictionary<string, string> Read()
    {
        if (ReadOrRefuse(FilePath) is { } values)
            return values;
        // Both are read before either moves, so that a refused start leaves them as they were.
        var kept = ReadOrRefuse(KeptCopyPath);
        SetAsideUnreadable(FilePath);
        if (kept is null)
            SetAsideUnreadable(KeptCopyPath);
        IsFromKeptCopy = kept is not null;
        return kept ?? [];
    }

    /// <summary>The last good copy as it is, or null when there is none that reads. Nothing is moved.</summary>
    public Dictionary<string, string>? ReadKeptCopy()
    {
        try
        {
            return TryRead(KeptCopyPath);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"{KeptCopyPath} cannot be opened: {Reason(exception)}");
            return null;
        }
    }

    /// <summary>
    /// Moves the file out of the way of the next write, so that the last good copy outlives it. A file that is gone
    /// already is out of the way.
    /// </summary>
    /// <exception cref="StorageException">It stays where it is.</exception>
    public void SetAside()
    {
        try
        {
            if (!Exists(FilePath))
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
            try
            {
                ClearTheWay(FilePath);
                ClearTheWay(ScratchPath);
                ClearTheWay(KeptCopyPath);
            }
            catch (Exception exception) when (IsFileError(exception) && !IsDiskFull(exception))
            {
                throw new StorageException(
                    $"What stands where the game saves in {_folder} cannot be moved aside: {Reason(exception)}",
                    exception,
                    SaveFailure.InTheWay
                );
            }

            // Each character takes a byte at least, so this much is too much before a byte is written.
            if (values.Sum(pair => (long)pair.Key.Length + pair.Value.Length) > MaxFileBytes)
                throw new TooLargeToSaveException();
            // Never through a link: a new file, where nothing is now.
            using (var scratch = new FileStream(ScratchPath, FileMode.CreateNew, FileAccess.Write))
            {
                JsonSerializer.Serialize(scratch, values, Format);
                if (scratch.Length > MaxFileBytes)
                    throw new TooLargeToSaveException();
                scratch.Flush(flushToDisk: true);
            }

            // Between the two moves only the last good copy exists, and that is what Read falls back on.
            if (File.Exists(FilePath))
                File.Move(FilePath, KeptCopyPath, overwrite: true);
            File.Move(ScratchPath, FilePath, overwrite: true);
            _ownSave = FileStatus.OfPath(FilePath);
        }
        catch (Exception exception) when (exception is not StorageException)
        {
            // Whatever went wrong, even a value too long for the writer, the game must play on from memory.
            RemoveScratch();
            throw new StorageException(
                $"The game cannot be saved to {FilePath}: {Reason(exception)}",
                exception,
                Classify(exception)
            );
        }
    }

    public void Dispose() => _lock.Dispose();

    /// <summary>
    /// Opens the lock file as the scratch file is: a new file where nothing is, or the regular file that is there, and
    /// never through a link, which in a shared folder may be another user's. Anything else there is moved aside.
    /// </summary>
    private (FileStream Lock, FileStatus Identity) OpenLock()
    {
        // A failure to move it is not the in-use lock that an IOException from the opening below means.
        if (FileStatus.OfPath(LockPath) is { } found && !found.IsRegularFile)
            MoveAsideOrRefuse(LockPath, $"The lock file {LockPath}, which is no file,");
        var mode = Exists(LockPath) ? FileMode.Open : FileMode.CreateNew;
        var stream = new FileStream(LockPath, mode, FileAccess.ReadWrite, FileShare.None);
        try
        {
            var identity = FileStatus.Of(stream.SafeFileHandle);
            // A link put there since the look above was followed: what was opened is not the file at the path.
            if (identity.IsRegularFile && FileStatus.OfPath(LockPath) is { } atPath && atPath.IsSameFile(identity))
                return (stream, identity);
            throw new UnauthorizedAccessException("It is not a regular file.");
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Whether the lock file at its path is the one held, told by its identity on the disk. This finds the folder
    /// removed, made again by another instance, or moved away and copied back with every time as it was.
    /// </summary>
    private bool IsLockAtItsPath() => FileStatus.OfPath(LockPath) is { } status && status.IsSameFile(_lockIdentity);

    /// <summary>
    /// The folder was removed during play, and the lock with it: the folder is made again, and locked again so that a
    /// second instance is still kept out. One that took the folder meanwhile keeps it, and this one saves nothing;
    /// once it has quit, this one saves again only where that one left no save of its own.
    /// </summary>
    private void LockAgain()
    {
        // The old lock holds a file that is gone, or one that came back with its folder and must be opened anew.
        _hasLostLock = true;
        _lock.Dispose();
        Directory.CreateDirectory(_folder);
        try
        {
            (_lock, _lockIdentity) = OpenLock();
        }
        catch (IOException exception) when (!IsDiskFull(exception))
        {
            _wasTaken = true;
            throw InUse(exception);
        }
        if (_wasTaken && FileStatus.OfPath(FilePath) is { } save && _ownSave?.IsSameFile(save) != true)
        {
            _lock.Dispose();
            throw InUse(null);
        }
        _wasTaken = _hasLostLock = false;
        Log.Warning($"The data folder {_folder} was made again, and locked");
    }

    private StorageException InUse(Exception? exception) =>
        new($"Another instance is now using the data folder {_folder}.", exception, SaveFailure.FolderInUse);

    /// <summary>
    /// Moves aside whatever is no regular file where a write puts one, such as a folder, a link or a pipe. A scratch
    /// file that an earlier write left is removed if it is half a write, and moved aside if it reads whole.
    /// </summary>
    private void ClearTheWay(string path)
    {
        if (FileStatus.OfPath(path) is not { } status)
            return;
        if (!status.IsRegularFile)
            MoveAside(path);
        else if (path == ScratchPath && TryRead(path, isQuiet: true) is not null)
            MoveAside(path);
        else if (path == ScratchPath)
            File.Delete(path);
    }

    private SaveFailure Classify(Exception exception) =>
        exception switch
        {
            TooLargeToSaveException or OutOfMemoryException => SaveFailure.ValueTooLong,
            _ when !Directory.Exists(_folder) => SaveFailure.FolderGone,
            _ when IsDiskFull(exception) => SaveFailure.DiskFull,
            _ => SaveFailure.CannotWrite,
        };

    /// <summary>
    /// A kill after the flush of a write leaves its content, whole, in the scratch file: that is the newest save,
    /// whatever stands beside it, and it takes the file's place as the write would have, a whole file becoming the last
    /// good copy. A damaged file is set aside instead, and the last good copy stays. One that cannot be moved stays
    /// where it is; half a write is removed. Anything but a regular file there is the next write's to move aside.
    /// </summary>
    private void SettleScratch()
    {
        if (FileStatus.OfPath(ScratchPath) is not { IsRegularFile: true })
            return;
        if (ReadOrRefuse(ScratchPath, isQuiet: true) is null)
        {
            RemoveScratch();
            return;
        }

        var isFileWhole = ReadOrRefuse(FilePath) is not null;
        try
        {
            if (isFileWhole)
            {
                ClearTheWay(KeptCopyPath);
                File.Move(FilePath, KeptCopyPath, overwrite: true);
            }
            else if (Exists(FilePath))
            {
                MoveAside(FilePath);
                HasSetAsideSave = true;
            }
            File.Move(ScratchPath, FilePath, overwrite: true);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"{ScratchPath}, the newest save, cannot take the place of {FilePath}: {Reason(exception)}");
        }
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

    private void SetAsideUnreadable(string path)
    {
        if (!Exists(path))
            return;
        MoveAsideOrRefuse(path, $"The damaged save {path}");
        HasSetAsideSave = true;
    }

    /// <summary>
    /// As <see cref="TryRead"/>, but a file that the system will not hand over stops the start: it may be the newest
    /// save, and going on from an older one would write over it.
    /// </summary>
    private static Dictionary<string, string>? ReadOrRefuse(string path, bool isQuiet = false)
    {
        try
        {
            return TryRead(path, isQuiet);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new StorageException($"The saved game {path} cannot be opened: {Reason(exception)}", exception);
        }
    }

    /// <exception cref="StorageException">It stays where it is; the message begins with what it is.</exception>
    private void MoveAsideOrRefuse(string path, string what)
    {
        try
        {
            MoveAside(path);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new StorageException($"{what} cannot be moved aside: {Reason(exception)}", exception);
        }
    }

    private void MoveAside(string path)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.unreadable-{n}")
            .First(name => !Exists(name));
        // One rename, the name being free: a move that may not replace falls back to a copy, which a file that
        // cannot be removed would leave behind at every try.
        if (FileStatus.OfPath(path) is { Kind: FileKind.Directory })
            Directory.Move(path, aside);
        else
            File.Move(path, aside, overwrite: true);
        _setAside.Add(aside);
        Log.Warning($"{path} was set aside as {aside}");
    }

    /// <summary>
    /// Null for a file that is missing, that is no regular file of a save's size, or that is no map of texts. What is
    /// no regular file is never opened: a pipe or a device may block or never end.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The system will not hand the file over.</exception>
    private static Dictionary<string, string>? TryRead(string path, bool isQuiet = false)
    {
        // Half a write is what a kill leaves, and no fault to tell of.
        Action<string> warn = isQuiet ? _ => { } : Log.Warning;
        byte[] bytes;
        try
        {
            if (FileStatus.OfPath(path) is not { } status)
                return null;
            if (!status.IsRegularFile)
            {
                warn($"{path} is no save: it is not a regular file");
                return null;
            }
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            var length = file.Length;
            if (length is 0 or > MaxFileBytes)
            {
                warn($"{path} is no save: it has {length} bytes");
                return null;
            }
            bytes = new byte[length];
            file.ReadExactly(bytes);
        }
        catch (UnauthorizedAccessException)
        {
            throw;
        }
        catch (Exception exception)
        {
            warn($"{path} cannot be read: {exception.Message}");
            return null;
        }

        if (Parse(path, bytes, warn) is not { } values)
            return null;
        // The writer escapes what a hand edit may hold as it is, twelve bytes for an emoji's four: a file within the
        // limit can still be one that no save could write back, and every save of the run would fail.
        var written = WrittenBytes(values);
        if (written > MaxFileBytes)
        {
            warn($"{path} is no save: written back, it would take {written} bytes");
            return null;
        }
        return values;
    }

    private static long WrittenBytes(Dictionary<string, string> values)
    {
        using var counter = new CountingStream();
        JsonSerializer.Serialize(counter, values, Format);
        return counter.Length;
    }

    private static Dictionary<string, string>? Parse(string path, byte[] bytes, Action<string> warn)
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
            warn($"{path} does not read as a save: {exception.Message}");
            return null;
        }
    }

    private static int StartOfText(byte[] bytes) => bytes is [0xEF, 0xBB, 0xBF, ..] ? 3 : 0;

    /// <summary>Anything at the path, a link leading nowhere too.</summary>
    private static bool Exists(string path) => FileStatus.OfPath(path) is not null;

    /// <summary>What the system says went wrong, without the path that .NET puts in its own words.</summary>
    private static string Reason(Exception exception) =>
        exception is UnauthorizedAccessException { InnerException: IOException { Message: var reason } }
            ? reason
            : exception.Message;

    private static bool IsDiskFull(Exception exception) =>
        OperatingSystem.IsWindows()
            ? exception.HResult is unchecked((int)0x80070070) or unchecked((int)0x80070027)
            : exception.HResult == 28; // ENOSPC, on Linux and macOS alike

    private static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Takes what is written and keeps only its length.</summary>
    private sealed class CountingStream : Stream
    {
        private long _length;

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => _length;

        public override long Position
        {
            get => _length;
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count) => _length += count;

        public override void Write(ReadOnlySpan<byte> buffer) => _length += buffer.Length;

        public override void Flush() { }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }

    /// <summary>The values together weigh more than a save may.</summary>
    private sealed class TooLargeToSaveException() : Exception($"A save may weigh {MaxFileBytes} bytes at most.");
}
