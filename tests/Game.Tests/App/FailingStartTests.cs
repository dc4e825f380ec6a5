using System.Security.Cryptography;
using Definitions.Currencies;
using Engine.Storage;
using Game.App.Lifecycle;
using Game.App.Profiles;
using Game.App.Screens;
using static Game.Tests.App.DamagedSaveTests;

namespace Game.Tests.App;

/// <summary>
/// A start that the system or the runtime fails while the storage opens: it goes on, or it is refused with the reason,
/// and either way no file of the save is lost, and none moves that the player is not told of.
/// </summary>
public sealed class FailingStartTests : IDisposable
{
    private const int InputOutputError = 5;

    private readonly SavedSchool _school = new();

    private string Scratch => _school.Main + PreferencesFile.ScratchSuffix;
    private string Folder => _school.Game.DataDirectory;

    /// <summary>What the data folder holds besides the built school's save and its kept copy, an hour older.</summary>
    private static Dictionary<string, Action<SavedSchool>> Situations { get; } =
        new()
        {
            ["a whole save"] = _ => { },
            ["a damaged save"] = school => File.WriteAllText(school.Main, "{ \"Prof"),
            ["a whole save beside a newer whole scratch file"] = school => WriteNewerScratch(school),
            ["a damaged save beside a newer whole scratch file"] = school =>
            {
                WriteNewerScratch(school);
                File.WriteAllText(school.Main, "{ \"Prof");
            },
        };

    /// <summary>The files whose looks fail, by what they are to the save.</summary>
    private static Dictionary<string, Func<SavedSchool, string>> LookedAt { get; } =
        new()
        {
            ["the save"] = school => school.Main,
            ["the scratch file"] = school => school.Main + PreferencesFile.ScratchSuffix,
            ["the kept copy"] = school => school.KeptCopy,
            ["the save's first name aside"] = school => school.Main + ".unreadable-1",
            ["the scratch file's first name aside"] = school =>
                school.Main + PreferencesFile.ScratchSuffix + ".unreadable-1",
        };

    public static TheoryData<string, string, int> FailedLooks
    {
        get
        {
            var cases = new TheoryData<string, string, int>();
            foreach (var situation in Situations.Keys)
            foreach (var file in LookedAt.Keys)
            foreach (var look in Enumerable.Range(1, 6))
                cases.Add(situation, file, look);
            return cases;
        }
    }

    public static TheoryData<string, int> FailedParses
    {
        get
        {
            var cases = new TheoryData<string, int>();
            foreach (var situation in Situations.Keys)
            foreach (var parse in Enumerable.Range(1, 3))
                cases.Add(situation, parse);
            return cases;
        }
    }

    public void Dispose()
    {
        FileStatus.StatxOutcome = null;
        FileStatus.BeforeOpening = null;
        SaveFormat.BeforeParsing = null;
        ServerlessLocalProfileService.BeforeParsing = null;
        StateHolderService.AfterLoadingProfile = null;
        _school.Game.Host.Dispose();
        _school.Game.Dispose();
    }

    [Theory]
    [MemberData(nameof(FailedLooks))]
    public void A_look_at_a_file_of_the_save_that_the_system_fails_ends_the_start_well(
        string situation,
        string file,
        int look
    )
    {
        Age(_school.Main, _school.KeptCopy);
        Situations[situation](_school);
        var path = LookedAt[file](_school);
        var before = Contents();
        var looks = 0;
        FileStatus.StatxOutcome = (at, errno, _) => at == path && ++looks == look ? InputOutputError : errno;

        var isRefused = StartAndExpectNothingLost(before, "Input/output error");

        // The newest whole copy plays, or none does: no older one may take its place, nor its first save set it aside.
        if (isRefused)
            _school.Game.Restart();
        else
            _school.Game.RunUntilLoaded();
        // A scratch file that the system failed to read is not known to be whole, and is set aside while the save plays.
        var isNewestBeside =
            situation.Contains("newer whole scratch file")
            && !Preferences.SetAsideFiles.Contains((Scratch + ".unreadable-1", SetAsideReason.Unread));
        Assert.Equal(isNewestBeside ? 9 : 7, _school.Game.Hard);
        _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        Assert.DoesNotContain(Preferences.SetAsideFiles, file => file.Reason == SetAsideReason.OthersSave);
    }

