/*
 * Gives the runtime type's short name, or an empty string for null.
 */
namespace GameLogic.Utils;

public static class ObjectExtensions
{
    public static string GetTypeName(this object? obj) => obj?.GetType().Name ?? "";
}
