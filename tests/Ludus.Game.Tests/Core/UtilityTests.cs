/*
 * Checks the shared helpers one at a time: time formatting, the state machine's events, a scene
 * singleton's lifetime, point rotation and distance, and the octree. The tests share no data of
 * their own, and each builds what it needs on the stage that the base class supplies. The octree
 * test compares the tree with a plain list of the same points until both are empty.
 */
namespace Ludus.Game.Tests.Core;

public sealed class UtilityTests : StageTest
{
    /// <summary>
    /// Fractions are cut off, not rounded, so 59.99 stays at 59. Neither form wraps its largest
    /// unit: 3725 is 62 * 60 + 5 or 1 h 2 min 5 s, and 360,000 gives 6000 minutes or 100 hours.
    /// </summary>
    [Theory]
    [InlineData(0, "--:--", "00:00:00")]
    [InlineData(59.99f, "00:59", "00:00:59")]
    [InlineData(3725, "62:05", "01:02:05")]
    [InlineData(360_000, "6000:00", "100:00:00")]
    public void TimesAreWrittenInMinutesOrHours(float seconds, string minutes, string hours) =>
        Assert.Equal((minutes, hours), (ToolMgr.Instance.GetTimeDesc(seconds), ToolMgr.Instance.GetTimeDescInHHMMSS(seconds)));

    [Fact]
    public void AStateSwitchExitsThenEntersEvenWhenNothingChanges()
    {
        var machine = new StateMachine<GameState>();
        List<string> calls = [];
        // Exit handlers still see the old state as current, while enter handlers find it in
        // m_prviousState. SetBeginState raises neither event, so the list starts with the first
        // switch.
        machine.stateExit += state => calls.Add($"exit {state} in {machine.m_currentState}");
        machine.stateEnter += state => calls.Add($"enter {state} from {machine.m_prviousState}");
        machine.SetBeginState(GameState.Loading);
        machine.SwitchState(GameState.Main);
        machine.SwitchState(GameState.Main);

        Assert.Equal(["exit Loading in Loading", "enter Main from Loading", "exit Main in Main", "enter Main from Main"], calls);
    }

    [Fact]
    public void ASceneSingletonRemovesItsDoubleAndComesBackWhenDestroyed()
    {
        var first = TimeDelayCtrl.Instance;
        var second = new Node("second");
        second.Add<TimeDelayCtrl>();
        Place(second);
        Step();
        Assert.True(second.IsDestroyed);
        Assert.Same(first, TimeDelayCtrl.Instance);

        // Reading Instance after the destruction has to yield a running controller again.
        first.Node.Destroy();
        Step();
        Assert.True(TimeDelayCtrl.Instance.IsRunning);
    }

    [Fact]
    public void PointsTurnFromXTowardsZOrY()
    {
        var centre = new Vector3(1, 2, 3);
        // The point (2, 2, 3) turned about (1, 2, 3) lands on (1, 2, 4) or, without yAxis, on (1,
        // 3, 3).
        AssertNear(centre + Vector3.UnitZ, TransformHelper.GetRotPos(centre + Vector3.UnitX, centre, 90, yAxis: true));
        AssertNear(centre + Vector3.UnitY, TransformHelper.GetRotPos(centre + Vector3.UnitX, centre, 90, yAxis: false));
        // Lifting the centre to y = 100 leaves the distance at 2, so height does not count.
        Assert.Equal(2, TransformHelper.Distance(centre.WithY(100), TransformHelper.GetRandomCirclePos(centre, 2, 2)), 0.001f);
    }

    [Fact]
    public void TheOctreeAgreesWithAPlainSearchWhileItGrowsAndShrinks()
    {
        static Vector3 AnyPoint() => new(Dice.Range(-50f, 50f), Dice.Range(-50f, 50f), Dice.Range(-50f, 50f));
        var tree = new PointOctree<Vector3>(15, Vector3.Zero, 1);
        List<Vector3> points = [.. Enumerable.Range(0, 300).Select(_ => AnyPoint())];
        points.ForEach(point => tree.Add(point, point));

        var ray = new Ray(new Vector3(-100, 5, 5), Vector3.UnitX);
        // The ray runs along X, so moving a point to x = -100 leaves just its distance across the
        // ray.
        Assert.Equal(points.Where(point => Vector3.Distance(point.WithX(-100), ray.Origin) <= 20).ToHashSet(), [.. tree.GetNearby(ray, 20)]);
        while (points.Count > 0)
        {
            Vector3 from = AnyPoint(), nearest = default;
            tree.GetNear(from, ref nearest);
            Assert.Equal(points.MinBy(point => Vector3.Distance(point, from)), nearest);
            Assert.True(tree.Remove(nearest) && points.Remove(nearest));
            Assert.False(tree.Remove(nearest));
        }

        // A point this far out makes Add give up with an error and leave the tree unchanged.
        tree.Add(default, new Vector3(1e30f));
        Assert.Equal(0, tree.Count);
        Assert.StartsWith("Aborted Add operation", Assert.Single(Errors));
        Errors.Clear();
    }
}
