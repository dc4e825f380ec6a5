/*
 * Adds the template and parent node that SceneObjectsPool works with, whose Init accepts no other
 * settings type.
 */
namespace Framework.Pools;

public sealed class ScenePoolSettings : PoolSettings
{
    public ScenePoolSettings() { }

    /// <summary>
    /// Context and Root stay null until set.
    /// </summary>
    public ScenePoolSettings(PoolSettings settings) =>
        (PreloadCount, Pooling) = (settings.PreloadCount, settings.Pooling);

    public Template? Context { get; set; }

    /// <summary>Where items are made and parked.</summary>
    public Node? Root { get; set; }
}
