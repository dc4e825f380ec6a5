/*
 * Opens the daily bonus dialog and supplies the widgets for its days. Several methods share one
 * view class and one BuildView call and differ only in the resource they name, so the look comes
 * from the resource and the behaviour from the class. Day widgets that already exist are bound
 * through AddInnerView, which needs no resource.
 */
using Game.Ui.Meta.DailyBonus;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    public DialogDailyBonus ShowDailyBonus(Action? onClose, bool openFromOffers) =>
        Show<DialogDailyBonus>(v => v.BuildView(onClose, openFromOffers));

    /// <summary>
    /// Same class and build step as the normal dialog, with another resource. The argument is named
    /// because the presentation before it is left at its default.
    /// </summary>
    public DialogDailyBonus ShowDailyBonusHard(Action? onClose, bool openFromOffers) =>
        Show<DialogDailyBonus>(v => v.BuildView(onClose, openFromOffers), resource: ResourceMap.DialogDailyBonusHard);

    /// <summary>
    /// The first of five methods that build a WidgetDailyBonusCurrencyDay. A change to its
    /// BuildView has to be carried through all five. The two day indexes are neighbouring ints, so
    /// swapping them would still compile.
    /// </summary>
    public WidgetDailyBonusCurrencyDay CreateDailyBonusSoftDay(
        Widget parent,
        Node pivot,
        RewardDef rewardDef,
        int dayIndex,
        int currentDayIndex,
        Material? desaturatedMaterial,
        Action onClick
    ) =>
        Create<WidgetDailyBonusCurrencyDay>(
            parent,
            pivot,
            v => v.BuildView(rewardDef, dayIndex, currentDayIndex, desaturatedMaterial, onClick),
            ResourceMap.WidgetDailyBonusSoftDay
        );

    public WidgetDailyBonusCurrencyDay CreateDailyBonusHardDay(
        Widget parent,
        Node pivot,
        RewardDef rewardDef,
        int dayIndex,
        int currentDayIndex,
        Material? desaturatedMaterial,
        Action onClick
    ) =>
        Create<WidgetDailyBonusCurrencyDay>(
            parent,
            pivot,
            v => v.BuildView(rewardDef, dayIndex, currentDayIndex, desaturatedMaterial, onClick),
            ResourceMap.WidgetDailyBonusHardDay
        );

    /// <summary>
    /// Manager days are also built by the currency day class; only the resource sets them apart.
    /// </summary>
    public WidgetDailyBonusCurrencyDay CreateDailyBonusManagerDay(
        Widget parent,
        Node pivot,
        RewardDef rewardDef,
        int dayIndex,
        int currentDayIndex,
        Material? desaturatedMaterial,
        Action onClick
    ) =>
        Create<WidgetDailyBonusCurrencyDay>(
            parent,
            pivot,
            v => v.BuildView(rewardDef, dayIndex, currentDayIndex, desaturatedMaterial, onClick),
            ResourceMap.WidgetDailyBonusManagerDay
        );

    public WidgetDailyBonusCurrencyDay CreateDailyBonusHardDayOfWeek2(
        Widget parent,
        Node pivot,
        RewardDef rewardDef,
        int dayIndex,
        int currentDayIndex,
        Material? desaturatedMaterial,
        Action onClick
    ) =>
        Create<WidgetDailyBonusCurrencyDay>(
            parent,
            pivot,
            v => v.BuildView(rewardDef, dayIndex, currentDayIndex, desaturatedMaterial, onClick),
            ResourceMap.WidgetDailyBonusHardDayOfWeek2
        );

    /// <summary>
    /// Differs from the method above only in taking the long variant of the resource.
    /// </summary>
    public WidgetDailyBonusCurrencyDay CreateDailyBonusHardLongDayOfWeek2(
        Widget parent,
        Node pivot,
        RewardDef rewardDef,
        int dayIndex,
        int currentDayIndex,
        Material? desaturatedMaterial,
        Action onClick
    ) =>
        Create<WidgetDailyBonusCurrencyDay>(
            parent,
            pivot,
            v => v.BuildView(rewardDef, dayIndex, currentDayIndex, desaturatedMaterial, onClick),
            ResourceMap.WidgetDailyBonusHardLongDayOfWeek2
        );

    /// <summary>
    /// Has a view class of its own, but its BuildView takes the same five arguments in the same
    /// order as the currency days.
    /// </summary>
    public WidgetDailyBonusLootBoxDay CreateDailyBonusLootBoxDay(
        Widget parent,
        Node pivot,
        RewardDef rewardDef,
        int dayIndex,
        int currentDayIndex,
        Material? desaturatedMaterial,
        Action onClick
    ) =>
        Create<WidgetDailyBonusLootBoxDay>(
            parent,
            pivot,
            v => v.BuildView(rewardDef, dayIndex, currentDayIndex, desaturatedMaterial, onClick),
            ResourceMap.WidgetDailyBonusLootBoxDay
        );

    /// <summary>
    /// An empty day has no reward, index or click to pass, and leaves the resource to the default
    /// of Create.
    /// </summary>
    public WidgetDailyBonusEmptyDay CreateDailyBonusEmptyDay(Widget parent, Node pivot) =>
        Create<WidgetDailyBonusEmptyDay>(parent, pivot, v => v.BuildView());

    /// <summary>
    /// Typed as WidgetDailyBonusDay rather than as one kind of day, so a single overload serves the
    /// widgets of that type. Empty days have their own overload, as their BuildView takes no
    /// arguments.
    /// </summary>
    public WidgetDailyBonusDay AddInnerView(
        Widget parent,
        WidgetDailyBonusDay widget,
        RewardDef rewardDef,
        int dayIndex,
        int currentDayIndex,
        Material? desaturatedMaterial,
        Action onClick
    ) => Bind(parent, widget, v => v.BuildView(rewardDef, dayIndex, currentDayIndex, desaturatedMaterial, onClick));

    public WidgetDailyBonusEmptyDay AddInnerView(Widget parent, WidgetDailyBonusEmptyDay widget) =>
        Bind(parent, widget, v => v.BuildView());
}
