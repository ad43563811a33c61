/*
 * Checks that what is under way in the school when the player leaves, from duels and showers to a
 * recruit walking in, is settled or carried on after the return and paid once. A test brings the
 * school to a chosen moment with SkipTo and RunUntil, leaves through GoAndComeBack or by changing
 * worlds itself, and then compares roster, gold and results. CountTicks listens from the
 * constructor on and fills paid, which tests read to tell shown income from silent income. After a
 * return, gladiators are looked up in the roster again, so the checks do not rest on objects held
 * from before.
 */
namespace Ludus.Game.Tests.Arena;

/// <summary>A fight under way in the arena when the player leaves the school ends, and pays, as if the player had stayed.</summary>
public sealed class LeavingTests : HuntTest
{
    /// <summary>The ways out of the school: three switch its world off, and the player may quit the game.</summary>
    public enum Way { League, Hunt, Travel, Restart }

    /// <summary>What a gladiator may be in the middle of when the player leaves.</summary>
    public enum Underway { Duel, Training, Shower, Meal, WalkToTheArena, Sleep }

    /// <summary>
    /// Gold summed by pop-up text, for the world with index 0 only. It grows through the whole test
    /// unless cleared, and a text that never came up is read as zero through GetValueOrDefault.
    /// </summary>
    private readonly Dictionary<string, double> paid = [];

    /// <summary>
    /// The base constructors have run by now, so the game is up when the listener is registered.
    /// GoAndComeBack registers it again after a restart.
    /// </summary>
    public LeavingTests() => CountTicks();

    /// <summary>
    /// Null while no beast stands in the arena, which is how the tests tell that a bout has been
    /// cleared away.
    /// </summary>
    private static BossView? ArenaBeast => WorldView.Current.ArenaCtrl.GetBoss();

    private static BossCageInfo FirstCage => World.BossCageMgr.GetBossCageInfo(0)!;

    [Theory]
    [InlineData(Way.League, true)]
    [InlineData(Way.Hunt, true)]
    [InlineData(Way.Travel, true)]
    [InlineData(Way.League, false)]
    [InlineData(Way.Hunt, false)]
    [InlineData(Way.Travel, false)]
    public void AFightUnderWayWhenTheSchoolIsLeftEndsAndPaysOnce(Way way, bool isBossBattle)
    {
        HireMany(5);
        // The capture gives FirstCage a beast, which must be found there after the return, in the
        // duel cases as well.
        World.BossMgr.GetBossTypeInfoWithID(1).BeCapture();
        // Has to come before SkipTo, because whether the entry is a beast battle is already
        // checked right after it.
        if (isBossBattle)
            World.ArenaMgr.TestSetNextBossBattle();
        SkipTo("ARENA");
        Assert.Equal(isBossBattle, World.ArenaMgr.IsInBossBattle);
        // Waits for real fighting, not just the start of the entry, since gladiators first have to
        // walk to the arena. The two seconds after it put the leaving in the middle of a fight.
        RunUntil(() => Roster.infoList.Exists(fighter => fighter.State == (isBossBattle ? GladiatorState.AttackBoss : GladiatorState.Battle)));
        Run(2);

        GoAndComeBack(way);
        // Checked before EndEntry, so it is the leaving and the return that must have closed the
        // bout, not the end of the timetable's entry.
        Assert.False(World.ArenaMgr.IsInBossBattle);
        Assert.Null(ArenaBeast);
        Assert.True(FirstCage.HasBossInCage);
        EndEntry();

        // Each fighter fought once, and the loot waiting in the record is what its results say.
        var results = Roster.infoList.Select(Result).ToList();
        Assert.All(results, result => Assert.True(result.IsFight));
        // A won fight that was settled twice would show here as 2.
        Assert.All(Roster.infoList, fighter => Assert.InRange(fighter.GladiatorData.saveData.winCount, 0, 1));
        Assert.Equal(results.Sum(result => result.AddGold), World.GetArenaGold(), 3);
        // For a beast battle the loot must also equal the income of a win for the whole party, so
        // a bout cut short by leaving counts as won.
        if (isBossBattle)
            Assert.Equal(Roster.infoList.Sum(fighter => fighter.GetBossBattleResultIncome(isWin: true)), World.GetArenaGold(), 3);
    }

