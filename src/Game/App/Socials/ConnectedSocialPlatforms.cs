namespace Game.App.Socials;

/// <summary>Which services were signed in to when last stored; the next start signs in to them silently.</summary>
public sealed class ConnectedSocialPlatforms
{
    public bool Facebook { get; set; }
    public bool Apple { get; set; }
    public bool Store { get; set; }
}
