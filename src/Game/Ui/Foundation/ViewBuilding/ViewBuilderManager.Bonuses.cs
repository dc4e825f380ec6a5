using Game.Simulation.Learning;
using Game.Ui.Locations.Bonuses;
using Game.Ui.Meta.Bonuses;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    public DialogBonus ShowBonus(BonusController bonus) => Show<DialogBonus>(view => view.BuildView(bonus));

    public DialogPaidBonus ShowPaidBonus(BonusController bonus) => Show<DialogPaidBonus>(view => view.BuildView(bonus));

    public DialogIntroduceBonus ShowIntroduceBonus(BonusController bonus, Action? onClose) =>
        Show<DialogIntroduceBonus>(view => view.BuildView(bonus, onClose), Presentation.Announcement);

    public WidgetBonusesBlock CreateBonusesBlock(Widget parent, Node pivot, ILearningLocation controller) =>
        Create<WidgetBonusesBlock>(parent, pivot, view => view.BuildView(controller));

    public WidgetBonusesBlock AddInnerView(Widget parent, WidgetBonusesBlock widget, ILearningLocation controller) =>
        Bind(parent, widget, view => view.BuildView(controller));

    public WidgetBonusBlock CreateBonusBlock(Widget parent, Node pivot, BonusController bonus, int unlockLevel) =>
        Create<WidgetBonusBlock>(parent, pivot, view => view.BuildView(bonus, unlockLevel));

    public WidgetBonusBlock AddInnerView(
        Widget parent,
        WidgetBonusBlock widget,
        BonusController bonus,
        int unlockLevel
    ) => Bind(parent, widget, view => view.BuildView(bonus, unlockLevel));
}
