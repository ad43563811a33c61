using System.Runtime.InteropServices;

namespace Ludus.Engine;

/// <summary>A place that a trail's node passed, and when, in the game's time.</summary>
public readonly record struct TrailPoint(Vector3 Position, float Time);

/// <summary>A ribbon that follows its node and thins away behind it.</summary>
public sealed class Trail(Color color, float width = 0.25f, float seconds = 0.25f) : Visual
{
    private const float ShortestStep = 0.02f;

    private List<TrailPoint>? points;

    public Color Color { get; set; } = color;

    public float WorldWidth => width * Node.WorldMatrix.X.Length();

    public float Seconds { get; } = seconds;

    /// <inheritdoc cref="Emitter.Glow"/>
    public float Glow { get; init; } = 0.4f;

    /// <summary>In world space, oldest first.</summary>
    public ReadOnlySpan<TrailPoint> Points => CollectionsMarshal.AsSpan(points);

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var point in Points) bounds = bounds.Including(point.Position);
            return bounds.Grown(WorldWidth);
        }
    }

    public void Clear() => points?.Clear();

    protected override void OnHidden()
    {
        base.OnHidden();
        Clear();
    }

    protected override void OnLateFrame()
    {
        points ??= [];
        float now = FrameClock.Time;
        while (points.Count > 0 && now - points[0].Time >= Seconds)
            points.RemoveAt(0);
        if (points.Count == 0 || Vector3.Distance(points[^1].Position, Node.Position) > ShortestStep)
            points.Add(new TrailPoint(Node.Position, now));
    }
}
