namespace Engine.Rendering;

/// <summary>Neighbouring quads that share a texture and a clip rectangle (in pixels).</summary>
public readonly record struct QuadRun(Texture Texture, Rect Clip, int FirstQuad, int QuadCount);
