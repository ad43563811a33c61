using System.Runtime;

namespace Ludus.Game.Tests.Core;

// A stretch without collections is the process's: no other test may collect, or begin one, meanwhile.
[CollectionDefinition(nameof(CollectionAllowanceTests), DisableParallelization = true)]
[Collection(nameof(CollectionAllowanceTests))]
public sealed class CollectionAllowanceTests
{
    private const long Bytes = 16L << 20;

    public CollectionAllowanceTests() => StartCollections.Release();

    [Fact]
    public void AnEndedOrSpentAllowanceGivesTheCollectorBackAndEndsQuietly()
    {
        var ended = CollectionAllowance.Begin(Bytes);
        Assert.True(ended.IsRunning);
        ended.End();
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);

        // A collection spends it, as the allocations that outgrow it do, and the allowance ends with it.
        var spent = CollectionAllowance.Begin(Bytes);
        GC.Collect();
        Assert.False(spent.IsRunning);
        spent.End();
        spent.End();
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }

    [Fact]
    public void OneBegunWithinAnotherLeavesTheOtherRunning()
    {
        var outer = CollectionAllowance.Begin(Bytes);
        var inner = CollectionAllowance.Begin(Bytes);
        try
        {
            Assert.False(inner.IsRunning);
            inner.End();
            Assert.True(outer.IsRunning);
        }
        finally
        {
            outer.End();
        }
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }
}
