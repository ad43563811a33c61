/*
 * Builds the looping clips, and the held arm pose, that PeopleControllers plays for a gladiator's
 * life outside a fight. A clip comes about in one of two ways: Loop joins stances set at given
 * seconds, while Cycle works the stance out afresh from a phase that runs from 0 to 1. Key stances
 * are mostly derived from one base stance per clip, so a change to the base moves the keys built
 * on it. Static fields are set from top to bottom, so Lying and Seated must stay above the clips
 * that read them.
 */
using static Ludus.Content.People.Act;
using static Ludus.Content.People.Stance;

namespace Ludus.Content.People;

/// <summary>What people do about the school: stand, wash, eat, sleep and mend.</summary>
internal static class DailyLife
{
    /// <summary>On the back, centred on the origin, with the head towards -z.</summary>
    public static readonly Stance Lying = Standing.Body(0, 0.24f, 0.97f, pitch: -90).Look(14).Feet(0.2f, 0, splay: 25, pitch: 10);

    /// <summary>On a seat 0.45 high.</summary>
    private static readonly Stance Seated = Standing.Hips(0, -0.24f, -0.02f).Feet(0.2f, 0.32f);

    /// <summary>
    /// The weight goes to one hip by 1.4 s and the head turns only after it, at 2 s; the second
    /// half does the same to the other side. The last key is at 6.6 s, which leaves 1.4 s to come
    /// back to Standing.
    /// </summary>
    public static readonly Clip Idle = Loop(8,
        (0, Standing),
        (1.4f, Standing.Hips(0.04f, -0.016f, 0).Torso(-1, 4, 3).Look(0, 6, -2)),
        (2, Standing.Hips(0.04f, -0.016f, 0).Torso(-1, 9, 3).Look(-3, 38, -3)),
        (3.2f, Standing.Hips(0.04f, -0.016f, 0).Torso(-1, 9, 3).Look(-1, 33, -3)),
        (4, Standing.Look(2)),
        (5.2f, Standing.Hips(-0.04f, -0.016f, 0).Torso(-2, -7, -3).Look(-6, -28, 4).Hands(0.17f, -0.48f, 0.1f)),
        (6.6f, Standing.Hips(-0.04f, -0.016f, 0).Torso(-2, -7, -3).Look(-4, -22, 4)));

    public static readonly Clip CarryBowl = ArmsOnly(Standing.Right(-0.13f, -0.22f, 0.38f, 85, -30).Left(-0.13f, -0.22f, 0.38f, 85, -30));

    public static readonly Clip WashFace = Washing();

    public static readonly Clip Toilet = Straining();

    /// <summary>
    /// The sway makes 2 turns a loop, the mouth 3, the left hand 4 and the right hand 6, or one
    /// scrub in 0.4 s. Whole turns are needed, or the body would jump where the loop closes. The
    /// quarter-turn offset between two axes of a hand makes it circle instead of going to and fro.
    /// Gape runs from 0.1 to 0.8.
    /// </summary>
    public static readonly Clip Shower = Cycle(2.4f, phase => Standing
        .Hips(0.04f * Wave(phase, 2), -0.04f, 0).Torso(-4, 12 * Wave(phase, 2), 5 * Wave(phase, 2)).Look(-16, 14 * Wave(phase), -8 * Wave(phase, 2))
        .Right(0.02f + 0.04f * Wave(phase, 6), 0.5f, 0.06f + 0.08f * Wave(phase, 6, 0.25f))
        .Left(-0.26f + 0.08f * Wave(phase, 4), -0.2f + 0.1f * Wave(phase, 4, 0.25f), 0.28f).Elbows(40, 30)
        .With(Face.Bliss with { Gape = 0.45f + 0.35f * Wave(phase, 3) }));

    public static readonly Clip Bath = Bathing();

    public static readonly Clip Eat = Eating();

    /// <summary>
    /// One breath in 3.6 s drives everything: the hips, the right hand and the mouth share the same
    /// wave, so the hand rises with the body it rests on. Gape stays between 0.05 and 0.65.
    /// </summary>
    public static readonly Clip Sleep = Cycle(3.6f, phase => Lying
        .Hips(0, -0.015f, 0.02f + 0.02f * Wave(phase)).Look(10 - 5 * Wave(phase), 16)
        .Right(-0.16f, -0.34f, 0.27f + 0.02f * Wave(phase)).Left(0.04f, 0.36f, -0.04f).Elbows(50, 70)
        .With(Face.Asleep with { Gape = 0.35f + 0.3f * Wave(phase) }));

    public static readonly Clip Moan = Cycle(2.6f, Moaning);

    public static readonly Clip Injured = Cycle(2.8f, Aching);

