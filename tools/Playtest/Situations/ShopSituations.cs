/*
 * Walks through the shop, its offers, the income dialogs, the daily bonus and a loot box. Each
 * situation begins with StartSchool, so none depends on what another left behind, but the steps
 * within one build on each other. Names are yielded through game.Settled, which does its work
 * before the caller receives the name.
 */
using Game.App.Ads;
using Game.Art.Street;
using Game.Progression.Boosters;
using Game.Progression.DailyBonus;
using Game.Progression.Offers;
using Game.Progression.Shop;
using Game.Ui.Foundation.AdButtons;
using Game.Ui.Foundation.ViewBuilding;
using Game.Ui.Meta.DailyBonus;
using Game.Ui.Meta.Offers;
using Game.Ui.Meta.Prices;
using Game.Ui.Meta.Shop.Common;
using Playtest.Shots;

namespace Playtest.Situations;

internal static class ShopSituations
{
    [Situation]
    private static IEnumerable<string> Shop(TestGame game)
    {
        StartSchool(game);
        var shop = game.Get<ShopController>();
        yield return game.Settled("Hud");
        game.Tap("Shop");
        yield return game.Settled("Gifts");
        game.Tap<WidgetShopDailyBonus>("ClaimButton");
        game.Run(2);
        yield return game.Settled("Claimed");
        // The rewards are asked of the controller directly, with no tap on a price button. Index 1
        // is the second pack in the list.
        game.Get<OffersController>().TryGetRewards(OfferIds.HardCurrencyPacks[1]);
        shop.ShowTimeSkipOffers();
        yield return game.Settled("Packs");
        shop.ShowManagerCardsOffers();
        // Takes the second price button among the views found, so at least two must be present
        // once the manager cards are shown.
        game.Tap(game.Views<WidgetGenericPriceButton>()[1]);
        yield return game.Settled("Carousel");
        shop.ShowManagerCurrencyOffers();
        game.Tap("InfoButton");
        yield return game.Settled("Odds");
    }

    [Situation]
    private static IEnumerable<string> Offers(TestGame game)
    {
        StartSchool(game);
        var views = game.Get<ViewBuilderManager>();
        Func<bool, DialogOffer>[] offers =
        [
            views.ShowOfferNoAds,
            views.ShowOfferOfflineIncome,
            views.ShowOfferPermanentDoubleIncome,
            views.ShowOfferStarterPack,
        ];
        foreach (var show in offers)
        {
            // Puts away the offer from the pass before; on the first pass there may be none. The
            // last offer is not hidden, which leaves its button for the tap after the loop.
            views.TryHideTopDialog();
            // The name is the dialog's runtime type name without its first 11 characters, the
            // length of "DialogOffer": a type called DialogOfferStarterPack would give
            // "StarterPack". A type name shorter than that would throw.
            yield return game.Settled(show(false).GetType().Name[nameof(DialogOffer).Length..]);
        }
        game.Tap<WidgetOfferButton>();
        yield return game.Settled("Received");
    }

    [Situation]
    private static IEnumerable<string> OfflineIncome(TestGame game)
    {
        StartSchool(game);
        // Offline income needs time away, so the game is closed and started again as if 7.5 hours
        // had passed.
        game.Restart(closedFor: TimeSpan.FromHours(7.5));
        yield return game.Settled("Extended");
        game.Tap<WidgetOfferButton>();
        game.Tap<DialogIntroduceOffer>("CloseButton");
        yield return game.Settled("Plain");
    }

    [Situation]
    private static IEnumerable<string> IncomeMultiplier(TestGame game)
    {
        StartSchool(game);
        game.Tap("IncomeMultiplier");
        for (var watched = 1; watched <= AdsIncomeMultiplierController.AdsPerLootBox; watched++)
        {
            // Waits on each pass, because the ad button is of use only once a rewarded ad can be
            // shown again.
            game.RunUntil(() => game.Get<AdServices>().CanShowRewardedAd);
            game.Tap<WidgetAdsButtonsView>();
            game.WatchAd();
            // The first ad is watched but not yielded. If a loot box took 3 ads, the names would
            // be Watched2 and Watched3.
            if (watched > 1)
                yield return game.Settled($"Watched{watched}");
        }
    }

    [Situation]
    private static IEnumerable<string> DailyBonus(TestGame game)
    {
        StartSchool(game);
        var bonus = game.Get<DailyBonusController>();
        // The day is written straight into the state before the dialog opens, so the dialog is
        // built for that day.
        game.State.DailyBonus.DayIndex = 1;
        bonus.ShowDailyBonus(null, openFromOffers: false);
        yield return game.Settled("Ready");
        game.Tap<DialogDailyBonus>("ClaimButton");
        game.Run(2);
        yield return game.Settled("Waiting");
        game.Back();
        game.Run(0.5);
        // Days count from 0 across the weeks, so the length of the first week is the index of the
        // second week's first day: with 7 days, 0 to 6 are the first week and 7 starts the second.
        game.State.DailyBonus.DayIndex = game.Defs.DailyBonuses.Weeks[0].Days.Count;
        game.Tap("Shop");
        yield return game.Settled("SecondWeekBlock");
        bonus.ShowDailyBonus(null, openFromOffers: false);
        yield return game.Settled("SecondWeekOffer");
    }

    [Situation]
    private static IEnumerable<string> LootBoxOpening(TestGame game)
    {
        StartSchool(game);
        game.Get<OffersController>().ProcessorsMap[OfferIds.LootBoxes[^1]].Process();
        // The three waits follow the opening as it plays: 8 seconds in, 5.5 more, then 2 more,
        // besides any time that Settled takes. Changing one shifts the later views too.
        game.Run(8);
        yield return game.Settled("Dealing");
        game.Run(5.5);
        yield return game.Settled("Legendary");
        game.Run(2);
        yield return game.Settled("Dealt");
    }

    /// <summary>
    /// Starts the game over, so callers fetch controllers and views only after it.
    /// </summary>
    private static void StartSchool(TestGame game) =>
        game.StartOver(options => options with { Hard = 600, State = BuiltSchool.AsPlayed("Exam_01", 0.5f) });
}
