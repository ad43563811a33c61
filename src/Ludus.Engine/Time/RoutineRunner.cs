/*
 * Resumes due routines in one phase, while a nested system sharing the list serves those waiting
 * for the frame's end. Stopping only marks a routine; Step drops it after its loop, so indexes
 * stay valid.
 */
namespace Ludus.Engine;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineRunner : StageSystem
{
    private readonly List<Routine> routines = [];

    public RoutineRunner() => Stage.Current.Scheduler.Add(new FrameEnd(routines));

    public override FramePhase Phase => FramePhase.Routines;

    public void Add(Routine routine) => routines.Add(routine);

    public void StopAllOf(Behaviour owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    public override void Step()
    {
        // The count is taken first: a resumed routine may start others, which are appended having
        // already run their first step.
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Resume(force: false);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private sealed class FrameEnd(List<Routine> routines) : StageSystem
    {
        public override FramePhase Phase => FramePhase.EndOfFrame;

        public override void Step()
        {
            for (int i = 0, count = routines.Count; i < count; i++)
            {
                // Forced, because IsDue is false for this wait.
                if (routines[i].WaitsForEndOfFrame) routines[i].Resume(force: true);
            }
        }
    }
}
