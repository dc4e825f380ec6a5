/*
 * Models one bedroom, from its purchase and upgrades to the rent it earns. Three processors sell
 * the room, the next bed and the next sleep speed; the callbacks for beds and speed change the
 * state first and then prepare the next offer from it. A student takes the first available bed,
 * and when the sleep ends the rent is paid before the student is told. Furniture sets the rent,
 * and the level of the bed item also selects the sleep interaction of all beds. The owning block
 * has to pass on the ticks.
 */
using Game.Progression.Reviews;
using Game.Progression.Wallet;
using Game.Simulation.Core;
using Game.Simulation.Economy;
using Game.Simulation.Processing;
using Game.Simulation.Purchases;
using Game.Simulation.Revenue;
using Game.Simulation.Stats;
using Game.World.Students;

namespace Game.Simulation.Dormitory;

/// <summary>A bedroom of a dormitory block: beds, furniture that sets the rent, and a sleep speed.</summary>
public sealed class DormitoryRoomController : ITick, IStudentProcessor, IFurnishedRoom
{
    [Inject]
    private readonly InventoryController _inventory = null!;

    [Inject]
    private readonly StoreReviewsController _storeReviews = null!;

    private readonly Stat _incomeIncreaseStat;
    private readonly Stat _processSpeedStat;

    public DormitoryRoomController(
        DormitoryBlockController parent,
        int index,
        DormitoryRoomDef def,
        DormitoryRoomState state,
        Stat processSpeedStat,
        Stat incomeIncreaseStat
    )
    {
        DependencyScope.Game.Inject(this);
        // The parent comes early because LocationDef, and with it the bed item and the sleep
        // interaction, is reached through it.
        Parent = parent;
        InParentIndex = index;
        Def = def;
        State = state;
        _processSpeedStat = processSpeedStat;
        _incomeIncreaseStat = incomeIncreaseStat;
        ItemsController = new RevenueItemsController(def.RevenueItems, state.Items);
        // Existing beds keep the interaction they were given, so an upgrade has to hand the new
        // one to each of them.
        BedItem.UpgradeProcessor.Obtained += () =>
            Slots.ForEach(bed => bed.SetStudentInteraction(CurrentInteractionDef));
        for (var i = 0; i < def.Slots.Count; i++)
        {
            var bed = new DormitorySlot(
                CurrentInteractionDef,
                isObtained: i < BoughtSlotsAmount,
                LocationDef.ShouldPlayStudentWarpVfx
            );
            bed.ProcessingEnded += HandleSleepEnded;
            bed.OccupationChanged += () => AnySlotOccupationChanged?.Invoke();
            Slots.Add(bed);
        }

        // The first room opens the block, so it is for sale only while the block is.
        BuyProcessor = new PriceDefBuyProcessor(() => IsFirst ? Parent.CanBeBought : CanBeBought, Obtain)
        {
            Price = def.Price,
            Prestige = def.Prestige,
        };
        BuyProcessor.Bought += () => _storeReviews.TryShowRateUsOffer();
        UpgradeProcessingDurationProcessor = new PriceDefBuyProcessor(
            () => HasNextProcessingDurationLevel,
            ObtainSpeedLevel
        );
        BuySlotProcessor = new PriceDefBuyProcessor(() => CanBuyMoreSlots, ObtainBed);
        // Comes after the beds and processors exist, since it writes the duration to every bed and
        // sets the first speed offer.
        ApplySpeedLevel();
        OfferNextBed();
    }

    public event Action? AnySlotOccupationChanged;

    public List<DormitorySlot> Slots { get; } = [];
    public RevenueItemsController ItemsController { get; }
    public DormitoryRoomDef Def { get; }
    public DormitoryRoomState State { get; }
    public DormitoryBlockController Parent { get; }
    public int InParentIndex { get; }
    public PriceDefBuyProcessor BuyProcessor { get; }
    public PriceDefBuyProcessor UpgradeProcessingDurationProcessor { get; }
    public PriceDefBuyProcessor BuySlotProcessor { get; }

    public DormitoryLocationController Location => Parent.Parent;
    public DormitoryLocationDef LocationDef => Location.SpecificDef;
    public bool IsObtained => State.IsObtained;
    public bool IsFirst => InParentIndex == 0;
    /// <summary>
    /// Rooms are sold in order. IsFirst is tested before the lookup, which would otherwise ask for
    /// room -1.
    /// </summary>
    public bool CanBeBought => !IsObtained && (IsFirst || Parent.Rooms[InParentIndex - 1].IsObtained);

    public RevenueItemController BedItem => ItemsController.Items[LocationDef.BedItemIndex];
    /// <summary>
    /// Item levels start at 1 and animations at index 0, while an unbought bed item has level 0.
    /// Levels 0 and 1 therefore both give index 0, and level 2 gives 1. SleepAnimations needs an
    /// entry for each bed level above 0.
    /// </summary>
    public int BedInteractionDefIndex => Math.Max(BedItem.Level - 1, 0);
    public StudentInteractionDef CurrentInteractionDef => LocationDef.SleepAnimations[BedInteractionDefIndex];

