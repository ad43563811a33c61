/*
 * Builds the furniture of a gladiator's room, whose forms change by level and reach their last
 * stage, with a crest, at level 6. Wardrobe has a separate construction for each of its first
 * three levels and a cupboard that grows with the level after that. Candlestick and Flames both
 * take their positions from Wicks, which in turn rests on Stem, so that the lamps and the fires
 * above them stay together. WeaponRack leaves the placing to Weapons and supplies only the shape
 * for each kind through Weapon. Cat serves two of the idols.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>A desert gladiator's tray table, chest and arched press, scimitar rack, oil lamps and little obelisks and sphinxes.</summary>
internal sealed partial class DesertFurniture
{
    /// <summary>
    /// Raises each flame above its wick point; only Flames uses it, so the lamps don't move when it
    /// changes.
    /// </summary>
    private const float WickHeight = 0.16f;

    public override Shape Desk(Finish f)
    {
        // Each table has its surface at 0.8, the round one with a cloth at 0.805, because
        // everything on it is lifted together by 0.81 below.
        Shape table = f.Level switch
        {
            1 => Solid(f, Cylinder(0.42f, 0.8f, 7)) + Many(3, i => Band(0.45f, 0.15f + i * 0.22f, Palm * 0.75f, 7)),
            2 or 3 => Legs(f, 0.9f, 0.8f, 0.72f) + Top(f, 1.15f, 1.05f, 0.8f),
            4 => Block(f, 1.1f, 0.72f, 0.9f) + Top(f, 1.25f, 1.1f, 0.8f),
            _ => Leg(f, 0.7f, 0.2f) + Solid(f, Cylinder(0.62f, 0.1f, 10).Up(0.7f)) + Inlay(Shell(10, (0.66f, 0.74f), (0.66f, 0.84f), (0.6f, 0.84f)))
                + Disc(0.56f, 10).Up(0.805f).Paint(Stock.Dye(f)),
        };
        // The rolls are lifted by their own radius of 0.045, so they rest on the table, and their
        // spacing of 0.46 sets them along the two ends of the 0.44 wide sheet.
        Shape scroll = Tile(0.44f, 0.34f).Up(0.01f).Paint(Colors.Linen) + Props.Log(0.045f, 0.4f, Colors.Linen * 0.9f).TurnY(90).Row(2, 0.46f).Up(0.045f);
        // The lantern is modelled hanging down to -0.47 from its origin, so lifting it by 0.47
        // makes it stand. At level 6 the small dome with its crest takes the place of the jar.
        return table + (Goblet(f).Move(-0.28f, 0, 0.22f) + Jar(Terracotta).Scale(0.6f).Move(0.05f, 0, 0.32f).When(f.Level is > 1 and < 6)
            + scroll.TurnY(15).Move(-0.08f, 0, -0.2f).When(f.Level >= 3) + Lantern().Up(0.47f).Move(0.38f, 0, -0.1f).When(f.Level >= 5)
            + (Onion(Palette.Gold).Scale(0.3f) + Crest().Scale(0.5f).Up(0.6f)).Move(0.15f, 0, 0.28f).When(f.Level == 6)).Up(0.81f);
    }

    public override Shape Wardrobe(Finish f)
    {
        if (f.Level == 1)
        {
            Shape basket = Lathe(7, (0.2f, 0), (0.26f, 0.5f), (0.22f, 0.72f), (0, 0.72f)).Paint(Palette.Rope * 0.8f, Palette.Rope)
                + Band(0.255f, 0.3f, Colors.Accent, 7)
                + Lathe(7, (0.25f, 0), (0.12f, 0.14f), (0, 0.16f)).Up(0.7f).Paint(Palm);
            return basket.Move(0.35f, 0, 0.05f) + basket.Scale(0.75f).Move(-0.15f, 0, 0.15f)
                + Props.Log(0.13f, 0.8f, Stock.Dye(f)).TurnY(20).Move(-0.32f, 0.13f, -0.2f);
        }
        if (f.Level == 2)
        {
            // The lid is a whole cylinder lying on its side and flattened to 0.45 of its height,
            // with its axis at the chest's top edge: the lower half is hidden in the chest and the
            // upper half rises about 0.16.
            return Solid(f, Box(1.3f, 0.6f, 0.7f, 0.04f)) + Solid(f, Cylinder(0.35f, 1.3f, 6).TurnZ(90).Scale(1, 0.45f, 1).Move(0.65f, 0.6f, 0))
                + Many(3, i => Box(0.06f, 0.62f, 0.72f).Move(i * 0.5f - 0.5f, 0, 0)).Paint(Brass).Shine(0.5f)
                    + Inlay(Box(0.14f, 0.18f, 0.06f).Move(0, 0.38f, -0.36f));
        }

        if (f.Level == 3)
        {
            // The jars fill two rows of three: i % 3 gives the column and the whole-number
            // division i / 3 the row. Jar 4 stands at x 0 and height 0.17 + 0.68 = 0.85, which is
            // the top of the second board (0.1 + 0.68 + 0.07).
            return Solid(f, Box(0.08f, 1.5f, 0.6f).Row(2, 1.25f) + Box(1.25f, 1.45f, 0.05f).Move(0, 0, 0.28f)
                + Box(1.35f, 0.07f, 0.62f).Up(0.1f).Repeat(3, 0, 0.68f, 0))
                + Many(6, i => Jar(Colors.Blossom(i)).Scale(0.5f + Noise.Value(i) * 0.3f).Move((i % 3 - 1) * 0.37f, 0.17f + i / 3 * 0.68f, -0.05f));
        }

        // This gives 1.6, 1.8 and 2.0 for levels 4 to 6. Doors, handles, dome and finials are all
        // placed from it.
        float height = 0.8f + f.Level * 0.2f;
        // The inner field lies 0.01 in front of the door's frame, and the door itself 0.01 in
        // front of the block, so that no two faces share a plane and flicker.
        Shape door = Surfaces.PointedHead(0.52f, height - 0.45f).Paint(Stock.Trim(f))
            + Surfaces.PointedHead(0.4f, height - 0.6f).Move(0, 0.06f, -0.01f).Paint(Stock.Dye(f))
            + Inlay(Box(0.05f, 0.12f, 0.05f).Move(-0.17f, height * 0.3f, -0.03f));
        return Block(f, 1.45f, height, 0.78f) + door.Move(0.32f, 0.2f, -0.4f).MirrorX()
            + Onion(f.Grade == Grade.Gold ? Palette.Gold : Stock.Trim(f)).Scale(0.5f).Up(height).When(f.Level >= 5)
            + Spire(f, 0.6f).Move(0.64f, height, -0.3f).MirrorX().When(f.Level >= 5) + Crest().Scale(0.7f).Move(0, height + 0.75f, -0.05f).When(f.Level == 6);
    }

    public override Shape WeaponRack(Finish f)
    {
        (float width, float height) = RackSize(f);
        // The rails lie at 0.3 and at height - 0.2, because the second is one step of height - 0.5
        // above the first.
        return Leg(f, height, 0.07f).Move(width / 2, 0, 0.15f).MirrorX()
            + Solid(f, Box(width, 0.08f, 0.08f).Move(0, 0.3f, 0.15f).Repeat(2, 0, height - 0.5f, 0))
            + Onion(Stock.Trim(f)).Scale(0.22f).Move(width / 2, height, 0.15f).MirrorX().When(f.Level >= 4)
            + Weapons(f, kind => Weapon(f, kind))
            + Props.Shield(0.32f, Stock.Dye(f)).TurnX(18).Move(0.35f, 0.34f, -0.3f).When(f.Level >= 3) + Top(f, width + 0.25f, 0.65f, 0.12f).When(f.Level >= 4)
            + Arch(f, width - 0.2f, height + 0.5f).Move(0, 0, 0.3f).When(f.Level >= 5) + Crest().Scale(0.8f).Move(0, height + 0.75f, 0.18f).When(f.Level == 6);
    }

    /// <summary>From a clay lamp on a stone by way of lamp stands to a golden tree of lamps.</summary>
    public override Shape Candlestick(Finish f)
    {
        float stem = Stem(f);
        // The spout sits at x 0.1 from the bowl's middle. Each lamp is therefore moved to its wick
        // less 0.1, which brings the spout, not the bowl, to the wick point.
        Shape lamp = Lathe(6, (0.05f, -0.06f), (0.12f, 0), (0.1f, 0.05f), (0, 0.05f)).Scale(1, 1, 0.7f)
            + Cone(0.04f, 0.1f, 4, 0.02f).TurnZ(90).Move(0.1f, 0, 0);
        Shape lamps = Group(Wicks(f).Select(wick => lamp.Paint(f.Level == 1 ? Terracotta : f.Grade == Grade.Gold ? Palette.Gold : Brass).Shine(0.5f)
            .Move(wick - new Vector3(0.1f, 0, 0))));
        return (f.Level == 1 ? Plants.Rock(0.33f, Sandstone, 4) : Leg(f, stem, 0.06f) + Solid(f, Cylinder(0.25f, 0.12f, 8)))
            + Many(Wicks(f).Count() - 1, i => Rod(new(0, stem - 0.15f, 0), Wicks(f).ElementAt(i + 1) - new Vector3(0.1f, 0.05f, 0), 0.02f, 4)).Paint(Brass)
            + lamps + Crest().Scale(0.45f).Move(0, stem + 0.55f, -0.1f).When(f.Level == 6);
    }

    /// <summary>
    /// Only the first flame is a LitFlame, with a value that rises from 4.3 at level 1 to 5.8 at
    /// level 6; the others are plain flames. The sequence is lazy, so going through it twice makes
    /// a second set of nodes.
    /// </summary>
    public override IEnumerable<Node> Flames(Finish f) => Wicks(f).Select((wick, i) =>
        (i == 0 ? Fires.LitFlame(0.22f, 4 + f.Level * 0.3f) : Fires.Flame("Flame", 0.2f)).At(wick + Vector3.UnitY * WickHeight));

    /// <summary>Little monuments: a carved block, an obelisk, a seated cat, a sphinx, a white obelisk and a golden falcon.</summary>
    public override Shape Idol(Finish f) => f.Level switch
    {
        1 => Solid(f, Box(0.5f, 0.9f, 0.4f, 0.04f).Taper(0.8f))
            + Surfaces.Cutout((0, 0.3f), (-0.12f, 0.55f), (0, 0.75f), (0.12f, 0.55f)).Move(0, 0, -0.17f).Paint(Palm * 0.7f),
        2 => Solid(f, Slab(0.6f, 0.25f, 0.6f, 0.04f) + Box(0.34f, 1.4f, 0.34f).Taper(0.6f).Up(0.25f))
            + Cone(0.15f, 0.2f, 4).TurnY(45).Up(1.65f).Paint(Brass).Shine(),
        3 => Solid(f, Slab(0.6f, 0.2f, 0.7f, 0.04f)) + Cat(Stock.Body(f) * 0.8f).Up(0.2f),
        4 => Solid(f, Slab(0.75f, 0.35f, 1, 0.06f)) + Statuary.Guardian(Sandstone, Terracotta).Scale(0.6f).Up(0.35f),
        5 => Block(f, 0.7f, 0.4f, 0.7f) + Solid(f, Box(0.36f, 1.6f, 0.36f).Taper(0.6f).Up(0.4f)) + Inlay(Cone(0.16f, 0.24f, 4).TurnY(45).Up(2))
            + Many(3, i => Surfaces.Cutout((0, 0), (-0.06f, 0.1f), (0, 0.2f), (0.06f, 0.1f)).Move(0, 0.65f + i * 0.35f, -0.175f + i * 0.018f)).Paint(Turquoise),
        _ => Block(f, 0.75f, 0.5f, 0.75f) + Inlay(Cat(Palette.Gold).Scale(1.1f).Up(0.5f)) + Crest().Scale(0.7f).Move(0, 1.45f, 0.1f),
    };

    /// <summary>
    /// Level 1 has a low stone instead of a stand; after that the stem grows from 0.86 at level 2
    /// to 1.58 at level 6.
    /// </summary>
    private static float Stem(Finish f) => f.Level == 1 ? 0.3f : 0.5f + f.Level * 0.18f;

    private static IEnumerable<Vector3> Wicks(Finish f)
    {
        // Levels 1 and 2 have one wick, and each further level adds one up to five.
        int count = Math.Clamp(f.Level - 1, 1, 5);
        float stem = Stem(f);
        // Dividing by 2f keeps the half, so even counts are centred too: two wicks lie at -0.1 and
        // 0.1. With several, the middle stands highest: at level 4 the stem is 1.22, so the wicks
        // at x -0.2, 0 and 0.2 are at 1.30, 1.40 and 1.30. A single wick sits right at the stem's
        // height.
        return Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * 0.2f)
            .Select(x => new Vector3(x, stem + (count > 1 ? 0.18f - MathF.Abs(x) * 0.5f : 0), 0));
    }

    /// <summary>A cat sitting upright and facing -z, about 0.85 high.</summary>
    private static Shape Cat(Color color) =>
        (Loft(7, (new(0, 0, 0.05f), 0.2f, 0.26f), (new(0, 0.35f, 0), 0.17f, 0.18f), (new(0, 0.55f, -0.03f), 0.1f, 0.1f))
            + Sphere(0.13f, 6).Move(0, 0.65f, -0.06f)
            + Cone(0.05f, 0.12f, 3).Move(0.07f, 0.74f, -0.05f).MirrorX()
                + Tube(4, 0.03f, new(0.1f, 0.03f, 0.25f), new(0.24f, 0.03f, 0.05f), new(0.2f, 0.03f, -0.12f)))
        .Paint(color * 0.85f, color).Shine(0.4f);

    private Shape Weapon(Finish f, int kind)
    {
        Shape Metal(Shape shape) => shape.Paint(f.Level == 6 ? Palette.Gold.Lighter(0.3f) : Finish.Steel).Shine();
        Shape Haft(float length) => Cylinder(0.035f, length, 4).Paint(Colors.Wood);
        // Every kind is built upwards from y 0, so the rack can place them alike; the curved blade
        // therefore stands on its point with the grip on top. Kinds beyond 3 give the mace.
        return kind switch
        {
            0 => Haft(1.5f) + Metal(Cone(0.05f, 0.25f, 4)).Up(1.5f),
            1 => Metal(Extrude(0.04f, (0, 0), (0.07f, 0.2f), (0.16f, 0.6f), (0.12f, 0.9f), (0.02f, 0.62f), (-0.05f, 0.2f)))
                + Inlay(Box(0.26f, 0.05f, 0.06f).Move(0.05f, 0.9f, 0)) + Haft(0.25f).Move(0.05f, 0.95f, 0),
            2 => Haft(1.2f) + Metal(Extrude(0.04f, (0, 0), (0.2f, 0.1f), (0.26f, 0.3f), (0.05f, 0.2f), (0, 0.3f))).Up(1.1f),
            3 => Tube(4, 0.025f, new(0, 0.1f, 0), new(0.14f, 0.75f, 0), new(0, 1.4f, 0)).Paint(Colors.DarkWood)
                + Rod(new(0, 0.1f, 0), new(0, 1.4f, 0), 0.006f, 3).Paint(Colors.Linen),
            _ => Haft(1.45f) + Metal(Shell(6, (0.02f, 0), (0.1f, 0.08f), (0.1f, 0.16f), (0, 0.24f))).Up(1.42f),
        };
    }
}
