/*
 * Keeps an advertisement button in step with two conditions: the caller's own switch and whether
 * AdServices can show a rewarded advertisement. BuildView subscribes to the service's event, and a
 * change of either condition ends in Refresh, which sets the button and its stripe. The click only
 * runs the caller's action, so the caller has to start the advertisement.
 */
using Engine.Animation;

namespace Game.Ui.Foundation.AdButtons;

/// <summary>The orange button that plays an advertisement; it shines while one can be shown.</summary>
public sealed partial class WidgetAdsButton : Widget
{
    private const string IdleState = "Idle";
    private const string ActiveStripeState = "UI_AdsButton_Highlight";

    [Inject]
    private readonly AdServices _adServices = null!;

    private WidgetButton _button = null!;
    private Animator _glowStripeAnimator = null!;
    private Action? _onPlayAds;
    /// <summary>
    /// Kept apart from the service's state, so that an advertisement becoming available does not
    /// enable a button the caller has disabled.
    /// </summary>
    private bool _interactable = true;

    public void BuildView(Action onPlayAds, string buttonText)
    {
        _onPlayAds = onPlayAds;
        _interactable = true;
        // The lambda reads the field at click time, so a click after CustomUninit does nothing.
        AddButton(_button, () => _onPlayAds?.Invoke(), ButtonStyle.Orange);
        SetButtonText(buttonText);
        _subscribeAggregator.ListenGameEvent(_adServices.CanShowAdStateChanged, _ => Refresh());
        Refresh();
    }

    public void SetInteractable(bool interactable)
    {
        _interactable = interactable;
        Refresh();
    }

    public void SetButtonText(string text) => _button.Label.Text = text;

    public override void SetSize(Vector2 size)
    {
        base.SetSize(size);
        _button.SetSize(size);
    }

    protected override void OnEnable()
    {
        // Refresh leaves the stripe alone while the button is hidden, so its animation is caught
        // up here.
        if (IsInited)
            Refresh();
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _onPlayAds = null;
    }

    private void Refresh()
    {
        var usable = _interactable && _adServices.CanShowRewardedAd;
        _button.SetInteractable(usable);
        if (_button.Node.ActiveInHierarchy)
            _glowStripeAnimator.Play(usable ? ActiveStripeState : IdleState);
    }
}
