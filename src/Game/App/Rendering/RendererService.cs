namespace Game.App.Rendering;

/// <summary>Installs the game's render features, and switches the mission view's television look on and off.</summary>
public sealed class RendererService : Service
{
    private RendererSetting _rendererSetting = null!;

    /// <summary>The value is the feature's place in the renderer's list.</summary>
    public enum RendererFeatureType
    {
        TV_Effect = 0,
    }

    /// <summary>The offsets are the picture's upper and lower edge, as fractions of the screen from its bottom.</summary>
    public void EnableRendererFeatureTVEffect(float topOffset, float bottomOffset)
    {
        _rendererSetting.MissionTVMaterial.Values.SetVector("_BordersCS", new Vector4(topOffset, bottomOffset, 0, 0));
        Feature(RendererFeatureType.TV_Effect).IsActive = true;
    }

    public void SetRendererFeaturePropertyValue(RendererFeatureType type, string propertyName, float value)
    {
        if (type == RendererFeatureType.TV_Effect)
            _rendererSetting.MissionTVMaterial.Values.SetFloat(propertyName, value);
    }

    public void DisableRendererFeature(RendererFeatureType type) => Feature(type).IsActive = false;

    protected override void ProcessInitialize()
    {
        _rendererSetting = AssetCatalog.Get<RendererSetting>(nameof(RendererSetting));
        RendererData.Current = _rendererSetting.RendererData;
        DisableRendererFeature(RendererFeatureType.TV_Effect);
        if (Stage.Find<GraphicsToolGame>() is null)
            Stage.Add(RenderingAssets.SceneGraphics());
    }

    protected override void ProcessDispose() { }

    private RendererFeature Feature(RendererFeatureType type) => _rendererSetting.RendererData.Features[(int)type];
}
