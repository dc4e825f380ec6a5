namespace Engine.Storage;

/// <summary>What becomes of a file found where a save puts its scratch file.</summary>
internal enum ScratchFate
{
    /// <summary>Nothing is there, or nothing that this moment acts on.</summary>
    Stays,

    /// <summary>The newest save: it takes the save's place.</summary>
    TakesThePlace,

    /// <summary>Moved out of the way under a name of its own, for the reason given, and told of.</summary>
    SetAside,

    /// <summary>Half of a write: removed, while it is still the file that was read.</summary>
    Removed,

    /// <summary>The start goes no further: the file may be the only copy left, or it is the player's to mend.</summary>
    Refuses,
}

internal readonly record struct ScratchVerdict(ScratchFate Fate, SetAsideReason Reason = default);

/// <summary>
/// The rules for a file found where a save puts its scratch file, in one place, so that the start and play cannot take
/// it for different things. A kill after the flush of a write leaves the newest save there, whole, and a kill before
/// it leaves half of one; a restore or a copied folder may leave an older save. Only bytes that were read and are no
/// whole save are half a write: a file that the system failed to read says nothing of what it holds.
/// </summary>
internal static class ScratchFile
{
    private static readonly ScratchVerdict Stays = new(ScratchFate.Stays);
    private static readonly ScratchVerdict Removed = new(ScratchFate.Removed);

    /// <summary>
    /// At the start, beside the newest whole save that the start found there: the file, else its last good copy, which
    /// holds the save between the two moves of a write.
    /// </summary>
    /// <remarks>
    /// A whole scratch file no newer than the save beside it is taken for what a restore or a copied folder leaves: each
    /// write gives its scratch file a time later than the files beside it, whatever the clock says. One that the system
    /// failed to read may be the newest save: it is set aside while the start goes on from a whole save, and with none
    /// beside it the start goes no further. One that the player may not open is the player's to mend. Anything but a
    /// regular file is the next write's to set aside.
    /// </remarks>
    public static ScratchVerdict AtStart(Reading found, Exception? failure, Reading? wholeBeside) =>
        failure switch
        {
            UnauthorizedAccessException => new(ScratchFate.Refuses),
            not null when wholeBeside is null => new(ScratchFate.Refuses),
            not null => new(ScratchFate.SetAside, SetAsideReason.Unread),
            null => found switch
            {
                { Kind: Found.Nothing } => Stays,
                // Larger than a save may be.
                { Kind: Found.Unopened, Identity.IsRegularFile: true } => new(
                    ScratchFate.SetAside,
                    SetAsideReason.NoSave
                ),
                { Kind: Found.Unopened } => Stays,
                { Kind: Found.NoSave } => Removed,
                _ when wholeBeside is { } beside && found.WrittenUtc <= beside.WrittenUtc => new(
                    ScratchFate.SetAside,
                    SetAsideReason.OlderSave
                ),
                _ => new(ScratchFate.TakesThePlace),
            },
        };

    /// <summary>
    /// During play, where none is this instance's, which removes its own: a whole one is a save that another instance
    /// or a restore left, and one beside the last good copy a copy of a save older than the game in play.
    /// </summary>
    public static ScratchVerdict InPlay(Reading found, Exception? failure, bool isBesideTheKeptCopy) =>
        failure is not null
            ? new(ScratchFate.SetAside, SetAsideReason.Unread)
            : found switch
            {
                { Kind: Found.Nothing } => Stays,
                { Kind: Found.Unopened } => new(ScratchFate.SetAside, SetAsideReason.NoSave),
                { Kind: Found.NoSave } => Removed,
                _ => new(
                    ScratchFate.SetAside,
                    isBesideTheKeptCopy ? SetAsideReason.OlderSave : SetAsideReason.OthersSave
                ),
            };

    /// <summary>
    /// Beside the game kept while another instance holds the data folder, under a name that was free when this instance
    /// chose it: half of an earlier try is removed, and anything else stays, which fails the try.
    /// </summary>
    public static ScratchVerdict BesideTheKeptGame(Reading found, Exception? failure) =>
        failure is null && found.Kind == Found.NoSave ? Removed : Stays;
}
