namespace Game.App.Rendering;

/// <summary>Gives its node a round shadow, <paramref name="size"/> across, for as long as it is enabled.</summary>
public sealed class BlobShadowCaster(float size) : Component
{
    internal static List<BlobShadowCaster> All { get; } = [];

    public float Size => size;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
