/*
 * Waits for as long as KeepWaiting, read anew at each check, is true.
 */
namespace Framework.Coroutines;

public sealed class CustomYieldCoroutineProcessor(CustomWait customInstruction) : WaitProcessor
{
    private readonly CustomWait _customInstruction = customInstruction;

    public override bool IsCompleted => Report(!_customInstruction.KeepWaiting);
}
