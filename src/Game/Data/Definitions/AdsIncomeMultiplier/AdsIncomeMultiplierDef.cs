/*
 * Holds income multiplier and loot box settings; unless set, the multiplier is 2 and the times are
 * zero.
 */
namespace Definitions.AdsIncomeMultiplier;

public sealed class AdsIncomeMultiplierDef
{
    public float Multiplier { get; set; } = 2;
    public TimeSpan ExtendedIncomeTime { get; set; }
    public TimeSpan MaxExtendedIncomeTime { get; set; }
    public string LootBoxId { get; set; } = null!;
    public TimeSpan LootBoxDelay { get; set; }
}
