/*
 * Manages a row of desks that share one location, one reward and one speed stat, while each keeps
 * its own queue and level. Arriving students go to the desk with the fewest people. Desks are
 * bought strictly in definition order, so PurchasedSlotsCount is both the number owned and the
 * index of the next one for sale. That index is used alike for the definitions, the states and the
 * slot list, so their orders have to match.
 */
using Game.Simulation.Locations;
using Game.Simulation.Purchases;
using Game.World.Students;

namespace Game.Simulation.Desks;

/// <summary>A row of desks or booths that are bought and levelled one by one; nobody fails here.</summary>
public sealed class IndependentSlotsLocationController : LocationController
{
    public IndependentSlotsLocationController(string locationId, IndependentSlotsLocationDef specificDef)
        : base(locationId, specificDef)
    {
        SpecificDef = specificDef;
        SpecificState = _floorService.State.Locations.IndependentSlotsLocations[locationId];
        // Reads SpecificDef and SpecificState through CreatePlace, so both have to be set before
        // this.
        IndependentSlots = [.. specificDef.Slots.Select(CreatePlace)];
        Slots.AddRange(IndependentSlots.Select(place => place.Slot));
        SlotBuyProcessor = new PriceDefBuyProcessor(() => HasNextSlot, ObtainNextSlot);
        UpdateSlotBuyPrice();
    }

    public List<IndependentSlotController> IndependentSlots { get; }
    public IndependentSlotsLocationDef SpecificDef { get; }
    public IndependentSlotsLocationState SpecificState { get; }
    public PriceDefBuyProcessor SlotBuyProcessor { get; }

    public override LocationState State => SpecificState;
    public override bool ChangesGrade => true;

    public bool HasNextSlot => SpecificState.PurchasedSlotsCount < SpecificDef.Slots.Count;
    public PriceDef NextSlotPrice => NextSlotLevel.Price;
    public PrestigeDef NextSlotPrestige => NextSlotLevel.Prestige;

    /// <summary>
    /// Valid only while HasNextSlot is true; with every desk bought the index equals the count of
    /// definitions and the lookup throws. The public price and prestige properties share this
    /// condition.
    /// </summary>
    private SlotLevelDef NextSlotLevel => SpecificDef.Slots[SpecificState.PurchasedSlotsCount].Levels[0];

    public override TimeSpan GetProcessingDuration() =>
        ToDuration(IndependentSlots.Min(place => place.GetCurrentProcessDuration()));

    public override float GetBandwidthPerMinute(bool applyPromotionMultiplier) =>
        IndependentSlots.Sum(place => SecondsPerMinute / place.GetCurrentProcessDuration());

    public override int GetCapacity() =>
        IndependentSlots.Where(place => place.Slot.IsObtained).Sum(place => 1 + place.Queue.CurrentLength);

    /// <summary>
    /// Adds a bonus for each available location that has an entry in the extras, then applies both
    /// income factors to the sum. A base of 10 and one bonus of 5, with stat 2 and multiplier 1.5,
    /// gives 15 * 3 = 45.
    /// </summary>
    public override GameInteger GetSuccessfulProcessReward()
    {
        var reward = SpecificDef.RewardAmount;
        if (SpecificDef.AdditionalLocationReward is { } extras)
            reward += _locationsController.GetAvailableLocationIds().Total(id => extras.GetValueOrDefault(id));
        return reward * (IncomeIncreaseStat.Current * _incomeController.GetMultiplier());
    }

    public override GameInteger CalculatePrestigeGain() =>
        IndependentSlots.Total(place => place.CalculatePrestigeGain());

    public override bool CanAssignStudent(Student student) => IndependentSlots.Exists(place => place.CanTakeStudent);

    public override void AssignStudent(Student student)
    {
        // The load counts the student being served: a busy desk with 2 waiting scores 3, an idle
        // one with no queue 0. On a tie the earlier desk wins. MinBy returns null when no desk can
        // take the student, which leads to the exception.
        var shortestLine =
            IndependentSlots
                .Where(place => place.CanTakeStudent)
                .MinBy(place => place.Queue.CurrentLength + (place.Slot.IsFree ? 0 : 1))
            ?? throw new InvalidOperationException("Slot with min wait time not found!");
        shortestLine.AssignStudent(student, fromQueue: false);
    }

    /// <summary>
    /// The desk processor's callback is ObtainNextSlot, so obtaining the location also brings a
    /// desk with it.
    /// </summary>
    protected override void Obtain()
    {
        base.Obtain();
        SlotBuyProcessor.Obtain();
    }

    /// <summary>
    /// Desks listen to the speed stat and the promotion controller, and let go only when disposed.
    /// </summary>
    protected override void OnDisposing() => IndependentSlots.ForEach(place => place.Dispose());

    private IndependentSlotController CreatePlace(IndependentSlotDef def, int index) =>
        new(
            def,
            SpecificState.Slots[index],
            GetInteraction(SpecificDef.StudentInteraction),
            isBought: index < SpecificState.PurchasedSlotsCount,
            ProcessSpeedIncreaseStat,
            Def.ShouldPlayStudentWarpVfx,
            Id
        );

    private void ObtainNextSlot()
    {
        const string item = PlacementConstants.ItemAddSlot;
        // Kept before the count goes up, because NextSlotLevel would then describe the following
        // desk, or throw after the last one.
        var level = NextSlotLevel;
        // The increment takes effect after the lookup: with 2 desks owned, index 2 is opened and
        // the count becomes 3, which is the number tracked below.
        Slots[SpecificState.PurchasedSlotsCount++].SetSlotObtained();
        _analyticsController.SendCurrencySpendEvent(
            CurrencyIds.Soft,
            level.Price.Amount,
            PlacementConstants.PlacementLocationDialog,
            $"{Id}_{item}"
        );
        _analyticsController.TrackLevelStep(Id, item, $"{SpecificState.PurchasedSlotsCount}", level.Prestige.Provided);
        UpdateSlotBuyPrice();
    }

    private void UpdateSlotBuyPrice()
    {
        // After the last desk there is no level to offer; the old offer stays, and the processor's
        // HasNextSlot condition turns it down.
        if (HasNextSlot)
            SlotBuyProcessor.Offer(NextSlotLevel);
    }
}
