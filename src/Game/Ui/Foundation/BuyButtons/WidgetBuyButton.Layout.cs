/*
 * Assembles the face that the buy buttons share, and fills the fields their logic works on. Each
 * kind's own Layout reaches Priced through Wire.
 */
namespace Game.Ui.Foundation.BuyButtons;

public abstract partial class WidgetBuyButton
{
    public const float DefaultWidth = 440;

    protected RectNode Priced(float width, bool hideWhenLowPrestige)
    {
        _hideButtonWhenLowPrestige = hideWhenLowPrestige;
        var face = Kit.Column(
            -8,
            Kit.Figure(out _labelDescription, 42).Hidden(),
            Kit.Amount(out _imageCurrencyIcon, out _labelVolume, size: 58)
        );
        _goPrestigeContainer = Kit.Pill(
                Kit.Icon("Icon_Lock", 54),
                Kit.Amount("Icon_PrestigeCurrency", out _labelPrestigeValue, 44)
            )
            .Pad(new Padding(24, 4))
            .Tint(Palette.Ink);
        _pivotPrestigeParticles = Kit.Gap(0);
        // The pill is a sibling of the button, not its child, so it can stay on show while
        // UpdateButtonActiveness hides the button.
        return Kit.Box(
            width,
            Kit.ButtonHeight,
            Kit.Button(out _button, ButtonStyle.Green, width, face).Fill(),
            hideWhenLowPrestige ? _goPrestigeContainer.At(0, 0) : _goPrestigeContainer.Pin(Anchor.Top, 0, 54),
            _pivotPrestigeParticles
        );
    }
}
