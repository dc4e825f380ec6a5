/*
 * Base for shop views that sell one offer, linking the offer's processor to a price button. A
 * subclass supplies OfferId and a laid-out button; BuildView then looks up the processor, attaches
 * the button and sets visibility. Each reward received updates visibility again.
 */
using Game.Progression.Offers;
using Game.Ui.Meta.Prices;

namespace Game.Ui.Meta.Shop;

/// <summary>An offer with its price button. A one-time offer goes once taken; a consumable one stays and cools down.</summary>
public abstract class WidgetShopOffer : ShopSection
{
    protected const float TileButtonWidth = 420;

    [Inject]
    private readonly OffersController _offers = null!;

    /// <summary>
    /// Subclasses must assign this in their layout, before BuildView attaches it.
    /// </summary>
    protected WidgetOfferButton _widgetOfferButton = null!;

    public abstract string OfferId { get; }
    public WidgetOfferButton OfferButton => _widgetOfferButton;

    protected OfferProcessor Processor { get; private set; } = null!;
    protected virtual bool IsShown => Processor.CanProcess || Processor.IsConsumable;

    public override void BuildView()
    {
        // Comes first, since the button, the subscription and IsShown all use Processor. An id
        // missing from ProcessorsMap throws here.
        Processor = GetProcessor();
        _viewBuilder.AddInnerView(this, _widgetOfferButton, Processor);
        Processor.RewardReceived += HandleOfferRewardReceived;
        UpdateView();
    }

    protected void UpdateView() => SetActive(IsShown);

    protected override void CustomUninit()
    {
        base.CustomUninit();
        Processor.RewardReceived -= HandleOfferRewardReceived;
    }

    private OfferProcessor GetProcessor() => _offers.ProcessorsMap[OfferId];

    private void HandleOfferRewardReceived()
    {
        UpdateView();
        if (Processor.IsSpecialOffer)
            _viewBuilder.ShowIntroduceOffer(OfferId);
    }
}
