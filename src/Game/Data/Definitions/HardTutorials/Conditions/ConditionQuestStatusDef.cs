/*
 * Condition on a quest's status; Number is 1 when the data omits it.
 */
namespace Definitions.HardTutorials.Conditions;

public sealed class ConditionQuestStatusDef : ITutorialConditionDef
{
    public int Number { get; set; } = 1;
    public QuestStatus Status { get; set; }
}
