using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Engine.Rendering;

/// <summary>
/// A vector picture, rasterised at whatever size it is shown. The root's <c>viewBox</c> gives its natural size, and
/// <c>data-border="all"</c> or <c>"left bottom right top"</c> the edges that nine-slicing does not stretch. An <c>image</c>
/// element that names another sprite's file draws that sprite, so that families can share their pieces.
/// </summary>
public sealed partial class Sprite
{
    private static readonly ConcurrentDictionary<string, Sprite> Known = [];
    private static readonly Lock Parser = new();
    private static readonly Lazy<Dictionary<string, string>> Files = new(FindFiles);

    private readonly string _svg;
    private volatile SKPicture? _picture;

    public Sprite(string name, string svg)
    {
        Name = name;
        _svg = svg;
        Size = Numbers(ViewBoxAttribute().Match(svg)) is [_, _, var width, var height]
            ? new Vector2(width, height)
            : throw new FormatException($"The sprite \"{name}\" has no viewBox.");
        Border = Numbers(BorderAttribute().Match(svg)) switch
        {
            [var all] => new Vector4(all),
            [var left, var bottom, var right, var top] => new Vector4(left, bottom, right, top),
            _ => Vector4.Zero,
        };
    }

    public string Name { get; }
    public Vector2 Size { get; }

    /// <summary>Left, bottom, right, top.</summary>
    public Vector4 Border { get; }

    public static IEnumerable<string> Names => Files.Value.Keys.Union(Known.Keys);

    internal SKPicture Picture => _picture ?? Parse();

    public static Sprite Get(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"There is no sprite \"{name}\".");

    public static Sprite? Find(string name)
    {
        if (!Known.TryGetValue(name, out var sprite) && Files.Value.TryGetValue(name, out var path))
            sprite = Known.GetOrAdd(name, new Sprite(name, File.ReadAllText(path)));
        return sprite;
    }

    public override string ToString() => Name;

    /// <summary>Does on any thread what the first drawing would otherwise have to wait for.</summary>
    public void Prepare() => _ = Picture;

    private SKPicture Parse()
    {
        lock (Parser)
        {
            if (_picture is not null)
                return _picture;

            // Only the drawing commands are kept: the document that they came from is many times their size.
            using var document = SKSvg.CreateFromSvg(Composed());
            var drawing = document.Picture ?? throw new FormatException($"The sprite \"{Name}\" is empty.");
            using var recorder = new SKPictureRecorder();
            drawing.Playback(recorder.BeginRecording(drawing.CullRect));
            return _picture = recorder.EndRecording();
        }
    }

    private string Composed() =>
        ImageElement()
            .Replace(_svg, image => $"<svg {image.Groups[2]}" + Get(image.Groups[1].Value).Composed()["<svg".Length..]);

    private static Dictionary<string, string> FindFiles()
    {
        var folder = Path.Combine(Host.ContentDirectory, "Sprites");
        Dictionary<string, string> files = [];
        if (Directory.Exists(folder))
            foreach (var path in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
                files[Path.GetFileNameWithoutExtension(path)] = path;
        return files;
    }

    private static float[] Numbers(Match attribute) =>
        Array.ConvertAll(
            attribute.Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture)
        );

    [GeneratedRegex("""<image href="(?:[^"]*/)?(\w+)\.svg"([^>]*)/>""")]
    private static partial Regex ImageElement();

    [GeneratedRegex("viewBox=[\"']([^\"']*)")]
    private static partial Regex ViewBoxAttribute();

    [GeneratedRegex("data-border=[\"']([^\"']*)")]
    private static partial Regex BorderAttribute();
}
