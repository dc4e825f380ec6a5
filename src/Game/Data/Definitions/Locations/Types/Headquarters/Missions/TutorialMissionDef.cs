namespace Definitions.Locations.Types.Headquarters.Missions;

/// <summary>A mission kept for a room's first run.</summary>
public sealed class TutorialMissionDef : MissionDef;
