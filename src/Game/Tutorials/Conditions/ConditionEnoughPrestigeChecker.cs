/*
 * Compares the floor's prestige with a fixed amount or with what a location requires. The location
 * case also needs the defined floor; other types throw.
 */
namespace Game.Tutorials.Conditions;

public sealed class ConditionEnoughPrestigeChecker(ConditionEnoughPrestigeDef def) : ConditionCheckerBase
{
    public override bool CheckCondition() =>
        def.Type switch
        {
            ConditionEnoughValueType.ExactValue => FloorPrestige >= def.Amount,
            ConditionEnoughValueType.BuyLocation => Floor.Id == def.FloorId
                && FloorPrestige >= Locations.GetLocationDef(def.LocationId).Prestige.Required,
            _ => throw new NotImplementedException($"No prestige condition of type {def.Type}"),
        };
}
