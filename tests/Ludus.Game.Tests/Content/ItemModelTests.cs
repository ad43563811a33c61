using Ludus.Content.Worlds;
using Ludus.Game.Worlds;

namespace Ludus.Game.Tests.Content;

/// <summary>Level models are baked only when first seen, so nothing else builds them all.</summary>
public sealed class ItemModelTests
{
    private const int MostTriangles = 900;

    /// <summary>How far a look's piece may reach beyond the old town's, on either side, before it crowds its neighbours.</summary>
    private const float FootprintSlack = 0.15f;

    private static IEnumerable<ItemFamily> Modelled =>
        ItemFamily.All.Where(family => family.Type is not (UpgradeItemType.CoinHorse or UpgradeItemType.DiamondHorse));

    /// <summary>The families that each look furnishes in its own way; the arena's and the dummies are dressed elsewhere.</summary>
    private static IEnumerable<ItemFamily> Furnished => Modelled.Where(family =>
        family.Type is not (UpgradeItemType.ArenaFlag or UpgradeItemType.ArenaPennant or UpgradeItemType.ArenaSpectator or UpgradeItemType.ArenaStatue
            or UpgradeItemType.TrainScarecrow or UpgradeItemType.DormScarecrow));

    [Fact]
    public void EveryLevelIsLightAndUnlikeTheOneBefore()
    {
        foreach (Look look in Look.All)
        {
            foreach (ItemFamily family in Modelled)
            {
                Vertex[] before = [];
                for (int level = 1; level <= family.Levels; level++)
                {
                    Mesh mesh = ItemModels.Build(family.Type, look, level).Bake();
                    string name = $"{family.Type} {level} of look {look.Index}";
                    Assert.True(mesh.TriangleCount is > 0 and <= MostTriangles, $"{name} has {mesh.TriangleCount} triangles.");
                    Assert.False(mesh.Vertices.SequenceEqual(before), $"{name} repeats the level before.");
                    before = mesh.Vertices;
                }
            }
        }
    }

    [Fact]
    public void EachLookShapesItsFurnitureItsOwnWayWithinTheOldTownsFootprint()
    {
        foreach (ItemFamily family in Furnished)
        {
            Bounds reach = Reach(family, Look.All[0]);
            for (int level = 1; level <= family.Levels; level++)
            {
                Vector3[][] shapes =
                    [.. Look.All.Select(look => ItemModels.Build(family.Type, look, level).Bake().Vertices.Select(vertex => vertex.Position).ToArray())];
                for (int look = 1; look < shapes.Length; look++)
                {
                    for (int other = 0; other < look; other++)
                        Assert.False(shapes[look].SequenceEqual(shapes[other]), $"{family.Type} {level} of look {look} has the shape of look {other}.");
                }
            }

            foreach (Look look in Look.All.Skip(1))
            {
                Bounds own = Reach(family, look);
                Assert.True(own.Min.X >= reach.Min.X - FootprintSlack && own.Max.X <= reach.Max.X + FootprintSlack
                    && own.Min.Z >= reach.Min.Z - FootprintSlack && own.Max.Z <= reach.Max.Z + FootprintSlack,
                    $"{family.Type} of look {look.Index} spreads over {own.Min} to {own.Max}, beyond the old town's {reach.Min} to {reach.Max}.");
            }
        }
    }

    /// <summary>Where people sit or lie on a piece, and how far its surface there may stand from the old town's before they float or sink into it.</summary>
    public static TheoryData<UpgradeItemType, float, float> Places => new()
    {
        // Under the thighs, either side of the hole.
        { UpgradeItemType.BathRoomToilet, 0, -0.2f },
        { UpgradeItemType.BathRoomToilet, 0, 0.2f },
        { UpgradeItemType.DiningHallTable, -0.6f, 0.85f },
        { UpgradeItemType.DiningHallTable, 0.6f, 0.85f },
        { UpgradeItemType.HealthRoomBed, 0, -0.3f },
        { UpgradeItemType.HealthRoomBed, 0, 0.5f },
        { UpgradeItemType.DormBed, 0, -0.3f },
        { UpgradeItemType.DormBed, 0, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void PeopleSitAndLieAtTheOldTownsHeightInEveryLook(UpgradeItemType type, float x, float z)
    {
        const float Slack = 0.1f;
        ItemFamily family = ItemFamily.All.Single(family => family.Type == type);
        List<string> faults = [];
        for (int level = 1; level <= family.Levels; level++)
        {
            float expected = SurfaceAt(ItemModels.Build(type, Look.All[0], level).Bake(), x, z);
            foreach (Look look in Look.All.Skip(1))
            {
                float height = SurfaceAt(ItemModels.Build(type, look, level).Bake(), x, z);
                if (MathF.Abs(height - expected) > Slack)
                    faults.Add($"{type} {level} of look {look.Index} is {height:0.00} high at ({x}, {z}), the old town's {expected:0.00}.");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// The height of the highest surface under a body's reach at this place, found by a ray cast down; canopies and awnings overhead are not reached.
    /// </summary>
    private static float SurfaceAt(Mesh mesh, float x, float z)
    {
        const float Reach = 1.2f;
        float highest = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vector3 a = mesh.Vertices[mesh.Indices[i]].Position, b = mesh.Vertices[mesh.Indices[i + 1]].Position,
                c = mesh.Vertices[mesh.Indices[i + 2]].Position;
            float area = (b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z);
            if (MathF.Abs(area) < 1e-6f)
                continue;
            float u = ((b.X - x) * (c.Z - z) - (c.X - x) * (b.Z - z)) / area, v = ((c.X - x) * (a.Z - z) - (a.X - x) * (c.Z - z)) / area, w = 1 - u - v;
            float y = u * a.Y + v * b.Y + w * c.Y;
            if (u >= 0 && v >= 0 && w >= 0 && y <= Reach)
                highest = MathF.Max(highest, y);
        }

        return highest;
    }

    /// <summary>What all the levels of a family cover together.</summary>
    private static Bounds Reach(ItemFamily family, Look look)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (int level = 1; level <= family.Levels; level++)
        {
            Bounds bounds = ItemModels.Build(family.Type, look, level).Bake().Bounds;
            (min, max) = (Vector3.Min(min, bounds.Min), Vector3.Max(max, bounds.Max));
        }

        return new Bounds(min, max);
    }
}
