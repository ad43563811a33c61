/*
 * Builds the attacks of the beasts as lists of timed poses, which Assault.Play turns into clips
 * that raise the "Attack" event at the contact time. Jab, Lunge and Slam each hold one fixed
 * timetable and take their poses as arguments, while Sting, Spew and Whirl list keys of their own.
 * Poses start from Standing and are refined by chained calls. Static fields are initialised in the
 * order of the text, so the shared poses must stay above the attacks that use them, even where the
 * use is hidden inside Slam.
 */
using static Ludus.Content.Beasts.Attitude;

namespace Ludus.Content.Beasts;

/// <summary>The ways in which animals attack: each draws back, strikes fast and carries through.</summary>
internal static class Assaults
{
    /// <summary>
    /// Sent along with the "Attack" event: Jab and Lunge pass 0.3; Slam, Sting, Spew and Whirl pass
    /// 0.7.
    /// </summary>
    private const float Light = 0.3f, Heavy = 0.7f;

    /// <summary>
    /// Shared by Bite, Gore, Cocked, Sting and the crouch that opens Slam, so a change here moves
    /// all of those attacks.
    /// </summary>
    private static readonly Attitude Coiled = Standing.Move(0, 0, -0.35f).Low(0.35f).Crane(-15).Face(0.3f, 0.7f).Lash(25).Flap(-15);

    private static readonly Attitude Inhaling = Standing.Move(0, 0, -0.3f).Rear(24).Crane(-22).Look(-35).Face(0, 0.6f).Puff(0.1f).Flap(-25);
    /// <summary>
    /// Both ends of Spew's sweep come from this pose, with the second values of Crane and Look
    /// going from 22 and 38 to -22 and -38. The sweep starts at 0.84 s, so the contact at 0.9 s
    /// falls 0.06 s into it and not on a key.
    /// </summary>
    private static readonly Attitude Spewing = Standing.Low(0.3f).Lash(25).Flap(15).Face(1).AtHead();

    /// <summary>
    /// The body moves from -0.35 to 0.55 along z. Strike puts its middle key 40 percent of the way,
    /// at -0.35 + 0.4 * 0.9 = 0.01, and leaves the rest for the second half.
    /// </summary>
    public static readonly Assault<Attitude> Bite = Jab(
        Coiled.Look(-22).Face(1),
        Standing.Move(0, 0, 0.55f).Low(0.25f).Lean(8).Crane(28).Look(8).Face(0, 0.6f).Right(0, 0, 0.6f).Lash(35).Flap(25),
        hit => hit.Look(10, 24, 20).Crane(28, 12), hit => hit.Look(6, -20, -18).Crane(22, -10));

    /// <summary>
    /// The bite of a long neck: it sways up and back into its guard, lunges at the height of a head rather than at the ground, snaps
    /// through and rises back into its guard, so that a neck that is the whole body, as a serpent's is, never falls flat.
    /// </summary>
    public static readonly Assault<Attitude> Strike = Lunge(
        Standing.Move(0, 0, -0.25f).Rear(10).Crane(-30, 0, 6).Look(-14).Face(1).Lash(20).Flap(-20),
        Standing.Move(0, 0, 0.2f).Low(0.1f).Lean(2).Crane(0, 0, -6).Look(-4).Face(0.1f, 0.6f).Lash(30).Flap(30).AtHead());

    /// <summary>
    /// The right paw crosses the body in one direction: its first value goes from 0.75 through -0.3
    /// at the hit to -0.9 after it, and only then returns to -0.4.
    /// </summary>
    public static readonly Assault<Attitude> Swipe = Jab(
        Standing.Move(0.1f, 0, -0.25f).Low(0.1f).Rear(26).Lean(0, 20, 12).Look(0, -18).Right(0.75f, 1.2f, 0.35f).Left(0, 0.2f, 0.3f).Face(0.7f, 0.8f)
            .Lash(20, -20).Flap(-20),
        Standing.Move(0, 0, 0.4f).Low(0.25f).Lean(3, -14, -6).Look(6, 10).Right(-0.3f, 0.5f, 1.2f).Face(1).Lash(25, 20).Flap(25),
        hit => hit.Lean(6, -24, -10).Right(-0.9f, 0.15f, 0.8f), hit => hit.Lean(4, -16, -5).Right(-0.4f, 0, 0.5f).Face(0.5f));

