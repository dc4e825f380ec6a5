namespace Engine.Storage;

/// <summary>
/// Failures that come of the runtime, the system or the game's own code, not of what a save holds: a type that failed
/// to load, a library that cannot be opened, memory, or a call of the system. A save that met one says nothing of
/// itself, and is never taken for a damaged one.
/// </summary>
public static class RuntimeFailure
{
    public static bool Is(Exception exception) =>
        exception switch
        {
            TypeInitializationException
            or OutOfMemoryException
            or InsufficientExecutionStackException
            or BadImageFormatException
            or TypeLoadException
            or MissingMemberException
            or IOException
            or UnauthorizedAccessException
            or System.Runtime.InteropServices.ExternalException
            or StorageException => true,
            { InnerException: { } inner } => Is(inner),
            _ => false,
        };
}
