namespace Ludus.Engine.UI;

/// <summary>Distances inwards from the four edges of a rect.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    /// <summary>What they take from the width and from the height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);
}
