/*
 * Drives a timed HUD button by polling instead of events. BuildView ties the press to Open and
 * registers Refresh for every frame. Refresh reads the subclass's properties, reports to the
 * attraction controller whether this button may animate, and switches the frame and the timer.
 */
using Game.Ui.Foundation.Attraction;
using Game.Ui.Foundation.Formatting;

namespace Game.Ui.Foundation.Hud;

/// <summary>A HUD button that counts down while its feature runs, and waves at the player while it could be started.</summary>
public abstract partial class WidgetTimedFeatureButton : Widget, IButtonAttractionAnimation
{
    [Inject]
    private readonly ButtonAttractiveIconsController _buttonAttractiveIconsController = null!;

    [Inject]
    private readonly UnlockFeatureService _unlockFeatureService = null!;

    private WidgetButton _button = null!;
    private AnimatedButtonIcon _animatedButtonIcon = null!;
    private Label _labelTimer = null!;
    private RectNode _goTimer = null!;
    private RectNode _goSpriteOfferActive = null!;

    protected abstract LockedFeatureTags Feature { get; }
    protected abstract bool IsRunning { get; }
    protected abstract TimeSpan RemainingTime { get; }
    protected virtual bool CanStart => !IsRunning;

    public void BuildView()
    {
        AddButton(_button, Open, ButtonStyle.Gray);
        var countdown = new Countdown(_localization);
        EveryFrame(() => Refresh(countdown));
    }

    public void Show() => SetActive(true);

    public void ShowAttractionAnimation() => _animatedButtonIcon.Show();

    public void HideAttractionAnimation() => _animatedButtonIcon.Hide();

    protected abstract void Open();

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // Takes back the last availability that Refresh reported, so the controller is not left
        // with a removed widget marked as ready to animate.
        _buttonAttractiveIconsController.SetButtonAnimationAvailable(this, false);
    }

    private void Refresh(Countdown countdown)
    {
        // Read once, so that the frame, the timer and its text agree within one pass.
        var isRunning = IsRunning;
        _buttonAttractiveIconsController.SetButtonAnimationAvailable(
            this,
            CanStart && _unlockFeatureService.CheckIsFeatureUnlocked(Feature)
        );
        _goSpriteOfferActive.SetActive(isRunning);
        // The timer gives way to the icon's animation, so it can stay hidden for a while after the
        // feature starts.
        _goTimer.SetActive(isRunning && !_animatedButtonIcon.IsActive);
        if (isRunning)
            _labelTimer.Text = countdown.Format(RemainingTime);
    }
}
