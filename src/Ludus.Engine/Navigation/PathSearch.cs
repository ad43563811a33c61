namespace Ludus.Engine;

/// <summary>A* over one scan's cells, pulled straight afterwards. It keeps its buffers from search to search.</summary>
internal sealed class PathSearch(WalkCells cells)
{
    private const float Diagonal = 1.41421356f;
    private const float CutCost = 12;

    /// <summary>Overestimating a little looks at far fewer cells; the straightening wins most of the detour back.</summary>
    private const float Haste = 1.2f;

    private readonly float[] cost = new float[cells.Count];
    private readonly byte[] enteredBy = new byte[cells.Count];

    /// <summary>A cell is open in the running search when this equals <see cref="search"/>, and closed at one more.</summary>
    private readonly int[] seenIn = new int[cells.Count];
    private readonly PriorityQueue<int, float> open = new();
    private int search;

    /// <summary>Appends the corners that lie between two points of one region.</summary>
    public void AddCorners(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        if (cells.IsClear(from, to))
            return;

        // Searching from the far end leaves the trail in walking order.
        int cell = cells.CellAt(from);
        int last = cells.CellAt(to);
        Explore(last, cell);

        Vector2 anchor = from;
        while (cell != last)
        {
            (int x, int z) = WalkCells.Directions[enteredBy[cell]];
            int next = cell - z * cells.Width - x;
            if (!cells.IsClear(anchor, next == last ? to : cells.CentreOf(next)))
                corners.Add(anchor = cells.CentreOf(cell));
            cell = next;
        }
    }

    private void Explore(int start, int goal)
    {
        search += 2;
        open.Clear();
        cost[start] = 0;
        open.Enqueue(start, 0);
        (int goalZ, int goalX) = Math.DivRem(goal, cells.Width);
        while (open.TryDequeue(out int cell, out _) && cell != goal)
        {
            if (seenIn[cell] > search)
                continue;
            seenIn[cell] = search + 1;
            for (int direction = 0; direction < WalkCells.Directions.Length; direction++)
            {
                if (!cells.IsLinked(cell, direction))
                    continue;
                int next = cells.Neighbour(cell, direction);
                float total = cost[cell] + (direction < 4 ? 1 : Diagonal) * (cells.IsCut(next) ? CutCost : 1);
                if (seenIn[next] > search || (seenIn[next] == search && total >= cost[next]))
                    continue;
                (seenIn[next], cost[next], enteredBy[next]) = (search, total, (byte)direction);
                (int z, int x) = Math.DivRem(next, cells.Width);
                open.Enqueue(next, total + Haste * new Vector2(x - goalX, z - goalZ).Length());
            }
        }
    }
}
