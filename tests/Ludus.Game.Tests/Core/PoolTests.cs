namespace Ludus.Game.Tests.Core;

public sealed class PoolTests : StageTest
{
    private readonly ObjectPool pool = ObjectPool.Instance;

    public PoolTests()
    {
        Stage.Catalog.AddTemplate("Objects/Props/Jug", () => new Node("").At(1, 2, 3));
        pool.Init();
    }

    [Fact]
    public void NodesComeBackOldestFirstAndOnlyOnceEach()
    {
        var shelf = Place(new Node("Shelf").At(10, 0, 0));
        var a = pool.Get("Props", "Jug", shelf, false);
        var b = pool.Get("Props", "Jug", shelf, true);
        AssertNear(new(11, 2, 3), a.Position);
        AssertNear(shelf.Position, b.Position);

        pool.Recycle(a, true);
        pool.Recycle(a, true);
        pool.Recycle(b, false);
        Assert.Equal((false, pool.poolTrans, shelf), (a.Active, a.Parent, b.Parent));

        Node[] next = [.. Enumerable.Range(0, 3).Select(_ => pool.Get("AnyFolder", "Jug", false))];
        Assert.Equal([a, b], next[..2]);
        Assert.Equal(3, next.Distinct().Count(node => node.IsShown));
        AssertNear(new(11, 2, 3), a.Position);
    }

    [Fact]
    public void AViewKeepsItsNodeWhileItWaits()
    {
        var view = ComponentPoolMgr<JugView>.GetWithGO("Props", "Jug");
        var node = view.ItemGO;
        ComponentPoolMgr<JugView>.Recylce(view);
        ComponentPoolMgr<JugView>.Recylce(view);
        Assert.False(node.IsShown || view.isUsing);

        Assert.Same(node, ComponentPoolMgr<JugView>.GetWithGO("Props", "Jug").ItemGO);
        Assert.True(node.IsShown && view.isUsing);
        Assert.NotSame(view, ComponentPoolMgr<JugView>.GetWithGO("Props", "Jug"));
    }

    private sealed class JugView : ShownComponentItem;
}
