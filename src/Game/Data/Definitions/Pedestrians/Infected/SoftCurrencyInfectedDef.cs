/*
 * Expresses rewards as lengths of offline time, and times the reserve's recovery.
 */
namespace Definitions.Pedestrians.Infected;

public sealed class SoftCurrencyInfectedDef : InfectedDef
{
    public List<TimeSpan> OfflineTimeRewardsEquivalent { get; set; } = [];
    public TimeSpan ReserveRecoveryDuration { get; set; }
}
