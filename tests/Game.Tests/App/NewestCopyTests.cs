using Definitions.Currencies;
using Engine.Storage;
using Game.App.Lifecycle;
using Game.App.Profiles;
using Game.App.Screens;
using Newtonsoft.Json.Linq;
using static Game.Tests.App.DamagedSaveTests;
using static TestSystem;

namespace Game.Tests.App;

/// <summary>
/// Which copy of a save plays when a restore, a link or a second instance leaves several, and what becomes of the
/// others: the newest whole copy plays, and none that the player or another instance wrote is lost.
/// </summary>
public sealed class NewestCopyTests : IDisposable
{
    private const string Profile = ServerlessLocalProfileService.LocalProfileName;

    /// <summary>Another user, neither the player nor root.</summary>
    private const int Stranger = 1234;

    private readonly SavedSchool _school = new();
    private readonly List<Action> _mends = [];

    private string Scratch => _school.Main + PreferencesFile.ScratchSuffix;
    private string Folder => _school.Game.DataDirectory;

    public static TheoryData<string> NewerScratchNeighbours => [.. NewerScratchBeside.Keys];

    public static TheoryData<string> FolderLosses => [.. FolderLosers.Keys];

    public static TheoryData<string, string> UnreadScratches =>
        Cases.EachWithEach(FailedOpening.Errors, ["at the start", "in play"]);

    /// <summary>
    /// What a kill during a write leaves beside its whole scratch file, with the notice that names the save it
    /// displaces, where there is one; the main file and its kept copy are an hour older than the scratch file.
    /// </summary>
    private static Dictionary<string, (Action<SavedSchool> Make, Notice? Notice)> NewerScratchBeside { get; } =
        new()
        {
            ["the file, as a kill before the moves leaves it"] = (_ => { }, OlderNotice),
            ["a damaged file"] = (school => File.WriteAllText(school.Main, "{ \"Prof"), NewestNotice),
            ["only the kept copy, as a kill between the moves leaves it"] = (school => File.Delete(school.Main), null),
        };

    /// <summary>
    /// Ways for the data folder of the game in play to be lost, with what mends the loss once the test is done. A
    /// second instance may then start on the folder at once.
    /// </summary>
    private static Dictionary<string, Func<string, Action>> FolderLosers { get; } =
        new()
        {
            ["removed"] = folder =>
            {
                Directory.Delete(folder, recursive: true);
                return () => { };
            },
            ["moved away and copied back with its times"] = folder =>
            {
                Directory.Move(folder, folder + ".away");
                Run("cp", "-a", folder + ".away", folder);
                return () => Directory.Delete(folder + ".away", recursive: true);
            },
        };

    public void Dispose()
    {
        _school.Game.Host.Dispose();
        _mends.ForEach(mend => mend());
        _school.Game.Dispose();
    }

    [Theory]
    [MemberData(nameof(NewerScratchNeighbours))]
    public void A_whole_scratch_file_newer_than_the_files_beside_it_is_the_newest_save(string beside)
    {
        var (make, notice) = NewerScratchBeside[beside];
        Age(_school.Main, _school.KeptCopy);
        var newest = WriteScratch(hard: 9, playedSeconds: 1800);
        make(_school);
        var displaced = File.Exists(_school.Main) ? File.ReadAllBytes(_school.Main) : null;
        _school.Game.Restart();

        if (notice is null)
            _school.ExpectNoNotice();
        else
            _school.ExpectNotice(notice, _school.Main + ".unreadable-1");
        Assert.Equal(9, _school.Game.Hard);
        Assert.False(Path.Exists(Scratch));
        // The first save, once the game plays, keeps what loaded as the last good copy.
        Assert.Equal(newest, File.ReadAllBytes(_school.KeptCopy));
        if (notice is not null)
            Assert.Equal(displaced, File.ReadAllBytes(_school.Main + ".unreadable-1"));
    }

