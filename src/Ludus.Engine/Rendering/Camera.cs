namespace Ludus.Engine;

/// <summary>Looks along its node's +z. Screen points are pixels from the bottom left, with the distance ahead as z.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>The running camera that draws the window, the one shown last if there are several; null while there is none.</summary>
    public static Camera? Main => RenderScene.Current.Cameras.FindLast(static camera => camera.Target is null);

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view.</summary>
    public float Size { get; set; } = 5;

    /// <summary>The height of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 300;

    public int LayerMask { get; set; } = Layers.All & ~(1 << Layers.Ui);

    public Color Background { get; set; } = Color.Black;

    /// <summary>With a texture to draw into, the camera draws only when asked by <see cref="RequestRender"/>.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>World to view space, for row vectors. The node's scale plays no part.</summary>
    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>View to clip space, with depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection(float aspect) => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * Size * aspect, 2 * Size, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.ToRadians, aspect, Near, Far);

    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        return new Vector3(Viewport.Size / 2 + seen.XY() / UnitsPerPixel(seen.Z), seen.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point)
    {
        var seen = new Vector3((point.XY() - Viewport.Size / 2) * UnitsPerPixel(point.Z), point.Z);
        return Node.Position + Node.Rotation.Turn(seen);
    }

    /// <summary>The ray from the near plane through a screen point.</summary>
    public Ray ScreenRay(Vector2 point)
    {
        var origin = ScreenToWorld(new Vector3(point, Near));
        return new Ray(origin, Orthographic ? Node.Forward : (origin - Node.Position).Unit());
    }

    /// <summary>Has <see cref="Target"/> drawn once at the end of the frame, even if the camera is switched off.</summary>
    public void RequestRender() => RenderScene.Current.RenderRequests.Add(this);

    protected override void OnDestroyed() => RenderScene.Current.RenderRequests.Remove(this);

    protected override void OnShown() => RenderScene.Current.Cameras.Add(this);

    protected override void OnHidden() => RenderScene.Current.Cameras.Remove(this);

    private float UnitsPerPixel(float depth) => 2 * (Orthographic ? Size : depth * MathF.Tan(FieldOfView * Maths.ToRadians / 2)) / Viewport.Height;
}
