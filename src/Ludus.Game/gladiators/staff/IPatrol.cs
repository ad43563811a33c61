/*
 * Runs a mover back and forth along one spline. Patrol starts the first run forwards, and EndRun,
 * called on arrival, flips the direction. PatrolUpdate then waits out the pause and starts the way
 * back.
 */
namespace Ludus.Game.Gladiators;

/// <summary>Patrolling: up and down a path, with a pause at each end.</summary>
public sealed class IPatrol(MoveProxy mover)
{
    private const float patrolSpeed = 3;
    private const float MinPause = 3;
    private const float MaxPause = 5;

    private Spline curPatrolSpline = null!;
    private bool patrolIsForward;
    private bool isInPatrol;
    private float patrolTimer;
    private float patrolInterval = 4;

    public void Patrol(Spline path)
    {
        curPatrolSpline = path;
        patrolIsForward = true;
        StartRun();
    }

    public void PatrolUpdate()
    {
        // The short circuit leaves patrolTimer alone during a run, so walking time does not count
        // towards the pause.
        if (isInPatrol || !Interval.Elapsed(ref patrolTimer, patrolInterval))
            return;
        StartRun();
        patrolInterval = Dice.Range(MinPause, MaxPause);
    }

    private void StartRun()
    {
        isInPatrol = true;
        mover.StartMoveBySpline(curPatrolSpline, patrolSpeed, Vector3.Zero, EndRun, needTween: false, patrolIsForward);
    }

    private void EndRun()
    {
        isInPatrol = false;
        patrolIsForward = !patrolIsForward;
    }
}
