namespace Engine.Rendering;

/// <summary>A texture filled from memory before it is first drawn: RGBA bytes, row 0 at v = 0.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    public byte[] Pixels { get; } = new byte[width * height * 4];
}
