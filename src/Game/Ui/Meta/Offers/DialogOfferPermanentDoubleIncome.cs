/*
 * Supplies DialogOffer with the offer id, header key and popup body for permanent double income;
 * how the dialog behaves is left to that base class.
 */
using Game.Progression.Offers;

namespace Game.Ui.Meta.Offers;

public sealed class DialogOfferPermanentDoubleIncome : DialogOffer
{
    protected override string OfferId => OfferIds.PermanentDoubleIncomeOfferId;
    protected override string HeaderLocalizationKey => "DialogOffer_PermanentDoubleIncome_Header";

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogOfferPermanentDoubleIncome>(v =>
            [v.Popup("Offer_DoubleIncome", Kit.Body("DialogOffer_PermanentDoubleIncome_Desc", 56))]
        );
}
