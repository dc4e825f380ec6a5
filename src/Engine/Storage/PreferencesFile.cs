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

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly FileStream _lock;
    private readonly List<string> _setAside = [];

    /// <exception cref="StorageException">The folder can't be written or is in use.</exception>
    public PreferencesFile(string folder)
    {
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

        var lockPath = Path.Combine(folder, LockFileName);
        try
        {
            _lock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new StorageException($"The lock file {lockPath} cannot be opened: {exception.Message}", exception);
        }
        catch (IOException exception)
        {
            throw new StorageException($"Another instance is already using the data folder {folder}.", exception);
        }

        RemoveScratch();
    }

    /// <summary>Where <see cref="Read"/> and <see cref="SetAside"/> moved unreadable files, oldest first.</summary>
    public IReadOnlyList<string> SetAsidePaths => _setAside;

    /// <summary>Whether what <see cref="Read"/> returned is the last good copy, the file having been unreadable.</summary>
    public bool IsFromKeptCopy { get; private set; }

    public string FilePath { get; }

    public string KeptCopyPath => FilePath + KeptCopySuffix;
    private string ScratchPath => FilePath + ScratchSuffix;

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

    /// <summary>Moves the file out of the way of the next write, so that the last good copy outlives it.</summary>
    /// <exception cref="StorageException">It stays where it is.</exception>
    public void SetAside()
    {
        try
        {
            MoveAside(FilePath);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new StorageException($"The saved game {FilePath} cannot be moved: {exception.Message}", exception);
        }
    }

    /// <exception cref="StorageException">Nothing was written; what was on disk before is intact.</exception>
    public void Write(Dictionary<string, string> values)
    {
        try
        {
            using (var scratch = new FileStream(ScratchPath, FileMode.Create, FileAccess.Write))
            {
                JsonSerializer.Serialize(scratch, values, Format);
                scratch.Flush(flushToDisk: true);
            }

            // Between the two moves only the last good copy exists, and that is what Read falls back on.
            if (File.Exists(FilePath))
                File.Move(FilePath, KeptCopyPath, overwrite: true);
            File.Move(ScratchPath, FilePath, overwrite: true);
        }
        catch (Exception exception)
        {
            // Whatever went wrong, even a value too long for the writer, the game must play on from memory.
            RemoveScratch();
            throw new StorageException($"The game cannot be saved to {FilePath}: {exception.Message}", exception);
        }
    }

    public void Dispose() => _lock.Dispose();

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
        return null;
    }

    private void MoveAside(string path)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.unreadable-{n}")
            .First(name => !Path.Exists(name));
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        _setAside.Add(aside);
        Log.Warning($"{path} was set aside as {aside}");
    }

    /// <summary>Null for a file that is missing, that the system won't hand over (too large, say), or that is no map of texts.</summary>
    private static Dictionary<string, string>? TryRead(string path)
    {
        byte[] bytes;
        try
        {
            if (!Path.Exists(path))
                return null;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"{path} cannot be read: {exception.Message}");
            return null;
        }

        return Parse(bytes);
    }

    private static Dictionary<string, string>? Parse(byte[] bytes)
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
        catch (JsonException)
        {
            return null;
        }
    }

    private static int StartOfText(byte[] bytes) => bytes is [0xEF, 0xBB, 0xBF, ..] ? 3 : 0;

    private static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
