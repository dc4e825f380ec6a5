using Definitions.Currencies;
using Engine.Storage;
using Game.App.Lifecycle;
using Game.App.Screens;
using static Game.Tests.App.DamagedSaveTests;

namespace Game.Tests.App;

/// <summary>
/// A save is only a save once the disk has taken it: a flush that the disk refuses fails the save, and the last good
/// copy stays as it was.
/// </summary>
public sealed class FlushTests : IDisposable
{
    private readonly SavedSchool _school = new();
    private readonly List<Action> _mends = [];
    private bool _isOnSmallDisk;

    private string Folder => _school.Game.DataDirectory;
    private string Synced => Folder + ".synced";
    private string Linked => Path.Combine(Synced, "tarnwick.json");

    public static TheoryData<string, string> RefusedFlushes => Cases.EachWithEach(FlushedFiles.Keys, Refusals.Keys);

    /// <summary>The files that a save flushes, by what they are, each with whether the save is the player's link.</summary>
    private static Dictionary<string, (bool IsLinked, Func<FlushTests, string> Path)> FlushedFiles { get; } =
        new()
        {
            ["the save's scratch file"] = (false, test => test._school.Main + PreferencesFile.ScratchSuffix),
            ["the scratch file beside the file that the link leads to"] = (
                true,
                test => test.Linked + PreferencesFile.ScratchSuffix
            ),
            ["the kept copy of the file that the link leads to"] = (
                true,
                test => test._school.KeptCopy + PreferencesFile.ScratchSuffix
            ),
        };

    /// <summary>What a disk may answer a flush with, by its error number, and what the player is then told.</summary>
    private static Dictionary<string, (int Number, string Notice)> Refusals { get; } =
        new()
        {
            ["an error of the disk"] = (
                5,
                "The system could not save the game: Input/output error. Your last save is safe, and the game keeps trying."
            ),
            ["a full disk"] = (
                28,
                "The disk is full. Your last save is safe. Make some room before you quit: the game keeps trying."
            ),
            // What a network or synced folder may tell only at the flush.
            ["a full quota"] = (
                122,
                "The system could not save the game: Disk quota exceeded. Your last save is safe, and the game keeps "
                    + "trying."
            ),
        };

    public void Dispose()
    {
        Disk.SyncOutcome = null;
        _school.Game.Host.Dispose();
        for (var i = _mends.Count - 1; i >= 0; i--)
            _mends[i]();
        if (_isOnSmallDisk)
            TestSystem.Run("umount", "-l", Folder);
        _school.Game.Dispose();
        if (Directory.Exists(Synced))
            Directory.Delete(Synced, recursive: true);
    }

    [Theory]
    [MemberData(nameof(RefusedFlushes))]
    public void A_flush_that_the_disk_refuses_fails_the_save_and_leaves_every_copy_as_it_was(string file, string error)
    {
        var (isLinked, flushed) = FlushedFiles[file];
        var (number, notice) = Refusals[error];
        if (isLinked)
            LinkTheSave();
        _school.Game.Restart();
        var before = Saves();
        var path = flushed(this);
        var refusals = 0;
        Disk.SyncOutcome = (at, errno) =>
        {
            if (at != path)
                return errno;
            refusals++;
            return number;
        };

        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.Game.RunUntil(() => _school.Game.IsOpen<DialogSystemError>());

        Assert.NotEqual(0, refusals);
        Assert.True(Preferences.IsFailingToSave);
        Assert.Contains(notice, _school.Game.Texts<DialogSystemError>());
        Assert.Equal(before, Saves());

        // Once the disk takes them, the next save catches up.
        Disk.SyncOutcome = null;
        _school.Game.TapText("OK");
        _school.Game.Run(ApplicationStateHandler.SaveInterval + 1);
        Assert.False(Preferences.IsFailingToSave);
        _school.Game.Restart();
        _school.ExpectNoNotice();
        Assert.Equal(8, _school.Game.Hard);
    }

    /// <summary>A file system that offers no flush for a file has nothing to flush: the save goes through.</summary>
    [Theory]
    [InlineData(22)] // EINVAL
    [InlineData(95)] // ENOTSUP
    [InlineData(30)] // EROFS, for a file that cannot be synchronised
    public void A_flush_that_the_file_system_does_not_offer_is_no_failure(int number)
    {
        _school.Game.Restart();
        var flushes = 0;
        Disk.SyncOutcome = (_, _) =>
        {
            flushes++;
            return number;
        };

        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.Game.Run(1);

        Assert.NotEqual(0, flushes);
        Assert.False(Preferences.IsFailingToSave);
        Disk.SyncOutcome = null;
        _school.Game.Restart();
        _school.ExpectNoNotice();
        Assert.Equal(8, _school.Game.Hard);
    }

