namespace Engine.Storage;

/// <summary>The data folder can't be used. The message is one line meant for the player.</summary>
public sealed class StorageException(
    string message,
    Exception? innerException = null,
    SaveFailure failure = SaveFailure.CannotWrite,
    string? path = null,
    string? reason = null
) : Exception(message, innerException)
{
    public SaveFailure Failure { get; } = failure;

    /// <summary>
    /// The file, or the folder other than the data folder, that the failure is about, where the player should be told
    /// it: null when it is the data folder.
    /// </summary>
    public string? Path { get; } = path;

    /// <summary>What the system said of a failure of its own, in its words, where the player should be told them.</summary>
    public string? Reason { get; } = reason;
}
