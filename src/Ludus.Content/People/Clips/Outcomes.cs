using Ludus.Game.Arena;
using static Ludus.Content.People.Act;
using static Ludus.Content.People.Stance;

namespace Ludus.Content.People;

/// <summary>How fights end, whatever the weapon: in triumph, in the sand, seeing stars, or hauling a beast down.</summary>
internal static class Outcomes
{
    public static readonly Stance Triumphant = Standing
        .Torso(-10, -8, 5).Look(-16, 8).Feet(0.27f, 0, 20).Right(0.28f, 0.5f, 0.08f, 74, 70).Left(0.24f, -0.26f, 0.2f, 85, -40).With(Face.Joy);

    public static readonly Stance Fallen = DailyLife.Lying
        .Body(0, 0.24f, 0.45f, pitch: -90).Look(14, 35).Right(0.5f, 0.12f, -0.08f, 90, 85).Left(0.5f, -0.18f, -0.06f, 90, -85).Feet(0.3f, 0, 40, pitch: 10)
        .With(Face.Pain with { Gape = 0.35f });

    public static readonly Clip Victory = Celebrating(Triumphant, Triumphant.Right(0.26f, 0.14f, 0.2f, 78, 60).RightHand, 0.45f);

    /// <summary>
    /// The triumph inside a window's frame, whose title ribbon stands just over the head and whose slots stand at either side: the
    /// blade is held across in front at a slant, the hand below the shoulder, so that even the longest blade's tip stays under the
    /// ribbon and clear of the slots.
    /// </summary>
    public static readonly Stance FramedTriumphant = Triumphant.Right(0.3f, -0.06f, 0.34f, 50, 20);

    /// <summary>The cheer inside a window's frame: the triumph above, its fist pumped forwards rather than up, and the leap a hop.</summary>
    public static readonly Clip FramedVictory = Celebrating(FramedTriumphant, FramedTriumphant.Right(0.28f, 0.02f, 0.36f, 40, 26).RightHand, 0.18f);

    public static readonly Clip Death = Falling(Standing, Fallen);

    public static readonly Clip Dizzy = Cycle(1.5f, phase => Standing
        .Hips(0.07f * Wave(phase), -0.1f, 0.06f * Wave(phase, 1, 0.25f)).Torso(8 + 10 * Wave(phase, 1, 0.15f), 0, -12 * Wave(phase, 1, -0.1f))
        .Look(6 + 16 * Wave(phase, 1, 0.05f), 0, -20 * Wave(phase, 1, -0.2f)).Feet(0.26f, 0, -12)
        .Right(0.18f + 0.08f * Wave(phase), -0.52f, 0.08f, -5, 25).Left(0.18f - 0.08f * Wave(phase), -0.5f, 0.08f, 50, 0)
        .With(Face.Shock with { Eyes = 0.5f + 0.2f * Wave(phase, 2), Gape = 0.5f }));

    /// <summary>Ways of hauling on a rope: a share of a full heave, the seconds of one heave, and where in the heave it starts.</summary>
    private static readonly (float Strength, float Length, float Lead)[] Hauls = [(1, 1.1f, 0), (0.55f, 0.9f, 0.45f), (0.8f, 1.3f, 0.7f), (0.4f, 1, 0.25f)];

    /// <summary>By "PullIndex", so that a rope team does not heave as one.</summary>
    public static readonly Motion Pull = Motion.Pick("PullIndex", [.. Enumerable.Range(0, BossGladiatorView.HaulingStyles)
        .Select(style => Hauls[style % Hauls.Length]).Select(haul => Hauling(haul.Strength, haul.Length, haul.Lead))]);

