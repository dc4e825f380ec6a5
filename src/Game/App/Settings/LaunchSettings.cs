namespace Game.App.Settings;

/// <summary>What a tester chose on the developer login panel.</summary>
public sealed class LaunchSettings
{
    public string? ServerUrl { get; set; }
    public bool UseTestId { get; set; }
    public string? TestId { get; set; }
    public bool SkipTutorial { get; set; }
    public bool IgnoreSocialNetworks { get; set; }
}
