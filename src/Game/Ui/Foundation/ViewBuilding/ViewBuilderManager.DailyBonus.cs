using Game.Ui.Meta.DailyBonus;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    public DialogDailyBonus ShowDailyBonus(Action? onClose, bool openFromOffers) =>
        Show<DialogDailyBonus>(v => v.BuildView(onClose, openFromOffers));

    public DialogDailyBonus ShowDailyBonusHard(Action? onClose, bool openFromOffers) =>
        Show<DialogDailyBonus>(v => v.BuildView(onClose, openFromOffers), resource: ResourceMap.DialogDailyBonusHard);

    public WidgetDailyBonusDay CreateDailyBonusSoftDay(
        Widget parent,
        Node pivot,
        RewardDef rewardDef,
        int dayIndex,
        int currentDayIndex,
        Material? desaturatedMaterial,
        Action onClick
    ) =>
        Create<WidgetDailyBonusDay>(
            parent,
            pivot,
            v => v.BuildView(rewardDef, dayIndex, currentDayIndex, desaturatedMaterial, onClick),
            ResourceMap.WidgetDailyBonusSoftDay
        );

    public WidgetDailyBonusDay CreateDailyBonusHardDay(
        Widget parent,
        Node pivot,
        RewardDef rewardDef,
        int dayIndex,
        int currentDayIndex,
        Material? desaturatedMaterial,
        Action onClick
    ) =>
        Create<WidgetDailyBonusDay>(
            parent,
            pivot,
            v => v.BuildView(rewardDef, dayIndex, currentDayIndex, desaturatedMaterial, onClick),
            ResourceMap.WidgetDailyBonusHardDay
        );

    public WidgetDailyBonusDay CreateDailyBonusManagerDay(
        Widget parent,
        Node pivot,
        RewardDef rewardDef,
        int dayIndex,
        int currentDayIndex,
        Material? desaturatedMaterial,
        Action onClick
    ) =>
        Create<WidgetDailyBonusDay>(
            parent,
            pivot,
            v => v.BuildView(rewardDef, dayIndex, currentDayIndex, desaturatedMaterial, onClick),
            ResourceMap.WidgetDailyBonusManagerDay
        );

    public WidgetDailyBonusDay CreateDailyBonusHardDayOfWeek2(
        Widget parent,
        Node pivot,
        RewardDef rewardDef,
        int dayIndex,
        int currentDayIndex,
        Material? desaturatedMaterial,
        Action onClick
    ) =>
        Create<WidgetDailyBonusDay>(
            parent,
            pivot,
            v => v.BuildView(rewardDef, dayIndex, currentDayIndex, desaturatedMaterial, onClick),
            ResourceMap.WidgetDailyBonusHardDayOfWeek2
        );

    public WidgetDailyBonusDay CreateDailyBonusHardLongDayOfWeek2(
        Widget parent,
        Node pivot,
        RewardDef rewardDef,
        int dayIndex,
        int currentDayIndex,
        Material? desaturatedMaterial,
        Action onClick
    ) =>
        Create<WidgetDailyBonusDay>(
            parent,
            pivot,
            v => v.BuildView(rewardDef, dayIndex, currentDayIndex, desaturatedMaterial, onClick),
            ResourceMap.WidgetDailyBonusHardLongDayOfWeek2
        );

    public WidgetDailyBonusDay CreateDailyBonusLootBoxDay(
        Widget parent,
        Node pivot,
        RewardDef rewardDef,
        int dayIndex,
        int currentDayIndex,
        Material? desaturatedMaterial,
        Action onClick
    ) =>
        Create<WidgetDailyBonusDay>(
            parent,
            pivot,
            v => v.BuildView(rewardDef, dayIndex, currentDayIndex, desaturatedMaterial, onClick),
            ResourceMap.WidgetDailyBonusLootBoxDay
        );

    public WidgetDailyBonusEmptyDay CreateDailyBonusEmptyDay(Widget parent, Node pivot) =>
        Create<WidgetDailyBonusEmptyDay>(parent, pivot, _ => { });
}
