/*
 * Shows the shop's banner for the starter pack with one item view for each reward in it. Layout
 * leaves an empty row, BuildView fills it from the offer's reward, and a click opens the offer's
 * dialog.
 */
using Game.Progression.Offers;
using Game.Ui.Meta.Offers;

namespace Game.Ui.Meta.Shop.Common;

public sealed class WidgetShopStarterPack : WidgetShopOfferBlock
{
    private readonly List<WidgetShopPackItem> _instancedItems = [];

    private RectNode _containerPackItems = null!;

    public override string OfferId => OfferIds.StarterPackOfferId;

    [Asset]
    public static RectNode Layout(out WidgetShopStarterPack view) =>
        Wire(
            out view,
            v =>
                v.Block(
                    "Btn_Orange",
                    "Offer_StarterPack",
                    "Shop_StarterKit_BlockName",
                    v._containerPackItems = Kit.Row(40)
                )
        );

    public override void BuildView()
    {
        base.BuildView();
        // The offer's reward must be a RewardsPackDef. Each call adds items to the row, so the
        // contents follow the pack's list in its order.
        foreach (var reward in Processor.GetRewardDef<RewardsPackDef>()!.Rewards)
            _instancedItems.Add(_viewBuilder.CreateShopPackItem(this, _containerPackItems, reward));
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // Drops the references, so a later build does not start with old items in the list.
        _instancedItems.Clear();
    }

    protected override void HandleClick() => _viewBuilder.ShowOfferStarterPack(openedFromShop: true);
}
