namespace Ludus.Engine;

/// <summary>Finds the bend of a two-boned limb, so that a clip can be written by where its hands and feet are.</summary>
public static class Limb
{
    /// <summary>Where the knee or elbow lies when the limb reaches from its root for a target, bending towards a direction.</summary>
    public static Vector3 Bend(Vector3 root, Vector3 target, float upper, float lower, Vector3 towards)
    {
        var along = Vector3.Normalize(target - root);
        var distance = Math.Clamp(Vector3.Distance(root, target), MathF.Abs(upper - lower) + 0.001f, upper + lower);
        var advance = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        var aside = Vector3.Normalize(towards - along * Vector3.Dot(towards, along));
        return root + along * advance + aside * MathF.Sqrt(MathF.Max(0, upper * upper - advance * advance));
    }
}
