/*
 * Sells the no-ads offer; it supplies the id, header and body text, and the base class does the
 * rest.
 */
using Game.Progression.Offers;

namespace Game.Ui.Meta.Offers;

public sealed class DialogOfferNoAds : DialogOffer
{
    private Label _labelBody = null!;

    protected override string OfferId => OfferIds.NoAdsOfferId;
    protected override string HeaderLocalizationKey => "DialogOffer_NoAds_Header";

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogOfferNoAds>(v =>
            [v.Popup("Offer_NoAds", Kit.Body(out v._labelBody, 56).Says("DialogOffer_NoAds_Body"))]
        );
}
