/*
 * Runs a food stop with a single slot that is obtained from the start and one queue in front of
 * it. The constructor binds the state to the revenue items, fixes the slot's duration and connects
 * the queue to the slot; after that, AssignStudent only hands newcomers to the queue together with
 * the slot list. Reward and prestige both come from the revenue items. The second row is a
 * one-time purchase remembered as a flag in the state.
 */
using Game.Simulation.Locations;
using Game.Simulation.Processing;
using Game.Simulation.Purchases;
using Game.Simulation.Revenue;
using Game.World.Students;

namespace Game.Simulation.Catering;

/// <summary>One place of fixed duration, where every student pays for everything on sale.</summary>
public sealed class VendingMachineLocationController : LocationController, IRevenueItems
{
    public VendingMachineLocationController(string locationId, VendingMachineLocationDef def)
        : base(locationId, def)
    {
        SpecificDef = def;
        SpecificState = _floorService.State.Locations.VendingMachineLocations[locationId];
        Queue = new QueueController(def.Queue);
        RevenueItems = new RevenueItemsController(def.RevenueItems, SpecificState.Items);
        Slot = new Slot(def.InteractionDef, isObtained: true, def.ShouldPlayStudentWarpVfx);
        // GetProcessingDuration reads the same definition value, so the slot and the statistics
        // agree as long as both stay unscaled.
        Slot.SetCurrentProcessDuration(def.ProcessingDurationInSeconds);
        Queue.Serve(Slot);
        Slots.Add(Slot);
        // The condition reads the flag that the callback sets, so the purchase closes itself after
        // one use.
        BuySecondRow = new PriceDefBuyProcessor(() => !SecondRowBought, () => SpecificState.IsSecondRowBought = true)
        {
            Price = def.SecondRowUnlockPrice,
        };
    }

    public VendingMachineLocationDef SpecificDef { get; }
    public VendingMachineLocationState SpecificState { get; }
    public QueueController Queue { get; }
    public Slot Slot { get; }
    public RevenueItemsController RevenueItems { get; }
    public PriceDefBuyProcessor BuySecondRow { get; }

    public override LocationState State => SpecificState;
    public override bool ChangesGrade => false;

    public bool SecondRowBought => SpecificState.IsSecondRowBought;

    public override TimeSpan GetProcessingDuration() => ToDuration(SpecificDef.ProcessingDurationInSeconds);

    /// <summary>
    /// The promotion argument has no effect on a fixed duration: 20 seconds gives 60 / 20 = 3
    /// students per minute.
    /// </summary>
    public override float GetBandwidthPerMinute(bool applyPromotionMultiplier) =>
        SecondsPerMinute / (float)GetProcessingDuration().TotalSeconds;

    /// <summary>
    /// The extra one is the student at the slot, so a queue of 5 gives 6.
    /// </summary>
    public override int GetCapacity() => Queue.MaxLength + 1;

    public override GameInteger GetSuccessfulProcessReward() =>
        RevenueItems.CalculateTotalRevenue(true) * IncomeIncreaseStat.Current;

    public override GameInteger CalculatePrestigeGain() => RevenueItems.CalculatePrestigeGain();

    public override bool CanAssignStudent(Student student) => IsObtained && Queue.CanAdmit(Slots);

    public override void AssignStudent(Student student) => Queue.Admit(student, Slots);
}
