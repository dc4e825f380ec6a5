/*
 * A quest to obtain one location. Progress is read from the room itself and not counted, so a room
 * that is already owned counts as done. The room's purchase event only prompts the base class to
 * look again.
 */
using Game.Simulation.Locations;

namespace Game.Progression.Quests.Kinds;

public sealed class BuildLocationQuest : Quest, ILocationQuest
{
    private readonly BuildLocationQuestDef _def;
    private readonly LocationController _room;

    public BuildLocationQuest(BuildLocationQuestDef def, QuestStart start)
        : base(def, start)
    {
        _def = def;
        _room = _locations.LocationsMap[def.LocationId];
    }

    public string LocationId => _def.LocationId;

    /// <summary>
    /// A dormitory goes by the name of the first room in its first block, so its definition needs
    /// at least one block with one room. Other locations use their own name.
    /// </summary>
    private string PlotName =>
        _room.Def is DormitoryLocationDef dormitory
            ? Text(dormitory.Blocks[0].Rooms[0].Name)
            : _locations.GetLocationName(LocationId);

    /// <summary>
    /// Either 0 or 1, matched against a target of 1.
    /// </summary>
    public override GameInteger GetCurrentProgress() => _room.IsObtained ? 1 : 0;

    public override GameInteger GetTargetProgress() => 1;

    public override string GetAnalyticsName() => $"{LocationId}_build";

    public override string GetShortDescription() => Text(Defs.BuildLocationShortDescription, PlotName);

    public override string GetDescription() =>
        Text(Defs.BuildLocationDescription, _locations.GetLocationName(LocationId));

    protected override void Subscribe() => _room.BuyProcessor.Obtained += UpdateProgress;

    protected override void Unsubscribe() => _room.BuyProcessor.Obtained -= UpdateProgress;
}