    /// <summary>Thrown back from one stance to lie in another, with a bounce.</summary>
    /// <param name="clear">How much further the body is thrown on its way, as a rider is thrown clear of his horse.</param>
    public static Clip Falling(Stance upright, Stance fallen, Vector3 clear = default)
    {
        var struck = upright.Torso(-26, 10).Look(-32).Right(0.36f, 0.1f, 0.3f, 90, 50).Left(0.36f, 0.05f, 0.3f, 90, -30).With(Face.Shock);
        var flying = Lerp(struck, fallen, 0.55f).Feet(0.26f, 0.28f, up: 0.12f).With(Face.Pain);
        flying = flying with { BodyShift = flying.BodyShift + clear };
        var bounce = fallen.Look(26, 15).Feet(0.28f, 0.3f, 30, up: 0.1f);
        return Once(
            (0, upright), (0.14f, struck, Ease.OutQuad), (0.42f, flying with { BodyShift = flying.BodyShift + Vector3.UnitY * 0.3f }, Ease.Linear),
            (0.62f, fallen.Feet(0.28f, 0.2f, 30), Ease.InQuad), (0.76f, bounce with { BodyShift = fallen.BodyShift + Vector3.UnitY * 0.09f }, Ease.OutQuad),
            (0.95f, fallen, Ease.InQuad), (1.2f, fallen));
    }

    /// <param name="pumped">Where the blade hand is at the top of each pump of the fist.</param>
    private static Clip Celebrating(Stance triumphant, Hand pumped, float leap)
    {
        var crouch = Standing.Hips(0, -0.24f, -0.04f).Torso(22).Look(12).Feet(0.27f, 0, 20)
            .Right(0.16f, -0.3f, 0.2f, 50, 20).Left(0.16f, -0.34f, 0.15f, 80, -20).With(Face.Smug);
        var leaping = triumphant.Body(0, leap, 0).Left(0.36f, 0.42f, 0.08f, 100, -30)
            .Feet(0.28f, -0.14f, 20, up: 0.16f, pitch: 40).With(Face.Laugh) with
        { Cape = 35 };
        var pump = triumphant.Nudged(-0.09f, 12).Look(0).With(Face.Smug) with { RightHand = pumped };
        return Once(
            (0, Standing), (0.3f, crouch), (0.6f, leaping, Ease.OutQuad), (0.85f, triumphant.Nudged(-0.18f, 16), Ease.InQuad), (1.15f, triumphant),
            (1.45f, pump), (1.65f, triumphant.Torso(-10, 22, 5).Look(-14, 35), Ease.OutBack), (2.05f, pump),
            (2.25f, triumphant.Torso(-10, -28, 5).Look(-14, -35), Ease.OutBack), (2.7f, triumphant.With(Face.Laugh)), (3.2f, triumphant.Look(-8)),
            (3.7f, Standing.Feet(0.27f, 0, 20).With(Face.Smug)));
    }

    /// <summary>
    /// Leaning on the rope, a heave back with the weight thrown into it, and a step in as the beast drags back: a strong hauler
    /// sinks low and roars, a weak one only leans. The loop begins partway through so that hunters who start together are apart.
    /// </summary>
    private static Clip Hauling(float strength, float length, float lead)
    {
        var reach = Standing.Hips(0, -0.16f, 0).Torso(10, -14).LeftStep(0.2f, 0.34f, 5, pitch: -12).RightStep(0.24f, -0.26f, 40)
            .Right(-0.28f, -0.16f, 0.46f, 15, -10).Left(-0.26f, -0.22f, 0.4f, 30, -15).With(Face.Grit);
        var heave = Lerp(reach.Nudged(-0.04f, -10).With(Face.Grit with { Eyes = 0.4f }), reach.Hips(0, -0.24f, -0.2f).Torso(-28, 12).Look(-14)
            .Right(-0.26f, -0.24f, 0.38f, 20, -10).Left(-0.26f, -0.3f, 0.3f, 35, -15).With(Face.Roar with { Eyes = 0 }), strength);
        var dragged = reach.Hips(0, -0.14f, 0.06f).Torso(16, -10).Look(6, 8).With(Face.Shock with { Gape = 0.3f });
        Key<Stance>[] keys = [(0, reach), (0.32f, heave, Ease.OutBack), (0.62f, heave.Nudged(-0.02f, -4)), (0.8f, dragged), (1, reach)];
        return Cycle(length, phase => Key<Stance>.Sample(keys, (phase + lead) % 1, Lerp));
    }
}
