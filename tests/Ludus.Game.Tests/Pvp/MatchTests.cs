/*
 * Plays league matches in the driven game and checks who wins, what is paid, and how fighters
 * strike, cast, move and are shown. A test enters the league, places units and calls StartMatch,
 * whose callback shapes the opponent; it then passes game time and reads the views and the arena.
 * StartDuel packs those steps for tests that measure blows or casts at length: Toughen gives both
 * fighters health that will not run out, before the hero is placed.
 */
namespace Ludus.Game.Tests.Pvp;

public sealed class MatchTests : LeagueTest
{
    /// <summary>
    /// Far more health than a duel can use up, yet still precise: floats just below a million lie
    /// 0.0625 apart, so sums can be checked to 0.1.
    /// </summary>
    private const float Inexhaustible = 1e6f;

    [Theory]
    [InlineData(true, 15)]
    [InlineData(false, 5)]
    public void TheFirstSideToFallLosesAndTheMatchIsPaidOnce(bool isWin, int secondsOfIncome)
    {
        Enter();
        Place(Units[0]);
        int place = Me.saveData.Rank_All;
        // Each world is owed some seconds of its own income, a negative one counting as 0. ToList
        // fixes the sums now; a lazy query would read the gold after it was paid.
        var gold = Worlds.Select(world => world.Gold + Math.Max(world.PersecondIcome, 0) * secondsOfIncome).ToList();
        var opponent = StartMatch();
        Kill(isWin ? opponent : Me);
        Kill(isWin ? Me : opponent);
        Game.Pass(1.8f);
        Assert.Equal((isWin, false), (Area.IsWin, PvpOverWindow.Instance.hasOpen));
        Game.Pass(0.4f);
        Assert.True(PvpOverWindow.Instance.hasOpen);

        // Nobody has confirmed the result window yet, so pay, score and rank must already be
        // saved. Beating the player ranked 100 gives rank 99; a loss keeps the old rank and a
        // score of 0.
        Game.KillAndRestart();
        Assert.Equal(isWin ? (opponent.BeatedScore, opponent.saveData.Rank_All - 1) : (0, place), (Me.saveData.Score, Me.saveData.Rank_All));
        Assert.Equal(gold, Worlds.Select(world => world.Gold));
    }

    [Fact]
    public void UnitsCloseInAndStrikeInRhythmUnlessStunnedAndTwiceAsHardAfterTwoMinutes()
    {
        var (hero, foe) = StartDuel();
        float hit = hero.ATK;
        Game.Pass(3);
        Assert.InRange(Vector3.Distance(hero.GetPos(), foe.GetPos()), 1.2f, 1.5f);
        Assert.InRange(HitsIn(25), 19.5f, 22.5f);

        SkillEffect_Buff.SetBuff(hero, PVPBuffType.Dizziness, 2);
        // The two effects overlap: the first ends after 2 s, but the freeze lasts for 4, so 3.9 s
        // bring no blow. The next second holds the end of the freeze and one blow.
        SkillEffect_Buff.SetBuff(hero, PVPBuffType.Freeze, 4);
        Assert.False(hero.Unit.TryUseSkill());
        Assert.Equal(0, HitsIn(3.9f));
        Assert.Equal(1, HitsIn(1), 0.01);

        // So far 3 + 25 + 3.9 + 1 = 32.9 s have passed. These 86 make 118.9 and the next 2 make
        // 120.9, so the doubling at two minutes falls between the checks.
        Game.Pass(86);
        Assert.Equal(hit, hero.ATK);
        Game.Pass(2);
        Assert.Equal(2 * hit, hero.ATK);

        float HitsIn(float seconds)
        {
            // Blows are counted as lost health divided by the attack value taken at the start,
            // which is right only until attack doubles.
            float before = foe.HP;
            Game.Pass(seconds);
            return (before - foe.HP) / hit;
        }
    }

    [Fact]
    public void AHitIsReducedThenShieldedThenHealedAndACorpseIgnoresIt()
    {
        var (hero, _) = StartDuel();
        hero.GetDamage(5000, isSkill: false);
        SkillEffect_Buff.SetBuff(hero, PVPBuffType.DamageReduction, 9, PVPBuffValueType.DamageReduction, 0.5f);
        SkillEffect_Buff.SetBuff(hero, PVPBuffType.DamageToHP, 9, PVPBuffValueType.DamageToHP, 0.001f);
        SkillEffect_Buff.SetShield(hero, "ef_pvp_def03_start", 100, 9);
        hero.BeAttacked(120, isSkill: false);
        hero.BeAttacked(120, isSkill: false);
        // Reduction comes first: 120 becomes 60, which the shield of 100 takes whole. The second
        // 60 meets the remaining 40, and 20 get through. With the shield first, the loss would be
        // 10 + 60 = 70. The gain of 1000 is 0.001 of the full million.
        Assert.Equal(Inexhaustible - 5000 + 1000 - 20, hero.HP, 0.1);
        hero.GetHealing(0.3f);
        Game.Pass(0.5f);
        Assert.DoesNotContain(ObjectPool.Instance.poolTrans.AllBelow<Label>(activeOnly: true), label => label.Text is "+0" or "-0");

        Kill(Me);
        var record = hero.Unit.PVPData.BattleData;
        hero.BeAttacked(120, isSkill: false);
        Assert.Equal((0, record), (hero.HP, hero.Unit.PVPData.BattleData));
        Game.Pass(2.1f);
        Assert.False(hero.Transform.IsShown);
    }

