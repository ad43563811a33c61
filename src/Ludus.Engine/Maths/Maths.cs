namespace Ludus.Engine;

/// <summary>Small number and vector functions that the base library lacks.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>A squared length below this has no direction.</summary>
    public const float Tiny = 1e-10f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Between two values, with <paramref name="t"/> held to 0..1.</summary>
    public static float Mix(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far a value lies between two others, held to 0..1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>An S-curve from 0 to 1.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The value brought into 0..length.</summary>
    public static float Wrap(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>The shortest turn between two angles, -180..180 degrees.</summary>
    public static float TurnBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float Approach(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.Sign(target - value) * step;

    public static Vector3 Approach(Vector3 value, Vector3 target, float step)
    {
        float distance = Vector3.Distance(value, target);
        return distance <= step || distance == 0 ? target : value + (target - value) * (step / distance);
    }

    /// <summary>Critically damped smoothing that gets most of the way in about <paramref name="lag"/> seconds and never overshoots.</summary>
    public static Vector3 Damp(Vector3 value, Vector3 target, ref Vector3 velocity, float lag, float seconds)
    {
        float omega = 2 / MathF.Max(lag, 1e-4f);
        float decay = MathF.Exp(-omega * seconds);
        var offset = value - target;
        var drift = (velocity + omega * offset) * seconds;
        velocity = (velocity - omega * drift) * decay;
        var remaining = (offset + drift) * decay;
        if (Vector3.Dot(remaining, offset) >= 0) return target + remaining;
        velocity = Vector3.Zero;
        return target;
    }

    public static float Damp(float value, float target, ref float velocity, float lag, float seconds)
    {
        var speed = new Vector3(velocity, 0, 0);
        float result = Damp(new Vector3(value, 0, 0), new Vector3(target, 0, 0), ref speed, lag, seconds).X;
        velocity = speed.X;
        return result;
    }

    /// <summary>The uniform Catmull-Rom curve between <paramref name="b"/> and <paramref name="c"/>.</summary>
    public static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        0.5f * (2 * b + (c - a + (2 * a - 5 * b + 4 * c - d + (3 * (b - c) + d - a) * t) * t) * t);

    /// <summary>Scale, then rotation, then position.</summary>
    public static Matrix4x4 Placement(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        return Matrix4x4.Create(turn.X * scale.X, turn.Y * scale.Y, turn.Z * scale.Z, new Vector4(position, 1));
    }

    /// <summary>The direction at length 1; zero stays zero.</summary>
    public static Vector3 Unit(this Vector3 v) => v.LengthSquared() > Tiny ? Vector3.Normalize(v) : Vector3.Zero;

    public static Vector2 Unit(this Vector2 v) => v.LengthSquared() > Tiny ? Vector2.Normalize(v) : Vector2.Zero;

    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);
}
