/*
 * Drives nodes and behaviours through a stage and checks hook order, placement, copying and
 * pointer input. Most hook tests place a node, step the stage by frames and compare the string a
 * Probe gives back. Since TakeCalls empties the list, each comparison covers what happened after
 * the one before it.
 */
namespace Ludus.Engine.Tests;

public sealed class SceneTests : StageTest
{
    [Fact]
    public void HooksFollowTheActivityOfEveryAncestor()
    {
        var probe = new Probe();
        var parent = new Node("parent").With(new Node("child").With(probe));
        // A behaviour on a node outside the stage gets no hooks, not even created.
        Assert.Equal("", probe.TakeCalls());

        Place(parent);
        Step();
        Assert.Equal("created shown first frame late", probe.TakeCalls());

        parent.Active = false;
        Step();
        Assert.Equal("hidden", probe.TakeCalls());
        Assert.Same(probe.Node, parent.Find("child"));

        parent.Active = true;
        Step();
        parent.Destroy();
        Step();
        // Showing the node again repeats neither created nor first, and destroying it hides it
        // before the destroyed hook.
        Assert.Equal("shown frame late hidden destroyed", probe.TakeCalls());
        Assert.True(probe.IsDestroyed);
    }

    [Theory]
    [InlineData("shown", "created shown hidden destroyed")]
    [InlineData("frame", "created shown first frame hidden destroyed")]
    public void ABehaviourMayRemoveItselfWithoutDisturbingOthers(string hook, string expected)
    {
        var node = Place(new Node("node"));
        var leaver = new Probe();
        // Removal happens while the stage is still running the hook. Leaving in frame therefore
        // yields no late, and leaving in shown yields no first.
        leaver.During = now => { if (now == hook) leaver.Remove(); };
        node.Add(leaver);
        var stayer = node.Add<Probe>();

        Step(2);

        Assert.Equal(expected, leaver.TakeCalls());
        Assert.Equal("created shown first frame late frame late", stayer.TakeCalls());
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        var node = Place(new Node("node"));
        node.Add<Probe>().During = hook => { if (hook == "frame") throw new InvalidOperationException("boom"); };
        // Added after the failing probe, so its frame hook shows that the exception did not end
        // the round.
        var next = node.Add<Probe>();

        Step();

        Assert.Contains("frame", next.TakeCalls());
        Assert.Contains("boom", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void WithoutFocusTheStageStandsStillAndQuittingLosesFocusFirst()
    {
        var probe = Place(new Node("node")).Add<Probe>();
        // Drops the hooks that adding to a placed node has already brought, leaving those of focus
        // and quitting.
        probe.TakeCalls();

        Stage.SetFocus(false);
        Step();
        Stage.SetFocus(true);
        Stage.Quit();

        // No frame stands between blur and focus although the stage was stepped, and quitting
        // sends a blur of its own before quit.
        Assert.Equal("blur focus blur quit", probe.TakeCalls());
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlacementAndSurvivesAScaleOfZero()
    {
        var node = Place(new Node("node").At(1, 2, 3).Turned(30));
        node.MoveUnder(Place(new Node("turned").At(5, 0, 0).Turned(10, 90, 0).Scaled(2)));
        AssertNear(new Vector3(1, 2, 3), node.Position);
        AssertNear(new Vector3(0, 30, 0), node.Euler, 0.01f);
        // The new parent is scaled by 2, so a world scale of one means the node's own scale was
        // halved in the move.
        AssertNear(Vector3.One, node.WorldScale);

        var local = node.LocalMatrix;
        // Under a scale of zero every local point lands on the same world point, so no local
        // placement can keep the world one. The local matrix must come through the move, the
        // setting of Position and the move out unchanged.
        node.MoveUnder(Place(new Node("flat").Scaled(0)));
        node.Position = Vector3.One;
        node.MoveUnder(null);
        Assert.Equal(local, node.LocalMatrix);
    }

    [Fact]
    public void EulerAnglesTurnAboutZThenXThenY()
    {
        AssertNear(Vector3.UnitX, new Node("yawed").Turned(90).Forward);

        // A door that lies at x -90 swings about the vertical when its z changes.
        var door = new Node("door").Turned(-90, 0, 120);
        // Forward lies along z, so the turn of 120 about z leaves it alone and the -90 about x
        // then lifts it upright. With z applied last it would end near (-0.87, -0.5, 0).
        AssertNear(Vector3.UnitY, door.Forward);
        AssertNear(new Vector3(20, 250, 40), new Node("any").Turned(20, 250, 40).Euler, 0.01f);
    }

    [Fact]
    public void ACopyRefersToItsOwnNodesAndSharesNoListeners()
    {
        var original = Place(new Node("row").With(new Node("label")));
        var probe = original.Add(new Probe { Link = original[0], During = _ => { } });

        var twin = original.Copy().Require<Probe>();

        // Link pointed at the original's child and must point at the matching child of the copy.
        Assert.Same(twin.Node[0], twin.Link);
        Assert.Null(twin.During);
        Assert.Equal("created shown", probe.TakeCalls());
    }

    [Fact]
    public void APressAndReleaseInsideOneFrameAreSeenInTurn()
    {
        Stage.Input.Press(new Vector2(10, 20));
        Stage.Input.Release(new Vector2(11, 20));

        Step();
        // Both events came before this step, yet the release is held back a frame; otherwise a
        // quick tap would never be seen as held.
        Assert.Equal((true, true, false), (Pointer.Pressed, Pointer.Held, Pointer.Released));
        Step();
        Assert.Equal((false, false, true), (Pointer.Pressed, Pointer.Held, Pointer.Released));
        Assert.Equal(new Vector2(11, 20), Pointer.Position);
    }
}
