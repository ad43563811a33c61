/*
 * Defines the poses and clips of the giants and gathers them in All, the Repertoire from which
 * CreateController makes an animator. Most clips start from Guard and return to it, and the other
 * poses are mostly variations of it. Sweep and Smash are Assaults, so Play adds their "Attack"
 * event, while the other clips are made here with Once, Cycle or Outcomes. Static members are
 * initialised in the order of the text: the poses come first, then the two attacks, then All,
 * which would fail on a null Sweep or Smash if it stood above them.
 */
using Ludus.Content.People;
using static Ludus.Content.People.Act;
using static Ludus.Content.People.Stance;

namespace Ludus.Content.Beasts;

/// <summary>How the giants move: slowly, with the weight of the weapon in every swing.</summary>
internal static class ChampionClips
{
    private static readonly Stance Guard = Standing.Hips(0, -0.08f, 0).Torso(2, 6).Look(-10).Feet(0.29f, 0, 22)
        .Right(0.3f, -0.32f, 0.16f, 58, 72).Left(0.2f, -0.42f, 0.16f).With(Face.Stern);

    private static readonly Stance Defiant = Guard.Hips(0, -0.05f, 0.04f).Torso(-16).Look(-24).Right(0.36f, 0.4f, 0.06f, 80, 70).Left(0.42f, 0.2f, 0.1f)
        .With(Face.Roar);

    private static readonly Stance Hunched = Guard.Hips(0, -0.22f, -0.05f).Torso(26).Look(20).Right(0.1f, -0.3f, 0.26f, 40, 20).Left(-0.06f, -0.3f, 0.26f)
        .With(Face.Grit);

    private static readonly Stance Overhead = Guard.Body(0, 0.5f, 0.05f).Torso(-20).Look(-6).Feet(0.28f, -0.14f, 20, up: 0.18f, pitch: 40)
        .Right(-0.1f, 0.52f, -0.02f, 160, -10).Left(0.3f, 0.4f, 0.1f).With(Face.Roar) with
    { Cape = 40 };

    private static readonly Stance Smashed = Guard.Hips(0, -0.32f, 0).Torso(42, -16).Look(14).Feet(0.34f, 0, 25)
        .Right(-0.2f, -0.34f, 0.42f, -12, -10).Left(0.3f, -0.3f, -0.2f).With(Face.Grit);

    /// <summary>
    /// Kept as a field because Sweep needs the same pose twice, as the key at 0.3 s and as the
    /// start of its strike; two different poses would make the swing jump.
    /// </summary>
    private static readonly Stance WoundUp = FightStyles.Slash.WindUp.With(Face.Grit);

    /// <summary>
    /// The strike runs from 0.3 to 0.62 s with its middle key at 0.46 s. The contact is given both
    /// to the record and to Strike, and the two must stay equal.
    /// </summary>
    public static readonly Assault<Stance> Sweep = new(0.62f, 0.45f, false,
        [(0, Guard), (0.3f, WoundUp, Ease.OutSine), .. Assault<Stance>.Strike(0.3f, WoundUp, 0.62f, Stooped(FightStyles.Slash.Hit), Stance.Lerp),
            (0.84f, Stooped(FightStyles.Slash.FollowThrough), Ease.OutSine), (1.5f, Guard)]);

    /// <summary>
    /// Crouches, rises to Overhead by 0.7 s and lands at 0.98 s. The nudge at 1.12 s and the return
    /// to Smashed at 1.3 s make the body give a little after the blow before it straightens.
    /// </summary>
    public static readonly Assault<Stance> Smash = new(0.98f, 0.85f, true,
        [(0, Guard), (0.35f, Hunched), (0.7f, Overhead, Ease.OutQuad), .. Assault<Stance>.Strike(0.7f, Overhead, 0.98f, Smashed, Stance.Lerp),
            (1.12f, Smashed.Nudged(0.04f, -5), Ease.OutSine), (1.3f, Smashed), (1.85f, Guard)]);

