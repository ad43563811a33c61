/*
 * Asks a catalog to make several resources ahead, one of which throws and one of which was never
 * added, and checks that awaiting the work raises neither failure.
 */
namespace Ludus.Engine.Tests;

public sealed class CatalogTests
{
    [Fact]
    public async Task ResourcesMadeAheadAreMadeBesideTheCallerAndOneThatFailsFailsAgainWhereItIsAskedFor()
    {
        var catalog = new Catalog();
        using var released = new ManualResetEventSlim();
        catalog.Add<string>("broken", () => throw new InvalidDataException("no such drawing"));
        // Held until the caller has seen that it is not made yet, which proves that MakeAhead
        // returned without waiting for it. The time limit keeps a failing run from hanging.
        catalog.Add("first", () => released.Wait(TimeSpan.FromSeconds(30)) ? "one" : "timed out");
        catalog.Add("left", () => "never wanted");
        catalog.Add("second", () => "two");

        var making = catalog.MakeAhead<string>(["broken", "first", "missing", "second"]);
        Assert.False(catalog.IsMade<string>("first"));
        released.Set();
        await making;

        Assert.Equal([true, true, false, false], ((string[])["first", "second", "left", "missing"]).Select(catalog.IsMade<string>));
        Assert.Equal("one", catalog.Find<string>("first"));
        Assert.Equal("no such drawing", Assert.Throws<InvalidDataException>(() => catalog.Find<string>("broken")).Message);
    }
}
