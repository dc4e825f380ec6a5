namespace Engine.Animation;

/// <summary>The states of an <see cref="Animator"/>, one per clip and starting with the first, and the ways between them.</summary>
public sealed class AnimatorController(params IReadOnlyList<AnimationClip> clips)
{
    public IReadOnlyList<AnimationClip> Clips => clips;

    /// <summary>Seconds over which a skeleton blends from one clip into the next.</summary>
    public float CrossFade { get; init; } = 0.15f;

    internal List<Transition> Transitions { get; } = [];
    internal Dictionary<AnimationClip, AnimationClip> Successors { get; } = [];

    /// <summary>Whether entering a state can open a transition, so that it is worth looking for one.</summary>
    internal bool HasWaysOutOfStates { get; private set; }

    /// <summary>Enters a state when the parameter takes the value: from any state, or only from <paramref name="from"/>.</summary>
    public AnimatorController When(string parameter, int value, string to, string? from = null) =>
        Add(parameter, value, to, from, isTrigger: false);

    public AnimatorController When(string parameter, bool value, string to, string? from = null) =>
        When(parameter, value ? 1 : 0, to, from);

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public AnimatorController OnTrigger(string trigger, string to, string? from = null) =>
        Add(trigger, 1, to, from, isTrigger: true);

    /// <summary>Moves on when the clip has played once.</summary>
    public AnimatorController After(string from, string to)
    {
        Successors[Get(from)] = Get(to);
        return this;
    }

    public AnimationClip? Find(string name)
    {
        for (var i = 0; i < clips.Count; i++)
        {
            if (clips[i].Name == name)
                return clips[i];
        }
        return null;
    }

    internal AnimationClip Get(string name) => Find(name) ?? throw new ArgumentException($"No clip named '{name}'.");

    private AnimatorController Add(string parameter, int value, string to, string? from, bool isTrigger)
    {
        Transitions.Add(new Transition(parameter, value, Get(to), from is null ? null : Get(from), isTrigger));
        HasWaysOutOfStates |= isTrigger || from is not null;
        return this;
    }

    internal sealed record Transition(
        string Parameter,
        int Value,
        AnimationClip To,
        AnimationClip? From,
        bool IsTrigger
    );
}
