/*
 * Names the stages of a routine, from NotStarted to the final Completed.
 */
namespace Framework.Coroutines;

public enum CoroutineState
{
    NotStarted,
    InProgress,
    Paused,
    Completed,
}
