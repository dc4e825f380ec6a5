/*
 * Base for card-shaped offers shown side by side on a shelf. A subclass calls Tile from its layout
 * to store the offer id and create the picture and button, and BuildView later uses both.
 */
using Game.Ui.Meta.Prices;

namespace Game.Ui.Meta.Shop;

/// <summary>One of a row of like offers, with its own picture.</summary>
public abstract class WidgetShopTile : WidgetShopOffer
{
    /// <summary>
    /// Stays empty until Tile runs; the base BuildView uses it to look up the processor.
    /// </summary>
    private string _offerId = "";
    private Image _imagePicture = null!;

    public override string OfferId => _offerId;

    public override void BuildView()
    {
        // Sets Processor, from which the picture's icon is taken.
        base.BuildView();
        _imagePicture.Sprite = LoadSprite(Processor.Def.Icon);
    }

    protected RectNode Tile(string offerId, Node heading, Color tint, params IEnumerable<Node> details)
    {
        _offerId = offerId;
        var ground = Kit.Picture("Panel_Round", Kit.Icon("Glow", 380), Kit.Icon(out _imagePicture, 350));
        return Kit.Card([
                heading,
                ground.Tint(tint.Lighter(0.5f)).Height(380).Wide(),
                .. details,
                WidgetOfferButton.Layout(out _widgetOfferButton, TileButtonWidth),
            ])
            .Pad(new Padding(26, 22, 26, 36));
    }
}
