/*
 * Builds each style from pieces placed with Skull.Point, by yaw in degrees (0 is the face, 180 the
 * back) and height from the middle of the head. Several styles add locks to Cropped, which covers
 * the scalp beneath them. The properties build a new Shape on each read, so callers that need a
 * style repeatedly should keep the result. Colour comes last, through Dyed.
 */
using static Ludus.Content.People.Skull;
using static Ludus.Content.People.Trimmings;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.People;

/// <summary>Hair and beards, unpainted, about the middle of the head.</summary>
internal static class Hairstyles
{
    public static Shape Cropped => Cover(Line(0.19f, 0.18f, 0.03f, -0.17f), 0.028f) + Patch(66, 84, _ => 0.1f, _ => -0.07f, 0.022f, 1).MirrorX();

    public static Shape Tousled => Cropped + Many(9, i =>
    {
        // The first four spikes form a fringe at yaws -48, -16, 16 and 48; the other five ring the
        // crown 72 degrees apart.
        var root = i < 4 ? Point(i * 32 - 48, 0.22f) : Point(i * 72 - 216, 0.255f);
        return Spike(root * 0.9f, root * 1.35f + new Vector3(0.04f, i < 4 ? 0.07f : 0.05f, i < 4 ? 0.03f : -0.04f), 0.105f).Smooth(80);
    });

    public static Shape Curls => Cropped + Group(Curled(8, 0.2f, 22, 360), Curled(3, 0.285f, 0, 360), Curled(4, 0.03f, 120, 160));

    /// <summary>
    /// The tilt runs from 42 degrees forward to -93 at the nape in steps of 27, while each spike is
    /// 0.02 shorter than the one before.
    /// </summary>
    public static Shape Mohawk => Patch(140, 220, _ => 0.1f, _ => -0.15f, 0.02f, 2) + Many(6, i =>
        Spike(new(0, 0.22f, 0), new(0, 0.55f - 0.02f * i, -0.05f), 0.125f, 4).Scale(0.75f, 1, 1).TurnX(42 - 27 * i));

    /// <summary>
    /// Untinted keeps the crimson tie from taking on the hair colour of the material.
    /// </summary>
    public static Shape Topknot => Cropped
        + Ellipsoid(0.11f, 0.1f, 0.11f, 7).Smooth(80).Move(0, 0.41f, -0.1f)
        + Cylinder(0.075f, 0.06f, 7).TurnX(-18).Move(0, 0.29f, -0.07f).Paint(Dye.Crimson).Untinted();

    /// <summary>
    /// The locks hang at yaws 78 to 282, which is symmetrical about the back and leaves the face
    /// clear.
    /// </summary>
    public static Shape Shaggy => Cover(Line(0.17f, 0.15f, 0.02f, -0.15f), 0.035f)
        + Many(7, i => Horn(Point(78 + 34 * i, 0.12f, -0.04f), Point(78 + 34 * i, -0.08f, 0.025f),
            Point(78 + 34 * i, -0.08f, 0.1f) - Vector3.UnitY * 0.18f, 0.1f, 4))
        + Band(Line(0.185f, 0.17f, 0.13f, 0.08f), 0.055f, 0.062f).Paint(Dye.Crimson).Untinted();

    public static Shape Moustache => Horn(new(0.005f, -0.112f, 0.27f), new(0.085f, -0.128f, 0.262f), new(0.19f, -0.075f, 0.225f), 0.036f).MirrorX();

    public static Shape Drooping => Tube(5, (new(0, -0.115f, 0.268f), 0.03f), (new(0.09f, -0.128f, 0.255f), 0.034f),
        (new(0.122f, -0.2f, 0.22f), 0.03f), (new(0.115f, -0.32f, 0.22f), 0))
        .Smooth(80).MirrorX();

    public static Shape Goatee => Horn(new(0, -0.235f, 0.18f), new(0, -0.3f, 0.22f), new(0, -0.38f, 0.28f), 0.075f);

    /// <summary>
    /// The upper edge climbs from -0.232 at the chin to -0.05 by the ears. The exponent of 1.6
    /// keeps it low around the mouth: halfway, at yaw 44, it has only reached about -0.17.
    /// </summary>
    public static Shape ChinStrap => Patch(-88, 88, yaw => float.Lerp(-0.232f, -0.05f, MathF.Pow(MathF.Abs(yaw) / 88, 1.6f)),
        yaw => MathF.Abs(yaw) > 70 ? -0.2f : -0.29f, 0.04f, 8);

    public static Shape FullBeard => ChinStrap + Moustache
        + Loft(8, (new(0, -0.45f, 0.28f), 0, 0), (new(0, -0.37f, 0.23f), 0.12f, 0.075f),
            (new(0, -0.27f, 0.15f), 0.2f, 0.115f), (new(0, -0.22f, 0.1f), 0.2f, 0.1f)).Smooth();

    /// <summary>By a gladiator's hair type.</summary>
    public static Shape[] Hair => [Tousled, Curls, Mohawk, Topknot, Shaggy];

    /// <summary>By a gladiator's moustache type.</summary>
    public static Shape[] Whiskers => [Nothing, Moustache, Drooping, Goatee + Moustache, ChinStrap, FullBeard];

    /// <summary>Lighter towards the crown, as hair catches the light.</summary>
    public static Shape Dyed(this Shape hair, Color color) => hair.Paint(color * 0.78f, color);

    /// <summary>A wreath of leaves, open at the brow.</summary>
    public static Shape Laurel(Color color) => Many(7, i =>
        Feather(0.17f, color, color).TurnZ(i % 2 == 0 ? 52 : 92).Turn(-22, 26 + 20 * i, 0).Move(Point(44 + 20 * i, 0.18f - 0.012f * i, 0.045f))).MirrorX();

    /// <summary>
    /// Dividing by count leaves out the end of the arc, so a full circle doesn't double its first
    /// curl. Four curls from 120 over 160 degrees stand at 120, 160, 200 and 240.
    /// </summary>
    private static Shape Curled(int count, float y, float fromYaw, float arc) =>
        Many(count, i => Sphere(0.108f, 6).Smooth(80).Move(Point(fromYaw + arc * i / count, y, -0.012f)));
}
