/*
 * Checks the wallet's balance rules, the events and saves that a change sets off, and how rewards
 * turn into currency, time and manager cards. Each test starts a game with known balances, acts
 * through the wallet or the rewards controller and compares the balances with the events raised on
 * the way. Rewards end up in the wallet too, so the pack test reads its currency results from
 * there.
 */
using Definitions.Common;
using Definitions.Currencies;
using Definitions.Rewards.Specific;
using Engine.Storage;
using Game.Progression.Managers;
using Game.Progression.Offline;
using Game.Progression.Rewards;
using Game.Progression.Wallet;
using IntegerMath;

namespace Game.Tests.Progression;

public sealed class WalletAndRewardsTests
{
    [Fact]
    public void Try_spend_checks_the_balance_and_spend_does_not()
    {
        using var game = TestGame.Start(hard: 3);
        List<GameInteger> changes = [];
        game.Wallet.ValueChanged += (_, change) => changes.Add(change);
        var price = new PriceDef { CurrencyId = CurrencyIds.Hard, Amount = 10 };

        // A refusal changes nothing and raises no event, so the list below starts with the gain of
        // 2.
        Assert.False(game.Wallet.TrySpend(price));
        game.Wallet.Receive(CurrencyIds.Hard, 2);
        game.Wallet.Spend(price);

        Assert.Equal([2, -10], changes);
        // 3 + 2 - 10 = -5: a plain spend may take the balance below zero. The highest amount
        // reached stays at 5, from before the spend.
        Assert.Equal((-5, 5), (game.Hard, game.Wallet.GetMaxReached(CurrencyIds.Hard)));
    }

    [Fact]
    public void A_reset_reports_no_change_and_only_a_gain_with_a_placement_is_reported()
    {
        using var game = TestGame.Start(new TestGameOptions { SendAnalytics = true, Hard = 8 });
        List<(string, GameInteger)> changes = [];
        game.Wallet.ValueChanged += (id, change) => changes.Add((id, change));

        game.Wallet.ResetCurrency(CurrencyIds.Hard);
        Assert.Equal((0, 0), (game.Hard, game.Wallet.GetMaxReached(CurrencyIds.Hard)));
        game.Wallet.Receive(CurrencyIds.Hard, 0);
        game.Wallet.Receive(CurrencyIds.Hard, 4, new CurrencyGetEventData("quest_reward"));

        // The reset from 8 raises an event with a change of 0, not -8, so a listener that adds up
        // changes would miss it. Receiving 0 raises an event as well.
        Assert.Equal([(CurrencyIds.Hard, 0), (CurrencyIds.Hard, 0), (CurrencyIds.Hard, 4)], changes);
        var reported = Assert.Single(game.Analytics, sent => sent.Name == "currencyget");
        Assert.Equal(("quest_reward", "4"), (reported.Parameters["placement"], reported.Parameters["total"]));
    }

    [Theory]
    [InlineData(CurrencyIds.Soft, false)]
    [InlineData(CurrencyIds.Hard, true)]
    [InlineData(CurrencyIds.Manager, true)]
    public void Only_the_precious_currencies_save_at_once(string currency, bool saves)
    {
        using var game = TestGame.Start();
        // Receives just the difference, so the balance becomes a number that is easy to find in
        // the saved text. The save is read at once, without running the game, so only an immediate
        // save can contain it.
        game.Wallet.Receive(currency, 987654000 - game.Wallet[currency]);
        Assert.Equal(saves, Preferences.GetString("Profile").Contains("987654000"));
    }

    [Fact]
    public void Nested_packs_grant_every_reward_once()
    {
        using var game = TestGame.Start(soft: 0, hard: 0);
        var manager = game.Get<ManagersController>().Map.Values.First();
        // A pack within a pack, so the rewards must be applied by descending into it. Both times
        // come to 90 minutes, but the first is paid out as soft currency and the second extends
        // the offline limit.
        var inner = new RewardsPackDef
        {
            Rewards =
            [
                new TimeSkipRewardDef { Period = TimeSpan.FromMinutes(90) },
                new ExtendOfflineIncomeRewardDef { ExtendedTime = new(1, 30, 59) },
            ],
        };
        var pack = new RewardsPackDef
        {
            Rewards =
            [
                new CurrencyRewardDef { CurrencyId = CurrencyIds.Hard, Amount = 7 },
                inner,
                new ManagerCardRewardDef { ManagerId = manager.Id },
            ],
        };

        game.Get<RewardsController>().ApplyReward(pack, "");

        // Soft currency started at 0, so the balance is exactly the income for 90 minutes, and a
        // second grant would double it.
        Assert.Equal((7, game.Get<OfflineIncomeController>().CalculateOfflineIncome(90)), (game.Hard, game.Soft));
        Assert.Equal(
            (90, 1, true),
            (game.State.Offline.AdditionalMinutesInOffline, manager.CardsCount, manager.Unlocked)
        );
        // A reward kind that the controller cannot apply must throw instead of being passed over
        // in silence.
        Assert.Throws<NotSupportedException>(() =>
            game.Get<RewardsController>().ApplyReward(new ManagerExperienceRewardDef(), "")
        );
    }

    [Fact]
    public void A_time_skip_tile_shows_the_money_icon_whatever_the_currency_uses()
    {
        using var game = TestGame.Start(
            new TestGameOptions
            {
                Definitions = defs => defs.Currencies.Currencies[CurrencyIds.Soft].Icon = "Icon_HardCurrency",
            }
        );
        var rewards = game.Get<RewardsController>();

        Assert.Equal("Icon_SoftCurrency", rewards.GetRewardAmountIcon(new TimeSkipRewardDef()));
        Assert.Equal(
            "Icon_HardCurrency",
            rewards.GetRewardAmountIcon(new CurrencyRewardDef { CurrencyId = CurrencyIds.Soft, Amount = 1 })
        );
    }
}
