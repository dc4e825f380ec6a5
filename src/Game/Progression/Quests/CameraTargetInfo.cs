namespace Game.Progression.Quests;

/// <summary>Where the camera looks when the player asks where the infected pedestrians are.</summary>
public sealed class CameraTargetInfo(float ortographicSize) : Component
{
    public Node Target => Node;
    public float OrtographicSize => ortographicSize;
}
