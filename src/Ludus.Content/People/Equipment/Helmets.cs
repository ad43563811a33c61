/*
 * Assembles helmets by adding painted parts: a few shared pieces, such as Bowl, Edge, Cheeks and
 * Peak, give the fit, and crests, horns, feathers and gems tell the levels apart. Pieces are
 * placed round the head by yaw in degrees, with 0 at the brow and +z forwards, and one side is
 * drawn and mirrored where both are alike. Armoury numbers the shapes by their place in each
 * array, from level 1, or 3 for League, so reordering an array changes which level wears what. The
 * arrays are properties and build their shapes anew at each reading.
 */
using static Ludus.Content.People.Dye;
using static Ludus.Content.People.Skull;
using static Ludus.Content.People.Trimmings;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.People;

/// <summary>Helmets by level, about the middle of the head. All leave the face open.</summary>
internal static class Helmets
{
    /// <summary>
    /// Gives the height of the cap's lower edge for a yaw, from 0.155 down to -0.08, which keeps it
    /// above the face and lets it come down at the back. Bowl, Edge and two of the tribal bands
    /// read it, so a change here refits them together.
    /// </summary>
    private static readonly Func<float, float> Rim = Line(0.155f, 0.14f, 0.04f, -0.08f);

    /// <summary>
    /// Also the base of the third OldTown helmet, which only adds a plume and its socket. Bowl,
    /// cheeks and neck guard are grouped so that one call makes them iron; Edge stays outside the
    /// brackets to be bronze.
    /// </summary>
    public static Shape Legionary => (Bowl + Cheeks(-0.2f) + Drape(105, -0.02f, 0.17f, 0.13f, steps: 5)).Metal(Iron) + Edge.Metal(Bronze);

    /// <summary>A leather cap, a bronze hat, a legionary's helmet, a brimmed arena helmet, a crested gold one.</summary>
    public static Shape[] OldTown =>
    [
        (Bowl + Cheeks(-0.12f)).Paint(Leather * 1.15f) + (Edge + Crest(0.3f, 0.06f, 58, -95, 0.07f)).Paint(DarkLeather),
        (Bowl + Brim(0.37f) + Lathe(6, (0.05f, 0.32f), (0.025f, 0.39f), (0.06f, 0.43f), (0, 0.48f)).Smooth()).Metal(Bronze) + Edge.Paint(Leather),
        Legionary + Cylinder(0.04f, 0.1f, 6).Up(0.32f).Metal(Bronze)
            + Horn(new(0, 0.4f, 0.02f), new(0, 0.52f, -0.14f), new(0, 0.26f, -0.44f), 0.085f).Paint(Crimson),
        (Bowl + Cheeks(-0.22f) + Brim(0.46f).Warp(point => point with { Y = point.Y - 0.8f * point.X * point.X + 0.04f })).Metal(Steel)
            + Crest(0.3f, 0.24f, 32, -75, 0.07f).Metal(Bronze) + Feather(0.44f, Sky, Snow).Turn(-12, 20, -14).Move(0.27f, 0.17f, 0).MirrorX(),
        (Bowl + Cheeks(-0.27f) + Drape(105, -0.02f, 0.22f, 0.1f, steps: 5) + Crest(0.3f, 0.11f, 42, -85, 0.08f) + Peak).Metal(Gold)
            + Crest(0.38f, 0.3f, 48, -112, 0.17f).Paint(Crimson * 0.75f, Crimson) + Gem(0.05f, Crimson).Move(0, 0.21f, 0.31f),
    ];

