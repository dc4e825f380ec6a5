namespace Desktop.Graphics;

/// <summary>What helps when there is no graphics card and the processor draws.</summary>
internal sealed class SoftwareRenderer
{
    private const int TrianglesBetweenFlushes = 10_000;

    private int _waitingTriangles;

    private SoftwareRenderer() => Heaps.KeepFreedMemory();

    public static SoftwareRenderer? Detect() => GlDriver.Describe().Name.Contains("llvmpipe") ? new() : null;

    /// <summary>Vertices take this thread and pixels the others, which sit idle until they are handed the work.</summary>
    public void NoteDrawn(int triangles)
    {
        _waitingTriangles += triangles;
        if (_waitingTriangles < TrianglesBetweenFlushes)
            return;
        Flush();
    }

    /// <summary>Hands over what is waiting, so that the pixels are drawn while this thread goes on to other work.</summary>
    public void Flush()
    {
        _waitingTriangles = 0;
        GlDriver.Flush();
    }
}
