/*
 * Checks the rooms as the player meets them on the map: buying by tap, queues and seats, teachers
 * and managers, dormitories, promotions, and scenery that gives way to rooms. Games start through
 * QuietSchool, save in the test of signs, so students come only when sent. A test acts by taps in
 * the world or by calls to controllers, lets time run, and looks at the views. The View helper
 * finds a room's view by id in the current map, so it can be used again after a restart.
 */
using Definitions.Currencies;
using Definitions.Locations.Common;
using Engine.Animation;
using Engine.Picking;
using Game.Art.Props;
using Game.Progression.Boosters;
using Game.Progression.Managers;
using Game.Simulation.Map;
using Game.Ui.Foundation.Information;
using Game.Ui.Foundation.Prompts;
using Game.Ui.Foundation.Resources;
using Game.Ui.Foundation.ViewBuilding;
using Game.Ui.Locations.Learning;
using Game.Ui.Locations.Managers;
using Game.World.Amenities;
using Game.World.Cameras;
using Game.World.City;
using Game.World.Classes;
using Game.World.Dormitories;
using Game.World.Rooms;
using Game.World.Seats;
using Game.World.Staff;
using Game.World.Tapping;

namespace Game.Tests.World;

public sealed class RoomViewTests
{
    /// <summary>
    /// Location_01 takes students from the start of a new game, while Location_02 is the plot then
    /// on offer.
    /// </summary>
    private const string First = "Location_01";
    private const string Second = "Location_02";

