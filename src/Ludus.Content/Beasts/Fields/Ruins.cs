/*
 * Supplies the colours, numbers and shapes that Landscape needs to build a ruined marble court by
 * a pool. The base wraps its mesh work in Lazy, so these overrides run when a mesh is baked or
 * growth is sown, not while the object is constructed. Landmarks are merged into one mesh, while
 * trees, shrubs and litter are made as numbered variants from 0 to 5 and scattered. Positions in
 * Landmarks and the discs in Reserved are separate numbers and have to be moved together.
 */
using Ludus.Content.Worlds;
using static Ludus.Content.Beasts.Wilds;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Beasts;

/// <summary>The paved court of a fallen temple among golden hills and cypresses.</summary>
internal sealed class Ruins : Landscape
{
    // The temple's front row, whole at the left and broken off towards the right.
    private static readonly float[] FrontColumnHeights = [4.2f, 4.2f, 4.2f, 2.6f, 1.1f];

    /// <summary>
    /// The first Look lends this field its leaves, clay, roof red, water, trees and bushes, so
    /// reordering that list changes the ruins too.
    /// </summary>
    private static readonly Look Town = Look.All[0];
    private static readonly Color Marble = Color.Rgb(0xEDE4D0), Poppy = Color.Rgb(0xE23D2E);

    protected override Soil Soil { get; } = new(Color.Rgb(0x9CA648), Color.Rgb(0xD3C566), Color.Rgb(0xC4A878), Color.Rgb(0xCDBE98), Color.Rgb(0xC9BFA8));

    /// <summary>
    /// Also drives the shrubs: a spot left without a tree gets one with a chance of 0.2 + 0.55
    /// within 3 units of the clearing, trail or landmarks, and 0.2 + 0.1 farther out.
    /// </summary>
    protected override float Woods => 0.2f;

    protected override float Hills => 2.5f;

    /// <summary>
    /// The two overlapping discs cover the temple, the third the fallen drums and the last the
    /// stump beside the trail. Land stays level up to 1 unit outside a disc and rolls fully from 7
    /// units.
    /// </summary>
    protected override (float, float, float)[] Reserved => [(-3, 13.5f, 5), (3, 13.5f, 5), (-4, -10.5f, 2.4f), (8.6f, -9, 1.5f)];

    protected override Emitter Weather => Drift(ParticleShape.Chip, Color.Rgb(0xFFD9E0), 7, 0.2f, new(1.4f, -0.4f, 0));

    /// <summary>
    /// An ellipse about (-10, -17), 4.5 deep and 1.3 * 4.5 = 5.85 wide from its middle. The value
    /// is -4.5 at the centre and 0 on the edge, but sideways it grows more slowly than true
    /// distance.
    /// </summary>
    protected override float FromPool(float right, float beyond) => float.Hypot((right + 10) / 1.3f, beyond + 17) - 4.5f;

    protected override Shape Fill(Shape surface, Func<Vector3, float> shallowness) => Water(surface, shallowness, Town.Colors.Water);

    protected override Shape Landmarks() => Group(
        Paving(), Put(Temple(), 0, 13), Put(Statuary.Champion(Marble, Palette.Bronze).Scale(1.3f).Up(1.3f)
            + Slab(1.5f, 0.6f, 1.5f, 0.1f).Up(0.8f).Paint(Marble * 0.9f), 0, 13.5f),
        Put(Many(3, i => Drum(1.1f).TurnZ(90).TurnY(i * 14).Move(i * 1.3f - 0.8f, 0.48f, 0.12f * i * i)), -4, -10.5f, 15), Put(Column(1.7f), 8.6f, -9),
        Put(Column(3.6f), -8.4f, 2), Put(Column(2.2f), 8.5f, 1), Put(Column(1.2f), -8.2f, -3));

    /// <summary>
    /// The first argument alternates between 0 and 2, and variant 5 puts a broken column among the
    /// trees.
    /// </summary>
    protected override Shape Tree(int variant) => variant == 5 ? Column(3) : Town.Tree(variant % 2 * 2, variant);

    protected override Shape Shrub(int variant) => variant switch
    {
        0 => Cornice(variant).Turn(8, 20, 10).Up(-0.1f),
        1 => Props.Amphora(Town.Colors.Clay, Palette.Soot).TurnX(70).Up(0.2f),
        _ => Town.Bush(variant),
    };

    protected override Shape Litter(int variant) => variant switch
    {
        0 => Pebbles(Marble * 0.9f, variant),
        < 3 => Plants.Flowers(Poppy, Soil.Dark, variant),
        _ => Plants.Tuft(0.55f, Soil.Dark * 1.1f, variant),
    };

