/*
 * Shows one loot box as a shop tile with an info button and a panel about its contents. The index
 * given to Layout picks both offer and tint; BuildView finds the definition through the offer's
 * reward and uses it for the name and the panel.
 */
using Game.Progression.Offers;

namespace Game.Ui.Meta.Shop.Managers;

public sealed class WidgetShopLootBox : WidgetShopTile
{
    /// <summary>
    /// Used in turn through the remainder of the index: with four tints, index 4 gives Sand again.
    /// </summary>
    private static readonly Color[] Tints = [Palette.Sand, Palette.Sky, Palette.Purple, Palette.Gold];

    private Label _labelName = null!;
    private Button _buttonInfo = null!;
    private WidgetShopLootBoxInfo _widgetInfo = null!;

    [Asset]
    public static RectNode Layout(out WidgetShopLootBox view, int index = 0) =>
        Wire(
            out view,
            v =>
                v.Tile(
                    OfferIds.LootBoxes[index],
                    Kit.Heading(out v._labelName, 56).Width(660),
                    Tints[index % Tints.Length],
                    Kit.Pressable(out v._buttonInfo, 130, 130, Kit.Icon("Icon_Info", 96))
                        .Named("InfoButton")
                        .Pin(Anchor.TopRight, -30, -116),
                    WidgetShopLootBoxInfo.Layout(out v._widgetInfo).Dock(Anchor.Top, 484, 14, 14)
                )
        );

    public override void BuildView()
    {
        base.BuildView();
        // The reward holds just an id, which must be present in the map of loot boxes.
        var def = Defs.LootBoxes.Map[Processor.GetRewardDef<LootBoxRewardDef>()!.LootBoxId];
        _labelName.Text = _localization.GetLabel(def.NameLabel);
        _subscribeAggregator.ListenClick(_buttonInfo, SwitchInfoState);
        // The panel is built with the definition straight away but stays hidden until the info
        // button is pressed.
        _viewBuilder.AddInnerView(this, _widgetInfo, def).SetActive(false);
    }

    // The panel hides by itself, on a release outside it.
    private void SwitchInfoState() => _widgetInfo.SetActive(true);
}