    [Theory]
    [MemberData(nameof(LooksAtADamagedSave))]
    public void A_failed_look_at_a_damaged_save_that_refuses_the_start_names_the_save(int look)
    {
        Age(_school.Main, _school.KeptCopy);
        Situations["a damaged save"](_school);
        var before = Contents();
        var looks = 0;
        FileStatus.StatxOutcome = (at, errno, _) => at == _school.Main && ++looks == look ? InputOutputError : errno;

        // A look that only picks the words of a refusal to come says nothing of the save, and refuses nothing itself:
        // a start refused for a look at the save says which file it is.
        StartAndExpectNothingLost(before, $"{_school.Main} cannot be ");
    }

    public static TheoryData<int> LooksAtADamagedSave => [.. Enumerable.Range(1, 8)];

    [Theory]
    [MemberData(nameof(FailedParses))]
    public void A_failure_of_the_runtime_in_reading_a_file_of_the_save_refuses_the_start_and_moves_nothing(
        string situation,
        int parse
    )
    {
        Age(_school.Main, _school.KeptCopy);
        Situations[situation](_school);
        var before = Contents();
        var parses = 0;
        SaveFormat.BeforeParsing = _ =>
        {
            if (++parses == parse)
                throw JsonReaderFailure();
        };

        var isRefused = StartAndExpectNothingLost(before, "Could not load file or assembly");

        // Every file is read before the start decides: a failure in reading any of them refuses it.
        Assert.Equal(parses >= parse, isRefused);
        _school.Game.Restart();
        Assert.Equal(situation.Contains("scratch") ? 9 : 7, _school.Game.Hard);
    }

    public static TheoryData<string> RuntimeFailures => [.. RuntimeFailureMakers.Keys];

    /// <summary>Failures of the runtime inside the parser, each with a piece of the refusal that tells it.</summary>
    private static Dictionary<string, (Func<Exception> Make, string Saying)> RuntimeFailureMakers { get; } =
        new()
        {
            ["a type that fails to load"] = (
                () => new TypeLoadException("Could not load type 'System.Text.Json.JsonDocument'"),
                "Could not load type"
            ),
            ["no memory to spare"] = (() => new OutOfMemoryException(), "Insufficient memory"),
        };

    [Theory]
    [MemberData(nameof(RuntimeFailures))]
    public void A_failure_of_the_runtime_in_parsing_a_whole_save_neither_sets_it_aside_nor_calls_it_damaged(
        string failure
    )
    {
        var (make, saying) = RuntimeFailureMakers[failure];
        var saved = _school.ReadBoth();
        SaveFormat.BeforeParsing = path =>
        {
            if (path == _school.Main)
                throw make();
        };

        var refused = Assert.Throws<StorageException>(() => _school.Game.Relaunch());

        SaveFormat.BeforeParsing = null;
        Assert.Contains(saying, refused.Message);
        Assert.Equal(saved, _school.ReadBoth());
        Assert.Empty(Directory.GetFileSystemEntries(Folder, "*.unreadable*"));
        _school.Game.Restart();
        _school.ExpectNoNotice();
        _school.ExpectTheBuiltSchool();
    }

    [Theory]
    [InlineData("in reading its profile")]
    [InlineData("in making its state whole")]
    public void A_failure_of_the_runtime_in_loading_the_game_of_a_save_sets_nothing_aside(string when)
    {
        var before = Contents();
        if (when == "in reading its profile")
            ServerlessLocalProfileService.BeforeParsing = () => throw JsonReaderFailure();
        else
            StateHolderService.AfterLoadingProfile = () => throw JsonReaderFailure();

        _school.Game.Relaunch();
        _school.Game.RunUntil(() => _school.Game.IsOpen<DialogSystemError>());
        Assert.Contains("Something went wrong", _school.Game.Texts<DialogSystemError>());
        _school.Game.Run(ApplicationStateHandler.SaveInterval + 1);
        _school.Game.Host.Dispose();
        Assert.Equal(before, Contents());

        ServerlessLocalProfileService.BeforeParsing = null;
        StateHolderService.AfterLoadingProfile = null;
        _school.Game.Restart();
        _school.ExpectNoNotice();
        _school.ExpectTheBuiltSchool();
    }

    public static TheoryData<string, string> UnreadScratchesBesideNoSave =>
        Cases.EachWithEach(FailedOpening.Errors, ["a save that fails to read too", "no save that reads"]);

