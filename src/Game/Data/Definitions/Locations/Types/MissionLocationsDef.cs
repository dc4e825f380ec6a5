namespace Definitions.Locations.Types;

public sealed class MissionLocationsDef
{
    /// <summary>The exam room that serves as the call centre of every mission room.</summary>
    public string CallCenterLocationId = null!;
    public Dictionary<string, MissionLocationDef> Map { get; set; } = [];
}
