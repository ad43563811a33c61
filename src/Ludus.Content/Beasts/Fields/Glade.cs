/*
 * Describes a forest field by overriding the members of Landscape: a brook, a cliff with a den
 * behind the clearing, and trees and undergrowth chosen by variant. Colours and bushes come partly
 * from the first Look and partly from Moss, Bark and the soil. Landmarks have fixed places, which
 * Reserved mirrors for the large ones, so the two must be changed together.
 */
using Ludus.Content.Worlds;
using static Ludus.Content.Beasts.Wilds;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Beasts;

/// <summary>A clearing in an old forest, before a den in the rocks, with a brook across one corner.</summary>
internal sealed class Glade : Landscape
{
    private static readonly Look Flora = Look.All[0];
    private static readonly Color Moss = Color.Rgb(0x6FAE46), Bark = Color.Rgb(0x7A5234);

    protected override Soil Soil { get; } = new(Color.Rgb(0x4F9140), Color.Rgb(0x86BE4E), Color.Rgb(0xC29E64), Color.Rgb(0xA89A72), Color.Rgb(0x9A9C98));

    protected override float Woods => 0.5f;

    /// <summary>
    /// The first three circles overlap to cover the long cliff and its den, from -8.5 to 8.5; the
    /// last is for the log.
    /// </summary>
    protected override (float, float, float)[] Reserved => [(0, 12.5f, 4.5f), (-5, 13, 3.5f), (5, 13, 3.5f), (-3.4f, -10.5f, 2)];

    protected override Emitter Weather => Drift(ParticleShape.Chip, Color.Rgb(0xD8D052), 8, 0.24f, new(0.8f, -0.8f, 0));

    /// <summary>
    /// Negative within 1.2 of a winding middle line. That line keeps near -9.5 up to a depth of -8
    /// and then curves away: at a depth of 12 the bend adds 0.014 * 20 * 20 = 5.6, which puts it
    /// near -15.1 before the sine.
    /// </summary>
    protected override float FromPool(float right, float beyond) =>
        MathF.Abs(right + 9.5f + 0.014f * MathF.Pow(MathF.Max(0, beyond + 8), 2) + MathF.Sin(beyond / 3)) - 1.2f;

    protected override Shape Fill(Shape surface, Func<Vector3, float> shallowness) => Water(surface, shallowness, Flora.Colors.Water);

    protected override Shape Landmarks() => Group(
        Put(Cliff(6, 4.4f, Soil.Rock, Moss), 0, 13), Put(Den(Soil.Rock), 0, 10.4f), Put(Statuary.Skull().Scale(0.8f).TurnX(50).Up(0.2f), 2.8f, 8.6f, 20),
        Put(Bone(1), -1, 8.4f), Put(Bone(2), 0.6f, 7.6f), Put(Toadstools(1).Scale(1.8f), -4, 9),
        Put(Props.Log(0.5f, 3.4f, Bark).Up(0.4f) + Toadstools(2).Up(0.8f), -3.4f, -10.5f, 30));

    /// <summary>
    /// Variants 0 and 1 are pines and 5 is the one tree in autumn colours. The others are green,
    /// with a highlight that brightens by 4 percent for each variant.
    /// </summary>
    protected override Shape Tree(int variant) => variant switch
    {
        < 2 => Pine(Color.Rgb(0x2B6B45), Color.Rgb(0x3F8A4C), variant),
        5 => Plants.Trunk(0.24f, 2.4f, 0.3f, Bark) + Plants.Crown(1.9f, 0.85f, Color.Rgb(0xC9702A), Color.Rgb(0xF2BB45), variant).Sway(0.5f).Up(3),
        _ => Plants.Trunk(0.3f, 2.6f, 0.3f, Bark) + Plants.Crown(2, 0.85f, Color.Rgb(0x35803C), Moss * (1 + 0.04f * variant), variant).Sway(0.5f).Up(3.2f),
    };

    /// <summary>
    /// Variant 1 is a stump; its cut face lies at 0.61, just above the cone's height of 0.6, so
    /// that the two surfaces do not flicker through each other.
    /// </summary>
    protected override Shape Shrub(int variant) => variant switch
    {
        0 => Toadstools(variant).Scale(1.5f),
        1 => Cone(0.55f, 0.6f, 7, 0.42f).Paint(Bark) + Disc(0.35f, 7).Up(0.61f).Paint(Palette.Rope),
        2 => Plants.Rosette(7, 1.1f, 0.45f, 0.9f, Soil.Dark, Soil.Light, variant),
        _ => Flora.Bush(variant),
    };

    protected override Shape Litter(int variant) => variant switch
    {
        0 => Pebbles(Soil.Rock, variant),
        < 3 => Plants.Flowers(Flora.Colors.Blossom(variant), Moss, variant),
        _ => Plants.Tuft(0.5f, Moss, variant),
    };

    /// <summary>
    /// The first toadstool stands in the middle, and the others, at 0.75 and 0.5 of its size, stand
    /// 0.4 away from it. The specks join the cap before it is flattened, so that they stay on its
    /// surface.
    /// </summary>
    private static Shape Toadstools(int seed) => Many(3, i => (Cone(0.11f, 0.4f, 5, 0.08f).Paint(Palette.Bone)
        + (Dome(0.32f, 8).Smooth().Paint(People.Dye.Crimson) + Plants.Specks(5, 0.29f, 0.055f, Palette.Marble, seed)).Scale(1, 0.7f, 1).Up(0.36f))
        .Scale(1 - 0.25f * i).Move(0, 0, 0.4f * MathF.Min(i, 1)).TurnY(seed * 60 + i * 120));
}
