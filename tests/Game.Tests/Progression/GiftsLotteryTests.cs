/*
 * Plays the lottery of suitcases from its view in the world to the claim, and checks the payment,
 * the saved offer and the return to the city. PickSuitcase opens the lottery and chooses a case;
 * then the prize is claimed free, or an advertisement opens the other cases and all are claimed.
 * The shared game has one certain prize per slot, while the tests of draws and time skips start
 * over with slots of their own.
 */
using Definitions.Currencies;
using Definitions.GiftsLottery;
using Definitions.Rewards;
using Definitions.Rewards.Specific;
using Game.Progression.Lottery;
using Game.Progression.Offline;
using Game.Progression.Rewards;
using Game.Simulation.Processing;
using Game.Ui.Foundation.AdButtons;
using Game.Ui.Meta.Lottery;
using IntegerMath;
using State;

namespace Game.Tests.Progression;

public sealed class GiftsLotteryTests : IDisposable
{
    private readonly TestGame _game = QuietSchool.Start(
        BuiltSchool.UpTo("Location_02"),
        floor =>
        {
            floor.GiftsLottery.Time = TimeSpan.FromSeconds(20);
            // Prizes of 1, 10 and 100 give every combination a different sum, so the change in
            // hard currency tells which were paid: 111 means all three, once each.
            floor.GiftsLottery.Slots = [Slot((Hard(1), 1)), Slot((Hard(10), 1)), Slot((Hard(100), 1))];
        }
    );

    /// <summary>
    /// Well beyond the range of an int, so the payment also shows that large amounts arrive whole.
    /// </summary>
    private const long Fortune = 1_000_000_000_000;

    /// <summary>
    /// Looked up through the game at each use, so it also follows a restart.
    /// </summary>
    private GiftsLotteryState Saved => _game.Floor.State.GiftsLottery;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_double_click_or_a_cancelled_advertisement_pays_the_chosen_prize_alone_and_once(bool cancelsAd)
    {
        var (before, visits) = (_game.Hard, 0);
        _game.Get<GiftsLotteryController>().RewardReceived += () => visits++;
        _game.PickSuitcase(1);
        // The amount is read from the label, as the test does not assume which prize the chosen
        // case holds. Only that one case may show a label.
        var prize = int.Parse(Assert.Single(_game.Texts<WidgetGiftsLotteryCurrency>()));
        // Once a case is chosen, Back must not close the dialog or pay: the buttons are still
        // tapped below.
        _game.Back();

        // Cancelling the advertisement settles the offer by itself: no claim button is tapped, yet
        // the chosen prize must be paid.
        if (cancelsAd)
        {
            _game.Tap(_game.View<WidgetAdsButtonsView>());
            _game.Tap("CloseAd");
        }
        else
        {
            _game.DoubleTap("ClaimFree");
        }
        _game.Run(2);

        Assert.Equal(before + prize, _game.Hard);
        Assert.Equal((1, true, false), (visits, Saved.GiftReceived, Saved.GiftAvailable));
        Assert.True(Camera.Main!.Orthographic);
    }

    [Fact]
    public void An_advertisement_opens_every_case_and_the_offer_returns_after_the_wait()
    {
        var before = _game.Hard;
        _game.PickSuitcase(0);
        _game.Tap(_game.View<WidgetAdsButtonsView>());
        _game.WatchAd();
        _game.DoubleTap("ClaimAll");
        _game.Run(12);
        Assert.Equal(before + 111, _game.Hard);

        _game.Restart();
        // About 12 of the 20 seconds have passed since the claim, which leaves around 8; the range
        // allows for the time of the taps and the restart.
        Assert.InRange(Saved.GiftTimer, 5, 11);
        _game.RunUntil(() => Saved.GiftAvailable, 12);
        _game.PickSuitcase(2);
        _game.Tap("ClaimFree");
        // The cases hold new prizes, so any amount above the first 111 will do.
        Assert.True(_game.Hard > before + 111);
    }

    [Fact]
    public void Claiming_all_pays_every_prize_and_a_time_skip_pays_the_offline_income_of_its_time()
    {
        // Students come and pay here, so that the time skip is worth something.
        _game.StartOver(_ => new TestGameOptions
        {
            State = BuiltSchool.UpTo("Location_02"),
            Definitions = defs =>
                defs.Floors.Map["Floor_1"].GiftsLottery.Slots = [
                    Slot((new CurrencyRewardDef { CurrencyId = CurrencyIds.Soft, Amount = Fortune }, 1)),
                    Slot((Hard(5), 1)),
                    Slot((new TimeSkipRewardDef { Period = TimeSpan.FromMinutes(30) }, 1)),
                ],
        });
        _game.Run(5);
        // Worked out for the same 30 minutes as the time skip and before the claim, while the
        // income is what the claim will use.
        var skip = _game.Get<OfflineIncomeController>().CalculateOfflineIncome(30);
        var payments = _game.RecordGifts();

        _game.PickSuitcase(1);
        _game.Tap(_game.View<WidgetAdsButtonsView>());
        _game.WatchAd();
        // ClaimAll is tapped only when all three cases show their prizes.
        _game.RunUntil(() => _game.Views<WidgetGiftsLotteryCurrency>().Count == 3);
        _game.DoubleTap("ClaimAll");
        _game.Run(2);

        Assert.True(skip > 0);
        // The order of the payments does not matter, but strict allows none beyond these three, so
        // the double tap must not pay twice.
        Assert.Equivalent(
            new[]
            {
                (CurrencyIds.Soft, (GameInteger)Fortune),
                (CurrencyIds.Hard, (GameInteger)5),
                (CurrencyIds.Soft, skip),
            },
            payments,
            strict: true
        );
        Assert.False(_game.IsOpen<DialogGiftsLotteryOpening>());
    }

