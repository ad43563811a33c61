/*
 * Builds the tribal dormitory pieces, which have six levels each. Desk, Wardrobe and Idol choose a
 * base by level and add to it. Candlestick and Flames are built in separate calls, one for the
 * mesh and one for the nodes beside it, and meet only because both take their positions from
 * Lamps, which in turn rests on Stem. WeaponRack sets up the frame and gives Weapon to Weapons as
 * the function that makes each kind.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>A jungle gladiator's stump table, baskets and chests, club rack, skull lamp and carved idol.</summary>
internal sealed partial class TribalFurniture
{
    /// <summary>
    /// How far a flame burns above its lamp's point. Flames uses it for clay pots and skulls alike,
    /// so a lamp that changes height needs this to follow.
    /// </summary>
    private const float WaxHeight = 0.2f;

    public override Shape Desk(Finish f)
    {
        Shape table = f.Level switch
        {
            1 => Solid(f, Cylinder(0.42f, 0.8f, 8)) + Disc(0.38f, 8).Up(0.805f).Paint(Palette.Rope.Lighter(0.2f)),
            2 or 3 => Posts(f, 0.9f, 0.8f, 0.72f) + Deck(f, 1.15f, 1.05f, 0.8f),
            4 => Solid(f, Slab(0.45f, 0.68f, 0.9f, 0.06f).Jitter(0.02f)).Row(2, 0.7f) + Deck(f, 1.25f, 1.1f, 0.8f),
            _ => Bone(f, 0.7f, 0.2f) + Deck(f, 1.2f, 1.1f, 0.8f),
        };
        Shape bark = Tile(0.44f, 0.34f).Up(0.01f).Paint(Hide) + Many(3, i => Tile(0.32f, 0.02f).Move(0, 0.014f, i * 0.08f - 0.08f)).Paint(Colors.DarkWood);
        Shape beads = Many(7, i => Sphere(0.035f, 4).Move(0, 0.03f, 0.13f).TurnY(i * 51)).Paint(Turquoise).Shine();
        // Everything on the desk is built from zero and raised to 0.81 at the end, just above the
        // top at 0.8. The pot stops at level 5 because the skull of level 6 stands in nearly the
        // same place.
        return table + (Gourd(Colors.Clay).Move(-0.28f, 0, 0.22f) + Props.Pot(0.1f, Colors.Clay, Colors.Water).Move(0.1f, 0, 0.32f).When(f.Level is > 1 and < 6)
            + bark.TurnY(15).Move(-0.08f, 0, -0.2f).When(f.Level >= 3) + beads.Move(0.35f, 0, -0.15f).When(f.Level >= 5)
            + (Statuary.Skull().Scale(0.42f).Up(0.2f) + Crest().Scale(0.5f).Up(0.62f)).Move(0.2f, 0, 0.3f).When(f.Level == 6)).Up(0.81f);
    }

    public override Shape Wardrobe(Finish f)
    {
        if (f.Level == 1)
        {
            Shape bundle = Ellipsoid(0.38f, 0.26f, 0.3f, 6).Jitter(0.03f).Up(0.24f).Paint(Hide * 0.8f, Hide) + Box(0.07f, 0.5f, 0.62f).Paint(Palette.Rope);
            return bundle.Move(-0.35f, 0, 0) + Lathe(7, (0.22f, 0), (0.3f, 0.4f), (0.26f, 0.75f), (0, 0.78f)).Paint(Palette.Rope * 0.75f, Palette.Rope)
                .Mottle(0.08f).Move(0.35f, 0, 0.05f)
                + Band(0.29f, 0.55f, Colors.DarkWood).Move(0.35f, 0, 0.05f) + Fang(0.35f).Move(0.25f, 0.7f, -0.1f);
        }
        if (f.Level == 2)
        {
            // Boxes 0.15 high at steps of 0.16 leave thin gaps that read as woven bands. The
            // topmost ends at 0.48 + 0.15 = 0.63, so the pelt at 0.64 lies just on it.
            Shape weave = Many(4, i => Box(1.32f, 0.15f, 0.62f).Up(i * 0.16f).Paint(Palette.Rope * (i % 2 == 0 ? 0.8f : 0.95f)));
            return weave + Posts(f, 1.3f, 0.6f, 0.66f, 0.05f) + Pelt(0.9f, 1.5f, Hide).TurnY(90).Move(0, 0.64f, 0)
                + Fang(0.3f).TurnY(90).Move(0, 0.66f, -0.3f).Row(2, 0.5f);
        }

        if (f.Level == 3)
        {
            // Shelves lie at 0.15, 0.77 and 1.39. The remainder of i gives the column and the
            // whole division the row, so i = 4 lands in the middle of the second shelf at 0.16 +
            // 0.62 = 0.78; the top shelf stays empty.
            return Post(f, 1.5f, 0.06f).Move(0.65f, 0, 0.25f).MirrorX().MirrorZ() + Many(3, i => Deck(f, 1.4f, 0.6f, 0.15f + i * 0.62f))
                + Many(5, i => Box(0.3f, 0.16f + Noise.Value(i) * 0.18f, 0.4f).Move((i % 3 - 1) * 0.4f, 0.16f + i / 3 * 0.62f, 0).Paint(Colors.Blossom(i)));
        }

        // Only levels 4 to 6 get here, with heights of 1.6, 1.8 and 2.
        float height = 0.8f + f.Level * 0.2f;
        // The sines give the cloth its lean and folds. The sway weakens upwards from the hem: at
        // level 4 it falls from 0.1 to 0.025 at the upper edge, 1.2 above the hem.
        Shape curtain = Sheet(2, 2, (u, v) => new Vector3((u - 0.5f) * 0.62f + MathF.Sin(v * 5) * 0.02f, v * (height - 0.4f),
            MathF.Sin(u * 9) * 0.03f)).TwoSided()
            .Paint(Stock.Dye(f) * 0.8f, Stock.Dye(f)).Sway(p => 0.1f * (1 - p.Y / height));
        // Raised by 0.2, the curtain ends 0.2 below the top. It hangs at z = -0.37, in front of
        // the body's face at -0.35, and its mirrored twin leaves a narrow gap in the middle.
        return Solid(f, Box(1.4f, height - 0.12f, 0.7f, 0.05f)) + Deck(f, 1.5f, 0.8f, height) + curtain.Move(0.34f, 0.2f, -0.37f).MirrorX()
            + Screen(f, 1.3f, 0.5f).Move(0, height, 0.2f).When(f.Level >= 5) + Totem(f, 1.2f).Scale(0.8f).Move(0, height, 0.02f).When(f.Level == 6);
    }

    public override Shape WeaponRack(Finish f)
    {
        (float width, float height) = RackSize(f);
        // The two bars lie at 0.3 and at height - 0.2, as the second is the first raised by height
        // - 0.5. All parts follow RackSize, so the frame grows without further changes here.
        return Post(f, height, 0.07f).Move(width / 2, 0, 0.15f).MirrorX()
            + Rod(new(-width / 2, 0.3f, 0.15f), new(width / 2, 0.3f, 0.15f), 0.05f, 4).Repeat(2, 0, height - 0.5f, 0).Paint(Bamboo)
            + Statuary.Skull().Scale(0.3f).Move(width / 2, height + 0.08f, 0.15f).MirrorX().When(f.Level >= 4)
            + Weapons(f, kind => Weapon(f, kind))
            + Lathe(8, (0, 0), (0.34f, 0.02f), (0.3f, 0.08f), (0, 0.1f)).Scale(0.8f, 1, 1.3f).TurnX(-72).Paint(Stock.Dye(f))
                .Move(0.35f, 0.36f, -0.32f).When(f.Level >= 3)
            + Deck(f, width + 0.25f, 0.65f, 0.12f).When(f.Level >= 4) + Screen(f, width - 0.2f, height + 0.4f).Move(0, 0, 0.3f).When(f.Level >= 5)
            + Crest().Move(0, height + 0.7f, 0.2f).When(f.Level == 6);
    }

    /// <summary>From a torch on a stick by way of a clay lamp and a skull on a pole to a turquoise-studded bone lamp stand.</summary>
    public override Shape Candlestick(Finish f)
    {
        float stem = Stem(f);
        Shape lamps = Group(Lamps(f).Select(lamp => (f.Level >= 4 ? Statuary.Skull().Scale(0.26f).Up(0.08f)
            : Props.Pot(0.1f, Colors.Clay, Palette.Soot)).Move(lamp)));
        // The arms run from the stem to each lamp but the first, which sits on the stem itself.
        // With a single lamp the count is 0 and no arm is made.
        return (f.Level == 1 ? Solid(f, Cone(0.1f, stem, 5, 0.06f)) + Plants.Rock(0.2f, RiverStone, 2) : Post(f, stem, 0.07f))
            + Solid(f, Cylinder(0.25f, 0.12f, 6)).When(f.Level >= 2)
            + Many(Lamps(f).Count() - 1, i => Rod(new(0, stem - 0.15f, 0), Lamps(f).ElementAt(i + 1) - Vector3.UnitY * 0.02f, 0.025f, 4)).Paint(Colors.DarkWood)
            + lamps + Crest().Scale(0.45f).Move(0, stem + 0.5f, -0.1f).When(f.Level == 6);
    }

    /// <summary>
    /// The first lamp must stay the one on the stem, since index 0 gets the flame that casts light.
    /// Its reach grows from 4.3 at level 1 to 5.8 at level 6.
    /// </summary>
    public override IEnumerable<Node> Flames(Finish f) => Lamps(f).Select((lamp, i) =>
        (i == 0 ? Fires.LitFlame(0.26f, 4 + f.Level * 0.3f) : Fires.Flame("Flame", 0.22f)).At(lamp + Vector3.UnitY * WaxHeight));

    /// <summary>Carved idols that grow a face, a skull, stone, bone and turquoise.</summary>
    public override Shape Idol(Finish f) => f.Level switch
    {
        1 => Solid(f, Cylinder(0.28f, 0.9f, 6)) + (Surfaces.Panel(0.1f, 0.08f).Move(0.08f, 0.6f, 0).MirrorX() + Surfaces.Panel(0.2f, 0.05f).Up(0.42f))
            .Move(0, 0, -0.285f).Paint(Palette.Soot),
        2 => Post(f, 1.4f, 0.07f) + Statuary.Skull().Scale(0.75f).Move(0, 1.45f, -0.05f) + Plants.Rocks(0.3f, RiverStone, 1),
        3 => Totem(f, 1.6f).Scale(1.2f) + Pelt(0.5f, 0.7f, Hide).TurnX(-90).Move(0, 1.3f, -0.3f),
        4 => Solid(f, Slab(0.7f, 0.3f, 0.7f, 0.06f).Jitter(0.02f)) + Statuary.TotemFace(RiverStone, Ochre, hasBeak: false).Up(0.3f)
            + Fang(1).Move(-0.4f, 0.2f, -0.1f).MirrorX(),
        5 => Solid(f, Slab(0.7f, 0.25f, 0.7f, 0.06f)) + Many(2,
            i => Statuary.TotemFace(i == 0 ? Palette.Bone : Colors.Wood, Stock.Dye(f), hasBeak: i == 1).Scale(0.72f).Move(0, 0.25f + i * 0.72f, 0.1f)),
        _ => Inlay(Slab(0.75f, 0.25f, 0.75f, 0.06f)) + Many(2,
            i => Statuary.TotemFace(Palette.Bone, Turquoise, hasBeak: i == 1).Scale(0.72f).Move(0, 0.25f + i * 0.72f, 0.1f))
            + Extrude(0.1f, (0.3f, 0), (0.3f, 0.4f), (0.78f, 0.7f), (0.7f, 0.35f), (0.58f, 0.3f), (0.5f, 0.05f)).MirrorX().Up(1.3f)
                .Paint(Turquoise, Color.Rgb(0xD9532C)) + Gem(0.08f).Move(0, 0.9f, -0.34f),
    };

    /// <summary>
    /// Gives 0.68 at level 1 and 1.58 at level 6.
    /// </summary>
    private static float Stem(Finish f) => 0.5f + f.Level * 0.18f;

    private static IEnumerable<Vector3> Lamps(Finish f)
    {
        // Levels 1 and 2 have one lamp, level 3 has two, and level 4 and above have three.
        int count = Math.Clamp(f.Level - 1, 1, 3);
        float stem = Stem(f);
        // The centre comes first, then left and right, 0.2 lower. Candlestick's arms and the lit
        // flame both depend on this order.
        return Enumerable.Range(0, count).Select(i => i == 0 ? new Vector3(0, stem, 0) : new Vector3(i == 1 ? -0.24f : 0.24f, stem - 0.2f, 0));
    }

    private Shape Weapon(Finish f, int kind)
    {
        Shape Haft(float length) => Cylinder(0.035f, length, 4).Paint(Colors.Wood);
        // Used by kinds 1 and 2 only: grey at first, bone at levels 4 and 5, turquoise at 6.
        Color blade = f.Level == 6 ? Turquoise : f.Level >= 4 ? Palette.Bone : Color.Rgb(0x5A5F66);
        // Each weapon stands upright from its foot at zero, and heads are raised by about the
        // length of their haft, so the two lengths must change together. Kinds above 3 all give
        // the fang on a haft.
        return kind switch
        {
            0 => Cone(0.05f, 1.1f, 5, 0.13f).Paint(Bark, Colors.Wood)
                + Many(4, i => Cone(0.03f, 0.08f, 3).TurnZ(90).Move(0.12f, 0.8f + i * 0.07f, 0).TurnY(i * 90)).Paint(Palette.Bone).When(f.Level >= 3),
            1 => Haft(1.5f) + Cone(0.05f, 0.22f, 4).Up(1.5f).Paint(blade).Shine(0.5f),
            2 => Haft(1.1f) + Extrude(0.05f, (0, 0.06f), (0.2f, 0.2f), (0.24f, -0.05f), (0, -0.06f)).Up(1).Paint(blade).Shine(0.5f),
            3 => Rod(new(0, 0, 0), new(0, 1.4f, 0), 0.03f, 4).Paint(Bamboo) + Band(0.04f, 1.2f, Stock.Dye(f)),
            _ => Haft(1.3f) + Fang(0.35f).Up(1.28f) + Band(0.045f, 1.25f, Turquoise),
        };
    }
}
