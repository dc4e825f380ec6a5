/*
 * Shows one of two buttons that share an action and a text, and runs the claim behind them. The
 * longer BuildView stores the callbacks and routes both buttons through HandleClaim, which either
 * succeeds at once or asks AdServices for a rewarded advertisement; the shorter one calls the
 * given action directly. ChooseButton picks the visible button every frame from the benefit and
 * the skip flag.
 */
using Game.Art.Props;
using Game.Progression.Benefits;

namespace Game.Ui.Foundation.AdButtons;

/// <summary>An advertisement button, or a plain claim button when the player would see no advertisement.</summary>
public sealed partial class WidgetAdsButtonsView : Widget
{
    [Inject]
    private readonly AdServices _adServices = null!;

    [Inject]
    private readonly BenefitsController _benefits = null!;

    private WidgetAdsButton _widgetAdsButton = null!;
    private WidgetButton _widgetNoAdsClaimButton = null!;
    private Action? _onSuccess;
    private Action? _onFail;
    private string? _placement;
    /// <summary>
    /// Good for one claim: HandleClaim and CustomUninit clear it, BuildView does not.
    /// </summary>
    private bool _skipCurrentAds;

    public bool HasNoAds => _benefits.HasNoAds;
    public bool WouldShowAd => !HasNoAds && !_skipCurrentAds;

    public void BuildView(string placement, string buttonText, Action? onSuccess, Action? onFail)
    {
        (_placement, _onSuccess, _onFail) = (placement, onSuccess, onFail);
        BuildView(buttonText, HandleClaim);
    }

    /// <summary>Both buttons just run the action; no advertisement is asked for.</summary>
    public void BuildView(string buttonText, Action onClick)
    {
        _viewBuilder.AddInnerView(this, _widgetAdsButton, onClick, buttonText);
        AddButton(_widgetNoAdsClaimButton, onClick, ButtonStyle.Green);
        SetButtonText(buttonText);
        // Checked every frame, so a benefit gained while the view is open swaps the buttons
        // without an event.
        EveryFrame(ChooseButton);
    }

    public void SetInteractable(bool interactable)
    {
        _widgetAdsButton.SetInteractable(interactable);
        _widgetNoAdsClaimButton.SetInteractable(interactable);
    }

    /// <summary>Makes the next claim free.</summary>
    public void SetSkipCurrentAds()
    {
        _skipCurrentAds = true;
        ChooseButton();
    }

    public void SetButtonText(string text)
    {
        _widgetAdsButton.SetButtonText(text);
        _widgetNoAdsClaimButton.Label.Text = text;
    }

    public void SetPlacement(string placement) => _placement = placement;

    public override void SetSize(Vector2 size)
    {
        base.SetSize(size);
        _widgetAdsButton.SetSize(size);
        _widgetNoAdsClaimButton.SetSize(size);
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _skipCurrentAds = false;
        _onSuccess = _onFail = null;
    }

    private void ChooseButton()
    {
        _widgetAdsButton.SetActive(WouldShowAd);
        _widgetNoAdsClaimButton.SetActive(!WouldShowAd);
    }

    private void HandleClaim()
    {
        if (_skipCurrentAds)
        {
            // The flag is cleared after the callback, so WouldShowAd still reads false while the
            // callback runs.
            _onSuccess?.Invoke();
            _skipCurrentAds = false;
            ChooseButton();
            return;
        }
        // Blocks a second claim until Finish is called with either outcome. A claim made with
        // HasNoAds and no skip flag takes this path too.
        SetInteractable(false);
        _adServices.ShowRewardedAd(() => Finish(_onSuccess), (_, _, _) => Finish(_onFail), _placement);
    }

    private void Finish(Action? outcome)
    {
        // Enabled before the callback, so that a callback which disables the buttons has the last
        // word.
        SetInteractable(true);
        outcome?.Invoke();
    }
}