    [Fact]
    public void The_claim_waits_until_the_chosen_case_has_risen_and_settled()
    {
        _game.PickSuitcase(0);
        // The node is found while it is still inactive, so the same reference can be checked
        // before and after it appears, between 1.2 and 1.8 seconds after the pick.
        var claim = _game.View<DialogGiftsLotteryOpening>().Node.Subtree().Single(node => node.Name == "ClaimFree");
        _game.Run(1.2);
        Assert.False(claim.ActiveInHierarchy);
        _game.Run(0.6);
        Assert.True(claim.ActiveInHierarchy);
    }

    [Fact]
    public void Backing_out_keeps_the_offer_and_a_dialog_on_top_leaves_the_cases_tappable()
    {
        _game.TapInWorld(_game.View<GiftsLotteryView>());
        _game.Tap("Back");
        _game.Run(1);
        Assert.Equal((true, false), (Saved.GiftAvailable, Saved.GiftReceived));

        _game.TapInWorld(_game.View<GiftsLotteryView>());
        // Opening the options over the lottery and going back must return to the cases, with their
        // taps still working.
        _game.Tap<DialogGiftsLotteryOpening>("OptionsButton");
        _game.Run(1);
        _game.Back();
        _game.Run(1);
        _game.PickSuitcase(0);
        Assert.Single(_game.Views<WidgetGiftsLotteryCurrency>());
    }

    [Fact]
    public void A_restart_inside_the_back_room_returns_to_the_city_and_keeps_the_unpaid_offer()
    {
        _game.PickSuitcase(0);
        // The prize is already chosen but not claimed, so the restart must leave the offer
        // available.
        _game.SoftRestart();
        _game.Run(3);
        Assert.True(Camera.Main!.Orthographic);
        Assert.False(_game.IsOpen<DialogGiftsLotteryOpening>());
        Assert.True(Saved.GiftAvailable);
    }

    [Fact]
    public void Quitting_right_after_the_claim_keeps_the_prize_and_uses_the_offer_up()
    {
        var before = _game.Hard;
        _game.PickSuitcase(0);
        _game.Tap("ClaimFree");
        // No time is run between the claim and the restart, so the prize and the used offer must
        // be saved with the claim itself.
        _game.Restart();
        Assert.True(_game.Hard > before);
        Assert.Equal((true, false), (Saved.GiftReceived, Saved.GiftAvailable));
    }

    [Theory]
    [InlineData("Floor_1")]
    [InlineData("Floor_2")]
    [InlineData("Floor_3")]
    public void Every_floor_has_a_table_in_reach_and_a_suitcase_for_every_prize(string floor)
    {
        _game.StartOver(_ => new() { Floor = floor });
        var lottery = _game.Floor.Def.GiftsLottery;
        // Locked currencies are left out of the draw, so each slot needs a time skip with a
        // positive weight to have something to give.
        Assert.All(
            lottery.Slots,
            slot => Assert.Contains(slot.Rewards, prize => prize is { Reward: TimeSkipRewardDef, Weight: > 0 })
        );
        // A prize whose currency has no entry in Suitcases would have no case to be shown in.
        Assert.All(
            lottery.Slots.SelectMany(slot => slot.Rewards),
            prize => Assert.Contains(RewardsUtility.GetCurrencyIdForReward(prize.Reward), lottery.Suitcases)
        );

        // Picks the last slot, so a table that is out of reach fails here.
        _game.PickSuitcase(lottery.Slots.Length - 1);
        Assert.Single(_game.Views<WidgetGiftsLotteryCurrency>());
    }

    [Fact]
    public void The_draw_follows_the_weights_and_leaves_out_locked_currencies()
    {
        // Both prizes are time skips, told apart by the one-minute period of the common one.
        RewardDef common = new TimeSkipRewardDef { Period = TimeSpan.FromMinutes(1) },
            rare = new TimeSkipRewardDef();
        _game.StartOver(_ =>
            TestGameOptions.NewPlayer with
            {
                Definitions = defs =>
                    defs.Floors.Map["Floor_1"].GiftsLottery.Slots = [Slot((common, 3), (rare, 1), (Hard(1), 50))],
            }
        );

        var draws = Enumerable
            .Range(0, 2000)
            .SelectMany(_ => _game.Get<GiftsLotteryController>().DrawRewards())
            .ToList();

        // With hard currency locked, weights 3 and 1 remain, so the common prize takes about 1500
        // of 2000 draws. Were the 50 counted, it would get only 3 in 54, about 111.
        Assert.InRange(draws.Count(reward => reward is TimeSkipRewardDef { Period.Minutes: 1 }), 1400, 1600);
        Assert.DoesNotContain(draws, reward => reward is CurrencyRewardDef);
        Assert.Empty(_game.Views<GiftsLotteryView>());
    }

    private static CurrencyRewardDef Hard(int amount) => new() { CurrencyId = CurrencyIds.Hard, Amount = amount };

    /// <summary>
    /// A slot with a single prize always draws it, which is how the shared game fixes its results.
    /// </summary>
    private static GiftsLotterySlotDef Slot(params (RewardDef Reward, int Weight)[] prizes) =>
        new()
        {
            Rewards =
            [
                .. prizes.Select(prize => new GiftsLotteryRewardDef { Reward = prize.Reward, Weight = prize.Weight }),
            ],
        };
}
