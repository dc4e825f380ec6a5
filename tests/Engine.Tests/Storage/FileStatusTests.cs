/*
 * Checks FileStatus against real files, links, pipes, sockets and devices on Linux. Make puts the
 * wanted kind of thing at a path, and the tests then look at it by path, by handle or by opening
 * it. Two static hooks steer the code under test: StatxOutcome replaces the outcome of the statx
 * call, and BeforeOpening runs between the look at a path and its opening. Dispose clears both, so
 * that no test leaves its hook to the next. Cases that need another user's file or a device node
 * depend on running as root.
 */
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Engine.Storage;
using Microsoft.Win32.SafeHandles;
using static TestSystem;

namespace Engine.Tests.Storage;

public sealed class FileStatusTests : IDisposable
{
    /// <summary>
    /// The Linux error numbers ENOSYS and EPERM, which the hook returns to make statx look missing
    /// or refused.
    /// </summary>
    private const int NoSuchCall = 38,
        NotPermitted = 1;

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    /// <summary>
    /// Sockets that Make has bound, kept open until the test is over.
    /// </summary>
    private readonly List<IDisposable> _open = [];

    private string File1 => Path.Combine(_folder, "file");
    private string Thing => Path.Combine(_folder, "thing");

    public void Dispose()
    {
        // The hooks are static and would outlive this instance, so they are cleared before
        // anything else that may throw.
        FileStatus.StatxOutcome = null;
        FileStatus.BeforeOpening = null;
        _open.ForEach(open => open.Dispose());
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData("a file", "Regular")]
    [InlineData("an empty file", "Regular")]
    [InlineData("a folder", "Directory")]
    [InlineData("a link to a file", "Link")]
    [InlineData("a link to nothing", "Link")]
    [InlineData("a pipe", "Other")]
    [InlineData("a socket", "Other")]
    public void TellsWhatIsAtAPathWithoutFollowingALink(string what, string kind)
    {
        Make(what, Thing);

        Assert.Equal(kind, FileStatus.OfPath(Thing)?.Kind.ToString());
    }

    [Theory]
    [InlineData("nothing there")]
    [InlineData("below a file")]
    public void FindsNothingWhereNothingIs(string where)
    {
        File.WriteAllText(File1, "text");
        // The system reports these two differently, as no such file and as not a directory. Both
        // must come out as null and not as an exception.
        var path = where == "nothing there" ? Path.Combine(_folder, "nothing") : Path.Combine(File1, "below");
        Assert.Null(FileStatus.OfPath(path));
    }

    [Theory]
    [InlineData("the same path", true)]
    [InlineData("the file renamed", true)]
    [InlineData("a hard link to it", true)]
    [InlineData("a copy with its times", false)]
    [InlineData("another file of the same size and time", false)]
    public void TellsAFileByItsIdentityNotByItsTimes(string other, bool isSame)
    {
        File.WriteAllText(File1, "text");
        using var held = new FileStream(File1, FileMode.Open, FileAccess.Read);
        // The identity is taken through the open handle and later compared with a look by path, so
        // both ways in must give the same identity for one file.
        var identity = FileStatus.Of(held.SafeFileHandle);
        var path = Path.Combine(_folder, "other");
        switch (other)
        {
            case "the same path":
                path = File1;
                break;
            case "the file renamed":
                File.Move(File1, path);
                break;
            case "a hard link to it":
                Run("ln", File1, path);
                break;
            case "a copy with its times":
                // The copy keeps the size and the times but is a new inode, so a comparison by
                // times would wrongly call it the same file.
                Run("cp", "-a", File1, path);
                break;
            case "another file of the same size and time":
                File.WriteAllText(path, "text");
                File.SetLastWriteTimeUtc(path, File.GetLastWriteTimeUtc(File1));
                break;
        }

        Assert.Equal(FileKind.Regular, identity.Kind);
        Assert.Equal(isSame, FileStatus.OfPath(path)!.Value.IsSameFile(identity));
    }

