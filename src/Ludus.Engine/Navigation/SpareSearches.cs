namespace Ludus.Engine;

/// <summary>
/// The buffers of searches made for one scan, lent to whichever thread searches. A plain list under a lock: the framework's
/// concurrent collections would be compiled on the main thread the first time a walker searches its own plan.
/// </summary>
internal sealed class SpareSearches
{
    private readonly List<PathSearch> spares = [];
    private readonly Lock guard = new();

    public PathSearch? Take()
    {
        lock (guard)
        {
            if (spares.Count == 0)
                return null;
            var search = spares[^1];
            spares.RemoveAt(spares.Count - 1);
            return search;
        }
    }

    public void Give(PathSearch search)
    {
        lock (guard)
            spares.Add(search);
    }
}
