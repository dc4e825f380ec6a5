namespace Engine.Storage;

/// <summary>The data folder can't be used. The message is one line meant for the player.</summary>
public sealed class StorageException(
    string message,
    Exception? innerException = null,
    SaveFailure failure = SaveFailure.CannotWrite
) : Exception(message, innerException)
{
    public SaveFailure Failure { get; } = failure;
}
