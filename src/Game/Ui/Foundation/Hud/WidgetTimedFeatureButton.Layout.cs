/*
 * Builds the tile that a subclass returns from its layout, and fills the fields the base
 * refreshes; without a call to Tile they stay null.
 */
using Game.Ui.Foundation.Attraction;

namespace Game.Ui.Foundation.Hud;

public abstract partial class WidgetTimedFeatureButton
{
    protected RectNode Tile(string icon, string captionKey)
    {
        _goSpriteOfferActive = Kit.Picture("Panel_Frame").Fill(-8, -8, -8, 0).Tint(Palette.Green).Passive();
        _goTimer = Kit.HudTimer(out _labelTimer).Tint(Palette.Leaf);
        return AnimatedButtonIcon.Layout(
            out _animatedButtonIcon,
            Kit.HudButton(out _button, icon, captionKey, _goSpriteOfferActive, _goTimer)
        );
    }
}
