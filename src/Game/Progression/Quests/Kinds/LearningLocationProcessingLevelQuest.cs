/*
 * A quest to bring the processing duration of one location to a given level. It differs from the
 * location level quest in reading the duration index from the room's state and in following the
 * registry's duration event.
 */
using Game.Simulation.Learning;

namespace Game.Progression.Quests.Kinds;

public sealed class LearningLocationProcessingLevelQuest : Quest, ILocationQuest
{
    private readonly LearningLocationProcessingLevelQuestDef _def;
    private readonly LeveledLocationController _room;

    public LearningLocationProcessingLevelQuest(LearningLocationProcessingLevelQuestDef def, QuestStart start)
        : base(def, start)
    {
        _def = def;
        // Only leveled locations have the state read below, so any other kind fails at this cast.
        _room = (LeveledLocationController)_locations.LocationsMap[def.LocationId];
    }

    public string LocationId => _def.LocationId;

    /// <summary>
    /// The saved index starts at zero and the target at one, so index 0 already counts as level 1.
    /// </summary>
    public override GameInteger GetCurrentProgress() => _room.SpecificState.LearningDurationIndex + 1;

    public override GameInteger GetTargetProgress() => _def.Level;

    public override string GetAnalyticsName() => $"location_{LocationId}_reach_processing_level_{_def.Level}";

    public override string GetShortDescription() =>
        Text(Defs.LearningLocationProcessingLevelShortDescription, _locations.GetLocationName(LocationId));

    public override string GetDescription() =>
        Text(Defs.LearningLocationProcessingLevelDescription, _locations.GetLocationName(LocationId), _def.Level);

    protected override void Subscribe() =>
        _room.Registry.OnLocationProcessingDurationChanged.Subscribe(HandleDurationChanged);

    protected override void Unsubscribe() =>
        _room.Registry.OnLocationProcessingDurationChanged.Unsubscribe(HandleDurationChanged);

    /// <summary>
    /// Adapts the event's two arguments to UpdateProgress. The levelIndex passed in is not used,
    /// because progress is taken from the room's state.
    /// </summary>
    private void HandleDurationChanged(string locationId, int levelIndex) => UpdateProgress();
}
