/*
 * Stacks the blocks of the shop's common page in one column and builds them. Layout creates each
 * block and stores it in a field; BuildView then passes the same blocks to AddSections, and
 * Anchors pairs block types with their nodes. A new block therefore needs a field, a place in
 * Layout and an entry in BuildView, plus one in Anchors if it has a type of its own.
 */
using Game.Progression.Shop;

namespace Game.Ui.Meta.Shop.Common;

public sealed class WidgetShopCommonPage : ShopSection
{
    private WidgetPermanentDoubleIncome _widgetPermanentDoubleIncome = null!;
    private WidgetShopDailyBonus _widgetDailyBonusWeek1 = null!;
    private WidgetShopStartDailyBonusWeek2 _widgetStartDailyBonusWeek2 = null!;
    private WidgetShopDailyBonusWeek2 _widgetDailyBonusWeek2 = null!;
    private WidgetShopNoAds _widgetNoAds = null!;
    private WidgetShopStarterPack _widgetStarterPack = null!;
    private WidgetShopTimeSkips _widgetTimeSkips = null!;
    private WidgetShopHardCurrencies _widgetHardCurrencies = null!;
    private WidgetShopOfflineIncome _widgetOfflineIncome = null!;

    /// <summary>
    /// The list is made anew on each read from the block fields, so Layout must have run first.
    /// DailyBonusWeekTwo leads to the running second week, while the block that offers that week
    /// has no entry here.
    /// </summary>
    public IReadOnlyList<CommonShopWidgetAnchor> Anchors =>
        [
            new(CommonShopWidgetType.DoubleIncome, _widgetPermanentDoubleIncome.RectNode),
            new(CommonShopWidgetType.DailyBonus, _widgetDailyBonusWeek1.RectNode),
            new(CommonShopWidgetType.DailyBonusWeekTwo, _widgetDailyBonusWeek2.RectNode),
            new(CommonShopWidgetType.StarterPack, _widgetStarterPack.RectNode),
            new(CommonShopWidgetType.NoAds, _widgetNoAds.RectNode),
            new(CommonShopWidgetType.OfflineIncome, _widgetOfflineIncome.RectNode),
            new(CommonShopWidgetType.TimeSkips, _widgetTimeSkips.RectNode),
            new(CommonShopWidgetType.HardCurrencies, _widgetHardCurrencies.RectNode),
        ];

    /// <summary>
    /// The order of the arguments is the order of the blocks down the page. The orders in Anchors
    /// and BuildView differ from it and do not move anything on the screen.
    /// </summary>
    [Asset]
    public static RectNode Layout(out WidgetShopCommonPage view) =>
        Wire(
            out view,
            v =>
                Kit.Column(
                        30,
                        WidgetShopDailyBonus.Layout(out v._widgetDailyBonusWeek1),
                        WidgetShopStartDailyBonusWeek2.Layout(out v._widgetStartDailyBonusWeek2),
                        WidgetShopDailyBonusWeek2.Layout(out v._widgetDailyBonusWeek2),
                        WidgetShopStarterPack.Layout(out v._widgetStarterPack),
                        WidgetPermanentDoubleIncome.Layout(out v._widgetPermanentDoubleIncome),
                        WidgetShopNoAds.Layout(out v._widgetNoAds),
                        WidgetShopOfflineIncome.Layout(out v._widgetOfflineIncome),
                        WidgetShopHardCurrencies.Layout(out v._widgetHardCurrencies),
                        WidgetShopTimeSkips.Layout(out v._widgetTimeSkips)
                    )
                    .Wide()
        );

    /// <summary>
    /// Each block created in Layout has to be listed here as well, or it would be laid out but not
    /// passed on to be built.
    /// </summary>
    public override void BuildView() =>
        AddSections(
            _widgetPermanentDoubleIncome,
            _widgetDailyBonusWeek1,
            _widgetStartDailyBonusWeek2,
            _widgetDailyBonusWeek2,
            _widgetNoAds,
            _widgetStarterPack,
            _widgetTimeSkips,
            _widgetHardCurrencies,
            _widgetOfflineIncome
        );
}
