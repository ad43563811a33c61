/*
 * Creates each of the three worlds in a running game and checks its node tree against the upgrade
 * and employee tables, the highlight materials and the walk grid. Each test begins with Enter,
 * which builds the world and then scans the shared grid, so distances and connections asked for
 * afterwards are about that world. Families tells the table tests where the upgrade models hang,
 * and Places walks the tree to collect the points that the walking test measures from the first
 * dormitory slot.
 */
namespace Ludus.Game.Tests.Content;

/// <summary>Proves that the scenes fit their tables and that people can get wherever the game sends them.</summary>
public sealed class WorldSceneTests : IDisposable
{
    private const string Arena = "floor/GladiatorialArena/house04", Ward = "floor/house_drugstore/Day/Unlock/Upgrade";

    /// <summary>
    /// Root's children are the items of a family, and Levels leads from one item to the node whose
    /// children are its level models; an empty Levels means that the item holds them itself. The
    /// dormitory furniture is not listed, since the tests find it under the dormitory's Upgrade
    /// node.
    /// </summary>
    private static readonly (UpgradeItemType Type, string Root, string Levels)[] Families =
    [
        (UpgradeItemType.HealthRoomBed, $"{Ward}/BedRoot", "Level"),
        (UpgradeItemType.HealthRoomTable, $"{Ward}/DeskRoot", ""),
        (UpgradeItemType.HealthRoomStool, $"{Ward}/StoolRoot", ""),
        (UpgradeItemType.HealthRoomCup, $"{Ward}/CupRoot", ""),
        (UpgradeItemType.BathRoomSink, "floor/bathroom/Sink", "LevelRoot"),
        (UpgradeItemType.BathRoomToilet, "floor/bathroom/Toilet", "LevelRoot"),
        (UpgradeItemType.BathRoomTub, "floor/bathroom/Tub", "LevelRoot"),
        (UpgradeItemType.DiningHallFood, "floor/house_cook/Cook", "LevelRoot"),
        (UpgradeItemType.DiningHallTable, "floor/house_cook/Table", "LevelRoot"),
        (UpgradeItemType.TrainScarecrow, "floor/TrainArea/ScarecrowRoot", "LevelRoot"),
        (UpgradeItemType.CoinHorse, "floor/Stable/Unlock/CoinHorseRoot", "knight/knight_04/CoinSkinRoot"),
        (UpgradeItemType.DiamondHorse, "floor/Stable/Unlock/DiamondHorseRoot", "knight/knight_04/DiamondSkinRoot"),
        (UpgradeItemType.ArenaFlag, $"{Arena}/Upgrade/Flag", "flag_00/flag_00/LevelRoot"),
        (UpgradeItemType.ArenaPennant, $"{Arena}/Upgrade/Pennant", "flag_01"),
        (UpgradeItemType.ArenaSpectator, $"{Arena}/Upgrade/Spectator", ""),
        (UpgradeItemType.ArenaStatue, $"{Arena}/Upgrade/Statue", "statue"),
    ];

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so every index starts with a game of
    /// its own and Dispose ends it.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(Preset.Early);

    private static WalkGrid Grid => WalkGrid.Current;

    public void Dispose() => game.Dispose();

    [Theory, InlineData(0), InlineData(1), InlineData(2)]
    public void TheSceneHoldsWhatTheTablesCount(int index)
    {
        Node world = Enter(index);

        foreach ((UpgradeItemType type, string root, string levels) in Families)
        {
            RefUpgradeItem row = RefUpgradeItem.Require(type);
            // One comparison checks both counts: a row with 3 items of 5 levels expects 5, 5, 5,
            // so a missing item shortens the list and a missing model changes a number in it.
            Assert.Equal(Enumerable.Repeat(row.MaxLevel, row.UpgradeItemCount),
                world.Child(root).Children.Select(item => (levels == "" ? item : item.Child(levels)).ChildCount));
        }

        Node furniture = world.Child("floor/house_bedroom")[0][0].Child("Upgrade");
        // Catches a table row that has no place in the scene: the families and the pieces of
        // furniture together must be as many as the rows.
        Assert.Equal(RefUpgradeItem.cacheMap.Count, Families.Length + furniture.ChildCount);
        // A piece is looked up by its node name with Dorm in front, and Enum.Parse throws when
        // there is no such type, so renaming a node breaks this test too.
        Assert.All(furniture.Children,
            item => Assert.Equal(RefUpgradeItem.Require(Enum.Parse<UpgradeItemType>("Dorm" + item.Name)).MaxLevel, item.Child("LevelRoot").ChildCount));
        Assert.Equal(RefEmployee.Require(EmployeeType.Soldier).MaxCount, world.Child("SoldierStandRoot").ChildCount);
        Assert.Equal(RefEmployee.Require(EmployeeType.Cleaner).MaxCount, world.Child("CleanerStartPoint").ChildCount);
    }

    [Theory, InlineData(0), InlineData(1), InlineData(2)]
    public void EveryLevelModelCanBeHighlighted(int index)
    {
        Node world = Enter(index);
        IEnumerable<Node> levelRoots = Families
            .SelectMany(family => world.Child(family.Root).Children.Select(item => family.Levels == "" ? item : item.Child(family.Levels)))
            .Concat(world.Child("floor/house_bedroom")[0][0].Child("Upgrade").Children.Select(item => item.Child("LevelRoot")));

        // A model fails as soon as one visual below it, particles aside, has no material of the
        // same name ending in _Select. Selecting the paths makes a failure name the models.
        Assert.Empty(levelRoots.SelectMany(root => root.Children)
            .Where(model => model.AllBelow<Visual>().Any(visual => visual is not Particles
                && game.Stage.Catalog.Find<Material>($"Materials/{visual.Material.Name}_Select") is null))
            .Select(model => model.Path));
    }

