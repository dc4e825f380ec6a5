/*
 * A mission's rewards and length; it is unsealed, as TutorialMissionDef derives from it.
 */
namespace Definitions.Locations.Types.Headquarters.Missions;

public class MissionDef
{
    public List<RewardDef> Rewards { get; set; } = null!;
    public TimeSpan Duration { get; set; }
}
