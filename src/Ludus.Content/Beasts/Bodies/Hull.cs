using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Beasts;

/// <summary>A rounded body that lies along z, and the places on its skin. Angles run round it from the spine (0) over the right flank (90).</summary>
internal sealed class Hull
{
    /// <summary>Keeps markings clear of the skin.</summary>
    private const float Clearance = 0.02f;

    private readonly Key<Vector3>[] rings;

    /// <param name="sections">From back to front: the height of the middle, the half-width and the half-height. Both ends are rounded off beyond them.</param>
    public Hull(params (float Z, float Y, float Width, float Height)[] sections)
    {
        var curve = Curve(2, [.. sections.Select(section => (new Vector3(section.Width, section.Y, section.Z), section.Height))])
            .Select(ring => new Key<Vector3>(ring.Point.Z, ring.Point with { Z = ring.Radius }, Ease.Linear)).ToArray();
        rings = [.. End(curve[0], -1).Reverse(), .. curve, .. End(curve[^1], 1)];
        (Rump, Chest) = (sections[0].Z, sections[^1].Z);
    }

    public float Rump { get; }

    public float Chest { get; }

    public float Front => rings[^1].Time;

    public float Width => rings.Max(ring => ring.Value.X);

    public float Underside => rings.Min(ring => ring.Value.Y - ring.Value.Z);

    public float Top => rings.Max(ring => ring.Value.Y + ring.Value.Z);

    public Vector3 Centre => new(0, (Underside + Top) / 2, (Rump + Chest) / 2);

    public Shape Skin(int sides = 14) =>
        Loft([.. rings.Select(ring => Enumerable.Range(0, sides).Select(side => Point(ring.Time, 360f * side / sides)).ToArray())]).Smooth(70);

    public Vector3 Point(float z, float angle, float lift = 0)
    {
        var ring = Ring(z);
        var (sin, cos) = MathF.SinCos(angle * Maths.ToRadians);
        return new((ring.X + lift) * sin, ring.Y + (ring.Z + lift) * cos, z);
    }

    /// <summary>Lays a flat shape on the skin: a spot, a stripe or a blanket.</summary>
    public Shape Lay(Shape shape, float z, float angle = 0)
    {
        var degreesPerUnit = 2 * Maths.ToDegrees / (Ring(z).X + Ring(z).Z);
        return shape.Warp(point => Point(z + point.Z, angle + point.X * degreesPerUnit, point.Y + Clearance));
    }

    /// <summary>Stands a shape on the skin: a spine, a wart or a lock of fur.</summary>
    public Shape Plant(Shape shape, float z, float angle = 0) => shape.TurnZ(-angle).Move(Point(z, angle, -0.04f));

    /// <summary>A row of shapes from one z to another. Each is told how near the middle it is, from 0 to 1.</summary>
    public Shape Ridge(int count, float from, float to, Func<float, Shape> part, float angle = 0) =>
        Many(count, i => Plant(part(MathF.Sin(MathF.PI * (i + 0.5f) / count)), float.Lerp(from, to, i / (count - 1f)), angle));

    /// <summary>A stripe across the back that runs out on both flanks.</summary>
    public Shape Stripe(float z, float width, float arc, float slant = 0) => Sheet(10, 1, (u, v) =>
    {
        var across = 2 * u - 1;
        return Point(z + (v - 0.5f) * width * (1 - across * across) + slant * MathF.Abs(across), across * arc, Clearance);
    }).Smooth();

    /// <summary>A cloth or a plate over the back.</summary>
    public Shape Cover(float from, float to, float arc, float lift) =>
        Sheet(10, 4, (u, v) => Point(float.Lerp(from, to, v), (2 * u - 1) * arc, lift)).Smooth();

    private static IEnumerable<Key<Vector3>> End(Key<Vector3> ring, float direction) => new[] { (0.5f, 0.87f), (0.85f, 0.52f), (1f, 0f) }.Select(step =>
        new Key<Vector3>(ring.Time + direction * step.Item1 * 0.85f * MathF.Min(ring.Value.X, ring.Value.Z),
            ring.Value * new Vector3(step.Item2, 1, step.Item2), Ease.Linear));

    /// <summary>The half-width, the height of the middle and the half-height.</summary>
    private Vector3 Ring(float z) => Key<Vector3>.Sample(rings, z, Vector3.Lerp);
}
