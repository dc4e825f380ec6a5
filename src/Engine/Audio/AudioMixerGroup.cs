namespace Engine.Audio;

public sealed class AudioMixerGroup(string name, AudioMixerGroup? parent = null)
{
    public const float Silent = -80;

    public string Name => name;
    public float Decibels { get; set; }

    /// <summary>The factor that this group and those above it apply together.</summary>
    public float Gain => Decibels <= Silent ? 0 : MathF.Pow(10, Decibels / 20) * (parent?.Gain ?? 1);
}
