using static Ludus.Content.People.Act;

namespace Ludus.Content.People;

/// <summary>One attack: drawn back, landing, and carried through.</summary>
internal readonly record struct Blow(Stance WindUp, Stance Hit, Stance FollowThrough)
{
    public Blow Map(Func<Stance, Stance> change) => new(change(WindUp), change(Hit), change(FollowThrough));

    /// <summary>The keys of the blow, landing at a time after a wind-up that is reached some seconds earlier.</summary>
    public Key<Stance>[] LandingAt(float time, float strike = 0.11f) =>
        [(time - strike, WindUp.With(Face.Grit)), (time, Hit.With(Face.Roar), Ease.InQuad), (time + 0.12f, FollowThrough.With(Face.Roar), Ease.OutQuad)];
}

/// <summary>How a kind of weapon is carried and fought with, and the clips that follow from that.</summary>
/// <param name="Carriage">How the weapon is held outside a fight.</param>
/// <param name="Guard">The fighting stance.</param>
/// <param name="Attack">The attack loop, which lands one hit a second.</param>
/// <param name="Strikes">The two single attacks of a league match.</param>
internal sealed record FightStyle(Stance Carriage, Stance Guard, Clip Attack, Clip[] Strikes)
{
    public const string HitEvent = "Attack";
    public const string ShotEvent = "BowShoot";

    /// <summary>Seconds.</summary>
    public const float StrikeLength = 1.1f;
    private const float StrikeContact = 0.35f;
    private const float LoopContact = 0.5f;

    public static FightStyle Melee(Stance carriage, Stance guard, params Blow[] blows) => new(
        carriage,
        guard,
        Combo(guard, blows),
        [.. blows.Take(2).Select(blow => Once([(0, guard), .. blow.LandingAt(StrikeContact), (0.95f, guard), (StrikeLength, guard)]))]);

    /// <summary>The blows in turn, one each second, with their events.</summary>
    public static Clip Combo(Stance guard, params Blow[] blows)
    {
        var clip = Loop(blows.Length, [.. blows.SelectMany((blow, second) => blow.LandingAt(second + LoopContact).Prepend(new(second, guard)))]);
        return Enumerable.Range(0, blows.Length).Aggregate(clip, (combo, second) => combo.Event(second + LoopContact, HitEvent));
    }

    /// <summary>Light on the feet, waiting for an opening.</summary>
    public Clip Ready() => Cycle(2.7f, phase => Guard.Nudged(0.022f * Wave(phase, 3), 2 * Wave(phase, 3, 0.3f)).Look(2, 5 * Wave(phase)));

    public Clip AtEase() => Cycle(4,
        phase => Carriage.Hips(0.03f * Wave(phase), -0.03f, 0).Torso(-2, 4 * Wave(phase), 2 * Wave(phase)).Look(0, 16 * Wave(phase, 1, 0.1f)));

    public Clip Flinch()
    {
        var struck = Guard.Hips(0, -0.08f, -0.2f).Torso(-24, -12, 6).Look(-28, -14).Right(0.34f, -0.1f, 0.2f, 80, 40)
            .Left(0.3f, -0.05f, 0.28f, 95, -10).With(Face.Pain);
        var reeling = Guard.Hips(0, -0.18f, -0.16f).Torso(18, 8).Look(16).With(Face.Sorry);
        return Once(
            (0, Guard), (0.09f, struck.LeftStep(0.22f, 0.16f, up: 0.12f, pitch: -25), Ease.OutQuad), (0.24f, struck.Nudged(-0.03f, 4)), (0.48f, reeling),
            (0.6f, reeling.Look(10, 18)), (0.72f, reeling.Nudged(0.04f, -4).Look(6, -16)), (0.95f, Guard));
    }
}
