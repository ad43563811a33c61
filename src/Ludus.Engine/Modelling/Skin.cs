namespace Ludus.Engine.Modelling;

/// <summary>Stretches faces over a series of rings: the surface behind every lathe, loft, sweep and extrusion.</summary>
internal static class Skin
{
    /// <summary>Rings that run like <see cref="Around"/> and follow each other upwards face outwards. A ring that is one point becomes a pole.</summary>
    public static void Stretch(Draft draft, int rings, int sides, Func<int, int, Vector3> pointAt, bool capped)
    {
        draft.BeginPiece();
        Span<int> below = stackalloc int[sides], above = stackalloc int[sides];
        Span<Vector3> ring = stackalloc Vector3[sides];
        for (int r = 0; r < rings; r++)
        {
            bool isPole = true;
            for (int s = 0; s < sides; s++)
            {
                ring[s] = pointAt(r, s);
                isPole &= Vector3.DistanceSquared(ring[s], ring[0]) < 1e-10f;
            }

            for (int s = 0; s < sides; s++)
                above[s] = isPole && s > 0 ? above[0] : draft.AddPoint(ring[s]);
            for (int s = 0; r > 0 && s < sides; s++)
                draft.AddFace(below[s], below[(s + 1) % sides], above[(s + 1) % sides], above[s]);
            above.CopyTo(below);

            if (!capped || isPole || (r > 0 && r < rings - 1))
                continue;
            if (r == 0)
            {
                above.Reverse();
                ring.Reverse();
            }

            Cap(draft, above, ring);
        }
    }

    /// <summary>The unit circle about y. A side, not a corner, faces +z, so four sides make a square that lies along the axes.</summary>
    public static Vector3 Around(int side, int sides)
    {
        (float sin, float cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
        return new Vector3(sin, 0, cos);
    }

    /// <summary>The shortest turn from one unit vector to another.</summary>
    public static Quaternion Swing(Vector3 from, Vector3 to)
    {
        float along = 1 + Vector3.Dot(from, to);
        return along > 1e-6f
            ? Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), along))
            : new Quaternion(Vector3.Normalize(Vector3.Cross(from, MathF.Abs(from.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX)), 0);
    }

    /// <summary>Fills a ring; one that is not convex has its ears clipped off one by one.</summary>
    public static void Cap(Draft draft, ReadOnlySpan<int> indices, ReadOnlySpan<Vector3> ring)
    {
        Vector3 normal = Vector3.Zero;
        for (int i = 2; i < ring.Length; i++)
            normal += Vector3.Cross(ring[i - 1] - ring[0], ring[i] - ring[0]);
        normal = Draft.Unit(normal);

        bool isConvex = true;
        for (int i = 0; i < ring.Length; i++)
            isConvex &= Side(ring[i], ring[(i + 1) % ring.Length], ring[(i + 2) % ring.Length], normal) > -1e-7f;
        if (isConvex)
        {
            draft.AddFace(indices);
            return;
        }

        List<int> left = [.. Enumerable.Range(0, ring.Length)];
        for (int at = 0, misses = 0; left.Count >= 3; at++)
        {
            int a = left[at % left.Count], b = left[(at + 1) % left.Count], c = left[(at + 2) % left.Count];
            if (misses++ < left.Count && !IsEar(ring, left, a, b, c, normal))
                continue;
            draft.AddFace(indices[a], indices[b], indices[c]);
            left.Remove(b);
            misses = 0;
        }
    }

    private static bool IsEar(ReadOnlySpan<Vector3> ring, List<int> left, int a, int b, int c, Vector3 normal)
    {
        if (Side(ring[a], ring[b], ring[c], normal) <= 0)
            return false;
        foreach (int i in left)
        {
            if (i != a && i != b && i != c && Side(ring[a], ring[b], ring[i], normal) >= 0
                && Side(ring[b], ring[c], ring[i], normal) >= 0 && Side(ring[c], ring[a], ring[i], normal) >= 0)
                return false;
        }

        return true;
    }

    private static float Side(Vector3 a, Vector3 b, Vector3 point, Vector3 normal) => Vector3.Dot(Vector3.Cross(b - a, point - a), normal);
}
