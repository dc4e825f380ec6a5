namespace Engine.Storage;

/// <summary>The values together weigh more than a save may.</summary>
internal sealed class TooLargeToSaveException()
    : Exception($"A save may weigh {PreferencesFile.MaxFileBytes} bytes at most.");
