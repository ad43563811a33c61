/*
 * Moves its node along a sine around a resting height, writing only the local y. With the defaults
 * it strays 0.25 either way and takes about 6.3 seconds a cycle.
 */
namespace Ludus.Game.UiMain;

/// <summary>Bobs its node up and down.</summary>
public sealed class FloatProxy : Behaviour
{
    private float timer;
    private float? start_y;

    public float FloatMul { get; init; } = 0.25f;
    public float FloatSpeed { get; init; } = 1;

    /// <summary>
    /// Called before the first frame, this replaces the height the node would otherwise take from
    /// its own position; called later, it moves the centre of the bobbing.
    /// </summary>
    public void SetStartY(float y) => start_y = y;

    protected override void OnFrame()
    {
        start_y ??= Node.LocalPosition.Y;
        timer += FrameClock.Delta * FloatSpeed;
        Node.LocalPosition = Node.LocalPosition.WithY(start_y.Value + FloatMul * MathF.Sin(timer));
    }
}
