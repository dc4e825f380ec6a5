namespace Game.World.Tapping;

/// <summary>Something in the world that a tutorial can point at and press.</summary>
public interface IWorldSpaceInteractive
{
    Node GetTransform();
    void NotifyClicked();
}
