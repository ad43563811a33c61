/*
 * Destroys a window through Xlib on SDL's own display connection, without SDL's knowledge, then
 * draws and presents to it to check that the watch notices and the process survives.
 */
using System.Runtime.InteropServices;
using Ludus.Engine.Tests;
using SDL;
using static SDL.SDL3;

namespace Ludus.Platform.Tests;

/// <summary>These need an X display, and no window manager, as under the test's own server.</summary>
public sealed unsafe class WindowLossTests : UiTest
{
    private readonly DesktopWindow window = new("Test", (120, 80));

    [Fact]
    public void AWindowDestroyedWithoutARequestToCloseIsNoticedAndTheProcessGoesOn()
    {
        // Under another video driver there is no X window to destroy, and the test passes
        // unchecked.
        if (SDL_GetCurrentVideoDriver() != "x11") return;
        X11WindowWatch.Watch(window, onDisplayLost: () => { });
        var properties = SDL_GetWindowProperties(window.Handle);
        nint display = (nint)SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        nuint id = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

        _ = XDestroyWindow(display, id);
        // Waits until the server has carried out the destruction, so that the frame below meets a
        // window already gone.
        _ = XSync(display, 0);
        using var drawing = new Display(window.Gl);
        window.Present(drawing.Draw());
        // Brings in errors from presenting before the flag is read.
        _ = XSync(display, 0);

        Assert.True(X11WindowWatch.WindowLost);
    }

    public override void Dispose()
    {
        window.Dispose();
        base.Dispose();
    }

    [DllImport("libX11.so.6")]
    private static extern int XDestroyWindow(nint display, nuint window);

    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, int discard);
}
