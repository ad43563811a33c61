/*
 * Pins down the arithmetic of a gladiator: stats, arena pay, upgrade and sale prices, the drift of
 * needs, the escape interval and the outcome of a duel. The tests write straight into the save
 * data to set up a case and then read the computed figure back through the public methods.
 * Expected values are worked by hand, so a change to a formula must be matched here.
 */
namespace Ludus.Game.Tests.Gladiators;

public sealed class GladiatorNumbersTests : SchoolTest
{
    [Fact]
    public void StressScalesOnlyTheStarPartOfAStat()
    {
        var data = Hire(stars: 3).GladiatorData;
        data.saveData.atk = 40;
        data.saveData.Level = 3;
        data.WearEquip(new Equip { EquipID = 1, PropertyValue = 12.34f, ExtraPropertyValue = 0.7f }, true);

        // The star part is 120 at needs of 50 and runs from 0.7 of that at 0 to 1.3 at 100, so 75
        // gives 1.15 × 120 = 138. The saved 40 and the gear stay unscaled, and gear counts
        // tenfold: 12.34 gives 123 and 0.7 gives 7.
        foreach (var (needs, starPart) in new[] { (50, 120), (100, 156), (0, 84), (75, 138) })
        {
            SetNeeds(data, needs);
            Assert.Equal(starPart + 40 + 123 + 7, data.TotalATK());
        }
    }

    [Fact]
    public void ArenaPayGrowsWithStarsAndLevel()
    {
        var gladiator = Hire(stars: 3);
        // On a gain of 900 a win pays 4 times, a defeat twice and a boss win 11 times as much.
        Assert.Equal((900, 3600, 1800, 9900), (gladiator.GetGain(), gladiator.GetBattleResultIncome(true),
            gladiator.GetBattleResultIncome(false), gladiator.GetBossBattleResultIncome(true)));

        gladiator.GladiatorData.saveData.Level = 6;
        // At level 6 a win pays half as much again: 3600 × 1.5.
        Assert.Equal(5400, gladiator.GetBattleResultIncome(true), 0.01);
    }

    [Fact]
    public void LevelsAndSkillsArePaidForAndASaleGivesTheShardsOfTheLevelsBack()
    {
        var gladiator = Hire(stars: 4);
        var data = gladiator.GladiatorData;
        var shards = World.GladiatorPieceMgr;
        var (atk, def, hp) = (data.TotalATK(), data.TotalDEF(), data.TotalHP());
        // The gold is exactly the price of this upgrade, so the shards alone decide: one is too
        // few, two are enough.
        World.Gold = 1000;
        shards.AddGladiatorPiece(1);
        Assert.False(gladiator.CanUprade());
        shards.AddGladiatorPiece(1);
        Assert.True(gladiator.CanUprade());

        gladiator.Upgrade();
        Assert.Equal((0, 0), (World.Gold, shards.GetGladiatorPieceCount()));
        Assert.Equal((atk + 20, def + 8, hp + 40), (data.TotalATK(), data.TotalDEF(), data.TotalHP()));

        data.saveData.Level = 5;
        Assert.False(gladiator.CanGetSkill());
        // Upgrading the data directly takes no shards, which keeps the sums below simple. Level 6
        // is the first at which a skill may be had.
        data.Upgrade();
        Assert.True(gladiator.CanGetSkill());
        shards.AddGladiatorPiece(59);
        gladiator.TrySetSkill(100);
        // The second skill is refused and costs nothing: 59 less 20 for the first leaves 39.
        gladiator.TrySetSkill(200);
        Assert.Equal((100, 39), (gladiator.GetSkill()!.RefSkill.SkillID, shards.GetGladiatorPieceCount()));

        data.saveData.winCount = 7;
        double diamonds = CurrencyMgr.Instance.Diamond;
        gladiator.Sell(3);
        // The sale's argument multiplies the payout: 3 × 45 shards, 7 of the 45 for the wins, on
        // top of the 39 held.
        Assert.Equal(39 + 3 * (30 + 8 + 7), shards.GetGladiatorPieceCount());
        Assert.Equal(diamonds + 3, CurrencyMgr.Instance.Diamond);
        Assert.Empty(Roster.infoList);
        Assert.Equal(0, World.GetCanUseDorm()!.Index);
    }

    [Fact]
    public void NeedsFallOrDriftTowardsWhatTheSchoolSustains()
    {
        (LifeAttributeType Need, float Level, float Sustained, float Step)[] cases =
        [
            (LifeAttributeType.Hunger, 0.8f, 1, -5.28f),
            (LifeAttributeType.Hunger, 0.16f, 1, -3.33f),
            (LifeAttributeType.Hunger, 0.14f, 0, 0),
            (LifeAttributeType.Comfort, 0.5f, 0.6f, 5),
            (LifeAttributeType.Comfort, 0.65f, 0.6f, -5),
            (LifeAttributeType.Security, 0.15f, 0, 5),
        ];
        // Comfort moves by 5 towards the sustained level from either side. Security at 0.15 still
        // rises although the school sustains none, and hunger at 0.14 falls no further.
        Assert.All(cases, c => Assert.Equal(c.Step, Roster.GetLifeAttributeDownValue(c.Need, c.Level, c.Sustained), 0.01f));
    }

    [Fact]
    public void StressHastensTheEscapeRoll()
    {
        // An empty roster must give plain zeros and the longest interval, with no average taken
        // over nobody.
        Assert.Equal((0, 0, 1200),
            (Roster.AllGladiatorStressLevel(), Roster.AllGladiatorLifeAttributeValue(LifeAttributeType.Health), Roster.escapeCheckInterval));

        var data = Hire().GladiatorData;
        SetNeeds(data, 0);
        Assert.Equal(120, Roster.escapeCheckInterval);
        SetNeeds(data, 50);
        // The interval grows evenly with the needs, from 120 at 0 to 1200, so 50 gives 120 + 1080
        // / 2 = 660.
        Assert.Equal(660, Roster.escapeCheckInterval);
    }

    [Fact]
    public void ADuelOnMeritCountsBlowsAndATieIsAWin()
    {
        var (fighter, opponent) = (Hire().GladiatorData, Hire().GladiatorData);
        // Both are one-star hires, and each call overwrites all three saved stats, so no case
        // leaks into the next.
        bool Wins((int, int, int) own, (int, int, int) other)
        {
            (fighter.saveData.atk, fighter.saveData.def, fighter.saveData.maxHp) = own;
            (opponent.saveData.atk, opponent.saveData.def, opponent.saveData.maxHp) = other;
            return ArenaInfo.Outlasts(fighter, opponent);
        }

        Assert.True(Wins((50, 10, 100), (50, 10, 100)));
        // Equal stats favour the first fighter, and two more hit points for the opponent are
        // enough to tip the result.
        Assert.False(Wins((50, 10, 100), (50, 10, 102)));

        // A blow that armour stops still does 1.
        Assert.False(Wins((5, 10, 100), (50, 20, 100)));
        Assert.True(Wins((5, 60, 200), (50, 20, 100)));
    }

    private static void SetNeeds(GladiatorData data, float value)
    {
        foreach (var need in GladiatorData.Needs)
        {
            // The method takes a change and not a target, so the current value is subtracted: from
            // 80 to 50 it is given -30.
            data.AddLifeAttribute(need, value - data.saveData.lifeAttributeDic[need]);
        }
    }
}
