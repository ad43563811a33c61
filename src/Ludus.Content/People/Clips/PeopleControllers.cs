/*
 * Puts the clips together into one animator controller for each role. OnFoot and Rider both go
 * through Gladiator, which gives them the same basic states, and OnFoot then adds what only a
 * fighter on foot can do. Staff have smaller controllers, mostly a "Move" blend of standing,
 * walking and running with a work state beside it. States and parameters are tied together by
 * strings, so a state's new name must also go into the While and from arguments that mention it.
 */
using static Ludus.Content.People.Act;
using static Ludus.Content.People.Stance;

namespace Ludus.Content.People;

/// <summary>The animator controllers of gladiators and staff.</summary>
internal static class PeopleControllers
{
    /// <summary>
    /// Built once, when the class is first used, and handed out as the same object each time by
    /// Named, whose other entries build a new controller on each call. The fists take
    /// DailyLife.Idle in place of the style's own AtEase.
    /// </summary>
    public static readonly AnimatorController Infantry = OnFoot(FightStyles.Fists, DailyLife.Idle);

    /// <summary>Standing, the chef stirs the pot and tastes from it.</summary>
    public static readonly AnimatorController Chef = new AnimatorController()
        .State("Move", Gait.Blend(Cooking(), Standing.Right(0.16f, -0.34f, 0.24f, 70, 10)));

    /// <summary>The controllers that the game loads by name and swaps on a live gladiator.</summary>
    public static IEnumerable<(string Name, Func<AnimatorController> Make)> Named =>
    [
        ("Infantry", () => Infantry),
        ("OtherWeapon", () => OnFoot(FightStyles.Blade)),
        ("Spear", () => OnFoot(FightStyles.Spear)),
        ("Bow", () => OnFoot(FightStyles.Bow)),
        ("GladiatorHorse", Rider),
        ("GladiatorShow", () => OnShow(Showing.SwordFlourish)),
        ("GladiatorShow_Bow", () => OnShow(Showing.BowFlourish)),
        ("Gladiator_idle", Gallery),
    ];

    public static AnimatorController Soldier()
    {
        var attention = Standing.Torso(-4).Feet(0.18f, 0, 22).Right(0.2f, -0.32f, 0.22f, 89, 10).Left(0.12f, -0.36f, 0.18f, 86, -35).With(Face.Stern);
        // The head turns to 42, drifts to 38 so that it does not freeze, then crosses to the other
        // side. The stance is also the carriage of the walk, so the hands need not change their
        // hold when he sets off.
        var watch = Loop(7, (0, attention), (1.5f, attention), (2, attention.Look(0, 42)), (3.4f, attention.Look(0, 38)),
            (4.1f, attention.Look(0, -42)), (5.6f, attention.Look(0, -38)));
        return new AnimatorController().State("Move", Gait.Blend(watch, attention));
    }

    public static AnimatorController Cleaner()
    {
        var shouldered = Standing.Right(0.06f, -0.2f, 0.3f, 140, -12);
        // Hips, torso and head swing on one wave, and the right hand's turn comes 0.05 of a loop
        // later, so the tool trails the body.
        var sweep = Cycle(0.9f, phase => Standing
            .Hips(0.04f * Wave(phase), -0.08f, 0).Torso(18, 16 * Wave(phase)).Look(24, 10 * Wave(phase)).RightStep(0.24f, 0.12f).LeftStep(0.24f, -0.1f, 30)
            .Right(-0.24f + 0.06f * Wave(phase), -0.38f, 0.32f, -44 + 4 * Wave(phase, 1, 0.25f), 26 * Wave(phase, 1, -0.05f))
            .Left(-0.28f, -0.24f, 0.14f).Elbows(0, 50).With(Face.Bliss with { Eyes = 0.7f }));
        return new AnimatorController()
            .State("Move", Gait.Blend(Cycle(5, phase => shouldered.Torso(3, 0, 3 * Wave(phase)).Look(4, 25 * Wave(phase))), shouldered))
            .State("Clean", sweep).While("Clean", "Clean");
    }

    public static AnimatorController Doctor()
    {
        var tend = Standing.Hips(0, -0.05f, 0).Torso(28).Look(30).Hands(-0.16f, -0.24f, 0.44f).With(Face.Stern);
        var ponder = Standing.Torso(2, -8).Look(-8, 14, 8).Right(-0.28f, -0.02f, 0.3f).Left(-0.24f, -0.32f, 0.26f).With(Face.Sorry with { Smile = 0 });
        // The hands take turns every 0.35 s until 1.4 s, then he ponders, and the right hand goes
        // up at 3.1 s. The last key leaves 0.7 s to bend down again.
        var work = Loop(4.4f,
            (0, tend), (0.35f, tend.Right(-0.1f, -0.08f, 0.46f)), (0.7f, tend.Left(-0.1f, -0.08f, 0.46f)), (1.05f, tend.Right(-0.1f, -0.08f, 0.46f)),
            (1.4f, tend.Left(-0.1f, -0.08f, 0.46f)), (2, ponder), (2.4f, ponder.Right(-0.28f, -0.12f, 0.32f)), (2.8f, ponder),
            (3.1f, Standing.Look(-6).Right(0.16f, 0.3f, 0.24f).With(Face.Joy), Ease.OutBack), (3.7f, Standing.Right(0.16f, 0.24f, 0.26f).With(Face.Smug)));
        return new AnimatorController().State("Move", Gait.Blend(DailyLife.Idle, Standing)).State("DoctorWork", work).While("DoctorWork", "DoctorWork");
    }

