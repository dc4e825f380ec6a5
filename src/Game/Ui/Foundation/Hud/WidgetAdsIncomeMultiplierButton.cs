/*
 * Supplies the timed feature button with the income multiplier's tag, running state and remaining
 * time, and opens its window on request.
 */
using Game.Progression.Boosters;

namespace Game.Ui.Foundation.Hud;

public sealed partial class WidgetAdsIncomeMultiplierButton : WidgetTimedFeatureButton
{
    [Inject]
    private readonly AdsIncomeMultiplierController _adsIncomeMultiplier = null!;

    protected override LockedFeatureTags Feature => LockedFeatureTags.AdsIncomeMultiplier;
    protected override bool IsRunning => _adsIncomeMultiplier.IsActive;
    /// <summary>
    /// Measured against the wall clock, so it turns negative once EndTime has passed.
    /// </summary>
    protected override TimeSpan RemainingTime => _adsIncomeMultiplier.EndTime - WallClock.Now;

    protected override void Open() => _viewBuilder.ShowAdsIncomeMultiplier();
}
