/*
 * Plays hunts from the felled beast through the ropes to the cage, and then the arena bouts in
 * which caged beasts fight. The tests press the game's own buttons, let time pass until a phase or
 * a state is reached, and read the outcome from views, cages and saved data. Restart shows what
 * outlives the running game. Tests that only need a caged beast skip the hunt with Catch, which
 * captures the given kinds directly.
 */
namespace Ludus.Game.Tests.Arena;

/// <summary>Catching beasts, and what they do once they are caged.</summary>
public sealed class CaptureTests : HuntTest
{
    private static BubbleDiamondCtrl Bubbles => WorldView.Current.BubbleDiamondCtrl;

    private static BossView? ArenaBeast => WorldView.Current.ArenaCtrl.GetBoss();

    [Fact]
    public void TheFirstBeastIsRopedCagedAndPaysDiamonds()
    {
        HireMany(5);
        var stage = Game.Challenge();
        Game.FellBeast();
        Game.ClickWhenReady<FieldOverWindow>("Root/Btn_Hunt");

        // Nobody can be hurt once the beast is down, so the bars go as the hunters set off for the ropes, not as each one arrives.
        Game.PassUntil(() => Phase == BossBattleState.CaptureBoss, 5);
        Game.Step();
        Assert.Contains(stage.BossGladiatorMgr.infoList, member => member.State == GladiatorState.Move);
        Assert.All(stage.BossGladiatorMgr.infoList, member => Assert.False(member.View!.ItemGO.GetBelow<GladiatorHpUIProxy>()!.IsShown));
        Game.Pass(4);
        var ropes = stage.View.GladiatorRoot.Parent!.Child("RopeRoot").Children;
        // A hunter counts as holding on when the marked point of its model lies within 0.01 of the
        // end of one of the ropes.
        Assert.All(stage.BossGladiatorMgr.infoList, member =>
            Assert.Contains(ropes,
                rope => Vector3.Distance(rope.Child("point01").Position, member.View!.ItemGO.Require<GetObjectProxy>().obj1.Position) < 0.01f));
        Assert.InRange(FieldBattleWindow.Instance.Node.Control<Picture>("Root/slider_hunt/slider").Fill, 0.5f, 0.8f);
        Assert.All(stage.BossGladiatorMgr.infoList, member => Assert.Equal("pull", member.View!.ItemGO.GetBelow<Animator>()!.State));
        Assert.All(stage.BossGladiatorMgr.infoList, member => Assert.False(member.View!.ItemGO.GetBelow<GladiatorHpUIProxy>()!.IsShown));

        // The team heaves in rhythms of its own: at any one moment most pairs of hunters lean back on the rope by different amounts.
        float[] leans = [.. stage.BossGladiatorMgr.infoList.Select(member => member.View!.ItemGO)
            .Select(model => Rotations.Angle(model.Subtree().First(node => node.Name == "Chest").Up, model.Up))];
        // Counts each pair once. Five hunters make 5 × 4 / 2 = 10 pairs, of which at most 4 may
        // lean within 4 degrees of each other.
        int alike = leans.SelectMany((lean, i) => leans.Skip(i + 1).Where(other => MathF.Abs(other - lean) < 4)).Count();
        Assert.True(2 * alike < leans.Length * (leans.Length - 1) / 2, $"the hunters lean {string.Join(", ", leans.Select(lean => $"{lean:0}°"))}");
        Assert.Equal("Struggle", stage.View.GetBoss().ItemGO.GetBelow<Animator>()!.State);

        LeaveCapture(isCaught: true);
        Assert.True(Cage(0).HasBossInCage);
        double diamonds = CurrencyMgr.Instance.Diamond;
        Game.Click(Bubbles.GetBubbleDiamond(Cage(0))!.Node);
        Assert.Equal(diamonds + 1, CurrencyMgr.Instance.Diamond);
        // Once the diamond is taken, the next has to come after 180 s, neither sooner nor later.
        Assert.Equal(180, SecondsUntil(Bubbles.HasBubbleDiamond, 190), 0.2f);

        Restart();
        Assert.Equal(1, Cage(0).GetBoss()!.BossID);
    }

