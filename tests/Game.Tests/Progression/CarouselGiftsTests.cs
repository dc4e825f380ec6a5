/*
 * Plays the carousel of gifts through its view in the world, its dialogs and the HUD button, and
 * compares the wallet's changes with amounts computed from the gift's definition. Open brings a
 * wanted gift round and taps it; EndGiftPhase moves the carousel on. The test framework builds a
 * new instance, and so a new game, for each test case. Amounts must be computed before a claim,
 * because Gifts.CurrentGiftDef changes with the gift.
 */
using Definitions.CarouselGifts;
using Definitions.Currencies;
using Game.Progression.CarouselGifts;
using Game.Progression.Offline;
using Game.Ui.Foundation.AdButtons;
using Game.Ui.Foundation.Buttons;
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Foundation.Features;
using Game.Ui.Meta.CarouselGifts;
using GameLogic.Utils.Enums;
using IntegerMath;

namespace Game.Tests.Progression;

public sealed class CarouselGiftsTests : IDisposable
{
    private const string HudButton = "CarouselGiftButton";

    private readonly TestGame _game = TestGame.Start(
        new TestGameOptions
        {
            Soft = 1_000_000,
            State = BuiltSchool.UpTo("Location_02"),
            SendAnalytics = true,
        }
    );
    /// <summary>
    /// Filled from construction on with the wallet's changes, without the small soft gains that
    /// RecordGifts takes for students' fees. The fight test makes a new recording after its
    /// restart.
    /// </summary>
    private readonly List<(string, GameInteger)> _payments;

    public CarouselGiftsTests() => _payments = _game.RecordGifts();

    private CarouselGiftsController Gifts => _game.Carousel;
    /// <summary>
    /// Worked out anew at each reading from the current gift and the current income, so tests store
    /// it before they end the gift.
    /// </summary>
    private GameInteger Reward => Income(Gifts.CurrentGiftDef.OfflineTimeRewardEquivalent);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Gifts_left_alone_take_turns_round_the_list()
    {
        var list = _game.Floor.Def.CarouselGifts.List;
        List<(CarouseGiftState, CarouselGiftType)> seen = [];
        Gifts.GiftStateChanged += state => seen.Add((state, Gifts.GiftType));
        // A gift passes through a waiting and an active phase, so two ends per gift make one full
        // round. Three gifts would give six ends and nine events, since the end of an active phase
        // raises both GiftEnded and InactiveTimeStarted.
        for (var i = 0; i < 2 * list.Count; i++)
            _game.EndGiftPhase();

        Assert.Equal(
            list.SelectMany<CarouselGiftDef, (CarouseGiftState, CarouselGiftType)>(
                (gift, i) =>
                    [
                        (CarouseGiftState.ActiveTimeStarted, gift.Type),
                        (CarouseGiftState.GiftEnded, gift.Type),
                        (CarouseGiftState.InactiveTimeStarted, list[(i + 1) % list.Count].Type),
                    ]
            ),
            seen
        );
    }

    [Fact]
    public void Nothing_moves_until_the_feature_unlocks()
    {
        _game.StartOver(_ => TestGameOptions.NewPlayer);
        // Read after StartOver, so that it is the new player's timer. It must hold still while the
        // feature is locked and lose about one second per second once unlocked.
        var wait = Gifts.GiftTimer;
        _game.Run(1);
        Assert.Equal(wait, Gifts.GiftTimer);

        _game.Get<UnlockFeatureService>().HandleUnlockFeatureTutorialStep(LockedFeatureTags.CarouselGifts);
        _game.Run(1);
        Assert.Equal(wait - 1, Gifts.GiftTimer, .1);
    }

