/*
 * Defines one purchasable step of the stream: price, prestige and students per minute.
 */
namespace Definitions.Students.Stream;

public sealed class StreamLevelDef : IPurchaseStepDef
{
    public PriceDef Price { get; set; } = new();
    public PrestigeDef Prestige { get; set; } = new();
    public int StudentsPerMinute { get; set; }
}