    /// <summary>
    /// The kept copy of a linked save goes to the data folder, which may be on a disk that fills up while the link's
    /// file has room: what the copy began is no kept copy, and the one before stays whole.
    /// </summary>
    [RootFact("only root may mount a small disk that can fill up")]
    public void A_kept_copy_of_a_linked_save_that_the_disk_cannot_take_leaves_the_one_before_whole()
    {
        DamagedSaveTests.MoveOntoSmallDisk(Folder, () => _isOnSmallDisk = true);
        LinkTheSave();
        _school.Game.Restart();
        // The linked file grows far past its kept copy, and past what the disk has left once filled.
        Preferences.SetString("Notes", new string('x', 400_000));
        Preferences.Save();
        _mends.Add(FillTheDisk(Folder));
        var before = Saves();
        Assert.True(before[_school.KeptCopy].Length < 400_000);

        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.ExpectSaveFailed("The disk is full. Your last save is safe.");

        Assert.Equal(before, Saves());
        _mends[^1]();
        _mends.RemoveAt(_mends.Count - 1);
        _school.Game.Run(ApplicationStateHandler.SaveInterval + 1);
        Assert.False(Preferences.IsFailingToSave);
        Assert.NotNull(SaveFormat.TryRead(_school.KeptCopy));
    }

    /// <summary>
    /// What a failed write began goes with it, but only while it is the file that the write made: another file that
    /// took its place meanwhile, with its bytes or the first of them, may be another's write, and stays.
    /// </summary>
    [Theory]
    [InlineData("the same bytes")]
    [InlineData("the first of them")]
    public void Another_file_that_takes_the_place_of_a_write_that_the_disk_refuses_is_never_removed_with_it(
        string replacement
    )
    {
        _school.Game.Restart();
        var scratch = _school.Main + PreferencesFile.ScratchSuffix;
        byte[]? other = null;
        Disk.SyncOutcome = (at, errno) =>
        {
            if (at != scratch || other is not null)
                return errno;
            var written = File.ReadAllBytes(scratch);
            other = replacement == "the same bytes" ? written : written[..100];
            var elsewhere = Folder + ".elsewhere";
            File.WriteAllBytes(elsewhere, other);
            File.Move(elsewhere, scratch, overwrite: true);
            return 5; // EIO
        };

        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.Game.RunUntil(() => Preferences.IsFailingToSave);

        Assert.NotNull(other);
        Assert.Equal(other, File.ReadAllBytes(scratch));
    }

    /// <summary>
    /// The next start tells the newest whole copy by its time: the kept copy that a save writes of a linked file tells
    /// that file's, as the kept copy that a move leaves does, so that a scratch file left by a kill is newer than both.
    /// </summary>
    [Fact]
    public void The_kept_copy_of_a_linked_save_tells_the_time_of_the_save_that_it_keeps()
    {
        LinkTheSave();
        _school.Game.Restart();
        var written = DateTime.UtcNow - TimeSpan.FromHours(1);
        File.SetLastWriteTimeUtc(Linked, written);

        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.Game.Run(1);

        Assert.False(Preferences.IsFailingToSave);
        Assert.Equal(written, File.GetLastWriteTimeUtc(_school.KeptCopy));
        Assert.True(File.GetLastWriteTimeUtc(Linked) > written);
    }

    /// <summary>
    /// A kill while the kept copy of a linked save is written leaves its scratch file beside it: half of one is removed
    /// by the next save, and a whole one, a copy of a save older than the game in play, is set aside as that.
    /// </summary>
    [Theory]
    [InlineData("half of one")]
    [InlineData("a whole one")]
    public void What_a_kept_copy_cut_off_leaves_gives_way_to_the_next_save(string left)
    {
        LinkTheSave();
        _school.Game.Restart();
        var scratch = _school.KeptCopy + PreferencesFile.ScratchSuffix;
        var whole = File.ReadAllBytes(Linked);
        File.WriteAllBytes(scratch, left == "a whole one" ? whole : whole[..100]);

        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);

        if (left == "a whole one")
        {
            _school.ExpectNotice(OlderNotice, scratch + ".unreadable-1");
            Assert.Equal(whole, File.ReadAllBytes(scratch + ".unreadable-1"));
        }
        else
            _school.ExpectNoNotice();
        Assert.False(File.Exists(scratch));
        Assert.Equal(whole, File.ReadAllBytes(_school.KeptCopy));
    }

    /// <summary>
    /// Moves the save into a folder of the player's own, beside the data folder, and puts the player's link to it in
    /// its place.
    /// </summary>
    private void LinkTheSave()
    {
        Directory.CreateDirectory(Synced);
        File.Move(_school.Main, Linked);
        File.CreateSymbolicLink(_school.Main, Linked);
    }

    /// <summary>Every file of the save in the data folder and in the folder that the link leads to, by path.</summary>
    private Dictionary<string, byte[]> Saves() =>
        Directory
            .GetFiles(Folder, PreferencesFile.FileName + "*")
            .Concat(Directory.Exists(Synced) ? Directory.GetFiles(Synced) : [])
            .Where(path => new FileInfo(path).LinkTarget is null)
            .ToDictionary(path => path, File.ReadAllBytes);
}
