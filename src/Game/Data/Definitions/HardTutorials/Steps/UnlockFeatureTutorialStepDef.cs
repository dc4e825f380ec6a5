/*
 * Unlocks one feature, using the same tag type that ConditionFeatureUnlockedDef tests.
 */
namespace Definitions.HardTutorials.Steps;

public sealed class UnlockFeatureTutorialStepDef : ITutorialStepDef
{
    public LockedFeatureTags FeatureToUnlock { get; set; }
}
