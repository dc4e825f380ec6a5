/*
 * Offers a fight for a reward, plain or multiplied after an advertisement, and shows a timer
 * instead once the gift is active. BuildGift sets the reward and picks between the buttons and the
 * timer. Both buttons end in HandleFightClicked, which hands the amount to the controller with the
 * activation and closes the dialog; the reward is not paid here.
 */
using Game.Ui.Foundation.AdButtons;

namespace Game.Ui.Meta.CarouselGifts;

public sealed class DialogAlienInvasion : DialogTimedCarouselGift
{
    private WidgetButton _widgetFightButton = null!;
    private WidgetAdsButtonsView _widgetAdsButtonsView = null!;
    private RectNode _goButtonsContainer = null!;
    private RectNode _containerBannerNoAds = null!;
    private CarouselGiftWithPreAdsDef _def = null!;

    public void BuildView(Action onActiveTimerExpired)
    {
        // The cast throws for a gift of another kind, so this dialog must be opened only while a
        // matching gift is current.
        _def = (CarouselGiftWithPreAdsDef)_carouselGiftsController.CurrentGiftDef;
        BuildGift(_goButtonsContainer, onActiveTimerExpired);
        // Tracking and the banner belong to the invitation; a gift that is already running skips
        // them.
        if (!_carouselGiftsController.IsGiftActivated)
        {
            _analytics.TrackRewardedAdClick(Placement);
            _viewBuilder.CreateBannerNoAds(this, _containerBannerNoAds, useOffset: true);
        }

        AddButton(_widgetFightButton, HandleFightClicked, ButtonStyle.Green);
        AddAdsButtons(
            _widgetAdsButtonsView,
            $"x{_def.RewardAdsMultiplier} {_localization.GetLabel("Reward")}",
            HandleAdsWatched
        );
    }

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogAlienInvasion>(v =>
            [
                Kit.Popup(
                    out v._container,
                    Kit.TitleBar("Aliens_Title", out v._widgetCloseButton),
                    Kit.Illustration("Gift_Scene_Aliens"),
                    Kit.Body("Aliens_Body"),
                    Kit.Prize("Reward", out v._imageCurrencyIcon, out v._labelEarned),
                    Kit.Row(
                            36,
                            Kit.TextButton(out v._widgetFightButton, ButtonStyle.Green, "Aliens_Fight"),
                            WidgetAdsButtonsView.Layout(out v._widgetAdsButtonsView, 640)
                        )
                        .As(out v._goButtonsContainer),
                    v.TimerLayout("Aliens_Running"),
                    Kit.BannerBelow(out v._containerBannerNoAds)
                ),
            ]
        );

    private void HandleAdsWatched()
    {
        // Must happen before HandleFightClicked, which activates the gift with this field: a
        // reward of 500 and a multiplier of 2 activate it with 1000.
        _rewardAmount *= _def.RewardAdsMultiplier;
        HandleFightClicked();
    }

    private void HandleFightClicked()
    {
        _carouselGiftsController.ActivateGift(_rewardAmount);
        HandleCloseClicked();
    }
}
