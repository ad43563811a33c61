using Ludus.Content.Worlds;
using Ludus.Game.Worlds;

namespace Ludus.Game.Tests.Content;

/// <summary>Level models are baked only when first seen, so nothing else builds them all.</summary>
public sealed class ItemModelTests
{
    private const int MostTriangles = 900;

    /// <summary>How far a look's piece may reach beyond the old town's, on either side, before it crowds its neighbours.</summary>
    private const float FootprintSlack = 0.15f;

    private static IEnumerable<ItemFamily> Modelled => ItemFamily.All.Where(family => family.Type is not (UpgradeItemType.CoinHorse or UpgradeItemType.DiamondHorse));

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
                Vector3[][] shapes = [.. Look.All.Select(look => ItemModels.Build(family.Type, look, level).Bake().Vertices.Select(vertex => vertex.Position).ToArray())];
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
