/*
 * Casts real skills inside a running game, on a field of Sparrer units, and compares timing,
 * health, buffs and positions with fixed expectations. xUnit builds a new instance for each test
 * and each theory row, so the constructor lays out a fresh field and Dispose ends that game. Cast
 * starts a skill and returns it at once; its effects arrive as the tests move the game on with
 * Pass or PassUntil. The tests that call BeAttacked directly need no frames, because the unit
 * works out the hit on the spot.
 */
namespace Ludus.Game.Tests.Pvp;

/// <summary>The real skill tables on a bare field. The caster stands at the origin facing +x, and a normal hit does 10.</summary>
public sealed class SkillTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Preset.Early);
    private readonly Sparrer caster, wounded, near, behind, far;

    public SkillTests()
    {
        caster = Place(PVPTeamType.Own, 0, 0);
        // A quarter turn about the y axis makes the caster face +x, which puts near and far in
        // front of it and behind at its back.
        caster.Node.Euler = new Vector3(0, 90, 0);
        wounded = Place(PVPTeamType.Own, -3, 3);
        // Half of MaxHP, so that healing shows as a change of health.
        wounded.HP = 500;
        near = Place(PVPTeamType.Opponent, 2, 0);
        behind = Place(PVPTeamType.Opponent, -2.5f, 0);
        // Gives behind the lowest health of the living opponents, while near and far stay at 1000.
        behind.HP = 900;
        far = Place(PVPTeamType.Opponent, 7, 0);
        // A dead opponent stands closer to the caster than near does. A skill that picked it as
        // its target would leave near untouched and fail the rows that expect near.
        Place(PVPTeamType.Opponent, 1, 0).HP = 0;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each row holds the skill's id, its length in seconds, the units whose health changes and the
    /// buffs handed out. Names must follow the order of the units array, and a unit with two buffs
    /// appears twice, in the order received, as in row 302.
    /// </summary>
    [Theory]
    [InlineData(100, 1.6, "near", "near:Dizziness")]
    [InlineData(101, 1.0, "near behind far", "")]
    [InlineData(102, 1.0, "near behind", "near:Bleeding behind:Bleeding")]
    [InlineData(103, 1.0, "behind", "")]
    [InlineData(200, 2.2, "far", "")]
    [InlineData(201, 3.0, "near behind", "")]
    [InlineData(202, 1.6, "", "near:Freeze")]
    [InlineData(203, 1.0, "", "far:Silence")]
    [InlineData(300, 1.6, "wounded", "")]
    [InlineData(301, 1.6, "", "caster:Shield wounded:Shield")]
    [InlineData(302, 2.0, "", "caster:ATKSpeedUp caster:ATKUp wounded:ATKSpeedUp wounded:ATKUp")]
    [InlineData(303, 1.6, "", "")]
    [InlineData(400, 1.6, "near", "near:Dizziness")]
    [InlineData(401, 6.0, "", "near:BeTaunt behind:BeTaunt far:BeTaunt")]
    [InlineData(402, 1.6, "", "caster:Shield")]
    [InlineData(403, 4.1, "", "caster:DamageReduction caster:DamageToHP")]
    public void ASkillReachesItsTargetsAndEndsOnTime(int id, double seconds, string healthChanged, string buffed)
    {
        (string Name, Sparrer Unit)[] units = [("caster", caster), ("wounded", wounded), ("near", near), ("behind", behind), ("far", far)];
        // Taken before the cast because wounded and behind don't start at 1000; the later
        // comparison catches damage and healing alike.
        var health = units.ToDictionary(each => each.Name, each => each.Unit.HP);
        double start = FrameClock.Time;

        var skill = Cast(id);
        // Seven seconds leave room for the longest row, which takes 6.0.
        game.PassUntil(() => !caster.IsInSkill, 7);
        Assert.Equal(seconds, FrameClock.Time - start, 0.08);
        // Effects that land shortly after the caster is released still have to count.
        game.Pass(0.5f);

        Assert.Equal(healthChanged, string.Join(' ', units.Where(each => each.Unit.HP != health[each.Name]).Select(each => each.Name)));
        // Received keeps buffs that have already run out, so short ones are seen here too.
        Assert.Equal(buffed, string.Join(' ', units.SelectMany(each => each.Unit.Received.Select(buff => $"{each.Name}:{buff.Kind}"))));
        Assert.True(skill.GetCD() > seconds);
    }

    /// <summary>
    /// Skill 100 runs for 1.6 seconds. Stopped at 0.8 it has landed two hits, each 10 times
    /// SkillValue[0], and not yet its Dizziness. The cooldown isn't given back by the interruption.
    /// Skill 102 is interrupted in the moment it is cast and still delivers: near had no buffs
    /// before, so the single one must come from it.
    /// </summary>
    [Fact]
    public void AnInterruptionCancelsTheStepsToComeButNotALeap()
    {
        var thrusts = Cast(100);
        game.Pass(0.8f);
        thrusts.InterruptSkill(caster);
        game.Pass(1);
        Assert.Equal(1000 - 2 * 10 * thrusts.RefSkill.SkillValue[0], near.HP);
        Assert.Empty(near.Received);
        Assert.False(thrusts.CanUseSkill());

        Cast(102).InterruptSkill(caster);
        game.Pass(1.1f);
        Assert.Single(near.Received);
    }

    /// <summary>
    /// The hook brings far from x = 7 to x = 2 and makes it the opponent of wounded. For the push
    /// the caster stands at z = -2, between near at z = 0 and far at z = -3. Near is driven three
    /// units to z = 3, but far moves just one, to z = -4, where the field stops it.
    /// </summary>
    [Fact]
    public void TheHookDragsItsVictimToTheAlliesAndAPushStopsAtTheEdge()
    {
        Cast(200);
        game.Pass(2.5f);
        Assert.Equal((2, far), (far.Node.Position.X, wounded.GetOpponent()));

        caster.Node.Position = new Vector3(2, 0, -2);
        far.Node.Position = new Vector3(2, 0, -3);
        Cast(201);
        game.Pass(1.5f);
        Assert.Equal((3, -4), (near.Node.Position.Z, far.Node.Position.Z));
    }

    /// <summary>
    /// Without a weapon the hit of 10 lands within 0.4 seconds, 1000 to 990. With the bow it is
    /// still missing after 1.1 seconds and has landed by 1.3.
    /// </summary>
    [Fact]
    public void ANormalAttackLandsLaterFromABow()
    {
        caster.SetOpponent(far);
        var attack = SkillMgr.Instance.GetNormalSkill();
        attack.UseNormalSkill(caster, null);
        game.Pass(0.4f);
        Assert.Equal(990, far.HP);
        // The same attack object serves both shots, so the first has to finish before the second
        // begins.
        game.PassUntil(() => !attack.IsInSkill(), 0.8f);

        attack.UseNormalSkill(caster, EquipMgr.Instance.GetEquip(EquipType.Weapon, EquipSet.Bow, 1));
        game.Pass(1.1f);
        Assert.Equal(990, far.HP);
        game.Pass(0.2f);
        Assert.Equal(980, far.HP);
    }

    /// <summary>
    /// Reductions of 0.5 and 0.75 leave 0.5 * 0.25 = 1/8 of a hit. The first hit comes down to 130:
    /// the shield of 100 breaks and the one of 50 keeps 20. The second comes down to 30, of which
    /// 20 is absorbed and 10 reaches health.
    /// </summary>
    [Fact]
    public void ReductionsMultiplyAndShieldsBreakInTurn()
    {
        SkillEffect_Buff.SetBuff(near, PVPBuffType.DamageReduction, 9, PVPBuffValueType.DamageReduction, 0.5f);
        SkillEffect_Buff.SetBuff(near, PVPBuffType.DamageReduction, 9, PVPBuffValueType.DamageReduction, 0.75f);
        SkillEffect_Buff.SetShield(near, "", 100, 9);
        SkillEffect_Buff.SetShield(near, "", 50, 9);

        near.BeAttacked(8 * 130, false);
        Assert.Equal(1000, near.HP);
        near.BeAttacked(8 * 30, false);
        Assert.Equal(990, near.HP);

        SkillEffect_Buff.SetBuff(near, PVPBuffType.DamageToHP, 9, PVPBuffValueType.DamageToHP, 0.25f);
        // Recovery doesn't grow with the damage: 1 and 1000 both give 250, a quarter of MaxHP, and
        // no damage gives nothing.
        Assert.Equal([0, 250, 250], new float[] { 0, 1, 1000 }.Select(near.GetBuff().GetDamageRecover));
    }

    /// <summary>
    /// This Shield is set without a value, so it has nothing to absorb with: two hits of 40 take
    /// the full 80.
    /// </summary>
    [Fact]
    public void AShieldWithoutStrengthLetsEveryHitThroughAndStays()
    {
        SkillEffect_Buff.SetBuff(near, PVPBuffType.Shield, 9);

        near.BeAttacked(40, false);
        near.BeAttacked(40, false);

        Assert.Equal(920, near.HP);
        var shield = Assert.Single(near.Received);
        Assert.Equal((PVPBuffType.Shield, 9), (shield.Kind, shield.DurTime));
    }

    [Fact]
    public void AWoundBleedsOnceASecondAndAgainInTheFrameItCloses()
    {
        // Even frames, so that the wound's end and its last second fall due in the same one.
        game.FrameSeconds = 0.25f;
        SkillEffect_Buff.SetBuff(wounded, PVPBuffType.Bleeding, 4, PVPBuffValueType.Bleeding, 7);

        game.Pass(6);

        // Ticks at 1, 2, 3 and 4 seconds take 28 and leave 472; the two seconds after the end must
        // take nothing more.
        Assert.Equal(500 - 4 * 7, wounded.HP);
    }

    [Fact]
    public void BleedingPassesShieldsAndCleansingEndsOnlyDebuffs()
    {
        SkillEffect_Buff.SetShield(wounded, "", 100, 9);
        SkillEffect_Buff.SetBuff(wounded, PVPBuffType.Bleeding, 9, PVPBuffValueType.Bleeding, 7);
        SkillEffect_Buff.SetBuff(wounded, PVPBuffType.Dizziness, 1);
        SkillEffect_Buff.SetBuff(wounded, PVPBuffType.Freeze, 9);
        game.Pass(1.5f);
        // Dizziness ran out after one second, but Freeze still holds the unit.
        Assert.False(wounded.GetBuff().IsActive());

        Cast(303);
        game.Pass(3);
        // The bleeding ticked at 1 and 2 seconds, 500 - 14 = 486, and was cleansed before a third.
        // Freeze went with it, though it had time left. The shield of 100 stays and still swallows
        // 99, which shows that the bleeding never drew on it.
        Assert.Equal((486, true, 0), (wounded.HP, wounded.GetBuff().IsActive(), wounded.GetBuff().CheckShield(99)));
    }

    [Fact]
    public void TheOfferIsThreeSkillsThatOutlastARestartAndARerollLeadsWithANewOne()
    {
        // Both helpers go through WorldInfo.Current at each call, so after Restart they read the
        // reloaded world.
        static GladiatorSkillMgr Offer() => WorldInfo.Current.GladiatorSkillMgr;
        static List<int> Ids() => [.. Offer().GetCurSkill().Select(skill => skill.RefSkill.SkillID)];
        var offered = Ids();
        game.Restart();
        Assert.Equal(offered, Ids());

        WorldInfo.Current.GladiatorMgr.AddGladiatorImm(1);
        WorldInfo.Current.GladiatorMgr.infoList[0].GladiatorData.SetSkill(100);
        // The reroll is random, so one pass would prove little. The first place must avoid skill
        // 100, which a gladiator already has, and the three must differ.
        for (int i = 0; i < 100; i++)
        {
            Offer().RefreshRandomSkill(needNew: true);
            Assert.NotEqual(100, Ids()[0]);
            Assert.Equal(3, Ids().Distinct().Count());
        }
    }

    private BaseSkill Cast(int id)
    {
        var skill = SkillMgr.Instance.GetSkill(id, createNew: true)!;
        skill.UseSkill(caster);
        return skill;
    }

    /// <summary>
    /// The Animator has to be on the node because Sparrer.Animator requires it, and its two states
    /// merely hold the rest pose. Adding the unit to BattleItemCtrl enters it in the battle under
    /// its side.
    /// </summary>
    private static Sparrer Place(PVPTeamType side, float x, float z)
    {
        var node = new Node("Sparrer").At(x, 0, z);
        node.Add(new Animator(new AnimatorController().State("Skill", Clip.Hold(Pose.Rest)).State("NormalSkill", Clip.Hold(Pose.Rest))));
        var unit = node.Add(new Sparrer { Side = side });
        node.MoveUnder(null);
        BattleItemCtrl.Instance.AddBattleItem(side, unit);
        return unit;
    }
}
