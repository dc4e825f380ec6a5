/*
 * Combines the dormitory blocks into one stop on the student route. It sends each student to the
 * block with the shortest wait at its desk, and adds up beds, capacity and prestige over the
 * blocks. Buying a bedroom travels upwards as an event from room to block to location, and the
 * first room of the first block also obtains the location itself. Blocks are created in index
 * order and read this object's definition and state while being built.
 */
using Game.Simulation.Locations;
using Game.Simulation.Purchases;
using Game.World.Students;

namespace Game.Simulation.Dormitory;

/// <summary>Blocks of bedrooms. A student needs a bed here to go on with the route, and holds it until it returns.</summary>
public sealed class DormitoryLocationController : LocationController
{
    public DormitoryLocationController(string locationId, DormitoryLocationDef specificDef)
        : base(locationId, specificDef)
    {
        // Both have to be assigned before the loop, because each block looks up its own definition
        // and state here.
        SpecificDef = specificDef;
        SpecificState = _floorService.State.Locations.DormitoryLocations[locationId];
        for (var i = 0; i < specificDef.Blocks.Count; i++)
        {
            var block = new DormitoryBlockController(this, i);
            block.AnyRoomBought += () => AnyRoomBought?.Invoke();
            Blocks.Add(block);
            Slots.AddRange(block.Rooms.SelectMany(room => room.Slots));
            Slots.Add(block.Watchman.Slot);
        }

        // The location is bought through its first bedroom, so at least one block with one room
        // has to be defined.
        Blocks[0].BuyProcessor.Obtained += BuyProcessor.Obtain;
    }

    public event Action? AnyRoomBought;

    public List<DormitoryBlockController> Blocks { get; } = [];
    public DormitoryLocationDef SpecificDef { get; }
    public DormitoryLocationState SpecificState { get; }

    public override LocationState State => SpecificState;
    public override bool ChangesGrade => false;

    public IEnumerable<DormitoryRoomController> Rooms => Blocks.SelectMany(block => block.Rooms);

    public override void Initialize()
    {
        base.Initialize();
        Blocks.ForEach(block => block.Accessibility.Initialize());
    }

    public int CountObtainedRooms() => Rooms.Count(room => room.IsObtained);

    public int GetSlotsCapacity() => Blocks.Sum(block => block.GetSlotsCapacity());

    public int GetUsedSlotsAmount() => Blocks.Sum(block => block.GetUsedSlotsAmount());

    public override int GetCapacity() => Blocks.Sum(block => block.GetCapacity());

    public override GameInteger GetAverageIncomePerUser()
    {
        // A float, so that the division below keeps its fraction; with integers, 2 beds of 10
        // would come to 0.
        float capacity = GetCapacity();
        // Weights each room's rent by its share of the capacity, which includes queue places: rent
        // 100 with 2 beds and a capacity of 10 adds 20.
        return Rooms.Total(room => room.CalculateSlotRevenue() * (room.BoughtSlotsAmount / capacity));
    }

    public override TimeSpan GetProcessingDuration() =>
        ToDuration(
            Blocks.Average(block => block.Watchman.CurrentProcessDuration)
                + Rooms.Sum(room => room.CurrentProcessingDuration) / GetCapacity()
        );

    /// <summary>The beds, divided by an estimate of how long one is held: the stay plus the rooms that follow.</summary>
    public override float GetBandwidthPerMinute(bool applyPromotionMultiplier)
    {
        var stay =
            (float)GetProcessingDuration().TotalSeconds
            / (applyPromotionMultiplier ? _promotionController.StudentProcessingTimeMultiplier : 1f);
        // Seconds spent in the obtained locations after this one, each taken from its bandwidth: 3
        // students a minute adds 60 / 3 = 20. If the route does not contain this location,
        // SkipWhile drops every stop and the sum is 0.
        var restOfRoute = _floorService
            .Def.Locations.Route.LocationsOrder.SkipWhile(stop => stop.LocationId != Id)
            .Select(stop => _locationsController.LocationsMap[stop.LocationId])
            .Where(room => room != this && room.IsObtained)
            .Sum(room => SecondsPerMinute / room.GetBandwidthPerMinute(applyPromotionMultiplier));
        // With a stay of 20 seconds, 40 for the rest of the route and 6 beds, the result is 60 /
        // 60 * 6 = 6 students per minute.
        return SecondsPerMinute / (stay + restOfRoute) * GetSlotsCapacity();
    }

    public override GameInteger CalculatePrestigeGain() => Blocks.Total(block => block.CalculatePrestigeGain());

    public override bool CanAssignStudent(Student student) => Blocks.Exists(block => block.CanAssignStudent(student));

    public override void AssignStudent(Student student)
    {
        // Compares the expected wait in seconds, not the queue length, so a longer line at a
        // faster desk can win.
        var shortestWait =
            Blocks.Where(block => block.CanAssignStudent(student)).MinBy(block => block.Watchman.CurrentWaitTime)
            ?? throw new InvalidOperationException("No dormitory block found for student!");
        shortestWait.AssignStudent(student);
    }

    /// <summary>
    /// Chooses a room first and then a bed in it, so a bed's chance depends on how many others are
    /// free in its room. Needs at least one vacancy, or there is nothing to pick from.
    /// </summary>
    public DormitorySlot GetRandomFreeSlot() =>
        Rng.Pick(Rng.Pick(Rooms.Where(room => room.HasVacancy).ToList()).GetFreeSlots());

    /// <summary>
    /// Puts the student straight into a bed, past the check-in desk and its queue.
    /// </summary>
    public void MarkRandomSlotAsOccupiedByStudent(Student student) => GetRandomFreeSlot().MarkAsOccupied(student);

    protected override void OnDisposing() => Blocks.ForEach(block => block.Watchman.Dispose());
}
