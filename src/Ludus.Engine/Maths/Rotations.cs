namespace Ludus.Engine;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y; yaw 90 faces +x.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis.Unit(), degrees * Maths.ToRadians);

    /// <summary>Each angle in 0..360. Looking straight up or down, the whole turn is reported as yaw.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = MathF.Atan2(-m.M32, level);
        return level < 1e-3f
            ? new Vector3(Degrees(pitch), Degrees(MathF.Atan2(-m.M13, m.M11)), 0)
            : new Vector3(Degrees(pitch), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)));
    }

    /// <summary>The compass angle of a direction, -180..180.</summary>
    public static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.ToDegrees;

    /// <summary>The upright rotation whose +z is the direction; no rotation for a zero direction.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        FromEuler(MathF.Atan2(-direction.Y, direction.XZ().Length()) * Maths.ToDegrees, YawOf(direction), 0);

    /// <summary>The rotation whose +z is the direction and whose +y lies as near to <paramref name="up"/> as it can.</summary>
    public static Quaternion Facing(Vector3 direction, Vector3 up) =>
        Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -direction, up));

    /// <summary>The angle between two directions, 0..180.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.ToDegrees;

    public static float Angle(Quaternion a, Quaternion b) => 2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * Maths.ToDegrees;

    /// <summary>Turns towards another rotation by at most so many degrees.</summary>
    public static Quaternion Approach(Quaternion from, Quaternion to, float degrees)
    {
        float angle = Angle(from, to);
        return angle <= degrees ? to : Quaternion.Slerp(from, to, degrees / angle);
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 direction) => Vector3.Transform(direction, rotation);

    // Rounding noise just below zero would otherwise read as 360.
    private static float Degrees(float radians)
    {
        float degrees = radians * Maths.ToDegrees;
        return degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
