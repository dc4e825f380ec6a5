using static Engine.Storage.Disk;

namespace Engine.Storage;

/// <summary>
/// The preferences on disk. A write goes to a scratch file that then takes the old file's place, so that a kill or a
/// full disk leaves the old content or the new. The folder is locked against a second instance while this is open.
/// </summary>
/// <remarks>
/// The rules, each for its reason: the newest whole copy of the save plays; nothing that the player or another instance
/// wrote is deleted or written over unseen, but set aside beside it under a name of its own and told of.
/// </remarks>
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

    private readonly string _folder;
    private readonly FilesSetAside _setAside = new();
    private readonly OwnCopies _own = new();
    private InstanceLock _lock;
    private bool _hasLostLock;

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
            _lock = InstanceLock.Take(LockPath, _setAside);
        }
        catch (IOException exception) when (InstanceLock.IsHeldByAnother(exception))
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
            _own.Found(SavePath, KeptCopyPath);
        }
        catch
        {
            _lock.Dispose();
            throw;
        }
    }

    /// <summary>Everything set aside since this was opened, at the start and by writes, oldest first.</summary>
    public IReadOnlyList<(string Path, SetAsideReason Reason)> SetAsideFiles => _setAside.All;

    /// <summary>Whether what <see cref="Read"/> returned is the last good copy, the file having been unreadable.</summary>
    public bool IsFromKeptCopy { get; private set; }

    /// <summary>
    /// Whether the folder holds a save of the game, the last written or the copy before it; null when the system will
    /// not tell, so that no notice says a save is safe that may be gone, nor that none is left where one may be.
    /// </summary>
    public bool? IsSaveOnDisk
    {
        get
        {
            bool?[] found = [IsRegularFileIfTold(() => SavePath), IsRegularFileIfTold(() => KeptCopyPath)];
            return found.Contains(true) ? true
                : found.Contains(null) ? null
                : false;
        }
    }

    public string FilePath { get; }

    public string KeptCopyPath => FilePath + KeptCopySuffix;
    private string LockPath => Path.Combine(_folder, LockFileName);

    /// <summary>
    /// Where the save's bytes are: the file, or the regular file that a link in its place leads to, where the player
    /// keeps the save in a folder of their own (a synced one, say), as long as every link on the way may be followed.
    /// </summary>
    /// <exception cref="StorageException">
    /// The system will not let the way be looked along, or fails the look: where the save lies is unknown, so a start
    /// goes no further, and a save names the folder that it may not look into, or says what the system said.
    /// </exception>
    private string SavePath
    {
        get
        {
            try
            {
                return LinksOnTheWay.Follow(FilePath).File ?? FilePath;
            }
            // A folder that refuses the look is named; an error of the system's own is told in its words.
            catch (HiddenWayException exception) when (IsRefusal(exception.InnerException!))
            {
                throw new StorageException(
                    $"{FilePath} leads through {exception.Folder}, which the game may not look into: {Reason(exception.InnerException!)}",
                    exception,
                    SaveFailure.CannotWrite,
                    exception.Folder
                );
            }
            catch (HiddenWayException exception)
            {
                var reason = Reason(exception.InnerException!);
                throw new StorageException(
                    $"{FilePath} leads through {exception.Folder}, which the system fails to look into: {reason}",
                    exception,
                    SaveFailure.SystemError,
                    reason: reason
                );
            }
        }
    }

    /// <summary>The newest readable content: the file, else the last good copy, else nothing.</summary>
    /// <exception cref="StorageException">
    /// A file that it needs may not be opened, or the system fails to read it, which says nothing of what it holds; or
    /// a file that gave way cannot be set aside.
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
            return SaveFormat.TryRead(KeptCopyPath);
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
                _setAside.Move(FilePath, SetAsideReason.Damaged);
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

    /// <exception cref="StorageException">
    /// The values did not reach the save. What stood in the way may have been set aside, and half a write removed; a
    /// failure before the last step leaves the save as it was, and one at the last step leaves it in the last good
    /// copy alone, which <see cref="Read"/> falls back on. Where another instance holds the folder, the game may be
    /// kept beside, at the failure's path.
    /// </exception>
    public void Write(Dictionary<string, string> values)
    {
        string? scratch = null;
        // The folder other than the data folder that the step under way writes in, to be named if it refuses.
        string? writingIn = null;
        try
        {
            if (_hasLostLock || !_lock.IsAt(LockPath))
                LockAgain(values);

            var save = SavePath;
            ClearTheWay(save);
            ClearTheWay(save + ScratchSuffix);
            ClearTheWay(KeptCopyPath);

            var bytes = SaveFormat.Serialize(values);
            var linkedFolder = save == FilePath ? null : Path.GetDirectoryName(save);
            writingIn = linkedFolder;
            WriteWhole(save + ScratchSuffix, bytes);
            scratch = save + ScratchSuffix;
            writingIn = null;

            // Between the two steps only the last good copy holds the save, and that is what Read falls back on.
            if (save != FilePath)
                // The file the link leads to stays where the player keeps it, and its old content is copied.
                Replace(() => File.Copy(save, KeptCopyPath, overwrite: true), save, KeptCopyPath);
            else if (File.Exists(FilePath))
                Replace(() => File.Move(FilePath, KeptCopyPath, overwrite: true), FilePath, KeptCopyPath);
            writingIn = linkedFolder;
            Replace(() => File.Move(scratch, save, overwrite: true), scratch, save);

            _own.Wrote(bytes);
        }
        catch (Exception exception)
        {
            // What this write began goes with it: another write would take it for a save that another left.
            if (scratch is not null)
                RemoveScratch(scratch);
            if (exception is StorageException)
                throw;
            // Whatever went wrong, even a value too long for the writer, the game must play on from memory.
            var failure = Classify(exception);
            throw new StorageException(
                $"The game cannot be saved to {FilePath}: {Reason(exception)}",
                exception,
                failure,
                failure == SaveFailure.CannotWrite ? writingIn : null,
                failure == SaveFailure.SystemError ? Reason(exception) : null
            );
        }
    }

    public void Dispose() => _lock.Dispose();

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
            _lock = InstanceLock.Take(LockPath, _setAside);
        }
        catch (IOException exception) when (InstanceLock.IsHeldByAnother(exception))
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
            _keptBesidePath ??= FilesSetAside.FreeName(FilePath);
            var scratch = _keptBesidePath + ScratchSuffix;
            RemoveScratch(scratch);
            WriteWhole(scratch, SaveFormat.Serialize(values));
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
        if (Exists(FilePath) && !_own.IsSaveAt(SavePath))
            _setAside.Move(FilePath, Unfollowed(FilePath, SetAsideReason.OthersSave));
        if (Exists(KeptCopyPath) && !_own.IsKeptCopyAt(KeptCopyPath))
            _setAside.Move(KeptCopyPath, Unfollowed(KeptCopyPath, SetAsideReason.OthersSave));
    }

    /// <summary>
    /// Sets aside whatever is no regular file where a write puts one, such as a folder, a link or a pipe. A scratch
    /// file that is there during play is none of this instance's, which removes its own: it is set aside if it reads
    /// whole, for it is a save that another instance or a restore left, and so is one that could not be read, which
    /// may be whole; only one whose bytes were read and are no whole save is half a write, and removed.
    /// </summary>
    /// <exception cref="StorageException">It stays where it is.</exception>
    private void ClearTheWay(string path)
    {
        try
        {
            if (FileStatus.OfPath(path) is not { } status)
                return;
            if (!status.IsRegularFile)
                _setAside.Move(path, Unfollowed(path, SetAsideReason.NoSave));
            else if (!path.EndsWith(ScratchSuffix, StringComparison.Ordinal))
                return;
            else if (IsWhole(path) is not { } isWhole)
                _setAside.Move(path, SetAsideReason.Unread);
            else if (isWhole)
                _setAside.Move(path, SetAsideReason.OthersSave);
            else
                RemoveHalfAWrite(path);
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

    /// <exception cref="StorageException">It stays where it is.</exception>
    private static void RemoveHalfAWrite(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsFileError(exception) && !IsDiskFull(exception))
        {
            throw new StorageException(
                $"{path}, half of a save that did not end, cannot be removed: {Reason(exception)}",
                exception,
                SaveFailure.CannotRemove,
                path
            );
        }
    }

    /// <summary>Whether the file reads as a whole save; null where it could not be read, which says nothing of it.</summary>
    private static bool? IsWhole(string path)
    {
        try
        {
            return SaveFormat.TryRead(path, isQuiet: true) is not null;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"{path} cannot be read: {Reason(exception)}");
            return null;
        }
    }

    /// <summary>
    /// Runs one step of a write that replaces <paramref name="to"/> with <paramref name="from"/>. In a shared folder
    /// the system lets a file be moved or replaced only by its owner, the folder's owner and an administrator: another
    /// user's file that the system kept in its place is named, with why. A refusal of the player's own files, where
    /// the folder takes writes, is the system's own (an immutable flag, say), and told in its words.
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
            // A file that is there is written into without its folder's leave; a move within the folder of the scratch
            // file comes after the folder took that.
            if (othersFile is null && (Exists(to) || Path.GetDirectoryName(from) == Path.GetDirectoryName(to)))
                throw new StorageException(
                    $"The game cannot put {from} in the place of {to}: {Reason(exception)}",
                    exception,
                    SaveFailure.SystemError,
                    reason: Reason(exception)
                );
            if (othersFile is null)
                throw;
            throw new StorageException(
                $"{othersFile} belongs to another user, and the system will not let this game replace it: {Reason(exception)}",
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
            _ when IsRefusal(exception) => SaveFailure.CannotWrite,
            // Too many open files, say, or an error of the disk: the folder may take the next write.
            _ => SaveFailure.SystemError,
        };

    /// <summary>
    /// A kill after the flush of a write leaves its content, whole, in the scratch file, and the file beside it is
    /// then older: the scratch file is the newest save and takes the save's place, and what held that place is set
    /// aside, a whole save as older and a damaged one as damaged. It does not become the last good copy, which the next
    /// saves would write over: a restore that gave the files times of its own may have left the newer save there. A
    /// whole scratch file no newer than the whole file beside it is taken for what a restore or a copied folder leaves
    /// (a write under a clock set back looks the same): it is set aside, and the newer file plays. One that cannot be
    /// moved stays where it is, and so does the save. Only a scratch file whose bytes were read and are no whole save
    /// is half a write, and removed; one that the system failed to read may be the newest save, and is set aside
    /// while the start goes on from the save beside it. Anything but a regular file there is the next write's to set
    /// aside.
    /// </summary>
    /// <exception cref="StorageException">
    /// The system will not hand over a file that it needs, or fails to read the save or its last good copy.
    /// </exception>
    private void SettleScratch()
    {
        var save = SavePath;
        var scratch = save + ScratchSuffix;
        if (FileStatus.OfPath(scratch) is not { IsRegularFile: true })
            return;
        Dictionary<string, string>? found;
        try
        {
            found = SaveFormat.TryRead(scratch, isQuiet: true);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw Refusal(scratch, exception);
        }
        catch (IOException exception)
        {
            Log.Warning($"{scratch} cannot be read: {Reason(exception)}");
            SetAsideUnread(scratch);
            return;
        }
        if (found is null)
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
                _setAside.Move(scratch, SetAsideReason.OlderSave);
                return;
            }
            if (Exists(save))
                displaced = _setAside.Move(save, isSaveWhole ? SetAsideReason.OlderSave : SetAsideReason.Damaged);
            File.Move(scratch, save, overwrite: true);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"{scratch}, a whole save, cannot be settled beside {save}: {Reason(exception)}");
            if (displaced is not null)
                _setAside.PutBack(displaced, save);
        }
    }

    private static bool? IsRegularFileIfTold(Func<string> path)
    {
        try
        {
            return IsRegularFile(path());
        }
        catch (Exception exception) when (IsFileError(exception) || exception is StorageException)
        {
            return null;
        }
    }

    /// <summary>A file that stays where it is, if it cannot be moved, is named by the first write that it is in the way of.</summary>
    private void SetAsideUnread(string path)
    {
        try
        {
            _setAside.Move(path, SetAsideReason.Unread);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"{path} cannot be set aside: {Reason(exception)}");
        }
    }

    private void SetAsideDamaged(string path)
    {
        if (Exists(path))
            _setAside.MoveOrRefuse(path, WhatIsAt(path), Unfollowed(path, SetAsideReason.Damaged));
    }

    /// <summary>
    /// Why a file that gives way is set aside: as another user's link where it is one or leads through one, which was
    /// not followed and so says nothing of a save; else for the reason given.
    /// </summary>
    private static SetAsideReason Unfollowed(string path, SetAsideReason otherwise)
    {
        try
        {
            return LinksOnTheWay.Follow(path).AnotherUsersLink is null ? otherwise : SetAsideReason.AnotherUsersLink;
        }
        // A way that cannot be looked along tells of no link.
        catch (Exception exception) when (IsFileError(exception))
        {
            return otherwise;
        }
    }

    /// <summary>What a file that gave way to the last good copy is, to begin the words that it cannot be set aside.</summary>
    private static string WhatIsAt(string path)
    {
        try
        {
            return LinksOnTheWay.Follow(path).AnotherUsersLink switch
            {
                null => $"The damaged save {path}",
                var theirs when theirs == path => $"Another user's link {path}",
                var theirs => $"The link {path}, which leads through another user's link {theirs},",
            };
        }
        catch (HiddenWayException)
        {
            return $"The damaged save {path}";
        }
    }

    /// <summary>
    /// As <see cref="SaveFormat.TryRead"/>, but a file that the system will not hand over or fails to read stops the
    /// start: it may be the newest save, and going on from an older one would write over it.
    /// </summary>
    private static Dictionary<string, string>? ReadOrRefuse(string path)
    {
        try
        {
            return SaveFormat.TryRead(path);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw Refusal(path, exception);
        }
    }

    private static StorageException Refusal(string path, Exception exception) =>
        new(
            exception is UnauthorizedAccessException
                ? $"The saved game {path} cannot be opened: {Reason(exception)}"
                : $"The saved game {path} cannot be read: {Reason(exception)}",
            exception
        );
}
