using Game.Progression.DailyBonus;
using Game.Progression.Offers;

namespace Game.Ui.Meta.Shop.Common;

/// <summary>The offer that opens the second week, once the first is over.</summary>
public sealed class WidgetShopStartDailyBonusWeek2 : WidgetShopOfferBlock
{
    [Inject]
    private readonly DailyBonusController _dailyBonusController = null!;

    private Label _labelAmount = null!;

    public override string OfferId => OfferIds.DailyBonusWeek2;

    protected override bool IsShown => _dailyBonusController.CanBuyWeek2Offer && base.IsShown;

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
                        Kit.Amount(ResourceMap.Icon_HardCurrency, out v._labelAmount, 70),
                        Kit.Figure("Shop_DailyBonusWeek2_Total", 46)
                    )
                )
        );

    public override void BuildView()
    {
        base.BuildView();
        _labelAmount.Text = _dailyBonusController.GetWeek2TotalAmount().ToString();
        _dailyBonusController.OnDailyBonusEnd += UpdateView;
    }

    protected override void HandleClick() => _dailyBonusController.ShowDailyBonus(null, openFromOffers: false);

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _dailyBonusController.OnDailyBonusEnd -= UpdateView;
    }
}
