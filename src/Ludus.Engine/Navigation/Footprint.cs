namespace Ludus.Engine;

/// <summary>A box or disc on the ground, in the space of the node that declares it.</summary>
public readonly record struct Footprint
{
    private Vector3 Centre { get; init; }
    private Vector2 HalfSize { get; init; }
    private bool IsDisc { get; init; }
    private float Yaw { get; init; }
    private float Rise { get; init; }

    public static Footprint Box(float width, float depth) => new() { HalfSize = new Vector2(width, depth) / 2 };

    public static Footprint Disc(float radius) => new() { HalfSize = new Vector2(radius), IsDisc = true };

    /// <summary>A wall, or a walkway that climbs from one end's height to the other's.</summary>
    public static Footprint Line(Vector3 from, Vector3 to, float thickness)
    {
        Vector3 run = to - from;
        return Box(thickness, run.XZ().Length())
            .At((from + to) / 2)
            .Turned(Rotations.YawOf(run))
            .Rising(run.Y);
    }

    public Footprint At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Footprint At(Vector3 centre) => this with { Centre = centre };

    public Footprint Turned(float yaw) => this with { Yaw = yaw };

    /// <summary>Makes a ramp whose +z edge lies <paramref name="rise"/> above its -z edge.</summary>
    public Footprint Rising(float rise) => this with { Rise = rise };

    internal GroundPatch PlacedOn(Node node)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(Yaw));
        Vector3 centre = node.ToWorld(Centre);
        return new GroundPatch(
            centre,
            node.ToWorld(Centre + new Vector3(cos, 0, -sin) * HalfSize.X) - centre,
            node.ToWorld(Centre + new Vector3(sin * HalfSize.Y, Rise / 2, cos * HalfSize.Y)) - centre,
            IsDisc);
    }
}
