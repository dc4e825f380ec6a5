/*
 * Shows the banner through which the second daily bonus week can be bought. Whether it may appear
 * is asked of the controller on build and again when a bonus week ends, then kept in a field that
 * IsShown reads. A click opens the daily bonus dialog.
 */
using Game.Progression.DailyBonus;
using Game.Progression.Offers;

namespace Game.Ui.Meta.Shop.Common;

/// <summary>The offer that opens the second week, once the first is over.</summary>
public sealed class WidgetShopStartDailyBonusWeek2 : WidgetShopOfferBlock
{
    [Inject]
    private readonly DailyBonusController _dailyBonusController = null!;

    private Label _labelAmount = null!;
    private Image _imageIcon = null!;
    /// <summary>
    /// IsShown reads this copy, so it has to be refreshed before the view is updated.
    /// </summary>
    private bool _canBuyWeek2Offer;

    public override string OfferId => OfferIds.DailyBonusWeek2;

    protected override bool IsShown => _canBuyWeek2Offer && base.IsShown;

    [Asset]
    public static RectNode Layout(out WidgetShopStartDailyBonusWeek2 view) =>
        Wire(
            out view,
            v =>
                v.Block(
                    "Btn_Red",
                    "Offer_GemWeek",
                    "Shop_DailyBonusWeek2_Header",
                    Kit.Row(
                        20,
                        Kit.Amount(out v._imageIcon, out v._labelAmount, ResourceMap.Icon_HardCurrency, 70),
                        Kit.Caption("Shop_DailyBonusWeek2_Total")
                    )
                )
        );

    public override void BuildView()
    {
        // Set ahead of base.BuildView, so that IsShown already has the right answer if it is read
        // during the build.
        _canBuyWeek2Offer = _dailyBonusController.CanBuyWeek2Offer;
        base.BuildView();
        _labelAmount.Text = _dailyBonusController.GetWeek2TotalAmount().ToString();
        // Paired with the removal in CustomUninit; without that, the controller would go on
        // calling a closed view and keep it in memory.
        _dailyBonusController.OnDailyBonusEnd += HandleWeekEnd;
    }

    protected override void HandleClick() => _dailyBonusController.ShowDailyBonus(null, openFromOffers: false);

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _dailyBonusController.OnDailyBonusEnd -= HandleWeekEnd;
    }

    private void HandleWeekEnd()
    {
        _canBuyWeek2Offer = _dailyBonusController.CanBuyWeek2Offer;
        UpdateView();
    }
}
