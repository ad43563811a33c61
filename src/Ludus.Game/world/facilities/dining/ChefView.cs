/*
 * Moves the chef between an inside and an outside path point as the schedule changes. RefreshPos
 * compares where he belongs now with the flag from its last call, then places him at once or
 * starts a walk. Walking runs through moveProxy, while m_Update feeds the distance covered to the
 * animation and so has to be called as he moves. On arrival the animation stops, and he turns to
 * his work or is hidden.
 */
namespace Ludus.Game.Worlds;

/// <summary>The chef, who goes home at bedtime and comes back in the morning.</summary>
public sealed class ChefView(Node node)
{
    private const float speed = 5;
    private const float TurnSeconds = 0.3f;

    private static readonly Vector3 WorkFacing = new(0, 180, 0);

    private readonly MoveProxy moveProxy = node.GetOrAdd<MoveProxy>();
    private readonly MoveDisProxy moveDisProxy = node.GetOrAdd<MoveDisProxy>();
    private readonly PeopleAnimCtrl animCtrl = Animated(node);
    private bool isInDinnerHall;

    public Node ItemGO { get; } = node;

    /// <summary>
    /// With no current schedule the comparison is against null and gives false, so the chef counts
    /// as on duty.
    /// </summary>
    private static bool IsBedtime => ScheduleMgr.Instance.curGladiatorSchedule?.refSchedule.Name == nameof(GladiatorScheduleState.SLEEP);

    private static Node InPoint => WorldView.Current.PathCtrl.GetPoint("ChefInPoint");

    private static Node OutPoint => WorldView.Current.PathCtrl.GetPoint("ChefOutPoint");

    /// <summary>Brings the chef to where he belongs at this hour, on foot or at once.</summary>
    public void RefreshPos(bool needMove)
    {
        bool wasInside = isInDinnerHall;
        // The flag records where he is headed, not where he stands, so a repeated call during a
        // walk starts no second one.
        isInDinnerHall = !IsBedtime;
        if (!needMove)
        {
            PlaceAt(isInDinnerHall ? InPoint : OutPoint);
            ItemGO.Active = isInDinnerHall;
        }
        else if (isInDinnerHall && !wasInside)
        {
            MoveToDinnerHall();
        }
        else if (!isInDinnerHall && wasInside)
        {
            OutDinnerHall();
        }
    }

    public void m_Update()
    {
        if (moveProxy.isMoveing)
        {
            animCtrl.SetMove(moveDisProxy.GetIntervalDis());
        }
    }

    private void MoveToDinnerHall()
    {
        ItemGO.Active = true;
        // He starts from the exit point, because his walk out ended with him hidden.
        PlaceAt(OutPoint);
        WalkTo(InPoint, () => ItemGO.TweenEuler(WorkFacing, TurnSeconds));
    }

    private void OutDinnerHall() => WalkTo(OutPoint, () => ItemGO.Active = false);

    private void PlaceAt(Node point)
    {
        moveProxy.SetPos(point.Position);
        moveProxy.SetAngle(point.Euler);
        animCtrl.SetMove(0);
    }

    private void WalkTo(Node point, Action arrived) => moveProxy.StartMoveByAI(point.Position, speed, () =>
    {
        animCtrl.SetMove(0);
        arrived();
    });

    private static PeopleAnimCtrl Animated(Node chef)
    {
        var ctrl = new PeopleAnimCtrl();
        ctrl.SetAnim(chef.GetBelow<Animator>()!);
        return ctrl;
    }
}
