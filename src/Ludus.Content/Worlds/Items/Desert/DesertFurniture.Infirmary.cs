/*
 * Builds the beds and the physician's things. Sickbed and Bed share Cot for the frame and bedding
 * and Canopy for the posts and dome, and differ in the blanket's colour and in the level at which
 * the canopy appears. Cot gets its heights from Mattress, so the bedding moves with that constant
 * while the frame stays at its own height. The head of a bed lies towards +z, where the pillow,
 * headboard and canopy are. Cabinet, Stool and Cup stand alone and choose their form by level.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>Rope cots that become tiled beds under domed canopies, jar stands and chests, and the physician's brass and glass.</summary>
internal sealed partial class DesertFurniture
{
    private static readonly Color Healing = Color.Rgb(0x3FAE62), Glass = Color.Rgb(0x8FD0E8);

    /// <summary>
    /// The blanket turns greener with each level, from a share of 0.35 at level 2 to 0.95 at level
    /// 8. The level passed as hasCanopy and the one in the When must stay equal, or the canopy
    /// would stand among the foot spires that Cot leaves out for it.
    /// </summary>
    public override Shape Sickbed(Finish f) => Cot(f, f.Level == 1 ? Colors.Linen : Color.Mix(Colors.Linen, Healing, 0.15f + f.Level * 0.1f),
        hasCanopy: f.Level >= 5)
        + Canopy(f, Color.Mix(Colors.Linen, Healing, 0.45f)).When(f.Level >= 5);

    /// <summary>
    /// Here the canopy comes at level 7, so the foot spires can appear on lower levels; again both
    /// conditions must agree.
    /// </summary>
    public override Shape Bed(Finish f) => Cot(f, Stock.Dye(f), hasCanopy: f.Level >= 7)
        + Colors.Rug(1.3f, 0.5f, Stock.Dye(f)).Move(0, 0.01f, -1.5f).When(f.Level >= 5) + Canopy(f, Stock.Dye(f)).When(f.Level >= 7);

    public override Shape Cabinet(Finish f)
    {
        // The level 1 jars are stretched to 1.45 in height, about 0.75, which brings their rims up
        // to the underside of the top at 0.79.
        Shape body = f.Level switch
        {
            1 => Jar(Terracotta).Scale(1.3f, 1.45f, 1.3f).Move(0.2f, 0, 0).MirrorX(),
            2 => Legs(f, 0.65f, 0.45f, 0.7f, 0.05f) + Jar(Terracotta).Scale(0.9f).Move(0.1f, 0, 0),
            _ => Block(f, 0.9f, 0.7f, 0.7f) + Inlay(Box(0.06f, 0.14f, 0.06f)).Move(0.2f, 0.3f, -0.37f).MirrorX().When(f.Level >= 5),
        };
        // The roll of linen appears only at even levels. It lies at 0.86, its radius of 0.06 above
        // the 0.8 on which the flask stands.
        return body + Top(f, 0.9f, 0.7f, 0.79f) + Jar(Glass).Scale(0.6f).Move(0.3f, 0.8f, 0.2f)
            + Props.Log(0.06f, 0.24f, Colors.Linen).Move(-0.26f, 0.86f, -0.2f).When(f.Level % 2 == 0);
    }

    /// <summary>
    /// At levels 2 and 3 one slanting rod makes all four legs: the mirror in x crosses it with its
    /// twin, and the mirror in z repeats that cross at the back. Each cushion starts at its seat's
    /// top, 0.38 + 0.05 = 0.43 on the board and 0.38 on the turned stool.
    /// </summary>
    public override Shape Stool(Finish f) => f.Level switch
    {
        1 => Lathe(7, (0.2f, 0), (0.27f, 0.2f), (0.22f, 0.42f), (0, 0.42f)).Paint(Palette.Rope * 0.8f, Palette.Rope).Mottle(0.06f)
            + Band(0.265f, 0.2f, Palm, 7) + Band(0.24f, 0.33f, Palm, 7),
        2 or 3 => Rod(new(-0.22f, 0, -0.18f), new(0.22f, 0.4f, -0.18f), 0.035f, 4).Paint(Stock.Body(f)).MirrorX().MirrorZ()
            + Solid(f, Box(0.5f, 0.05f, 0.42f).Up(0.38f))
            + Cushion(0.46f, 0.1f, 0.4f, Stock.Dye(f), false).Up(0.43f).When(f.Level == 3),
        _ => Solid(f, Lathe(8, (0.26f, 0), (0.2f, 0.2f), (0.26f, 0.38f), (0, 0.38f))) + Band(0.215f, 0.2f, Stock.Trim(f), 8)
            + Cushion(0.5f, 0.12f, 0.5f, Stock.Dye(f), f.Level >= 7).Up(0.38f) + Gem(0.04f).Move(0, 0.2f, -0.22f).When(f.Level >= 7),
    };

    /// <summary>From a bowl of herbs by way of a brass mortar, glass flasks and a teapot to a golden chalice on a lapis tray.</summary>
    public override Shape Cup(Finish f)
    {
        // Round-bellied, long-necked bottles of blue glass with a brass stopper.
        Shape Flask(float height) => Lathe(7, (0.05f, 0), (0.1f, height * 0.15f), (0.09f, height * 0.38f), (0.025f, height * 0.55f), (0.025f, height),
            (0, height)).Paint(Glass).Shine().Glow(0.25f)
            + Cone(0.035f, 0.06f, 4, 0.01f).Up(height).Paint(Brass).Shine(0.6f);
        // Five leaves at 72 degrees close the circle. They are thin cutouts seen from either side,
        // hence TwoSided, and they are tilted before they are spread so that each leans the same
        // way from the middle.
        Shape leaves = Many(5, i => Surfaces.Cutout((0, 0), (-0.04f, 0.09f), (0, 0.18f), (0.04f, 0.09f)).TwoSided().TurnX(-20).TurnY(i * 72))
            .Paint(Healing * 0.8f, Healing);
        Shape teapot = Lathe(7, (0.08f, 0), (0.14f, 0.08f), (0.1f, 0.18f), (0.05f, 0.22f), (0, 0.3f)).Paint(Brass * 0.85f, Brass).Shine(0.7f)
            + Rod(new(0.1f, 0.08f, 0), new(0.2f, 0.2f, 0), 0.02f, 3).Paint(Brass);
        // Flask scales its heights but not its radii, so a taller one has a longer neck and the
        // same belly: at 0.32 the neck runs from 0.176 to the top. Things on the rack and the tray
        // are lifted by 0.05 and 0.03, the thickness of what they stand on.
        return f.Level switch
        {
            1 => Lathe(7, (0.08f, 0), (0.15f, 0.08f), (0.14f, 0.1f), (0, 0.06f)).Paint(Terracotta * 0.8f, Terracotta) + leaves.Up(0.05f),
            2 => Jar(Terracotta).Scale(0.6f) + Dome(0.1f, 6).Scale(1, 0.4f, 1).Up(0.3f).Paint(Colors.Linen),
            3 => Lathe(7, (0.1f, 0), (0.06f, 0.1f), (0.12f, 0.2f), (0.1f, 0.2f), (0, 0.16f)).Paint(Brass * 0.85f, Brass).Shine(0.6f)
                + Rod(new(0, 0.14f, 0), new(-0.06f, 0.36f, 0.05f), 0.022f, 4).Paint(Brass)
                    + Many(3, i => Sphere(0.04f, 4).Move(0.17f, 0.04f, i * 0.07f - 0.07f)).Paint(Saffron),
            4 => Flask(0.32f) + Flask(0.22f).Move(0.16f, 0, 0.06f),
            5 => teapot + Flask(0.22f).Move(-0.17f, 0, 0.05f),
            6 => Solid(f, Box(0.44f, 0.05f, 0.2f)) + Inlay(Box(0.44f, 0.03f, 0.03f).Up(0.2f) + Box(0.03f, 0.22f, 0.03f).Move(0.2f, 0, 0).MirrorX())
                + Many(3, i => Flask(0.24f).Move(i * 0.13f - 0.13f, 0.05f, 0)),
            7 => teapot.Scale(1.1f) + Goblet(f).Move(0.18f, 0, 0.06f) + Goblet(f).Move(-0.16f, 0, 0.08f),
            _ => Solid(f, Cylinder(0.26f, 0.03f, 8)) + Inlay(Torus(0.25f, 0.02f, 8, 3).Up(0.03f)) + Goblet(f).Scale(1.5f).Up(0.03f)
                + Gem(0.05f).Move(0, 0.18f, -0.12f)
                + Flask(0.2f).Move(-0.17f, 0.03f, 0.07f),
        };
    }

    /// <summary>
    /// A frame with its bedding: first a rope net, then a mattress on cedar, stone and tiles, with
    /// a pointed headboard and, until a canopy comes, spires at its foot.
    /// </summary>
    private Shape Cot(Finish f, Color blanket, bool hasCanopy)
    {
        // The comparison relies on the order of the grades: rough and wooden beds get legs, rails
        // and ropes, and higher grades a solid block. Both end at 0.38, where the mattress takes
        // over.
        Shape frame = f.Grade <= Grade.Wood
            ? Legs(f, 1.15f, 2.2f, 0.36f, 0.07f) + Solid(f,
                Box(1.35f, 0.08f, 0.08f).Move(0, 0.3f, 1.2f).MirrorZ() + Box(0.08f, 0.08f, 2.4f).Move(0.64f, 0.3f, 0).MirrorX())
                + Many(6, i => Box(1.25f, 0.02f, 0.03f).Move(0, 0.35f, i * 0.4f - 1)).Paint(Palette.Rope)
            : Block(f, 1.35f, 0.38f, 2.45f);
        // The cross strips lie 0.005 above the long ones, so that their upper faces don't coincide
        // where they meet.
        Shape webbing = Many(5, i => Box(0.06f, 0.02f, 2.3f).Move(i * 0.26f - 0.52f, Mattress - 0.05f, 0))
            + Many(9, i => Box(1.24f, 0.02f, 0.06f).Move(0, Mattress - 0.045f, i * 0.27f - 1.08f));
        // The layers are stacked by small steps around Mattress: the linen slab runs from 0.36 to
        // Mattress - 0.02, the blanket ends at Mattress + 0.01 and its stripes lie at Mattress +
        // 0.015. The slab's thickness is Mattress - 0.38, so Mattress must stay well above 0.38.
        // The blanket reaches from z -1.135 to 0.215 and leaves the pillow end free.
        Shape bedding = f.Level == 1
            ? webbing.Paint(Palette.Rope * 0.85f, Palette.Rope) + Props.Log(0.1f, 0.9f, Colors.Linen).Move(0, Mattress - 0.02f, 0.9f)
                + Tile(0.9f, 0.9f).Move(0, Mattress - 0.03f, -0.4f).Paint(Colors.Accent * 0.8f)
            : Slab(1.15f, Mattress - 0.38f, 2.25f, 0.07f).Up(0.36f).Paint(Colors.Linen)
            + (Slab(1.22f, 0.2f, 1.35f, 0.06f).Move(0, Mattress - 0.19f, -0.46f).Paint(blanket)
                + Many(3, i => Tile(1.24f, 0.07f).Move(0, Mattress + 0.015f, -0.9f + i * 0.4f)).Paint(blanket.Lighter(0.45f))).When(f.Level >= 2);
        // The pillow starts 0.01 below the linen's surface, so no gap shows under it. The
        // headboard stands at z 1.2 from level 3, and the spires at -1.2 only from marble on and
        // without a canopy.
        return frame + bedding
            + Cushion(0.75f, 0.14f, 0.36f, f.Grade >= Grade.Marble ? blanket.Lighter(0.3f) : Colors.Linen * 0.95f, f.Grade == Grade.Gold)
                .Move(0, Mattress - 0.03f, 0.88f)
            + Arch(f, 1.3f, 0.9f + f.Level * 0.1f).Move(0, 0.1f, 1.2f).When(f.Level >= 3)
            + Spire(f, 1.1f).Move(0.64f, 0, -1.2f).MirrorX().When(f.Grade >= Grade.Marble && !hasCanopy);
    }

    /// <summary>Four posts that carry a little dome over the head of the bed and a cloth that hangs at its back, so that the sleeper is seen.</summary>
    private Shape Canopy(Finish f, Color dye) => Leg(f, 2.2f, 0.05f).Move(0.64f, 0, 1.25f).MirrorX() + Leg(f, 2.2f, 0.05f).Move(0.64f, 0, 0.45f).MirrorX()
        + Top(f, 1.45f, 1, 2.3f).Move(0, 0, 0.85f) + Onion(f.Grade == Grade.Gold ? Palette.Gold : dye).Scale(0.9f, 0.6f, 0.7f).Move(0, 2.3f, 0.85f)
        + Surfaces.Panel(1.2f, 1.5f).Move(0, 0.75f, 1.28f).Paint(dye * 0.8f, dye).Sway(p => (2.25f - p.Y) * 0.1f)
        + Crest().Scale(0.6f).Move(0, 3.15f, 0.85f).When(f.Grade == Grade.Gold);
}
