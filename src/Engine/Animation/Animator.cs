using Engine.Tweens;

namespace Engine.Animation;

/// <summary>Plays the clips of a controller, moving between them as its parameters change.</summary>
public sealed class Animator(AnimatorController controller) : Component
{
    private readonly Dictionary<string, int> _values = [];
    private readonly List<string> _changed = [];
    private AnimationClip? _successor = controller.Successors.GetValueOrDefault(controller.Clips[0]);
    private AnimationClip? _fadingClip;
    private float _fadingTime;
    private bool _mayLeave = true;
    private bool _isAtRest;

    public AnimatorController Controller => controller;
    public AnimationClip Clip { get; private set; } = controller.Clips[0];

    /// <summary>Seconds into the current clip.</summary>
    public float ClipTime { get; private set; }
    public float Speed { get; set; } = 1;

    public int GetInteger(string parameter) => _values.GetValueOrDefault(parameter);

    public bool GetBool(string parameter) => GetInteger(parameter) != 0;

    public void SetInteger(string parameter, int value)
    {
        if (_values.TryGetValue(parameter, out var old) && old == value)
            return;
        _values[parameter] = value;
        if (!_changed.Contains(parameter))
            _changed.Add(parameter);
        _mayLeave = true;
    }

    public void SetBool(string parameter, bool value) => SetInteger(parameter, value ? 1 : 0);

    public void SetTrigger(string trigger) => SetInteger(trigger, 1);

    public void ResetTrigger(string trigger) => _values.Remove(trigger);

    /// <summary>The length in seconds of the named clip; 0 when there is none.</summary>
    public float ClipLength(string name) => controller.Find(name)?.Length ?? 0;

    /// <summary>Cuts to a state, a share <paramref name="progress"/> of the way into its clip.</summary>
    public void Play(string state, float progress = 0)
    {
        Enter(controller.Get(state));
        _fadingClip = null;
        ClipTime = progress * Clip.Length;
        Clip.Apply(ClipTime);
    }

    /// <summary>Writes the present pose; <paramref name="scratch"/> is used during a cross-fade.</summary>
    internal void Sample(Pose pose, Pose scratch)
    {
        pose.Sample(Clip, ClipTime);
        if (_fadingClip is null)
            return;
        scratch.Sample(_fadingClip, _fadingTime);
        pose.BlendToward(scratch, 1 - ClipTime / controller.CrossFade);
    }

    protected override void OnUpdate()
    {
        if (_mayLeave)
            TakeTransition();
        if (_isAtRest)
            return;

        var (clip, from) = (Clip, ClipTime);
        var to = ClipTime += Time.Delta * Speed;
        if (to >= controller.CrossFade)
            _fadingClip = null;
        clip.Apply(to);
        if (to > clip.Length)
        {
            if (_successor is not null)
                Enter(_successor);
            else if (clip.Loop)
                ClipTime = clip.Progress(to) * clip.Length;
            else
                _isAtRest = _fadingClip is null;
        }
        clip.RaiseEvents(from, to);
    }

    private void TakeTransition()
    {
        _mayLeave = false;
        foreach (var way in controller.Transitions)
        {
            var applies = way.From is null ? way.IsTrigger || _changed.Contains(way.Parameter) : way.From == Clip;
            if (!applies || GetInteger(way.Parameter) != way.Value || (way.To == Clip && !way.IsTrigger))
                continue;
            if (way.IsTrigger)
                ResetTrigger(way.Parameter);
            _changed.Remove(way.Parameter);
            Enter(way.To);
            return;
        }
        _changed.Clear();
    }

    private void Enter(AnimationClip clip)
    {
        (_fadingClip, _fadingTime) = (controller.CrossFade > 0 ? Clip : null, ClipTime);
        (Clip, ClipTime) = (clip, 0);
        _successor = controller.Successors.GetValueOrDefault(clip);
        _isAtRest = false;
        _mayLeave = _changed.Count > 0 || controller.HasWaysOutOfStates;
    }
}
