namespace State;

public sealed class InfectedPedestriansState
{
    public Dictionary<string, int> Reserve { get; set; } = [];

    /// <summary>For each kind, the prestige up to which its reserve thresholds have been counted.</summary>
    public Dictionary<string, GameInteger> ReserveUpgradeLevel { get; set; } = [];
}
