namespace Engine.Tweens;

/// <summary>A change over time. It starts on the next tween update, so it can be configured after it is made.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Action? _onStart;
    private Action? _onComplete;
    private float _delay;
    private int _loops = 1;
    private int _loopsDone;
    private bool _started;

    private protected Tween(object? target, float duration)
    {
        Target = target;
        Duration = Math.Max(0, duration);
        TweenRunner.Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    internal object? Id { get; private set; }
    internal object? Target { get; private set; }
    internal bool IsUnscaled { get; private set; }
    internal bool IsNested { get; set; }
    internal float Elapsed { get; set; }
    internal float TotalDuration => _loops == Forever ? float.PositiveInfinity : _delay + Duration * _loops;
    private protected Ease Ease { get; private set; } = Ease.OutQuad;
    private protected bool IsYoyo { get; private set; }

    /// <summary>Calls <paramref name="apply"/> with the eased progress from 0 to 1.</summary>
    public static Tween Progress(object? target, float duration, Action<float> apply) =>
        To(target, () => 0f, apply, 1f, duration);

    public static Tween To(object? target, Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(target, duration, get, (start, t) => set(float.Lerp(start, end, t)));

    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new ValueTween<Vector2>(target, duration, get, (start, t) => set(Vector2.Lerp(start, end, t)));

    public static Tween To(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new ValueTween<Vector3>(target, duration, get, (start, t) => set(Vector3.Lerp(start, end, t)));

    /// <summary>Stops every tween with this id or target where it is, without its callbacks.</summary>
    public static void KillAll(object idOrTarget) => TweenRunner.End(idOrTarget, complete: false);

    /// <summary>Stops every tween there is.</summary>
    public static void KillAll() => TweenRunner.End(null, complete: false);

    /// <summary>Jumps every tween with this id or target to its end and runs its callbacks.</summary>
    public static void CompleteAll(object idOrTarget) => TweenRunner.End(idOrTarget, complete: true);

    /// <summary>The default is <see cref="Ease.OutQuad"/>. A sequence leaves easing to its members.</summary>
    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        _delay = Math.Max(0, seconds);
        return this;
    }

    /// <summary>With <paramref name="yoyo"/>, every second loop of a single tween runs backwards.</summary>
    public Tween SetLoops(int loops, bool yoyo = false)
    {
        (_loops, IsYoyo) = (loops < 0 ? Forever : Math.Max(1, loops), yoyo);
        return this;
    }

    public Tween SetId(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>A tween dies with its target when that is a node or a component.</summary>
    public Tween SetTarget(object target)
    {
        Target = target;
        return this;
    }

    public Tween SetUnscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    public Tween OnStart(Action action)
    {
        _onStart += action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        _onComplete += action;
        return this;
    }

    public virtual void Kill() => IsActive = false;

    public void Complete()
    {
        if (_loops == Forever)
            _loops = _loopsDone + 1;
        AdvanceTo(float.PositiveInfinity);
    }

    /// <summary>For a routine to yield; it resumes when the tween completes or is killed.</summary>
    public IEnumerator WaitForCompletion()
    {
        while (IsActive)
            yield return null;
    }

    internal void AdvanceTo(float time)
    {
        if (Target is Node { IsDestroyed: true } or Component { IsDestroyed: true })
            Kill();
        if (!IsActive || time < _delay)
            return;
        if (!_started)
        {
            _started = true;
            _onStart?.Invoke();
        }

        var played = time - _delay;
        while (IsActive && played >= Duration * (_loopsDone + 1))
        {
            Show(float.PositiveInfinity, _loopsDone);
            if (!IsActive)
                return;
            if (++_loopsDone == _loops || Duration == 0)
            {
                IsActive = false;
                _onComplete?.Invoke();
                return;
            }
            BeginLoop();
        }
        if (IsActive)
            Show(played - Duration * _loopsDone, _loopsDone);
    }

    /// <summary>Makes a member of a looping sequence ready to play again.</summary>
    internal void Rewind()
    {
        (IsActive, _loopsDone) = (true, 0);
        BeginLoop();
    }

    /// <summary>Shows the moment <paramref name="time"/> of a loop; infinity is its end.</summary>
    private protected abstract void Show(float time, int loop);

    private protected virtual void BeginLoop() { }
}
