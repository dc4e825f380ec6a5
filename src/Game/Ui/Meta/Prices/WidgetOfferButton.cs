/*
 * Sells an offer through the base class's price button and swaps that button for a countdown while
 * the processor is on timeout. BuildView binds the processor, then has UpdateView run each frame
 * and on each reward, so the view follows the processor's state by polling. A click goes to the
 * processor, and a successful result plays the reward effect at this widget.
 */
using Game.Progression.Offers;
using Game.Progression.Rewards;
using Game.Ui.Foundation.Formatting;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Meta.Effects;

namespace Game.Ui.Meta.Prices;

/// <summary>Takes an offer for its price. While the offer cools down, a countdown stands in for the button.</summary>
public sealed class WidgetOfferButton : WidgetPriceButtonsContainer
{
    [Inject]
    private readonly ScreenGame _screenGame = null!;

    private RectNode _goTimerContainer = null!;
    private Label _labelBlockedState = null!;
    private RectNode _pivotCurrencyParticles = null!;
    private OfferProcessor _processor = null!;

    public OfferDef Def => _processor.Def;

    private Countdown Countdown => field ??= new(_localization);

    [Asset]
    public static RectNode Layout(out WidgetOfferButton view, float width = Kit.ButtonWidth) =>
        Wire(
            out view,
            v =>
                v._pivotCurrencyParticles = Kit.Box(
                    width,
                    Kit.ButtonHeight,
                    v._goTimerContainer = OfferKit.Wait(out v._labelBlockedState, width)
                )
        );

    public void BuildView(OfferProcessor processor)
    {
        // A pooled button may have served an offer with another kind of price.
        if (_processor != processor)
            RemoveInstantiatedButton();
        _processor = processor;
        // Keeps a button that is still there, which after the check above is one left from this
        // same processor.
        CreateView(processor.PriceCharger);
        UpdateContent(processor.PriceCharger, Def.Price, HandleClick);
        // A placeholder; the first UpdateView during a timeout replaces it with the time left.
        _labelBlockedState.Text = _localization.GetLabel("Loading");
        processor.RewardReceived += UpdateView;
        EveryFrame(UpdateView);
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // The field itself stays set, because the next BuildView compares it to decide whether the
        // old button still fits.
        _processor.RewardReceived -= UpdateView;
    }

    private void UpdateView()
    {
        var hasTimer = _processor.IsOnTimeout;
        if (hasTimer)
            _labelBlockedState.Text = Countdown.Format(_processor.TimeoutLeft);
        SetButtonsState(hasTimer);
        // Checked each frame along with the timer, so this widget needs no subscription to
        // currency changes.
        UpdateCurrencyButton(Def.Price);
    }

    private void SetButtonsState(bool hasTimer)
    {
        // Button and countdown share one place, so exactly one is active; the button is null if
        // the price type has no widget.
        _instantiatedButton?.SetActive(!hasTimer);
        _goTimerContainer.SetActive(hasTimer);
    }

    private void HandleClick() => _processor.Process(HandleClickResult);

    private void HandleClickResult(bool result)
    {
        if (result)
            _screenGame.PlayRewardEffect(Def.Reward, _pivotCurrencyParticles);
    }
}
