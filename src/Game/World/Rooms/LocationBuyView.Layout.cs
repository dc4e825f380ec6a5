/*
 * Builds the sign's node tree and fills the label, plate and container fields that the pricing
 * logic later writes to. Create stacks a panel, a name label and three child nodes; the price and
 * the required prestige occupy the same place, so the pricing logic shows one and hides the other.
 * Offsets and sorting derive from the shared constants, which keeps the layers aligned when one of
 * them changes.
 */
using Engine.Text;
using Game.Art.Props;

namespace Game.World.Rooms;

public sealed partial class LocationBuyView
{
    /// <summary>
    /// The panel sorts at 10, the amount plates at 11, and texts and badges at 12.
    /// </summary>
    private const int Order = 10;
    private const float Width = 3.5f;
    /// <summary>
    /// Base height of the amount row: its plate sits at -.36 + .06 = -.30 and its text at -.36 +
    /// .12 = -.24.
    /// </summary>
    private const float AmountY = -.36f;

    private readonly Color _enoughCurrencyColor = Color.White;
    private readonly Color _notEnoughCurrencyColor = Color.Hex(0xFF8078);
    private static readonly TextStyle Fitted = new() { Weight = FontWeight.ExtraBold, MinSize = 24 };

    private WorldLabel _labelName = null!;
    private WorldLabel _labelPrice = null!;
    private WorldLabel _labelPrestige = null!;
    private SpriteRenderer _pricePlate = null!;
    private Node _containerPrice = null!;
    private Node _containerRequiredPrestige = null!;
    private Node _containerGainPrestige = null!;

    /// <summary>A sign on a node of its own, hidden until it is shown.</summary>
    public static LocationBuyView Create()
    {
        // Created before the chain because the out arguments below write straight into its fields.
        var sign = new LocationBuyView();
        new Node("PriceSign")
            .With(sign)
            .With(Plate("Panel_Outlined", Width, 1.95f, Paint.Cream, 0, Order))
            .With(
                out sign._labelName,
                new WorldLabel("", .44f, Fitted)
                {
                    Color = Paint.Ink,
                    Box = new(Width - .5f, .7f),
                    Offset = new(0, .52f),
                    SortingOrder = Order + 2,
                }
            )
            .With(
                new Node("Price")
                    .As(out sign._containerPrice)
                    .With(out sign._pricePlate, AmountPlate(Paint.Green))
                    .With(out sign._labelPrice, Amount()),
                new Node("RequiredPrestige")
                    .As(out sign._containerRequiredPrestige)
                    .With(AmountPlate(Paint.Navy))
                    .With(out sign._labelPrestige, Amount())
                    .With(Badge("Icon_Lock")),
                new Node("GainPrestige").As(out sign._containerGainPrestige).With(Badge("Icon_PrestigeCurrency"))
            )
            .Hidden();
        // The labels still hold empty strings here; the name and the amounts are set later.
        return sign;
    }

    private static SpriteRenderer Plate(string sprite, float width, float height, Color color, float y, int order) =>
        new(Sprite.Get(sprite), height)
        {
            Width = width,
            BorderScale = .009f,
            Color = color,
            Offset = new(0, y),
            SortingOrder = order,
        };

    private static SpriteRenderer AmountPlate(Color color) =>
        Plate("Panel_Outlined", Width - .4f, .95f, color, AmountY + .06f, Order + 1);

    private static WorldLabel Amount() =>
        new("", .56f, Fitted with { Outline = .1f, OutlineColor = Paint.Ink })
        {
            Box = new(Width - .7f, .8f),
            Offset = new(0, AmountY + .12f),
            SortingOrder = Order + 2,
        };

    /// <summary>
    /// The lock and the prestige badge share this offset at the panel's right side (3.5 / 2 =
    /// 1.75), so they would overlap if both containers were shown.
    /// </summary>
    private static SpriteRenderer Badge(string sprite) =>
        new(Sprite.Get(sprite), .8f) { Offset = new(Width / 2, 1.08f), SortingOrder = Order + 2 };

    /// <summary>
    /// Changes colours only; whether a tap may buy is decided by the purchase processor.
    /// </summary>
    private void ShowAffordable(bool isAffordable)
    {
        _labelPrice.Color = isAffordable ? _enoughCurrencyColor : _notEnoughCurrencyColor;
        _pricePlate.Color = isAffordable ? Paint.Green : Paint.Slate;
    }
}
