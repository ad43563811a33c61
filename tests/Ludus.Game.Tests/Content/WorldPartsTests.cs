using Ludus.Content.Worlds;

namespace Ludus.Game.Tests.Content;

/// <summary>How the parts of a world are made side by side.</summary>
public sealed class WorldPartsTests
{
    [Fact]
    public void APartIsBakedBeforeItsThreadLaysOutAnotherSoThatFewPartsWaitForTheirBakesAtOnce()
    {
        const int Parts = 24;
        var mesh = new Mesh([new Vertex(Vector3.Zero, Vector3.UnitY, Color.White)], [0, 0, 0]);
        var gate = new Lock();
        int waiting = 0, mostWaiting = 0;
        var makes = Enumerable.Range(0, Parts).Select(index => (Func<Node>)(() =>
        {
            // A part laid out holds its shapes until its mesh is baked.
            lock (gate) mostWaiting = Math.Max(mostWaiting, ++waiting);
            var recipe = new MeshRecipe(() =>
            {
                lock (gate) waiting--;
                return mesh;
            });
            return new Node($"part {index}").With(new MeshVisual(recipe));
        })).ToArray();

        Node[] parts = WorldScene.MakeSideBySide(makes);

        Assert.Equal(Enumerable.Range(0, Parts).Select(index => $"part {index}"), parts.Select(part => part.Name));
        Assert.All(parts, part => Assert.Same(mesh, part.Get<MeshVisual>()!.Mesh));
        Assert.Equal(0, waiting);
        // One part waits at a time on each of the few baking threads; laid out all first, every part would wait.
        Assert.InRange(mostWaiting, 1, 4);
    }
}
