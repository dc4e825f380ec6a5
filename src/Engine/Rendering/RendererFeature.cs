namespace Engine.Rendering;

/// <summary>An addition to the pipeline that can be switched off. It is asked for its passes by every camera.</summary>
public abstract class RendererFeature(string name)
{
    public string Name => name;
    public bool IsActive { get; set; } = true;

    public abstract void Create();

    public abstract void AddRenderPasses(List<RenderPass> passes, Camera camera);
}
