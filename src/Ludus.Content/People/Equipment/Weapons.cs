/*
 * Builds weapons along y around a hand at the origin. Swords join a blade, which starts at about
 * 0.14, to a Hilt whose guard covers that root; long weapons run a Shaft from below the hand up to
 * a head. Blade, Sabre and AxeHead give outlines to Edged, which extrudes and bevels them.
 * Ferrule, Jewel, Tassel and AxeHead take a height along the weapon, so lengthening a shaft or
 * blade means moving them too.
 */
using static Ludus.Content.People.Dye;
using static Ludus.Content.People.Trimmings;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.People;

/// <summary>Melee weapons by level, gripped at the origin, pointing up, with the edge towards +x.</summary>
internal static class Weapons
{
    /// <summary>A wooden sword, a short sword, a bent sword, a spear, a winged great sword.</summary>
    public static Shape[] OldTown =>
    [
        Blade(0.07f, 0.74f).Paint(Wood) + Hilt(DarkWood, DarkWood, 0.13f),
        Blade(0.085f, 0.84f).Metal(Iron) + Hilt(Leather, Bronze, 0.14f),
        Edged((-0.055f, 0.14f), (0.055f, 0.14f), (0.06f, 0.52f), (0.15f, 0.76f), (0.34f, 0.95f), (0.06f, 0.88f), (-0.09f, 0.6f)).FlipX().Metal(Steel)
            + Hilt(Crimson, Bronze, 0.17f),
        Shaft(-0.66f, 1.05f, DarkWood) + Edged(Mirrored((0.025f, 1.02f), (0.115f, 1.16f), (0, 1.52f))).Metal(Steel)
            + (Ferrule(0.98f) + Ferrule(-0.68f)).Metal(Bronze) + Cone(0.1f, 0.18f, 6, 0.04f).Up(0.8f).Paint(Crimson),
        Blade(0.115f, 1.2f).Metal(Steel).Glow(0.15f) + Extrude(0.075f, Mirrored((0.035f, 0.16f), (0.02f, 0.8f), (0, 0.9f))).Metal(Gold)
            + Hilt(Crimson, Gold, 0.1f)
            + Wing(0.28f).Move(0.03f, 0.13f, 0).MirrorX().Metal(Gold) + Jewel(0.16f, Crimson),
    ];

    /// <summary>A club, a stone axe, a toothed sword, a skull maul, a jade double axe.</summary>
    public static Shape[] Tribal =>
    [
        Lathe(7, (0.05f, -0.16f), (0.04f, 0.15f), (0.085f, 0.45f), (0.135f, 0.68f), (0.08f, 0.8f)).Jitter(0.014f).Paint(DarkWood, Wood)
            + Spike(new(0, 0.5f, 0), new(0.2f, 0.6f, 0), 0.05f).Ring(3).Paint(DarkWood),
        Shaft(-0.18f, 0.8f, Wood) + Edged(0.13f, (-0.15f, 0.56f), (0.1f, 0.55f), (0.3f, 0.44f), (0.36f, 0.63f), (0.3f, 0.82f), (0.1f, 0.72f), (-0.15f, 0.7f))
            .Jitter(0.01f).Paint(Flint)
            + Cylinder(0.078f, 0.2f, 6).Up(0.53f).Paint(Straw),
        Shaft(-0.18f, 0.25f, DarkWood) + Extrude(0.07f, Mirrored((0.03f, 0.18f), (0.1f, 0.28f), (0.11f, 0.96f), (0, 1.02f)), 0.015f).Paint(Terracotta)
            + Many(5, i => Extrude(0.03f, (0.09f, 0.3f), (0.2f, 0.38f), (0.09f, 0.43f)).Up(0.135f * i)).MirrorX().Metal(BlackSteel)
            + Many(3, i => Extrude(0.08f, Mirrored((0, 0.36f), (0.05f, 0.44f), (0, 0.52f))).Up(0.2f * i)).Paint(Turquoise),
        Shaft(-0.22f, 0.8f, Ivory * 0.85f) + (Group(
                Ellipsoid(0.2f, 0.19f, 0.2f, 8).Smooth().Paint(Ivory), Box(0.22f, 0.14f, 0.3f, 0.03f).Up(-0.24f).Paint(Ivory),
                Ellipsoid(0.052f, 0.058f, 0.03f, 6).TurnY(24).Move(0.08f, -0.02f, 0.168f).MirrorX().MirrorZ().Paint(Ink),
                Horn(new(0.14f, 0.08f, 0), new(0.3f, 0.1f, 0), new(0.36f, 0.3f, 0), 0.065f).MirrorX().Paint(DarkLeather))).Up(0.88f) + Tassel(0.58f, Crimson),
        Shaft(-0.26f, 1.08f, DarkWood) + AxeHead(0.84f, 0.44f).MirrorX().Metal(Jade).Glow(0.2f)
            + (Cylinder(0.07f, 0.28f, 6).Up(0.7f) + Cone(0.055f, 0.22f, 5).Up(1.06f) + Ferrule(-0.3f)).Metal(Gold)
            + Jewel(0.84f, Crimson) + Tassel(0.56f, Turquoise),
    ];

