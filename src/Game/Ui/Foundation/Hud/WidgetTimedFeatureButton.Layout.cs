using Game.Ui.Foundation.Attraction;

namespace Game.Ui.Foundation.Hud;

public abstract partial class WidgetTimedFeatureButton
{
    protected RectNode Tile(string icon, string captionKey)
    {
        _goSpriteOfferActive = Kit.Icon("Icon_Check", 84).Pin(Anchor.TopRight, 18, 18);
        _goTimer = Kit.HudTimer(out _labelTimer).Tint(Palette.Leaf);
        return AnimatedButtonIcon.Layout(
            out _animatedButtonIcon,
            Kit.HudButton(out _button, icon, captionKey, _goSpriteOfferActive, _goTimer)
        );
    }
}
