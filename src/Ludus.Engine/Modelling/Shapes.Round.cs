namespace Ludus.Engine.Modelling;

// Primitives with a round cross-section. They show their facets unless made Smooth.
public static partial class Shapes
{
    /// <summary>A profile spun about y, closed at both ends. It may turn back down, to hollow out a bowl.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Solid(profile.Length, sides, (r, s) => Skin.Around(s, sides) * profile[r].Radius + Vector3.UnitY * profile[r].Y);

    /// <summary>A profile spun about y and left open; it faces outwards where it climbs and upwards where it runs inwards.</summary>
    public static Shape Shell(int sides, params (float Radius, float Y)[] profile) => new(draft =>
        Skin.Stretch(draft, profile.Length, sides, (r, s) => Skin.Around(s, sides) * profile[r].Radius + Vector3.UnitY * profile[r].Y, capped: false));

    public static Shape Cylinder(float radius, float height, int sides = 10, float bevel = 0) => bevel > 0
        ? Lathe(sides, (radius - bevel, 0), (radius, bevel), (radius, height - bevel), (radius - bevel, height))
        : Lathe(sides, (radius, 0), (radius, height));

    public static Shape Cone(float radius, float height, int sides = 10, float topRadius = 0) => Lathe(sides, (radius, 0), (topRadius, height));

    public static Shape Sphere(float radius, int sides = 10) => Lathe(sides, Meridian(radius, -90, Math.Max(sides * 3 / 5, 3)));

    /// <summary>A sphere with a radius of its own on each axis.</summary>
    public static Shape Ellipsoid(float x, float y, float z, int sides = 10) => Sphere(1, sides).Scale(x, y, z);

    /// <summary>The upper half of a sphere.</summary>
    public static Shape Dome(float radius, int sides = 10) => Lathe(sides, Meridian(radius, 0, Math.Max(sides / 3, 2)));

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its cross-section.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 12, int section = 5) => Shell(sides,
        [.. Enumerable.Range(0, section + 1).Select(i => MathF.SinCos(MathF.Tau * i / section))
            .Select(turn => (radius - thickness * turn.Cos, -thickness * turn.Sin))]);

    /// <summary>A closed skin over level ellipses, for trunks, heads and hulls.</summary>
    public static Shape Loft(int sides, params (Vector3 Centre, float RadiusX, float RadiusZ)[] sections) =>
        Solid(sections.Length, sides, (r, s) => sections[r].Centre + Skin.Around(s, sides) * new Vector3(sections[r].RadiusX, 0, sections[r].RadiusZ));

    /// <summary>A round bar between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 6) => Tube(sides, (from, radius), (to, radius));

    public static Shape Tube(int sides, float radius, params Vector3[] path) => Tube(sides, [.. path.Select(point => (point, radius))]);

    /// <summary>A tube whose radius changes along its path: limbs, horns, tails, branches. A radius of 0 makes a tip.</summary>
    public static Shape Tube(int sides, params (Vector3 Point, float Radius)[] path) =>
        Sweep([.. Enumerable.Range(0, sides).Select(s => Skin.Around(s, sides)).Select(p => (p.X, p.Z))], path);

    /// <summary>A cross-section, given as it lies on a path that runs up y, carried along a path without twisting.</summary>
    public static Shape Sweep((float X, float Z)[] section, params (Vector3 Point, float Scale)[] path)
    {
        var frames = new Quaternion[path.Length];
        Vector3 heading = Vector3.UnitY;
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 ahead = Draft.Unit(path[Math.Min(i + 1, path.Length - 1)].Point - path[Math.Max(i - 1, 0)].Point);
            frames[i] = Skin.Swing(heading, ahead) * (i > 0 ? frames[i - 1] : Quaternion.Identity);
            heading = ahead;
        }

        return Solid(path.Length, section.Length, (r, s) =>
            path[r].Point + Vector3.Transform(new Vector3(section[s].X, 0, section[s].Z) * path[r].Scale, frames[r]));
    }

    /// <summary>Rounds a path for a tube or sweep: a curve through its points, with this many steps from each to the next.</summary>
    public static (Vector3 Point, float Radius)[] Curve(int steps, params (Vector3 Point, float Radius)[] path)
    {
        Vector4 At(int i) => new(path[Math.Clamp(i, 0, path.Length - 1)].Point, path[Math.Clamp(i, 0, path.Length - 1)].Radius);
        return [.. Enumerable.Range(0, (path.Length - 1) * steps + 1).Select(step =>
        {
            int i = step / steps;
            float t = (float)(step % steps) / steps;
            Vector4 leaving = (At(i + 1) - At(i - 1)) / 2, arriving = (At(i + 2) - At(i)) / 2, span = At(i + 1) - At(i);
            Vector4 at = At(i) + t * (leaving + t * (3 * span - 2 * leaving - arriving + t * (leaving + arriving - 2 * span)));
            return (at.AsVector3(), MathF.Max(at.W, 0));
        })];
    }

    private static (float Radius, float Y)[] Meridian(float radius, float fromDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi(float.Lerp(fromDegrees, 90, (float)i / steps) / 180))
            .Select(turn => (radius * turn.CosPi, radius * turn.SinPi)),
    ];
}
