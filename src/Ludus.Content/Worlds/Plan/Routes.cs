/*
 * Builds the named nodes that mark where the cart, recruits, staff and litter go, partly from
 * SitePlan and partly from fixed coordinates on its ground. Paths carry a spline, while posts and
 * spots are plain nodes with a place and perhaps a turn. The paths join end to end: the cart stops
 * at CartStopX, the recruits go from its tail to the stage, and a second path takes them down
 * again.
 */
namespace Ludus.Content.Worlds;

/// <summary>The paths, posts and spots that the cart, the recruits and the staff go by.</summary>
internal static class Routes
{
    /// <summary>
    /// CartStopX ends the way in, starts the way out and places the cart's tail for the recruits,
    /// so the three move together.
    /// </summary>
    private const float RoadZ = SitePlan.RoadZ, BridgeX = SitePlan.BridgeX, CartStopX = -8;

    private static readonly (float X, float Z)[] LitterSpots =
    [
        (-16, -63), (-12, -58), (-13, -49), (-11.5f, -41), (-14, -34), (-6, -34.5f), (1, -33), (-25, -52), (-27, -34), (6.5f, -27),
        (-9, -20.5f), (1, -20.4f), (13, -20.6f), (22, -20.4f), (5.5f, -14), (-7, -8.6f), (2, -9), (14, -8.6f), (6, -2), (27, -33),
    ];

    /// <summary>
    /// Given as west, south, east and north; each lies within the paved SitePlan.Streets, and
    /// should stay there if either changes.
    /// </summary>
    private static readonly Plot[] CleanerAreas =
        [new(-15, -62, -11, -38), new(-13, -34.6f, 2, -32), new(-15, -21.5f, 26, -19.8f), new(-10, -10.5f, 24, -8)];

    public static Node Paths(Look look) => new Node("Path").With(
    [
        // The cart starts to slow later in the second world, so its way in is longer there.
        Path("HorseInPath", new(BridgeX, 0, look.Index == 1 ? -119 : -103), new(BridgeX, 0, -93), new(BridgeX, 0, -84), new(BridgeX + 2, 0, RoadZ - 1.2f),
            new(BridgeX + 6, 0, RoadZ), new(CartStopX - 2, 0, RoadZ), new(CartStopX, 0, RoadZ)),
        Path("HorseOutPath", new(CartStopX, 0, RoadZ), new(20, 0, RoadZ), new(85, 0, RoadZ)),
        .. Enumerable.Range(0, Cart.Seats).SelectMany(StagePaths),
        new Node("RescueStartPoint").At(SitePlan.Infirmary.West - 1.5f, 0, SitePlan.Infirmary.Centre.Z).Turned(-90),
        new Node("ChefInPoint").At(SitePlan.Dining.Centre + DiningHall.ChefStation).Turned(180),
        new Node("ChefOutPoint").At(SitePlan.Dining.Centre + DiningHall.KitchenDoor).Turned(-90),
    ]);

    /// <summary>
    /// A patrol's last two numbers are an offset, not a place: the first one walks from z = -62 to
    /// -36.
    /// </summary>
    public static Node SoldierPosts() => new Node("SoldierStandRoot").With(
        Post(SitePlan.GateX + 3.6f, -69.9f, 180),
        Post(SitePlan.GateX - 3.6f, -69.9f, 180),
        Patrol(-12.5f, -62, 0, 26),
        Patrol(-16, -20.6f, 44, 0),
        Post(3.9f, -24.2f, 135),
        Post(-18.6f, -57, 180),
        Post(-10.6f, -55.2f, 270),
        Patrol(-15, -9, 44, 0),
        Post(26.5f, -39, 270),
        Post(7.8f, -6.4f, 180));

    public static Node CleanerStarts() => new Node("CleanerStartPoint").With(
        new (float X, float Z)[] { (-13, -56), (-8, -33), (0, -20.5f), (12, -9), (-13, -43), (18, -20.5f) }.Select(p => new Node("Start").At(p.X, 0, p.Z)));

    public static Node CleanerWanderAreas() =>
        new Node("CleanerWanderAreaRoot").With(CleanerAreas.Select(area => Markers.Area("Area", area.Width, area.Depth).At(area.Centre)));

    /// <summary>The root lies among the spots, as the search for the nearest one grows outwards from it.</summary>
    public static Node Litter()
    {
        var centre = new Vector3(0, 0, -32);
        // Spots are stored relative to the root, so (-16, -63) becomes (-16, 0, -31), and moving
        // the centre leaves them where they are in the world.
        return new Node("RubbishRoot").At(centre).With(LitterSpots.Select(spot => new Node("Spot").At(new Vector3(spot.X, 0, spot.Z) - centre)));
    }

    private static IEnumerable<Node> StagePaths(int seat)
    {
        Plot stage = SitePlan.Market;
        // Seat 0 stands in the middle and the others 1.8 to either side, at x = -9.6, -7.8 and
        // -11.4. A fourth seat would land on the third's place.
        var stand = new Vector3(stage.West + 2.9f + seat switch { 0 => 0, 1 => 1.8f, _ => -1.8f }, Market.Height, stage.Centre.Z - 0.5f);
        var stairTop = new Vector3(stage.West + Market.StairX, Market.Height, stage.South + 0.3f);
        // Taking off the stage's height brings the foot of the stairs back to y = 0.
        var stairFoot = stairTop + new Vector3(0, -Market.Height, -1.7f);
        float tail = CartStopX + Cart.TailZ;
        yield return Path($"HorseCarDownPath{seat}", new(tail + 0.1f, Cart.FloorHeight, RoadZ), new(tail - 1.1f, 0, RoadZ + 0.1f),
            new(tail - 1.4f, 0, RoadZ + 1.2f),
            stairFoot, stairTop, stand);
        // Starts at the stand where the first path ends and goes back over the same stairs. The
        // seat number then spreads the ends westwards, to x = -14.7, -15.8 and -16.9, so that the
        // recruits don't gather on one point.
        yield return Path($"DownStagePath{seat}", stand, stairTop, stairFoot, new(stage.West - 1.2f - seat * 0.5f, 0, stage.South - 1.2f),
            new(stage.West - 2.2f - seat * 1.1f, 0, stage.South + 0.8f));
    }

    private static Node Path(string name, params Vector3[] points) => new Node(name).With(new Spline(points));

    private static Node Post(float x, float z, float yaw) => new Node("Post").At(x, 0, z).Turned(yaw);

    /// <summary>
    /// The spline is a child of the post, so it starts at zero and not at the post's own position.
    /// </summary>
    private static Node Patrol(float x, float z, float east, float north) =>
        new Node("Post").At(x, 0, z).With(new Spline(Vector3.Zero, new Vector3(east, 0, north)));
}
