namespace Engine.Storage;

/// <summary>Why a file was moved out of the way of the save, which tells what the player is told of it.</summary>
public enum SetAsideReason
{
    /// <summary>A save that does not read, or that the game could not play.</summary>
    Damaged,

    /// <summary>Something that is no save, such as a folder or a pipe, where a file of the save goes.</summary>
    NoSave,

    /// <summary>A whole save older than the one beside it, which plays: what a restore or a copied folder leaves.</summary>
    OlderSave,

    /// <summary>A whole save that this instance did not write, found where it saves during play.</summary>
    OthersSave,

    /// <summary>
    /// A link where a file of the save goes that belongs to another user, or that leads through one: it was not
    /// followed, for that user may point it at any file of the player's.
    /// </summary>
    AnotherUsersLink,

    /// <summary>A scratch file that the system failed to read: what it holds is not known, and it may be the newest save.</summary>
    Unread,
}
