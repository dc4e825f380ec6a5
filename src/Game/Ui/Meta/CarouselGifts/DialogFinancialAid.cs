/*
 * Offers soft currency for free, more of the dialog's choices behind advertisements in soft or
 * manager currency, and lets the player take one. BuildView works out the amounts, shows them and
 * wires the buttons, which all end in Claim. Claim disables the buttons, collects the chosen
 * amount and closes the dialog. The gift timer stays stopped from BuildView until CustomUninit.
 */
using Game.Ui.Foundation.AdButtons;

namespace Game.Ui.Meta.CarouselGifts;

/// <summary>One of three grants: a small one for nothing, or a better one for an advertisement.</summary>
public sealed partial class DialogFinancialAid : DialogCarouselGift
{
    private Label _labelEarnedSoftCurrency = null!;
    private Label _labelEarnedAdSoftCurrency = null!;
    private Label _labelEarnedManagerCurrency = null!;
    private WidgetButton _widgetClaimButton = null!;
    private WidgetButton _widgetCloseButton = null!;
    private WidgetAdsButtonsView _widgetSoftCurrencyAdsButtonsView = null!;
    private WidgetAdsButtonsView _widgetManagerCurrencyAdsButtonsView = null!;
    private Image _imageSoftCurrencyIcon = null!;
    private Image _imageAdSoftCurrencyIcon = null!;
    private Image _imageManagerCurrencyIcon = null!;
    private RectNode _pivotSoftCurrencyParticles = null!;
    private RectNode _pivotAdSoftCurrencyParticles = null!;
    private RectNode _pivotManagerCurrencyParticles = null!;
    private RectNode _containerBannerNoAds = null!;
    /// <summary>
    /// Worked out once in BuildView and used for both the label and the payment, so the two agree
    /// even if the player's income changes in between.
    /// </summary>
    private GameInteger _softCurrencyRewardAmount;
    private GameInteger _adSoftCurrencyRewardAmount;
    private CarouselInstantGiftDef _def = null!;

    public void BuildView()
    {
        LiftCounters();
        // Throws if the current gift is of another kind, so the dialog depends on being opened for
        // a matching one.
        _def = (CarouselInstantGiftDef)_carouselGiftsController.CurrentGiftDef;
        // Keeps the gift from running out while the player chooses; CustomUninit has to release it
        // again.
        _carouselGiftsController.TimerStopped = true;
        // Both soft amounts are derived from a length of offline time in the definition, while the
        // manager amount is taken from it as it stands.
        _softCurrencyRewardAmount = IncomeOf(_def.OfflineTimeRewardEquivalent);
        _adSoftCurrencyRewardAmount = IncomeOf(_def.AdOfflineTimeAdRewardsEquivalent);
        ShowAmount(_imageSoftCurrencyIcon, _labelEarnedSoftCurrency, _softCurrencyRewardAmount);
        ShowAmount(_imageAdSoftCurrencyIcon, _labelEarnedAdSoftCurrency, _adSoftCurrencyRewardAmount);
        ShowAmount(
            _imageManagerCurrencyIcon,
            _labelEarnedManagerCurrency,
            _def.ManagerCurrencyReward,
            CurrencyIds.Manager
        );

        var claim = _localization.GetLabel("Claim");
        AddCloseButton(_widgetCloseButton);
        AddButton(
            _widgetClaimButton,
            () => Claim(_pivotSoftCurrencyParticles, _softCurrencyRewardAmount),
            ButtonStyle.Green
        );
        AddAdsButtons(
            _widgetSoftCurrencyAdsButtonsView,
            claim,
            () => Claim(_pivotAdSoftCurrencyParticles, _adSoftCurrencyRewardAmount)
        );
        AddAdsButtons(
            _widgetManagerCurrencyAdsButtonsView,
            claim,
            () => Claim(_pivotManagerCurrencyParticles, _def.ManagerCurrencyReward, CurrencyIds.Manager)
        );
        // Claim leaves the buttons disabled, so they are enabled here in case the same dialog is
        // built again.
        SetInteractable(true);
        _viewBuilder.CreateBannerNoAds(this, _containerBannerNoAds, useOffset: true);
        _analytics.TrackRewardedAdClick(Placement);
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // Done on teardown rather than in Claim, so that closing without a claim releases the
        // timer too.
        _carouselGiftsController.TimerStopped = false;
    }

    private void Claim(Node pivotParticles, GameInteger amount, string currencyId = CurrencyIds.Soft)
    {
        // Comes first, so that a second tap or another option cannot pay again and skip a further
        // gift.
        SetInteractable(false);
        Collect(pivotParticles, amount, currencyId);
        HandleCloseClicked();
    }

    private void SetInteractable(bool interactable)
    {
        _widgetClaimButton.SetInteractable(interactable);
        _widgetSoftCurrencyAdsButtonsView.SetInteractable(interactable);
        _widgetManagerCurrencyAdsButtonsView.SetInteractable(interactable);
    }
}
