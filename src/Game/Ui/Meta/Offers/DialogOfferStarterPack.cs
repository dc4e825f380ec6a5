using Game.Progression.Offers;

namespace Game.Ui.Meta.Offers;

public sealed class DialogOfferStarterPack : DialogOffer
{
    private RectNode _containerPackItems = null!;

    protected override string OfferId => OfferIds.StarterPackOfferId;
    protected override string HeaderLocalizationKey => "DialogOffer_StarterPack_Header";

    public override void BuildView(bool openedFromShop)
    {
        base.BuildView(openedFromShop);
        foreach (var reward in Processor.GetRewardDef<RewardsPackDef>()!.Rewards)
            _viewBuilder.CreateShopPackItem(this, _containerPackItems, reward);
    }

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogOfferStarterPack>(v =>
            [
                v.Popup(
                    "Offer_StarterPack",
                    Kit.Body("DialogOffer_StarterPack_Body", 56),
                    Kit.Well(v._containerPackItems = Kit.Row(70))
                ),
            ]
        );
}
