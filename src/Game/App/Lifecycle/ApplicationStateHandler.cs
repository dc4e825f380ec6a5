/*
 * Listens to the host from creation to destruction and saves the state when the game is paused,
 * loses or regains focus, runs low on memory or quits, and also at a fixed interval. Each update
 * adds to the play time before the interval save, so that save includes the current frame.
 */
using Engine.Input;
using Engine.Services;

namespace Game.App.Lifecycle;

/// <summary>Turns the host's lifecycle into saves, play time, a pause event and a back-key event.</summary>
public sealed class ApplicationStateHandler : Component
{
    public const float SaveInterval = 15;

    private readonly ILogger _logger = Serilog.Log.ForContext<ApplicationStateHandler>();
    /// <summary>
    /// Kept from construction, so that the handlers are removed from the same host they were added
    /// to.
    /// </summary>
    private readonly Host _host = Host.Current;

    [Inject]
    private readonly StateHolderService _stateHolderService = null!;

    private float _currentSaveInterval = SaveInterval;

    /// <summary>True when paused or unfocused, false when back.</summary>
    public event Action<bool>? OnApplicationPaused;

    public event Action? OnBackPressed;

    protected override void OnCreate()
    {
        _host.LowMemory += HandleLowMemory;
        _host.PauseChanged += HandlePause;
        _host.FocusChanged += HandleFocus;
        _host.Quitting += Save;
        InputQueue.BackPressed += HandleBack;
    }

    /// <summary>
    /// Mirrors OnCreate; a handler left behind would keep this component alive and be called after
    /// its end.
    /// </summary>
    protected override void OnDestroy()
    {
        _host.LowMemory -= HandleLowMemory;
        _host.PauseChanged -= HandlePause;
        _host.FocusChanged -= HandleFocus;
        _host.Quitting -= Save;
        InputQueue.BackPressed -= HandleBack;
    }

    protected override void OnUpdate()
    {
        // No state is held until one is loaded, and time before that is not counted.
        if (_stateHolderService.HasState)
            _stateHolderService.State.Profile.TotalTimeInGameSeconds += Time.Delta;

        _currentSaveInterval -= Time.Delta;
        if (_currentSaveInterval <= 0)
        {
            // Restarts from the full interval and drops the overshoot: at -0.02 it becomes 15, not
            // 14.98.
            _currentSaveInterval = SaveInterval;
            Save();
        }
    }

    private void HandleBack()
    {
        // An open ad takes the key for itself, so the game's own screens do not react to the same
        // press.
        if (Platform.Ads.Current is { } ad)
            ad.Close();
        else
            OnBackPressed?.Invoke();
    }

    /// <summary>
    /// Lost focus counts as a pause. A host that reports both raises the event twice with the same
    /// value, so subscribers must bear repeats.
    /// </summary>
    private void HandleFocus(bool focused) => HandlePause(!focused);

    private void HandlePause(bool paused)
    {
        // Saves before telling subscribers, so what they change in response waits for a later
        // save.
        Save();
        OnApplicationPaused?.Invoke(paused);
    }

    private void HandleLowMemory()
    {
        Save();
        _logger.Warning("System generated Low Memory warning");
    }

    private void Save() => _stateHolderService.SaveState();
}
