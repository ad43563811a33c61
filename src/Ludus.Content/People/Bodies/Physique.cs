/*
 * Turns a few measurements into the trunk's surface and the skeleton. Girth interpolates between
 * outlines at fixed Levels, and Point wraps an ellipse of that girth around the vertical axis, so
 * whatever is placed with Point follows the build. CreateArmature takes its shoulder joints from
 * the same numbers, which keeps the arms beside the chest of any build. Lengths are before Scale,
 * which Person applies to the whole figure.
 */
namespace Ludus.Content.People;

/// <summary>A build: half-widths and half-depths of the trunk, the limbs' radii, and the scale of the whole.</summary>
internal sealed record Physique(Vector2 Chest, Vector2 Belly, Vector2 Hips, float Arm, float Leg, float Scale)
{
    public static readonly Physique Wiry = new(new(0.27f, 0.18f), new(0.2f, 0.155f), new(0.245f, 0.17f), Arm: 0.098f, Leg: 0.118f, Scale: 0.92f);
    public static readonly Physique Athletic = new(new(0.35f, 0.225f), new(0.245f, 0.185f), new(0.27f, 0.19f), Arm: 0.125f, Leg: 0.142f, Scale: 0.97f);
    public static readonly Physique Burly = new(new(0.41f, 0.26f), new(0.385f, 0.32f), new(0.35f, 0.26f), Arm: 0.155f, Leg: 0.165f, Scale: 1.02f);
    public static readonly Physique Heroic = new(new(0.41f, 0.25f), new(0.26f, 0.2f), new(0.28f, 0.2f), Arm: 0.15f, Leg: 0.152f, Scale: 1.01f);
    public static readonly Physique Lithe = new(new(0.245f, 0.175f), new(0.175f, 0.14f), new(0.27f, 0.185f), Arm: 0.084f, Leg: 0.125f, Scale: 0.94f);
    /// <summary>
    /// The only build here with a belly wider than its chest.
    /// </summary>
    public static readonly Physique Portly = new(new(0.3f, 0.23f), new(0.37f, 0.33f), new(0.34f, 0.27f), Arm: 0.11f, Leg: 0.14f, Scale: 0.94f);

    /// <summary>The heights at which the trunk's outline bends.</summary>
    public static readonly float[] Levels = [0.7f, 0.8f, 0.97f, 1.1f, 1.24f, 1.37f, 1.45f, 1.49f];

    /// <summary>The size of a closed hand.</summary>
    public float Fist => 0.11f + 0.9f * Arm;

    /// <summary>How far each shoulder joint lies from the middle.</summary>
    public float Shoulder => Chest.X + 0.4f * Arm;

    /// <summary>The half-width and half-depth of the trunk at a height.</summary>
    public Vector2 Girth(float y)
    {
        // One entry for each of Levels, in the same order; add or remove them together. The fourth
        // takes the larger value per axis so that a big belly doesn't cave in below the chest: for
        // Burly the width comes from the blend (0.399 over 0.377) and the depth from the belly
        // (0.314 over 0.287).
        Vector2[] girths = [Hips * 0.75f, Hips, Belly, Vector2.Max(Belly * 0.98f, Vector2.Lerp(Belly, Chest, 0.55f)), Chest,
            Chest * new Vector2(1, 0.88f), Chest * new Vector2(0.74f, 0.66f), new(0.11f)];
        // Stops at the last but one level so that level + 1 exists. Below 0.7 the search gives -1,
        // which becomes 0, and the clamped fraction then holds the lowest outline; above 1.49 it
        // holds the highest.
        var level = Math.Clamp(Array.FindLastIndex(Levels, height => height <= y), 0, Levels.Length - 2);
        // For Athletic at 1.17, halfway from 1.1 to 1.24, the half-width is midway between 0.303
        // and 0.35, about 0.326.
        return Vector2.Lerp(girths[level], girths[level + 1], Maths.Clamp01((y - Levels[level]) / (Levels[level + 1] - Levels[level])));
    }

    /// <summary>A point on the trunk, or so far off it. Yaw 0 is the front.</summary>
    public Vector3 Point(float yaw, float y, float offset = 0)
    {
        // Added to both half-axes, the offset moves the point exactly that far along the direction
        // of yaw, which is not quite the surface's normal on an oval trunk.
        var girth = Girth(y) + new Vector2(offset);
        var (sin, cos) = MathF.SinCos(yaw * Maths.ToRadians);
        return new(girth.X * sin, y, girth.Y * cos);
    }

    /// <summary>The shared skeleton, with this build's shoulders.</summary>
    public Armature CreateArmature() => new(
    [
        (Bone.Body, null, Vector3.Zero),
        (Bone.Hips, Bone.Body, new(0, Measure.Hips, 0)),
        (Bone.Chest, Bone.Hips, new(0, Measure.Waist, 0)),
        (Bone.Cape, Bone.Chest, new(0, 1.38f, -Chest.Y)),
        (Bone.Head, Bone.Chest, new(0, Measure.Neck, 0)),
        .. new[] { Bone.Eyes, Bone.Lids, Bone.LidCorners, Bone.Lips,
            Bone.Jaw }.Select(bone => (bone, (string?)Bone.Head, new Vector3(0, Measure.HeadCentre + Faces.EyeLevel, 0))),
        .. Side(Bone.Right, 1),
        .. Side(Bone.Left, -1),
    ]);

    /// <summary>
    /// Joints are in the figure's coordinates, not relative to their parents, so the whole arm
    /// repeats the same x. Sign is 1 for the right, at +x, and -1 for the left.
    /// </summary>
    private (string, string?, Vector3)[] Side(string side, float sign) =>
    [
        (Bone.Brow + side, Bone.Head, new(sign * Faces.EyeSpread, Measure.HeadCentre + Faces.BrowLevel, 0)),
        (Bone.Pauldron + side, Bone.Chest, new(sign * Shoulder, Measure.Shoulder, 0)),
        (Bone.Arm + side, Bone.Chest, new(sign * Shoulder, Measure.Shoulder, 0)),
        (Bone.Forearm + side, Bone.Arm + side, new(sign * Shoulder, Measure.Elbow, 0)),
        (Bone.Hand + side, Bone.Forearm + side, new(sign * Shoulder, Measure.Wrist, 0)),
        (Bone.Thigh + side, Bone.Hips, new(sign * Measure.LegSpread, Measure.Groin, 0)),
        (Bone.Shin + side, Bone.Thigh + side, new(sign * Measure.LegSpread, Measure.Knee, 0)),
        (Bone.Foot + side, Bone.Shin + side, new(sign * Measure.LegSpread, Measure.Ankle, 0)),
    ];
}
