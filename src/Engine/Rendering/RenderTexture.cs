namespace Engine.Rendering;

/// <summary>A texture that a camera draws into. Its v axis points up.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
