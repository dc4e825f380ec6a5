namespace Engine.Audio;

/// <summary>The ears: spatial sources fade with their distance from here.</summary>
public sealed class AudioListener : Component
{
    internal static AudioListener? Current { get; private set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }
}
