using System.Text.Json;

namespace Engine.Storage;

/// <summary>What is at a path of the save, as its bytes tell it.</summary>
internal enum Found
{
    Nothing,

    /// <summary>A whole save, or, from <see cref="SaveFormat.ReadBytes"/>, bytes that may be one.</summary>
    Save,

    /// <summary>Bytes that were read and are no whole save: half a write, or a damaged save.</summary>
    NoSave,

    /// <summary>What is never read: anything but a regular file, or one larger than a save may be.</summary>
    Unopened,
}

/// <summary>
/// What a file of the save was found to be: which file it was (null for nothing), when it was last written, and, where
/// it was read, its bytes and, for a whole save, its values.
/// </summary>
internal readonly record struct Reading(
    Found Kind,
    FileStatus? Identity = null,
    DateTime WrittenUtc = default,
    byte[]? Bytes = null,
    Dictionary<string, string>? Values = null
);

/// <summary>
/// What a file of the save holds: a map of texts, as JSON, that weighs no more than a save may, read or written.
/// </summary>
internal static class SaveFormat
{
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The values as a save writes them.</summary>
    /// <exception cref="TooLargeToSaveException">They would weigh more than a save may.</exception>
    public static byte[] Serialize(Dictionary<string, string> values)
    {
        // Each character takes a byte at least, so this much is too much before anything is written.
        if (values.Sum(pair => (long)pair.Key.Length + pair.Value.Length) > PreferencesFile.MaxFileBytes)
            throw new TooLargeToSaveException();
        if (WrittenBytes(values) > PreferencesFile.MaxFileBytes)
            throw new TooLargeToSaveException();
        return JsonSerializer.SerializeToUtf8Bytes(values, Options);
    }

    /// <summary>
    /// Null for a file that is no whole save: one that is missing, that is no regular file of a save's size, or whose
    /// bytes are no map of texts. What is no regular file is never read: a pipe or a device may block or never end.
    /// </summary>
    /// <exception cref="UnauthorizedAccessException">The system will not hand the file over.</exception>
    /// <exception cref="IOException">
    /// The system failed to open or read it, for a reason of its own (too many open files, say, or a disk error): that
    /// says nothing of what it holds, which may be the newest save.
    /// </exception>
    /// <remarks>
    /// Any other exception is a failure of the runtime or of the game, such as a type that cannot be loaded, and says
    /// nothing of the file either: it is never taken for a file that is no save.
    /// </remarks>
    public static Dictionary<string, string>? TryRead(string path, bool isQuiet = false) => Read(path, isQuiet).Values;

    /// <summary>What is at the path, as its bytes tell it; the exceptions are those of <see cref="TryRead"/>.</summary>
    public static Reading Read(string path, bool isQuiet = false)
    {
        // Half a write is what a kill leaves, and no fault to tell of.
        Action<string> warn = isQuiet ? _ => { } : Log.Warning;
        Reading read;
        try
        {
            read = ReadBytes(path, warn);
        }
        catch (Exception exception) when (!Disk.IsFileError(exception))
        {
            // Memory that the system would not give, say: the file was not read either.
            throw new IOException(exception.Message, exception);
        }
        if (read is not { Kind: Found.Save, Bytes: { } bytes })
            return read;

        if (Parse(path, bytes, warn) is not { } values)
            return read with { Kind = Found.NoSave };
        // The writer escapes what a hand edit may hold as it is, twelve bytes for an emoji's four: a file within the
        // limit can still be one that no save could write back, and every save of the run would fail.
        var written = WrittenBytes(values);
        if (written > PreferencesFile.MaxFileBytes)
        {
            warn($"{path} is no save: written back, it would take {written} bytes");
            return read with { Kind = Found.NoSave };
        }
        return read with { Values = values };
    }

    /// <summary>
    /// The bytes of a regular file of a save's size, as one that may be a save; what else is there is never read. The
    /// file is opened as it was found: a link or a pipe put in its place meanwhile is neither followed nor waited on.
    /// </summary>
    public static Reading ReadBytes(string path, Action<string> warn)
    {
        if (FileStatus.OpenToRead(path) is not var (stream, status))
            return new Reading(Found.Nothing);
        if (stream is null)
        {
            warn($"{path} is no save: it is not a regular file");
            return new Reading(Found.Unopened, status);
        }
        using var file = stream;
        var written = File.GetLastWriteTimeUtc(file.SafeFileHandle);
        var length = file.Length;
        if (length > PreferencesFile.MaxFileBytes)
        {
            warn($"{path} is no save: it has {length} bytes");
            return new Reading(Found.Unopened, status, written);
        }
        if (length == 0)
        {
            warn($"{path} is no save: it has 0 bytes");
            return new Reading(Found.NoSave, status, written, []);
        }
        var bytes = new byte[length];
        file.ReadExactly(bytes);
        return new Reading(Found.Save, status, written, bytes);
    }

    /// <summary>
    /// For tests: given the path, runs once its bytes are read and before they are parsed, to fail as the runtime may,
    /// or to put something else in the file's place.
    /// </summary>
    internal static Action<string>? BeforeParsing { get; set; }

    private static long WrittenBytes(Dictionary<string, string> values)
    {
        using var counter = new CountingStream();
        JsonSerializer.Serialize(counter, values, Options);
        return counter.Length;
    }

    private static Dictionary<string, string>? Parse(string path, byte[] bytes, Action<string> warn)
    {
        try
        {
            // Where a failure of the parser itself would come from.
            BeforeParsing?.Invoke(path);
            // Past the byte order mark that an editor may have added.
            using var document = JsonDocument.Parse(bytes.AsMemory(StartOfText(bytes)));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;

            Dictionary<string, string> values = [];
            foreach (var member in document.RootElement.EnumerateObject())
            {
                // A hand edit may leave a number or a flag where a text was: it reads as the text it shows.
                switch (member.Value.ValueKind)
                {
                    case JsonValueKind.String:
                        values[member.Name] = member.Value.GetString()!;
                        break;
                    case JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False:
                        values[member.Name] = member.Value.GetRawText();
                        break;
                    default:
                        return null;
                }
            }
            return values;
        }
        // Not only malformed JSON: a lone surrogate escape, say, fails when it is read as a text. Anything else, a type
        // that fails to load say, is no word of the bytes.
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            warn($"{path} does not read as a save: {exception.Message}");
            return null;
        }
    }

    private static int StartOfText(byte[] bytes) => bytes is [0xEF, 0xBB, 0xBF, ..] ? 3 : 0;

    /// <summary>Takes what is written and keeps only its length.</summary>
    private sealed class CountingStream : Stream
    {
        private long _length;

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => _length;

        public override long Position
        {
            get => _length;
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count) => _length += count;

        public override void Write(ReadOnlySpan<byte> buffer) => _length += buffer.Length;

        public override void Flush() { }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
