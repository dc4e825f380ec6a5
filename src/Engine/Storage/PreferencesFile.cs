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

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly FileStream _lock;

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

        try
        {
            _lock = new FileStream(
                Path.Combine(folder, "instance.lock"),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new StorageException($"Another instance is already using the data folder {folder}.", exception);
        }
    }

    /// <summary>The path under which <see cref="Read"/> set the newest unreadable file aside.</summary>
    public string? DamagedFilePath { get; private set; }

    public string FilePath { get; }

    private string BackupPath => FilePath + ".bak";
    private string ScratchPath => FilePath + ScratchSuffix;

    /// <summary>The newest readable content: the file, else the last good copy, else nothing.</summary>
    /// <exception cref="StorageException">A file is there but the system won't hand it over.</exception>
    public Dictionary<string, string> Read()
    {
        try
        {
            return ReadOrSetAside(FilePath) ?? ReadOrSetAside(BackupPath) ?? [];
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new StorageException($"The saved game {FilePath} cannot be read: {exception.Message}", exception);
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
                File.Move(FilePath, BackupPath, overwrite: true);
            File.Move(ScratchPath, FilePath, overwrite: true);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            throw new StorageException($"The game cannot be saved to {FilePath}: {exception.Message}", exception);
        }
    }

    public void Dispose() => _lock.Dispose();

    private Dictionary<string, string>? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
            return null;
        if (Parse(File.ReadAllBytes(path)) is { } values)
            return values;

        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.unreadable-{n}")
            .First(name => !File.Exists(name));
        File.Move(path, aside);
        DamagedFilePath ??= aside;
        Log.Warning($"{path} is unreadable and was set aside as {aside}");
        return null;
    }

    private static Dictionary<string, string>? Parse(byte[] bytes)
    {
        try
        {
            // Through a stream, which skips the byte order mark that an editor may have added.
            var values = JsonSerializer.Deserialize<Dictionary<string, string>>(new MemoryStream(bytes));
            return values is null || values.Values.Any(value => value is null) ? null : values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
