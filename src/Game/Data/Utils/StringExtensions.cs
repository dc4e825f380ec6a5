/*
 * Puts text between the tag from ToHtmlColorBeginTag and its closing tag.
 */
namespace GameLogic.Utils;

public static class StringExtensions
{
    public static string ToHtml(this string text, Color color) => $"{color.ToHtmlColorBeginTag()}{text}</color>";
}
