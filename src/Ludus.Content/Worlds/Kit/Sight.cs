namespace Ludus.Content.Worlds;

/// <summary>The fixed directions of the camera and the sun.</summary>
public static class Sight
{
    public const float CameraYaw = 45;

    /// <summary>Where the camera is, from the point on the ground that it looks at.</summary>
    public static readonly Vector3 CameraOffset = new(-38.1f, 50.18748f, -38.1f);

    private static readonly Vector3 ToCamera = Vector3.Normalize(CameraOffset), ToSun = -Light.CreateSun("Sun", CameraYaw).Forward;

    /// <summary>Leaves out the faces that neither show nor cast a shadow, like the back of a stage set. The result must not be turned.</summary>
    public static Shape Staged(this Shape shape) => shape.Where((_, normal) => Vector3.Dot(normal, ToCamera) > -0.1f || Vector3.Dot(normal, ToSun) > 0.3f);
}
