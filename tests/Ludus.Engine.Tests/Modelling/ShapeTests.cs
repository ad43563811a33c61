/*
 * Bakes shapes into meshes and checks the triangles: that solids are closed and face outwards,
 * that paint stays where it was put first, and that smoothing spares sharp edges. The solids are
 * listed by name, and the theory takes only the names and looks up the shape and its volume.
 */
using Ludus.Engine.Modelling;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Engine.Tests;

public class ShapeTests
{
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// The volumes are those of the ideal solids. The hollow outline is 3 by 2 less a notch of 1 by
    /// 1, times a depth of 2, which is 10. The mirrored box counts twice, as MirrorX keeps the
    /// first, and the scale of -2 doubles it to 4 while turning the faces over, which has to be
    /// made good.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["bevelled box"] = (Box(2, 2, 2, 0.2f), 7.563f),
        ["slab"] = (Slab(2, 1, 2, 0.2f), 3.851f),
        ["sphere"] = (Sphere(1, 60), 4.189f),
        ["cone from the top down"] = (Lathe(60, (0, 3), (1, 0)), 3.142f),
        ["torus"] = (Torus(2, 0.5f, 60, 60), 9.87f),
        ["bent tube"] = (Tube(60, Curve(20, (Vector3.Zero, 0.1f), (new(0, -5, 0), 0.1f), (new(5, -5, 0), 0.1f))), 0.317f),
        ["hollow outline"] = (Extrude(2, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 2), (3, 2), (3, 0)), 10),
        ["bevelled outline"] = (Extrude(1, [(0, 0), (2, 0), (2, 2), (0, 2)], 0.2f), 3.701f),
        ["arch"] = (Arch(4, 4, 1, 2, 3, 40), 10.429f),
        ["mirrored and turned"] = (Box(1, 1, 1).Move(2, 0, 0).MirrorX().Turn(10, 20, 30).Scale(1, -2, 1), 4),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        (Shape shape, float expected) = Solids[name];

        // Away from the origin, a hole or a face turned inwards changes the signed volume.
        Mesh mesh = shape.Move(3, 4, 5).Bake();
        float volume = 0;
        foreach (Vertex[] triangle in mesh.Indices.Select(i => mesh.Vertices[i]).Chunk(3))
        {
            Vector3 area = Vector3.Cross(triangle[1].Position - triangle[0].Position, triangle[2].Position - triangle[0].Position);
            // The order of a triangle's corners must agree with its normal; the small allowance
            // lets triangles without area pass.
            Assert.True(Vector3.Dot(area, triangle[0].Normal) >= -1e-6f);
            // Each triangle adds the signed volume of the tetrahedron it forms with the origin.
            volume += Vector3.Dot(area, triangle[0].Position) / 6;
        }

        // Two percent leaves room for round solids, whose flat facets enclose a little less or
        // more than the curve.
        Assert.InRange(volume / expected, 0.98f, 1.02f);
    }

    [Fact]
    public void Paint_leaves_painted_parts_alone()
    {
        Mesh mesh = (Box(1, 1, 1).Paint(Red).Up(5) + Box(1, 1, 1)).Paint(Blue).Bake();

        Assert.All(mesh.Vertices, vertex => Assert.Equal((vertex.Position.Y > 2 ? Red : Blue).Packed, vertex.Color));
    }

    [Fact]
    public void Smoothing_rounds_the_side_of_a_cylinder_and_keeps_its_rim_sharp()
    {
        Mesh mesh = Cylinder(1, 1, 8).Smooth().Bake();

        // A vertex either belongs to a cap, with its normal straight up or down, or to the side.
        // There the radius is 1, so the smoothed normal equals the position without its height; a
        // flat facet's normal would be 22.5 degrees off.
        Assert.All(mesh.Vertices, vertex => Assert.True(
            MathF.Abs(vertex.Normal.Y) > 0.999f || Vector3.Distance(vertex.Normal, vertex.Position with { Y = 0 }) < 0.001f));
    }
}
