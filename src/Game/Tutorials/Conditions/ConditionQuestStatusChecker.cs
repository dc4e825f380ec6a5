/*
 * Holds once the quest, numbered from 1, has reached the status or a later one; numbers past the
 * list fail.
 */
using Game.Progression.Quests;

namespace Game.Tutorials.Conditions;

public sealed class ConditionQuestStatusChecker(ConditionQuestStatusDef def) : ConditionCheckerBase
{
    public override bool CheckCondition()
    {
        var quests = Get<QuestsController>().Items;
        return def.Number <= quests.Count && quests[def.Number - 1].Status >= def.Status;
    }
}
