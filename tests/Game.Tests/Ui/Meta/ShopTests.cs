/*
 * Follows purchases in the shop from the tap to the wallet, the save and the dialogs that come
 * after. Each test starts with no soft currency and 1000 diamonds, from which the expected sums
 * are counted. A block is reached through the buttons of the main screen or through the Show
 * methods of ShopController, and its offer is then found by id with OnSale. The tests of quest
 * hints set the static request before they open the shop.
 */
using Definitions.Currencies;
using Definitions.Rewards.Specific;
using Engine.Ui;
using Game.App;
using Game.Art.Street;
using Game.Progression.LootBoxes;
using Game.Progression.Offers;
using Game.Progression.Offline;
using Game.Progression.Shop;
using Game.Ui.Foundation.Buttons;
using Game.Ui.Foundation.Formatting;
using Game.Ui.Foundation.Prompts;
using Game.Ui.Foundation.ViewBuilding;
using Game.Ui.Foundation.Views;
using Game.Ui.Meta.LootBoxes;
using Game.Ui.Meta.Offers;
using Game.Ui.Meta.Prices;
using Game.Ui.Meta.QuestHints;
using Game.Ui.Meta.Shop;
using Game.Ui.Meta.Shop.Common;
using Game.Ui.Meta.Shop.Managers;

namespace Game.Tests.Ui.Meta;

