using System.Runtime.InteropServices;

namespace Desktop.Graphics;

/// <summary>What helps when there is no graphics card and the processor draws.</summary>
internal sealed unsafe class SoftwareRenderer
{
    private const int TrianglesBetweenFlushes = 10_000;
    private const int TrimThreshold = -1;
    private const int KeptBytes = 256 << 20;

    private int _waitingTriangles;

    private SoftwareRenderer()
    {
        // The driver frees megabytes after every frame. Handed back to the system, they return page by page.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(TrimThreshold, KeptBytes);
    }

    public static SoftwareRenderer? Detect() => GlDriver.Describe().Name.Contains("llvmpipe") ? new() : null;

    /// <summary>Vertices take this thread and pixels the others, which sit idle until they are handed the work.</summary>
    public void NoteDrawn(int triangles)
    {
        _waitingTriangles += triangles;
        if (_waitingTriangles < TrianglesBetweenFlushes)
            return;
        _waitingTriangles = 0;
        GlDriver.Flush();
    }
}
