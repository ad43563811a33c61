namespace Ludus.Engine.Modelling;

// Colour, glow and sway. Every Paint colours only what is still bare, so details are painted first and the rest last.
public sealed partial class Shape
{
    public Shape Paint(Color color) => Then((draft, from) =>
    {
        foreach (ref Draft.Face face in draft.Faces(from))
            Fill(draft, ref face, color);
    });

    /// <summary>Paints, with each primitive lighter or darker by up to <paramref name="vary"/> (0.06 suits stone).</summary>
    public Shape Paint(Color color, float vary) => Then((draft, from) =>
    {
        foreach (ref Draft.Face face in draft.Faces(from))
            Fill(draft, ref face, color * (1 + vary * Noise.Signed(face.Piece)));
    });

    /// <summary>A gradient from the shape's lowest point to its highest.</summary>
    public Shape Paint(Color bottom, Color top) => Then((draft, from) =>
    {
        (Vector3 min, Vector3 max) = draft.Extent(from);
        FillPoints(draft, from, p => Color.Mix(bottom, top, Share(p.Y, min.Y, max.Y)));
    });

    /// <summary>Paints each point by its position; colours blend across faces.</summary>
    public Shape Paint(Func<Vector3, Color> colorAt) => Then((draft, from) => FillPoints(draft, from, colorAt));

    /// <summary>Paints each face by its centre and normal; colours meet in hard edges, as stripes do.</summary>
    public Shape PaintFaces(Func<Vector3, Vector3, Color> colorAt) => Then((draft, from) =>
    {
        foreach (ref Draft.Face face in draft.Faces(from))
            Fill(draft, ref face, colorAt(draft.CentreOf(face), draft.NormalOf(face)));
    });

    /// <summary>Changes the colours already there, given each point's position.</summary>
    public Shape Recolor(Func<Vector3, Color, Color> rule) => Then((draft, from) =>
    {
        foreach (ref Draft.Corner corner in draft.Corners(from))
            corner.Color = rule(draft.PositionOf(corner), corner.Color);
    });

    /// <summary>Multiplies the colours already there.</summary>
    public Shape Shade(float factor) => Recolor((_, color) => color * factor);

    /// <summary>Darkens the colours already there towards y = 0, fading out by the given height.</summary>
    public Shape Grounded(float height = 1, float darkness = 0.25f) =>
        Recolor((p, color) => color.Darker(darkness * (1 - Share(p.Y, 0, height))));

    /// <summary>Makes each face lighter or darker by up to the amount.</summary>
    public Shape Mottle(float amount) => Then((draft, from) =>
    {
        foreach (ref Draft.Face face in draft.Faces(from))
        {
            float factor = 1 + amount * Noise.Signed(face.First);
            foreach (ref Draft.Corner corner in draft.CornersOf(face))
                corner.Color *= factor;
        }
    });

    /// <summary>How far the shape shines by itself, whatever the light: 0 to 1.</summary>
    public Shape Glow(float amount = 1) => EachPoint(point => point with { Glow = Byte(amount) });

    /// <summary>How much of a highlight the shape has: 0 is clay, 1 polished metal.</summary>
    public Shape Shine(float amount = 1) => EachPoint(point => point with { Shine = Byte(amount) });

    /// <summary>Lets light run over the shape as over moving water or lava: down where it is steep, along x where it is flat. 0 to 1.</summary>
    public Shape Flow(float amount = 1) => EachPoint(point => point with { Flow = Byte(amount) });

    /// <summary>Keeps the shape's colours whatever the tint of its material.</summary>
    public Shape Untinted() => EachPoint(point => point with { Tintable = 0 });

    /// <summary>Lets the wind move the shape: not at its lowest point, and by the amount (0 to 1) at its highest.</summary>
    public Shape Sway(float amount) => Then((draft, from) =>
    {
        (Vector3 min, Vector3 max) = draft.Extent(from);
        foreach (ref Vertex point in draft.Points(from))
            point.Sway = Byte(amount * Share(point.Position.Y, min.Y, max.Y));
    });

    /// <summary>Lets the wind move each point by an amount that depends on its position.</summary>
    public Shape Sway(Func<Vector3, float> amountAt) => EachPoint(point => point with { Sway = Byte(amountAt(point.Position)) });

    /// <summary>Changes anything but the normal and colour of each point, such as the bones that move it.</summary>
    public Shape EachPoint(Func<Vertex, Vertex> rule) => Then((draft, from) =>
    {
        foreach (ref Vertex point in draft.Points(from))
            point = rule(point);
    });

    private static void Fill(Draft draft, ref Draft.Face face, Color color)
    {
        if (face.IsPainted)
            return;
        face.IsPainted = true;
        foreach (ref Draft.Corner corner in draft.CornersOf(face))
            corner.Color = color;
    }

    private static void FillPoints(Draft draft, Draft.Mark from, Func<Vector3, Color> colorAt)
    {
        Span<Vertex> points = draft.Points(from);
        var colors = new Color?[points.Length];
        foreach (ref Draft.Face face in draft.Faces(from))
        {
            if (face.IsPainted)
                continue;
            face.IsPainted = true;
            foreach (ref Draft.Corner corner in draft.CornersOf(face))
                corner.Color = colors[corner.Point - from.Point] ??= colorAt(draft.PositionOf(corner));
        }
    }

    private static byte Byte(float share) => (byte)(Math.Clamp(share, 0, 1) * byte.MaxValue + 0.5f);
}