    [Fact]
    public void ABlowsFigureGrowsNoLargerOnTheScreenAsTheCameraClosesIn()
    {
        var (hero, _) = StartDuel();
        var camera = Area.worldView.PVPCamera.m_Camera;
        // Each blow has its own value, so its figure can be found by its text. From size 12 to 10
        // the figure keeps its world size and so fills more of the screen; from 10 to 7.5 its
        // share of the screen must hold within 3%, so its world size has to shrink to about three
        // quarters.
        var (far, wide, near) = (Seen(12, 127), Seen(10, 109), Seen(7.5f, 67));
        Assert.Equal(far.World, wide.World, 0.01);
        Assert.Equal(wide.Screen, near.Screen, wide.Screen * 0.03f);

        // The height of the figure saying "-{value}" in world units, and as a share of the view's, shown with the view at that size.
        (float World, float Screen) Seen(float size, int value)
        {
            // Long enough apart that the blow is not counted into the last one's figure.
            Game.Pass(0.8f);
            camera.Size = size;
            hero.GetDamage(value, isSkill: false);
            Game.Step(2);
            var figure = ObjectPool.Instance.poolTrans.AllBelow<Label>(activeOnly: true).Where(label => label.Text == $"-{value}")
                .Select(label => label.Node.Parent!).Distinct().Single();
            return (figure.WorldScale.Y, figure.WorldScale.Y / camera.Size);
        }
    }

    [Fact]
    public void AnEnemyCastsEarlyThenInItsOwnRhythmAndAtOnceWhenASilenceEnds()
    {
        var (hero, foe) = StartDuel(foeSkill: IronBarrier);
        Assert.InRange(SecondsToNextCast(), 1, 3.1f);
        for (int cast = 0; cast < 4; cast++)
            Assert.InRange(SecondsToNextCast(), 10, 14.1f);

        SkillEffect_Buff.SetBuff(foe, PVPBuffType.Silence, 20);
        // The silence outlasts the longest gap of 14.1 s, so the enemy's own wait is over before
        // it ends, and the cast must come right at 20 s.
        Assert.Equal(20, SecondsToNextCast(), 0.1);
        Assert.True(hero.Unit.GetSkill()!.CanUseSkill());

        float SecondsToNextCast()
        {
            // Taken before the last cast has ended, so the result runs from the start of one cast
            // to the start of the next.
            float start = FrameClock.Time;
            Game.PassUntil(() => !foe.IsInSkill);

            // Only the rhythm is to hold it back.
            foe.Unit.GetSkill()!.ResetCD();
            Game.PassUntil(() => foe.IsInSkill);
            return FrameClock.Time - start;
        }
    }

    [Fact]
    public void ACrowdedArcherBacksOff()
    {
        SchoolScene.Roster[0].Arm(EquipType.Weapon, 1, EquipSet.Bow);
        var (archer, foe) = StartDuel();
        Game.PassUntil(() => Vector3.Distance(archer.GetPos(), foe.GetPos()) < 1.6f, 5);
        // A frozen foe cannot follow, so the distance at the end is the archer's own doing. The 20
        // s cover both waits, 8 and 3.
        SkillEffect_Buff.SetBuff(foe, PVPBuffType.Freeze, 20);
        Game.PassUntil(() => archer.Unit.PVPState == PVPGlaidaotrState.ReturnToPos, 8);
        Game.PassUntil(() => archer.Unit.PVPState == PVPGlaidaotrState.Attack, 3);
        Assert.Equal(5, Vector3.Distance(archer.GetPos(), foe.GetPos()), 0.4);
    }

    [Fact]
    public void DraggingPansTheCameraOnlyInBattle()
    {
        Enter();
        var rig = Area.worldView.PVPCamera.ItemGO;
        var start = rig.Position;
        Pan(-200);
        Assert.Equal(start, rig.Position);

        Place(Units[0]);
        StartMatch(opponent => Toughen(opponent.Team.GetInfoList()[0]));
        Pan(-360);
        Assert.Equal(4, rig.Position.X, 0.05);
        Pan(100);
        // 100 pixels are worth 60 * 100 / 1.414 / 1334 = 3.18, which leaves X near 0.82. The way
        // back counts from the limit of 4, so pixels dragged beyond it are not owed.
        Assert.Equal(4 - 60 * 100 / MathF.Sqrt(2) / 1334, rig.Position.X, 0.05);

        // Let go long enough, the camera comes back to the fighters, closer than the battle view's size 12.
        Game.Pass(6);
        var camera = Area.worldView.PVPCamera.m_Camera;
        Assert.InRange(camera.Size, 5.5f, 11.9f);
        foreach (var side in (PVPTeamType[])[PVPTeamType.Own, PVPTeamType.Opponent])
            foreach (var fighter in Area.Fighters(side).Where(fighter => !fighter.IsDead))
            {
                Vector3 feet = camera.WorldToScreen(fighter.GetPos()), head = camera.WorldToScreen(fighter.GetPos() + Vector3.UnitY * 2.6f);
                Assert.InRange(feet.X, 0, Viewport.Width);
                Assert.InRange(feet.Y, Viewport.Height * 0.25f, Viewport.Height);
                Assert.InRange(head.Y, 0, Viewport.Height * 0.95f);
            }

        void Pan(float pixels)
        {
            Game.Drag(new Vector2(375, 800), new Vector2(375 + pixels, 800));
            Game.Pass(1);
        }
    }

