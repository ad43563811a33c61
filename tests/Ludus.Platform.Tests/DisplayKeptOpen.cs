using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ludus.Platform.Tests;

/// <summary>
/// Holds one connection to the display for the whole run. A bare virtual display with nobody else on it starts itself over each time
/// its last client leaves, and turns away whoever comes meanwhile. Each test closes its window before the next one opens its own, so
/// on a busy machine the next test came while the display was starting over, and found none.
/// </summary>
internal static partial class DisplayKeptOpen
{
    private static nint display;

    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The connection must come before any test's window, whichever test runs first.")]
    internal static void Open()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return;
        try
        {
            display = XOpenDisplay(0);
        }
        catch (DllNotFoundException)
        {
            // Without the library there is no display for the tests to share either.
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);
}
