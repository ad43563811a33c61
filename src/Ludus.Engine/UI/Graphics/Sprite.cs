namespace Ludus.Engine.UI;

/// <summary>A picture that can be drawn at any size.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    public string Name => name;

    /// <summary>Its own size, in canvas units.</summary>
    public Vector2 Size => size;

    /// <summary>
    /// The margins that keep their size while the middle stretches. With none at the top and bottom, the ends
    /// grow with the height.
    /// </summary>
    public Insets Border { get; protected init; }

    /// <summary>Only some of its shapes take a picture's colour; otherwise the colour multiplies the whole.</summary>
    public bool PlacesTint { get; protected init; }

    public override string ToString() => name;
}
