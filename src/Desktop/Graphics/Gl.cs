/*
 * Wraps raylib's OpenGL layer for the drawing classes. The buffer methods take spans and work out
 * sizes in bytes; the attribute methods tie the bound vertex buffer to the bound vertex array, so
 * both have to be bound first. SetState sets all four switches at once, so a draw does not depend
 * on what the one before left on.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Graphics;

/// <summary>The few OpenGL constants that raylib's thin layer takes as numbers, and safe forms of its calls.</summary>
internal static unsafe class Gl
{
    public const int Float = 0x1406;
    public const int UnsignedByte = 0x1401;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const int ColorBuffer = 0x4000;
    public const int DepthBuffer = 0x100;
    public const int CullCounterClockwise = 0;
    public const int CullClockwise = 1;

    public static uint VertexBuffer<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        // Pinned for the call alone: OpenGL has its own copy when the call returns. Three items of
        // 12 bytes make a size of 36.
        fixed (T* data = items)
            return Rlgl.LoadVertexBuffer(data, items.Length * sizeof(T), false);
    }

    public static uint IndexBuffer(ReadOnlySpan<ushort> indices)
    {
        fixed (ushort* data = indices)
            return Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
    }

    public static void FloatAttribute(uint location, int floats, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(location, floats, Float, false, stride, offset);
        Rlgl.EnableVertexAttribute(location);
    }

    public static void ColorAttribute(uint location, int stride, int offset)
    {
        // Four bytes, normalised: 255 reaches the shader as 1 and 51 as 0.2.
        Rlgl.SetVertexAttribute(location, 4, UnsignedByte, true, stride, offset);
        Rlgl.EnableVertexAttribute(location);
    }

    /// <summary>
    /// Counts pixels from the bottom left. The casts drop fractions: a width of 10.9 becomes 10.
    /// </summary>
    public static void Scissor(Rect area) => Rlgl.Scissor((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);

    /// <summary>Raylib-cs declares this one without its parameters.</summary>
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    public static extern void BlitFramebuffer(
        int fromLeft,
        int fromBottom,
        int fromRight,
        int fromTop,
        int toLeft,
        int toBottom,
        int toRight,
        int toTop,
        int buffers
    );

    /// <summary>Every shader here writes premultiplied colour, so one way of blending serves them all.</summary>
    public static void SetState(bool blend, bool testDepth = false, bool writeDepth = false, bool cull = false)
    {
        Switch(blend, &Rlgl.EnableColorBlend, &Rlgl.DisableColorBlend);
        Switch(testDepth, &Rlgl.EnableDepthTest, &Rlgl.DisableDepthTest);
        // With the depth mask off, clearing leaves the depth alone too, so a clear has to ask for
        // writeDepth.
        Switch(writeDepth, &Rlgl.EnableDepthMask, &Rlgl.DisableDepthMask);
        Switch(cull, &Rlgl.EnableBackfaceCulling, &Rlgl.DisableBackfaceCulling);

        static void Switch(bool on, delegate* <void> enable, delegate* <void> disable) => (on ? enable : disable)();
    }
}
