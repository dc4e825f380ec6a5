/*
 * Supplies the promotion's state to the timed-button base, which polls these properties every
 * frame and calls Open on a press.
 */
using Game.Progression.Boosters;
using Game.Ui.Locations.Office;

namespace Game.Ui.Foundation.Hud;

public sealed partial class WidgetPromotionButton : WidgetTimedFeatureButton
{
    [Inject]
    private readonly PromotionController _promotionController = null!;

    protected override LockedFeatureTags Feature => LockedFeatureTags.Office;
    protected override bool IsRunning => _promotionController.HaveActivePromotion;
    protected override TimeSpan RemainingTime => _promotionController.RemainingTime;
    /// <summary>
    /// Narrows the base rule, so the button does not attract the player while the controller
    /// reports the promotion unavailable.
    /// </summary>
    protected override bool CanStart => !IsRunning && !_promotionController.IsUnavailable;

    protected override void Open() => _viewBuilder.ShowOfficeUI(DialogOfficeUI.EnrollmentTab);
}
