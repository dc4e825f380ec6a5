using Game.Simulation.Core;
using Game.Simulation.Missions;
using Game.World.Rooms;

namespace Game.World.Missions;

// TODO: the price sign, the mission indicator and the managers' figures.
public sealed class MissionLocationView : GameDomainView, ILocationPivotSettings
{
    public string RelatedLocationId { get; init; } = "";
    public Node PivotCameraTargetForUi { get; init; } = null!;
    public Node PivotVisualCenter { get; init; } = null!;
    public float CameraAutoAlignOrthoSize { get; init; }

    public void Initialize(MissionLocationController controller) { }
}
