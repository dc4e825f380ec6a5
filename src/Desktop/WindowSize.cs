using System.Globalization;

namespace Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Default = new(540, 960);
    public static readonly WindowSize Smallest = new(180, 320);

    private const int LongestSide = 8192;

    /// <summary>Reads "WxH".</summary>
    public static WindowSize Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && Side(first, Smallest.Width) is { } width
        && Side(second, Smallest.Height) is { } height
            ? new WindowSize(width, height)
            : throw new StartFailure(
                $"\"{text}\" is not a size: give WxH, from {Smallest} to {LongestSide}x{LongestSide}."
            );

    /// <summary>A 9:16 window that leaves room on the monitor for its title and a task bar.</summary>
    public static WindowSize FittedTo(int monitorWidth, int monitorHeight)
    {
        const float Share = 0.89f;
        var unit = Math.Max((int)MathF.Min(monitorHeight * Share / 16, monitorWidth / 9f), Smallest.Width / 9);
        return new WindowSize(9 * unit, 16 * unit);
    }

    public override string ToString() => $"{Width}x{Height}";

    private static int? Side(string text, int least) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side >= least
        && side <= LongestSide
            ? side
            : null;
}
