/*
 * A quest to start a number of missions. CountingQuest keeps the tally, and every MissionStarted
 * event adds one, whichever location raised it.
 */
using Game.Simulation.Missions;

namespace Game.Progression.Quests.Kinds;

public sealed class LaunchMissionsQuest(LaunchMissionsQuestDef def, QuestStart start)
    : CountingQuest<LaunchMissionsQuestDef>(def, start)
{
    public override GameInteger GetTargetProgress() => SpecificDef.Amount;

    public override string GetAnalyticsName() => $"launch_mission_{SpecificDef.Amount}";

    public override string GetShortDescription() => Text(Defs.LaunchMissionsShortDescription, SpecificDef.Amount);

    public override string GetDescription() => Text(Defs.LaunchMissionsDescription, SpecificDef.Amount);

    protected override void Subscribe() => MissionLocationController.MissionStarted += IncrementProgress;

    /// <summary>
    /// The event belongs to the type and not to one location, so a quest left subscribed would be
    /// kept alive and go on counting.
    /// </summary>
    protected override void Unsubscribe() => MissionLocationController.MissionStarted -= IncrementProgress;
}
