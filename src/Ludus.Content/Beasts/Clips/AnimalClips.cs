using static Ludus.Content.Beasts.Attitude;
using static Ludus.Content.People.Act;

namespace Ludus.Content.Beasts;

/// <summary>How an animal rests, wakes, roars, falls and fights its ropes, fitted to its anatomy.</summary>
internal sealed class AnimalClips(Anatomy anatomy)
{
    /// <summary>How much further ahead than it stands, in metres, a neck laid out on the ground would put the head: past this it curls.</summary>
    private const float LongNeck = 0.8f;

    /// <summary>A curled neck's droop at its root, as a share of a neck laid out, and its degrees of curl at each further joint.</summary>
    private const float CurledRoot = 0, Curl = 65;

    private static readonly Attitude Bellowing = Standing.Move(0, 0, 0.2f).Low(0.15f).Lean(-4).Crane(12).Look(-20).Face(1.15f, 0.75f).Lash(25).Flap(-12);
    private static readonly Attitude Prowling = Standing.Move(0, 0, -0.25f).Low(0.5f).Lean(5).Crane(14).Look(-6).Face(0.4f, 0.65f).Lash(30).Flap(20);
    /// <summary>Halfway from rearing to bellowing, the head on its way down.</summary>
    private static Attitude Thrown => Lerp(Towering, Bellowing, 0.55f);

    private static readonly Attitude Towering = Standing.Move(0, 0, -0.15f).Rear(32).Crane(-12).Look(-38).Paws(0.3f, 0.5f, 0.4f).Face(0.5f).Puff(0.1f).Lash(25)
        .Flap(-25);

    public Repertoire With(Assault<Attitude> light, Assault<Attitude> heavy) =>
        new(Idle(), Lurk(), Wake(), [light.Play(Once), heavy.Play(Once)], Fall(), Struggle(), Roar(), [Nap(), Shake()]);

    /// <summary>A long roar, with the head shaken from side to side.</summary>
    private static IEnumerable<Key<Attitude>> Bellow(float from, int shakes) => Enumerable.Range(0, shakes).Select(i =>
        new Key<Attitude>(from + 0.17f * i, Bellowing.Look(-20, i % 2 == 0 ? -12 : 12, i % 2 == 0 ? 8 : -8).Lash(25, i % 2 == 0 ? 10 : -10)));

    private Clip Once(params Key<Attitude>[] keys) =>
        Clip.Sampled(keys[^1].Time, loops: false, time => AttitudeSolver.Solve(anatomy, moment => Key<Attitude>.Sample(keys, moment, Lerp), time));

    private Clip Cycle(float length, Func<float, Attitude> attitudeAtPhase) =>
        Clip.Sampled(length, loops: true, time => AttitudeSolver.Solve(anatomy, moment => attitudeAtPhase((moment / length + 1) % 1), time));

    /// <summary>On its belly, with its chin on the ground.</summary>
    private Attitude Prone()
    {
        var (neck, size) = anatomy.Necks[0];
        var span = neck.Joints[^1] - neck.Joints[0];
        var drop = 0.95f * size - (neck.Joints[0].Y - anatomy.Trunk.Underside);
        var droop = (MathF.Atan2(span.Y, span.Z) - MathF.Asin(Math.Clamp(drop / span.Length(), -0.8f, 0.8f))) * Maths.ToDegrees;
        return Standing.Low(1).Crane(droop).Paws(0.15f, 0, 0.5f).Lash(0, 16).Face(0, 0).Flap(45);
    }

    private Clip Idle() => Cycle(4.2f, phase => Standing
        .Move(0.04f * Wave(phase), 0, 0).Low(0.07f + 0.06f * Wave(phase, 3)).Puff(0.025f * Wave(phase, 3, 0.4f))
        .Crane(3 * Wave(phase, 3, -0.1f), 7 * Wave(phase), 2 * Wave(phase, 2)).Look(2 * Wave(phase, 3, -0.2f), 14 * Wave(phase, 1, 0.08f), 4 * Wave(phase))
        .Lash(4 * Wave(phase, 3), 12 * Wave(phase, 2), 2 * Wave(phase, 3)).Flap(8 * Wave(phase, 3))
        .Face(0.2f + 0.12f * Wave(phase, 3, 0.1f), MathF.Min(1, MathF.Abs(phase - 0.7f) * 40)));

