/*
 * Moves a unit along a spline by copying the place and rotation of a borrowed runner.
 * StartMoveBySpline takes the runner and may glide to the path first; OpenFollow then sets it
 * going, and SplineUpdate copies it until FinishSpline ends the ride. The runner is held in
 * followObject for the whole ride, and null there means that no ride is on.
 */
namespace Ludus.Game.Gladiators;

public sealed partial class MoveProxy
{
    /// <summary>Following ends this share of the path before its end; a glide covers the rest.</summary>
    private const float epsilon = 0.01f;
    /// <summary>
    /// A unit at speed 4 slows to 0.4 over the three seconds below.
    /// </summary>
    private const float SlowedSpeedShare = 0.1f;
    private const float SlowDownTime = 3;

    private FollowObject? followObject;
    private bool isForward;
    private Vector3 EndAngle;
    private bool needSlowDown;
    private bool isSlow;
    private float slowPercent = 0.9f;

    /// <param name="endAngle">The angles to end at; zero keeps the path's own.</param>
    /// <param name="needTween">Glide to the path's start first, instead of jumping there.</param>
    public void StartMoveBySpline(Spline path, float speed, Vector3 endAngle, Action? callback, bool needTween, bool isForward)
    {
        // Gives back the runner of the ride under way before a new one is borrowed.
        if (followObject is not null)
            Clear();
        // A speed change still running would overwrite the new speed on the next frame.
        KillSpeedChange();
        this.speed = speed;
        this.isForward = isForward;
        EndAngle = endAngle;
        moveEndCallback = callback;
        // Resets the slowdown, so SetSlowDown_Spline has to be called after the start, not before.
        needSlowDown = isSlow = false;

        followObject = FollowObjectMgr.Instance.GetFollowObject(Node.Parent!);
        followObject.Follower.Spline = path;
        followObject.Follower.Speed = speed;
        followObject.Follower.IsForward = isForward;
        if (needTween)
            GlideAtSpeed(path.PositionAt(isForward ? 0 : 1)).Then(OpenFollow);
        else
            OpenFollow();
    }

    public void SetSlowDown_Spline(bool needSlowDown, float slowPercent)
    {
        this.needSlowDown = needSlowDown;
        this.slowPercent = slowPercent;
        isSlow = false;
    }

    public void StopMoveBySpline()
    {
        moveType = MoveType.None;
        if (followObject is null)
            return;
        followObject.Follower.Enabled = false;
        FollowObjectMgr.Instance.RecycleFollowObject(followObject);
        followObject = null;
    }

    public void SetSplinePos(Spline path, float fraction)
    {
        Node.Position = path.PositionAt(fraction);
        Node.Rotation = Rotations.Facing(path.DirectionAt(fraction));
    }

    private void OpenFollow()
    {
        // The ride may have been stopped during the glide to the start.
        if (followObject is null)
            return;
        followObject.Follower.Enabled = true;
        followObject.Follower.JumpTo(isForward ? 0 : 1);
        moveType = MoveType.Spline;
    }

    private void SplineUpdate()
    {
        SplineFollower follower = followObject!.Follower;
        double percent = followObject.GetPercent();
        // GetPercent already allows for direction: a backward ride at fraction 0.01 counts as 0.99
        // and ends here.
        if (percent >= 1 - epsilon)
        {
            FinishSpline(follower);
            return;
        }
        // isSlow lets this happen once; otherwise the change would start over each frame from an
        // already lowered speed.
        if (needSlowDown && !isSlow && percent >= slowPercent)
        {
            isSlow = true;
            DoChangeSpeed(speed * SlowedSpeedShare, SlowDownTime);
        }
        Node.Position = follower.Node.Position;
        Node.Rotation = follower.Node.Rotation;
    }

    private void FinishSpline(SplineFollower follower)
    {
        // Puts the runner on the exact end to read the final place and rotation, which has to
        // happen before it is recycled.
        follower.JumpTo(isForward ? 1 : 0);
        Vector3 end = follower.Node.Position;
        // Turn and glide take the same time: 0.5 left at speed 2 gives 0.25 seconds.
        TurnOver(EndAngle == Vector3.Zero ? follower.Node.Rotation : Rotations.FromEuler(EndAngle), SecondsTo(end));
        Glide(end, SecondsTo(end), Ease.Linear);
        // Stopped before the callback, which may start another ride; stopping afterwards would end
        // that one.
        StopMoveBySpline();
        moveEndCallback?.Invoke();
    }

    // A tween of its own, as its end is called back: the kept glide would keep that callback for every glide after it.
    private Tween GlideAtSpeed(Vector3 target)
    {
        moveTw?.Kill();
        // Kept in moveTw so that Clear can stop it before it opens the ride.
        return moveTw = Node.TweenPosition(target, SecondsTo(target)).Eased(Ease.Linear);
    }

    private float SecondsTo(Vector3 target) => Vector3.Distance(Node.Position, target) / speed;
}
