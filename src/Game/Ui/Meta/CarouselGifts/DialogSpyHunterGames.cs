/*
 * Invites the player to pay an entry price for a prize, and shows a countdown instead once the
 * gift is active. BuildGift sets the prize and picks the view, after which BuildView works out the
 * price and gives it to the buy button. HandlePriceCharged then activates the gift, spends the
 * price and closes the dialog.
 */
using Game.Ui.Foundation.BuyButtons;

namespace Game.Ui.Meta.CarouselGifts;

public sealed class DialogSpyHunterGames : DialogTimedCarouselGift
{
    private WidgetButton _widgetJoinLaterButton = null!;
    private WidgetConcretePriceBuyButton _widgetParticipateButton = null!;
    private RectNode _goJoinContainer = null!;
    /// <summary>
    /// Kept from BuildView so that the price on the button is the price spent.
    /// </summary>
    private GameInteger _participatePrice;
    private CarouselGiftWithPostAdsDef _def = null!;

    public void BuildView(Action onActiveTimerExpired)
    {
        // The cast requires that the current gift is one of this kind; another definition throws.
        _def = (CarouselGiftWithPostAdsDef)_carouselGiftsController.CurrentGiftDef;
        BuildGift(_goJoinContainer, onActiveTimerExpired);
        // Price and prize both come from IncomeOf, each with its own length of time from the
        // definition.
        _participatePrice = IncomeOf(_def.OfflineTimePriceEquivalent);
        // Joining later is a plain close: nothing is activated or spent.
        AddButton(_widgetJoinLaterButton, HandleCloseClicked, ButtonStyle.Red);
        _viewBuilder.AddInnerView(this, _widgetParticipateButton, CurrencyIds.Soft, HandlePriceCharged, "Participate");
        _widgetParticipateButton.SetCurrencyVolume(_participatePrice);
    }

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogSpyHunterGames>(v =>
            [
                Kit.Popup(
                    out v._container,
                    Kit.TitleBar("SpyGames_Title", out v._widgetCloseButton),
                    Kit.Illustration("Gift_Scene_Games"),
                    Kit.Body("SpyGames_Body"),
                    Kit.Prize("SpyGames_Prize", out v._imageCurrencyIcon, out v._labelEarned),
                    Kit.Row(
                            36,
                            Kit.TextButton(out v._widgetJoinLaterButton, ButtonStyle.Red, "SpyGames_Later"),
                            WidgetConcretePriceBuyButton.Layout(out v._widgetParticipateButton, 640)
                        )
                        .As(out v._goJoinContainer),
                    v.TimerLayout("SpyGames_Running")
                ),
            ]
        );

    private void HandlePriceCharged()
    {
        // Activation and spending go into one save, so that neither is stored without the other.
        _stateHolder.SaveAsOne(() =>
        {
            _carouselGiftsController.ActivateGift(_rewardAmount);
            _inventory.Spend(
                CurrencyIds.Soft,
                _participatePrice,
                new(Placement, PlacementConstants.ItemParticipateInSpyHunterGames)
            );
        });
        HandleCloseClicked();
    }
}
