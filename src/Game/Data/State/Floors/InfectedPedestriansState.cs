namespace State;

public sealed class InfectedPedestriansState
{
    [NotBelowZero]
    public Dictionary<string, int> Reserve { get; set; } = [];

    /// <summary>For each kind, the prestige up to which its reserve thresholds have been counted.</summary>
    [NotBelowZero]
    public Dictionary<string, GameInteger> ReserveUpgradeLevel { get; set; } = [];
}
