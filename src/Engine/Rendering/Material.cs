namespace Engine.Rendering;

/// <summary>How a mesh's vertex colours reach the screen.</summary>
public sealed class Material(Color tint, bool isLit = true, BlendMode blend = BlendMode.Opaque)
{
    public static readonly Material Lit = new(Color.White);
    public static readonly Material Unlit = new(Color.White, isLit: false);
    public static readonly Material Transparent = new(Color.White, isLit: false, BlendMode.Transparent);
    public static readonly Material Additive = new(Color.White, isLit: false, BlendMode.Additive);

    public Color Tint { get; } = tint;
    public bool IsLit { get; } = isLit;
    public BlendMode Blend { get; } = blend;

    /// <summary>A tagged material is drawn only by the render pass that asks for its tag.</summary>
    public string? PassTag { get; init; }
}
