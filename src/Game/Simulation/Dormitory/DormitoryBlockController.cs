/*
 * Connects a check-in desk with the bedrooms it serves. Students are always assigned to the
 * watchman, never directly to a room, and GetRoomForStudent picks the room to send one to. Each
 * change in the rooms (one bought, a bed bought, a bed's occupation changed) is first announced to
 * listeners and then used to retry the check-in queue. The block stores no purchase flag of its
 * own: it counts as obtained when its first room is.
 */
using Game.Simulation.Core;
using Game.Simulation.Economy;
using Game.Simulation.Locations;
using Game.Simulation.Processing;
using Game.Simulation.Purchases;
using Game.World.Students;

namespace Game.Simulation.Dormitory;

/// <summary>A check-in desk and the row of bedrooms behind it. Buying the first bedroom buys the block.</summary>
public sealed class DormitoryBlockController : IStudentProcessor, ITick
{
    [Inject]
    private readonly PrestigeController _prestige = null!;

    public DormitoryBlockController(DormitoryLocationController parent, int index)
    {
        DependencyScope.Game.Inject(this);
        // Parent and Def have to be set before the rooms are made, since a room's constructor
        // reaches the location's definition through this block.
        Parent = parent;
        Index = index;
        Def = parent.SpecificDef.Blocks[index];
        Accessibility = new AccessibilityController { Def = Def.Accessibility };

        var state = parent.SpecificState.Blocks[index];
        Rooms =
        [
            .. Def.Rooms.Select(
                (room, i) =>
                    new DormitoryRoomController(
                        this,
                        i,
                        room,
                        state.Rooms[i],
                        parent.ProcessSpeedIncreaseStat,
                        parent.IncomeIncreaseStat
                    )
            ),
        ];
        Watchman = new DormitoryWatchmanController(this, state.Slot);
        foreach (var room in Rooms)
        {
            room.BuyProcessor.Obtained += HandleRoomBought;
            // The lambda reads the event when the purchase happens, so listeners added after
            // construction are included.
            room.BuySlotProcessor.Obtained += () => AnnounceBedsChange(AnySlotBought);
            room.AnySlotOccupationChanged += () => AnnounceBedsChange(AnySlotOccupationChanged);
        }
    }

    public event Action? AnyRoomBought;
    public event Action? AnySlotBought;
    public event Action? AnySlotOccupationChanged;

    public DormitoryLocationController Parent { get; }
    public int Index { get; }
    public DormitoryBlockDef Def { get; }
    public DormitoryWatchmanController Watchman { get; }
    public List<DormitoryRoomController> Rooms { get; }
    public AccessibilityController Accessibility { get; }

    /// <summary>
    /// Differs from IsAnyRoomBought in looking at the first room alone; that room is also the one
    /// sold through BuyProcessor.
    /// </summary>
    public bool IsObtained => Rooms[0].IsObtained;
    public bool IsAnyRoomBought => Rooms.Exists(room => room.IsObtained);
    public PriceDefBuyProcessor BuyProcessor => Rooms[0].BuyProcessor;
    public bool HasAnyFreeSlots => Rooms.Exists(room => room.HasVacancy);

    /// <summary>
    /// The first block may be offered while the location itself is still only purchasable, because
    /// buying it obtains the location. Later blocks wait for the one before them, and the Index
    /// test keeps the lookup from reaching -1.
    /// </summary>
    public bool CanBeBought =>
        (Parent.IsObtained || Parent.CanBeBought)
        && !IsAnyRoomBought
        && (Index == 0 || Parent.Blocks[Index - 1].IsObtained)
        && Accessibility.CheckAccessibility();

    public int GetSlotsCapacity() => Rooms.Sum(room => room.IsObtained ? room.BoughtSlotsAmount : 0);

    public int GetUsedSlotsAmount() => Rooms.Sum(room => room.IsObtained ? room.GetUsedSlotsAmount() : 0);

    /// <summary>
    /// Counts places to wait as well as beds: a queue limit of 4 and 6 beds give 10.
    /// </summary>
    public int GetCapacity() => Watchman.Queue.MaxLength + GetSlotsCapacity();

    public GameInteger CalculatePrestigeGain() =>
        Rooms.Total(room => room.CalculatePrestigeGain()) + Watchman.CalculatePrestigeGain();

    /// <summary>
    /// Spreads students by choosing the room with the fewest beds in use, not the most free: 1 of 2
    /// used wins over 2 of 6. Throws without a vacancy, so check HasAnyFreeSlots first.
    /// </summary>
    public DormitoryRoomController GetRoomForStudent() =>
        Rooms.Where(room => room.HasVacancy).MinBy(room => room.GetUsedSlotsAmount())
        ?? throw new InvalidOperationException("No room for student!");

    public bool CanAssignStudent(Student student) => IsAnyRoomBought && Watchman.CanTakeStudent;

    public void AssignStudent(Student student) => Watchman.AssignStudent(student, fromQueue: false);

    public void Tick(float deltaTime)
    {
        // Rooms go before the desk, so a bed change in this tick is already visible when the desk
        // advances.
        foreach (var room in Rooms)
            room.Tick(deltaTime);
        Watchman.Tick(deltaTime);
    }

    private void HandleRoomBought()
    {
        // Only the first purchase finds the desk closed. It is opened before the queue is retried,
        // and the total is recalculated because the desk has its own share in the block's
        // prestige.
        if (!Watchman.Slot.IsObtained)
        {
            Watchman.Slot.SetSlotObtained();
            _prestige.RecalculateTotalPrestige();
        }

        AnnounceBedsChange(AnyRoomBought);
    }

    private void AnnounceBedsChange(Action? listeners)
    {
        listeners?.Invoke();
        // A queue held up for want of a bed gets its chance to move here, without waiting for
        // another check-in to end.
        Watchman.TryProcessStudentFromQueue();
    }
}
