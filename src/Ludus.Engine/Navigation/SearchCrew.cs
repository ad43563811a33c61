namespace Ludus.Engine;

/// <summary>
/// A few threads kept for the ways that walkers search ahead, each woken as a way is handed over. At the hours of the timetable a
/// whole roster sets out in one frame and needs its ways before that frame ends. The framework's pool would wake its helpers one at
/// a time, each woken by the one before it, so that on a busy machine the last of them began after the walkers had searched their
/// ways themselves; here the game's thread wakes each one as it hands a way over.
/// </summary>
internal static class SearchCrew
{
    /// <summary>
    /// Enough to search a roster's ways in a few rounds, and never more than leave the game's thread a processor. A plan that its
    /// walker has begun meanwhile is left to it.
    /// </summary>
    private static readonly KeptThreads<WayPlan> Crew = new("Way search", Math.Clamp(Environment.ProcessorCount - 1, 1, 6), static plan => plan.Find());

    public static void Hand(WayPlan plan) => Crew.Hand(plan);
}
