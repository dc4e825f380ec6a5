/*
 * Copies one picture to another through a material. OnCameraSetup resolves the settings to targets
 * and obtains the temporary ones, Execute blits, and FrameCleanup gives the temporaries back, so
 * the three belong in that order. SettingsData and FilterMode have to be set before the setup,
 * which reads both.
 */
namespace Game.App.Rendering;

public sealed class ColorBlitPass(string profilerTag) : RenderPass
{
    private readonly string _profilerTag = profilerTag;
    private readonly string _temporaryRTId = "_TempRT";

    // The ids name temporary targets; null stands for the camera's own picture.
    private string? _sourceId;
    private string? _destinationId;
    private RenderTarget _source;
    private RenderTarget _destination;
    private bool _isSourceAndDestinationSameTarget;

    public FilterMode FilterMode { get; set; }
    public ColorBlitRendererFeature.SettingsData SettingsData { get; set; } = new();

    public override void OnCameraSetup(IGraphicsDevice device)
    {
        _sourceId = SettingsData.sourceType == BufferType.Custom ? SettingsData.sourceTextureId : null;
        _destinationId = SettingsData.destinationType == BufferType.Custom ? SettingsData.destinationTextureId : null;

        // A target cannot be read and written at once, so such a blit goes there and back.
        _isSourceAndDestinationSameTarget = _sourceId == _destinationId;
        // With both ends at CameraColor the two ids are null and so equal: the effect is drawn
        // into _TempRT, and Execute copies it back.
        if (_isSourceAndDestinationSameTarget)
            _destinationId = _temporaryRTId;

        _source = Acquire(device, _sourceId);
        _destination = Acquire(device, _destinationId);
    }

    public override void Execute(IGraphicsDevice device, DrawList view)
    {
        device.Blit(_source, _destination, SettingsData.blitMaterial, SettingsData.blitMaterialPassIndex);
        // The way back uses no material, or the effect would be applied twice.
        if (_isSourceAndDestinationSameTarget)
            device.Blit(_destination, _source);
    }

    public override void FrameCleanup(IGraphicsDevice device)
    {
        // The camera's own picture is not temporary and was not obtained here, so it is not
        // released.
        if (_destination.IsTemporary)
            device.ReleaseTemporaryTarget(_destination);
        if (_source.IsTemporary)
            device.ReleaseTemporaryTarget(_source);
    }

    public override string ToString() => _profilerTag;

    private RenderTarget Acquire(IGraphicsDevice device, string? id)
    {
        var target = new RenderTarget(id);
        if (target.IsTemporary)
            device.GetTemporaryTarget(target, FilterMode);
        return target;
    }
}