    [Theory]
    [InlineData(30)]
    // No newer is not newer: a copy that kept the times of its files leaves the two alike.
    [InlineData(0)]
    public void A_whole_scratch_file_no_newer_than_the_save_beside_it_is_set_aside_and_the_newer_save_plays(
        int minutesOlder
    )
    {
        // What a restore or a copied folder leaves: half an hour less play, and a time no later.
        var older = WriteScratch(hard: 3, playedSeconds: -1800);
        File.SetLastWriteTimeUtc(Scratch, File.GetLastWriteTimeUtc(_school.Main) - TimeSpan.FromMinutes(minutesOlder));
        _school.Game.Restart();

        _school.ExpectNotice(OlderNotice, Scratch + ".unreadable-1");
        _school.ExpectTheBuiltSchool();
        Assert.Equal(older, File.ReadAllBytes(Scratch + ".unreadable-1"));
        Assert.Equal(7, HardIn(_school.Main));

        // Two saves in a row keep the newer save as the last good copy, and the older one where it was set aside.
        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.Game.Run(1);
        Assert.Equal(8, HardIn(_school.KeptCopy));
        Assert.Equal(older, File.ReadAllBytes(Scratch + ".unreadable-1"));
        _school.Game.Restart();
        _school.ExpectNoNotice("*.unreadable-1");
        Assert.Equal(9, _school.Game.Hard);
    }

    [Fact]
    public void A_save_that_a_scratch_file_displaces_outlives_the_saves_after_it()
    {
        // An older save copied in as the scratch file without its times: by its time it is the newest, and plays.
        var older = WriteScratch(hard: 3, playedSeconds: -1800);
        Age(_school.Main, _school.KeptCopy);
        var saved = File.ReadAllBytes(_school.Main);
        _school.Game.Restart();

        _school.ExpectNotice(OlderNotice, _school.Main + ".unreadable-1");
        Assert.Equal(3, _school.Game.Hard);
        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.Game.Run(1);

        Assert.Equal(saved, File.ReadAllBytes(_school.Main + ".unreadable-1"));
        Assert.Equal(4, HardIn(_school.KeptCopy));
        Assert.NotEqual(older, File.ReadAllBytes(_school.KeptCopy));
    }

    [Theory]
    [InlineData(-30)]
    [InlineData(30)]
    public void A_whole_scratch_file_put_where_the_game_saves_in_play_is_set_aside_as_a_save_it_did_not_write(
        int minutesLater
    )
    {
        _school.Game.Restart();
        var other = WriteScratch(hard: 3, playedSeconds: 60);
        File.SetLastWriteTimeUtc(Scratch, DateTime.UtcNow + TimeSpan.FromMinutes(minutesLater));

        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);