    /// <summary>
    /// Where statx is missing, the other way must read its record right: each field is checked against what statx
    /// says, the owner being another user than root so that a field read from the wrong place cannot pass as zero.
    /// </summary>
    [Theory]
    [InlineData("a file", "Regular", false)]
    [InlineData("a file", "Regular", true)]
    [InlineData("a folder", "Directory", false)]
    [InlineData("a folder", "Directory", true)]
    [InlineData("a link to a file", "Link", false)]
    [InlineData("a link to a file", "Link", true)]
    [InlineData("a pipe", "Other", false)]
    [InlineData("a pipe", "Other", true)]
    [InlineData("a socket", "Other", false)]
    [InlineData("a socket", "Other", true)]
    public void BothWaysTellTheSameOfAFile(string what, string kind, bool isThroughHandle)
    {
        Make(what, Thing);
        // The owner is changed before the first look, as both looks must find the same state.
        var owner = NotRoots(Thing);
        FileStatus Look()
        {
            if (!isThroughHandle)
                return FileStatus.OfPath(Thing)!.Value;
            // A handle that only names the file, which a pipe, a socket and a link have too.
            using var handle = OpenPath(Thing);
            return FileStatus.Of(handle);
        }

        // This look has to come before the hook is set, since it gives the values that the other
        // way is measured against.
        var bystatx = Look();
        var asked = 0;
        FileStatus.StatxOutcome = (_, _, _) =>
        {
            asked++;
            return NoSuchCall;
        };
        var otherwise = Look();

        Assert.Equal((kind, owner), (bystatx.Kind.ToString(), bystatx.Owner));
        // Without this, two records that were both read as zeros would pass as equal.
        Assert.NotEqual(0UL, bystatx.Id);
        Assert.Equal(bystatx, otherwise);
        // The way is chosen at the first failure and kept: statx is not asked again.
        Assert.Equal(bystatx, Look());
        Assert.Equal(1, asked);
    }

    [Theory]
    [InlineData("missing from the C library")]
    [InlineData("unknown to the kernel")]
    [InlineData("refused by a filter")]
    public void TheStorageStartsAndSavesWithoutStatx(string how)
    {
        FileStatus.StatxOutcome = how switch
        {
            "missing from the C library" => (_, _, _) => throw new EntryPointNotFoundException("statx"),
            "unknown to the kernel" => (_, _, _) => NoSuchCall,
            _ => (_, _, _) => NotPermitted,
        };
        var folder = Path.Combine(_folder, "data");

        Preferences.Open(folder);
        try
        {
            Preferences.SetInt("Round", 3);
            Assert.True(Preferences.Save());
            // The second save is needed for the fallback below: it makes round 4 the current state
            // and leaves round 3 in the kept copy.
            Preferences.SetInt("Round", 4);
            Assert.True(Preferences.Save());
            // The folder is still open through Preferences, so a second opening must be turned
            // away even when statx cannot be used.
            Assert.Contains(
                "Another instance",
                Assert.Throws<StorageException>(() => new PreferencesFile(folder)).Message
            );
        }
        finally
        {
            Preferences.Close();
        }
        Preferences.Open(folder);
        try
        {
            Assert.Equal(4, Preferences.GetInt("Round"));
            // Falling back must bring round 3, read here as text so that a missing copy shows up
            // by name in the failure message.
            Assert.Equal("3", Preferences.FallBackToKeptCopy() ? Preferences.GetString("Round") : "no kept copy");
        }
        finally
        {
            Preferences.Close();
        }
    }

    /// <summary>A file system may leave out of statx's record what it cannot tell, as zeros.</summary>
    [Theory]
    [InlineData("the inode", 0x100, 32, 8)]
    [InlineData("the type", 0x1, 28, 2)]
    [InlineData("the owner", 0x8, 20, 4)]
    public void AStatusThatStatxLeavesOutIsAskedTheOtherWay(string missing, uint bit, int at, int bytes)
    {
        File.WriteAllText(File1, "text");
        File.WriteAllText(Thing, "text");
        NotRoots(File1);
        NotRoots(Thing);
        // Both files are looked at before the hook is set, to have their full status for
        // comparison.
        var told = (FileStatus.OfPath(File1)!.Value, FileStatus.OfPath(Thing)!.Value);
        FileStatus.StatxOutcome = (_, errno, record) =>
        {
            // The first four bytes of the record are the mask of the fields that were filled in.
            // For the inode, bit 0x100 is cleared there and the eight bytes from offset 32 are
            // zeroed, just as if the file system had not told it.
            BitConverter.TryWriteBytes(record, BitConverter.ToUInt32(record, 0) & ~bit);
            Array.Clear(record, at, bytes);
            // The outcome of the real call is passed on, so statx still counts as having succeeded
            // and only the mask tells that something is missing.
            return errno;
        };

        var (first, second) = (FileStatus.OfPath(File1)!.Value, FileStatus.OfPath(Thing)!.Value);

        Assert.Equal(told, (first, second));
        Assert.False(first.IsSameFile(second), $"Two files without {missing} are taken for one.");
    }

