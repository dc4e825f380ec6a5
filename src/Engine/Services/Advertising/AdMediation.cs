namespace Engine.Services.Advertising;

/// <summary>Serves placeholder advertisements, one at a time. Whoever draws them follows <see cref="Current"/>.</summary>
public sealed class AdMediation
{
    public const string NetworkName = "Placeholder";

    private const float RewardedSeconds = 5;
    private const float InterstitialSeconds = 3;

    private readonly CallbackQueue _callbacks;

    internal AdMediation(CallbackQueue callbacks)
    {
        _callbacks = callbacks;
        Rewarded = new AdFormat(this, callbacks, "REWARDED", RewardedSeconds, givesReward: true);
        Interstitial = new AdFormat(this, callbacks, "INTER", InterstitialSeconds, givesReward: false);
    }

    /// <summary>A paid impression of any format. Placeholders earn nothing, so only <see cref="PayRevenue"/> raises it.</summary>
    public event Action<string, AdInfo>? RevenuePaid;

    public AdFormat Rewarded { get; }
    public AdFormat Interstitial { get; }
    public AdShowing? Current { get; internal set; }
    public string? SdkKey { get; set; }
    public bool IsInitialized { get; set; }

    public void Initialize() => _callbacks.Post(() => IsInitialized = true);

    public void PayRevenue(AdInfo impression) =>
        _callbacks.Post(() => RevenuePaid?.Invoke(impression.AdUnitId, impression));
}
