namespace Game.Tests.Windowing;

/// <summary>A start that is refused says so and ends with its code, even where its window cannot open.</summary>
public sealed class RefusalWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("tarnwick-refusal-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [WindowLibraryFact]
    public void A_refusal_whose_window_cannot_load_its_library_still_ends_with_its_code()
    {
        var game = WithoutTheWindowLibrary();
        var data = Directory.CreateDirectory(Path.Combine(_folder, "data")).FullName;
        using var held = new FileStream(
            Path.Combine(data, "instance.lock"),
            FileMode.Create,
            FileAccess.ReadWrite,
            FileShare.None
        );

        // A display that is named is all that the refusal asks before it tries its window.
        var (code, said) = GameProcess.Run(["--data-dir", data], display: ":404", folder: game);

        Assert.True(code == 1, $"The game ended with {code}: {said}");
        Assert.Contains($"Another instance is already using the data folder {data}.", said);
        Assert.Contains("The window cannot show it: ", said);
    }

    /// <summary>
    /// The build's output, but for the window's library: links to all of it, and a copy of the game's own assembly,
    /// for the folder that the runtime takes as the game's is the one where that file really lies.
    /// </summary>
    private string WithoutTheWindowLibrary()
    {
        var built = AppContext.BaseDirectory;
        var game = Path.Combine(_folder, "game");
        foreach (var path in Directory.GetFileSystemEntries(built, "*", SearchOption.AllDirectories))
        {
            if (Directory.Exists(path))
                continue;
            var relative = Path.GetRelativePath(built, path);
            var into = Path.Combine(game, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(into)!);
            if (relative == "Tarnwick.dll")
                File.Copy(path, into);
            else if (relative != WindowLibraryFactAttribute.Library)
                File.CreateSymbolicLink(into, path);
        }
        return game;
    }
}
