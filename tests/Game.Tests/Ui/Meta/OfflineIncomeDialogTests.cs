/*
 * Checks the dialog that pays for the time the game was closed or left alone. Restart and StayAway
 * make the absence, and IncomeOf asks the game's own controller what a number of minutes is worth,
 * so the expected sums follow the game data. WatchPayments records the large gains from the moment
 * it is called, which shows both the size of a payment and that it came once.
 */
using Game.Progression.Offers;
using Game.Progression.Offline;
using Game.Progression.Shop;
using Game.Ui.Foundation.AdButtons;
using Game.Ui.Foundation.Buttons;
using Game.Ui.Foundation.Formatting;
using Game.Ui.Meta.Offers;
using Game.Ui.Meta.Offline;
using Game.Ui.Meta.Prices;
using IntegerMath;

namespace Game.Tests.Ui.Meta;

public sealed class OfflineIncomeDialogTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(soft: 0);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("claim", 1)]
    [InlineData("watch", 2)]
    [InlineData("cancel", 1)]
    public void Two_hours_after_quitting_the_dialog_offers_the_income_once(string choice, int times)
    {
        _game.Restart(closedFor: TimeSpan.FromHours(2));
        var income = IncomeOf(120);
        var paid = WatchPayments(income);
        // Going back must not dismiss the dialog, since its text is read right after.
        _game.Back();
        _game.Run(1);
        Assert.Contains("+" + ScientificNotation.ShowPrice(income), _game.Texts<DialogOfflineIncomeExtended>());
        // The advertisement's double is the offer; the plain claim stands back in gray.
        var close = _game.Named<DialogOfflineIncome>("CloseButton").Get<WidgetButton>()!;
        Assert.Equal(ButtonStyle.Gray, close.Config.Style);

        if (choice == "claim")
            _game.DoubleClick(_game.Named<DialogOfflineIncome>("CloseButton"));
        else
            _game.StartAd(_game.View<WidgetAdsButtonsView>());
        if (choice == "watch")
            _game.WatchAd();
        else if (choice == "cancel")
            _game.CancelAd();
        _game.Run(1);
        Assert.Equal([income * times], paid);
        Assert.False(_game.IsOpen<DialogOfflineIncome>());

        // A restart without an absence must neither offer the income again nor lose it. Up to a
        // minute's ordinary income may have come in meanwhile.
        _game.Restart();
        _game.Run(1);
        Assert.False(_game.IsOpen<DialogOfflineIncome>());
        Assert.InRange(_game.Soft, income * times, income * times + IncomeOf(1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_extension_is_announced_once_and_pays_for_the_hours_it_promised(bool boughtInTheShop)
    {
        _game.Restart(closedFor: TimeSpan.FromHours(7));
        // Seven hours away pay for five until the extension is bought.
        Assert.Contains("+" + ScientificNotation.ShowPrice(IncomeOf(5 * 60)), _game.Texts<DialogOfflineIncome>());

        var paid = WatchPayments(IncomeOf(1));
        if (boughtInTheShop)
            _game.Get<ShopController>().ShowCurrenciesOffers(CommonShopWidgetType.OfflineIncome);
        _game.Tap(
            boughtInTheShop
                ? _game.OnSale(OfferIds.OfflineTimeExtendOfferId).OfferButton
                : _game.View<WidgetOfferButton>()
        );
        _game.Tap<DialogIntroduceOffer>("CloseButton");
        // The purchase itself pays nothing; the seven hours are paid when the dialog is closed.
        Assert.Empty(paid);
        _game.Run(1);
        Assert.False(_game.IsOpen<DialogIntroduceOffer>());
        // IsType accepts the exact type only, so a derived dialog that View had found would fail
        // here.
        Assert.IsType<DialogOfflineIncome>(_game.View<DialogOfflineIncome>());
        _game.Tap<DialogOfflineIncome>("CloseButton");
        Assert.Equal([IncomeOf(7 * 60)], paid);
    }

    [Fact]
    public void A_second_absence_updates_the_open_dialog_even_beneath_another()
    {
        _game.StayAway(TimeSpan.FromMinutes(30.5));
        _game.Tap<WidgetBannerNoAds>("Button");
        _game.View<DialogOfferNoAds>();
        // The absences add up to 60.5 minutes, and the dialog that was opened by the first must
        // now show the income of 60. A second dialog would fail the Single below.
        _game.StayAway(TimeSpan.FromMinutes(30));

        var dialog = Assert.Single(_game.Views<DialogOfflineIncome>());
        Assert.Contains("+" + ScientificNotation.ShowPrice(IncomeOf(60)), TestGame.TextsOf(dialog.Node));
    }

    /// <summary>Leaves out the small fees that students pay meanwhile.</summary>
    private List<GameInteger> WatchPayments(GameInteger atLeast)
    {
        // The list is handed out empty and fills as the game runs, so a test must call this before
        // the payment it wants to see.
        List<GameInteger> payments = [];
        _game.Wallet.ValueChanged += (_, change) =>
        {
            if (change >= atLeast)
                payments.Add(change);
        };
        return payments;
    }

    private GameInteger IncomeOf(int minutes) => _game.Get<OfflineIncomeController>().CalculateOfflineIncome(minutes);
}
