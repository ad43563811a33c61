/*
 * Builds looping and one-shot display clips from one base stance, Proud. Swaying turns each
 * special stance into a pair of pose and sway, and the Signatures table holds the pairs; Poses
 * loops a pair on its own, while Posing sets the same pair inside a longer idle that starts from
 * Proud. Idle puts the three ordinary idles at index 0 and the signatures after them. The two
 * flourishes splice strikes from FightStyles between Proud and a framed triumph. Static fields are
 * initialised in the order they are written, so Proud must stay above Signatures, and Signatures
 * above Poses and Idle.
 */
using static Ludus.Content.People.Act;
using static Ludus.Content.People.Stance;

namespace Ludus.Content.People;

/// <summary>How gladiators present themselves in the windows, armed or not.</summary>
internal static class Showing
{
    /// <summary>
    /// Changing this stance moves the signatures, the ordinary idles and both ends of each flourish
    /// with it, since they are all written as changes to it.
    /// </summary>
    private static readonly Stance Proud = Standing
        .Hips(0, -0.006f, 0.02f).Torso(-4, 6).Look(-2).Feet(0.24f, 0, 20).Right(0.23f, -0.38f, 0.2f, 75, 46).Left(0.17f, -0.4f, 0.2f, 82, -52);

    /// <summary>Each special gladiator's own pose, and where it sways to.</summary>
    private static readonly (Stance Pose, Stance Sway)[] Signatures =
    [
        Swaying(Proud.Nudged(-0.05f).Torso(-6).Look(-6, 22).Right(0.34f, 0.24f, 0.04f, 110, -60)
            .Left(0.34f, 0.24f, 0.04f, 100, -40).Elbows(15, 15).With(Face.Smug),
            pose => pose.Nudged(-0.04f).Torso(-4, -12).Look(-4, -22).With(Face.Joy)),
        Swaying(Proud.Hips(-0.07f, -0.03f, 0).Torso(-4, -12, -7).Look(0, 6, 8).RightStep(0.28f, 0.14f, 35).LeftStep(0.14f, 0)
                .Right(0.26f, -0.06f, 0.22f, 118, -60).Left(0.04f, -0.38f, 0.04f, 40, -10).Elbows(0, 55).With(Face.Smug),
            pose => pose.Look(-6, -14, 4).With(Face.Calm)),
        Swaying(Proud.Torso(-12).Look(-20).Feet(0.29f, 0, 28).Right(0.08f, -0.38f, 0.14f, 30, 50)
            .Left(0.08f, -0.38f, 0.14f, 50, -20).Elbows(55, 55).With(Face.Laugh),
            pose => pose.Nudged(-0.05f, 10).Look(-6).With(Face.Joy)),
        Swaying(Proud.Torso(-5, -8).Look(-6).Feet(0.17f, 0, 24).Right(-0.14f, -0.16f, 0.34f, 104, -80).Elbows(40, 0).With(Face.Stern),
            pose => pose.Look(-8, 16).With(Face.Smug with { Gape = 0 })),
        Swaying(Proud.Hips(0.06f, -0.02f, 0).Torso(-5, 14, 7).Look(-8, -8, -6).RightStep(0.1f, -0.04f).LeftStep(0.06f, 0.2f, 25, up: 0.04f, pitch: 20)
                .Right(0.32f, 0.4f, 0.1f, 95, 70).Left(0.34f, -0.36f, 0.1f, 60, -10).With(Face.Smug with { Gape = 0 }),
            pose => pose.Right(0.42f, 0.22f, 0.16f, 75, 70).Look(-4, 12, -2)),
        Swaying(Proud.Hips(0.04f, -0.26f, -0.02f).Torso(20, 22).Look(-2).RightStep(0.38f, -0.12f, 45).LeftStep(0.34f, 0.16f, 25)
                .Right(0.36f, 0.2f, 0.04f, 70, 60).Left(0.02f, -0.3f, 0.42f, 80, -50).With(Face.Grit),
            pose => pose.Hips(-0.06f, -0.22f, 0.02f).Look(0, -16).With(Face.Roar)),
        Swaying(Proud.Hips(-0.08f, -0.04f, 0).Torso(2, 0, -3).LeftStep(0.1f, 0).RightStep(0.14f, 0.2f, 25, up: 0.34f, pitch: 50)
                .Right(0.46f, 0.24f, 0.04f, 55, 85).Left(0.48f, 0.14f, 0.04f, 90, -15).With(Face.Stern),
            pose => pose.Torso(3, 0, 3).Right(0.5f, 0.1f, 0.04f, 45, 85).With(Face.Stern with { Eyes = 0.1f, Smile = 0.4f })),
        Swaying(Proud.Torso(-4, -26).Look(-4, 8).RightStep(0.22f, 0.18f).LeftStep(0.24f, -0.14f, 40)
            .Right(0.26f, 0.12f, 0.44f, 42, 58).With(Face.Smug) with { Cape = 16 },
            pose => pose.Right(0.32f, 0.24f, 0.38f, 56, 64).Look(-10, 16) with { Cape = 26 }),
    ];

    /// <summary>
    /// Counted from 0, whereas Idle keeps its index 0 for the ordinary idles: the signature at Idle
    /// index 1 is Poses[0], and index 8 is Poses[7]. Inserting or reordering rows of Signatures
    /// shifts both. The sway comes at 1.5, halfway through the 3-second loop, so going out and
    /// coming back take equally long.
    /// </summary>
    public static readonly Clip[] Poses = [.. Signatures.Select(signature => Loop(3, (0, signature.Pose), (1.5f, signature.Sway)))];

