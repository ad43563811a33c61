/*
 * Builds shoulder pieces out of a few shared parts, with the place in each array standing for the
 * level. Many pieces join a Cup and a Hem of one radius, colour them part by part and tip the sum
 * once through Worn. Lames tips its own cap, so its result must not go through Worn again, and
 * whatever a row adds outside Worn is placed straight in the axes of the joint. The sets are
 * computed properties, so each read builds the shapes anew.
 */
using static Ludus.Content.People.Dye;
using static Ludus.Content.People.Trimmings;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.People;

/// <summary>Shoulder armour by level, about the right shoulder joint. Front and back are alike, so the left one is the same turned round.</summary>
internal static class Pauldrons
{
    /// <summary>Leather, bronze, iron plates, steel with a neck guard, winged gold.</summary>
    public static Shape[] OldTown =>
    [
        Worn(Cup(0.17f).Paint(Leather * 1.15f) + Hem(0.17f).Paint(DarkLeather)),
        Worn(Cup(0.185f).Metal(Bronze) + Hem(0.185f).Paint(Leather) + Stud(0.04f).TurnX(-90).Up(0.14f).Metal(Iron)),
        Lames(2, 0.185f, Iron, Iron * 0.65f),
        Lames(1, 0.2f, Steel, Bronze) + Extrude(0.035f, Mirrored((0.17f, 0), (0.13f, 0.15f), (0, 0.2f)), 0.01f)
            .Turn(14, 90, 0).Move(-0.05f, 0.08f, 0).Metal(Bronze),
        Lames(2, 0.21f, Gold, Crimson) + Wing(0.3f).Scale(1, 1, 1.8f).TurnZ(10).Move(0.04f, 0.17f, 0).Metal(Gold)
            + Gem(0.045f, Sky).TurnX(-30).Move(0.04f, 0.09f, 0.165f).MirrorZ(),
    ];

    /// <summary>Leaves, fur, fangs, a horned skull, feathered jade.</summary>
    public static Shape[] Tribal =>
    [
        Worn(Fringe(6, 0.27f, Olive, Moss) + Cup(0.14f).Up(0.02f).Paint(Moss)),
        Worn((Cup(0.17f) + Spike(new(0, 0.06f, 0.1f), new(0, -0.07f, 0.25f), 0.08f, 4).Ring(7)).Paint(Sacking).Mottle(0.1f)),
        Worn(Cup(0.18f).Paint(Leather) + Hem(0.18f).Paint(Linen)
            + Horn(new(0, 0.08f, 0), new(0.02f, 0.2f, 0), new(-0.03f, 0.3f, 0), 0.05f, 4).TurnX(28).MirrorZ().Paint(Ivory)),
        Worn(Fringe(6, 0.28f, DarkLeather, DarkLeather) + Cup(0.19f).Paint(Ivory)
            + Ellipsoid(0.03f, 0.04f, 0.04f, 5).Move(0.15f, 0.07f, 0.07f).MirrorZ().Paint(Ink)
            + Horn(new(0, 0.08f, 0), new(0.06f, 0.26f, 0), new(-0.05f, 0.42f, 0), 0.08f).Paint(Ivory * 0.8f, Ivory)),
        Worn(Fringe(7, 0.35f, Turquoise, Crimson) + Cup(0.2f).Metal(Jade) + Hem(0.2f).Metal(Gold)
            + Fan(3, 70, _ => Spike(new(0, 0.1f, 0), new(0, 0.34f, 0), 0.055f, 4)).TurnY(90).Metal(Gold)),
    ];

