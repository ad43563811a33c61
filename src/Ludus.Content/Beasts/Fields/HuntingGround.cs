using Ludus.Content.Worlds;

namespace Ludus.Content.Beasts;

/// <summary>The plan that all fields share: a clearing with the beast in its middle, and a trail by which the hunters come.</summary>
internal static class HuntingGround
{
    public const float ClearingRadius = 8, TrailHalfWidth = 3.4f;

    /// <summary>The beast looks down the trail, and so almost at the camera.</summary>
    public const float TrailYaw = 208;

    /// <summary>The hunters set out 13 units further down the trail, and so reach the beast as it wakes.</summary>
    private const float GatherDistance = 15;

    private const float TrailLength = 33, CaptureRadius = 5.2f;
    private const int Hunters = 10, HuntersAbreast = 5;

    public static Node Build(Landscape landscape) => new Node("Field").With(
        new Node("BossPoint").Turned(TrailYaw),
        new Node("GladiatorPoint").At(Towards(TrailYaw, GatherDistance)).Turned(TrailYaw + 180)
            .With(Enumerable.Range(0, Hunters).Select(index =>
                new Node($"Entry{index}").At(Abreast(index % HuntersAbreast) * 1.2f, 0, index / HuntersAbreast * -1.5f))),

        // The first to pull stand on opposite sides, and nobody hides the beast's face.
        new Node("CaptureRoot").With(Enumerable.Range(0, Hunters).Select(index =>
            new Node($"Capture{index}").At(Towards(TrailYaw + (index % 2 * 2 - 1) * (90 - 32 * Abreast(index / 2)), CaptureRadius)))),
        new Node("Ground").With(new WalkFloor(Footprint.Disc(ClearingRadius),
            Footprint.Line(Vector3.Zero, Towards(TrailYaw, TrailLength), 2 * TrailHalfWidth))),
        landscape.Build());

    public static Vector3 Towards(float yaw, float distance) => Rotations.Yaw(yaw).Turn(Vector3.UnitZ * distance);

    /// <summary>A point on the ground, so far to the right of the beast and beyond it as the camera sees it.</summary>
    public static Vector3 Seen(float right, float beyond) => Rotations.Yaw(Sight.CameraYaw).Turn(new(right, 0, beyond));

    /// <summary>How far a point lies from the middle of the trail.</summary>
    public static float FromTrail(Vector3 point)
    {
        var along = Towards(TrailYaw, 1);
        return (point - along * MathF.Max(0, Vector3.Dot(point, along))).XZ().Length();
    }

    /// <summary>How far a point lies from where people walk; negative there.</summary>
    public static float Remoteness(Vector3 point) => MathF.Min(point.XZ().Length() - ClearingRadius, FromTrail(point) - TrailHalfWidth);

    /// <summary>0, 1, -1, 2, -2 and so on.</summary>
    private static int Abreast(int index) => (index + 1) / 2 * (index % 2 * 2 - 1);
}
