using System.Text;
using Engine.Storage;

namespace Engine.Tests.Storage;

/// <summary>
/// Which last good copy a fall-back takes once the game has saved, and what the removal of half a write spares.
/// </summary>
public sealed class SaveRulesTests : IDisposable
{
    private const int InputOutputError = 5;

    /// <summary>Half of a save of the second round, as a kill during the write leaves it.</summary>
    private static readonly byte[] HalfAWrite = Encoding.UTF8.GetBytes("{ \"Round\": \"2");

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<Action> _mends = [];

    private string FilePath => Path.Combine(_folder, PreferencesFile.FileName);
    private string KeptCopy => FilePath + PreferencesFile.KeptCopySuffix;
    private string Scratch => FilePath + PreferencesFile.ScratchSuffix;

    public static TheoryData<string> SavesOfThisRun => ["a save", "a save that failed once the kept copy had moved"];

    public static TheoryData<string, string> PlacesOfHalfAWrite =>
        Cases.EachWithEach(HalfAWritePlaces.Keys, Replacements.Keys);

    /// <summary>
    /// Where half a write is removed, each with what puts one there in the test's folder; returns its path, and what
    /// then looks at it and removes it.
    /// </summary>
    private static Dictionary<string, Func<SaveRulesTests, (string Path, Action LookAt)>> HalfAWritePlaces { get; } =
        new()
        {
            ["the scratch file, at the start"] = test =>
            {
                test.SaveRounds(1);
                File.WriteAllBytes(test.Scratch, HalfAWrite);
                return (test.Scratch, () => new PreferencesFile(test._folder).Dispose());
            },
            // A folder taken by another instance meanwhile: the game is kept beside, through a scratch file of its own.
            ["the scratch file of the game kept beside another instance's"] = test =>
            {
                var first = test.Opened(new PreferencesFile(test._folder));
                first.Write(new() { ["Round"] = "1" });
                Directory.Move(test._folder, test._folder + ".away");
                test._mends.Add(() => Directory.Delete(test._folder + ".away", recursive: true));
                test.Opened(new PreferencesFile(test._folder));
                var scratch = test.FilePath + ".unreadable-1" + PreferencesFile.ScratchSuffix;
                File.WriteAllBytes(scratch, HalfAWrite);
                return (
                    scratch,
                    () =>
                    {
                        var refused = Assert.Throws<StorageException>(() => first.Write(new() { ["Round"] = "2" }));
                        Assert.Equal(SaveFailure.FolderInUse, refused.Failure);
                    }
                );
            },
        };

    /// <summary>What another file that takes the place of half a write holds, by how it compares with what was read.</summary>
    private static Dictionary<string, byte[]> Replacements { get; } =
        new() { ["the same bytes"] = HalfAWrite, ["the first of them"] = HalfAWrite[..6] };

    public void Dispose()
    {
        Disk.SyncOutcome = null;
        FileStatus.StatxOutcome = null;
        FileStatus.OpenOutcome = null;
        SaveFormat.BeforeParsing = null;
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

    /// <summary>
    /// Another file, made elsewhere and renamed in, takes the place of half a write once it is read: it is another
    /// file, even with the bytes that were read, and may be another instance's write under way.
    /// </summary>
    [Theory]
    [MemberData(nameof(PlacesOfHalfAWrite))]
    public void Another_file_that_takes_the_place_of_half_a_write_once_it_is_read_is_never_removed(
        string place,
        string replacement
    )
    {
        var bytes = Replacements[replacement];
        var (path, lookAt) = HalfAWritePlaces[place](this);
        var isReplaced = false;
        SaveFormat.BeforeParsing = read =>
        {
            if (read != path || isReplaced)
                return;
            isReplaced = true;
            var elsewhere = Path.Combine(_folder, "elsewhere");
            File.WriteAllBytes(elsewhere, bytes);
            File.Move(elsewhere, path, overwrite: true);
        };

        lookAt();

        Assert.True(isReplaced);
        Assert.True(File.Exists(path), $"{path} was removed");
        Assert.Equal(bytes, File.ReadAllBytes(path));
    }

    /// <summary>
    /// A kill after the flush of a write leaves the newest save in the scratch file, which the next start tells by its
    /// time alone: it must be newer than the files beside it however the clock stands, even set back an hour since.
    /// </summary>
    [Fact]
    public void A_write_cut_off_after_its_flush_is_the_newest_save_under_a_clock_set_back()
    {
        using (var file = new PreferencesFile(_folder))
        {
            file.Write(new() { ["Round"] = "1" });
            file.Write(new() { ["Round"] = "2" });
            var later = DateTime.UtcNow + TimeSpan.FromHours(1);
            File.SetLastWriteTimeUtc(FilePath, later);
            File.SetLastWriteTimeUtc(KeptCopy, later);
            // What the write leaves at its flush is kept, with its time, as a kill there would leave it.
            Disk.SyncOutcome = (path, errno) =>
            {
                if (path == Scratch)
                    File.Copy(Scratch, Scratch + ".cut", overwrite: true);
                return path == Scratch ? InputOutputError : errno;
            };
            Assert.Throws<StorageException>(() => file.Write(new() { ["Round"] = "3" }));
            Disk.SyncOutcome = null;
        }
        File.Move(Scratch + ".cut", Scratch);

        using var next = new PreferencesFile(_folder);

        Assert.Equal("3", next.Read()["Round"]);
        Assert.Contains((FilePath + ".unreadable-1", SetAsideReason.OlderSave), next.SetAsideFiles);
    }

    /// <summary>Keeps the file open until the test ends.</summary>
    private PreferencesFile Opened(PreferencesFile file)
    {
        _mends.Insert(0, file.Dispose);
        return file;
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
