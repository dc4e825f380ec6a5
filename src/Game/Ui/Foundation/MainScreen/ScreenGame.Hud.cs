/*
 * Brings the main screen's HUD to life once the layout has filled the holders. BuildHud first ties
 * the holders declared here to their features, then wires the laid-out buttons and creates the
 * other widgets inside their holders. The unlock check works on the holder, so it covers whatever
 * is put into it.
 */
namespace Game.Ui.Foundation.MainScreen;

public sealed partial class ScreenGame
{
    private WidgetButton _widgetManagersButton = null!;
    private WidgetButton _widgetFloorButton = null!;
    private RectNode _holderManagers = null!;
    private RectNode _holderFloors = null!;
    private RectNode _holderQuest = null!;
    private RectNode _holderSeasonPass = null!;
    private RectNode _holderIncomeMultiplier = null!;
    private RectNode _holderPromotion = null!;
    private RectNode _holderOffers = null!;
    private RectNode _holderCarouselGift = null!;

    // These widgets are created rather than laid out with the screen, because some of them inject the screen itself.
    private void BuildHud()
    {
        Gate(_holderManagers, LockedFeatureTags.Managers, TutorialElements.ManagersButton);
        Gate(_holderFloors, LockedFeatureTags.FloorChange, TutorialElements.NextFloorButton);
        Gate(_holderQuest, LockedFeatureTags.QuestPanel, TutorialElements.WidgetQuest);
        // The season dialogs are held back while this holder is inactive, so this gate decides
        // about them too.
        Gate(_holderSeasonPass, LockedFeatureTags.SeasonPass, TutorialElements.SeasonPassButton);
        Gate(_holderIncomeMultiplier, LockedFeatureTags.AdsIncomeMultiplier, TutorialElements.DoubleProductionButton);
        Gate(_holderPromotion, LockedFeatureTags.Office);
        Gate(_holderOffers, LockedFeatureTags.OffersButtons);
        Gate(_holderCarouselGift, LockedFeatureTags.CarouselGifts);

        AddButton(_widgetManagersButton, () => _viewBuilder.ShowManagers());
        AddButton(_widgetFloorButton, () => _viewBuilder.ShowFloorChange());
        _viewBuilder.CreateAdsIncomeMultiplierButton(this, _holderIncomeMultiplier);
        _viewBuilder.CreatePromotionButton(this, _holderPromotion);
        _viewBuilder.CreateQuest(this, _holderQuest, this);
        // The shop's own holder is gated in there, not in the list above.
        BuildShopButtons();
        BuildSeasonPass();
        _viewBuilder.CreateCarouselGift(this, _holderCarouselGift);
    }

    /// <summary>
    /// Leaves showing the holder to the unlock service, with the aggregator to carry any
    /// subscription. A holder without a tutorial id, such as the one for promotions, is gated but
    /// does not become a tutorial target.
    /// </summary>
    private void Gate(RectNode holder, LockedFeatureTags feature, string? tutorialId = null)
    {
        _unlockFeatureService.ShowOnceUnlocked(holder, feature, _subscribeAggregator);
        if (tutorialId is not null)
            AddTutorialTarget(holder, tutorialId);
    }
}
