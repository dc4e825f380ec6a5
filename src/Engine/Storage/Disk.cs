using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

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
        if (at >= 0 && message.EndsWith('\'') && message.IndexOf('\'', at + 4) == message.Length - 1)
            return message[..at];
        // The words go inside a sentence of the game's own, which ends it.
        return message.EndsWith('.') ? message[..^1] : message;
    }

    /// <summary>
    /// Writes a new file, where nothing is now, and so never through a link, down to the disk, and returns which file
    /// it is. What it began of the file goes again if the write fails, or if the disk did not take it.
    /// </summary>
    /// <param name="writtenUtc">The time that it is to tell as its last write, as a copy keeps its original's.</param>
    /// <param name="newerThan">A time that its last write is to be later than, whatever the clock says.</param>
    public static FileStatus WriteWhole(
        string path,
        byte[] bytes,
        DateTime? writtenUtc = null,
        DateTime? newerThan = null
    )
    {
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        FileStatus? written = null;
        try
        {
            written = FileStatus.Of(file.SafeFileHandle);
            file.Write(bytes);
            if (writtenUtc is { } time)
                File.SetLastWriteTimeUtc(file.SafeFileHandle, time);
            if (newerThan is { } older)
                MakeNewer(file.SafeFileHandle, older);
            FlushToDisk(file, path);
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

    /// <summary>
    /// Gives the file a last write later than the time given where the system's own is not, as under a clock set back,
    /// or for a second write within one step of the file system's clock. Where the file system keeps whole seconds, or
    /// two, the file is given the next time that it tells apart.
    /// </summary>
    private static void MakeNewer(SafeFileHandle file, DateTime older)
    {
        foreach (var step in (ReadOnlySpan<TimeSpan>)[TimeSpan.FromTicks(1), TimeSpan.FromSeconds(2)])
        {
            if (File.GetLastWriteTimeUtc(file) > older)
                return;
            File.SetLastWriteTimeUtc(file, older + step);
        }
    }

    /// <summary>
    /// Puts the file in the place of another, or where nothing is, in one step. Where it fails, the system's own words
    /// say why: .NET's move looks at the file first, and takes a look that the system failed for a file that is not
    /// there.
    /// </summary>
    public static void Move(string from, string to)
    {
        if (OperatingSystem.IsWindows())
        {
            File.Move(from, to, overwrite: true);
            return;
        }
        int errno;
        do errno = Unix.Rename(from, to);
        while (errno == Unix.Interrupted);
        if (errno != 0)
            throw Unix.Failure(errno, from);
    }

    /// <summary>
    /// For tests: given the path of a file that is being flushed to the disk and the system's answer, its error number
    /// (0 for none), returns the error number to go on with, so that a flush fails as a failing disk fails one.
    /// </summary>
    internal static Func<string, int, int>? SyncOutcome { get; set; }

    /// <summary>
    /// Sends what was written to the disk, and fails where the disk did not take it. On Linux the runtime's own flush
    /// returns even when the system answers with an error, so the answer is asked for here, on the file's handle. A
    /// file system that offers no flush for such a file has nothing to flush, as the runtime has it.
    /// </summary>
    private static void FlushToDisk(FileStream file, string path)
    {
        if (OperatingSystem.IsWindows())
        {
            // There the runtime throws what the system answers.
            file.Flush(flushToDisk: true);
            return;
        }
        file.Flush();
        var errno = Unix.Sync(file.SafeFileHandle);
        if (SyncOutcome is { } outcome)
            errno = outcome(path, errno);
        if (errno != 0 && !Unix.IsNoFlush(errno))
            throw Unix.Failure(errno, path);
    }

    /// <summary>What Linux and macOS share, but for a few error numbers.</summary>
    private static class Unix
    {
        public const int Interrupted = 4;

        /// <summary>A call that failed and gave no error number.</summary>
        public const int Unanswered = -1;

        /// <summary>The file system offers no flush for the file, which then has nothing to flush.</summary>
        public static bool IsNoFlush(int errno) =>
            errno is 22 or 30 // EINVAL, EROFS
            || (OperatingSystem.IsLinux() ? errno == 95 : errno is 45 or 102); // ENOTSUP, EOPNOTSUPP

        static Unix()
        {
            // The first call of each binds it, and a first call has been seen to read an error number that was not the
            // system's answer: calls that change nothing, on no descriptor and no name, bind both before one counts.
            fsync(-1);
            rename("", "");
        }

        /// <returns>0 once the disk took the file, else the system's error number.</returns>
        public static int Sync(SafeFileHandle handle)
        {
            var added = false;
            handle.DangerousAddRef(ref added);
            try
            {
                var descriptor = (int)handle.DangerousGetHandle();
                int errno;
                do errno = fsync(descriptor) == 0 ? 0 : Answer();
                while (errno == Interrupted);
                return errno;
            }
            finally
            {
                if (added)
                    handle.DangerousRelease();
            }
        }

        /// <returns>0 once the file is in its new place, else the system's error number.</returns>
        public static int Rename(string from, string to) => rename(from, to) == 0 ? 0 : Answer();

        public static Exception Failure(int errno, string path) =>
            errno == Unanswered
                ? new IOException($"The system gave no reason : '{path}'")
                : FileStatus.Failure(errno, path);

        private static int Answer() => Marshal.GetLastPInvokeError() is > 0 and var errno ? errno : Unanswered;

        [DllImport("libc", SetLastError = true)]
        private static extern int fsync(int descriptor);

        [DllImport("libc", SetLastError = true)]
        private static extern int rename(
            [MarshalAs(UnmanagedType.LPUTF8Str)] string from,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string to
        );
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
