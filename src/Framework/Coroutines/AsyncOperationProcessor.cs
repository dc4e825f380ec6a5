namespace Framework.Coroutines;

public sealed class AsyncOperationProcessor(AsyncOperation asyncOperation) : WaitProcessor
{
    public override bool IsCompleted => Report(asyncOperation.Poll());
}