    [Theory]
    [InlineData("a file", "Regular", false)]
    [InlineData("a file", "Regular", true)]
    [InlineData("a link to a file", "Link", false)]
    [InlineData("a link to a file", "Link", true)]
    [InlineData("a link to nothing", "Link", false)]
    [InlineData("a link to nothing", "Link", true)]
    [InlineData("a link to a device", "Link", false)]
    [InlineData("a link to a device", "Link", true)]
    [InlineData("a folder", "Directory", false)]
    [InlineData("a folder", "Directory", true)]
    [InlineData("a pipe", "Other", false)]
    [InlineData("a pipe", "Other", true)]
    [InlineData("a socket", "Other", false)]
    [InlineData("a socket", "Other", true)]
    [RootInlineData("only root may make a device", "a device", "Other", false)]
    [RootInlineData("only root may make a device", "a device", "Other", true)]
    [InlineData("nothing", null, false)]
    [InlineData("nothing", null, true)]
    public void OpensARegularFileAloneToReadAndNeverFollowsOrBlocks(string what, string? kind, bool isPutInBetween)
    {
        var openings = 0;
        if (isPutInBetween)
        {
            // A regular file at the look, and something else by the opening.
            File.WriteAllText(Thing, "old");
            // The hook runs after the look has found a regular file, so the swap falls in the gap
            // before the opening. What is reported must then come from the thing opened and not
            // from the earlier look.
            FileStatus.BeforeOpening = _ =>
            {
                File.Delete(Thing);
                Make(what, Thing);
            };
        }
        else
        {
            Make(what, Thing);
            FileStatus.BeforeOpening = _ => openings++;
        }

        var opened = OpenWithin(Thing, TimeSpan.FromSeconds(10));

        using var stream = opened?.Stream;
        Assert.Equal(kind, opened?.Status.Kind.ToString());
        // A device may act on being opened: what is found to be no regular file is not.
        Assert.Equal(isPutInBetween || kind != "Regular" ? 0 : 1, openings);
        if (opened is not { Status: var status })
            return;
        // After a swap this compares with what is at the path now, so the status of the old file
        // would fail here.
        Assert.Equal(FileStatus.OfPath(Thing), status);
        Assert.Equal(kind == "Regular", stream is not null);
        if (stream is null)
            return;
        Assert.Equal("text", new StreamReader(stream).ReadToEnd());
    }

    /// <summary>The flags as this machine's system takes them, read back from the opened file.</summary>
    [Fact]
    public void AFileIsOpenedWithoutFollowingNorPassingToAChildAndReadsAsAnyOther()
    {
        File.WriteAllText(Thing, "text");
        using var stream = FileStatus.OpenToRead(Thing)!.Value.Stream!;
        var added = false;
        // The reference keeps the descriptor from being closed, and its number from being reused,
        // while the bare number is in use below.
        stream.SafeFileHandle.DangerousAddRef(ref added);
        var descriptor = stream.SafeFileHandle.DangerousGetHandle();
        var flags = File.ReadAllLines($"/proc/self/fdinfo/{descriptor}")
            .Single(line => line.StartsWith("flags:"))
            .Split('\t', ' ')
            .Last();
        stream.SafeFileHandle.DangerousRelease();

        // The system prints the flags in octal: the digits 02000000 are 0x80000, the close-on-exec
        // flag.
        var open = Convert.ToInt32(flags, 8);
        // The last two bits hold the access mode, where 0 means read only. The non-blocking flag
        // must be off by the time the stream is handed out.
        Assert.Equal(
            (NoFollow: true, CloseOnExec: true, NonBlocking: false, ReadOnly: 0),
            (
                NoFollow: (open & NoFollowFlag) != 0,
                CloseOnExec: (open & 0x80000) != 0,
                NonBlocking: (open & 0x800) != 0,
                ReadOnly: open & 3
            )
        );
    }

    [Theory]
    [InlineData("a file no one may read", typeof(UnauthorizedAccessException), 13)]
    [InlineData("a path through a loop of links", typeof(IOException), 40)]
    public void AFailureIsToldAsDotNetTellsIt(string what, Type failure, int errno)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException();
        // The player may look into the folder: what fails is the file alone.
        File.SetUnixFileMode(_folder, (UnixFileMode)0b_111_101_101);
        var path = Thing;
        if (what == "a file no one may read")
        {
            File.WriteAllText(Thing, "text");
            File.SetUnixFileMode(Thing, UnixFileMode.None);
        }
        else
        {
            // The link names itself, so a path that leads through it can never be resolved and
            // fails with error 40, too many links.
            File.CreateSymbolicLink(Thing, Thing);
            path = Path.Combine(Thing, "save");
        }

