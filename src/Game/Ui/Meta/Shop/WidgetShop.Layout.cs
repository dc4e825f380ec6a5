/*
 * Builds the shop's node tree: a row of two tabs, one scroll view holding both pages, and a note
 * about pop-up ads below. Both pages sit in the same scroll content, and the other part of the
 * class shows one at a time.
 */
using Game.Ui.Meta.Prices;
using Game.Ui.Meta.Shop.Common;
using Game.Ui.Meta.Shop.Managers;

namespace Game.Ui.Meta.Shop;

public sealed partial class WidgetShop
{
    /// <summary>
    /// Tab 0 must stay the common page and tab 1 the managers page, because the rest of the class
    /// pairs tabs with pages by index.
    /// </summary>
    public static RectNode Layout(out WidgetShop view) =>
        Wire(
            out view,
            v =>
                Kit.Column(
                        20,
                        Kit.Row(
                            24,
                            WidgetShopTab
                                .Layout(out v._tabs[0], ResourceMap.Icon_Shop, "Shop_Tab_Common")
                                .Named("CommonTab"),
                            WidgetShopTab
                                .Layout(out v._tabs[1], "Button_Icon_Managers", "Hud_Managers")
                                .Named("ManagersTab")
                        ),
                        Kit.Scroll(
                            out v._scrollRect,
                            out v._pivotPageContent,
                            0,
                            WidgetShopCommonPage.Layout(out v._widgetCommonPage),
                            WidgetShopManagersPage.Layout(out v._widgetManagersPage)
                        ),
                        v._goNoPopUpAdsIcon = OfferKit.NoPopUpAdsNote()
                    )
                    .Wide()
                    .Tall()
        );
}
