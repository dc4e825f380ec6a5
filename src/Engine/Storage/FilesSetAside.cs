namespace Engine.Storage;

/// <summary>
/// What stood in the way of the save, renamed beside it rather than deleted or written over, each with why, so that the
/// player can be told of it and take it back.
/// </summary>
internal sealed class FilesSetAside
{
    private readonly List<(string Path, SetAsideReason Reason)> _files = [];

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<(string Path, SetAsideReason Reason)> All => _files;

    /// <summary>Renames the file, or the folder, to the first free name of those that files set aside take, and returns it.</summary>
    public string Move(string path, SetAsideReason reason)
    {
        var aside = FreeName(path);
        // One rename, the name being free: a move that may not replace falls back to a copy, which a file that
        // cannot be removed would leave behind at every try. Only Windows moves a folder by another call.
        if (OperatingSystem.IsWindows() && FileStatus.OfPath(path) is { Kind: FileKind.Directory })
            Directory.Move(path, aside);
        else
            Disk.Move(path, aside);
        _files.Add((aside, reason));
        Log.Warning($"{path} was set aside as {aside}");
        return aside;
    }

    /// <exception cref="StorageException">It stays where it is; the message begins with what it is.</exception>
    public void MoveOrRefuse(string path, string what, SetAsideReason reason)
    {
        try
        {
            Move(path, reason);
        }
        catch (Exception exception) when (Disk.IsFileError(exception))
        {
            throw new StorageException($"{what} cannot be set aside: {Disk.Reason(exception)}", exception);
        }
    }

    /// <summary>Undoes the last setting aside, where what was to take the file's place could not.</summary>
    public void PutBack(string aside, string path)
    {
        try
        {
            File.Move(aside, path);
            _files.RemoveAt(_files.Count - 1);
            Log.Warning($"{aside} was put back as {path}");
        }
        catch (Exception exception) when (Disk.IsFileError(exception))
        {
            Log.Warning($"{aside} cannot be put back as {path}: {Disk.Reason(exception)}");
        }
    }

    // Earlier builds named what they set aside so; a player who looks for one finds them all alike.
    public static string FreeName(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !Disk.Exists(name));
}
