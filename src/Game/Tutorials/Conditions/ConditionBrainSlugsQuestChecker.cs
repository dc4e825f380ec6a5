/*
 * Holds while the current quest is a CollectBrainSlugsQuest; with no current quest it fails.
 */
using Game.Progression.Quests;
using Game.Progression.Quests.Kinds;

namespace Game.Tutorials.Conditions;

public sealed class ConditionBrainSlugsQuestChecker : ConditionCheckerBase
{
    public override bool CheckCondition() => Get<QuestsController>().Current is CollectBrainSlugsQuest;
}
