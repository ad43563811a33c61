/*
 * Takes a gladiator through an arena fight, either a duel at a battle point or a boss battle.
 * SetMove calls MoveToArena, which for a duel takes the point and starts the walk; touching the
 * gate on the way runs EnterArena, which mounts the horse and creates the opponent, and arrival
 * switches to Battle. BattleOver then passes the result to the opponent and plays the outcome,
 * which leads to a walk home or to CarryHurt. The opponent and the point are kept in battleAction,
 * and LeaveBattlePoint empties both.
 */
using static Ludus.Game.Gladiators.GladiatorState;

namespace Ludus.Game.Gladiators;

// The trip to the arena, the duel and its outcome.
public sealed partial class GladiatorView
{
    private const float OutcomeTime = 3.5f;

    private bool IsBossBattle => Info.WorldInfo.ArenaMgr.CurIsBossBattle();

    public BattleActionView? GetOpponent() => battleAction.opponent;

    public void StartBattle()
    {
        Info.ArenaInfo.SetStartBattle(true);
        animCtrl.SetBool("Attack", true);
    }

    public void BattleOver(bool isWin, bool isHurt)
    {
        // The opponent hears its result first: a fighter carried off at once would otherwise break the duel off, and the winner leave without its victory.
        BattleActionView? opponent = battleAction.opponent;
        // With the link cut here, the BattleSuspend that leaving Battle sets off finds no opponent
        // to suspend.
        battleAction.opponent = null;
        opponent?.BattleOver(!isWin);

        // A boss battle also reports to a fighter who has run away meanwhile.
        if (Info.IsActive())
            PlayOutcome(isWin, isHurt);
        battleAction.battlePoint?.Clear();
        GuideMgr.Instance.TryToCompleteGuide(GuideType.FollowGladiatorBattle);
    }

    protected override bool IsFighting() => base.IsFighting() || Info.ArenaInfo.IsStartBattle;

    private void MoveToArena()
    {
        if (IsBossBattle)
        {
            MoveToBossBattle();
            return;
        }
        if (TakeUsePoint(World.ArenaCtrl.StepProxy, Info.ArenaInfo.curStepIndex) is not { } place)
        {
            Log.Error("竞技场点位未设置False");
            return;
        }
        var point = (BattlePoint)place.canUseProxy.info!;
        battleAction.battlePoint = point;
        point.Clear();
        AIMoveToPos(place.point.Position, walkSpeed, () =>
        {
            SwitchTo(Battle);
            point.GladiatorArrive(this);
        }, BattlePoint.Reach);
    }

    private void MoveToBossBattle()
    {
        if (World.ArenaCtrl.GetBoss() is not { } boss)
        {
            MoveToDorm();
            return;
        }
        // The boss has to be set before the switch, which enters Move again with AttackBoss next
        // and so calls MoveToAttackBoss.
        attackBossAction.SetBoss(boss);
        Info.SwitchState(Move, AttackBoss);
    }

    private void OnContact(Node other)
    {
        if (other.Tag != ArenaDoorProxy.GateTag || ItemGO.Tag != GladiatorTag || !Info.IsActive())
            return;
        // Contact with the gate ends the ride on the way home as well; only a fighter still due in
        // the arena goes on to EnterArena.
        DownHorse();
        ShowWeaponAndShield(false);
        if (Info.NextState is AttackBoss or Battle
            && Info.ScheduleState == GladiatorScheduleState.ARENA
            && !Info.scheduleCheck.CurScheduleIsComplete())
            EnterArena();
    }

    private void EnterArena()
    {
        ShowWeaponAndShield(true);
        if (IsBossBattle)
        {
            Info.ArenaInfo.SetStartBattle(true);
            Messages.GladiatorBattle.Send(null);
            return;
        }
        UpHorse();
        CreateOpponent();
    }

    private void CreateOpponent()
    {
        // Needs the battle point that MoveToArena stored, as the opponent is given the same one.
        BattleGladiatorView opponent = Info.WorldInfo.GladiatorMgr.AddBattleGladiator(World.ArenaCtrl.GetRandomOutDoor());
        opponent.SetBattlePoint(battleAction.battlePoint!);
        SetBatlteOpponent(opponent.battleAction);
    }

    private void SetBatlteOpponent(BattleActionView opponent)
    {
        battleAction.opponent = opponent;
        opponent.opponent = battleAction;
    }

    private void PlayOutcome(bool isWin, bool isHurt)
    {
        moveProxy.Clear();
        // The state is qualified below, since plain BattleOver means the method here.
        if (IsBossBattle)
            SwitchTo(GladiatorState.BattleOver);
        animCtrl.SetBool("Attack", false);

        // One whom the beast has felled stays down.
        string pose = isWin ? "Vicotry_1" : isHurt ? "Laying Moaning" : "Death";
        // Skipped if the pose already plays, so that it does not start over.
        if (animCtrl.GetAnim().State != pose)
            animCtrl.SetAnimImm(pose);
        // An unhurt fighter, winner or loser, goes home after 3.5 seconds. A hurt winner holds its
        // victory pose that long and then collapses, while a hurt loser is carried off at once.
        if (!isHurt)
        {
            After(OutcomeTime, GoHomeFromFight);
            return;
        }
        ShowWeaponAndShield(false);
        if (isWin)
            After(OutcomeTime, Collapse);
        else
            SwitchTo(CarryHurt);
    }

    private void GoHomeFromFight()
    {
        // An escape or the timetable may have taken it elsewhere already.
        if (State is Battle or GladiatorState.BattleOver)
            Info.SwitchState(Move, StayInDorm);
    }

    private void Collapse()
    {
        if (!Info.IsActive())
            return;
        SwitchTo(CarryHurt);
        animCtrl.SetAnimImm("Injured");
    }

    private void BattleSuspend()
    {
        battleAction.BattleSuspend();
        battleAction.opponent?.BattleSuspend();
        battleAction.opponent = null;
    }

    private void LeaveBattlePoint()
    {
        BattleSuspend();
        animCtrl.SetBool("Attack", false);
        battleAction.battlePoint?.Clear();
        battleAction.battlePoint = null;
        ChangeUsePoint(null);
    }
}
