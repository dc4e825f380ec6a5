namespace Game.App.Rendering;

/// <summary>A full-screen blit through a material, between the camera's picture and named textures.</summary>
public sealed class ColorBlitRendererFeature(string name, ColorBlitRendererFeature.SettingsData settings)
    : RendererFeature(name)
{
    private ColorBlitPass _blitPass = null!;

    public override void Create() => _blitPass = new ColorBlitPass(Name);

    public override void AddRenderPasses(List<RenderPass> passes, Camera camera)
    {
        if (settings.BlitMaterial is null)
        {
            Engine.Hosting.Log.Warning(
                $"Missing Blit Material. {GetType().Name} blit pass will not execute. Check for missing reference in the assigned renderer."
            );
            return;
        }

        _blitPass.Event = settings.RenderPassEvent;
        _blitPass.SettingsData = settings;
        passes.Add(_blitPass);
    }

    public sealed record SettingsData
    {
        public RenderPassEvent RenderPassEvent { get; init; } = RenderPassEvent.AfterRenderingOpaques;
        public ScreenEffect? BlitMaterial { get; init; }
        public int BlitMaterialPassIndex { get; init; } = -1;
        public BufferType SourceType { get; init; }
        public BufferType DestinationType { get; init; }
        public string SourceTextureId { get; init; } = "_SourceTexture";
        public string DestinationTextureId { get; init; } = "_DestinationTexture";
    }
}
