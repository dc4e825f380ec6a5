/*
 * One flag decides between a screen that never sleeps and the system's setting. SetLoading stores
 * and applies it, UpdateSleepTimeout applies it again on demand, and disposal clears it so that
 * the system's setting returns.
 */
namespace Framework.Utilities;

/// <summary>Keeps the screen awake while the game loads.</summary>
public sealed class ScreenSleepTimeoutManager : Service
{
    private bool _loading;

    public void SetLoading(bool loading)
    {
        _loading = loading;
        UpdateSleepTimeout();
    }

    public void UpdateSleepTimeout() => Device.SleepTimeout = _loading ? Device.NeverSleep : Device.SystemSleepSetting;

    protected override void ProcessInitialize() => Device.SleepTimeout = Device.SystemSleepSetting;

    protected override void ProcessDispose() => SetLoading(false);
}
