/*
 * Supplies the body clip for each skill, chosen in For by "SkillIndex"; the fighting style decides
 * only entries 0 and 2. The clips splice in strikes from FightStyles, where LandingAt gives a
 * strike's keys timed to hit at the given second, and fill the time around them with Guard,
 * Bunkered and Bellowing. Each clip made here starts and ends in Guard, so that it joins on to the
 * stance before and after. The landing times must agree with the moments at which the skills take
 * effect.
 */
using static Ludus.Content.People.Act;
using static Ludus.Content.People.FightStyles;

namespace Ludus.Content.People;

/// <summary>The clips of the league's skills, timed to the moments at which the skills act.</summary>
internal static class Skills
{
    private static readonly Stance Guard = Blade.Guard;

    /// <summary>
    /// A crouch behind the left arm, used as the gathering of strength before a leap, blast, shout,
    /// bash or charge, and as the position held in Endure.
    /// </summary>
    private static readonly Stance Bunkered = Guard
        .Hips(0, -0.24f, -0.02f).Torso(20, 26).Look(10).Left(-0.2f, -0.04f, 0.36f, 92, -85).Right(0.18f, -0.26f, 0.05f, 30, 10).With(Face.Grit);

    private static readonly Stance Bellowing = Guard
        .Hips(0, -0.08f, 0.03f).Torso(-16).Look(-24).Right(0.42f, 0.14f, 0.08f, 75, 70).Left(0.42f, 0.08f, 0.08f, 95, 0).With(Face.Roar);

    /// <summary>Three thrusts; the second is drawn back only halfway, from where the first ended, as a quick follow-up.</summary>
    private static readonly Clip Thrusts = Once(
    [
        (0, Guard), .. Thrust.LandingAt(0.3f, 0.09f)[..2], (0.4f, Thrust.FollowThrough.With(Face.Roar), Ease.OutQuad),
        (0.5f, Stance.Lerp(Thrust.FollowThrough, HighThrust.WindUp, 0.6f).With(Face.Grit), Ease.OutQuad), .. HighThrust.LandingAt(0.6f, 0.1f)[1..],
        .. Thrust.LandingAt(1.2f, 0.14f), (1.6f, Guard),
    ]);

    /// <summary>
    /// Fills "SkillIndex" 2 for styles other than Bow. The wind-up is reached early, at 0.55, so
    /// the thrust that lands at 1 is plainly announced.
    /// </summary>
    private static readonly Clip Hurl = Once([(0, Guard), (0.55f, HighThrust.WindUp), .. HighThrust.LandingAt(1), (1.35f, Guard)]);

    /// <summary>
    /// The eases imitate gravity: OutQuad slows the rise towards 1.3 at 0.6 seconds, and InQuad
    /// speeds up the fall. He drops 0.55 in the first 0.26 seconds and the last 0.75 in only 0.14,
    /// so the blow at 1 comes down at full speed; Linear keeps that last stretch from slowing.
    /// </summary>
    private static readonly Clip Leap = Once(
        (0, Guard), (0.18f, Bunkered),
        (0.6f, Chop.WindUp.Body(0, 1.3f, 0, pitch: -12).Feet(0.22f, -0.2f, up: 0.26f, pitch: 45).With(Face.Roar) with { Cape = 45 }, Ease.OutQuad),
        (0.86f, Chop.WindUp.Body(0, 0.75f, 0, pitch: 8).With(Face.Roar), Ease.InQuad),
        (1, Chop.FollowThrough.Nudged(-0.1f, 8).With(Face.Roar), Ease.Linear), (1.15f, Chop.FollowThrough), (1.45f, Guard));

    private static readonly Clip Hook = Throwing();

    private static readonly Clip Blast = Once(
    [
        (0, Guard), (0.35f, Bunkered), (0.7f, Chop.WindUp.Body(0, 0.2f, 0)), .. Chop.Map(stance => stance.Nudged(-0.08f, 6)).LandingAt(1),
        (1.8f, Chop.FollowThrough.Nudged(-0.06f).With(Face.Grit)), (2.4f, Bellowing.With(Face.Smug)), (3, Guard),
    ]);

    private static readonly Clip Cast = Once(
        (0, Guard), (0.45f, Bunkered.Right(-0.06f, -0.2f, 0.3f, 85, 0).Look(22).With(Face.Stern with { Eyes = 0 })),
        (0.7f, Outcomes.Triumphant.Body(0, 0.08f, 0).With(Face.Roar), Ease.OutBack), (1.15f, Outcomes.Triumphant.With(Face.Smug)), (1.6f, Guard));

