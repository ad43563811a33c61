using static Ludus.Content.People.Act;
using static Ludus.Content.People.Stance;

namespace Ludus.Content.People;

/// <summary>The fighting of fists, blades, spears and bows. The right hand holds the weapon, a bow too; the left forearm bears the shield.</summary>
internal static class FightStyles
{
    /// <summary>Seconds from the start of the bow's own shot to the string's release.</summary>
    public const float BowDraw = 0.4f;

    private static readonly Stance Braced = Standing
        .Hips(0, -0.1f, 0).Torso(9, 18).Look(2).RightStep(0.25f, -0.2f, 35).LeftStep(0.21f, 0.2f, 5).Left(-0.04f, -0.24f, 0.34f, 88, -55).With(Face.Stern);

    private static readonly Stance Coiled = Braced.Hips(0.03f, -0.07f, -0.1f).Torso(-8, 42).Left(0, -0.12f, 0.42f, 88, -60);

    private static readonly Stance Lunging = Braced
        .Hips(0, -0.17f, 0.13f).Torso(18, -28).Look(6).LeftStep(0.21f, 0.36f, 5)
        .RightStep(0.25f, -0.2f, 25, up: 0.05f, pitch: 25).Left(0.2f, -0.3f, 0.05f, 80, -5);

    private static readonly Stance Armed = Standing.Right(0.18f, -0.4f, 0.2f, 45, 22).Left(0.12f, -0.36f, 0.22f, 84, -32);

    public static readonly Blow Chop = new(
        Coiled.Right(0.22f, 0.42f, -0.08f, 160, -10).Elbows(25, 0),
        Lunging.Right(-0.1f, -0.02f, 0.56f, 22, -8),
        Lunging.Nudged(-0.04f, 9).Right(-0.14f, -0.38f, 0.4f, -22, -16));

    public static readonly Blow Slash = new(
        Coiled.Torso(2, 58, -4).Right(0.44f, 0.04f, -0.16f, 25, 135, -80),
        Lunging.Torso(14, -18).Right(0.02f, -0.06f, 0.57f, 8, 5, -90),
        Lunging.Torso(16, -52, 5).Right(-0.38f, -0.14f, 0.38f, 4, -72, -90).Left(0.26f, -0.32f, -0.12f, 75, 25));

    public static readonly Blow Thrust = new(
        Coiled.Torso(2, 48).Right(0.16f, -0.26f, -0.18f, 6, -6),
        Lunging.Torso(16, -34).Right(-0.1f, -0.08f, 0.56f, 3, -6),
        Lunging.Hips(0, -0.19f, 0.16f).Torso(20, -38).Right(-0.1f, -0.08f, 0.57f, 1, -6));

    public static readonly Blow HighThrust = new(
        Coiled.Right(0.24f, 0.3f, -0.18f, -6, -10),
        Lunging.Right(0, 0.14f, 0.52f, -14, -8),
        Lunging.Nudged(-0.03f, 5).Right(-0.02f, 0.06f, 0.56f, -18, -8));

    public static readonly Blow ShieldBash = new(
        Braced.Hips(0, -0.16f, -0.14f).Torso(10, -25).Left(-0.12f, -0.2f, 0.22f, 88, -85).Right(0.25f, -0.3f, 0.15f, 50, 30),
        Lunging.Torso(18, 42).Left(-0.12f, -0.02f, 0.52f, 90, -88).Right(0.25f, -0.3f, -0.15f, 30, 40),
        Lunging.Hips(0, -0.18f, 0.28f).Torso(22, 48).Left(-0.12f, 0.04f, 0.55f, 96, -88).Right(0.25f, -0.3f, -0.2f, 25, 45));

    /// <summary>Side on, the bow arm straight at the target a little above the shoulder, and the string drawn to the jaw.</summary>
    private static readonly Stance Drawn = Standing
        .Hips(0, -0.09f, 0).Torso(-4, -80).Look(5, 0, -6).RightStep(0.22f, 0.24f, -5).LeftStep(0.26f, -0.22f, 65)
        .Right(0, 0.18f, 0.55f, 90, 0).Left(-0.09f, 0.17f, 0.46f).Elbows(0, 75).With(Face.Grit with { Gape = 0 });

