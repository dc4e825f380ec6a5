/*
 * Describes objects for messages and clamps comparable values.
 */
namespace Framework.Utilities;

public static class ObjectExtensions
{
    /// <summary>
    /// A node, or a component attached to one, gives its path and type; anything else gives the
    /// type alone.
    /// </summary>
    public static string DescriptiveName(this object obj)
    {
        var type = obj.GetType().ReadableName();
        return (obj as Node ?? (obj as Component)?.Node) is { } node ? $"{node.HeirarchyPath()} ({type})" : type;
    }

    /// <summary>
    /// Both bounds are inclusive, and max is tested first.
    /// </summary>
    public static T Clamp<T>(this T value, T min, T max)
        where T : IComparable<T> =>
        value.CompareTo(max) > 0 ? max
        : value.CompareTo(min) < 0 ? min
        : value;
}
