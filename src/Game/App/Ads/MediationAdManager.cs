/*
 * Runs the rewarded and interstitial units on top of Platform.Ads. ProcessInitialize starts the
 * SDK, InitializeAdUnits starts the first loads, and both show methods go through the static Show,
 * which either refuses with a code or passes the callbacks on to the unit. Paid impressions come
 * in separately through OnAdRevenuePaidEvent, which reports each to the event analytics and to the
 * attribution service.
 */
using Engine.Services;
using Engine.Services.Advertising;

namespace Game.App.Ads;

public sealed class MediationAdManager(AdMediationSettings settings) : Service, IAdManager
{
    /// <summary>
    /// These two codes come from this class rather than the SDK, and AdServices passes them to
    /// analytics as error_code.
    /// </summary>
    private const int NotInitializedCode = -100;
    private const int NotLoadedCode = -101;
    private const string MediationNetwork = "AppLovin";
    private const string RevenueCurrency = "USD";

    private readonly RewardedAdUnit _rewardedAdUnit = new(settings.RewardedVideoAdId);
    private readonly InterstitialAdUnit _interstitialAdUnit = new(settings.InterstitialVideoAdId);
    /// <summary>
    /// Set once loading has been requested for both units, so that neither property reports an ad
    /// before then.
    /// </summary>
    private bool _adsLoadInitialized;

    public bool CanShowRewarded => _adsLoadInitialized && IsSdkInitialized && _rewardedAdUnit.CanShow;
    public bool CanShowInterstitial => _adsLoadInitialized && IsSdkInitialized && _interstitialAdUnit.CanShow;

    private static bool IsSdkInitialized => Platform.Ads.IsInitialized;

    public void ShowRewarded(Action<bool> onSuccess, AdFailedHandler onFail, Action? onStart) =>
        Show(_rewardedAdUnit, "Rewarded ad not loaded", onSuccess, onFail, onStart);

    public void ShowInterstitial(Action<bool> onEnd, AdFailedHandler onFail, Action? onStart) =>
        Show(_interstitialAdUnit, "Interstitial ad not loaded", onEnd, onFail, onStart);

    public void InitializeAdUnits()
    {
        foreach (var unit in (AdUnit[])[_rewardedAdUnit, _interstitialAdUnit])
        {
            // Must precede LoadAd, whose delayed retries need the injected ProcessAggregator.
            unit.InjectDependencies();
            unit.LoadAd();
        }

        _adsLoadInitialized = true;
    }

    protected override void ProcessInitialize()
    {
        // The mediation, and with it this subscription, outlives a soft restart.
        if (IsSdkInitialized)
            return;

        // The handler is static, so the lasting subscription holds no manager instance, and
        // skipping this on a restart keeps each payment from being reported twice.
        Platform.Ads.RevenuePaid += OnAdRevenuePaidEvent;
        Platform.Ads.SdkKey = settings.SdkKey;
        Platform.Ads.Initialize();
    }

    protected override void ProcessDispose()
    {
        _rewardedAdUnit.Dispose();
        _interstitialAdUnit.Dispose();
    }

    private static void Show(
        AdUnit unit,
        string notLoaded,
        Action<bool> onSuccess,
        AdFailedHandler onFail,
        Action? onStart
    )
    {
        if (!IsSdkInitialized)
        {
            onFail(AdsFailedAction.NotInitialized, NotInitializedCode, "Not initialized", "");
        }
        else if (!unit.CanShow)
        {
            onFail(AdsFailedAction.Load, NotLoadedCode, notLoaded, "");
        }
        else
        {
            // Called only when the show goes ahead, so a refusal gives an error event with no
            // start event before it.
            onStart?.Invoke();
            unit.Show(onSuccess, onFail);
        }
    }

    private static void OnAdRevenuePaidEvent(string adUnitId, AdInfo adInfo)
    {
        Platform.Events.Send(
            "ad_impression",
            new Dictionary<string, object>
            {
                ["ad_platform"] = MediationNetwork,
                ["ad_source"] = adInfo.NetworkName,
                ["ad_unit_name"] = adUnitId,
                ["ad_format"] = adInfo.Format,
                ["value"] = adInfo.Revenue,
                ["currency"] = RevenueCurrency,
            }
        );
        Log.Info("ad_impression was sent to the event analytics");

        // The same revenue goes here as plain arguments, with only the source, unit and format
        // left in the dictionary.
        Platform.Attribution.LogAdRevenue(
            adInfo.NetworkName,
            MediationNetwork,
            adInfo.Revenue,
            RevenueCurrency,
            new Dictionary<string, string>
            {
                ["ad_source"] = adInfo.NetworkName,
                ["ad_unit_name"] = adUnitId,
                ["ad_format"] = adInfo.Format,
            }
        );
        Log.Info("Ad revenue was sent to the attribution service");
    }
}
