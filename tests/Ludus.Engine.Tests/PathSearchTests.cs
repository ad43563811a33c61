/*
 * Checks PathSearch against a plain search over the framework's PriorityQueue, corner by corner.
 * ClutteredYard builds the cells from a seed, the theory picks pairs of points whose way needs
 * searching, and both searches must then give equal lists. QueueSearch explores from the
 * destination back to the start, so that the recorded directions can be followed forwards from the
 * start, and it adds a corner where the straight line from the last one breaks.
 */
namespace Ludus.Engine.Tests;

public sealed class PathSearchTests
{
    /// <summary>
    /// A yard strewn with crates, some of its cells cut by obstacles, so that many cells lie at the same estimate and which of them
    /// is taken first decides the way.
    /// </summary>
    private static WalkCells ClutteredYard(int seed)
    {
        // Sizes, places and turns are drawn from one generator in a fixed order, so adding or
        // moving a draw changes the yard that each seed stands for.
        var random = new Random(seed);
        var node = new Node("Yard");
        List<GroundPatch> crates = [];
        for (int i = 0; i < 60; i++)
        {
            var crate = Footprint.Box(random.Next(1, 6), random.Next(1, 6)).At(random.Next(-28, 28), 0, random.Next(-28, 28));
            crates.Add(crate.Turned(random.Next(4) * 30).PlacedOn(node));
        }
        var cells = new WalkCells([Footprint.Box(64, 64).PlacedOn(node)], crates);
        for (int i = 0; i < 12; i++)
            cells.Cut(Footprint.Disc(random.Next(1, 3)).At(random.Next(-28, 28), 0, random.Next(-28, 28)).PlacedOn(node));
        return cells;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheWaysFoundAreThoseOfASearchOverTheFrameworksPriorityQueue(int seed)
    {
        WalkCells cells = ClutteredYard(seed);
        var search = new PathSearch(cells);
        var reference = new QueueSearch(cells);
        var random = new Random(seed);
        int searched = 0;
        for (int pair = 0; pair < 300; pair++)
        {
            Vector2 from = new(random.Next(-300, 300) / 10f, random.Next(-300, 300) / 10f);
            Vector2 to = new(random.Next(-300, 300) / 10f, random.Next(-300, 300) / 10f);
            int region = cells.RegionOf(cells.CellAt(from));
            // Unequal regions are skipped because QueueSearch walks back without checking that the
            // goal was reached. Pairs in clear sight are skipped as they need no search.
            if (region == 0 || region != cells.RegionOf(cells.CellAt(to)) || cells.IsClear(from, to))
                continue;
            List<Vector2> found = [], expected = [];
            // One search after another, as a walker's buffers are used again.
            search.AddCorners(from, to, found);
            reference.AddCorners(from, to, expected);
            Assert.Equal(expected, found);
            searched++;
        }
        // The lower bound keeps the test from passing with hardly a way compared.
        Assert.InRange(searched, 100, 300);
    }

    /// <summary>The search as first written, on the framework's queue: the measure of the ways that a faster one must find.</summary>
    private sealed class QueueSearch(WalkCells cells)
    {
        private readonly float[] cost = new float[cells.Count];
        private readonly byte[] enteredBy = new byte[cells.Count];
        private readonly int[] seenIn = new int[cells.Count];
        private readonly PriorityQueue<int, float> open = new();
        /// <summary>
        /// Goes up by two per search. A cell whose seenIn equals it is open, one more means
        /// settled, and a lower mark is from an earlier search: in the second search, 4 is open, 5
        /// settled, and 2 or 3 count as unseen. The arrays therefore need no clearing.
        /// </summary>
        private int search;

        public void AddCorners(Vector2 from, Vector2 to, List<Vector2> corners)
        {
            int cell = cells.CellAt(from);
            int last = cells.CellAt(to);
            Explore(last, cell);
            Vector2 anchor = from;
            while (cell != last)
            {
                (int x, int z) = WalkCells.Directions[enteredBy[cell]];
                // Undoes the step by which the search entered this cell, which leads one cell
                // nearer to the destination. With a width of 10, cell 37 entered by (1, 0) leads
                // to 36.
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
                // A cell is queued again when a cheaper way to it turns up, so entries for an
                // already settled cell are passed over here.
                if (seenIn[cell] > search)
                    continue;
                seenIn[cell] = search + 1;
                for (int direction = 0; direction < WalkCells.Directions.Length; direction++)
                {
                    if (!cells.IsLinked(cell, direction))
                        continue;
                    int next = cells.Neighbour(cell, direction);
                    float total = cost[cell] + (direction < 4 ? 1 : 1.41421356f) * (cells.IsCut(next) ? 12 : 1);
                    if (seenIn[next] > search || (seenIn[next] == search && total >= cost[next]))
                        continue;
                    (seenIn[next], cost[next], enteredBy[next]) = (search, total, (byte)direction);
                    (int z, int x) = Math.DivRem(next, cells.Width);
                    // Weighting the distance by 1.2 can overrate what remains, so the way need not
                    // be the cheapest, and the order among equal estimates can change it.
                    open.Enqueue(next, total + 1.2f * new Vector2(x - goalX, z - goalZ).Length());
                }
            }
        }
    }
}
