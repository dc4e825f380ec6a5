namespace Engine.Rendering;

/// <summary>A corner of a quad, in pixels from the lower left. Its colour is premultiplied and multiplies the texture.</summary>
public readonly record struct QuadVertex(Vector2 Position, Vector2 Uv, Color32 Color);