    /// <summary>A feathered cap, a horned cap, a ram's skull, a jaguar's hood, a feather crown.</summary>
    public static Shape[] Tribal =>
    [
        Bowl.Paint(Sacking) + Edge.Paint(Crimson) + Feather(0.42f, Snow, Ink).Turn(-15, 0, -20).Move(0.24f, 0.12f, -0.1f),
        Bowl.Paint(Leather) + Band(Rim, 0.1f, 0.085f).Jitter(0.012f).Paint(Linen)
            + Horn(new(0.24f, 0.2f, 0), new(0.43f, 0.27f, 0.03f), new(0.45f, 0.52f, 0.08f), 0.075f).MirrorX().Paint(Sacking, Ivory),
        BeastHead(Ivory, Ink, 0.22f) + Horn(new(0.17f, 0.3f, -0.02f), new(0.42f, 0.34f, -0.2f), new(0.42f, 0.02f, 0.02f), 0.1f).MirrorX().Paint(DarkWood, Wood),
        BeastHead(Ochre, Jade, 0.13f) + Drape(70, 0.08f, 0.36f, 0.07f).Paint(Ochre)
            + Ellipsoid(0.085f, 0.1f, 0.04f, 6).Smooth().Move(0.21f, 0.35f, 0).MirrorX().Paint(Ochre * 0.85f)
            + Many(12, i => Faces.Spot(0.035f, 0.028f, 5).Turn(-20 - i % 3 * 16, 55 + i * 23, 0).Move(Point(55 + i * 23, 0.12f + i % 3 * 0.065f, 0.052f)))
                .Paint(DarkLeather),
        Bowl.Paint(Jade * 0.7f) + (Band(Rim, 0.09f, 0.07f) + Peak + Cylinder(0.085f, 0.05f, 8).TurnZ(-90).Move(0.29f, -0.02f, 0).MirrorX()).Metal(Gold)
            + Gem(0.06f, Jade).Move(0, 0.22f, 0.31f)
            + Fan(9, 170, i => Feather(0.52f, i % 2 == 0 ? Turquoise : Jade, Crimson).Move(0, 0.2f, 0.01f * (i % 2))).TurnX(-14).Move(0, 0.1f, -0.04f)
            + Fan(6, 120, _ => Feather(0.3f, Crimson, Ochre).Up(0.22f)).Move(0, 0.08f, 0.08f),
    ];

    /// <summary>A headcloth, a turban, a spiked helmet with mail, a royal headcloth, a jackal's head.</summary>
    public static Shape[] Desert =>
    [
        (Bowl + Drape(68, 0.08f, 0.34f, 0.08f)).Paint(Linen) + Band(_ => 0.185f, 0.045f, 0.07f).Paint(DarkLeather),
        Group(Torus(0.25f, 0.085f, 10).TurnZ(13).Up(0.22f).Paint(Snow), Torus(0.25f, 0.085f, 10).TurnZ(-13).Up(0.22f).Paint(Linen),
            Dome(0.24f).Up(0.23f).Paint(Sky)).Smooth().TurnX(-12)
            + Bowl.Paint(Linen) + Gem(0.05f, Crimson).Move(0, 0.29f, 0.29f),
        Lathe(10, (0.315f, 0.13f), (0.29f, 0.26f), (0.16f, 0.39f), (0.04f, 0.48f), (0, 0.68f)).Smooth().Metal(Steel)
            + Lathe(10, (0.33f, 0.12f), (0.325f, 0.19f), (0.28f, 0.2f)).Smooth(50).Paint(Lapis)
            + Drape(62, 0.14f, 0.4f, 0.09f, steps: 10).Flat().Metal(Iron * 0.8f).Mottle(0.12f),
        Bowl.PaintFaces((centre, _) => (int)((Rotations.YawOf(centre) + 360) * 14 / 360) % 2 == 0 ? Lapis : Gold) + Lappets(6, 0.12f)
            + (Edge + Horn(new(0, 0.17f, 0.27f), new(0, 0.33f, 0.28f), new(0, 0.37f, 0.39f), 0.05f)).Metal(Gold),
        BeastHead(BlackSteel, Turquoise, 0.27f).Shine(0.6f) + Lappets(4, 0.04f) + Edge.Metal(Gold)
            + (Extrude(0.07f, Mirrored((0.08f, 0), (0.1f, 0.16f), (0, 0.48f)), 0.02f).Paint(BlackSteel)
                + Extrude(0.03f, Mirrored((0.04f, 0.06f), (0.052f, 0.17f), (0, 0.35f))).Move(0, 0, 0.03f).Metal(Gold))
                .TurnZ(-9).Move(0.18f, 0.26f, 0).MirrorX(),
    ];

    /// <summary>The league's prizes, from level 3.</summary>
    public static Shape[] League =>
    [
        DarkHelm + Crest(0.32f, 0.2f, 40, -100, 0.12f).Paint(Purple, Violet),
        DarkHelm + Horn(new(0.25f, 0.18f, 0), new(0.5f, 0.26f, 0.05f), new(0.42f, 0.62f, 0.14f), 0.09f).MirrorX().Metal(Gold)
            + Crest(0.3f, 0.1f, 45, -90, 0.07f).Metal(Gold),
        DarkHelm + Wing(0.46f).Turn(0, 28, 22).Move(0.27f, 0.1f, 0.02f).MirrorX().Metal(Gold)
            + Crest(0.32f, 0.32f, 36, -112, 0.15f).Paint(Purple, Violet).Glow(0.2f),
    ];

