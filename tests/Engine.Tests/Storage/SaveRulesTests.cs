using Engine.Storage;

namespace Engine.Tests.Storage;

/// <summary>
/// Which last good copy a fall-back takes once the game has saved.
/// </summary>
public sealed class SaveRulesTests : IDisposable
{
    private const int InputOutputError = 5;

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<Action> _mends = [];

    private string FilePath => Path.Combine(_folder, PreferencesFile.FileName);
    private string KeptCopy => FilePath + PreferencesFile.KeptCopySuffix;
    private string Scratch => FilePath + PreferencesFile.ScratchSuffix;

    public static TheoryData<string> SavesOfThisRun => ["a save", "a save that failed once the kept copy had moved"];

    public void Dispose()
    {
        FileStatus.StatxOutcome = null;
        FileStatus.OpenOutcome = null;
        _mends.ForEach(mend => mend());
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [MemberData(nameof(SavesOfThisRun))]
    public void A_fall_back_after_a_save_of_this_run_takes_the_kept_copy_on_disk_not_the_one_the_start_read(string save)
    {
        SaveRounds(1, 2);
        using var host = Start();
        Preferences.SetInt("Round", 3);
        if (save == "a save")
            Assert.True(Preferences.Save());
        else
        {
            // The scratch file goes once it is written: the write fails at its last move, the save being the kept copy.
            FileStatus.StatxOutcome = (path, errno, _) =>
            {
                if (path.StartsWith('#') && File.Exists(Scratch))
                    File.Delete(Scratch);
                return errno;
            };
            Assert.False(Preferences.Save());
            FileStatus.StatxOutcome = null;
            Assert.False(File.Exists(FilePath));
        }
        Assert.Contains("\"2\"", File.ReadAllText(KeptCopy));

        Assert.True(Preferences.FallBackToKeptCopy());
        Assert.Equal(2, Preferences.GetInt("Round"));
    }

    [Fact]
    public void A_kept_copy_that_the_system_fails_to_read_after_a_save_of_this_run_is_never_taken_for_none()
    {
        SaveRounds(1, 2);
        using var host = Start();
        Preferences.SetInt("Round", 3);
        Assert.True(Preferences.Save());
        var kept = File.ReadAllBytes(KeptCopy);
        FileStatus.OpenOutcome = (path, errno) => path == KeptCopy ? InputOutputError : errno;

        // What it holds is unknown: a game told that it holds no save would start afresh, and save over it.
        var refused = Assert.Throws<StorageException>(() => Preferences.KeptCopyHasKey("Round"));
        Assert.Equal($"The saved game {KeptCopy} cannot be read: Input/output error", refused.Message);
        Assert.False(Preferences.FallBackToKeptCopy());
        Assert.Equal(3, Preferences.GetInt("Round"));
        FileStatus.OpenOutcome = null;
        Assert.Equal(kept, File.ReadAllBytes(KeptCopy));
    }

    private Host Start() => new(new HostOptions { DataDirectory = _folder });

    private void SaveRounds(params int[] rounds)
    {
        using var host = Start();
        foreach (var round in rounds)
        {
            Preferences.SetInt("Round", round);
            Preferences.Save();
        }
    }
}
