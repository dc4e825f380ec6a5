/*
 * Formats byte counts with a unit, rounded to one decimal: 1536 is divided once and shown as 1.5
 * with KB.
 */
namespace Framework.Utilities;

public static class LongExtenstions
{
    private const int Step = 1024;
    private static readonly string[] Suffixes = ["B", "KB", "MB", "GB", "TB", "PB", "EB"];

    public static string BytesToString(this ulong byteCount) => Format(byteCount);

    public static string BytesToString(this long byteCount) => Format(byteCount);

    private static string Format(double size)
    {
        var exponent = 0;
        // Abs lets negative counts scale too. The largest ulong stops at 16 EB, so the index stays
        // within Suffixes.
        for (; Math.Abs(size) >= Step; exponent++)
            size /= Step;
        return $"{Math.Round(size, 1)}{Suffixes[exponent]}";
    }
}
