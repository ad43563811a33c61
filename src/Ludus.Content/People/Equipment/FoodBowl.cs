/*
 * Models the meal as a single mesh, baked on first use and shared by the nodes that Build returns.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.People;

/// <summary>A gladiator's meal: a bowl of stew with a drumstick and greens, standing on the origin.</summary>
internal static class FoodBowl
{
    /// <summary>
    /// Colour goes by the height of each face's centre: the flat lip at 0.15 passes 0.14 and
    /// becomes linen, while the walls beside it centre on about 0.115 and 0.125 and stay
    /// terracotta.
    /// </summary>
    private static readonly Lazy<Mesh> Mesh = new(() => Group(
        Lathe(10, (0.1f, 0), (0.1f, 0.025f), (0.19f, 0.08f), (0.215f, 0.15f), (0.19f, 0.15f), (0.17f, 0.1f)).Smooth(50)
            .PaintFaces((centre, _) => centre.Y > 0.14f ? Dye.Linen : Dye.Terracotta),
        Dome(0.18f).Scale(1, 0.4f, 1).Up(0.11f).Smooth().Paint(Dye.Straw),
        (Ellipsoid(0.065f, 0.095f, 0.065f, 7).Paint(Dye.Leather * 1.25f) + (Cylinder(0.018f, 0.18f, 5) + Sphere(0.032f, 5).Up(0.18f)).Paint(Dye.Snow))
            .Smooth().TurnZ(-52).Move(0.03f, 0.2f, 0),
        Many(3, i => Sphere(0.036f, 5).Move(-0.1f + 0.025f * i, 0.17f, 0.075f * i - 0.075f).Paint(i == 1 ? Dye.Crimson : Dye.Olive))).Bake());

    public static Node Build() => new Node("food").With(new MeshVisual(Mesh));
}
