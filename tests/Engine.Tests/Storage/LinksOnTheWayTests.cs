using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class LinksOnTheWayTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    public static TheoryData<string> WayNames => [.. Ways.Keys];

    /// <summary>
    /// Ways of the player's own links from "start", each made in the test's folder, with the file that the way ends
    /// at, by its path from that folder; null where it ends at no regular file.
    /// </summary>
    private static Dictionary<string, (string[] Parts, string? End)> Ways { get; } =
        new()
        {
            ["a chain back up through a folder"] = (["dir/", "file", "start -> dir/../link", "link -> file"], "file"),
            ["a link to a folder on the way"] = (
                ["real/", "real/file", "start -> linked/file", "linked -> real"],
                "real/file"
            ),
            ["a link from the root"] = (["file", "start -> {folder}/link", "link -> ./file"], "file"),
            ["a link to a folder"] = (["dir/", "start -> dir"], null),
            ["a file taken for a folder"] = (["file", "start -> file/more"], null),
            ["a link to nothing"] = (["start -> nothing"], null),
            ["a loop"] = (["start -> loop", "loop -> start"], null),
        };

    [Theory]
    [MemberData(nameof(WayNames))]
    public void A_way_of_the_player_s_own_links_ends_at_its_regular_file_as_the_system_would_follow_it(string way)
    {
        var (parts, end) = Ways[way];
        foreach (var part in parts)
        {
            var path = Path.Combine(_folder, part.Split(" -> ")[0]);
            if (part.Contains(" -> "))
                File.CreateSymbolicLink(path, part.Split(" -> ")[1].Replace("{folder}", _folder));
            else if (part.EndsWith('/'))
                Directory.CreateDirectory(path);
            else
                File.WriteAllText(path, part);
        }
        var start = Path.Combine(_folder, "start");

        var (file, theirs) = LinksOnTheWay.Follow(start);

        Assert.Null(theirs);
        Assert.Equal(end is null ? null : Path.Combine(_folder, end), file);
        // The system follows it to the same file, which holds its own name, or to none.
        Assert.Equal(end, ReadThrough(start));
    }

    private static string? ReadThrough(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    [Fact]
    public void What_is_no_link_is_not_followed()
    {
        File.WriteAllText(Path.Combine(_folder, "start"), "");
        Assert.Equal((null, null), LinksOnTheWay.Follow(Path.Combine(_folder, "start")));
    }
}
