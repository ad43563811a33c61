/*
 * Builds a static yard as a tree of nodes. Private methods compose painted shapes from primitives,
 * Piece bakes each result into a mesh on a named node, and Build sets those nodes in place and
 * adds walk footprints, particles and a light. The footprints matter only to a walk grid that is
 * scanned after the yard is on a stage, as CourtyardWalk does.
 */
using Ludus.Engine.Modelling;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Workbench;

/// <summary>A small yard that uses a little of everything in the engine.</summary>
internal static class Courtyard
{
    private static readonly Color Stone = Color.Rgb(0xEBDAB4), Clay = Color.Rgb(0xC8623A), Wood = Color.Rgb(0x96602F), Crimson = Color.Rgb(0xC22F2F),
        Bronze = Color.Rgb(0xD9A032);

    /// <summary>
    /// Tree heights cycle through five steps, since i * 7 % 5 runs 0, 2, 4, 1, 3: tree 1 is 4.5 + 2
    /// * 0.4 = 5.3 high. Trees 0 to 6 line z = 9.5 from x = -8 to 9.4, and trees 7 to 13 line x =
    /// 9.5 from z = -9.1 to 7.1.
    /// </summary>
    public static Node Build() => new Node("Courtyard").With(
        Piece("Ground", Ground()).With(new WalkFloor(Footprint.Box(12.5f, 12.5f))),
        Piece("Arcades", Arcade().Move(0, 0, 7) + Arcade().TurnY(90).Move(7, 0, 0)),
        Piece("Trees", Many(14, i => Cypress(4.5f + i * 7 % 5 * 0.4f).Move(i < 7 ? new Vector3(i * 2.9f - 8, 0, 9.5f) : new Vector3(9.5f, 0, i * 2.7f - 28)))),
        Piece("Fountain", Fountain()).At(1.5f, 0, 1.5f).With(new WalkBlocker(Footprint.Disc(1.6f)))
            .With(new Particles(Emitters.Splash(Color.Rgb(0xA8E4F5)).Streaming(25).Scaled(0.8f).At(0, 1.8f, 0))),
        Piece("Stores", Stores()).At(-2, 0, 4).With(new WalkBlocker(Footprint.Box(3, 1.3f).At(-0.9f, 0, 0))),
        Piece("Banner", Banner()).At(4.5f, 0, -1.5f).With(new WalkBlocker(Footprint.Disc(0.2f))),
        Piece("Brazier", Brazier()).At(-1.5f, 0, -1.5f).With(new WalkBlocker(Footprint.Disc(0.7f))).With(
            new Node("Fire").At(0, 1.1f, 0).With(new Particles(Emitters.Fire(1.3f))),
            new Node("Light").At(0, 2, 0).With(new Light { Color = Color.Rgb(0xFFB85C) })));

    private static Node Piece(string name, Shape shape) => new Node(name).With(new MeshVisual(shape.Bake()));

    private static Shape Ground() => Group(
        Sheet(40, 40, (u, v) => new Vector3(u * 80 - 40, -0.1f, v * 80 - 40)).Jitter(0.04f).Paint(Color.Rgb(0x8DB04C)).Mottle(0.04f),
        Slab(1.36f, 0.12f, 1.36f, 0.05f).Up(-0.12f).Repeat(10, 1.4f, 0, 0).Repeat(10, 0, 0, 1.4f).Move(-6.3f, 0, -6.3f).Paint(Color.Rgb(0xDCC08E), 0.06f));

    /// <summary>
    /// Six pillars share the 2.8 pitch of five arches, so an arch fits between neighbours. A roof
    /// tile drops by half its 1.5 length before TurnX, so it tilts about its middle and not its
    /// end.
    /// </summary>
    private static Shape Arcade() => Group(
        Arch(2.8f, 3.2f, 0.6f, 1.7f, 2.6f).Row(5, 2.8f).Paint(Stone, 0.03f),
        (Box(0.75f, 0.4f, 1, 0.06f) + Cylinder(0.3f, 2.6f).Up(0.4f).Move(0, 0, -0.15f) + Box(0.75f, 0.25f, 1, 0.06f).Up(2.95f))
            .Row(6, 2.8f).Paint(Stone.Lighter(0.3f)),
        Cylinder(0.21f, 1.5f, 6).Up(-0.75f).TurnX(72).Up(3.45f).Row(37, 0.4f).Paint(Clay, 0.08f)).Grounded();

    /// <summary>
    /// The calls after Lathe bind tighter than the plus, so only the foliage jitters and sways
    /// while the trunk stays still.
    /// </summary>
    private static Shape Cypress(float height) => Cylinder(0.16f, 0.8f, 6).Paint(Wood)
        + Lathe(7, (0.3f, 0.5f), (0.85f, height * 0.3f), (0.65f, height * 0.65f), (0, height))
            .Jitter(0.1f).Paint(Color.Rgb(0x2F6B38), Color.Rgb(0x6FA548)).Sway(0.6f);

    /// <summary>
    /// The basin profile climbs the outside, crosses the rim and comes down inside. The water disc,
    /// 1.25 wide at height 0.5, runs slightly into that inner wall, which leaves no gap.
    /// </summary>
    private static Shape Fountain() => Group(
        Lathe(12, (1.5f, 0), (1.4f, 0.45f), (1.55f, 0.5f), (1.55f, 0.65f), (1.25f, 0.65f), (1.2f, 0.3f)).Paint(Stone),
        Lathe(10, (0.35f, 0.3f), (0.16f, 1.2f), (0.6f, 1.5f), (0.62f, 1.62f), (0.1f, 1.55f), (0.08f, 1.85f)).Paint(Stone.Lighter(0.3f)),
        Disc(1.25f).Up(0.5f).Paint(Color.Rgb(0x3FB2D0)).Shine().Sway(_ => 0.3f)).Grounded(0.5f);

    private static Shape Stores() => Group(
        Box(1.1f, 1, 1.1f, 0.07f).Paint(Wood) + Box(1.16f, 0.14f, 1.16f).Up(0.12f).Repeat(2, 0, 0.6f, 0).Paint(Wood.Darker(0.25f)),
        Lathe(10, (0.15f, 0), (0.42f, 0.55f), (0.36f, 0.85f), (0.14f, 1.05f), (0.22f, 1.25f))
            .Smooth().Paint(Clay).Shine(0.4f).Repeat(2, -0.8f, 0, 0.3f).Move(-1.1f, 0, 0)).Grounded(0.6f);

    /// <summary>
    /// The cloth's sway weight is 0 at the pole and 1 at the free edge, where z = -1.8.
    /// </summary>
    private static Shape Banner() => Group(
        Cylinder(0.07f, 4.2f, 6).Paint(Wood),
        Sphere(0.16f).Smooth().Up(4.3f).Paint(Bronze).Shine(),
        Sheet(8, 2, (u, v) => new Vector3(0, 3 + v, -1.8f * u)).TwoSided().Paint(Crimson).Sway(point => -point.Z / 1.8f));

    private static Shape Brazier() => Group(
        Lathe(10, (0.45f, 0), (0.14f, 0.25f), (0.14f, 0.7f), (0.62f, 1.05f), (0.62f, 1.15f), (0.5f, 1.1f)).Paint(Bronze.Darker(0.2f)).Shine(),
        Dome(0.45f, 8).Scale(1, 0.4f, 1).Up(1.08f).Jitter(0.04f).Paint(Color.Rgb(0xFF7A1E)).Glow());
}
