/*
 * Pays the prize of a finished gift through one of two paths. HandleAdsWatched collects the
 * multiplied prize and then closes, while the overridden HandleCloseClicked first collects the
 * plain prize if the gift is still activated. The paths share that check: Collect starts the next
 * gift, and the close that follows relies on this to avoid a second payment.
 */
using Game.Ui.Foundation.AdButtons;

namespace Game.Ui.Meta.CarouselGifts;

/// <summary>An advertisement multiplies the prize; every other way out pays it as it is.</summary>
public sealed class DialogSpyHunterGamesCompleted : DialogCarouselGift
{
    private Label _labelEarned = null!;
    private Image _imageCurrencyIcon = null!;
    private RectNode _pivotCurrencyParticles = null!;
    private WidgetButton _widgetCloseButton = null!;
    private WidgetAdsButtonsView _widgetAdsButtonsView = null!;
    private RectNode _containerBannerNoAds = null!;
    private CarouselGiftWithPostAdsDef _def = null!;
    private GameInteger _rewardAmount;

    public void BuildView()
    {
        LiftCounters();
        _def = (CarouselGiftWithPostAdsDef)_carouselGiftsController.CurrentGiftDef;
        // Copied here because the controller moves on to another gift once the prize is collected.
        _rewardAmount = _carouselGiftsController.GiftRewardAmount;
        ShowAmount(_imageCurrencyIcon, _labelEarned, _rewardAmount);
        AddCloseButton(_widgetCloseButton);
        AddAdsButtons(
            _widgetAdsButtonsView,
            $"{_localization.GetLabel("Claim")} x{_def.RewardAdsMultiplier}",
            HandleAdsWatched
        );
        _viewBuilder.CreateBannerNoAds(this, _containerBannerNoAds, useOffset: true);
        _analytics.TrackRewardedAdClick(Placement);
    }

    protected override void HandleCloseClicked()
    {
        // The plain prize is held back while the exit is locked, and also when the gift is no
        // longer activated because the advertisement path has already collected it. The base call
        // below runs either way.
        if (!_exitLocked && _carouselGiftsController.IsGiftActivated)
            Collect(_pivotCurrencyParticles, _rewardAmount);
        base.HandleCloseClicked();
    }

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogSpyHunterGamesCompleted>(v =>
            [
                Kit.Popup(
                    out v._container,
                    Kit.TitleBar("SpyGames_Won_Title", out v._widgetCloseButton),
                    Kit.Illustration("Gift_Scene_GamesWon"),
                    Kit.Body("SpyGames_Won_Body"),
                    Kit.Prize("SpyGames_Prize", out v._imageCurrencyIcon, out v._labelEarned)
                        .As(out v._pivotCurrencyParticles),
                    WidgetAdsButtonsView.Layout(out v._widgetAdsButtonsView, 700),
                    Kit.Caption("SpyGames_Won_Hint"),
                    Kit.BannerBelow(out v._containerBannerNoAds)
                ),
            ]
        );

    private void HandleAdsWatched()
    {
        // A prize of 500 with a multiplier of 3 collects 1500. This has to precede
        // HandleCloseClicked, which would otherwise find the gift still activated and pay the
        // plain 500 as well.
        Collect(_pivotCurrencyParticles, _rewardAmount * _def.RewardAdsMultiplier);
        HandleCloseClicked();
    }
}
