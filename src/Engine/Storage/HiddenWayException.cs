namespace Engine.Storage;

/// <summary>
/// The system would not let the game look along the way to the save, in a folder that the player may not search, say:
/// where the save lies is unknown, which says nothing of what is there.
/// </summary>
internal sealed class HiddenWayException(string folder, Exception refusal) : IOException(refusal.Message, refusal)
{
    /// <summary>The folder that the game could not look into.</summary>
    public string Folder { get; } = folder;
}