    private static readonly Clip Shout = Once(
        (0, Guard), (0.16f, Bunkered), (0.32f, Bellowing, Ease.OutBack), (0.7f, Bellowing.Torso(-18, 14).Look(-26, 22)),
        (1.1f, Bellowing.Torso(-18, -14).Look(-26, -22)), (1.5f, Bellowing), (2, Guard));

    /// <summary>
    /// The second argument is the time from wind-up to hit, so the crouch gives way to a wind-up at
    /// 0.96 and the shield lands at 1.1.
    /// </summary>
    private static readonly Clip Bash = Once([(0, Guard), (0.45f, Bunkered), .. ShieldBash.LandingAt(1.1f, 0.14f), (1.6f, Guard)]);

    private static readonly Clip Charge = Taunting();

    /// <summary>
    /// Twelve beats half a second apart run from 0.2 to 5.7. Even beats are the plain crouch; odd
    /// ones jolt as if struck, looking to 24 on beats 1, 5 and 9 and to -20 on 3, 7 and 11.
    /// </summary>
    private static readonly Clip Endure = Once(
        [(0, Guard), .. Enumerable.Range(0, 12).Select(beat => new Key<Stance>(0.2f + beat * 0.5f,
            beat % 2 == 0 ? Bunkered : Bunkered.Nudged(0.05f, -12).Look(0, beat % 4 == 1 ? 24 : -20).Left(-0.2f, -0.01f, 0.44f, 92, -85))), (6.1f, Guard)]);

    /// <summary>
    /// The skills by "SkillIndex". 0 is a plain attack; 1 thrusts, 2 shot, 3 leap, 4 hook, 5 blast, 6 cast, 7 shout, 8 bash, 9 charge, 10 guard.
    /// </summary>
    public static Motion For(FightStyle style) =>
        Motion.Pick("SkillIndex", style.Strikes[0], Thrusts, style == Bow ? BowShot : Hurl, Leap, Hook, Blast, Cast, Shout, Bash, Charge, Endure);

    private static Clip Throwing()
    {
        var haul = Guard.Hips(0, -0.2f, -0.16f).Torso(-22, 36).Right(0.1f, -0.24f, 0.05f, 30, 10).With(Face.Grit);
        // Two waves a quarter turn apart carry the hand round in a circle overhead. Four steps
        // make a turn, so steps 0 to 5 cover one and a quarter turns between 0.2 and 0.75 seconds;
        // Linear keeps the speed even from key to key.
        var whirl = Enumerable.Range(0, 6).Select(step => new Key<Stance>(
            0.2f + step * 0.11f,
            Chop.WindUp.Right(0.2f + 0.14f * Wave(step / 4f), 0.5f, 0.14f * Wave(step / 4f, 1, 0.25f), 110, 0),
            Ease.Linear));
        return Once([(0, Guard), .. whirl, .. HighThrust.LandingAt(1), (1.5f, haul), (1.7f, Thrust.Hit), (2.05f, haul), (2.4f, Guard)]);
    }

    private static Clip Taunting()
    {
        const int Steps = 18;
        // Samples the run into keys 0.05 seconds apart, from 0.55 to 1.4. Eight steps make one
        // stride, and % 1 brings the phase back to 0 at step 8. Easing other than Linear would
        // make him slow down at each sample.
        var dash = Enumerable.Range(0, Steps).Select(step => new Key<Stance>(
            0.55f + step * 0.05f, Gait.Run.At(Bunkered.With(Face.Roar), step / 8f % 1).Nudged(-0.03f, 12), Ease.Linear));
        var open = Guard.Torso(-6).Look(-8, 0, 8).Right(0.38f, -0.06f, 0.26f, 70, 40).Left(0.14f, -0.2f, 0.32f, 88, -45).With(Face.Laugh);
        var clash = Guard.Right(-0.14f, -0.16f, 0.42f, 60, -35).With(Face.Smug);
        // Blade and shield meet on the odd beats, speeding into the clash with InQuad and
        // rebounding with OutQuad. Eleven beats end on an open one at 5.5, leaving half a second
        // to return to Guard at 6.
        var drumming = Enumerable.Range(0, 11)
            .Select(beat => new Key<Stance>(2.3f + beat * 0.32f, beat % 2 == 0 ? open : clash, beat % 2 == 0 ? Ease.OutQuad : Ease.InQuad));
        return Once([(0, Guard), (0.4f, Bunkered), .. dash, (1.6f, Bellowing, Ease.OutBack), (2, Bellowing), .. drumming, (6, Guard)]);
    }
}
