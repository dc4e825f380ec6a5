/*
 * Completes once the saved state marks the chosen floor as visited, with progress of 0 or 1
 * against a target of 1. As no event is subscribed, the check happens in StartTracking or when
 * UpdateProgress is called from outside.
 */
namespace Game.Progression.Quests.Kinds;

public sealed class ReachFloorQuest : Quest
{
    private readonly ReachFloorQuestDef _def;
    private readonly FloorDef _floor;

    public ReachFloorQuest(ReachFloorQuestDef def, QuestStart start)
        : base(def, start)
    {
        _def = def;
        _floor = _definitionsHolder.Defs.Floors.Map[def.FloorId];
    }

    /// <summary>
    /// Makes QuestsHelpController.PerformQuestHelp return before it touches any hint.
    /// </summary>
    public override bool HasHelpOption => false;

    public override GameInteger GetCurrentProgress() => _stateHolder.State.Floors.Map[_def.FloorId].HasVisited ? 1 : 0;

    public override GameInteger GetTargetProgress() => 1;

    public override string GetAnalyticsName() => $"reach_floor_with_id_{_def.FloorId}";

    public override string GetShortDescription() => Text(Defs.ReachFloorShortDescription, Text(_floor.NameLabel));

    public override string GetDescription() => Text(Defs.ReachFloorDescription, Text(_floor.NameLabel));

    // A floor change restarts the game, so the progress cannot change while the quest is tracked.
    protected override void Subscribe() { }

    protected override void Unsubscribe() { }
}
