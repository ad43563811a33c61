namespace Ludus.Engine;

/// <summary>An invisible box that turns and scales with its node.</summary>
public abstract class Volume(Vector3 size, Vector3 centre) : Behaviour
{
    public Vector3 Size { get; set; } = size;
    public Vector3 Centre { get; set; } = centre;

    public Vector3 WorldCentre => Node.ToWorld(Centre);

    public bool Contains(Vector3 point) => FirstTouch(point, point, Vector3.Zero) is not null;

    /// <summary>How far along a line (0 to 1) it first touches the box grown by a margin, if it does.</summary>
    internal float? FirstTouch(Vector3 from, Vector3 to, Vector3 margin)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out Matrix4x4 toLocal))
            return null;
        Vector3 start = Vector3.Transform(from, toLocal) - Centre;
        Vector3 line = Vector3.TransformNormal(to - from, toLocal);
        Vector3 half = Size / 2 + margin;
        float enter = 0;
        float leave = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(line[axis]) < 1e-6f)
            {
                if (MathF.Abs(start[axis]) > half[axis])
                    return null;
                continue;
            }
            float low = (-half[axis] - start[axis]) / line[axis];
            float high = (half[axis] - start[axis]) / line[axis];
            enter = MathF.Max(enter, MathF.Min(low, high));
            leave = MathF.Min(leave, MathF.Max(low, high));
        }
        return enter <= leave ? enter : null;
    }
}
