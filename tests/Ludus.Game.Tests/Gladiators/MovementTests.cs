/*
 * Checks how a unit is moved to a point or along a spline, and when its arrival callback runs.
 * Every test places its own units, starts a move and lets stage time pass well beyond the journey.
 * Callbacks record what they see, so the order of arrival and state change can be checked
 * afterwards.
 */
namespace Ludus.Game.Tests.Gladiators;

public sealed class MovementTests : StageTest
{
    private static MoveProxy Unit() => Place(new Node("Unit").With<PathAgent>()).Add<MoveProxy>();

    /// <summary>
    /// The path is a straight run of 10 along z, hung under a spare unit that never moves itself.
    /// </summary>
    private static Spline Path(float x) => Unit().Node.Add(new Spline(new(x, 0, 0), new(x, 0, 10)));

    [Fact]
    public void AnArrivalCallbackMayStartTheNextMove()
    {
        MoveProxy unit = Unit();
        var arrivals = new List<bool>();
        unit.StartMoveByAI(new(4, 9, 0), 5, () =>
        {
            // The flag must already be down when the callback runs, or ending the first move would
            // also end the one started here.
            arrivals.Add(unit.isMoveing);
            unit.StartMoveByTrans(new(4, 2, 3), 5, () => arrivals.Add(unit.isMoveing));
        });

        Pass(3);
        Assert.Equal([false, false], arrivals);
        Assert.Equal(new Vector3(4, 2, 3), unit.Node.Position);
    }

    /// <summary>
    /// Run backwards, the path ends at its start, z = 0, and the unit faces 180 though 0 was given.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 10, 0)]
    [InlineData(true, -90, 10, -90)]
    [InlineData(false, 0, 0, 180)]
    public void ASplineMoveEndsOnThePathsEndAtTheAngleAskedFor(bool isForward, float endYaw, float z, float yaw)
    {
        MoveProxy unit = Unit();
        int arrivals = 0;
        unit.StartMoveBySpline(Path(3), 10, new(0, endYaw, 0), () => arrivals++, needTween: true, isForward);

        Pass(3);
        Assert.Equal(1, arrivals);
        Assert.Equal(0, Vector3.Distance(new(3, 0, z), unit.Node.Position), 0.001f);
        // Comparing the turn between the angles lets -90 and 270 count as the same.
        Assert.Equal(0, Maths.TurnBetween(yaw, unit.Node.Euler.Y), 0.1f);
    }

    [Fact]
    public void ClearingAUnitLeavesAloneTheFollowerThatItHasHandedBack()
    {
        (MoveProxy first, MoveProxy second) = (Unit(), Unit());
        first.StartMoveBySpline(Path(1), 20, Vector3.Zero, null, needTween: false, isForward: true);
        Pass(1);
        // The first unit has arrived by now, so the second may be riding the follower it gave
        // back.
        bool hasArrived = false;
        second.StartMoveBySpline(Path(2), 20, Vector3.Zero, () => hasArrived = true, needTween: false, isForward: true);

        first.Clear();
        Pass(1);
        Assert.True(hasArrived);
    }
}
