using Game.Progression.Boosters;

namespace Game.Ui.Foundation.Hud;

public sealed partial class WidgetPromotionButton : WidgetTimedFeatureButton
{
    private const int EnrollmentTab = 0;

    [Inject]
    private readonly PromotionController _promotionController = null!;

    protected override LockedFeatureTags Feature => LockedFeatureTags.Office;
    protected override bool IsRunning => _promotionController.HaveActivePromotion;
    protected override TimeSpan RemainingTime => _promotionController.RemainingTime;
    protected override bool CanStart => !IsRunning && !_promotionController.IsUnavailable;

    protected override void Open() => _viewBuilder.ShowOfficeUI(EnrollmentTab);
}