    /// <summary>
    /// The toss of the head belongs to the follow-through: Look is still 22 at the hit and swings
    /// to -42 by 0.84 s.
    /// </summary>
    public static readonly Assault<Attitude> Gore = Jab(
        Coiled.Lean(10).Crane(22).Look(32).Right(0, 0.25f, -0.5f),
        Standing.Move(0, 0, 0.65f).Low(0.2f).Lean(6).Crane(20).Look(22).Paws(0, 0, 0.55f).Face(0, 0.5f).Lash(50),
        hit => hit.Low(0).Lean(0, 8).Rear(18).Crane(-22, 12).Look(-42, 14, -22).Paws(0, 0.3f, 0.2f).Face(0.8f),
        hit => hit.Lean(0).Crane(-8).Look(-14, -8, 8).Face(0.4f));

    public static readonly Assault<Attitude> Pinch = Jab(
        Standing.Move(0, 0.1f, -0.3f).Lean(-8, 14).Right(0.45f, 0.9f, -0.45f).Left(0.2f, 0.2f, 0).Face(1).Lash(-10),
        Standing.Move(0, 0, 0.45f).Low(0.3f).Lean(6, -16).Right(-0.4f, -0.1f, 0.8f).Left(0.3f, 0.4f, -0.3f).Face(0, 0.6f).Lash(12),
        hit => hit.Lean(6, -20, -5).Right(-0.55f, 0.1f, 0.7f), hit => hit.Right(-0.2f, 0.25f, 0.5f).Face(0.6f));

    public static readonly Assault<Attitude> Stomp = Slam(
        Standing.Move(0, 0.05f, -0.15f).Rear(52).Look(-26).Right(0.2f, 0.55f, 0.45f).Left(0.2f, 0.35f, 0.3f).Face(1).Puff(0.07f).Lash(45).Flap(-25),
        Standing.Move(0, 0, 0.25f).Low(0.5f).Lean(10).Crane(18).Look(12).Paws(0.15f, 0, 0.35f).Face(0.2f, 0.2f).Lash(40).Flap(45));

    /// <summary>Both fists or claws, brought down from overhead.</summary>
    public static readonly Assault<Attitude> Pound = Slam(
        Standing.Move(0, 0.1f, -0.2f).Rear(34).Look(-20).Paws(0.1f, 2.6f, 0.9f).Face(1).Puff(0.08f),
        Standing.Move(0, 0, 0.3f).Low(0.45f).Lean(10).Look(4).Paws(-0.25f, 0, 0.7f).Face(0.2f, 0.3f));

    /// <summary>
    /// The raised pose is itself a leap, so Slam's hold from 0.64 to 0.7 s hangs in the air, and
    /// the hit at 0.98 s is the landing.
    /// </summary>
    public static readonly Assault<Attitude> Pounce = Slam(
        Standing.Leap(1.7f, 0.2f).Lean(-20).Look(8).Paws(0.3f, 0.45f, 0.7f).Face(1).Lash(-10).Flap(50),
        Standing.Move(0, 0, 0.4f).Low(0.7f).Lean(7).Look(6).Paws(0.2f, 0, 0.55f).Face(0.3f, 0.2f).Puff(0.08f).Lash(50).Flap(-20));

    /// <summary>The tail drawn furthest back over the body, the moment before it stings.</summary>
    private static readonly Attitude Cocked = Coiled.Lean(-12).Lash(-40, 0, 4).Paws(0.5f, 0.5f, 0).Face(1);

    /// <summary>
    /// The contact of 0.8 is written twice, here for the event and in Strike for the pose; they
    /// must agree, or the hit is felt before or after it is seen. The next key stays close to the
    /// hit pose until 1.1 s, so the sting lingers before it is drawn out.
    /// </summary>
    public static readonly Assault<Attitude> Sting = new(0.8f, Heavy, false,
        [(0, Standing), (0.45f, Coiled.Lean(-10).Lash(-34, 0, 3).Paws(0.45f, 0.4f, 0).Face(1)), (0.56f, Cocked),
            .. Assault<Attitude>.Strike(0.56f, Cocked, 0.8f,
                Standing.Move(0, 0.3f, 0.5f).Lean(22).Look(-16).Lash(62, 0, -9).Paws(0.6f, 0.45f, -0.2f).Face(0, 0.5f), Lerp),
            (1.1f, Standing.Move(0, 0.25f, 0.45f).Lean(18).Look(-12).Lash(56, 0, -7).Paws(0.5f, 0.4f, -0.2f), Ease.OutSine), (1.7f, Standing)]);

