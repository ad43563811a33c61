namespace Ludus.Game.Tests.Arena;

/// <summary>A fight under way in the arena when the player leaves the school ends, and pays, as if the player had stayed.</summary>
public sealed class LeavingTests : HuntTest
{
    /// <summary>The ways out of the school that switch its world off.</summary>
    public enum Way { League, Hunt, Travel }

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
        World.BossMgr.GetBossTypeInfoWithID(1).BeCapture();
        if (isBossBattle)
            World.ArenaMgr.TestSetNextBossBattle();
        SkipTo("ARENA");
        Assert.Equal(isBossBattle, World.ArenaMgr.IsInBossBattle);
        RunUntil(() => Roster.infoList.Exists(fighter => fighter.State == (isBossBattle ? GladiatorState.AttackBoss : GladiatorState.Battle)));
        Run(2);

        GoAndComeBack(way);
        Assert.False(World.ArenaMgr.IsInBossBattle);
        Assert.Null(ArenaBeast);
        Assert.True(FirstCage.HasBossInCage);
        EndEntry();

        // Each fighter fought once, and the loot waiting in the record is what its results say.
        var results = Roster.infoList.Select(Result).ToList();
        Assert.All(results, result => Assert.True(result.IsFight));
        Assert.All(Roster.infoList, fighter => Assert.InRange(fighter.GladiatorData.saveData.winCount, 0, 1));
        Assert.Equal(results.Sum(result => result.AddGold), World.GetArenaGold(), 3);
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
        Func<GladiatorInfo, ActionBaseInfo> activityOf = entry switch
        {
            "SHOWER" => gladiator => gladiator.ShowerInfo,
            "MEALS" => gladiator => gladiator.MealInfo,
            _ => gladiator => gladiator.TrainInfo,
        };
        RunUntil(() => Roster.infoList.Exists(gladiator => gladiator.State == activityOf(gladiator).ActionState));
        int gameID = Roster.infoList.Find(gladiator => gladiator.State == activityOf(gladiator).ActionState)!.GameID;

        GoAndComeBack(way);
        var again = Roster.infoList.Find(gladiator => gladiator.GameID == gameID)!;
        RunUntil(() => activityOf(again).State == GladiatorActionState.Complete, within: 150);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFightCutShortByARestartIsFoughtAgainAndPaysOnce(bool isBossBattle)
    {
        HireMany(5);
        World.BossMgr.GetBossTypeInfoWithID(1).BeCapture();
        if (isBossBattle)
            World.ArenaMgr.TestSetNextBossBattle();
        SkipTo("ARENA");
        RunUntil(() => Roster.infoList.Exists(fighter => fighter.State == (isBossBattle ? GladiatorState.AttackBoss : GladiatorState.Battle)));
        Run(2);

        Restart(TimeSpan.FromSeconds(5));
        RunUntil(() => Roster.infoList.TrueForAll(fighter => Result(fighter).IsFight), within: 120);
        Assert.Equal(Roster.infoList.Sum(fighter => Result(fighter).AddGold), World.GetArenaGold(), 3);
        Assert.All(Roster.infoList, fighter => Assert.Equal(Result(fighter).IsWin ? 1 : 0, fighter.GladiatorData.saveData.winCount));
    }

    [Fact]
    public void ADuelCutShortPaysTheRestOfItsTicks()
    {
        var fighter = HireMany(1)[0];
        SkipTo("ARENA");
        RunUntil(() => fighter.ArenaInfo.IsStartBattle);
        double before = World.Gold;
        Run(2);

        WorldMgr.Instance.ClearCurWorld();
        double ticks = MathF.Floor(ArenaInfo.BATTLE_TIME / fighter.GetBattleIncomeInterval());
        Assert.Equal(ticks * fighter.GetGain() * 0.5, World.Gold - before, 3);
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
        RunUntil(() => !World.ArenaMgr.IsInBossBattle);
        double loot = World.GetArenaGold();

        GoAndComeBack(Way.Travel);
        Assert.Null(ArenaBeast);
        Restart();
        Run(2);
        Assert.Null(ArenaBeast);
        Assert.False(World.ArenaMgr.IsInBossBattle);
        Assert.Equal(loot, World.GetArenaGold());
    }

    private static GladiatorBattleResultInfo Result(GladiatorInfo fighter) =>
        fighter.ArenaInfo.saveData.resultList is [var today, ..] ? today.DayResult[0] : default;

    private void GoAndComeBack(Way way)
    {
        switch (way)
        {
            case Way.League:
                Game.EnterLeague();
                Run(8);
                Game.Click<PvpWindow>("Root/Btn_Closed");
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
                var worlds = WorldMgr.Instance.GetAllWorldInfo();
                worlds[0].Gold += worlds[1].UnlockCost();
                worlds[1].Unlock();
                Messages.ChangeWorld.Send(1);
                Run(8);
                Messages.ChangeWorld.Send(0);
                break;
        }
        Run(2);
    }
}
