/*
 * Joins a HUD button and its timer label to one offer processor. The owner passes the click action
 * and the processor to BuildView, sets the timer's visibility when the button's turn begins, and
 * then calls UpdateTimer each frame to rewrite the time left.
 */
using Game.Progression.Offers;
using Game.Ui.Foundation.Formatting;

namespace Game.Ui.Meta.Offers;

/// <summary>One offer's button on the main screen, with the countdown of its time limit.</summary>
public sealed class WidgetScreenGameOfferButton : Widget
{
    private WidgetButton _button = null!;
    private Label _labelTimer = null!;
    private RectNode _goTimerContainer = null!;

    public OfferProcessor OfferProcessor { get; private set; } = null!;

    /// <summary>
    /// Created at first use and then kept for later builds of the same instance.
    /// </summary>
    private Countdown Countdown => field ??= new(_localization);

    [Asset]
    public static RectNode Layout(
        out WidgetScreenGameOfferButton view,
        string icon = "Icon_Gift",
        string? captionKey = null
    ) =>
        Wire(
            out view,
            v =>
                Kit.Box(
                    Kit.HudButtonSize,
                    Kit.HudButtonSize,
                    Kit.Rays(Palette.Gold, Kit.HudButtonSize * 2),
                    Kit.HudButton(
                        out v._button,
                        icon,
                        captionKey,
                        v._goTimerContainer = Kit.HudTimer(out v._labelTimer)
                    )
                )
        );

    public void BuildView(Action onClick, OfferProcessor offerProcessor)
    {
        OfferProcessor = offerProcessor;
        AddButton(_button, onClick, ButtonStyle.Green);
    }

    public void FireClick() => _button.FireClick();

    public void SetTimerVisible(bool visible) => _goTimerContainer.SetActive(visible);

    public void UpdateTimer()
    {
        // The container's active state doubles as the flag for a time limit, so an offer shown
        // without one skips the formatting.
        if (_goTimerContainer.ActiveSelf)
            _labelTimer.Text = Countdown.Format(OfferProcessor.TimeLimitRemaining);
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // Lets go of the offer; until the next BuildView the property is null despite its type.
        OfferProcessor = null!;
    }
}
