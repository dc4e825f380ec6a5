/*
 * Builds the speed card: a seconds dial on the left, and on the right the gain over the caller's
 * buy button or the maxed-out sign. The dial has two knobs on the same ring, each with its own
 * sparks, one for moving and one for rest.
 */
namespace Game.Ui.Locations.Rooms;

public sealed partial class WidgetProcessDurationUpgrade
{
    private const float DialSize = 250;
    /// <summary>
    /// Comes to 250 * 54 / 128, about 105.5, and grows with the dial.
    /// </summary>
    private const float RingRadius = DialSize * 54 / 128;

    public static RectNode Layout(out WidgetProcessDurationUpgrade view, RectNode buyButton) =>
        Wire(
            out view,
            v =>
                RoomKit.Card(
                    RoomKit.HalfWidth,
                    RoomKit.HalfCardHeight,
                    v.Dial().At(-185, 6),
                    RoomKit.Purchase(Kit.Heading(out v._labelGain, 48).Tint(Palette.Leaf), buyButton, out v._goMaxedOut)
                )
        );

    [Asset]
    private static RectNode Layout() => Layout(out _, Kit.Gap(0));

    /// <summary>
    /// The box has no size and its children sit one radius above its centre, so turning it carries
    /// them round the ring.
    /// </summary>
    private static RectNode Pointer(RectNode sparks) =>
        Kit.Box(0, 0, sparks.At(0, RingRadius), Kit.Icon("Knob", 54).At(0, RingRadius));

    private RectNode Dial()
    {
        _dial = Kit.Box(
            DialSize,
            DialSize,
            Kit.Icon("Ring", DialSize).Tint(Color.Hex(0xE3E7EF)),
            Kit.Icon(out _imageSlider, DialSize, "Ring").Tint(Palette.Orange),
            Kit.Heading(out _labelCurrentValue, 68).Width(150).At(0, 16),
            Kit.Caption("Location_Seconds", 42).At(0, -42),
            Pointer(RoomKit.Sparks(out _durationUpgradeMoveEffects, rate: 80, speed: 320))
                .As(out _goDurationUpgradeMove),
            Pointer(RoomKit.Sparks(out _durationUpgradeStopEffects, rate: 2, speed: 90)).As(out _goDurationUpgradeStop)
        );
        _imageSlider.FillMethod = FillMethod.Clockwise;
        // Sparks come with emission off; only the resting knob's are turned on here.
        _durationUpgradeStopEffects.EmissionEnabled = true;
        return _dial;
    }
}