        // Root may read a file whatever its mode, so the refusal shows only when the opening is
        // tried as another user.
        var thrown = Assert.Throws(failure, () => AsPlayer(() => FileStatus.OpenToRead(path)));

        // An UnauthorizedAccessException carries the system's error in an inner IOException, while
        // a plain IOException has the number itself.
        Assert.Equal(errno, (thrown.InnerException ?? thrown).HResult);
    }

    [Theory]
    [InlineData("the player", true)]
    [RootInlineData("only root may give a file to another user", "another user", false)]
    public void TellsWhetherThePlayerOwnsAFile(string owner, bool isOwned)
    {
        File.WriteAllText(Thing, owner);
        var user = CurrentUser;
        if (!isOwned)
        {
            // Once the file is given away, its owner must be reported as the other user and no
            // longer as the current one.
            Run("chown", $"{Player}:{Player}", Thing);
            user = Player;
        }

        var status = FileStatus.OfPath(Thing)!.Value;

        Assert.Equal((user, isOwned), (status.Owner, status.IsOwnedByCurrentUser));
    }

    /// <summary>
    /// Makes the file, not following a link, another user's than root, whose number is zero: as root, the player's;
    /// as anyone else, it is theirs already. Returns whose it is.
    /// </summary>
    private static uint NotRoots(string path)
    {
        // Without root's rights a file cannot be given away, but the current user's number is then
        // not zero anyway.
        if (!Environment.IsPrivilegedProcess)
            return CurrentUser;
        Run("chown", "-h", $"{Player}:0", path);
        return Player;
    }

    private void Make(string what, string path)
    {
        switch (what)
        {
            case "a file":
                File.WriteAllText(path, "text");
                break;
            case "an empty file":
                File.WriteAllText(path, "");
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a link to a file":
                File.WriteAllText(File1, "text");
                File.CreateSymbolicLink(path, File1);
                break;
            case "a link to nothing":
                File.CreateSymbolicLink(path, Path.Combine(_folder, "nothing"));
                break;
            case "a link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a pipe":
                Run("mkfifo", path);
                break;
            case "a device":
                Run("mknod", path, "c", "1", "5");
                break;
            case "a socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                // The socket is held in the list so that it stays bound while the test looks at
                // its path, and is closed in Dispose.
                _open.Add(socket);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                break;
            case "nothing":
                break;
        }
    }

    /// <summary>Fails rather than hang where the opening waits for a pipe's writer, and lets it go then.</summary>
    private static (FileStream? Stream, FileStatus Status)? OpenWithin(string path, TimeSpan limit)
    {
        var opening = Task.Run(() => FileStatus.OpenToRead(path));
        if (opening.Wait(limit))
            return opening.Result;
        // Opening a pipe to read waits until someone opens it to write. Doing that here frees the
        // stuck task, whose stream is then closed before the test fails.
        new FileStream(path, FileMode.Open, FileAccess.Write).Dispose();
        opening.Result?.Stream?.Dispose();
        Assert.Fail($"Opening {path} waits.");
        // Assert.Fail throws, so this is not reached, but the compiler asks for a value.
        return null;
    }

    /// <summary>
    /// The number of the no-follow flag depends on the processor: 0x8000 on ARM and 0x20000
    /// elsewhere.
    /// </summary>
    private static int NoFollowFlag =>
        RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;

    /// <summary>
    /// Opens the thing at the path without opening its content, so a pipe does not wait and a link
    /// is held itself instead of its target. The returned handle owns the descriptor and closes it
    /// when disposed.
    /// </summary>
    private static SafeFileHandle OpenPath(string path)
    {
        const int PathOnly = 0x200000,
            CloseOnExec = 0x80000;
        var descriptor = open(path, PathOnly | NoFollowFlag | CloseOnExec);
        Assert.True(descriptor >= 0, $"{path} cannot be opened: {Marshal.GetLastPInvokeErrorMessage()}");
        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    /// <summary>
    /// SetLastError has the runtime keep the error number right after the call, and the message in
    /// OpenPath is made from it.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
