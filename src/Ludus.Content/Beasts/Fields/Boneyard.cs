/*
 * Describes a desert field by overriding the members of Landscape: its colours, its pool, its
 * weather and the shapes that stand on it. HuntingGround.Build adds the finished landscape to the
 * plan shared by all fields. Places are given as seen by the camera, to the right of the beast and
 * beyond it. Landmarks have fixed places, while Tree, Shrub and Litter return a shape for a
 * variant number. The great skull and the ribs are modelled here from simple solids.
 */
using Ludus.Content.Worlds;
using static Ludus.Content.Beasts.Wilds;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Beasts;

/// <summary>Dunes round the skeleton of something far larger than any beast.</summary>
internal sealed class Boneyard : Landscape
{
    private static readonly Look Desert = Look.All[2];
    private static readonly Color Cactus = Color.Rgb(0x5C9E55), Scrub = Color.Rgb(0xB5A050);

    protected override Soil Soil { get; } = new(Color.Rgb(0xDDA85E), Color.Rgb(0xF3D28C), Color.Rgb(0xCF9A62), Color.Rgb(0x86AE52), Color.Rgb(0xC27C4E));

    protected override float Woods => 0.09f;

    protected override float Hills => 3.5f;

    /// <summary>
    /// The first two numbers follow the places in Landmarks: (2.5, 12) is the ribs, (-4, 11) the
    /// skull, (7, 20) the crags. Move a landmark and its entry together.
    /// </summary>
    protected override (float, float, float)[] Reserved => [(-4, 11, 3), (2.5f, 12, 4.5f), (-5, 22, 6), (7, 20, 3), (-5, -10.5f, 1.5f)];

    protected override Emitter Weather => Drift(ParticleShape.Puff, Soil.Light.WithAlpha(0.25f), 7, 2.2f, new(3, 0.1f, 0)) with { Spin = (-20, 20) };

    /// <summary>
    /// Negative inside an ellipse centred at (-7.5, -15), which reaches 2.8 * 1.3 = 3.64 to either
    /// side and 2.8 in depth.
    /// </summary>
    protected override float FromPool(float right, float beyond) => float.Hypot((right + 7.5f) / 1.3f, beyond + 15) - 2.8f;

    protected override Shape Fill(Shape surface, Func<Vector3, float> shallowness) => Water(surface, shallowness, Desert.Colors.Water);

    protected override Shape Landmarks() => Group(
        Put(Ribcage(), 2.5f, 12, -12), Put(GreatSkull().Scale(3.6f).TurnX(35).Up(0.9f), -4, 10.5f, 15), Put(Desert.Field(1), -5, 22, -45),
        Put(Crag(2.4f, 5, Soil.Rock, Soil.Dark, 1) + Crag(1.5f, 3, Soil.Rock, Soil.Dark, 2).Move(2.4f, 0, -1.4f), 7, 20),
        Put(Desert.Monument().TurnZ(14).Up(-0.5f), 8.6f, 3, -45), Put(Desert.Tree(1, 1), -10.5f, -11), Put(Desert.Tree(2, 2), -5, -10.5f));

    /// <summary>
    /// The last case is a cactus. Its trunk starts at -0.2 so that no gap shows on uneven sand, and
    /// its two arms leave at heights 0.8 and 1.3 on opposite sides. The arms start on the trunk's
    /// axis, which hides their open ends.
    /// </summary>
    protected override Shape Tree(int variant) => variant switch
    {
        0 => Crag(1.3f, 2.6f, Soil.Rock, Soil.Dark, variant),
        1 => DeadTree(Color.Rgb(0x9A7A58), variant),
        2 => Desert.Tree(0, variant),
        _ => (Lathe(8, (0.3f, -0.2f), (0.38f, 2.2f), (0.24f, 2.6f), (0, 2.7f)) + Many(2, i =>
            Tube(6, (Vector3.Zero, 0.2f), (new(0.7f, 0.1f, 0), 0.22f), (new(0.85f, 0.9f, 0), 0.22f), (new(0.85f, 1.1f, 0), 0.08f)).Up(0.8f + 0.5f * i)
                .TurnY(variant * 12 + 180 * i)))
            .Paint(Cactus * 0.8f, Cactus * 1.1f).Mottle(0.07f),
    };

