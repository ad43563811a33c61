using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ludus.Platform;

/// <summary>Paints the canvases with Skia, and hands the models that sit between their graphics to the renderer.</summary>
internal sealed class CanvasPainter : IDisposable
{
    private const int StencilBits = 8;

    /// <summary>Skia may keep textures and buffers worth this many pictures of the surface.</summary>
    private const long CachedScreens = 8;
    private const int MipmapCacheBytes = 2 << 20;

    private readonly GRGlInterface functions = GRGlInterface.CreateOpenGl(GlLoader.Find);
    private readonly GRContext context;
    private readonly FrameBudget budget;
    private readonly Fonts fonts = new();
    private readonly GraphicPainter graphics;
    private readonly ModelPhotographer photographer;
    private readonly DrawList list = new();
    private readonly List<Visual> models = [];
    private readonly Dictionary<Surface, SKImage> textures = [];
    private readonly Func<ModelSprite, bool> isDrawingFromPhoto;
    private (Surface Surface, SKSurface Skia)? target;

    public CanvasPainter(GL gl, FrameBudget budget)
    {
        this.budget = budget;
        context = GRContext.CreateGl(functions) ?? throw new PlatformException("The interface cannot be drawn with this OpenGL driver.");
        SKGraphics.SetResourceCacheTotalByteLimit(MipmapCacheBytes);
        photographer = new ModelPhotographer(gl, budget);
        graphics = new GraphicPainter(context, fonts, photographer, budget);
        isDrawingFromPhoto = graphics.IsDrawing;
    }

    /// <summary>The photos of models kept for drawing their rasters.</summary>
    internal int Photos => photographer.Count;

    /// <summary>Whether the last frame painted has a picture over the whole of it, which hides the scene under the interface.</summary>
    public bool HidesScene { get; private set; }

    /// <param name="readyOnly">Waits for no sprite that is shown for the first time.</param>
    /// <returns>Whether every sprite that shows was there: the others join a later frame.</returns>
    public bool Paint(Stage stage, Surface surface, Renderer renderer, bool readyOnly)
    {
        UiSystem ui = stage.System<UiSystem>();
        fonts.Language = ui.Language;
        if (ui.Measurer != fonts)
        {
            ui.Measurer = fonts;
            ui.Step();
        }

        list.Collect();
        ListView<DrawItem> items = list.Items;
        budget.BeginFrame(readyOnly);
        HidesScene = false;
        photographer.TakeMissing(items, renderer, isDrawingFromPhoto);
        context.ResetContext();
        SKCanvas canvas = CanvasOn(surface);
        graphics.BeginFrame();
        for (int i = 0; i < items.Count; i++)
        {
            DrawItem item = items[i];
            if (item.Source is not Visual visual)
            {
                SKImage? texture = item.Source is Picture { Texture: { } shown } ? ImageOf(renderer.SurfaceOf(shown)) : null;
                if (graphics.Paint(canvas, item, texture))
                {
                    budget.Hide();
                    HidesScene = true;
                }
                continue;
            }

            models.Add(visual);
            if (i + 1 == items.Count || items[i + 1].Source is not Visual || (items[i + 1].Clip, items[i + 1].Alpha) != (item.Clip, item.Alpha))
            {
                context.Flush();
                renderer.DrawOver(surface, models, Canvas.WorldToClip, item.Clip.ToPixels(), item.Alpha);
                context.ResetContext();
                models.Clear();
            }
        }

        context.Flush();
        ForgetDisposedTextures();
        return !budget.HasLeftOut;
    }

    /// <summary>Lets go of every picture that can be made again, and of what Skia keeps on the card: for when nothing shows.</summary>
    public void Forget()
    {
        graphics.Forget();
        photographer.Forget();
        context.PurgeResources();
    }

    public void Dispose()
    {
        foreach (SKImage image in textures.Values) image.Dispose();
        target?.Skia.Dispose();
        graphics.Dispose();
        photographer.Dispose();
        fonts.Dispose();
        context.Dispose();
        functions.Dispose();
    }

    private SKCanvas CanvasOn(Surface surface)
    {
        if (target?.Surface != surface)
        {
            target?.Skia.Dispose();
            context.SetResourceCacheLimit(CachedScreens * surface.Width * surface.Height * 4);
            var framebuffer = new GRGlFramebufferInfo(surface.Framebuffer, (uint)InternalFormat.Rgba8);
            using var backend = new GRBackendRenderTarget(surface.Width, surface.Height, 0, StencilBits, framebuffer);
            target = (surface, SKSurface.Create(context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888));
        }

        return target.Value.Skia.Canvas;
    }

    private SKImage? ImageOf(Surface? surface)
    {
        if (surface is null) return null;
        if (!textures.TryGetValue(surface, out SKImage? image))
        {
            var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, surface.Texture, (uint)InternalFormat.Rgba8);
            using var backend = new GRBackendTexture(surface.Width, surface.Height, false, info);
            textures[surface] = image = SKImage.FromTexture(context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        }

        return image;
    }

    private void ForgetDisposedTextures()
    {
        foreach ((Surface surface, SKImage image) in textures)
        {
            if (surface.IsDisposed && textures.Remove(surface)) image.Dispose();
        }
    }
}
