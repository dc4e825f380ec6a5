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

    /// <summary>What the start found to play.</summary>
    private Dictionary<string, string> _found = [];

    /// <summary>The last good copy as the start read it, null for none that reads, until a write replaces it.</summary>
    private Dictionary<string, string>? _keptCopyAtStart;

    private bool _hasWritten;
    private readonly bool _isLookOnly;

    /// <param name="isLookOnly">
    /// Reads and decides as a start does, and refuses as it would, but moves no file of the save: for a start that ends
    /// before it plays, and leaves them to the next start to settle and tell of.
    /// </param>
    /// <exception cref="StorageException">The folder can't be written or is in use.</exception>
    public PreferencesFile(string folder, bool isLookOnly = false)
    {
        _folder = folder;
        _isLookOnly = isLookOnly;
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
            Open();
        }
        catch (Exception exception)
        {
            _lock.Dispose();
            throw Naming(
                exception as StorageException
                    ?? new StorageException(
                        $"The saved game in {folder} cannot be opened: {(IsFileError(exception) ? Reason(exception) : exception.Message)}",
                        exception
                    )
            );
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

    /// <summary>The newest whole content that the start found: the file, else the last good copy, else nothing.</summary>
    public Dictionary<string, string> Read() => _found;

    /// <summary>The last good copy as it is, or null when there is none that reads. Nothing is moved.</summary>
    /// <exception cref="StorageException">
    /// The system fails to read it, or the game fails in reading it: that says nothing of what it holds.
    /// </exception>
    public Dictionary<string, string>? ReadKeptCopy()
    {
        if (!_hasWritten)
            return _keptCopyAtStart;
        var kept = LookAt(KeptCopyPath);
        return kept.Failure is { } failure ? throw Refusal(KeptCopyPath, failure) : kept.Found.Values;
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
        FileStatus written = default;
        byte[] bytes = [];
        // The folder other than the data folder that the step under way writes in, to be named if it refuses.
        string? writingIn = null;
        try
        {
            if (_hasLostLock || !_lock.IsAt(LockPath))
                LockAgain(values);

            var save = SavePath;
            var isLinked = save != FilePath;
            ClearTheWay(save);
            ClearTheWay(save + ScratchSuffix);
            ClearTheWay(KeptCopyPath);
            if (isLinked)
                ClearTheWay(KeptCopyPath + ScratchSuffix);

            bytes = SaveFormat.Serialize(values);
            var linkedFolder = isLinked ? Path.GetDirectoryName(save) : null;
            writingIn = linkedFolder;
            // The next start tells the newest whole copy by its time, should a kill leave this one to it.
            var beside = new[] { File.GetLastWriteTimeUtc(save), File.GetLastWriteTimeUtc(KeptCopyPath) }.Max();
            written = WriteWhole(save + ScratchSuffix, bytes, newerThan: beside);
            scratch = save + ScratchSuffix;
            writingIn = null;

            // Between the two steps only the last good copy holds the save, and that is what Read falls back on.
            if (isLinked)
                KeepOldContent(save);
            else if (Exists(FilePath))
                Replace(() => Move(FilePath, KeptCopyPath), FilePath, KeptCopyPath);
            writingIn = linkedFolder;
            Replace(() => Move(scratch, save), scratch, save);

            _own.Wrote(bytes);
            _hasWritten = true;
        }
        catch (Exception exception)
        {
            // What this write began goes with it: another write would take it for a save that another left.
            if (scratch is not null)
                RemoveScratch(scratch, written, bytes);
            // The kept copy may have moved: the start's reading of it is no longer what is there.
            _hasWritten = true;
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
    /// Keeps what the file that the link leads to holds as the last good copy, before a save replaces it: the file
    /// stays where the player keeps it, so its bytes are written whole beside the kept copy and moved into its place in
    /// one step, and a copy that fails or is cut off leaves the kept copy as it was. A file there that is too large to
    /// be a save is no copy to keep, and is set aside beside itself rather than written over.
    /// </summary>
    private void KeepOldContent(string save)
    {
        var old = SaveFormat.ReadBytes(save, _ => { });
        if (old.Kind == Found.Nothing)
            return;
        if (old.Bytes is not { } bytes)
        {
            _setAside.Move(save, SetAsideReason.NoSave);
            return;
        }
        var scratch = KeptCopyPath + ScratchSuffix;
        // Its time is the save's, as the next start compares it with a scratch file that a kill leaves.
        var written = WriteWhole(scratch, bytes, writtenUtc: old.WrittenUtc);
        try
        {
            Replace(() => Move(scratch, KeptCopyPath), scratch, KeptCopyPath);
        }
        catch
        {
            RemoveScratch(scratch, written, bytes);
            throw;
        }
    }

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
            var found = ReadInPlay(scratch);
            if (ScratchFile.BesideTheKeptGame(found.Found, found.Failure).Fate == ScratchFate.Removed)
                RemoveIfSame(scratch, found.Found.Identity!.Value, found.Found.Bytes);
            WriteWhole(scratch, SaveFormat.Serialize(values));
            Move(scratch, _keptBesidePath);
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
    /// Sets aside whatever is no regular file where a write puts one, such as a folder, a link or a pipe, and a scratch
    /// file as <see cref="ScratchFile.InPlay"/> has it.
    /// </summary>
    /// <exception cref="StorageException">It stays where it is.</exception>
    private void ClearTheWay(string path)
    {
        // A look that the system fails found nothing in the way: the write fails for the system's own reason.
        if (FileStatus.OfPath(path) is not { } status)
            return;
        try
        {
            if (!status.IsRegularFile)
            {
                _setAside.Move(path, Unfollowed(path, SetAsideReason.NoSave));
                return;
            }
            if (!path.EndsWith(ScratchSuffix, StringComparison.Ordinal))
                return;
            var found = ReadInPlay(path);
            var verdict = ScratchFile.InPlay(found.Found, found.Failure, path == KeptCopyPath + ScratchSuffix);
            if (verdict.Fate == ScratchFate.SetAside)
                _setAside.Move(path, verdict.Reason);
            // Another file that took its place meanwhile is looked at in turn.
            else if (verdict.Fate == ScratchFate.Removed && !RemoveHalfAWrite(path, found.Found))
                ClearTheWay(path);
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
    /// <returns>False where another file took its place, and stays.</returns>
    private static bool RemoveHalfAWrite(string path, Reading found)
    {
        try
        {
            return RemoveIfSame(path, found.Identity!.Value, found.Bytes) || !Exists(path);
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

    /// <summary>What a file in the way of a write in play is, or the failure of the system that kept it from being read.</summary>
    private static Look ReadInPlay(string path)
    {
        try
        {
            return new Look(SaveFormat.Read(path, isQuiet: true));
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"{path} cannot be read: {Reason(exception)}");
            return new Look(default, exception);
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
    /// What was found at a path: what the bytes say, or the failure of the system that kept them from being read.
    /// </summary>
    private readonly record struct Look(Reading Found, Exception? Failure = null);

    /// <summary>
    /// Reads the scratch file, the save and its last good copy, decides from what each is which plays, and only then
    /// moves what must give way: a start that is refused moves nothing of theirs.
    /// </summary>
    /// <remarks>
    /// What the scratch file is, and what becomes of it, <see cref="ScratchFile.AtStart"/> tells. The newest save takes
    /// the save's place, and what held that place is set aside, a whole save as older and a damaged one as damaged. It
    /// does not become the last good copy, which the next saves would write over: a restore that gave the files times
    /// of its own may have left the newer save there.
    /// </remarks>
    /// <exception cref="StorageException">
    /// The system will not hand over a file of the save, or fails to read the save or its last good copy, or fails to
    /// put the newest save in its place, or the game fails in reading one: going on from an older copy could write over
    /// the newest.
    /// </exception>
    private void Open()
    {
        string save;
        try
        {
            save = SavePath;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw Refusal(FilePath, exception);
        }
        var scratchPath = save + ScratchSuffix;
        var scratch = LookAt(scratchPath, isQuiet: true);
        var main = LookAt(save);
        // Beside a whole save, what the last good copy holds is the game's to tell of, if it ever falls back on it.
        var kept = LookAt(KeptCopyPath, isQuiet: main.Found.Values is not null);
        Reading? wholeBeside =
            main.Found.Values is not null ? main.Found
            : kept.Found.Values is not null ? kept.Found
            : null;
        var verdict = ScratchFile.AtStart(scratch.Found, scratch.Failure, wholeBeside);
        // A file that the player may not open is the player's to mend, and told first.
        if (verdict.Fate == ScratchFate.Refuses && scratch.Failure is UnauthorizedAccessException denial)
            throw Refusal(scratchPath, denial);
        if (main.Failure is { } mainFailure)
            throw Refusal(save, mainFailure);
        if (kept.Failure is { } keptFailure)
            throw Refusal(KeptCopyPath, keptFailure);
        if (verdict.Fate == ScratchFate.Refuses)
            throw Refusal(scratchPath, scratch.Failure!);

        // Decided: what follows only moves.
        if (_isLookOnly)
            return;
        _keptCopyAtStart = kept.Found.Values;
        if (scratch.Failure is { } unread)
            Log.Warning($"{scratchPath} cannot be read: {Reason(unread)}");
        if (verdict.Fate == ScratchFate.SetAside)
            SetAsideIfItMay(scratchPath, verdict.Reason);
        else if (verdict.Fate == ScratchFate.Removed)
            RemoveScratch(scratchPath, scratch.Found.Identity!.Value, scratch.Found.Bytes!);
        else if (verdict.Fate == ScratchFate.TakesThePlace && Settle(scratchPath, save, main.Found))
        {
            (_found, IsFromKeptCopy) = (scratch.Found.Values!, false);
            _own.Found(scratch.Found.Bytes, kept.Found.Bytes);
            return;
        }

        if (main.Found.Values is { } values)
        {
            _found = values;
            _own.Found(main.Found.Bytes, kept.Found.Bytes);
            return;
        }
        // A link that leads to a damaged file is set aside itself: the file stays where the player keeps it.
        if (main.Found.Kind != Found.Nothing)
            _setAside.MoveOrRefuse(FilePath, WhatIsAt(FilePath), Unfollowed(FilePath, SetAsideReason.Damaged));
        if (kept.Found.Values is null && kept.Found.Kind != Found.Nothing)
            _setAside.MoveOrRefuse(
                KeptCopyPath,
                WhatIsAt(KeptCopyPath),
                Unfollowed(KeptCopyPath, SetAsideReason.Damaged)
            );
        (_found, IsFromKeptCopy) = (kept.Found.Values ?? [], kept.Found.Values is not null);
        _own.Found(null, kept.Found.Bytes);
    }

    /// <summary>
    /// Puts the newest save, a whole scratch file, in the save's place, and sets aside what held that place. True where
    /// it took the place; false where the system keeps one of the two where it is for the player.
    /// </summary>
    /// <exception cref="StorageException">
    /// The system failed a step for a reason of its own: the newest save cannot take its place, and no older copy may
    /// play in its stead. What was set aside for it is put back first.
    /// </exception>
    private bool Settle(string scratchPath, string save, Reading main)
    {
        string? displaced = null;
        try
        {
            if (main.Kind != Found.Nothing)
                displaced = _setAside.Move(
                    save,
                    main.Values is not null ? SetAsideReason.OlderSave : SetAsideReason.Damaged
                );
            Move(scratchPath, save);
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            if (displaced is not null)
                _setAside.PutBack(displaced, save);
            // A file that the system keeps in its place for the player, by an immutable flag say, is the player's to
            // free: the save beside it plays meanwhile, and the first write that it stands in the way of names it.
            if (IsRefusal(exception))
            {
                Log.Warning($"{scratchPath}, a whole save, cannot be settled beside {save}: {Reason(exception)}");
                return false;
            }
            // Any other failure says nothing of the files: an older copy must not play in the newest one's stead.
            throw new StorageException(
                $"The saved game {scratchPath}, the newest, cannot take the place of {save}: {Reason(exception)}",
                exception
            );
        }
    }

    /// <summary>What is at the path; a failure of the system is kept, and one of the runtime or the game refuses the start.</summary>
    private static Look LookAt(string path, bool isQuiet = false)
    {
        try
        {
            return new Look(SaveFormat.Read(path, isQuiet));
        }
        // Told by whoever acts on it: a refusal says it once, in its own words.
        catch (Exception exception) when (IsFileError(exception))
        {
            return new Look(default, exception);
        }
        catch (Exception exception) when (exception is not StorageException)
        {
            // A type that failed to load, say, or memory: nothing is known of the file, and nothing is done with it.
            throw new StorageException(
                $"The saved game {path} cannot be read, for a failure of the game itself: {Innermost(exception).Message}",
                exception
            );
        }
    }

    private static Exception Innermost(Exception exception) =>
        exception.InnerException is { } inner ? Innermost(inner) : exception;

    /// <summary>
    /// A refusal that also names what this start has set aside already, the lock's place say, so that nothing moved
    /// goes untold.
    /// </summary>
    private StorageException Naming(StorageException refusal) =>
        _setAside.All.Count == 0
            ? refusal
            : new StorageException(
                $"{refusal.Message} Set aside: {string.Join(", ", _setAside.All.Select(file => file.Path))}",
                refusal.InnerException,
                refusal.Failure,
                refusal.Path
            );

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
    private void SetAsideIfItMay(string path, SetAsideReason reason)
    {
        try
        {
            _setAside.Move(path, reason);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"{path} cannot be set aside: {Reason(exception)}");
        }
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
        // A way that cannot be looked along tells of no link; the move that follows looks for itself.
        catch (Exception exception) when (IsFileError(exception))
        {
            return $"The damaged save {path}";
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
