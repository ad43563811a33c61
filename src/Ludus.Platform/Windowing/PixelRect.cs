namespace Ludus.Platform;

/// <summary>A rectangle of whole pixels, measured from the bottom left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Top => Y + Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public PixelRect Intersect(PixelRect other)
    {
        int x = Math.Max(X, other.X), y = Math.Max(Y, other.Y);
        return new PixelRect(x, y, Math.Min(Right, other.Right) - x, Math.Min(Top, other.Top) - y);
    }

    /// <summary>The pixels that a box in clip space touches, when this rectangle is the viewport.</summary>
    internal PixelRect Covering(in Bounds inClip)
    {
        if (inClip.IsEmpty) return default;
        var size = new Vector2(Width, Height);
        var min = Vector2.Clamp((inClip.Min.XY() + Vector2.One) / 2 * size - Vector2.One, Vector2.Zero, size);
        var max = Vector2.Clamp((inClip.Max.XY() + Vector2.One) / 2 * size + new Vector2(2), Vector2.Zero, size);
        return new PixelRect(X + (int)min.X, Y + (int)min.Y, (int)max.X - (int)min.X, (int)max.Y - (int)min.Y);
    }

    /// <summary>From the clip space of this viewport to that of a part of it.</summary>
    internal Matrix4x4 ZoomTo(PixelRect part) =>
        Matrix4x4.CreateTranslation(1 - (float)(part.X + part.Right - 2 * X) / Width, 1 - (float)(part.Y + part.Top - 2 * Y) / Height, 0)
        * Matrix4x4.CreateScale((float)Width / part.Width, (float)Height / part.Height, 1);
}
