namespace Ludus.Engine;

/// <summary>Walks its node over the <see cref="WalkGrid"/>. It touches the node only while it has somewhere to go.</summary>
public sealed class PathAgent : Behaviour
{
    /// <summary>The share of its speed that a braking agent keeps, so that it still arrives.</summary>
    private const float Crawl = 0.1f;

    /// <summary>Units per second at which the feet find the ground again.</summary>
    private const float ClimbSpeed = 6;

    private List<Vector2> corners = [];
    private WayPlan? plan;
    private Vector2 destination;
    private Vector2 lastPlace;
    private int nextCorner;
    private int gridVersion;
    private float pace;

    public float Speed { get; set; } = 5;
    public float Acceleration { get; set; } = 20;

    /// <summary>Degrees per second.</summary>
    public float TurnRate { get; set; } = 1080;

    /// <summary>The agent brakes over the stretch that it would walk in this many seconds.</summary>
    public float SlowDownTime { get; set; }

    public bool IsWalking { get; private set; }

    internal IReadOnlyList<Vector2> Corners => corners;

    /// <summary>The way being searched ahead for the walk just begun, if any.</summary>
    internal WayPlan? Plan => plan;

    protected internal override FramePhase Phase => FramePhase.Motion;

    /// <summary>Sets out, or re-aims a walk under way without losing pace.</summary>
    /// <remarks>
    /// Sent again the same way before it has set out, as the members of a line are each time that somebody joins it, a walker keeps
    /// the way being searched for it; a way that it no longer wants is left unsearched. A walker at rest sets out on a frame fixed
    /// when it is first sent, in turn with the others sent then, so that it does not matter which thread searched its way.
    /// </remarks>
    public void WalkTo(Vector3 point)
    {
        Vector2 from = Node.Position.XZ();
        destination = point.XZ();
        IsWalking = true;
        WalkGrid grid = WalkGrid.Current;
        if (plan is not null && plan.IsFor(from, destination, grid.Version))
            return;
        plan?.Drop();
        corners.Clear();
        // Sent elsewhere while it waits, a walker keeps its frame, so that one re-aimed every frame still sets out.
        plan = grid.PlanWay(from, destination, atRest: pace == 0, plan?.DueFrame);
    }

    public void Stop()
    {
        IsWalking = false;
        plan?.Drop();
        plan = null;
        pace = 0;
    }

    protected override void OnCopied()
    {
        corners = [];
        plan = null;
    }

    protected override void OnFrame()
    {
        float delta = FrameClock.Delta;
        if (!IsWalking || delta <= 0)
            return;

        WalkGrid grid = WalkGrid.Current;
        Vector3 position = Node.Position;
        Vector2 place = position.XZ();
        if (!KeepWayValid(grid, place))
            return;

        float topSpeed = SlowDownTime > 0
            ? Math.Clamp(Vector2.Distance(place, destination) / SlowDownTime, Speed * Crawl, Speed)
            : Speed;
        pace = MathF.Min(topSpeed, pace + Acceleration * delta);
        lastPlace = Advance(place, pace * delta);

        float climb = (grid.HeightAt(lastPlace) ?? position.Y) - position.Y;
        bool hasArrived = nextCorner == corners.Count;
        if (!hasArrived)
            climb = Math.Clamp(climb, -ClimbSpeed * delta, ClimbSpeed * delta);
        Node.Position = new Vector3(lastPlace.X, position.Y + climb, lastPlace.Y);
        Face(lastPlace - place, delta);
        if (hasArrived)
            Stop();
    }

    /// <summary>Whether the walker has a way to walk this frame; one at rest may wait a few frames for it.</summary>
    /// <remarks>Every wait is told by the game's state alone, never by how fast another thread searched, so that play repeats.</remarks>
    private bool KeepWayValid(WalkGrid grid, Vector2 place)
    {
        bool wasPushed = Vector2.DistanceSquared(place, lastPlace) > 1e-6f;
        bool isSound = corners.Count > 0 && (!wasPushed || grid.IsClear(place, corners[nextCorner]));
        if (isSound && gridVersion == grid.Version)
            return true;
        bool isAtRest = corners.Count == 0 && pace == 0;
        if (plan is not null && plan.IsFor(place, destination, grid.Version))
        {
            if (isAtRest && FrameClock.FrameCount < plan.DueFrame)
                return false;
            // The plan of a walker at rest holds a search booked on its frame; one for a walker in its stride cannot wait.
            if (!isAtRest)
                grid.SpendSearch();
            corners = plan.Take(grid, corners);
        }
        else if (grid.IsClear(place, destination))
            grid.FindWay(place, destination, corners);
        else if (grid.TakeSearch())
            grid.SearchWay(place, destination, corners);
        else if (isAtRest || isSound)
            return isSound;
        else
        {
            grid.SpendSearch();
            grid.SearchWay(place, destination, corners);
        }
        // A plan that nobody has begun is left to nobody once the walker has its way.
        plan?.Drop();
        plan = null;
        gridVersion = grid.Version;
        nextCorner = 0;
        return true;
    }

    private Vector2 Advance(Vector2 place, float stride)
    {
        for (; nextCorner < corners.Count; nextCorner++)
        {
            float distance = Vector2.Distance(place, corners[nextCorner]);
            if (distance > stride)
                return Vector2.Lerp(place, corners[nextCorner], stride / distance);
            place = corners[nextCorner];
            stride -= distance;
        }
        return place;
    }

    private void Face(Vector2 heading, float delta)
    {
        if (heading.LengthSquared() < 1e-8f)
            return;
        float yaw = Node.Euler.Y;
        float turn = Maths.TurnBetween(yaw, Rotations.YawOf(new Vector3(heading.X, 0, heading.Y)));
        Node.Euler = new Vector3(0, yaw + Math.Clamp(turn, -TurnRate * delta, TurnRate * delta), 0);
    }
}
