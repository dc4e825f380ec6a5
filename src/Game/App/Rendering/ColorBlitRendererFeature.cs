/*
 * Puts one reusable blit pass into the frame whenever a material is set. Create has to come before
 * AddRenderPasses, which hands the pass its settings and its place in the frame and then queues
 * it.
 */
namespace Game.App.Rendering;

/// <summary>A full-screen blit through a material, between the camera's picture and named textures.</summary>
public sealed class ColorBlitRendererFeature(string name, ColorBlitRendererFeature.SettingsData settings)
    : RendererFeature(name)
{
    private readonly SettingsData _settings = settings;
    private ColorBlitPass _blitPass = null!;

    public override void Create() => _blitPass = new ColorBlitPass(Name);

    public override void AddRenderPasses(List<RenderPass> passes, Camera camera)
    {
        // Without a material the pass is left out of the list, and the warning is repeated on each
        // call.
        if (_settings.blitMaterial is null)
        {
            Engine.Hosting.Log.Warning(
                $"Missing Blit Material. {GetType().Name} blit pass will not execute. Check for missing reference in the assigned renderer."
            );
            return;
        }

        _blitPass.Event = _settings.renderPassEvent;
        _blitPass.SettingsData = _settings;
        passes.Add(_blitPass);
    }

    public sealed record SettingsData
    {
        public RenderPassEvent renderPassEvent { get; init; } = RenderPassEvent.AfterRenderingOpaques;
        public ScreenEffect? blitMaterial { get; init; }
        public int blitMaterialPassIndex { get; init; } = -1;
        /// <summary>
        /// Left unset, both types are CameraColor, so the pass reads and writes the camera's
        /// picture by way of its temporary target.
        /// </summary>
        public BufferType sourceType { get; init; }
        public BufferType destinationType { get; init; }
        public string sourceTextureId { get; init; } = "_SourceTexture";
        public string destinationTextureId { get; init; } = "_DestinationTexture";
    }
}