    [Theory]
    [InlineData(Way.League, "SHOWER")]
    [InlineData(Way.Travel, "SHOWER")]
    [InlineData(Way.League, "MEALS")]
    [InlineData(Way.Travel, "MEALS")]
    [InlineData(Way.Hunt, "TRAINING")]
    public void AnActivityLeftInItsStepsIsDoneOnceTheSchoolIsBack(Way way, string entry)
    {
        HireMany(5);
        SkipTo(entry);
        // Picks the record that belongs to the entry, so that the waits below can serve all three
        // activities by comparing State with that record's ActionState. Anything but a shower or a
        // meal means training.
        Func<GladiatorInfo, ActionBaseInfo> activityOf = entry switch
        {
            "SHOWER" => gladiator => gladiator.ShowerInfo,
            "MEALS" => gladiator => gladiator.MealInfo,
            _ => gladiator => gladiator.TrainInfo,
        };
        RunUntil(() => Roster.infoList.Exists(gladiator => gladiator.State == activityOf(gladiator).ActionState));
        // The first gladiator found at it is followed by GameID, as the one object may not be the
        // roster's after the return.
        int gameID = Roster.infoList.Find(gladiator => gladiator.State == activityOf(gladiator).ActionState)!.GameID;

        GoAndComeBack(way);
        var again = Roster.infoList.Find(gladiator => gladiator.GameID == gameID)!;
        // Completion has to come from play after the return, so the wait is long enough for the
        // steps that were left.
        RunUntil(() => activityOf(again).State == GladiatorActionState.Complete, within: 150);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFightCutShortByARestartIsFoughtAgainAndPaysOnce(bool isBossBattle)
    {
        HireMany(5);
        World.BossMgr.GetBossTypeInfoWithID(1).BeCapture();
        // Without this call the same entry holds duels, which is the other case of the theory.
        if (isBossBattle)
            World.ArenaMgr.TestSetNextBossBattle();
        SkipTo("ARENA");
        RunUntil(() => Roster.infoList.Exists(fighter => fighter.State == (isBossBattle ? GladiatorState.AttackBoss : GladiatorState.Battle)));
        Run(2);

        Restart(TimeSpan.FromSeconds(5));
        // Unlike the other ways out, a restart does not settle the fight at once, so the test lets
        // it be fought again and waits until the whole roster has a result.
        RunUntil(() => Roster.infoList.TrueForAll(fighter => Result(fighter).IsFight), within: 120);
        Assert.Equal(Roster.infoList.Sum(fighter => Result(fighter).AddGold), World.GetArenaGold(), 3);
        // The count must match the single result exactly: 1 after a win, 0 after a loss. A win
        // kept from before the restart as well would make it 2.
        Assert.All(Roster.infoList, fighter => Assert.Equal(Result(fighter).IsWin ? 1 : 0, fighter.GladiatorData.saveData.winCount));
    }

    [Fact]
    public void ADuelCutShortPaysTheRestOfItsTicks()
    {
        // One fighter only, so that the gold earned comes from a single duel.
        var fighter = HireMany(1)[0];
        SkipTo("ARENA");
        RunUntil(() => fighter.ArenaInfo.IsStartBattle);
        // Read as the duel starts, so the difference below covers both the ticks paid during the
        // two seconds and those settled on leaving.
        double before = World.Gold;
        Run(2);

        double shown = paid.GetValueOrDefault("BATTLE");
        // Switches the world off directly instead of taking one of the ways out, so no hunt or
        // league adds gold of its own.
        WorldMgr.Instance.ClearCurWorld();
        // Only whole intervals pay. If the duel lasted 20 seconds and the interval were 3, 20 / 3
        // = 6.67 would give 6 ticks, each worth half of GetGain.
        double ticks = MathF.Floor(ArenaInfo.BATTLE_TIME / fighter.GetBattleIncomeInterval());
        Assert.Equal(ticks * fighter.GetGain() * 0.5, World.Gold - before, 3);

        // Paid in silence: the pop-up would come up over the league's, the field's or the next school's screen.
        Assert.Equal(shown, paid.GetValueOrDefault("BATTLE"));
        Assert.False(fighter.ArenaInfo.IsStartBattle);
        WorldMgr.Instance.ReLoadWorld(0);
    }

    [Fact]
    public void ABoutThatIsOverIsNotHeldAgainInTheSameBattle()
    {
        HireMany(5);
        World.BossMgr.GetBossTypeInfoWithID(1).BeCapture();
        World.ArenaMgr.TestSetNextBossBattle();
        SkipTo("ARENA");
        RunUntil(() => Roster.infoList.Exists(fighter => fighter.State == GladiatorState.AttackBoss));
        // The bout ends by itself here and EndEntry is not called, so the return falls in the same
        // battle, where the bout could wrongly be held again.
        RunUntil(() => !World.ArenaMgr.IsInBossBattle);
        double loot = World.GetArenaGold();

        // Travel and a restart are tried one after the other, with the loot compared only at the
        // end, so neither may bring the beast back or pay again.
        GoAndComeBack(Way.Travel);
        Assert.Null(ArenaBeast);
        Restart();
        Run(2);
        Assert.Null(ArenaBeast);
        Assert.False(World.ArenaMgr.IsInBossBattle);
        Assert.Equal(loot, World.GetArenaGold());
    }

    [Theory]
    [InlineData(Way.League, Underway.Duel)]
    [InlineData(Way.Hunt, Underway.Duel)]
    [InlineData(Way.Travel, Underway.Duel)]
    [InlineData(Way.Restart, Underway.Duel)]
    [InlineData(Way.League, Underway.Training)]
    [InlineData(Way.Hunt, Underway.Training)]
    [InlineData(Way.Travel, Underway.Training)]
    [InlineData(Way.Restart, Underway.Training)]
    [InlineData(Way.League, Underway.Shower)]
    [InlineData(Way.Hunt, Underway.Shower)]
    [InlineData(Way.Travel, Underway.Shower)]
    [InlineData(Way.Restart, Underway.Shower)]
    public void AnActivityLeftMidWayGoesOnWhereItStoodAndPaysOnce(Way way, Underway what)
    {
        var gladiator = HireMany(5)[0];
        int gameID = gladiator.GameID;
        // Needed after the return; until then the gladiator variable can be used directly.
        GladiatorInfo Again() => Roster.infoList.Find(member => member.GameID == gameID)!;
        switch (what)
        {
            case Underway.Duel:
                SkipTo("ARENA");
                // Taken together with the clearing of paid, so that the gold and the pop-ups are
                // counted from the same moment.
                double start = World.Gold;
                paid.Clear();
                RunUntil(() => gladiator.ArenaInfo.IsStartBattle);
                Run(5);
                GoAndComeBack(way);
                RunUntil(() => Roster.infoList.TrueForAll(fighter => Result(fighter).IsFight), within: 120);

                // Every duel paid its twenty seconds of ticks once, whether it was settled, fought on or fought after the return. A
                // tick that falls due in the duel's last frame may be paid or not. The clock stands, so the gold that is neither
                // the hunt's nor another pop-up's is that of the ticks, also of those paid in silence as the school was left.
                Assert.All(Roster.infoList, fighter => Assert.True(Result(fighter).IsFight));
                // The cast drops a part interval, as in a single duel. With 6 ticks a duel, five
                // fighters give 30, and the range below runs from 25 to 30: one tick of doubt for
                // each fighter.
                int most = 5 * (int)(ArenaInfo.BATTLE_TIME / gladiator.GetBattleIncomeInterval());
                double ticksPaid = World.Gold - start - paid.Where(income => income.Key != "BATTLE").Sum(income => income.Value);
                Assert.InRange(ticksPaid, Ticks(gladiator, most - 5) - 0.001, Ticks(gladiator, most) + 0.001);
                break;
            case Underway.Training:
                SkipTo("TRAINING");
                float trained = 0;
                // Adds up only the frames spent in the Train state, so the walk to the dummy does
                // not count, and leaves once more than 30 seconds are done.
                RunUntil(() => (trained += gladiator.State == GladiatorState.Train ? FrameClock.Delta : 0) > 30);
                GoAndComeBack(way);
                // The left side is true from the start, since trained is already above 30. It is
                // there to go on adding up, and must stay before the && so that it runs on each
                // check. The two seconds GoAndComeBack runs at its end are missed, so 100 seconds
                // of training may read as about 98.
                RunUntil(() => (trained += Again().State == GladiatorState.Train ? FrameClock.Delta : 0) > 0
                    && Again().TrainInfo.State == GladiatorActionState.Complete, within: 150);

                // A hundred seconds at the dummy in all, not a hundred more after the return (the first seconds back go uncounted).
                Assert.InRange(trained, 97, 101.5);
                break;
            case Underway.Shower:
                SkipTo("SHOWER");
                // One step is finished and another is in use, so the leaving interrupts the second
                // of three.
                RunUntil(() => gladiator.ShowerInfo.GetCompleteStep().Length == 1 && gladiator.State == GladiatorState.Shower);
                GoAndComeBack(way);
                int steps = 0;
                // Starting from None makes a gladiator who is already washing at the first look
                // count as one step.
                var last = GladiatorState.None;
                RunUntil(() =>
                {
                    var state = Again().State;
                    // Counts entries into the state, not frames: Shower, Shower, Move, Shower
                    // gives 2.
                    steps += state == GladiatorState.Shower && last != GladiatorState.Shower ? 1 : 0;
                    last = state;
                    return Again().ShowerInfo.State == GladiatorActionState.Complete;
                }, within: 150);

                // The sink, toilet or tub used before leaving, and paid for, is not used again.
                Assert.Equal(2, steps);
                break;
        }
    }

    [Theory]
    [InlineData(Underway.Shower, "SHOWER")]
    [InlineData(Underway.Meal, "MEALS")]
    [InlineData(Underway.Training, "TRAINING")]
    [InlineData(Underway.WalkToTheArena, "ARENA")]
    [InlineData(Underway.Sleep, "SLEEP")]
    public void AnActivityWhoseEntryEndsWhileTheSchoolIsAwayIsSettledOnItsReturn(Underway what, string entryName)
    {
        var gladiator = HireMany(1)[0];
        SkipTo(entryName);
        // Stops in the middle of the activity, before it has given all it gives. For the arena
        // that is the walk there, before any duel has begun.
        RunUntil(() => what switch
        {
            Underway.Shower => gladiator is { State: GladiatorState.Shower, ShowerInfo: var shower } && shower.GetCompleteStep().Length == 1,
            Underway.Meal => gladiator.State == GladiatorState.Eat,
            Underway.Training => gladiator.State == GladiatorState.Train,
            Underway.WalkToTheArena => gladiator is { State: GladiatorState.Move, NextState: GladiatorState.Battle },
            _ => gladiator.State == GladiatorState.Sleep,
        });
        // What the return is expected to add to each need. It stays empty for the walk to the
        // arena, so there the needs must remain at zero.
        var bonus = new Dictionary<LifeAttributeType, float>();
        void Add(ActionAreaType facility, int stage)
        {
            // Gains are added together, because two steps of a shower may raise the same need.
            foreach ((var need, float gain) in World.GetSceneInfo<BaseSceneInfo>(facility).GetFirstBoughtItem(stage)!.GetCurLifeAttributeDic())
                bonus[need] = bonus.GetValueOrDefault(need) + gain;
        }
        switch (what)
        {
            case Underway.Shower:
                // The step finished before leaving is left out: its gain came before the needs are
                // set to zero below, and must not be given a second time.
                foreach (int step in Enumerable.Range(0, 3).Except(gladiator.ShowerInfo.GetCompleteStep())) Add(ActionAreaType.BathRoom, step);
                break;
            case Underway.Meal: Add(ActionAreaType.DinnerHall, MealInfo.CounterStep); break;
            case Underway.Training: Add(ActionAreaType.TrainArea, 0); break;
            case Underway.Sleep:
                bonus = new(gladiator.DormInfo!.GetDormItemInfoByDic(UpgradeItemType.DormBed)!.GetCurLifeAttributeDic());
                break;
        }
        var needs = gladiator.GladiatorData.saveData.lifeAttributeDic;
        // With all needs at zero, what they hold after the return is exactly what the return gave.
        // The check clamps the expected sum to 0 to 100, so gains of 120 would be expected as 100.
        foreach (var need in Enum.GetValues<LifeAttributeType>()) needs[need] = 0;

        // Away in the next school until the entry is over; nothing is run in between, so only the return changes the needs.
        UnlockSecondWorld();
        // Sent directly, because GoAndComeBack would let the game run while away and again after
        // the return.
        Messages.ChangeWorld.Send(1);
        ReleaseClock();
        var entry = ScheduleMgr.Instance.GetSchedule(entryName, 1)!;
        // The full hour after the one the entry ends in, with overTime in minutes. An end at 630
        // gives 10 + 1, so 11:00; an end at 1500, past midnight, gives 25 % 24 + 1, so 2:00.
        GameTimeMgr.Instance.SetTime(entry.overTime / 60 % 24 + 1, 0);
        Messages.ChangeWorld.Send(0);

        var again = Roster.infoList[0];
        Assert.All(Enum.GetValues<LifeAttributeType>(), need =>
            Assert.Equal(Math.Clamp(bonus.GetValueOrDefault(need), 0, 100), again.GladiatorData.saveData.lifeAttributeDic[need], 3));
        switch (what)
        {
            case Underway.Shower: Assert.Equal(GladiatorActionState.Complete, again.ShowerInfo.State); break;
            case Underway.Meal: Assert.Equal(GladiatorActionState.Complete, again.MealInfo.State); break;
            case Underway.WalkToTheArena:
                Assert.True(Result(again) is { IsFight: true, IsHurt: false });
                // Here the ticks do arrive as BATTLE income, and for the whole duel, since none of
                // it was fought before leaving.
                Assert.Equal(Ticks(again, (int)(ArenaInfo.BATTLE_TIME / again.GetBattleIncomeInterval())), paid.GetValueOrDefault("BATTLE"), 3);
                Assert.Equal(Result(again).AddGold, World.GetArenaGold(), 3);
                break;
        }
    }

    /// <summary>What may be going on in the yard, outside the timetable's activities, when the player leaves.</summary>
    public enum InTheYard { CartWaiting, RecruitWalkingIn, Stretcher, ToTheInfirmary, Riding, Building }

    [Theory]
    [InlineData(Way.League, InTheYard.CartWaiting)]
    [InlineData(Way.Hunt, InTheYard.CartWaiting)]
    [InlineData(Way.Travel, InTheYard.CartWaiting)]
    [InlineData(Way.Restart, InTheYard.CartWaiting)]
    [InlineData(Way.League, InTheYard.RecruitWalkingIn)]
    [InlineData(Way.Hunt, InTheYard.RecruitWalkingIn)]
    [InlineData(Way.Travel, InTheYard.RecruitWalkingIn)]
    [InlineData(Way.Restart, InTheYard.RecruitWalkingIn)]
    [InlineData(Way.League, InTheYard.Stretcher)]
    [InlineData(Way.Hunt, InTheYard.Stretcher)]
    [InlineData(Way.Travel, InTheYard.Stretcher)]
    [InlineData(Way.Restart, InTheYard.Stretcher)]
    [InlineData(Way.League, InTheYard.ToTheInfirmary)]
    [InlineData(Way.Hunt, InTheYard.ToTheInfirmary)]
    [InlineData(Way.Travel, InTheYard.ToTheInfirmary)]
    [InlineData(Way.Restart, InTheYard.ToTheInfirmary)]
    [InlineData(Way.League, InTheYard.Riding)]
    [InlineData(Way.Hunt, InTheYard.Riding)]
    [InlineData(Way.Travel, InTheYard.Riding)]
    [InlineData(Way.Restart, InTheYard.Riding)]
    [InlineData(Way.League, InTheYard.Building)]
    [InlineData(Way.Hunt, InTheYard.Building)]
    [InlineData(Way.Travel, InTheYard.Building)]
    [InlineData(Way.Restart, InTheYard.Building)]
    public void WhatGoesOnInTheYardIsNeitherLostNorStuckAfterTheReturn(Way way, InTheYard what)
    {
        HireMany(6);
        int members = Roster.GetGladiatorCount();
        var patient = Roster.infoList[0];
        int gameID = patient.GameID;
        // Reads gameID at the time of the call, so it follows the recruit once the
        // RecruitWalkingIn case has put his number there.
        GladiatorInfo Again() => Roster.infoList.Find(member => member.GameID == gameID)!;
        // Filled only in the two cases with the cart, and read only in those.
        int[] seats = [];
        double[] prices = [];
        var site = World.GetLastDorm(needUnlock: false)!.GetBuildProxy();
        float secondsLeft = 0;
        switch (what)
        {
            case InTheYard.CartWaiting or InTheYard.RecruitWalkingIn:
                SkipTo("HorseCome");
                RunUntil(() => Roster.hasWaitRecruitGladiator);
                seats = [.. Enumerable.Range(0, 3).Select(seat => Roster.GetHorseCarGladiaInfo(seat)!.GameID)];
                prices = [.. Enumerable.Range(0, 3).Select(seat => Roster.GetHorseCarGladiaInfo(seat)!.recruitCost)];
                // The case for the waiting cart ends here; the rest recruits the gladiator from
                // seat 0.
                if (what == InTheYard.CartWaiting)
                    break;
                // Built before recruiting, so that he has a dormitory to be taken to.
                BuildDorm();
                var recruit = Roster.GetHorseCarGladiaInfo(0)!;
                recruit.BeRecruit(isFree: true);
                // From here on Again finds the recruit instead of the patient, and the roster is
                // expected to be one larger.
                gameID = recruit.GameID;
                members++;
                RunUntil(() => recruit.State == GladiatorState.TakeToDorm);
                break;
            case InTheYard.Stretcher:
                patient.SwitchState(GladiatorState.CarryHurt);
                // The rescue view may still be null in the first frames, which counts as not there
                // yet.
                RunUntil(() => WorldView.Current.RescueCtrl.GetRescueView(0)?.State == RescueState.CarryHurt);
                break;
            case InTheYard.ToTheInfirmary:
                Infirmary.Unlock();
                // The injury comes before the change of state, so that he waits for the infirmary
                // as a hurt gladiator.
                Game.Injure(patient);
                patient.SwitchState(GladiatorState.WaitToHealthRoom);
                RunUntil(() => WorldView.Current.RescueCtrl.GetRescueView(0)?.State == RescueState.TohealthRoom);
                break;
            case InTheYard.Riding:
                World.TestAllMax();
                patient.GiveHorse();
                SkipTo("ARENA");
                // Both conditions are needed: he must be in the saddle and in his duel, so that
                // the horse is out when the school is left.
                RunUntil(() => patient.GladiatorView!.IsOnHorse() && patient.ArenaInfo.IsStartBattle);
                break;
            case InTheYard.Building:
                site.StartBuild();
                Run(3);
                // Read after three seconds of building, as the mark that the time left is compared
                // with after the return.
                secondsLeft = site.SecondsLeft;
                break;
        }

        GoAndComeBack(way);
        // Catches a gladiator lost on the way as well as a recruit entered twice.
        Assert.Equal(members, Roster.GetGladiatorCount());
        switch (what)
        {
            case InTheYard.CartWaiting:
                // The same three wait at the cart, at the prices they were offered at, and may be recruited.
                RunUntil(() => Roster.hasWaitRecruitGladiator);
                // Compares the order too, so the three must sit in the same seats as before.
                Assert.Equal(seats, Enumerable.Range(0, 3).Select(seat => Roster.GetHorseCarGladiaInfo(seat)!.GameID));
                // Checked apart from the comparison, which would also pass if the prices were zero
                // both before and after.
                Assert.All(prices, price => Assert.True(price > 0));
                Assert.Equal(prices, Enumerable.Range(0, 3).Select(seat => Roster.GetHorseCarGladiaInfo(seat)!.recruitCost));
                Assert.Equal(HorseCarState.Wait, WorldView.Current.HorseCarCtrl.State);
                break;
            case InTheYard.RecruitWalkingIn:
                // Home in its dormitory, its seat on the cart still its own, and no guard left escorting nobody.
                RunUntil(() => Again().State == GladiatorState.StayInDorm);
                Assert.NotNull(Again().DormInfo);
                Assert.Equal(seats, Enumerable.Range(0, 3).Select(seat => Roster.GetHorseCarGladiaInfo(seat)!.GameID));
                Assert.True(Roster.GetHorseCarGladiaInfo(0)!.IsRecruited);
                Assert.DoesNotContain(World.GetEmployeeMgr(EmployeeType.Soldier).infoList, guard => guard.State == EmployeeState.Soldier_Escort);
                break;
            case InTheYard.Stretcher:
                // Carried off: hurt, out of sight, waiting for the player's care.
                Assert.Equal(GladiatorState.Hurt, Again().State);
                Assert.Equal(0, WorldView.Current.RescueCtrl.GetRescueCount());
                Assert.False(Again().GladiatorView!.ItemGO.IsShown);
                break;
            case InTheYard.ToTheInfirmary:
                // In its bed, its stay counting down.
                Assert.Equal(GladiatorState.InHealthRoom, Again().State);
                Assert.NotNull(Again().GladiatorView!.userPoint);
                Assert.Equal(0, WorldView.Current.RescueCtrl.GetRescueCount());
                // A stay in its first half shows that he was neither healed by the trip nor left
                // without a running countdown.
                Assert.InRange(Again().GetInHealthRoomProgress(), 0, 0.5f);
                break;
            case InTheYard.Riding:
                // The duel is over, or fought out after a restart, and the rider comes home on foot with the horse put away.
                RunUntil(() => Result(Again()).IsFight && Again().State == GladiatorState.StayInDorm, within: 90);
                Assert.False(Again().GladiatorView!.IsOnHorse());
                Assert.False(GladiatorHorseMgr.Instance.GetHorse(Again().GladiatorData.GetWorn(EquipType.Horse)!)!.IsShow);
                break;
            case InTheYard.Building:
                // Still going, neither begun again nor lost; a school that is away stands still.
                var again = World.GetLastDorm(needUnlock: false)!.GetBuildProxy();
                Assert.True(again.IsBuilding);
                // More time left than before would mean the work began again. From 50 seconds,
                // anything from 30 to 50 passes, which leaves room for the time that runs around
                // the trip.
                Assert.InRange(again.SecondsLeft, secondsLeft - 20, secondsLeft);
                break;
        }
    }

    [Fact]
    public void ABattleThatClosedBeforeTheSchoolWasLeftCountsOnceTowardsTheNextBout()
    {
        HireMany(2);
        World.BossMgr.GetBossTypeInfoWithID(1).BeCapture();
        // Starts at 3, so that the one battle closed by EndEntry brings it to 2 while the school
        // is still there.
        World.ArenaMgr.saveData.BossBattleCD = 3;
        SkipTo("ARENA");
        EndEntry();
        Assert.Equal(2, World.ArenaMgr.saveData.BossBattleCD);

        // Back in the middle of the next battle, which began while the school was away: only a battle that closed unseen is counted.
        UnlockSecondWorld();
        Send.SendMsg(SendType.ChangeWorld, 1);
        ReleaseClock();
        // Five minutes into the later battle, split into hours and minutes: a start at 600 gives
        // 605, so 10:05.
        int minute = ScheduleMgr.Instance.GetSchedule("ARENA", 2)!.startTime + 5;
        GameTimeMgr.Instance.SetTime(minute / 60, minute % 60);
        Run(2);
        Send.SendMsg(SendType.ChangeWorld, 0);
        Run(2);
        // Counting the closed battle again on the return would give 1.
        Assert.Equal(2, World.ArenaMgr.saveData.BossBattleCD);
    }

    /// <summary>
    /// A fighter without any record gets the default, whose IsFight is false, so the tests can wait
    /// on this before the first fight is over.
    /// </summary>
    private static GladiatorBattleResultInfo Result(GladiatorInfo fighter) =>
        fighter.ArenaInfo.saveData.resultList is [var today, ..] ? today.DayResult[0] : default;

    private void GoAndComeBack(Way way)
    {
        // Each way ends in the first school again, and the two seconds after the switch let the
        // return take effect before a test looks.
        switch (way)
        {
            case Way.League:
                Game.EnterLeague();
                Run(8);
                Game.Click<PvpWindow>("Root/Btn_Closed");
                // Waits for the switch window to close as well, since the league can be over while
                // the screen is still covered.
                RunUntil(() => !PvpMgr.Instance.IsInPVP && !SwitchWindow.Instance.hasOpen);
                break;
            case Way.Hunt:
                // A beast that is caged already lets the party go home at once.
                Hunt.GetCurBossWorldInfo().GetBossTypeInfo().BeCapture();
                Game.Challenge();
                Game.FellBeast();
                Game.ClickWhenReady<FieldOverWindow>("Root/Btn_OK");
                Game.WaitUntilHome();
                break;
            case Way.Travel:
                // The second world has to be unlocked before the player can travel there.
                UnlockSecondWorld();
                Messages.ChangeWorld.Send(1);
                Run(8);
                Messages.ChangeWorld.Send(0);
                break;
            case Way.Restart:
                Restart();
                CountTicks();
                break;
        }
        Run(2);
    }

    private static void UnlockSecondWorld()
    {
        var worlds = WorldMgr.Instance.GetAllWorldInfo();
        // The price is handed over first, so unlocking does not depend on what the school has
        // earned.
        worlds[0].Gold += worlds[1].UnlockCost();
        worlds[1].Unlock();
    }

    /// <summary>Adds up the gold of the first school's income pop-ups by their text, such as the ticks of duels.</summary>
    private void CountTicks() => Send.RegisterMsg(SendType.AddIncomeItem, args =>
    {
        // The message carries the gold first and the text second. Income sent while another world
        // is the logged one is left out.
        if (WorldMgr.Instance.LogWorldIndex == 0)
            paid[(string)args[1]] = paid.GetValueOrDefault((string)args[1]) + (double)args[0];
    });

    /// <summary>The gold of so many ticks of a duel.</summary>
    private static double Ticks(GladiatorInfo fighter, int count) => count * fighter.GetGain() * 0.5;
}