    [Fact]
    public void LuckIsPaidBackAndARetryAlwaysSucceeds()
    {
        FightHarmlessBeast(level: 2);
        bool isLucky = WinAndPull();
        LeaveCapture(isLucky);
        FightHarmlessBeast(level: 3);
        // Whatever chance gave at first, the second pull gives the opposite: a catch and then an
        // escape, or the reverse. So one beast is caged either way, and the next result is left to
        // chance again.
        Assert.Equal(!isLucky, WinAndPull());
        LeaveCapture(!isLucky);
        Assert.Equal((1, NextCaptureResult.Random), (World.BossCageMgr.GetCaptureBossCount(), Hunt.saveData.NextCaptureResult));

        Hunt.saveData.NextCaptureResult = NextCaptureResult.Fail;
        FightHarmlessBeast(level: 4);
        Assert.False(WinAndPull());
        Game.ClickWhenReady<HuntWindow>("Root/Hunt_lose/Btn_TryAgine");
        Game.PassUntil(() => Phase == BossBattleState.CaptureBoss, 5);
        LeaveCapture(isCaught: true);
        // Cage 0 holds the one beast caught in the first two pulls, so the retry fills cage 1.
        Assert.Equal(4, Cage(1).GetBoss()!.BossID);
    }

    /// <summary>
    /// The moments at which the game is quit, in the order in which a hunt reaches them. The test
    /// plays on to the given one and restarts there.
    /// </summary>
    public enum CutOff { LastBlow, VictoryScreen, Ropes, EscapeScreen, RetryRopes }

    [Theory]
    [InlineData(CutOff.LastBlow, true)]
    [InlineData(CutOff.VictoryScreen, true)]
    [InlineData(CutOff.Ropes, true)]
    [InlineData(CutOff.EscapeScreen, false)]
    [InlineData(CutOff.RetryRopes, true)]
    public void AQuitDuringTheCaptureKeepsWhatTheVictoryEarnedAndPaysItOnce(CutOff cutOff, bool isCaged)
    {
        var stage = FightHarmlessBeast(level: 2);
        int kind = stage.saveData.BossID;
        // The first pull is set to fail, or the escape screen and the retry could not be reached.
        // It also sharpens the earlier rows: a quit before the escape is shown has to leave the
        // beast caged all the same.
        Hunt.saveData.NextCaptureResult = NextCaptureResult.Fail;
        Game.FellBeast();
        Game.PassUntil(() => Phase == BossBattleState.BattleOver, 2);
        if (cutOff == CutOff.VictoryScreen)
            Game.PassUntil(() => Shows<FieldOverWindow>("Root/Btn_Hunt"), 10);
        if (cutOff is CutOff.Ropes or CutOff.EscapeScreen or CutOff.RetryRopes)
            Game.ClickWhenReady<FieldOverWindow>("Root/Btn_Hunt");
        if (cutOff is CutOff.EscapeScreen or CutOff.RetryRopes)
            Game.PassUntil(() => HuntWindow.Instance.IsOpen, 10);
        if (cutOff == CutOff.RetryRopes)
            Game.ClickWhenReady<HuntWindow>("Root/Hunt_lose/Btn_TryAgine");
        if (cutOff is CutOff.Ropes or CutOff.RetryRopes)
        {
            // Half way through the pull.
            Game.PassUntil(() => Phase == BossBattleState.CaptureBoss, 5);
            Game.Pass(4);
            Assert.InRange(FieldBattleWindow.Instance.Node.Control<Picture>("Root/slider_hunt/slider").Fill, 0.2f, 0.9f);
        }

        (double gold, double diamonds, int wins) = (World.Gold, CurrencyMgr.Instance.Diamond, Hunt.saveData.WinCount);
        Restart();
        Assert.False(BossWorldMgr.IsInBattleBoss);
        Assert.Equal((3, wins, diamonds), (Hunt.saveData.Level, Hunt.saveData.WinCount, CurrencyMgr.Instance.Diamond));
        // Gold may grow a little across the restart, but by no more than half the reward: with a
        // reward of 100 that is 50, so paying it a second time would fail here.
        Assert.InRange(World.Gold - gold, -1, Math.Max(1, stage.RewardMoney / 2));
        Assert.Equal(isCaged ? kind : null, Cage(0).GetBoss()?.BossID);
        Assert.Equal(isCaged, World.BossMgr.GetBossTypeInfoWithID(kind).saveData.IsBeCapture);

        Restart();
        // What the first restart settled must not be settled again by the second, which would cage
        // the beast twice.
        Assert.Equal(isCaged ? 1 : 0, World.BossCageMgr.GetCaptureBossCount());
    }

