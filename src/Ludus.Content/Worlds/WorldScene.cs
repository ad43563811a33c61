namespace Ludus.Content.Worlds;

/// <summary>Puts a whole world together, under the names by which the game finds its parts.</summary>
internal static class WorldScene
{
    private const int BakingThreads = 4;

    // The first world of a run makes the shapes and materials that its parts share, a few to a hundred and more milliseconds a
    // part, and the start waits for it: the parts are made side by side, and put together in their order.
    public static Node Build(Look look)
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

    /// <summary>
    /// Makes the parts side by side, each with its meshes, which the first frame needs all of. A part's meshes are baked as soon
    /// as it is laid out, in the room of the thread that made it: the shapes that it laid out then go while they are young,
    /// rather than those of every part living on, into the oldest generation, until the whole world waits for its bakes.
    /// </summary>
    internal static Node[] MakeSideBySide(Func<Node>[] makes)
    {
        var made = new Node[makes.Length];
        Parallel.For(
            0,
            makes.Length,
            new ParallelOptions { MaxDegreeOfParallelism = BakingThreads },
            BakingRoom.Open,
            (index, state, room) =>
            {
                Node part = makes[index]();
                foreach (MeshVisual visual in part.AllBelow<MeshVisual>(activeOnly: true)) _ = visual.Mesh;
                made[index] = part;
                return room;
            },
            room => room.Dispose());
        return made;
    }
}
