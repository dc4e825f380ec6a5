/*
 * Prestige counterpart of ConditionEnoughCurrencyDef, with the same Type, Amount and place ids but
 * no currency id.
 */
namespace Definitions.HardTutorials.Conditions;

public sealed class ConditionEnoughPrestigeDef : ITutorialConditionDef
{
    public ConditionEnoughValueType Type { get; set; }
    public GameInteger Amount { get; set; }
    public string FloorId { get; set; } = null!;
    public string LocationId { get; set; } = null!;
}
