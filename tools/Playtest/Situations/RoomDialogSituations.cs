/*
 * Opens the dialogs of the school's rooms one after another and yields a name while each is open.
 * The three tours share Tour and differ only in how far the school has progressed. Tour is an
 * iterator, so a dialog is closed only when the caller asks for the next name. DearestRoomInfo
 * yields nothing and leaves its single dialog open on return.
 */
using Game.Simulation.Map;
using Game.Ui.Foundation.ViewBuilding;
using Game.World.Dormitories;
using Playtest.Shots;

namespace Playtest.Situations;

internal static class RoomDialogSituations
{
    /// <summary>
    /// Game time run after each opening and each closing, so that neither the name nor the next
    /// dialog comes at once.
    /// </summary>
    private const double SettleSeconds = 1.5;

    [Situation]
    private static IEnumerable<string> RoomDialogs(TestGame game) => Tour(game, 0.3);

    [Situation]
    private static IEnumerable<string> RoomDialogsMaxed(TestGame game) => Tour(game, 1);

    [Situation]
    private static IEnumerable<string> RoomDialogsNew(TestGame game) => Tour(game, 0);

    [Situation]
    private static void DearestRoomInfo(TestGame game)
    {
        game.StartOver(options => options with { Floor = "Floor_3", State = BuiltSchool.Whole });
        // On a tie the first room found wins. MaxBy gives null for an empty map, so the school
        // must have at least one learning location.
        var dearest = game.Rooms.LearningLocationsMap.Values.MaxBy(room => room.GetSuccessfulProcessReward())!;
        game.Get<ViewBuilderManager>().ShowLearningLocationInfo(dearest);
        game.Run(SettleSeconds);
    }

    private static IEnumerable<string> Tour(TestGame game, double progress)
    {
        // Everything below is fetched after this call, because it starts the game over. A progress
        // of exactly 0 also names a room: 0 gives AsPlayed("Dormitory_01", 0), while 0.3 gives
        // AsPlayed(null, 0.3).
        game.StartOver(options =>
            options with
            {
                Soft = 2_000_000,
                Hard = 100,
                Crowd = true,
                State = BuiltSchool.AsPlayed(progress == 0 ? "Dormitory_01" : null, progress),
            }
        );
        var views = game.Get<ViewBuilderManager>();
        // The bonus dialogs index this room's modifiers at 0, 1 and the last, so it needs at least
        // two of them.
        var lesson = game.LearningRoom("Location_03");
        var dormitory = (DormitoryLocationView)game.Get<MapController>().ViewsMap[game.Dormitory.Id];
        (string Name, Action Open)[] dialogs =
        [
            ("Learning", () => game.TapRoom(lesson.Id)),
            ("Exam", () => game.TapRoom("Exam_01")),
            ("Registry", () => game.TapRoom("Registry")),
            ("Wardrobe", () => game.TapRoom("Wardrobe")),
            ("Canteen", () => game.Get<MapController>().ViewsMap[game.Canteen.Id].CreateInteractionDialog()),
            ("Vending", () => views.ShowVendingMachineLocation(game.Vending)),
            ("Bedroom", () => views.ShowDormitoryRoom(dormitory.BlocksViews[0].RoomViews[0])),
            ("Watchmen", () => views.ShowDormitoryWatchmen(dormitory, 0)),
            ("Info", () => views.ShowLearningLocationInfo(lesson)),
            ("Bonus", () => views.ShowBonus(lesson.LeveledModifiers[0])),
            ("PaidBonus", () => views.ShowPaidBonus(lesson.LeveledModifiers[^1])),
            ("NewBonus", () => views.ShowIntroduceBonus(lesson.LeveledModifiers[1], null)),
            ("Blocked", () => views.ShowNextLevelBlocked()),
        ];
        // The table only holds delegates; each dialog is opened here, after the one before it has
        // been closed.
        foreach (var (name, open) in dialogs)
        {
            open();
            game.Run(SettleSeconds);
            yield return name;
            // Closing goes by whatever is on top, so each entry in the table has to leave a dialog
            // open there.
            views.CloseDialog(views.GetTopDialog()!);
            game.Run(SettleSeconds);
        }
    }
}