    /// <summary>
    /// The raised hands stay up only if their Grip is above zero, since Gait.HandAt drops the place
    /// of a hand without grip and swings it.
    /// </summary>
    public static readonly Clip Flee = Gait.Run.With(Standing.Right(0.34f, 0.3f, 0.14f, 80, 70).Left(0.34f, 0.3f, 0.14f, 95, -30).With(Face.Shock));

    // The hurt loops must read as alive from across a school: a breath heaves the chest twice a loop, one hand clutches the wound
    // tighter as the pain comes, and the head rolls loosely, a little behind the body.
    public static Stance Moaning(float phase)
    {
        float pang = Pang(phase);
        // Pang and the whole-turn waves all meet themselves at the seam. At the height of the pang
        // the face is wholly Face.Pain, and Gape reaches at most 0.3 + 0.5 + 0.15 = 0.95.
        return Lying
            .Torso(6 + 8 * Wave(phase, 2) + 16 * pang, 16 * Wave(phase), 6 * Wave(phase, 1, 0.25f))
            .Look(16 + 10 * Wave(phase, 1, 0.15f), 34 * Wave(phase, 1, -0.1f), 14 * Wave(phase, 1, 0.2f))
            .Right(-0.2f, -0.3f + 0.08f * Wave(phase, 1, 0.4f), 0.3f, -70, 80)
            .Left(0.16f, 0.42f, 0.12f - 0.06f * pang).Elbows(45, 70 + 15 * pang)
            .RightStep(0.2f, -0.08f, 15 + 14 * Wave(phase), up: 0.22f + 0.1f * Wave(phase, 1, 0.2f), pitch: 60)
            .With(Face.Lerp(Face.Sorry, Face.Pain, 0.4f + 0.6f * pang) with { Gape = 0.3f + 0.5f * pang + 0.15f * Wave(phase, 2) });
    }

    /// <summary>
    /// The standing counterpart of Moaning, on the same Pang. The sideways hip shift runs from
    /// -0.08 to 0, so the body favours one side and never crosses over, while the right foot rests
    /// with its heel raised. A pang bends the torso 20 further and sinks the hips by 0.07.
    /// </summary>
    public static Stance Aching(float phase)
    {
        float pang = Pang(phase);
        return Standing
            .Hips(-0.04f + 0.04f * Wave(phase), -0.1f + 0.03f * Wave(phase, 2) - 0.07f * pang, -0.04f)
            .Torso(18 + 6 * Wave(phase, 2, 0.4f) + 20 * pang, 8 + 8 * Wave(phase), -7 + 7 * Wave(phase))
            .Look(12 + 8 * Wave(phase, 1, 0.3f) + 14 * pang, 18 * Wave(phase, 1, 0.1f), -8 + 16 * Wave(phase, 1, 0.35f))
            .Right(0.1f + 0.04f * pang, -0.55f + 0.05f * pang, 0.06f + 0.06f * Wave(phase), -8, 20)
            .Left(-0.2f, -0.34f + 0.03f * Wave(phase, 2), 0.2f - 0.06f * pang, 75, -65).Elbows(0, 35 + 15 * pang)
            .RightStep(0.26f, -0.14f, 25, up: 0.05f, pitch: 22).LeftStep(0.18f, 0.08f)
            .With(Face.Lerp(Face.Sorry, Face.Pain, 0.3f + 0.7f * pang));
    }

    /// <summary>A stab of pain once a loop, from 0 to 1 and back, sharp to come and slow to go.</summary>
    private static float Pang(float phase)
    {
        // Shifts the phase so that the stab begins at 0.55. Adding 1 first keeps the remainder
        // positive for phases from 0 up.
        float since = (phase + 1 - 0.55f) % 1;
        // Rises over 0.08 of the loop and falls over 0.4: phase 0.59 gives 0.5, 0.63 gives 1 and
        // 0.83 gives 0.5 again. The tail passes the seam and ends at 0.03, so phase 0 and phase 1
        // both give about 0.075.
        return since < 0.08f ? since / 0.08f : MathF.Max(0, 1 - (since - 0.08f) / 0.4f);
    }

    private static Clip ArmsOnly(Stance stance)
    {
        var pose = StanceSolver.Solve(stance);
        // The part of a bone's name before the first dot tells its kind, so both sides pass. Bones
        // left out have no entry in the pose, which lets the clip serve as an overlay for the arms
        // alone.
        var arms = pose.Names.Where(name => name.Split('.')[0] is Bone.Arm or Bone.Forearm or Bone.Hand);
        return Clip.Hold(new Pose(arms.ToDictionary(name => name, name => pose[name])));
    }

