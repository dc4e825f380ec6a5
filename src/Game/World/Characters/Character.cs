namespace Game.World.Characters;

// TODO: movement, clips and looks.
public class Character : Component
{
    public void Warp(Vector3 position) => Node.Position = position;

    public void SetFaceTargetImmediately(Vector3 target) { }
}
