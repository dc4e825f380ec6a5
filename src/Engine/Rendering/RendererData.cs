namespace Engine.Rendering;

/// <summary>A game's additions to the pipeline, in order.</summary>
public sealed class RendererData
{
    public RendererData(params RendererFeature[] features)
    {
        Features = features;
        foreach (var feature in features)
            feature.Create();
    }

    public static RendererData Current { get; set; } = new();

    public RendererFeature[] Features { get; }
}
