namespace Ludus.Engine.Tests;

public sealed class NavigationTests : StageTest
{
    /// <summary>A yard cut in two by a wall along x = 0, with a doorway at z = 8 and another at z = -18.</summary>
    private static Node Yard()
    {
        Node yard = Place(new Node("Yard")
            .With(new WalkFloor(Footprint.Box(40, 40)))
            .With(new WalkBlocker(
                Footprint.Line(new(0, 0, -17), new(0, 0, 7), 0.1f),
                Footprint.Line(new(0, 0, 9), new(0, 0, 20), 0.1f))));
        WalkGrid.Current.Scan();
        return yard;
    }

    private static PathAgent Walker(Vector3 at, Vector3 to)
    {
        PathAgent agent = Place(new Node("Walker").At(at)).Add<PathAgent>();
        agent.WalkTo(to);
        return agent;
    }

    /// <summary>Walks to the end, and gives the z at which the wall's line was crossed.</summary>
    private float Crossing(PathAgent agent, float frameSeconds = FrameSeconds)
    {
        float crossing = float.NaN;
        for (int frame = 0; frame < 2000 && agent.IsWalking; frame++)
        {
            Vector3 before = agent.Node.Position;
            Stage.Step(frameSeconds);
            if (before.X < 0 && agent.Node.Position.X >= 0)
                crossing = (before.Z + agent.Node.Position.Z) / 2;
        }
        Assert.False(agent.IsWalking);
        return crossing;
    }

    [Theory]
    [InlineData(1f / 144, 1)]
    [InlineData(1f / 30, 1)]
    [InlineData(1f / 30, 5)]
    public void AnAgentGoesThroughTheDoorwayAndArrivesExactly(float frameSeconds, float timeScale)
    {
        Yard();
        FrameClock.Scale = timeScale;
        PathAgent agent = Walker(new(-6, 0, 0), new(6.13f, 0, 0.07f));

        Assert.InRange(Crossing(agent, frameSeconds), 7, 9);
        AssertNear(new(6.13f, 0, 0.07f), agent.Node.Position);
    }

    [Fact]
    public void WaysArePulledStraight()
    {
        Yard();
        Assert.Equal(new Vector2(9, 4).Length(), WalkGrid.Current.WalkingDistance(new(2, 0, 0), new(11, 0, 4)), 0.02f);
        Assert.InRange(WalkGrid.Current.WalkingDistance(new(-12, 0, 3), new(12, 0, 3)), 25.3f, 26.5f);
    }

    [Fact]
    public void AnObstacleReroutesAWalkUnderWayButNeverStrandsIt()
    {
        Node yard = Yard();
        PathAgent agent = Walker(new(-6, 0, 0), new(6, 0, 0));
        Step(10);
        WalkObstacle cart = yard.Add(new WalkObstacle(Footprint.Disc(2).At(0, 0, 8)));
        Assert.InRange(Crossing(agent), -20, -17);

        cart.Enabled = false;
        Assert.InRange(Crossing(Walker(new(-6, 0, 0), new(6, 0, 0))), 7, 9);

        yard.Add(new WalkObstacle(Footprint.Box(1, 40)));
        Assert.InRange(Crossing(Walker(new(-6, 0, 0), new(6, 0, 0))), 7, 9);
    }

    /// <summary>
    /// Walkers that set out together have their ways searched on other threads; they walk them exactly as their own, whether the
    /// searches are done, under way or not yet begun when the walkers come to them, or taken by a helper that never finishes.
    /// </summary>
    [Fact]
    public async Task WaysSearchedAheadAreWalkedExactlyAsWaysSearchedInTheFrame()
    {
        Node yard = Yard();
        yard.Add(new WalkObstacle(Footprint.Disc(1.5f).At(0, 0, -18)));
        (Vector3 From, Vector3 To)[] walks =
        [
            (new(-6, 0, 0), new(6.13f, 0, 0.07f)), (new(-15, 0, -12), new(14, 0, -15)), (new(-3, 0, 17), new(9, 0, -19)),
            (new(-19, 0, 5), new(1, 0, 19)), (new(-8, 0, -19), new(18, 0, 12)), (new(-1, 0, -5), new(2, 0, -5)),
        ];

        List<Vector3>[] Walk(bool ahead, bool waits = true, bool stuck = false)
        {
            WalkGrid.Current.SearchesAhead = ahead;
            // Each taken as a helper takes it, and then left as a helper that the machine set aside leaves it.
            WalkGrid.Current.HandOut = stuck ? plan => Assert.True(plan.Claim()) : SearchCrew.Hand;
            // As the game's movers do, each asks for the nearest walkable point first, which brings the cuts up to date.
            PathAgent[] agents = [.. walks.Select(walk => Walker(walk.From, WalkGrid.Current.Nearest(walk.To)))];
            Assert.Equal(ahead, agents.All(agent => agent.Plan is not null));
            List<Vector3>[] tracks = [.. agents.Select(agent => new List<Vector3> { agent.Node.Position })];
            if (waits)
            {
                Assert.True(SpinWait.SpinUntil(() => agents.All(agent => agent.Plan is null or { IsFound: true }), TimeSpan.FromSeconds(10)));
                var planned = agents.Select(agent => agent.Plan?.Corners).ToArray();
                // A frame's searches at a time, as they were booked.
                for (int frame = 0; frame < 2; frame++)
                {
                    Step();
                    for (int i = 0; i < agents.Length; i++) tracks[i].Add(agents[i].Node.Position);
                }
                Assert.All(agents.Zip(planned), pair => Assert.Same(pair.Second ?? pair.First.Corners, pair.First.Corners));
            }

            return WalkHome(agents, tracks);
        }

        List<Vector3>[] ahead = Walk(ahead: true);
        List<Vector3>[] racing = Walk(ahead: true, waits: false);
        // A walker that waited for such a search would never finish its frame.
        List<Vector3>[] stuck = await Task.Run(() => Walk(ahead: true, waits: false, stuck: true)).WaitAsync(TimeSpan.FromSeconds(30));
        List<Vector3>[] inFrame = Walk(ahead: false);
        for (int i = 0; i < walks.Length; i++) Assert.Equal(SetOff(inFrame[i]), SetOff(ahead[i]));
        for (int i = 0; i < walks.Length; i++) Assert.Equal(SetOff(inFrame[i]), SetOff(racing[i]));
        for (int i = 0; i < walks.Length; i++) Assert.Equal(SetOff(inFrame[i]), SetOff(stuck[i]));
    }