    /// <summary>A knife, a sickle sword, a sabre, a crescent axe, a golden sabre.</summary>
    public static Shape[] Desert =>
    [
        Sabre(0.66f, 0.8f).Metal(Bronze) + Hilt(Sacking, DarkWood, 0.09f),
        Edged((-0.035f, 0.12f), (0.035f, 0.12f), (0.035f, 0.38f), (0.2f, 0.48f), (0.26f, 0.68f), (0.18f, 0.88f),
            (-0.03f, 0.98f), (0.09f, 0.8f), (0.12f, 0.66f), (0.08f, 0.54f), (-0.035f, 0.45f))
            .Metal(Bronze) + Hilt(Lapis, Bronze, 0.07f),
        Sabre(1, 1.15f).Metal(Steel) + Hilt(DarkLeather, Gold, 0.17f),
        Shaft(-0.26f, 1.04f, Lapis) + AxeHead(0.78f, 0.5f).Metal(Steel)
            + (Spike(new(0, 0.78f, 0), new(-0.28f, 0.74f, 0), 0.06f) + Cylinder(0.06f, 0.24f, 6).Up(0.66f) + Cone(0.05f, 0.2f, 5).Up(1.02f)).Metal(Gold),
        Sabre(1.25f, 1.7f).Metal(Gold).Glow(0.2f) + Hilt(Lapis, Gold, 0.08f)
            + Fan(7, 200, _ => Spike(Vector3.Zero, new(0, 0.26f, 0), 0.07f, 4)).Up(0.18f).Metal(Lapis) + Jewel(0.18f, Turquoise),
    ];

    /// <summary>
    /// Each Rune ends below the tip of its blade, 0.78 under 0.98 and 1.1 under 1.36. On the axe
    /// the head, the jewel and the middle of the gold collar share the height 0.8.
    /// </summary>
    public static Shape[] League =>
    [
        Blade(0.095f, 0.98f).Metal(BlackSteel) + Rune(0.78f) + Hilt(Purple, Gold, 0.18f),
        Shaft(-0.26f, 1.04f, Purple) + AxeHead(0.8f, 0.44f).MirrorX().Metal(BlackSteel)
            + (Cylinder(0.07f, 0.26f, 6).Up(0.67f) + Cone(0.055f, 0.26f, 5).Up(1.02f)).Metal(Gold) + Jewel(0.8f, Violet),
        Edged(Mirrored((0.08f, 0.14f), (0.17f, 0.36f), (0.1f, 0.42f), (0.12f, 0.92f), (0.18f, 1), (0, 1.36f))).Metal(BlackSteel)
            + Rune(1.1f) + Hilt(Purple, Gold, 0.1f)
            + Wing(0.32f).Move(0.03f, 0.11f, 0).MirrorX().Metal(Gold) + Jewel(0.16f, Violet),
    ];

    /// <summary>
    /// The usual blade thickness; a call that starts with a number picks the overload below
    /// instead.
    /// </summary>
    private static Shape Edged(params (float X, float Y)[] outline) => Edged(0.055f, outline);

