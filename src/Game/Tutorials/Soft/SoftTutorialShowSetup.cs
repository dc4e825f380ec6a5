/*
 * Carries a hint's target from its processor to the controller, which switches on TargetType to
 * choose the pointer call. The factory methods fill in the fields that each type needs. The
 * default value stands for no hint and has null rects.
 */
namespace Game.Tutorials.Soft;

/// <summary>Where a hint's hand goes, and whether the first touch sends it away.</summary>
public readonly record struct SoftTutorialShowSetup(
    SoftTutorialTargetType TargetType,
    RectNode TargetRect,
    RectNode Parent,
    float PointerRotationZ,
    bool ResetOnClick,
    Node? TargetWorld = null,
    Vector3 MoveToPos = default
)
{
    public static SoftTutorialShowSetup CreateRect(
        RectNode target,
        RectNode parent,
        float pointerRotationZ,
        bool resetIntervalOnClick
    ) => new(SoftTutorialTargetType.Rect, target, parent, pointerRotationZ, resetIntervalOnClick);

    /// <summary>
    /// The hand goes to targetWorld; targetRect is still needed, as the controller compares it to
    /// notice that a hint has changed.
    /// </summary>
    public static SoftTutorialShowSetup CreateWorld(
        Node targetWorld,
        RectNode targetRect,
        RectNode parent,
        float pointerRotationZ,
        bool resetOnClick
    ) => new(SoftTutorialTargetType.World, targetRect, parent, pointerRotationZ, resetOnClick, targetWorld);

    /// <summary>
    /// The hand starts at target and moves to moveToPos; TargetWorld stays null.
    /// </summary>
    public static SoftTutorialShowSetup CreateRectWithMoving(
        RectNode target,
        RectNode parent,
        float pointerRotationZ,
        Vector3 moveToPos,
        bool resetIntervalOnClick
    ) =>
        new(
            SoftTutorialTargetType.RectMoveTo,
            target,
            parent,
            pointerRotationZ,
            resetIntervalOnClick,
            MoveToPos: moveToPos
        );
}
