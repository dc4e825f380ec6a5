using System.ComponentModel;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine.Storage;

internal enum FileKind
{
    Regular,
    Directory,
    Link,

    /// <summary>A pipe, a socket or a device: opening one may block, and reading it may never end.</summary>
    Other,
}

/// <summary>
/// What a file is, which file it is and whose, as the system tells it: .NET gives neither the type beyond a folder or a
/// link nor the file's identity. A link is told as a link, never followed.
/// </summary>
internal readonly record struct FileStatus(FileKind Kind, ulong Device, ulong Id, uint Owner)
{
    public bool IsRegularFile => Kind == FileKind.Regular;

    /// <summary>
    /// Whether the player owns it, told by the user that the system checks a file's owner against: on Linux the file
    /// system user, which is the effective one unless the process set it apart. On Windows the data folder is the
    /// user's own, and so is all in it.
    /// </summary>
    public bool IsOwnedByCurrentUser => OperatingSystem.IsWindows() || Owner == Unix.FileUser;

    /// <summary>Whether both are the same file, wherever each was found: a copy, even with its times, is not.</summary>
    public bool IsSameFile(FileStatus other) => Device == other.Device && Id == other.Id;

    /// <summary>Null when nothing is at the path.</summary>
    public static FileStatus? OfPath(string path) =>
        OperatingSystem.IsWindows() ? Windows.OfPath(path)
        : OperatingSystem.IsLinux() ? Linux.OfPath(path)
        : MacOs.OfPath(path);

    public static FileStatus Of(SafeFileHandle handle)
    {
        var added = false;
        handle.DangerousAddRef(ref added);
        try
        {
            var raw = handle.DangerousGetHandle();
            return OperatingSystem.IsWindows() ? Windows.Of(raw)
                : OperatingSystem.IsLinux() ? Linux.Of((int)raw)
                : MacOs.Of((int)raw);
        }
        finally
        {
            if (added)
                handle.DangerousRelease();
        }
    }

    /// <summary>
    /// Opens what is at the path to be read, if it is a regular file: null when nothing is there, otherwise what is
    /// there, with a read-only stream for a regular file alone. A link at the end of the path is never followed, and
    /// nothing blocks: what is no regular file is not opened, and what takes a regular file's place between the look
    /// and the opening is opened without blocking, told from the handle, and closed.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The system will not hand the file over.</exception>
    /// <exception cref="IOException">Another failure, its error number as the result.</exception>
    public static (FileStream? Stream, FileStatus Status)? OpenToRead(string path)
    {
        // A device may act on being opened: only what was a regular file a moment ago is.
        if (OfPath(path) is not { } found)
            return null;
        if (!found.IsRegularFile)
            return (null, found);
        BeforeOpening?.Invoke(path);
        var handle = OperatingSystem.IsWindows()
            ? Windows.OpenToRead(path, out var error)
            : Unix.OpenToRead(path, out error);
        if (OpenOutcome?.Invoke(path, error) is { } outcome && outcome != error)
        {
            error = outcome;
            if (error != 0)
            {
                handle?.Dispose();
                handle = null;
            }
        }
        if (handle is null)
        {
            // A link, a socket or nothing may have taken the file's place: that is what is there now.
            var now = OfPath(path);
            return now is { IsRegularFile: true }
                    ? throw (OperatingSystem.IsWindows() ? Windows.Failure(error) : Failure(error, path))
                : now is { } other ? (null, other)
                : null;
        }
        try
        {
            var status = Of(handle);
            if (!status.IsRegularFile)
            {
                handle.Dispose();
                return (null, status);
            }
            if (!OperatingSystem.IsWindows())
                Unix.Block(handle, path);
            return (new FileStream(handle, FileAccess.Read, bufferSize: 1), status);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>
    /// For tests: given the path, runs between the look at it and the opening, to put something else there, say.
    /// </summary>
    internal static Action<string>? BeforeOpening { get; set; }

    /// <summary>
    /// For tests: given the path and what its opening to read gave, its error number (0 for none), returns the error
    /// number to go on with, so that an opening fails as the system fails one.
    /// </summary>
    internal static Func<string, int, int>? OpenOutcome { get; set; }

    /// <summary>
    /// For tests: given the path of each <c>statx</c> call (<c>#</c> and the number of a descriptor for an open file),
    /// what it gave, its error number (0 for none), and its record, returns the error number to go on with; it may
    /// change the record, or throw as a missing call does. Setting it forgets the way chosen, so that each test starts
    /// with <c>statx</c>.
    /// </summary>
    internal static Func<string, int, byte[], int>? StatxOutcome
    {
        get => Linux.Outcome;
        set => (Linux.Outcome, Linux.IsStatxGone) = (value, false);
    }

    private static FileKind KindOfMode(int mode) =>
        (mode & 0xF000) switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Directory,
            0xA000 => FileKind.Link,
            _ => FileKind.Other,
        };

    /// <summary>As .NET reports a failed call of its own, so that callers tell a denial as they do from .NET.</summary>
    internal static Exception Failure(int errno, string path)
    {
        var reason = new IOException(Marshal.GetPInvokeErrorMessage(errno), errno);
        return errno is NotPermitted or Denied
            ? new UnauthorizedAccessException($"Access to the path '{path}' is denied.", reason)
            : new IOException($"{reason.Message} : '{path}'", errno);
    }

    // The same numbers on Linux and macOS.
    private const int NotPermitted = 1,
        Interrupted = 4,
        Denied = 13;

    // No such file, or a part of the path that is no folder: nothing is there, on Linux and macOS alike.
    private static bool IsNothing(int errno) => errno is 2 or 20;

    /// <summary>What Linux and macOS share, but for the values of the flags.</summary>
    private static class Unix
    {
        public static SafeFileHandle? OpenToRead(string path, out int errno)
        {
            int descriptor;
            do
            {
                descriptor =
                    OperatingSystem.IsLinux() && !Environment.Is64BitProcess
                        ? open64(path, ReadFlags)
                        : open(path, ReadFlags);
                errno = descriptor < 0 ? Marshal.GetLastPInvokeError() : 0;
            } while (errno == Interrupted);
            return descriptor < 0 ? null : new SafeFileHandle(descriptor, ownsHandle: true);
        }

        /// <summary>Makes reads of the regular file that was opened without blocking wait for its bytes, as .NET's do.</summary>
        public static void Block(SafeFileHandle handle, string path)
        {
            if (FcntlSetIsNonBlocking(handle, 0) != 0)
                throw Failure(Marshal.GetLastPInvokeError(), path);
        }

        /// <summary>
        /// Read-only, never through a link at the end of the path, without waiting for a pipe's writer, not into a child
        /// process, and on Linux without taking a terminal for the game's own.
        /// </summary>
        private static int ReadFlags
        {
            get
            {
                if (!OperatingSystem.IsLinux())
                    return 0x100 | 0x4 | 0x1000000; // O_NOFOLLOW | O_NONBLOCK | O_CLOEXEC
                var noFollow = RuntimeInformation.ProcessArchitecture
                    is Architecture.Arm
                        or Architecture.Armv6
                        or Architecture.Arm64
                        or Architecture.Ppc64le
                    ? 0x8000
                    : 0x20000;
                return noFollow | 0x800 | 0x80000 | 0x100; // O_NONBLOCK | O_CLOEXEC | O_NOCTTY
            }
        }

        // An id that is none changes nothing, and the call returns the file system user as it is.
        public static uint FileUser => OperatingSystem.IsLinux() ? (uint)setfsuid(uint.MaxValue) : geteuid();

        [DllImport("libc")]
        private static extern uint geteuid();

        [DllImport("libc")]
        private static extern int setfsuid(uint user);

        // Declared without the mode that only a file's creation takes: the same call where the rest are variadic.
        [DllImport("libc", SetLastError = true)]
        private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        // A 32-bit process reads a file past 2 GiB only through this one.
        [DllImport("libc", SetLastError = true)]
        private static extern int open64([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libSystem.Native", EntryPoint = "SystemNative_FcntlSetIsNonBlocking", SetLastError = true)]
        private static extern int FcntlSetIsNonBlocking(SafeFileHandle handle, int isNonBlocking);
    }

    /// <summary>
    /// <c>statx</c>, whose record is laid out the same on every architecture that Linux runs on. Where the C library
    /// lacks it or the system refuses it (an old kernel, or a container's filter), the runtime's own shim answers for
    /// the rest of the run: its record too is laid out the same everywhere, where the C library's differs by
    /// architecture and by version.
    /// </summary>
    private static class Linux
    {
        private const int AtWorkingDirectory = -100;
        private const int NoFollow = 0x100;
        private const int EmptyPath = 0x1000;
        private const uint Wanted = 0x1 | 0x8 | 0x100; // the type, the owner and the inode
        private const int NoSuchCall = 38;

        public static volatile bool IsStatxGone;
        public static Func<string, int, byte[], int>? Outcome;

        public static FileStatus? OfPath(string path)
        {
            if (TryStatx(AtWorkingDirectory, path, NoFollow, path, out var status))
                return status;
            var record = new byte[ShimRecordBytes];
            if (LStat(path, record) == 0)
                return ReadShim(record);
            var errno = Marshal.GetLastPInvokeError();
            return IsNothing(errno) ? null : throw Failure(errno, path);
        }

        public static FileStatus Of(int descriptor)
        {
            if (TryStatx(descriptor, "", EmptyPath, $"#{descriptor}", out var status))
                return status!.Value;
            var record = new byte[ShimRecordBytes];
            return FStat(descriptor, record) == 0
                ? ReadShim(record)
                : throw Failure(Marshal.GetLastPInvokeError(), $"#{descriptor}");
        }

        /// <summary>
        /// False where <c>statx</c> is missing or refused, or where it tells no type, owner or inode, which it would
        /// leave as zeros that make any two files alike: the shim answers then.
        /// </summary>
        private static bool TryStatx(int folder, string path, int flags, string name, out FileStatus? status)
        {
            status = null;
            if (IsStatxGone)
                return false;
            var record = new byte[256];
            int errno;
            try
            {
                errno = statx(folder, path, flags, Wanted, record) == 0 ? 0 : Marshal.GetLastPInvokeError();
                if (Outcome is { } outcome)
                    errno = outcome(name, errno, record);
            }
            catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
            {
                errno = NoSuchCall;
            }
            if (errno is NoSuchCall or NotPermitted)
            {
                IsStatxGone = true;
                return false;
            }
            if (errno != 0)
                return IsNothing(errno) ? true : throw Failure(errno, name);
            if ((BitConverter.ToUInt32(record, 0) & Wanted) != Wanted)
                return false;
            // The mask at 0, the owner at 20, the mode (16 bits) at 28, the inode at 32, the device's major and minor
            // numbers at 136 and 140.
            status = new FileStatus(
                KindOfMode(BitConverter.ToUInt16(record, 28)),
                Device(BitConverter.ToUInt32(record, 136), BitConverter.ToUInt32(record, 140)),
                BitConverter.ToUInt64(record, 32),
                BitConverter.ToUInt32(record, 20)
            );
            return true;
        }

        private static ulong Device(uint major, uint minor) => (ulong)major << 32 | minor;

        private const int ShimRecordBytes = 256;

        /// <summary>
        /// The shim's record: the mode at 4 and the owner at 8, of 32 bits; the device (a <c>dev_t</c>) at 88 and the
        /// inode at 104, of 64 bits. The device is taken apart as both C libraries put it together on every
        /// architecture, so that it is told as <c>statx</c> tells it.
        /// </summary>
        private static FileStatus ReadShim(byte[] record)
        {
            var device = BitConverter.ToUInt64(record, 88);
            var major = (uint)(device >> 8 & 0xFFF | device >> 32 & 0xFFFF_F000);
            var minor = (uint)(device & 0xFF | device >> 12 & 0xFFFF_FF00);
            return new FileStatus(
                KindOfMode(BitConverter.ToInt32(record, 4)),
                Device(major, minor),
                BitConverter.ToUInt64(record, 104),
                BitConverter.ToUInt32(record, 8)
            );
        }

        [DllImport("libc", SetLastError = true)]
        private static extern int statx(
            int folder,
            [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
            int flags,
            uint mask,
            [Out] byte[] record
        );

        [DllImport("libSystem.Native", EntryPoint = "SystemNative_LStat", SetLastError = true)]
        private static extern int LStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] record);

        [DllImport("libSystem.Native", EntryPoint = "SystemNative_FStat", SetLastError = true)]
        private static extern int FStat(nint descriptor, [Out] byte[] record);
    }

    /// <summary>
    /// <c>lstat</c> and <c>fstat</c> with 64-bit inodes: the plain names on Apple silicon, the <c>$INODE64</c> ones on
    /// Intel, where the plain names keep the old record.
    /// </summary>
    private static class MacOs
    {
        private const int RecordBytes = 144;

        public static FileStatus? OfPath(string path)
        {
            var record = new byte[RecordBytes];
            var result =
                RuntimeInformation.ProcessArchitecture == Architecture.X64
                    ? lstat_x64(path, record)
                    : lstat(path, record);
            if (result == 0)
                return Read(record);
            var errno = Marshal.GetLastPInvokeError();
            return IsNothing(errno) ? null : throw Failure(errno, path);
        }

        public static FileStatus Of(int descriptor)
        {
            var record = new byte[RecordBytes];
            var result =
                RuntimeInformation.ProcessArchitecture == Architecture.X64
                    ? fstat_x64(descriptor, record)
                    : fstat(descriptor, record);
            return result == 0 ? Read(record) : throw Failure(Marshal.GetLastPInvokeError(), $"#{descriptor}");
        }

        // dev_t (32 bits) at 0, mode_t (16 bits) at 4, ino_t (64 bits) at 8, uid_t (32 bits) at 16.
        private static FileStatus Read(byte[] record) =>
            new(
                KindOfMode(BitConverter.ToUInt16(record, 4)),
                BitConverter.ToUInt32(record, 0),
                BitConverter.ToUInt64(record, 8),
                BitConverter.ToUInt32(record, 16)
            );

        [DllImport("libc", SetLastError = true)]
        private static extern int lstat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] record);

        [DllImport("libc", EntryPoint = "lstat$INODE64", SetLastError = true)]
        private static extern int lstat_x64([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] record);

        [DllImport("libc", SetLastError = true)]
        private static extern int fstat(int descriptor, [Out] byte[] record);

        [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
        private static extern int fstat_x64(int descriptor, [Out] byte[] record);
    }

    /// <summary>The volume's serial number and the file's index, through a handle that asks for no access.</summary>
    private static class Windows
    {
        private const int NotFound = 2;
        private const int PathNotFound = 3;

        public static FileStatus? OfPath(string path)
        {
            const uint ShareAll = 7,
                OpenExisting = 3;
            const uint BackupSemantics = 0x02000000,
                OpenReparsePoint = 0x00200000;
            // No access asked, so even a file that another handle locks can be looked at.
            using var handle = CreateFileW(path, 0, ShareAll, 0, OpenExisting, BackupSemantics | OpenReparsePoint, 0);
            if (handle.IsInvalid)
            {
                var error = Marshal.GetLastPInvokeError();
                return error is NotFound or PathNotFound ? null : throw Failure(error);
            }
            return Of(handle.DangerousGetHandle());
        }

        public static FileStatus Of(nint handle)
        {
            var record = new byte[52];
            if (!GetFileInformationByHandle(handle, record))
                throw Failure(Marshal.GetLastPInvokeError());
            const uint DirectoryAttribute = 0x10,
                ReparsePoint = 0x400;
            const int DiskFile = 1;
            var attributes = BitConverter.ToUInt32(record, 0);
            var kind =
                (attributes & ReparsePoint) != 0 ? FileKind.Link
                : (attributes & DirectoryAttribute) != 0 ? FileKind.Directory
                : GetFileType(handle) == DiskFile ? FileKind.Regular
                : FileKind.Other;
            var index = (ulong)BitConverter.ToUInt32(record, 44) << 32 | BitConverter.ToUInt32(record, 48);
            return new FileStatus(kind, BitConverter.ToUInt32(record, 28), index, Owner: 0);
        }

        /// <summary>
        /// For reading alone, sharing as .NET's reader does, opening a link itself rather than what it leads to.
        /// </summary>
        public static SafeFileHandle? OpenToRead(string path, out int error)
        {
            const uint Read = 0x80000000,
                ShareRead = 1,
                OpenExisting = 3;
            const uint BackupSemantics = 0x02000000,
                OpenReparsePoint = 0x00200000;
            var handle = CreateFileW(path, Read, ShareRead, 0, OpenExisting, BackupSemantics | OpenReparsePoint, 0);
            error = handle.IsInvalid ? Marshal.GetLastPInvokeError() : 0;
            if (!handle.IsInvalid)
                return handle;
            handle.Dispose();
            return null;
        }

        public static Exception Failure(int error) =>
            Marshal.GetExceptionForHR(unchecked((int)0x80070000 | error)) ?? new Win32Exception(error);

        [DllImport("kernel32", SetLastError = true, CharSet = CharSet.Unicode)]
        private static extern SafeFileHandle CreateFileW(
            string path,
            uint access,
            uint share,
            nint security,
            uint disposition,
            uint flags,
            nint template
        );

        [DllImport("kernel32", SetLastError = true)]
        private static extern bool GetFileInformationByHandle(nint handle, [Out] byte[] record);

        [DllImport("kernel32")]
        private static extern int GetFileType(nint handle);
    }
}
