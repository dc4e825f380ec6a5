using Game.Simulation.Core;
using Game.Simulation.Locations;

namespace Game.World.Rooms;

// TODO: the price sign and taps.
public abstract class LocationViewBase : GameDomainView, ILocationPivotSettings
{
    public string RelatedLocationId { get; init; } = "";
    public Node PivotCameraTargetForUi { get; init; } = null!;
    public Node PivotVisualCenter { get; init; } = null!;
    public float CameraAutoAlignOrthoSize { get; init; }

    public Node PivotReach { get; init; } = null!;
    public abstract LocationController Controller { get; }

    public abstract void SetController(ILocationController controller);

    public abstract void Initialize();
}