public sealed class ShopTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(soft: 0, hard: 1000);

    private ShopController Shop => _game.Get<ShopController>();
    /// <summary>
    /// One flag for each place of the carousel, read from the current state on each use.
    /// </summary>
    private List<bool> Bought => Shop.ManagersCarousel.State.ManagerCardOffersBought;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_claimed_pack_pays_once_is_saved_with_its_cooldown_and_comes_back()
    {
        var id = OfferIds.HardCurrencyPacks[1];
        _game.Tap("HardCounter");
        // Two taps must pay the 40 diamonds once, and the wallet and the save must agree on 1040.
        _game.DoubleClick(_game.OnSale(id).OfferButton.RectNode);

        Assert.Equal(1040, _game.Hard);
        Assert.Equal(1040, _game.Saved.Inventory.Items[CurrencyIds.Hard].Value);
        Assert.Equal(1, _game.Saved.Offers.PurchasesMap[id].PurchasesAmount);
        Assert.Contains("7h 59m", TestGame.TextsOf(_game.OnSale(id).Node));

        // Eight hours end the cooldown, and the pack pays its 40 again.
        _game.JumpClock(TimeSpan.FromHours(8));
        _game.Tap(_game.OnSale(id).OfferButton);
        Assert.Equal(1080, _game.Hard);
    }

    [Fact]
    public void An_advertisement_pack_pays_only_when_watched_and_its_tab_mark_follows()
    {
        _game.Tap("Shop");
        var (button, tab) = (_game.OnSale(OfferIds.HardCurrencyPacks[0]).OfferButton, _game.Views<WidgetShopTab>()[0]);
        _game.StartAd(button);
        _game.CancelAd();
        // A cancelled advertisement pays nothing and leaves the mark on the tab, since the pack
        // can still be had.
        Assert.Equal((1000, true), (_game.Hard, tab.HasNotificationMark));

        _game.StartAd(button);
        _game.WatchAd();
        Assert.Equal((1010, false), (_game.Hard, tab.HasNotificationMark));

        // The mark has to come back on the same tab widget once the pack is ready, without a tap.
        _game.JumpClock(TimeSpan.FromMinutes(21));
        _game.Run(0.1);
        Assert.True(tab.HasNotificationMark);
    }

    // Nothing is sold for money, so an in-app price must say that it costs nothing.
    [Theory]
    [InlineData("English", "Free")]
    [InlineData("Russian", "Бесплатно")]
    public void An_in_app_price_says_that_it_is_free(string language, string free)
    {
        _game.StartOver(options => options with { Language = language });
        _game.Tap("Shop");
        var inApp = _game
            .Views<WidgetShopOffer>()
            .FindAll(offer => _game.Offer(offer.OfferId).PriceCharger.IsInAppPurchase);

        // Assert.All passes on an empty list, so this makes sure that there is something to check.
        Assert.NotEmpty(inApp);
        Assert.All(inApp, offer => Assert.Equal([free], TestGame.TextsOf(offer.OfferButton.Node)));
    }

    [Fact]
    public void A_time_skip_is_saved_with_its_price_and_a_shortage_leads_to_the_open_shop()
    {
        // Worked out before the purchase, for the twelve hours that this skip is worth.
        var income = _game.Get<OfflineIncomeController>().CalculateOfflineIncome(12 * 60);
        _game.Tap("SoftCounter");
        var button = _game.OnSale(OfferIds.TimeSkips[2]).OfferButton;
        _game.Tap(button);
        // The skip costs 720 of the 1000 diamonds, which leaves too few for the box below.
        Assert.Equal((280, income), (_game.Hard, _game.Soft));
        Assert.Equal(income, _game.Saved.Inventory.Items[CurrencyIds.Soft].Value);

        _game.Tap("ManagersTab");
        _game.Tap(_game.OnSale(OfferIds.LootBoxes[3]).OfferButton);
        Assert.Contains("140", _game.Texts<DialogResourcesShortage>());
        _game.TapText("To the shop");
        _game.Run(0.5);

        // The way to the shop must lead back to the dialog that is already open: there is one
        // shop, and it is on top.
        Assert.Same(Assert.Single(_game.Views<DialogShop>()), _game.Get<ViewBuilderManager>().GetTopDialog());
        AssertInView(_game.View<WidgetShopHardCurrencies>());
    }

    // The label counts whole hours, while the income is that of the whole period.
    [Theory]
    [InlineData(240, "4 h")]
    [InlineData(90, "1 h")]
    public void A_time_skip_shows_its_whole_hours_and_the_income_of_its_whole_period(int minutes, string hours)
    {
        // The change is added to the existing definitions and not put in their place, so earlier
        // changes still run.
        _game.StartOver(options =>
            options with
            {
                Definitions =
                    options.Definitions
                    + (
                        defs =>
                            ((TimeSkipRewardDef)defs.Offers.Map[OfferIds.TimeSkips[0]].Reward).Period =
                                TimeSpan.FromMinutes(minutes)
                    ),
            }
        );
        var offline = _game.Get<OfflineIncomeController>();
        // If 60 and 90 minutes paid the same, the second row could not tell the whole period from
        // its whole hours.
        Assert.NotEqual(offline.CalculateOfflineIncome(60), offline.CalculateOfflineIncome(90));
        var income = ScientificNotation.ShowPossession(offline.CalculateOfflineIncome(minutes));

        _game.Tap("SoftCounter");
        var texts = TestGame.TextsOf(_game.OnSale(OfferIds.TimeSkips[0]).Node);

        Assert.Contains(hours, texts);
        // The income may stand alone or at the end of a longer text, so both forms count.
        Assert.Contains(texts, text => text.EndsWith($" {income}") || text == income);
    }

    [Theory]
    [InlineData("Shop_TimeSkips")]
    [InlineData("Shop_LootBox")]
    public void A_quest_hint_points_at_its_block(string target)
    {
        (QuestSoftTutorial.ShouldShowSoftTutorial, QuestSoftTutorial.SoftTutorialTargetLocationId) = (true, target);
        var isBox = target == WidgetShopLootBoxes.ShopLootBoxLocationId;
        if (isBox)
            Shop.ShowManagersOffers(ManagersShopWidgetType.LootBoxes);
        else
            Shop.ShowTimeSkipOffers();
        _game.Run(0.5);

        // Each block has its own hint holder, though the request they answer is shared.
        var hint = isBox ? WidgetShopLootBoxes.QuestSoftTutorial : WidgetShopTimeSkips.QuestSoftTutorial;
        Assert.True(hint.IsPointing);
        _game.Hand.Tap(hint.Target!);
        _game.Run(0.5);
        // The tap on the target buys as usual, 60 diamonds for the box or 80 for the time skip,
        // and ends the hint.
        Assert.Equal((false, isBox ? 940 : 920), (hint.IsPointing, _game.Hard));
    }

    [Fact]
    public void A_quest_hint_is_scrolled_into_view_and_goes_with_the_shop()
    {
        var hint = WidgetShopTimeSkips.QuestSoftTutorial;
        QuestSoftTutorial.ShouldShowSoftTutorial = true;
        QuestSoftTutorial.SoftTutorialTargetLocationId = WidgetShopTimeSkips.ShopTimeSkipLocationId;
        // Opened by its plain button and not at the time skips, so the hint has to bring its block
        // into view.
        _game.Tap("Shop");
        _game.Run(0.5);
        Assert.True(hint.IsPointing);
        Assert.InRange(hint.Target!.ScreenCenter.Y, 0, Screen.Height);

        // Closing the dialogs from code, without a tap on the target, must take the pointer along.
        _game.Get<ViewBuilderManager>().HideAllDialogs();
        _game.Run(1);
        Assert.False(hint.IsPointing || QuestSoftTutorial.IsSoftTutorialShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_special_offer_is_granted_and_announced_once(bool throughItsDialog)
    {
        _game.Tap("Shop");
        if (throughItsDialog)
            _game.TapText("Rookie Kit");
        var button = throughItsDialog
            ? _game.View<WidgetOfferButton>()
            : _game.OnSale(OfferIds.StarterPackOfferId).OfferButton;
        _game.DoubleClick(button.RectNode);
        _game.Run(1);
        // Going back once must not dismiss the announcement, which is still expected below.
        _game.Back();
        _game.Run(1);

        Assert.Single(_game.Views<DialogIntroduceOffer>());
        Assert.False(_game.IsOpen<WidgetShopStarterPack>() || _game.IsOpen<DialogOffer>());
        // The kit grants 100 diamonds and 2000 soft currency, once despite the two taps.
        Assert.Equal((1100, 2000), (_game.Hard, _game.Soft));
    }

    [Fact]
    public void An_offer_that_expires_leaves_the_page_and_closes_its_dialog()
    {
        _game.Tap("Shop");
        _game.TapText("Rookie Kit");
        _game.View<DialogOfferStarterPack>();
        // Four days outlast the offer while its dialog is open, so the block and the dialog both
        // have to go by themselves.
        _game.JumpClock(TimeSpan.FromDays(4));
        _game.Run(1);

        Assert.False(_game.IsOpen<WidgetShopStarterPack>() || _game.IsOpen<DialogOffer>());
    }

    [Fact]
    public void A_carousel_card_sells_once_until_a_paid_or_timed_refresh()
    {
        Shop.ShowManagerCardsOffers();
        _game.DoubleClick(_game.Views<WidgetGenericPriceButton>()[1].RectNode);
        Assert.Equal(1, _game.ManagerCards);
        // The second place was bought, and the save already knows it.
        Assert.Equal([false, true, false], _game.Saved.Shop.ManagersCarousel.ManagerCardOffersBought);

        // Read after the purchase, so the difference below is the refresh alone, which costs 10
        // diamonds and puts all three places on sale again.
        var before = _game.Hard;
        _game.Tap("RefreshButton");
        Assert.Equal((before - 10, 3), (_game.Hard, _game.Views<WidgetGenericPriceButton>().Count));

        // Kept before the advertisement starts, because the refresh in the middle of it replaces
        // the cards.
        var paidFor = _game.Views<WidgetShopManagerCard>()[0].Manager!;
        var cards = paidFor.CardsCount;
        _game.StartAd(_game.Views<WidgetGenericPriceButton>()[0]);
        // The timed refresh falls between the start and the end of the advertisement. The reward
        // must still go to the manager whose card was tapped, and no new card may count as bought.
        _game.JumpClock(TimeSpan.FromHours(3));
        _game.WatchAd();

        Assert.Equal(cards + 1, paidFor.CardsCount);
        Assert.DoesNotContain(true, Bought);
        // The view must show the new cards in the order of the state.
        Assert.Equal(
            Shop.ManagersCarousel.State.ManagerCardsForShop.Select(card => card.ManagerId),
            _game.Views<WidgetShopManagerCard>().Select(card => card.Manager!.Id)
        );
    }

    [Fact]
    public void The_odds_panel_lists_the_tiers_of_its_box_until_a_tap_outside()
    {
        Shop.ShowManagersOffers(ManagersShopWidgetType.LootBoxes);
        _game.Tap(
            (RectNode)_game.OnSale(OfferIds.LootBoxes[1]).Node.Subtree().First(node => node.Name == "InfoButton")
        );
        // A tap on the panel itself must leave it open, since its texts are read next.
        _game.Tap<WidgetShopLootBoxInfo>();
        _game.Run(0.1);
        Assert.Equal(["Agent Case:", "Rare", "X8-11", "Epic", "X1-3"], _game.Texts<WidgetShopLootBoxInfo>());

        _game.Hand.Tap(_game.OnSale(OfferIds.LootBoxes[0]).RectNode);
        _game.Run(0.1);
        Assert.False(_game.IsOpen<WidgetShopLootBoxInfo>());
    }

    [Fact]
    public void A_box_bought_again_three_times_ends_in_the_shop_over_the_city()
    {
        var camera = DependencyScope.Game.Resolve<Camera>("MainCamera");
        // Noted before the show moves the camera, to compare with at the end.
        var home = camera.Node.Position;
        Shop.ShowManagersOffers(ManagersShopWidgetType.LootBoxes);
        _game.Tap(_game.OnSale(OfferIds.LootBoxes[1]).OfferButton);
        for (var i = 0; i < 3; i++)
        {
            // Going back must not end the show: the skip button is needed right after it.
            _game.Back();
            _game.Tap("SkipButton");
            _game.Tap<WidgetGenericCurrencyButton>();
            // Buying again goes straight on to the next show, so the camera has not returned to
            // the city in between.
            Assert.False(camera.Orthographic);
        }
        _game.SitThroughLootBox();

        // One box from the shop and three bought again, at 60 diamonds each, leave 760.
        Assert.Equal(1000 - 4 * 60, _game.Hard);
        Assert.Equal((true, home), (camera.Orthographic, camera.Node.Position));
        Assert.True(_game.IsOpen<DialogShop>());
        Assert.False(_game.IsOpen<DialogLootBoxOpening>() || _game.IsOpen<LootBoxOpeningViewController>());
    }

    [Fact]
    public void Buying_again_without_the_price_ends_the_show_on_the_way_to_the_diamonds()
    {
        // Leaves 100 diamonds: enough for one box at 60, while the 40 that remain cannot pay for a
        // second.
        _game.Wallet.Spend(CurrencyIds.Hard, 900);
        Shop.ShowManagersOffers(ManagersShopWidgetType.LootBoxes);
        _game.Tap(_game.OnSale(OfferIds.LootBoxes[1]).OfferButton);
        _game.Tap("SkipButton");
        _game.Tap<WidgetGenericCurrencyButton>();
        _game.TapText("To the shop");
        _game.Run(1);

        // The show must be gone and not merely hidden behind the shop that the shortage dialog
        // leads to.
        Assert.False(_game.IsOpen<LootBoxOpeningViewController>());
        AssertInView(_game.View<WidgetShopHardCurrencies>());
    }

    [Fact]
    public void A_gift_box_deals_its_cards_one_by_one_and_offers_no_second()
    {
        _game.Get<LootBoxesController>().OpenLootBox("LootBox_Courier");
        List<int> dealt = [];
        // Counted after 2.9, 3.4, 4.7, 6.0 and 7.3 seconds. The cards arrive singly from the
        // second count on, and the last count shows that no fourth follows.
        foreach (var seconds in new[] { 2.9, 0.5, 1.3, 1.3, 1.3 })
        {
            _game.Run(seconds);
            dealt.Add(_game.Views<WidgetShopManagerCard>().Count);
        }

        Assert.Equal([0, 1, 2, 3, 3], dealt);
        Assert.Contains("Tap to continue", _game.Texts<DialogLootBoxOpening>());
        // The box was opened through the controller and not bought, so there is no button to buy
        // another.
        Assert.False(_game.IsOpen<WidgetGenericCurrencyButton>());
    }

    /// <summary>
    /// Tests the center of the block only, so a block that is partly cut off by the edge still
    /// passes.
    /// </summary>
    private void AssertInView(Widget block) =>
        Assert.True(_game.View<ScrollView>().Viewport.WorldRect.Contains(block.RectNode.WorldRect.Center));
}
