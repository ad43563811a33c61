/*
 * Checks how RoomDecor spreads its dressings, first through Pick alone and then in a running
 * world. Dressings reads which variants are active in the scene, so the restart test compares what
 * is shown and not only the saved seed.
 */
namespace Ludus.Game.Tests.Worlds;

/// <summary>Repeated dormitories and pens are dressed apart, from a seed that survives a restart.</summary>
public sealed class DecorTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Preset.Late);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Sorted picks must give 0 to count - 1, so a run of 4 may come as 2, 0, 3, 1 but may not
    /// repeat. With the seed next to int.MaxValue, a plain sum of seed and slot would overflow from
    /// slot 2 on.
    /// </summary>
    [Theory, InlineData(0, 6), InlineData(41, 6), InlineData(1_234_567, 4), InlineData(int.MaxValue - 1, 4), InlineData(9, 1)]
    public void ARunOfSlotsAsLongAsTheDressingsUsesEachOnce(int seed, int count) =>
        Assert.Equal(Enumerable.Range(0, count), Enumerable.Range(0, count).Select(slot => RoomDecor.Pick(seed, slot, count)).Order());

    [Fact]
    public void NeighboursDifferAndKeepTheirDressingAfterARestart()
    {
        int seed = WorldInfo.Current.saveData.DecorSeed;
        int[][] before = Dressings();

        Assert.True(seed >= 0);
        // Pairs each place with the next one in its row; a row of one has no pairs and passes.
        Assert.All(before, row => Assert.All(row.Zip(row.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second)));

        game.Restart();

        Assert.Equal(seed, WorldInfo.Current.saveData.DecorSeed);
        Assert.Equal(before, Dressings());
    }

    /// <summary>The dressing shown in each built dormitory, the tone of its bed's second level, and the dressing of each pen.</summary>
    private static int[][] Dressings()
    {
        WorldView view = WorldView.Current;
        Node[] rooms = [.. view.dormViewList.Where(dorm => dorm.info.IsUnlock()).Select(dorm => dorm.GetSleepPoint().Parent!)];
        Node[] beds = [.. rooms.Select(room => room.Subtree().First(node => node.Name == "Level2" && node.Find(RoomDecor.Root) is not null))];
        return [Shown(rooms), Shown(beds), Shown(view.ItemGO.Child("CageBoss").Children)];
    }

    /// <summary>
    /// Single throws unless exactly one variant is active. Its position among its siblings serves
    /// as the dressing's number.
    /// </summary>
    private static int[] Shown(IEnumerable<Node> places) =>
        [.. places.Select(place => place.Child(RoomDecor.Root).Children.Single(variant => variant.Active).SiblingIndex)];
}
