/*
 * Builds shields from four kinds of base, Round, Board, Planks and Heater, or from shapes composed
 * in the row itself, and joins ornaments to them. Emblem and Boss bring their own distance in
 * front of the origin, so a row adds them without a move unless the face beneath bulges. Shapes
 * turned on a lathe have their axis along y and are brought to face +z by TurnX(90). A call such
 * as Metal binds tighter than +, so it colours one part unless brackets gather several. The sets
 * are computed properties, so each read builds them anew.
 */
using static Ludus.Content.People.Dye;
using static Ludus.Content.People.Trimmings;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.People;

/// <summary>Shields by level, centred on the origin, upright and facing +z.</summary>
internal static class Shields
{
    /// <summary>Where emblems lie on a flat shield.</summary>
    private const float Front = 0.04f;

    /// <summary>Planks, a quartered round shield, an oval one, a tower shield, a sun.</summary>
    public static Shape[] OldTown =>
    [
        Planks(4, 0.13f, i => i is 0 or 3 ? 0.38f : 0.54f, Wood) + Boss(0.09f, Iron),
        Round(0.34f, Iron, centre => centre.X * centre.Y > 0 ? Crimson : Linen) + Boss(0.1f, Iron),
        Round(0.34f, Bronze, _ => Lapis).Scale(0.95f, 1.32f, 1) + Boss(0.1f, Bronze)
            + Fan(4, 360, _ => Emblem((0, 0.1f), (0.05f, 0.18f), (0, 0.3f))).Move(0, 0, 0.025f).Metal(Bronze),
        (Many(4, i => Box(0.15f, 0.92f, 0.05f).Move(0.15f * i - 0.225f, -0.46f, 0).Paint(Crimson)
                + Box(0.15f, 0.05f, 0.08f).Move(0.15f * i - 0.225f, -0.48f, 0).Repeat(2, 0, 0.91f, 0).Metal(Gold))
            + Box(0.04f, 0.96f, 0.08f).Move(0.31f, -0.48f, 0).MirrorX().Metal(Gold)
            + (Wing(0.22f).Move(0.03f, 0.13f, 0.03f).MirrorX() + Wing(0.22f).Move(0.03f, 0.13f, 0.03f).MirrorX().TurnZ(180)).Metal(Gold))
            .Warp(point => point with { Z = point.Z + 0.03f - 0.9f * point.X * point.X }) + Boss(0.11f, Steel),
        Round(0.44f, Gold, _ => Crimson) + Fan(12, 360, i => Emblem((0.04f, 0.12f), (0, i % 2 == 0 ? 0.37f : 0.28f))).Move(0, 0, 0.03f).Metal(Gold)
            + Fan(8, 360, _ => Spike(new(0, 0.41f, 0.02f), new(0, 0.54f, 0.02f), 0.055f, 4)).Metal(Gold)
            + Boss(0.15f, Gold) + Gem(0.065f, Sky).Move(0, 0, 0.17f),
    ];

