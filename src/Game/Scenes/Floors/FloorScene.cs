/*
 * Assembles a floor's whole scene from its plan and the game's definition of the floor. Build
 * makes a Site for each room, and Furnish picks the builder that fits the room's id. While they
 * work, the builders leave obstacles, zones and city objects in the shared FloorParts, which Build
 * then passes to the navigation mesh and the city view. Furnishing therefore has to come before
 * both.
 */
using Engine.Navigation;
using Game.App.Composition;
using Game.Art.Props;
using Game.Scenes.Town;
using Game.World.Cameras;
using Game.World.City;
using Game.World.Money;
using Game.World.Overheads;
using Game.World.Students;

namespace Game.Scenes.Floors;

/// <summary>Builds the scene of a floor from its plan and its definition.</summary>
public static class FloorScene
{
    private const float ClosestView = 6;
    private const float WidestView = 22;

    public static IEnumerable<string> SceneIds => FloorPlan.All.Select(plan => plan.SceneId);

    public static Node Build(string sceneId)
    {
        // An unknown scene id throws here.
        var plan = FloorPlan.All.First(plan => plan.SceneId == sceneId);
        // The definition comes from the FloorService and not from sceneId, so the service must
        // already hold the floor that belongs to this scene.
        var floor = new FloorParts(plan, DependencyScope.Game.Resolve<FloorService>().Def);
        // The hall is left out because Furnish has no builder for it and would throw. ToList keeps
        // one Site per room, since the same sites are furnished, attached and listed below.
        var sites = plan
            .Rooms.Where(room => room.Id != FloorPlan.Hall)
            .Select(room => new Site(floor, room.Id, room.Area))
            .ToList();
        sites.ForEach(Furnish);

        var root = new Node(sceneId)
            .With(sites.Select(site => site.Root))
            .With(Building.Build(floor), Surroundings.Build(plan), StreetLife.Build(plan));
        // The gate lies at z 0, the front edge of the first corridor, level with the registry's
        // middle.
        var (metro, gate) = (Building.Metro(plan), new Vector3(plan.EntranceX, 0, 0));
        root.With(
            new Node("IntroCameraStartPosition").Placed(gate),
            StudentsStreamView.Create(
                metro,
                metro,
                gate - Vector3.UnitZ * 3.5f,
                StaffRooms.HatchIn(plan.AreaOf(FloorPlan.Hatch))
            ),
            new Node("Sprites").With(new DynamicSpritesView()),
            new Node("Money").With(new MoneyEffectsView())
        );

        var camera = root.Add(new CityCameraSetting(CameraArea(plan)));
        // Bakes from the obstacles gathered so far, so one added later would not hold walkers
        // back. The tutorial point is searched for under root, which works only once the sites are
        // attached; it is null if either node is missing.
        return root.With(NavMesh.Bake([Building.Walkable, .. StreetLife.Walkable], floor.Obstacles))
            .With(
                new CityView(
                    cityZones: floor.Zones,
                    dormitoryRelatedZones: floor.DormitoryZones,
                    rooms: sites.ConvertAll(site => site.Root),
                    cityObjects: floor.CityObjects,
                    pivotFirstManagerTutorialPoint: root.Find("Location_01")?.Find("Teacher")
                )
            )
            .With(new GameSceneInitialization(camera));
    }

    private static void Furnish(Site site)
    {
        var (id, rooms) = (site.Id, site.Floor.Def.Locations);
        // The order of the tests matters. The call centre is also an entry of ExamLocations, so
        // its own test has to come before the general exam one, or it would be built as an exam
        // hall.
        if (rooms.LearningLocations.Map.TryGetValue(id, out var learning))
            Classrooms.Learning(site, learning);
        else if (id == rooms.MissionLocations.CallCenterLocationId)
            Classrooms.CallCenter(site, rooms.ExamLocations.Map[id]);
        else if (rooms.ExamLocations.Map.TryGetValue(id, out var exam))
            ExamHall.Build(site, exam);
        else if (rooms.IndependentSlotsLocations.Map.TryGetValue(id, out var desks))
            DeskRooms.Build(site, desks);
        else if (rooms.DormitoryLocations.Map.TryGetValue(id, out var dormitory))
            DormitoryWing.Build(site, dormitory);
        else if (rooms.CanteenLocations.Map.TryGetValue(id, out var canteen))
            Eateries.Canteen(site, canteen);
        else if (rooms.VendingMachineLocations.Map.TryGetValue(id, out var vending))
            Eateries.Vending(site, vending);
        else if (id == FloorPlan.Office)
            StaffRooms.Office(site);
        else if (id == FloorPlan.Hatch)
            StaffRooms.Hatch(site);
        else if (id == FloorPlan.Headquarters)
            HeadquartersWing.Build(site);
        else
            throw new InvalidOperationException($"The floor plan names \"{id}\", which the game data does not define.");
    }

    /// <summary>The camera may centre on any point of the plot, of the street in front of it and of the squares beyond.</summary>
    private static CameraAreaSettings CameraArea(FloorPlan plan)
    {
        var ground = Rect.FromCorners(new(-3, TownPlan.Squares - 2), new(FloorPlan.Width, FloorPlan.Depth - 2));

        // On the first classroom, with the price sign of the second in view and clear of the buttons.
        var start = Vector2.Lerp(plan.AreaOf("Location_01").Center, plan.AreaOf("Location_02").Center, .52f);
        // In GameScene the two classrooms have their centres at x 30 and 38, so the view starts at
        // 30 + .52 * 8 = 34.16 and z 7.75. The y of start becomes the world's z.
        return CameraAreaSettings.Over(
            ground,
            new(start.X, 0, start.Y),
            Maths.Euler(Prop.ViewPitch, Prop.ViewYaw, 0),
            ClosestView,
            WidestView
        );
    }
}
