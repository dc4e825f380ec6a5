/*
 * Checks an obtained mission's status on the defined floor, provided the map has a view for it.
 * The number of obtained rewards matters only when the wanted status is RewardReceived.
 */
using Game.Simulation.Map;

namespace Game.Tutorials.Conditions;

public sealed class ConditionMissionStatusChecker(ConditionMissionStatusDef def) : ConditionCheckerBase
{
    public override bool CheckCondition() =>
        Floor.Id == def.FloorId
        && Get<MapController>().MissionViewsMap.ContainsKey(def.MissionLocationId)
        && Locations.Missions.Map[def.MissionLocationId].State is { IsObtained: true } mission
        && mission.Status == def.Status
        && (def.Status != MissionStatus.RewardReceived || mission.ObtainedRewardsCount >= def.RewardsCount);
}
