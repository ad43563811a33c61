namespace Ludus.Engine;

/// <summary>The ground that walkers find their way on. With no floor scanned, every way is a straight line.</summary>
public sealed class WalkGrid
{
    private readonly List<WalkObstacle> obstacles = [];
    private WalkCells? cells;
    private PathSearch? search;
    private int cutVersion;

    /// <summary>The buffers of the searches made ahead on other threads, for the cells of the last scan.</summary>
    private SpareSearches spareSearches = new();

    /// <summary>The plans handed to other threads, in the order asked for; those before <see cref="firstUnbegun"/> are all begun.</summary>
    private readonly List<WayPlan> planned = [];
    private int firstUnbegun;

    // The plans of walkers at rest are booked on the frames after they are asked for, a frame's searches at a time: the frames
    // from bookedFrom up to bookedFrame are full, and bookedFrame holds booked of them.
    private int bookedFrom = -1;
    private int bookedFrame = -1;
    private int booked;

    private int budgetFrame = -1;
    private int searchesLeft;

    public WalkGrid() => SearchAnother = SearchAnotherPlan;

    /// <summary>The buffers of the game's thread, for the present ground: it never needs to be lent any, nor to make some in a frame.</summary>
    internal PathSearch? GameThreadSearch => search;

    /// <summary>Searches on this thread the first plan due by this frame that nobody has begun; false when there is none.</summary>
    internal Func<bool> SearchAnother { get; }

    public static WalkGrid Current => Stage.Current.Local<WalkGrid>();

    /// <summary>
    /// The searches that the game's thread makes in one frame for walkers who can wait: the plans booked on the frame come first,
    /// and one who is at rest, or whose way is still sound, waits for a later frame's. A walker re-aimed in its stride, or pushed off
    /// its way, searches at once.
    /// </summary>
    internal int SearchesPerFrame { get; set; } = 4;

    /// <summary>Every search made on the game's thread, for telling how many a frame made.</summary>
    internal int SearchesMade { get; private set; }

    /// <summary>Rises whenever a way found earlier may have become wrong.</summary>
    internal int Version { get; private set; }

    /// <summary>Reads the floors and blockers that are shown now.</summary>
    public void Scan()
    {
        List<GroundPatch> floors = ShownPatches<WalkFloor>();
        cells = floors.Count > 0 ? new WalkCells(floors, ShownPatches<WalkBlocker>()) : null;
        search = cells is null ? null : new PathSearch(cells);
        spareSearches = new();
        planned.Clear();
        firstUnbegun = 0;
        Version++;
    }

    public bool IsWalkable(Vector3 point)
    {
        if (CutCells() is not { } ground)
            return false;
        int cell = ground.CellAt(point.XZ());
        return ground.RegionOf(cell) != 0 && !ground.IsCut(cell);
    }

