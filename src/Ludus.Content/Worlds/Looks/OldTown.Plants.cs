/*
 * Grows the trees, bushes and crops of the old town, along with the vine-covered pergola that one
 * of its houses uses. Each method joins a few plant primitives and takes its variety from a seed
 * or from the index of the plant in its row, so the same arguments ask for the same plant. No
 * state is shared but two fixed crop colours.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

internal sealed partial class OldTown
{
    private static readonly Color Grape = Color.Rgb(0x6C3A8C), Lavender = Color.Rgb(0x9A7BD0);

    /// <summary>
    /// Sway is applied to the foliage and not the trunk, which stays still. For kind 2, even seeds
    /// give blossom 1 and odd seeds blossom 4.
    /// </summary>
    public override Shape Tree(int kind, int seed) => kind switch
    {
        0 => Cylinder(0.16f, 0.7f, 5).Paint(Colors.DarkWood)
            + Lathe(7, (0.3f, 0.4f), (0.78f, 1.1f), (0.8f, 2.1f), (0.6f, 3.3f), (0.32f, 4.5f), (0, 5.5f)).Jitter(0.1f, seed)
                .Paint(Colors.Leaf * 0.72f, Color.Mix(Colors.Leaf, Colors.LeafLight, 0.4f)).Mottle(0.07f).Sway(0.7f),
        1 => (Plants.Trunk(0.28f, 3.2f, 0.4f, Colors.DarkWood) + Rod(new(0.2f, 1.8f, 0), new(-0.9f, 3.2f, -0.3f), 0.11f, 4).Paint(Colors.DarkWood)
            + Plants.Crown(2.4f, 0.62f, Colors.Leaf, Colors.LeafLight, seed, 5).Sway(0.5f).Move(0.2f, 3.6f, 0)),
        _ => Plants.Trunk(0.17f, 1.5f, 0.15f, Colors.DarkWood)
            + (Plants.Crown(1.35f, 0.9f, Colors.Leaf * 1.1f, Colors.LeafLight * 1.05f, seed, 3)
                + Plants.Specks(9, 1.25f, 0.14f, Colors.Blossom(seed % 2 * 3 + 1), seed)).Sway(0.4f).Up(2.1f),
    };

    /// <summary>
    /// The smaller clump is turned by 150 to 300 degrees: seed 3 gives 210 % 160 = 50, so 200.
    /// Seeds with a remainder of 2 by 3 bear no blossom.
    /// </summary>
    public override Shape Bush(int seed) => (Plants.Foliage(0.72f, 0.8f, Colors.Leaf, Colors.LeafLight, seed)
        + Plants.Foliage(0.48f, 0.85f, Colors.Leaf, Colors.LeafLight * 0.92f, seed + 1).Move(0, -0.12f, 0.6f).TurnY(150 + seed * 70 % 160)
        + Plants.Specks(7, 0.66f, 0.1f, Colors.Blossom(seed), seed).Scale(1, 0.85f, 1).When(seed % 3 != 2)).Up(0.42f);

    /// <summary>
    /// There is no seed here; the index i feeds the jitter, so plants differ within a row.
    /// </summary>
    public override Shape Field(int kind) => kind switch
    {
        0 => Plants.Furrows(5, 1.35f, Colors.Earth, i => Box(0.08f, 1.5f, 0.08f).Paint(Colors.DarkWood)
            + Sphere(0.5f, 5).Jitter(0.09f, i).Scale(1.4f, 0.9f, 0.8f).Up(0.9f).Paint(Colors.Leaf, Colors.LeafLight)
                + Cone(0.15f, 0.36f, 4).TurnX(180).Move(0.1f, 0.85f, -0.42f).Paint(Grape)),
        1 => Plants.Furrows(8, 0.75f, Palette.Straw * 0.8f,
            i => Lathe(4, (0.3f, 0), (0.55f, 0.65f), (0, 0.95f)).Jitter(0.1f, i).Paint(Palette.Straw * 0.8f, Palette.Straw * 1.08f).Sway(0.8f)),
        2 => Livestock.Paddock(Colors) + Livestock.Herd(6, Livestock.Sheep) + Props.Haystack().Move(3.3f, 0, 3.3f),
        _ => Plants.Furrows(6, 0.95f, Colors.Earth, i => Dome(0.58f, 5).Jitter(0.07f, i).Scale(1.15f, 1.1f, 1)
            .Paint(Color.Mix(Colors.Leaf, Lavender, 0.3f), Lavender * 1.1f)),
    };

    /// <summary>
    /// Two mirrors turn one column into four. The outer beams lie at 1.11 from the axis, over the
    /// columns at 1.1.
    /// </summary>
    private Shape Pergola() => Column(2.3f).Scale(0.7f, 1, 0.7f).Move(1.1f, 0, 1.7f).MirrorX().MirrorZ()
        + Box(0.12f, 0.12f, 4).Row(4, 0.74f).Up(2.3f).Paint(Colors.DarkWood)
        + Many(5, i => Plants.Foliage(0.8f, 0.35f, Colors.Leaf, Colors.LeafLight, i).Move(i % 2 * 1.2f - 0.6f, 2.5f, i * 0.75f - 1.5f))
            + Colors.Bench().TurnY(90);
}
