/*
 * Adds a footer to the bonus dialog where a buy button and a purchased mark share one box, and the
 * unlocked state of the bonus decides which of them shows. HandleUnlockClick asks the room of the
 * bonus to make the purchase and then refreshes the footer, leaving the dialog open.
 */
using Game.Simulation.Learning;
using Game.Ui.Foundation.BuyButtons;

namespace Game.Ui.Meta.Bonuses;

/// <summary>Describes a paid bonus and sells it.</summary>
public sealed class DialogPaidBonus : DialogBonus
{
    private RectNode _goPurchased = null!;
    private WidgetConcretePriceBuyButton _widgetBuyButton = null!;

    public override void BuildView(BonusController bonusController)
    {
        // Has to come first, since it sets _bonusController, which UpdateView reads.
        base.BuildView(bonusController);
        var price = bonusController.Def.Price;
        _viewBuilder.AddInnerView(this, _widgetBuyButton, price.CurrencyId, HandleUnlockClick, "Unlock");
        _widgetBuyButton.SetCurrencyVolume(
            price.Amount,
            wouldReceivePrestigeOnUpgrade: false,
            wouldShowShortageDialog: true
        );
        UpdateView();
    }

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogPaidBonus>(v =>
            [
                v.Description(
                    Kit.Box(
                        Kit.ButtonWidth,
                        Kit.ButtonHeight,
                        Kit.Row(20, Kit.Icon("Icon_Check", 110), Kit.Heading("Bonus_Purchased", 66).Tint(Palette.Leaf))
                            .As(out v._goPurchased),
                        WidgetConcretePriceBuyButton.Layout(out v._widgetBuyButton, Kit.ButtonWidth)
                    )
                ),
            ]
        );

    private void UpdateView()
    {
        _widgetBuyButton.SetActive(!_bonusController.IsUnlocked);
        _goPurchased.SetActive(_bonusController.IsUnlocked);
    }

    private void HandleUnlockClick()
    {
        // Only a leveled location is asked to sell the bonus; for another kind, or null, nothing
        // is bought.
        if (
            _locationsController.GetLocationControllerById(_bonusController.LocationId)
            is LeveledLocationController room
        )
            room.PurchaseBonus(_bonusController.BonusIndex);
        // Reads the state again rather than assuming success, so a bonus that is still locked
        // keeps its buy button.
        UpdateView();
    }
}
