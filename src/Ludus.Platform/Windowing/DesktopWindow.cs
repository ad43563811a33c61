/*
 * Opens the SDL window with an OpenGL 3.3 core context and shows finished pictures in it. The
 * constructor starts SDL, then creates the window, the context and the GL bindings in that order,
 * because each needs the one before; Dispose undoes them in reverse. GameArea is worked out afresh
 * from the current pixel size at each read, so a resize needs no event here. Present has Compose
 * copy the picture and the bars into the window's framebuffer, then swaps.
 */
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Ludus.Platform;

/// <summary>The native window and its OpenGL 3.3 context.</summary>
public sealed unsafe class DesktopWindow : IDisposable
{
    /// <summary>
    /// Ratios of width to height. The first only sets the opening size; the other two bound the
    /// shape of GameArea.
    /// </summary>
    private const float OpeningAspect = 9f / 16, NarrowestAspect = 9f / 21, WidestAspect = 3f / 4;
    private const int TitleBarAllowance = 48, SmallestWidth = 240, SmallestHeight = 400;

    private readonly SDL_GLContextState* context;
    private readonly Surround? surround;

    /// <summary>Opens the window, by default as large as fits the display.</summary>
    /// <exception cref="PlatformException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopWindow(string title, (int Width, int Height)? size = null, bool hidden = false)
    {
        // Comes before the icon's task and the driver allocate, so that their blocks already fall
        // under these settings.
        NativeHeap.KeepSmall();
        // The first SVG that is read takes as long as opening the window.
        Task<SKBitmap>? icon = hidden ? null : Task.Run(DrawIcon);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The game shows unfinished input-method text itself; EventPump passes it on from the text
        // editing events.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // Otherwise SDL would also report each touch as a mouse event, and EventPump would post it
        // twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // With no display, SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            // The reason is read before SDL_Quit, which may clear it. Quitting happens here
            // because a constructor that throws leaves the caller nothing to dispose.
            string reason = SDL_GetError() is { Length: > 0 } error ? error : "no reason given";
            SDL_Quit();
            throw new PlatformException($"{title} needs a display to open its window, and found none ({reason}).");
        }

        // SDL reads these attributes when it creates the window and the context, so they must be
        // set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var (width, height) = size ?? LargestPortrait();
        Handle = SDL_CreateWindow(title, width, height, hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        // A window that failed gives a null context too, so the one check below covers both
        // failures.
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            string reason = SDL_GetError() ?? "no reason given";
            Dispose();
            throw new PlatformException($"{title} needs OpenGL 3.3, which the graphics driver does not offer ({reason}).");
        }

        SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
        if (icon is not null) SetIcon(icon.Result);
        SDL_GL_SetSwapInterval(1);
        // Function addresses are looked up in the current context, which SDL_GL_CreateContext has
        // just made current.
        Gl = GL.GetApi(GlLoader.Find);
        surround = new Surround(Gl);
    }

    public GL Gl { get; }

    /// <summary>The part of the window that the game fills; bars of the theme's wood fill the rest.</summary>
    public PixelRect GameArea
    {
        get
        {
            var (width, height) = PixelSize;
            // A window of 1920 by 1080 gives a width of 1080 * 3/4 = 810 and a height held to
            // 1080, so the area starts at x = 555, y = 0. PixelSize is at least 1 by 1, without
            // which Math.Clamp would throw.
            int areaWidth = Math.Clamp((int)(height * WidestAspect), 1, width);
            int areaHeight = Math.Clamp((int)(width / NarrowestAspect), 1, height);
            return new PixelRect((width - areaWidth) / 2, (height - areaHeight) / 2, areaWidth, areaHeight);
        }
    }

    public Vector2 GameSize => new(GameArea.Width, GameArea.Height);

    internal SDL_Window* Handle { get; }

    internal (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to one of the desktop's own units.</summary>
    internal float Density => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Shows a finished picture in the game area.</summary>
    public void Present(Surface picture)
    {
        Compose(picture);
        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>Draws the picture into the game area of the frame to be shown, and the bars around it.</summary>
    internal void Compose(Surface picture)
    {
        PixelRect area = GameArea;
        var (width, height) = PixelSize;
        // The scissor test also clips blits, so a rectangle left over from drawing would cut the
        // picture off.
        Gl.Disable(EnableCap.ScissorTest);
        Gl.ColorMask(true, true, true, true);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        // Surround binds its own framebuffer for reading, so the picture's must be bound after it.
        if ((area.Width, area.Height) != (width, height)) surround!.Draw(area, width, height);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture.Framebuffer);
        Gl.BlitFramebuffer(0, 0, picture.Width, picture.Height, area.X, area.Y, area.Right, area.Top, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        // Deleting the surround's texture and framebuffer needs the context still alive. The null
        // checks let the constructor call this when it has got only part of the way.
        surround?.Dispose();
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static SKBitmap DrawIcon()
    {
        using var svg = SKSvg.CreateFromStream(typeof(DesktopWindow).Assembly.GetManifestResourceStream("Icon.svg")!);
        var size = svg.Picture!.CullRect.Size.ToSizeI();
        // Byte order and straight alpha match the SDL_PIXELFORMAT_RGBA32 surface that SetIcon lays
        // over these pixels.
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(svg.Picture);
        return bitmap;
    }

    private void SetIcon(SKBitmap bitmap)
    {
        // The surface borrows the bitmap's pixels without copying them, so the bitmap is disposed
        // of last.
        var icon = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
        bitmap.Dispose();
    }

    private static (int, int) LargestPortrait()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            return (540, 960);
        // The tighter of the two limits decides. A usable area of 1920 by 1040 allows 1040 - 48 =
        // 992 by height and 3413 by width, so the window opens at 558 by 992.
        int height = Math.Min(usable.h - TitleBarAllowance, (int)(usable.w / OpeningAspect));
        return ((int)(height * OpeningAspect), height);
    }
}