    /// <summary>Lashed canes, a painted hide, a turtle's shell, a mask, a feathered jade disc.</summary>
    public static Shape[] Tribal =>
    [
        Many(5, i => Cylinder(0.052f, 0.56f + i % 2 * 0.1f, 5).Move(0.1f * i - 0.2f, -0.28f - i % 2 * 0.05f, 0.02f)).Paint(Olive, 0.14f)
            + Box(0.54f, 0.045f, 0.13f).Move(0, -0.18f, 0.02f).Repeat(2, 0, 0.32f, 0).Paint(Straw),
        Board(Linen, DarkLeather, (0, -0.52f), (0.2f, -0.3f), (0.28f, 0), (0.2f, 0.3f), (0, 0.52f))
            + Rod(new(0, -0.62f, 0), new(0, 0.64f, 0), 0.025f).Paint(DarkWood)
            + Many(3, i => Emblem((0, -0.11f), (i == 1 ? 0.17f : 0.1f, 0), (0, 0.11f)).Up(0.24f * i - 0.24f).Paint(i == 1 ? Crimson : Ink)),
        (Lathe(10, (0.36f, -0.02f), (0.37f, 0.03f), (0.3f, 0.06f)).Paint(Sacking).Mottle(0.1f) + Dome(0.31f).Scale(1, 0.36f, 1).Up(0.03f).Paint(Moss * 0.6f)
            + Cone(0.105f, 0.05f, 6, 0.07f).Up(0.125f).Paint(Olive) + Cone(0.1f, 0.05f, 6, 0.065f).TurnX(21).Up(0.09f).Ring(6, 0.19f).Paint(Olive, 0.1f))
                .TurnX(90).Scale(1, 1.2f, 1),
        Board(Terracotta, DarkWood, (0.16f, -0.5f), (0.28f, -0.2f), (0.32f, 0.42f), (0, 0.48f))
            + Fan(5, 70, i => Feather(0.3f, i % 2 == 0 ? Olive : Ochre, Moss).Up(0.4f))
            + (Faces.Spot(0.095f, 0.075f).Paint(Snow) + Faces.Spot(0.042f, 0.046f).Move(0, 0, 0.005f).Paint(Ink)
                + Box(0.22f, 0.05f, 0.04f).TurnZ(16).Up(0.06f).Paint(Turquoise)).Move(0.14f, 0.18f, 0.05f).MirrorX()
            + Emblem((0.08f, -0.06f), (0.02f, 0.16f)).Move(0, 0, 0.02f).Paint(Ochre) + Emblem((0.11f, -0.36f), (0.19f, -0.13f)).Paint(Ink)
            + Emblem((0, -0.11f), (0.04f, 0)).Row(4, 0.08f).Move(0, -0.135f, 0.008f).Paint(Snow),
        Round(0.38f, Gold, centre => centre.Length() < 0.2f ? Turquoise : Jade).Shine(0.5f)
            + Fan(14, 360, i => Feather(0.26f, i % 2 == 0 ? Crimson : Turquoise, Ochre).Up(0.32f))
            + Fan(8, 360, _ => Emblem((0.045f, 0.18f), (0.045f, 0.23f), (0, 0.29f))).Move(0, 0, 0.03f).Metal(Gold)
            + Boss(0.13f, Gold) + Gem(0.06f, Crimson).Move(0, 0, 0.15f),
    ];

    /// <summary>Wicker, cowhide, a crescent, a starred kite, a winged scarab.</summary>
    public static Shape[] Desert =>
    [
        Lathe(10, [(0.28f, -0.02f), .. Enumerable.Range(0, 7).Select(i => (0.3f - 0.05f * i, 0.02f + 0.013f * i + i % 2 * 0.018f))]).TurnX(90)
            .PaintFaces((centre, _) => centre.XY().Length() is > 0.14f and < 0.19f ? Terracotta : Straw).Mottle(0.07f),
        Board(Snow, Leather, (0.27f, -0.4f), (0.28f, 0.16f), (0.19f, 0.36f), (0, 0.44f)) + Boss(0.07f, Bronze).Up(0.18f)
            + Many(4, i => Faces.Spot(0.085f, 0.07f, 7).Jitter(0.002f).Move(i % 2 == 0 ? 0.1f : -0.11f, 0.03f - 0.1f * i, Front + 0.008f)).Paint(Leather),
        Board(Turquoise, Bronze, (0, -0.36f), (0.26f, -0.28f), (0.4f, -0.04f), (0.4f, 0.2f), (0.28f, 0.4f), (0.2f, 0.22f), (0, 0.16f)).Shine(0.5f)
            + Boss(0.1f, Bronze).Up(-0.08f)
            + Stud(0.04f).Move(0.26f, 0.02f, Front).MirrorX().Metal(Bronze),
        Board(Lapis, Steel, (0, -0.58f), (0.26f, -0.16f), (0.34f, 0.16f), (0.24f, 0.38f), (0, 0.48f)).Shine(0.5f)
            + Fan(8, 360, i => Emblem((0.05f, 0.05f), (0, i % 2 == 0 ? 0.25f : 0.17f))).Up(0.08f).Metal(Gold) + Boss(0.07f, Steel).Up(0.08f),
        Board(Lapis, Gold, (0, -0.52f), (0.3f, -0.32f), (0.36f, 0.2f), (0.2f, 0.44f), (0, 0.48f)).Shine(0.6f)
            + Wing(0.48f).Move(0.08f, -0.02f, 0.06f).MirrorX().Metal(Gold)
            + (Ellipsoid(0.125f, 0.18f, 0.08f, 8).Up(-0.1f) + Ellipsoid(0.085f, 0.07f, 0.06f, 6).Up(0.11f)).Smooth().Move(0, 0, 0.08f).Metal(Turquoise)
            + Gem(0.085f, Crimson).Move(0, 0.29f, 0.06f),
    ];

