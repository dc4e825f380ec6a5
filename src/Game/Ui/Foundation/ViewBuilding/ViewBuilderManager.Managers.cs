/*
 * Opens the manager dialogs and builds the cards, blocks and modifier widgets that they are made
 * of. Dialogs go through Show; most widgets come as a pair, where Create makes a new one under a
 * pivot and AddInnerView binds one the caller holds, with the same BuildView arguments. Several
 * Create methods return one widget class but name a different resource, so the layout varies while
 * the behaviour stays in a single class. The pairs carry long runs of booleans, which makes
 * argument order the main thing to protect.
 */
using Game.Progression.Managers;
using Game.Simulation.Staffing;
using Game.Ui.Locations.Managers;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    /// <summary>
    /// Works from a slot, not a manager, so it can be opened whether or not the caller has a
    /// Manager at hand.
    /// </summary>
    public DialogLocationManager ShowLocationManager(IManagerSlotController managerSlot) =>
        Show<DialogLocationManager>(v => v.BuildView(managerSlot));

    public DialogManagers ShowManagers() => Show<DialogManagers>(v => v.BuildView());

    public DialogManagerCard ShowManagerCard(Manager manager) => Show<DialogManagerCard>(v => v.BuildView(manager));

    public DialogManagerIsOnMission ShowManagerIsOnMission(Manager manager) =>
        Show<DialogManagerIsOnMission>(v => v.BuildView(manager));

    /// <summary>
    /// Same dialog class and same BuildView call as ShowManagerIsOnMission; only the resource
    /// differs. The argument is named because the presentation parameter before it is skipped and
    /// keeps its default. The caller has to decide which of the two applies, since the manager's
    /// floor is not examined here.
    /// </summary>
    public DialogManagerIsOnMission ShowManagerIsOnMissionAtAnotherFloor(Manager manager) =>
        Show<DialogManagerIsOnMission>(
            v => v.BuildView(manager),
            resource: ResourceMap.DialogManagerIsOnMissionAtAnotherFloor
        );

    /// <summary>
    /// Takes the slot and an auto-assign callback, and no Manager, as this block stands for a slot
    /// without one.
    /// </summary>
    public WidgetEmptyManagerBigBlock CreateEmptyManagerBigBlock(
        Widget parent,
        Node pivot,
        IManagerSlotController managerSlot,
        Action onAutoAssign
    ) => Create<WidgetEmptyManagerBigBlock>(parent, pivot, v => v.BuildView(managerSlot, onAutoAssign));

    public WidgetEmptyManagerBigBlock AddInnerView(
        Widget parent,
        WidgetEmptyManagerBigBlock widget,
        IManagerSlotController managerSlot,
        Action onAutoAssign
    ) => Bind(parent, widget, v => v.BuildView(managerSlot, onAutoAssign));

    public WidgetLocationCardView CreateLocationCardView(
        Widget parent,
        Node pivot,
        IManagerSlotController managerSlot
    ) => Create<WidgetLocationCardView>(parent, pivot, v => v.BuildView(managerSlot));

    public WidgetLocationCardView AddInnerView(
        Widget parent,
        WidgetLocationCardView widget,
        IManagerSlotController managerSlot
    ) => Bind(parent, widget, v => v.BuildView(managerSlot));

    /// <summary>
    /// The manager may be null, yet onRevoke takes a non-null Manager, so the callback can only be
    /// raised properly when a manager was given.
    /// </summary>
    public WidgetManagerBigBlock CreateManagerBigBlock(
        Widget parent,
        Node pivot,
        Manager? manager,
        Action<Manager> onRevoke
    ) => Create<WidgetManagerBigBlock>(parent, pivot, v => v.BuildView(manager, onRevoke));

    public WidgetManagerBigBlock AddInnerView(
        Widget parent,
        WidgetManagerBigBlock widget,
        Manager? manager,
        Action<Manager> onRevoke
    ) => Bind(parent, widget, v => v.BuildView(manager, onRevoke));

    /// <summary>
    /// The sorting key is a plain string that reaches BuildView unchecked, so a misspelt key is not
    /// caught by the compiler. displayPin comes before displayExpNumbers; both are booleans and
    /// would swap silently.
    /// </summary>
    public WidgetManagerBlock CreateManagerBlock(
        Widget parent,
        Node pivot,
        Manager manager,
        string sortingKey,
        IManagerSlotController locationManagerSlot,
        bool displayPin,
        bool displayExpNumbers,
        Action<Manager> onAssignManager
    ) =>
        Create<WidgetManagerBlock>(
            parent,
            pivot,
            v => v.BuildView(manager, sortingKey, locationManagerSlot, displayPin, displayExpNumbers, onAssignManager)
        );

    public WidgetManagerBlock AddInnerView(
        Widget parent,
        WidgetManagerBlock widget,
        Manager manager,
        string sortingKey,
        IManagerSlotController locationManagerSlot,
        bool displayPin,
        bool displayExpNumbers,
        Action<Manager> onAssignManager
    ) =>
        Bind(
            parent,
            widget,
            v => v.BuildView(manager, sortingKey, locationManagerSlot, displayPin, displayExpNumbers, onAssignManager)
        );

    /// <summary>
    /// Five booleans stand in a row, so positional calls are easy to get wrong: true, false, true,
    /// false, false means location and badge shown, with pin, experience numbers and specialization
    /// off. Named arguments at the call site avoid the mix-up. onSelect may be null, for a card
    /// that reports no selection.
    /// </summary>
    public WidgetManagerCard CreateManagerCard(
        Widget parent,
        Node pivot,
        Manager manager,
        bool displayLocation,
        bool displayPin,
        bool displayBadgeNew,
        bool displayExpNumbers,
        bool displaySpecialization,
        Action<Manager>? onSelect
    ) =>
        Create<WidgetManagerCard>(
            parent,
            pivot,
            v =>
                v.BuildView(
                    manager,
                    displayLocation,
                    displayPin,
                    displayBadgeNew,
                    displayExpNumbers,
                    displaySpecialization,
                    onSelect
                )
        );

    /// <summary>
    /// Keep the order of the flags identical to CreateManagerCard, so that a created card and a
    /// bound card look the same for the same input.
    /// </summary>
    public WidgetManagerCard AddInnerView(
        Widget parent,
        WidgetManagerCard widget,
        Manager manager,
        bool displayLocation,
        bool displayPin,
        bool displayBadgeNew,
        bool displayExpNumbers,
        bool displaySpecialization,
        Action<Manager>? onSelect
    ) =>
        Bind(
            parent,
            widget,
            v =>
                v.BuildView(
                    manager,
                    displayLocation,
                    displayPin,
                    displayBadgeNew,
                    displayExpNumbers,
                    displaySpecialization,
                    onSelect
                )
        );

    /// <summary>
    /// The flags are not the same list as for CreateManagerCard: displayManagerCardDialog sits
    /// between displayPin and displayBadgeNew. Copying a positional call from there shifts the
    /// later flags by one. There is also no onSelect, and no count is passed in, so the number
    /// shown has to come from within the widget.
    /// </summary>
    public WidgetManagerCardWithCount CreateManagerCardWithCount(
        Widget parent,
        Node pivot,
        Manager manager,
        bool displayLocation,
        bool displayPin,
        bool displayManagerCardDialog,
        bool displayBadgeNew,
        bool displayExpNumbers,
        bool displaySpecialization
    ) =>
        Create<WidgetManagerCardWithCount>(
            parent,
            pivot,
            v =>
                v.BuildView(
                    manager,
                    displayLocation,
                    displayPin,
                    displayManagerCardDialog,
                    displayBadgeNew,
                    displayExpNumbers,
                    displaySpecialization
                )
        );

    public WidgetManagerCardWithCount AddInnerView(
        Widget parent,
        WidgetManagerCardWithCount widget,
        Manager manager,
        bool displayLocation,
        bool displayPin,
        bool displayManagerCardDialog,
        bool displayBadgeNew,
        bool displayExpNumbers,
        bool displaySpecialization
    ) =>
        Bind(
            parent,
            widget,
            v =>
                v.BuildView(
                    manager,
                    displayLocation,
                    displayPin,
                    displayManagerCardDialog,
                    displayBadgeNew,
                    displayExpNumbers,
                    displaySpecialization
                )
        );

    public WidgetManagerLocation CreateManagerLocation(
        Widget parent,
        Node pivot,
        Manager manager,
        bool displayLocation
    ) => Create<WidgetManagerLocation>(parent, pivot, v => v.BuildView(manager, displayLocation));

    public WidgetManagerLocation AddInnerView(
        Widget parent,
        WidgetManagerLocation widget,
        Manager manager,
        bool displayLocation
    ) => Bind(parent, widget, v => v.BuildView(manager, displayLocation));

    /// <summary>
    /// Name, value and icon are three strings in a row. The value arrives already formatted as
    /// text, so number formatting belongs to the caller.
    /// </summary>
    public WidgetManagerModifier CreateManagerModifier(
        Widget parent,
        Node pivot,
        string modifierName,
        string modifierValue,
        string modifierIcon
    ) => Create<WidgetManagerModifier>(parent, pivot, v => v.BuildView(modifierName, modifierValue, modifierIcon));

    /// <summary>
    /// Gives the same widget class as CreateManagerModifier with the header resource instead of the
    /// default one. If BuildView gains a parameter, both methods and the AddInnerView overload need
    /// it.
    /// </summary>
    public WidgetManagerModifier CreateLocationManagerHeaderModifier(
        Widget parent,
        Node pivot,
        string modifierName,
        string modifierValue,
        string modifierIcon
    ) =>
        Create<WidgetManagerModifier>(
            parent,
            pivot,
            v => v.BuildView(modifierName, modifierValue, modifierIcon),
            ResourceMap.WidgetLocationManagerHeaderModifier
        );

    /// <summary>
    /// Works for a modifier made from either resource, because the existing instance already
    /// carries its layout.
    /// </summary>
    public WidgetManagerModifier AddInnerView(
        Widget parent,
        WidgetManagerModifier widget,
        string modifierName,
        string modifierValue,
        string modifierIcon
    ) => Bind(parent, widget, v => v.BuildView(modifierName, modifierValue, modifierIcon));

    /// <summary>
    /// Both managers have the same type: the first is the one displayed and the second, which may
    /// be null, is what it is compared with. Swapping two non-null managers compiles and would
    /// reverse the comparison.
    /// </summary>
    public WidgetManagerModifiersBlock CreateManagerModifiersBlock(
        Widget parent,
        Node pivot,
        Manager manager,
        Manager? comparisonTarget,
        bool showNextGrade,
        bool showMaxLevel
    ) =>
        Create<WidgetManagerModifiersBlock>(
            parent,
            pivot,
            v => v.BuildView(manager, comparisonTarget, showNextGrade, showMaxLevel)
        );

    /// <summary>
    /// One of three ways to create a modifiers block; the arguments match the other two, and the
    /// header resource alone sets it apart.
    /// </summary>
    public WidgetManagerModifiersBlock CreateLocationManagerModifiersHeaderBlock(
        Widget parent,
        Node pivot,
        Manager manager,
        Manager? comparisonTarget,
        bool showNextGrade,
        bool showMaxLevel
    ) =>
        Create<WidgetManagerModifiersBlock>(
            parent,
            pivot,
            v => v.BuildView(manager, comparisonTarget, showNextGrade, showMaxLevel),
            ResourceMap.WidgetLocationManagerModifiersHeaderBlock
        );

    /// <summary>
    /// Differs from the header version only by its resource, and the two resource names are alike,
    /// so check which one is meant before changing either.
    /// </summary>
    public WidgetManagerModifiersBlock CreateLocationManagerModifiersBlock(
        Widget parent,
        Node pivot,
        Manager manager,
        Manager? comparisonTarget,
        bool showNextGrade,
        bool showMaxLevel
    ) =>
        Create<WidgetManagerModifiersBlock>(
            parent,
            pivot,
            v => v.BuildView(manager, comparisonTarget, showNextGrade, showMaxLevel),
            ResourceMap.WidgetLocationManagerModifiersBlock
        );

    /// <summary>
    /// Binds a modifiers block of whichever layout; the three Create variants have this single
    /// counterpart because the resource matters only at creation.
    /// </summary>
    public WidgetManagerModifiersBlock AddInnerView(
        Widget parent,
        WidgetManagerModifiersBlock widget,
        Manager manager,
        Manager? comparisonTarget,
        bool showNextGrade,
        bool showMaxLevel
    ) => Bind(parent, widget, v => v.BuildView(manager, comparisonTarget, showNextGrade, showMaxLevel));

    /// <summary>
    /// Takes no Manager at all, so the card has nothing here from which to reveal one; a null
    /// onSelect is accepted.
    /// </summary>
    public WidgetTopSecretCard CreateTopSecretCard(Widget parent, Node pivot, Action? onSelect) =>
        Create<WidgetTopSecretCard>(parent, pivot, v => v.BuildView(onSelect));

    public WidgetTopSecretCard AddInnerView(Widget parent, WidgetTopSecretCard widget, Action? onSelect) =>
        Bind(parent, widget, v => v.BuildView(onSelect));
}
