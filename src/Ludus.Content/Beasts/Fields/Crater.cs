/*
 * Describes a volcanic field by overriding the members of Landscape, with lava in the place of
 * water. FromPool decides where the lava lies and Fill how it looks. Landmarks sets the volcano
 * behind the clearing and scatters glowing cracks over the floor, and Tree, Shrub and Litter give
 * the smaller shapes by variant. Columns, Crack and Kink take a seed, so that the same shape can
 * be built in differing forms.
 */
using Ludus.Content.Worlds;
using static Ludus.Content.Beasts.Wilds;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Beasts;

/// <summary>A floor of ash between rivers of lava, below a fire mountain.</summary>
internal sealed class Crater : Landscape
{
    private static readonly Color Lava = Color.Rgb(0xF2501A), Blaze = Color.Rgb(0xFFC93C), Basalt = Color.Rgb(0x544A5A);

    // Round the foot of the mountain, clear of the three live flows at -40, 2 and 44 degrees.
    private static readonly float[] FootBlocks = [-150, -115, -85, -62, -20, 22, 64, 90, 120, 155];

    protected override Soil Soil { get; } = new(Color.Rgb(0x564858), Color.Rgb(0x76606A), Color.Rgb(0xAC9088), Color.Rgb(0x8E3420), Color.Rgb(0x62566A));

    protected override float Woods => 0.2f;

    /// <summary>
    /// Matches the volcano's place in Landmarks and the radius of 7 at its foot.
    /// </summary>
    protected override (float, float, float)[] Reserved => [(0, 18.5f, 7)];

    protected override Emitter Weather => Drift(ParticleShape.Glow, Color.Rgb(0xFF9A30), 37, 0.26f, new(0.4f, 1.2f, 0)) with { Glow = 1 };

    /// <summary>A moat round the clearing, broken only by the trail, and two rivers that leave it.</summary>
    protected override float FromPool(float right, float beyond)
    {
        // A ring around radius 10.6. Its half-width of 1.2 varies by 0.35, so its inner edge comes
        // no nearer than 9.05 and stays outside the clearing's radius of 8.
        var moat = MathF.Abs(float.Hypot(right, beyond) - 10.6f) - 1.2f + 0.35f * MathF.Sin(right * 0.9f + beyond * 0.6f);
        // The first part is a winding band 1.6 to either side of its middle line; taking the
        // larger value with 10 minus the distance removes all of it within 10 units of the beast.
        var rivers = MathF.Max(MathF.Abs(beyond + 2 - 0.012f * right * right + 0.9f * MathF.Abs(right + 1) + 1.5f * MathF.Sin(right / 2.5f)) - 1.6f,
            10 - float.Hypot(right, beyond));
        // The smaller value joins moat and rivers. The last term is above zero wherever a point is
        // less than 1 unit from walked ground, which cuts the trail through the moat and leaves a
        // dry margin beside it.
        return MathF.Max(MathF.Min(moat, rivers), 1 - HuntingGround.Remoteness(HuntingGround.Seen(right, beyond)));
    }

    /// <summary>
    /// Before the noise, the mix runs from -1.2 at a shallowness of 0 to 1 at a shallowness of 1,
    /// so the shallows tend to Lava and the rest to Blaze.
    /// </summary>
    protected override Shape Fill(Shape surface, Func<Vector3, float> shallowness) =>
        surface.Paint(point => Color.Mix(Blaze, Lava, 2.2f * shallowness(point) - 1.2f + Noise.Rolling(point.X, point.Z))).Glow().Flow(0.7f);

    /// <summary>
    /// Seven steps of 51 degrees come to 357, almost a full circle, and the distances of 4, 5 and 6
    /// keep the cracks' centres inside the clearing.
    /// </summary>
    protected override Shape Landmarks() => Put(Volcano(), 0, 18.5f) + Many(7, i => Crack(i).Move(HuntingGround.Towards(i * 51, 4 + i % 3)));

    protected override Shape Tree(int variant) => variant < 2 ? DeadTree(Palette.Soot, variant) : Columns(1.6f + 0.4f * variant, variant);

