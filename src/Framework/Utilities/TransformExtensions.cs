/*
 * Helpers that order, create, round and destroy nodes in the scene tree.
 */
namespace Framework.Utilities;

public static class TransformExtensions
{
    /// <summary>Makes the node the sibling directly before (drawn beneath) or after the target.</summary>
    public static void SetTransformAfterOrBefore(this Node currentTransform, Node target, bool isBefore)
    {
        // Both nodes must share a parent before their sibling indices can be compared.
        currentTransform.SetParent(target.Parent, keepWorldPose: true);
        // Lifting the node out moves a target behind it down by one. In C, A, T, with C moved next
        // to T, the target's index 2 becomes 1, so C goes to 1 for before and to 2 for after.
        var targetOnceLifted = target.SiblingIndex - (currentTransform.SiblingIndex < target.SiblingIndex ? 1 : 0);
        var index = isBefore ? targetOnceLifted : targetOnceLifted + 1;
        if (currentTransform.SiblingIndex != index)
            currentTransform.SiblingIndex = index;
    }

    public static T CreateObjectWithComponent<T>(this Node parent, string name)
        where T : Component, new()
    {
        var node = new Node(name);
        var component = node.Add<T>();
        // The component is already on the node when it is attached, and the node keeps its world
        // pose instead of following the parent's.
        node.SetParent(parent, keepWorldPose: true);
        return component;
    }

    /// <summary>The component on a new root node that survives scene loads.</summary>
    public static T CreatePersistent<T>(string name)
        where T : Component, new() => Stage.Add(new Node(name) { SurvivesSceneLoad = true }).Add<T>();

    /// <summary>
    /// Rounds local positions, with halves going to the even number: 2.5 becomes 2 and 3.5 becomes
    /// 4.
    /// </summary>
    public static void RoundPosition(this Node transform, bool includeChildren = false)
    {
        foreach (var node in includeChildren ? transform.Subtree() : [transform])
            node.LocalPosition = Vector3.Round(node.LocalPosition, MidpointRounding.ToEven);
    }

    public static void DestroyChildren(this Node parent, bool immediate = false)
    {
        // The copy keeps the loop independent of changes that destroying makes to Children; the
        // last child goes first.
        foreach (var child in parent.Children.Reverse().ToArray())
        {
            if (immediate)
                child.DestroyNow();
            else
                child.Destroy();
        }
    }
}
