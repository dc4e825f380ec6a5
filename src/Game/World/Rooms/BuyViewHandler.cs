/*
 * Decides what a tap on something unbought does by testing in a fixed order: feature unlocked and
 * item obtainable, then prestige, then currency, and only then the purchase. Initialize has to run
 * before HandleClick, because it injects the services and stores the node where the reward effect
 * plays.
 */
using Game.Simulation.Purchases;
using Game.Ui.Foundation.MainScreen;

namespace Game.World.Rooms;

/// <summary>Turns a tap on something for sale into the purchase, or into the dialog that says what is missing.</summary>
public sealed class BuyViewHandler
{
    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    [Inject]
    private readonly UnlockFeatureService _unlockFeature = null!;

    private Node _visualCenter = null!;

    public Func<bool>? ShouldShowRatingDialog { get; set; }

    public void Initialize(Node visualCenter)
    {
        DependencyScope.Game.Inject(this);
        _visualCenter = visualCenter;
    }

    public void HandleClick(PriceDefBuyProcessor buyProcessor)
    {
        if (!_unlockFeature.CheckIsFeatureUnlocked(LockedFeatureTags.BuyLocation) || !buyProcessor.CanObtain)
            return;

        if (!buyProcessor.HasEnoughPrestige)
        {
            // With no delegate set, the null result falls back to true and the dialog opens; a
            // delegate returning false leaves the tap without effect.
            if (ShouldShowRatingDialog?.Invoke() ?? true)
                _viewBuilder.ShowSchoolRating();
        }
        else if (!buyProcessor.HasEnoughCurrency)
            _viewBuilder.ShowResourcesShortage(buyProcessor.CurrencyId, buyProcessor.CurrencyShortage);
        else
        {
            buyProcessor.Buy();
            // The purchase stands even when no ScreenGame can be resolved; only the effect is
            // skipped.
            DependencyScope.Game.TryResolve<ScreenGame>()?.PlayPrestigeRewardEffect(_visualCenter.Position, false);
        }
    }
}
