namespace Framework.Sound;

/// <summary>What a player does when asked for a sound that is still playing.</summary>
public enum ProcessingSameSoundRules
{
    Play,
    UseMinTimeInterval,
    Ignore,
    UseHalfOfPlayingTimeInterval,
}
