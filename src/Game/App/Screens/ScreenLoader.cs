/*
 * Eases the shown progress towards the reported one until loading succeeds. BuildView resets the
 * state and starts ProgressWorker, which moves the display each frame; NotifyRealProgress only
 * sets the target. Once NotifyFinishedAllTasks reports success, the worker shows the last reported
 * value and calls back.
 */
namespace Game.App.Screens;

/// <summary>The title picture, with a bar that follows the loading.</summary>
public sealed partial class ScreenLoader : ScreenBase
{
    private const float BarSpeed = 4;

    [Inject]
    private readonly BuildInfo _buildInfo = null!;

    private readonly float _speedMultiplier = 20;
    private Label _labelProgress = null!;
    private Label _labelVersion = null!;
    private Image _sliderProgress = null!;
    private Action _onLoadingFinished = null!;
    private float _displayedProgress;
    private float _realProgress;
    /// <summary>
    /// Once set it stays set, even if an error is reported later; BuildView clears it.
    /// </summary>
    private bool _realFinishedSuccessfully;

    public static event Action<float>? ShownLoadingProgressChanged;

    public void BuildView(Action onLoadingFinished)
    {
        _realFinishedSuccessfully = false;
        // The bar is emptied directly, because SetValue would only ease it down from an earlier
        // fill.
        _realProgress = _sliderProgress.FillAmount = 0;
        SetValue(0);
        _onLoadingFinished = onLoadingFinished;
        _processAggregator.RegisterCoroutine(ProgressWorker());
        _labelVersion.Text = _localization.GetLabelFormat(
            "AppVersion",
            _buildInfo.BundleVersion,
            _buildInfo.BuildNumber
        );
    }

    public void NotifyRealProgress(float fraction) => _realProgress = fraction;

    /// <summary>After an error the screen stays as it is and never calls back.</summary>
    public void NotifyFinishedAllTasks(bool errorHappened) => _realFinishedSuccessfully |= !errorHappened;

    /// <summary>
    /// At speed 20 a frame of 0.02 s covers 40% of the gap, so 0 moves to 0.2 on the way to 0.5.
    /// The clamp keeps a long frame from overshooting.
    /// </summary>
    private static float Approach(float value, float target, float speed) =>
        float.Lerp(value, target, Maths.Clamp01(Time.Delta * speed));

    private IEnumerator ProgressWorker()
    {
        while (!_realFinishedSuccessfully)
        {
            SetValue(Approach(_displayedProgress, _realProgress, _speedMultiplier));
            yield return null;
        }
        SetValue(_realProgress);
        _onLoadingFinished();
    }

    private void SetValue(float fraction)
    {
        _displayedProgress = fraction;
        // The cast cuts off fractions: 0.999 reads 99%, and 100% appears only at 1.
        _labelProgress.Text = $"{_localization.GetLabel("Loading")}{(int)(fraction * 100)}%";
        // The bar eases towards the number, which is itself eased, so it trails behind the label.
        _sliderProgress.FillAmount = Approach(_sliderProgress.FillAmount, fraction, BarSpeed);
        ShownLoadingProgressChanged?.Invoke(fraction);
    }
}
