/*
 * Waits on an engine operation by polling it whenever IsCompleted is read.
 */
namespace Framework.Coroutines;

public sealed class AsyncOperationProcessor(AsyncOperation asyncOperation) : WaitProcessor
{
    private readonly AsyncOperation _asyncOperation = asyncOperation;

    public override bool IsCompleted => Report(_asyncOperation.Poll());
}
