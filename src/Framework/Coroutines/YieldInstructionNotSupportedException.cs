/*
 * Thrown when a routine yields an engine wait that the coroutine manager can't run. Without an
 * analogue, its place in the message stays blank.
 */
namespace Framework.Coroutines;

public sealed class YieldInstructionNotSupportedException(
    WaitInstruction instruction,
    Type? analogue = null,
    Exception? innerException = null
) : Exception(string.Format(ExceptionMsg, instruction.GetType().FullName, analogue?.FullName), innerException)
{
    private const string ExceptionMsg = "Coroutine manager doesn't support: {0}. Use CoroutineManager analogue {1}";

    public WaitInstruction Instruction { get; } = instruction;
}
