namespace Engine.Storage;

/// <summary>Why the last save did not reach the disk.</summary>
public enum SaveFailure
{
    None,
    DiskFull,

    /// <summary>The folder refuses the write, or the system fails it for a reason of its own.</summary>
    CannotWrite,

    /// <summary>The data folder is gone and cannot be made again.</summary>
    FolderGone,

    /// <summary>Another instance took the folder while it was gone.</summary>
    FolderInUse,

    /// <summary>A value, put in the file by hand, is longer than the writer takes.</summary>
    ValueTooLong,

    /// <summary>The file that failed to load cannot be moved out of the way of the last good copy.</summary>
    CannotSetAside,

    /// <summary>Something where a save puts a file, such as a scratch file that reads whole, cannot be moved aside.</summary>
    InTheWay,
}
