/*
 * Checks that a mesh let go is baked again on the next request with equal vertices and indices,
 * and that its bounds can be read without baking, by counting the runs of the recipe's delegate.
 */
using Ludus.Engine.Modelling;

namespace Ludus.Engine.Tests.Rendering;

public sealed class MeshRecipeTests
{
    [Fact]
    public void AMeshLetGoIsMadeAgainAlikeOnlyWhenWantedAndItsBoundsStayKnown()
    {
        int makings = 0;
        var recipe = new MeshRecipe(() =>
        {
            makings++;
            return Shapes.Box(1, 2, 3).Paint(Color.Gray).Bake();
        });
        var node = new Node("Box").At(5, 0, 0);
        var visual = node.Add(new MeshVisual(recipe));
        Mesh first = visual.Mesh;

        visual.LetGoOfMesh();
        // Read while no mesh is held; the count staying at 1 shows that asking for bounds bakes
        // nothing.
        var bounds = visual.Bounds;
        Assert.Equal((1, false), (makings, recipe.IsMade));
        Assert.Equal(first.Bounds.Placed(node.WorldMatrix), bounds);

        Mesh again = visual.Mesh;
        Assert.Equal((2, true), (makings, recipe.IsMade));
        Assert.NotSame(first, again);
        Assert.Equal(first.Vertices, again.Vertices);
        Assert.Equal(first.Indices, again.Indices);
    }
}
