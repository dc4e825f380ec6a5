/*
 * Points a hand at a target through Follow in the base class, with one BuildView for a UI rect and
 * one for a node in the world.
 */
namespace Game.Tutorials.Pointers;

public sealed class WidgetSoftTutorialPointer : WidgetFollowingPointer
{
    public void BuildView(RectNode target, float pointerRotationZ) => Follow(target, null, pointerRotationZ);

    /// <summary>
    /// A world target needs rectParent; the UI overload passes null in its place.
    /// </summary>
    public void BuildView(Node worldSpaceTarget, RectNode rectParent, float pointerRotationZ) =>
        Follow(worldSpaceTarget, rectParent, pointerRotationZ);

    [Asset]
    private static RectNode Layout() =>
        Wire<WidgetSoftTutorialPointer>(out _, v => Kit.Box(0, 0, HandArt.Create(out v._hand)));
}
