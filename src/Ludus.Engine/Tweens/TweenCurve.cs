namespace Ludus.Engine;

/// <summary>A Catmull-Rom curve through points, measured so that it can be travelled at an even pace.</summary>
internal sealed class TweenCurve
{
    private const int SamplesPerSpan = 12;

    private readonly Vector3[] points;
    private readonly float[] distances;

    public TweenCurve(Vector3 start, Vector3[] through)
    {
        points = through is [var first, _, ..] && Vector3.DistanceSquared(first, start) < Maths.Tiny ? through : [start, .. through];
        distances = new float[(points.Length - 1) * SamplesPerSpan + 1];
        for (int i = 1; i < distances.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
    }

    public Vector3 At(float fraction)
    {
        if (fraction >= 1 || distances[^1] == 0) return points[^1];
        float distance = MathF.Max(fraction, 0) * distances[^1];
        int next = 1;
        while (distances[next] < distance) next++;
        return Sample(next - 1 + Maths.Fraction(distances[next - 1], distances[next], distance));
    }

    private Vector3 Sample(float index)
    {
        int last = points.Length - 1;
        int span = Math.Min((int)(index / SamplesPerSpan), last - 1);
        return Maths.CatmullRom(points[Math.Max(span - 1, 0)], points[span], points[span + 1], points[Math.Min(span + 2, last)], index / SamplesPerSpan - span);
    }
}
