/*
 * Stages arena duels and checks the fighter, its opponent and the arena's sequence of battles.
 * Most tests call BeginDuel, which opens the arena entry and returns once the first gladiator's
 * fight has started, then interfere by a sale, an escape, a knock-back or a forced result.
 * Afterwards the fighter's state, animation and place must agree, and the opponent must be gone or
 * in the right pose. The last test needs no fight and sends the arena's open and close messages
 * itself.
 */
using static Ludus.Driver.SchoolScene;
using static Ludus.Game.Gladiators.GladiatorState;

namespace Ludus.Game.Tests.Gladiators;

public sealed class DuelTests
{
    private static List<BattleGladiatorInfo> Opponents => WorldInfo.Current.GladiatorMgr.battleGladiatorInfoList;

    [Theory]
    [InlineData(false, 1.8f)]
    [InlineData(true, 2.3f)]
    public void AFighterArmsAtTheGateMeetsAnOpponentAndWalksHomeOnFoot(bool rides, float distance)
    {
        using var game = GameDriver.Start(Preset.Early);
        GladiatorInfo fighter = Roster[0];
        GladiatorView view = fighter.GladiatorView!;
        if (rides)
        {
            WorldInfo.Current.TestAllMax();
            // The horse is given before the arena entry begins, so the fighter has it when it sets
            // out.
            fighter.GiveHorse();
        }
        game.Begin(GladiatorScheduleState.ARENA);

        game.PassUntil(() => Opponents.Count == 1);
        Assert.True(view.equipView.weaponRoot.Active);
        game.PassUntil(() => fighter.ArenaInfo.IsStartBattle);
        game.Pass(0.3f);
        Assert.Equal(rides, view.IsOnHorse());
        // Riders keep 2.3 apart and fighters on foot 1.8. The margin is wider upwards, since the
        // two may stop a little short of each other.
        Assert.InRange(TransformHelper.Distance(view.GetPos(), Assert.Single(Opponents).View!.GetPos()), distance - 0.01f, distance + 0.21f);

        game.PassUntil(() => !fighter.ArenaInfo.IsStartBattle, timeout: 20);
        Assert.True(WorldInfo.Current.GetArenaGold() is 800 or 1600);
        game.Pass(3);
        Assert.False(view.animCtrl.GetAnim().GetBool("Attack"));
        // The conditions after the pattern apply to both states, so the fighter must be back,
        // dismounted and without an opponent before the wait ends.
        game.PassUntil(() => fighter.State is StayInDorm or WaitLine && !view.IsOnHorse() && Opponents.Count == 0);
        Assert.False(view.equipView.weaponRoot.Active);
        // The model has to hang under the common root again once the fighter walks on foot.
        Assert.Same(WorldView.Current.GladiatorRoot, view.ItemGO.Parent);
    }

    /// <summary>
    /// One second falls within the fighting. The test above allows a duel little more than 20 s, so
    /// 21 falls after it, while the fighter is on its way out.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 21)]
    [InlineData(true, 1)]
    [InlineData(true, 21)]
    public void AFighterWhoEscapesOrIsSoldStaysGoneAndItsOpponentLeaves(bool isSold, float secondsIntoDuel)
    {
        using var game = GameDriver.Start(Preset.Early);
        GladiatorInfo fighter = Roster[0];
        // Kept here because the fighter gives the place up, and the place itself must be seen to
        // be free.
        UserPoint place = BeginDuel(game).userPoint!;
        game.Pass(secondsIntoDuel);

        if (isSold) fighter.Sell(1);
        else fighter.SwitchState(Escape);
        // Leaves time for any remaining step of the duel, which must not pull the fighter back
        // into another state.
        game.Pass(4);
        game.PassUntil(() => Opponents.Count == 0, timeout: 15);
        Assert.Equal(isSold ? None : Escape, fighter.State);
        Assert.False(place.IsUsing);
    }

    [Fact]
    public void TheTutorialsDuelLastsEightSecondsAndIsWonByAnybody()
    {
        using var game = GameDriver.Start(Preset.Early);
        GladiatorInfo fighter = BeginDuel(game).Info;
        // Set when the duel is already running, which is early enough for its length and outcome
        // to follow the tutorial.
        GuideMgr.Instance.GetGuideItem(GuideType.FollowGladiatorBattle).saveData.State = GuideState.Idle;
        // Without any attack value the win cannot come from strength.
        fighter.GladiatorData.saveData.atk = 0;
        float start = FrameClock.Time;

        game.PassUntil(() => !fighter.ArenaInfo.IsStartBattle);
        Assert.Equal(8, FrameClock.Time - start, 0.2f);
        Assert.Equal(1, fighter.GladiatorData.saveData.winCount);
    }

