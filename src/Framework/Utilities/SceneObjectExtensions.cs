/*
 * Gives a node's path, which is its ToString, for descriptive names.
 */
namespace Framework.Utilities;

public static class SceneObjectExtensions
{
    public static string HeirarchyPath(this Node go) => go.ToString();
}
