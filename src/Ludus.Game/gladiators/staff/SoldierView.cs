/*
 * Drives a soldier's model through guarding, patrolling and escorting, handing the last two to
 * IPatrol and IEscort, which share his mover. When an escort ends, EscortOver switches to Move
 * with guard duty as the next state; StateEnter then walks him to his post, and TakePost completes
 * the switch on arrival. The helpers are made in SetGO, so it must run before any state is
 * entered.
 */
using static Ludus.Game.Gladiators.EmployeeState;

namespace Ludus.Game.Gladiators;

/// <summary>A soldier at his post, on patrol, or leading a recruit home.</summary>
public sealed class SoldierView : EmployeeView
{
    private const float normalSpeed = 5;

    private IPatrol patrolAction = null!;
    private IEscort EscortAction = null!;

    /// <summary>Makes others walk round him while he stands guard.</summary>
    private WalkObstacle cutter = null!;

    private Node Post => World.GetSoldierStandPoint(Info.Index);

    public override void SetGO(Node model)
    {
        base.SetGO(model);
        patrolAction = new IPatrol(moveProxy);
        EscortAction = new IEscort(moveProxy);
        cutter = model.Require<WalkObstacle>();
        cutter.Enabled = false;
    }

    public override void StateEnter(EmployeeState state)
    {
        switch (state)
        {
            case Soldier_StandGuard:
                // Placing him exactly on the post serves both a soldier who begins here and one
                // who has just walked up.
                moveProxy.PlaceAt(Post);
                cutter.Enabled = true;
                break;
            case Soldier_Patrol:
                patrolAction.Patrol(World.GetSoldierPatrolPath(Info.Index));
                break;
            case Soldier_Escort:
                var soldier = (SoldierInfo)Info;
                EscortAction.Escort(soldier.takeGladiator!, EscortOver);
                // IEscort now holds the recruit itself, so the record's slot is free for the next
                // one.
                soldier.SetTakeGlaidator(null);
                break;
            case Move when Info.NextState == Soldier_StandGuard:
                moveProxy.StartMoveByAI(Post.Position, normalSpeed, TakePost);
                break;
        }
    }

    public override void StateUpdate(EmployeeState state)
    {
        if (state == Soldier_Patrol)
            patrolAction.PatrolUpdate();
        else if (state == Soldier_Escort)
            EscortAction.EscortUpdate();
        if (state != Soldier_StandGuard)
            MoveUpdate();
    }

    public override void StateExit(EmployeeState state)
    {
        if (state == Soldier_StandGuard)
            cutter.Enabled = false;
    }

    public override void Clear()
    {
        // A recruit still waiting for this soldier would get no more EscortUpdate calls from him,
        // so it is sent home alone.
        EscortAction.SendOff();
        base.Clear();
    }

    private void EscortOver()
    {
        Info.SwitchState(Move, Soldier_StandGuard);
        GuideMgr.Instance.TryToCompleteGuide(GuideType.FollowGladiator);
    }

    private void TakePost()
    {
        Info.SwitchState(Soldier_StandGuard);
        // StateUpdate skips MoveUpdate on guard, so without this the blend would keep its last
        // walking value.
        animCtrl.SetMove(0);
    }
}
