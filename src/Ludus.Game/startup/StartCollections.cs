using System.Runtime;

namespace Ludus.Game.Startup;

/// <summary>
/// Lets the first steps of the start allocate without the collector. They make the catalog, the saves' records, the tables, the
/// world and the people on every core at once, and keep most of what they make: collected every few megabytes, each young
/// collection stopped every thread to copy again what the last had just copied, and the full ones compacted it all again. Left
/// alone until the allowance is spent, the first collection finds it all at once. Begun once in a process, with its saves.
/// </summary>
public static class StartCollections
{
    /// <summary>
    /// About what the start allocates before the world is made. The collector sets as much aside at once, and as much again for
    /// large objects: more would raise the start's high water.
    /// </summary>
    private const long Allowance = 96L << 20;

    /// <summary>A start whose managers are never made, such as one whose stage is closed first, gives the collector back.</summary>
    private static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(15);

    private static readonly Lock Gate = new();
    private static CollectionAllowance? current;
    private static Timer? fallback;

    /// <summary>Begins the start's allowance, the first time in the process that this is asked for.</summary>
    public static void Hold()
    {
        lock (Gate)
        {
            if (current is not null) return;
            current = CollectionAllowance.Begin(Allowance);
            fallback = new Timer(static _ => Release(), null, LongestHold, Timeout.InfiniteTimeSpan);
        }
    }

    /// <summary>Ends what is left of the start's allowance; nothing once it has ended.</summary>
    public static void Release()
    {
        lock (Gate)
        {
            current?.End();
            fallback?.Dispose();
            fallback = null;
        }
    }
}

/// <summary>A stretch in which the collector does not collect until so many bytes are allocated, or it is ended.</summary>
public sealed class CollectionAllowance
{
    private static readonly Lock Gate = new();

    /// <summary>
    /// The one begun here and not yet ended. The latency mode tells of a stretch a little after it begins, so it alone cannot
    /// keep a second from being asked for meanwhile.
    /// </summary>
    private static CollectionAllowance? begun;

    private bool isRunning;

    private CollectionAllowance(bool isRunning) => this.isRunning = isRunning;

    /// <summary>Whether this allowance is still unspent and not ended.</summary>
    public bool IsRunning => isRunning && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;

    /// <summary>Begins one, unless another stretch without collections is running, which is then left as it is.</summary>
    public static CollectionAllowance Begin(long bytes)
    {
        lock (Gate)
        {
            if (begun is not null || GCSettings.LatencyMode == GCLatencyMode.NoGCRegion) return new(isRunning: false);
            bool started;
            try
            {
                // A collector of several heaps, which shares the allowance out, can say that it could not begin one and yet have begun it.
                started = GC.TryStartNoGCRegion(bytes) || GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;
            }
            catch (InvalidOperationException)
            {
                // Another stretch, not begun here, began between the look and the asking.
                started = false;
            }

            var allowance = new CollectionAllowance(started);
            if (started) begun = allowance;
            return allowance;
        }
    }

    /// <summary>Lets the collector collect again. An allowance that was spent has ended by itself, with the collection that spent it.</summary>
    public void End()
    {
        lock (Gate)
        {
            if (!isRunning) return;
            isRunning = false;
            if (begun == this) begun = null;
            if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion) return;
            try
            {
                GC.EndNoGCRegion();
            }
            catch (InvalidOperationException)
            {
                // Spent on another thread since it was looked at.
            }
        }
    }
}
