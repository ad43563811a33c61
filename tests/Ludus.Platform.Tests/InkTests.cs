using SkiaSharp;

namespace Ludus.Platform.Tests;

/// <summary>The ink round icons photographed from models, which must match the pen of the drawn icons.</summary>
public sealed class InkTests
{
    private const int Photo = 320, Icon = 100;
    private const float RimSoftness = 6;

    [Fact]
    public void APhotoIsRingedWithOneHardLineOfInk()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Photo, Photo, SKColorType.Rgba8888, SKAlphaType.Premul));
        // A photo's rim is never a clean step: it is antialiased, then shrunk to the icon.
        using (var rim = SKImageFilter.CreateBlur(RimSoftness, RimSoftness))
        using (var paint = new SKPaint { Color = new SKColor(0xE0, 0xA0, 0x30), IsAntialias = true, ImageFilter = rim })
            surface.Canvas.DrawCircle(Photo / 2, Photo / 2, Photo / 4, paint);
        using var photo = surface.Snapshot();
        using var icon = new Raster(Icon, Icon, canvas => ModelPhotographer.DrawInked(canvas, photo, Icon, Icon));
        using var pixels = SKBitmap.FromImage(icon.Image);

        // Across the left edge, on the middle row: clear, ink, then the picture itself.
        var row = Enumerable.Range(0, Icon / 2).Select(x => pixels.GetPixel(x, Icon / 2)).ToList();
        int firstInk = row.FindIndex(pixel => pixel.Alpha > 0), firstSolid = row.FindIndex(pixel => pixel.Alpha == 255);
        int firstPicture = row.FindIndex(pixel => pixel.Red > (0x3B + 0xE0) / 2);
        Assert.InRange(firstSolid - firstInk, 0, 2);
        Assert.InRange(firstPicture - firstSolid, 3, 5);
        SKColor ink = row[firstSolid];
        Assert.All(new[] { ink.Red - 0x3B, ink.Green - 0x23, ink.Blue - 0x14 }, step => Assert.InRange(step, -3, 3));
    }
}