    [Fact]
    public void NobodyWalksUnderTheStandsInAFullMatch()
    {
        Enter();
        Place(Units.Take(5));
        Area.SetIsAutoUseSkill(true);
        StartMatch();
        var floor = Area.worldView.ItemGO.Subtree().First(node => node.Name == "Floor").Position;
        float farthestAlong = 0, farthestAcross = 0;
        // The condition is asked again as time passes, so it doubles as the recorder of how far
        // any fighter gets from the middle of the floor. It ends the wait once the battle is over.
        Game.PassUntil(() =>
        {
            foreach (var side in (PVPTeamType[])[PVPTeamType.Own, PVPTeamType.Opponent])
                foreach (var fighter in Area.Fighters(side))
                {
                    Vector3 offset = fighter.GetPos() - floor;
                    (farthestAlong, farthestAcross) = (MathF.Max(farthestAlong, MathF.Abs(offset.X)), MathF.Max(farthestAcross, MathF.Abs(offset.Z)));
                }
            return Area.State != PVPBattleState.Battle;
        }, 200);

        // The floor is 20 by 12, and the first rows of the near stands hide a strip of it about a metre and a half wide.
        Assert.InRange(farthestAlong, 0, 10 - 1.5f);
        Assert.InRange(farthestAcross, 0, 6 - 1.5f);
    }

    [Fact]
    public void NoCastOutlivesTheFieldItWasBegunOn()
    {
        Enter();
        Place(Units[0]);
        foreach (var skill in SkillMgr.Instance.AllSkills)
        {
            Units[0].GladiatorData.SetSkill(skill.RefSkill.SkillID);
            foreach (float seconds in (float[])[0.1f, 1.1f])
            {
                var opponent = StartMatch();
                Assert.True(Units[0].TryUseSkill());
                Game.Pass(seconds);
                Kill(opponent);
                League.ResetPVP();
                // Read after the reset, as the place where the unit now belongs. For 3 s nothing
                // left of the cast may move or hide it.
                var stand = Units[0].View!.GetPos();
                Game.Pass(3);
                Assert.Equal(stand, Units[0].View!.GetPos());
                Assert.True(Units[0].View!.ItemGO.IsShown);
                PvpOverWindow.Instance.CloseWindow();
            }
        }
    }

    [LongGame]
    [Fact]
    public void MatchesBetweenRandomTeamsAllEnd()
    {
        Enter();
        Game.FrameSeconds = 0.05f;
        Place(Units.Take(5));
        for (int match = 0; match < 24; match++)
        {
            float power = Dice.Range(800f, 40000f);
            var team = Me.Team.GetInfoList();
            // The shares add up to power, the same total that the opponents are given below.
            foreach (var (unit, share) in team.Zip(ToolMgr.Instance.CreateRandomNumToSum(team.Count, power)))
            {
                unit.SetEquip(share);
                unit.SetRandomSkill();
            }
            Players.GetMyPlayer().LoadView();
            // Matches 0, 4, 8 and so on, six of the 24, run without automatic skills.
            Area.SetIsAutoUseSkill(match % 4 != 0);
            StartMatch(opponent => opponent.Team.RandomSetTeam(Dice.Range(1, 6), power, rank: 3));
            Game.PassUntil(() => Area.State == PVPBattleState.SettleAccount, 300);
            CloseResult();
        }
    }

    private static void Toughen(PVPGladiatorInfo unit) => unit.PVPData.SetData(100, Inexhaustible, unit.PVPData.AttackRange);

    /// <summary>The first gladiator against one unarmed enemy. Neither can win.</summary>
    private (PVPGladiatorView Hero, PVPGladiatorView Foe) StartDuel(int foeSkill = 0)
    {
        Enter();
        Toughen(Units[0]);
        Place(Units[0]);
        var opponent = StartMatch(opponent =>
        {
            opponent.Team.RandomSetTeam(1, power: 100, rank: 0);
            opponent.Team.GetInfoList()[0].GladiatorData.SetSkill(foeSkill);
            Toughen(opponent.Team.GetInfoList()[0]);
        });
        return (Units[0].PVPGladiatorView!, opponent.Team.GetInfoList()[0].PVPGladiatorView!);
    }
}
