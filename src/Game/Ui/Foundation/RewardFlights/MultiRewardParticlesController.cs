/*
 * Plays reward particles towards a target through the emitter that fits the reward. The header
 * methods look up a counter on the current ScreenGame and pass its position and effect on to the
 * general Play methods. Each of those stores the emitter it starts in _controller, from which
 * IsPlaying reads.
 */
using Game.Ui.Foundation.MainScreen;

namespace Game.Ui.Foundation.RewardFlights;

/// <summary>A pooled flight of rewards, with an emitter for each kind.</summary>
public sealed partial class MultiRewardParticlesController : PoolableObject
{
    private RewardParticlesController _hardRewardParticles = null!;
    private RewardParticlesController _softRewardParticles = null!;
    private RewardParticlesController _managerRewardParticles = null!;
    private RewardParticlesController _prestigeRewardParticles = null!;
    private RewardParticlesController _seasonPassPointsRewardParticles = null!;
    /// <summary>
    /// The emitter started last; null until the first flight, when IsPlaying is false. If a second
    /// kind starts while the first still flies, only the second is tracked.
    /// </summary>
    private RewardParticlesController? _controller;

    public RectNode Rect => (RectNode)Node;
    public bool IsPlaying => _controller?.IsPlaying ?? false;

    /// <summary>
    /// Resolved on each use rather than stored, so a pooled flight follows whichever screen is
    /// bound now. ScreenGame.BuildView must have run.
    /// </summary>
    private static ScreenGame ScreenGame => DependencyScope.Game.Resolve<ScreenGame>();

    public void PlayOnHeaderCountersForCurrency(string currencyId, bool overridePos)
    {
        var counter = ScreenGame.GetCurrencyCounter(currencyId);
        // The target is the icon's centre at this moment, and the counter's effect is handed over
        // as the callback for arriving particles.
        PlayForCurrency(counter.IconTransform.WorldCenter, currencyId, overridePos, counter.PlayEffects);
    }

    public void PlayOnHeaderCountersForPrestige(bool overridePos)
    {
        var counter = ScreenGame.WidgetHeader.WidgetPrestigeCounter;
        PlayForPrestige(counter.IconTransform.WorldCenter, overridePos, counter.PlayEffects);
    }

    /// <summary>
    /// Gives no target and no callback, so the emitter uses its own way of playing.
    /// </summary>
    public void PlayForCurrency(string currencyId) => (_controller = EmitterOf(currencyId)).Play();

    public void PlayForCurrency(
        Vector3 targetPos,
        string currencyId,
        bool overrideStartPos,
        Action? onParticlesInTarget
    ) => (_controller = EmitterOf(currencyId)).Play(targetPos, overrideStartPos, onParticlesInTarget);

    public void PlayForPrestige(Vector3 targetPos, bool overrideStartPos, Action? onParticlesInTarget) =>
        (_controller = _prestigeRewardParticles).Play(targetPos, overrideStartPos, onParticlesInTarget);

    public void PlayForSeasonPassPoints(Vector3 targetPos, bool overrideStartPos, Action? onParticlesInTarget) =>
        (_controller = _seasonPassPointsRewardParticles).Play(targetPos, overrideStartPos, onParticlesInTarget);

    /// <summary>
    /// Prestige and season pass points have their own methods and are not accepted here. The
    /// exception comes before _controller is assigned, so the previous emitter stays tracked.
    /// </summary>
    private RewardParticlesController EmitterOf(string currencyId) =>
        currencyId switch
        {
            CurrencyIds.Hard => _hardRewardParticles,
            CurrencyIds.Manager => _managerRewardParticles,
            CurrencyIds.Soft => _softRewardParticles,
            _ => throw new NotSupportedException($"Given currency id is not supported! Given: {currencyId}"),
        };
}
