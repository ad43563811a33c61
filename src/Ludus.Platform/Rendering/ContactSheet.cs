/*
 * Gathers captioned pictures and writes them as one PNG grid, filled row by row from the top left.
 * Each picture is copied out of its surface when added, and saving draws the copies and disposes
 * them, so saving comes last and once, with at least one picture added.
 */
using SkiaSharp;

namespace Ludus.Platform;

/// <summary>Pictures of one size, with captions, saved as one PNG grid.</summary>
public sealed class ContactSheet
{
    private readonly List<(SKImage Image, string Caption)> cells = [];

    public bool IsEmpty => cells.Count == 0;

    public void Add(Surface picture, string caption) =>
        cells.Add((SKImage.FromPixelCopy(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), picture.ReadPixels()),
            caption));

    public void Save(string path, int columns)
    {
        // Fewer pictures than columns narrow the sheet, so no column stays empty.
        columns = Math.Min(columns, cells.Count);
        // The first picture sets the cell size. Rows round up: 7 pictures in 3 columns give (7 +
        // 2) / 3 = 3.
        int width = cells[0].Image.Width, height = cells[0].Image.Height, rows = (cells.Count + columns - 1) / columns;
        using var sheet = SKSurface.Create(new SKImageInfo(columns * width, rows * height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans"), 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var band = new SKPaint { Color = new SKColor(0x3B, 0x23, 0x14, 0xB0) };
        sheet.Canvas.Clear(band.Color.WithAlpha(0xFF));
        foreach (var (index, (image, caption)) in cells.Index())
        {
            int x = index % columns * width, y = index / columns * height;
            sheet.Canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            image.Dispose();
            if (caption.Length == 0) continue;
            // The band is 10 pixels wider than the text, which starts 5 in, leaving 5 on either
            // side.
            sheet.Canvas.DrawRect(x, y, font.MeasureText(caption) + 10, 21, band);
            sheet.Canvas.DrawText(caption, x + 5, y + 16, SKTextAlign.Left, font, ink);
        }
        using var pixels = sheet.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        // The full path is taken first because a bare file name has no directory part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png!.ToArray());
    }
}
