/*
 * Hands four jobs to a crew of three threads whose jobs block until released, so that the fourth
 * can only be served by a thread that has finished another.
 */
using System.Collections.Concurrent;

namespace Ludus.Engine.Tests;

public sealed class KeptThreadsTests
{
    [Fact]
    public void ThreadsMadeAheadServeTheFirstJobsAndNoneIsMadeBeyondThem()
    {
        using var release = new ManualResetEventSlim();
        var servedBy = new ConcurrentBag<int>();
        var crew = new KeptThreads<int>("Kept", 3, _ =>
        {
            servedBy.Add(Environment.CurrentManagedThreadId);
            // Once set, the event stays open, so the fourth job passes straight through.
            release.Wait();
        });
        Assert.Equal(0, crew.Made);
        crew.MakeAll();
        crew.MakeAll();
        Assert.Equal(3, crew.Made);

        for (int job = 0; job < 4; job++) crew.Hand(job);
        Assert.True(SpinWait.SpinUntil(() => servedBy.Count == 3, TimeSpan.FromSeconds(10)), "The threads made ahead did not take the jobs.");
        // All three are blocked and a job is waiting, which still must not bring a fourth thread.
        Assert.Equal(3, crew.Made);
        release.Set();
        Assert.True(SpinWait.SpinUntil(() => servedBy.Count == 4, TimeSpan.FromSeconds(10)), "The job left over was not served.");
        Assert.Equal(3, servedBy.Distinct().Count());
    }
}
