using Definitions.CarouselGifts;
using Game.Progression.CarouselGifts;
using Game.Progression.Lottery;
using Game.Progression.Sponsor;
using Game.Ui.Foundation.AdButtons;
using Game.Ui.Foundation.ViewBuilding;
using Playtest.Shots;

namespace Playtest.Situations;

internal static class GiftSituations
{
    private static readonly string[] Languages = ["English", "Russian"];

    [Situation]
    private static IEnumerable<string> Lottery(TestGame game) => InEachLanguage(game, PlayLottery);

    [Situation]
    private static IEnumerable<string> Sponsor(TestGame game) => InEachLanguage(game, MeetSponsor);

    [Situation]
    private static IEnumerable<string> CarouselGifts(TestGame game) => InEachLanguage(game, TakeGifts);

    private static IEnumerable<string> InEachLanguage(TestGame game, Func<TestGame, IEnumerable<string>> play)
    {
        foreach (var language in Languages)
        {
            game.StartOver(options =>
                options with
                {
                    Language = language,
                    Soft = 5_000_000,
                    State = BuiltSchool.UpTo("Exam_01", .5f),
                    Definitions = defs => defs.CommonSettings.GiftOfferInactiveTimeInSec = 3,
                }
            );
            foreach (var name in play(game))
                yield return name + language;
        }
    }

    private static IEnumerable<string> PlayLottery(TestGame game)
    {
        var table = game.View<GiftsLotteryView>();
        game.LookAt(table.Node.Position, 9);
        yield return "Table";
        game.TapInWorld(table);
        game.Run(.5);
        yield return "Choose";
        game.PickSuitcase(0);
        game.Run(.45);
        yield return "Opening";
        game.Run(1.5);
        yield return "Opened";
        game.Tap(game.View<WidgetAdsButtonsView>());
        game.WatchAd();
        game.Run(1.2);
        yield return "All";
        game.Tap("ClaimAll");
        game.Run(2);
        yield return "Waiting";
    }

    private static IEnumerable<string> MeetSponsor(TestGame game)
    {
        var car = game.View<SponsorCarView>();
        game.RunUntil(() => game.Get<GiftController>().GiftAvailable);
        game.LookAt(car.Node.Position, 9);
        game.Run(1);
        yield return "Car";
        game.TapInWorld(car);
        game.Run(1);
        yield return "Dialog";
    }

    private static IEnumerable<string> TakeGifts(TestGame game)
    {
        foreach (var gift in game.Floor.Def.CarouselGifts.List)
        {
            game.BringGift(gift.Type);
            game.LookAt(game.Views<CarouselGiftView>().Single(view => view.Type == gift.Type).Node.Position, 11);
            foreach (
                var phase in gift is CarouselInstantGiftDef ? ["Offered"] : new[] { "Offered", "Running", "Ready" }
            )
            {
                if (phase == "Running")
                    game.Carousel.ActivateGift(48_500);
                else if (phase == "Ready")
                    game.EndGiftPhase();
                game.Run(3);
                yield return $"{gift.Type}{phase}";
                game.Tap("CarouselGiftButton");
                game.Run(1);
                yield return $"{gift.Type}{phase}Dialog";
                var views = game.Get<ViewBuilderManager>();
                views.CloseDialog(views.GetTopDialog()!);
                game.Run(1);
            }
        }
    }
}
