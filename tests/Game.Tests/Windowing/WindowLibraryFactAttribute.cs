namespace Game.Tests.Windowing;

/// <summary>
/// A fact that starts the game with its window's library taken away, which it finds where the build puts it for Linux
/// on x64. Skipped, with why, where the build lays it out otherwise.
/// </summary>
public sealed class WindowLibraryFactAttribute : FactAttribute
{
    /// <summary>Where the window's library lies, from the build's output folder.</summary>
    public const string Library = "runtimes/linux-x64/native/libraylib.so";

    public WindowLibraryFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists(Path.Combine(AppContext.BaseDirectory, Library)))
            Skip = $"Needs the window's library at {Library} in the build's output, as a build for Linux on x64 has it";
    }
}
