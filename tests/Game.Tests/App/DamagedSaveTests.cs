using System.Diagnostics;
using System.Text.Json;
using Definitions.Currencies;
using Engine.Storage;
using Game.App.Lifecycle;
using Game.App.Profiles;
using Game.App.Screens;
using Newtonsoft.Json.Linq;
using Playtest.Driving;

namespace Game.Tests.App;

/// <summary>What becomes of a saved game that is damaged, unreadable, or reads but cannot be played.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private const string Profile = ServerlessLocalProfileService.LocalProfileName;
    private const string KeptCopyNotice = "The game goes on from the last good copy. Set aside, not deleted:";
    private const string AfreshNotice = "No good copy was left, so the game starts afresh. Set aside, not deleted:";
    private const string EmptyCopyNotice =
        "The last good copy held no progress, so the game starts afresh. Set aside, not deleted:";
    private const string InTheWayNotice =
        "Something that was no save stood in the way of saving. Set aside, not deleted:";

    private readonly SavedSchool _school = new();
    private readonly List<Func<bool>> _pipesRead = [];
    private bool _isOnSmallDisk;

    /// <summary>What undoes a test's harm to the data folder or beside it, until the test has run it.</summary>
    private Action? _mend;

    public static TheoryData<string> UnplayableProfiles => [.. UnplayableEdits.Keys];

    public static TheoryData<string> IncompleteProfiles => [.. IncompleteEdits.Keys];

    public static TheoryData<string> OddFiles => [.. OddFileMakers.Keys];

    public static TheoryData<string> SaveFailures =>
        [.. SaveBreakers.Keys.Where(failure => !IsOnSmallDisk(failure) || Environment.IsPrivilegedProcess)];

    private static Dictionary<string, Action<JObject, SavedSchool>> UnplayableEdits { get; } =
        new()
        {
            ["a negative exponent"] = (profile, _) => Hard(profile)["Exp"] = -1,
            ["an exponent of a million"] = (profile, _) => Hard(profile)["Exp"] = 1_000_000,
            ["a season past the end of time"] = (profile, _) =>
                profile["SeasonPass"]!["Scheduler"]!["CurrentSeasonIndex"] = int.MaxValue,
            ["a floor that the game lacks"] = (profile, _) => profile["Floors"]!["Id"] = "Roof",
        };

    private static Dictionary<string, Action<JObject, SavedSchool>> IncompleteEdits { get; } =
        new()
        {
            ["a room"] = (profile, school) =>
                school.Floor(profile)["Locations"]!["LearningLocations"]![school.RoomId]!.Parent!.Remove(),
            ["a floor's rooms"] = (profile, school) => school.Floor(profile)["Locations"]!.Parent!.Remove(),
            ["a dormitory's blocks"] = (profile, school) =>
                ((JObject)school.Floor(profile)["Locations"]!["DormitoryLocations"]!.First!.First!).Remove("Blocks"),
            ["the season pass"] = (profile, _) => profile.Remove("SeasonPass"),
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
        };

    /// <summary>
    /// Ways for a save in play to fail, each with the words that the notice must say. Each breaks the data folder
    /// and returns what mends it. Where the notice says that no save is left, none is on disk.
    /// </summary>
    private static Dictionary<string, (string Saying, Func<string, Action> Break)> SaveBreakers { get; } =
        new()
        {
            ["the disk full"] = ("The disk is full. Your last save is safe.", FillTheDisk),
            ["the disk full, the folder emptied"] = (
                "The disk is full, and the data folder holds no save",
                folder =>
                {
                    // The folder is where the small disk is mounted: only what it holds can go.
                    foreach (var entry in Directory.GetFiles(folder))
                        File.Delete(entry);
                    return FillTheDisk(folder);
                }
            ),
            ["the folder not writable"] = ("The data folder cannot be written to. Your last save is safe", Pin),
            ["the folder removed, then back not writable"] = (
                "The data folder cannot be written to, and it holds no save",
                folder =>
                {
                    Directory.Delete(folder, recursive: true);
                    Directory.CreateDirectory(folder);
                    return Pin(folder);
                }
            ),
            ["the folder gone for good"] = (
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
            ["the folder taken by another instance"] = (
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
        _mend = Pin(_school.Main);
        _school.Game.Restart();

        _school.ExpectSaveFailed("The damaged save cannot be moved out of the way");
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
        var obstacle = _school.Main + suffix;
        if (when == "in play after a damaged save")
        {
            File.WriteAllText(_school.Main, "{ \"Prof");
            _school.Game.Restart();
            _school.ExpectNotice(KeptCopyNotice, _school.Main + ".unreadable-1");
        }
        else if (when == "in play")
        {
            _school.Game.Restart();
        }
        File.Delete(obstacle);
        Directory.CreateDirectory(Path.Combine(obstacle, "inside"));
        if (when == "at the start")
            _school.Game.Restart();
        else
            _school.Game.Run(ApplicationStateHandler.SaveInterval + 1);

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
    public void A_failed_save_says_what_failed_and_the_next_save_catches_up(string failure)
    {
        var (saying, breakFolder) = SaveBreakers[failure];
        if (IsOnSmallDisk(failure))
            MoveOntoSmallDisk(_school.Game.DataDirectory);
        _school.Game.Restart();
        var saved = File.ReadAllBytes(_school.Main);
        _mend = breakFolder(_school.Game.DataDirectory);

        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.ExpectSaveFailed(saying);
        var isSaveLeft = File.Exists(_school.Main) || File.Exists(_school.KeptCopy);
        Mend();
        if (saying.Contains("no save"))
            Assert.False(isSaveLeft);
        else
            Assert.Equal(saved, File.ReadAllBytes(_school.Main));

        _school.Game.Run(ApplicationStateHandler.SaveInterval + 1);
        Assert.False(_school.Game.IsOpen<DialogSystemError>());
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

    [Theory]
    [InlineData(null)]
    [InlineData("{\"Floors\":{\"Map\":{}},\"Profile\":{},\"Inventory\":{\"Items\":{}}}")]
    public void A_last_good_copy_without_progress_is_said_to_hold_none(string? profile)
    {
        File.WriteAllText(_school.Main, "{ \"Prof");
        var kept = _school.Edit(
            values =>
            {
                if (profile is null)
                    values.Remove(Profile);
                else
                    values[Profile] = profile;
            },
            _school.KeptCopy
        );
        _school.Game.Restart();

        _school.ExpectNotice(EmptyCopyNotice, _school.Main + ".unreadable-1");
        Assert.Equal(0, _school.Game.Hard);
        Assert.False(_school.Game.Floor.State.Locations.LearningLocations[_school.RoomId].IsObtained);
        Assert.Equal(kept, File.ReadAllBytes(_school.KeptCopy));
    }

    [Fact]
    public void A_whole_scratch_file_without_a_file_beside_it_is_the_newest_save()
    {
        // A kill between the two moves of a write: the older content is the kept copy, the newest the scratch file.
        var newest = File.ReadAllBytes(_school.Main);
        File.Move(_school.Main, _school.Main + PreferencesFile.ScratchSuffix);
        _school.EditProfile(profile => Hard(profile)["Value"] = 3, _school.KeptCopy);
        _school.Game.Restart();

        _school.ExpectNoNotice();
        _school.ExpectTheBuiltSchool();
        // The first save, once the game plays, keeps what loaded as the last good copy.
        Assert.Equal(newest, File.ReadAllBytes(_school.KeptCopy));
        Assert.False(Path.Exists(_school.Main + PreferencesFile.ScratchSuffix));
        _school.Game.Run(ApplicationStateHandler.SaveInterval + 1);
        _school.Game.Restart();
        _school.ExpectTheBuiltSchool();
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
    [InlineData(false)]
    [InlineData(true)]
    public void A_main_file_that_cannot_be_read_gives_way_to_its_last_good_copy(bool tooLarge)
    {
        // Running as root reads any file whatever its mode; a folder in its place is refused the same way.
        if (tooLarge)
        {
            using var file = File.OpenWrite(_school.Main);
            file.SetLength(int.MaxValue + 1L);
        }
        else
        {
            File.Delete(_school.Main);
            Directory.CreateDirectory(_school.Main);
        }

        _school.Game.Restart();

        _school.ExpectNotice(KeptCopyNotice, _school.Main + ".unreadable-1");
        _school.ExpectTheBuiltSchool();
    }

    [Theory]
    [MemberData(nameof(IncompleteProfiles))]
    public void A_save_that_lacks_parts_is_completed_from_the_game_data(string part)
    {
        _school.EditProfile(profile => IncompleteEdits[part](profile, _school));
        _school.Game.Restart();

        _school.ExpectNoNotice();
        Assert.Equal(7, _school.Game.Hard);
        var defs = _school.Game.Floor.Def.Locations;
        var rooms = _school.Game.Floor.State.Locations;
        Assert.Equal(defs.LearningLocations.Map.Keys.Order(), rooms.LearningLocations.Keys.Order());
        Assert.Equal(part is not ("a room" or "a floor's rooms"), rooms.LearningLocations[_school.RoomId].IsObtained);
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

    [Fact]
    public void A_value_too_long_to_write_makes_every_save_fail_and_none_crash()
    {
        // Written by hand: no JSON writer takes so long a value.
        File.WriteAllText(
            _school.Main,
            $"{{\"Scribble\": \"{new string('x', 200_000_000)}\",{File.ReadAllText(_school.Main)[1..]}"
        );
        var main = File.ReadAllBytes(_school.Main);
        _school.Game.Restart();

        _school.ExpectTheBuiltSchool();
        _school.Game.Run(ApplicationStateHandler.SaveInterval + 1);
        _school.ExpectSaveFailed("The saved file holds a text too long to save");
        _school.Game.Host.Dispose();

        Assert.Equal(main, File.ReadAllBytes(_school.Main));
        Assert.False(File.Exists(_school.Main + PreferencesFile.ScratchSuffix));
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
    [InlineData("not a map")]
    [MemberData(nameof(OddFiles))]
    public void Without_a_good_copy_the_game_starts_afresh_and_names_every_file_set_aside(string keptCopy)
    {
        File.WriteAllText(_school.Main, "{ \"Prof");
        if (keptCopy == "not a map")
            File.WriteAllText(_school.KeptCopy, "[]");
        else
            MakeOddFile(keptCopy, _school.KeptCopy);
        _school.Game.Restart();

        _school.ExpectNotice(AfreshNotice, _school.Main + ".unreadable-1", _school.KeptCopy + ".unreadable-1");
        Assert.Equal(0, _school.Game.Hard);
    }

    [Theory]
    [InlineData("{\"Floors\": {\"Id\": \"Floo")]
    [InlineData("{\"Somebody\": \"else's file\"}")]
    [InlineData(null)]
    public void A_profile_that_neither_copy_can_play_ends_in_the_dialog_and_both_files_stay_as_they_were(string? saved)
    {
        if (saved is null)
            _school.EditProfile(profile => profile["Floors"]!["Id"] = "Roof");
        else
            _school.Edit(values => values[Profile] = saved);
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

    private static bool IsOnSmallDisk(string failure) => failure.StartsWith("the disk full");

    private static JToken Hard(JObject profile) => profile["Inventory"]!["Items"]!["Currency_Hard"]!["Value"]!;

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
    private static Action Pin(string path)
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
    private static Action FillTheDisk(string folder)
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

    /// <summary>Puts the folder, as it is, on a disk of its own that can fill up.</summary>
    private void MoveOntoSmallDisk(string folder)
    {
        Directory.Move(folder, folder + ".away");
        Directory.CreateDirectory(folder);
        Run("mount", "-t", "tmpfs", "-o", "size=4m", "tmpfs", folder);
        _isOnSmallDisk = true;
        foreach (var file in Directory.GetFiles(folder + ".away"))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        Directory.Delete(folder + ".away", recursive: true);
    }

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        var said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{command} failed: {said}");
    }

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

        public void ExpectNotice(string saying, params string[] setAside)
        {
            Game.RunUntil(() => Game.IsOpen<DialogSystemError>());
            var text = Assert.Single(Game.Texts<DialogSystemError>(), text => text.StartsWith(saying));
            Assert.Equal([saying, .. setAside], text.Split('\n'));
            Assert.Contains(saying == InTheWayNotice ? "Moved aside" : "Damaged save", Game.Texts<DialogSystemError>());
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
