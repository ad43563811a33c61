namespace Ludus.Platform.Tests;

public sealed class CrewTests
{
    /// <summary>A machine of fewer than four processors poses on its own thread alone, with a crew of no helpers.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void EveryItemIsDoneOnceAndTheCrewLetsGo(int helpers)
    {
        var crew = new Crew(helpers, "Test");
        var done = new int[100];
        for (int round = 0; round < 3; round++) crew.Run(done.Length, item => Interlocked.Increment(ref done[item]));
        crew.Dispose();
        Assert.All(done, count => Assert.Equal(3, count));
    }
}
