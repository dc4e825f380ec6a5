/*
 * Takes shop offers through purchase, refusal, cooldown and expiry by calling their processors in
 * a running game. Process reports its outcome through a callback, which the helper at the end
 * turns into a return value. Time passes by moving the clock and then running some frames, because
 * timers are noticed while the game runs.
 */
using Definitions.Currencies;
using Definitions.Rewards.Specific;
using Game.Progression.Offers;

namespace Game.Tests.Progression;

public sealed class OffersTests : IDisposable
{
    /// <summary>
    /// Starting without hard currency lets the tests compare the balance directly with what an
    /// offer took or gave.
    /// </summary>
    private readonly TestGame _game = TestGame.Start(hard: 0);

    private OffersController Offers => _game.Get<OffersController>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_currency_offer_is_refused_when_short_and_granted_when_paid()
    {
        var offer = Offers.ProcessorsMap[OfferIds.ManagerCurrencyPacks[1]];
        Assert.False(Process(offer.Id));
        Assert.False(offer.IsBoughtOnce);

        // Pays in exactly the price, so a balance of 0 afterwards shows that the whole price was
        // charged.
        _game.Wallet.Receive(offer.Def.Price.CurrencyPrice);
        Assert.True(Process(offer.Id));
        Assert.Equal(
            (0, offer.GetRewardDef<CurrencyRewardDef>()!.Amount),
            (_game.Hard, _game.Wallet[CurrencyIds.Manager])
        );
    }

    [Fact]
    public void A_one_time_offer_is_granted_once_for_good()
    {
        Assert.True(Process(OfferIds.OfflineTimeExtendOfferId));
        // After the restart the refusal has to come from what was saved, and the count of 1 shows
        // that the refused try was not recorded.
        _game.Restart();

        Assert.False(Process(OfferIds.OfflineTimeExtendOfferId));
        Assert.Equal((600, 1), (Offers.GetExtendedOfflineTimeInMinutes(), _game.State.Offers.PurchasesAmount));
    }

    [Fact]
    public void An_advertisement_offer_waits_out_its_cooldown()
    {
        var offer = Offers.ProcessorsMap[OfferIds.HardCurrencyPacks[0]];
        var timersEnded = 0;
        Offers.AnyTimerEnded += () => timersEnded++;
        _game.RunUntil(offer.PriceCharger.CanCharge);

        // Starts the advertisement only. The reward arrives once it has been watched, and the
        // cooldown then blocks the offer.
        offer.Process();
        Assert.Equal(0, _game.Hard);
        _game.WatchAd();
        Assert.Equal((offer.GetRewardDef<CurrencyRewardDef>()!.Amount, false), (_game.Hard, offer.CanProcess));

        _game.JumpClock(offer.TimeoutLeft);
        _game.Run(0.1);
        Assert.Equal((1, true), (timersEnded, offer.CanProcess));
    }

    [Fact]
    public void An_expired_offer_is_announced_once_and_never_sold()
    {
        List<string> expired = [];
        Offers.TimeLimitOfferExpired += expired.Add;

        // Moves the clock to the very end of the limit. The restart that follows checks that the
        // offer stays unavailable.
        _game.JumpClock(Offers.ProcessorsMap[OfferIds.StarterPackOfferId].TimeLimitRemaining);
        _game.Run(0.1);
        _game.Restart();

        Assert.Equal([OfferIds.StarterPackOfferId], expired);
        Assert.False(Process(OfferIds.StarterPackOfferId));
        Assert.Equal((0, 0), (_game.Hard, _game.State.Offers.PurchasesAmount));
    }

    [Fact]
    public void Ended_cooldowns_are_announced_before_an_expiry_of_the_same_frame()
    {
        var starter = Offers.ProcessorsMap[OfferIds.StarterPackOfferId];
        var pack = Offers.ProcessorsMap[OfferIds.HardCurrencyPacks[1]];
        // The starter comes first in the list, so announcing in plain list order would put its
        // expiry before the cooldown. The next check makes sure that both end within the one jump;
        // without these two conditions the test would prove nothing.
        Assert.True(Offers.Processors.IndexOf(starter) < Offers.Processors.IndexOf(pack));
        Assert.True(starter.TimeLimitRemaining > pack.Def.TimeBetweenConsumes);
        Assert.True(Process(pack.Id));
        _game.Run(0.1);
        List<string> heard = [];
        Offers.AnyTimerEnded += () => heard.Add("cooldown");
        Offers.TimeLimitOfferExpired += id => heard.Add(id);

        _game.JumpClock(starter.TimeLimitRemaining + TimeSpan.FromMinutes(1));
        _game.Run(0.1);

        Assert.Equal(["cooldown", OfferIds.StarterPackOfferId], heard);
    }

    private bool? Process(string id)
    {
        // Stays null if the callback is not called before Process returns. Both Assert.True and
        // Assert.False fail on null, so silence is not taken for a refusal.
        bool? result = null;
        Offers.ProcessorsMap[id].Process(success => result = success);
        return result;
    }
}
