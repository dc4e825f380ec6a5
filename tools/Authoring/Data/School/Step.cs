using Definitions.Common;

namespace Authoring.Data.School;

/// <summary>The price and prestige of one purchase, ready to be put on any kind of definition.</summary>
internal sealed record Step(PriceDef Price, PrestigeDef Prestige)
{
    public static Step Free => new(new(), new());

    public T On<T>(T def)
        where T : IPurchaseStepDef
    {
        def.Price = Price;
        def.Prestige = Prestige;
        return def;
    }
}
