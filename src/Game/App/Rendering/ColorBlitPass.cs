namespace Game.App.Rendering;

public sealed class ColorBlitPass(string profilerTag) : RenderPass
{
    private static readonly RenderTarget Temporary = new("_TempRT");

    private RenderTarget _source;
    private RenderTarget _destination;
    private bool _isSourceAndDestinationSameTarget;

    public FilterMode FilterMode { get; set; }
    public ColorBlitRendererFeature.SettingsData SettingsData { get; set; } = new();

    public override void OnCameraSetup(IGraphicsDevice device)
    {
        _source = TargetOf(SettingsData.SourceType, SettingsData.SourceTextureId);
        _destination = TargetOf(SettingsData.DestinationType, SettingsData.DestinationTextureId);

        // A target cannot be read and written at once, so such a blit goes there and back.
        _isSourceAndDestinationSameTarget = _source == _destination;
        if (_isSourceAndDestinationSameTarget)
            _destination = Temporary;

        if (_source.IsTemporary)
            device.GetTemporaryTarget(_source, FilterMode);
        if (_destination.IsTemporary)
            device.GetTemporaryTarget(_destination, FilterMode);
    }

    public override void Execute(IGraphicsDevice device, DrawList view)
    {
        device.Blit(_source, _destination, SettingsData.BlitMaterial, SettingsData.BlitMaterialPassIndex);
        if (_isSourceAndDestinationSameTarget)
            device.Blit(_destination, _source);
    }

    public override void FrameCleanup(IGraphicsDevice device)
    {
        if (_destination.IsTemporary)
            device.ReleaseTemporaryTarget(_destination);
        if (_source.IsTemporary)
            device.ReleaseTemporaryTarget(_source);
    }

    public override string ToString() => profilerTag;

    private static RenderTarget TargetOf(BufferType type, string textureId) =>
        type == BufferType.Custom ? new RenderTarget(textureId) : RenderTarget.CameraColor;
}
