using System.Security.Cryptography;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Engine.Storage;

/// <summary>
/// The preferences on disk. A write goes to a scratch file that then takes the old file's place, so that a kill or a
/// full disk leaves the old content or the new. The folder is locked against a second instance while this is open.
/// </summary>
/// <remarks>
/// The rules, each for its reason: the newest whole copy of the save plays; nothing that the player or another instance
/// wrote is deleted or written over unseen, but set aside beside it under a name of its own and told of.
/// </remarks>
public sealed partial class PreferencesFile : IDisposable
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
    private readonly List<(string Path, SetAsideReason Reason)> _setAside = [];
    private FileStream _lock;
    private FileStatus _lockIdentity;
    private bool _hasLostLock;

    /// <summary>The save and its last good copy as this instance found or wrote them, to tell them from another's.</summary>
    private OwnCopy? _ownSave,
        _ownKeptCopy;

    /// <summary>Where this instance keeps its game while another holds the folder; chosen once, when first needed.</summary>
    private string? _keptBesidePath;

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
        catch (IOException exception) when (IsHeldByAnother(exception))
        {
            throw new StorageException($"Another instance is already using the data folder {folder}.", exception);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new StorageException($"The lock file {LockPath} cannot be opened: {Reason(exception)}", exception);
        }

        try
        {
            SettleScratch();
            (_ownSave, _ownKeptCopy) = (OwnCopy.Of(SavePath), OwnCopy.Of(KeptCopyPath));
        }
        catch
        {
            _lock.Dispose();
            throw;
        }
    }

    /// <summary>Everything set aside since this was opened, at the start and by writes, oldest first.</summary>
    public IReadOnlyList<(string Path, SetAsideReason Reason)> SetAsideFiles => _setAside;

    /// <summary>Whether what <see cref="Read"/> returned is the last good copy, the file having been unreadable.</summary>
    public bool IsFromKeptCopy { get; private set; }

    /// <summary>
    /// Whether the folder holds a save of the game, the last written or the copy before it; not when the system will
    /// not tell, so that no notice says a save is safe that may be gone.
    /// </summary>
    public bool IsSaveOnDisk
    {
        get
        {
            try
            {
                return IsRegularFile(SavePath) || IsRegularFile(KeptCopyPath);
            }
            catch (Exception exception) when (IsFileError(exception))
            {
                return false;
            }
        }
    }

    public string FilePath { get; }

    public string KeptCopyPath => FilePath + KeptCopySuffix;
    private string LockPath => Path.Combine(_folder, LockFileName);

    /// <summary>
    /// Where the save's bytes are: the file, or the regular file that a link in its place leads to, where the player
    /// keeps the save in a folder of their own (a synced one, say). A link is followed only when the player owns it:
    /// in a shared folder, another user's link could lead the writes into any of the player's files.
    /// </summary>
    private string SavePath
    {
        get
        {
            if (FileStatus.OfPath(FilePath) is not { Kind: FileKind.Link } link || !link.IsOwnedByCurrentUser)
                return FilePath;
            var target = File.ResolveLinkTarget(FilePath, returnFinalTarget: true)?.FullName;
            return target is not null && IsRegularFile(target) ? target : FilePath;
        }
    }

    /// <summary>The newest readable content: the file, else the last good copy, else nothing.</summary>
    /// <exception cref="StorageException">
    /// A file that it needs may not be opened, which says nothing of what it holds, or an unreadable file cannot be
    /// set aside.
    /// </exception>
    public Dictionary<string, string> Read()
    {
        if (ReadOrRefuse(SavePath) is { } values)
            return values;
        // Both are read before either moves, so that a refused start leaves them as they were.
        var kept = ReadOrRefuse(KeptCopyPath);
        // A link that leads to a damaged file is set aside itself: the file stays where the player keeps it.
        SetAsideDamaged(FilePath);
        if (kept is null)
            SetAsideDamaged(KeptCopyPath);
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
    /// Sets the file aside, out of the way of the next write, so that the last good copy outlives it: it read, but the
    /// game could not play it. A file that is gone already is out of the way.
    /// </summary>
    /// <exception cref="StorageException">It stays where it is.</exception>
    public void SetAside()
    {
        try
        {
            if (Exists(FilePath))
                SetAside(FilePath, SetAsideReason.Damaged);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new StorageException(
                $"The saved game {FilePath} cannot be set aside: {exception.Message}",
                exception,
                SaveFailure.CannotSetAside
            );
        }
    }

    /// <exception cref="StorageException">Nothing was written; what was on disk before is intact.</exception>
    public void Write(Dictionary<string, string> values)
    {
        string? scratch = null;
        try
        {
            if (_hasLostLock || !IsLockAtItsPath())
                LockAgain(values);

            var save = SavePath;
            ClearTheWay(save);
            ClearTheWay(save + ScratchSuffix);
            ClearTheWay(KeptCopyPath);

            var bytes = Serialize(values);
            WriteWhole(save + ScratchSuffix, bytes);
            scratch = save + ScratchSuffix;

            // Between the two steps only the last good copy holds the save, and that is what Read falls back on.
            if (save != FilePath)
                // The file the link leads to stays where the player keeps it, and its old content is copied.
                Replace(() => File.Copy(save, KeptCopyPath, overwrite: true), save, KeptCopyPath);
            else if (File.Exists(FilePath))
                Replace(() => File.Move(FilePath, KeptCopyPath, overwrite: true), FilePath, KeptCopyPath);
            Replace(() => File.Move(scratch, save, overwrite: true), scratch, save);

            _ownKeptCopy = _ownSave;
            _ownSave = new OwnCopy(SHA256.HashData(bytes));
        }
        catch (Exception exception)
        {
            // What this write began goes with it: another write would take it for a save that another left.
            if (scratch is not null)
                RemoveScratch(scratch);
            if (exception is StorageException)
                throw;
            // Whatever went wrong, even a value too long for the writer, the game must play on from memory.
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
    /// never through a link, which in a shared folder may be another user's. Anything else there is set aside.
    /// </summary>
    private (FileStream Lock, FileStatus Identity) OpenLock()
    {
        if (FileStatus.OfPath(LockPath) is { } found && !found.IsRegularFile)
            SetAsideOrRefuse(LockPath, $"The lock file {LockPath}, which is no file,", SetAsideReason.NoSave);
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
    /// second instance is still kept out. While one that took the folder meanwhile holds it, the game is kept beside
    /// that one's save; once it has quit, what it wrote is set aside, and this one saves in its place again.
    /// </summary>
    private void LockAgain(Dictionary<string, string> values)
    {
        // The old lock holds a file that is gone, or one that came back with its folder and must be opened anew.
        _hasLostLock = true;
        _lock.Dispose();
        Directory.CreateDirectory(_folder);
        try
        {
            (_lock, _lockIdentity) = OpenLock();
        }
        catch (IOException exception) when (IsHeldByAnother(exception))
        {
            throw new StorageException(
                $"Another instance is now using the data folder {_folder}.",
                exception,
                SaveFailure.FolderInUse,
                KeepBeside(values)
            );
        }
        // Another instance may also have come and gone between two saves, and left its save behind.
        SetAsideWhatOthersWrote();
        _hasLostLock = false;
        Log.Warning($"The data folder {_folder} was made again, and locked");
    }

    /// <summary>
    /// Writes the game, whole, where the instance that holds the folder neither reads nor writes: a name of those that
    /// files set aside take. Null when that fails too.
    /// </summary>
    private string? KeepBeside(Dictionary<string, string> values)
    {
        try
        {
            _keptBesidePath ??= FreeSetAsideName(FilePath);
            var scratch = _keptBesidePath + ScratchSuffix;
            RemoveScratch(scratch);
            WriteWhole(scratch, Serialize(values));
            File.Move(scratch, _keptBesidePath, overwrite: true);
            Log.Warning($"The game is kept in {_keptBesidePath} while another instance holds the data folder");
            return _keptBesidePath;
        }
        catch (Exception exception) when (IsFileError(exception) || exception is TooLargeToSaveException)
        {
            Log.Warning($"The game cannot be kept beside the data folder's save: {Reason(exception)}");
            return null;
        }
    }

    /// <summary>
    /// Sets aside the save and its last good copy where another instance wrote them while it held the folder. A copy
    /// of this instance's own, such as a folder copied back, is told by its content and stays.
    /// </summary>
    private void SetAsideWhatOthersWrote()
    {
        if (Exists(FilePath) && _ownSave?.IsAt(SavePath) != true)
            SetAside(FilePath, SetAsideReason.OthersSave);
        if (Exists(KeptCopyPath) && _ownKeptCopy?.IsAt(KeptCopyPath) != true && _ownSave?.IsAt(KeptCopyPath) != true)
            SetAside(KeptCopyPath, SetAsideReason.OthersSave);
    }

    /// <summary>
    /// Sets aside whatever is no regular file where a write puts one, such as a folder, a link or a pipe. A scratch
    /// file that is there during play is none of this instance's, which removes its own: it is removed if it is half a
    /// write, and set aside if it reads whole, for it is a save that another instance or a restore left.
    /// </summary>
    /// <exception cref="StorageException">It stays where it is.</exception>
    private void ClearTheWay(string path)
    {
        try
        {
            if (FileStatus.OfPath(path) is not { } status)
                return;
            var isScratch = path.EndsWith(ScratchSuffix, StringComparison.Ordinal);
            if (!status.IsRegularFile)
                SetAside(path, SetAsideReason.NoSave);
            else if (isScratch && TryRead(path, isQuiet: true) is not null)
                SetAside(path, SetAsideReason.OthersSave);
            else if (isScratch)
                File.Delete(path);
        }
        catch (Exception exception) when (IsFileError(exception) && !IsDiskFull(exception))
        {
            throw new StorageException(
                $"{path} stands where the game saves, and cannot be set aside: {Reason(exception)}",
                exception,
                SaveFailure.InTheWay,
                path
            );
        }
    }

    /// <summary>
    /// Runs one step of a write that replaces <paramref name="to"/> with <paramref name="from"/>. In a shared folder
    /// the system lets only a file's owner move or replace it: such a file is named, with why.
    /// </summary>
    private static void Replace(Action step, string from, string to)
    {
        try
        {
            step();
        }
        catch (UnauthorizedAccessException exception)
        {
            var othersFile = new[] { to, from }.FirstOrDefault(path =>
                FileStatus.OfPath(path) is { IsOwnedByCurrentUser: false }
            );
            if (othersFile is null)
                throw;
            throw new StorageException(
                $"{othersFile} belongs to another user, who alone may replace it: {Reason(exception)}",
                exception,
                SaveFailure.OtherUsersFile,
                othersFile
            );
        }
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
    /// A kill after the flush of a write leaves its content, whole, in the scratch file, and the file beside it is
    /// then older: the scratch file is the newest save and takes the save's place, and what held that place is set
    /// aside, a whole save as older and a damaged one as damaged. It does not become the last good copy, which the next
    /// saves would write over: a restore that gave the files times of its own may have left the newer save there. A
    /// whole scratch file no newer than the whole file beside it is what a restore or a copied folder leaves, never a
    /// write: it is set aside, and the newer file plays. One that cannot be moved stays where it is, and so does the
    /// save; half a write is removed. Anything but a regular file there is the next write's to set aside.
    /// </summary>
    private void SettleScratch()
    {
        var save = SavePath;
        var scratch = save + ScratchSuffix;
        if (FileStatus.OfPath(scratch) is not { IsRegularFile: true })
            return;
        if (ReadOrRefuse(scratch, isQuiet: true) is null)
        {
            RemoveScratch(scratch);
            return;
        }

        var isSaveWhole = ReadOrRefuse(save) is not null;
        // Between the two moves of a write, the file beside it is the last good copy.
        var beside =
            isSaveWhole ? save
            : ReadOrRefuse(KeptCopyPath) is not null ? KeptCopyPath
            : null;
        string? displaced = null;
        try
        {
            if (beside is not null && File.GetLastWriteTimeUtc(scratch) <= File.GetLastWriteTimeUtc(beside))
            {
                SetAside(scratch, SetAsideReason.OlderSave);
                return;
            }
            if (Exists(save))
                displaced = SetAside(save, isSaveWhole ? SetAsideReason.OlderSave : SetAsideReason.Damaged);
            File.Move(scratch, save, overwrite: true);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"{scratch}, a whole save, cannot be settled beside {save}: {Reason(exception)}");
            if (displaced is not null)
                PutBack(displaced, save);
        }
    }

    /// <summary>Undoes the last setting aside, where what was to take the file's place could not.</summary>
    private void PutBack(string aside, string path)
    {
        try
        {
            File.Move(aside, path);
            _setAside.RemoveAt(_setAside.Count - 1);
            Log.Warning($"{aside} was put back as {path}");
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"{aside} cannot be put back as {path}: {Reason(exception)}");
        }
    }

    /// <summary>A scratch file of this instance's is only ever half of a write that failed or was cut off.</summary>
    private static void RemoveScratch(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"{path} cannot be removed: {exception.Message}");
        }
    }

    private void SetAsideDamaged(string path)
    {
        if (Exists(path))
            SetAsideOrRefuse(path, $"The damaged save {path}", SetAsideReason.Damaged);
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
    private void SetAsideOrRefuse(string path, string what, SetAsideReason reason)
    {
        try
        {
            SetAside(path, reason);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new StorageException($"{what} cannot be set aside: {Reason(exception)}", exception);
        }
    }

    /// <summary>Renames the file, or the folder, to the first free name of those that files set aside take, and returns it.</summary>
    private string SetAside(string path, SetAsideReason reason)
    {
        var aside = FreeSetAsideName(path);
        // One rename, the name being free: a move that may not replace falls back to a copy, which a file that
        // cannot be removed would leave behind at every try.
        if (FileStatus.OfPath(path) is { Kind: FileKind.Directory })
            Directory.Move(path, aside);
        else
            File.Move(path, aside, overwrite: true);
        _setAside.Add((aside, reason));
        Log.Warning($"{path} was set aside as {aside}");
        return aside;
    }

    // Earlier builds named what they set aside so; a player who looks for one finds them all alike.
    private static string FreeSetAsideName(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !Exists(name));

    /// <summary>The values as a save writes them.</summary>
    /// <exception cref="TooLargeToSaveException">They would weigh more than a save may.</exception>
    private static byte[] Serialize(Dictionary<string, string> values)
    {
        // Each character takes a byte at least, so this much is too much before anything is written.
        if (values.Sum(pair => (long)pair.Key.Length + pair.Value.Length) > MaxFileBytes)
            throw new TooLargeToSaveException();
        if (WrittenBytes(values) > MaxFileBytes)
            throw new TooLargeToSaveException();
        return JsonSerializer.SerializeToUtf8Bytes(values, Format);
    }

    /// <summary>
    /// Writes a new file, where nothing is now, and so never through a link, down to the disk. What it began of the
    /// file goes again if the write fails.
    /// </summary>
    private static void WriteWhole(string path, byte[] bytes)
    {
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        try
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        catch
        {
            file.Dispose();
            RemoveScratch(path);
            throw;
        }
    }

    /// <summary>
    /// Null for a file that is missing, that is no regular file of a save's size, or that is no map of texts. What is
    /// no regular file is never read: a pipe or a device may block or never end.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The system will not hand the file over.</exception>
    private static Dictionary<string, string>? TryRead(string path, bool isQuiet = false)
    {
        // Half a write is what a kill leaves, and no fault to tell of.
        Action<string> warn = isQuiet ? _ => { } : Log.Warning;
        byte[] bytes;
        try
        {
            if (ReadBytes(path, warn) is not { } read)
                return null;
            bytes = read;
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

    /// <summary>
    /// The bytes of a regular file of a save's size; null for anything else, which is never read. The file is opened as
    /// it was found: a link or a pipe put in its place meanwhile is neither followed nor waited on.
    /// </summary>
    private static byte[]? ReadBytes(string path, Action<string> warn)
    {
        if (FileStatus.OpenToRead(path) is not var (stream, _))
            return null;
        if (stream is null)
        {
            warn($"{path} is no save: it is not a regular file");
            return null;
        }
        using var file = stream;
        var length = file.Length;
        if (length is 0 or > MaxFileBytes)
        {
            warn($"{path} is no save: it has {length} bytes");
            return null;
        }
        var bytes = new byte[length];
        file.ReadExactly(bytes);
        return bytes;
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

    private static bool IsRegularFile(string path) => FileStatus.OfPath(path) is { IsRegularFile: true };

    /// <summary>What the system says went wrong, without the path that .NET puts in its own words.</summary>
    private static string Reason(Exception exception) =>
        exception is UnauthorizedAccessException { InnerException: IOException { Message: var reason } }
            ? reason
            : PathAfterReason().Replace(exception.Message, "");

    /// <summary>How .NET ends the words of an error of the system with the path that it was about.</summary>
    [GeneratedRegex(@" : '[^']*'$")]
    private static partial Regex PathAfterReason();

    /// <summary>
    /// The lock is held by another instance: the system says the lock would block, or that the file is shared. Any
    /// other error is one of the disk, and is told as itself.
    /// </summary>
    private static bool IsHeldByAnother(IOException exception) =>
        OperatingSystem.IsWindows()
            ? exception.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021)
            : exception.HResult == (OperatingSystem.IsLinux() ? 11 : 35); // EWOULDBLOCK

    private static bool IsDiskFull(Exception exception) =>
        OperatingSystem.IsWindows()
            ? exception.HResult is unchecked((int)0x80070070) or unchecked((int)0x80070027)
            : exception.HResult == 28; // ENOSPC, on Linux and macOS alike

    private static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// A file of the save as this instance read or wrote it, told by its bytes, which a copy shares. Not by its identity:
    /// a file that another instance makes where this one's was removed may be given the same number again.
    /// </summary>
    private sealed record OwnCopy(byte[] Hash)
    {
        public static OwnCopy? Of(string path)
        {
            try
            {
                return ReadBytes(path, _ => { }) is { } bytes ? new OwnCopy(SHA256.HashData(bytes)) : null;
            }
            catch (Exception exception) when (IsFileError(exception))
            {
                return null;
            }
        }

        public bool IsAt(string path) => Of(path)?.Hash.AsSpan().SequenceEqual(Hash) == true;
    }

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
