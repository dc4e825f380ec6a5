/*
 * Builds the opening tag of coloured text; the caller closes it, as ToHtml does.
 */
namespace GameLogic.Utils;

public static class ColorExtensions
{
    public static string ToHtmlColorBeginTag(this Color color) => $"<color=#{color.ToHex()}>";
}
