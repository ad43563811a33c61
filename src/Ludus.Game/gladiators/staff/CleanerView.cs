/*
 * Plays a cleaner's states as a loop: strolling polls for litter, Move claims a piece and walks to
 * it, and Cleaner_Clean sweeps it, then goes on to more litter or back to strolling. The state
 * machine in Info calls StateEnter on a change, and StateUpdate runs on each tick. targetRubbish
 * is set as the walk begins and held until the sweep ends or the view is cleared, so sweeping
 * depends on Move having come first.
 */
using static Ludus.Game.Gladiators.EmployeeState;

namespace Ludus.Game.Gladiators;

/// <summary>A cleaner, who strolls until there is litter, claims the nearest and sweeps it up.</summary>
public sealed class CleanerView : EmployeeView
{
    private const float Speed = 3;
    private const float checkRubbishInterval = 0.2f;
    private const float cleanTime = 10;
    private const float SweepDistance = 1;

    private readonly IWander wanderAction = new();
    private CharactorUICtrl uiCtrl = null!;
    private Node walkBesom = null!;
    private Node cleanBesom = null!;
    private RubbishPoint? targetRubbish;
    private float checkRubbishTimer;
    private float cleanTimer;

    public override void SetGO(Node model)
    {
        base.SetGO(model);
        uiCtrl = new CharactorUICtrl(model);
        GetObjectProxy props = model.Require<GetObjectProxy>();
        (walkBesom, cleanBesom) = (props.obj1, props.obj2);
    }

    public override void StateEnter(EmployeeState state)
    {
        switch (state)
        {
            case Cleaner_Wander:
                wanderAction.Wander(moveProxy, World.cleanerWanderMeshList, Speed);
                break;
            case Move:
                animCtrl.PlayMove();
                ShowWalkBesom(true);
                if (Info.NextState == Cleaner_Clean)
                    GoForRubbish();
                break;
            case Cleaner_Clean:
                ShowWalkBesom(false);
                BeginSweeping();
                break;
        }
    }

    public override void StateUpdate(EmployeeState state)
    {
        MoveUpdate();
        uiCtrl.m_Update();
        if (state == Cleaner_Clean)
            Sweep();
        else if (state == Cleaner_Wander && Interval.Elapsed(ref checkRubbishTimer, checkRubbishInterval) && World.RubbishCtrl.HasRubbish())
            Info.SwitchState(Move, Cleaner_Clean);
        else if (state == Cleaner_Wander)
            wanderAction.WanderUpdate();
    }

    public override void Clear()
    {
        uiCtrl.Clear();
        // A cleaner dismissed on the way or in mid-sweep gives up its claim, so the litter is not
        // left reserved.
        targetRubbish?.RubbishReturnToTree();
        targetRubbish = null;
        base.Clear();
    }

    protected override void SetStartPos() => moveProxy.SetPos(World.GetCleanerStartPoint(Info.Index).Position);

    private void ShowWalkBesom(bool isShow) => (walkBesom.Active, cleanBesom.Active) = (isShow, !isShow);

    private void GoForRubbish()
    {
        targetRubbish = World.RubbishCtrl.GetNearRubbish(ItemGO.Position);
        if (targetRubbish is null)
        {
            // No walk has started whose arrival could end Move, so the state has to be left here.
            Info.SwitchState(Cleaner_Wander);
            return;
        }
        targetRubbish.ReserveRubbish();
        moveProxy.StartMoveByAI(targetRubbish.ItemGO.Position, Speed, () => Info.SwitchState(Cleaner_Clean), SweepDistance);
    }

    private void BeginSweeping()
    {
        cleanTimer = 0;
        uiCtrl.sliderView.SetFillProgress(0);
        uiCtrl.ShowSlider(true, needCtrlPointState: false);
        animCtrl.SetBool("Clean", true);
        Vector3 litter = AtOwnHeight(targetRubbish!.ItemGO.Position);
        moveProxy.TurnTo(litter);
        // Stands the cleaner one unit from the litter on the side it came from. With litter at 5
        // and the cleaner at 3 on one axis, the direction is -1 and the goal is 4.
        moveProxy.GlideTo(litter + (ItemGO.Position - litter).Unit() * SweepDistance);
    }

    private void Sweep()
    {
        // Elapsed advances cleanTimer by reference, so at 2.5 of 10 the bar is a quarter full.
        if (!Interval.Elapsed(ref cleanTimer, cleanTime))
        {
            uiCtrl.sliderView.SetFillProgress(cleanTimer / cleanTime);
            return;
        }
        targetRubbish!.ClearRubbish();
        // Forgotten before the state changes, so that GoForRubbish can set the next target and
        // Clear does not hand back litter already swept.
        targetRubbish = null;
        uiCtrl.ShowSlider(false, needCtrlPointState: false);
        animCtrl.SetBool("Clean", false);
        if (World.RubbishCtrl.HasRubbish())
            Info.SwitchState(Move, Cleaner_Clean);
        else
            Info.SwitchState(Cleaner_Wander);
    }
}
