using Engine.Storage;

namespace Engine.Tests.Storage;

/// <summary>The system's words for what failed, as they go inside a sentence of the game's own.</summary>
public sealed class DiskTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tarnwick-disk-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    public static TheoryData<string> Failures => [.. FailureReasons.Keys];

    private static Dictionary<string, (Exception Failure, string Reason)> FailureReasons { get; } =
        new()
        {
            ["the system's words with the path after them"] = (
                new IOException("Input/output error : '/home/player/preferences.json'", 5),
                "Input/output error"
            ),
            ["a denial with the system's words inside"] = (
                new UnauthorizedAccessException(
                    "Access to the path '/home/player/preferences.json' is denied.",
                    new IOException("Permission denied", 13)
                ),
                "Permission denied"
            ),
            // The sentence that takes the words ends with a period of its own.
            ["words that end a sentence"] = (
                new FileNotFoundException("Could not find file '/home/player/preferences.json'."),
                "Could not find file '/home/player/preferences.json'"
            ),
        };

    [Theory]
    [MemberData(nameof(Failures))]
    public void The_reason_of_a_failure_is_the_system_s_words_alone(string failure)
    {
        var (exception, reason) = FailureReasons[failure];
        Assert.Equal(reason, Disk.Reason(exception));
    }

    [Fact]
    public void A_move_puts_a_file_or_a_folder_in_its_place_in_one_step_and_says_in_the_system_s_words_why_it_fails()
    {
        var (from, to) = (Path.Combine(_folder, "new"), Path.Combine(_folder, "save"));
        File.WriteAllText(from, "the newest");
        File.WriteAllText(to, "the older");
        Disk.Move(from, to);
        Assert.Equal("the newest", File.ReadAllText(to));
        Assert.False(File.Exists(from));

        var folder = Directory.CreateDirectory(Path.Combine(_folder, "in the way")).FullName;
        Disk.Move(folder, folder + ".aside");
        Assert.True(Directory.Exists(folder + ".aside"));

        var failure = Assert.ThrowsAny<IOException>(() => Disk.Move(from, to));
        // Not the words of a look before the move, which a look that the system fails would give as well.
        Assert.Equal("No such file or directory", Disk.Reason(failure));
        Assert.Equal("the newest", File.ReadAllText(to));
    }
}
