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
/// What a file is and which file it is, as the system tells it: .NET gives neither the type beyond a folder or a link
/// nor the file's identity. A link is told as a link, never followed.
/// </summary>
internal readonly record struct FileStatus(FileKind Kind, ulong Device, ulong Id, uint Owner = 0)
{
    public bool IsRegularFile => Kind == FileKind.Regular;

    public bool IsOwnedByCurrentUser => OperatingSystem.IsWindows() || Owner == geteuid();

    [DllImport("libc")]
    private static extern uint geteuid();

    /// <summary>Whether both are the same file, wherever each was found: a copy, even with its times, is not.</summary>
    public bool IsSameFile(FileStatus other) => Device == other.Device && Id == other.Id;

    /// <summary>Null when nothing is at the path.</summary>
    public static FileStatus? OfPath(string path) =>
        OperatingSystem.IsWindows() ? Windows.OfPath(path)
        : OperatingSystem.IsLinux() ? Linux.Status(Linux.AtWorkingDirectory, path, Linux.NoFollow)
        : MacOs.OfPath(path);

    public static FileStatus Of(SafeFileHandle handle)
    {
        var added = false;
        handle.DangerousAddRef(ref added);
        try
        {
            var raw = handle.DangerousGetHandle();
            return OperatingSystem.IsWindows() ? Windows.Of(raw)
                : OperatingSystem.IsLinux() ? Linux.Status((int)raw, "", Linux.EmptyPath)!.Value
                : MacOs.Of((int)raw);
        }
        finally
        {
            if (added)
                handle.DangerousRelease();
        }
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
    private static Exception Failure(int errno, string path)
    {
        var reason = new IOException(Marshal.GetPInvokeErrorMessage(errno), errno);
        const int NotPermitted = 1,
            Denied = 13;
        return errno is NotPermitted or Denied
            ? new UnauthorizedAccessException($"Access to the path '{path}' is denied.", reason)
            : new IOException($"{reason.Message}: '{path}'", errno);
    }

    // No such file, or a part of the path that is no folder: nothing is there, on Linux and macOS alike.
    private static bool IsNothing(int errno) => errno is 2 or 20;

    /// <summary><c>statx</c>, whose record is laid out the same on every architecture that Linux runs on.</summary>
    private static class Linux
    {
        public const int AtWorkingDirectory = -100;
        public const int NoFollow = 0x100;
        public const int EmptyPath = 0x1000;
        private const uint TypeAndIdentity = 0x1 | 0x8 | 0x100; // the type, the owner, and the inode

        public static FileStatus? Status(int folder, string path, int flags)
        {
            var record = new byte[256];
            if (statx(folder, path, flags, TypeAndIdentity, record) != 0)
            {
                var errno = Marshal.GetLastPInvokeError();
                return IsNothing(errno) ? null : throw Failure(errno, path);
            }
            // The mode (16 bits) at 28, the inode at 32, the device's major and minor numbers at 136 and 140.
            var device = (ulong)BitConverter.ToUInt32(record, 136) << 32 | BitConverter.ToUInt32(record, 140);
            return new FileStatus(
                KindOfMode(BitConverter.ToUInt16(record, 28)),
                device,
                BitConverter.ToUInt64(record, 32),
                BitConverter.ToUInt32(record, 20)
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

        // dev_t (32 bits) at 0, mode_t (16 bits) at 4, ino_t (64 bits) at 8.
        private static FileStatus Read(byte[] record) =>
            new(
                KindOfMode(BitConverter.ToUInt16(record, 4)),
                BitConverter.ToUInt32(record, 0),
                BitConverter.ToUInt64(record, 8)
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
            return new FileStatus(kind, BitConverter.ToUInt32(record, 28), index);
        }

        private static Exception Failure(int error) =>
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
