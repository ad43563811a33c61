namespace Ludus.Game.Gladiators;

/// <summary>The ways in which a <see cref="MoveProxy"/> moves its unit.</summary>
public enum MoveType
{
    None,
    Trans,
    Spline,
    AI,
}

/// <summary>Moves a unit: in a straight line, along a spline or over the walk grid. It is at rest before it reports arrival.</summary>
public sealed partial class MoveProxy : Behaviour
{
    /// <summary>The least arrival distance of a walk.</summary>
    public const float MinReach = 0.2f;

    private const float ShortTweenTime = 0.2f;
    private const float ShortestMoveTime = 0.1f;
    private const float LowestSpeed = 0.1f;
    private const float TurnRate = 5;
    private const float WalkAcceleration = 20;
    private const float WalkTurnRate = 1080;
    private const int TeleportFrames = 3;

    private MoveType moveType;
    private MoveRotateProxy rotateProxy = null!;
    private PathAgent? agent;
    private Tween? moveTw;
    private Tween? turnTw;

    // A unit glides and turns by short steps all day: each with one kept tween, played again to a new end, where a tween of the node
    // would make itself and its steps anew every time, and leave them to the next young collection.
    private Tween? glide;
    private Tween? turn;
    private Vector3 glideFrom;
    private Vector3 glideTo;
    private Quaternion turnFrom;
    private Quaternion turnTo;
    private Action<float> applyGlide = null!;
    private Action<float> applyTurn = null!;
    private Action beginGlide = null!;
    private Action beginTurn = null!;
    private float speed;

    private bool isSpeedChanging;
    private float speedChangeRate;
    private float speedChangeTime;
    private float startSpeed;
    private float targetSpeed;

    private float transMoveRate;
    private float transMoveTime;
    private Vector3 transMoveStart;
    private Vector3 transMoveTarget;

    public bool isMoveing => moveType != MoveType.None;
    public Action? moveEndCallback { get; private set; }
    public Vector3 aiTargetPos { get; private set; }
    public float endReachDis { get; private set; }

    /// <summary>The walk under way, for handing it over to another mover.</summary>
    public Walk? CurrentWalk => moveType == MoveType.AI ? new Walk(aiTargetPos, moveEndCallback, endReachDis) : null;

    public void StartMoveByTrans(Vector3 target, float speed, Action? callback)
    {
        transMoveStart = Node.Position;
        transMoveTarget = target;
        moveEndCallback = callback;
        this.speed = speed;
        transMoveRate = 0;
        moveType = MoveType.Trans;
        transMoveTime = Vector3.Distance(transMoveStart, target) / speed;
        if (transMoveTime == 0)
            transMoveTime = ShortestMoveTime;
        rotateProxy.Init(TurnRate);
        rotateProxy.SetTargetRotate(target);
    }

    public void StopMoveByTrans() => moveType = MoveType.None;

    /// <summary>Walks to the walkable point nearest the target, or re-aims the walk under way.</summary>
    public void StartMoveByAI(Vector3 target, float speed, Action? callback = null, float reachDistance = MinReach)
    {
        if (agent is null)
        {
            agent = Node.Require<PathAgent>();
            agent.Acceleration = WalkAcceleration;
            agent.TurnRate = WalkTurnRate;
        }
        endReachDis = MathF.Max(MinReach, reachDistance);
        moveEndCallback = callback;
        this.speed = speed;
        aiTargetPos = WalkGrid.Current.Nearest(target);
        moveType = MoveType.AI;
        agent.Speed = speed;
        agent.SlowDownTime = 0;
        agent.WalkTo(aiTargetPos);
    }

    public void SetSlowDown_AI(float time) => agent?.SlowDownTime = time;

    public void ResetAITarget(Vector3 target)
    {
        if (moveType != MoveType.AI)
            return;
        aiTargetPos = target;
        agent!.WalkTo(target);
    }

    public void StopAIMove()
    {
        moveType = MoveType.None;
        agent?.Stop();
    }

    /// <summary>Stops every kind of movement at once, without reporting arrival.</summary>
    public void Clear()
    {
        moveTw?.Kill();
        turnTw?.Kill();
        StopMoveBySpline();
        StopAIMove();
    }

    public void SetPos(Vector3 position)
    {
        Clear();
        Node.Position = position;
    }

