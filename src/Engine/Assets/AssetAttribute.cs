namespace Engine.Assets;

/// <summary>
/// Marks a static method without parameters as the factory of an asset; one that returns a node is a template. The
/// asset takes the given name, else the method's; a method called Layout takes the name of its class.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class AssetAttribute(string? name = null) : Attribute
{
    public string? Name => name;
}
