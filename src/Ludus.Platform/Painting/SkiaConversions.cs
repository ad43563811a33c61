/*
 * Converts colours, areas and placements for Skia, negating y within a node and measuring it from
 * the top on the screen.
 */
using SkiaSharp;

namespace Ludus.Platform;

/// <summary>The interface's values as Skia wants them. Skia's y runs down, both on the screen and within a node.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color)
    {
        uint packed = color.Packed;
        return new SKColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }

    public static SKRect ToSkia(this Area area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    public static SKMatrix ToSkia(this ScreenPlacement placement, float screenHeight)
    {
        Matrix4x4 m = placement.Matrix;
        // Screen height is multiplied into the w terms because Skia divides by w afterwards.
        return new SKMatrix(
            m.M11, -m.M21, m.M41,
            screenHeight * m.M14 - m.M12, m.M22 - screenHeight * m.M24, screenHeight * m.M44 - m.M42,
            m.M14, -m.M24, m.M44);
    }

    public static PixelRect ToPixels(this Area area)
    {
        // Rounding edges rather than size keeps neighbours joined: 0 to 10.4 and 10.4 to 20 meet
        // at 10.
        Vector2 min = Vector2.Round(area.Min), size = Vector2.Round(area.Max) - min;
        return new PixelRect((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }
}