    /// <summary>
    /// The bevel is half the thickness, so that both sides meet in an edge, but at most 0.04. A
    /// blade of 0.055 gets 0.0275, while the stone axe of 0.13 gets 0.04 and keeps a blunt strip.
    /// </summary>
    private static Shape Edged(float thickness, params (float X, float Y)[] outline) => Extrude(thickness, outline, MathF.Min(0.04f, thickness / 2));

    /// <summary>
    /// The length is the height of the tip above the hand, not the length of the metal. For 0.085
    /// and 0.84 the blade narrows to 0.068 at 0.378, swells to 0.092 at 0.66 and ends at 0.84.
    /// Below a length of about 0.33 these points would fall out of order.
    /// </summary>
    private static Shape Blade(float half, float length) =>
        Edged(Mirrored((half, 0.14f), (half * 0.8f, length * 0.45f), (half * 1.08f, length - 0.18f), (0, length)));

    /// <summary>
    /// The outline runs up the cutting edge, round the tip at (-0.17, 1) and down the back. Its
    /// root scales too: at a length of 1.25 it starts at 0.15, still hidden by the guard, which
    /// ends at 0.165.
    /// </summary>
    private static Shape Sabre(float length, float breadth) => Edged(
        [.. new (float X, float Y)[] { (-0.04f, 0.12f), (0.045f, 0.12f), (0.09f, 0.45f), (0.085f, 0.72f),
            (-0.02f, 0.92f), (-0.17f, 1), (-0.08f, 0.8f), (-0.1f, 0.74f), (-0.03f, 0.5f) }
            .Select(point => (point.X * breadth, point.Y * length))]);

    /// <summary>
    /// Drawn for a reach of 1 and then scaled, so the thickness is divided by the reach beforehand
    /// and comes out at 0.07 for any size. It points to +x; MirrorX makes a double axe of it.
    /// </summary>
    private static Shape AxeHead(float y, float reach) =>
        Edged(0.07f / reach, (0, -0.16f), (0.4f, -0.2f), (0.55f, -0.68f), (0.88f, -0.4f), (1, 0), (0.88f, 0.4f), (0.55f, 0.68f), (0.4f, 0.2f), (0, 0.16f))
            .Scale(reach).Up(y);

    /// <summary>
    /// The guard is half the width of the crosspiece, so 0.14 makes it 0.28 wide. It spans 0.105 to
    /// 0.165 and hides the joint of grip and blade.
    /// </summary>
    private static Shape Hilt(Color grip, Color metal, float guard) =>
        Shaft(-0.12f, 0.12f, grip) + (Box(2 * guard, 0.06f, 0.1f, 0.022f).Up(0.105f) + Sphere(0.06f, 6).Smooth().Up(-0.15f)).Metal(metal);

    /// <summary>
    /// A cylinder rises from its base, so it is lifted by its lower end; a negative one puts the
    /// butt below the hand.
    /// </summary>
    private static Shape Shaft(float from, float to, Color color) => Cylinder(0.038f, to - from, 6).Up(from).Smooth().Paint(color);

    /// <summary>
    /// Wider than a shaft by 0.014, with y as its lower edge. It has no colour until the caller
    /// gives one.
    /// </summary>
    private static Shape Ferrule(float y) => Cylinder(0.052f, 0.08f, 6).Up(y);

    /// <summary>
    /// Mirrored to show on both faces, and far enough out to clear the guard, whose half depth is
    /// 0.05.
    /// </summary>
    private static Shape Jewel(float y, Color color) => Gem(0.055f, color).Move(0, y, 0.06f).MirrorZ();

    /// <summary>
    /// Thicker than a blade, 0.07 against 0.055, so it stands out by 0.0075 on either face. The top
    /// must exceed 0.28 to keep the outline in order.
    /// </summary>
    private static Shape Rune(float top) => Extrude(0.07f, Mirrored((0.025f, 0.18f), (0.03f, top - 0.1f), (0, top))).Paint(Violet).Glow(0.8f);

    /// <summary>
    /// Turned 150 degrees from upright, the feathers hang down and towards -x, away from the edge.
    /// </summary>
    private static Shape Tassel(float y, Color color) => Fan(2, 50, _ => Feather(0.26f, color, Snow)).TurnZ(150).Move(-0.03f, y, 0);
}
