namespace Ludus.Game.Pvp;

/// <summary>Keeps a league figure from growing on the screen, or drifting off the spot its blow landed on, as the view closes in.</summary>
/// <remarks>
/// The camera closes in on the melee from the battle's wide view while the first blows land. A figure left as it was placed would grow
/// with the view, and so would the way from the spot meant for it to where the spacing put it, until it stood far over the stands. As
/// the view closes in, that way, the figure's rise and its size shrink in the world by as much, so that on the screen it stays as near to
/// its spot and as large as where it was placed, and keeps clear of the figures placed beside it. As the view backs off it shrinks with
/// the world, as everything about it does.
/// </remarks>
public sealed class FigureOverItsSpot : Behaviour
{
    // The view's size as the figure was placed, and the share of its world size that it has kept since.
    private float placedAt, kept;

    /// <summary>The spot over the fighter's head that the figure was meant for, in the world.</summary>
    public Vector3 Spot { get; private set; }

    internal void Place(Vector3 spot) => (Spot, placedAt, kept) = (spot, ViewSize, 1);

    private static float ViewSize => CameraMgr.Instance.ActiveCamera.Size;

    protected override void OnLateFrame()
    {
        float keep = MathF.Min(1, ViewSize / placedAt), by = keep / kept;
        if (by == 1)
            return;
        Node.Position = Spot + (Node.Position - Spot) * by;
        Node.LocalScale *= by;
        kept = keep;
    }
}
