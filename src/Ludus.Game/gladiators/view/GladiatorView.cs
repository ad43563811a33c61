/*
 * Drives the player's gladiator in the world from the state of its record. SetGO builds the
 * helpers that belong to the model and must run before SetInfo, which links them to the record and
 * enters the current state. From then on StateEnter starts a state, StateUpdate keeps it running
 * and StateExit undoes it. SetMove starts a walk towards Info.NextState, and the arrival callback
 * switches the record on to that state. Clear gives back whatever is still held, such as the cage,
 * horse, use point and place in a line.
 */
using static Ludus.Game.Gladiators.GladiatorState;

namespace Ludus.Game.Gladiators;

/// <summary>The player's gladiator in the world: plays each state of its record and switches the record on when a walk ends.</summary>
public sealed partial class GladiatorView() : BaseGladiatorView(new GladiatorAnimCtrl())
{
    private const float EscortDistance = 1.5f;

    private readonly IWander wanderAction = new();
    private TriggerProxy trigger = null!;

    /// <summary>
    /// Hides the base property with a cast, so SetInfo has to be given a GladiatorInfo.
    /// </summary>
    public new GladiatorInfo Info => (GladiatorInfo)base.Info;
    public BattleActionView battleAction { get; } = new();
    public AttackBossAction attackBossAction { get; private set; } = null!;
    public LineView lineView { get; private set; } = null!;
    public CharactorUICtrl uiCtrl { get; private set; } = null!;

    /// <summary>The place held at a facility; nobody else takes it meanwhile.</summary>
    public UserPoint? userPoint { get; private set; }

    private WorldView World => Info.WorldInfo.WorldView;
    private DormView Dorm => Info.DormInfo!.View!;
    private GladiatorState State => Info.State;

    public override void SetGO(Node model)
    {
        base.SetGO(model);
        attackBossAction = new AttackBossAction(model);
        lineView = new LineView(LineCheck);
        foodPoint = model.Child("foodPos");
        uiCtrl = new CharactorUICtrl(model);
        trigger = model.GetOrAdd<TriggerProxy>();
        // GetOrAdd may return a trigger the model already had, so Clear takes the handler off
        // again; otherwise this view would go on receiving contacts after its release.
        trigger.enterTrigger += OnContact;
    }

    public override void SetInfo(BaseGladiatorInfo record)
    {
        base.SetInfo(record);
        battleAction.SetData(animCtrl, record, suspend: null);
        battleAction.trainAttack = TrainAttack;
        battleAction.attackBossAction = attackBossAction.AttackBoss;
        attackBossAction.SetInfo(record, animCtrl, moveProxy);
        uiCtrl.ShowStatePoint(true);
        PopUpStock.Current.Reserve(Info.WorldInfo.GladiatorMgr.GetGladiatorCount(), World.OtherRoot);
        // Comes last, since entering a state uses the links made above. isFirst tells the state
        // that no earlier state brought the gladiator here, so it may have to be placed.
        StateEnter(State, isFirst: true);
    }

    public override void m_Update() => uiCtrl.m_Update(Lift);

    public override void StateEnter(GladiatorState state, bool isFirst)
    {
        // The "or" belongs to the pattern, so isFirst is required for both states.
        if (isFirst && state is Move or StayInDorm)
            moveProxy.SetPos(Dorm.GetDormPos());

        // WaitLine and Battle have no case, because JoinLine and the arrival callback of
        // MoveToArena set them up themselves.
        switch (state)
        {
            case Move: SetMove(); break;
            case StayInDorm: WanderIn(Dorm.GetWanderArea()); break;
            case Shower: SetShower(); break;
            case Eat: SetEat(); break;
            case Train: SetTrain(); break;
            case Sleep: SetSleep(); break;
            case OnHorseCar: SetHorseCar(); break;
            case UpHorseCar: SetUpHorseCar(); break;
            case DownHorseCar: SetDownHorseCar(); break;
            case DownStage: SetDownStage(); break;
            case WaitFrontHorseCar: SetWaitFrontHorseCar(isFirst); break;
            case TakeToDorm: SetTakeToDorm(); break;
            case CarryHurt: SetCarryHurt(); break;
            case Hurt: SetHurt(); break;
            case WaitToHealthRoom: SetWaitToHealthRoom(); break;
            case InHealthRoom: SetInHealthRoom(); break;
            case InCage: SetInCage(isFirst); break;
            case Escape: SetEscape(); break;
            case AttackBoss: attackBossAction.SetAttackBoss(); break;
        }
    }

