/*
 * Ranks the hint hands: the greater value wins, and 0 is left for no hand.
 */
namespace Game.Tutorials.Pointers;

public enum TutorialPointerPriorityType
{
    SoftTutorial = 1,
    QuestAssistant = 2,
    HardTutorial = 3,
}
