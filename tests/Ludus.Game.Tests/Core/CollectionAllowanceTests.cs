namespace Ludus.Game.Tests.Core;

// A stretch without collections is the process's: no other test may collect, or begin one, meanwhile.
[CollectionDefinition(nameof(CollectionAllowanceTests), DisableParallelization = true)]
[Collection(nameof(CollectionAllowanceTests))]
public sealed class CollectionAllowanceTests
{
    private const long Bytes = 32L << 20;

    public CollectionAllowanceTests() => StartCollections.Release();

    [Fact]
    public void AnAllowanceEndsQuietlyWhenItWasSpentOrEndedAlready()
    {
        CollectionAllowance.Begin(Bytes).End();

        // A collection spends it, as the allocations that outgrow it do, and the allowance ends with it.
        var spent = CollectionAllowance.Begin(Bytes);
        GC.Collect();
        spent.End();
        spent.End();
    }

    [Fact]
    public void OneBegunWithinAnotherIsNotBegun()
    {
        var outer = CollectionAllowance.Begin(Bytes);
        var inner = CollectionAllowance.Begin(Bytes);
        Assert.False(outer.IsRunning && inner.IsRunning);
        inner.End();
        outer.End();
    }
}
