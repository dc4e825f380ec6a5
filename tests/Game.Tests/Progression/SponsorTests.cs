/*
 * Checks the sponsor who drives up, offers a gift for watching an advertisement and leaves again.
 * The waiting and offer times are cut to seconds, so each test can run through whole visits. The
 * gift is worth thirty minutes of offline income, which is how the expected payment is worked out.
 * The tests cover who gets paid, what is reported, how a visit depends on advertisements being
 * available, and how visits repeat.
 */
using Definitions.Currencies;
using Engine.Input;
using Game.App.Ads;
using Game.Progression.Offline;
using Game.Progression.Sponsor;
using Game.Ui.Foundation.AdButtons;
using Game.Ui.Meta.Sponsor;

namespace Game.Tests.Progression;

public sealed class SponsorTests : IDisposable
{
    private const int WaitSeconds = 6;
    private const int OfferSeconds = 4;

    private readonly TestGame _game = TestGame.Start(
        new TestGameOptions
        {
            State = BuiltSchool.UpTo("Location_02"),
            SendAnalytics = true,
            Definitions = defs =>
            {
                defs.CommonSettings.GiftOfferInactiveTimeInSec = WaitSeconds;
                defs.CommonSettings.GiftOfferActiveTimeInSec = OfferSeconds;
                // 1800 seconds are the 30 minutes passed to CalculateOfflineIncome in the payment
                // test, so the two have to change together.
                defs.CommonSettings.GiftOfferOfflineIncomeTimeInSec = 1800;
            },
        }
    );

    private GiftController Sponsor => _game.Get<GiftController>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_watched_advertisement_pays_and_either_way_the_visit_ends(bool watches)
    {
        _game.RunUntil(() => Sponsor.GiftAvailable);
        _game.TapInWorld(_game.View<SponsorCarView>());
        // The second half of a double click lands on the dialog's backdrop.
        _game.Hand.Tap(InputQueue.PointerPosition);
        // Runs one second longer than the offer lasts. The gift must still be there, because the
        // open dialog holds the visit.
        _game.Run(OfferSeconds + 1);
        Assert.True(Sponsor.GiftAvailable);
        var gift = _game.Get<OfflineIncomeController>().CalculateOfflineIncome(30);
        // Recording has to begin before the button is tapped, or the payment would be missed.
        var payments = _game.RecordGifts();

        _game.DoubleTap(_game.View<WidgetAdsButtonsView>());
        if (watches)
            _game.WatchAd();
        else
            _game.Tap("CloseAd");
        _game.Run(1);

        // The list must hold exactly one payment, so a second one caused by the double tap would
        // fail here.
        Assert.Equal(watches ? [(CurrencyIds.Soft, gift)] : [], payments);
        Assert.False(Sponsor.GiftAvailable);
    }

    [Fact]
    public void His_advertisement_is_reported_when_he_arrives_and_when_his_dialog_opens()
    {
        // Reads the analytics afresh at each call. The name is tested first, so the placement is
        // looked up only on events that start with rv_.
        List<string> Reports() =>
            [
                .. _game
                    .Analytics.Where(sent =>
                        sent.Name.StartsWith("rv_") && (string)sent.Parameters["placement"] == "ads_gift_offer"
                    )
                    .Select(sent => sent.Name),
            ];

        _game.RunUntil(() => Sponsor.GiftAvailable);
        Assert.Equal(["rv_show"], Reports());

        _game.TapInWorld(_game.View<SponsorCarView>());
        _game.View<DialogGiftOffer>();
        Assert.Equal(["rv_show", "rv_click"], Reports());
    }

    [Fact]
    public void He_comes_and_stays_only_while_an_advertisement_can_be_shown()
    {
        var ads = _game.Get<AdServices>();
        ads.SetAdsActive(false);
        // Twelve seconds are twice the normal wait, so his absence is due to the missing
        // advertisements and not to the timer.
        Assert.False(_game.TryRunUntil(() => Sponsor.GiftAvailable, 2 * WaitSeconds));
        // Raises the click on the car directly, as he is not there to be tapped. It must not open
        // the dialog.
        _game.View<SponsorCarView>().NotifyClicked();
        Assert.False(_game.IsOpen<DialogGiftOffer>());

        ads.SetAdsActive(true);
        // The limit of 2.1 seconds is shorter than the wait of 6, so he must come soon after
        // advertisements return and not after a fresh wait.
        _game.RunUntil(() => Sponsor.GiftAvailable, 2.1);
        ads.SetAdsActive(false);
        _game.Step();
        Assert.False(Sponsor.GiftAvailable);
    }

    [Fact]
    public void Left_alone_he_drives_off_and_comes_back()
    {
        var car = _game.View<SponsorCarView>().Node;
        // The second round shows that the wait starts again after he has left. The extra seconds
        // on both times leave room for driving up and driving off.
        for (var visit = 0; visit < 2; visit++)
        {
            _game.RunUntil(() => car.Find("Guest")!.ActiveSelf, WaitSeconds + 2.1);
            _game.Run(OfferSeconds + 3);
            Assert.False(car.Find("Guest")!.ActiveSelf || car.Find("Limousine")!.ActiveSelf);
        }
    }
}