    [Theory, InlineData(0), InlineData(1), InlineData(2)]
    public void EveryPlaceIsAShortWalkFromTheDormitories(int index)
    {
        Node world = Enter(index);
        Vector3 home = world.Child("floor/house_bedroom")[0].Position;

        // A place is listed if the nearest grid point is further off than its leeway, if no way
        // leads there from home, or if the way is longer than 70. Heights are left out of the
        // first measure, so a raised point is not counted as off the grid.
        Assert.Empty(Places(world)
            .Where(place => Vector2.Distance(Flat(Grid.Nearest(place.At)), Flat(place.At)) > place.Leeway || !Grid.AreConnected(home, place.At)
                || Grid.WalkingDistance(home, place.At) > 70)
            .Select(place => $"{place.Name} at {place.At}"));
    }

    [Theory, InlineData(0), InlineData(1), InlineData(2)]
    public void EachWayIntoTheArenaCrossesOneGate(int index)
    {
        Node world = Enter(index), arena = world.Child(Arena);
        TriggerZone[] gates = [.. world.AllBelow<TriggerZone>().Where(zone => zone.Node.Tag == "ArenaDoor")];
        Vector3[] points = [.. arena.Child("BattlePointRoot").Children.Select(point => point.Position)];
        Vector3 home = world.Child("floor/house_bedroom")[0].Position;
        // Each point finds itself at distance 0, so a single match means that no other battle
        // point lies within 4 of it.
        Assert.All(points, a => Assert.Single(points, b => Vector3.Distance(a, b) < 4));

        // With all other gates stopped up each one still leads in, and with that one stopped too nothing does.
        WalkBlocker[] stoppers = [.. gates.Select(gate => gate.Node.Add(new WalkBlocker(Footprint.Box(gate.Size.X - 0.6f, gate.Size.Z - 0.6f))))];
        // The null added at the end makes a last round in which no stopper equals open, so all
        // gates are shut and every point must be cut off.
        foreach (WalkBlocker? open in stoppers.Append(null))
        {
            Array.ForEach(stoppers, stopper => stopper.Enabled = stopper != open);
            // The scan has to follow the switching of the stoppers, or the answers below would
            // still be those of the round before.
            Grid.Scan();
            Assert.All(points, point => Assert.Equal(open is not null, Grid.AreConnected(home, point)));
        }
    }

    [Theory, InlineData(0, 34, 38), InlineData(1, 50, 55), InlineData(2, 34, 38)]
    public void TheCartAndItsPassengersArriveInTime(int index, float shortest, float longest)
    {
        Node paths = Enter(index).Child("Path");

        Assert.InRange(paths.Child("HorseInPath").Require<Spline>().Length, shortest, longest);
        Assert.All([0, 1, 2], seat => Assert.InRange(paths.Child($"HorseCarDownPath{seat}").Require<Spline>().Length, 3, 11));
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    /// <summary>
    /// Goes through the tree depth first and gives each node at most one of the rules below, in
    /// their order. Leeway is how far the place may lie from the nearest grid point.
    /// </summary>
    private static IEnumerable<(string Name, Vector3 At, float Leeway)> Places(Node node)
    {
        const float OnTheGrid = 0.3f, OnFurniture = 1;
        if (node.Get<Spline>() is { } path)
        {
            // A spline with any other name yields nothing, even under a parent called Path,
            // because having a spline already rules out the branches below.
            if (node.Name == "Post" || node.Name.StartsWith("DownStagePath", StringComparison.Ordinal))
                yield return (node.Path, path.PositionAt(1), OnTheGrid);
        }
        else if (node.Name is "WanderArea" or "wanderArea" or "Area")
        {
            // The corners of a unit square around the node's origin, taken through its transform,
            // stand for the whole area.
            foreach ((float x, float z) in new[] { (-0.5f, -0.5f), (-0.5f, 0.5f), (0.5f, -0.5f), (0.5f, 0.5f) })
                yield return (node.Path, node.ToWorld(new Vector3(x, 0, z)), OnTheGrid);
        }
        else if (node.Name is "GladiatorPoint" or "layingPoint")
        {
            yield return (node.Path, node.Position, OnFurniture);
            // The gladiator's own point may be up to 1 off the grid, but the spot 1.5 to its right
            // has to be on it, within 0.3.
            if (node.Name == "GladiatorPoint")
                yield return (node.Path + " (doctor)", node.Position + node.Right * 1.5f, OnTheGrid);
        }
        else if (node.Parent?.Name is "GladiatorPointRoot" or "WaitLineRoot" or "TableWaitLine" or "BattlePointRoot" or "OutPointRoot" or "SoldierStandRoot"
            or "CleanerStartPoint" or "RubbishRoot" or "Path" or "house_bedroom")
        {
            yield return (node.Path, node.Position, OnTheGrid);
        }

        // The children are searched whether or not the node itself was a place, so places nested
        // in others are found too.
        foreach (var place in node.Children.SelectMany(Places))
            yield return place;
    }

    /// <summary>A world by itself, with every dormitory built.</summary>
    private Node Enter(int index)
    {
        WorldView.Current.ItemGO.Active = false;
        Node world = game.Stage.Catalog.Require<Template>($"Objects/World/World_{index}").Create();
        foreach (Node slot in world.Child("floor/house_bedroom").Children)
            game.Stage.Catalog.Require<Template>($"Objects/OtherItem/{slot.Name}").Create(slot);
        // Comes last so that the grid takes in the new world and its dormitories, with the former
        // items already switched off.
        Grid.Scan();
        return world;
    }
}