    public override void StateUpdate(GladiatorState state)
    {
        switch (state)
        {
            case StayInDorm:
                wanderAction.WanderUpdate();
                FeedBlend();
                break;
            case WaitLine:
                lineView.m_Update();
                FeedBlend();
                break;
            case Eat:
                FeedBlend();
                MealUpdate();
                break;
            case InCage:
                wanderAction.WanderUpdate();
                FeedBlend();
                uiCtrl.sliderView.SetFillProgress(Info.GetInCageProgress());
                break;
            case InHealthRoom:
                uiCtrl.sliderView.SetFillProgress(Info.GetInHealthRoomProgress());
                break;
            case AttackBoss:
                attackBossAction.AttackBossUpdate();
                break;
            case Move or UpHorseCar or DownHorseCar or DownStage or TakeToDorm or Battle:
                FeedBlend();
                break;
        }
    }

    public override void StateExit(GladiatorState state)
    {
        switch (state)
        {
            case Move: LeaveMove(); break;
            case WaitLine: LeaveLine(); break;
            case Shower: LeaveShower(); break;
            case Eat: LeaveMeal(); break;
            case Train: LeaveTraining(); break;
            case Sleep: LeaveBed(); break;
            case Battle: LeaveBattlePoint(); break;
            case AttackBoss: attackBossAction.ReleaseAttackPoint(); break;
            case CarryHurt: ChangeUsePoint(null); break;
            case Hurt or Escape: ItemGO.Active = true; break;
            case InCage: LeaveCage(); break;
            case InHealthRoom: LeaveHealthRoom(); break;
        }
    }

    public override void Clear()
    {
        if (!IsBound)
            return;
        cage?.RemoveGladiator(this);
        cage = null;
        trigger.enterTrigger -= OnContact;
        RemoveFood();
        DownHorse();
        BattleSuspend();
        SwitchOffTub();
        ChangeUsePoint(null);
        battleAction.battlePoint?.Clear();
        battleAction.Clear();
        attackBossAction.Clear();
        LeaveLine();
        RecycleRecoverFX();
        uiCtrl.Clear();
        base.Clear();
    }

    public void ChangeUsePoint(UserPoint? point)
    {
        // Freeing before taking also works when the same place is passed again: it is freed, then
        // held. Null only releases. userPoint is set nowhere else, so the mark and the field stay
        // in step.
        userPoint?.SetUse(false);
        userPoint = point;
        userPoint?.SetUse(true);
    }

    /// <param name="reset">Also takes the parent's position and facing.</param>
    public void SetParent(Node parent, bool reset)
    {
        ItemGO.MoveUnder(parent);
        if (!reset)
            return;
        moveProxy.SetLocalPos(Vector3.Zero);
        moveProxy.SetLocalAngle(Vector3.Zero);
    }

    public Vector3 GetSoldierFollowPos() => ItemGO.Position - ItemGO.Forward * EscortDistance;

    protected override void SetMove()
    {
        base.SetMove();
        // Comes before the search for a new place, so that the one just left can be found again.
        ChangeUsePoint(null);
        BattleSuspend();
        animCtrl.SetBool("Attack", false);
        // An earlier walk has to end here, or its arrival callback could still switch the record
        // to the old goal.
        StopWalking();

        switch (Info.NextState)
        {
            case StayInDorm: MoveToDorm(); break;
            case Shower: MoveToShower(); break;
            // Tested before the plain Eat case: isToLine sends the gladiator to the line without
            // looking for a free place.
            case Eat when Info.MealInfo.isToLine: JoinMealLine(); break;
            case Eat: MoveToDinnerHall(); break;
            case Train: MoveToTrain(); break;
            case Sleep: MoveToSleep(); break;
            case Battle: MoveToArena(); break;
            case AttackBoss: attackBossAction.MoveToAttackBoss(); break;
        }
    }

    private void LeaveMove()
    {
        // MoveToDinnerHall may have handed out a bowl for the walk; SetEat fetches its own.
        RemoveFood();
        // If Battle is next, the opponent, battle point and use point held for the trip are given
        // up here.
        if (Info.NextState == AttackBoss)
            animCtrl.SetBool("Attack", false);
        else if (Info.NextState == Battle)
            LeaveBattlePoint();
    }

    private void SwitchTo(GladiatorState state) => Info.SwitchState(state);

    private void WalkThenSwitch(Vector3 target, GladiatorState state) => AIMoveToPos(target, walkSpeed, () => SwitchTo(state));

    private void WanderIn(MeshVisual area) => wanderAction.Wander(moveProxy, [area], slowSpeed);

    /// <summary>
    /// In the saddle the horse covers the distance, so its moveDisProxy is read instead of the
    /// gladiator's own.
    /// </summary>
    private void FeedBlend() => animCtrl.SetMove((horseView?.moveDisProxy ?? moveDisProxy).GetIntervalDis());

    /// <summary>Takes a free place at one of a facility's items for a step, if there is any.</summary>
    private UserPoint? TakeUsePoint(SceneStepProxy steps, int step)
    {
        // The argument is evaluated first, so the search runs while the old place is still held. A
        // failed search passes null, which releases that place and leaves null for the caller.
        ChangeUsePoint(steps.GetCanUseItem(step)?.GetCanUseProxy().GetUserPoint(true));
        return userPoint;
    }
}
