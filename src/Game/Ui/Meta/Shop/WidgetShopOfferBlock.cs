/*
 * Base for wide special offer banners with an optional countdown. Block lays out the heading, the
 * subclass's details, the timer and the price button, and BuildView then connects the background
 * click and starts the timer. Subclasses decide in HandleClick what a tap on the background does.
 */
using Game.Art.Props;
using Game.Ui.Meta.Offers;
using Game.Ui.Meta.Prices;

namespace Game.Ui.Meta.Shop;

/// <summary>A special offer across the page. A tap anywhere but on its button opens the offer's own dialog.</summary>
public abstract class WidgetShopOfferBlock : WidgetShopOffer
{
    protected Label _labelBlockName = null!;

    private Button _buttonBackground = null!;
    private Label _labelTimer = null!;
    private RectNode _goTimerContainer = null!;

    public override void BuildView()
    {
        // Sets Processor, which the timer code below depends on.
        base.BuildView();
        _subscribeAggregator.ListenClick(_buttonBackground, HandleClick);
        _goTimerContainer.SetActive(Processor.IsActiveTimeLimited);
        // Only offers with an active time limit get a countdown. It is handed UpdateView so that
        // the block's visibility can be checked again from the countdown.
        if (Processor.IsActiveTimeLimited)
            _processAggregator.RegisterCoroutine(Processor.CountDown(_labelTimer, _localization, UpdateView));
    }

    protected abstract void HandleClick();

    /// <summary>
    /// The background button is added to the whole banner, while the price button is a separate
    /// node inside it.
    /// </summary>
    protected RectNode Block(string ground, string picture, string nameKey, params IEnumerable<Node> details) =>
        OfferKit
            .Banner(
                ground,
                picture,
                [
                    Kit.Heading(out _labelBlockName, 66).Says(nameKey),
                    .. details,
                    Kit.Row(
                            20,
                            _goTimerContainer = OfferKit.Timer(out _labelTimer),
                            Kit.Spring(),
                            WidgetOfferButton.Layout(out _widgetOfferButton, TileButtonWidth)
                        )
                        .Wide(),
                ]
            )
            .With(out _buttonBackground, new Button());
}
