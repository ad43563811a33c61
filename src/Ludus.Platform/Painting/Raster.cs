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
        IsOpaque = HasNoClearPixel(surface.PeekPixels());
        (Image, Width, Height) = (surface.Snapshot(), width, height);
    }

    public SKImage Image { get; private set; }

    public int Width { get; }

    public int Height { get; }

    public int Bytes => Width * Height * 4;

    /// <summary>Whether every pixel is fully covered, so that the raster hides whatever lies under it.</summary>
    public bool IsOpaque { get; }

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

    // Most rasters have a clear pixel in their first row, so this seldom reads more than a few.
    private static bool HasNoClearPixel(SKPixmap pixels)
    {
        const int alpha = 3, pixelBytes = 4;
        ReadOnlySpan<byte> bytes = pixels.GetPixelSpan();
        for (int y = 0; y < pixels.Height; y++)
        {
            ReadOnlySpan<byte> row = bytes.Slice(y * pixels.RowBytes, pixels.Width * pixelBytes);
            for (int i = alpha; i < row.Length; i += pixelBytes)
            {
                if (row[i] != byte.MaxValue) return false;
            }
        }
        return true;
    }

    public void Dispose()
    {
        single?.Dispose();
        tiled?.Dispose();
        Image.Dispose();
    }
}
