using Ludus.Content.Worlds;

namespace Ludus.Game.Tests.Content;

/// <summary>The fences, fodder and rugs that dress the yards and rooms, which every world lays out on one plan.</summary>
public sealed class FixtureShapeTests
{
    /// <summary>How far a piece may reach past the old town's on the ground before it pokes through the post, wall or bed beside it.</summary>
    private const float Slack = 0.15f;

    // The stalls' dividers, the stable's yard and the training yard's sides.
    private static readonly float[] Runs = [3.4f, 7.6f, 15];

    // The infirmary's runner, a dormitory's rug and one by the baths' tubs.
    private static readonly (float Width, float Depth)[] Rugs = [(12, 2), (2.8f, 1.8f), (3, 1.2f)];

    [Fact]
    public void EachLaterWorldShapesItsFencesFodderAndRugsItsOwnWayWithinTheOldTownsRoom()
    {
        Look town = Look.All[0];
        foreach (Look look in Look.All.Skip(1))
        {
            foreach (float run in Runs)
                AssertOwnAndWithin($"the fence of {run} in look {look.Index}", look.Fence(run).Bake(), town.Fence(run).Bake());
            AssertOwnAndWithin($"the fodder of look {look.Index}", look.Fodder().Bake(), town.Fodder().Bake());
            foreach ((float width, float depth) in Rugs)
            {
                AssertOwnAndWithin($"the rug of {width} by {depth} in look {look.Index}", look.Rug(width, depth, Color.White).Bake(),
                    town.Rug(width, depth, Color.White).Bake());
            }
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
