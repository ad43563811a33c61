using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>Fixed shapes that become one mesh, together with the ground that they offer and block.</summary>
internal sealed class Scenery
{
    /// <summary>Heights of the layers that lie on the ground, so that none flickers through another. People walk at 0.</summary>
    public const float LandLevel = -0.09f, BedLevel = -0.06f, PavingLevel = -0.04f, UnderfloorLevel = -0.02f;

    public const float LowWallHeight = 0.8f, HighWallHeight = 2.7f;

    private readonly List<Shape> shapes = [];
    private readonly List<Footprint> floors = [], blockers = [];
    private readonly MeshRecipe mesh;

    private Scenery(Look look, Action<Scenery> layOut)
    {
        Look = look;
        mesh = new MeshRecipe(() => Bake(layOut));
    }

    public Look Look { get; }

    public Palette Colors => Look.Colors;

    /// <summary>The scenery under a key, laid out the first time that it is asked for.</summary>
    public static Scenery Of(Look look, string key, Action<Scenery> layOut) => look.Shared(key, () =>
    {
        var scenery = new Scenery(look, layOut);
        layOut(scenery);
        return scenery;
    });

    /// <summary>The node must not be turned: the faces that the camera cannot see are left out.</summary>
    public Node Visible(string name) => new Node(name).With(new MeshVisual(mesh));

    /// <summary>Gives a node the floors and blockers, without the look of them.</summary>
    public Node Ground(Node node) => node.With(new WalkFloor([.. floors])).With(new WalkBlocker([.. blockers]));

    public Node Whole(string name) => Ground(Visible(name));

    public void Add(Shape shape) => shapes.Add(shape);

    public void Put(Shape shape, float x, float z, float yaw = 0) => Add(shape.TurnY(yaw).Move(x, 0, z));

    /// <summary>Puts down something that people walk round.</summary>
    public void Stand(Shape shape, float x, float z, float radius, float yaw = 0)
    {
        Put(shape, x, z, yaw);
        Block(Footprint.Disc(radius).At(x, 0, z));
    }

    public void Block(Footprint footprint) => blockers.Add(footprint);

    public void Walk(Footprint footprint) => floors.Add(footprint);

    /// <summary>A wall from one point to another. Its front is on the right-hand side, so it should run east or south.</summary>
    public void Wall(float x0, float z0, float x1, float z1, Func<float, Shape> ofLength, float thickness = 0.5f)
    {
        Put(ofLength(float.Hypot(x1 - x0, z1 - z0)), (x0 + x1) / 2, (z0 + z1) / 2, float.RadiansToDegrees(MathF.Atan2(z0 - z1, x1 - x0)));
        Block(Footprint.Line(new(x0, 0, z0), new(x1, 0, z1), thickness));
    }

    /// <summary>A roofless room about the origin: high walls to the north and east, low ones with the doorways to the south and west.</summary>
    /// <param name="southDoor">Where along x the south doorway is, if there is one.</param>
    /// <param name="westDoor">Where along z the west doorway is, if there is one.</param>
    public void Room(Plot plot, Flooring flooring, float doorWidth, float? southDoor = null, float? westDoor = null)
    {
        float x = plot.Width / 2 - 0.3f, z = plot.Depth / 2 - 0.3f, jamb = doorWidth / 2 + 0.35f;
        Walk(Footprint.Box(plot.Width + 1.2f, plot.Depth + 1.2f).At(-0.6f, 0, -0.6f));
        Add(Tile(plot.Width, plot.Depth).Up(UnderfloorLevel).Paint(Colors.Earth * 0.8f));
        Add(Look.Floor(2 * x, 2 * z, flooring).Recolor((p, color) => color.Darker(0.16f * Maths.Clamp01(1.3f - MathF.Min(x - p.X, z - p.Z)))));
        Wall(-x, z, x, z, length => Look.HighWall(length, HighWallHeight));
        Wall(x, z, x, -z, length => Look.HighWall(length, HighWallHeight));
        Add(Group(new[] { (-x, z), (x, z), (x, -z) }.Select(p => Look.Post(HighWallHeight + 0.4f).Move(p.Item1, 0, p.Item2))));
        Put(Look.Post(LowWallHeight + 0.3f), -x, -z);
        LowSide(new(-x, -z), new(x, -z), southDoor is { } south ? new Vector2(south, -z) : null, jamb);
        LowSide(new(-x, z), new(-x, -z), westDoor is { } west ? new Vector2(-x, west) : null, jamb);
    }

    // The shapes go once they are baked. A mesh that was let go is made again from a new laying out, whose floors and blockers,
    // the same as these, are left.
    private Mesh Bake(Action<Scenery> layOut)
    {
        List<Shape> laidOut = [.. shapes];
        shapes.Clear();
        if (laidOut.Count == 0)
        {
            var again = new Scenery(Look, layOut);
            layOut(again);
            laidOut = again.shapes;
        }
        return Group(laidOut).Staged().Bake();
    }

    private void LowSide(Vector2 from, Vector2 to, Vector2? door, float jamb)
    {
        if (door is not { } centre)
        {
            Wall(from.X, from.Y, to.X, to.Y, Look.LowWall);
            return;
        }

        Vector2 half = Vector2.Normalize(to - from) * jamb, before = centre - half, after = centre + half;
        Wall(from.X, from.Y, before.X, before.Y, Look.LowWall);
        Wall(after.X, after.Y, to.X, to.Y, Look.LowWall);
        Stand(Look.Post(1.4f).Scale(0.85f, 1, 0.85f), before.X, before.Y, 0.25f);
        Stand(Look.Post(1.4f).Scale(0.85f, 1, 0.85f), after.X, after.Y, 0.25f);
    }
}
