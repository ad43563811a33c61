namespace Ludus.Game.Gladiators;

/// <summary>Strolling: walk to a random spot of a random area, stand a little, go on.</summary>
public sealed class IWander
{
    private const float MinIdleTime = 2;
    private const float MaxIdleTime = 4;

    private IReadOnlyList<MeshVisual> wanderArea = [];
    private MoveProxy moveProxy = null!;
    private float speed;
    private float idleTimer;
    private float idleTime;
    private bool isGetTarget;

    public void Wander(MoveProxy mover, IReadOnlyList<MeshVisual> areas, float speed)
    {
        moveProxy = mover;
        wanderArea = areas;
        this.speed = speed;
        PickTarget();
    }

    /// <summary>Picks no further spot until the next <see cref="Wander"/>.</summary>
    public void Stop() => isGetTarget = false;

    public void WanderUpdate()
    {
        if (isGetTarget && Interval.Elapsed(ref idleTimer, idleTime))
            PickTarget();
    }

    private void PickTarget()
    {
        isGetTarget = false;
        idleTime = Dice.Range(MinIdleTime, MaxIdleTime);
        MeshVisual area = wanderArea[Dice.Range(0, wanderArea.Count)];
        moveProxy.StartMoveByAI(TransformHelper.GetAreaRandomPos(area, 0), speed, () => isGetTarget = true);
    }
}