    /// <summary>
    /// Order matters in both arrays: "AttackIndex" picks from Attacks, and Pastimes is read at 0
    /// and 1 for "Idle1" and "Idle2", so it needs two entries. Lurk ends in Hunched because Wake
    /// starts there. Idle repeats Guard's -0.08, (2, 6) and -10 as the centres of its waves, so
    /// they must follow any change to Guard. In Struggle the hands move in opposite directions, and
    /// a wave of -1 gives the face Grit, 1 gives Roar.
    /// </summary>
    public static Repertoire All { get; } = new(
        Idle: Cycle(4, phase => Guard.Hips(0.03f * Wave(phase), -0.08f + 0.015f * Wave(phase, 2), 0).Torso(2, 6 + 5 * Wave(phase))
            .Look(-10, 16 * Wave(phase, 1, 0.1f))),
        Lurk: Once((0, Guard), (0.5f, Guard.Look(-12, 40)), (1, Guard.Look(-12, -40)), (1.4f, Guard.Look(-14).With(Face.Smug)), (2.3f, Hunched)),
        // Rises into its challenge with a little overshoot, as a heavy body does, rather than springing up in a frame.
        Wake: Once((0, Hunched), (0.3f, Lerp(Hunched, Defiant, 1.06f), Ease.InOutSine), (0.45f, Defiant), (1.1f, Defiant.Look(-28, 14)), (1.6f, Guard)),
        Attacks: [Sweep.Play(Once), Smash.Play(Once)],
        Fall: Outcomes.Falling(Guard, Outcomes.Fallen.Body(0, 0.28f, 0.85f, pitch: -90)),
        Struggle: Cycle(1.8f, phase => Hunched.Hips(0.14f * Wave(phase), -0.2f + 0.07f * Wave(phase, 2), 0.1f * Wave(phase, 2, 0.3f))
            .Torso(10 - 18 * Wave(phase, 2), 32 * Wave(phase), -10 * Wave(phase)).Look(-14 * Wave(phase, 2), 30 * Wave(phase, 3))
            .Right(0.2f, -0.42f + 0.08f * Wave(phase, 4), 0.16f, 20, 60).Left(0.2f, -0.42f - 0.08f * Wave(phase, 4), 0.16f)
                .With(Face.Lerp(Face.Grit, Face.Roar, 0.5f + 0.5f * Wave(phase, 2)))),
        Roar: Once((0, Guard), (0.35f, Hunched), (0.65f, Defiant, Ease.OutQuad), (1.1f, Defiant.Look(-26, 20)), (1.6f, Defiant.Look(-26, -20)), (2.2f, Guard)),
        Pastimes: [Flex(), Limber()]);

    /// <summary>A blow aimed down at someone half as tall.</summary>
    private static Stance Stooped(Stance blow) =>
        blow.Nudged(-0.1f, 12).With(Face.Roar) with { RightHand = blow.RightHand with { Aim = blow.RightHand.Aim with { X = -14 } } };

    private static Clip Flex()
    {
        // Shown to one side and then the other, at 45 and -45; the slight nudge at the end of each
        // keeps the held pose from freezing.
        var flexed = Guard.Torso(-8).Hands(0.3f, 0.22f, 0.06f).Elbows(50, 50).With(Face.Smug);
        return Once((0, Guard), (0.5f, Hunched), (0.9f, flexed.Look(0, 45), Ease.OutBack), (1.5f, flexed.Nudged(-0.04f).Look(0, 45)),
            (1.9f, flexed.Look(0, -45)),
            (2.4f, flexed.Nudged(-0.04f).Look(0, -45)), (3, Guard));
    }

    /// <summary>Cracks his neck and throws two punches.</summary>
    private static Clip Limber()
    {
        // The pose between the punches. Each fist goes from 0.26 to 0.56 along z in 0.15 s,
        // gathering speed, and takes twice as long to come back. No event is attached, so these
        // blows hit nobody.
        var ready = Guard.Right(0.04f, -0.1f, 0.26f).Left(0.04f, -0.1f, 0.26f).With(Face.Grit);
        return Once((0, Guard), (0.4f, Guard.Look(0, 0, 26).With(Face.Bliss)), (0.8f, Guard.Look(0, 0, -26).With(Face.Bliss)), (1.3f, ready),
            (1.45f, ready.Torso(12, 30).Left(-0.1f, 0, 0.56f), Ease.InQuad), (1.75f, ready), (1.9f, ready.Torso(14, -34).Right(-0.1f, 0, 0.56f), Ease.InQuad),
            (2.2f, ready), (2.7f, Guard));
    }
}
