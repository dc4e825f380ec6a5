namespace Engine.Rendering;

/// <summary>Extra drawing for one camera in one frame.</summary>
public abstract class RenderPass
{
    public RenderPassEvent Event { get; set; }

    public virtual void OnCameraSetup(IGraphicsDevice device) { }

    public abstract void Execute(IGraphicsDevice device, DrawList view);

    public virtual void FrameCleanup(IGraphicsDevice device) { }
}