    /// <summary>A fallen block of the temple's cornice: chipped, its mouldings along its faces and moss in the hollow of its top.</summary>
    private static Shape Cornice(int seed) =>
        (Box(1.2f, 0.7f, 0.8f, 0.08f).Jitter(0.04f, seed) + Box(1.3f, 0.12f, 0.9f, 0.04f).Up(0.52f) + Box(1.26f, 0.08f, 0.86f, 0.03f).Up(0.22f))
            .Paint(Marble * 0.8f, Marble).Mottle(0.04f)
        + Many(3, i => Plants.Foliage(0.2f - 0.04f * i, 0.5f, Town.Colors.Leaf, Town.Colors.LeafLight, seed + i)
            .Move(0.35f - 0.3f * i, 0.7f, 0.15f * i - 0.1f));

    private static Shape Drum(float height) => Cylinder(0.5f, height, 12, 0.05f).Paint(Marble, 0.04f).Mottle(0.03f);

    /// <summary>Whole from four units up; a lower one is broken off.</summary>
    private static Shape Column(float height) => Slab(1.35f, 0.3f, 1.35f, 0.08f).Paint(Marble * 0.92f) + Drum(height).Taper(0.86f).Grounded(2, 0.15f)
        + (height < 4 ? Cone(0.42f, 0.45f, 5).Jitter(0.15f).Up(height - 0.05f) : Cone(0.44f, 0.25f, 12, 0.66f).Up(height - 0.25f)
            + Slab(1.35f, 0.22f, 1.35f, 0.04f).Up(height)).Paint(Marble)
        + Many(4, i => Plants.Foliage(0.26f, 0.9f, Town.Colors.Leaf, Town.Colors.LeafLight, i).Move(0, 0.4f + 0.26f * i, -0.5f)
            .TurnY(height * 40 + i * 26 - 140));

    /// <summary>
    /// The heights are stacked by hand: three steps of 0.28 carry the columns at 0.84, a 4.2 column
    /// with its 0.22 cap ends at 5.26 where the beams lie, and 0.7 more gives the gable's 5.96.
    /// Change one and the rest must follow. Put turns -z to the camera, so the row at z 2 is the
    /// farther one; the nearer row has a gap at x 0, which leaves the statue in view.
    /// </summary>
    private static Shape Temple() => Group(
        Many(3, step => Slab(13 - step * 0.9f, 0.28f, 7.4f - step * 0.9f, 0.05f).Up(0.28f * step)).Paint(Marble * 0.9f, 0.04f),
        Group(FrontColumnHeights.Select((height, i) => Column(height).Move(i * 2.3f - 4.6f, 0.84f, 2))),
        Column(4.2f).Move(-4.6f, 0.84f, -1.6f), Column(1.5f).Move(-2.3f, 0.84f, -1.6f), Column(0.8f).Move(2.3f, 0.84f, -1.6f),
        Column(3.2f).Move(4.6f, 0.84f, -1.6f),
        (Box(6.2f, 0.7f, 1.2f, 0.06f).Move(-2.3f, 5.26f, 2) + Box(1.2f, 0.68f, 4, 0.06f).Move(-4.6f, 5.26f, -0.2f)
            + Extrude(1, [(-5.6f, 0), (0.5f, 0), (0, 0.7f), (-0.5f, 0.9f), (-0.7f, 1.7f)], 0.06f).Move(0, 5.96f, 2)).Paint(Marble),
        Box(0.3f, 0.4f, 0.06f).Row(7, 0.7f).Move(-1.8f, 5.4f, 1.38f).Paint(Town.Colors.Roof));

    /// <summary>Rings of flagstones, with more of them lost towards the edge.</summary>
    private static Shape Paving() => Cylinder(1.1f, 0.03f, 12).Up(-0.04f).Paint(Town.Colors.Roof) + Many(6, ring => Many(8 + 6 * ring, i =>
    {
        var radius = 1.65f + 1.05f * ring;
        // The ring's length shared among its stones, less a joint of 0.08: 1.22 for the 8
        // innermost, 1.06 for the 38 outermost.
        var width = MathF.Tau * radius / (8 + 6 * ring) - 0.08f;
        // The warp widens a stone outwards into a wedge, and has to come before the move, while z
        // is still measured from the stone's own middle.
        return Slab(width, 0.06f, 0.97f, 0.04f).Warp(point => point with { X = point.X * (1 + point.Z / radius) }).Move(0, -0.06f, radius)
            .TurnY(360f * i / (8 + 6 * ring))
            .Paint((ring == 2 && i % 2 == 0 ? Town.Colors.Roof.Lighter(0.2f) : Marble * 0.9f) * (1 + 0.06f * Noise.Signed(ring, i)))
                .When(Noise.Value(i, ring) > 0.018f * ring * ring);
    }));
}
