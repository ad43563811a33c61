namespace Ludus.Engine;

/// <summary>A job done in steps over several frames. Each step ends by yielding what to <see cref="Wait"/> for.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double dueTime;
    private int waitingSinceFrame;

    private Routine(IEnumerator<Wait> steps, Behaviour? owner) => (this.steps, Owner) = (steps, owner);

    public bool IsRunning { get; private set; } = true;

    internal Behaviour? Owner { get; }

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    /// <summary>Runs the first step now and the others as their waits end, whatever is shown or hidden meanwhile.</summary>
    public static Routine Start(IEnumerator<Wait> steps) => Start(steps, null);

    /// <summary>Ends the routine before its next step; it may call this itself.</summary>
    public void Stop() => IsRunning = false;

    internal static Routine Start(IEnumerator<Wait> steps, Behaviour? owner)
    {
        var routine = new Routine(steps, owner);
        owner?.NoteRoutine();
        Stage.Current.System<RoutineRunner>().Add(routine);
        routine.Resume(force: true);
        return routine;
    }

    internal void Resume(bool force)
    {
        var clock = Stage.Current.Clock;
        try
        {
            if (!IsRunning || !(force || IsDue(clock))) return;
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error($"The routine {steps.GetType().FullName} failed", exception);
            return;
        }
        wait = steps.Current;
        waitingSinceFrame = clock.FrameCount;
        dueTime = (wait.Kind == WaitKind.RealSeconds ? clock.RealTime : clock.Time) + wait.Duration;
    }

    private bool IsDue(FrameTime clock) => clock.FrameCount != waitingSinceFrame && wait.Kind switch
    {
        WaitKind.NextFrame => true,
        WaitKind.Seconds => clock.Time >= dueTime,
        WaitKind.RealSeconds => clock.RealTime >= dueTime,
        WaitKind.Until => ((Func<bool>)wait.Subject!)(),
        WaitKind.Routine => !((Routine)wait.Subject!).IsRunning,
        _ => false,
    };
}
