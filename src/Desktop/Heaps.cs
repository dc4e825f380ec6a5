using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Keeps the process's memory in bounds. The native heap is tuned only where the C library offers it.</summary>
public static unsafe class Heaps
{
    private const int TrimThreshold = -1;
    private const int KeptBytes = 256 << 20;

    /// <summary>Gives back what loading has thrown away, while a short stall still goes unnoticed.</summary>
    public static void TidyAfterLoading()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (Find("malloc_trim") is not 0 and var trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    /// <summary>For a driver that frees megabytes after every frame. Handed back, they would return page by page.</summary>
    internal static void KeepFreedMemory()
    {
        if (Find("mallopt") is not 0 and var setOption)
            ((delegate* unmanaged<int, int, int>)setOption)(TrimThreshold, KeptBytes);
    }

    private static nint Find(string name) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var function) ? function : 0;
}
