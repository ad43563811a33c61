namespace Ludus.Engine;

/// <summary>A Catmull-Rom curve through points, measured so that it can be travelled at an even pace.</summary>
/// <remarks>It can be laid anew through other points, so that something that flies often keeps one curve for all its flights.</remarks>
public sealed class TweenCurve
{
    private const int SamplesPerSpan = 12;

    private Vector3[] points = [];
    private float[] distances = [];

    /// <summary>A curve through nothing yet, for <see cref="Lay"/>.</summary>
    public TweenCurve() { }

    public TweenCurve(Vector3 start, Vector3[] through)
    {
        points = through is [var first, _, ..] && Vector3.DistanceSquared(first, start) < Maths.Tiny ? through : [start, .. through];
        Measure();
    }

    /// <summary>Lays the curve from a start through points, in the arrays that it already has when they are of the length.</summary>
    public void Lay(Vector3 start, ReadOnlySpan<Vector3> through)
    {
        bool fromFirst = through is [var first, _, ..] && Vector3.DistanceSquared(first, start) < Maths.Tiny;
        int count = fromFirst ? through.Length : through.Length + 1;
        if (points.Length != count) points = new Vector3[count];
        if (!fromFirst) points[0] = start;
        through.CopyTo(points.AsSpan(fromFirst ? 0 : 1));
        Measure();
    }

    public Vector3 At(float fraction)
    {
        if (fraction >= 1 || distances[^1] == 0) return points[^1];
        float distance = MathF.Max(fraction, 0) * distances[^1];
        int next = 1;
        while (distances[next] < distance) next++;
        return Sample(next - 1 + Maths.Fraction(distances[next - 1], distances[next], distance));
    }

    private void Measure()
    {
        int count = (points.Length - 1) * SamplesPerSpan + 1;
        if (distances.Length != count) distances = new float[count];
        distances[0] = 0;
        for (int i = 1; i < distances.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
    }

    private Vector3 Sample(float index)
    {
        int last = points.Length - 1;
        int span = Math.Min((int)(index / SamplesPerSpan), last - 1);
        return Maths.CatmullRom(points[Math.Max(span - 1, 0)], points[span], points[span + 1], points[Math.Min(span + 2, last)], index / SamplesPerSpan - span);
    }
}
