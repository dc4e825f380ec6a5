/*
 * Draws the main screen and what opens over it: the HUD with reward effects, a series of small
 * dialogs, the two legal texts and a sheet of shared widgets. The iterators put the game into a
 * state, let it run so that movement settles or is caught halfway, and then yield a name.
 * SharedWidgets yields nothing and is drawn once, as it stands when the method returns.
 */
using Definitions.Currencies;
using Game.Art.UiKit;
using Game.Progression.Boosters;
using Game.Ui.Foundation.Attraction;
using Game.Ui.Foundation.Information;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Foundation.ViewBuilding;
using Game.Ui.Foundation.Views;
using Playtest.Shots;

namespace Playtest.Situations;

internal static class MainScreenSituations
{
    [Situation]
    private static IEnumerable<string> MainScreen(TestGame game)
    {
        game.StartOver(options =>
            options with
            {
                Soft = 1_234_567,
                Hard = 9999,
                ManagerCurrency = 45_600,
                State = BuiltSchool.AsPlayed("Exam_01", 0.5f),
                Crowd = true,
            }
        );
        game.Get<AdsIncomeMultiplierController>().Extend();
        // Waits for the moment when at least one animated icon is active, so that the HUD is not
        // drawn with all of them at rest.
        game.RunUntil(() => game.Views<AnimatedButtonIcon>().Exists(icon => icon.IsActive));
        game.Run(1);
        yield return "Hud";

        var screen = game.View<ScreenGame>();
        // Both effects start before time moves on, so one picture 0.4 later catches them together.
        screen.PlayCurrencyRewardEffect(new Vector3(-200, -300, 0), isUiElement: true, CurrencyIds.Soft);
        screen.PlayPrestigeRewardEffect(new Vector3(300, 100, 0), isUiElement: true);
        game.Run(0.4);
        yield return "Flights";
    }

    [Situation]
    private static IEnumerable<string> SmallDialogs(TestGame game)
    {
        // Each entry holds a function, so a dialog is created only when its turn comes. The
        // function returns the dialog, which lets the loop close exactly the one it opened.
        var views = game.Get<ViewBuilderManager>();
        (string Name, Func<DialogBase> Show)[] dialogs =
        [
            ("Settings", views.ShowGameSettings),
            ("Prestige", views.ShowSchoolRating),
            ("RateUs", views.ShowRateUs),
            (
                "Shortage",
                () => views.ShowResourcesShortage(CurrencyIds.Manager, 12_345, game.Defs.Managers.Tiers.Keys.First(), 3)
            ),
            ("StreamEfficiency", () => views.ShowStreamEfficiencyInfo(Palette.Leaf, Palette.Red)),
            ("Inspector", views.ShowDebugInspector),
        ];
        foreach (var (name, show) in dialogs)
        {
            var dialog = show();
            game.Run(0.6);
            yield return name;
            views.CloseDialog(dialog);
            // Gives the closed dialog time to go before the next one is shown, or both could be in
            // the next picture.
            game.Run(0.6);
        }
    }

    [Situation]
    private static IEnumerable<string> SmallPrint(TestGame game)
    {
        // Opened once for both links, which are tapped from here.
        game.Tap("OptionsButton");
        foreach (var link in (string[])["Privacy", "Terms"])
        {
            game.Tap(link);
            game.Run(0.6);
            yield return link;
            // Leaves the text, so that the next link can be tapped.
            game.Back();
        }
    }

    [Situation]
    private static void SharedWidgets(TestGame game)
    {
        // The balance of 500 lies between the two prices below: 250 can be paid and 123,456
        // cannot, so the buy button appears in both states.
        game.StartOver(options => options with { Soft = 500 });
        var (views, screen) = (game.Get<ViewBuilderManager>(), game.View<ScreenGame>());
        var grid = Kit.Grid(2, new Vector2(560, Kit.ButtonHeight), 80);
        // The layout hands out the bar's node while the sheet is being built; the progress view is
        // attached to it further down.
        var sheet = Kit.Column(70, grid, WidgetDiscreteProgressBar.Layout(out var bar, 5, 1200)).Pad(70).On("Panel");
        // Laid over the HUD on purpose, so it is none of the HUD's pieces.
        screen.Node.AddChild(Kit.Layer(sheet));

        views.CreateConcretePriceBuyButton(screen, grid, CurrencyIds.Soft, () => { }, null).SetCurrencyVolume(250);
        var dear = views.CreateConcretePriceBuyButton(
            screen,
            grid,
            CurrencyIds.Soft,
            () => { },
            "Dialog_Shortage_Shop"
        );
        dear.SetCurrencyVolume(123_456);
        // On top of a price beyond the balance, this button also gets a prestige requirement.
        dear.SetPrestigeRequired(120);
        views.CreateAdsButtonsView(screen, grid, "x2", () => { });
        // The function works out the time anew at each call, so the end is 95 seconds ahead
        // whenever it is asked for and the wait does not run down while the game runs.
        views.CreateAdWaitingButton(screen, grid, () => WallClock.Now.AddSeconds(95));
        // The count of 5 matches the one given to the layout above; three of the five steps are
        // reached.
        views.AddInnerView(screen, bar, 5).SetProgress(3);
        views.CreateBannerNoAds(screen, sheet, useOffset: false);
        views.CreateTooltip(
            screen,
            sheet,
            _ => { },
            new(
                grid,
                "Umbrella",
                "Gadget",
                "Keeps off rain and small missiles.",
                "Never opened indoors.",
                Palette.Purple
            )
        );
        // Time passes only after the whole sheet is filled, so all the widgets have run equally
        // long when the picture is taken.
        game.Run(2.9);
    }
}
