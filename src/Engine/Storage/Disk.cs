namespace Engine.Storage;

/// <summary>What the storage layer asks of the system about a path, and how it tells the system's errors apart.</summary>
internal static class Disk
{
    /// <summary>Anything at the path, a link leading nowhere too.</summary>
    public static bool Exists(string path) => FileStatus.OfPath(path) is not null;

    public static bool IsRegularFile(string path) => FileStatus.OfPath(path) is { IsRegularFile: true };

    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static bool IsDiskFull(Exception exception) =>
        OperatingSystem.IsWindows()
            ? exception.HResult is unchecked((int)0x80070070) or unchecked((int)0x80070027)
            : exception.HResult == 28; // ENOSPC, on Linux and macOS alike

    /// <summary>
    /// Whether the system refuses the write for want of the right to it, as a folder that may not be written or a
    /// read-only disk does, rather than failing it for a reason of its own.
    /// </summary>
    public static bool IsRefusal(Exception exception) =>
        exception is UnauthorizedAccessException
        || (
            OperatingSystem.IsWindows()
                ? exception.HResult is unchecked((int)0x80070005) or unchecked((int)0x80070013)
                : exception.HResult is 1 or 13 or 30 // EPERM, EACCES, EROFS, on Linux and macOS alike
        );

    /// <summary>What the system says went wrong, without the path that .NET puts in its own words.</summary>
    /// <remarks>
    /// Cut by hand: where the system is short of files, a library that a pattern needs may fail to load, and these
    /// words are then what the player is told.
    /// </remarks>
    public static string Reason(Exception exception)
    {
        if (exception is UnauthorizedAccessException { InnerException: IOException { Message: var reason } })
            return reason;
        var message = exception.Message;
        var at = message.LastIndexOf(" : '", StringComparison.Ordinal);
        return at >= 0 && message.EndsWith('\'') && message.IndexOf('\'', at + 4) == message.Length - 1
            ? message[..at]
            : message;
    }

    /// <summary>
    /// Writes a new file, where nothing is now, and so never through a link, down to the disk, and returns which file
    /// it is. What it began of the file goes again if the write fails.
    /// </summary>
    public static FileStatus WriteWhole(string path, byte[] bytes)
    {
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        FileStatus? written = null;
        try
        {
            written = FileStatus.Of(file.SafeFileHandle);
            file.Write(bytes);
            file.Flush(flushToDisk: true);
            return written.Value;
        }
        catch
        {
            file.Dispose();
            if (written is { } identity)
                RemoveScratch(path, identity, bytes);
            throw;
        }
    }

    /// <summary>A scratch file of this instance's is only ever half of a write that failed or was cut off.</summary>
    public static void RemoveScratch(string path, FileStatus identity, byte[] bytes)
    {
        try
        {
            RemoveIfSame(path, identity, bytes);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Warning($"{path} cannot be removed: {exception.Message}");
        }
    }

    /// <summary>
    /// Removes the file at the path if it is still the one given, the one that was read or written there, holding
    /// the bytes given or the first of them, as a write cut short leaves: what took its place since, a link or another's save, stays, even where the
    /// system gave it the number of the file that it replaced. Only the moment between this last reading and the
    /// removal is left, which no call of the system closes for a name: a file put there within it is removed.
    /// </summary>
    /// <returns>Whether it was removed; false where nothing, or another file, is there.</returns>
    public static bool RemoveIfSame(string path, FileStatus identity, ReadOnlySpan<byte> bytes)
    {
        var now = SaveFormat.ReadBytes(path, _ => { });
        var isSame =
            now.Identity is { IsRegularFile: true } found
            && found.IsSameFile(identity)
            && now.Bytes is { } read
            && bytes.StartsWith(read);
        if (!isSame)
        {
            if (now.Kind != Found.Nothing)
                Log.Warning($"{path} is not the file that the game found there a moment ago, and stays");
            return false;
        }
        File.Delete(path);
        return true;
    }
}