    protected override Shape Shrub(int variant) => variant switch
    {
        0 => Statuary.Tusk(1.6f),
        1 => Desert.Bush(1),
        2 => Sphere(0.5f, 8).Up(0.3f).Paint(Cactus).Mottle(0.1f) + Cone(0.06f, 0.16f, 5, 0.18f).Up(0.78f).Paint(Desert.Colors.Blossom(0)),
        3 => Plants.Rock(0.8f, Soil.Rock, variant),
        _ => Plants.Tuft(0.7f, Scrub, variant).Scale(1.7f),
    };

    /// <summary>
    /// The case below 4 takes 2 and 3, since 0 and 1 are caught above it. The last makes three low
    /// ripples, each shorter than the one before, barely lighter than the dark soil.
    /// </summary>
    protected override Shape Litter(int variant) => variant switch
    {
        0 => Bone(variant),
        1 => Plants.Tuft(0.45f, Scrub, variant),
        < 4 => Pebbles(Soil.Rock, variant),
        _ => Many(3, i => Ellipsoid(0.8f - 0.15f * i, 0.06f, 0.1f, 6).Move(0.2f * i, 0, 0.36f * i)).TurnY(30).Smooth().Paint(Soil.Dark * 1.04f),
    };

    /// <summary>
    /// The skull that goes with the ribs, facing -z with its muzzle down as the small ones are: a rounded brow with deep sockets, a long
    /// muzzle that narrows to its nostrils, and horns that sweep out and up; weathered darker towards the sand.
    /// </summary>
    private static Shape GreatSkull()
    {
        // Modelled small and upright, with the muzzle pointing down the y axis; Landmarks enlarges
        // it 3.6 times and tilts it.
        Shape brow = Ellipsoid(0.27f, 0.2f, 0.19f, 10).Jitter(0.012f, 4).Up(0.08f);
        // The profile widens from 0.05 at the nostrils to 0.21 at a height of 0.02, which lies
        // inside the brow, so the two overlap without a seam to close.
        Shape muzzle = Lathe(9, (0.05f, -0.66f), (0.1f, -0.6f), (0.13f, -0.4f), (0.17f, -0.15f), (0.21f, 0.02f)).Scale(1, 1, 0.72f)
            + Ellipsoid(0.12f, 0.07f, 0.1f, 8).Move(0, -0.6f, -0.02f);
        Shape horns = Tube(7, Curve(3, (new(0.18f, 0.16f, 0.02f), 0.085f), (new(0.46f, 0.2f, 0), 0.075f), (new(0.62f, 0.4f, -0.04f), 0.05f),
            (new(0.6f, 0.66f, -0.1f), 0))).MirrorX();
        // Joined before painting, so that one gradient runs over the whole skull; the sockets and
        // the ridge are added afterwards to keep colours of their own.
        Shape bone = (brow + muzzle + horns).Smooth(50).Paint(Palette.Bone * 0.78f, Palette.Bone).Mottle(0.03f);
        // Nothing is cut out: sockets and nostrils are dark solids set into the front surface,
        // made for one side and mirrored.
        Shape hollows = Ellipsoid(0.085f, 0.055f, 0.04f, 8).TurnZ(-24).Move(0.125f, 0.06f, -0.17f).MirrorX()
            + Ellipsoid(0.03f, 0.05f, 0.03f, 6).Move(0.045f, -0.6f, -0.1f).MirrorX();
        Shape ridge = Ellipsoid(0.05f, 0.2f, 0.03f, 6).Move(0, -0.2f, -0.12f);
        return bone + hollows.Paint(Palette.Soot) + ridge.Paint(Palette.Bone * 0.9f);
    }

    private static Shape Ribcage() => Many(7, i =>
    {
        // Largest at the third segment: 0.88, 0.97, 1, 0.97, 0.88, 0.73 and 0.52.
        var size = 1 - 0.03f * (i - 2) * (i - 2);
        // One segment is a pair of ribs, a vertebra and a spine. Scaling leaves x alone and comes
        // before the move, so the vertebrae, 1 long and 1.1 apart, keep their even spacing while
        // height and depth shrink.
        return (Tube(5, Curve(2, (new(0, 3.6f, 0), 0.2f), (new(0, 3.1f, 1.6f), 0.26f), (new(0, 1.4f, 2.4f), 0.24f), (new(0, -0.2f, 2), 0.12f))).MirrorZ()
            + Cylinder(0.4f, 1, 6, 0.12f).TurnZ(90).Move(0.5f, 3.6f, 0) + Cone(0.26f, 0.9f, 4).Up(3.8f)).Scale(1, size, size).Move(i * 1.1f - 3.3f, 0, 0);
    }).Smooth(60).Paint(Palette.Bone * 0.88f, Palette.Marble);
}
