using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ludus.Platform;

/// <summary>Renders the models of <see cref="ModelSprite"/>s once, and inks them to match the drawn icons.</summary>
internal sealed class ModelPhotographer(GL gl, FrameBudget budget) : IDisposable
{
    private const int Side = 320;

    /// <summary>
    /// A photo serves only to draw its model's rasters, which are kept apart; once its model has been off the screen for this many
    /// frames, as when its window has closed, it goes, and is taken again should a raster of another size be needed.
    /// </summary>
    internal const int FramesUnseen = 30;

    // In sprite units, of which a side has 100.
    private const float InkWidth = 4;
    private const float Margin = 5;

    // Stamps on the outer ring; the inner rings close the gaps that thin parts, such as a bow's string, leave between them.
    private const int InkStamps = 32;
    private static readonly float[] InkRings = [1, 0.66f, 0.33f];

    // Coverage from a third to two thirds ramps to full ink: a pixel of antialiasing and no more.
    private static readonly byte[] Unchanged = [.. Enumerable.Range(0, 256).Select(value => (byte)value)];
    private static readonly byte[] InkEdge = [.. Enumerable.Range(0, 256).Select(alpha => (byte)Math.Clamp((alpha - 85) * 3, 0, 255))];

    private static readonly SKColor Ink = new(0x3B, 0x23, 0x14);
    private static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Dictionary<ModelSprite, Photo> photos = [];
    private readonly Dictionary<ModelSprite, Task<Sitter>> posing = [];

    // A window of portraits takes a dozen photos at once: each would leave a new surface for the driver, and a 400 KB array that
    // waits in the collector's large-object heap for a full collection. One of each serves them all in turn.
    private Surface? studio;
    private byte[]? film;
    private int frame;

    /// <summary>The photos kept.</summary>
    internal int Count => photos.Count;

    /// <param name="isInUse">Whether a raster is being drawn from a model's photo, which must then stay.</param>
    public void TakeMissing(ListView<DrawItem> items, Renderer renderer, Func<ModelSprite, bool> isInUse)
    {
        frame++;
        foreach (DrawItem item in items)
        {
            if (item.Source is not Picture { Sprite: ModelSprite sprite }) continue;
            if (photos.TryGetValue(sprite, out Photo? photo))
            {
                photo.LastSeen = frame;
                continue;
            }
            if (!posing.TryGetValue(sprite, out Task<Sitter>? sitter)) posing[sprite] = sitter = Pose(sprite);
            if (budget.IsSpent)
            {
                budget.LeaveOut();
                continue;
            }
            if (!budget.WaitFor(sitter)) continue;

            long start = Stopwatch.GetTimestamp();
            posing.Remove(sprite);
            photos[sprite] = new Photo(Take(sitter.Result, renderer)) { LastSeen = frame };
            budget.SpendSince(start);
        }
        LetGoUnseen(isInUse);
    }

    /// <summary>Null until it has been taken.</summary>
    public SKImage? PhotoOf(ModelSprite sprite) => photos.GetValueOrDefault(sprite)?.Image;

    public static void DrawInked(SKCanvas canvas, SKImage photo, int width, int height)
    {
        var unit = new Vector2(width, height) / 100;
        using var shrunk = new Raster(width, height,
            small => small.DrawImage(photo, SKRect.Inflate(SKRect.Create(width, height), -Margin * unit.X, -Margin * unit.Y), Shrinking));

        // The stamps, each of the silhouette cut hard, fill a disc round every edge; snapping their sum to a steep step
        // again gives one crisp line, as a pen would, where soft rims added up would make a blurred glow.
        using var step = SKColorFilter.CreateTable(InkEdge, Unchanged, Unchanged, Unchanged);
        using var inked = SKColorFilter.CreateBlendMode(Ink, SKBlendMode.SrcIn);
        using var silhouette = SKColorFilter.CreateCompose(inked, step);
        using var ink = new SKPaint { ColorFilter = silhouette };
        using var snap = new SKPaint { ColorFilter = step };
        canvas.SaveLayer(snap);
        foreach (float ring in InkRings)
        {
            int stamps = (int)MathF.Ceiling(InkStamps * ring);
            for (int i = 0; i < stamps; i++)
            {
                (float sin, float cos) = MathF.SinCos(i * MathF.Tau / stamps);
                canvas.DrawImage(shrunk.Image, cos * ring * InkWidth * unit.X, sin * ring * InkWidth * unit.Y, Raster.Smooth, ink);
            }
        }

        canvas.Restore();
        canvas.DrawImage(shrunk.Image, 0, 0, Raster.Smooth);
    }

    /// <summary>Drops the photos taken, which are taken again when next needed. No raster may be being drawn from one.</summary>
    public void Forget()
    {
        foreach (Photo photo in photos.Values) photo.Image.Dispose();
        photos.Clear();
    }

    public void Dispose()
    {
        Forget();
        studio?.Dispose();
    }

    private void LetGoUnseen(Func<ModelSprite, bool> isInUse)
    {
        foreach ((ModelSprite sprite, Photo photo) in photos)
        {
            if (frame - photo.LastSeen < FramesUnseen || isInUse(sprite)) continue;
            photos.Remove(sprite);
            photo.Image.Dispose();
        }
    }

    private static Task<Sitter> Pose(ModelSprite sprite) => Task.Run(() =>
    {
        Node model = sprite.Build();
        List<Visual> visuals = model.AllBelow<Visual>(activeOnly: true).FindAll(visual => visual.Enabled);
        foreach (MeshVisual visual in visuals.OfType<MeshVisual>()) _ = visual.Mesh;
        return new Sitter(model, visuals, sprite.View ?? ModelSprite.Around(visuals));
    });

    private SKImage Take(Sitter sitter, Renderer renderer)
    {
        (Node model, List<Visual> visuals, Area view) = sitter;
        Matrix4x4 toClip = Matrix4x4.CreateTranslation(new Vector3(-view.Center, 0)) * Matrix4x4.CreateScale(2 / MathF.Max(view.Size.X, view.Size.Y));

        var surface = studio ??= new Surface(gl, Side, Side);
        surface.Bind();
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        renderer.DrawOver(surface, visuals, toClip, surface.Area, 1);
        model.Destroy();
        surface.ReadPixels(film ??= new byte[Side * Side * 4]);
        return SKImage.FromPixelCopy(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul), film);
    }

    private sealed class Photo(SKImage image)
    {
        public SKImage Image => image;

        public int LastSeen { get; set; }
    }

    private sealed record Sitter(Node Model, List<Visual> Visuals, Area View);
}
