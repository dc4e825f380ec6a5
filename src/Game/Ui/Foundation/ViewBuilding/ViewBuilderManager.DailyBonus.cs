using Game.Ui.Meta.DailyBonus;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    public DialogDailyBonus ShowDailyBonus(Action? onClose, bool openFromOffers) =>
        Show<DialogDailyBonus>(v => v.BuildView(onClose, openFromOffers));

    public DialogDailyBonus ShowDailyBonusHard(Action? onClose, bool openFromOffers) =>
        Show<DialogDailyBonus>(v => v.BuildView(onClose, openFromOffers), resource: ResourceMap.DialogDailyBonusHard);

    /// <param name="resource">The cell's look: one of the "WidgetDailyBonus...Day" templates.</param>
    public WidgetDailyBonusDay CreateDailyBonusDay(
        Widget parent,
        Node pivot,
        string resource,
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
            resource
        );

    public WidgetDailyBonusEmptyDay CreateDailyBonusEmptyDay(Widget parent, Node pivot) =>
        Create<WidgetDailyBonusEmptyDay>(parent, pivot, _ => { });
}
