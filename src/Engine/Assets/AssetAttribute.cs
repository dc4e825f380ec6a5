namespace Engine.Assets;

/// <summary>
/// Marks a static method as the factory of an asset. One that returns a node is a template, and may have out and
/// optional parameters. The asset takes the given name, else the method's;
/// a method called Layout takes the name of its class.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class AssetAttribute(string? name = null) : Attribute
{
    public string? Name => name;
}
