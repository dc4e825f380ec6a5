/*
 * A quest to own a number of rooms in one dormitory. The dormitory supplies the count, whichever
 * rooms make it up, and each purchase there prompts a fresh reading through UpdateProgress.
 */
using Game.Simulation.Dormitory;

namespace Game.Progression.Quests.Kinds;

public sealed class BuyDormitoryRoomsQuest : Quest
{
    private readonly BuyDormitoryRoomsQuestDef _def;
    private readonly DormitoryLocationController _dormitory;

    public BuyDormitoryRoomsQuest(BuyDormitoryRoomsQuestDef def, QuestStart start)
        : base(def, start)
    {
        _def = def;
        _dormitory = _locations.DormitoryLocationsMap[def.DormitoryId];
    }

    public string DormitoryId => _def.DormitoryId;
    /// <summary>
    /// Turns the wanted amount into the zero-based index of the last room needed when rooms are
    /// taken in order: an amount of 3 gives 2.
    /// </summary>
    public int RoomIndex => _def.RoomsAmount - 1;

    /// <summary>
    /// Counted afresh on each call, so rooms bought before the quest began are included.
    /// </summary>
    public override GameInteger GetCurrentProgress() => _dormitory.CountObtainedRooms();

    public override GameInteger GetTargetProgress() => _def.RoomsAmount;

    public override string GetAnalyticsName() => $"dormitory_buy_rooms_{_def.RoomsAmount}";

    public override string GetShortDescription() => Text(Defs.BuyDormitoryRoomsShortDescription, _def.RoomsAmount);

    public override string GetDescription() =>
        Text(Defs.BuyDormitoryRoomsDescription, _def.RoomsAmount, Text(_dormitory.Def.NameLabel));

    protected override void Subscribe() => _dormitory.AnyRoomBought += UpdateProgress;

    protected override void Unsubscribe() => _dormitory.AnyRoomBought -= UpdateProgress;
}