    [Fact]
    public void ATapOnAPlotAsksForWhatIsMissingAndThenBuysTheRoom()
    {
        // A new school has less than 1000 prestige, so the first tap must lead to the rating
        // dialog instead of a sale.
        using var game = QuietSchool.Start(change: floor =>
            floor.Locations.LearningLocations.Map[Second].Prestige.Required = 1000
        );
        var room = game.Room(Second);
        // Assert.Single looks at the whole floor, so only this plot may show a sign.
        var sign = Assert.Single(Stage.FindAll<LocationBuyView>(includeInactive: false));
        Assert.True(sign.Node.IsWithin(View<LocationViewBase>(game, Second).Node));

        game.TapRoom(Second);
        game.Run(1);
        Assert.True(game.IsOpen<DialogSchoolRating>());
        Assert.False(sign.IsCurrencyShown);

        // Starts again with no prestige needed, which leaves money as the only thing missing.
        // These definitions replace the ones QuietSchool prepared, and the stream has to be
        // stopped again below.
        game.StartOver(options =>
            options with
            {
                Definitions = defs =>
                    defs.Floors.Map["Floor_1"].Locations.LearningLocations.Map[Second].Prestige.Required = 0,
            }
        );
        game.Stream.AutoSpawn = false;
        game.Wallet.ResetCurrency(CurrencyIds.Soft);
        game.TapRoom(Second);
        game.Run(1);
        Assert.True(game.IsOpen<DialogResourcesShortage>());

        // The shortage dialog has to be closed, and given a second to go, before the plot can be
        // tapped again.
        game.Back();
        game.Run(1);
        // Hands over exactly the price, so having just enough must do. The room variable dates
        // from before StartOver and only supplies the price; the state is asked of the room looked
        // up anew.
        game.Wallet.Receive(CurrencyIds.Soft, room.Def.Price.Amount);
        game.TapRoom(Second);
        Assert.True(game.Room(Second).IsObtained);
        Assert.True(View<LocationViewBase>(game, Second).GoBuilt.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(Second)]
    [InlineData("Exam_01")]
    [InlineData("CallCenter")]
    [InlineData("Canteen_01")]
    public void ABoughtRoomRisesWithAFanfareAndLooksAsItWillAfterARestart(string id)
    {
        using var game = QuietSchool.Start();
        // Looks up the view at each call because Restart builds the scene again. Only visible
        // props count, so one that is hidden now but shown after loading would make the lists
        // differ.
        List<string> Props() =>
            [
                .. View<LocationViewBase>(game, id)
                    .GoBuilt.GetAllInChildren<Prop>()
                    .Where(prop => prop.Node.ActiveInHierarchy)
                    .Select(prop => prop.Node.Name),
            ];

        // Obtains the room through its processor, without a tap or payment, so rooms far along the
        // route can be tested in a new school.
        game.Room(id).BuyProcessor.Obtain();

        // No frame has run since the purchase, so the clip must start within the call that obtains
        // the room.
        Assert.True(View<LocationViewBase>(game, id).Node.Require<ClipPlayer>().IsPlaying);
        var justBought = Props();
        game.Restart();
        Assert.Equal(Props(), justBought);
    }

    /// <summary>
    /// The near box belongs to a child of its view's node. Normally a hit on a child counts, so
    /// "near" is clicked; with RequiresDirectClick it doesn't, and the tap goes on to "far", whose
    /// box is on its own node.
    /// </summary>
    [Theory]
    [InlineData(false, "near")]
    [InlineData(true, "far")]
    public void ATapGoesToTheNearestViewThatOwnsAHit(bool nearRequiresDirectClick, string expected)
    {
        using var game = QuietSchool.Start();
        var camera = Camera.Main!.Node;
        List<string> clicks = [];
        // Puts boxes on the line straight ahead of the camera, so a tap in the middle of the
        // screen hits them all.
        Node Box(float distance) =>
            new Node().Placed(camera.Position + camera.Forward * distance).With(new BoxCollider(default, Vector3.One));
        // The closest box has no view that could be clicked, and the tap must pass it by instead
        // of being swallowed.
        Stage.Add(Box(2));
        Stage.Add(Box(8)).Add(new InteractableView()).Clicked += () => clicks.Add("far");
        Stage
            .Add(new Node().With(Box(5)))
            .Add(new InteractableView { RequiresDirectClick = nearRequiresDirectClick })
            .Clicked += () => clicks.Add("near");

        game.Hand.Tap(Screen.Size / 2);
        // Starts on the same spot but moves away, so it must not count as a click; one entry is
        // expected after both gestures.
        game.Hand.Drag(Screen.Size / 2, Screen.Size / 3);

        Assert.Equal([expected], clicks);
    }

    [Fact]
    public void TheQueueClosesUpWhenASeatFrees()
    {
        // A lesson of 1000 seconds keeps the seats taken, so students have to queue until the test
        // frees one.
        using var game = QuietSchool.Start(change: floor =>
            floor.Locations.LearningLocations.Map[First].LearningDuration[0].DurationSec = 1000
        );
        var view = View<LearningLocationView>(game, First);
        var queue = view.Queue.Controller;
        game.SendStudents(First, 5);
        game.RunUntil(() => queue.CurrentLength == 3, 60);
        // Lets those in the queue walk to their places before its first student is noted.
        game.Run(10);
        var next = queue.Items.First();

        // Skips the whole lesson in the first seat, which frees it for the student at the head of
        // the queue.
        view.Slots[0].Controller.SetProcessSkipTime(1000);
        game.RunUntil(() => view.Slots[0].Controller is { IsProcessing: true } slot && slot.Student == next, 20);
        game.Run(3);

        Assert.Equal(view.Slots[0].StartPivot.Position, next.Node.Position);
        Assert.Equal(2, queue.CurrentLength);
        // Assert.All passes the index along, so the student now at the front must stand at place 0
        // and the next at place 1. Both have to have moved up.
        Assert.All(
            queue.Items,
            (student, place) =>
                Assert.InRange(
                    Vector3.Distance(student.Node.Position, view.Queue.GetPositionForQueuePositionIndex(place)),
                    0,
                    .1f
                )
        );
    }

    [Fact]
    public void AStudentCrossesAnExamLaneAsItsTimeRuns()
    {
        using var game = QuietSchool.Start(BuiltSchool.UpTo("Exam_01"));
        // The cast throws if the first seat of the second group isn't a lane to walk along.
        var lane = (WithMovementSlotView)View<ExamLocationView>(game, "Exam_01").SlotsGroups[1].Slots[0];
        var student = game.SendStudents("Exam_01")[0];

        // Stops at the first frame with half the time gone, when the student must be within 0.2 of
        // the midpoint between the lane's ends.
        game.RunUntil(() => lane.Controller is { IsProcessing: true, ProcessProgress: >= .5f }, 200);

        Assert.InRange(
            Vector3.Distance(student.Node.Position, (lane.StartPivot.Position + lane.EndPivot.Position) / 2),
            0,
            .2f
        );
    }

    [Fact]
    public void TheTeacherInvitesAManagerAndWearsItsLookWhileItIsAssigned()
    {
        using var game = QuietSchool.Start();
        var view = View<LearningLocationView>(game, First);
        var teacher = view.Node.GetInChildren<TeacherView>()!;
        var figure = teacher.Node.GetInChildren<FigureRenderer>()!;
        var ownLook = figure.Mesh;
        var managers = game.Get<ManagersController>();
        // Specializations are bit flags, so a manager fits if at least one bit is shared with what
        // the slot requires.
        var manager = managers.Map.Values.First(candidate =>
            (candidate.Specialization & view.SpecificController.ManagerSlot.RequiredSpecialization) != 0
        );
        Assert.False(teacher.IconVisible);

        // Owning a card makes the manager available, and that alone must bring up the icon over
        // the teacher.
        managers.AddManagerCards(manager.Id, 1, "test");
        Assert.True(teacher.IconVisible);
        var icon = teacher.Node.GetInChildren<InteractableView>()!.Node;
        game.Get<CameraController>().CameraTeleportTo3D(new Vector3(0, 2, 0), Vector3.UnitX);
        // The icon turns to the camera as frames run, so a step is needed before its direction is
        // compared with the camera's, here along X.
        game.Step();
        Assert.InRange(Vector3.Distance(Vector3.UnitX, icon.Forward), 0, 1e-4f);
        game.Get<CameraController>().CameraReturnFrom3D();

        managers.AddManagerToLocation(manager.Id, game.Floor.Id, First, 0);
        Assert.False(teacher.IconVisible);
        Assert.NotSame(ownLook, figure.Mesh);

        managers.RemoveManagerFromLocation(game.Floor.Id, First, 0);
        Assert.True(teacher.IconVisible);
        // Compares mesh instances: taking the manager away must bring back the teacher's very own
        // mesh.
        Assert.Same(ownLook, figure.Mesh);
    }

    [Fact]
    public void ARoomTornDownWithItsSceneAnswersNeitherTapsNorBonuses()
    {
        using var game = QuietSchool.Start();
        var view = View<LearningLocationView>(game, First);
        var managers = game.Get<ManagersController>();
        var manager = managers.Map.Values.First(candidate =>
            (candidate.Specialization & view.SpecificController.ManagerSlot.RequiredSpecialization) != 0
        );
        managers.AddManagerCards(manager.Id, 1, "test");
        // These are fetched while the room stands, because the test goes on using them once its
        // node is destroyed.
        var room = view.Node.Require<InteractableView>();
        var icon = view.Node.GetInChildren<TeacherView>()!.Node.GetInChildren<InteractableView>()!;
        var showpiece = view.Node.Subtree().Single(node => node.Name.EndsWith(" Showpiece"));
        var bonus = view.SpecificController.LeveledModifiers.First(bonus => bonus.Paid);

        // The controllers outlive the view. Clicks and the unlocked bonus that arrive afterwards
        // must therefore have no listener left that would open a dialog or show the showpiece.
        view.Node.DestroyNow();
        room.NotifyClicked();
        icon.NotifyClicked();
        bonus.SetUnlocked();
        game.Run(1);

        Assert.False(game.IsOpen<DialogLearningLocation>());
        Assert.False(game.IsOpen<DialogLocationManager>());
        Assert.False(showpiece.ActiveSelf);
    }

    [Fact]
    public void DormitoryRoomsAreBoughtByTapAndPagedThroughInARing()
    {
        using var game = QuietSchool.Start(BuiltSchool.UpTo("CallCenter", 1));
        game.Wallet.Receive(CurrencyIds.Soft, long.MaxValue);
        var dormitory = View<DormitoryLocationView>(game, "Dormitory_01");
        var rooms = dormitory.BlocksViews[0].RoomViews;

        game.TapInWorld(dormitory.BlocksViews[0].Node.Require<InteractableView>());
        Assert.True(game.Dormitory.IsObtained);
        // The first purchase brings only the first room, so the ring has one member and the next
        // room is that same room.
        Assert.Same(rooms[0], dormitory.GetNextRoomView(rooms[0]));

        // An open dialog could take the tap meant for the second room, so any of this kind is
        // closed and given time to go.
        game.Views<DialogRateUs>().ForEach(game.Get<ViewBuilderManager>().CloseDialog);
        game.Run(2);
        game.TapInWorld(rooms[1].Node.Require<InteractableView>());
        Assert.True(rooms[1].Controller.IsObtained);
        // With two rooms owned, going forward from the last leads to the first and going back from
        // the first leads to the last.
        Assert.Same(rooms[0], dormitory.GetNextRoomView(rooms[1]));
        Assert.Same(rooms[1], dormitory.GetPrevRoomView(rooms[0]));
    }

    [Fact]
    public void ThePromoterShowsARunningPromotion()
    {
        using var game = QuietSchool.Start();
        var promotion = game.Get<PromotionController>();
        var ring = Stage.Find<BoosterManView>()!.Node.Find("Progress")!.Require<SpriteRenderer>();

        promotion.Run();
        // After half the duration the ring must be half full, give or take 0.05.
        game.Run(promotion.PromotionDef.Duration.TotalSeconds / 2);
        Assert.True(ring.IsActiveAndEnabled);
        Assert.Equal(.5f, ring.FillAmount, .05f);

        // Runs a whole duration more, to one and a half in all, so the promotion is certainly
        // over.
        game.Run(promotion.PromotionDef.Duration.TotalSeconds);
        Assert.False(ring.IsActiveAndEnabled);
    }

    [Fact]
    public void ThePromotersIconsTurnTheirTapBoxesToTheCamera()
    {
        using var game = QuietSchool.Start();
        var icons = Stage
            .Find<BoosterManView>()!
            .Node.Subtree()
            .FindAll(node => node.Name is ResourceMap.SpritePromotion or ResourceMap.SpritePromotionProcessing);
        var camera = game.Get<CameraController>();

        camera.CameraTeleportTo3D(new Vector3(0, 2, 0), Vector3.UnitX);
        game.Step();
        // No frame runs after the return, so the icons still face as they did in the 3D view. The
        // camera looked along X and they face it, so their forward is minus X.
        camera.CameraReturnFrom3D();

        // Makes sure that both icons were found, since Assert.All would pass on an empty list.
        Assert.Equal(2, icons.Count);
        Assert.All(icons, icon => Assert.InRange(Vector3.Distance(-Vector3.UnitX, icon.Forward), 0, 1e-4f));
    }

    [Fact]
    public void TheFloorLoadsWithAnIgnoredRoomAndWithAConditionThatNamesNoRoom()
    {
        const string ignored = "Canteen_01";
        using var game = QuietSchool.Start(change: floor =>
        {
            var rooms = floor.Locations;
            // The quests are cleared and the room is taken off the route in both directions, so
            // nothing there leads to a room that has no controller.
            floor.Quests.Items.Clear();
            rooms.CanteenLocations.Map[ignored].IsIgnored = true;
            rooms.Route.LocationsOrder.RemoveAll(stop => stop.LocationId == ignored);
            rooms.Route.ReturnLocationsOrder.RemoveAll(stop => stop.LocationId == ignored);
            // The condition asks for another room but names none. Loading must cope with that, and
            // the second room must count as open for sale.
            rooms.LearningLocations.Map[Second].Accessibility = new AccessibilityDef
            {
                OpensAfterNonPreviousLocation = true,
            };
        });

        Assert.Null(game.Rooms.GetLocationControllerById(ignored));
        Assert.False(Stage.Find<CanteenLocationView>()!.Active);
        Assert.True(game.Room(Second).CanBeBought);
    }

    [Fact]
    public void ASignWaitsForEveryRoomBeforeItDecides()
    {
        const string third = "Location_03";
        // The second classroom now follows the third, which is registered after it.
        using var game = TestGame.Start(
            new TestGameOptions
            {
                Definitions = defs =>
                {
                    var route = defs.Floors.Map["Floor_1"].Locations.Route.LocationsOrder;
                    // Both places are found before the swap; a search after the first write could
                    // find the wrong stop.
                    var (second, later) = (IndexOf(Second), IndexOf(third));
                    (route[second], route[later]) = (route[later], route[second]);

                    int IndexOf(string id) => route.FindIndex(stop => stop.LocationId == id);
                },
                State = BuiltSchool.UpTo(third),
            }
        );

        // The third room is owned and now comes just before the second. A sign that decided as
        // soon as its own room was registered couldn't have known that yet.
        Assert.True(game.Room(Second).CanBeBought);
        Assert.Contains(
            Stage.FindAll<LocationBuyView>(includeInactive: false),
            sign => sign.Node.IsWithin(View<LocationViewBase>(game, Second).Node)
        );
    }

    /// <summary>
    /// Props are hidden as soon as one room is shown at their place. An outer wall is needed only
    /// where a single room ends: with none there is nothing to close off, and with two they adjoin
    /// each other.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    public void PropsGiveWayToAnyRoomAndAnOuterWallStandsBesideExactlyOne(
        int shownRooms,
        bool propsShown,
        bool wallShown
    )
    {
        using var game = QuietSchool.Start();
        // Every box is made with the same centre and size and its node is left unplaced, so the
        // groups overlap both rooms. The "Scenery" child is what a group shows or hides.
        static T Boxed<T>(Func<BoxCollider, T> create)
            where T : Component
        {
            var node = Stage.Add(new Node().With(new Node("Scenery")));
            return node.Add(create(node.Add(new BoxCollider(default, Vector3.One))));
        }
        Node[] rooms =
        [
            Boxed(box => new WorldBoundsComponent(box)).Node,
            Boxed(box => new WorldBoundsComponent(box)).Node,
        ];
        var props = Boxed(box => new CityObjectsGroup(box));
        var wall = Boxed(box => new CityObjectsGroup(box, isOuterWall: true));
        // Leaves as many rooms active as the case asks for and turns off the rest.
        foreach (var room in rooms.Skip(shownRooms))
            room.SetActive(false);

        new CityView([], [], rooms, [props, wall], null).UpdateCityObjects();

        // Looks at the child and not at the group's own node, as it is the scenery below that gets
        // switched.
        Assert.Equal((propsShown, wallShown), (props.Node.Children[0].ActiveSelf, wall.Node.Children[0].ActiveSelf));
    }

    /// <summary>
    /// The cast throws if the room's view isn't of the kind asked for, so a wrong id or type fails
    /// here and not later in the test.
    /// </summary>
    private static T View<T>(TestGame game, string id)
        where T : LocationViewBase => (T)game.Get<MapController>().ViewsMap[id];
}
