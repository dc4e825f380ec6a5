/*
 * Sells longer offline income and shows what the longer time would earn. The base class handles
 * the purchase, and this class adds the income figure.
 */
using Game.Progression.Offers;
using Game.Progression.Offline;
using Game.Ui.Foundation.Formatting;

namespace Game.Ui.Meta.Offers;

public sealed class DialogOfferOfflineIncome : DialogOffer
{
    [Inject]
    private readonly OfflineIncomeController _offline = null!;

    private Label _labelBodyText1 = null!;
    private Label _labelBodyText2 = null!;
    private Label _labelFooter = null!;
    private Label _labelIncome = null!;

    protected override string OfferId => OfferIds.OfflineTimeExtendOfferId;
    protected override string HeaderLocalizationKey => "Shop_ExtendOfflineTime_BlockName";

    public override void BuildView(bool openedFromShop)
    {
        // Has to run first, because it sets the Processor from which the extension is read below.
        base.BuildView(openedFromShop);
        // The figure covers the whole lengthened period and not just the added part. With a
        // present limit of 2 hours and an extension of 8, the income is calculated for 10 hours,
        // passed as 600 minutes.
        var longest =
            _offline.GetOfflineIncomeMaxTime() + Processor.GetRewardDef<ExtendOfflineIncomeRewardDef>()!.ExtendedTime;
        _labelIncome.Text = ScientificNotation.ShowPrice(_offline.CalculateOfflineIncome((float)longest.TotalMinutes));
    }

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogOfferOfflineIncome>(v =>
            [
                v.Popup(
                    "Offer_NightShift",
                    Kit.Body(out v._labelBodyText1, 56).Says("DialogOffer_OfflineTime_Text1"),
                    Kit.Well(
                        Kit.Caption(out v._labelBodyText2, 48).Says("DialogOffer_OfflineTime_Text2"),
                        Kit.Amount(ResourceMap.Icon_SoftCurrency, out v._labelIncome, 90)
                    ),
                    Kit.Body(out v._labelFooter, 46).Says("DialogOffer_OfflineTime_Footer").Tint(Palette.Slate)
                ),
            ]
        );
}