    /// <summary>Wrapped linen, bronze scales, a spiked cap, horned lapis, winged gold.</summary>
    public static Shape[] Desert =>
    [
        Worn(Cup(0.165f).Paint(Linen) + Hem(0.165f).Paint(Sky) + Hem(0.135f).Up(0.07f).Paint(Linen * 0.9f)),
        Worn(Fringe(7, 0.25f, Bronze, Bronze).Shine(0.6f) + Cup(0.15f).Up(0.02f).Paint(Leather)),
        Worn(Lathe(8, (0.19f, -0.02f), (0.17f, 0.08f), (0.05f, 0.17f), (0, 0.3f)).Smooth().Metal(Steel) + Hem(0.2f).Paint(Lapis)),
        Lames(1, 0.2f, Lapis, Gold) + Horn(new(0.05f, 0.1f, 0), new(0.24f, 0.13f, 0), new(0.33f, 0.3f, 0), 0.08f).Metal(Gold),
        Worn(Fringe(8, 0.33f, Lapis, Gold).Shine(0.6f) + Cup(0.205f).Metal(Gold) + Gem(0.07f, Turquoise).TurnX(-90).Up(0.16f))
            + Wing(0.27f).TurnZ(14).TurnY(35).Move(0.06f, 0.12f, -0.04f).MirrorZ().Metal(Gold),
    ];

    /// <summary>
    /// DarkPlate comes with its cap tipped, so just the added spikes pass through Worn, which sets
    /// them on the same slope. In the last row the middle spike, i == 1, reaches 0.44 while its
    /// neighbours stop at 0.34.
    /// </summary>
    public static Shape[] League =>
    [
        DarkPlate(1),
        DarkPlate(1) + Worn(Spike(new(0, 0.1f, 0), new(0, 0.36f, 0), 0.07f).Metal(Gold)),
        DarkPlate(2) + Worn(Fan(3, 76, i => Spike(new(0, 0.1f, 0), new(0, i == 1 ? 0.44f : 0.34f, 0), 0.065f, 4)).TurnY(90).Paint(Violet).Glow(0.5f)),
    ];

    /// <summary>Tips something that was modelled upright onto the slope of the shoulder.</summary>
    private static Shape Worn(Shape shape) => shape.TurnZ(-24).Move(0.015f, 0.025f, 0);

    /// <summary>
    /// Pairs of radius and height, turned about y. Radii grow with the argument but heights do not,
    /// so the crown stays at 0.15 and ornaments set near that height fit a cup of another size. A
    /// radius of 0.2 gives rings of 0.2, 0.176, 0.1 and 0.
    /// </summary>
    private static Shape Cup(float radius) => Lathe(8, (radius, -0.02f), (radius * 0.88f, 0.07f), (radius * 0.5f, 0.135f), (0, 0.15f)).Smooth(50);

    /// <summary>
    /// Wraps the brim of a Cup of the same radius: it bulges 0.018 beyond it, and its upper edge
    /// tucks 0.03 inside so that no gap shows. For 0.2 that edge lies at 0.17, within the cup's
    /// wall of about 0.187 at that height.
    /// </summary>
    private static Shape Hem(float radius) =>
        Shell(8, (radius - 0.02f, -0.04f), (radius + 0.018f, -0.03f), (radius + 0.012f, 0.015f), (radius - 0.03f, 0.03f)).Smooth(50);

    /// <summary>A cap with a trimmed edge, and plates that overlap down the arm below it.</summary>
    private static Shape Lames(int count, float radius, Color metal, Color trim) => Worn(Cup(radius).Metal(metal) + Hem(radius).Metal(trim)) + Many(count, i =>
        Shell(8, (radius * 0.8f, -0.1f), (radius * 0.96f, -0.1f), (radius * 0.94f, -0.07f), (radius * 0.76f, 0.03f))
            .Where((centre, _) => centre.X > -0.3f * radius).Smooth(50)
            .PaintFaces((centre, _) => centre.Y < -0.07f ? trim : metal).Shine(0.8f).TwoSided()
            .TurnZ(-10 + 6 * i).Move(0.045f + 0.018f * i, -0.015f - 0.075f * i, 0));

    /// <summary>
    /// An upright feather turned 128 degrees points outwards and 38 degrees below level, so the
    /// ring hangs from near the crown like a skirt.
    /// </summary>
    private static Shape Fringe(int count, float length, Color color, Color tip) => Feather(length, color, tip).TurnX(128).Move(0, 0.125f, 0.04f).Ring(count);

    /// <summary>
    /// With two lames the second plate lies 0.018 further out and 0.075 lower than the first, and
    /// turns by -4 degrees instead of -10.
    /// </summary>
    private static Shape DarkPlate(int lames) => Lames(lames, 0.205f, BlackSteel, Gold);
}
