using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ludus.Platform;

/// <summary>
/// Under X11, notices a window that is destroyed without a request to close, as happens where no window manager runs, and a
/// display that goes away. Xlib ends the process at either, the first at the next call that names the window.
/// </summary>
internal static unsafe class X11WindowWatch
{
    private const string Xlib = "libX11.so.6";

    private static nuint window;
    private static delegate* unmanaged<nint, XErrorEvent*, int> earlierHandler;
    private static Action? displayLost;

    /// <summary>Set once the window is gone: nothing may be drawn in it from then on.</summary>
    public static bool WindowLost { get; private set; }

    /// <param name="onDisplayLost">Runs before the process ends for want of a display; it must be quick and draw nothing.</param>
    public static void Watch(DesktopWindow desktopWindow, Action onDisplayLost)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11") return;
        window = (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(desktopWindow.Handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (window == 0) return;
        displayLost = onDisplayLost;
        earlierHandler = XSetErrorHandler(&OnError);
        XSetIOErrorHandler(&OnDisplayLost);
    }

    // What fails on the window once it is gone, its drawable or its context, fails for that reason alone; anything else goes on
    // to the handler that was there before.
    [UnmanagedCallersOnly]
    private static int OnError(nint display, XErrorEvent* error)
    {
        if (WindowLost || error->resourceid == window)
        {
            if (!WindowLost) Log.Warning("The window was destroyed without a request to close it.");
            WindowLost = true;
            return 0;
        }
        return earlierHandler is null ? 0 : earlierHandler(display, error);
    }

    [UnmanagedCallersOnly]
    private static int OnDisplayLost(nint display)
    {
        try
        {
            Log.Warning("The connection to the display was lost.");
            displayLost?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error("Saving as the display went away failed", exception);
        }

        // Xlib ends the process when this returns.
        return 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int type;
        public nint display;
        public nuint resourceid;
        public nuint serial;
        public byte error_code;
        public byte request_code;
        public byte minor_code;
    }

    [DllImport(Xlib)]
    private static extern delegate* unmanaged<nint, XErrorEvent*, int> XSetErrorHandler(delegate* unmanaged<nint, XErrorEvent*, int> handler);

    [DllImport(Xlib)]
    private static extern nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);
}
