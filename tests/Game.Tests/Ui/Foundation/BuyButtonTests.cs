/*
 * Holds and taps buy buttons in a running test game and checks when, how often and whether they
 * buy. The constructor starts a game with 650 soft currency and builds one button priced at 100;
 * some tests use it, others build a different kind on the same screen. Apart from the processor
 * test, which brings its own callback, the buttons call Buy, which spends the price and logs the
 * moment. Tests then compare _purchases, the wallet and the shortage dialog with what the hold or
 * tap should have done.
 */
using Definitions.Common;
using Definitions.Currencies;
using Engine.Particles;
using Engine.Ui;
using Game.App.Cheats;
using Game.Simulation.Economy;
using Game.Simulation.Locations;
using Game.Simulation.Purchases;
using Game.Ui.Foundation.Buttons;
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Foundation.Prompts;
using Game.Ui.Foundation.RewardFlights;
using Game.Ui.Foundation.ViewBuilding;

namespace Game.Tests.Ui.Foundation;

public sealed class BuyButtonTests : IDisposable
{
    private const int Price = 100;

    private readonly TestGame _game;
    private readonly WidgetConcretePriceBuyButton _button;
    private readonly List<double> _purchases = [];
    private readonly List<int> _flightsJustStarted = [];

    public BuyButtonTests()
    {
        _game = TestGame.Start(
            new TestGameOptions
            {
                Soft = 650,
                Definitions = defs =>
                {
                    // These delays fix the timetable of a hold: the first purchase comes after 0.5
                    // s, the next 0.4 s later, and from then on the gap is divided by 2 until it
                    // reaches the floor of 0.1 s.
                    var settings = defs.CommonSettings;
                    (settings.DelayBeforeLongTapDetection, settings.InitialClickDelay) = (0.5f, 0.4f);
                    (settings.DelayReductionRatio, settings.MinClickDelay) = (2, 0.1f);
                },
            }
        );
        var screen = _game.View<ScreenGame>();
        _button = _game
            .Get<ViewBuilderManager>()
            .CreateConcretePriceBuyButton(screen, screen.Node, CurrencyIds.Soft, Buy, null);
        _button.SetCurrencyVolume(Price);
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Holding_buys_faster_and_faster_until_the_money_runs_out()
    {
        var pressed = Time.Now;
        _game.Hold(_button.RectNode, 3);

        // Six purchases of 100 turn 650 into 50, which no longer covers the price. They are done
        // about 1.4 s into the 3 s hold, so the rest of it checks that an empty purse neither buys
        // nor opens the shortage dialog.
        double[] gaps = [0.5, 0.4, 0.2, 0.1, 0.1, 0.1];
        // Prepending the moment of the press pairs the first purchase with the press and every
        // later one with the purchase before it.
        Assert.Equal(
            gaps,
            _purchases.Zip(_purchases.Prepend(pressed), (at, before) => at - before),
            (a, b) => Math.Abs(a - b) < 0.05
        );
        Assert.Equal(50, _game.Soft);
        Assert.False(_game.IsOpen<DialogResourcesShortage>());
    }

    [Fact]
    public void Letting_go_buys_nothing_more_but_the_next_tap_does()
    {
        // 0.7 s lies between the first purchase at 0.5 s and the second, due at 0.9 s.
        _game.Hold(_button.RectNode, 0.7);
        Assert.Single(_purchases);

        _game.Tap(_button);
        // The extra second would expose a tap that goes on buying like a hold.
        _game.Run(1);
        Assert.Equal(2, _purchases.Count);
    }

    [Fact]
    public void Only_a_lack_of_money_is_reported_as_a_shortage()
    {
        _button.SetPrestigeRequired(1_000_000);
        _game.Tap(_button);
        Assert.False(_game.IsOpen<DialogResourcesShortage>());

        // The price exceeds the wallet by 12,345. The dialog names the missing amount, not the
        // price, and rounds it up: 12.345 K becomes 12.4 K.
        _button.SetCurrencyVolume(650 + 12_345);
        _game.Tap(_button);
        _game.Run(0.5);
        Assert.Contains("12.4 K", _game.Texts<DialogResourcesShortage>());
        Assert.Empty(_purchases);
    }

    [Fact]
    public void A_purchase_that_gives_prestige_sends_it_flying_before_each_charge()
    {
        _button.SetCurrencyVolume(Price, wouldReceivePrestigeOnUpgrade: true);
        _game.Hold(_button.RectNode, 1.5);

        // Buy adds one entry to each list, so this count also keeps the check below from passing
        // on an empty list.
        Assert.True(_purchases.Count >= 4, $"{_purchases.Count} purchases");
        Assert.All(_flightsJustStarted, started => Assert.Equal(1, started));
    }

    [Fact]
    public void A_button_that_hides_for_want_of_prestige_comes_back_when_the_school_earns_it()
    {
        var screen = _game.View<ScreenGame>();
        var node = WidgetConcretePriceBuyButton.Layout(out var hiding, hideWhenLowPrestige: true);
        node.SetParent(screen.Node);
        _game.Get<ViewBuilderManager>().AddInnerView(screen, hiding, CurrencyIds.Soft, Buy, null);
        hiding.SetCurrencyVolume(Price);
        var prestige = _game.Get<PrestigeController>();
        // One point more than the floor has hides the button by the smallest margin, and the raise
        // below only just meets it.
        hiding.SetPrestigeRequired(prestige.FloorPrestige + 1);
        _game.Step();
        Assert.DoesNotContain(hiding.RectNode.GetAllInChildren<WidgetButton>(), b => TestGame.IsShowing(b.Node));

        new PrestigeCheat(_game.Get<LocationsController>(), prestige, _game.Floor).RaiseTo(prestige.FloorPrestige + 1);
        _game.Tap(hiding.ButtonRect);
        Assert.Single(_purchases);
    }

    [Theory]
    [InlineData(40, 1, true)]
    [InlineData(40, 0, true)]
    [InlineData(0, 1, true)]
    [InlineData(0, 0, false)]
    public void A_manager_upgrade_reports_each_lack_of_money_and_of_cards(
        int lackOfMoney,
        int lackOfCards,
        bool reports
    )
    {
        var screen = _game.View<ScreenGame>();
        var manager = _game.Recruit("MrNobody");
        var required = manager.GetNextGradeDef().RequiredCardsAmount;
        // Tops the manager up to the required cards less lackOfCards, counting those he already
        // holds, so 1 leaves him one card short and 0 gives him exactly enough.
        _game.Recruit("MrNobody", required - lackOfCards - manager.CardsCount);
        var upgrade = _game
            .Get<ViewBuilderManager>()
            .CreateManagerUpgradeButton(screen, screen.Node, CurrencyIds.Soft, Buy, null, manager);
        upgrade.SetCurrencyVolume(_game.Soft + lackOfMoney, wouldShowShortageDialog: false);
        // With the price covered, the button is switched off by hand. The cards-only row thus
        // shows that an inactive button still reports, and the last row that it stays quiet when
        // nothing is lacking.
        if (lackOfMoney == 0)
            upgrade.SetInteractable(false);

        _game.Tap(upgrade.ButtonRect);
        _game.Run(0.5);

        Assert.Empty(_purchases);
        Assert.Equal(reports, _game.IsOpen<DialogResourcesShortage>());
        if (!reports)
            return;
        var texts = _game.Texts<DialogResourcesShortage>();
        // Comparing with "> 0" works both ways: a lack must be listed with its amount, and a zero
        // must not appear.
        Assert.Equal(lackOfMoney > 0, texts.Contains(lackOfMoney.ToString()));
        Assert.Equal(lackOfCards > 0, texts.Contains(lackOfCards.ToString()));
    }

    [Fact]
    public void A_processor_past_its_last_step_shows_it_out_of_reach_and_takes_no_more_taps()
    {
        var screen = _game.View<ScreenGame>();
        var left = 1;
        PriceDefBuyProcessor processor = null!;
        // Declared before it is assigned because the purchase callback refers to the processor
        // itself; the variable is read only when that callback runs.
        processor = new PriceDefBuyProcessor(
            () => left > 0,
            () =>
            {
                left--;
                processor.Offer(null);
            }
        )
        {
            // The name on the left is the processor's property, the one on the right this class's
            // constant of 100.
            Price = new PriceDef { Amount = Price },
            Prestige = new PrestigeDef(),
        };
        var button = _game
            .Get<ViewBuilderManager>()
            .CreateProcessorBuyButton(screen, screen.Node, processor, default, null);
        _game.Step();
        var price = button.RectNode.GetAllInChildren<Label>().Single(label => label.Text == Price.ToString());
        var affordable = price.Color;

        _game.Tap(button.ButtonRect);
        _game.Tap(button.ButtonRect);
        _game.Run(0.5);

        Assert.Equal(0, left);
        // Two taps cost one price, 650 - 100. The callback does not touch the wallet, so the
        // charge comes from the processor's own purchase path.
        Assert.Equal(550, _game.Soft);
        Assert.NotEqual(affordable, price.Color);
        Assert.False(_game.IsOpen<DialogResourcesShortage>());
        Assert.DoesNotContain(button.RectNode.Subtree(), node => node.Name == "Icon_Lock" && TestGame.IsShowing(node));
    }

    private void Buy()
    {
        // Flights are counted before the money is spent, so a count of 1 means that the flight was
        // launched ahead of the charge and has not moved yet.
        _flightsJustStarted.Add(
            _game
                .View<ScreenGame>()
                .WidgetHeader.Node.GetAllInChildren<MultiRewardParticlesController>()
                .Count(flight => flight.IsPlaying && IsAtItsStart(flight))
        );
        _game.Wallet.Spend(CurrencyIds.Soft, Price);
        _purchases.Add(Time.Now);
    }

    // An emitter leaves its container as soon as its flight has moved a frame.
    private static bool IsAtItsStart(MultiRewardParticlesController flight) =>
        flight
            .Node.GetAllInChildren<ParticleSystem>()
            .Any(particles => particles.IsPlaying && particles.Node.LocalPosition.Xy().Length() < 0.01f);
}
