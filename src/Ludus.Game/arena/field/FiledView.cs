namespace Ludus.Game.Arena;

/// <summary>The places of one field. Members beyond its spots share the last.</summary>
public sealed class FiledView(Node layout)
{
    private readonly Node captureRoot = layout.Child("CaptureRoot");

    public Node bossPoint { get; } = layout.Child("BossPoint");

    /// <summary>Faces the way that the party runs in.</summary>
    public Node gladiatorPoint { get; } = layout.Child("GladiatorPoint");

    public Node GetEntryPoint(int index) => Spot(gladiatorPoint, index);

    public Node GetCapturePoint(int index) => Spot(captureRoot, index);

    /// <summary>The spots that the hunters haul on their ropes from, round the beast.</summary>
    public ListView<Node> CapturePoints => captureRoot.Children;

    public void Clear() => ObjectPool.Instance.Recycle(layout, true);

    private static Node Spot(Node spots, int index) => spots[Math.Min(index, spots.ChildCount - 1)];
}
