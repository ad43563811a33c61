/*
 * Checks how pooled nodes and views are reused. The constructor registers a Jug template and
 * initialises the shared pool; each test then takes nodes with Get, returns them with Recycle and
 * judges the pool by what the next Get gives. Trees can also be put in ahead of need with Keep.
 */
namespace Ludus.Game.Tests.Core;

public sealed class PoolTests : StageTest
{
    private static ObjectPool Pool => ObjectPool.Instance;

    public PoolTests()
    {
        Stage.Catalog.AddTemplate("Objects/Props/Jug", () => new Node("").At(1, 2, 3));
        Pool.Init();
    }

    [Fact]
    public void NodesComeBackOldestFirstAndOnlyOnceEach()
    {
        var shelf = Place(new Node("Shelf").At(10, 0, 0));
        var a = Pool.Get("Props", "Jug", shelf, false);
        var b = Pool.Get("Props", "Jug", shelf, true);
        // With false the node keeps the template's offset under its parent, 10 + 1 on the first
        // axis; with true it sits on the shelf's own position.
        AssertNear(new(11, 2, 3), a.Position);
        AssertNear(shelf.Position, b.Position);

        Pool.Recycle(a, true);
        // Returning a node twice must not queue it twice, or two of the next three Gets would
        // share it.
        Pool.Recycle(a, true);
        Pool.Recycle(b, false);
        Assert.Equal((false, Pool.poolTrans, shelf), (a.Active, a.Parent, b.Parent));

        // Two nodes wait, so the third has to be another one. The waiting two are found although
        // the folder differs.
        Node[] next = [.. Enumerable.Range(0, 3).Select(_ => Pool.Get("AnyFolder", "Jug", false))];
        Assert.Equal([a, b], next[..2]);
        Assert.Equal(3, next.Distinct().Count(node => node.IsShown));
        AssertNear(new(11, 2, 3), a.Position);
    }

    [Fact]
    public void TreesBuiltAheadAreHandedOutFirstAsNewOnesWouldBeAndOnlyThenIsOneBuilt()
    {
        int built = 0;
        Stage.Catalog.AddTemplate("Objects/People/Walker", () =>
        {
            built++;
            return new Node("").At(1, 2, 3).Scaled(2);
        });
        var template = Stage.Catalog.Require<Template>("Objects/People/Walker");
        Node[] ahead = [template.Build(), template.Build()];
        // Forgets the two builds made above, so the count shows builds by the pool.
        built = 0;
        foreach (var tree in ahead) Pool.Keep(tree);
        Assert.All(ahead, tree => Assert.False(tree.IsShown));

        var shelf = Place(new Node("Shelf").At(10, 0, 0));
        Node[] handed = [Pool.Get("People", "Walker", shelf, false), Pool.Get("People", "Walker", shelf, false)];
        Assert.Equal(ahead, handed);
        Assert.Equal(0, built);
        AssertNear(new(11, 2, 3), handed[0].Position);

        // Its size, changed by its holder while it was out, is the template's again when it next comes out.
        handed[0].LocalScale = Vector3.One;
        Pool.Recycle(handed[0], true);
        Assert.Equal(new(2, 2, 2), Pool.Get("People", "Walker", shelf, false).LocalScale);
        // Both early trees are out again, so this Get has to build.
        Assert.DoesNotContain(Pool.Get("People", "Walker", shelf, false), ahead);
        Assert.Equal(1, built);
    }

    [Fact]
    public void AViewKeepsItsNodeWhileItWaits()
    {
        var view = ComponentPoolMgr<JugView>.GetWithGO("Props", "Jug");
        var node = view.ItemGO;
        ComponentPoolMgr<JugView>.Recylce(view);
        // A view queued twice would be handed out again by the last Get below.
        ComponentPoolMgr<JugView>.Recylce(view);
        Assert.False(node.IsShown || view.isUsing);

        Assert.Same(node, ComponentPoolMgr<JugView>.GetWithGO("Props", "Jug").ItemGO);
        Assert.True(node.IsShown && view.isUsing);
        Assert.NotSame(view, ComponentPoolMgr<JugView>.GetWithGO("Props", "Jug"));
    }

    private sealed class JugView : ShownComponentItem;
}
