/*
 * Gives tests short ways to the current floor's rooms, students, quests and purchases. The
 * controllers are looked up through Get on each access, and rooms are found by id in the map of
 * their kind. A typical purchase loop takes OpenPurchases, filters it with CanAfford and calls Buy
 * on what remains.
 */
using Game.Progression.Quests;
using Game.Simulation.Catering;
using Game.Simulation.Desks;
using Game.Simulation.Dormitory;
using Game.Simulation.Economy;
using Game.Simulation.Enrollment;
using Game.Simulation.Exams;
using Game.Simulation.Learning;
using Game.Simulation.Locations;
using Game.Simulation.Missions;
using Game.World.Students;
using IntegerMath;

namespace Playtest.Driving;

public sealed partial class TestGame
{
    public LocationsController Rooms => Get<LocationsController>();
    public StudentsStreamController Stream => Get<StudentsStreamController>();
    public GameInteger Prestige => Get<PrestigeController>().FloorPrestige;
    public QuestsController Quests => Get<QuestsController>();

    /// <summary>
    /// Single throws unless the floor has exactly one, as it does for the canteen and the vending
    /// machine below.
    /// </summary>
    public DormitoryLocationController Dormitory => Rooms.DormitoryLocationsMap.Values.Single();
    public CanteenLocationController Canteen => Rooms.CanteenLocationsMap.Values.Single();
    public VendingMachineLocationController Vending =>
        Rooms.Locations.OfType<VendingMachineLocationController>().Single();

    public LocationController Room(string id) => Rooms.LocationsMap[id];

    public LearningLocationController LearningRoom(string id) => Rooms.LearningLocationsMap[id];

    public ExamLocationController ExamRoom(string id) => Rooms.ExamLocationMap[id];

    public IndependentSlotsLocationController DeskRoom(string id) => Rooms.IndependentSlotLocationsMap[id];

    public MissionLocationController MissionRoom(string id) => Rooms.Missions.Map[id];

    /// <summary>Sends new students straight to a room; they arrive together.</summary>
    public List<Student> SendStudents(string roomId, int count = 1)
    {
        // ToList spawns the whole group before anyone is sent off; without it each student would
        // be spawned and moved in turn. A count of zero gives an empty list.
        var students = Enumerable
            .Range(0, count)
            .Select(_ => Stream.SpawnStudent(Floor.Def.Students.GradesOrder[0]))
            .ToList();
        students.ForEach(student => student.MoveToLocation(roomId));
        return students;
    }

    /// <summary>Every next step that soft currency buys on this floor, affordable or not. Buying goes past the dialogs.</summary>
    public List<Purchase> OpenPurchases() => FloorPurchases.Open(this);

    /// <summary>
    /// Compares with the balance at the time of the call, so an answer may no longer hold after
    /// another purchase. Prestige is only a threshold here.
    /// </summary>
    public bool CanAfford(Purchase purchase) => Soft >= purchase.Price.Amount && Prestige >= purchase.Prestige.Required;
}
