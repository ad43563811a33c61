namespace Ludus.Content.People;

/// <summary>Where the joints of a person lie at rest: standing straight with the arms hanging, two units tall.</summary>
internal static class Measure
{
    public const float Ankle = 0.12f;
    public const float Knee = 0.44f;
    public const float Groin = 0.78f;
    public const float Hips = 0.82f;
    public const float Waist = 0.96f;
    public const float Wrist = 0.76f;
    public const float Elbow = 1.04f;
    public const float Shoulder = 1.34f;
    public const float Neck = 1.46f;
    public const float HeadCentre = 1.71f;

    /// <summary>The middle of a closed fist.</summary>
    public const float Fist = 0.67f;

    /// <summary>How far the sole reaches in front of the ankle and behind it.</summary>
    public const float Toe = 0.23f;
    public const float Heel = 0.12f;

    /// <summary>How far each leg lies from the middle.</summary>
    public const float LegSpread = 0.16f;

    public static readonly Vector3 FoodPoint = new(0, 1.1f, 0.5f);
}
