namespace Engine.Rendering;

/// <summary>A picture on the graphics card, with premultiplied alpha.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
}
