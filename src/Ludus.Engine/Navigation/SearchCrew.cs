namespace Ludus.Engine;

/// <summary>
/// A few threads kept for the ways that walkers search ahead, each woken as a way is handed over. At the hours of the timetable a
/// whole roster sets out in one frame and needs its ways before that frame ends. The framework's pool would wake its helpers one at
/// a time, each woken by the one before it, so that on a busy machine the last of them began after the walkers had searched their
/// ways themselves; here the game's thread wakes each one as it hands a way over.
/// </summary>
internal static class SearchCrew
{
    private static readonly object Gate = new();
    private static readonly Queue<WayPlan> Waiting = [];

    /// <summary>Threads that wait and have not been woken yet.</summary>
    private static int idle;
    private static int started;

    /// <summary>Enough to search a roster's ways in a few rounds, and never more than leave the game's thread a processor.</summary>
    private static int Size => Math.Clamp(Environment.ProcessorCount - 1, 1, 6);

    public static void Hand(WayPlan plan)
    {
        lock (Gate)
        {
            Waiting.Enqueue(plan);
            if (idle > 0)
            {
                idle--;
                Monitor.Pulse(Gate);
            }
            else if (started < Size)
                Start();
        }
    }

    private static void Start()
    {
        started++;
        var thread = new Thread(Serve) { IsBackground = true, Name = "Way search" };
        thread.Start();
    }

    private static void Serve()
    {
        while (true)
        {
            WayPlan plan;
            lock (Gate)
            {
                while (Waiting.Count == 0)
                {
                    idle++;
                    Monitor.Wait(Gate);
                }
                plan = Waiting.Dequeue();
            }
            // A plan that its walker has begun meanwhile is left to it.
            plan.Find();
        }
    }
}
