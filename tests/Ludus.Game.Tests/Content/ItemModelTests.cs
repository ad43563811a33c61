using Ludus.Content.Worlds;
using Ludus.Game.Worlds;

namespace Ludus.Game.Tests.Content;

/// <summary>Level models are baked only when first seen, so nothing else builds them all.</summary>
public sealed class ItemModelTests
{
    private const int MostTriangles = 900;

    [Fact]
    public void EveryLevelIsLightAndUnlikeTheOneBefore()
    {
        foreach (Look look in Look.All)
        {
            foreach (ItemFamily family in ItemFamily.All.Where(family => family.Type is not (UpgradeItemType.CoinHorse or UpgradeItemType.DiamondHorse)))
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
}
