using Game.Progression.Rewards;
using Game.Ui.Foundation.MainScreen;

namespace Game.Ui.Meta.Effects;

/// <summary>The motions that say "this is yours".</summary>
internal static class RewardEffects
{
    private const float HalfTurnSeconds = 2;

    /// <summary>Sends a reward's currency flying to its counter; other rewards have no flight.</summary>
    public static void PlayRewardEffect(this ScreenGame screen, RewardDef reward, RectNode from)
    {
        if (RewardsUtility.GetCurrencyIdForReward(reward) is { Length: > 0 } currencyId)
            screen.PlayCurrencyRewardEffect(from.WorldCenter, isUiElement: true, currencyId);
    }

    /// <summary>Turns the rays behind a reward until the tween is killed.</summary>
    public static Tween SpinGlow(this Node glow) =>
        glow.TweenSpin(new Vector3(0, 0, 180), HalfTurnSeconds).SetEase(Ease.Linear).SetLoops(Tween.Forever);
}