    /// <summary>A walker's track from the last frame it stood at its start, which it leaves within a few frames, to its arrival.</summary>
    private static List<Vector3> SetOff(List<Vector3> track)
    {
        int waited = track.FindIndex(place => place != track[0]) - 1;
        Assert.InRange(waited, 0, 4);
        return track[waited..(track.FindIndex(place => place == track[^1]) + 1)];
    }

    /// <summary>
    /// A hundred walkers through the doorway at once, on a machine whose helpers never come to their plans or with no plans at all:
    /// the game's thread searches a few ways a frame, the others wait at rest for theirs, and every one arrives.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARosterSetOutAtOnceIsSearchedAFewWaysAFrameAndEveryoneArrives(bool ahead)
    {
        Yard();
        WalkGrid grid = WalkGrid.Current;
        grid.SearchesAhead = ahead;
        grid.HandOut = _ => { };
        PathAgent[] agents =
        [
            .. Enumerable.Range(0, 100).Select(i => Walker(new(-4 - i % 10, 0, i / 10 - 5), grid.Nearest(new(4 + i % 10, 0, i / 10 - 5)))),
        ];
        Assert.Equal(ahead, agents.All(agent => agent.Plan is not null));

        int frames = 0;
        for (; frames < 3000 && agents.Any(agent => agent.IsWalking); frames++)
        {
            int before = grid.SearchesMade;
            Step();
            Assert.InRange(grid.SearchesMade - before, 0, grid.SearchesPerFrame);
        }
        Assert.DoesNotContain(agents, agent => agent.IsWalking);
        Assert.All(agents, agent => Assert.True(agent.Node.Position.X > 3));
        Assert.InRange(grid.SearchesMade, 100, 100);
    }

    /// <summary>
    /// A roster set out at once through the doorway is on the same places on the same frames whether the helpers search its ways
    /// at once, late, never, or begin some and never finish them: play must not depend on how busy the machine is.
    /// </summary>
    [Fact]
    public async Task ARosterWalksTheSameFramesHoweverFastItsWaysAreSearchedAhead()
    {
        Yard();
        WalkGrid grid = WalkGrid.Current;

        List<Vector3>[] Walk(Action<WayPlan> handOut, bool ahead = true)
        {
            grid.SearchesAhead = ahead;
            grid.HandOut = handOut;
            PathAgent[] agents =
            [
                .. Enumerable.Range(0, 22).Select(i => Walker(new(-4 - i % 6, 0, i / 6 * 3 - 12), grid.Nearest(new(4 + i % 5, 0, 15 - i)))),
            ];
            List<Vector3>[] tracks = [.. agents.Select(_ => new List<Vector3>())];
            return WalkHome(agents, tracks);
        }

        var random = new Random(7);
        List<Vector3>[] unhelped = Walk(_ => { });
        List<Vector3>[][] others =
        [
            Walk(SearchCrew.Hand),
            Walk(plan =>
            {
                int delay = random.Next(0, 40);
                Task.Run(async () =>
                {
                    await Task.Delay(delay);
                    plan.Find();
                });
            }),
            // Begun by a helper that the machine then sets aside for good.
            await Task.Run(() => Walk(plan => Assert.True(plan.Claim()))).WaitAsync(TimeSpan.FromSeconds(30)),
            Walk(_ => { }, ahead: false),
        ];
        // The last of them waits at rest while the ways before its own are searched.
        Assert.Equal(unhelped[^1][0], unhelped[^1][4]);
        Assert.All(others, tracks => Assert.All(tracks.Zip(unhelped), pair => Assert.Equal(pair.Second, pair.First)));
    }

