using System.Collections.Concurrent;

namespace Ludus.Engine;

/// <summary>A way searched ahead on another thread. It counts only for the place, destination and ground that it was found for.</summary>
internal sealed class WayPlan(Vector2 from, Vector2 to, int version, WalkCells ground, ConcurrentBag<PathSearch> spares)
{
    private volatile bool isFound;

    public List<Vector2> Corners { get; } = [];

    public bool IsFound => isFound;

    public bool Fits(Vector2 place, Vector2 destination, int gridVersion) => IsFound && place == from && destination == to && gridVersion == version;

    public void Find()
    {
        var search = spares.TryTake(out var spare) ? spare : new PathSearch(ground);
        try
        {
            WalkGrid.FindWay(ground, search, WalkGrid.RegionNear(ground, to), from, to, Corners);
            isFound = true;
        }
        catch (Exception)
        {
            // The walker searches again on the main thread, where the same fault is logged with its frame.
        }
        finally
        {
            spares.Add(search);
        }
    }
}
