/*
 * Computes a horse's poses from the phase of a loop and offers them as two controllers, Working
 * for a horse in use and Resting for one that grazes. Stride makes the gaits and Cycle the other
 * loops. Joints are found by the names in HorseShape, so both must change together. Static members
 * are set from top to bottom: Working must stay below the clips and poses it takes.
 */
using static Ludus.Content.People.Act;
using static Ludus.Content.People.HorseShape;

namespace Ludus.Content.People;

/// <summary>How horses move.</summary>
internal static class HorseClips
{
    /// <summary>Seconds; a rider rises and falls in the same time.</summary>
    public const float GallopLength = 0.5f;

    private static readonly Clip Stand = Cycle(6,
        phase => Pose.Rest.Turn(Neck, 4 + 4 * Wave(phase, 2), 12 * Wave(phase)).Turn(Head, 5 * Wave(phase, 3), 8 * Wave(phase)));

    /// <summary>
    /// Leads follow the order of Legs: right fore, left fore, right hind, left hind.
    /// </summary>
    private static readonly Clip Walk = Stride(0.8f, swing: 24, rock: 1, [0, 0.5f, 0.75f, 0.25f]);

    private static readonly Clip Gallop = Stride(GallopLength, swing: 44, rock: 6, [0, 0.12f, 0.5f, 0.6f]);

    /// <summary>
    /// Two waves in two seconds make one stroke a second; only the first leg, the right fore, paws.
    /// </summary>
    private static readonly Clip Paw = Cycle(2, phase => Pose.Rest
        .Turn(Barrel, -2 - 2 * Wave(phase, 2)).Shift(Barrel, 0, 0.017f + 0.017f * Wave(phase, 2), 0)
        .Turn(Neck, -8 + 8 * Wave(phase, 2), -20).Turn(Head, 14 + 8 * Wave(phase, 2, 0.2f))
        .Turn(Legs[0].Name, -26 - 26 * Wave(phase, 2)).Turn(Legs[0].Name + Knee, 42 + 38 * Wave(phase, 2, 0.15f)));

    private static readonly Pose Drooping = Pose.Rest.Turn(Neck, 48).Turn(Head, -8);

    /// <summary>
    /// The hind legs hang from the barrel, so their 30 degrees cancel its -30 and keep them
    /// upright.
    /// </summary>
    private static readonly Pose Rearing = Pose.Rest
        .Turn(Barrel, -30).Shift(Barrel, 0, 0.22f, -0.08f).TurnBoth("Hind", 30).TurnBoth("Fore", -45)
        .Turn("Fore.R" + Knee, 85).Turn("Fore.L" + Knee, 55).Turn(Head, -15);

    private static readonly Clip Droop = Cycle(3, phase => Drooping.Turn(Neck, 3 * Wave(phase), 6 * Wave(phase)));

    /// <summary>It takes the parameters and states of its rider too.</summary>
    public static AnimatorController Working { get; } = new AnimatorController()
        .State("Move", Motion.Blend("Speed", (0, Stand), (0.35f, Walk), (1, Gallop)))
        .State("Attack", Paw).While("Attack", "Attack", from: ["Move"])
        .State("Death", Clip.Once((0, Pose.Rest), (0.3f, Rearing, Ease.OutQuad), (0.7f, Pose.Rest, Ease.InQuad), (1.4f, Drooping)))
        .State("Laying Moaning", Droop)
        .State("Injured", Droop);

    /// <summary>Looks about, then munches for a while.</summary>
    public static AnimatorController Resting { get; } = AnimatorController.Playing(Cycle(9, phase =>
    {
        // Clamping holds the head fully up below a wave of -0.12 and fully down above 0.28, with a
        // short passage between.
        var grazing = Ease.InOutSine.Apply(Maths.Clamp01(0.3f + 2.5f * Wave(phase, 1, 0.6f)));
        return Pose.Rest.Turn(Neck, 62 * grazing, 16 * Wave(phase, 2) * (1 - grazing)).Turn(Head, -16 * grazing + 4 * Wave(phase, 14) * grazing);
    }));

    /// <summary>A loop over which the tail swishes.</summary>
    private static Clip Cycle(float length, Func<float, Pose> poseAtPhase) =>
        Clip.Cycle(length, phase => poseAtPhase(phase).Turn(Tail, 4, 0, 16 * Wave(phase, MathF.Ceiling(length / 2))));

    /// <summary>
    /// Needs a lead for each leg. Knees bend one way only, as the negative half of their wave is
    /// cut off: at most 1.7 * 24 = 41 degrees in a walk.
    /// </summary>
    private static Clip Stride(float length, float swing, float rock, float[] leads) => Clip.Cycle(length, phase => Legs.Index().Aggregate(
        Pose.Rest
            .Turn(Barrel, rock * Wave(phase, 1, -0.1f)).Shift(Barrel, 0, 0.01f * rock * (Wave(phase) + 0.3f), 0)
            .Turn(Neck, 2.5f * rock + (3 + rock) * Wave(phase, 1, 0.2f)).Turn(Head, -2 * rock).Turn(Tail, 8 * rock + 2 * rock * Wave(phase, 1, 0.4f)),
        (pose, leg) => pose
            .Turn(leg.Item.Name, swing * Wave(phase, 1, leads[leg.Index]))
            .Turn(leg.Item.Name + Knee, 1.7f * swing * MathF.Max(0, Wave(phase, 1, leads[leg.Index] - 0.2f)))));
}
