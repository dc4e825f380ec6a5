/*
 * Counts a rewarded ad as watched only when the reward event arrives; closing it without one is a
 * cancellation.
 */
using Engine.Services;
using Engine.Services.Advertising;

namespace Game.App.Ads;

public sealed class RewardedAdUnit : AdUnit
{
    private const int CanceledCode = -120;

    public RewardedAdUnit(string adUnitId)
        : base(adUnitId, Platform.Ads.Rewarded, "Rewarded") => Format.RewardReceived += HandleRewardReceived;

    public override void Dispose()
    {
        base.Dispose();
        Format.RewardReceived -= HandleRewardReceived;
    }

    protected override void HandleHidden(AdInfo ad)
    {
        LogStep("hidden");
        // After a reward the callbacks are already taken, so this call does nothing; otherwise the
        // caller is told of the cancellation.
        FailAdInProcess(AdsFailedAction.Canceled, CanceledCode, "Canceled", ad.NetworkName);
        LoadAd();
    }

    private void HandleRewardReceived(AdInfo ad)
    {
        LogStep("reward received");
        SuccessAdInProcess();
    }
}
