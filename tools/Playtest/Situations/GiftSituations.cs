/*
 * Walks through the ways a player is offered gifts: the lottery table, the sponsor's car and the
 * carousel gifts. Each situation begins with StartSchool, then acts as a player would by tapping
 * in the world or on buttons, and yields a name after each step. The steps build on one another
 * within a situation, so their order matters.
 */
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
    [Situation]
    private static IEnumerable<string> Lottery(TestGame game)
    {
        StartSchool(game);
        // Looked up after StartSchool, so that it belongs to the game just started.
        var table = game.View<GiftsLotteryView>();
        game.LookAt(table.Node.Position, 9);
        yield return "Table";
        game.TapInWorld(table);
        game.Run(.5);
        yield return "Choose";
        game.PickSuitcase(0);
        // Stops partway through the opening; the run of 1.5 below brings the total since the pick
        // to 1.95 for the opened suitcase.
        game.Run(.45);
        yield return "Opening";
        game.Run(1.5);
        yield return "Opened";
        // The ad must be requested by this tap before WatchAd can play it through; "ClaimAll" is
        // tapped only after that.
        game.Tap(game.View<WidgetAdsButtonsView>());
        game.WatchAd();
        game.Run(1.2);
        yield return "All";
        game.Tap("ClaimAll");
        game.Run(2);
        yield return "Waiting";
    }

    [Situation]
    private static IEnumerable<string> Sponsor(TestGame game)
    {
        StartSchool(game);
        var car = game.View<SponsorCarView>();
        // The car is tapped only once a gift is available, however long that takes.
        game.RunUntil(() => game.Get<GiftController>().GiftAvailable);
        game.LookAt(car.Node.Position, 9);
        game.Run(1);
        yield return "Car";
        game.TapInWorld(car);
        game.Run(1);
        yield return "Dialog";
    }

    [Situation]
    private static IEnumerable<string> CarouselGifts(TestGame game)
    {
        StartSchool(game);
        foreach (var gift in game.Floor.Def.CarouselGifts.List)
        {
            game.BringGift(gift.Type);
            // Single throws unless exactly one view has this type, so a gift that was not brought,
            // or was brought twice, ends the run here.
            game.LookAt(game.Views<CarouselGiftView>().Single(view => view.Type == gift.Type).Node.Position, 11);
            foreach (
                var phase in gift is CarouselInstantGiftDef ? ["Offered"] : new[] { "Offered", "Running", "Ready" }
            )
            {
                // The phases advance one and the same gift, so they must stay in this order. An
                // instant gift has only "Offered" and gives two pictures; any other gift gives
                // six.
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
                // Clears the dialog so that the next phase is first drawn without it. The tap
                // above must have opened one, as the result is taken to be non-null.
                views.CloseDialog(views.GetTopDialog()!);
                game.Run(1);
            }
        }
    }

    private static void StartSchool(TestGame game) =>
        game.StartOver(options =>
            options with
            {
                Soft = 5_000_000,
                State = BuiltSchool.AsPlayed("Exam_01", .5f),
                Definitions = defs => defs.CommonSettings.GiftOfferInactiveTimeInSec = 3,
            }
        );
}
