/*
 * A quest to raise one location to a given level. The level is read from the room, while the
 * signal comes from its registry, whose arguments HandleUpgraded drops.
 */
using Game.Simulation.Learning;

namespace Game.Progression.Quests.Kinds;

public sealed class LearningLocationLevelQuest : Quest, ILocationQuest
{
    private readonly LearningLocationLevelQuestDef _def;
    private readonly LeveledLocationController _room;

    public LearningLocationLevelQuest(LearningLocationLevelQuestDef def, QuestStart start)
        : base(def, start)
    {
        _def = def;
        // The definition must name a leveled location, or the cast throws.
        _room = (LeveledLocationController)_locations.LocationsMap[def.LocationId];
    }

    public string LocationId => _def.LocationId;

    /// <summary>
    /// Levels shown to players start at one: a LevelIndex of 4 is level 5.
    /// </summary>
    public override GameInteger GetCurrentProgress() => _room.LevelIndex + 1;

    public override GameInteger GetTargetProgress() => _def.Level;

    public override string GetAnalyticsName() => $"location_{LocationId}_reach_level_{_def.Level}";

    public override string GetShortDescription() =>
        Text(Defs.LearningLocationLevelShortDescription, _locations.GetLocationName(LocationId));

    public override string GetDescription() =>
        Text(Defs.LearningLocationLevelDescription, _locations.GetLocationName(LocationId), _def.Level);

    protected override void Subscribe() => _room.Registry.OnLocationUpgraded.Subscribe(HandleUpgraded);

    protected override void Unsubscribe() => _room.Registry.OnLocationUpgraded.Unsubscribe(HandleUpgraded);

    /// <summary>
    /// Ignoring locationId does no harm, since progress is read from _room. A named method also
    /// lets Unsubscribe pass the same handler as Subscribe.
    /// </summary>
    private void HandleUpgraded(string locationId, int from, int to) => UpdateProgress();
}
