using Definitions.Currencies;
using Engine.Storage;
using Game.App.Screens;
using static Game.Tests.App.DamagedSaveTests;
using static TestSystem;

namespace Game.Tests.App;

/// <summary>What a save that fails tells the player, in situations where the words could claim more than is so.</summary>
public sealed class SaveNoticeTests : IDisposable
{
    private readonly SavedSchool _school = new();
    private readonly List<Action> _mends = [];
    private Action? _asTheSaveFails;
    private bool _isOnSmallDisk;

    private string Folder => _school.Game.DataDirectory;

    public static TheoryData<string> FailedSaves =>
        [.. Situations.Where(row => !row.Value.IsRootOnly).Select(row => row.Key)];

    public static TheoryData<string> RootOnlyFailedSaves =>
        [.. Situations.Where(row => row.Value.IsRootOnly).Select(row => row.Key)];

    /// <summary>
    /// Each situation with the whole text that the player must see, and what makes it in the school, which has
    /// started already unless the situation starts it itself.
    /// </summary>
    private static Dictionary<string, Situation> Situations { get; } =
        new()
        {
            // The linked file goes as the save fails, by the player's hand or a sync, say: no save is left anywhere.
            ["a linked save whose folder refuses, and no save left"] = new(
                "{synced}, the folder that your save's link leads to, cannot be written to, and no save of this game "
                    + "is left there or in the data folder. Let the game write there before you quit: it keeps trying.",
                test =>
                {
                    var (synced, kept) = test.LinkTheSave();
                    File.Delete(test._school.KeptCopy);
                    test.Pin(synced);
                    test._asTheSaveFails = () =>
                    {
                        test.Unpin();
                        File.Delete(kept);
                        test.Pin(synced);
                    };
                }
            ),
            ["a linked save whose data folder refuses the kept copy"] = new(
                "The data folder cannot be written to. Your last save is safe, and the game keeps trying.",
                test =>
                {
                    test.LinkTheSave();
                    File.Delete(test._school.KeptCopy);
                    test.Pin(test.Folder);
                }
            ),
            ["a full disk, where the system will not tell what is left"] = new(
                "The disk is full, and the game could not tell whether the data folder still holds its save. Make "
                    + "some room before you quit: the game keeps trying.",
                test =>
                {
                    test.MoveOntoSmallDisk();
                    test._school.Game.Restart();
                    test._mends.Add(FillTheDisk(test.Folder));
                    test._asTheSaveFails = test.LookNoFurther;
                }
            )
            {
                IsRootOnly = true,
            },
            ["a value too long, where the system will not tell what is left"] = new(
                "The game holds a text too long to save, written into its file by hand, and it could not tell whether "
                    + "the data folder holds a save of it. Nothing can be saved.",
                test =>
                {
                    Preferences.SetString("Scribble", new string('x', 200_000_000));
                    test._mends.Add(() => Preferences.DeleteKey("Scribble"));
                    test._asTheSaveFails = test.LookNoFurther;
                }
            ),
            // Nothing stands in the way of the save: the system failed to look at the save itself.
            ["a look at the player's own save that the system fails as the save clears its way"] = new(
                "The system could not save the game: Input/output error. Your last save is safe, and the game keeps "
                    + "trying.",
                // The first look finds where the save lies, the second whether anything stands in its place.
                test => test.FailLookAtTheSave(2)
            ),
            // The third look, before the save becomes the last good copy: a failed one says nothing of the save, which
            // stays the last good copy rather than being written over.
            ["a look at the player's own save that the system fails as it is to become the last good copy"] = new(
                "The system could not save the game: Input/output error. Your last save is safe, and the game keeps "
                    + "trying.",
                test => test.FailLookAtTheSave(3)
            ),
            // The folder takes files: what refuses is the flag on the player's own file, which is no other user's.
            ["the player's own save kept by an immutable flag"] = new(
                "The system could not save the game: Operation not permitted. Your last save is safe, and the game "
                    + "keeps trying.",
                test => test.Pin(test._school.Main)
            )
            {
                IsRootOnly = true,
                IsAsPlayer = true,
            },
            ["the player's own kept copy kept by an immutable flag, the save linked"] = new(
                "The system could not save the game: Operation not permitted. Your last save is safe, and the game "
                    + "keeps trying.",
                test =>
                {
                    test.LinkTheSave();
                    test.Pin(test._school.KeptCopy);
                }
            )
            {
                IsRootOnly = true,
            },
        };

