/*
 * Runs the preferences store against a real folder on disk, mostly through a host that is started,
 * disposed and started again as a game would be. Each test has its own temporary folder; Start
 * opens a host over it and collects its log in _log, and a value read under a later host can only
 * have come from disk. SaveRounds makes a known history of saves, after which a test damages
 * files, exceeds limits or kills a saving process and checks what the next start finds.
 * MakeUnwritable changes rights on the disk and leaves the undoing in _mends, which Dispose must
 * run before it deletes the folder.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Engine.Storage;
using static TestSystem;

namespace Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<LogEntry> _log = [];
    /// <summary>
    /// What undoes each change of rights, run in the order added.
    /// </summary>
    private readonly List<Action> _mends = [];

    private string FilePath => Path.Combine(_folder, PreferencesFile.FileName);

    public void Dispose()
    {
        // A folder still read-only, or a file still immutable, would make the deletion below fail.
        _mends.ForEach(mend => mend());
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void ValuesOutliveTheHost()
    {
        using (Start())
        {
            Preferences.SetString("Text", "\"Агент\"\n");
            Preferences.SetFloat("Volume", 0.3f);
            Preferences.SetInt("Gone", 1);
            Preferences.DeleteKey("Gone");
        }

        // No Save was called above: disposing the first host wrote the values. The deleted key
        // must give the default passed here, 7, and not the 1 it once held.
        using var host = Start();
        Assert.Equal(
            ("\"Агент\"\n", 0.3f, 7),
            (Preferences.GetString("Text"), Preferences.GetFloat("Volume"), Preferences.GetInt("Gone", 7))
        );
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"Round\": \"2")]
    [InlineData("{\"Round\": null}")]
    public void AnUnreadableFileIsSetAsideAndTheLastGoodCopyUsed(string damaged)
    {
        // Two saves leave round 2 in the file and round 1 in the kept copy, so once the file is
        // damaged the fall-back must give 1.
        SaveRounds(1, 2);
        File.WriteAllText(FilePath, damaged);

        using (Start())
            Assert.Equal(1, Preferences.GetInt("Round"));
        // Later saves must neither overwrite the file set aside nor add a second one.
        SaveRounds(3, 4);

        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder, "*.unreadable*"))));
    }

    [Fact]
    public void AFailedWriteDestroysNothingAndIsTriedAgain()
    {
        SaveRounds(1);
        var before = File.ReadAllBytes(FilePath);
        using var host = Start();

        // Longer than the writer takes, so the write fails halfway, as on a full disk.
        Preferences.SetString("Round", new string('2', 200_000_000));
        // A failed save returns false and does not throw; its cause is left in SaveFailure and in
        // one error of the log.
        Assert.False(Preferences.Save());
        Assert.Equal(SaveFailure.ValueTooLong, Preferences.SaveFailure);
        Assert.Equal(before, File.ReadAllBytes(FilePath));
        Assert.False(Path.Exists(FilePath + PreferencesFile.ScratchSuffix));
        Assert.Equal(LogType.Error, Assert.Single(_log).Type);

        // The short value replaces the overlong one under the same key, so this save can succeed.
        // Numbers are stored as strings, hence the quotes looked for.
        Preferences.SetInt("Round", 2);
        Assert.True(Preferences.Save());
        Assert.Contains("\"2\"", File.ReadAllText(FilePath));
    }

    [Fact]
    public void ALockFileThatCannotBeOpenedIsNamedAsSuch()
    {
        // As another user's lock file would be.
        var lockPath = Path.Combine(_folder, PreferencesFile.LockFileName);
        File.WriteAllText(lockPath, "");
        var reason = MakeUnwritable(lockPath);

        var message = Assert.Throws<StorageException>(() => new PreferencesFile(_folder)).Message;

        Assert.Equal($"The lock file {lockPath} cannot be opened: {reason}", message);
    }

    /// <summary>
    /// The theory is given names only. The test looks its maker up by name, because a maker needs
    /// the folder of the instance that is running.
    /// </summary>
    public static TheoryData<string> UnwritableFolders => [.. UnwritableFolderMakers.Keys];

    /// <summary>Folders that cannot be written, each made from the test's own folder.</summary>
    private static Dictionary<string, Func<PreferencesTests, string>> UnwritableFolderMakers { get; } =
        new()
        {
            ["below a file"] = test =>
            {
                // A file stands where a parent folder would have to be, so no folder can be made
                // below it, whatever rights the user has.
                File.WriteAllText(test.FilePath, "{}");
                return Path.Combine(test.FilePath, "below");
            },
            ["read-only"] = test =>
            {
                test.MakeUnwritable(test._folder);
                return test._folder;
            },
        };

    [Theory]
    [MemberData(nameof(UnwritableFolders))]
    public void AFolderThatCannotBeWrittenIsRefusedByItsName(string folder)
    {
        var refused = UnwritableFolderMakers[folder](this);

        var message = Assert.Throws<StorageException>(() => new PreferencesFile(refused)).Message;

        // The folder, and nothing in it: not the name of the file that tried it.
        Assert.Matches($"^The data folder {Regex.Escape(refused)} cannot be written: ", message);
        // A separator after the folder's path would mean that something inside it was named.
        Assert.DoesNotContain(refused + Path.DirectorySeparatorChar, message);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ASaveMayWeighUpToItsLimitAndNoMore(int pastTheLimit)
    {
        var isWritten = pastTheLimit == 0;
        long padding;
        using (Start())
        {
            Preferences.SetString("Padding", "");
            Preferences.Save();
            var unpadded = File.ReadAllBytes(FilePath);
            // The save with empty padding weighs everything else, and each x adds one byte. With 0
            // past the limit the file comes to exactly MaxFileBytes, with 1 to one byte more. The
            // same bytes serve below as what a refused save must leave in place.
            padding = PreferencesFile.MaxFileBytes - unpadded.Length + pastTheLimit;
            Preferences.SetString("Padding", new string('x', (int)padding));

            Assert.Equal(isWritten, Preferences.Save());
            if (isWritten)
                Assert.Equal(PreferencesFile.MaxFileBytes, new FileInfo(FilePath).Length);
            else
            {
                Assert.Equal(SaveFailure.ValueTooLong, Preferences.SaveFailure);
                Assert.Equal(unpadded, File.ReadAllBytes(FilePath));
                Assert.False(Path.Exists(FilePath + PreferencesFile.ScratchSuffix));
            }
            // Disposing a host saves too, so saving is stopped first: the next host then reads
            // what the Save above left.
            Preferences.StopSaving();
        }

        using var host = Start();
        // After the refused save, the empty padding of the first one is read back.
        Assert.Equal(isWritten ? padding : 0, Preferences.GetString("Padding").Length);
    }

    [Fact]
    public void ASecondInstanceIsRefusedAndAKilledOneLeavesWholeContent()
    {
        // The delay before the kill grows from 0 to 33 ms in steps of 3, so that the kills fall at
        // different points of a write. The folder is kept from pass to pass, and each start must
        // cope with what the last kill left.
        for (var kill = 0; kill < 12; kill++)
        {
            using var saver = Process.Start(
                new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location, _folder])
                {
                    RedirectStandardOutput = true,
                }
            )!;
            int reported;
            try
            {
                // Waiting for the first reported round makes sure that the other process holds the
                // folder before this one tries to open it.
                reported = int.Parse(saver.StandardOutput.ReadLine()!);
                Assert.Contains(
                    "Another instance",
                    Assert.Throws<StorageException>(() => new PreferencesFile(_folder)).Message
                );
                Thread.Sleep(kill * 3);
            }
            finally
            {
                // Done even when an assertion fails, or the endless process would outlive the test
                // and go on writing to the folder.
                saver.Kill();
                saver.WaitForExit();
            }
            // The pipe still holds rounds reported before the kill; the last of them is the one to
            // compare with.
            while (saver.StandardOutput.ReadLine() is { } line)
                reported = int.Parse(line);

            using var host = Start();
            var round = Preferences.GetInt("Round");
            // The kill may fall after a round is written and before it is reported, so one more
            // than the last report is also right.
            Assert.InRange(round, reported, reported + 1);
            // The payload is computed from the round, so content mixed from two saves would not
            // match.
            Assert.Equal(EndlessSaver.Payload(round), Preferences.GetString("Payload"));
            // A kill after a write's flush leaves the newest content in the scratch file, and the save it displaces is
            // set aside: nothing else is told of.
            Assert.All(
                _log,
                entry => Assert.Matches(@"^\S+preferences\.json was set aside as \S+unreadable-\d+$", entry.Message)
            );
            _log.Clear();
        }
    }

    /// <summary>
    /// Makes a file or folder one that may not be written, as another user's is: for root through the immutable flag,
    /// for anyone else through its mode, until the test ends. Returns the reason that the system then gives.
    /// </summary>
    private string MakeUnwritable(string path)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException();
        if (!Environment.IsPrivilegedProcess)
        {
            var mode = File.GetUnixFileMode(path);
            // A folder stays readable and enterable, so that only writing fails; a file loses all
            // rights and cannot be opened.
            File.SetUnixFileMode(path, Directory.Exists(path) ? UnixFileMode.UserRead | UnixFileMode.UserExecute : 0);
            _mends.Add(() =>
            {
                if (!OperatingSystem.IsWindows())
                    File.SetUnixFileMode(path, mode);
            });
            return "Permission denied";
        }
        // Root is not held back by mode bits, but the immutable flag stops it too.
        Run("chattr", "+i", path);
        _mends.Add(() => Run("chattr", "-i", path));
        return "Operation not permitted";
    }

    private Host Start() => new(new HostOptions { DataDirectory = _folder, OnLog = _log.Add });

    /// <summary>
    /// Saves once for each round, so the file ends with the last round and the kept copy with the
    /// one before it.
    /// </summary>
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
