using System.Diagnostics.CodeAnalysis;
using Engine.Ui;

namespace Game.Ui.Foundation.Pointers;

public static class UiRaycastHelper
{
    /// <summary>
    /// Finds the element of <paramref name="targetRoot"/> under the pointer, even beneath others. A childless element
    /// counts only if it is the root.
    /// </summary>
    public static bool TryRaycastOnTarget(
        PointerEventData eventData,
        Node targetRoot,
        [NotNullWhen(true)] out Node? target
    )
    {
        List<Node> hits = [];
        EventSystem.RaycastAll(eventData.Position, hits);
        target = GetTargetRecursively(targetRoot, hits);
        return target is not null;
    }

    private static Node? GetTargetRecursively(Node root, List<Node> hits) =>
        hits.Contains(root)
            ? root
            : root
                .Children.Where(child => child.Children.Count > 0)
                .Select(child => GetTargetRecursively(child, hits))
                .FirstOrDefault(found => found is not null);
}
