/*
 * Adds the shop button with its daily bonus dot and wires it together with the offer shower.
 * ShopButton builds the nodes during the layout and fills the fields; BuildShopButtons, called
 * from BuildHud, relies on them.
 */
using Game.Progression.DailyBonus;
using Game.Progression.Shop;
using Game.Ui.Meta.Offers;

namespace Game.Ui.Foundation.MainScreen;

public sealed partial class ScreenGame
{
    [Inject]
    private readonly DailyBonusController _dailyBonusController = null!;

    private RectNode _holderShop = null!;
    private RectNode _goDailyBonusMark = null!;
    private WidgetButton _widgetShopButton = null!;
    private WidgetOfferShower _widgetOfferShower = null!;

    private RectNode ShopButton() =>
        Holder("Shop", out _holderShop)
            .With(
                Kit.HudButton(
                    out _widgetShopButton,
                    ResourceMap.Icon_Shop,
                    "Shop_Header",
                    _goDailyBonusMark = Kit.Dot()
                )
            );

    private void BuildShopButtons()
    {
        Gate(_holderShop, LockedFeatureTags.ShopButton, TutorialElements.ShopButton);
        AddButton(_widgetShopButton, () => _viewBuilder.ShowShop(ShopPage.Common));
        // Polled every frame, so the dot follows the bonus both when it becomes ready and when it
        // is taken.
        EveryFrame(() => _goDailyBonusMark.SetActive(_dailyBonusController.IsReady));
        _viewBuilder.AddInnerView(this, _widgetOfferShower);
    }
}
