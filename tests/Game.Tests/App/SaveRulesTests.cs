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
}
