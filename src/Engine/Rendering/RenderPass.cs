namespace Engine.Rendering;

/// <summary>Extra drawing for one camera in one frame.</summary>
public abstract class RenderPass
{
    public RenderPassEvent Event { get; set; }

    /// <summary>
    /// Whether the pass leaves each pixel's colour to what is drawn at that pixel, reading none of the picture; a
    /// pass that blurs or moves the picture does not, and then nothing may be left out for being hidden.
    /// </summary>
    public virtual bool KeepsPixelsApart => false;

    public virtual void OnCameraSetup(IGraphicsDevice device) { }

    public abstract void Execute(IGraphicsDevice device, DrawList view);

    public virtual void FrameCleanup(IGraphicsDevice device) { }
}