    private static Clip Washing()
    {
        var scoop = Standing.Hips(0, -0.04f, -0.08f).Torso(26).Look(30).Hands(-0.22f, -0.32f, 0.3f);
        var splash = scoop.Torso(16).Look(16).Hands(-0.24f, 0.08f, 0.36f).With(Face.Bliss);
        var shake = Standing.Torso(2).Hands(0.16f, -0.2f, 0.28f).With(Face.Laugh);
        // Each hand key starts again from scoop, so as one hand reaches forwards the other draws
        // back, and the palms rub. The splash keys then move both hands up and down by 0.12 before
        // the head is shaken dry.
        return Loop(3,
            (0, scoop), (0.25f, scoop.Right(-0.26f, -0.3f, 0.38f)), (0.5f, scoop.Left(-0.26f, -0.3f, 0.38f)), (0.75f, scoop.Nudged(-0.03f, 4)),
            (1.05f, splash, Ease.OutQuad), (1.25f, splash.Hands(-0.24f, 0.2f, 0.36f)), (1.45f, splash), (1.65f, splash.Hands(-0.24f, 0.2f, 0.36f)),
            (1.95f, shake.Look(-4, 24)), (2.1f, shake.Look(-4, -24)), (2.25f, shake.Look(-4, 18)), (2.45f, shake.With(Face.Joy)));
    }

    private static Clip Straining()
    {
        var think = Seated.Torso(18, -8).Look(4, 8, 6).Right(-0.24f, -0.04f, 0.3f).Left(-0.08f, -0.44f, 0.16f).With(Face.Stern);
        var strain = Seated.Torso(26).Look(14).Hands(-0.04f, -0.3f, 0.26f).Feet(0.2f, 0.26f, up: 0.05f, pitch: 20).With(Face.Grit with { Eyes = 0 });
        var relief = Seated.Torso(-8).Look(-16).Hands(0.16f, -0.48f, 0.08f).Feet(0.24f, 0.46f, 25, pitch: -20).With(Face.Bliss with { Gape = 0.4f });
        // The head tilts by 4 either way every 0.15 s, which reads as trembling. OutBack carries
        // the body a little past relief before it settles.
        return Loop(5,
            (0, think), (1.5f, think.Look(0, -10, 6)), (1.9f, strain), (2.05f, strain.Look(14, 0, 4)), (2.2f, strain.Look(14, 0, -4)),
            (2.35f, strain.Look(16, 0, 4)), (2.6f, strain.Nudged(0, 4)), (3.1f, relief, Ease.OutBack), (4.2f, relief.Look(-12, 0, 6)));
    }

    private static Clip Bathing()
    {
        var soak = Standing.Hips(0, -0.66f, -0.1f).Torso(-18).Look(-18).Hands(0.44f, -0.12f, 0.08f).Feet(0.18f, 0.48f, up: 0.04f, pitch: -50).With(Face.Bliss);
        // Built from soak so that the hips stay at the same depth and the feet keep still while
        // the right arm makes its two strokes.
        var scrub = soak.Torso(-4, 10).Look(6, -25).Left(0.1f, 0.5f, 0.15f).Right(-0.42f, -0.02f, 0.3f).With(Face.Joy);
        return Loop(5,
            (0, soak), (1, soak.Look(-22, 0, 8).RightStep(0.18f, 0.42f, up: 0.42f, pitch: -40)), (2, soak.Look(-18, 0, -8)),
            (2.6f, scrub), (2.85f, scrub.Right(-0.42f, -0.18f, 0.3f)), (3.1f, scrub), (3.35f, scrub.Right(-0.42f, -0.18f, 0.3f)), (3.6f, scrub), (4.3f, soak));
    }

    private static Clip Eating()
    {
        // IsAtTable is set here once; bite and chew are built from dip and carry it along, so a
        // new key should start from one of these.
        var dip = Seated.Torso(14, -6).Look(20).Right(-0.26f, -0.04f, 0.44f).Left(-0.06f, -0.12f, 0.4f).Elbows(40, 40) with { IsAtTable = true };
        var bite = dip.Torso(8).Look(2).Right(-0.28f, 0.12f, 0.32f).Elbows(30, 40).With(Face.Joy);
        var chew = dip.Torso(2).Look(-6, 0, 5).Right(-0.02f, -0.1f, 0.36f).With(Face.Bliss);
        var open = Face.Bliss with { Gape = 0.4f };
        // The jaw opens at 1.1, 1.4 and 1.7 s and shuts 0.15 s after each, three chews to a
        // mouthful.
        return Loop(2.2f,
            (0, dip), (0.25f, dip.Nudged(0, 3)), (0.65f, bite), (0.8f, bite.Nudged(0, 4).With(Face.Bliss)), (1.1f, chew.With(open)), (1.25f, chew),
            (1.4f, chew.Look(-4, 0, -5).With(open)), (1.55f, chew.Look(-6, 0, -5)), (1.7f, chew.With(open)), (1.85f, chew));
    }
}