    /// <summary>A walker at rest sent somewhere new in every frame, as one that follows a moving mark, still sets out.</summary>
    [Fact]
    public void AWalkerSentElsewhereEveryFrameBeforeItSetsOutStillSetsOut()
    {
        Yard();
        WalkGrid.Current.HandOut = _ => { };
        PathAgent agent = Walker(new(-6, 0, 0), WalkGrid.Current.Nearest(new(6, 0, 0)));
        int sent = 0;
        agent.Node.Add(new Probe
        {
            During = hook =>
            {
                if (hook == "frame")
                    agent.WalkTo(new(6, 0, ++sent % 3));
            },
        });

        Step(4);
        Assert.NotEqual(new Vector3(-6, 0, 0), agent.Node.Position);
    }

    [Fact]
    public void AWalkerSentAgainKeepsTheWaySearchedForItAndLeavesUnsearchedOneThatItNoLongerWants()
    {
        Yard();
        // Plans that no helper takes, as on a machine whose helpers are all busy.
        List<WayPlan> handed = [];
        WalkGrid.Current.HandOut = handed.Add;
        // Asking for the nearest walkable point brings the cuts up to date, as the game's movers do.
        Vector3 to = WalkGrid.Current.Nearest(new(6, 0, 0));
        PathAgent agent = Walker(new(-6, 0, 0), to);
        WayPlan first = agent.Plan!;

        agent.WalkTo(to);
        Assert.Same(first, agent.Plan);
        Assert.Single(handed);

        agent.WalkTo(new(6, 0, 12));
        WayPlan second = agent.Plan!;
        Assert.NotSame(first, second);
        Assert.False(first.Find());
        Step();
        Assert.True(second.IsFound);
        Assert.Same(second.Corners, agent.Corners);
        Assert.False(first.IsFound);

        Assert.InRange(Crossing(agent), 7, 9);
        AssertNear(new(6, 0, 12), agent.Node.Position);
    }

    [Fact]
    public void AWalkerRegainsTheGroundAndBearsBeingPushed()
    {
        Yard();
        PathAgent agent = Walker(new(-25, -1, 8), new(6, 0, 8));
        Pass(2);
        Assert.Equal(0, agent.Node.Position.Y, 0.001f);

        agent.Node.Position = new(-2, 0, 0);
        Assert.InRange(Crossing(agent), 7, 9);

        agent.Node.Position = new(0, 3, 0);
        Step(5);
        AssertNear(new(0, 3, 0), agent.Node.Position);
    }

    [Fact]
    public void OnlyShownGroundIsScannedAndLedgesJoinByRampsAlone()
    {
        Place(new Node("Ground").With(new WalkFloor(Footprint.Box(30, 30), Footprint.Box(6, 6).At(0, 2, 0))));
        Node ramp = Place(new Node("Ramp").Turned(90).With(new WalkFloor(Footprint.Line(new(0, 2, 3), new(0, 0, 9), 2))).Hidden());
        WalkGrid grid = WalkGrid.Current;
        grid.Scan();
        Assert.False(grid.AreConnected(new(-10, 0, 0), Vector3.Zero));
        AssertNear(new(15, 0, 4), grid.Nearest(new(40, 5, 4)), 0.4f);

        ramp.Active = true;
        grid.Scan();
        Assert.True(grid.AreConnected(new(-10, 0, 0), Vector3.Zero));
        AssertNear(new(6, 1, 0), grid.Nearest(new(6, 0, 0)), 0.02f);
        Assert.True(grid.WalkingDistance(new(-10, 0, 0), Vector3.Zero) > 20);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFollowerKeepsItsSpeedWhereverTheSplinesPointsLie(bool isForward)
    {
        Spline path = Place(new Node("Path").At(5, 0, 0)).Add(new Spline(new(0, 0, 0), new(0, 0, 1), new(1, 0, 10), new(12, 2, 12)));
        SplineFollower follower = Place(new Node("Follower")).Add(new SplineFollower { Spline = path, Speed = 6, IsForward = isForward });
        follower.JumpTo(isForward ? 0 : 1);

        for (int frame = 0; frame < (int)(path.Length / 0.1f); frame++)
        {
            Vector3 before = follower.Node.Position;
            Step();
            Vector3 stride = follower.Node.Position - before;
            Assert.Equal(0.1f, stride.Length(), 0.002f);
            Assert.True(Rotations.Angle(stride.WithY(0), follower.Node.Forward) < 5);
        }
        Step(2);
        AssertNear(isForward ? new(17, 2, 12) : new(5, 0, 0), follower.Node.Position);
    }

    /// <summary>Steps until everyone has arrived, adding each frame's place to his track, and takes the walkers away.</summary>
    private List<Vector3>[] WalkHome(PathAgent[] agents, List<Vector3>[] tracks)
    {
        for (int frame = 0; frame < 1500 && agents.Any(agent => agent.IsWalking); frame++)
        {
            Step();
            for (int i = 0; i < agents.Length; i++) tracks[i].Add(agents[i].Node.Position);
        }
        Assert.DoesNotContain(agents, agent => agent.IsWalking);
        foreach (PathAgent agent in agents) agent.Node.Destroy();
        return tracks;
    }
}
