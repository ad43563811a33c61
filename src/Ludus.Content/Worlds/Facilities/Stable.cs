/*
 * Builds the stable facility with both its states: a "Lock" plot that also holds a countdown and
 * hidden building works, and an "Unlock" stable, hidden at first, with its horses. StallX turns a
 * stall number into a position, and horses, posts, fences, straw and troughs all take their place
 * from it. Works reuses the finished stable's wall and post lines, so that what is half built
 * stands where LayOut later puts the whole. The back wall is at +z and the yard at -z.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>Six stalls under a narrow roof, with a yard before them.</summary>
internal static class Stable
{
    private const int Stalls = 6;
    private const float StallWidth = 2.8f;

    public static Node Build(Look look)
    {
        // Horses bought with coins fill the first stalls and the diamond horses take the rest,
        // numbered on from coinHorses. Were the family to hold three, the first diamond horse
        // would stand in stall 3. It must not exceed Stalls, or Enumerable.Range throws on a
        // negative count.
        int coinHorses = ItemFamily.Of(UpgradeItemType.CoinHorse).Count;
        return Markers.Facility("Stable", SitePlan.Stable).With(
            Scenery.Of(look, "Stable plot", Meadow).Visible("Lock")
                .With(Markers.Countdown().Hidden(), Scenery.Of(look, "Stable works", Works).Visible("blding").Hidden()),
            Scenery.Of(look, nameof(Stable), LayOut).Visible("Unlock").Hidden().With(
                new Node("CoinHorseRoot").With(Enumerable.Range(0, coinHorses).Select(i => Horse(People.Horses.Stabled(look.Index), i))),
                new Node("DiamondHorseRoot").With(Enumerable.Range(0, Stalls - coinHorses)
                    .Select(i => Horse(People.Horses.Stabled(look.Index, i), coinHorses + i))),
                new Node("Candle").With(Fires.Torch(look).At(-StallWidth * 2, -0.3f, 3.6f), Fires.Torch(look).At(StallWidth * 2, -0.3f, 3.6f)),
                Bursts.Opening()),
            Markers.EffectPoint());
    }

    /// <summary>
    /// Centres the row on zero: stall 0 is at -7 and stall 5 at 7. A half index gives the line
    /// between two stalls, so -0.5 is the outer side of the first, at -8.4.
    /// </summary>
    private static float StallX(float index) => (index - (Stalls - 1) / 2f) * StallWidth;

    private static Node Horse(Node horse, int stall) => new Node("Horse").At(StallX(stall), 0, 1.7f).Turned(180).With(horse, Markers.EffectPoint());

    /// <summary>
    /// The filter cuts a gap in the ring to leave a horseshoe. It must come before TurnX, because
    /// it tests z while the ring still lies flat.
    /// </summary>
    private static Shape Sign(Palette colors) => (Box(0.18f, 2.2f, 0.18f).Row(2, 1.9f).Paint(colors.DarkWood)
        + Box(2.4f, 1.4f, 0.16f, 0.05f).Move(0, 1, -0.12f).Paint(colors.Wood)
        + Torus(0.42f, 0.1f, 12, 4).Where((p, _) => p.Z < 0.28f).TurnX(-90).Move(0, 1.7f, -0.24f).Paint(Palette.Gold).Shine()).TurnY(30);

    /// <summary>The plot before the stable is built, with its sign and its timber waiting.</summary>
    private static void Meadow(Scenery set)
    {
        (Look look, Palette colors) = (set.Look, set.Colors);
        BuildingSite.Vacant(set, SitePlan.Stable);
        set.Add(Sign(colors).Scale(1.3f));
        set.Put(look.Fence(7.6f), -2, 4.2f);
        set.Put(look.Fence(3.8f), 7.6f, -0.5f, 90);
        set.Put(look.Fodder(), 4.4f, 3.2f);
        set.Put(colors.Stores(5), 2.2f, 3.6f);
        set.Put(Trough(look, colors.Water), -3, 3.2f);
        set.Put(Cart(look, colors.Woodpile().TurnY(90)), -5.4f, -1.8f, 120);
        set.Put(look.Bush(0), 3.8f, -3.4f);
        set.Put(look.Bush(1), -7, 1.6f);
    }

    /// <summary>The stable going up: its back wall half laid, the first posts of the stalls standing, and tiles stacked for the roof.</summary>
    private static void Works(Scenery set)
    {
        (Look look, Palette colors) = (set.Look, set.Colors);
        float x = SitePlan.Stable.Width / 2 - 0.3f, z = SitePlan.Stable.Depth / 2 - 0.3f;
        // Follows the finished back wall's line, but only to x 3.5 and at height 1.4 instead of
        // 2.7.
        set.Wall(-x, z, 3.5f, z, length => look.HighWall(length, 1.4f));
        set.Put(look.LowWall(2.4f), 5.6f, z, 8);
        // Posts 5 and 6 are the two sides of the last stall, at x 5.6 and 8.4. The beam below is
        // centred between them on StallX(5) and is 0.4 longer than the stall is wide, so it
        // overhangs each by 0.2.
        foreach (int post in new[] { 5, 6 })
            set.Put(look.Column(2.9f), StallX(post - 0.5f), z - 1.5f);
        set.Add(Box(StallWidth + 0.4f, 0.22f, 0.26f).Paint(colors.Wood).Move(StallX(5), 2.9f, z - 1.5f));
        // A ladder: its rails lean from z -0.8 on the ground to 0 at height 1.6, so a rung at
        // height h must sit at z -0.8 + h / 2 to stay on them.
        set.Put(Many(2, i => Beam(new(0.3f * i - 0.15f, 0, -0.8f), new(0.3f * i - 0.15f, 1.6f, 0), 0.07f)).Paint(colors.Wood)
            + Many(5, i => Box(0.42f, 0.05f, 0.05f).Move(0, 0.25f + i * 0.3f, -0.8f + (0.25f + i * 0.3f) / 2)).Paint(colors.DarkWood), -1.5f, z - 0.3f);
        set.Put(Many(5, i => Slab(1.1f, 0.1f, 0.7f, 0.03f).TurnY(i * 7 - 14).Up(i * 0.11f)).Paint(colors.Roof, 0.06f).Row(2, 1.25f), 1.4f, 1.6f, 20);
        set.Put(BuildingSite.Hoist(colors), 5.4f, 0.8f, -30);
    }

    private static void LayOut(Scenery set)
    {
        (Look look, Palette colors) = (set.Look, set.Colors);
        float x = SitePlan.Stable.Width / 2 - 0.3f, z = SitePlan.Stable.Depth / 2 - 0.3f;
        set.Add(BuildingSite.Earth(colors, SitePlan.Stable));
        set.Wall(-x, z, x, z, length => look.HighWall(length, 2.7f));
        set.Put(look.Roof(2 * x + 0.6f, 2.6f).Up(2.9f), 0, z - 0.7f);
        // Runs to Stalls inclusive, since six stalls need seven dividing lines, each with a post
        // and a fence.
        for (int i = 0; i <= Stalls; i++)
        {
            set.Put(look.Column(2.9f), StallX(i - 0.5f), z - 1.5f);
            set.Put(look.Fence(3.4f), StallX(i - 0.5f), 1.9f, 90);
        }

        for (int i = 0; i < Stalls; i++)
        {
            // Seeding with i * 4 + j gives every patch its own number across the stalls, and each
            // lies 0.004 above the one before so that overlapping straw doesn't flicker.
            set.Put(Many(4, j => Surfaces.Patch(0.95f, i * 4 + j, 9).Move(Noise.Signed(i, j) * 0.3f, j * 0.004f, j * 0.9f))
                .Paint(Palette.Straw, 0.07f), StallX(i), 1.2f);
            set.Put(Trough(look, i % 2 == 0 ? Palette.Straw : colors.Water), StallX(i), -0.2f);
        }

        set.Wall(-x, -z, x, -z, look.Fence);
        set.Wall(x, 0, x, -z, look.Fence);
        // Starts at -2.8 where the east fence starts at 0, which leaves the west side of the yard
        // open between this fence and the stalls.
        set.Wall(-x, -2.8f, -x, -z, look.Fence);
        set.Put(look.Fodder(), 6.9f, -3.3f);
        set.Put(colors.Stores(5), 4.6f, -4);
        set.Put(Cart(look, Props.Bale().Up(0.05f)), -0.5f, -3.6f, 100);
        set.Put(colors.Stores(3), -6.8f, -4);
    }

    /// <summary>What hauls the stable's stores: a sledge of lashed poles in the jungle, where no wheel would roll, a handcart elsewhere.</summary>
    private static Shape Cart(Look look, Shape load)
    {
        Palette colors = look.Colors;
        if (look is not Tribal)
            return colors.Handcart(load);
        // Each crossbar is 0.2 higher and 0.5 further on than the last, a slope of about 22
        // degrees that keeps close to the poles. The load is tilted by the same angle to lie along
        // them.
        Shape bars = Many(4, i => Box(1.2f - i * 0.12f, 0.07f, 0.14f).Move(0, 0.14f + i * 0.2f, -0.75f + i * 0.5f)).Paint(colors.Wood, 0.08f);
        return Rod(new(0.6f, 0.04f, -1.2f), new(0.12f, 1.25f, 1.6f), 0.07f, 5).MirrorX().Paint(colors.DarkWood) + bars
            + Box(0.08f, 0.12f, 0.2f).Move(0.5f, 0.26f, -0.5f).MirrorX().Paint(Palette.Rope) + load.TurnX(-22).Move(0, 0.45f, -0.35f);
    }

    /// <summary>
    /// A trough of planks in the old town, a hollowed log bound with rope in the jungle, a sandstone one banded in lapis in the desert.
    /// </summary>
    public static Shape Trough(Look look, Color contents)
    {
        Palette colors = look.Colors;
        // In each look the contents lie 0.01 above the body's full height, so a change to a
        // trough's height must move its tile too.
        return look switch
        {
            Tribal => Box(1.4f, 0.36f, 0.5f).Taper(1.05f, 1.2f).Jitter(0.025f).Paint(colors.DarkWood, 0.08f).Grounded(0.35f)
                + Box(0.07f, 0.38f, 0.56f).Move(0.46f, 0.18f, 0).MirrorX().Paint(Palette.Rope)
                + Tile(1.3f, 0.42f).Up(0.37f).Paint(contents),
            Desert => Slab(1.44f, 0.4f, 0.52f, 0.04f).Paint(colors.Stone, 0.05f).Grounded(0.4f)
                + Box(1.46f, 0.08f, 0.54f).Up(0.26f).Paint(DesertRegalia.Lapis) + Tile(1.3f, 0.4f).Up(0.41f).Paint(contents),
            _ => Box(1.4f, 0.42f, 0.45f).Taper(1.1f, 1.3f).Paint(colors.Wood).Grounded(0.4f)
                + Tile(1.36f, 0.42f).Up(0.43f).Paint(contents),
        };
    }
}
