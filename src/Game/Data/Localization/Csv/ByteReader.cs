using System.Text;

namespace GameLogic.Localization.Csv;

/// <summary>Reads UTF-8 bytes line by line, or as CSV records.</summary>
public sealed class ByteReader(byte[] bytes)
{
    private const char Quote = '"';

    private readonly byte[] mBuffer = bytes;
    private readonly BetterList<string> mTemp = [];
    private readonly StringBuilder _cell = new();
    private int mOffset = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;

    public bool canRead => mOffset < mBuffer.Length;

    public string? ReadLine(bool skipEmptyLines = true)
    {
        while (skipEmptyLines && canRead && mBuffer[mOffset] < ' ')
            mOffset++;
        if (!canRead)
            return null;

        var rest = mBuffer.AsSpan(mOffset);
        var length = rest.IndexOfAny("\r\n"u8) is var end and >= 0 ? end : rest.Length;
        mOffset += length + (rest[length..].StartsWith("\r\n"u8) ? 2 : 1);
        return Encoding.UTF8.GetString(rest[..length]);
    }

    /// <summary>
    /// The next record's cells, in a list that the next call reuses. A comment is one empty cell. Null at the end, and
    /// when the bytes end inside a quoted cell.
    /// </summary>
    public BetterList<string>? ReadCSV()
    {
        mTemp.Clear();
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
        return mTemp;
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
        mTemp.Add(_cell.ToString());
        _cell.Clear();
    }
}
