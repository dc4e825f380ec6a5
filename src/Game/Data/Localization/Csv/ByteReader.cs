using System.Text;

namespace GameLogic.Localization.Csv;

/// <summary>Reads UTF-8 bytes line by line, or as CSV records.</summary>
public sealed class ByteReader(byte[] bytes)
{
    private const char Quote = '"';

    private readonly BetterList<string> _cells = [];
    private readonly StringBuilder _cell = new();
    private int _offset = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;

    public bool CanRead => _offset < bytes.Length;

    public string? ReadLine(bool skipEmptyLines = true)
    {
        while (skipEmptyLines && CanRead && bytes[_offset] < ' ')
            _offset++;
        if (!CanRead)
            return null;

        var rest = bytes.AsSpan(_offset);
        var length = rest.IndexOfAny("\r\n"u8) is var end and >= 0 ? end : rest.Length;
        _offset += length + (rest[length..].StartsWith("\r\n"u8) ? 2 : 1);
        return Encoding.UTF8.GetString(rest[..length]);
    }

    /// <summary>
    /// The next record's cells, in a list that the next call reuses. A comment is one empty cell. Null at the end, and
    /// when the bytes end inside a quoted cell.
    /// </summary>
    public BetterList<string>? ReadCSV()
    {
        _cells.Clear();
        _cell.Clear();
        if (ReadLine() is not { } line)
            return null;

        var quoted = !line.StartsWith('#') && Split(line, quoted: false);
        while (quoted)
        {
            if (ReadLine(skipEmptyLines: false) is not { } continuation)
                return null;
            _cell.Append('\n');
            quoted = Split(continuation, quoted: true);
        }

        EndCell();
        return _cells;
    }

    /// <returns>Whether the line ends inside a quoted cell.</returns>
    private bool Split(string line, bool quoted)
    {
        for (var i = 0; i < line.Length; i++)
        {
            if (quoted && line.AsSpan(i) is [Quote, Quote, ..])
                _cell.Append(line[i++]);
            else if (line[i] == Quote && (quoted || _cell.Length == 0))
                quoted = !quoted;
            else if (line[i] == ',' && !quoted)
                EndCell();
            else
                _cell.Append(line[i]);
        }

        return quoted;
    }

    private void EndCell()
    {
        _cells.Add(_cell.ToString());
        _cell.Clear();
    }
}
