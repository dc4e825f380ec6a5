namespace Engine.Storage;

/// <summary>Why the last save did not reach the disk.</summary>
public enum SaveFailure
{
    None,
    DiskFull,

    /// <summary>
    /// The folder refuses the write: the data folder, or the folder at the failure's path, where a link of the player's
    /// leads the save.
    /// </summary>
    CannotWrite,

    /// <summary>
    /// The system failed the write for a reason of its own, such as too many open files or an error of the disk, which
    /// the failure's reason gives in the system's words: the folder may well take a write.
    /// </summary>
    SystemError,

    /// <summary>The data folder is gone and cannot be made again.</summary>
    FolderGone,

    /// <summary>
    /// Another instance took the folder while it was gone. The game is kept beside that one's save, at the failure's
    /// path, unless that failed too.
    /// </summary>
    FolderInUse,

    /// <summary>A value, put in the file by hand, is longer than the writer takes.</summary>
    ValueTooLong,

    /// <summary>The file that failed to load cannot be set aside, out of the way of the last good copy.</summary>
    CannotSetAside,

    /// <summary>Something at the failure's path, where a save puts a file, cannot be set aside.</summary>
    InTheWay,

    /// <summary>Half of a write that did not end, at the failure's path where a save puts its scratch file, cannot be removed.</summary>
    CannotRemove,

    /// <summary>The file at the failure's path belongs to another user, and the system will not let the game replace it.</summary>
    OtherUsersFile,
}