    [Fact]
    public void AMountedArcherShoots()
    {
        using var game = GameDriver.Start(Preset.Early);
        GladiatorInfo fighter = Roster[0];
        WorldInfo.Current.TestAllMax();
        fighter.GiveHorse();
        fighter.GladiatorData.WearEquip(EquipMgr.Instance.GetEquip(EquipType.Weapon, EquipSet.Bow, 1), isOn: true);
        // The view already exists, so it has to be told about the bow.
        fighter.View!.RefreshEquip();
        game.Begin(GladiatorScheduleState.ARENA);

        game.PassUntil(() => fighter.View.weaponAnim!.State == "Bow_attack01");
        Assert.True(fighter.GladiatorView!.IsOnHorse());
    }

    [Fact]
    public void AKnockBackThatOutlastsTheDuelStartsNoAttack()
    {
        using var game = GameDriver.Start(Preset.Early);
        GladiatorView view = BeginDuel(game);
        game.PassUntil(() => view.battleAction.IsBeatBack);

        // Ends the duel in the middle of the knock-back, so the two seconds that follow include
        // the knock-back's own end.
        view.Info.ArenaInfo.BattleComplete();
        game.Pass(2);
        Assert.Equal(Battle, view.Info.State);
        Assert.False(view.animCtrl.GetAnim().GetBool("Attack"));
    }

    /// <summary>
    /// A defeated fighter lies moaning and an injured winner takes the other pose. A sold one has
    /// no state and no pose left, and no crew comes for it.
    /// </summary>
    [Theory]
    [InlineData(false, false, CarryHurt, "Laying Moaning")]
    [InlineData(true, false, CarryHurt, "Injured")]
    [InlineData(true, true, None, null)]
    public void AnInjuredFighterWaitsForTheStretcherUnlessItIsSold(bool isWin, bool isSold, GladiatorState state, string? pose)
    {
        using var game = GameDriver.Start(Preset.Early);
        GladiatorInfo fighter = Roster[0];
        fighter.Arm(EquipType.Weapon, 1);
        GladiatorView view = BeginDuel(game);
        // Fetched while the duel still runs, when exactly one opponent is listed.
        BattleGladiatorInfo opponent = Assert.Single(Opponents);

        view.BattleOver(isWin, isHurt: true);
        if (isSold) fighter.Sell(1);
        game.Pass(0.3f);
        Assert.Equal(isWin ? "Death" : "Vicotry_1", opponent.View!.animCtrl.GetAnim().State);
        // An injured winner reaches its pose only after a further 3.5 s, whereas a loser is
        // already lying down.
        game.Pass(isWin ? 3.5f : 0);
        Assert.Equal((state, pose), (fighter.State, fighter.View?.animCtrl.GetAnim().State));
        Assert.Equal(isSold ? 0 : 1, WorldView.Current.RescueCtrl.GetRescueCount());
    }

    [Fact]
    public void FiveNormalBattlesLieBetweenBossBattlesAndEachIsCountedOnce()
    {
        using var game = GameDriver.Start(Preset.Early);
        ArenaMgr arena = WorldInfo.Current.ArenaMgr;
        WorldInfo.Current.BossCageMgr.GetUselessCage()!.View = null;
        // A boss battle needs a captured boss to fight.
        WorldInfo.Current.BossMgr.GetBossTypeInfoWithID(1).BeCapture();
        game.Begin(GladiatorScheduleState.ARENA);
        GladiatorSchedule entry = ScheduleMgr.Instance.GetCurGladiatorSchedule()!;

        var kinds = new List<bool>();
        for (int battle = 0; battle < 8; battle++)
        {
            Messages.OpenArena.Send(entry);
            kinds.Add(arena.CurIsBossBattle());
            // Battle 3 is left without a close message and must still count once, no more and no
            // less. Otherwise the second boss would not come at index 7, after the five normal
            // battles at 2 to 6.
            if (battle != 3) Messages.CloseArena.Send(entry);

            // The player is back from another world for the next battle.
            GameTimeMgr.Instance.Day++;
            arena.Enable();
        }
        Assert.Equal([false, true, false, false, false, false, false, true], kinds);
    }

    /// <summary>
    /// The fighter is always the first in the roster. On return its duel has just begun, so times
    /// measured from here start with the fight.
    /// </summary>
    private static GladiatorView BeginDuel(GameDriver game)
    {
        game.Begin(GladiatorScheduleState.ARENA);
        game.PassUntil(() => Roster[0].ArenaInfo.IsStartBattle);
        return Roster[0].GladiatorView!;
    }
}
