/*
 * Bounds arithmetic for clipping and hit tests, in whatever space the corners are given.
 */
namespace Ludus.Engine.UI;

/// <summary>An upright rectangle, with y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Areas that do not meet give a Min beyond Max, which IsEmpty reports as empty.
    /// </summary>
    public Area Within(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
