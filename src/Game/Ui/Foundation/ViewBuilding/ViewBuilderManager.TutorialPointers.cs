/*
 * Opens the tutorial dialogs that block, receive or direct input, and supplies the pointers that
 * go with them. The Show methods pass Presentation.Tutorial in place of the default popup, and the
 * dialog joins the show queue after its build callback has run. Pointers come by two routes:
 * Create takes one from the pool and puts it under a pivot, while Bind adopts one from the
 * parent's layout. Both routes hand the same values to BuildView, so a change to a pointer's
 * BuildView has to be carried through both.
 */
using Game.Tutorials.Overlays;
using Game.Tutorials.Pointers;
using Game.World.Tapping;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    /// <summary>
    /// The build callback is empty because this dialog takes no data per showing; Show still queues
    /// and focuses it.
    /// </summary>
    public DialogHardTutorialInputBlocker ShowHardTutorialInputBlocker() =>
        Show<DialogHardTutorialInputBlocker>(_ => { }, Presentation.Tutorial);

    public DialogHandContainer ShowHandContainer() => Show<DialogHandContainer>(_ => { }, Presentation.Tutorial);

    public DialogHardTutorialClickReceiver ShowHardTutorialClickReceiver(Action onClick) =>
        Show<DialogHardTutorialClickReceiver>(v => v.BuildView(onClick), Presentation.Tutorial);

    /// <summary>
    /// If BuildView closes the dialog, Show returns it without queueing or focusing it, so a caller
    /// can receive a dialog that is already closing.
    /// </summary>
    public DialogHardTutorialHighlightElement ShowHardTutorialHighlightElement(
        RectNode target,
        bool showHand,
        Action onClick
    ) => Show<DialogHardTutorialHighlightElement>(v => v.BuildView(target, showHand, onClick), Presentation.Tutorial);

    public DialogHardTutorialClickWorldSpaceInteractive ShowHardTutorialClickWorldSpaceInteractive(
        IWorldSpaceInteractive target,
        Action onPress
    ) => Show<DialogHardTutorialClickWorldSpaceInteractive>(v => v.BuildView(target, onPress), Presentation.Tutorial);

    /// <summary>
    /// The three callbacks may be null and go to BuildView unchecked, together with the rotation.
    /// </summary>
    public DialogHardTutorialPressTargetRect ShowHardTutorialPressTargetRect(
        RectNode targetRoot,
        TutorialPressEventType eventType,
        Action? onPress,
        Action? onEmptyClick,
        Action? onAnyDrag,
        float rotationZ
    ) =>
        Show<DialogHardTutorialPressTargetRect>(
            v => v.BuildView(targetRoot, eventType, onPress, onEmptyClick, onAnyDrag, rotationZ),
            Presentation.Tutorial
        );

    /// <summary>
    /// The target is typed as a plain Node, which does not tell a UI element from a world object,
    /// so the caller must say which it is through isUiElement.
    /// </summary>
    public WidgetHardTutorialPointer CreateHardTutorialPointer(
        Widget parent,
        Node pivot,
        Node target,
        bool isUiElement,
        float rotationZ
    ) => Create<WidgetHardTutorialPointer>(parent, pivot, v => v.BuildView(target, isUiElement, rotationZ));

    public WidgetHardTutorialTwoAnimationsPointer CreateHardTutorialTwoAnimationsPointer(Widget parent, Node pivot) =>
        Create<WidgetHardTutorialTwoAnimationsPointer>(parent, pivot, v => v.BuildView());

    /// <summary>
    /// The parent may be null here, as Create accepts a widget without an owner; the pivot is still
    /// required.
    /// </summary>
    public WidgetSoftTutorialPointer CreateSoftTutorialPointer(
        Widget? parent,
        Node pivot,
        RectNode target,
        float pointerRotationZ
    ) => Create<WidgetSoftTutorialPointer>(parent, pivot, v => v.BuildView(target, pointerRotationZ));

    /// <summary>
    /// The overload for a target in the world: it takes a rectParent besides the target, and that
    /// extra argument is what tells it from the overload for a RectNode target.
    /// </summary>
    public WidgetSoftTutorialPointer CreateSoftTutorialPointer(
        Widget? parent,
        Node pivot,
        Node worldSpaceTarget,
        RectNode rectParent,
        float pointerRotationZ
    ) =>
        Create<WidgetSoftTutorialPointer>(
            parent,
            pivot,
            v => v.BuildView(worldSpaceTarget, rectParent, pointerRotationZ)
        );

    public WidgetSoftTutorialTwoAnimationsPointer CreateSoftTutorialTwoAnimationsPointer(
        Widget? parent,
        Node pivot,
        RectNode target,
        float pointerRotationZ,
        Vector3 moveToPos
    ) =>
        Create<WidgetSoftTutorialTwoAnimationsPointer>(
            parent,
            pivot,
            v => v.BuildView(target, pointerRotationZ, moveToPos)
        );

    /// <summary>
    /// Returns the instance it was given, now built. Unlike the Create route it takes no pivot,
    /// since the widget keeps its place in the layout.
    /// </summary>
    public WidgetHardTutorialPointer AddInnerView(
        Widget parent,
        WidgetHardTutorialPointer widget,
        Node target,
        bool isUiElement,
        float rotationZ
    ) => Bind(parent, widget, v => v.BuildView(target, isUiElement, rotationZ));

    public WidgetHardTutorialTwoAnimationsPointer AddInnerView(
        Widget parent,
        WidgetHardTutorialTwoAnimationsPointer widget
    ) => Bind(parent, widget, v => v.BuildView());

    public WidgetSoftTutorialPointer AddInnerView(
        Widget parent,
        WidgetSoftTutorialPointer widget,
        RectNode target,
        float pointerRotationZ
    ) => Bind(parent, widget, v => v.BuildView(target, pointerRotationZ));

    /// <summary>
    /// Counterpart of the world-space CreateSoftTutorialPointer for a pointer that is part of the
    /// layout; here the parent is required.
    /// </summary>
    public WidgetSoftTutorialPointer AddInnerView(
        Widget parent,
        WidgetSoftTutorialPointer widget,
        Node worldSpaceTarget,
        RectNode rectParent,
        float pointerRotationZ
    ) => Bind(parent, widget, v => v.BuildView(worldSpaceTarget, rectParent, pointerRotationZ));

    public WidgetSoftTutorialTwoAnimationsPointer AddInnerView(
        Widget parent,
        WidgetSoftTutorialTwoAnimationsPointer widget,
        RectNode target,
        float pointerRotationZ,
        Vector3 moveToPos
    ) => Bind(parent, widget, v => v.BuildView(target, pointerRotationZ, moveToPos));
}