    protected override Shape Shrub(int variant) => variant switch
    {
        0 => Crystals(1.3f, Lava, variant),
        1 => Statuary.Skull().Scale(0.8f).TurnX(50).Up(0.2f),
        2 => Cone(0.8f, 0.6f, 7, 0.35f).Jitter(0.05f).Paint(Basalt) + Dome(0.3f, 6).Up(0.52f).Paint(Blaze).Glow(),
        _ => Columns(0.9f, variant).Scale(0.7f, 1, 0.7f),
    };

    protected override Shape Litter(int variant) => variant switch
    {
        0 => Bone(variant),
        1 => Crack(variant).Scale(0.5f, 1, 0.5f).Up(0.05f),
        _ => Pebbles(Basalt, variant),
    };

    /// <summary>
    /// Each column is made 0.5 longer and sunk by 0.5, so a height of 2.4 gives tops at 2.4, 1.99,
    /// 1.58, 1.18 and 0.77. The first stands in the middle and the other four around it, 60 degrees
    /// apart.
    /// </summary>
    private static Shape Columns(float height, int seed) => Many(5, i =>
        Cylinder(0.5f, height * (1 - 0.17f * i) + 0.5f, 6, 0.06f).Move(0, -0.5f, i == 0 ? 0 : 0.85f).TurnY(60 * (i + seed)))
            .Paint(Basalt * 0.7f, Basalt * 1.35f).Mottle(0.05f);

    /// <summary>
    /// Neighbouring rods share a Kink, which must therefore return the same point for the same
    /// arguments, or the crack would break apart. The rods thin from 0.09 to 0.036.
    /// </summary>
    private static Shape Crack(int seed) => Many(4, i => Rod(Kink(seed, i), Kink(seed, i + 1), 0.09f - 0.018f * i, 4)).Scale(1, 0.2f, 1).TurnY(seed * 51)
        .Up(-0.04f).Paint(Lava).Glow();

    private static Vector3 Kink(int seed, int index) => new(0.3f * Noise.Signed(seed, index), 0, 1 - 0.55f * index);

    /// <summary>
    /// The shell's profile turns inwards at the top to form a rim round the glowing disc. Live
    /// flows lie at -40, 2 and 44 degrees, and the ribs start from -19, 23 and so on, halfway
    /// between them. FootBlocks avoids the same three angles, so change them together. The blocks
    /// are moved outwards before they are turned, which swings them round the mountain.
    /// </summary>
    private static Shape Volcano() => Group(
        Shell(13, (7, -0.5f), (5, 2), (3.4f, 4.4f), (2.5f, 6.4f), (2, 6.4f), (1.7f, 5.6f)).Jitter(0.22f).Paint(Basalt * 0.85f, Basalt * 1.3f).Mottle(0.08f),
        Disc(2.1f, 13).Up(5.95f).Paint(Blaze).Glow(),
        Many(3, i => Tube(5, Curve(5, (new(0, 6.2f, -2.2f), 0.4f), (new(0.3f, 4.3f, -3.35f), 0.34f), (new(-0.3f, 1.9f, -4.95f), 0.45f),
            (new(0.2f, -0.7f, -7.1f), 0.7f)))
            .TurnY(i * 42 - 40)).Smooth().Paint(Lava, Blaze).Glow().Flow(0.8f),
        // Ribs of old flows down the flanks between the live ones, and fallen blocks round the foot, so that the mountain is not one smooth cone.
        Many(6, i => Tube(4, Curve(3, (new(0, 5.9f, -2.1f), 0.32f), (new(0.2f, 3.6f, -3.9f), 0.42f), (new(-0.2f, 0.6f, -6.1f), 0.55f)))
            .TurnY(i * 42 - 19 + 8 * Noise.Signed(i, 2))).Jitter(0.08f, 5).Paint(Basalt * 0.7f, Basalt * 1.15f).Mottle(0.06f),
        Group(FootBlocks.Select((turn, i) => Plants.Rock(0.7f + 0.5f * Noise.Value(i, 3), Basalt, i)
            .Move(0, 0, -6.6f - 0.6f * Noise.Value(i, 4)).TurnY(turn))));
}
