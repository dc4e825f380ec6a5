/*
 * Spreads a starting number of students over the rooms along the route. Generate estimates how
 * many would be under way at the current stream rate, then walks forward and gives each suitable
 * room a share of the rest. Rooms after the dormitory are limited by its beds, and their students
 * also occupy one. The walk ends when nobody is left or a closed room blocks the way.
 */
using Game.Simulation.Desks;
using Game.Simulation.Enrollment;
using Game.Simulation.Exams;
using Game.Simulation.Learning;
using Game.Simulation.Locations;
using Game.World.Students;

namespace Game.Simulation.Map;

/// <summary>Fills the rooms at game start with about as many students as the stream would have brought in.</summary>
internal sealed class InitialCrowd(
    LocationsController locations,
    RouteController route,
    StudentsStreamController stream
)
{
    public void Generate()
    {
        var forward = RoomsOf(route.GetLocationsOrder(false, false));
        // Stops at the first closed room, whereas the return route below is filtered and may have
        // gaps.
        var open = forward.TakeWhile(room => room.IsObtained).ToList();
        var openOnReturn = RoomsOf(route.GetLocationsOrder(true, true)).Where(room => room.IsObtained);
        var seconds = open.Concat(openOnReturn).Sum(room => (float)room.GetProcessingDuration().TotalSeconds);
        // The rate times the total time spent in open rooms: 12 students per minute over 90
        // seconds gives 18, with fractions rounded up.
        var budget = (int)MathF.Ceiling(stream.RealStudentsAmountPerMinute * seconds / 60f);

        var dormitory = route.GetFirstDormitoryOnRoute();
        var previousId = "";
        foreach (var (index, room) in forward.Index())
        {
            var needsBed = route.LocationInRouteAfterDormitory(room.Id);
            // Without an owned dormitory the budget becomes 0, which ends the walk at the test
            // below.
            if (needsBed)
                budget = Math.Min(budget, dormitory.IsObtained ? dormitory.GetSlotsCapacity() : 0);

            // Each room takes up to half of those who are left.
            var planned = (budget + 1) / 2;
            // Halving rounds up, so a budget of 5 plans 3 and a budget of 1 plans 1; just a budget
            // of 0 stops here.
            if (planned < 1)
                return;
            if (index < open.Count && planned > 1)
                planned = Rng.Range(1, planned);

            // Other kinds of room are passed over before the ownership test, so a closed one among
            // them does not end the walk, and they use up no budget.
            if (room is not (LeveledLocationController or IndependentSlotsLocationController))
                continue;
            if (!room.IsObtained)
                return;

            for (var i = 0; i < Math.Min(CapacityOf(room), planned); i++)
            {
                var student = stream.SpawnStudent(route.GetStudentGradeUpInLocation(previousId, null));
                if (needsBed)
                    dormitory.MarkRandomSlotAsOccupiedByStudent(student);
                Insert(student, room, i);
            }

            // Takes off the planned number, not the number placed. With 6 planned and a capacity
            // of 4, four students appear and the other two are not passed on to later rooms.
            budget -= planned;
            previousId = room.Id;
        }
    }

    private static void Insert(Student student, LocationController room, int index)
    {
        switch (room)
        {
            case LearningLocationController:
                student.InstantInsertInToLearningLocation(room.Id, index);
                break;
            case ExamLocationController:
                student.InstantInsertInToExamLocation(room.Id, index);
                break;
            case IndependentSlotsLocationController { SpecificState.PurchasedSlotsCount: var places }:
                // Deals the students out over the places in rounds. With 3 places, students 0 to 2
                // get -1 as their row, and student 7 goes to place 1 with row 1.
                student.InstantInsertInToIndependentSlotsLocation(room.Id, index % places, index / places - 1, index);
                break;
        }
    }

    /// <summary>
    /// For a leveled room this is the queue length plus the places bought so far.
    /// </summary>
    private float CapacityOf(LocationController room) =>
        room is LeveledLocationController leveled
            ? leveled.Registry.GetLocationCapacity(room.Id)
            : locations.IndependentSlots.GetCapacity(room.Id);

    private List<LocationController> RoomsOf(IEnumerable<RouteLocationDef> stops) =>
        [.. stops.Select(stop => locations.LocationsMap[stop.LocationId])];
}
