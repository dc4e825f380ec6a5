/*
 * Shared base of the dialogs that sell a single offer. A subclass names the offer and the header
 * text, and builds its layout through Popup, which also fills the private widgets BuildView relies
 * on. BuildView looks up the processor, binds the button and timer to it and listens for the
 * reward, whose arrival closes the dialog.
 */
using Game.Progression.Interstitials;
using Game.Progression.Offers;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Meta.Prices;

namespace Game.Ui.Meta.Offers;

/// <summary>One special offer, with its price and its time limit.</summary>
public abstract class DialogOffer : DialogBase
{
    [Inject]
    private readonly OffersController _offers = null!;

    [Inject]
    private readonly ScreenGame _screenGame = null!;

    [Inject]
    private readonly AnalyticsService _analytics = null!;

    [Inject]
    private readonly InterstitialAdsController _interstitialAds = null!;

    private RectNode _goNoPopUpAdsIcon = null!;
    private RectNode _goTimerContainer = null!;
    private WidgetOfferButton _widgetOfferButton = null!;
    private WidgetButton _widgetButtonClose = null!;
    private Label _labelHeader = null!;
    private Label _labelTimer = null!;
    private bool _openedFromShop;

    protected OfferProcessor Processor { get; private set; } = null!;
    protected abstract string OfferId { get; }
    protected abstract string HeaderLocalizationKey { get; }

    public virtual void BuildView(bool openedFromShop)
    {
        _openedFromShop = openedFromShop;
        // The offer must be in the map, since the indexer throws for a missing key. Subclasses can
        // use Processor once this method has run.
        Processor = _offers.ProcessorsMap[OfferId];
        _analytics.SendOfferEvent(OfferStatusConstants.Click, Processor);
        AddCloseButton(_widgetButtonClose);
        _labelHeader.Text = _localization.GetLabel(HeaderLocalizationKey);
        _viewBuilder.AddInnerView(this, _widgetOfferButton, Processor);
        HoldHeader(true);
        Processor.RewardReceived += HandleRewardReceived;
        _goTimerContainer.SetActive(Processor.IsActiveTimeLimited);
        // The countdown is given the close handler, so that a time-limited offer does not stay
        // open after its time is up.
        if (Processor.IsActiveTimeLimited)
            _processAggregator.RegisterCoroutine(Processor.CountDown(_labelTimer, _localization, HandleCloseClicked));
        _goNoPopUpAdsIcon.SetActive(_interstitialAds.IsEnabled);
    }

    /// <summary>
    /// Every subclass layout must go through here; otherwise the header, timer and buttons used by
    /// BuildView would stay null.
    /// </summary>
    protected RectNode Popup(string picture, params IEnumerable<Node> description) =>
        Kit.Popup(
            out _container,
            Kit.TitleBar(out _labelHeader, out _widgetButtonClose),
            [
                Kit.Showpiece(picture, 520),
                .. description,
                _goTimerContainer = OfferKit.Timer(out _labelTimer, 52),
                WidgetOfferButton.Layout(out _widgetOfferButton, 640),
                _goNoPopUpAdsIcon = OfferKit.NoPopUpAdsNote(),
            ]
        );

    protected override void CustomUninit()
    {
        base.CustomUninit();
        HoldHeader(false);
        // The processor comes from the controller and can outlive this dialog, so a handler left
        // on it would act on a closed view.
        Processor.RewardReceived -= HandleRewardReceived;
    }

    /// <summary>
    /// The header belongs to the main screen, not to this dialog, so each hold in BuildView needs
    /// its release in CustomUninit.
    /// </summary>
    private void HoldHeader(bool held)
    {
        _screenGame.WidgetHeader.SetCurrenciesOverrideSorting(held);
        _screenGame.WidgetHeader.SetCurrenciesNoRaycasting(held);
    }

    private void HandleRewardReceived()
    {
        // The shop's own block announces the offer there.
        if (!_openedFromShop)
            _viewBuilder.ShowIntroduceOffer(OfferId);
        HandleCloseClicked();
    }
}