    [Theory]
    [MemberData(nameof(UnreadScratchesBesideNoSave))]
    public void A_scratch_file_that_fails_to_read_beside_no_save_that_reads_refuses_the_start_and_moves_nothing(
        string error,
        string beside
    )
    {
        Age(_school.Main, _school.KeptCopy);
        WriteNewerScratch(_school);
        var isSaveUnread = beside == "a save that fails to read too";
        if (!isSaveUnread)
        {
            File.Delete(_school.Main);
            File.WriteAllText(_school.KeptCopy, "{ \"Prof");
        }
        var before = Contents();

        using (var failing = new FailedOpening(error, [Scratch, _school.Main], isLasting: true))
        {
            var refused = Assert.Throws<StorageException>(() => _school.Game.Restart());
            Assert.Equal(
                $"The saved game {(isSaveUnread ? _school.Main : Scratch)} cannot be read: {failing.Saying}",
                refused.Message
            );
        }

        Assert.Equal(before, Contents());
        _school.Game.Restart();
        if (isSaveUnread)
            _school.ExpectNotice(OlderNotice, _school.Main + ".unreadable-1");
        Assert.Equal(9, _school.Game.Hard);
    }

    [Theory]
    [MemberData(nameof(FailedOpening.Errors), MemberType = typeof(FailedOpening))]
    public void A_scratch_file_that_fails_to_read_beside_a_whole_save_without_a_kept_copy_is_set_aside_and_the_save_plays(
        string error
    )
    {
        // At the start a newer whole scratch file would play, were it read; the save beside it is all that is left.
        Age(_school.Main);
        File.Delete(_school.KeptCopy);
        WriteNewerScratch(_school);
        var unread = File.ReadAllBytes(Scratch);
        using (var failing = new FailedOpening(error, Scratch))
        {
            _school.Game.Restart();
            Assert.Equal(1, failing.Failures);
        }

        _school.ExpectNotice(UnreadNotice, Scratch + ".unreadable-1");
        _school.ExpectTheBuiltSchool();
        Assert.Equal(unread, File.ReadAllBytes(Scratch + ".unreadable-1"));
    }

    [Theory]
    [InlineData("a main file that holds no profile")]
    [InlineData("a damaged save beside a newer whole scratch file")]
    public void A_kept_copy_that_the_system_fails_to_read_refuses_the_start_and_moves_nothing(string beside)
    {
        Age(_school.Main, _school.KeptCopy);
        if (beside == "a main file that holds no profile")
            File.WriteAllText(_school.Main, "{ \"Other\": \"1\" }");
        else
            Situations[beside](_school);
        var before = Contents();

        foreach (var error in new[] { "an error of the disk", FailedOpening.TooManyOpenFiles })
            using (var failing = new FailedOpening(error, _school.KeptCopy, isLasting: true))
            {
                var refused = Assert.Throws<StorageException>(() => _school.Game.Restart());
                Assert.Equal($"The saved game {_school.KeptCopy} cannot be read: {failing.Saying}", refused.Message);
                Assert.Equal(before, Contents());
            }

        _school.Game.Restart();
        Assert.Equal(beside.Contains("scratch") ? 9 : 7, _school.Game.Hard);
    }

    [Fact]
    public void A_refused_start_names_what_it_set_aside_before_it_could_tell()
    {
        // The lock is taken before the save is read, and a folder in its place must give way for that.
        var lockPath = Path.Combine(Folder, PreferencesFile.LockFileName);
        File.Delete(lockPath);
        Directory.CreateDirectory(lockPath);

        using (var failing = new FailedOpening("an error of the disk", _school.Main, isLasting: true))
        {
            var refused = Assert.Throws<StorageException>(() => _school.Game.Restart());
            Assert.Equal(
                $"The saved game {_school.Main} cannot be read: {failing.Saying} Set aside: {lockPath}.unreadable-1",
                refused.Message
            );
        }
        Assert.True(Directory.Exists(lockPath + ".unreadable-1"));
    }

    [Theory]
    [InlineData("at the start")]
    [InlineData("in play")]
    public void A_scratch_file_larger_than_a_save_may_be_is_set_aside_never_deleted(string when)
    {
        if (when == "in play")
            _school.Game.Restart();
        using (var file = File.Create(Scratch))
            file.SetLength(PreferencesFile.MaxFileBytes + 1);
        var large = Hash(Scratch);

        if (when == "at the start")
            _school.Game.Restart();
        else
            _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);

