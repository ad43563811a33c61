/*
 * Builds farm animals from simple solids, and fills and fences a field with them. An animal stands
 * on y = 0 on four Legs, with its body set low enough to cover their tops. Herd takes a function
 * from index to animal, so a caller can pass Sheep or Pig directly.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>The animals of the countryside. They face +z, and the wind nods their heads.</summary>
internal static class Livestock
{
    private static readonly Color Wool = Color.Rgb(0xF6F0E0), Tan = Color.Rgb(0xC48F52);

    /// <summary>
    /// Odd seeds graze: the head tilts by 60 degrees instead of 25 and drops by 0.35. Seeds should
    /// not be negative, since the remainder would then be -1.
    /// </summary>
    public static Shape Sheep(int seed) => Legs(0.22f, 0.32f, 0.4f).Paint(Palette.Soot)
        + Ellipsoid(0.48f, 0.42f, 0.66f, 7).Jitter(0.05f, seed).Up(0.68f).Paint(Wool * 0.85f, Wool)
        + (Box(0.26f, 0.28f, 0.38f, 0.06f) + Box(0.5f, 0.06f, 0.1f).Move(0, 0.2f, -0.1f)).TurnX(25 + seed % 2 * 35).Move(0, 0.7f - seed % 2 * 0.35f, 0.72f)
            .Paint(Palette.Soot * 1.3f).Sway(_ => 0.3f);

    public static Shape Pig(int seed) => (Legs(0.2f, 0.3f, 0.3f) + Ellipsoid(0.4f, 0.38f, 0.66f, 7).Up(0.55f)
        + Cone(0.1f, 0.22f, 3).Move(0.18f, 0.8f, 0.4f).MirrorX())
        .Paint(seed % 3 == 0 ? Color.Rgb(0x6B4A3A) : Color.Rgb(0xE8A38E)).Smooth()
        + Cylinder(0.14f, 0.2f, 6).TurnX(90).Move(0, 0.5f, 0.58f).Paint(Color.Rgb(0xD07C74))
            + Sphere(0.04f, 4).Move(0.17f, 0.68f, 0.54f).MirrorX().Paint(Palette.Soot);

    /// <summary>
    /// The neck and head sway by their distance past z = 0.7, where the neck leaves the body, so
    /// the body stays still. The blanket is wider than the body, and its faces below y = 1.5 form
    /// the gold hem.
    /// </summary>
    public static Shape Camel(Color blanket) => (Legs(0.26f, 0.55f, 1.25f) + Ellipsoid(0.48f, 0.48f, 0.95f, 7).Up(1.5f)
        + Ellipsoid(0.3f, 0.45f, 0.42f, 6).Up(1.95f)
            + (Tube(5, (new(0, 1.5f, 0.7f), 0.3f), (new(0, 1.5f, 1.25f), 0.19f), (new(0, 2.25f, 1.45f), 0.15f))
                + Box(0.3f, 0.28f, 0.62f, 0.08f).Move(0, 2.2f, 1.62f)).Sway(p => (p.Z - 0.7f) * 0.4f))
        .Paint(Tan * 0.85f, Tan).Smooth()
        + Shell(8, (0.56f, 1.3f), (0.54f, 1.5f), (0.48f, 1.85f), (0.28f, 2.15f)).Scale(1, 1, 1.35f).PaintFaces((p, _) => p.Y < 1.5f ? Palette.Gold : blanket);

    /// <summary>Some animals standing about within a field.</summary>
    public static Shape Herd(int count, Func<int, Shape> animal) =>
        Many(count, i => animal(i).TurnY(i * 77 + 130).Move(0, 0, 1.2f + 2.6f * i / count).TurnY(i * 137));

    /// <summary>A fence round a field.</summary>
    public static Shape Paddock(Palette colors) => colors.Fence(Look.FieldSize - 1).Move(0, 0, Look.FieldSize / 2 - 0.5f).Ring(4);

    /// <summary>
    /// One leg is mirrored twice to make four. Its second radius grows with the height, from 0.087
    /// at 0.3 to about 0.17 at 1.25.
    /// </summary>
    private static Shape Legs(float x, float z, float height) => Cone(0.07f, height, 4, 0.06f + height * 0.09f).Move(x, 0, z).MirrorX().MirrorZ();
}
