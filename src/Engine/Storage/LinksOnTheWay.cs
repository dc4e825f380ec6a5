namespace Engine.Storage;

/// <summary>
/// Which links the save is followed through. Where the save lives is the player's own choice: every link on the way to
/// it, each one of a chain and each in a folder of the way, must be the player's, or root's, who may write any file
/// anyway and owns the system's own links. In a shared folder another user's link could lead the writes into any of
/// the player's files, and that user may point it elsewhere at any time: the way is walked again at each load and
/// each write, one link at a time, and never through a link to tell whose it is.
/// </summary>
internal static class LinksOnTheWay
{
    /// <summary>As many links as Linux follows on one path before it calls it a loop.</summary>
    private const int MaxLinks = 40;

    /// <summary>
    /// Where the link at the path leads: the regular file at the end of a way of links that all may be followed, as a
    /// path through no link; else null, with the first link on the way that belongs to another user, where there is
    /// one. Both are null where the path is no link, or where the way leads to nothing, to no regular file, or round.
    /// </summary>
    /// <exception cref="HiddenWayException">The system will not let the way be looked along.</exception>
    public static (string? File, string? AnotherUsersLink) Follow(string path)
    {
        if (FileStatus.OfPath(path) is not { Kind: FileKind.Link } first)
            return (null, null);
        if (!MayBeFollowed(first))
            return (null, path);

        // What is left to walk, its next part last; where the walk stands; and how many parts it went down from there,
        // which a ".." may go back up by name. Above those, ".." is left to the system, which knows what it leads to.
        List<string> left = [];
        var at = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var below = 0;
        if (!Push(left, path, ref at, ref below, at))
            return (null, null);
        for (var links = 1; left.Count > 0; )
        {
            var part = left[^1];
            left.RemoveAt(left.Count - 1);
            if (part is "" or ".")
                continue;
            if (part == "..")
            {
                if (below > 0)
                {
                    at = Path.GetDirectoryName(at)!;
                    below--;
                }
                else
                    at = Path.Join(at, part);
                continue;
            }

            var next = Path.Join(at, part);
            switch (Look(next, at))
            {
                case null:
                    return (null, null);
                case { Kind: FileKind.Link } link when !MayBeFollowed(link):
                    return (null, next);
                case { Kind: FileKind.Link }:
                    if (++links > MaxLinks || !Push(left, next, ref at, ref below, at))
                        return (null, null);
                    break;
                case { Kind: FileKind.Directory }:
                    (at, below) = (next, below + 1);
                    break;
                // A file or anything else is the end of the way, or a part of a path that leads nowhere.
                case var found:
                    if (left.Exists(rest => rest is not ("" or ".")))
                        return (null, null);
                    return found.Value.IsRegularFile ? (next, null) : (null, null);
            }
        }
        return (null, null);
    }

    private static bool MayBeFollowed(FileStatus link) => link.IsOwnedByCurrentUser || link.Owner == 0;

    /// <exception cref="HiddenWayException">The system will not tell what is at the path in the folder.</exception>
    private static FileStatus? Look(string path, string folder)
    {
        try
        {
            return FileStatus.OfPath(path);
        }
        catch (Exception exception) when (Disk.IsFileError(exception))
        {
            throw new HiddenWayException(folder, exception);
        }
    }

    /// <summary>
    /// Puts what the link says, part by part, before what is left to walk; one that names a path from the root starts
    /// there. False where the link is gone meanwhile.
    /// </summary>
    /// <exception cref="HiddenWayException">The system will not tell what the link in the folder says.</exception>
    private static bool Push(List<string> left, string link, ref string at, ref int below, string folder)
    {
        string? target;
        try
        {
            target = new FileInfo(link).LinkTarget;
        }
        catch (Exception exception) when (Disk.IsFileError(exception))
        {
            throw new HiddenWayException(folder, exception);
        }
        if (target is null)
            return false;
        if (Path.GetPathRoot(target) is { Length: > 0 } root)
            (at, below, target) = (root, 0, target[root.Length..]);
        var parts = target.Split([Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar]);
        for (var i = parts.Length - 1; i >= 0; i--)
            left.Add(parts[i]);
        return true;
    }
}
