namespace Game.App.Ads;

/// <summary>The success callbacks are told whether the player clicked the advertisement.</summary>
public interface IAdManager
{
    bool CanShowRewarded { get; }
    bool CanShowInterstitial { get; }

    void ShowRewarded(Action<bool> onSuccess, AdFailedHandler onFail, Action? onStart);

    void ShowInterstitial(Action<bool> onEnd, AdFailedHandler onFail, Action? onStart);

    void InitializeAdUnits();
}
