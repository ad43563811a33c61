namespace Ludus.Engine;

/// <summary>
/// A way searched ahead on another thread. It counts only for the place, destination and ground that it was found for. Whichever
/// thread comes to it first searches it: a walker that finds its plan not yet begun searches it itself. One whose plan is under way
/// searches meanwhile the plans of other walkers that nobody has begun, then gives it a moment, and then searches its own way rather
/// than wait: on a busy machine the helper may have been set aside for longer than a frame lasts.
/// </summary>
internal sealed class WayPlan(Vector2 from, Vector2 to, int version, WalkCells ground, SpareSearches spares)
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

    public bool IsBegun => Volatile.Read(ref state) != Waiting;

    /// <summary>Whether the plan may still be found: nobody has begun it, or a thread is searching it.</summary>
    public bool IsPending => Volatile.Read(ref state) is Waiting or Searching;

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
    /// Whether the plan holds the way from this place to this destination on the grid as it is. While the frame has searches left,
    /// the game's thread searches it if nobody has begun it, and while another thread searches it, the grid's other plans. A plan
    /// still being searched elsewhere after that and a few spins serves nobody this frame.
    /// </summary>
    public bool Serves(Vector2 place, Vector2 destination, WalkGrid grid)
    {
        if (!IsFor(place, destination, grid.Version))
            return false;
        if (!IsBegun && grid.TakeSearch())
        {
            if (Claim())
                Search(grid.GameThreadSearch);
            else
                grid.GiveBackSearch();
        }
        while (Volatile.Read(ref state) == Searching && grid.SearchAnother()) { }
        var spin = new SpinWait();
        while (Volatile.Read(ref state) == Searching && !spin.NextSpinWillYield)
            spin.SpinOnce();
        return IsFound;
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
