namespace Engine.Hosting;

/// <summary>The size of the drawing surface, in pixels.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 540;
    public static int Height { get; private set; } = 960;
    public static Vector2 Size => new(Width, Height);

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
