/*
 * Runs a crew's trip as a chain of states, where each arrival callback starts the next step.
 * SetTargetGladiator places the crew and, after a short delay, enters the first state. A fetching
 * trip goes from ToGetGladiator to CarryHurt and ends in Clear at the start point; a bed trip
 * carries the casualty to the bed, hands it over in Back and then walks home to Clear. The
 * casualty is checked again at each step, since it may be sold or change state meanwhile.
 */
namespace Ludus.Game.Gladiators;

/// <summary>The steps of a stretcher crew's trip.</summary>
public enum RescueState
{
    None,
    Idle,
    ToGetGladiator,
    CarryHurt,
    TohealthRoom,
    Back,
}

/// <summary>One stretcher crew on one trip: fetching a casualty from the arena, or taking one to an infirmary bed.</summary>
public sealed class RescueView
{
    private const float moveSpeed = 5;
    private const float SetOutDelay = 0.1f;
    private const float PickUpReach = 1;

    private readonly RescueCtrl rescueCtrl;
    private readonly MoveProxy moveProxy;
    private readonly Node gladiatorPoint;
    private readonly Node startPoint;
    private GladiatorView? targetGladiator;
    private DelayHandle? setOut;

    public RescueView(Node model, RescueCtrl owner, Node start)
    {
        ItemGO = model;
        rescueCtrl = owner;
        startPoint = start;
        model.SetLayerDeep(Layers.Of("People"));
        moveProxy = model.GetOrAdd<MoveProxy>();
        gladiatorPoint = model.Child("stretcher/GladiatorPoint");
    }

    public Node ItemGO { get; }
    public RescueState State { get; private set; } = RescueState.Idle;

    /// <summary>The casualty, as long as it has not been sold and still waits for a crew.</summary>
    private GladiatorView? Casualty =>
        targetGladiator is { IsBound: true, Info.State: GladiatorState.CarryHurt or GladiatorState.WaitToHealthRoom }
            ? targetGladiator
            : null;

    public void SetTargetGladiator(GladiatorView gladiator, RescueState nextState)
    {
        targetGladiator = gladiator;
        moveProxy.SetPos(startPoint.Position);
        // The handle is kept so that Clear can stop a crew that has not set out yet.
        setOut = TimeDelayCtrl.Instance.AddDelay(SetOutDelay, () => SwitchState(nextState), changeWorldStop: true);
    }

    /// <summary>Ends the trip at once; the casualty is left in the state that it was being carried to.</summary>
    public void Clear()
    {
        // Does nothing if the casualty was already handed over at the bed, because the target is
        // null by then.
        HandOver();
        // Without this the delayed step could still run on a crew whose model is back in the pool.
        setOut?.Stop();
        State = RescueState.Idle;
        rescueCtrl.RemoveRescue(this);
        ObjectPool.Instance.Recycle(ItemGO, true);
        moveProxy.Clear();
    }

    private void SwitchState(RescueState state)
    {
        State = state;
        // Tested before the casualty, because the walk home needs none; in the other states a
        // missing casualty ends the trip.
        if (state == RescueState.Back)
            SetBack();
        else if (Casualty is not { } casualty)
            Clear();
        else if (state == RescueState.ToGetGladiator)
            moveProxy.StartMoveByAI(casualty.ItemGO.Position, moveSpeed, () => SwitchState(RescueState.CarryHurt), PickUpReach);
        else if (state == RescueState.CarryHurt)
            CarryOff(casualty);
        else
            CarryToBed(casualty);
    }

    private void CarryOff(GladiatorView casualty)
    {
        // Arrival calls Clear, whose HandOver turns CarryHurt into Hurt.
        WalkBack();
        casualty.TakeOnStretcher(gladiatorPoint);
    }

    private void CarryToBed(GladiatorView casualty)
    {
        casualty.TakeOnStretcher(gladiatorPoint);
        // Without a bed there is nowhere to walk to, so Clear ends the trip and hands the casualty
        // over on the spot.
        if (casualty.TakeHealthRoomBed() is { } bed)
            moveProxy.StartMoveByAI(bed.point.Position, moveSpeed, () => SwitchState(RescueState.Back));
        else
            Clear();
    }

    private void SetBack()
    {
        GuideMgr.Instance.TryToCompleteGuide(GuideType.FollowRescue);
        WalkBack();
        // The casualty stays at the bed while the crew walks home, so it is released now and not
        // on arrival.
        HandOver();
    }

    private void WalkBack() => moveProxy.StartMoveByAI(startPoint.Position, moveSpeed, Clear);

    private void HandOver()
    {
        // Null when the casualty was sold or has moved on to another state, which must not be
        // overwritten.
        if (Casualty?.Info is { } info)
        {
            bool wantsBed = info.State == GladiatorState.WaitToHealthRoom;
            info.SwitchState(wantsBed ? GladiatorState.InHealthRoom : GladiatorState.Hurt);
        }
        // Forgetting the target keeps a later Clear from handing it over a second time.
        targetGladiator = null;
    }
}
