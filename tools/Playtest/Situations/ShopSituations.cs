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
    private static readonly string[] Languages = ["English", "Russian"];

    [Situation]
    private static IEnumerable<string> Shop(TestGame game) => InEachLanguage(game, ShopPages);

    [Situation]
    private static IEnumerable<string> Offers(TestGame game) => InEachLanguage(game, OfferDialogs);

    [Situation]
    private static IEnumerable<string> OfflineIncome(TestGame game) => InEachLanguage(game, Return);

    [Situation]
    private static IEnumerable<string> IncomeMultiplier(TestGame game) => InEachLanguage(game, Boosts);

    [Situation]
    private static IEnumerable<string> DailyBonus(TestGame game) => InEachLanguage(game, BonusWeeks);

    [Situation]
    private static IEnumerable<string> LootBoxOpening(TestGame game) => InEachLanguage(game, Opening);

    private static IEnumerable<string> InEachLanguage(TestGame game, Func<TestGame, IEnumerable<string>> play)
    {
        foreach (var language in Languages)
        {
            game.StartOver(options =>
                options with
                {
                    Language = language,
                    Hard = 600,
                    State = BuiltSchool.UpTo("Exam_01", 0.5f),
                }
            );
            foreach (var name in play(game))
            {
                game.Run(0.5);
                yield return $"{language}-{name}";
            }
        }
    }

    private static IEnumerable<string> ShopPages(TestGame game)
    {
        var shop = game.Get<ShopController>();
        yield return "Hud";
        game.Tap("Shop");
        yield return "Gifts";
        game.Tap<WidgetShopDailyBonus>("ClaimButton");
        game.Run(2);
        yield return "Claimed";
        game.Get<OffersController>().TryGetRewards(OfferIds.HardCurrencyPacks[1]);
        shop.ShowTimeSkipOffers();
        yield return "Packs";
        shop.ShowManagerCardsOffers();
        game.Tap(game.Views<WidgetGenericPriceButton>()[1]);
        yield return "Carousel";
        shop.ShowManagerCurrencyOffers();
        game.Tap("InfoButton");
        yield return "Odds";
    }

    private static IEnumerable<string> OfferDialogs(TestGame game)
    {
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
            views.TryHideTopDialog();
            yield return show(false).GetType().Name;
        }
        game.Tap<WidgetOfferButton>();
        yield return "Received";
    }

    private static IEnumerable<string> Return(TestGame game)
    {
        game.Restart(closedFor: TimeSpan.FromHours(7.5));
        yield return "Extended";
        game.Tap<WidgetOfferButton>();
        game.Tap<DialogIntroduceOffer>("CloseButton");
        yield return "Plain";
    }

    private static IEnumerable<string> Boosts(TestGame game)
    {
        game.Tap("IncomeMultiplier");
        for (var watched = 1; watched <= AdsIncomeMultiplierController.AdsPerLootBox; watched++)
        {
            game.RunUntil(() => game.Get<AdServices>().CanShowRewardedAd);
            game.Tap<WidgetAdsButtonsView>();
            game.WatchAd();
            if (watched > 1)
                yield return $"Watched{watched}";
        }
    }

    private static IEnumerable<string> BonusWeeks(TestGame game)
    {
        var bonus = game.Get<DailyBonusController>();
        game.State.DailyBonus.DayIndex = 1;
        bonus.ShowDailyBonus(null, openFromOffers: false);
        yield return "Ready";
        game.Tap<DialogDailyBonus>("ClaimButton");
        game.Run(2);
        yield return "Waiting";
        game.Back();
        game.Run(0.5);
        game.State.DailyBonus.DayIndex = game.Defs.DailyBonuses.Weeks[0].Days.Count;
        game.Tap("Shop");
        yield return "SecondWeekBlock";
        bonus.ShowDailyBonus(null, openFromOffers: false);
        yield return "SecondWeekOffer";
    }

    private static IEnumerable<string> Opening(TestGame game)
    {
        game.Get<OffersController>().ProcessorsMap[OfferIds.LootBoxes[^1]].Process();
        game.Run(8);
        yield return "Dealing";
        game.Run(5.5);
        yield return "Legendary";
        game.Run(2);
        yield return "Dealt";
    }
}
