/*
 * Condition on one feature tag, kept in a field, so whatever fills it must write fields too.
 */
namespace Definitions.HardTutorials.Conditions;

public sealed class ConditionFeatureUnlockedDef : ITutorialConditionDef
{
    public LockedFeatureTags Feature;
}
