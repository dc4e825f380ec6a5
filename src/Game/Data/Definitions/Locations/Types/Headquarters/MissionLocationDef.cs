/*
 * A room where managers go on missions for rewards. Two separate settings price the skipping of
 * time: one for a running mission, one for the pause before the next missions. The Missions list
 * can mix in TutorialMissionDef entries.
 */
namespace Definitions.Locations.Types.Headquarters;

public sealed class MissionLocationDef : LocationDef
{
    public List<ManagerSlotDef> ManagerSlots { get; set; } = [];
    public List<MissionDef> Missions { get; set; } = [];
    public SkipTimePriceDef SkipMissionTimeSettings { get; set; } = null!;
    public TimeSpan IntervalBetweenMissions { get; set; }
    public SkipTimePriceDef SkipNextMissionsTimeSettings { get; set; } = null!;
    public TimeSpan IntervalBetweenAds { get; set; }
    public List<string> MissionDescriptions { get; set; } = null!;
}
