/*
 * Covers the offer button that comes and goes on the main screen and the income boost that is
 * earned with advertisements. The offer test reads the rotation through ShownOffer. The boost
 * tests open the boost with the IncomeMultiplier button, pair StartAd with WatchAd or CancelAd,
 * and move the clock with JumpClock instead of waiting.
 */
using Game.App.Ads;
using Game.Progression.Boosters;
using Game.Progression.DailyBonus;
using Game.Progression.Offers;
using Game.Ui.Foundation.AdButtons;
using Game.Ui.Foundation.Buttons;
using Game.Ui.Meta.IncomeMultiplier;
using Game.Ui.Meta.LootBoxes;
using Game.Ui.Meta.Offers;
using Game.Ui.Meta.Prices;

namespace Game.Tests.Ui.Meta;

public sealed class HudOfferTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    /// <summary>
    /// Null while no offer button is in view. Two buttons at once would make SingleOrDefault throw,
    /// so each reading also checks that offers come one at a time.
    /// </summary>
    private string? ShownOffer => _game.Views<WidgetScreenGameOfferButton>().SingleOrDefault()?.OfferProcessor.Id;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Offers_take_turns_until_all_are_taken_and_the_second_week_starts_the_rotation_again()
    {
        _game.FrameSeconds = 0.1f;
        for (var i = 0; i < 4; i++)
        {
            _game.RunUntil(() => ShownOffer is not null, 100);
            // Looked up before the taps, because ShownOffer is null again once the offer is taken.
            var offer = _game.Offer(ShownOffer!);
            _game.Tap<WidgetScreenGameOfferButton>();
            _game.Tap<WidgetOfferButton>();
            _game.Tap<DialogIntroduceOffer>("CloseButton");
            Assert.Equal((true, null), (offer.IsBoughtOnce, ShownOffer));
        }

        _game.Get<DailyBonusController>().ApplyRewards([], "test");
        _game.Run(1);
        Assert.Equal(OfferIds.DailyBonusWeek2, ShownOffer);
        // The only offer left hides after its visible time and returns after the pause. The second
        // run above puts these checks up to a second past the change they look for.
        _game.Run(_game.Defs.CommonSettings.SecondsOfferVisible);
        Assert.Null(ShownOffer);
        _game.Run(_game.Defs.CommonSettings.SecondsWithoutOffer);
        Assert.Equal(OfferIds.DailyBonusWeek2, ShownOffer);
    }

    [Fact]
    public void Three_boosts_earn_one_box_and_a_cancelled_one_earns_nothing()
    {
        _game.Tap("IncomeMultiplier");
        var button = _game.View<WidgetAdsButtonsView>();
        _game.StartAd(button);
        _game.CancelAd();
        Assert.False(_game.Get<AdsIncomeMultiplierController>().IsActive);

        for (var i = 0; i < 3; i++)
        {
            _game.StartAd(button);
            _game.WatchAd();
        }
        Assert.Contains("1h 29m", _game.Texts<DialogAdsIncomeMultiplier>());

        _game.DoubleClick(_game.Named<DialogAdsIncomeMultiplier>("ClaimButton"));
        _game.Tap("ContinueButton");
        _game.Run(0.5);
        Assert.False(_game.IsOpen<DialogLootBoxOpening>());
        Assert.Contains("7h 59m", _game.Texts<DialogAdsIncomeMultiplier>());

        // Nine hours outlast both the countdown from eight hours and the boost of an hour and a
        // half.
        _game.JumpClock(TimeSpan.FromHours(9));
        _game.Run(0.1);
        Assert.Contains("Start", _game.Texts<DialogAdsIncomeMultiplier>());
    }

    [Fact]
    public void Advertisements_fill_the_boost_up_to_its_cap_and_wait_while_it_is_nearly_full()
    {
        _game.StartOver(options =>
            options with
            {
                Definitions =
                    options.Definitions
                    + (
                        defs =>
                            (
                                defs.AdsIncomeMultiplier.ExtendedIncomeTime,
                                defs.AdsIncomeMultiplier.MaxExtendedIncomeTime
                            ) = (TimeSpan.FromHours(2), TimeSpan.FromHours(8))
                    ),
            }
        );
        var boost = _game.Get<AdsIncomeMultiplierController>();
        _game.Tap("IncomeMultiplier");
        var button = _game.View<WidgetAdsButtonsView>();
        bool CanWatch()
        {
            // Waiting for an advertisement first means that a disabled button is due to the boost
            // and not to a missing advertisement.
            _game.RunUntil(() => _game.Get<AdServices>().CanShowRewardedAd);
            return button.Node.GetInChildren<WidgetButton>()!.Interactable;
        }
        // Two decimals of an hour are steps of 36 seconds, which swallow the moments spent on
        // watching.
        double HoursLeft() => Math.Round((boost.EndTime - WallClock.Now).TotalHours, 2);
        void Watch()
        {
            _game.StartAd(button);
            _game.WatchAd();
        }

        Watch();
        Assert.Equal(2, HoursLeft());
        // Two more advertisements make six hours, the jump leaves five, and the fourth brings
        // seven.
        Watch();
        Watch();
        _game.JumpClock(TimeSpan.FromHours(1));
        Watch();
        Assert.Equal((7, true), (HoursLeft(), CanWatch()));

        // Two more hours would make nine.
        Watch();
        _game.Run(0.1);
        Assert.Equal((8, false, 3), (HoursLeft(), CanWatch(), _game.State.AdsIncomeMultiplier.AdsViewedCount));

        // The button is still off 23 minutes below the cap and on again at 25.
        _game.JumpClock(TimeSpan.FromMinutes(23));
        _game.Run(0.1);
        Assert.False(CanWatch());
        _game.JumpClock(TimeSpan.FromMinutes(2));
        _game.Run(0.1);
        Assert.True(CanWatch());
    }
}
