namespace Engine.Tweens;

/// <summary>Tweens and callbacks on one timeline. Its members are ended only through it.</summary>
public sealed class Sequence(object? target = null) : Tween(target, 0)
{
    private readonly List<(float Start, Tween Tween)> _members = [];
    private float _lastAppendedAt;

    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Plays alongside the member appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        tween.IsNested = true;
        _members.Insert(_members.FindLastIndex(member => member.Start <= time) + 1, (time, tween));
        Duration = Math.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(new Sequence().OnComplete(callback));

    public Sequence InsertCallback(float time, Action callback) => Insert(time, new Sequence().OnComplete(callback));

    public override void Kill()
    {
        base.Kill();
        foreach (var (_, tween) in _members)
            tween.Kill();
    }

    private protected override void Show(float time, int loop)
    {
        for (var i = 0; i < _members.Count && IsActive && _members[i].Start <= time; i++)
        {
            var (start, tween) = _members[i];
            // Compared as a sum, as the next member's start was: a difference may round to just short of the end.
            tween.AdvanceTo(time >= start + tween.TotalDuration ? float.PositiveInfinity : time - start);
        }
    }

    private protected override void BeginLoop()
    {
        foreach (var (_, tween) in _members)
            tween.Rewind();
    }
}