    /// <summary>
    /// The trimmings are joined after Heater has scaled the board, so they keep their own
    /// coordinates and must be moved by hand if a scale changes. At 1.08 the top point lies at 0.48
    /// * 1.08 = 0.52, which hides the root of the middle spike at 0.42.
    /// </summary>
    public static Shape[] League =>
    [
        Heater(0.85f),
        Heater(1) + Spike(new(0.26f, 0.34f, 0), new(0.46f, 0.56f, 0), 0.07f).MirrorX().Metal(Gold),
        Heater(1.08f) + Wing(0.4f).TurnZ(12).Move(0.22f, 0.16f, -0.01f).MirrorX().Metal(Gold)
            + Fan(3, 40, _ => Spike(new(0, 0.42f, 0), new(0, 0.7f, 0), 0.06f, 4)).Paint(Violet).Glow(0.5f),
    ];

    /// <summary>
    /// Scales the finished shield evenly, so thickness, emblem and gem shrink or grow with the
    /// outline. At 0.85 the lower tip moves from -0.52 to -0.442, and the gem from 0.07 to about
    /// 0.06 in front.
    /// </summary>
    private static Shape Heater(float scale) => (Board(BlackSteel, Gold, (0, -0.52f), (0.26f, -0.24f), (0.33f, 0.36f), (0.14f, 0.38f), (0, 0.48f)).Shine(0.7f)
        + Emblem((0, -0.32f), (0.18f, 0.04f), (0, 0.3f)).Paint(Purple) + Gem(0.09f, Violet).Move(0, 0.03f, 0.07f)).Scale(scale);

    /// <summary>
    /// Planks stand side by side about x = 0, each 0.008 narrower than its share to leave a gap.
    /// Four of 0.13 are centred at -0.195, -0.065, 0.065 and 0.195; dividing by 2f rather than 2
    /// keeps the half that an even count needs. A box rises from its base, hence the move down by
    /// half its height. The two battens span y from -0.17 to 0.17, so a plank shorter than 0.34
    /// would not reach across both. The height function is called twice for a plank and must answer
    /// alike.
    /// </summary>
    private static Shape Planks(int count, float width, Func<int, float> height, Color color) =>
        Many(count, i => Box(width - 0.008f, height(i), 0.06f, 0.012f).Move(width * (i - (count - 1) / 2f), -height(i) / 2, 0.02f)).Paint(color, 0.12f)
        + Box(width * count, 0.05f, 0.08f).Move(0, -0.17f, 0.02f).Repeat(2, 0, 0.29f, 0).Paint(DarkWood);

    /// <summary>
    /// Three pieces, the wooden back, the rim and the bulging face, so that each has its own colour
    /// and smoothing. Neighbours share a profile point, radius - 0.04 at the back and radius - 0.06
    /// in front; change both sides together or a gap opens. PaintFaces comes after the turn, so the
    /// field function sees x and y across the shield: a test of x * y &gt; 0 picks two opposite
    /// quarters.
    /// </summary>
    private static Shape Round(float radius, Color rim, Func<Vector3, Color> field) =>
        Shell(12, (0, -0.01f), (radius - 0.04f, -0.02f)).TurnX(90).Paint(DarkWood)
        + Shell(12, (radius - 0.04f, -0.02f), (radius, 0), (radius - 0.015f, 0.055f), (radius - 0.06f, 0.04f)).TurnX(90).Smooth(40).Metal(rim)
        + Shell(12, (radius - 0.06f, 0.04f), (radius * 0.5f, 0.07f), (0, 0.075f)).TurnX(90).Smooth().PaintFaces((centre, _) => field(centre));

    /// <summary>A flat shield from the right half of its outline, with a rim of another colour.</summary>
    private static Shape Board(Color field, Color rim, params (float X, float Y)[] half) =>
        Extrude(0.06f, Mirrored(half), 0.015f).Paint(rim) + Extrude(0.04f, Mirrored(half)).Scale(0.84f, 0.88f, 1).Move(0, 0, Front - 0.02f).Paint(field);

    /// <summary>
    /// Takes the right half of an outline, as Board does, and sinks half of its 0.02 thickness into
    /// a flat field at Front. Round bulges to 0.07 at half its radius, so emblems there are moved
    /// forward by a further 0.025 or 0.03.
    /// </summary>
    private static Shape Emblem(params (float X, float Y)[] half) => Extrude(0.02f, Mirrored(half)).Move(0, 0, Front);

    /// <summary>
    /// Flattened along y before the turn, which makes that its depth. The top lies at 0.045 + 0.8 *
    /// radius, so a gem on it has to follow the radius: a boss of 0.15 ends at 0.165 and carries
    /// its gem at 0.17.
    /// </summary>
    private static Shape Boss(float radius, Color metal) => Dome(radius, 8).Scale(1, 0.8f, 1).TurnX(90).Move(0, 0, 0.045f).Smooth().Metal(metal);
}