    [Theory]
    [InlineData("ClaimFree")]
    [InlineData("ClaimSoft")]
    [InlineData("ClaimManager")]
    public void The_aid_pays_the_chosen_grant_once(string button)
    {
        Open(CarouselGiftType.FinancialAid);
        var def = (CarouselInstantGiftDef)Gifts.CurrentGiftDef;
        // The free and the soft claim are both paid in soft currency, but from different spans of
        // offline income; the manager claim is a fixed amount in its own currency.
        var expected = button switch
        {
            "ClaimFree" => Reward,
            "ClaimSoft" => Income(def.AdOfflineTimeAdRewardsEquivalent),
            _ => def.ManagerCurrencyReward,
        };

        // The second tap must find nothing left to claim: the list below allows a single payment.
        _game.DoubleTap(button);
        if (button != "ClaimFree")
            _game.WatchAd();
        _game.Run(1);

        Assert.Equal([(button == "ClaimManager" ? CurrencyIds.Manager : CurrencyIds.Soft, expected)], _payments);
        // The claim ends the gift at once, so the next one in the list is current but still
        // waiting to be shown.
        Assert.Equal((CarouselGiftType.AlienInvasion, false), (Gifts.GiftType, Gifts.IsGiftDisplayed));
    }

    [Theory]
    [InlineData(CarouselGiftType.FinancialAid)]
    [InlineData(CarouselGiftType.AlienInvasion)]
    public void A_cancelled_advertisement_grants_nothing_and_the_offer_runs_on(CarouselGiftType type)
    {
        Open(type);
        var left = Gifts.GiftTimer;
        _game.Tap(_game.View<WidgetAdsButtonsView>());
        // The offer must not lose time while the advertisement covers it; only the two seconds
        // after CloseAd count.
        Assert.Equal(left, Gifts.GiftTimer);
        _game.Tap("CloseAd");
        _game.Run(2);

        Assert.Equal((type, true, false), (Gifts.GiftType, Gifts.IsGiftDisplayed, Gifts.IsGiftActivated));
        Assert.Empty(_payments);
        Assert.True(Gifts.GiftTimer < left);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fight_survives_a_restart_and_ends_in_a_claim(bool watchesAd)
    {
        Open(CarouselGiftType.AlienInvasion);
        // Fixed before the fight starts. With the advertisement the reward is multiplied by
        // RewardAdsMultiplier, otherwise by 1.
        var expected = Reward * (watchesAd ? ((CarouselGiftWithPreAdsDef)Gifts.CurrentGiftDef).RewardAdsMultiplier : 1);
        _game.TapText(watchesAd ? "x3 Reward" : "Fight!");
        if (watchesAd)
            _game.WatchAd();
        _game.Run(10);
        _game.Restart();
        // A range is used because the restart takes some time of its own on top of the 10 seconds
        // played.
        Assert.InRange(Gifts.GiftTimer, 105, 112);

        _game.Tap(HudButton);
        _game.EndGiftPhase();
        _game.Run(1);
        _game.Back();
        _game.Run(1);
        Assert.False(_game.IsOpen<DialogAlienInvasion>());
        // Recording starts after the restart and just before the claim, so the claim must be the
        // only entry.
        var payments = _game.RecordGifts();
        _game.DoubleTap(_game.View<DialogAlienInvasionCompleted>().Node.GetInChildren<WidgetButton>()!);

        Assert.Equal([(CurrencyIds.Soft, expected)], payments);
        Assert.False(Gifts.IsGiftActivated);
    }

    [Theory]
    [InlineData("back", 1)]
    [InlineData("cancelled", 1)]
    [InlineData("watched", 2)]
    public void The_games_charge_the_fee_and_pay_the_prize_once(string wayOut, int multiplier)
    {
        Open(CarouselGiftType.SpyHunterGames);
        // Both amounts are read while the games are still the current gift. With the advertisement
        // watched, the payments are minus the fee and then twice the prize.
        var (prize, fee) = (
            Reward,
            Income(((CarouselGiftWithPostAdsDef)Gifts.CurrentGiftDef).OfflineTimePriceEquivalent)
        );
        _game.DoubleTap(_game.View<WidgetConcretePriceBuyButton>());
        _game.Run(1);
        _game.EndGiftPhase();
        _game.DoubleTap(HudButton);
        _game.Run(1);

        // All three ways end in Back. Leaving directly or cancelling the advertisement must still
        // pay the plain prize, and Back after a watched one must not pay again.
        if (wayOut != "back")
            _game.Tap(_game.View<WidgetAdsButtonsView>());
        if (wayOut == "watched")
            _game.WatchAd();
        else if (wayOut == "cancelled")
            _game.Tap("CloseAd");
        _game.Back();
        _game.Run(1);

        Assert.Equal([(CurrencyIds.Soft, -fee), (CurrencyIds.Soft, prize * multiplier)], _payments);
        Assert.Equal(CarouselGiftType.FinancialAid, Gifts.GiftType);
    }

    [Fact]
    public void Every_opening_before_the_fight_counts_as_an_offer_of_the_advertisement()
    {
        _game.StartOver(options => options with { SendAnalytics = true });
        Open(CarouselGiftType.AlienInvasion);
        _game.Run(0.6);
        _game.Back();
        _game.Run(1);
        Open(CarouselGiftType.AlienInvasion);
        // Two openings before the fight give two clicks. The third opening, made during the fight,
        // leaves the count at 2 because the advertisement is no longer on offer.
        Assert.Equal(2, Clicks("gift_alien_invasion"));

        _game.TapText("Fight!");
        _game.Run(1);
        Open(CarouselGiftType.AlienInvasion);
        Assert.Equal(2, Clicks("gift_alien_invasion"));
        Assert.True(_game.IsOpen<DialogAlienInvasion>());
    }

    [Fact]
    public void The_games_cannot_be_entered_without_the_fee()
    {
        // The fee comes from soft currency, so without any the tap on the buy button must not
        // activate the gift.
        _game.Wallet.ResetCurrency(CurrencyIds.Soft);
        Open(CarouselGiftType.SpyHunterGames);
        _game.Tap(_game.View<WidgetConcretePriceBuyButton>());
        Assert.False(Gifts.IsGiftActivated);
    }

    /// <summary>
    /// The games expect no report here, as their advertisement is offered only with the prize.
    /// </summary>
    [Theory]
    [InlineData(CarouselGiftType.FinancialAid, "gift_financial_aid", "rv_show rv_click")]
    [InlineData(CarouselGiftType.AlienInvasion, "gift_alien_invasion", "rv_show rv_click")]
    [InlineData(CarouselGiftType.SpyHunterGames, "gift_spy_hunter_games", "")]
    public void A_gift_reports_its_advertisement_when_it_shows_and_when_its_dialog_opens(
        CarouselGiftType type,
        string placement,
        string expected
    )
    {
        Open(type);

        Assert.Equal(expected, AdvertisementReports(placement));
    }

    [Fact]
    public void The_games_report_their_advertisement_only_once_the_prize_is_waiting()
    {
        Open(CarouselGiftType.SpyHunterGames);
        _game.DoubleTap(_game.View<WidgetConcretePriceBuyButton>());
        _game.Run(1);
        // Paying the fee and starting the games must not report anything yet; the report comes
        // with the completed dialog, opened from the HUD button.
        Assert.Equal("", AdvertisementReports("gift_spy_hunter_games"));

        _game.EndGiftPhase();
        _game.DoubleTap(HudButton);
        _game.Run(1);

        Assert.True(_game.IsOpen<DialogSpyHunterGamesCompleted>());
        Assert.Equal("rv_show rv_click", AdvertisementReports("gift_spy_hunter_games"));
    }

    /// <summary>
    /// Gives the event names in the order they were sent, or an empty string if there are none. The
    /// name is tested first, so the placement is looked up only in events that start with "rv_".
    /// </summary>
    private string AdvertisementReports(string placement) =>
        string.Join(
            ' ',
            _game
                .Analytics.Where(sent =>
                    sent.Name.StartsWith("rv_") && (string)sent.Parameters["placement"] == placement
                )
                .Select(sent => sent.Name)
        );

    /// <summary>
    /// Splitting an empty string yields one empty name, which does not match, so no reports count
    /// as 0.
    /// </summary>
    private int Clicks(string placement) =>
        AdvertisementReports(placement).Split(' ').Count(name => name == "rv_click");

    /// <summary>
    /// Uses the game's own offline calculation, which takes minutes, so the expected amounts follow
    /// the school's current income.
    /// </summary>
    private GameInteger Income(TimeSpan time) =>
        _game.Get<OfflineIncomeController>().CalculateOfflineIncome((float)time.TotalMinutes);

    /// <summary>
    /// Also works for a gift already activated: the fight is reopened this way in the test of
    /// repeated openings.
    /// </summary>
    private void Open(CarouselGiftType type)
    {
        _game.BringGift(type);
        _game.TapInWorld(_game.View<CarouselGiftsView>());
        _game.View<DialogCarouselGift>();
    }
}
