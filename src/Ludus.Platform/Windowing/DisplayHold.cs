using System.Runtime.InteropServices;

namespace Ludus.Platform;

/// <summary>
/// Under X11, one connection to the display held for the rest of the process. A bare virtual display with nobody else on it starts
/// itself over each time its last client leaves, and turns away whoever comes meanwhile: where windows are opened one after another,
/// or in processes one after another, the next one could come while the display was starting over, and find none.
/// </summary>
public static partial class DisplayHold
{
    private static readonly Lock Gate = new();
    private static nint display;

    public static void Hold()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return;
        lock (Gate)
        {
            if (display != 0)
                return;
            try
            {
                display = XOpenDisplay(0);
            }
            catch (DllNotFoundException)
            {
                // Without the library there is no display to share either.
            }
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);
}
