/*
 * Fills the starter pack popup with one item for each reward in the offer's pack. The layout wires
 * an empty row, BuildView adds the items to it after the base build, and CustomUninit forgets
 * them.
 */
using Game.Progression.Offers;

namespace Game.Ui.Meta.Offers;

public sealed class DialogOfferStarterPack : DialogOffer
{
    private readonly List<WidgetShopPackItem> _instancedItems = [];

    private Label _labelBody = null!;
    private RectNode _containerPackItems = null!;

    protected override string OfferId => OfferIds.StarterPackOfferId;
    protected override string HeaderLocalizationKey => "DialogOffer_StarterPack_Header";

    public override void BuildView(bool openedFromShop)
    {
        base.BuildView(openedFromShop);
        // The offer's reward has to be a RewardsPackDef: the ! checks nothing at run time, so a
        // null would throw here.
        foreach (var reward in Processor.GetRewardDef<RewardsPackDef>()!.Rewards)
            _instancedItems.Add(_viewBuilder.CreateShopPackItem(this, _containerPackItems, reward));
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _instancedItems.Clear();
    }

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogOfferStarterPack>(v =>
            [
                v.Popup(
                    "Offer_StarterPack",
                    Kit.Body(out v._labelBody, 56).Says("DialogOffer_StarterPack_Body"),
                    Kit.Well(v._containerPackItems = Kit.Row(70))
                ),
            ]
        );
}