        _school.ExpectNotice(OthersSaveNotice, Scratch + ".unreadable-1");
        Assert.Equal(other, File.ReadAllBytes(Scratch + ".unreadable-1"));
        _school.Game.Restart();
        _school.ExpectNoNotice("*.unreadable-1");
        Assert.Equal(8, _school.Game.Hard);
    }

    [RootFact("only root may set the immutable flag, which keeps a file in its place even for its owner")]
    public void A_whole_scratch_file_that_cannot_be_moved_stays_and_is_never_deleted()
    {
        Age(_school.Main, _school.KeptCopy);
        var newest = WriteScratch(hard: 9, playedSeconds: 1800);
        var mend = KeepUntilMended(Scratch);
        _school.Game.Restart();

        // The game goes on from the file, which the start had made the last good copy, until the scratch file moves.
        _school.ExpectTheBuiltSchool();
        Assert.Equal(newest, File.ReadAllBytes(Scratch));
        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.ExpectSaveFailed($"{Scratch} stands where the game saves, and cannot be set aside.");
        Assert.Equal(newest, File.ReadAllBytes(Scratch));

        mend();
        _school.Game.Run(ApplicationStateHandler.SaveInterval + 1);
        _school.ExpectNotice(OthersSaveNotice, Scratch + ".unreadable-1");
        Assert.Equal(newest, File.ReadAllBytes(Scratch + ".unreadable-1"));
    }

    [Theory]
    [MemberData(nameof(UnreadScratches))]
    public void A_scratch_file_that_the_system_fails_to_read_is_set_aside_never_deleted_and_the_save_plays(
        string error,
        string when
    )
    {
        // At the start a newer whole scratch file would play, were it read; in play one is another's, or a restore's.
        var isAtStart = when == "at the start";
        if (isAtStart)
            Age(_school.Main, _school.KeptCopy);
        else
            _school.Game.Restart();
        var unread = WriteScratch(hard: 9, playedSeconds: 1800);
        using (var failing = new FailedOpening(error, Scratch))
        {
            if (isAtStart)
                _school.Game.Restart();
            else
                _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
            Assert.Equal(1, failing.Failures);
        }

        _school.ExpectNotice(UnreadNotice, Scratch + ".unreadable-1");
        Assert.Equal(unread, File.ReadAllBytes(Scratch + ".unreadable-1"));
        Assert.Equal(isAtStart ? 7 : 8, _school.Game.Hard);
        _school.Game.Restart();
        _school.ExpectNoNotice("*.unreadable-1");
        Assert.Equal(isAtStart ? 7 : 8, _school.Game.Hard);
        Assert.Equal(unread, File.ReadAllBytes(Scratch + ".unreadable-1"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_is_the_player_s_link_to_a_whole_file_loads_and_each_save_replaces_that_file(bool isRelative)
    {
        // A save kept in a synced folder of the player's, and linked into the data folder.
        var synced = Directory.CreateDirectory(Folder + ".synced").FullName;
        _mends.Add(() => Directory.Delete(synced, recursive: true));
        var kept = Path.Combine(synced, "tarnwick.json");
        File.Move(_school.Main, kept);
        File.CreateSymbolicLink(_school.Main, isRelative ? Path.GetRelativePath(Folder, kept) : kept);

        ExpectEachSaveThroughTheLink(synced, kept);
    }

    /// <summary>
    /// The save that the player's link leads to loads, and a save and a restart go through the link, which stays as it
    /// is: the file at its end is replaced, its old content is the kept copy, and nothing else is left beside it.
    /// </summary>
    private void ExpectEachSaveThroughTheLink(string folder, string kept)
    {
        var link = new FileInfo(_school.Main).LinkTarget;
        _school.Game.Restart();

        _school.ExpectNoNotice();
        _school.ExpectTheBuiltSchool();
        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.Game.Run(1);

        Assert.Equal(link, new FileInfo(_school.Main).LinkTarget);
        Assert.Equal(8, HardIn(kept));
        Assert.Equal(7, HardIn(_school.KeptCopy));
        Assert.Equal(["tarnwick.json"], Directory.GetFiles(folder).Select(Path.GetFileName));
        _school.Game.Restart();
        _school.ExpectNoNotice();
        Assert.Equal(8, _school.Game.Hard);
        Assert.Equal(link, new FileInfo(_school.Main).LinkTarget);
    }

    [Fact]
    public void A_save_that_the_player_s_link_leads_into_a_folder_that_may_not_be_written_names_that_folder()
    {
        var synced = Directory.CreateDirectory(Folder + ".synced").FullName;
        _mends.Add(() => Directory.Delete(synced, recursive: true));
        var kept = Path.Combine(synced, "tarnwick.json");
        File.Move(_school.Main, kept);
        File.CreateSymbolicLink(_school.Main, kept);
        _school.Game.Restart();
        var saved = File.ReadAllBytes(kept);
        var mend = KeepUntilMended(synced);

        // The data folder takes its files still: the folder the link leads to is the one that refuses.
        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.ExpectSaveFailed(
            $"{synced}, the folder that your save's link leads to, cannot be written to. Your last save is safe"
        );
        Assert.Equal(saved, File.ReadAllBytes(kept));

        mend();
        _school.Game.Run(ApplicationStateHandler.SaveInterval + 1);
        Assert.False(_school.Game.IsOpen<DialogSystemError>());
        _school.Game.Restart();
        _school.ExpectNoNotice();
        Assert.Equal(8, _school.Game.Hard);
        Assert.Equal(8, HardIn(kept));
    }

    /// <summary>Root may write any file anyway, and its links are the system's own: a way through one is followed.</summary>
    [RootsLinkFact]
    public void A_save_that_the_player_s_link_leads_through_a_link_of_root_s_loads_and_each_save_goes_through_it()
    {
        var folder = Path.Combine(RootsLinkFactAttribute.Folder!, $"tarnwick-{Path.GetRandomFileName()}");
        Directory.CreateDirectory(folder);
        _mends.Add(() => Directory.Delete(folder, recursive: true));
        var kept = Path.Combine(folder, "tarnwick.json");
        File.Move(_school.Main, kept);
        File.CreateSymbolicLink(_school.Main, kept);

        ExpectEachSaveThroughTheLink(folder, kept);
    }

    [RootFact("only root may give a link to another user")]
    public void A_link_in_the_save_s_place_that_another_user_owns_is_set_aside_unfollowed()
    {
        var outside = Folder + ".outside";
        File.Move(_school.Main, outside);
        _mends.Add(() => File.Delete(outside));
        var theirs = File.ReadAllBytes(outside);
        File.CreateSymbolicLink(_school.Main, outside);
        Run("chown", "-h", "1234:1234", _school.Main);
        _school.Game.Restart();

        _school.ExpectNotice(AnotherUsersLinkNotice, _school.Main + ".unreadable-1");
        _school.ExpectTheBuiltSchool();
        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.Game.Run(1);
        Assert.Equal(theirs, File.ReadAllBytes(outside));
        Assert.Equal(outside, new FileInfo(_school.Main + ".unreadable-1").LinkTarget);
    }

    [Theory]
    [RootInlineData("only root may give a link to another user", false)]
    [RootInlineData("only root may give a link to another user", true)]
    public void A_way_to_the_save_through_another_user_s_link_is_not_followed_and_the_link_is_set_aside(
        bool isToTheFolder
    )
    {
        // The player's own link into another user's folder, where that user's link leads on to the player's save, or
        // to the player's folder that holds it.
        var (kept, theirs) = KeepTheSaveElsewhere(isToTheFolder ? "synced/tarnwick.json" : "save.json");
        File.CreateSymbolicLink(theirs, isToTheFolder ? Path.GetDirectoryName(kept)! : kept);
        Run("chown", "-h", $"{Stranger}:{Stranger}", theirs);
        var led = new FileInfo(theirs).LinkTarget;
        var saved = File.ReadAllBytes(kept);
        _school.Game.Restart();

        _school.ExpectNotice(AnotherUsersLinkNotice, _school.Main + ".unreadable-1");
        _school.ExpectTheBuiltSchool();
        Assert.Equal(
            Path.Combine(Folder + ".theirs", isToTheFolder ? "synced/tarnwick.json" : "save.json"),
            new FileInfo(_school.Main + ".unreadable-1").LinkTarget
        );
        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.Game.Restart();
        _school.ExpectNoNotice("*.unreadable-1");
        Assert.Equal(8, _school.Game.Hard);
        Assert.Equal(saved, File.ReadAllBytes(kept));
        Assert.Equal(led, new FileInfo(theirs).LinkTarget);
    }

    [Theory]
    [RootInlineData("only root may give a link to another user", false)]
    [RootInlineData("only root may give a link to another user", true)]
    public void A_link_on_the_way_that_another_user_points_at_another_file_in_play_leads_no_save_into_it(
        bool isFolderMadeAgain
    )
    {
        // Every link on the way is the player's at the start; then the other user puts one of theirs in its place.
        var (kept, theirs) = KeepTheSaveElsewhere("save.json");
        File.CreateSymbolicLink(theirs, kept);
        _school.Game.Restart();
        _school.ExpectNoNotice();
        _school.ExpectTheBuiltSchool();
        var notes = Path.Combine(Path.GetDirectoryName(kept)!, "notes.txt");
        File.WriteAllText(notes, "The player's own notes");
        File.Delete(theirs);
        File.CreateSymbolicLink(theirs, notes);
        Run("chown", "-h", $"{Stranger}:{Stranger}", theirs);
        if (isFolderMadeAgain)
        {
            // The save then meets the link as what another instance may have left while the folder was gone.
            var link = new FileInfo(_school.Main).LinkTarget!;
            Directory.Delete(Folder, recursive: true);
            Directory.CreateDirectory(Folder);
            File.CreateSymbolicLink(_school.Main, link);
        }

        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.Game.Run(1);

        Assert.Equal("The player's own notes", File.ReadAllText(notes));
        Assert.Equal(7, HardIn(kept));
        _school.ExpectNotice(AnotherUsersLinkNotice, _school.Main + ".unreadable-1");
        Assert.Equal(theirs, new FileInfo(_school.Main + ".unreadable-1").LinkTarget);
        _school.Game.Restart();
        _school.ExpectNoNotice("*.unreadable-1");
        Assert.Equal(8, _school.Game.Hard);
        Assert.Equal("The player's own notes", File.ReadAllText(notes));
    }

    [Theory]
    [MemberData(nameof(FolderLosses))]
    public void An_instance_that_lost_its_folder_to_another_keeps_its_game_beside_and_saves_again_once_that_one_quits(
        string loss
    )
    {
        var (other, theirs, _) = LoseTheFolderAndKeepTheGameBeside(loss);

        other.Dispose();
        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);

        _school.ExpectNotice(OthersSaveNotice, _school.Main + ".unreadable-2");
        Assert.Equal(theirs, File.ReadAllBytes(_school.Main + ".unreadable-2"));
        Assert.False(Preferences.IsFailingToSave);
        _school.Game.Restart();
        Assert.Equal(9, _school.Game.Hard);
    }

    [Theory]
    [MemberData(nameof(FolderLosses))]
    public void An_instance_that_lost_its_folder_to_another_and_quits_first_leaves_its_game_beside_that_one_s(
        string loss
    )
    {
        var (other, theirs, beside) = LoseTheFolderAndKeepTheGameBeside(loss);
        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.Game.Run(1);

        _school.Game.Host.Dispose();
        other.Dispose();

        Assert.Equal(9, HardIn(beside));
        Assert.Equal(theirs, File.ReadAllBytes(_school.Main));
    }

    /// <summary>
    /// Loses the folder of the game in play, and starts another instance on it at once, which saves a game of its own:
    /// what it found there, and one more key. The game's next save keeps it beside that one's, which it leaves as it
    /// is. Returns that instance, the bytes of its save, and where the game is kept.
    /// </summary>
    private (PreferencesFile Other, byte[] Theirs, string Beside) LoseTheFolderAndKeepTheGameBeside(string loss)
    {
        _school.Game.Restart();
        _mends.Add(FolderLosers[loss](Folder));
        var other = new PreferencesFile(Folder);
        _mends.Insert(0, other.Dispose);
        var values = other.Read();
        values["Theirs"] = "a game of its own";
        values.TryAdd(Profile, "{}");
        other.Write(values);
        var theirs = File.ReadAllBytes(_school.Main);

        var beside = _school.Main + ".unreadable-1";
        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.ExpectSaveFailed(
            $"Another copy of the game has taken the data folder. Until it quits, this one keeps its game in {beside}"
        );
        Assert.Equal(8, HardIn(beside));
        Assert.Equal(theirs, File.ReadAllBytes(_school.Main));
        return (other, theirs, beside);
    }

    /// <summary>
    /// Moves the save into a folder of the player's own, "synced", and links it from the data folder to the path
    /// given in another user's folder, where the first part named is left for a link to be put. Returns where the save
    /// is kept, and the path of that part.
    /// </summary>
    private (string Kept, string Theirs) KeepTheSaveElsewhere(string inTheirFolder)
    {
        var synced = Directory.CreateDirectory(Folder + ".synced").FullName;
        var folder = Directory.CreateDirectory(Folder + ".theirs").FullName;
        _mends.Add(() => Directory.Delete(synced, recursive: true));
        _mends.Add(() => Directory.Delete(folder, recursive: true));
        Run("chown", $"{Stranger}:{Stranger}", folder);
        var kept = Path.Combine(synced, "tarnwick.json");
        File.Move(_school.Main, kept);
        File.CreateSymbolicLink(_school.Main, Path.Combine(folder, inTheirFolder));
        return (kept, Path.Combine(folder, inTheirFolder.Split('/')[0]));
    }

    /// <summary>
    /// Copies the save into the scratch file with other diamonds and more or less play time (none below zero), and
    /// returns its bytes.
    /// </summary>
    private byte[] WriteScratch(int hard, double playedSeconds)
    {
        File.Copy(_school.Main, Scratch);
        return _school.EditProfile(
            profile =>
            {
                Hard(profile)["Value"] = hard;
                var played = profile["Profile"]!["TotalTimeInGameSeconds"]!;
                played.Replace(Math.Max(0, played.Value<double>() + playedSeconds));
            },
            Scratch
        );
    }

    /// <summary>Makes the files as old as a save of an hour ago, so that what is written now is newer.</summary>
    private static void Age(params string[] paths)
    {
        foreach (var path in paths)
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow - TimeSpan.FromHours(1));
    }

    /// <summary>The diamonds of the profile in a file of the save.</summary>
    /// <summary>Keeps the file or folder as it is until the mend that this returns, which the test's end runs first.</summary>
    private Action KeepUntilMended(string path)
    {
        var unpin = KeepAsItIs(path);
        var isKept = true;
        void mend()
        {
            if (isKept)
                unpin();
            isKept = false;
        }
        _mends.Insert(0, mend);
        return mend;
    }

    private static int HardIn(string path)
    {
        var values = JObject.Parse(File.ReadAllText(path));
        return Hard(JObject.Parse(values[Profile]!.Value<string>()!))["Value"]!.Value<int>();
    }
}
