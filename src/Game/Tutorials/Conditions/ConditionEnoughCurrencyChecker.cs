/*
 * Checks whether the wallet covers an amount, which is given directly or read from the price of a
 * location or of the next students stream level. The last two are paid in soft currency.
 */
using Game.Progression.Wallet;
using Game.Simulation.Enrollment;

namespace Game.Tutorials.Conditions;

public sealed class ConditionEnoughCurrencyChecker(ConditionEnoughCurrencyDef def) : ConditionCheckerBase
{
    public override bool CheckCondition() =>
        def.Type switch
        {
            ConditionEnoughValueType.ExactValue => Has(def.CurrencyId, def.Amount),
            ConditionEnoughValueType.BuyLocation => Floor.Id == def.FloorId
                && Has(CurrencyIds.Soft, Locations.GetLocationDef(def.LocationId).Price.Amount),
            ConditionEnoughValueType.UpgradeStudentsStream => CanPayForStream(),
            _ => throw new NotImplementedException($"No currency condition of type {def.Type}"),
        };

    private static bool Has(string currencyId, GameInteger amount) =>
        Get<InventoryController>().Get(currencyId) >= amount;

    private static bool CanPayForStream()
    {
        var current = Floor.State.Students.LevelIndex;
        // Getting the same index back means there is no further level, so the condition fails
        // whatever the balance is.
        var next = Get<StudentsStreamController>().GetNextLevelIndex(current);
        return next != current && Has(CurrencyIds.Soft, Floor.Def.Students.Stream.Levels[next].Price.Amount);
    }
}
