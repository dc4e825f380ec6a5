/*
 * Points a hand at a UI or world target: BuildView mirrors the icon for the angle, then Follow in
 * the base class takes over.
 */
namespace Game.Tutorials.Pointers;

public sealed class WidgetHardTutorialPointer : WidgetFollowingPointer
{
    private RectNode _containerIcon = null!;

    public void BuildView(Node target, bool isUiElement, float rotationZ)
    {
        // At 120 degrees a UI target gives scale (-1, -1, 1); at 45, or for a world target, it is
        // (-1, 1, 1).
        var isFlipped = isUiElement && rotationZ is >= 90 and <= 220;
        _containerIcon.LocalScale = new Vector3(-1, isFlipped ? -1 : 1, 1);
        Follow(target, isUiElement ? null : (RectNode)Node.Parent!, rotationZ);
    }

    [Asset]
    private static RectNode Layout() =>
        Wire<WidgetHardTutorialPointer>(
            out _,
            v => Kit.Box(0, 0, HandArt.Create(out v._hand).As(out v._containerIcon))
        );
}
