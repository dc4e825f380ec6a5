using System.Runtime.InteropServices;

namespace Desktop.Graphics;

/// <summary>The OpenGL calls that raylib does not pass on, taken from the driver once the window is open.</summary>
internal static unsafe class GlDriver
{
    private const uint Renderbuffer = 0x8D41;
    private const uint Vendor = 0x1F00;
    private const uint RendererName = 0x1F01;
    private const uint Version = 0x1F02;
    private const uint MaxTextureSize = 0x0D33;
    private const uint MaxCubemapSize = 0x851C;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    private static readonly nint FlushFunction = Find("glFlush");
    private static readonly nint CurrentDisplayFunction = OperatingSystem.IsLinux() ? Find("glXGetCurrentDisplay") : 0;

    public static void Flush() => ((delegate* unmanaged<void>)FlushFunction)();

    public static GraphicsInfo Describe() =>
        new(
            "OpenGL",
            Text(RendererName),
            Text(Vendor),
            Text(Version),
            MaxCubemapSize: Number(MaxCubemapSize),
            MaxTextureSize: Number(MaxTextureSize)
        );

    public static uint CreateRenderbuffer(int samples, uint format, int width, int height)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"))(1, &id);
        ((delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer"))(Renderbuffer, id);
        var allocate = (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
        allocate(Renderbuffer, samples, format, width, height);
        return id;
    }

    public static void DeleteRenderbuffer(uint id) =>
        ((delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers"))(1, &id);

    /// <summary>The X11 connection that the window draws through, or 0 on another system.</summary>
    public static nint X11Display() =>
        CurrentDisplayFunction is not 0 ? ((delegate* unmanaged<nint>)CurrentDisplayFunction)() : 0;

    private static string Text(uint name) =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)Find("glGetString"))(name)) ?? "";

    private static int Number(uint name)
    {
        var value = 0;
        ((delegate* unmanaged<uint, int*, void>)Find("glGetIntegerv"))(name, &value);
        return value;
    }

    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var function))
            return function;
        var loader = NativeLibrary.GetExport(
            Library,
            OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddress"
        );
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)loader)(text);
    }
}
