using Ludus.Content.Worlds;

namespace Ludus.Game.Tests.Content;

/// <summary>The fences and fodder of the stable and the training yard, which every world lays out on one plan.</summary>
public sealed class YardFixtureTests
{
    /// <summary>How far a fence may reach past the old town's on the ground, or a heap past its place, before it pokes through the post or wall beside it.</summary>
    private const float Slack = 0.15f;

    // The stalls' dividers, the stable's yard and the training yard's sides.
    private static readonly float[] Runs = [3.4f, 7.6f, 15];

    [Fact]
    public void EachLaterWorldFencesAndStocksItsYardsItsOwnWayWithinTheOldTownsRoom()
    {
        Look town = Look.All[0];
        foreach (Look look in Look.All.Skip(1))
        {
            foreach (float run in Runs)
                AssertOwnAndWithin($"the fence of {run} in look {look.Index}", look.Fence(run).Bake(), town.Fence(run).Bake());
            AssertOwnAndWithin($"the fodder of look {look.Index}", look.Fodder().Bake(), town.Fodder().Bake());
        }
    }

    private static void AssertOwnAndWithin(string name, Mesh own, Mesh town)
    {
        Assert.False(own.Vertices.Select(v => v.Position).SequenceEqual(town.Vertices.Select(v => v.Position)), $"{name} has the old town's shape.");
        (Bounds mine, Bounds reach) = (own.Bounds, town.Bounds);
        Assert.True(mine.Min.X >= reach.Min.X - Slack && mine.Max.X <= reach.Max.X + Slack && mine.Min.Z >= reach.Min.Z - Slack
            && mine.Max.Z <= reach.Max.Z + Slack,
            $"{name} spreads over {mine.Min} to {mine.Max}, beyond the old town's {reach.Min} to {reach.Max}.");
    }
}
