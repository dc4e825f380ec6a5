/*
 * Opens the bonus dialogs and supplies the bonus blocks. Show takes a build step and, optionally,
 * a presentation; Create and Bind do the same work for a new block and for one already in a
 * layout. Each method only forwards its arguments to the view's BuildView.
 */
using Game.Simulation.Learning;
using Game.Ui.Locations.Bonuses;
using Game.Ui.Meta.Bonuses;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    public DialogBonus ShowBonus(BonusController bonus) => Show<DialogBonus>(v => v.BuildView(bonus));

    public DialogPaidBonus ShowPaidBonus(BonusController bonus) => Show<DialogPaidBonus>(v => v.BuildView(bonus));

    /// <summary>
    /// Announcement is the popup presentation with a darker preset, so this dialog also scales up
    /// from zero over the default fade. The two methods above name no presentation and take the
    /// default of Show.
    /// </summary>
    public DialogIntroduceBonus ShowIntroduceBonus(BonusController bonus, Action? onClose) =>
        Show<DialogIntroduceBonus>(v => v.BuildView(bonus, onClose), Presentation.Announcement);

    public WidgetBonusesBlock CreateBonusesBlock(Widget parent, Node pivot, ILearningLocation controller) =>
        Create<WidgetBonusesBlock>(parent, pivot, v => v.BuildView(controller));

    public WidgetBonusesBlock AddInnerView(Widget parent, WidgetBonusesBlock widget, ILearningLocation controller) =>
        Bind(parent, widget, v => v.BuildView(controller));

    public WidgetBonusBlock CreateBonusBlock(Widget parent, Node pivot, BonusController bonus, int unlockLevel) =>
        Create<WidgetBonusBlock>(parent, pivot, v => v.BuildView(bonus, unlockLevel));

    public WidgetBonusBlock AddInnerView(
        Widget parent,
        WidgetBonusBlock widget,
        BonusController bonus,
        int unlockLevel
    ) => Bind(parent, widget, v => v.BuildView(bonus, unlockLevel));
}
