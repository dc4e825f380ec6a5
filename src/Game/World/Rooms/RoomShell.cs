using Engine.Picking;

namespace Game.World.Rooms;

/// <summary>What the scene gives every room: its looks before and after it is bought, its sign and its anchors.</summary>
public sealed record RoomShell
{
    public required Node Built { get; init; }
    public Node? UnderConstruction { get; init; }
    public LocationBuyView? BuyView { get; init; }
    public required BoxCollider Volume { get; init; }
    public required Node Reach { get; init; }
    public required Node VisualCenter { get; init; }
    public required Node CameraTargetForUi { get; init; }
    public float CameraSize { get; init; } = 8.5f;

    public bool IsShown => Built.ActiveInHierarchy || UnderConstruction is { ActiveInHierarchy: true };

    public void ShowBuilt(bool isBuilt)
    {
        UnderConstruction?.SetActive(!isBuilt);
        Built.SetActive(isBuilt);
    }
}
