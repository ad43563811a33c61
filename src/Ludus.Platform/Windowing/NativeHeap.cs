using System.Runtime.InteropServices;

namespace Ludus.Platform;

/// <summary>The C library's allocator, which the graphics driver and Skia draw on.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, TopPad = -2, MapThreshold = -3, ArenaLimit = -8;
    private const int LargeBlockBytes = 256 << 10;

    // Blocks come and go at the top of the heap every frame. Given back at each free, the pages came back fresh, for the kernel
    // to clear: a fifth of the main thread's time, in two thousand calls every few seconds. The periodic trim still returns them.
    private const int KeptFreeBytes = 16 << 20, GrowthBytes = 2 << 20;

    private static delegate* unmanaged<nuint, int> trim;

    /// <summary>Has large blocks go back to the system when freed. GNU's allocator would otherwise keep them, in a heap for each thread.</summary>
    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out nint address)) return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThreshold, LargeBlockBytes);
        setOption(TrimThreshold, KeptFreeBytes);
        setOption(TopPad, GrowthBytes);
        setOption(ArenaLimit, 2);
        if (NativeLibrary.TryGetExport(libc, "malloc_trim", out address)) trim = (delegate* unmanaged<nuint, int>)address;
    }

    /// <summary>Gives back to the system the pages that small freed blocks leave empty, which the allocator keeps wherever they lie.</summary>
    public static void Trim()
    {
        if (trim != null) trim(0);
    }
}
