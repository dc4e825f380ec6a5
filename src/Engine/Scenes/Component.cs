namespace Engine.Scenes;

/// <summary>
/// Behaviour attached to a node. The stage calls its hooks; what they throw goes to <see cref="Log"/>.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _created;
    private bool _started;

    internal int UpdateSlot = -1;
    internal int LateUpdateSlot = -1;
    internal bool IsIdle;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Shows or hides the whole node.</summary>
    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>
    /// Says that <see cref="OnUpdate"/> would do nothing until the component is woken, by itself or by a caller, so the
    /// stage may skip it. It keeps its place in the order of updates.
    /// </summary>
    protected void SetIdle(bool idle)
    {
        if (IsIdle == idle)
            return;
        IsIdle = idle;
        Stage.SetIdle(this, idle);
    }

    /// <summary>Runs once, when the wired tree reaches the stage: children first, inactive ones too.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Create()
    {
        if (_created)
            return;
        _created = true;
        Run(Hook.Create);
    }

    internal void Refresh()
    {
        var running = _created && _enabled && !IsDestroyed && Node.ActiveInHierarchy;
        if (running == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = running;
        if (running)
            Stage.Schedule(this, needsStart: !_started);
        else
            Stage.Unschedule(this);
        Run(running ? Hook.Enable : Hook.Disable);
    }

    internal void Start()
    {
        if (_started || !IsActiveAndEnabled)
            return;
        _started = true;
        Run(Hook.Start);
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (_created)
            Run(Hook.Destroy);
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create:
                    OnCreate();
                    break;
                case Hook.Enable:
                    OnEnable();
                    break;
                case Hook.Start:
                    OnStart();
                    break;
                case Hook.Update when _started:
                    OnUpdate();
                    break;
                case Hook.LateUpdate when _started:
                    OnLateUpdate();
                    break;
                case Hook.Disable:
                    OnDisable();
                    break;
                case Hook.Destroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
