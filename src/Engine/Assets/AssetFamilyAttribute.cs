namespace Engine.Assets;

/// <summary>Marks a static method without parameters that adds a whole family of assets to the <see cref="AssetCatalog"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AssetFamilyAttribute : Attribute;