    public void Dispose()
    {
        Log.Received -= AsTheSaveFails;
        FileStatus.StatxOutcome = null;
        for (var i = _mends.Count - 1; i >= 0; i--)
            _mends[i]();
        _school.Game.Host.Dispose();
        if (_isOnSmallDisk)
            Run("umount", "-l", Folder);
        _school.Game.Dispose();
        var synced = Folder + ".synced";
        if (Directory.Exists(synced))
            Directory.Delete(synced, recursive: true);
    }

    [Theory]
    [MemberData(nameof(FailedSaves))]
    [RootMemberData(
        nameof(RootOnlyFailedSaves),
        "only root may mount a disk that can fill up, or set the immutable flag"
    )]
    public void A_failed_save_says_only_what_is_so(string situation)
    {
        var row = Situations[situation];
        if (row.IsAsPlayer && Environment.IsPrivilegedProcess)
            Run("chown", "-R", $"{Player}:{Player}", Folder);
        void Fail()
        {
            _school.Game.Restart();
            row.Make(this);
            // Each start of the game sets the log's listeners anew.
            Log.Received += AsTheSaveFails;
            _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
            _school.Game.RunUntil(() => _school.Game.IsOpen<DialogSystemError>());
        }
        if (row.IsAsPlayer)
            AsPlayer(Fail);
        else
            Fail();

        var texts = _school.Game.Texts<DialogSystemError>();
        Assert.Contains("Cannot save", texts);
        Assert.Contains(row.Notice.Replace("{synced}", Folder + ".synced"), texts);
    }

    /// <summary>
    /// Moves the save into a folder of the player's own, beside the data folder, and puts the player's link to it in
    /// its place; the game in play takes it up at its next start. Returns that folder and the save in it.
    /// </summary>
    private (string Synced, string Kept) LinkTheSave()
    {
        var synced = Directory.CreateDirectory(Folder + ".synced").FullName;
        var kept = Path.Combine(synced, "tarnwick.json");
        File.Move(_school.Main, kept);
        File.CreateSymbolicLink(_school.Main, kept);
        _school.Game.Restart();
        return (synced, kept);
    }

    /// <summary>Keeps the file or folder as it is until the test ends, or until <see cref="Unpin"/>.</summary>
    private void Pin(string path) => _mends.Add(KeepAsItIs(path));

    private void Unpin()
    {
        _mends[^1]();
        _mends.RemoveAt(_mends.Count - 1);
    }

    /// <summary>
    /// The system fails the look given at the player's save, with an error of the disk; the save and its last good copy
    /// must be as they were when the save fails.
    /// </summary>
    private void FailLookAtTheSave(int look)
    {
        var looks = 0;
        FileStatus.StatxOutcome = (at, errno, _) => at == _school.Main && ++looks == look ? 5 : errno; // EIO
        var saved = _school.ReadBoth();
        List<byte[]>? left = null;
        _asTheSaveFails = () => left = _school.ReadBoth();
        _mends.Add(() => Assert.Equal(saved, left));
    }

    /// <summary>From now on the system fails every look at a file, as a failing disk does.</summary>
    private void LookNoFurther() => FileStatus.StatxOutcome = (_, _, _) => 5; // EIO

    /// <summary>Runs between the save's failure and the game's look at what is left on disk.</summary>
    private void AsTheSaveFails(LogEntry entry)
    {
        if (_asTheSaveFails is { } act && entry.Message.StartsWith("The game cannot be saved to"))
        {
            _asTheSaveFails = null;
            act();
        }
    }

    private void MoveOntoSmallDisk()
    {
        _school.Game.Host.Dispose();
        DamagedSaveTests.MoveOntoSmallDisk(Folder, () => _isOnSmallDisk = true);
    }

    /// <summary>The text of the notice, whole, and what makes the situation.</summary>
    private sealed record Situation(string Notice, Action<SaveNoticeTests> Make)
    {
        public bool IsRootOnly { get; init; }

        /// <summary>Whether the game runs as the player, who owns the data folder and all in it.</summary>
        public bool IsAsPlayer { get; init; }
    }
}