        _school.ExpectNotice(InTheWayNotice, Scratch + ".unreadable-1");
        Assert.Equal(large, Hash(Scratch + ".unreadable-1"));
        Assert.Equal(when == "at the start" ? 7 : 8, _school.Game.Hard);
    }

    [Theory]
    [InlineData("at the start", "a link")]
    [InlineData("at the start", "a whole save")]
    [InlineData("in play", "a link")]
    [InlineData("in play", "a whole save")]
    public void What_takes_the_place_of_half_a_write_once_it_is_read_is_never_removed_with_it(
        string when,
        string replacement
    )
    {
        if (when == "in play")
            _school.Game.Restart();
        var notes = Path.Combine(Folder + ".notes");
        File.WriteAllText(notes, "The player's own notes");
        var whole = File.ReadAllBytes(_school.Main);
        File.WriteAllText(Scratch, "{ \"Prof");
        SaveFormat.BeforeParsing = path =>
        {
            if (path != Scratch)
                return;
            SaveFormat.BeforeParsing = null;
            File.Delete(Scratch);
            if (replacement == "a link")
                File.CreateSymbolicLink(Scratch, notes);
            else
                File.WriteAllBytes(Scratch, whole);
        };

        if (when == "at the start")
            _school.Game.Restart();
        else
            _school.Game.Wallet.Receive(CurrencyIds.Hard, 1);
        _school.Game.Run(1);

        var kept = Path.Exists(Scratch) ? Scratch : Scratch + ".unreadable-1";
        if (replacement == "a link")
            Assert.Equal(notes, new FileInfo(kept).LinkTarget);
        else
            Assert.Equal(whole, File.ReadAllBytes(kept));
        Assert.Equal("The player's own notes", File.ReadAllText(notes));
        File.Delete(notes);
    }

    /// <summary>
    /// Starts the game while the system or the runtime fails it as set up. A refused start says why and moves
    /// nothing; one that goes on names every file that it set aside, and loses none.
    /// </summary>
    /// <returns>Whether the start was refused.</returns>
    private bool StartAndExpectNothingLost(Dictionary<string, string> before, string reason)
    {
        StorageException? refused = null;
        try
        {
            // Before the first frame: once the game plays, its saves rotate the kept copy as they should.
            _school.Game.Relaunch();
        }
        catch (StorageException exception)
        {
            refused = exception;
        }
        FileStatus.StatxOutcome = null;
        SaveFormat.BeforeParsing = null;

        if (refused is not null)
        {
            Assert.Contains(reason, refused.Message);
            Assert.Contains(Folder, refused.Message);
            Assert.Equal(before, Contents());
            return true;
        }
        var after = Contents();
        var named = Preferences.SetAsideFiles.Select(file => file.Path).ToHashSet();
        foreach (var (path, content) in before)
            Assert.True(
                after.GetValueOrDefault(path) == content || after.Any(file => file.Value == content),
                $"{path} is lost"
            );
        foreach (var path in after.Keys.Except(before.Keys))
            Assert.True(named.Contains(path) || path == _school.Main, $"{path} was set aside and not named");
        return false;
    }

    /// <summary>What the type initializer of the JSON reader throws where a library it needs cannot be loaded.</summary>
    private static TypeInitializationException JsonReaderFailure() =>
        new(
            "System.Text.Json.JsonReaderHelper",
            new FileNotFoundException("Could not load file or assembly 'System.Text.Encoding.Extensions'")
        );

    /// <summary>A whole scratch file newer than the files beside it, with 9 diamonds; what a kill during a save leaves.</summary>
    private static void WriteNewerScratch(SavedSchool school)
    {
        var scratch = school.Main + PreferencesFile.ScratchSuffix;
        File.Copy(school.Main, scratch);
        school.EditProfile(profile => Hard(profile)["Value"] = 9, scratch);
    }

    private static void Age(params string[] paths)
    {
        foreach (var path in paths)
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow - TimeSpan.FromHours(1));
    }

    /// <summary>Each file of the save in the data folder, by its path, with a digest of its bytes.</summary>
    private Dictionary<string, string> Contents() =>
        Directory.GetFiles(Folder, PreferencesFile.FileName + "*").ToDictionary(path => path, Hash);

    private static string Hash(string path)
    {
        using var file = File.OpenRead(path);
        return Convert.ToHexString(SHA256.HashData(file));
    }
}
