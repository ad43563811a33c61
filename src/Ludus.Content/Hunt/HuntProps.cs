/*
 * Models the props of the hunt and wraps them in nodes. The rope, cage and plinth meshes are lazy:
 * the first use bakes them and later nodes share the result, so changing a baked mesh would change
 * all its users. HuntPack registers the rope and the bubble by path, while the capture window
 * takes the cage and the plinth directly.
 */
using Ludus.Content.Worlds;
using Ludus.Game.UiMain;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Hunt;

/// <summary>The rope, the cage and the diamond bubble.</summary>
internal static class HuntProps
{
    private const float RopeLength = 3, CageRadius = 3.3f, CageHeight = 4.3f;
    private const int RopeTwists = 20, CageBars = 14;

    private static readonly Color Timber = Color.Rgb(0x8E552C);
    private static readonly Armature RopeEnds = new(("point01", null, Vector3.Zero), ("point02", null, Vector3.UnitZ * RopeLength));

    /// <summary>
    /// Twenty pieces, one unit high, are stacked, squeezed by 3 / 20 to a length of 3, and turned
    /// from Y to Z, where the armature has its points. The weight Z / 3 then runs from 0 at point01
    /// to 1 at point02, so the rope stretches between them. Light and dark pieces alternate to show
    /// the twist.
    /// </summary>
    private static readonly Lazy<Mesh> RopeMesh = new(() => RopeEnds.Tie(
        Many(RopeTwists, i => Lathe(5, (0.05f, 0), (0.075f, 0.5f), (0.05f, 1)).Up(i).Paint(Palette.Rope * (i % 2 == 0 ? 1.1f : 0.75f)))
            .Scale(1, RopeLength / RopeTwists, 1).TurnX(90),
        "point01", "point02", point => point.Z / RopeLength).Bake());

    private static readonly Lazy<Mesh> CageMesh = new(() =>
    {
        // One bar, upright to 3.7, bends inwards and ends at height 5.4, 0.2 from the axis. Ring
        // then copies it around.
        Shape bar = Tube(6, Curve(3, (new(0, 0, CageRadius), 0.06f), (new(0, CageHeight - 0.6f, CageRadius), 0.06f),
            (new(0, CageHeight + 0.6f, CageRadius * 0.75f), 0.06f), (new(0, CageHeight + 1.1f, 0.2f), 0.06f)));
        Shape Hoop(float y) => (Torus(CageRadius, 0.13f, 28).Paint(Palette.Iron)
            + Sphere(0.13f, 6).Ring(CageBars, CageRadius + 0.08f).Paint(Palette.Gold)).Up(y);
        // Sits at 5.35 to hide where the bars meet.
        Shape crown = (Dome(0.7f).Scale(1, 0.5f, 1) + Torus(0.3f, 0.08f).TurnX(90).Up(0.55f)).Up(CageHeight + 1.05f).Paint(Palette.Gold);
        return (bar.Ring(CageBars).Paint(Palette.Iron, Palette.Iron.Lighter(0.5f)) + Hoop(0.13f) + Hoop(CageHeight - 0.4f) + crown).Smooth().Shine(0.6f).Bake();
    });

    /// <summary>
    /// Lies below zero, because the cage's lower hoop, 0.13 thick and raised by 0.13, rests at
    /// zero.
    /// </summary>
    private static readonly Lazy<Mesh> PlinthMesh = new(() =>
        (Cylinder(CageRadius + 0.45f, 0.4f, 20, 0.1f).Up(-0.42f).Paint(Timber * 0.8f, Timber)
            + Cylinder(CageRadius + 0.1f, 0.03f, 20).Up(-0.03f).Paint(Palette.Straw)
            + Sphere(0.1f, 6).Ring(20, CageRadius + 0.43f).Up(-0.22f).Paint(Palette.Gold).Shine()).Bake());

    public static Node Rope()
    {
        // The node must exist before the armature, which builds its points under it.
        var rope = new Node("cord02");
        return rope.With(RopeEnds.Build(rope).Wear(RopeMesh));
    }

    public static Node FallingCage() => new Node("cage_boss").With(new MeshVisual(CageMesh));

    public static Node Plinth() => new Node("Plinth").With(new MeshVisual(PlinthMesh));

    public static Node DiamondBubble() => new Node("bubble_diamond")
        .With(new Collider(new Vector3(2.8f)))
        .With(new FloatProxy { FloatSpeed = 2.5f })
        .With(Theme.WorldCanvas("Canvas", Theme.Icon("Bubble", "Hunt/hunt_bubble", 112), Theme.Icon("Diamond", "diamond_11", 70).Pulsing()));
}
