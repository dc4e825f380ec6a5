using System.Diagnostics;
using System.Net.Sockets;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class FileStatusTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<IDisposable> _open = [];

    private string File1 => Path.Combine(_folder, "file");

    public void Dispose()
    {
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
        var path = Path.Combine(_folder, "thing");
        File.WriteAllText(File1, "text");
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
                File.CreateSymbolicLink(path, File1);
                break;
            case "a link to nothing":
                File.CreateSymbolicLink(path, Path.Combine(_folder, "nothing"));
                break;
            case "a pipe":
                Run("mkfifo", path);
                break;
            case "a socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                _open.Add(socket);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                break;
        }

        Assert.Equal(kind, FileStatus.OfPath(path)?.Kind.ToString());
    }

    [Theory]
    [InlineData("nothing there")]
    [InlineData("below a file")]
    public void FindsNothingWhereNothingIs(string where)
    {
        File.WriteAllText(File1, "text");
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

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        var said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{command} failed: {said}");
    }
}
