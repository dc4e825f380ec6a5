/*
 * Gives a card its final place in the loot box grid, whether it arrives by flight or is put there
 * directly.
 */
using Game.Ui.Meta.Shop.Managers;

namespace Game.Ui.Meta.LootBoxes;

/// <summary>The place in the grid where one card of an opened box lands.</summary>
public sealed class WidgetLootBoxCardHolder : Widget
{
    private RectNode _pivotCard = null!;

    public void BuildView() { }

    /// <summary>
    /// The parent is changed first because the position and scale set afterwards are relative to
    /// it. Resetting both centres the card at full size, whatever state an animation left it in.
    /// </summary>
    public void AssignShopManagerCard(WidgetShopManagerCard shopManagerCard)
    {
        shopManagerCard.Node.SetParent(_pivotCard);
        shopManagerCard.RectNode.AnchoredPosition = Vector2.Zero;
        shopManagerCard.Node.LocalScale = Vector3.One;
    }

    [Asset]
    private static RectNode Layout() =>
        Wire<WidgetLootBoxCardHolder>(
            out _,
            v =>
                Kit.Box(
                    WidgetShopManagerCard.Width,
                    WidgetShopManagerCard.Height,
                    Kit.Picture("Panel_Round", Kit.Heading(out _, 220).Reads("?").Tint(Color.White.WithAlpha(0.3f)))
                        .Fill(14)
                        .Tint(Palette.Navy),
                    v._pivotCard = Kit.Layer()
                )
        );
}
