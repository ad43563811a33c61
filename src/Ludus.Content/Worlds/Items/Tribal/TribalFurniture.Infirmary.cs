/*
 * Builds the jungle set's beds, cabinet, stool and cup, with shapes picked by f.Level and some
 * richer touches by f.Grade. Sickbed and Bed both start from Cot and add their own extras, while
 * the other pieces are switches over the level. The floor is y = 0, a bed's head lies towards +z
 * and fronts face -z. When is called on a finished shape, so a part's arguments must hold even at
 * levels that leave it out.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>Hide-and-bone cots, stumps and chests for the sick, and the healer's herbs, gourds and turquoise bowl.</summary>
internal sealed partial class TribalFurniture
{
    private static readonly Color Healing = Color.Rgb(0x3FAE62);

    /// <summary>
    /// The blanket moves from linen towards green with the level: level 2 mixes in 0.2 + 2 * 0.12 =
    /// 0.44. The bunches hang at 2.03, just under the rod at 2.05, from x = -0.54 to 0.54.
    /// </summary>
    public override Shape Sickbed(Finish f) => Cot(f, f.Level == 1 ? Hide : Color.Mix(Colors.Linen, Healing, 0.2f + f.Level * 0.12f))
        + (Post(f, 2.1f, 0.06f).Move(0.64f, 0, 1.2f).MirrorX() + Rod(new(-0.64f, 2.05f, 1.2f), new(0.64f, 2.05f, 1.2f), 0.04f, 4).Paint(Bamboo)
            + Many(4, i => Herbs(i % 2 == 0 ? Healing : Leaf).Move(i * 0.36f - 0.54f, 2.03f, 1.2f))).When(f.Level >= 4);

    public override Shape Bed(Finish f) => Cot(f, Stock.Dye(f))
        + Pelt(0.6f, 1.4f, Hide).TurnY(90).Move(0, 0.005f, -1.45f).When(f.Level >= 5) + Canopy(f).When(f.Level >= 7);

    public override Shape Cabinet(Finish f)
    {
        // Bodies end at about y = 0.7, where the underside of the deck meets them, so a taller one
        // would poke through. In the last case the gem joins the panel before Repeat, which gives
        // both drawer fronts a gem from level 6.
        Shape body = f.Level switch
        {
            1 => Solid(f, Cylinder(0.38f, 0.7f, 7)) + Disc(0.34f, 7).Up(0.705f).Paint(Palette.Rope.Lighter(0.2f)),
            2 => Posts(f, 0.65f, 0.45f, 0.7f, 0.05f) + Gourd(Moss).Scale(1.4f).Move(0.1f, 0, 0),
            3 => Lathe(8, (0.34f, 0), (0.4f, 0.35f), (0.38f, 0.7f), (0, 0.7f)).Paint(Palette.Rope * 0.8f, Palette.Rope).Mottle(0.06f)
                + Band(0.41f, 0.35f, Colors.DarkWood),
            _ => Solid(f, Box(0.8f, 0.7f, 0.6f, 0.04f)) + (Edge(f, Surfaces.Panel(0.6f, 0.22f)) + Gem(0.05f).Up(0.11f).When(f.Level >= 6))
                .Move(0, 0.14f, -0.31f).Repeat(2, 0, 0.28f, 0)
                + Surfaces.Teeth(0.76f, 0.16f, 0.1f).Move(0, 0.04f, -0.305f).Paint(Stock.Dye(f)),
        };
        // Level 3 has a flat lid at 0.705 in place of the deck at 0.79, so the gourd stands at 0.7
        // there and at 0.8 otherwise.
        return body + Deck(f, 0.9f, 0.7f, 0.79f).When(f.Level != 3) + Disc(0.36f, 8).Up(0.705f).Paint(Colors.DarkWood).When(f.Level == 3)
            + Gourd(Colors.Blossom(f.Level)).Scale(0.8f).Move(0.3f, f.Level == 3 ? 0.7f : 0.8f, 0.2f)
            + Herbs(Healing).Move(-0.3f, 0.7f, -0.31f).When(f.Level % 2 == 0);
    }

    /// <summary>
    /// Pelts and cushions are lifted by the height of the seat below them. At level 3 the 0.4 legs
    /// run 0.02 into a seat that starts at 0.38.
    /// </summary>
    public override Shape Stool(Finish f) => f.Level switch
    {
        1 => Solid(f, Cylinder(0.24f, 0.42f, 6)),
        // A hide stretched over a hollow log, like a drum.
        2 => Solid(f, Lathe(7, (0.23f, 0), (0.17f, 0.2f), (0.25f, 0.4f), (0, 0.4f))) + Disc(0.23f, 7).Up(0.405f).Paint(Hide) + Band(0.255f, 0.37f, Hide)
            + Band(0.18f, 0.2f, Palette.Rope),
        3 => Post(f, 0.4f, 0.05f).Ring(3, 0.17f) + Solid(f, Cylinder(0.27f, 0.07f, 7).Up(0.38f)) + Pelt(0.42f, 0.46f, Stock.Dye(f)).Up(0.45f),
        // A carved drum in stone, bone and turquoise: a cushion, then a hide, tusk feet and a jewel are added.
        _ => Solid(f, Lathe(7, (0.26f, 0), (0.17f, 0.2f), (0.26f, 0.42f), (0, 0.42f))) + Band(0.2f, 0.2f, Stock.Trim(f))
            + (f.Level == 4 ? Dome(0.24f, 7).Scale(1, 0.3f, 1).Up(0.42f).Paint(Stock.Dye(f)) : Pelt(0.44f, 0.5f, Stock.Dye(f)).Up(0.42f))
            + Fang(0.22f).TurnY(90).Move(0, 0, -0.24f).Ring(3).When(f.Level >= 6) + Gem(0.04f).Move(0, 0.2f, -0.2f).When(f.Level >= 7),
    };

    /// <summary>From a pot of leaves by way of gourds and a stone mortar to a turquoise bowl of potion on a bone tray.</summary>
    public override Shape Cup(Finish f)
    {
        Color potion = Color.Mix(Healing, Color.White, 0.3f);
        Shape leaves = Many(5, i => Surfaces.Cutout((0, 0), (-0.04f, 0.09f), (0, 0.18f), (0.04f, 0.09f)).TwoSided().TurnX(-20).TurnY(i * 72))
            .Paint(Healing * 0.8f, Healing);
        // What stands on a tray is raised by the tray's thickness: 0.05 for the three gourds at
        // level 6, 0.03 for the bowl and gourds of the last case.
        return f.Level switch
        {
            1 => Shell(7, (0.06f, 0), (0.15f, 0.07f), (0.16f, 0.13f), (0.13f, 0.13f)).Paint(Bark * 0.8f, Bark)
                + Disc(0.13f, 7).Up(0.1f).Paint(Healing * 0.7f) + leaves.Up(0.1f),
            2 => Gourd(Hide) + leaves.Scale(0.6f).Move(0.16f, 0, 0.04f),
            3 => Lathe(7, (0.2f, 0), (0.2f, 0.05f), (0.1f, 0.07f), (0, 0.05f)).Jitter(0.01f).Paint(RiverStone * 0.85f, RiverStone)
                + Sphere(0.07f, 5).Move(0.03f, 0.1f, 0).Paint(RiverStone * 1.1f)
                + Many(3, i => Surfaces.Cutout((0, 0), (-0.04f, 0.09f), (0, 0.16f), (0.04f, 0.09f)).TurnX(-80).Move(-0.1f, 0.06f, 0.02f)
                    .TurnY(i * 40)).Paint(Healing),
            4 => Gourd(Moss) + Gourd(Hide).Scale(0.7f).Move(0.16f, 0, 0.06f),
            5 => Bowl(f, 0.14f, 0.12f, 7) + Gourd(Ochre).Scale(0.7f).Move(0.18f, 0, 0.05f),
            6 => Solid(f, Box(0.44f, 0.05f, 0.2f)) + Many(3, i => Gourd(Colors.Blossom(i)).Scale(0.65f).Move(i * 0.14f - 0.14f, 0.05f, 0)),
            7 => Statuary.Skull().Scale(0.28f).Move(0, 0.12f, 0) + Disc(0.06f, 5).Up(0.2f).Paint(potion).Glow(0.3f)
                + Gourd(Turquoise).Scale(0.6f).Move(0.17f, 0, 0.05f),
            _ => Inlay(Cylinder(0.24f, 0.03f, 9)) + Bowl(f, 0.13f, 0.14f, 8).Up(0.03f) + Gem(0.05f).Move(0, 0.1f, -0.14f)
                + Gourd(Palette.Bone).Scale(0.6f).Move(0.17f, 0.03f, 0.08f) + Gourd(Turquoise).Scale(0.5f).Move(-0.17f, 0.03f, 0.07f),
        };
    }

    /// <summary>A frame on posts with its bedding; the head end grows a screen and the frame bone tusks.</summary>
    private Shape Cot(Finish f, Color blanket)
    {
        // The slab starts at 0.36, sunk 0.02 into the deck so that no gap shows, and its thickness
        // is worked back from Mattress. At level 1 it stops 0.05 short of that height to leave
        // room for the leaves, later 0.02 short for the pelt, which alone takes the blanket
        // colour.
        Shape bedding = f.Level == 1
            ? Slab(1.15f, Mattress - 0.38f - 0.03f, 2.25f, 0.07f).Jitter(0.03f).Up(0.36f).Paint(Color.Mix(Palette.Straw, Leaf, 0.35f), 0.1f)
                + Many(4, i => LeafPlate().Scale(2.2f, 1, 2).TurnY(80 + i * 30).Move(Noise.Signed(i) * 0.2f, Mattress - 0.035f, i * 0.5f - 0.8f))
            : Slab(1.15f, Mattress - 0.38f, 2.25f, 0.07f).Up(0.36f).Paint(Colors.Linen * 0.9f) + Pelt(1.25f, 1.5f, blanket).Move(0, Mattress - 0.02f, -0.4f);
        // The deck is deeper than wide, so in the Rough grade Deck swaps its sides and the sticks
        // run from head to foot. The screen grows with the level, from 0.8 + 3 * 0.08 = 1.04 at
        // level 3.
        return Posts(f, 1.15f, 2.2f, 0.3f, 0.07f) + Deck(f, 1.35f, 2.45f, 0.38f) + bedding
            + Slab(0.7f, 0.13f, 0.38f, 0.06f).Move(0, Mattress - 0.04f, 0.88f).Paint(f.Level >= 4 ? Hide : Colors.Linen * 0.95f).When(f.Level >= 2)
            + Screen(f, 1.3f, 0.8f + f.Level * 0.08f).Move(0, 0, 1.22f).When(f.Level >= 3)
            + (Fang(0.9f).TurnY(-90).Move(0.7f, 0, -1.2f) + Fang(0.9f).TurnY(-90).Move(-0.7f, 0, -1.2f)).When(f.Grade >= Grade.Marble)
            + Many(3, i => Gem(0.07f).Move(i * 0.3f - 0.3f, 1.1f, 1.14f)).When(f.Grade == Grade.Gold);
    }

    /// <summary>A hide stretched over the head of the bed on two poles, so that the sleeper is seen.</summary>
    private Shape Canopy(Finish f) => Post(f, 2.2f, 0.06f).Move(0.66f, 0, 1.25f).MirrorX()
        + Sheet(2, 2, (u, v) => new Vector3((u - 0.5f) * 1.5f, 2.1f - v * 0.25f - MathF.Sin(u * MathF.PI) * 0.08f, 1.3f - v * 0.8f)).TwoSided()
            .Paint(Stock.Dye(f) * 0.8f, Stock.Dye(f)).Sway(p => 0.15f * (1.3f - p.Z))
        + Crest().Move(0, 2.5f, 1.2f).When(f.Grade == Grade.Gold);
}
