/*
 * Describes the graphics hardware; the defaults stand until something assigns Device.Graphics.
 */
namespace Engine.Hosting;

public sealed record GraphicsInfo(
    string Api = "None",
    string Name = "",
    string Vendor = "",
    string Version = "",
    int MemoryMegabytes = 0,
    int MaxCubemapSize = 0,
    int MaxTextureSize = 0
);