    [Fact]
    public void CagedBeastsTakeTurnsInTheArenaFiveBoutsApart()
    {
        HireMany(5);
        Catch(1, 2);
        Assert.False(HoldBout());
        World.BossCageMgr.BurnDiamondOut(randomCage: false, 0);

        SkipTo("ARENA");
        // The beast in the arena is the one from cage 0, so its cage stands empty and its waiting
        // diamond is gone.
        Assert.False(Cage(0).HasBossInCage || Bubbles.HasBubbleDiamond());
        RunUntil(() => Roster.infoList.Exists(fighter => fighter.State == GladiatorState.AttackBoss));
        float start = FrameClock.Time;
        RunUntil(() => Roster.infoList.Exists(fighter => fighter.State == GladiatorState.BeBossHit), 20);
        RunUntil(() => !World.ArenaMgr.IsInBossBattle);
        // Timed from the first fighter seen attacking to the end of the battle.
        Assert.Equal(25, FrameClock.Time - start, 0.2f);
        RunUntil(() => WorldView.Current.OtherRoot.Children.Count(node => node is { Name: "Coin", Active: true }) > 15, 3);
        Run(6);
        Assert.True(World.GetArenaGold() > 0);
        Assert.DoesNotContain(Roster.infoList, fighter => fighter.State is GladiatorState.AttackBoss or GladiatorState.BeBossHit);

        EndEntry();
        EndEntry();
        Assert.True(Cage(0).HasBossInCage);
        // Select is lazy, so the five bouts are held one after another as the assertion reads
        // them. They are ordinary ones; the sixth then brings the beast of cage 1.
        Assert.Equal([false, false, false, false, false], Enumerable.Range(0, 5).Select(_ => HoldBout()));
        SkipTo("ARENA");
        Assert.Equal(Cage(1).GetBoss()!.GetBossName(), ArenaBeast!.ItemGO.Name);
    }

    [Fact]
    public void TheEndOfABossBattleDoesNotFreeAFighterWhoRanAway()
    {
        var fighter = HireMany(5)[0];
        Catch(1);
        World.ArenaMgr.TestSetNextBossBattle();
        SkipTo("ARENA");
        RunUntil(() => fighter.State == GladiatorState.AttackBoss);

        fighter.SwitchState(GladiatorState.Escape);
        // The others leave their battle states when it ends, but a fighter who has run away must
        // keep his. Five more seconds would show a change that comes late.
        RunUntil(() => !World.ArenaMgr.IsInBossBattle);
        Run(5);

        Assert.Equal(GladiatorState.Escape, fighter.State);
    }

    [Fact]
    public void ComingAndGoingNeitherSkipsABossBattleNorWakesACagedBeast()
    {
        HireMany(5);
        Catch(1);
        Assert.False(HoldBout());
        // The timetable runs on while the world is cleared, and the world comes back during a
        // later bout. The boss battle that was due has to be on then.
        WorldMgr.Instance.ClearCurWorld();
        SkipTo("ARENA", occurrence: 2);
        WorldMgr.Instance.ReLoadWorld(0);
        Assert.True(World.ArenaMgr.IsInBossBattle);

        // Sent home before it has woken, it must not nap there.
        var model = ArenaBeast!.ItemGO;
        WorldView.Current.ArenaCtrl.ClearBoss();
        var inCage = Cage(0).View!.bossGO!;
        // With the model switched on again, a wake-up still pending could show in its animator
        // during the second that follows.
        model.Active = true;
        Game.Pass(1);
        Assert.All([model, inCage], beast => Assert.NotEqual("AwakeIdle", beast.GetBelow<Animator>()!.State));
    }

    [Fact]
    public void AModelForgetsTheHuntThatItWonBeforeItEntersTheArena()
    {
        Catch(2);
        var party = FightHarmlessBeast().BossGladiatorMgr;
        var model = Beast.ItemGO;
        // This time the beast wins: the wait ends when no hunter is left in the fight.
        Game.PassUntil(() => !party.HasActiveGladiator(), 70);
        Game.ClickWhenReady<FieldOverWindow>("Root/Btn_OK");
        Game.WaitUntilHome();

        World.ArenaMgr.TestSetNextBossBattle();
        SkipTo("ARENA");

        // The hunt's model has to be the very one that enters the arena, or the test would say
        // nothing about what it remembers. A fighter being hit then shows that it attacks again.
        Assert.Same(model, ArenaBeast!.ItemGO);
        Assert.Equal(0, ArenaBeast.GetCurHp());
        RunUntil(() => Roster.infoList.Exists(fighter => fighter.State == GladiatorState.BeBossHit));
    }

    private static BossCageInfo Cage(int index) => World.BossCageMgr.GetBossCageInfo(index)!;

    private static void Catch(params int[] kinds) => Array.ForEach(kinds, id => World.BossMgr.GetBossTypeInfoWithID(id).BeCapture());

    /// <summary>Opens and closes the arena, and tells whether that was a boss battle.</summary>
    private bool HoldBout()
    {
        SkipTo("ARENA");
        // Read while the bout is still open, as EndEntry closes it.
        bool isBossBattle = World.ArenaMgr.IsInBossBattle;
        EndEntry();
        return isBossBattle;
    }
}