    /// <summary>The walkable point nearest to a point seen from above, at the height of the ground.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        if (CutCells() is not { } ground)
            return point;
        int cell = ground.NearestCell(point.XZ(), region: 0, avoidCuts: true);
        return cell == WalkCells.None ? point : ground.PointIn(cell, point.XZ());
    }

    /// <summary>Whether the ground nearest to one point joins the ground nearest to another.</summary>
    public bool AreConnected(Vector3 a, Vector3 b) => RegionNear(a.XZ()) is not 0 and int region && region == RegionNear(b.XZ());

    /// <summary>The length of the way between two points, seen from above.</summary>
    public float WalkingDistance(Vector3 from, Vector3 to)
    {
        List<Vector2> corners = [];
        FindWay(from.XZ(), to.XZ(), corners);
        return corners.Prepend(from.XZ()).Zip(corners, Vector2.Distance).Sum();
    }

    /// <summary>
    /// Fills a list with the corners of a way, ending at <paramref name="to"/>. A walker who is not on the
    /// destination's ground first makes straight for the nearest of it, so that nobody is ever stranded.
    /// </summary>
    internal void FindWay(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        int region = RegionNear(cells, to);
        FindWay(region != 0 ? CutCells() : cells, search, region, from, to, corners);
    }

    /// <summary>When the straight line will not do, begins on another thread the search that a walker will make.</summary>
    /// <remarks>
    /// At the hours of the timetable the whole roster sets out at once. The searches made ahead are those that each walker would
    /// make on the same ground and from the same place, so their ways are the same. A walker at rest has its search booked on one of
    /// the next frames, a frame's searches at a time, and sets out on that frame whichever thread has searched its way by then, so
    /// that what happens next never depends on how fast the other threads were. One already walking takes its way in the frame.
    /// </remarks>
    /// <param name="atRest">Whether the walker stands waiting for its way, which it may do until the plan's frame.</param>
    /// <param name="dueFrame">The frame already booked for the walker, when it is sent elsewhere while it waits.</param>
    internal WayPlan? PlanWay(Vector2 from, Vector2 to, bool atRest, int? dueFrame = null)
    {
        // Cuts are brought up to date only where they always were, so that no walker's way depends on this.
        if (!SearchesAhead || cells is null || cutVersion != Version || cells.IsClear(from, to))
            return null;
        var plan = new WayPlan(from, to, Version, !atRest ? FrameClock.FrameCount : dueFrame ?? BookSearch(), cells, spareSearches);
        SkipBegunPlans();
        planned.Add(plan);
        HandOut(plan);
        return plan;
    }

    /// <summary>Takes one of this frame's searches left over by the plans booked on it; false when they are spent.</summary>
    internal bool TakeSearch()
    {
        RollBudget();
        if (searchesLeft == 0)
            return false;
        searchesLeft--;
        return true;
    }

    /// <summary>Spends a search that cannot wait, whether or not this frame's are spent.</summary>
    internal void SpendSearch()
    {
        RollBudget();
        if (searchesLeft > 0)
            searchesLeft--;
    }

    /// <summary>Finds a walker's way on the game's thread.</summary>
    internal void SearchWay(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        SearchesMade++;
        FindWay(from, to, corners);
    }

    /// <summary>Counts a plan searched on the game's thread.</summary>
    internal void CountSearch() => SearchesMade++;

    /// <summary>The first frame after this one with a search that no plan has booked; the plan takes it.</summary>
    private int BookSearch()
    {
        RollBudget();
        int first = FrameClock.FrameCount + 1;
        if (bookedFrame < first)
            (bookedFrom, bookedFrame, booked) = (first, first, 0);
        else if (booked >= SearchesPerFrame)
            (bookedFrame, booked) = (bookedFrame + 1, 0);
        booked++;
        return bookedFrame;
    }

    // The searches of a frame are reckoned at its first search or booking, before any booking made in it, which are all for later frames.
    private void RollBudget()
    {
        int frame = FrameClock.FrameCount;
        if (budgetFrame == frame)
            return;
        int bookedNow = frame >= bookedFrom && frame < bookedFrame ? SearchesPerFrame : frame == bookedFrame ? booked : 0;
        (budgetFrame, searchesLeft) = (frame, Math.Max(0, SearchesPerFrame - bookedNow));
    }

    private bool SearchAnotherPlan()
    {
        for (; firstUnbegun < planned.Count; firstUnbegun++)
        {
            WayPlan plan = planned[firstUnbegun];
            if (plan.Version != Version || plan.IsBegun)
                continue;
            if (plan.DueFrame > FrameClock.FrameCount)
                return false;
            if (plan.Find(search))
            {
                SearchesMade++;
                return true;
            }
        }
        SkipBegunPlans();
        return false;
    }

    // Whoever begins a plan searches it to the end, so the plans that are begun are let go of.
    private void SkipBegunPlans()
    {
        while (firstUnbegun < planned.Count && planned[firstUnbegun].IsBegun)
            firstUnbegun++;
        if (firstUnbegun < planned.Count)
            return;
        planned.Clear();
        firstUnbegun = 0;
    }

    /// <summary>Whether walkers have their searches begun ahead, on other threads.</summary>
    internal bool SearchesAhead { get; set; } = true;

    /// <summary>Gives a plan to the threads that search ahead.</summary>
    internal Action<WayPlan> HandOut { get; set; } = SearchCrew.Hand;

    /// <summary>Only reads the cells, so that searches may run side by side on ground whose cuts are up to date.</summary>
    internal static void FindWay(WalkCells? ground, PathSearch? search, int region, Vector2 from, Vector2 to, List<Vector2> corners)
    {
        corners.Clear();
        if (region != 0)
        {
            Vector2 start = ground!.PointIn(ground.NearestCell(from, region, avoidCuts: false), from).XZ();
            Vector2 end = ground.PointIn(ground.NearestCell(to, region, avoidCuts: false), to).XZ();
            if (ground.CellAt(start) != ground.CellAt(from))
                corners.Add(start);
            search!.AddCorners(start, end, corners);
            if (ground.CellAt(end) != ground.CellAt(to))
                corners.Add(end);
        }
        corners.Add(to);
    }

    internal bool IsClear(Vector2 from, Vector2 to) => CutCells()?.IsClear(from, to) ?? true;

    /// <summary>The height of the walkable ground under a point, if there is any.</summary>
    internal float? HeightAt(Vector2 point) =>
        cells?.CellAt(point) is int cell && cells.RegionOf(cell) != 0 ? cells.HeightAt(cell, point) : null;

    internal void AddObstacle(WalkObstacle obstacle)
    {
        obstacles.Add(obstacle);
        ObstaclesChanged();
    }

    internal void RemoveObstacle(WalkObstacle obstacle)
    {
        obstacles.Remove(obstacle);
        ObstaclesChanged();
    }

    internal void ObstaclesChanged() => Version++;

    private static List<GroundPatch> ShownPatches<T>() where T : WalkShape =>
    [
        .. Stage.Current.Root.AllBelow<T>()
            .Where(shape => shape.IsRunning)
            .SelectMany(shape => shape.Footprints.Select(footprint => footprint.PlacedOn(shape.Node))),
    ];

    private int RegionNear(Vector2 point) => RegionNear(cells, point);

    internal static int RegionNear(WalkCells? ground, Vector2 point) =>
        ground?.NearestCell(point, region: 0, avoidCuts: false) is int cell and not WalkCells.None ? ground.RegionOf(cell) : 0;

    private WalkCells? CutCells()
    {
        if (cells is null || cutVersion == Version)
            return cells;
        cutVersion = Version;
        cells.ClearCuts();
        foreach (WalkObstacle obstacle in obstacles)
            foreach (Footprint footprint in obstacle.Footprints)
                cells.Cut(footprint.PlacedOn(obstacle.Node));
        return cells;
    }
}
