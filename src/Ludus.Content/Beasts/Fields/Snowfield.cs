/*
 * Supplies Landscape with a snowbound pass: its colours, its share of trees, a cliff with an ice
 * den, and a frozen pool. The base calls Fill to colour the ice it has cut out with FromPool, and
 * Landmarks adds what lies on that ice through Tarn. FromPool, Tarn's place and PoolLevel
 * therefore have to agree. Growth comes from the variant switches, which the base calls with 0 to
 * 5.
 */
using Ludus.Content.Worlds;
using static Ludus.Content.Beasts.Wilds;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Beasts;

/// <summary>A mountain pass under snow, with an ice cave and a frozen tarn.</summary>
internal sealed class Snowfield : Landscape
{
    /// <summary>
    /// Snow is also the light colour of the soil, so the caps of crags and pines match the ground.
    /// </summary>
    private static readonly Color Ice = Color.Rgb(0x7FD0F0), Snow = Color.Rgb(0xF0F6FF), Needles = Color.Rgb(0x2C6A62);

    protected override Soil Soil { get; } = new(Color.Rgb(0xC4D8F0), Snow, Color.Rgb(0xAEBBD2), Color.Rgb(0xD5ECFA), Color.Rgb(0x7C869E));

    protected override float Woods => 0.36f;

    protected override float Hills => 3;

    /// <summary>
    /// Three discs in a row cover the cliff, whose front crags stand from -7.5 to 7.5, along with
    /// the den before it.
    /// </summary>
    protected override (float, float, float)[] Reserved => [(0, 13.5f, 4.5f), (-6, 13, 3.5f), (6, 13, 3.5f)];

    /// <summary>
    /// The wind's length sets the top speed, here about 1.75, and the slowest flakes go at 0.6 of
    /// that.
    /// </summary>
    protected override Emitter Weather => Drift(ParticleShape.Disc, Color.White, 76, 0.17f, new(0.7f, -1.6f, 0));

    /// <summary>
    /// An ellipse about (-8, -12), 5.6 wide and 4 deep from its middle. The sine shifts the value
    /// by up to 0.3 either way, which makes the bank wavy.
    /// </summary>
    protected override float FromPool(float right, float beyond) => float.Hypot((right + 8) / 1.4f, beyond + 12) - 4 + 0.3f * MathF.Sin(beyond * 1.3f);

    /// <summary>Clear dark ice in the middle, frosted towards the bank, with long streaks where the sky shows in it.</summary>
    protected override Shape Fill(Shape surface, Func<Vector3, float> shallowness) => surface.Paint(point =>
    {
        // Cutting off the negative half of the wave leaves clear gaps between the streaks.
        float streak = MathF.Max(MathF.Sin(point.X * 0.55f + point.Z * 0.9f), 0);
        // The share runs from -0.15 to 1.15, so both the clear middle and the frosted rim have
        // some breadth. Cubing narrows the streaks: half strength adds 0.06 of white, full
        // strength 0.45.
        return Color.Mix(Color.Mix(Ice * 0.78f, Ice.Lighter(0.55f), shallowness(point) * 1.3f - 0.15f), Color.White, streak * streak * streak * 0.45f);
    }).Shine(0.8f).Glow(0.14f);

    /// <summary>
    /// The icicles are cones turned point down and share the den's place, so move both together.
    /// Tarn goes to the centre used in FromPool and is lifted to PoolLevel, which lets its own
    /// heights count from the ice.
    /// </summary>
    protected override Shape Landmarks() => Group(
        Put(Cliff(7, 5.4f, Soil.Rock, Snow), 0, 13.8f), Put(Den(Ice.Lighter(0.3f)).Shine(0.6f), 0.5f, 11.1f),
        Put(Many(5, i => Cone(0.16f, 0.7f + i % 2 * 0.4f, 4).TurnX(180).Move(i * 0.5f - 1, 2.4f, -1.2f)).Paint(Snow).Shine(), 0.5f, 11.1f),
        Put(Crystals(3.2f, Ice, 1), -3.8f, 9.4f), Put(Crystals(2.4f, Ice, 2), 4.4f, 9), Put(Crystals(1.6f, Ice, 3), -8.2f, 1),
        Put(Tarn().Up(PoolLevel), -8, -12));

