/*
 * Runs a room where students sit two to a table, with a queue in front. The constructor restores
 * the seats from saved state and sets up two purchases, faster processing and another table. Each
 * purchase raises a number in SpecificState, then offers the next step and passes the change on to
 * the seats. State and definitions count tables while Slots holds seats, so every step between
 * them goes through SeatsPerTable. Students come in through CanAssignStudent and AssignStudent,
 * which leave seating or queuing to Queue.
 */
using Game.Simulation.Economy;
using Game.Simulation.Locations;
using Game.Simulation.Processing;
using Game.Simulation.Purchases;
using Game.Simulation.Revenue;
using Game.World.Students;

namespace Game.Simulation.Catering;

/// <summary>Tables for two, where every student pays for the whole menu.</summary>
public sealed class CanteenLocationController : LocationController, IFurnishedRoom
{
    public const int SeatsPerTable = 2;

    public CanteenLocationController(string id, CanteenLocationDef def)
        : base(id, def)
    {
        SpecificDef = def;
        SpecificState = _floorService.State.Locations.CanteenLocations[id];
        Queue = new QueueController(def.Queue);
        ItemsController = new RevenueItemsController(def.RevenueItems, SpecificState.Items);
        // Makes seats for unbought tables too, so a seat's index never changes. With 4 tables and
        // 2 bought there are 8 slots, of which 0 to 3 are obtained.
        for (var i = 0; i < SeatsPerTable * def.Slots.Count; i++)
        {
            var slot = new Slot(
                def.InteractionDef,
                isObtained: i < SeatsPerTable * BoughtSlotsAmount,
                def.ShouldPlayStudentWarpVfx
            );
            Queue.Serve(slot);
            Slots.Add(slot);
        }

        UpgradeProcessingDurationProcessor = new PriceDefBuyProcessor(
            () => HasNextProcessingDurationLevel,
            ObtainSpeedLevel
        );
        BuySlotProcessor = new PriceDefBuyProcessor(() => CanBuyMoreSlots, ObtainTable);
        // Comes last, as it needs the processor to exist and the slots to be filled before it can
        // set their durations.
        ApplySpeedLevel();
        OfferNextTable();
    }

    public CanteenLocationDef SpecificDef { get; }
    public CanteenLocationState SpecificState { get; }
    public RevenueItemsController ItemsController { get; }
    public QueueController Queue { get; }
    public PriceDefBuyProcessor UpgradeProcessingDurationProcessor { get; }
    public PriceDefBuyProcessor BuySlotProcessor { get; }

    public override LocationState State => SpecificState;
    public override bool ChangesGrade => false;

    /// <summary>Counts tables, not seats.</summary>
    public int BoughtSlotsAmount => SpecificState.BoughtSlotsAmount;
    public int CurrentProcessDurationLevelIndex => SpecificState.ProcessDurationLevelIndex;
    /// <summary>
    /// The index counts from 0, so with 5 levels the last one that can still be upgraded is 3.
    /// </summary>
    public bool HasNextProcessingDurationLevel =>
        CurrentProcessDurationLevelIndex < SpecificDef.LearningDuration.Count - 1;
    public float CurrentProcessingDuration => CalculateCurrentProcessDuration();
    public int MaxSlotsAmount => SpecificDef.Slots.Count;
    public List<ProcessingDurationDef> DurationLevels => SpecificDef.LearningDuration;
    public RevenueItemsViewInfoDef ItemViewInfo => SpecificDef.ItemViewInfo;
    public bool CanBuyMoreSlots => BoughtSlotsAmount < SpecificDef.Slots.Count;
    public bool NextSlotWouldGivePrestige => BuySlotProcessor.WouldGivePrestigeOnObtain;
    public bool HasFreeSlot => GetFreeSlot() is not null;

    /// <summary>
    /// The stat divides the time, so a higher one is faster: 30 seconds at 1.5 take 20.
    /// </summary>
    public float CalculateCurrentProcessDuration() =>
        DurationLevels[CurrentProcessDurationLevelIndex].DurationSec / ProcessSpeedIncreaseStat.Current;

