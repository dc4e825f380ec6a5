namespace Playtest.Monkeying;

/// <summary>The last things that were done to the game.</summary>
internal sealed class Journal
{
    private const int KeptLines = 30;

    private readonly Queue<string> _lines = [];

    public void Add(string line)
    {
        if (_lines.Count == KeptLines)
            _lines.Dequeue();
        _lines.Enqueue($"{Time.UnscaledNow, 9:F2} s  {line}");
    }

    public override string ToString() => string.Join(Environment.NewLine, _lines);
}
