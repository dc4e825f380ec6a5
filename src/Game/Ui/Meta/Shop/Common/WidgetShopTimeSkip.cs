/*
 * Shows one time skip as a shop tile, with its length in hours and the income it stands for. The
 * index given to Layout picks the offer, and BuildView works out both figures from the period in
 * its reward.
 */
using Game.Progression.Offers;
using Game.Progression.Offline;
using Game.Ui.Foundation.Formatting;

namespace Game.Ui.Meta.Shop.Common;

public sealed class WidgetShopTimeSkip : WidgetShopTile
{
    [Inject]
    private readonly OfflineIncomeController _offline = null!;

    private Label _labelHoursAmount = null!;
    private Label _labelIncomeAmount = null!;

    [Asset]
    public static RectNode Layout(out WidgetShopTimeSkip view, int index = 0) =>
        Wire(
            out view,
            v =>
                v.Tile(
                    OfferIds.TimeSkips[index],
                    Kit.Heading(out v._labelHoursAmount, 66),
                    Palette.Green,
                    Kit.Amount(ResourceMap.Icon_SoftCurrency, out v._labelIncomeAmount, 56)
                )
        );

    public override void BuildView()
    {
        base.BuildView();
        var period = Processor.GetRewardDef<TimeSkipRewardDef>()!.Period;
        // TotalHours counts whole days too, so a period of one day gives 24. The cast drops any
        // part of an hour: 90 minutes would show as 1.
        _labelHoursAmount.Text = _localization.GetLabelFormat("Shop_Hour", (int)period.TotalHours);
        // The calculation takes minutes, so 2 hours go in as 120. The figure is worked out once
        // per build and does not follow later changes in income.
        _labelIncomeAmount.Text = ScientificNotation.ShowPossession(
            _offline.CalculateOfflineIncome((float)period.TotalMinutes)
        );
    }
}
