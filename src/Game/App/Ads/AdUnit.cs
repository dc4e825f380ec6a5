/*
 * Wraps one platform ad format for one ad unit id. Show stores the caller's two callbacks, and the
 * format's events then lead to SuccessAdInProcess or FailAdInProcess. Both take the callbacks
 * through TakeCallbacks, so a later event of the same show finds none. Subclasses decide in
 * HandleHidden what closing the ad means and start the next load. InjectDependencies has to come
 * before LoadAd, since delayed retries go through ProcessAggregator.
 */
using Engine.Services.Advertising;

namespace Game.App.Ads;

/// <summary>Keeps one advertisement loaded, and turns the callbacks of a show into exactly one success or failure.</summary>
public abstract class AdUnit : IDisposable
{
    /// <summary>
    /// Caps the wait between retries at 1 &lt;&lt; 9, that is 512, while the tries themselves go on
    /// without limit.
    /// </summary>
    private const int MaxLoadTries = 9;

    private readonly string _kind;
    private int _loadTriesCount;

    protected AdUnit(string adUnitId, AdFormat format, string kind)
    {
        AdUnitId = adUnitId;
        Format = format;
        _kind = kind;
        format.Loaded += HandleLoaded;
        format.LoadFailed += HandleLoadFailed;
        format.DisplayFailed += HandleDisplayFailed;
        format.Clicked += HandleClicked;
        format.Hidden += HandleHidden;
    }

    public string AdUnitId { get; }
    public bool HadClickOnLastShow { get; private set; }
    public bool CanShow => Format.IsReady(AdUnitId);

    protected AdFormat Format { get; }

    private ProcessAggregator? ProcessAggregator { get; set; }
    private Action<bool>? CurrentSuccessCallback { get; set; }
    private AdFailedHandler? CurrentFailCallback { get; set; }

    public void InjectDependencies() => ProcessAggregator = DependencyScope.Application.Resolve<ProcessAggregator>();

    /// <summary>Loads at once after a success; each failure in a row doubles the wait.</summary>
    public void LoadAd()
    {
        // At the start or after a successful load the count is 0 and loading begins at once;
        // failures after that wait 2, 4, 8 and so on.
        if (_loadTriesCount <= 0)
            CallAdLoad();
        else
            ProcessAggregator?.FireAfterDelay(CallAdLoad, 1 << _loadTriesCount);

        _loadTriesCount = Math.Min(_loadTriesCount + 1, MaxLoadTries);
        Log.Info($"Ad #{AdUnitId} load started! Attempt №{_loadTriesCount}.");
    }

    /// <summary>
    /// Expects one show at a time, because a second call replaces callbacks that have not been used
    /// yet. CanShow is not checked here; MediationAdManager.Show does that.
    /// </summary>
    public void Show(Action<bool> onSuccess, AdFailedHandler onFail)
    {
        CurrentSuccessCallback = onSuccess;
        CurrentFailCallback = onFail;
        HadClickOnLastShow = false;
        Log.Info($"Ad #{AdUnitId} show!");
        PerformShow();
    }

    /// <summary>
    /// Without this the format's events would go on calling, and keep alive, a unit no longer in
    /// use.
    /// </summary>
    public virtual void Dispose()
    {
        ProcessAggregator?.Uninit();
        Format.Loaded -= HandleLoaded;
        Format.LoadFailed -= HandleLoadFailed;
        Format.DisplayFailed -= HandleDisplayFailed;
        Format.Clicked -= HandleClicked;
        Format.Hidden -= HandleHidden;
    }

    protected abstract void HandleHidden(AdInfo ad);

    protected virtual void HandleClicked(AdInfo ad) => HadClickOnLastShow = true;

    protected void LogStep(string step) => Log.Info($"{_kind} ad #{AdUnitId} {step}!");

    protected void SuccessAdInProcess() => TakeCallbacks().Success?.Invoke(HadClickOnLastShow);

    protected void FailAdInProcess(AdsFailedAction action, int code, string description, string network) =>
        TakeCallbacks().Fail?.Invoke(action, code, description, network);

    // Cleared before either runs: a callback may throw, or start the next show.
    private (Action<bool>? Success, AdFailedHandler? Fail) TakeCallbacks()
    {
        var callbacks = (CurrentSuccessCallback, CurrentFailCallback);
        (CurrentSuccessCallback, CurrentFailCallback) = (null, null);
        return callbacks;
    }

    private void CallAdLoad() => Format.Load(AdUnitId);

    private void PerformShow() => Format.Show(AdUnitId);

    private void HandleLoaded(AdInfo ad)
    {
        Log.Info($"Ad #{AdUnitId} loaded!");
        _loadTriesCount = 0;
    }

    private void HandleLoadFailed(AdError error)
    {
        Log.Info($"Ad #{AdUnitId} loaded failed!");
        // Reaches a caller only if a show is still waiting; for a background load the callbacks
        // are null and only the retry happens.
        FailAdInProcess(AdsFailedAction.Load, error.Code, error.Message, "undefined");
        LoadAd();
    }

    private void HandleDisplayFailed(AdError error, AdInfo ad)
    {
        LogStep("display failed");
        FailAdInProcess(AdsFailedAction.Display, error.Code, error.Message, ad.NetworkName);
        LoadAd();
    }
}
