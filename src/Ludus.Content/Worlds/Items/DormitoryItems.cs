/*
 * Builds a desk, a wardrobe, a weapon rack and a candlestick from a Finish, adding or replacing
 * parts by level up to the crest at level 6. The candlestick comes in two halves: Candlestick
 * gives the solid Shape and Flames the nodes that burn on it. Both place their parts by Wicks and
 * StemHeight, so they must be given the same Finish for the flames to meet the candles.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>A gladiator's own furniture.</summary>
internal static class DormitoryItems
{
    /// <summary>
    /// Wicks gives the foot of each candle, not its tip. Candlestick makes the wax this high and
    /// Flames lifts each flame by the same amount.
    /// </summary>
    private const float WaxHeight = 0.26f;

    /// <summary>1.3 x 1.3.</summary>
    public static Shape Desk(Finish f)
    {
        // Each branch must end its top at about 0.8, because the things on the desk are set at
        // 0.81 whatever the level.
        Shape table = f.Level switch
        {
            1 => f.Leg(0.7f, 0.3f) + f.Top(0.95f, 0.8f, 0.8f),
            2 or 3 => f.Legs(0.9f, 0.8f, 0.7f) + f.Top(1.15f, 1.05f, 0.8f),
            4 => f.Plinth(0.36f, 0.68f, 0.9f).Row(2, 0.75f) + f.Top(1.25f, 1.1f, 0.8f),
            _ => f.Leg(0.7f, 0.22f) + f.Body(Cylinder(0.66f, 0.1f, 10).Up(0.7f)) + Disc(0.54f, 10).Up(0.81f).Paint(f.Dye),
        };
        Shape scroll = Tile(0.44f, 0.34f).Up(0.01f).Paint(f.Colors.Linen) + Props.Log(0.045f, 0.4f, f.Colors.Linen * 0.9f).TurnY(90).Row(2, 0.46f).Up(0.045f);
        // Three stacks, 0.08, 0.14 and 0.2 high, stand 0.09 from their centre at 120 degrees,
        // which keeps them about 0.156 apart, just over their width of 0.14.
        Shape coins = Finish.Gilt(Many(3, i => Cylinder(0.07f, 0.08f + i * 0.06f, 5).Move(0, 0, 0.09f).TurnY(i * 120)));
        // The jug gives way at level 6 to a double-sized goblet under the crest, in nearly the
        // same place.
        return table + (Finish.Goblet(f.Level < 4 ? f.Colors.Clay : Palette.Gold).Move(-0.28f, 0, 0.22f)
            + Finish.Jug(f.Dye).Move(0.05f, 0, 0.32f).When(f.Level is > 1 and < 6)
            + scroll.TurnY(15).Move(-0.08f, 0, -0.2f).When(f.Level >= 3) + coins.Move(0.38f, 0, -0.1f).When(f.Level >= 5)
            + (Finish.Goblet(Palette.Gold).Scale(2) + f.Crest().Scale(0.55f).Up(0.7f)).Move(0.15f, 0, 0.28f).When(f.Level == 6)).Up(0.81f);
    }

    /// <summary>1.5 x 0.8: a crate, a chest, open shelves and then ever taller presses.</summary>
    public static Shape Wardrobe(Finish f)
    {
        if (f.Level == 1)
            return f.Colors.Crate(0.7f).Move(0.25f, 0, 0) + f.Colors.Sack().Scale(0.75f).Move(-0.42f, 0, 0);
        if (f.Level == 2)
        {
            Shape chest = Extrude(1, (-0.33f, 0), (0.33f, 0), (0.33f, 0.55f), (0.17f, 0.75f), (-0.17f, 0.75f), (-0.33f, 0.55f)).TurnY(90);
            // The iron bands are thin slices of the chest's own outline, scaled slightly higher
            // and deeper so that they stand out from the body.
            return f.Body(chest.Scale(1.25f, 1, 1)) + chest.Scale(0.1f, 1.03f, 1.06f).Row(2, 0.8f).Paint(Palette.Iron)
                + Finish.Gilt(Box(0.14f, 0.18f, 0.06f).Move(0, 0.38f, -0.34f));
        }

        if (f.Level == 3)
        {
            // Shelves lie at 0.1, 0.78 and 1.46. The six boxes fill the lower two, three to a row:
            // i % 3 gives the column and the whole-number i / 3 the row, with 0.17 being the lower
            // shelf's upper face.
            return f.Trim(Box(0.08f, 1.5f, 0.6f).Row(2, 1.25f))
                + f.Body(Box(1.25f, 1.45f, 0.05f).Move(0, 0, 0.28f) + Box(1.35f, 0.07f, 0.62f).Up(0.1f).Repeat(3, 0, 0.68f, 0))
                + Many(6, i => Box(0.3f, 0.16f + Noise.Value(i) * 0.2f, 0.45f).Move((i % 3 - 1) * 0.37f, 0.17f + i / 3 * 0.68f, -0.05f)
                    .Paint(f.Colors.Blossom(i)));
        }

        float height = 0.8f + f.Level * 0.2f;
        Shape door = f.Trim(Surfaces.RoundHead(0.52f, height - 0.45f)) + Surfaces.RoundHead(0.4f, height - 0.58f).Move(0, 0.06f, -0.01f).Paint(f.Dye)
            + Finish.Gilt(Box(0.06f, 0.14f, 0.06f).Move(-0.17f, height * 0.3f, -0.03f));
        // The plinth's body is 0.62 deep, so its front is at z = -0.31 and the doors at -0.32 lie
        // just before it. Mirroring brings both handles to the middle, 0.13 either side.
        return f.Plinth(1.45f, height, 0.78f) + door.Move(0.3f, 0.22f, -0.32f).MirrorX()
            + (f.Board(1.1f, 0.4f) + f.Finial().Move(0.62f, 0, 0).MirrorX()).Move(0, height, -0.22f).When(f.Level >= 5)
                + f.Crest().Scale(0.85f).Move(0, height + 0.55f, -0.32f).When(f.Level == 6);
    }

    /// <summary>1.9 x 0.7, with one more weapon at each level.</summary>
    public static Shape WeaponRack(Finish f)
    {
        float width = 0.8f + f.Level * 0.15f, height = 0.9f + f.Level * 0.1f;
        // Level 1 has two weapons and level 4 reaches five, one for each kind that Weapon tells
        // apart; a higher cap would only repeat the last kind.
        int weapons = Math.Min(f.Level + 1, 5);
        // Weapons stand in the middle of equal shares of the width: at level 1, two at x = -0.2
        // and 0.2. Each is tilted about its foot before it is moved, so it leans back towards the
        // rails.
        return (f.Leg(height, 0.08f) + f.Finial().Up(height).When(f.Level >= 4)).Move(width / 2, 0, 0.15f).MirrorX()
            + f.Trim(Box(width, 0.09f, 0.09f).Move(0, 0.3f, 0.15f).Repeat(2, 0, height - 0.5f, 0))
            + Many(weapons, i => Weapon(f, i).TurnX(8).Move(((i + 0.5f) / weapons - 0.5f) * (width - 0.15f), 0.05f, -0.1f))
            + Props.Shield(0.34f, f.Dye).TurnX(18).Move(0.35f, 0.36f, -0.3f).When(f.Level >= 3) + f.Top(width + 0.25f, 0.65f, 0.12f).When(f.Level >= 4)
            + f.Board(width - 0.2f, height + 0.5f).Move(0, 0, 0.27f).When(f.Level >= 5) + f.Crest().Move(0, height + 0.75f, 0.18f).When(f.Level == 6);
    }

    /// <summary>0.6 x 0.6.</summary>
    public static Shape Candlestick(Finish f) => f.Leg(StemHeight(f), f.Level == 1 ? 0.2f : 0.09f) + f.Plinth(0.5f, 0.2f, 0.5f).When(f.Level >= 2)
        + f.Crest().Scale(0.6f).Move(0, 1, -0.14f).When(f.Level == 6)
        + Group(Wicks(f).Select(wick => f.Trim(Tube(4, 0.03f, new(0, StemHeight(f) - 0.2f, 0), wick with { Y = StemHeight(f) - 0.1f }, wick)
            .When(wick.X != 0 || f.Level > 1) + Cone(0.04f, 0.06f, 5, 0.11f).Move(wick))
            + Cylinder(0.05f, WaxHeight, 5).Move(wick).Paint(Palette.Bone).Glow(0.3f)));

    /// <summary>Only the first flame casts light, which reaches further with every level.</summary>
    public static IEnumerable<Node> Flames(Finish f) => Wicks(f).Select((wick, i) =>
        (i == 0 ? Fires.LitFlame(0.28f, 4 + f.Level * 0.3f) : Fires.Flame("Flame", 0.24f)).At(wick + Vector3.UnitY * WaxHeight));

    private static float StemHeight(Finish f) => 0.35f + f.Level * 0.19f;

    private static IEnumerable<Vector3> Wicks(Finish f)
    {
        int count = Math.Clamp(f.Level - 1, 1, 5);
        // Candles are centred 0.19 apart and drop towards the sides: level 4 has three, at x =
        // -0.19, 0 and 0.19, the middle one 0.2 above the stem and the others about 0.11. A lone
        // candle sits right on the stem. The order matters, since Flames gives its light to the
        // first, at the lowest x.
        return Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * 0.19f)
            .Select(x => new Vector3(x, StemHeight(f) + (count > 1 ? 0.2f - MathF.Abs(x) * 0.45f : 0), 0));
    }

    /// <summary>
    /// Each weapon is built upwards from y = 0, where the rack sets its foot; kind 2 stands on its
    /// point. Level 1 uses only kinds 0 and 1, both plain wood there.
    /// </summary>
    private static Shape Weapon(Finish f, int kind)
    {
        Shape Metal(Shape shape) => shape.Paint(f.Level == 6 ? Palette.Gold.Lighter(0.4f) : Finish.Steel).Shine();
        Shape Haft(float length) => Cylinder(0.035f, length, 4).Paint(f.Colors.Wood);
        return kind switch
        {
            0 => f.Level == 1 ? Haft(1.5f) : f.Colors.Spear(1.5f),
            1 => Cone(0.04f, 1.05f, 5, 0.12f).Paint(f.Colors.Wood),
            2 => Metal(Extrude(0.04f, (0, 0), (0.08f, 0.18f), (0.07f, 0.95f), (-0.07f, 0.95f), (-0.08f, 0.18f)))
                + Finish.Gilt(Box(0.3f, 0.06f, 0.07f).Up(0.95f)) + Haft(0.25f).Up(1),
            3 => Haft(1.45f) + Metal(Extrude(0.05f, (0, 0.06f), (0.22f, 0.18f), (0.22f, -0.18f), (0, -0.06f)).MirrorX().Up(1.28f)),
            _ => Haft(1.5f) + Metal(Box(0.3f, 0.05f, 0.05f) + Cone(0.04f, 0.36f, 3).Row(3, 0.13f)).Up(1.5f),
        };
    }
}
