/*
 * A quest to buy slots in one particular dormitory room. The definition's dormitory id, block
 * index and room index lead to the room in the constructor, and progress is then that room's own
 * slot count, read again after each slot purchase.
 */
using Game.Simulation.Dormitory;

namespace Game.Progression.Quests.Kinds;

public sealed class BuyDormitorySlotsQuest : Quest, IDormitoryQuest
{
    private readonly BuyDormitorySlotsQuestDef _def;
    private readonly DormitoryRoomController _room;

    public BuyDormitorySlotsQuest(BuyDormitorySlotsQuestDef def, QuestStart start)
        : base(def, start)
    {
        _def = def;
        // The indexes are used as they stand, from zero, so a definition that points outside the
        // dormitory fails here and not later during play.
        _room = _locations.DormitoryLocationsMap[def.DormitoryId].Blocks[def.BlockIndex].Rooms[def.RoomIndex];
    }

    public string DormitoryId => _def.DormitoryId;
    public int BlockIndex => _def.BlockIndex;
    public int RoomIndex => _def.RoomIndex;

    public override GameInteger GetCurrentProgress() => _room.BoughtSlotsAmount;

    public override GameInteger GetTargetProgress() => _def.SlotsAmount;

    /// <summary>
    /// Uses the zero-based indexes: block 0, room 2 and 5 slots give
    /// dormitory_block_0_room_2_buy_slots_5.
    /// </summary>
    public override string GetAnalyticsName() =>
        $"dormitory_block_{BlockIndex}_room_{RoomIndex}_buy_slots_{_def.SlotsAmount}";

    public override string GetShortDescription() =>
        Text(Defs.BuyDormitoryRoomSlotsShortDescription, Text(_room.Def.Name));

    public override string GetDescription() =>
        Text(
            Defs.BuyDormitoryRoomSlotsDescription,
            _def.SlotsAmount,
            Text(_room.Def.Name),
            Text(_room.LocationDef.NameLabel)
        );

    protected override void Subscribe() => _room.BuySlotProcessor.Obtained += UpdateProgress;

    protected override void Unsubscribe() => _room.BuySlotProcessor.Obtained -= UpdateProgress;
}
