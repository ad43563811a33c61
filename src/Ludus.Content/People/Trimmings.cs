using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.People;

/// <summary>Small parts that hair, arms and harness are decked with.</summary>
internal static class Trimmings
{
    /// <summary>A feather standing on its quill, flat towards z.</summary>
    public static Shape Feather(float length, Color color, Color tip) =>
        Loft(4, (Vector3.Zero, 0.012f, 0.012f), (Vector3.UnitY * length * 0.45f, length * 0.19f, 0.025f),
            (Vector3.UnitY * length * 0.72f, length * 0.2f, 0.025f), (Vector3.UnitY * length, 0, 0))
            .PaintFaces((centre, _) => centre.Y > length * 0.72f ? tip : color);

    /// <summary>A curved point: a horn, a fang or a lock of hair.</summary>
    public static Shape Horn(Vector3 root, Vector3 bend, Vector3 tip, float radius, int sides = 5) =>
        Tube(sides, Curve(2, (root, radius), (bend, radius * 0.75f), (tip, 0))).Smooth(80);

    /// <summary>A straight point.</summary>
    public static Shape Spike(Vector3 root, Vector3 tip, float radius, int sides = 5) => Tube(sides, (root, radius), (tip, 0));

    /// <summary>A low rivet, facing +z.</summary>
    public static Shape Stud(float radius) => Shell(5, (radius, 0), (0, radius * 0.8f)).TurnX(90);

    /// <summary>Copies fanned about z, evenly over an arc that is centred on +y.</summary>
    public static Shape Fan(int count, float arc, Func<int, Shape> part) =>
        Many(count, i => part(i).TurnZ(arc >= 360 ? 360f * i / count : arc * (i - (count - 1) / 2f) / (count - 1)));

    /// <summary>The outline of a right half, from bottom to top, completed by its mirror image.</summary>
    public static (float X, float Y)[] Mirrored(params (float X, float Y)[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X > 0).Select(point => (-point.X, point.Y))];

    /// <summary>A brush of horsehair that runs from front to back over a ball of that radius.</summary>
    public static Shape Crest(float radius, float height, float front, float back, float width = 0.1f)
    {
        const int Steps = 8;
        return Loft([.. Enumerable.Range(0, Steps + 1).Select(step =>
        {
            var turn = Rotations.FromEuler(float.Lerp(front, back, (float)step / Steps), 0, 0);
            var top = radius + height * (1 - 0.45f * step * step / (Steps * Steps)) * (step % 2 == 0 ? 1 : 0.92f);
            Vector3[] section = [new(-width * 0.3f, radius, 0), new(-width * 0.6f, top - 0.04f, 0), new(0, top, 0),
                new(width * 0.6f, top - 0.04f, 0), new(width * 0.3f, radius, 0)];
            return Array.ConvertAll(section, point => turn.Turn(point));
        })]).Smooth(50);
    }

    /// <summary>A wing that spreads towards +x, flat towards z.</summary>
    public static Shape Wing(float span) => Extrude(
        0.14f, [(0, -0.12f), (0.45f, -0.14f), (0.62f, 0.04f), (0.48f, 0.06f), (0.84f, 0.3f), (0.64f, 0.3f), (1, 0.72f), (0.4f, 0.46f), (0, 0.16f)],
        0.04f).Scale(span);
}
