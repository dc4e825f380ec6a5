namespace Engine.Storage;

/// <summary>
/// The lock file that keeps a second instance off the data folder, held open for as long as the folder is this
/// instance's, and told by its identity on the disk.
/// </summary>
internal sealed class InstanceLock : IDisposable
{
    private readonly FileStream _stream;
    private readonly FileStatus _identity;

    private InstanceLock(FileStream stream, FileStatus identity) => (_stream, _identity) = (stream, identity);

    /// <summary>
    /// Opens the lock file as the scratch file is: a new file where nothing is, or the regular file that is there, and
    /// never through a link, which in a shared folder may be another user's. Anything else there is set aside.
    /// </summary>
    /// <exception cref="IOException">Another instance holds it, as <see cref="IsHeldByAnother"/> tells, or the disk failed.</exception>
    public static InstanceLock Take(string path, FilesSetAside setAside)
    {
        if (FileStatus.OfPath(path) is { } found && !found.IsRegularFile)
            setAside.MoveOrRefuse(path, $"The lock file {path}, which is no file,", SetAsideReason.NoSave);
        var mode = Disk.Exists(path) ? FileMode.Open : FileMode.CreateNew;
        var stream = new FileStream(path, mode, FileAccess.ReadWrite, FileShare.None);
        try
        {
            var identity = FileStatus.Of(stream.SafeFileHandle);
            // A link put there since the look above was followed: what was opened is not the file at the path.
            if (identity.IsRegularFile && FileStatus.OfPath(path) is { } atPath && atPath.IsSameFile(identity))
                return new InstanceLock(stream, identity);
            throw new UnauthorizedAccessException("It is not a regular file.");
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Whether the lock file at the path is the one held, told by its identity on the disk. This finds the folder
    /// removed, made again by another instance, or moved away and copied back with every time as it was.
    /// </summary>
    public bool IsAt(string path) => FileStatus.OfPath(path) is { } status && status.IsSameFile(_identity);

    /// <summary>
    /// The lock is held by another instance: the system says the lock would block, or that the file is shared. Any
    /// other error is one of the disk, and is told as itself.
    /// </summary>
    public static bool IsHeldByAnother(IOException exception) =>
        OperatingSystem.IsWindows()
            ? exception.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021)
            : exception.HResult == (OperatingSystem.IsLinux() ? 11 : 35); // EWOULDBLOCK

    public void Dispose() => _stream.Dispose();
}