    public void SetPosTeleport(Vector3 position, Action? callback) => CoDelegator.Coroutine(Teleport(position, callback));

    public void SetLocalPos(Vector3 position) => Node.LocalPosition = position;

    public void SetAngle(Vector3 angles) => Node.Euler = angles;

    public void SetLocalAngle(Vector3 angles) => Node.LocalEuler = angles;

    /// <summary>Stops the unit and gives it a point's position and facing.</summary>
    public void PlaceAt(Node point)
    {
        SetPos(point.Position);
        SetAngle(point.Euler);
    }

    public void TurnTo(Vector3 position)
    {
        Vector3 direction = position - Node.Position;
        if (direction.LengthSquared() > 1e-8f)
            TurnOver(Rotations.Facing(direction), ShortTweenTime);
    }

    public void GlideTo(Vector3 position) => Glide(position, ShortTweenTime, Ease.Default);

    public void DoChangeSpeed(float newSpeed, float changeTime)
    {
        startSpeed = speed;
        targetSpeed = newSpeed;
        speedChangeRate = 0;
        speedChangeTime = changeTime;
        isSpeedChanging = true;
    }

    public void KillSpeedChange()
    {
        isSpeedChanging = false;
        speedChangeRate = 0;
    }

    protected override void OnCreated()
    {
        rotateProxy = Node.GetOrAdd<MoveRotateProxy>();
        rotateProxy.Init(TurnRate);
        applyGlide = t => Node.Position = t == 1 ? glideTo : Vector3.Lerp(glideFrom, glideTo, t);
        beginGlide = () => glideFrom = Node.Position;
        applyTurn = t => Node.Rotation = t == 1 ? turnTo : Quaternion.Slerp(turnFrom, turnTo, t);
        beginTurn = () => turnFrom = Node.Rotation;
    }

    protected override void OnFrame()
    {
        SpeedChangeUpdate();
        MoveUpdate();
    }

    private void MoveUpdate()
    {
        switch (moveType)
        {
            case MoveType.Trans:
                TransUpdate();
                break;
            case MoveType.Spline:
                SplineUpdate();
                break;
            case MoveType.AI when TransformHelper.Distance(Node.Position, aiTargetPos) < endReachDis:
                StopAIMove();
                moveEndCallback?.Invoke();
                break;
            case MoveType.AI when !agent!.IsWalking:
                // It reached the spot but was pushed off it before this look.
                agent.WalkTo(aiTargetPos);
                break;
        }
    }

    private void TransUpdate()
    {
        transMoveRate += FrameClock.Delta / transMoveTime;
        if (transMoveRate >= 1)
        {
            transMoveRate = 1;
            StopMoveByTrans();
            moveEndCallback?.Invoke();
        }
        Node.Position = Vector3.Lerp(transMoveStart, transMoveTarget, transMoveRate);
        rotateProxy.Rotate();
    }

    private void SpeedChangeUpdate()
    {
        if (!isSpeedChanging)
            return;
        speedChangeRate = MathF.Min(1, speedChangeRate + FrameClock.Delta / speedChangeTime);
        isSpeedChanging = speedChangeRate < 1;
        ChangeSpeed(float.Lerp(startSpeed, targetSpeed, speedChangeRate));
    }

    private void ChangeSpeed(float newSpeed)
    {
        speed = newSpeed == 0 ? LowestSpeed : newSpeed;
        followObject?.Follower.Speed = speed;
    }

    private void TurnOver(Quaternion rotation, float seconds)
    {
        turnTw?.Kill();
        turnTo = rotation;
        turnTw = turn = Tween.Replay(turn, seconds, applyTurn, beginTurn);
    }

    /// <summary>From wherever the unit is as the glide begins, with the node as its target, as a tween of its position would.</summary>
    private Tween Glide(Vector3 target, float seconds, Ease ease)
    {
        moveTw?.Kill();
        glideTo = target;
        return moveTw = glide = Tween.Replay(glide, seconds, applyGlide, beginGlide).On(Node).Eased(ease);
    }

    private IEnumerator<Wait> Teleport(Vector3 position, Action? callback)
    {
        Clear();
        for (int frame = 0; frame < TeleportFrames; frame++)
            yield return Wait.EndOfFrame;
        Node.Position = position;
        callback?.Invoke();
    }
}
