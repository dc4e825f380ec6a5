/*
 * Condition on an amount of one currency; Type picks the kind of check, and a floor and a location
 * id can narrow its place.
 */
namespace Definitions.HardTutorials.Conditions;

public sealed class ConditionEnoughCurrencyDef : ITutorialConditionDef
{
    public ConditionEnoughValueType Type { get; set; }
    public string CurrencyId { get; set; } = null!;
    public GameInteger Amount { get; set; }
    public string FloorId { get; set; } = null!;
    public string LocationId { get; set; } = null!;
}
