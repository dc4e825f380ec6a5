/*
 * Shows a shelf with one tile for each time skip and can point a quest hint at it. Layout fills
 * the array, then BuildView sets up the hint and passes the tiles to AddSections.
 */
using Game.Progression.Offers;
using Game.Ui.Meta.Prices;
using Game.Ui.Meta.QuestHints;

namespace Game.Ui.Meta.Shop.Common;

public sealed class WidgetShopTimeSkips : ShopSection
{
    public const string ShopTimeSkipLocationId = "Shop_TimeSkips";

    /// <summary>
    /// Static, so its state is shared by each instance of this section and outlives the dialog.
    /// </summary>
    public static readonly QuestSoftTutorial QuestSoftTutorial = new();

    private readonly WidgetShopTimeSkip[] _offers = new WidgetShopTimeSkip[OfferIds.TimeSkips.Count];

    [Asset]
    public static RectNode Layout(out WidgetShopTimeSkips view) =>
        Wire(
            out view,
            v =>
                OfferKit.Section(
                    "Shop_TimeSkips_Header",
                    Palette.Green,
                    OfferKit.Shelf(v._offers.Length, i => WidgetShopTimeSkip.Layout(out v._offers[i], i))
                )
        );

    public override void BuildView()
    {
        // The hint is tied to the first tile, so at least one time skip must exist.
        TryShowQuestHint(QuestSoftTutorial, _offers[0], ShopTimeSkipLocationId, canResetShouldShow: false);
        AddSections(_offers);
    }
}