    /// <summary>A deep breath, then a stream that sweeps from one side to the other.</summary>
    public static readonly Assault<Attitude> Spew = new(0.9f, Heavy, false,
        (0, Standing), (0.46f, Inhaling, Ease.OutQuad), (0.56f, Inhaling.Puff(0.14f)), (0.78f, Spewing.Crane(18, 22).Look(24, 38), Ease.InOutSine),
        (0.84f, Spewing.Crane(18, 22).Look(24, 38).Spew()),
        (1.4f, Spewing.Crane(18, -22).Look(24, -38).Spew()), (1.52f, Standing.Low(0.2f).Crane(12, -14).Look(14, -24)), (1.85f, Standing));

    /// <summary>A whole turn, with the tail flung out.</summary>
    public static readonly Assault<Attitude> Whirl = new(0.8f, Heavy, true,
        (0, Standing), (0.5f, Standing.Low(0.45f).Lean(0, -28).Crane(0, -20).Look(0, -35).Lash(8, 24).Face(0.4f, 0.6f).Flap(-20)),
        (0.6f, Standing.Leap(0.2f).Lean(0, 10).Look(0, 30).Lash(14, -20).Face(1), Ease.InQuad),
        (0.8f, Standing.Leap(0.5f).Lean(0, 185).Crane(-8, 20).Look(0, 35).Lash(-4, -16).Face(1).Flap(40), Ease.Linear),
        (1, Standing.Leap(0.1f).Lean(0, 350).Look(0, 20).Lash(6, -10).Face(0.8f), Ease.Linear),
        (1.18f, Standing.Low(0.45f).Lean(0, 378).Lash(10, 26).Face(0.3f, 0.6f), Ease.OutQuad), (1.7f, Standing.Lean(0, 360)));

    /// <summary>
    /// The drawn pose stands at both 0.28 and 0.34 s, which gives a short hold as a warning before
    /// the strike; its middle key then falls at 0.46 s. Both functions are applied to the hit pose,
    /// so back does not build on the result of through.
    /// </summary>
    private static Assault<Attitude> Jab(Attitude drawn, Attitude hit, Func<Attitude, Attitude> through, Func<Attitude, Attitude> back) =>
        new(0.58f, Light, false,
        [(0, Standing), (0.28f, drawn, Ease.OutQuad), (0.34f, drawn), .. Assault<Attitude>.Strike(0.34f, drawn, 0.58f, hit, Lerp),
            (0.84f, through(hit), Ease.OutSine), (1.04f, back(hit)), (1.4f, Standing)]);

    /// <summary>
    /// Keeps Jab's contact of 0.58 s and its length of 1.4 s, but has no hold: the guard is reached
    /// at 0.36 s and the strike leaves it at once.
    /// </summary>
    private static Assault<Attitude> Lunge(Attitude guard, Attitude hit)
    {
        var gathering = Lerp(Standing, guard, 0.7f).Face(0.6f);
        var snapped = hit.Crane(14, 0, 10).Look(26, 10, 12);
        // Four fifths of the way from the hit back to Standing, with the neck and head then set
        // apart so that they lead the rise.
        var rising = Lerp(hit, Standing, 0.8f).Rear(4).Crane(-8).Look(-6).Face(0.3f);
        return new(0.58f, Light, false,
            [(0, Standing), (0.22f, gathering, Ease.OutQuad), (0.36f, guard, Ease.InOutSine), .. Assault<Attitude>.Strike(0.36f, guard, 0.58f, hit, Lerp),
            (0.7f, snapped, Ease.OutQuad), (0.9f, hit.Crane(4, 0, 6).Look(10, -8, -8).Face(0.4f), Ease.InOutSine),
            (1.12f, rising, Ease.OutQuad), (1.4f, Standing, Ease.InOutSine)]);
    }

    /// <summary>
    /// The recovery is a small bounce: 30 percent of the way up to Standing at 1.16 s, back down to
    /// 15 percent at 1.32 s, then fully up by 1.8 s. Since those poses are mixed from the landed
    /// one, changing it changes them too.
    /// </summary>
    private static Assault<Attitude> Slam(Attitude raised, Attitude landed) => new(0.98f, Heavy, true,
        [(0, Standing), (0.32f, Coiled.Low(0.55f).Look(10)), (0.64f, raised, Ease.OutQuad), (0.7f, raised),
            .. Assault<Attitude>.Strike(0.7f, raised, 0.98f, landed, Lerp),
            (1.16f, Lerp(landed, Standing, 0.3f).Face(0.7f), Ease.OutSine), (1.32f, Lerp(landed, Standing, 0.15f).Face(0.4f)), (1.8f, Standing)]);
}
