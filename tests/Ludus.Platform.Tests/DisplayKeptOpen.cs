using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Ludus.Platform.Tests;

/// <summary>Each test closes its window before the next one opens its own: the display is held between them.</summary>
internal static class DisplayKeptOpen
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The connection must come before any test's window, whichever test runs first.")]
    internal static void Open() => DisplayHold.Hold();
}
