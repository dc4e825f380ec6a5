namespace Engine.Rendering;

/// <summary>Merged static geometry, already in world space. A piece that changes gets a new mesh.</summary>
public readonly record struct SceneryPiece(Mesh Mesh, Material Material);
