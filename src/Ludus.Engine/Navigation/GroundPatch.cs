/*
 * Reduces a placed box or disc to flat axes, half sizes and a slope, so that bounds, cover and
 * height each take only a few products. Bounds and cover are measured flat, and height comes from
 * the slope alone.
 */
namespace Ludus.Engine;

/// <summary>A <see cref="Footprint"/> placed in the world. Its flat points are (x, z).</summary>
internal readonly struct GroundPatch
{
    private const float Thinnest = 1e-4f;

    private readonly Vector3 centre;
    private readonly Vector2 across;
    private readonly Vector2 along;
    private readonly Vector2 halfSize;
    private readonly Vector2 slope;
    private readonly bool isDisc;

    public GroundPatch(Vector3 centre, Vector3 halfAcross, Vector3 halfAlong, bool isDisc)
    {
        this.centre = centre;
        this.isDisc = isDisc;
        halfSize = Vector2.Max(new Vector2(halfAcross.XZ().Length(), halfAlong.XZ().Length()), new Vector2(Thinnest));
        along = halfAlong.XZ() / halfSize.Y;
        // Taken square to along, so halfAcross gives only a length and its direction is dropped.
        across = new Vector2(along.Y, -along.X);
        // Rise per flat unit: a halfAlong of (0, 1, 2) gives (0, 0.5), so a point 2 ahead of the
        // centre lies 1 higher.
        slope = along * (halfAlong.Y / halfSize.Y);
    }

    public (Vector2 Min, Vector2 Max) Span(float margin)
    {
        Vector2 reach = isDisc
            ? new Vector2(MathF.Max(halfSize.X, halfSize.Y))
            : Vector2.Abs(across) * halfSize.X + Vector2.Abs(along) * halfSize.Y;
        reach += new Vector2(margin);
        return (centre.XZ() - reach, centre.XZ() + reach);
    }

    public bool Covers(Vector2 point, float margin)
    {
        Vector2 offset = point - centre.XZ();
        Vector2 local = Vector2.Abs(new Vector2(Vector2.Dot(offset, across), Vector2.Dot(offset, along)));
        // The margin widens both radii of a disc, but rounds the corners of a box.
        return isDisc
            ? (local / (halfSize + new Vector2(margin))).LengthSquared() <= 1
            : Vector2.Max(local - halfSize, Vector2.Zero).Length() <= margin + Thinnest;
    }

    public float HeightAt(Vector2 point) => centre.Y + Vector2.Dot(point - centre.XZ(), slope);
}
