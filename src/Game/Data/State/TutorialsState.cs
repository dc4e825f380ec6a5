/*
 * Keeps tutorial save points by string key, and a version that is null until set.
 */
namespace State;

public sealed class TutorialsState
{
    public Dictionary<string, string> LineSavePoints { get; set; } = [];
    public string? LastVersion { get; set; }
}
