namespace Ludus.Engine.UI;

/// <summary>Something flat that is drawn in its node's rect.</summary>
public abstract class Graphic : UiBehaviour
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>Drawn in shades of grey.</summary>
    public bool Grey { get; set; }

    /// <summary>Stops the pointer from reaching what lies beneath. A node that handles the pointer always does.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The colour of a copy of the shape drawn beneath it; clear for none.</summary>
    public Color ShadowColor { get; set; }

    public Vector2 ShadowOffset { get; set; } = new(0, -6);

    internal virtual bool IsPainted => Color.A > 0;
}
