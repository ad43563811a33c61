namespace Ludus.Engine;

/// <summary>The part of the window that the game fills, in pixels.</summary>
public static class Viewport
{
    public static Vector2 Size => Stage.Current.ViewportSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    /// <summary>Width over height.</summary>
    public static float Aspect => Width / Height;
}