    public Slot? GetFreeSlot() => Slots.Find(slot => slot.CanTakeStudent);

    /// <summary>
    /// Counts seats, not tables, unlike BoughtSlotsAmount.
    /// </summary>
    public int GetFreeSlotsAmount() => Slots.Count(slot => slot.CanTakeStudent);

    public int GetUsedSlotsAmount() => Slots.Count(slot => slot.IsObtained && !slot.IsFree);

    public override TimeSpan GetProcessingDuration() => ToDuration(CurrentProcessingDuration);

    /// <summary>
    /// The rate of a single seat: 20 seconds with a multiplier of .5 give 60 / 10 = 6 students a
    /// minute.
    /// </summary>
    public override float GetBandwidthPerMinute(bool applyPromotionMultiplier) =>
        SecondsPerMinute
        / ((float)GetProcessingDuration().TotalSeconds * _promotionController.StudentProcessingTimeMultiplier);

    /// <summary>
    /// Slots includes seats of tables not yet bought, so buying one leaves this number as it is.
    /// </summary>
    public override int GetCapacity() => Slots.Count + Queue.MaxLength;

    public override GameInteger GetSuccessfulProcessReward() =>
        ItemsController.CalculateTotalRevenue(true) * IncomeIncreaseStat.Current;

    /// <summary>
    /// The two pairs differ in kind: the tables come with a count of those bought, the durations
    /// with the index of the current level.
    /// </summary>
    public override GameInteger CalculatePrestigeGain() =>
        FloorPrestige.OfServing(
            Def,
            IsObtained,
            (SpecificDef.Slots, BoughtSlotsAmount),
            (SpecificDef.LearningDuration, CurrentProcessDurationLevelIndex),
            ItemsController.CalculatePrestigeGain()
        );

    public override bool CanAssignStudent(Student student) => IsObtained && Queue.CanAdmit(Slots);

    /// <summary>
    /// Call only after CanAssignStudent has agreed; nothing is checked again here.
    /// </summary>
    public override void AssignStudent(Student student) => Queue.Admit(student, Slots);

    /// <summary>
    /// The first table and level 1 of the first item come with the room, so the definition must
    /// list at least one item.
    /// </summary>
    protected override void Obtain()
    {
        SpecificState.IsObtained = true;
        SpecificState.BoughtSlotsAmount = 1;
        ItemsController.Items[0].SetLevel(1);
    }

    private void ObtainSpeedLevel()
    {
        SpecificState.ProcessDurationLevelIndex++;
        ApplySpeedLevel();
    }

    /// <summary>
    /// Serves both start-up and upgrades. At the last level ElementAtOrDefault yields the default
    /// instead of throwing, so Offer must be able to take that.
    /// </summary>
    private void ApplySpeedLevel()
    {
        UpgradeProcessingDurationProcessor.Offer(
            SpecificDef.LearningDuration.ElementAtOrDefault(CurrentProcessDurationLevelIndex + 1)
        );
        Slots.ForEach(slot => slot.SetCurrentProcessDuration(CurrentProcessingDuration));
    }

    private void ObtainTable()
    {
        // The old count is the new table's index: with 2 bought, table is 2, the count becomes 3,
        // and seats 4 and 5 open.
        var table = SpecificState.BoughtSlotsAmount++;
        OfferNextTable();
        foreach (var slot in Slots.GetRange(table * SeatsPerTable, SeatsPerTable))
        {
            // The seat is opened before Feed, so that the queue is handed one that can already be
            // used.
            slot.SetSlotObtained();
            Queue.Feed(slot);
        }
    }

    /// <summary>
    /// Tables are bought in order, so the number bought is also the index of the next one.
    /// </summary>
    private void OfferNextTable() => BuySlotProcessor.Offer(SpecificDef.Slots.ElementAtOrDefault(BoughtSlotsAmount));
}
