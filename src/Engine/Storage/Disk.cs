using System.Text.RegularExpressions;

namespace Engine.Storage;

/// <summary>What the storage layer asks of the system about a path, and how it tells the system's errors apart.</summary>
internal static partial class Disk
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
    public static string Reason(Exception exception) =>
        exception is UnauthorizedAccessException { InnerException: IOException { Message: var reason } }
            ? reason
            : PathAfterReason().Replace(exception.Message, "");

    /// <summary>
    /// Writes a new file, where nothing is now, and so never through a link, down to the disk. What it began of the
    /// file goes again if the write fails.
    /// </summary>
    public static void WriteWhole(string path, byte[] bytes)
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

    /// <summary>A scratch file of this instance's is only ever half of a write that failed or was cut off.</summary>
    public static void RemoveScratch(string path)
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

    /// <summary>How .NET ends the words of an error of the system with the path that it was about.</summary>
    [GeneratedRegex(@" : '[^']*'$")]
    private static partial Regex PathAfterReason();
}
