using Ludus.Game.Gladiators;
using static Ludus.Content.People.Act;
using static Ludus.Content.People.FightStyles;

namespace Ludus.Content.People;

/// <summary>A rider's clips. The seat point is at hoof level, so that a rider who dismounts or falls is on the ground; the clips lift him.</summary>
internal static class Riding
{
    /// <summary>In the saddle with the blade sloped back against the shoulder, clear of the face and of the horse's head.</summary>
    private static readonly Stance Seated = Mounted(Stance.Standing.Right(0.24f, -0.2f, 0.12f, 118, 10).Left(-0.04f, -0.32f, 0.3f, 82, -30));

    /// <summary>Where a thrown rider lands: beside the horse.</summary>
    private static readonly Vector3 Aside = new(1.3f, 0, 0);

    /// <summary>How much further out and up a thrown rider flies than halfway to where he lands.</summary>
    private static readonly Vector3 ThrownClear = new(0.5f, 0.25f, 0);

    public static readonly Motion Move = Motion.Blend(
        "Speed",
        (0, Cycle(4, phase => Seated.Look(0, 16 * Wave(phase)))),
        (1, Cycle(HorseClips.GallopLength, phase => Seated.Nudged(0.04f + 0.04f * Wave(phase), 16 + 7 * Wave(phase, 1, 0.3f)).With(Face.Smug) with
        {
            Cape = 45 + 8 * Wave(phase),
        })));

    /// <summary>By "WeaponType": blows, or shots.</summary>
    public static readonly Motion Attack = Motion.Pick(
        "WeaponType", FightStyle.Combo(Seated.With(Face.Stern), Chop.Map(Wide), HighThrust.Map(Wide)), Volley(Mounted));

    public static readonly Clip Flinch = Once(
        (0, Seated), (0.1f, Seated.Torso(-30, -12).Look(-28).Right(0.36f, 0, 0.15f, 90, 40).With(Face.Pain), Ease.OutQuad),
        (0.5f, Seated.Torso(16).Look(14).With(Face.Sorry)), (0.95f, Seated));

    public static readonly Clip Victory = Once(
    [
        (0, Seated),
        .. Enumerable.Range(0, 7).Select(beat => new Key<Stance>(
            0.4f + beat * 0.45f,
            beat % 2 == 0 ? Mounted(Outcomes.Triumphant).Nudged(0.08f)
                .Look(-14, beat % 4 * 25 - 25) : Seated.Right(0.26f, 0.14f, 0.2f, 78, 60).With(Face.Laugh))),
        (3.7f, Seated),
    ]);

    /// <summary>Thrown up and out over the flank before he drops beside the horse, never through it.</summary>
    public static readonly Clip Death = Outcomes.Falling(Seated, Outcomes.Fallen with { BodyShift = Outcomes.Fallen.BodyShift + Aside }, ThrownClear);

    public static readonly Clip Moan = Cycle(DailyLife.Moan.Length, phase => DailyLife.Moaning(phase) with { BodyShift = DailyLife.Lying.BodyShift + Aside });

    /// <summary>
    /// Slumped in the saddle and breathing hard, one hand on the wound: it is built on the seat rather than on the standing ache, so
    /// that the legs stay astride, and the blade hangs point down beside the horse's shoulder, wide of its neck.
    /// </summary>
    public static readonly Clip Injured = Cycle(DailyLife.Injured.Length, phase =>
    {
        var aching = DailyLife.Aching(phase);
        return Seated with
        {
            TorsoTurn = aching.TorsoTurn * 0.6f,
            Gaze = aching.Gaze,
            LeftHand = Seated.LeftHand with { Reach = new(-0.16f, -0.3f, 0.16f + aching.LeftHand.Reach.Z * 0.2f) },
            RightHand = Seated.RightHand with { Reach = new(0.34f, -0.36f + 0.02f * Wave(phase, 2), 0.14f), Aim = new(-55, 35, 0) },
            Face = aching.Face,
        };
    });

    private static Stance Mounted(Stance stance) => stance.Body(0, GladiatorHorseView.SaddleLift, 0).Hips(0, 0, 0).Feet(0.46f, 0.14f, 30, up: 0.2f, pitch: -8);

    /// <summary>A blow struck from the saddle passes outside the horse's neck.</summary>
    private static Stance Wide(Stance stance) => Mounted(stance) with
    {
        RightHand = stance.RightHand with { Reach = stance.RightHand.Reach + Vector3.UnitX * 0.18f, Aim = stance.RightHand.Aim + Vector3.UnitY * 8 },
        LeftHand = Seated.LeftHand,
    };
}
