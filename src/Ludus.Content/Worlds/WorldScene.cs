using System.Collections.Concurrent;

namespace Ludus.Content.Worlds;

/// <summary>Puts a whole world together, under the names by which the game finds its parts.</summary>
internal static class WorldScene
{
    private const int BakingThreads = 4;

    public static Node Build(Look look)
    {
        Node world = Assemble(look);

        // The first frame needs all of these, and they bake independently of one another. A few rooms, each reused
        // from mesh to mesh, leave far less garbage than a room for every mesh, and are no slower on a busy processor.
        Parallel.ForEach(
            Partitioner.Create(world.AllBelow<MeshVisual>(activeOnly: true), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = BakingThreads },
            BakingRoom.Open,
            (visual, state, room) =>
            {
                _ = visual.Mesh;
                return room;
            },
            room => room.Dispose());
        return world;
    }

    // The first world of a run makes the shapes and materials that its parts share, a few to a hundred and more milliseconds a
    // part, and the start waits for it: the parts are made side by side, and put together in their order.
    private static Node Assemble(Look look)
    {
        Func<Node>[] underWorld =
        [
            () => Cages.ForBeasts(look), Routes.SoldierPosts, Routes.CleanerStarts, Routes.CleanerWanderAreas, Routes.Litter,
            () => Routes.Paths(look),
        ];
        Func<Node>[] floor =
        [
            () => Market.Build(look), () => Cages.ForRunaways(look), () => Grounds.NightFires(look), () => BathHouse.Build(look),
            () => DiningHall.Build(look), () => TrainingGround.Build(look), () => Infirmary.Build(look), () => Stable.Build(look),
            () => Coliseum.Build(look), () => Dormitory.Slots(look),
        ];
        Func<Node>[] scenery = [() => Terrain.Build(look), () => Streets.Build(look), () => Grounds.Build(look), () => Countryside.Build(look)];
        Node[] parts = MakeSideBySide([.. underWorld, .. floor, .. scenery]);

        return new Node("World").With(
        [
            new Node("OtherRoot"),
            new Node("EmployeeRoot"),
            new Node("GladiatorRoot"),
            new Node("BubbleDiamondRoot"),
            .. parts[..underWorld.Length],
            new Node("floor").With(parts[underWorld.Length..^scenery.Length]),
            new Node("Scenery").With(parts[^scenery.Length..]),
        ]);
    }

    private static Node[] MakeSideBySide(Func<Node>[] makes)
    {
        var made = new Node[makes.Length];
        Parallel.For(
            0,
            makes.Length,
            new ParallelOptions { MaxDegreeOfParallelism = BakingThreads },
            BakingRoom.Open,
            (index, state, room) =>
            {
                made[index] = makes[index]();
                return room;
            },
            room => room.Dispose());
        return made;
    }
}
