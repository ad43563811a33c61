/*
 * Samples a curve through the given points once, and adds up the distance covered at each sample.
 * Positions are then looked up by distance, which keeps the pace even, and directions come from
 * two nearby positions. Samples stay in the node's space and are placed in the world on each call,
 * so the path follows its node.
 */
namespace Ludus.Engine;

/// <summary>A smooth path through points in its node's space. Equal fractions of it are equally long.</summary>
public sealed class Spline : Behaviour
{
    private const int SamplesPerSpan = 24;

    private readonly Vector3[] samples;
    private readonly float[] distances;

    public Spline(params Vector3[] points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        samples = new Vector3[(points.Length - 1) * SamplesPerSpan + 1];
        distances = new float[samples.Length];
        samples[0] = points[0];
        // Counting from i - 1 keeps a span's end in that span: sample 24 is span 0 at t = 1,
        // sample 25 is span 1 at t = 1/24.
        for (int i = 1; i < samples.Length; i++)
        {
            (int span, int step) = Math.DivRem(i - 1, SamplesPerSpan);
            samples[i] = Curve(points, span, (step + 1f) / SamplesPerSpan);
            distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }
    }

    public float Length => distances[^1] * Node.WorldScale.Z;

    public Vector3 PositionAt(float fraction)
    {
        float distance = Math.Clamp(fraction, 0, 1) * distances[^1];
        int found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return Node.ToWorld(samples[found]);
        // The first sample beyond the distance. Both ends match exactly above, so one lies before
        // it: distances 0, 2, 5 and a distance of 3 give after = 2 and blend = 1/3.
        int after = ~found;
        float blend = (distance - distances[after - 1]) / (distances[after] - distances[after - 1]);
        return Node.ToWorld(Vector3.Lerp(samples[after - 1], samples[after], blend));
    }

    public Vector3 DirectionAt(float fraction)
    {
        float reach = 1f / samples.Length;
        // PositionAt clamps, so at either end this measures to one side only.
        return (PositionAt(fraction + reach) - PositionAt(fraction - reach)).Unit();
    }

    /// <summary>A Hermite span whose tangents are scaled to its own length, so that uneven spacing makes no loops.</summary>
    private static Vector3 Curve(Vector3[] points, int span, float t)
    {
        (Vector3 from, Vector3 to) = (points[span], points[span + 1]);
        float length = Vector3.Distance(from, to);
        float rest = 1 - t;
        return Vector3.Lerp(from, to, t * t * (3 - 2 * t))
            + (Tangent(points, span) * rest - Tangent(points, span + 1) * t) * (length * t * rest);
    }

    private static Vector3 Tangent(Vector3[] points, int index) =>
        (points[Math.Min(index + 1, points.Length - 1)] - points[Math.Max(index - 1, 0)]).Unit();
}
