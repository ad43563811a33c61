/*
 * Times the activities of the daily schedule and checks what they pay and leave behind. A test
 * hires gladiators, skips to a schedule entry and runs the game until a state is reached, mostly
 * through SecondsIn, which measures one spell in a state. Because that helper returns when the
 * state is left, successive calls time successive spells. The duel and pop-up tests also watch
 * gold, result lists and pool sizes over the same run.
 */
namespace Ludus.Game.Tests.Gladiators;

public sealed class ActivityTests : SchoolTest
{
    [Fact]
    public void AMealIsQueuedForTakesItsTwoStepsAndIsNotRepeatedAfterARestart()
    {
        var gladiator = Hire();
        SkipTo("MEALS");
        RunUntil(() => gladiator.State == GladiatorState.WaitLine);
        // The elements are evaluated from left to right, so the first call times the 3 s step and
        // the second the 12 s step.
        Assert.Equal([3, 12], [SecondsIn(gladiator, GladiatorState.Eat), SecondsIn(gladiator, GladiatorState.Eat)]);

        Restart();

        Run(3);
        // The meal entry is still current after the restart, so staying in the dorm shows that the
        // finished meal was remembered.
        Assert.Equal(("MEALS", GladiatorState.StayInDorm), (ScheduleMgr.Instance.GetCurGladiatorSchedule()!.refSchedule.Name, Roster.infoList[0].State));
    }

    [Fact]
    public void AWashTakesEachOfItsStepsOnce()
    {
        var gladiator = Hire();
        World.TestAllMax();
        SkipTo("SHOWER");
        // The steps may come in any order, hence the sorting. A repeated or skipped step would
        // change the three lengths.
        Assert.Equal([3, 6, 9], Enumerable.Range(0, 3).Select(_ => SecondsIn(gladiator, GladiatorState.Shower)).Order());
        Assert.Equal(GladiatorState.StayInDorm, gladiator.NextState);
    }

    [Fact]
    public void TrainingPaysEveryTwoSecondsAndEndsAfterAHundred()
    {
        var gladiator = Hire();
        SkipTo("TRAINING");
        // Read before training starts so that the difference covers every payment. A hundred
        // seconds at one payment every two give at most 50.
        double gold = World.Gold;
        double pay = World.GetSceneInfo<TrainAreaInfo>(ActionAreaType.TrainArea).GetUpgradeInfo(0).GetCurIncome();

        Assert.Equal(100, SecondsIn(gladiator, GladiatorState.Train));
        Assert.InRange((World.Gold - gold) / pay, 48, 50);
    }

    [Fact]
    public void TheSchoolsPopUpsAreMadeAheadSoThatNeitherTrainingNorItsEndMakesAny()
    {
        var school = HireMany(3);
        World.TestAllMax();
        SkipTo("TRAINING");
        RunUntil(() => school.TrueForAll(gladiator => gladiator.State == GladiatorState.Train));
        var (needs, pay, coins) =
            (ComponentPoolMgr<LifeAttributeCountProxy>.GetPool(), ComponentPoolMgr<EarnTextProxy>.GetPool(), ComponentPoolMgr<MoneyProxy>.GetPool());
        // The stock holds one needs pop-up per gladiator and attribute type.
        Assert.Equal(school.Count * Enum.GetValues<LifeAttributeType>().Length, needs.Count);
        // The stock may still be filling when training starts, so the sizes are noted only once it
        // has reached these amounts.
        RunUntil(() => pay.Count >= 2 * school.Count && coins.Count >= 8 * school.Count);
        var made = (needs.Count, pay.Count, coins.Count);

        // Every gladiator is paid every two seconds, each pay with its figure and burst of coins.
        var shown = new HashSet<Node>();
        // The set counts a reused coin once, so it measures how many different coins were seen in
        // these frames. The bound below comes to one burst per gladiator.
        for (int frame = 0; frame < 600; frame++)
        {
            Game.Step();
            shown.UnionWith(World.WorldView.OtherRoot.Children.Where(node => node.Name == PopUpStock.CoinTemplate && node.IsShown));
        }
        Assert.True(shown.Count > 2 * GladiatorView.CoinsPerBurst * school.Count / 2, $"{shown.Count} coins shown");

        EndEntry();
        shown.Clear();
        for (int frame = 0; frame < 90; frame++)
        {
            Game.Step();
            shown.UnionWith(World.WorldView.OtherRoot.Children.Where(node => node.Name == PopUpStock.NeedsTemplate && node.IsShown));
        }
        // Everybody shows at least one needs pop-up when training ends, and no more can be seen
        // than the pool holds.
        Assert.InRange(shown.Count, school.Count, needs.Count);
        // Unchanged sizes prove that the payments and the end of training were served from stock.
        Assert.Equal(made, (needs.Count, pay.Count, coins.Count));
    }

    [Fact]
    public void ADuelPaysAsItRunsAndLeavesLootAndARecordOfTwoDays()
    {
        var gladiator = Hire();
        SkipTo("ARENA");
        double gold = World.Gold;
        RunUntil(() => ArenaInfo.HasNewResult);

        var days = gladiator.ArenaInfo.saveData.resultList;
        var result = days[0].DayResult[0];
        // The running pay goes straight to the school's gold in units of 200. The loot is kept
        // apart as arena gold: 1600 and two pieces for a win, 800 and one piece for a defeat.
        Assert.InRange((World.Gold - gold) / 200, 10, 11);
        Assert.Equal(result.IsWin ? (1600, 2, 1) : (800, 1, 0),
            (World.GetArenaGold(), World.GetArenaGladiatorPiece(), gladiator.GladiatorData.saveData.winCount));

        // One duel to an entry.
        RunUntil(() => gladiator.State == GladiatorState.StayInDorm);
        Run(3);
        Assert.Equal(GladiatorState.StayInDorm, gladiator.State);

        Restart();
        Roster.NewDay();
        // Index 0 is the current day, so one new day moves the result to index 1 and a second
        // pushes it out of the list.
        Assert.Equal(result, Roster.infoList[0].ArenaInfo.saveData.resultList[1].DayResult[0]);
        Roster.NewDay();
        Assert.Equal([false, false], Roster.infoList[0].ArenaInfo.saveData.resultList.Select(day => day.DayResult[0].IsFight));
    }

    [Fact]
    public void ALargeSchoolWithoutAnInfirmaryHasTwoUnskilledFightersHurt()
    {
        var school = HireMany(7);
        // Four skilled fighters leave three who could be hurt, of whom exactly two are.
        school.GetRange(0, 4).ForEach(info => info.GladiatorData.SetSkill(100));
        SkipTo("ARENA");
        // The result count applies to both states. Without it, gladiators who have not yet left
        // the dorm would end the wait at once.
        RunUntil(() => school.TrueForAll(info =>
            info.State is GladiatorState.Hurt or GladiatorState.StayInDorm && info.ArenaInfo.saveData.resultList.Count > 0), within: 120);

        Assert.Equal([false, false], Roster.hurtGladiatorInfoList.Select(info => info.HasSkill()));
        Assert.True(Infirmary.saveData.CanUnlock);
    }

    /// <summary>Waits for a state and times it, in whole seconds.</summary>
    private int SecondsIn(GladiatorInfo gladiator, GladiatorState state)
    {
        // A spell already under way is timed from now on, so call this before the state begins.
        RunUntil(() => gladiator.State == state);
        double start = FrameClock.Time;
        RunUntil(() => gladiator.State != state, within: 120);
        // Rounding absorbs the frame or so by which each change of state is noticed late.
        return (int)Math.Round(FrameClock.Time - start);
    }
}
