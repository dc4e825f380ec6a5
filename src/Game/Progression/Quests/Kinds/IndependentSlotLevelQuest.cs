/*
 * A quest to bring one slot of a location to a given level. Progress combines two facts, whether
 * the slot has been purchased and what level it has, so the quest listens to an event for each.
 */
using Game.Simulation.Desks;

namespace Game.Progression.Quests.Kinds;

public sealed class IndependentSlotLevelQuest : Quest, ILocationQuest
{
    private readonly IndependentSlotLevelQuestDef _def;
    private readonly IndependentSlotsLocationController _room;
    private readonly IndependentSlotController _slot;

    public IndependentSlotLevelQuest(IndependentSlotLevelQuestDef def, QuestStart start)
        : base(def, start)
    {
        _def = def;
        _room = _locations.IndependentSlotLocationsMap[def.LocationId];
        // Comes last because SlotIndex reads _def.
        _slot = _room.IndependentSlots[SlotIndex];
    }

    public string LocationId => _def.LocationId;
    /// <summary>
    /// Definitions number slots from one and the list from zero: slot 3 is index 2.
    /// </summary>
    public int SlotIndex => _def.SlotNumber - 1;

    private string SlotName => Text(_slot.Def.NameLabel, _def.SlotNumber);

    /// <summary>
    /// A slot not yet purchased counts as 0, and a purchased one as its index plus one. For index
    /// 2, two purchased slots give 0; with three, a LevelIndex of 0 gives 1.
    /// </summary>
    public override GameInteger GetCurrentProgress() =>
        SlotIndex < _room.SpecificState.PurchasedSlotsCount ? _slot.LevelIndex + 1 : 0;

    public override GameInteger GetTargetProgress() => _def.Level;

    public override string GetAnalyticsName() => $"independent_slot_index_{SlotIndex}_level_{_def.Level}";

    public override string GetShortDescription() => Text(Defs.IndependentSlotLevelShortDescription, SlotName);

    public override string GetDescription() => Text(Defs.IndependentSlotLevelDescription, SlotName, _def.Level);

    protected override void Subscribe()
    {
        _slot.ProcessingSpeedBuyProcessor.Obtained += UpdateProgress;
        // Needed because the purchase alone lifts progress from 0.
        _room.SlotBuyProcessor.Bought += UpdateProgress;
    }

    protected override void Unsubscribe()
    {
        _slot.ProcessingSpeedBuyProcessor.Obtained -= UpdateProgress;
        _room.SlotBuyProcessor.Bought -= UpdateProgress;
    }
}