    /// <summary>A stretcher bearer always runs, with both hands on the poles.</summary>
    public static AnimatorController Bearer()
    {
        var grip = Standing.Right(0.04f, -0.5f, 0, 0).Left(0.04f, -0.5f, 0, 0).With(Face.Sorry with { Eyes = 1, Gape = 0.4f });
        return AnimatorController.Playing(Cycle(Gait.Run.Length, phase =>
        {
            // The remainder keeps the phase below 1, as Gait.FootAt needs: beyond 1 its flight
            // would run past the landing.
            var running = Gait.Run.At(grip, phase % 1).Torso(6);
            // Takes the bob of the hips out of the reach, so that the poles stay level: with the
            // hips at -0.09 the hand reaches to -0.41, and the two add up to -0.5 again. It also
            // replaces the hands that the gait worked out. One value does for both sides because
            // grip gives them the same numbers.
            var hand = grip.RightHand with { Reach = grip.RightHand.Reach - Vector3.UnitY * running.HipShift.Y };
            return running with { RightHand = hand, LeftHand = hand };
        }));
    }

    private static Clip Cooking()
    {
        var akimbo = Standing.Left(0.12f, -0.38f, 0.06f).Elbows(0, 50);
        var taste = akimbo.Torso(-4).Look(-8).Right(0.06f, -0.14f, 0.42f, 42, -95).With(Face.Bliss);
        // Four steps make one turn of the spoon, so the 13 keys make three turns in 2.64 s and end
        // where they began. The two waves are a quarter turn apart and take the hand round the
        // pot, and Linear keeps it from slowing at each key. The division must be by 4f, since
        // whole numbers would hold the hand still for four steps.
        var stirring = Enumerable.Range(0, 13).Select(step => new Key<Stance>(
            step * 0.22f,
            akimbo.Torso(10, 5 * Wave(step / 4f)).Look(18).Right(-0.08f + 0.1f * Wave(step / 4f), -0.1f, 0.38f + 0.08f * Wave(step / 4f, 1, 0.25f), -42, -20),
            Ease.Linear));
        return Loop(5.4f, [.. stirring, (3.2f, taste), (4, taste.Look(-14, 0, 8)),
            (4.6f, taste.Right(0.22f, 0.1f, 0.3f, 80, 10).With(Face.Joy), Ease.OutBack)]);
    }

    /// <summary>
    /// The order within each Pick matters, as the index chooses by place: at ease comes before
    /// ready, and the strikes follow the order in FightStyle. Without atEase the style's own AtEase
    /// is used. Dizziness can only set in from "Move".
    /// </summary>
    private static AnimatorController OnFoot(FightStyle style, Clip? atEase = null) => Gladiator(
            Gait.Blend(Motion.Pick("IdleIndex", atEase ?? style.AtEase(), style.Ready()), style.Carriage),
            style.Attack, style.Flinch(), Outcomes.Victory, Outcomes.Death, DailyLife.Moan, DailyLife.Injured)
        .State("pull", Outcomes.Pull)
        .State("pvp_dizzy", Outcomes.Dizzy).While("Dizzy", "pvp_dizzy", from: ["Move"])
        .Action("NormalSkill", Motion.Pick("NormalSkillIndex", style.Strikes), rate: "SkillSpeed")
        .Action("Skill", Skills.For(style));

    /// <summary>
    /// Has only the states that Gladiator gives, without hauling, dizziness or skills. The daily
    /// clips are the same as on foot.
    /// </summary>
    private static AnimatorController Rider() =>
        Gladiator(Riding.Move, Riding.Attack, Riding.Flinch, Riding.Victory, Riding.Death, Riding.Moan, Riding.Injured);

    /// <summary>
    /// An attack may start from "GetHit" as well as "Move", so a struck fighter can go on without
    /// passing through standing. "WashDish" plays the washing of the face. The clips that sit or
    /// lie down set their own, longer fades, since the body has far to go.
    /// </summary>
    private static AnimatorController Gladiator(Motion move, Motion attack, Clip flinch, Clip victory, Clip death, Clip moan, Clip injured) =>
        new AnimatorController()
        .State("Move", move)
        .State("Attack", attack).While("Attack", "Attack", from: ["Move", "GetHit"])
        .Action("GetHit", flinch)
        .Action("Vicotry_1", victory)
        .State("Death", death)
        .State("Laying Moaning", moan)
        .State("Injured", injured)
        .State("WashDish", DailyLife.WashFace).On("WashDish")
        .State("Toilet", DailyLife.Toilet).On("Toilet", fade: 0.3f)
        .State("Shower", DailyLife.Shower).On("Shower")
        .State("Bath", DailyLife.Bath).On("Bath", fade: 0.3f)
        .State("Eat", DailyLife.Eat).On("Eat", fade: 0.3f)
        .State("Laying", DailyLife.Sleep).On("Laying", fade: 0.4f)
        .Overlay(DailyLife.CarryBowl);

    /// <summary>
    /// The two shows differ only in their flourish. The cheer is the framed one, which keeps the
    /// blade clear of the window's ribbon and slots.
    /// </summary>
    private static AnimatorController OnShow(Clip flourish) => new AnimatorController()
        .State("infantry_idle", Showing.Idle)
        .State("infantry_run", DailyLife.Flee)
        .State("Injured", DailyLife.Injured)
        .Action("SwordShow", flourish)
        .Action("Vicotry_1", Outcomes.FramedVictory);

    /// <summary>
    /// Names count from 1 with two digits, so the pose at index 0 is "people01" and index 9 is
    /// "people10". A pose put in the middle of Showing.Poses shifts the names of those after it.
    /// </summary>
    private static AnimatorController Gallery() =>
        Showing.Poses.Index().Aggregate(new AnimatorController(), (controller, pose) => controller.State($"people{pose.Index + 1:D2}", pose.Item));
}