    public int CurrentProcessDurationLevelIndex => State.ProcessDurationLevelIndex;
    public bool HasNextProcessingDurationLevel => CurrentProcessDurationLevelIndex < Def.LearningDuration.Count - 1;
    public float CurrentProcessingDuration => CalculateCurrentProcessDuration();

    public int BoughtSlotsAmount => State.BoughtSlotsAmount;
    public int MaxSlotsAmount => Def.Slots.Count;
    public List<ProcessingDurationDef> DurationLevels => Def.LearningDuration;
    public RevenueItemsViewInfoDef ItemViewInfo => LocationDef.ItemViewInfo;
    public bool CanBuyMoreSlots => BoughtSlotsAmount < Def.Slots.Count;
    public bool NextSlotWouldGivePrestige => BuySlotProcessor.WouldGivePrestigeOnObtain;
    public bool HasAvailableSlot => Slots.Exists(bed => bed.CanTakeStudent);

    /// <summary>Bought, and with a bed to spare.</summary>
    public bool HasVacancy => IsObtained && HasAvailableSlot;

    /// <summary>
    /// Throws when no bed is available, so callers check HasVacancy or CanAssignStudent first.
    /// </summary>
    public DormitorySlot GetUnoccupiedSlot() => Slots.First(bed => bed.CanTakeStudent);

    public List<DormitorySlot> GetFreeSlots() => Slots.FindAll(bed => bed.CanTakeStudent);

    public int GetFreeSlotsAmount() => Slots.Count(bed => bed.CanTakeStudent);

    /// <summary>
    /// Beds not yet bought are left out, whatever their occupation says.
    /// </summary>
    public int GetUsedSlotsAmount() => Slots.Count(bed => bed.IsObtained && !bed.IsFree);

    /// <summary>
    /// The stat works as a divisor: 60 seconds with a stat of 1.5 gives 40.
    /// </summary>
    public float CalculateCurrentProcessDuration() =>
        DurationLevels[CurrentProcessDurationLevelIndex].DurationSec / _processSpeedStat.Current;

    public GameInteger CalculateSlotRevenue() =>
        ItemsController.CalculateTotalRevenue(true) * _incomeIncreaseStat.Current;

    /// <summary>
    /// The two pairs differ in kind: beds go with the number bought, speed levels with a zero-based
    /// index. Two beds and the second speed level are passed as 2 and 1.
    /// </summary>
    public GameInteger CalculatePrestigeGain() =>
        FloorPrestige.OfServing(
            Def,
            IsObtained,
            (Def.Slots, BoughtSlotsAmount),
            (Def.LearningDuration, CurrentProcessDurationLevelIndex),
            ItemsController.CalculatePrestigeGain()
        );

    public bool CanAssignStudent(Student student) => HasVacancy;

    public void AssignStudent(Student student) => GetUnoccupiedSlot().AssignStudent(student);

    public void Tick(float deltaTime)
    {
        foreach (var bed in Slots)
            bed.Tick(deltaTime);
    }

    private void HandleSleepEnded(Student student, bool succeeded)
    {
        // The rent is worked out at the end of the sleep, so furniture bought in the meantime
        // already counts. It is paid whatever the value of succeeded.
        _inventory.Receive(CurrencyIds.Soft, CalculateSlotRevenue(), default);
        student.OnProcessingEnded(succeeded);
    }

    private void Obtain()
    {
        State.IsObtained = true;
        State.BoughtSlotsAmount = 1;
        ItemsController.Items[0].SetLevel(1);
    }

    private void ObtainSpeedLevel()
    {
        // Raised first, because ApplySpeedLevel takes both the new duration and the following
        // offer from this index.
        State.ProcessDurationLevelIndex++;
        ApplySpeedLevel();
    }

    private void ApplySpeedLevel()
    {
        // On the last level there is no next element and the offer becomes the default instead of
        // an exception; HasNextProcessingDurationLevel is false by then.
        UpgradeProcessingDurationProcessor.Offer(
            Def.LearningDuration.ElementAtOrDefault(CurrentProcessDurationLevelIndex + 1)
        );
        Slots.ForEach(bed => bed.SetCurrentProcessDuration(CurrentProcessingDuration));
    }

    private void ObtainBed()
    {
        // The old amount is the index of the new bed: with 2 owned, bed 2 opens and the amount
        // becomes 3, so the next offer is for bed 3.
        Slots[State.BoughtSlotsAmount++].SetSlotObtained();
        OfferNextBed();
    }

    /// <summary>
    /// The number owned is also the index of the next bed for sale. In a full room it lies past the
    /// end and yields the default, which the constructor relies on when such a room is loaded.
    /// </summary>
    private void OfferNextBed() => BuySlotProcessor.Offer(Def.Slots.ElementAtOrDefault(BoughtSlotsAmount));
}
