namespace Ludus.Engine;

/// <summary>
/// A way searched ahead on another thread. It counts only for the place, destination and ground that it was found for. Whichever
/// thread comes to it first searches it. Its walker takes it at the frame that it is due, the same frame however fast the other
/// threads were: the game's thread then searches it if nobody has begun it, and while another thread searches it, the plans of other
/// walkers due by then; it gives that thread a moment, and then searches the same way itself rather than wait: on a busy machine the
/// helper may have been set aside for longer than a frame lasts.
/// </summary>
internal sealed class WayPlan(Vector2 from, Vector2 to, int version, int dueFrame, WalkCells ground, SpareSearches spares)
{
    private const int Waiting = 0;
    private const int Searching = 1;
    private const int Found = 2;
    private const int Failed = 3;

    private int state;

    public List<Vector2> Corners { get; } = [];

    public bool IsFound => Volatile.Read(ref state) == Found;

    /// <summary>The ground's version that the plan was made for.</summary>
    public int Version => version;

    /// <summary>The frame at which its walker takes the way, if it is still at rest and the plan still holds for it.</summary>
    public int DueFrame => dueFrame;

    public bool IsBegun => Volatile.Read(ref state) != Waiting;

    /// <summary>Searches the way unless another thread has begun it; whether this call searched it.</summary>
    /// <param name="own">The caller's own buffers for the plan's ground, if it has them; else some are lent.</param>
    public bool Find(PathSearch? own = null)
    {
        if (!Claim())
            return false;
        Search(own);
        return true;
    }

    /// <summary>Whether the plan is for the way from this place to this destination on this ground.</summary>
    public bool IsFor(Vector2 place, Vector2 destination, int gridVersion) => place == from && destination == to && gridVersion == version;

    /// <summary>Lets go of a plan that its walker no longer wants: unless a thread has begun it, nobody will.</summary>
    public void Drop() => Interlocked.CompareExchange(ref state, Failed, Waiting);

    /// <summary>Takes the search for the calling thread; false when another thread has taken it first.</summary>
    internal bool Claim() => Interlocked.CompareExchange(ref state, Searching, Waiting) == Waiting;

    /// <summary>
    /// The way, on the game's thread: found by whichever thread came to it first, or else searched here into
    /// <paramref name="own"/>. Either way it is the same way.
    /// </summary>
    public List<Vector2> Take(WalkGrid grid, List<Vector2> own)
    {
        if (Claim())
        {
            grid.CountSearch();
            Search(grid.GameThreadSearch);
        }
        while (Volatile.Read(ref state) == Searching && grid.SearchAnother()) { }
        var spin = new SpinWait();
        while (Volatile.Read(ref state) == Searching && !spin.NextSpinWillYield)
            spin.SpinOnce();
        if (IsFound)
            return Corners;
        // A helper still searching, or a search that failed: the walker's own search logs a fault with its frame.
        grid.SearchWay(from, to, own);
        return own;
    }

    private void Search(PathSearch? own)
    {
        var search = own?.Ground == ground ? own : spares.Take() ?? new PathSearch(ground);
        int outcome = Failed;
        try
        {
            WalkGrid.FindWay(ground, search, WalkGrid.RegionNear(ground, to), from, to, Corners);
            outcome = Found;
        }
        catch (Exception)
        {
            // The walker searches again itself, where the same fault is logged with its frame.
        }
        finally
        {
            if (search != own)
                spares.Give(search);
            Volatile.Write(ref state, outcome);
        }
    }
}
