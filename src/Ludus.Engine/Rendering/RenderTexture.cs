namespace Ludus.Engine;

/// <summary>A picture that a camera draws into and the interface shows. Its size is in pixels.</summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width { get; } = Math.Max(width, 1);

    public int Height { get; } = Math.Max(height, 1);

    public bool IsReleased { get; private set; }

    /// <summary>Gives its memory back; it shows nothing from then on.</summary>
    public void Release() => IsReleased = true;
}
