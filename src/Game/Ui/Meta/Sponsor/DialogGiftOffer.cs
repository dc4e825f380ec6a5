/*
 * Pays out a stretch of offline income in return for watching an advertisement. BuildView works
 * out the reward once, shows it and stops the gift timer. A claim then pays that stored amount and
 * closes the dialog. CustomUninit resets the timer whether or not the gift was claimed, so the
 * wait for the next one starts from the closing.
 */
using Game.Progression.Sponsor;
using Game.Ui.Foundation.AdButtons;
using Game.Ui.Meta.Gifts;

namespace Game.Ui.Meta.Sponsor;

/// <summary>The sponsor's gift for an advertisement. Opening it uses the visit up, claimed or not.</summary>
public sealed class DialogGiftOffer : DialogGiftBase
{
    [Inject]
    private readonly GiftController _giftController = null!;

    /// <summary>
    /// Layout fills these view fields through its out parameters, so it has to run before BuildView
    /// reads them.
    /// </summary>
    private Label _labelEarned = null!;
    private WidgetAdsButtonsView _widgetAdsButtonsView = null!;
    private WidgetButton _widgetCloseButton = null!;
    private Image _imageCurrencyIcon = null!;
    private RectNode _pivotCurrencyParticles = null!;
    private RectNode _containerBannerNoAds = null!;
    /// <summary>
    /// Kept from BuildView to the claim, so the player receives the amount that was shown even if
    /// income changes while the dialog is open.
    /// </summary>
    private GameInteger _rewardAmount;

    protected override string Placement => PlacementConstants.PlacementAdsGiftOffer;

    public void BuildView()
    {
        AddAdsButtons(_widgetAdsButtonsView, _localization.GetLabel("Claim"), HandleClaimReward);
        AddCloseButton(_widgetCloseButton);
        _rewardAmount = IncomeOf(TimeSpan.FromSeconds(Defs.CommonSettings.GiftOfferOfflineIncomeTimeInSec));
        ShowAmount(_imageCurrencyIcon, _labelEarned, _rewardAmount);
        LiftCounters();
        _giftController.SetTimerStopped();
        _viewBuilder.CreateBannerNoAds(this, _containerBannerNoAds, useOffset: true);
        _analytics.TrackRewardedAdClick(Placement);
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _giftController.ResetTimer();
    }

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogGiftOffer>(v =>
            [
                Kit.Popup(
                    out v._container,
                    Kit.TitleBar("Sponsor_Title", out v._widgetCloseButton),
                    Kit.Illustration("Gift_Scene_Sponsor"),
                    Kit.Body("Sponsor_Body"),
                    Kit.Prize("Sponsor_Prize", out v._imageCurrencyIcon, out v._labelEarned)
                        .As(out v._pivotCurrencyParticles),
                    WidgetAdsButtonsView.Layout(out v._widgetAdsButtonsView, 640),
                    Kit.BannerBelow(out v._containerBannerNoAds)
                ),
            ]
        );

    private void HandleClaimReward()
    {
        // Paying comes before closing because the particles start from a node that belongs to this
        // dialog.
        Receive(_pivotCurrencyParticles, _rewardAmount);
        HandleCloseClicked();
    }
}
