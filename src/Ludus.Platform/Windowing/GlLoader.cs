using static SDL.SDL3;

namespace Ludus.Platform;

/// <summary>Finds the OpenGL functions of the window's context.</summary>
public static class GlLoader
{
    /// <summary>Under X11 every name gets an address, and Skia would call EGL functions that are not there.</summary>
    public static nint Find(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
