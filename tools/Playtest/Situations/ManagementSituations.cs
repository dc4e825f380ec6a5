/*
 * Draws the screens for running the school: managers, the office and the lift between floors. Each
 * situation starts from StartSchool, which gives money, a crowd and a built state, and then opens
 * one screen after another. Most pictures wait for Settle; those of the lift's doors follow the
 * change of screens instead.
 */
using Definitions;
using Game.App.Screens;
using Game.Tutorials.Targets;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Foundation.ViewBuilding;
using Game.Ui.Locations.Tabs;
using Playtest.Shots;
using State;

namespace Playtest.Situations;

internal static class ManagementSituations
{
    /// <summary>
    /// Run after opening a dialog, so it is drawn at rest, and in Managers again after leaving it.
    /// </summary>
    private const double Settle = 0.7;

    [Situation]
    private static IEnumerable<string> Managers(TestGame game)
    {
        StartSchool(game);
        var views = game.Get<ViewBuilderManager>();
        // The album needs managers in different situations. Of the six recruited here, one is in a
        // room on this floor, one in a room on the second floor, one on a mission there, and three
        // have no place.
        var star = game.Recruit("AdmiralHush", 3);
        var away = game.Recruit("MajorDamage");
        string[] others = ["GrannyKnot", "ProfessorPlot", "PaigeTurner", "MorrisCode"];
        var (elsewhere, teacher) = (game.Recruit(others[0]), game.Recruit(others[1], 5));
        Array.ForEach(others[2..], name => game.Recruit(name));
        star.AddExperience(90);
        teacher.AddExperience(9000);
        // Fills Location_01 and leaves Location_02 empty; the pairs "Slot" and "Vacancy",
        // "Staffed" and "Unstaffed" below rely on that.
        game.Managers.AddManagerToLocation(teacher.Id, "Floor_1", "Location_01", 0);
        // This manager and the next are placed by setting the location on the manager itself, not
        // through game.Managers, as their rooms are on Floor_2.
        elsewhere.SetLocation("Location_01", "Floor_2", 0, isMissionLocation: false);
        away.SetLocation(TutorialElements.LocationMissionRoom1, "Floor_2", 0, isMissionLocation: true);
        away.SetOnActiveMission(true);

        (string Name, Action Show)[] dialogs =
        [
            ("Album", () => views.ShowManagers()),
            ("Dossier", () => views.ShowManagerCard(star)),
            ("Slot", () => views.ShowLocationManager(game.LearningRoom("Location_01").ManagerSlot)),
            ("Vacancy", () => views.ShowLocationManager(game.LearningRoom("Location_02").ManagerSlot)),
            ("Away", () => views.ShowManagerIsOnMissionAtAnotherFloor(away)),
            ("Staffed", () => game.TapRoom("Location_01")),
            ("Unstaffed", () => game.TapRoom("Location_02")),
        ];
        foreach (var (name, show) in dialogs)
        {
            show();
            game.Run(Settle);
            yield return name;
            // Each entry must be left before the next, since the rooms further down the list are
            // tapped in the world.
            game.Back();
            game.Run(Settle);
        }
    }

    [Situation]
    private static IEnumerable<string> Office(TestGame game)
    {
        StartSchool(game);
        game.Managers.AddManagerToLocation(game.Recruit("MrNobody").Id, "Floor_1", "Location_01", 0);
        game.Get<ViewBuilderManager>().ShowOfficeUI(0);
        foreach (var (index, name) in new[] { "Enrollment", "Reviews", "Statistics" }.Index())
        {
            // Tabs are picked by position, so the names above must keep the order in which the tab
            // buttons are found.
            game.Tap(game.Views<WidgetTabButton>()[index]);
            game.Run(Settle);
            yield return name;
        }
        game.Tap("HostelsButton");
        game.Run(Settle);
        yield return "Hostels";
    }

    [Situation]
    private static IEnumerable<string> Lift(TestGame game)
    {
        // The two starts differ in how far the school is built, which decides whether the lift is
        // drawn locked or open.
        StartSchool(game, BuiltSchool.AsPlayed("Location_02", 0));
        game.Tap(TutorialElements.NextFloorButton);
        game.Run(Settle);
        yield return "Locked";

        StartSchool(game, BuiltSchool.AsPlayed());
        // From the second floor, the tap on "Floor_1" below is a real journey and brings up the
        // loader.
        game.VisitFloor("Floor_2");
        game.Tap(TutorialElements.NextFloorButton);
        game.Run(Settle);
        yield return "Open";

        game.Tap("Floor_1");
        game.Run(0.3);
        yield return "Closing";
        // Waits for the screen itself and not for a fixed time, since how long the change takes is
        // not known here. The short run after it sets how far the doors have moved.
        game.RunUntil(game.IsOpen<ScreenLoader>);
        game.Run(0.1);
        yield return "Closed";
        game.RunUntil(game.IsOpen<ScreenGame>);
        game.Run(0.25);
        yield return "Opening";
    }

    /// <summary>
    /// The combined delegate runs its parts in order, so the rating of 70 is set last and wins over
    /// what the built state left. The parentheses matter: + binds tighter than ??, and without them
    /// a state passed in would lose the rating.
    /// </summary>
    private static void StartSchool(TestGame game, Action<UserState, DefinitionsHolder>? built = null) =>
        game.StartOver(options =>
            options with
            {
                Soft = 1_234_567,
                ManagerCurrency = 500,
                Crowd = true,
                State =
                    (built ?? BuiltSchool.AsPlayed("Dormitory_01", 0.5))
                    + ((state, _) => state.Floors.Map["Floor_1"].School.Rating = 70),
            }
        );
}
