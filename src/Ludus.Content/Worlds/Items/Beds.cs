/*
 * Models beds for sleeping and for healing, with the cabinet, stool and medicine that stand beside
 * a sickbed. Both kinds of bed share one frame and differ in blanket colour, in the level at which
 * the canopy appears and in the rug. The head lies towards +z. Parts are added by level or by
 * grade, and the bedding is stacked from the shared mattress height.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>The beds of dormitory and infirmary, 1.4 x 2.5, and what stands beside a sickbed.</summary>
internal static class Beds
{
    /// <summary>
    /// The blanket, pillow and gilt studs are placed relative to this height, but the frame at 0.38
    /// and the canopy are not. It has to stay above 0.38, or the mattress loses its thickness.
    /// </summary>
    private const float Top = ItemModels.MattressHeight;

    /// <summary>
    /// The infirmary's own green, independent of look and dye; it ties together the sickbed's
    /// blanket and canopy and the contents of the cup.
    /// </summary>
    private static readonly Color Healing = Color.Rgb(0x3FAE62);

    public static Shape Dormitory(Finish f) => Bed(f, f.Dye)
        + f.Colors.Rug(1.3f, 0.5f, f.Dye).Move(0, 0.01f, -1.5f).When(f.Level >= 5) + Canopy(f, f.Dye).When(f.Level >= 7);

    /// <summary>
    /// The blanket turns greener with each level: the mix is 0.46 at level 2, where it is first
    /// laid, and 0.85 at level 5, where the canopy joins it.
    /// </summary>
    public static Shape Sickbed(Finish f) => Bed(f, f.Level == 1 ? f.Dye : Color.Mix(f.Colors.Linen, Healing, 0.2f + f.Level * 0.13f))
        + Canopy(f, Healing).When(f.Level >= 5);

    /// <summary>0.9 x 0.7 and 0.8 high; the cup stands in its middle.</summary>
    public static Shape Cabinet(Finish f) => f.Top(0.9f, 0.7f, 0.79f) + (f.Level <= 2 ? f.Legs(0.65f, 0.45f, 0.7f, 0.07f)
            : f.Body(Box(0.76f, 0.66f, 0.56f)) + (f.Trim(Surfaces.Panel(0.6f, 0.22f)) + f.Gem(0.05f).Up(0.11f)).Move(0, 0.08f, -0.29f).Repeat(2, 0, 0.28f, 0))
        + Finish.Jug(f.Colors.Blossom(f.Level)).Scale(0.8f).Move(0.3f, 0.8f, 0.2f)
            + Props.Log(0.07f, 0.22f, f.Colors.Linen).Move(-0.26f, 0.87f, -0.2f).When(f.Level % 2 == 0);

    /// <summary>
    /// The seat is 0.36 + 0.09 = 0.45 high, which is where the cushion starts; flattened to 0.35,
    /// the cushion adds about 0.09.
    /// </summary>
    public static Shape Stool(Finish f) => f.Leg(0.36f, 0.06f).Ring(3, 0.18f) + f.Body(Cylinder(0.3f, 0.09f, 7).Up(0.36f))
        + Dome(0.26f, 7).Scale(1, 0.35f, 1).Up(0.45f).Paint(f.Dye).When(f.Level >= 3);

    /// <summary>The medicine on the cabinet, about 0.4 across: from a pot of herbs by way of a mortar and flasks to a golden chalice on a tray.</summary>
    public static Shape Cup(Finish f)
    {
        Color glass = Color.Mix(Healing, Color.White, 0.35f);
        // The belly is widest up to 0.55 of the height and narrows to the neck at 0.8. The stopper
        // comes on top, so a flask of 0.32 stands 0.37 high.
        Shape Flask(float height) => Lathe(7, (0.05f, 0), (0.09f, 0.03f), (0.09f, height * 0.55f), (0.035f, height * 0.8f), (0.035f, height), (0, height))
            .Paint(glass).Shine().Glow(0.25f)
            + Cylinder(0.04f, 0.05f, 5).Up(height).Paint(f.Colors.Wood);
        // Five flat leaves, 72 degrees apart, close the circle. They are two-sided because some
        // show their backs from any direction.
        Shape leaves = Many(5, i => Surfaces.Cutout((0, 0), (-0.04f, 0.09f), (0, 0.18f), (0.04f, 0.09f)).TwoSided().TurnX(-20).TurnY(i * 72))
            .Paint(Healing * 0.8f, Healing);
        // Level 3's mortar profile turns back down inside to radius 0.12 at height 0.12, exactly
        // where the green disc closes it. The last arm serves level 7 and above, and only the top
        // level adds the flask.
        return f.Level switch
        {
            1 => Props.Pot(0.13f, f.Colors.Clay, Healing) + leaves.Up(0.14f),
            2 => Props.Pot(0.15f, f.Colors.Clay, Healing) + Dome(0.15f, 8).Scale(1, 0.4f, 1).Up(0.16f).Paint(f.Colors.Linen)
                + Shell(8, (0.14f, 0.13f), (0.14f, 0.16f)).Paint(Palette.Rope),
            3 => Shell(8, (0.1f, 0), (0.17f, 0.09f), (0.16f, 0.16f), (0.13f, 0.16f), (0.12f, 0.12f)).Paint(f.BodyColor * 0.85f, f.BodyColor)
                + Disc(0.12f, 8).Up(0.12f).Paint(Healing * 0.8f)
                + Rod(new(0, 0.08f, 0), new(0.08f, 0.32f, 0.05f), 0.025f, 5).Paint(f.Colors.Wood) + leaves.Scale(0.6f).Move(-0.2f, 0, 0.06f),
            4 => Flask(0.32f) + Flask(0.22f).Move(0.16f, 0, 0.06f),
            5 => Finish.Goblet(f.TrimColor).Scale(1.3f) + Flask(0.22f).Move(0.17f, 0, 0.05f),
            6 => f.Body(Box(0.44f, 0.06f, 0.2f)) + f.Trim(Box(0.44f, 0.04f, 0.04f).Move(0, 0.2f, 0))
                + f.Trim(Box(0.04f, 0.22f, 0.04f)).Move(0.2f, 0, 0).MirrorX()
                + Many(3, i => Flask(0.26f).Move(i * 0.13f - 0.13f, 0.03f, 0)),
            _ => f.Body(Cylinder(0.26f, 0.03f, 9)) + Finish.Goblet(f.TrimColor).Scale(1.55f).Up(0.03f) + f.Gem(0.05f).Move(0, 0.16f, -0.13f)
                + Finish.Jug(f.BodyColor.Lighter(0.1f)).Scale(0.55f).Move(0.17f, 0.03f, 0.08f)
                    + Flask(0.2f).Move(-0.17f, 0.03f, 0.07f).When(f.Level == f.Levels),
        };
    }

    /// <summary>
    /// Layers overlap slightly so that none share a surface: the mattress ends at Top - 0.02, the
    /// pillow sinks 0.02 into it, the blanket ends at Top + 0.01 and its fold at Top + 0.025. The
    /// studs lie at Top + 0.02, clear of the fold, and need the blanket below them, which level 5
    /// guarantees.
    /// </summary>
    private static Shape Bed(Finish f, Color blanket) => f.Legs(1.15f, 2.2f, 0.3f) + f.Top(1.35f, 2.45f, 0.38f)
        + Slab(1.15f, Top - 0.38f, 2.25f, 0.07f).Up(0.36f).Paint(f.Level == 1 ? Palette.Straw : f.Colors.Linen)
        + Slab(0.75f, 0.13f, 0.4f, 0.06f).Move(0, Top - 0.04f, 0.88f).Paint(f.Grade >= Grade.Marble ? blanket.Lighter(0.3f) : f.Colors.Linen * 0.95f)
        + (Slab(1.22f, 0.2f, 1.35f, 0.06f).Move(0, Top - 0.19f, -0.46f).Paint(blanket)
            + Slab(1.24f, 0.21f, 0.18f, 0.06f).Move(0, Top - 0.185f, 0.14f).Paint(blanket.Lighter(0.55f))).When(f.Level >= 2)
        + f.Board(1.3f, 0.7f + f.Level * 0.1f).Move(0, 0.1f, 1.2f).When(f.Level >= 3) + f.Board(1.3f, 0.68f).Move(0, 0.05f, -1.2f).When(f.Grade >= Grade.Stone)
        + Finish.Gilt(Disc(0.13f, 4).TurnY(45).Row(3, 0.34f).Move(0, Top + 0.02f, -0.6f)).When(f.Level >= 5)
        + (f.Leg(0.8f, 0.08f) + f.Finial().Up(0.8f)).Move(0.66f, 0, -1.2f).MirrorX().When(f.Grade >= Grade.Marble);

    /// <summary>It covers the head of the bed only, so that the sleeper is seen.</summary>
    private static Shape Canopy(Finish f, Color dye) => f.Leg(2.2f, 0.07f).Move(0.66f, 0, 1.2f).MirrorX()
        + Surfaces.Cutout((0.62f, 0.7f), (0.1f, 2.1f), (0.62f, 2.1f)).Move(0, 0, 1.1f).MirrorX().Paint(dye * 0.8f, dye)
        + Cloths.Awning(1.5f, 0.6f, 0.2f, dye, f.Grade == Grade.Gold ? Palette.Gold : f.Colors.Linen).Move(0, 2.05f, 0.65f)
            + f.Crest().Move(0, 2.55f, 1.15f).When(f.Grade == Grade.Gold);
}
