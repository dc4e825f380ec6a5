using System.Diagnostics;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<LogEntry> _log = [];

    private string FilePath => Path.Combine(_folder, PreferencesFile.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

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
        SaveRounds(1, 2);
        File.WriteAllText(FilePath, damaged);

        using (Start())
            Assert.Equal(1, Preferences.GetInt("Round"));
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
        Assert.False(Preferences.Save());
        Assert.Equal(SaveFailure.ValueTooLong, Preferences.SaveFailure);
        Assert.Equal(before, File.ReadAllBytes(FilePath));
        Assert.False(Path.Exists(FilePath + PreferencesFile.ScratchSuffix));
        Assert.Equal(LogType.Error, Assert.Single(_log).Type);

        Preferences.SetInt("Round", 2);
        Assert.True(Preferences.Save());
        Assert.Contains("\"2\"", File.ReadAllText(FilePath));
    }

    [Fact]
    public void ALockFileThatCannotBeOpenedIsNamedAsSuch()
    {
        // Another user's lock file, as root would see one: the system refuses it as it refuses a folder.
        Directory.CreateDirectory(Path.Combine(_folder, PreferencesFile.LockFileName));

        var message = Assert.Throws<StorageException>(() => new PreferencesFile(_folder)).Message;

        Assert.StartsWith(
            $"The lock file {Path.Combine(_folder, PreferencesFile.LockFileName)} cannot be opened",
            message
        );
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsRefused()
    {
        File.WriteAllText(FilePath, "{}");
        Assert.Throws<StorageException>(() => new PreferencesFile(Path.Combine(FilePath, "below")));
    }

    [Fact]
    public void ASecondInstanceIsRefusedAndAKilledOneLeavesWholeContent()
    {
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
                reported = int.Parse(saver.StandardOutput.ReadLine()!);
                Assert.Contains(
                    "Another instance",
                    Assert.Throws<StorageException>(() => new PreferencesFile(_folder)).Message
                );
                Thread.Sleep(kill * 3);
            }
            finally
            {
                saver.Kill();
                saver.WaitForExit();
            }
            while (saver.StandardOutput.ReadLine() is { } line)
                reported = int.Parse(line);

            using var host = Start();
            var round = Preferences.GetInt("Round");
            Assert.InRange(round, reported, reported + 1);
            Assert.Equal(EndlessSaver.Payload(round), Preferences.GetString("Payload"));
            Assert.Empty(_log);
        }
    }

    private Host Start() => new(new HostOptions { DataDirectory = _folder, OnLog = _log.Add });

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