    /// <summary>Catches a scent, then sinks into a growling crouch.</summary>
    private Clip Lurk()
    {
        var scenting = Standing.Rear(6).Crane(-14).Look(-26, 18).Face(0, 0.5f).Lash(10);
        return Once(
            (0, Standing), (0.4f, scenting), (0.55f, scenting.Look(-34, 12).Puff(0.05f)), (0.75f, scenting.Look(-24, -14)),
            (0.9f, scenting.Look(-32, -18).Puff(0.05f)),
            (1.1f, Standing.Face(0.2f, 1.3f), Ease.OutBack), (1.7f, Prowling), (2, Prowling.Lean(5, 0, 4).Lash(30, 20)),
            (2.3f, Prowling.Lean(5, 0, -4).Lash(30, -20)));
    }

    // From rearing up to bellowing, the head is thrown forward and down over a few frames, and the bellow ends by easing back upright.
    private Clip Wake() => Once([(0, Prowling), (0.36f, Towering, Ease.OutQuad), (0.46f, Towering.Crane(-8).Look(-32)), (0.56f, Thrown, Ease.InQuad),
        .. Bellow(0.66f, 4), (1.2f, Lerp(Bellowing, Standing, 0.6f), Ease.OutQuad), (1.55f, Standing, Ease.InOutSine)]);

    private Clip Roar() => Once([(0, Standing), (0.2f, Standing.Low(0.4f).Look(14).Face(0, 0.5f)), (0.5f, Towering, Ease.OutQuad),
        (0.62f, Towering.Crane(-8).Look(-32)), (0.74f, Thrown, Ease.InQuad), .. Bellow(0.84f, 6), (1.9f, Lerp(Bellowing, Standing, 0.6f), Ease.OutQuad),
        (2.2f, Standing, Ease.InOutSine)]);

    private Clip Fall()
    {
        var trunk = anatomy.Trunk;
        // A beast on its side turns its head up to the sky, so that its face reads from its back as well as from its belly.
        var lying = (anatomy.Collapse switch
        {
            Collapse.OnSide => Standing.Leap(trunk.Width * 0.95f - trunk.Centre.Y).Lean(0, 0, 84).Look(-8, 52, -38).Right(0, 0.15f, 0.4f).Lash(0, 8),
            Collapse.OnBack => Standing.Leap(trunk.Top - 2 * trunk.Centre.Y + 0.12f).Lean(0, 0, 172).Crane(25).Look(10, 0, -50)
                .Paws(0, 0.2f, 0).Lash(-55, 12, -12),
            _ => Prone().Look(0, 18, 28).Paws(0.5f, 0, 0.6f).Flap(62),
        }).Face(0.5f, -1);
        var struck = Standing.Move(0, 0, -0.2f).Rear(30).Crane(-20).Look(-40).Paws(0.3f, 0.5f, 0.3f).Face(1, 1.3f).Lash(40).Flap(-30);
        // A beast that ends with its feet in the air loses its footing as it tips over, not as it lands.
        var toppling = Lerp(struck, lying, 0.45f).Face(0.8f, 0) with { Airborne = lying.Airborne };
        Attitude Raised(Attitude attitude, float height) => attitude with { Shift = attitude.Shift + Vector3.UnitY * height };
        return Once(
            (0, Standing), (0.22f, struck, Ease.OutQuad), (0.5f, struck.Rear(34).Look(-30, 15, 15).Face(0.8f, 0.3f)),
            (0.78f, Raised(toppling, anatomy.Collapse == Collapse.OnBack ? 1.1f : 0.2f), Ease.InSine), (1, lying.Puff(0.08f), Ease.Linear),
            (1.15f, Raised(lying, 0.2f), Ease.OutQuad), (1.32f, lying, Ease.InQuad), (1.6f, lying.Left(0, 0.3f, 0.3f)), (2, lying));
    }

