using System.Collections.Concurrent;

namespace Engine.Assets;

/// <summary>The files shipped under Content/ beside the executable.</summary>
public static class ContentFolder
{
    private static readonly string[] TextExtensions = [".json", ".csv", ".txt"];
    private static readonly ConcurrentDictionary<string, string> Texts = [];
    private static readonly ConcurrentDictionary<string, string?> Replacements = [];

    /// <summary>The path of a file in the folder; null when it is absent or the name leads out of the folder.</summary>
    public static string? Find(string relativePath)
    {
        var path = Path.GetFullPath(relativePath, Host.ContentDirectory);
        return
            path.StartsWith(Host.ContentDirectory + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            && File.Exists(path)
            ? path
            : null;
    }

    /// <summary>A text resource by its path without the extension, such as "Settings/BuildInfo"; null when absent.</summary>
    public static string? ReadText(string name)
    {
        if (Replacements.TryGetValue(name, out var text))
            return text;
        var path = TextExtensions
            .Select(extension => Find(name + extension))
            .FirstOrDefault(found => found is not null);
        return path is null ? null : Texts.GetOrAdd(path, File.ReadAllText);
    }

    /// <summary>Serves this text (null: nothing) in place of the file for as long as the current host lives.</summary>
    public static void ReplaceText(string name, string? text) => Replacements[name] = text;

    internal static void Reset() => Replacements.Clear();
}
