namespace Ludus.Platform;

/// <summary>A way of looking at the world: a camera's, the sun's or the interface's.</summary>
internal readonly struct View(Matrix4x4 worldToClip, Quaternion rotation, bool isOrthographic)
{
    /// <summary>A camera's depth runs from 0 to 1, OpenGL's from -1 to 1.</summary>
    private static readonly Matrix4x4 WidenDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    // Row i gives clip coordinate i of a point.
    private readonly Matrix4x4 rows = Matrix4x4.Transpose(worldToClip);

    public Matrix4x4 WorldToClip { get; } = worldToClip;

    public Vector3 Right { get; } = rotation.Turn(Vector3.UnitX);

    public Vector3 Up { get; } = rotation.Turn(Vector3.UnitY);

    public Vector3 Forward { get; } = rotation.Turn(Vector3.UnitZ);

    /// <summary>The one direction in which everything is seen; zero for a perspective view, which has none.</summary>
    public Vector3 LineOfSight => isOrthographic ? Forward : Vector3.Zero;

    public static View Of(Camera camera, float aspect) => new(camera.View * camera.Projection(aspect) * WidenDepth, camera.Node.Rotation, camera.Orthographic);

    public bool Sees(in Bounds bounds)
    {
        if (bounds.IsEmpty) return false;
        Vector4 center = new(bounds.Center, 1), half = new(bounds.HalfSize, 0);
        return Inside(rows.W + rows.X) && Inside(rows.W - rows.X) && Inside(rows.W + rows.Y) && Inside(rows.W - rows.Y) && Inside(rows.W + rows.Z)
            && Inside(rows.W - rows.Z);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
