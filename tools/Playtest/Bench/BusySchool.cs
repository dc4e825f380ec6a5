/*
 * Fills one floor of a test game with students, then plays and times what a player does there.
 * Fill has to come first, as the other measurements work on the crowd it leaves. Measure attaches
 * a fresh FrameMeter to the game's step events and runs one scene; the meter draws after each
 * step, and its frame count tells the scene when to stop. Saves and growth are timed directly,
 * with no meter attached and so without its drawing.
 */
using System.Diagnostics;
using Desktop;
using Game.App.Profiles;
using Game.Tutorials.Targets;
using Game.World.Cameras;
using Game.World.Students;

namespace Playtest.Bench;

/// <summary>A fully built floor with its largest crowd, and the things a player does there.</summary>
internal sealed class BusySchool(TestGame game, Window window, int frames)
{
    private const double SecondsToFillUp = 300;
    private const double SecondsBetweenCensuses = 8;
    private const int Censuses = 20;
    private const float FillingFrameSeconds = 0.1f;
    private const int FramesToADrag = 30;
    private const int CrowdMultiple = 3;
    /// <summary>
    /// With 21 saves the median is the sample at index 21 * 50 / 100 = 10, the exact middle.
    /// </summary>
    private const int Saves = 21;
    private const double TransitionSeconds = 0.5;

    /// <summary>A round trip in strokes of a third of the screen, which starts and ends at the crowd.</summary>
    private static readonly Vector2[] Strokes = [new(1, 0), new(0, 1), new(-1, 0), new(-1, 0), new(0, -1), new(1, 0)];

    /// <summary>
    /// Measure replaces this for each scene, so Frames starts again from zero.
    /// </summary>
    private FrameMeter _meter = new(window);

    public static List<Student> Students =>
        Stage.FindAll<Student>(includeInactive: false).FindAll(student => !student.Node.IsParked);

    /// <summary>
    /// Looked at between actions, so a scene may run a little past its frames to finish a drag.
    /// </summary>
    private bool IsDone => _meter.Frames >= frames;

    /// <returns>The size of the crowd.</returns>
    public int Fill(string floorId)
    {
        game.StartOver(options => options with { Floor = floorId, State = BuiltSchool.Whole, Crowd = true });
        Heaps.TidyAfterLoading();
        foreach (var room in game.Rooms.Missions.Map.Keys)
            game.StaffMissionRoom(room);
        // Longer frames get through the filling in fewer steps. The default is put back before
        // returning, so that the measurements use normal frames.
        game.FrameSeconds = FillingFrameSeconds;
        game.Run(SecondsToFillUp);

        // The crowd comes and goes in waves: watch a few, and stop at the crest of the next.
        var crest = Enumerable.Range(0, Censuses).Max(_ => NextCensus());
        // Stops at the first census that reaches the crest. After 80 censuses, or 640 seconds of
        // game time, it settles for the crowd that is there.
        for (var left = 4 * Censuses; left > 0 && NextCensus() < crest; left--) { }
        game.FrameSeconds = TestGame.DefaultFrameSeconds;
        return Students.Count;
    }

    public Dictionary<string, Measurement> MeasureScenes(IReadOnlyList<string> only)
    {
        var camera = game.Get<CameraController>().Settings;
        var usualSize = Camera.Main!.OrthographicSize;
        (string Name, float Size, Action Play)[] scenes =
        [
            ("resting", usualSize, Rest),
            ("panning", usualSize, Pan),
            ("zoomedOut", usualSize, ZoomOut),
            ("zoomedOutPanning", camera.MaxOrthographicSize, Pan),
            ("roomDialog", usualSize, VisitRooms),
            ("television", usualSize, WatchMission),
            ("menus", usualSize, BrowseMenus),
        ];
        // Scenes play one after another in the listed order, in the same game. Names that match
        // nothing are passed over; the caller notices by the count.
        return scenes
            .Where(scene => only.Count == 0 || only.Contains(scene.Name))
            .ToDictionary(scene => scene.Name, scene => Measure(scene.Size, scene.Play));
    }

    /// <summary>The median time of a save, from the state to the disk.</summary>
    public double MeasureSave() =>
        MedianMs(
            Saves,
            () =>
            {
                // An unchanged state would not be written.
                game.State.Profile.FirstSessionDate += TimeSpan.FromSeconds(1);
                game.Get<StateHolderService>().SaveState();
            }
        );

