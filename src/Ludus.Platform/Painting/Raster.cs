using SkiaSharp;

namespace Ludus.Platform;

/// <summary>A sprite or a text, drawn once at the size shown.</summary>
internal sealed class Raster : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKShader? single;
    private SKShader? tiled;

    public Raster(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        (Image, Width, Height) = (surface.Snapshot(), width, height);
    }

    public SKImage Image { get; private set; }

    public int Width { get; }

    public int Height { get; }

    public int Bytes => Width * Height * 4;

    /// <summary>The frame in which it was last drawn.</summary>
    public int LastUse { get; set; }

    /// <summary>Moves the pixels to the graphics card, which would otherwise keep a copy of its own beside them.</summary>
    public void MoveTo(GRContext card)
    {
        if (Image.ToTextureImage(card) is not { } texture) return;
        Image.Dispose();
        Image = texture;
    }

    /// <summary>Paints the image once, with nothing around it.</summary>
    public SKShader Single => single ??= Image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Smooth);

    public SKShader Tiled => tiled ??= Image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth);

    public void Dispose()
    {
        single?.Dispose();
        tiled?.Dispose();
        Image.Dispose();
    }
}
