/*
 * Builds plants and rocks in layers: Crown is made of Foliage, Palm of a trunk and a Rosette of
 * Fronds, Flowers of a Tuft with petals, and Rocks of Rock. The seed feeds the noise, jitter and
 * turns that make copies differ. Foliage, Crown and Rosette are built about the origin, so the
 * caller lifts them to the top of a trunk. Furrows takes a function from index to plant and sets
 * the results in rows.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>Foliage and rocks that the looks make their trees and gardens from.</summary>
internal static class Plants
{
    /// <summary>A lump of leaves centred on the origin, lighter on top.</summary>
    public static Shape Foliage(float radius, float squash, Color dark, Color light, int seed) =>
        Sphere(radius, 7).TurnY(seed * 37).Jitter(radius * 0.14f, seed).Scale(1, squash, 1).Paint(dark, light).Mottle(0.05f);

    /// <summary>One lump of leaves amid a ring of smaller ones.</summary>
    public static Shape Crown(float radius, float squash, Color dark, Color light, int seed, int lumps = 4) =>
        Foliage(radius * 0.72f, squash, dark, light, seed).Up(radius * 0.25f * squash)
        + Many(lumps, i => Foliage(radius * (0.5f + 0.08f * Noise.Signed(seed, i)), squash, dark * 0.92f, light * 0.95f, seed + i + 1)
            .Move(0, radius * 0.14f * (Noise.Signed(i, seed) - 0.6f), radius * 0.58f).TurnY(seed * 50 + i * 360f / lumps));

    /// <summary>
    /// The trunk flares to 1.5 times the radius at the ground and bends towards +x, ending at
    /// (lean, height, 0), so a crown has to be moved to that point.
    /// </summary>
    public static Shape Trunk(float radius, float height, float lean, Color color) =>
        Tube(5, (Vector3.Zero, radius * 1.5f), (new(0, height * 0.15f, 0), radius), (new(lean * 0.7f, height * 0.6f, 0), radius * 0.8f),
            (new(lean, height, 0), radius * 0.7f))
            .Paint(color * 0.8f, color);

    /// <summary>A creased leaf that arches from the origin towards +z.</summary>
    public static Shape Frond(float length, float width, float lift, float droop, Color dark, Color light) => Sheet(2, 3, (u, v) =>
    {
        // The sine gives about 0.31 of the width at the stem, the full width near v = 0.44 and
        // zero at the tip.
        float spread = MathF.Sin(MathF.PI * (0.1f + 0.9f * v)) * width;
        // The lift raises the leaf and the squared droop pulls it down, so the tip ends at length
        // * (lift - droop). The last term lowers both edges below the midrib, which makes the
        // crease.
        return new Vector3((u - 0.5f) * spread, length * (lift * v - droop * v * v) - MathF.Abs(u - 0.5f) * spread * 0.55f, length * v);
    }).Paint(p => Color.Mix(dark, light, p.Z / length + 0.15f)).Sway(p => p.Z / length * MathF.Min(length * 0.4f, 1)).TwoSided();

    /// <summary>Leaves that spring from one point.</summary>
    public static Shape Rosette(int leaves, float length, float width, float lift, Color dark, Color light, int seed) => Many(leaves, i =>
        Frond(length * (1 + 0.15f * Noise.Signed(seed, i)), width, lift + i % 2 * 0.4f, lift * 0.45f + 0.45f, dark, light)
            .TurnY(seed * 31 + i * 360f / leaves));

    public static Shape Palm(float height, float lean, Palette colors, int seed)
    {
        const int Rings = 5;
        // The lean grows with the square of t, so the trunk starts upright and is only a quarter
        // of the way over at half height.
        Vector3 At(float t) => new(lean * t * t, height * t, 0);
        // Sections widen upwards and the next one starts narrower, which leaves a ledge at the
        // joint. The extra 0.05 overlaps them so that the bend opens no gap.
        Shape trunk = Many(Rings, i => Tube(5, (At((float)i / Rings), 0.2f - i * 0.012f), (At((i + 1.05f) / Rings), 0.28f - i * 0.018f)));
        Shape fruit = Sphere(0.17f, 4).Ring(3, 0.24f).Up(-0.2f).Paint(colors.Clay * 0.8f);
        // The crown is moved to the trunk's end before the whole palm turns, so it stays attached
        // whichever way the seed makes the palm lean.
        return (trunk.Paint(colors.Wood, 0.08f) + (Rosette(9, 2.3f, 0.85f, 0.45f, colors.Leaf, colors.LeafLight, seed) + fruit).Move(At(1))).TurnY(seed * 83);
    }

    /// <summary>A few blades that face the camera.</summary>
    public static Shape Tuft(float height, Color color, int seed) => Many(4, i =>
    {
        float x = (i - 1.5f) * 0.1f;
        // Blades stand at x = -0.15 to 0.15, but their tips spread 2.4 times as far, to 0.36,
        // which fans the tuft out.
        return Surfaces.Cutout((x - 0.07f, 0), (x * 2.4f, height * (0.7f + 0.3f * Noise.Value(seed, i))), (x + 0.07f, 0));
    }).TurnX(35).TurnY(45).Paint(color * 0.8f, color * 1.12f).Sway(0.6f);

    /// <summary>
    /// Steps of 137 degrees, close to the golden angle, keep the four flowers from lining up as
    /// they move outwards.
    /// </summary>
    public static Shape Flowers(Color petals, Color leaves, int seed) => Tuft(0.45f, leaves, seed) + Many(4, i =>
        Cone(0.13f, 0.06f, 5).Move(0, 0.22f + 0.16f * Noise.Value(seed, i), 0.14f + i * 0.07f).TurnY(i * 137 + seed * 20)).Paint(petals, 0.06f).Sway(_ => 0.4f);

    /// <summary>Dots of fruit or blossom on the side of a ball of leaves that the camera sees.</summary>
    public static Shape Specks(int count, float radius, float size, Color color, int seed) => Many(count, i =>
        Cone(size, size, 5).Up(radius).TurnX(15 + 65 * Noise.Value(seed, i)).TurnY(130 + 200f * i / count)).Paint(color, 0.08f);

    /// <summary>
    /// The profile starts 0.3 of the radius below the ground, more than the jitter of 0.17, so that
    /// a displaced lower edge stays buried.
    /// </summary>
    public static Shape Rock(float radius, Color color, int seed) =>
        Lathe(6, (radius * 0.9f, -radius * 0.3f), (radius, radius * 0.3f), (radius * 0.62f, radius * 0.8f), (0, radius * 0.92f))
            .Jitter(radius * 0.17f, seed).Scale(1.15f, 1, 0.9f).TurnY(seed * 61).Paint(color * 0.8f, color * 1.06f).Mottle(0.04f);

    /// <summary>
    /// Offsets scale with the radius and are shorter than the two rocks' radii added together, so
    /// the small ones nestle against the large one at any size.
    /// </summary>
    public static Shape Rocks(float radius, Color color, int seed) => Rock(radius, color, seed)
        + Rock(radius * 0.5f, color, seed + 1).Move(radius * 0.3f, 0, -radius * 1.1f)
            + Rock(radius * 0.3f, color, seed + 2).Move(-radius * 1.2f, 0, -radius * 0.2f);

    /// <summary>A bed of furrows, as large as a field, with a plant at each place in them.</summary>
    public static Shape Furrows(int rows, float spacing, Color soil, Func<int, Shape> plant) =>
        Slab(Look.FieldSize, 0.08f, Look.FieldSize, 0.2f).Paint(soil) + Surfaces.Along(Look.FieldSize - 0.6f, Look.FieldSize / rows, row =>
            (Box(Look.FieldSize - 0.8f, 0.2f, 0.9f).Taper(0.98f, 0.4f).Paint(soil * 0.84f)
                + Surfaces.Along(Look.FieldSize - 1, spacing, i => plant(row * 31 + i).Up(0.15f))).TurnY(90));
}