    /// <summary>How the update grows when the crowd is multiplied, as a share of the crowd's own growth.</summary>
    public double MeasureGrowth()
    {
        // The crowd is counted before the steps are timed, since students come and go during them.
        var (crowd, update) = (Students.Count, MedianMs(frames, game.Step));
        var route = game.Floor.Def.Locations.Route.LocationsOrder;
        // Tripling a crowd of 50 sends 100 more, shared out in turn among the locations of the
        // route.
        for (var i = 0; i < crowd * (CrowdMultiple - 1); i++)
            game.SendStudents(route[i % route.Count].LocationId);
        var growth = MedianMs(frames, game.Step) / update;
        // Divides by the count really reached, not by CrowdMultiple. If the update takes 4.5 times
        // as long with 3 times the students, the result is 1.5; 1 means it grows in step with the
        // crowd.
        return Math.Round(growth / ((double)Students.Count / crowd), 2);
    }

    private int NextCensus()
    {
        game.Run(SecondsBetweenCensuses);
        return Students.Count;
    }

    private static double MedianMs(int times, Action work) =>
        FrameMeter.Percentile(
            50,
            Enumerable
                .Range(0, times)
                .Select(_ =>
                {
                    var start = Stopwatch.GetTimestamp();
                    work();
                    return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                })
        );

    private Measurement Measure(float viewSize, Action play)
    {
        var students = Students;
        // Aims the camera at the mean position of the students, so there must be at least one.
        game.LookAt(students.Aggregate(Vector3.Zero, (sum, one) => sum + one.Node.Position) / students.Count, viewSize);

        // The new meter has to be in place before its handlers are attached, and must stay until
        // they are removed. Steps outside play() are thus not counted.
        _meter = new FrameMeter(window);
        game.Stepping += _meter.BeforeUpdate;
        game.Stepped += _meter.AfterUpdate;
        play();
        game.Stepping -= _meter.BeforeUpdate;
        game.Stepped -= _meter.AfterUpdate;
        return _meter.Result();
    }

    private void Rest() => RestUntil(frames);

    private void RestUntil(int frame)
    {
        while (_meter.Frames < frame)
            game.Step();
    }

    private void Pan()
    {
        for (var i = 0; !IsDone; i++)
        {
            // Half a stroke to either side of the centre: on a screen 1920 wide, reach is 320 and
            // the drag runs from 640 to 1280.
            var reach = Strokes[i % Strokes.Length] * Screen.Size / 6;
            game.Hand.Drag(Screen.Size / 2 - reach, Screen.Size / 2 + reach, FramesToADrag);
        }
    }

    private void ZoomOut()
    {
        var widest = game.Get<CameraController>().Settings.MaxOrthographicSize;
        // The frame limit also ends the zoom, should the widest view not be reached in time.
        while (Camera.Main!.OrthographicSize < widest && !IsDone)
        {
            game.Hand.Wheel(Screen.Size / 2, notches: -1);
            game.Run(0.05);
        }
        Rest();
    }

    private void VisitRooms()
    {
        string[] rooms =
        [
            game.Rooms.LearningLocationsMap.Keys.Last(),
            game.Rooms.CanteenLocationsMap.Keys.First(),
            game.Rooms.IndependentSlotLocationsMap.Keys.First(),
        ];
        Visit(rooms, game.TapRoom);
    }

    private void BrowseMenus() =>
        Visit(["Shop", TutorialElements.ManagersButton, TutorialElements.SeasonPassButton], name => game.Tap(name));

    private void Visit(string[] dialogs, Action<string> open)
    {
        foreach (var (i, dialog) in dialogs.Index())
        {
            Transition(() => open(dialog));
            // With 600 frames and three dialogs, they start to close at frames 200, 400 and 600.
            // Opening and closing use up frames of the share, and the last close comes on top.
            RestUntil(frames * (i + 1) / dialogs.Length);
            Close();
        }
    }

    private void WatchMission()
    {
        var room = game.Rooms.Missions.Map.Values.First();
        room.StartMission();
        Transition(() => game.TapRoom(room.LocationId));
        Rest();
        Close();
    }

    private void Close() => Transition(game.Back);

    /// <summary>Opens or closes a dialog and lets it settle, which counts in the times but not in the bytes.</summary>
    private void Transition(Action act)
    {
        // The meter copies this flag into each sample, so it must stay set until the dialog has
        // settled.
        _meter.IsInTransition = true;
        act();
        game.Run(TransitionSeconds);
        _meter.IsInTransition = false;
    }
}