    /// <summary>The bow raised on the target with its arm still bent, and the string hand on the braced string in front of the chin.</summary>
    private static readonly Stance Set = Drawn.Torso(-2, -70).Look(3, 0, -3).Right(0, 0.14f, 0.3f, 90, 0).Left(-0.1f, 0.12f, 0.62f).Elbows(0, 40)
        .With(Face.Stern);

    /// <summary>Loosed: the string hand flies back past the ear and the bow hand gives a little forwards.</summary>
    private static readonly Stance Loosed = Drawn.Torso(-7, -86).Right(0, 0.16f, 0.57f, 80, 0).Left(-0.14f, 0.24f, 0.2f).Elbows(0, 80).With(Face.Smug);

    private static readonly Stance Nocked = Drawn.Torso(6, -40).Look(6, -6).Right(-0.06f, -0.14f, 0.42f, 68, -10).Left(-0.36f, -0.1f, 0.45f).With(Face.Stern);

    public static readonly Clip BowShot = Once([.. Shooting(1), (FightStyle.StrikeLength + 0.15f, Nocked)]).Event(1 - BowDraw, FightStyle.ShotEvent);

    public static readonly FightStyle Fists = Boxing();

    public static readonly FightStyle Blade = FightStyle.Melee(Armed, Braced.Right(0.2f, -0.3f, 0.26f, 55, 14), Chop, Slash, Thrust);

    public static readonly FightStyle Spear = FightStyle.Melee(Armed.Right(0.2f, -0.32f, 0.24f, 84, 10),
        Braced.Right(0.16f, -0.36f, 0.06f, 14, -4), Thrust, HighThrust);

    public static readonly FightStyle Bow = new(
        Standing.Right(0.18f, -0.38f, 0.22f, 62, 8),
        Nocked,
        Volley(stance => stance),
        [BowShot, BowShot]);

    /// <summary>A shot a second, with its events, from stances that are changed to suit the archer's footing.</summary>
    public static Clip Volley(Func<Stance, Stance> footing) => Loop(1, [.. Shooting(0.65f).Select(key => key with { Value = footing(key.Value) })])
        .Event(0.65f - BowDraw, FightStyle.ShotEvent).Event(0.68f, FightStyle.HitEvent);

    public static Key<Stance>[] Shooting(float release) =>
    [
        (0, Nocked),
        (release - BowDraw, Set),
        (release - 0.08f, Drawn, Ease.OutQuad),
        (release, Drawn.Nudged(0, -1)),
        (release + 0.08f, Loosed, Ease.OutQuad),
    ];

    private static FightStyle Boxing()
    {
        var guard = Braced.Right(-0.06f, -0.1f, 0.3f).Left(-0.06f, -0.1f, 0.36f, 100, -40);
        var cross = new Blow(
            Coiled.Torso(4, 44).Right(0.14f, -0.1f, 0.08f),
            Lunging.Hips(0, -0.15f, 0.3f).Torso(20, -44).Right(-0.16f, 0.1f, 0.56f).Elbows(60, 0),
            Lunging.Hips(0, -0.17f, 0.34f).Torso(24, -50).Right(-0.2f, 0.08f, 0.55f).Elbows(60, 0));
        var uppercut = new Blow(
            Coiled.Hips(0.04f, -0.24f, 0).Torso(24, 40, -8).Right(0.14f, -0.42f, 0),
            Lunging.Hips(0, -0.08f, 0.3f).Torso(6, -36).Right(-0.14f, 0.12f, 0.48f),
            Lunging.Hips(0, -0.02f, 0.3f).Torso(-8, -46, 8).Look(-12).Right(-0.1f, 0.46f, 0.32f));
        var hook = ShieldBash.Map(stance => stance.Right(0, -0.14f, 0.26f));
        return FightStyle.Melee(Standing, guard, cross, hook, uppercut);
    }
}
