/*
 * Builds the lift doors: two halves that meet in the middle, and a lintel above them with the
 * floor numbers and the progress bar. Layout creates the component first, because Lintel writes
 * into its fields, then gives the finished parts to the animator and attaches the component to the
 * root.
 */
namespace Game.Ui.Foundation.FloorChange;

public sealed partial class LevelChangeScreen
{
    private const float Duration = 0.5f;
    private const float Overlap = 2;
    private const float LintelHeight = 760;

    // Over the loader and the tutorial, under whatever a failed or halted load has to ask of the player.
    private static readonly int SortingOrder =
        Array.IndexOf(UiLayers.AllLayers, UiLayers.Login) * CanvasLayerCollection.SortingOrdersPerLayer - 1;

    private static readonly Color Steel = Color.Hex(0x8FA6CF);

    [Asset]
    internal static RectNode Layout(out LevelChangeScreen curtain)
    {
        curtain = new LevelChangeScreen();
        // The left door has its seam on its right edge and the right door on its left, hence the
        // crossed anchors.
        var (left, right, top) = (Door(Anchor.Right), Door(Anchor.Left), curtain.Lintel());
        var root = Kit.Layer(left, right, top).Named(nameof(LevelChangeScreen));
        curtain._animator = new(root, top, left, right, Duration, Overlap);
        // The order lies one below the Login layer's index times the orders per layer: index 3
        // with 100 per layer would give 299.
        return root.With(new Canvas { OverrideSorting = true, SortingOrder = SortingOrder })
            .With(new HitArea())
            .With(curtain);
    }

    /// <param name="seam">The edge at which it meets the other door; each carries half of the crest.</param>
    private static RectNode Door(Vector2 seam)
    {
        const float crestSize = 760;
        var crest = Kit.Icon("Circle_Outlined", crestSize)
            .Tint(Palette.Gold)
            .With(Kit.Icon("Manager_Unknown", crestSize * 0.86f));
        // For the left door seam.X is 1, so the crest shifts by 0.5 * (760 - 8) = 376; RectMask
        // cuts off what passes the door's edge and leaves its half.
        var door = Kit.Picture(
                null,
                Kit.Picture("Panel_Round").Fill(90, LintelHeight + 90, 90, 330).Tint(Steel.Lighter(0.25f)),
                Kit.Picture(null).Dock(Anchor.Bottom, 240).Tint(Palette.Navy),
                Kit.Picture(null).Dock(Anchor.Bottom, 24, 240).Tint(Palette.Gold),
                Kit.Picture(null).Dock(seam, 12).Tint(Palette.Ink),
                crest.Pin(seam, (seam.X - 0.5f) * (crestSize - 4 * Overlap), -260)
            )
            .Tint(Steel)
            .With(new RectMask());
        // A seam.X of 1 gives a left anchor of 0 and so the left half of the screen; 0 gives 0.5
        // and the right half.
        door.AnchorMin = new Vector2((1 - seam.X) / 2, 0);
        door.AnchorMax = door.AnchorMin + new Vector2(0.5f, 1);
        // The anchors already span half the width and the full height, so this only adds 4 units
        // of width to cover the seam.
        door.SizeDelta = new Vector2(2 * Overlap, 0);
        return door;
    }

    private RectNode Lintel()
    {
        var display = Kit.Row(
            70,
            Kit.Icon(out _imageLeftArrow, 190, "Arrow1"),
            Kit.Figure(out _labelLeftText, 230),
            Kit.Gap(40),
            Kit.Figure(out _labelRightText, 230),
            Kit.Icon(out _imageRightArrow, 190, "Arrow1")
        );
        // Both arrows use one picture, and opposite quarter turns make them point opposite ways.
        _imageLeftArrow.RectNode.Turned(-90);
        _imageRightArrow.RectNode.Turned(90);
        // The bar starts hidden; StartAnimation shows it once the doors have closed.
        return Kit.Picture(
                null,
                Kit.Picture(null).Dock(Anchor.Bottom, 24).Tint(Palette.Gold),
                display.On("Panel_Round").Tint(Palette.Ink).Sized(1240, 350).Pin(Anchor.Top, 0, -130),
                Kit.Bar(out _sliderProgress, out _labelProgressText, Palette.Green, 96)
                    .Width(1240)
                    .Pin(Anchor.Bottom, 0, 110)
                    .Hidden()
            )
            .Tint(Palette.Navy)
            .Dock(Anchor.Top, LintelHeight);
    }
}