    /// <summary>
    /// The cap under most of the helmets, left unpainted so that each can give it its own colour or
    /// metal. Coverings that do without it, such as the spiked helmet, must close the crown
    /// themselves.
    /// </summary>
    private static Shape Bowl => Cover(Rim, 0.042f);

    /// <summary>
    /// Follows Rim 0.015 higher, so the trim stays on the cap's border at every yaw, however Rim is
    /// changed.
    /// </summary>
    private static Shape Edge => Band(yaw => Rim(yaw) + 0.015f, 0.05f, 0.058f);

    /// <summary>A diadem that rises to a point over the brow.</summary>
    private static Shape Peak => Patch(-66, 66, yaw => 0.27f - MathF.Abs(yaw) * 0.0018f,
        yaw => 0.11f + MathF.Min(0.035f, MathF.Abs(yaw) * 0.002f), 0.085f, 6).Flat();

    /// <summary>
    /// The whole base of the league's three helmets, with gold peak and violet gem already in
    /// place. The prizes add only what sets them apart: a crest, horns with a low crest, or wings
    /// with a tall one. A change here therefore shows on all three.
    /// </summary>
    private static Shape DarkHelm => (Bowl + Cheeks(-0.26f) + Drape(105, -0.02f, 0.2f, 0.1f, steps: 5)).Metal(BlackSteel)
        + Peak.Metal(Gold) + Gem(0.05f, Violet).Move(0, 0.21f, 0.31f);

    /// <summary>
    /// One cheek guard from yaw 56 to 108, then mirrored; starting at 56 is what leaves the face
    /// free. The lower edge rises towards the back by 0.002 a degree: with a bottom of -0.2 it
    /// hangs to -0.2 at the front and to about -0.096 at 108.
    /// </summary>
    private static Shape Cheeks(float bottom) => Patch(56, 108, _ => 0.12f, yaw => bottom + (yaw - 56) * 0.002f, 0.05f, 2).MirrorX();

    /// <summary>
    /// Spins a thin, sloping profile round the head, from an inner edge at 0.24 to 0.26 out to the
    /// radius, which must be larger than that or the profile folds over itself. The tilt of -14
    /// degrees lifts the front clear of the face: at a radius of 0.46 by about 0.46 * sin 14 =
    /// 0.11, while the back sinks as much.
    /// </summary>
    private static Shape Brim(float radius) => Lathe(14, (0.24f, 0.13f), (radius, 0.09f), (radius, 0.115f), (0.26f, 0.19f)).Smooth(35).TurnX(-14);

    /// <summary>A neckcloth that widens in bands of lapis and gold.</summary>
    private static Shape Lappets(int bands, float top) =>
        Many(bands, i => Drape(68, top, 0.07f, 0.02f, 0.05f + 0.02f * i, steps: 6).Up(-0.07f * i).Paint(i % 2 == 0 ? Lapis : Gold));

    /// <summary>The upper half of a beast's head, worn as a hood, with its fangs over the brow.</summary>
    private static Shape BeastHead(Color color, Color eyes, float snout) =>
        (Bowl + Box(0.3f, 0.15f, snout + 0.16f, 0.05f).Warp(point => point.Z > 0 ? point * new Vector3(0.62f, 0.75f, 1) : point)
            .Smooth(50).Move(0, 0.17f, 0.18f + snout / 2)).Paint(color)
        + Ellipsoid(0.045f, 0.03f, 0.03f, 5).Move(0, 0.265f, 0.255f + snout).Paint(Ink)
        + Ellipsoid(0.055f, 0.036f, 0.03f, 6).Turn(-35, 30, 20).Move(Point(46, 0.25f, 0.04f)).MirrorX().Paint(eyes).Glow(0.3f)
        + Many(2, i => Spike(new(0.07f + 0.085f * i, 0.19f, 0.2f + snout * (1 - 0.75f * i)),
            new(0.075f + 0.1f * i, 0.09f, 0.22f + snout * (1 - 0.7f * i)), 0.026f, 4)).MirrorX().Paint(Snow);
}
