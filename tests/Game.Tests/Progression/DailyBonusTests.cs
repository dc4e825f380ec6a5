/*
 * Checks when the next daily bonus opens and what starts the second week. Both tests act on
 * DailyBonusController directly, without the dialogs.
 */
using Game.Progression.DailyBonus;
using Game.Progression.Offers;

namespace Game.Tests.Progression;

public sealed class DailyBonusTests
{
    [Theory]
    [InlineData(3, 4)]
    [InlineData(4, 5)]
    [InlineData(23, 5)]
    public void The_next_day_opens_at_the_next_new_day_time(int claimHour, int opensOnDay)
    {
        // A new day begins at 4:00. A claim at 3:10 on the 4th opens the next bonus at 4:00 that
        // same day; claims at 4:10 and 23:10 wait until the 5th.
        using var game = TestGame.Start(new TestGameOptions { Now = new(2026, 3, 4, claimHour, 10, 0, TimeSpan.Zero) });
        var bonus = game.Get<DailyBonusController>();
        Assert.True(bonus.IsReady);

        bonus.ApplyReward(game.Defs.DailyBonuses.Weeks[0].Days[0].Reward, 0, "daily_bonus_dialog");

        Assert.Equal(
            (false, 1, new DateTime(2026, 3, opensOnDay, 4, 0, 0)),
            (bonus.IsReady, bonus.CurrentDayIndex, bonus.NextBonusTime)
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_second_week_starts_once_both_the_first_and_its_offer_are_taken(bool offerFirst)
    {
        using var game = TestGame.Start();
        var bonus = game.Get<DailyBonusController>();
        Action takeWeek = () => bonus.ApplyRewards([], "shop_dialog");
        Action takeOffer = () => game.Get<OffersController>().TryGetRewards(OfferIds.DailyBonusWeek2);

        (offerFirst ? takeOffer : takeWeek)();
        // One half alone leaves the first week in place. The offer can be bought only after the
        // week is taken, provided it has not been taken itself.
        Assert.Equal((true, !offerFirst), (bonus.IsFirstWeek, bonus.CanBuyWeek2Offer));
        (offerFirst ? takeWeek : takeOffer)();
        Assert.Equal((true, true, 0), (bonus.IsSecondWeek, bonus.IsReady, bonus.CurrentDayIndex));

        // No third week follows, so the bonus ends here.
        takeWeek();
        Assert.False(bonus.IsAvailable);
    }
}
