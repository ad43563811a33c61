namespace Ludus.Engine;

/// <summary>A* over one scan's cells, pulled straight afterwards. It keeps its buffers from search to search.</summary>
/// <remarks>
/// At the hours of the timetable a school's whole roster searches in one frame, so the inner loop is kept lean: the cell's links are
/// read once, its neighbours are found by offset, and the open cells wait in a heap of their own. That heap orders its entries exactly
/// as the framework's priority queue does, ties included, for many cells lie at the same estimate and the way found depends on which
/// of them is taken first.
/// </remarks>
internal sealed class PathSearch
{
    private const float Diagonal = 1.41421356f;
    private const float CutCost = 12;

    /// <summary>Overestimating a little looks at far fewer cells; the straightening wins most of the detour back.</summary>
    private const float Haste = 1.2f;

    private readonly WalkCells cells;

    /// <summary>The ground whose cells the buffers are for.</summary>
    public WalkCells Ground => cells;
    private readonly float[] cost;
    private readonly byte[] enteredBy;

    /// <summary>A cell is open in the running search when this equals <see cref="search"/>, and closed at one more.</summary>
    private readonly int[] seenIn;

    /// <summary>How far each of <see cref="WalkCells.Directions"/> leads in the cells' numbering.</summary>
    private readonly int[] steps = new int[WalkCells.Directions.Length];
    private readonly OpenCells open = new();
    private int search;

    public PathSearch(WalkCells cells)
    {
        this.cells = cells;
        cost = new float[cells.Count];
        enteredBy = new byte[cells.Count];
        seenIn = new int[cells.Count];
        for (int direction = 0; direction < steps.Length; direction++)
            steps[direction] = cells.Neighbour(0, direction);
    }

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
            int next = cell - steps[enteredBy[cell]];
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
        int width = cells.Width;
        (int goalZ, int goalX) = Math.DivRem(goal, width);
        var directions = WalkCells.Directions;
        while (open.TryDequeue(out int cell) && cell != goal)
        {
            if (seenIn[cell] > search)
                continue;
            seenIn[cell] = search + 1;
            int links = cells.LinksOf(cell);
            float here = cost[cell];
            (int cellZ, int cellX) = Math.DivRem(cell, width);
            for (int direction = 0; links != 0; direction++, links >>= 1)
            {
                if ((links & 1) == 0)
                    continue;
                int next = cell + steps[direction];
                float total = here + (direction < 4 ? 1 : Diagonal) * (cells.IsCut(next) ? CutCost : 1);
                int seen = seenIn[next];
                if (seen > search || (seen == search && total >= cost[next]))
                    continue;
                (seenIn[next], cost[next], enteredBy[next]) = (search, total, (byte)direction);
                // A linked neighbour is never on the rim, so its column and row are the cell's moved by one.
                (int x, int z) = (cellX + directions[direction].X, cellZ + directions[direction].Z);
                open.Enqueue(next, total + Haste * new Vector2(x - goalX, z - goalZ).Length());
            }
        }
    }

    /// <summary>
    /// A heap of four children to a node, which moves its entries exactly as the framework's priority queue of cells by their float
    /// estimate does, so that equal estimates come out in the same order, without its general comparer and checks.
    /// </summary>
    private sealed class OpenCells
    {
        private (int Cell, float Estimate)[] nodes = new (int, float)[256];
        private int size;

        public void Clear() => size = 0;

        public void Enqueue(int cell, float estimate)
        {
            if (size == nodes.Length)
                Array.Resize(ref nodes, nodes.Length * 2);
            var heap = nodes;
            int index = size++;
            while (index > 0)
            {
                int parent = (index - 1) >> 2;
                if (!(estimate < heap[parent].Estimate))
                    break;
                heap[index] = heap[parent];
                index = parent;
            }
            heap[index] = (cell, estimate);
        }

        public bool TryDequeue(out int cell)
        {
            if (size == 0)
            {
                cell = 0;
                return false;
            }
            var heap = nodes;
            cell = heap[0].Cell;
            int last = --size;
            if (last > 0)
                MoveDown(heap[last], last);
            return true;
        }

        // The last entry sinks from the root to where it belongs among the entries before it.
        private void MoveDown((int Cell, float Estimate) node, int count)
        {
            var heap = nodes;
            int index = 0;
            int child;
            while ((child = (index << 2) + 1) < count)
            {
                int least = child;
                float leastEstimate = heap[child].Estimate;
                int end = Math.Min(child + 4, count);
                while (++child < end)
                {
                    if (heap[child].Estimate < leastEstimate)
                        (least, leastEstimate) = (child, heap[child].Estimate);
                }
                if (node.Estimate <= leastEstimate)
                    break;
                heap[index] = heap[least];
                index = least;
            }
            heap[index] = node;
        }
    }
}
