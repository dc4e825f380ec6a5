using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.Json;
using Definitions.Currencies;
using Engine.Storage;
using Game.App.Lifecycle;
using Game.App.Profiles;
using Game.App.Screens;
using Newtonsoft.Json.Linq;
using Playtest.Driving;
using static TestSystem;

namespace Game.Tests.App;

/// <summary>What becomes of a saved game that is damaged, unreadable, or reads but cannot be played.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private const string Profile = ServerlessLocalProfileService.LocalProfileName;
    internal static readonly Notice KeptCopyNotice = new(
        "Damaged save",
        "The game goes on from the last good copy. Set aside, not deleted:"
    );
    internal static readonly Notice AfreshNotice = new(
        "Damaged save",
        "No good copy was left, so the game starts afresh. Set aside, not deleted:"
    );
    internal static readonly Notice EmptyCopyNotice = new(
        "Damaged save",
        "The last good copy held no progress, so the game starts afresh. Set aside, not deleted:"
    );
    internal static readonly Notice NewestNotice = new(
        "Damaged save",
        "The game goes on from its newest save, which a save cut off midway had left whole. Set aside, not deleted:"
    );
    internal static readonly Notice InTheWayNotice = new(
        "Set aside",
        "Something that was no save stood in the way of saving. Set aside, not deleted:"
    );
    internal static readonly Notice OthersSaveNotice = new(
        "Set aside",
        "A save that this copy of the game did not write stood where it saves. Set aside, not deleted:"
    );
    internal static readonly Notice AnotherUsersLinkNotice = new(
        "Set aside",
        "A link of another user's, at the save or on the way to it, was not followed: the game goes on without it. "
            + "Set aside, not deleted:"
    );
    internal static readonly Notice OlderNotice = new(
        "Older save set aside",
        "An older copy of the save lay beside the newest one. The game goes on from the newest. Set aside, not deleted:"
    );
    internal static readonly Notice UnreadNotice = new(
        "Unread file set aside",
        "A file of the save could not be read, and may still be whole, so the game goes on without it. Set aside, not deleted:"
    );

    private readonly SavedSchool _school = new();
    private readonly List<Func<bool>> _pipesRead = [];
    private bool _isOnSmallDisk;

    /// <summary>What undoes a test's harm to the data folder or beside it, until the test has run it.</summary>
    private Action? _mend;

    public static TheoryData<string> UnplayableProfiles => [.. UnplayableEdits.Keys];

    public static TheoryData<string> IncompleteProfiles => [.. IncompleteEdits.Keys];

    public static TheoryData<string> OddFiles => [.. OddFileMakers.Keys];

    public static TheoryData<string> SaveFailures =>
        [.. SaveBreakers.Where(failure => !failure.Value.IsOnSmallDisk).Select(failure => failure.Key)];

    public static TheoryData<string> SaveFailuresOnASmallDisk =>
        [.. SaveBreakers.Where(failure => failure.Value.IsOnSmallDisk).Select(failure => failure.Key)];

    public static TheoryData<string> OddLocks => [.. OddLockMakers.Keys];

    public static TheoryData<string> ThingsPutInPlay => [.. ThingsInPlay.Keys];

    public static TheoryData<string> UnreadableMains => [.. UnreadableMakers.Keys];

    public static TheoryData<string> UnwritableFiles => [.. UnwritableMakers.Keys];

    public static TheoryData<string> ProfilesUnplayableInBoth => [.. UnplayableInBoth.Keys];

    public static TheoryData<string> EmptyProfiles => [.. EmptyProfileEdits.Keys];

    // As anyone but root, who alone may make another user's file, a file of mode 000 is the same denial.
    public static TheoryData<string> Denials =>
        [.. DeniedFiles.Where(denial => !denial.Value.IsAnotherUsers).Select(denial => denial.Key)];

    public static TheoryData<string> OtherUsersDenials =>
        [.. DeniedFiles.Where(denial => denial.Value.IsAnotherUsers).Select(denial => denial.Key)];

    /// <summary>What may stand at the lock file's place, each made at the path given, with a file outside.</summary>
    private static Dictionary<string, Action<string, string>> OddLockMakers { get; } =
        new()
        {
            ["a folder"] = (path, _) => Directory.CreateDirectory(Path.Combine(path, "inside")),
            ["a link to a file outside"] = (path, outside) =>
            {
                File.WriteAllText(outside, "Someone else's");
                File.CreateSymbolicLink(path, outside);
            },
            ["a link to nothing"] = (path, outside) => File.CreateSymbolicLink(path, outside),
            ["a pipe"] = (path, _) => Run("mkfifo", path),
        };

    /// <summary>What may be put in the place of a file of the save while the game plays, by its suffix.</summary>
    private static Dictionary<string, (string Suffix, Func<string, Func<bool>?> Make)> ThingsInPlay { get; } =
        new()
        {
            ["a folder in the save's place"] = ("", path => MakeFolder(path)),
            ["a pipe in the save's place"] = ("", MakePipe),
            ["a pipe in the kept copy's place"] = (PreferencesFile.KeptCopySuffix, MakePipe),
            ["a socket in the scratch file's place"] = (PreferencesFile.ScratchSuffix, MakeSocket),
            ["a link to a device in the save's place"] = ("", MakeLinkToADevice),
        };

    /// <summary>When a save may come upon something in its way: what comes before it is put there, and what saves.</summary>
    private static Dictionary<string, (Action<SavedSchool> Before, Action<SavedSchool> Save)> SaveMoments { get; } =
        new()
        {
            ["at the start"] = (_ => { }, school => school.Game.Restart()),
            ["in play"] = (school => school.Game.Restart(), RunPastASave),
            ["in play after a damaged save"] = (
                school =>
                {
                    File.WriteAllText(school.Main, "{ \"Prof");
                    school.Game.Restart();
                    school.ExpectNotice(KeptCopyNotice, school.Main + ".unreadable-1");
                },
                RunPastASave
            ),
        };

    /// <summary>
    /// Main files that cannot be read, each made at the path given. Running as root reads any file whatever its mode; a
    /// folder in its place is refused the same way.
    /// </summary>
    private static Dictionary<string, Action<string>> UnreadableMakers { get; } =
        new()
        {
            ["a folder"] = path => Replace(path, () => Directory.CreateDirectory(path)),
            ["a file too large to read"] = path =>
            {
                using var file = File.OpenWrite(path);
                file.SetLength(int.MaxValue + 1L);
            },
        };

    // These two come before the table that names them: statics are set in the order written.
    /// <summary>The file loaded: it is the last good copy once the game has saved, and nothing is said.</summary>
    private static readonly StartOutcome Loads = new(
        school => school.ExpectNoNotice(),
        PreferencesFile.KeptCopySuffix,
        SetAsideBefore: ""
    );

    /// <summary>The file gave way to its last good copy, and is set aside as it was.</summary>
    private static readonly StartOutcome GivesWay = new(
        school => school.ExpectNotice(KeptCopyNotice, school.Main + ".unreadable-1"),
        ".unreadable-1",
        SetAsideBefore: "*.unreadable-1"
    );

    /// <summary>
    /// Saves that read but that no save could write back as they are, each made from the save at the path given, and
    /// with what the start makes of it. One of exactly the limit is the edge that still loads.
    /// </summary>
    private static Dictionary<string, (Action<string> Make, StartOutcome Outcome)> UnwritableMakers { get; } =
        new()
        {
            ["a file of exactly the limit"] = (path => PadTo(path, PreferencesFile.MaxFileBytes), Loads),
            ["a file one byte past the limit"] = (path => PadTo(path, PreferencesFile.MaxFileBytes + 1), GivesWay),
            ["a text too long for the writer"] = (path => Scribble(path, new string('x', 200_000_000)), GivesWay),
            // An emoji as it is takes four bytes, and the writer's escape of it twelve.
            ["a text within the limit that the writer escapes past it"] = (
                path =>
                    Scribble(
                        path,
                        string.Concat(Enumerable.Repeat("\U0001F600", (int)(PreferencesFile.MaxFileBytes / 8)))
                    ),
                GivesWay
            ),
        };

    /// <summary>Profiles that neither the save nor its last good copy can play, each written into the save.</summary>
    private static Dictionary<string, Action<SavedSchool>> UnplayableInBoth { get; } =
        new()
        {
            ["a profile cut off midway"] = school =>
                school.Edit(values => values[Profile] = "{\"Floors\": {\"Id\": \"Floo"),
            ["somebody else's file as the profile"] = school =>
                school.Edit(values => values[Profile] = "{\"Somebody\": \"else's file\"}"),
            ["a floor that the game lacks"] = school =>
                school.EditProfile(profile => profile["Floors"]!["Id"] = "Roof"),
        };

    /// <summary>Last good copies that hold no progress, each an edit of the copy.</summary>
    private static Dictionary<string, Action<Dictionary<string, object>>> EmptyProfileEdits { get; } =
        new()
        {
            ["no profile"] = values => values.Remove(Profile),
            ["a profile of empty parts"] = values =>
                values[Profile] = "{\"Floors\":{\"Map\":{}},\"Profile\":{},\"Inventory\":{\"Items\":{}}}",
        };

    /// <summary>
    /// Files of the save that the player may not open, each with the line that refuses the start. Each is made from the
    /// built school, in a data folder that is the player's.
    /// </summary>
    private static Dictionary<string, (bool IsAnotherUsers, Func<SavedSchool, string> Make)> DeniedFiles { get; } =
        new()
        {
            ["a whole save of mode 000"] = (false, school => Deny(school.Main, ownedByRoot: false)),
            ["another user's whole save of mode 600"] = (true, school => Deny(school.Main, ownedByRoot: true)),
            ["a whole kept copy of mode 000 behind a damaged save"] = (
                false,
                school =>
                {
                    File.WriteAllText(school.Main, "{ \"Prof");
                    return Deny(school.KeptCopy, ownedByRoot: false);
                }
            ),
            // The scratch file would play, were the save beside it older; only what the save holds can tell.
            ["a whole save of mode 000 beside a whole scratch file"] = (
                false,
                school =>
                {
                    File.Copy(school.Main, school.Main + PreferencesFile.ScratchSuffix);
                    File.SetLastWriteTimeUtc(school.Main, DateTime.UtcNow - TimeSpan.FromHours(1));
                    return Deny(school.Main, ownedByRoot: false);
                }
            ),
            ["a scratch file of mode 000"] = (
                false,
                school =>
                {
                    File.Copy(school.Main, school.Main + PreferencesFile.ScratchSuffix);
                    return Deny(school.Main + PreferencesFile.ScratchSuffix, ownedByRoot: false);
                }
            ),
            // Where the save lies is then unknown: the start goes no further than a save that may not be opened.
            ["a link to the save in a folder that the player may not look into"] = (
                false,
                school =>
                {
                    if (OperatingSystem.IsWindows())
                        throw new PlatformNotSupportedException();
                    var hidden = HideTheSaveBehindALink(school);
                    File.SetUnixFileMode(hidden, UnixFileMode.None);
                    return $"{school.Main} leads through {hidden}, which the game may not look into: Permission denied";
                }
            ),
            ["another user's damaged save in a shared folder"] = (
                true,
                school =>
                {
                    if (OperatingSystem.IsWindows())
                        throw new PlatformNotSupportedException();
                    File.WriteAllText(school.Main, "{ \"Prof");
                    Run("chown", "0:0", school.Main, school.Game.DataDirectory);
                    File.SetUnixFileMode(school.Game.DataDirectory, Shared);
                    return $"The damaged save {school.Main} cannot be set aside: Operation not permitted";
                }
            ),
            ["another user's link at the save in a shared folder"] = (
                true,
                school =>
                {
                    if (OperatingSystem.IsWindows())
                        throw new PlatformNotSupportedException();
                    File.Delete(school.Main);
                    File.CreateSymbolicLink(school.Main, school.KeptCopy);
                    Run("chown", "-h", "1234:1234", school.Main);
                    Run("chown", "0:0", school.Game.DataDirectory);
                    File.SetUnixFileMode(school.Game.DataDirectory, Shared);
                    return $"Another user's link {school.Main} cannot be set aside: Operation not permitted";
                }
            ),
            ["another user's folder at the lock in a shared folder"] = (
                true,
                school =>
                {
                    if (OperatingSystem.IsWindows())
                        throw new PlatformNotSupportedException();
                    var lockPath = Path.Combine(school.Game.DataDirectory, PreferencesFile.LockFileName);
                    File.Delete(lockPath);
                    Directory.CreateDirectory(lockPath);
                    Run("chown", "0:0", lockPath, school.Game.DataDirectory);
                    File.SetUnixFileMode(school.Game.DataDirectory, Shared);
                    return $"The lock file {lockPath}, which is no file, cannot be set aside: Operation not permitted";
                }
            ),
        };

    private static Dictionary<string, Action<JObject, SavedSchool>> UnplayableEdits { get; } =
        new()
        {
            ["a negative exponent"] = (profile, _) => Hard(profile)["Exp"] = -1,
            ["an exponent of a million"] = (profile, _) => Hard(profile)["Exp"] = 1_000_000,
            ["a season past the end of time"] = (profile, _) =>
                profile["SeasonPass"]!["Scheduler"]!["CurrentSeasonIndex"] = int.MaxValue,
            ["a floor that the game lacks"] = (profile, _) => profile["Floors"]!["Id"] = "Roof",
        };

    /// <summary>Parts that a save may lack, each with whether the built room is still the player's once completed.</summary>
    private static Dictionary<string, (bool IsRoomKept, Action<JObject, SavedSchool> Remove)> IncompleteEdits { get; } =
        new()
        {
            ["a room"] = (
                false,
                (profile, school) =>
                    school.Floor(profile)["Locations"]!["LearningLocations"]![school.RoomId]!.Parent!.Remove()
            ),
            ["a floor's rooms"] = (false, (profile, school) => school.Floor(profile)["Locations"]!.Parent!.Remove()),
            ["a dormitory's blocks"] = (
                true,
                (profile, school) =>
                    ((JObject)school.Floor(profile)["Locations"]!["DormitoryLocations"]!.First!.First!).Remove("Blocks")
            ),
            ["the season pass"] = (true, (profile, _) => profile.Remove("SeasonPass")),
        };

    /// <summary>
    /// What stands in a save's place, by what it is. Each is made at the path given; a pipe comes with what tells
    /// whether it was opened to read.
    /// </summary>
    private static Dictionary<string, Func<string, Func<bool>?>> OddFileMakers { get; } =
        new()
        {
            ["a lone surrogate in a value"] = path => InsertInto(path, "\"Language\": \"\\ud800\","),
            ["a lone surrogate in a key"] = path => InsertInto(path, "\"\\udc00\": \"x\","),
            ["a pipe"] = MakePipe,
            ["a link to an endless device"] = path => Replace(path, () => File.CreateSymbolicLink(path, "/dev/zero")),
            ["not a map"] = path => Replace(path, () => File.WriteAllText(path, "[]")),
        };

    /// <summary>Ways for a save in play to fail, each breaking the data folder given.</summary>
    private static Dictionary<string, SaveBreaker> SaveBreakers { get; } =
        new()
        {
            ["the disk full"] = new("The disk is full. Your last save is safe.", FillTheDisk) { IsOnSmallDisk = true },
            ["the disk full, the folder emptied"] = new(
                "The disk is full, and the data folder holds no save",
                folder =>
                {
                    // The folder is where the small disk is mounted: only what it holds can go.
                    foreach (var entry in Directory.GetFiles(folder))
                        File.Delete(entry);
                    return FillTheDisk(folder);
                }
            )
            {
                IsOnSmallDisk = true,
                LeavesNoSave = true,
            },
            ["the folder not writable"] = new(
                "The data folder cannot be written to. Your last save is safe",
                KeepAsItIs
            ),
            // The kept copy alone is a save still on disk, which the game can go on from.
            ["the save removed, the folder not writable"] = new(
                "The data folder cannot be written to. Your last save is safe",
                folder =>
                {
                    File.Delete(Path.Combine(folder, PreferencesFile.FileName));
                    return KeepAsItIs(folder);
                }
            )
            {
                LeavesTheKeptCopyAlone = true,
            },
            ["the folder removed, then back not writable"] = new(
                "The data folder cannot be written to, and it holds no save",
                folder =>
                {
                    Directory.Delete(folder, recursive: true);
                    Directory.CreateDirectory(folder);
                    return KeepAsItIs(folder);
                }
            )
            {
                LeavesNoSave = true,
            },
            ["the folder gone for good"] = new(
                "The data folder is gone, and cannot be made again.",
                folder =>
                {
                    Directory.Move(folder, folder + ".away");
                    File.WriteAllText(folder, "");
                    return () =>
                    {
                        File.Delete(folder);
                        Directory.Move(folder + ".away", folder);
                    };
                }
            ),
            ["the folder taken by another instance"] = new(
                "Another copy of the game has taken the data folder",
                folder =>
                {
                    Directory.Move(folder, folder + ".away");
                    var other = new PreferencesFile(folder);
                    return () =>
                    {
                        other.Dispose();
                        Directory.Delete(folder, recursive: true);
                        Directory.Move(folder + ".away", folder);
                    };
                }
            ),
        };

    public static TheoryData<string> SystemFailures => [.. SystemFailureMakers.Keys];

    /// <summary>
    /// Failures that the system gives a save for reasons of its own, in a folder that takes writes: each with the
    /// system's words, and what readies the school before its start and returns what makes the save of the change
    /// given fail so.
    /// </summary>
    private static Dictionary<
        string,
        (string Saying, Func<SavedSchool, Action<Action>> Make)
    > SystemFailureMakers { get; } =
        new()
        {
            ["too many open files"] = ("Too many open files", _ => FailedOpening.WithNoFileToSpare),
            // The first look of the save, at its lock, meets an error of the disk.
            ["an error of the disk"] = ("Input/output error", _ => change => FailLooks(change, isOnlyTheFirst: true)),
            // The look along the player's link, at the file that it leads to.
            ["an error of the disk on the way of the player's link"] = (
                "Input/output error",
                school =>
                {
                    if (OperatingSystem.IsWindows())
                        throw new PlatformNotSupportedException();
                    var save = Path.Combine(HideTheSaveBehindALink(school), "save.json");
                    return change => FailLooks(change, isOnlyTheFirst: false, FileStatus.OfPath(save)!.Value.Id);
                }
            ),
        };

    /// <summary>
    /// Makes the system fail looks at files with an error of the disk while the change given runs: the first look, or
    /// each look at the file given by its number.
    /// </summary>
    private static void FailLooks(Action change, bool isOnlyTheFirst, ulong? file = null)
    {
        var failures = 0;
        FileStatus.StatxOutcome = (_, errno, record) =>
        {
            if (isOnlyTheFirst ? failures > 0 : errno != 0 || BitConverter.ToUInt64(record, 32) != file)
                return errno;
            failures++;
            return 5; // EIO
        };
        try
        {
            change();
        }
        finally
        {
            FileStatus.StatxOutcome = null;
        }
        Assert.NotEqual(0, failures);
    }

    public static TheoryData<string> Warnings => [.. WarningMakers.Keys];

    /// <summary>Warnings and errors of the storage layer and of the game, each with a piece of its line.</summary>
    private static Dictionary<string, (string Saying, Action<SavedSchool> Make)> WarningMakers { get; } =
        new()
        {
            // Before the game's log opens.
            ["a damaged file set aside at the start"] = (
                "was set aside as",
                school =>
                {
                    school.Game.Host.Dispose();
                    File.WriteAllText(school.Main, "{ \"Prof");
                    school.Game.Restart();
                }
            ),
            ["a save that fails"] = (
                "The game cannot be saved to",
                school =>
                {
                    var mend = SaveBreakers["the folder gone for good"].Break(school.Game.DataDirectory);
                    school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
                    school.Game.Run(1);
                    mend();
                }
            ),
            // The log file that was open went with the folder.
            ["the folder made again"] = (
                "was made again",
                school =>
                {
                    Directory.Delete(school.Game.DataDirectory, recursive: true);
                    school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
                    school.Game.Run(1);
                }
            ),
            ["a warning of the game's own"] = ("The cover is thin", _ => Serilog.Log.Warning("The cover is thin")),
        };

    public void Dispose()
    {
        _school.Game.Host.Dispose();
        Mend();
        if (_isOnSmallDisk)
            Run("umount", "-l", _school.Game.DataDirectory);
        _school.Game.Dispose();
        Assert.False(_pipesRead.Any(wasRead => wasRead()), "The game opened a pipe to read it");
    }

    [Theory]
    [MemberData(nameof(OddFiles))]
    public void A_save_with_odd_bytes_or_in_an_odd_file_gives_way_to_its_last_good_copy(string odd)
    {
        MakeOddFile(odd, _school.Main);
        _school.RelaunchAndExpectTheKeptCopy();
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_moved_aside_fails_every_save_until_it_can()
    {
        var damaged = _school.Edit(values => values.Remove(Profile));
        var kept = File.ReadAllBytes(_school.KeptCopy);
        // Only once the start has taken the folder: anyone but root keeps the file by keeping the whole folder as it is.
        _school.Game.Relaunch();
        _mend = KeepAsItIs(_school.Main);
        _school.Game.RunUntilLoaded();

        _school.ExpectSaveFailed("The damaged save cannot be set aside, so nothing is written over the good copy");
        _school.ExpectTheBuiltSchool();
        Assert.Equal(damaged, File.ReadAllBytes(_school.Main));
        Assert.Equal(kept, File.ReadAllBytes(_school.KeptCopy));

        Mend();
        _school.Game.Run(ApplicationStateHandler.SaveInterval + 1);
        _school.ExpectNotice(KeptCopyNotice, _school.Main + ".unreadable-1");
        Assert.Equal(damaged, File.ReadAllBytes(_school.Main + ".unreadable-1"));
        _school.Game.Restart();
        _school.ExpectNoNotice("*.unreadable-1");
        _school.ExpectTheBuiltSchool();
    }

    [Theory]
    [InlineData(PreferencesFile.KeptCopySuffix, "at the start")]
    [InlineData(PreferencesFile.ScratchSuffix, "at the start")]
    [InlineData(PreferencesFile.KeptCopySuffix, "in play")]
    [InlineData(PreferencesFile.ScratchSuffix, "in play")]
    [InlineData(PreferencesFile.KeptCopySuffix, "in play after a damaged save")]
    public void A_folder_in_the_way_of_a_save_is_moved_aside_and_the_save_goes_through(string suffix, string when)
    {
        var (before, save) = SaveMoments[when];
        var obstacle = _school.Main + suffix;
        before(_school);
        File.Delete(obstacle);
        Directory.CreateDirectory(Path.Combine(obstacle, "inside"));
        save(_school);

        _school.ExpectNotice(InTheWayNotice, obstacle + ".unreadable-1");
        Assert.True(Directory.Exists(Path.Combine(obstacle + ".unreadable-1", "inside")));
        _school.ExpectTheBuiltSchool();
        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.Game.Restart();
        _school.ExpectNoNotice("*.unreadable-1");
        Assert.Equal(8, _school.Game.Hard);
    }

    [Fact]
    public void No_save_goes_through_a_link_put_in_the_place_of_its_scratch_file()
    {
        var outside = _school.Game.DataDirectory + ".outside";
        File.WriteAllText(outside, "Not a save");
        _mend = () => File.Delete(outside);
        _school.Game.Restart();
        File.CreateSymbolicLink(_school.Main + PreferencesFile.ScratchSuffix, outside);

        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.Game.Restart();

        Assert.Equal("Not a save", File.ReadAllText(outside));
        Assert.Equal(outside, new FileInfo(_school.Main + ".new.unreadable-1").LinkTarget);
        Assert.Equal(8, _school.Game.Hard);
    }

    [Fact]
    public void A_data_folder_removed_in_play_is_made_again_by_the_next_save_and_locked_again()
    {
        _school.Game.Restart();
        Directory.Delete(_school.Game.DataDirectory, recursive: true);
        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);

        _school.ExpectNoNotice();
        Assert.Contains(
            "Another instance",
            Assert.Throws<StorageException>(() => new PreferencesFile(_school.Game.DataDirectory)).Message
        );
        _school.Game.Restart();
        Assert.Equal(8, _school.Game.Hard);
        Assert.Equal(
            _school.RoomLevel,
            _school.Game.Floor.State.Locations.LearningLocations[_school.RoomId].LevelIndex
        );
    }

    [Theory]
    [MemberData(nameof(SaveFailures))]
    [RootMemberData(nameof(SaveFailuresOnASmallDisk), "only root may mount a small disk that can fill up")]
    public void A_failed_save_says_what_failed_and_the_next_save_catches_up(string failure)
    {
        var breaker = SaveBreakers[failure];
        if (breaker.IsOnSmallDisk)
            MoveOntoSmallDisk(_school.Game.DataDirectory, () => _isOnSmallDisk = true);
        _school.Game.Restart();
        var saved = _school.ReadBoth();
        _mend = breaker.Break(_school.Game.DataDirectory);

        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.ExpectSaveFailed(breaker.Saying);
        Mend();
        Assert.Equal(
            breaker.LeavesNoSave ? []
                : breaker.LeavesTheKeptCopyAlone ? [saved[1]]
                : saved,
            _school.ReadWhatIsLeft()
        );

        _school.Game.Run(ApplicationStateHandler.SaveInterval + 1);
        Assert.False(_school.Game.IsOpen<DialogSystemError>());
        _school.Game.Restart();
        _school.ExpectNoNotice();
        Assert.Equal(8, _school.Game.Hard);
    }

    [Theory]
    [MemberData(nameof(SystemFailures))]
    public void A_save_that_the_system_fails_for_a_reason_of_its_own_says_that_reason_not_that_the_folder_refuses(
        string failure
    )
    {
        var (saying, make) = SystemFailureMakers[failure];
        var failTheSaveOf = make(_school);
        _school.Game.Restart();
        var saved = _school.ReadBoth();

        failTheSaveOf(() => _school.Game.Wallet.Receive(CurrencyIds.Hard, 1));

        Assert.True(Preferences.IsFailingToSave);
        Assert.Equal(saved, _school.ReadBoth());
        // Told once the dialog can show; the next save then catches up.
        _school.ExpectSaveFailed(
            $"The system could not save the game: {saying}. Your last save is safe, and the game keeps trying."
        );
        _school.Game.Restart();
        _school.ExpectNoNotice();
        Assert.Equal(8, _school.Game.Hard);
    }

    [Theory]
    [MemberData(nameof(Warnings))]
    public void A_warning_reaches_the_log_file_and_the_console_once_each(string warning)
    {
        var (saying, make) = WarningMakers[warning];
        _school.Game.Restart();
        make(_school);
        _school.Game.Host.Dispose();

        var files = Directory.GetFiles(_school.Game.DataDirectory, "*.log").Select(File.ReadAllText);
        Assert.Single(files.SelectMany(file => file.Split('\n')), line => line.Contains(saying));
        Assert.Single(_school.Game.Logged, entry => entry.Message.Contains(saying));
    }

    [Fact]
    public void A_reason_that_changes_during_failed_saves_is_told_once_until_a_save_works()
    {
        var gone = SaveBreakers["the folder gone for good"];
        var pinned = SaveBreakers["the folder not writable"];
        var folder = _school.Game.DataDirectory;
        _school.Game.Restart();

        _mend = gone.Break(folder);
        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.ExpectSaveFailed(gone.Saying);
        Mend();
        _mend = pinned.Break(folder);
        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.ExpectSaveFailed(pinned.Saying);

        // Told already in this run of failures.
        Mend();
        _mend = gone.Break(folder);
        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.Game.Run(1);
        Assert.Equal(SaveFailure.FolderGone, Preferences.SaveFailure);
        Assert.False(_school.Game.IsOpen<DialogSystemError>());

        // A save that works ends the run.
        Mend();
        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.Game.Run(1);
        Assert.False(Preferences.IsFailingToSave);
        _mend = gone.Break(folder);
        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.ExpectSaveFailed(gone.Saying);
        Mend();
        _school.Game.Restart();
        Assert.Equal(12, _school.Game.Hard);
    }

    [Fact]
    public void A_failed_save_where_the_system_will_not_tell_what_the_folder_holds_says_only_that()
    {
        var folder = _school.Game.DataDirectory;
        if (Environment.IsPrivilegedProcess)
            Run("chown", "-R", $"{Player}:{Player}", folder);
        AsPlayer(() =>
        {
            if (OperatingSystem.IsWindows())
                throw new PlatformNotSupportedException();
            _school.Game.Restart();
            var saved = _school.ReadBoth();
            // A folder that may not be searched lets nothing in it be looked at, nor written.
            var mode = File.GetUnixFileMode(folder);
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            _mend = () =>
            {
                if (!OperatingSystem.IsWindows())
                    File.SetUnixFileMode(folder, mode);
            };

            _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
            _school.ExpectSaveFailed(
                "The data folder cannot be written to, and the game could not tell whether the folder still holds "
                    + "its save. Let the game write there before you quit"
            );
            Mend();
            Assert.Equal(saved, _school.ReadBoth());

            _school.Game.Run(ApplicationStateHandler.SaveInterval + 1);
            Assert.False(_school.Game.IsOpen<DialogSystemError>());
            _school.Game.Restart();
            _school.ExpectNoNotice();
            Assert.Equal(8, _school.Game.Hard);
        });
    }

    [Theory]
    [MemberData(nameof(EmptyProfiles))]
    public void A_last_good_copy_without_progress_is_said_to_hold_none(string profile)
    {
        File.WriteAllText(_school.Main, "{ \"Prof");
        var kept = _school.Edit(EmptyProfileEdits[profile], _school.KeptCopy);
        _school.Game.Restart();

        _school.ExpectNotice(EmptyCopyNotice, _school.Main + ".unreadable-1");
        Assert.Equal(0, _school.Game.Hard);
        Assert.False(_school.Game.Floor.State.Locations.LearningLocations[_school.RoomId].IsObtained);
        Assert.Equal(kept, File.ReadAllBytes(_school.KeptCopy));
    }

    [Theory]
    [MemberData(nameof(UnplayableProfiles))]
    public void A_save_that_reads_but_cannot_be_played_gives_way_to_its_last_good_copy(string damage)
    {
        _school.EditProfile(profile => UnplayableEdits[damage](profile, _school));
        _school.RelaunchAndExpectTheKeptCopy();
    }

    [Fact]
    public void A_file_without_a_profile_gives_way_to_a_last_good_copy_with_one()
    {
        _school.Edit(values => values.Remove(Profile));
        _school.RelaunchAndExpectTheKeptCopy();
    }

    [Theory]
    [MemberData(nameof(UnreadableMains))]
    public void A_main_file_that_cannot_be_read_gives_way_to_its_last_good_copy(string unreadable)
    {
        UnreadableMakers[unreadable](_school.Main);
        _school.Game.Restart();

        _school.ExpectNotice(KeptCopyNotice, _school.Main + ".unreadable-1");
        _school.ExpectTheBuiltSchool();
    }

    [Theory]
    [MemberData(nameof(IncompleteProfiles))]
    public void A_save_that_lacks_parts_is_completed_from_the_game_data(string part)
    {
        var (isRoomKept, remove) = IncompleteEdits[part];
        _school.EditProfile(profile => remove(profile, _school));
        _school.Game.Restart();

        _school.ExpectNoNotice();
        Assert.Equal(7, _school.Game.Hard);
        var defs = _school.Game.Floor.Def.Locations;
        var rooms = _school.Game.Floor.State.Locations;
        Assert.Equal(defs.LearningLocations.Map.Keys.Order(), rooms.LearningLocations.Keys.Order());
        Assert.Equal(isRoomKept, rooms.LearningLocations[_school.RoomId].IsObtained);
        Assert.Equal(
            defs.DormitoryLocations.Map.Values.Select(dormitory => dormitory.Blocks.Count),
            rooms.DormitoryLocations.Values.Select(dormitory => dormitory.Blocks.Count)
        );
        _school.Game.Run(ApplicationStateHandler.SaveInterval + 1);
        _school.Game.Restart();
        Assert.Equal(7, _school.Game.Hard);
    }

    [Fact]
    public void A_number_where_a_text_is_kept_reads_as_its_text()
    {
        _school.Edit(values => values["GameLaunchCount"] = 41);
        _school.Game.Restart();

        _school.ExpectNoNotice();
        _school.ExpectTheBuiltSchool();
        Assert.Equal(42, Preferences.GetInt("GameLaunchCount"));
    }

    [Theory]
    [MemberData(nameof(UnwritableFiles))]
    public void A_file_that_no_save_could_write_back_gives_way_to_its_last_good_copy(string file)
    {
        var (make, outcome) = UnwritableMakers[file];
        make(_school.Main);
        var (length, hash) = (new FileInfo(_school.Main).Length, Hash(_school.Main));
        _school.Game.Restart();

        outcome.Expect(_school);
        var started = _school.Main + outcome.StartedFileSuffix;
        Assert.Equal((length, hash), (new FileInfo(started).Length, Hash(started)));
        _school.ExpectTheBuiltSchool();
        _school.Game.Run(ApplicationStateHandler.SaveInterval + 1);
        Assert.False(_school.Game.IsOpen<DialogSystemError>());
        _school.Game.Restart();
        _school.ExpectNoNotice(outcome.SetAsideBefore);
        _school.ExpectTheBuiltSchool();
    }

    [Fact]
    public void Half_a_write_found_in_play_that_cannot_be_removed_is_named_as_such_until_it_can_be()
    {
        _school.Game.Restart();
        var scratch = _school.Main + PreferencesFile.ScratchSuffix;
        File.WriteAllText(scratch, "{ \"Prof");
        _mend = KeepAsItIs(scratch);

        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);

        _school.ExpectSaveFailed($"{scratch} is half of a save that did not end, and cannot be removed");
        Assert.Equal("{ \"Prof", File.ReadAllText(scratch));
        Mend();
        _school.Game.Run(ApplicationStateHandler.SaveInterval + 1);
        Assert.False(_school.Game.IsOpen<DialogSystemError>());
        Assert.False(File.Exists(scratch));
        _school.Game.Restart();
        _school.ExpectNoNotice();
        Assert.Equal(8, _school.Game.Hard);
    }

    [Fact]
    public void Half_a_write_left_by_a_kill_is_removed_at_the_next_start()
    {
        File.WriteAllText(_school.Main + PreferencesFile.ScratchSuffix, "{ \"Prof");
        _school.Game.Restart();

        Assert.False(File.Exists(_school.Main + PreferencesFile.ScratchSuffix));
        _school.ExpectNoNotice();
        _school.ExpectTheBuiltSchool();
    }

    [Theory]
    [MemberData(nameof(OddFiles))]
    public void Without_a_good_copy_the_game_starts_afresh_and_names_every_file_set_aside(string keptCopy)
    {
        File.WriteAllText(_school.Main, "{ \"Prof");
        MakeOddFile(keptCopy, _school.KeptCopy);
        _school.Game.Restart();

        _school.ExpectNotice(AfreshNotice, _school.Main + ".unreadable-1", _school.KeptCopy + ".unreadable-1");
        Assert.Equal(0, _school.Game.Hard);
    }

    [Theory]
    [MemberData(nameof(ProfilesUnplayableInBoth))]
    public void A_profile_that_neither_copy_can_play_ends_in_the_dialog_and_both_files_stay_as_they_were(string profile)
    {
        UnplayableInBoth[profile](_school);
        File.Copy(_school.Main, _school.KeptCopy, overwrite: true);
        var before = _school.ReadBoth();
        _school.Game.Relaunch();
        _school.Game.Run(3);

        var texts = _school.Game.Texts<DialogSystemError>();
        Assert.Contains(texts, text => text.Contains("cannot be loaded") && text.EndsWith(_school.KeptCopy));
        Assert.Contains(texts, text => text.Contains(_school.Main + "\n"));
        _school.Game.Back();
        _school.Game.Run(ApplicationStateHandler.SaveInterval + 1);
        Assert.True(_school.Game.IsOpen<ScreenLoader>());

        var first = _school.Game.View<DialogSystemError>();
        _school.Game.TapText("Restart");
        _school.Game.RunUntil(() => first.IsDestroyed);
        Assert.NotSame(first, _school.Game.View<DialogSystemError>());

        _school.Game.Host.Dispose();
        Assert.Equal(before, _school.ReadBoth());
    }

    [Fact]
    public void A_folder_moved_away_and_copied_back_with_its_times_is_not_taken_for_the_locked_one()
    {
        var folder = MoveTheFolderAway();
        Run("cp", "-a", folder + ".away", folder);
        var copied = File.ReadAllBytes(_school.Main);

        // Nobody holds the copy's lock, so a second copy of the game may take the folder; the first must see that.
        using (var other = new PreferencesFile(folder))
        {
            _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
            _school.ExpectSaveFailed("Another copy of the game has taken the data folder");
            Assert.Equal(copied, File.ReadAllBytes(_school.Main));
        }
    }

    [Theory]
    [MemberData(nameof(OddLocks))]
    public void Anything_but_a_regular_file_at_the_lock_is_moved_aside_and_the_folder_locked(string odd)
    {
        var folder = _school.Game.DataDirectory;
        var (lockPath, outside) = (Path.Combine(folder, PreferencesFile.LockFileName), folder + ".outside");
        _mend = () => File.Delete(outside);
        File.Delete(lockPath);
        OddLockMakers[odd](lockPath, outside);
        var (what, outsideText) = (What(lockPath), ReadIfThere(outside));
        _school.Game.Restart();

        _school.ExpectNotice(InTheWayNotice, lockPath + ".unreadable-1");
        Assert.Equal((what, "regular empty file"), (What(lockPath + ".unreadable-1"), What(lockPath)));
        Assert.Equal(outsideText, ReadIfThere(outside));
        Assert.Contains("Another instance", Assert.Throws<StorageException>(() => new PreferencesFile(folder)).Message);
        _school.ExpectTheBuiltSchool();
    }

    [Theory]
    [MemberData(nameof(ThingsPutInPlay))]
    public void Anything_but_a_regular_file_put_in_a_save_s_place_in_play_is_moved_aside_and_the_save_goes_through(
        string thing
    )
    {
        var (suffix, make) = ThingsInPlay[thing];
        var path = _school.Main + suffix;
        _school.Game.Restart();
        File.Delete(path);
        if (make(path) is { } wasRead)
            _pipesRead.Add(wasRead);
        var what = What(path);
        var ledTo = new FileInfo(path).LinkTarget;
        var ledToWhat = ledTo is null ? null : What(ledTo);

        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.Game.Run(1);

        Assert.DoesNotContain(
            "Cannot save",
            _school.Game.IsOpen<DialogSystemError>() ? _school.Game.Texts<DialogSystemError>() : []
        );
        Assert.Equal([path + ".unreadable-1"], Preferences.SetAsidePaths);
        Assert.Equal(what, What(path + ".unreadable-1"));
        // What a link led to stays where it was: the link is what is set aside.
        Assert.Equal(ledToWhat, ledTo is null ? null : What(ledTo));
        _school.Game.Restart();
        _school.ExpectNoNotice("*.unreadable-1");
        Assert.Equal(8, _school.Game.Hard);
    }

    [Theory]
    [MemberData(nameof(Denials))]
    [RootMemberData(nameof(OtherUsersDenials), "only root may give a file to another user")]
    public void A_file_of_the_save_that_the_player_may_not_open_refuses_the_start_and_moves_nothing(string denial)
    {
        if (Environment.IsPrivilegedProcess)
            Run("chown", "-R", $"{Player}:{Player}", _school.Game.DataDirectory);
        _mend = GiveThePlayerTheFolder;
        var refusal = DeniedFiles[denial].Make(_school);
        var before = Snapshot(_school.Game.DataDirectory);

        var refused = Assert.Throws<StorageException>(() => AsPlayer(() => _school.Game.Restart()));

        Assert.Equal(refusal, refused.Message);
        Assert.Equal(before, Snapshot(_school.Game.DataDirectory));
        // Once the player may open it, the game starts in the same process: the refused start kept no lock.
        Mend();
        AsPlayer(() => _school.Game.Restart());
        _school.ExpectTheBuiltSchool();
    }

    [Theory]
    [MemberData(nameof(FailedOpening.Errors), MemberType = typeof(FailedOpening))]
    public void A_save_that_the_system_fails_to_read_refuses_the_start_and_moves_nothing(string error)
    {
        var before = Snapshot(_school.Game.DataDirectory);
        StorageException refused;
        // Each time, as a disk that fails does: a passing error may meet only the look that tells this save from another's.
        using (var failing = new FailedOpening(error, _school.Main, isLasting: true))
        {
            refused = Assert.Throws<StorageException>(() => _school.Game.Restart());
            Assert.Equal($"The saved game {_school.Main} cannot be read: {failing.Saying}", refused.Message);
        }

        Assert.Equal(before, Snapshot(_school.Game.DataDirectory));
        _school.Game.Restart();
        _school.ExpectNoNotice();
        _school.ExpectTheBuiltSchool();
    }

    [Fact]
    public void A_lock_that_the_system_refuses_for_a_reason_of_its_own_is_told_as_that_reason()
    {
        // A program that runs may not be opened to be written, even by root.
        var lockPath = Path.Combine(_school.Game.DataDirectory, PreferencesFile.LockFileName);
        File.Copy("/bin/sleep", lockPath, overwrite: true);
        Run("chmod", "700", lockPath);
        using var running = Process.Start(lockPath, "60");
        _mend = () =>
        {
            running.Kill();
            running.WaitForExit();
        };

        var refused = Assert.Throws<StorageException>(() => _school.Game.Restart());

        Assert.Equal($"The lock file {lockPath} cannot be opened: Text file busy", refused.Message);
        Mend();
        _school.Game.Restart();
        _school.ExpectTheBuiltSchool();
    }

    [RootFact("only root may give a file to another user")]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_kept_copy_that_another_user_owns_in_a_shared_folder_is_named_as_what_stops_the_save()
    {
        var folder = _school.Game.DataDirectory;
        Run("chown", "-R", $"{Player}:{Player}", folder);
        Run("chown", "1234:1234", _school.KeptCopy);
        Run("chown", "0:0", folder);
        File.SetUnixFileMode(folder, Shared);

        AsPlayer(() =>
        {
            _school.Game.Restart();
            var saved = File.ReadAllBytes(_school.Main);
            _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
            _school.ExpectSaveFailed(
                $"{_school.KeptCopy} belongs to another user, so this game may not replace it, and nothing newer"
            );
            Assert.Equal(saved, File.ReadAllBytes(_school.Main));
            // The folder's owner and an administrator may replace it too: the log claims no more than the refusal.
            Assert.Contains(
                $"{_school.KeptCopy} belongs to another user, and the system will not let this game replace it: "
                    + "Operation not permitted",
                _school.Game.Logged.Select(entry => entry.Message)
            );
        });

        GiveThePlayerTheFolder();
        AsPlayer(() => _school.Game.Run(ApplicationStateHandler.SaveInterval + 1));
        Assert.False(_school.Game.IsOpen<DialogSystemError>());
        _school.Game.Restart();
        Assert.Equal(8, _school.Game.Hard);
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_save_whose_link_leads_through_a_folder_that_the_player_may_no_longer_look_into_names_that_folder()
    {
        if (Environment.IsPrivilegedProcess)
            Run("chown", "-R", $"{Player}:{Player}", _school.Game.DataDirectory);
        var hidden = HideTheSaveBehindALink(_school);
        var save = Path.Combine(hidden, "save.json");
        AsPlayer(() => _school.Game.Restart());
        _school.ExpectNoNotice();
        var saved = File.ReadAllBytes(save);

        var mode = File.GetUnixFileMode(hidden);
        File.SetUnixFileMode(hidden, UnixFileMode.None);
        _mend = () => File.SetUnixFileMode(hidden, mode);
        AsPlayer(() =>
        {
            _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
            _school.ExpectSaveFailed(
                $"{hidden}, the folder that your save's link leads to, cannot be written to. Your last save is safe"
            );
        });
        // Only root may read in the folder as it is.
        Mend();
        Assert.Equal(saved, File.ReadAllBytes(save));

        AsPlayer(() => _school.Game.Run(ApplicationStateHandler.SaveInterval + 1));
        Assert.False(_school.Game.IsOpen<DialogSystemError>());
        AsPlayer(() => _school.Game.Restart());
        _school.ExpectNoNotice();
        Assert.Equal(8, _school.Game.Hard);
        Assert.Equal(save, new FileInfo(_school.Main).LinkTarget);
    }

    /// <summary>Moves the save into a folder of the data folder's and puts the player's link to it in its place.</summary>
    private static string HideTheSaveBehindALink(SavedSchool school)
    {
        var hidden = Directory.CreateDirectory(Path.Combine(school.Game.DataDirectory, "hidden")).FullName;
        var save = Path.Combine(hidden, "save.json");
        File.Move(school.Main, save);
        File.CreateSymbolicLink(school.Main, save);
        // The link stays root's, whom the game runs as, as the player's own; the folder is the player's to write in.
        if (Environment.IsPrivilegedProcess)
            Run("chown", $"{Player}:{Player}", hidden, save);
        return hidden;
    }

    /// <summary>Gives the data folder and all in it back to the player, each file theirs to read and write.</summary>
    private void GiveThePlayerTheFolder()
    {
        var folder = _school.Game.DataDirectory;
        if (Environment.IsPrivilegedProcess)
            Run("chown", "-R", $"{Player}:{Player}", folder);
        Run("chmod", "-R", "u+rwX", folder);
        Run("chmod", "755", folder);
    }

    private static string? ReadIfThere(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    private static void RunPastASave(SavedSchool school) => school.Game.Run(ApplicationStateHandler.SaveInterval + 1);

    /// <summary>Spaces after the save, as an editor may leave, up to the size given: the save itself reads as it was.</summary>
    private static void PadTo(string path, long size)
    {
        using var padded = File.OpenWrite(path);
        var length = padded.Length;
        padded.Position = length;
        padded.Write(Enumerable.Repeat((byte)' ', (int)(size - length)).ToArray());
    }

    /// <summary>Puts a text into the save as a value of its own.</summary>
    private static void Scribble(string path, string text) => InsertInto(path, $"\"Scribble\": \"{text}\",");

    /// <summary>Moves the data folder of the game in play away, leaving nothing at its path; the mend removes it.</summary>
    private string MoveTheFolderAway()
    {
        _school.Game.Restart();
        var folder = _school.Game.DataDirectory;
        Directory.Move(folder, folder + ".away");
        _mend = () => Directory.Delete(folder + ".away", recursive: true);
        return folder;
    }

    internal static JToken Hard(JObject profile) => profile["Inventory"]!["Items"]!["Currency_Hard"]!["Value"]!;

    /// <summary>A folder that everyone may write to, and where only a file's owner may move it, as /tmp.</summary>
    private const UnixFileMode Shared = (UnixFileMode)0b_1_111_111_111;

    /// <summary>Makes the file one that the player may not open, and returns the line that refuses the start.</summary>
    private static string Deny(string path, bool ownedByRoot)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException();
        if (Environment.IsPrivilegedProcess)
            Run("chown", ownedByRoot ? "0:0" : $"{Player}:{Player}", path);
        File.SetUnixFileMode(path, ownedByRoot ? UnixFileMode.UserRead | UnixFileMode.UserWrite : UnixFileMode.None);
        return $"The saved game {path} cannot be opened: Permission denied";
    }

    /// <summary>What the folder holds, each entry by name, type, size and time, read without opening any.</summary>
    private static List<string> Snapshot(string folder) =>
        [
            .. Directory
                .GetFileSystemEntries(folder)
                .Order()
                .Select(path =>
                    $"{path} {What(path)} {(File.Exists(path) ? new FileInfo(path).Length : 0)} {File.GetLastWriteTimeUtc(path):O}"
                ),
        ];

    /// <summary>What the system says is at the path (a regular file, a fifo...), not following a link.</summary>
    private static string What(string path)
    {
        using var process = Process.Start(
            new ProcessStartInfo("stat", ["-c", "%F", path]) { RedirectStandardOutput = true }
        )!;
        var said = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        return said;
    }

    private static string Hash(string path)
    {
        using var file = File.OpenRead(path);
        return Convert.ToHexString(SHA256.HashData(file));
    }

    private static Func<bool>? MakeFolder(string path)
    {
        Directory.CreateDirectory(Path.Combine(path, "inside"));
        return null;
    }

    /// <summary>
    /// A link to a device that gives zeros without end: for root, to one made beside the path, which nothing else
    /// uses; for anyone else, who may not move it, to the system's own.
    /// </summary>
    private static Func<bool>? MakeLinkToADevice(string path)
    {
        var device = "/dev/zero";
        if (Environment.IsPrivilegedProcess)
        {
            device = path + ".device";
            Run("mknod", device, "c", "1", "5");
        }
        File.CreateSymbolicLink(path, device);
        return null;
    }

    /// <summary>A socket bound until the test ends, closing it then: one that closes takes its file with it.</summary>
    private static Func<bool> MakeSocket(string path)
    {
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Bind(new UnixDomainSocketEndPoint(path));
        return () =>
        {
            socket.Dispose();
            return false;
        };
    }

    private void Mend()
    {
        var mend = _mend;
        _mend = null;
        mend?.Invoke();
    }

    private void MakeOddFile(string odd, string path)
    {
        if (OddFileMakers[odd](path) is { } wasRead)
            _pipesRead.Add(wasRead);
    }

    private static Func<bool>? InsertInto(string path, string member)
    {
        File.WriteAllText(path, $"{{{member}{File.ReadAllText(path)[1..]}");
        return null;
    }

    private static Func<bool>? Replace(string path, Action make)
    {
        File.Delete(path);
        make();
        return null;
    }

    /// <summary>
    /// A pipe that a writer waits on: opening it to read ends that wait. A pipe already moved aside when the writer
    /// comes to it was not read; one that is read stays until a writer comes.
    /// </summary>
    private static Func<bool> MakePipe(string path)
    {
        Replace(path, () => Run("mkfifo", path));
        var wasRead = false;
        new Thread(() =>
        {
            try
            {
                using var pipe = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
            }
            catch (FileNotFoundException)
            {
                return;
            }
            catch (IOException) { }
            Volatile.Write(ref wasRead, true);
        })
        {
            IsBackground = true,
        }.Start();
        return () => Volatile.Read(ref wasRead);
    }

    /// <summary>
    /// Keeps a file or folder as it is, as the system does another user's: for root through the immutable flag, for
    /// anyone else by taking the write permission off its folder.
    /// </summary>
    internal static Action KeepAsItIs(string path)
    {
        if (!Environment.IsPrivilegedProcess && !OperatingSystem.IsWindows())
        {
            var folder = Directory.Exists(path) ? path : Path.GetDirectoryName(path)!;
            var mode = File.GetUnixFileMode(folder);
            File.SetUnixFileMode(
                folder,
                mode & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite)
            );
            return () =>
            {
                if (!OperatingSystem.IsWindows())
                    File.SetUnixFileMode(folder, mode);
            };
        }
        Run("chattr", "+i", path);
        return () => Run("chattr", "-i", path);
    }

    /// <summary>Fills the small disk that the folder is on; the mend takes the filling away.</summary>
    internal static Action FillTheDisk(string folder)
    {
        var filling = Path.Combine(folder, "filling");
        using (var file = File.Create(filling))
        {
            var block = new byte[4096];
            try
            {
                while (true)
                    file.Write(block);
            }
            catch (IOException) { }
        }
        return () => File.Delete(filling);
    }

    /// <summary>
    /// Puts the folder, as it is, on a disk of its own that can fill up; <paramref name="mounted"/> runs as soon as
    /// there is a disk to take away again.
    /// </summary>
    internal static void MoveOntoSmallDisk(string folder, Action mounted)
    {
        Directory.Move(folder, folder + ".away");
        Directory.CreateDirectory(folder);
        Run("mount", "-t", "tmpfs", "-o", "size=4m", "tmpfs", folder);
        mounted();
        foreach (var file in Directory.GetFiles(folder + ".away"))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        Directory.Delete(folder + ".away", recursive: true);
    }

    /// <summary>A notice of files set aside: its title, and the line before their names.</summary>
    internal sealed record Notice(string Title, string Saying);

    /// <summary>
    /// A way for a save to fail: the words that the notice must say, and what breaks the data folder given and returns
    /// what mends it. Once mended, the save and its last good copy are as they were, or, where the notice says that no
    /// save is left, none is on disk, or the last good copy alone where the save was removed.
    /// </summary>
    private sealed record SaveBreaker(string Saying, Func<string, Action> Break)
    {
        public bool LeavesNoSave { get; init; }

        public bool LeavesTheKeptCopyAlone { get; init; }

        /// <summary>Whether the folder must be on a small disk of its own, one that can fill up.</summary>
        public bool IsOnSmallDisk { get; init; }
    }

    /// <summary>
    /// What a start makes of a save: what it says, the suffix, after the save's name, of the file that holds what the
    /// save held once the game has saved, and the pattern of the files then set aside.
    /// </summary>
    private sealed record StartOutcome(Action<SavedSchool> Expect, string StartedFileSuffix, string SetAsideBefore);

    /// <summary>A first floor built and played, saved twice, so that the file and its last good copy both hold it.</summary>
    internal sealed class SavedSchool
    {
        public SavedSchool()
        {
            Game = TestGame.Start(
                new TestGameOptions
                {
                    AllowErrors = true,
                    Hard = 7,
                    State = BuiltSchool.AsPlayed(),
                }
            );
            FloorId = Game.Floor.Id;
            var learning = Game.Floor.State.Locations.LearningLocations;
            (RoomId, RoomLevel) = learning
                .Where(room => room.Value.LevelIndex > 0)
                .Select(room => (room.Key, room.Value.LevelIndex))
                .Last();
            Game.Restart();
            Game.Host.Dispose();
        }

        public TestGame Game { get; }
        public string FloorId { get; }
        public string RoomId { get; }
        public int RoomLevel { get; }
        public string Main => Path.Combine(Game.DataDirectory, PreferencesFile.FileName);
        public string KeptCopy => Main + PreferencesFile.KeptCopySuffix;

        public JToken Floor(JObject profile) => profile["Floors"]!["Map"]![FloorId]!;

        public JToken Room(JObject profile) => Floor(profile)["Locations"]!["LearningLocations"]![RoomId]!;

        /// <summary>Rewrites the file (by default the main one) as a hand would, and returns its new bytes.</summary>
        public byte[] Edit(Action<Dictionary<string, object>> edit, string? path = null)
        {
            path ??= Main;
            var values = JsonSerializer.Deserialize<Dictionary<string, object>>(File.ReadAllBytes(path))!;
            edit(values);
            File.WriteAllBytes(path, JsonSerializer.SerializeToUtf8Bytes(values));
            return File.ReadAllBytes(path);
        }

        public byte[] EditProfile(Action<JObject> edit, string? path = null) =>
            Edit(
                values =>
                {
                    var profile = JObject.Parse(values[Profile].ToString()!);
                    edit(profile);
                    values[Profile] = profile.ToString();
                },
                path
            );

        public List<byte[]> ReadBoth() => [File.ReadAllBytes(Main), File.ReadAllBytes(KeptCopy)];

        /// <summary>The file and its last good copy, those of them that are on disk.</summary>
        public List<byte[]> ReadWhatIsLeft() =>
            [.. new[] { Main, KeptCopy }.Where(File.Exists).Select(File.ReadAllBytes)];

        public void RelaunchAndExpectTheKeptCopy()
        {
            var (damaged, kept) = (Fingerprint(Main), File.ReadAllBytes(KeptCopy));
            Game.Restart();

            ExpectNotice(KeptCopyNotice, Main + ".unreadable-1");
            Assert.Equal(damaged, Fingerprint(Main + ".unreadable-1"));
            Assert.Equal(kept, File.ReadAllBytes(KeptCopy));
            ExpectTheBuiltSchool();

            // What loaded is what the game saves from now on.
            Game.Run(ApplicationStateHandler.SaveInterval + 1);
            Game.Restart();
            Assert.False(Game.IsOpen<DialogSystemError>());
            ExpectTheBuiltSchool();
        }

        public void ExpectNotice(Notice notice, params string[] setAside)
        {
            Game.RunUntil(() => Game.IsOpen<DialogSystemError>());
            var text = Assert.Single(Game.Texts<DialogSystemError>(), text => text.StartsWith(notice.Saying));
            Assert.Equal([notice.Saying, .. setAside], text.Split('\n'));
            Assert.Contains(notice.Title, Game.Texts<DialogSystemError>());
            Game.TapText("OK");
            Game.Run(1);
            Assert.False(Game.IsOpen<DialogSystemError>());
        }

        public void ExpectSaveFailed(string saying)
        {
            Game.RunUntil(() => Game.IsOpen<DialogSystemError>());
            Assert.Contains("Cannot save", Game.Texts<DialogSystemError>());
            Assert.Contains(Game.Texts<DialogSystemError>(), text => text.StartsWith(saying));
            Game.TapText("OK");
            Game.Run(ApplicationStateHandler.SaveInterval + 1);
            Assert.False(Game.IsOpen<DialogSystemError>());
        }

        /// <summary>
        /// The game loaded the file itself: nothing was set aside, and nothing is said. Files set aside earlier may be
        /// named by a pattern.
        /// </summary>
        public void ExpectNoNotice(string setAsideBefore = "")
        {
            Game.Run(1);
            Assert.False(Game.IsOpen<DialogSystemError>());
            Assert.Equal(
                Directory.GetFileSystemEntries(Game.DataDirectory, setAsideBefore is "" ? "-" : setAsideBefore),
                Directory.GetFileSystemEntries(Game.DataDirectory, "*.unreadable*")
            );
        }

        /// <summary>The bytes of a regular file; of anything else, what it is, without opening it.</summary>
        private static string Fingerprint(string path) =>
            new FileInfo(path) switch
            {
                { LinkTarget: { } target } => $"a link to {target}",
                { Length: 0 } => "empty, or a pipe",
                _ => Convert.ToHexString(File.ReadAllBytes(path)),
            };

        public void ExpectTheBuiltSchool()
        {
            Assert.Equal(7, Game.Hard);
            Assert.Equal(RoomLevel, Game.Floor.State.Locations.LearningLocations[RoomId].LevelIndex);
        }
    }
}
