namespace Ludus.Game.Core;

/// <summary>Makes its node breathe. Whoever switches it off resets the scale.</summary>
public sealed class ScaleProxy : Behaviour
{
    private float timer;
    private bool isScale = true;

    public float maxScale { get; init; } = 1;

    public float minScale { get; init; } = 1;

    /// <summary>Scale units a second.</summary>
    public float speed { get; init; } = 1;

    protected override void OnCreated() => timer = Node.LocalScale.X;

    protected override void OnFrame()
    {
        timer += FrameClock.Delta * (isScale ? speed : -speed);
        Util.SetScale(Node, timer);
        isScale = isScale ? timer < maxScale : timer <= minScale;
    }
}
