namespace Engine.Audio;

/// <summary>A tree of groups. Each exposes its level in decibels as the parameter "{name}Volume".</summary>
public sealed class AudioMixer(params AudioMixerGroup[] groups)
{
    public AudioMixerGroup FindGroup(string name) => groups.First(group => group.Name == name);

    public float GetFloat(string parameter) => Exposing(parameter).Decibels;

    public void SetFloat(string parameter, float decibels) => Exposing(parameter).Decibels = decibels;

    private AudioMixerGroup Exposing(string parameter) => groups.First(group => parameter == group.Name + "Volume");
}