    /// <summary>By special id, or for 0 by body type: the wiry one bounces, the medium one looks about, the big one rolls his shoulders.</summary>
    public static readonly Motion Idle = Motion.Pick(
        "IdleIndex",
        [Motion.Pick("NormalIdleIndex", Bouncing(), Surveying(), Limbering()), .. Signatures.Select(Posing)]);

    /// <summary>
    /// A blade tried out in the roster window: two thrusts at the viewer rather than cuts out past the slots, and a triumph that
    /// stays in the frame.
    /// </summary>
    public static readonly Clip SwordFlourish = Once(
    [
        (0, Proud), .. FightStyles.Thrust.LandingAt(0.42f), .. FightStyles.HighThrust.LandingAt(1.02f),
        (1.55f, Outcomes.FramedTriumphant.With(Face.Smug), Ease.OutBack), (2, Outcomes.FramedTriumphant), (2.45f, Proud),
    ]);

    /// <summary>
    /// The first key of Shooting is cut off because Proud takes its place at 0. The event is raised
    /// BowDraw seconds ahead of 0.85, as the bow's own clip lets go BowDraw seconds after it
    /// starts; a bow started by the event therefore releases at 0.85, together with the body. The
    /// two 0.85s must change together.
    /// </summary>
    public static readonly Clip BowFlourish = Once(
        [(0, Proud), .. FightStyles.Shooting(0.85f)[1..], (1.5f, Outcomes.FramedTriumphant.With(Face.Smug), Ease.OutBack),
            (1.95f, Outcomes.FramedTriumphant), (2.4f, Proud)])
        .Event(0.85f - FightStyles.BowDraw, FightStyle.ShotEvent);

    /// <summary>
    /// The sway is worked out from the finished pose, so a row names only what differs, and a
    /// change to the pose carries over into its sway.
    /// </summary>
    private static (Stance, Stance) Swaying(Stance pose, Func<Stance, Stance> sway) => (pose, sway(pose));

    /// <summary>
    /// The small dip at 2.2 winds up for the signature, which snaps in within half a second and
    /// overshoots through OutBack. Proud returns at 6.1 and matches the key at 0, so the remaining
    /// 1.9 seconds are a rest and the loop closes without a jump.
    /// </summary>
    private static Clip Posing((Stance Pose, Stance Sway) signature) => Loop(8,
        (0, Proud), (1.2f, Proud.Look(-2, -12)), (2.2f, Proud.Nudged(-0.04f, 4)), (2.7f, signature.Pose, Ease.OutBack),
        (4, signature.Sway), (5.3f, signature.Pose), (6.1f, Proud));

    /// <summary>
    /// The hips rise and fall at frequency 6 against 3 for the sideways sway, so there are two bobs
    /// to each swing from side to side and back, which takes 4.8 / 3 = 1.6 seconds. Keep the
    /// frequencies whole, or the end of the cycle will not meet its start.
    /// </summary>
    private static Clip Bouncing() => Cycle(4.8f, phase => Proud
        .Hips(0.04f * Wave(phase, 3), -0.028f + 0.02f * Wave(phase, 6, 0.25f), 0).Torso(3, 8 * Wave(phase, 3), 2 * Wave(phase, 3))
        .Look(0, 18 * Wave(phase), -4 * Wave(phase, 3)).With(Face.Calm with { Smile = 0.9f, Surprise = 0.4f }));

    /// <summary>
    /// The keys at 1.4 and 2.4 share their hips and differ by only 4 degrees of gaze, which holds
    /// the look to one side for a second with a slight drift. Then the right hand comes up, and the
    /// gaze goes from down to up.
    /// </summary>
    private static Clip Surveying() => Loop(7,
        (0, Proud), (1.4f, Proud.Hips(0.03f, -0.014f, 0).Look(-3, 24)), (2.4f, Proud.Hips(0.03f, -0.014f, 0).Look(-3, 20)),
        (3.1f, Proud.Torso(-2, 12).Look(6, 28, -6).Right(0.24f, -0.1f, 0.3f, 78, 30).With(Face.Smug)),
        (4.3f, Proud.Torso(-2, 12).Look(-8, 26, -6).Right(0.26f, -0.04f, 0.3f, 84, 60).With(Face.Smug)), (5.1f, Proud.Hips(-0.03f, -0.014f, 0).Look(0, -12)));

    private static Clip Limbering()
    {
        // Start, rests and end of the loop all use this wider, sterner stance instead of Proud, so
        // the feet stay planted throughout.
        var heavy = Proud.Feet(0.28f, 0, 25).With(Face.Stern with { Smile = 0.3f });
        // Reached in 0.35 seconds, from 3.9 to 4.25, after a lean back, then held until 5.1 while
        // only the face changes from Grit to Smug.
        var flex = heavy.Nudged(-0.08f, 14).Right(0.12f, -0.34f, 0.3f, 55, 20).Left(0.1f, -0.34f, 0.3f, 80, -40).Elbows(45, 45).With(Face.Grit);
        return Loop(7,
            (0, heavy), (1.5f, heavy.Look(0, 0, 4)), (1.8f, heavy.Torso(-4, 0, 5).Look(0, 0, 18), Ease.OutBack),
            (2.3f, heavy.Torso(-4, 0, -5).Look(0, 0, -18), Ease.OutBack),
            (2.9f, heavy), (3.9f, heavy.Torso(-10).Look(-10)), (4.25f, flex, Ease.OutBack), (5.1f, flex.With(Face.Smug)), (5.8f, heavy));
    }
}
