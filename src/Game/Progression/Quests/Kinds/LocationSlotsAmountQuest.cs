/*
 * Completes once one location holds a given number of slots. The count is read live from the
 * locations controller, so nothing is stored here and the purchase events only prompt the base
 * class to compare again. The kind of controller found for the location decides the wording of
 * both descriptions.
 */
using Game.Simulation.Desks;
using Game.Simulation.Learning;
using Game.Simulation.Locations;

namespace Game.Progression.Quests.Kinds;

public sealed class LocationSlotsAmountQuest : Quest, ILocationQuest
{
    private readonly LocationSlotsAmountQuestDef _def;
    private readonly LocationController _room;

    /// <summary>
    /// The base constructor injects _locations before this body runs, so the lookup can use it. The
    /// definition must name a location that is in the map.
    /// </summary>
    public LocationSlotsAmountQuest(LocationSlotsAmountQuestDef def, QuestStart start)
        : base(def, start)
    {
        _def = def;
        _room = _locations.LocationsMap[def.LocationId];
    }

    public string LocationId => _def.LocationId;
    public int Amount => _def.Amount;

    private string RoomName => _locations.GetLocationName(LocationId);

    public override GameInteger GetCurrentProgress() => _locations.GetSlotsAmount(LocationId);

    public override GameInteger GetTargetProgress() => Amount;

    public override string GetAnalyticsName() => $"{LocationId}_build_slots_{Amount}";

    /// <summary>
    /// A location of a third kind is refused only here and in GetDescription; construction and
    /// progress tracking do not check it.
    /// </summary>
    public override string GetShortDescription() =>
        _room switch
        {
            LeveledLocationController => Text(Defs.LocationSlotsAmountShortDescription, RoomName),
            IndependentSlotsLocationController room => Text(
                Defs.LocationIndependentSlotsAmountShortDescription,
                SlotName(room)
            ),
            _ => throw WrongKindOfRoom(),
        };

    public override string GetDescription() =>
        _room switch
        {
            LeveledLocationController => Text(Defs.LocationSlotsAmountDescription, Amount, RoomName),
            IndependentSlotsLocationController room => Text(
                Defs.LocationIndependentSlotsAmountDescription,
                SlotName(room),
                RoomName
            ),
            _ => throw WrongKindOfRoom(),
        };

    /// <summary>
    /// Purchases in other locations call UpdateProgress too, which changes nothing because
    /// GetCurrentProgress reads only this quest's location.
    /// </summary>
    protected override void Subscribe()
    {
        _locations.SlotBought.Subscribe(UpdateProgress);
        foreach (var room in _locations.IndependentSlotLocationsMap.Values)
            room.SlotBuyProcessor.Obtained += UpdateProgress;
    }

    protected override void Unsubscribe()
    {
        _locations.SlotBought.Unsubscribe(UpdateProgress);
        foreach (var room in _locations.IndependentSlotLocationsMap.Values)
            room.SlotBuyProcessor.Obtained -= UpdateProgress;
    }

    private static InvalidOperationException WrongKindOfRoom() => new("Type of location controller is not correct!");

    /// <summary>
    /// Slots are indexed from zero while Amount counts from one: an Amount of 3 names Slots[2].
    /// Amount must therefore lie between 1 and the number of slots.
    /// </summary>
    private string SlotName(IndependentSlotsLocationController room) =>
        Text(room.SpecificDef.Slots[Amount - 1].NameLabel, Amount);
}