    /// <summary>What lies on the frozen tarn: cracks from a fishing hole, drifts blown against the far bank and a sledge left by the hole.</summary>
    private static Shape Tarn()
    {
        Shape Crack(int seed) => Many(4, i => Rod(Bend(seed, i), Bend(seed, i + 1), 0.045f - 0.008f * i, 3)).Scale(1, 0.25f, 1).TurnY(seed * 67 + 10);
        // The first turn of a block twists it on the spot; the second, after the move, carries it
        // round the hole.
        Shape hole = Disc(0.62f, 9).Jitter(0.05f, 3).Up(0.015f).Paint(Ice * 0.45f).Shine(0.9f)
            + Many(7, i => Box(0.3f, 0.12f, 0.22f, 0.04f).Jitter(0.03f, i).TurnY(i * 41).Move(0, 0.03f, 0.72f).TurnY(i * 360f / 7))
                .Paint(Ice.Lighter(0.45f), 0.06f).Shine(0.6f);
        // The last term pulls the outer drifts 0.7 nearer than the inner ones, so that the row
        // follows the curve of the bank.
        Shape drifts = Many(4, i => Dome(0.7f + 0.3f * Noise.Value(i, 4), 9).Jitter(0.08f, i).Scale(1.5f, 0.09f, 0.7f).TurnY(i * 23 - 30)
            .Move(i * 2.1f - 3.6f, 0, 3.1f + 0.5f * Noise.Signed(i, 5) - MathF.Abs(i - 1.5f) * 0.7f)).Smooth()
                .Paint(Color.Mix(Ice.Lighter(0.4f), Snow, 0.5f), Snow);
        // One runner is mirrored into two, and one post, mirrored both ways, into four that reach
        // up to the bed at 0.2.
        Shape sledge = Box(0.5f, 0.06f, 1.1f, 0.02f).Up(0.2f).Paint(People.Dye.DarkWood.Lighter(0.25f))
            + Tube(3, 0.035f, new(0, 0.02f, -0.55f), new(0, 0.02f, 0.5f), new(0, 0.16f, 0.68f)).Move(0.22f, 0, 0).MirrorX().Paint(People.Dye.DarkWood)
            + Cylinder(0.03f, 0.18f, 4).Move(0.22f, 0.02f, 0.3f).MirrorX().MirrorZ().Paint(People.Dye.DarkWood)
                + Props.Basket(People.Dye.Crimson).Scale(0.7f).Move(0, 0.23f, -0.15f);
        // Seeds 0 to 4 turn the cracks 67 degrees apart round the hole; seeds 7 to 9 give larger
        // ones elsewhere on the ice.
        return hole.Move(2.2f, 0, 0.9f) + Many(5, i => Crack(i).Move(2.2f, 0.01f, 0.9f)).Paint(Color.White * 0.96f).Glow(0.1f)
            + Many(3, i => Crack(i + 7).Scale(1.4f).Move(-2.8f + i * 1.5f, 0.01f, 0.4f - i * 0.9f)).Paint(Ice.Lighter(0.7f))
            + drifts + sledge.TurnY(-35).Move(3.4f, 0, 0.1f);
    }

    private static Vector3 Bend(int seed, int index) => new(0.35f * Noise.Signed(seed, index), 0, 0.75f * index);

    protected override Shape Tree(int variant) => variant == 0 ? Crag(1.4f, 2.4f, Soil.Rock, Snow, variant) : Pine(Needles, Snow, variant);

    protected override Shape Shrub(int variant) => variant switch
    {
        0 => Crystals(1.3f, Ice, variant),
        1 => Pine(Needles, Snow, variant).Scale(0.4f),
        2 => (Plants.Foliage(0.65f, 0.8f, Needles, Snow, variant) + Plants.Specks(7, 0.58f, 0.1f, People.Dye.Crimson, variant)).Up(0.35f),
        3 => Crag(0.7f, 0.7f, Soil.Rock, Snow, variant),
        _ => Dome(0.9f, 8).Jitter(0.08f, variant).Scale(1.3f, 0.55f, 1).Smooth().Paint(Soil.Dark, Snow),
    };

    /// <summary>
    /// Variant 2 is a line of footprints, stepping 0.4 forward and alternating sides; 3 to 5 are
    /// clods.
    /// </summary>
    protected override Shape Litter(int variant) => variant switch
    {
        0 => Pebbles(Soil.Rock, variant),
        1 => Plants.Tuft(0.4f, Color.Rgb(0xB0A078), variant),
        2 => Many(4, i => Disc(0.13f, 6).Scale(0.8f, 1, 1.3f).Move(i % 2 * 0.3f, 0.02f, 0.4f * i)).TurnY(20).Paint(Soil.Trodden * 0.9f),
        _ => Clods(variant),
    };

    // Lumps of snow kicked up or fallen from the boughs: low and round, blue in their own shadow, so that they lie in the snow rather than on it.
    private Shape Clods(int seed) => Many(3, i => Dome(0.3f - 0.07f * i, 9).Jitter(0.025f, seed + i).Scale(1.3f, 0.5f, 1).Move(0.05f * i, 0, 0.32f * i)
        .TurnY(seed * 70 + i * 130)).Smooth().Paint(Color.Mix(Soil.Dark, Snow, 0.35f), Snow);
}
