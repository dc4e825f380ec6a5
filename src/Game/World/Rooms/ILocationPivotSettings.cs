namespace Game.World.Rooms;

/// <summary>Where the camera looks to show a room.</summary>
public interface ILocationPivotSettings
{
    /// <summary>Centring on it leaves the room in view above its dialog.</summary>
    Node PivotCameraTargetForUi { get; }

    Node PivotVisualCenter { get; }
    float CameraAutoAlignOrthoSize { get; }
}
