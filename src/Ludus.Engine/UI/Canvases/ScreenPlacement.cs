namespace Ludus.Engine.UI;

/// <summary>Maps the plane of a UI node to screen pixels, with perspective where a camera has one.</summary>
public readonly struct ScreenPlacement
{
    private const float SmallestArea = 1e-6f;

    public ScreenPlacement(Node node, in Matrix4x4 worldToScreen)
    {
        Matrix4x4 m = node.WorldMatrix * worldToScreen;
        Matrix = new Matrix4x4(m.M11, m.M12, 0, m.M14, m.M21, m.M22, 0, m.M24, 0, 0, 1, 0, m.M41, m.M42, 0, m.M44);
    }

    public Matrix4x4 Matrix { get; }

    /// <summary>False at scale 0 on either axis, edge-on and behind the camera.</summary>
    public bool IsVisible => Matrix.M44 > 0 && MathF.Abs(Matrix.M11 * Matrix.M22 - Matrix.M12 * Matrix.M21) > SmallestArea;

    /// <summary>Pixels to a unit, along the axis that is drawn larger.</summary>
    public float Scale => MathF.Max(float.Hypot(Matrix.M11, Matrix.M12), float.Hypot(Matrix.M21, Matrix.M22)) / Matrix.M44;

    public Vector2 ToScreen(Vector2 local) => Project(local, Matrix);

    public Vector2 ToLocal(Vector2 screen) => Matrix4x4.Invert(Matrix, out Matrix4x4 inverse) ? Project(screen, inverse) : Vector2.Zero;

    public Area ToScreen(Area local)
    {
        Vector2 a = ToScreen(local.Min), b = ToScreen(new Vector2(local.Min.X, local.Max.Y));
        Vector2 c = ToScreen(local.Max), d = ToScreen(new Vector2(local.Max.X, local.Min.Y));
        return new Area(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    private static Vector2 Project(Vector2 point, in Matrix4x4 matrix)
    {
        Vector4 projected = Vector4.Transform(point, matrix);
        return new Vector2(projected.X, projected.Y) / projected.W;
    }
}
