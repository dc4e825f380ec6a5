/*
 * Shows the banner while the player lacks the no-ads benefit, and opens the offer when the banner
 * or its button is clicked. BuildView reads the benefit once and then listens to BenefitAdded, so
 * the content disappears when the benefit arrives.
 */
using Game.Progression.Benefits;

namespace Game.Ui.Foundation.AdButtons;

/// <summary>Offers to remove advertisements, until they are removed.</summary>
public sealed partial class WidgetBannerNoAds : Widget
{
    private const float Offset = -240;

    [Inject]
    private readonly BenefitsController _benefits = null!;

    private RectNode _containerRect = null!;
    private RectNode _goContent = null!;
    private Button _buttonBanner = null!;
    private WidgetButton _widgetButtonGetIt = null!;

    public void BuildView(bool useOffset)
    {
        _containerRect.AnchoredPosition = new Vector2(0, useOffset ? Offset : 0);
        _subscribeAggregator.ListenClick(_buttonBanner, OpenOffer);
        AddButton(_widgetButtonGetIt, OpenOffer, ButtonStyle.Green);
        _goContent.SetActive(!_benefits.HasNoAds);
        _benefits.BenefitAdded += HandleBenefitAdded;
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // Pairs with the subscription in BuildView; without it the controller would keep a
        // reference to the closed banner and go on calling it.
        _benefits.BenefitAdded -= HandleBenefitAdded;
    }

    private void OpenOffer() => _viewBuilder.ShowOfferNoAds(openedFromShop: false);

    /// <summary>
    /// Reads HasNoAds again instead of judging the id, so an unrelated benefit leaves the banner
    /// visible.
    /// </summary>
    private void HandleBenefitAdded(string benefitId) => _goContent.SetActive(!_benefits.HasNoAds);
}
