/*
 * Takes an opponent through one duel, from gate to removal. After SetGO and SetInfo, SetOutDoor
 * places it and SetBattlePoint sends it walking; on arrival it reports to the battle point, and
 * StartBattle begins the attack. BattleOver then either removes the fallen fighter or, through
 * Return, walks the winner back to the gate, where it is removed too. Both walks use the Move
 * state, and NextState tells them apart.
 */
using static Ludus.Game.Gladiators.GladiatorState;

namespace Ludus.Game.Gladiators;

/// <summary>An arena opponent: comes in by a gate, fights, and then falls or leaves the way it came.</summary>
public sealed class BattleGladiatorView() : BaseGladiatorView(new BattleGladiatorAnimCtrl())
{
    private const float SetOutDelay = 0.1f;
    private const float VictoryTime = 4;
    private const float FallTime = 3.5f;

    private ArenaDoorView outDoor = null!;

    public BattleActionView battleAction { get; } = new();

    public override void SetGO(Node model)
    {
        base.SetGO(model);
        model.Tag = "BattleGladiator";
    }

    public override void SetInfo(BaseGladiatorInfo record)
    {
        base.SetInfo(record);
        // Return doubles as the suspend action, so a duel that is broken off sends the fighter
        // straight back to its gate.
        battleAction.SetData(animCtrl, record, Return);
        battleAction.battleOver = BattleOver;
        StateEnter(record.State, isFirst: true);
    }

    public void SetOutDoor(ArenaDoorView gate)
    {
        outDoor = gate;
        moveProxy.PlaceAt(gate.GetOutPoint());
    }

    public void SetBattlePoint(BattlePoint point)
    {
        battleAction.battlePoint = point;
        ShowWeaponAndShield(true);
        After(SetOutDelay, () =>
        {
            // Return clears the battle point, so a duel broken off during the delay does not still
            // send the fighter into the arena.
            if (battleAction.battlePoint is not null)
                Info.SwitchState(Move, Battle);
        });
    }

    public void StartBattle()
    {
        animCtrl.SetBool("Attack", true);
        Info.SwitchState(Battle);
    }

    public override void StateUpdate(GladiatorState state)
    {
        if (state is Move or Battle or StayBattleHome)
            animCtrl.SetMove(moveDisProxy.GetIntervalDis());
    }

    public override void Clear()
    {
        battleAction.Clear();
        base.Clear();
    }

    protected override void SetMove()
    {
        base.SetMove();
        if (Info.NextState == Battle)
            MoveToArena(battleAction.battlePoint!);
        else if (Info.NextState == StayBattleHome)
            MoveToDoor();
    }

    private void MoveToArena(BattlePoint point) =>
        moveProxy.StartMoveByAI(point.ItemGO.Position, walkSpeed, () => point.BattleGladiatorArrive(this), BattlePoint.Reach);

    private void MoveToDoor() => moveProxy.StartMoveByAI(outDoor.GetOutPoint().Position, walkSpeed, Remove);

    private void BattleOver(bool isWin)
    {
        animCtrl.SetBool("Attack", false);
        animCtrl.SetAnimImm(isWin ? "Vicotry_1" : "Death");
        if (isWin)
            After(VictoryTime, Return);
        else
            After(FallTime, Remove);
        // The state is still Battle here, so a pending ResumeAttack would switch the attack
        // animation back on if the opponent link remained.
        battleAction.opponent = null;
    }

    private void Return()
    {
        // A call through BattleSuspend does not pass the IsBound check in After, so it is made
        // here.
        if (!IsBound)
            return;
        battleAction.Clear();
        animCtrl.SetBool("Attack", false);
        Info.SwitchState(Move, StayBattleHome);
    }

    private void Remove() => Info.WorldInfo.GladiatorMgr.ClearBattleGladiator((BattleGladiatorInfo)Info);
}
