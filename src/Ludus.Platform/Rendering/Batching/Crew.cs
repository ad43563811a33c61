namespace Ludus.Platform;

/// <summary>
/// A few threads that share out the items of a job with the thread that hands it over, which returns once every item is done.
/// They sleep between jobs, and a job costs no allocation.
/// </summary>
internal sealed class Crew : IDisposable
{
    private readonly Thread[] helpers;
    private readonly SemaphoreSlim wake = new(0);
    private readonly ManualResetEventSlim finished = new();
    private Action<int>? job;
    private int count, next, working;
    private Exception? failure;
    private volatile bool disposed;

    /// <param name="helpers">Threads besides the one that hands over a job.</param>
    public Crew(int helpers, string name)
    {
        this.helpers = new Thread[helpers];
        for (int i = 0; i < helpers; i++)
        {
            this.helpers[i] = new Thread(Serve) { IsBackground = true, Name = name };
            this.helpers[i].Start();
        }
    }

    /// <summary>Enough to share a frame's work, while leaving most processors to the rasteriser of a machine without a graphics card.</summary>
    public static int HelpersFor(int processors) => Math.Clamp(processors / 4, 0, 3);

    /// <summary>Calls <paramref name="job"/> once for each item from 0 to <paramref name="count"/>, on whichever thread comes first.</summary>
    public void Run(int count, Action<int> job)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        int woken = Math.Min(helpers.Length, count - 1);
        if (woken <= 0)
        {
            for (int i = 0; i < count; i++) job(i);
            return;
        }
        (this.job, this.count, next, working, failure) = (job, count, 0, woken, null);
        finished.Reset();
        wake.Release(woken);
        try
        {
            Work();
        }
        finally
        {
            finished.Wait();
            this.job = null;
        }
        if (failure is not null) throw new AggregateException(failure);
    }

    public void Dispose()
    {
        disposed = true;
        // A machine of few processors has no helpers to wake, and a release of none is refused.
        if (helpers.Length > 0)
            wake.Release(helpers.Length);
        foreach (var helper in helpers) helper.Join();
        wake.Dispose();
        finished.Dispose();
    }

    private void Work()
    {
        for (int item; (item = Interlocked.Increment(ref next) - 1) < count;) job!(item);
    }

    private void Serve()
    {
        while (true)
        {
            wake.Wait();
            if (disposed) return;
            try
            {
                Work();
            }
            catch (Exception error)
            {
                // The rest of the items are left to the others; the one who handed over the job hears of it.
                Interlocked.CompareExchange(ref failure, error, null);
            }
            if (Interlocked.Decrement(ref working) == 0) finished.Set();
        }
    }
}
