namespace Ludus.Engine.Modelling;

// Moving, copying and deforming. Angles are degrees, and everything acts about the origin.
public sealed partial class Shape
{
    public Shape Place(Matrix4x4 matrix) => new(emit, placement is { } own ? own * matrix : matrix);

    public Shape Move(Vector3 offset) => Place(Matrix4x4.CreateTranslation(offset));

    public Shape Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public Shape Up(float y) => Move(0, y, 0);

    /// <summary>Turns by Euler angles, in the same order as a node does.</summary>
    public Shape Turn(float x, float y, float z) =>
        Place(Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z)));

    /// <summary>90 tips +y over to +z.</summary>
    public Shape TurnX(float degrees) => Place(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>90 turns +z to +x.</summary>
    public Shape TurnY(float degrees) => Place(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>90 tips +x up to +y.</summary>
    public Shape TurnZ(float degrees) => Place(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    /// <summary>Tips +y over to the direction by the shortest way.</summary>
    public Shape Aim(Vector3 direction) => Place(Matrix4x4.CreateFromQuaternion(Skin.Swing(Vector3.UnitY, Draft.Unit(direction))));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Place(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Only the reflection, left for right.</summary>
    public Shape FlipX() => Scale(-1, 1, 1);

    /// <summary>The shape and its reflection, left for right.</summary>
    public Shape MirrorX() => this + FlipX();

    /// <summary>The shape and its reflection, back for front.</summary>
    public Shape MirrorZ() => this + Scale(1, 1, -1);

    /// <summary>Copies that start here and go on by a step each.</summary>
    public Shape Repeat(int count, float x, float y, float z) => Shapes.Many(count, i => Move(x * i, y * i, z * i));

    /// <summary>Copies along x, centred on the origin.</summary>
    public Shape Row(int count, float spacing) => Shapes.Many(count, i => Move((i - (count - 1) / 2f) * spacing, 0, 0));

    /// <summary>Copies pushed out along +z and turned evenly about y; an arc of less than 360 is centred on +z.</summary>
    public Shape Ring(int count, float radius = 0, float arc = 360) => Shapes.Many(count, i =>
        Move(0, 0, radius).TurnY(arc >= 360 ? 360f * i / count : arc * (i - (count - 1) / 2f) / Math.Max(count - 1, 1)));

    /// <summary>Moves every point by a rule of your own.</summary>
    public Shape Warp(Func<Vector3, Vector3> rule) => Then((draft, from) =>
    {
        foreach (ref Vertex point in draft.Points(from))
            point.Position = rule(point.Position);
    });

    public Shape Taper(float top) => Taper(top, top);

    /// <summary>Scales x and z from 1 at the shape's lowest point to these factors at its highest.</summary>
    public Shape Taper(float topX, float topZ) => Then((draft, from) =>
    {
        (Vector3 min, Vector3 max) = draft.Extent(from);
        foreach (ref Vertex point in draft.Points(from))
            point.Position *= Vector3.Lerp(Vector3.One, new Vector3(topX, 1, topZ), Share(point.Position.Y, min.Y, max.Y));
    });

    /// <summary>Curls the y axis over towards +z. Only points move, so the shape needs some along its height.</summary>
    public Shape Bend(float degreesPerUnit)
    {
        if (degreesPerUnit == 0)
            return this;
        float radius = 1 / float.DegreesToRadians(degreesPerUnit);
        return Warp(p =>
        {
            (float sin, float cos) = MathF.SinCos(p.Y / radius);
            return new Vector3(p.X, (radius - p.Z) * sin, radius - (radius - p.Z) * cos);
        });
    }

    /// <summary>Shifts each point by up to the amount, the same way on every run: for rocks, foliage and hand-hewn things.</summary>
    public Shape Jitter(float amount, int seed = 0) => Warp(p => p + Noise.Offset(p, seed) * amount);

    private static float Share(float value, float from, float to) => to == from ? 0 : Math.Clamp((value - from) / (to - from), 0, 1);
}
