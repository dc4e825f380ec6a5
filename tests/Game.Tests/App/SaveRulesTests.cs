using Engine.Storage;
using static Game.Tests.App.DamagedSaveTests;

namespace Game.Tests.App;

/// <summary>
/// Which file of the save plays at the start, and which are set aside, where the system or the runtime fails a reading
/// or two files tell the same time.
/// </summary>
public sealed class SaveRulesTests : IDisposable
{
    private readonly SavedSchool _school = new();

    private string Scratch => _school.Main + PreferencesFile.ScratchSuffix;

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

    public void Dispose()
    {
        SaveFormat.BeforeParsing = null;
        _school.Game.Host.Dispose();
        _school.Game.Dispose();
    }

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
        Assert.Empty(Directory.GetFileSystemEntries(_school.Game.DataDirectory, "*.unreadable*"));
        _school.Game.Restart();
        _school.ExpectNoNotice();
        _school.ExpectTheBuiltSchool();
    }

    [Fact]
    public void A_whole_scratch_file_of_the_save_s_own_time_is_set_aside_as_older_and_the_save_plays()
    {
        var other = WriteScratch(hard: 3);
        var written = DateTime.UtcNow - TimeSpan.FromHours(1);
        File.SetLastWriteTimeUtc(_school.Main, written);
        File.SetLastWriteTimeUtc(Scratch, written);

        _school.Game.Restart();

        _school.ExpectNotice(OlderNotice, Scratch + ".unreadable-1");
        _school.ExpectTheBuiltSchool();
        Assert.Equal(other, File.ReadAllBytes(Scratch + ".unreadable-1"));
    }

    [Theory]
    [MemberData(nameof(FailedOpening.Errors), MemberType = typeof(FailedOpening))]
    public void A_scratch_file_that_fails_to_read_beside_a_whole_save_without_a_kept_copy_is_set_aside_and_the_save_plays(
        string error
    )
    {
        // At the start a newer whole scratch file would play, were it read; the save beside it is all that is left.
        File.SetLastWriteTimeUtc(_school.Main, DateTime.UtcNow - TimeSpan.FromHours(1));
        File.Delete(_school.KeptCopy);
        var unread = WriteScratch(hard: 9);
        using (var failing = new FailedOpening(error, Scratch))
        {
            _school.Game.Restart();
            Assert.Equal(1, failing.Failures);
        }

        _school.ExpectNotice(UnreadNotice, Scratch + ".unreadable-1");
        _school.ExpectTheBuiltSchool();
        Assert.Equal(unread, File.ReadAllBytes(Scratch + ".unreadable-1"));
    }

    /// <summary>Copies the save into the scratch file with other diamonds, and returns its bytes.</summary>
    private byte[] WriteScratch(int hard)
    {
        File.Copy(_school.Main, Scratch);
        return _school.EditProfile(profile => Hard(profile)["Value"] = hard, Scratch);
    }
}
