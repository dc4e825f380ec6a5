namespace Framework.Coroutines;

public sealed class CustomYieldCoroutineProcessor(CustomWait customInstruction) : WaitProcessor
{
    public override bool IsCompleted => Report(!customInstruction.KeepWaiting);
}
