namespace Ludus.Engine.UI;

/// <summary>A sheet of colour with a soft-edged hole in it.</summary>
public sealed class Spotlight : Graphic
{
    /// <summary>The hole's bounds, in the node's own space.</summary>
    public Area Hole { get; private set; }

    public bool IsRound { get; private set; } = true;

    public void ShowCircle(Vector2 centre, float radius) => (Hole, IsRound) = (new Area(centre, centre).Grown(radius), true);

    public void ShowRectangle(Vector2 corner, Vector2 opposite) =>
        (Hole, IsRound) = (new Area(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite)), false);
}
