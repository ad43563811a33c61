using System.Runtime.InteropServices;

namespace Ludus.Platform;

/// <summary>The C library's allocator, which the graphics driver and Skia draw on.</summary>
internal static class NativeHeap
{
    private const int MapThreshold = -3, ArenaLimit = -8;
    private const int LargeBlockBytes = 256 << 10;

    /// <summary>Has large blocks go back to the system when freed. GNU's allocator would otherwise keep them, in a heap for each thread.</summary>
    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out nint address)) return;
        unsafe
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(MapThreshold, LargeBlockBytes);
            setOption(ArenaLimit, 2);
        }
    }
}
