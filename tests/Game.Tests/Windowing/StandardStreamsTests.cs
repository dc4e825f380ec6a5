using System.IO.Pipes;
using Desktop;

namespace Game.Tests.Windowing;

/// <summary>The copy of what the game says on the standard streams is a courtesy: a stream that refuses it stops nothing.</summary>
public sealed class StandardStreamsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tarnwick-streams-").FullName;
    private readonly List<IDisposable> _opened = [];

    public void Dispose()
    {
        foreach (var opened in Enumerable.Reverse(_opened))
        {
            // A writer tries its last line once more as it closes, and fails as it did.
            try
            {
                opened.Dispose();
            }
            catch (Exception) { }
        }
        Directory.Delete(_folder, recursive: true);
    }

    public static TheoryData<string> Refusals => [.. RefusingStreams.Keys];

    /// <summary>Streams that fail on every line as the system makes them fail, with what .NET throws for each.</summary>
    private static Dictionary<
        string,
        (Type Thrown, Func<StandardStreamsTests, TextWriter> Open)
    > RefusingStreams { get; } =
        new()
        {
            ["a full disk"] = (
                typeof(IOException),
                test =>
                    test.WriterOn(
                        new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0)
                    )
            ),
            // What a stream that was closed before the start comes to: a descriptor that may not be written.
            ["a descriptor that may not be written"] = (
                typeof(UnauthorizedAccessException),
                test =>
                    test.WriterOn(
                        new FileStream(
                            test.Keep(File.OpenHandle(test.EmptyFile("read-only"), FileMode.Open, FileAccess.Read)),
                            FileAccess.Write,
                            bufferSize: 0
                        )
                    )
            ),
            ["a pipe that nobody reads"] = (typeof(IOException), test => test.WriterOn(test.PipeWithoutReader())),
            ["a writer already closed"] = (
                typeof(ObjectDisposedException),
                test =>
                {
                    var writer = new StringWriter();
                    writer.Dispose();
                    return writer;
                }
            ),
        };

    /// <summary>Every start that ends early says why on a standard stream that may be closed, and ends with its code.</summary>
    public static TheoryData<string> Starts => [.. ClosedStreamStarts.Keys];

    private static Dictionary<
        string,
        (string[] Arguments, bool IsFolderInUse, string Says, string Closes, int Code)
    > ClosedStreamStarts { get; } =
        new()
        {
            ["a folder in use, with the standard error closed"] = (
                ["--data-dir", "{folder}"],
                true,
                "Another instance is already using the data folder",
                "2>&-",
                1
            ),
            ["a bad option, with the standard error closed"] = (["--no-such-option"], false, "Usage: ", "2>&-", 1),
            ["the usage, with the standard output closed"] = (["--help"], false, "Usage: ", ">&-", 0),
            ["no display, with the standard error closed"] = (
                ["--data-dir", "{folder}"],
                false,
                "it needs a display",
                "2>&-",
                1
            ),
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_line_that_the_stream_refuses_is_dropped(string refusal)
    {
        var (thrown, open) = RefusingStreams[refusal];
        var stream = open(this);
        var refused = Record.Exception(() => stream.WriteLine("A line that the stream refuses"));
        Assert.IsType(thrown, refused);

        StandardStreams.WriteLine(() => stream, "The refusal of a start");
        // The console opens its stream at the first line, and may fail there as well.
        StandardStreams.WriteLine(() => throw refused, "The refusal of a start");
    }

    /// <summary>The log goes on past its copy on the standard streams, to the listeners after it and to the keeper.</summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_copy_of_the_log_that_the_stream_refuses_stops_no_entry(string refusal)
    {
        var stream = RefusingStreams[refusal].Open(this);
        List<string> heard = [];
        List<string> kept = [];
        using var host = new Host(
            new HostOptions
            {
                OnLog =
                    StandardStreams.LogCopy(() => stream, () => stream, isVerbose: true)
                    + (entry => heard.Add(entry.Message)),
            }
        );
        Log.Keep((entry, _) => kept.Add(entry.Message));

        Log.Info("A quiet day");
        Log.Warning("The cover is thin");
        Log.Error("The safe house burned");
        Log.Exception(new InvalidOperationException("The courier is late"));
        Log.Repeat(new LogEntry(LogType.Warning, "The game's own log has this"));

        Assert.Equal(
            [
                "A quiet day",
                "The cover is thin",
                "The safe house burned",
                "InvalidOperationException: The courier is late",
                "The game's own log has this",
            ],
            heard
        );
        Assert.Equal(
            ["The cover is thin", "The safe house burned", "InvalidOperationException: The courier is late"],
            kept
        );
    }

    /// <summary>
    /// The game itself, as a player starts it, with no display: first with its streams open, to see that it ends for
    /// the reason of the case, then with one closed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Starts))]
    public void A_start_that_ends_early_ends_with_its_code_when_its_stream_is_closed(string start)
    {
        var (arguments, isFolderInUse, says, closes, code) = ClosedStreamStarts[start];
        using var held = isFolderInUse
            ? new FileStream(
                Path.Combine(_folder, "instance.lock"),
                FileMode.Create,
                FileAccess.ReadWrite,
                FileShare.None
            )
            : null;
        string[] words = [.. arguments.Select(word => word.Replace("{folder}", _folder))];

        var (openCode, said) = GameProcess.Run(words);
        Assert.Contains(says, said);
        Assert.Equal(code, openCode);
        Assert.Equal(code, GameProcess.Run(words, closes).Code);
    }

    /// <summary>
    /// A start that cannot open its window ends before the data folder is opened: a newer scratch file, what a kill in
    /// the middle of a save leaves, is still the next start's to settle and to tell of.
    /// </summary>
    [Fact]
    public void A_start_with_no_display_moves_nothing()
    {
        var save = Path.Combine(_folder, "preferences.json");
        Dictionary<string, string> files = new()
        {
            [save] = """{ "Profile": "an hour of play" }""",
            [save + ".bak"] = """{ "Profile": "the hour before" }""",
            [save + ".new"] = """{ "Profile": "an hour and a minute of play" }""",
        };
        foreach (var (path, text) in files)
            File.WriteAllText(path, text);
        File.SetLastWriteTimeUtc(save, DateTime.UtcNow.AddMinutes(-1));

        var (code, said) = GameProcess.Run(["--data-dir", _folder]);

        Assert.Equal(1, code);
        Assert.Contains("it needs a display", said);
        // The lock is the game's own, and holds nothing.
        Assert.Equal(
            files.Keys.Order(),
            Directory.GetFiles(_folder).Where(path => Path.GetFileName(path) != "instance.lock").Order()
        );
        Assert.All(files, file => Assert.Equal(file.Value, File.ReadAllText(file.Key)));
    }

    private string EmptyFile(string name)
    {
        var path = Path.Combine(_folder, name);
        File.WriteAllText(path, "");
        return path;
    }

    private T Keep<T>(T opened)
        where T : IDisposable
    {
        _opened.Add(opened);
        return opened;
    }

    private Stream PipeWithoutReader()
    {
        var writing = Keep(new AnonymousPipeServerStream(PipeDirection.Out));
        writing.DisposeLocalCopyOfClientHandle();
        return writing;
    }

    private StreamWriter WriterOn(Stream stream) => Keep(new StreamWriter(Keep(stream)) { AutoFlush = true });
}
