/*
 * Names what a review is about; the default, zero, is SuccessfulProcess.
 */
namespace GameLogic.Utils.Constants;

public enum ReviewType
{
    SuccessfulProcess = 0,
    UnsuccessfulProcess = 1,
    LongQueue = 2,
    NotBuilt = 3,
}
