using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ludus.Platform;

/// <summary>Renders the models of <see cref="ModelSprite"/>s once, and inks them to match the drawn icons.</summary>
internal sealed class ModelPhotographer(GL gl) : IDisposable
{
    private const int Side = 320;

    // In sprite units, of which a side has 100.
    private const float InkWidth = 3.2f;
    private const float Margin = 5;
    private const int InkStamps = 20;

    private static readonly SKColor Ink = new(0x3B, 0x23, 0x14);
    private static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Dictionary<ModelSprite, SKImage> photos = [];

    public void TakeMissing(ListView<DrawItem> items, Renderer renderer)
    {
        foreach (DrawItem item in items)
        {
            if (item.Source is Picture { Sprite: ModelSprite sprite } && !photos.ContainsKey(sprite)) photos[sprite] = Take(sprite, renderer);
        }
    }

    public void Draw(SKCanvas canvas, ModelSprite sprite)
    {
        var area = SKRect.Inflate(SKRect.Create(sprite.Size.X, sprite.Size.Y), -Margin, -Margin);
        using var inked = SKColorFilter.CreateBlendMode(Ink, SKBlendMode.SrcIn);
        using var ink = new SKPaint { ColorFilter = inked };
        for (int i = 0; i < InkStamps; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / InkStamps);
            canvas.DrawImage(photos[sprite], area with { Location = area.Location + new SKPoint(cos * InkWidth, sin * InkWidth) }, Shrinking, ink);
        }

        canvas.DrawImage(photos[sprite], area, Shrinking);
    }

    public void Dispose()
    {
        foreach (SKImage photo in photos.Values) photo.Dispose();
    }

    private SKImage Take(ModelSprite sprite, Renderer renderer)
    {
        Node model = sprite.Build();
        List<Visual> visuals = model.AllBelow<Visual>(activeOnly: true).FindAll(visual => visual.Enabled);
        Area view = sprite.View ?? ModelSprite.Around(visuals);
        Matrix4x4 toClip = Matrix4x4.CreateTranslation(new Vector3(-view.Center, 0)) * Matrix4x4.CreateScale(2 / MathF.Max(view.Size.X, view.Size.Y));

        using var surface = new Surface(gl, Side, Side);
        surface.Bind();
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        renderer.DrawOver(surface, visuals, toClip, surface.Area, 1);
        model.Destroy();
        return SKImage.FromPixelCopy(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul), surface.ReadPixels());
    }
}
