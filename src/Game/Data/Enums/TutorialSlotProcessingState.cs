/*
 * Names the processing states a tutorial can set on a slot; zero is Pause.
 */
namespace GameLogic.Utils.Constants;

public enum TutorialSlotProcessingState
{
    Pause = 0,
    Unpause = 1,
    Finish = 2,
}
