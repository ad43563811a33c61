using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.People;

/// <summary>The one head that everybody has, centred on the origin, and ways to lay hair and helmets on it. Yaw 0 is the face.</summary>
internal static class Skull
{
    public const float Height = 0.3f;

    private const float Width = 0.28f;
    private const float Depth = 0.265f;
    private const int Sides = 14;

    /// <summary>Below 1 the head is boxier than a ball.</summary>
    private const float Roundness = 0.7f;

    public static Shape Bare => Loft([.. new[] { -90, -64, -42, -20, 0, 22, 44, 66, 90 }.Select(latitude =>
        Round(Sides, yaw => Point(yaw, Height * MathF.Sin(latitude * Maths.ToRadians))))]).Smooth();

    /// <summary>A point on the head, or so far off it.</summary>
    public static Vector3 Point(float yaw, float y, float offset = 0)
    {
        var (radius, forwards) = Section(y);
        var (sin, cos) = MathF.SinCos(yaw * Maths.ToRadians);
        var point = new Vector3(Width * radius * sin, y, Depth * radius * cos + forwards);
        return point + point.Unit() * offset;
    }

    /// <summary>Wraps a shape drawn in x and y onto the face; its z becomes the height above the skin.</summary>
    public static Shape OnFace(this Shape shape) => shape.Warp(point =>
    {
        var (radius, forwards) = Section(point.Y);
        var across = point.X / (Width * radius);
        return point with { Z = point.Z + forwards + Depth * radius * MathF.Sqrt(MathF.Max(0, 1 - across * across)) };
    });

    /// <summary>A line round the head by its heights at the brow, the temples, the ears and the nape.</summary>
    public static Func<float, float> Line(float brow, float temple, float ear, float nape) => yaw => MathF.Abs(Maths.Wrap(yaw + 180, 360) - 180) switch
    {
        < 45 and var angle => float.Lerp(brow, temple, angle / 45),
        < 85 and var angle => float.Lerp(temple, ear, (angle - 45) / 40),
        var angle => float.Lerp(ear, nape, MathF.Min(1, (angle - 85) / 50)),
    };

    /// <summary>A cap over everything above a line.</summary>
    public static Shape Cover(Func<float, float> edge, float thickness)
    {
        const int Rows = 4;
        return Loft(
        [
            Round(Sides, yaw => Point(yaw, edge(yaw), -0.02f)),
            .. Enumerable.Range(0, Rows + 1).Select(row => Round(Sides, yaw =>
                Point(yaw, Height * MathF.Sin(float.Lerp(MathF.Asin(edge(yaw) / Height), MathF.PI / 2, (float)row / Rows)), thickness))),
        ]).Smooth(55);
    }

    /// <summary>A band round the head, centred on a line.</summary>
    public static Shape Band(Func<float, float> line, float width, float thickness) => Loft(
        Round(Sides, yaw => Point(yaw, line(yaw) - width / 2, -0.02f)),
        Round(Sides, yaw => Point(yaw, line(yaw) - width / 2, thickness)),
        Round(Sides, yaw => Point(yaw, line(yaw) + width / 2, thickness)),
        Round(Sides, yaw => Point(yaw, line(yaw) + width / 2, -0.02f))).Smooth(45);

    /// <summary>A patch that clings to the head between two yaws and two lines.</summary>
    public static Shape Patch(float fromYaw, float toYaw, Func<float, float> top, Func<float, float> bottom, float thickness, int steps) =>
        Strip(fromYaw, toYaw, steps, yaw =>
        [
            Point(yaw, top(yaw), -0.02f), Point(yaw, top(yaw), thickness * 0.7f), Point(yaw, (top(yaw) + bottom(yaw)) / 2, thickness),
            Point(yaw, bottom(yaw), thickness), Point(yaw, bottom(yaw), -0.03f),
        ]);

    /// <summary>What hangs from a height round the back of the head, from one yaw to its mirror image: long hair, mail, a neck guard.</summary>
    public static Shape Drape(float fromYaw, float top, float drop, float flare, float thickness = 0.04f, int steps = 8) =>
        Strip(fromYaw, 360 - fromYaw, steps, yaw =>
        {
            var fall = new Vector3(0, -drop, 0);
            return [Point(yaw, top, -0.02f), Point(yaw, top, thickness), Point(yaw, top, thickness + flare) + fall, Point(yaw, top, flare - 0.03f) + fall];
        });

    private static Shape Strip(float fromYaw, float toYaw, int steps, Func<float, Vector3[]> section) =>
        Loft([.. Enumerable.Range(0, steps + 1).Select(step => section(float.Lerp(fromYaw, toYaw, (float)step / steps)))]).Smooth(55);

    private static Vector3[] Round(int sides, Func<float, Vector3> pointAtYaw) =>
        [.. Enumerable.Range(0, sides).Select(side => pointAtYaw(360f * side / sides))];

    private static (float Radius, float Forwards) Section(float y)
    {
        var share = MathF.Min(1, y * y / (Height * Height));
        return (share > 0.9999f ? 0 : MathF.Pow(1 - share, Roundness / 2), y < 0 ? 0.04f * share : 0);
    }
}
