namespace Ludus.Engine;

/// <summary>
/// A few threads kept for the whole run to serve jobs handed over from the game's thread, an idle one woken for each job and a new
/// one made only while none is idle. The framework's pool wakes its helpers one at a time, each woken by the one before it, and lets
/// idle ones go after some seconds, so that work needed within one frame, or once a minute, would wait for threads to be made.
/// </summary>
/// <param name="name">What the threads are called in a debugger or a profile.</param>
/// <param name="size">The most threads that are ever made.</param>
/// <param name="serve">Does a job on one of the threads.</param>
/// <param name="isStale">A job at the front of the queue that nobody needs any more, to be dropped as the next is handed over.</param>
public sealed class KeptThreads<TJob>(string name, int size, Action<TJob> serve, Func<TJob, bool>? isStale = null)
{
    private readonly object gate = new();
    private readonly Queue<TJob> waiting = [];

    /// <summary>Threads that wait and have not been woken yet.</summary>
    private int idle;
    private int started;

    public int Size => size;

    /// <summary>How many threads have been made so far.</summary>
    public int Made => Volatile.Read(ref started);

    /// <summary>
    /// Makes every thread now, to wait idle for jobs. Making one takes its maker a fraction of a millisecond, more on a busy machine,
    /// which the frame that hands the first jobs over should not pay.
    /// </summary>
    public void MakeAll()
    {
        lock (gate)
        {
            while (started < size) Make();
        }
    }

    public void Hand(TJob job)
    {
        lock (gate)
        {
            // Threads that the machine set aside leave jobs behind that have been done elsewhere since.
            while (isStale is not null && waiting.TryPeek(out var early) && isStale(early)) waiting.Dequeue();
            waiting.Enqueue(job);
            if (idle > 0)
            {
                idle--;
                Monitor.Pulse(gate);
            }
            else if (started < size)
            {
                Make();
            }
        }
    }

    private void Make()
    {
        started++;
        new Thread(Serve) { IsBackground = true, Name = name }.Start();
    }

    private void Serve()
    {
        while (true)
        {
            TJob job;
            lock (gate)
            {
                while (waiting.Count == 0)
                {
                    idle++;
                    Monitor.Wait(gate);
                }
                job = waiting.Dequeue();
            }
            serve(job);
        }
    }
}
