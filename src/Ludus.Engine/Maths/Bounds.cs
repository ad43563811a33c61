namespace Ludus.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; including anything in it gives that thing's bounds.</summary>
    public static Bounds Empty { get; } = new(Vector3.PositiveInfinity, Vector3.NegativeInfinity);

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 HalfSize => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Larger by a margin on every side.</summary>
    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Min, point) && Vector3.LessThanOrEqualAll(point, Max);

    public Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>The box that holds this one after a placement.</summary>
    public Bounds Placed(in Matrix4x4 matrix)
    {
        if (IsEmpty) return this;
        var half = HalfSize;
        var reach = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z).AsVector3();
        var center = Vector3.Transform(Center, matrix);
        return new Bounds(center - reach, center + reach);
    }

    /// <summary>Whether a ray meets the box, and how far along; 0 when it starts inside.</summary>
    public bool IsHitBy(Ray ray, out float distance)
    {
        distance = 0;
        float exit = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float origin = ray.Origin[axis], direction = ray.Direction[axis];
            if (direction == 0)
            {
                if (origin < Min[axis] || origin > Max[axis]) return false;
                continue;
            }
            float a = (Min[axis] - origin) / direction, b = (Max[axis] - origin) / direction;
            distance = MathF.Max(distance, MathF.Min(a, b));
            exit = MathF.Min(exit, MathF.Max(a, b));
        }
        return distance <= exit;
    }
}