    private Clip Struggle() => Cycle(2, phase =>
    {
        var heave = MathF.Max(0, Wave(phase, 2, 0.1f));
        return Standing.Move(0.3f * Wave(phase), 0, 0.25f * Wave(phase, 2, 0.6f)).Low(0.4f - 0.35f * heave).Rear(22 * heave)
            .Lean(0, 13 * Wave(phase, 1, 0.15f), -9 * Wave(phase)).Crane(10 - 25 * heave, 18 * Wave(phase, 3))
                .Look(-26 * heave, 26 * Wave(phase, 3), 14 * Wave(phase, 3, 0.2f))
            .Right(0.2f, heave * (0.4f + 0.3f * Wave(phase, 6)), 0.3f).Left(0.2f, heave * (0.4f - 0.3f * Wave(phase, 6)), 0.3f)
            .Lash(20, 22 * Wave(phase, 4)).Flap(10 + 35 * Wave(phase, 4)).Face(0.25f + 0.75f * heave, 0.6f + 0.6f * heave);
    });

    /// <summary>
    /// Asleep on its belly. A short neck rests its chin on the ground; a long one would lie out far ahead of the body, through the fence
    /// of a pen, so it curls down over the forelegs instead, its head laid on them.
    /// </summary>
    private Attitude Asleep()
    {
        var prone = Prone().Look(0, 0, 8);
        var (neck, _) = anatomy.Necks[0];
        var ahead = neck.Joints[0].Z + Vector3.Distance(neck.Joints[0], neck.Joints[^1]) - neck.Joints[^1].Z;
        return ahead < LongNeck ? prone : prone.Crane(CurledRoot * prone.Neck.X, 0, Curl);
    }

    /// <summary>A stretch, a yawn and forty winks.</summary>
    private Clip Nap()
    {
        var bowed = Standing.Move(0, 0, -0.3f).Low(0.35f).Lean(15).Crane(-10).Look(-24).Paws(0.1f, 0, 0.45f).Lash(45).Flap(35).Face(0.3f, 0.4f);
        var asleep = Asleep();
        var snoring = asleep.Puff(0.07f).Look(-6, 0, 8).Face(0.25f, 0);
        return Once(
            (0, Standing), (0.7f, bowed), (1.3f, bowed.Look(-48, 0, 10).Face(1.15f, 0).Puff(0.06f)), (1.8f, bowed.Look(-44, 0, -8).Face(1.1f, 0)),
            (2.2f, Standing.Face(0, 0.3f)), (3.1f, asleep), (4, snoring), (4.9f, asleep), (5.8f, snoring), (6.6f, asleep),
            (6.8f, asleep.Look(-14).Face(0.2f, 1.25f), Ease.OutQuad), (7.5f, Standing));
    }

    /// <summary>Scrapes the ground twice, then shakes itself.</summary>
    private Clip Shake()
    {
        var sniffing = Standing.Low(0.2f).Lean(6).Crane(22).Look(22).Face(0.1f, 0.7f).Lash(25);
        var shakes = Enumerable.Range(0, 6).Select(i => i % 2 * 2 - 1).Select((side, i) =>
            new Key<Attitude>(1.75f + 0.12f * i, Standing.Low(0.2f).Lean(0, 4 * side, 11 * side).Look(0, 16 * side, -28 * side).Lash(20, 25 * side)
                .Flap(20 * side).Face(0.4f, 0)));
        return Once([(0, Standing), (0.45f, sniffing.Right(0, 0.4f, 0.45f)), (0.7f, sniffing.Right(0, 0, -0.35f)), (1, sniffing.Right(0, 0.4f, 0.45f)),
            (1.25f, sniffing.Right(0, 0, -0.35f)), .. shakes, (2.9f, Standing)]);
    }
}
