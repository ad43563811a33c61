/*
 * Gives the desert look its plants, ruins, herds and fields, each assembled from simpler shapes
 * about the origin for callers to scale and place. A kind picks the design, with the last case
 * taking any number not listed, and a seed varies the details. Countryside asks for wasteland
 * kinds 0 to 3 and sets them alone among the dunes. Colours come from the look's palette, with
 * turquoise, gold and bone as fixed accents.
 */
using static Ludus.Content.Worlds.Surfaces;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

internal sealed partial class Desert
{
    /// <summary>
    /// Kind 0 is a single palm, 4.6 or 5.4 tall as the seed is even or odd. Kind 1 pairs a tall
    /// palm with a short one, whose seed is shifted by 2 so that it is not a smaller twin. The last
    /// is a squat trunk with a rosette set at 1.15, just under its top at 1.2.
    /// </summary>
    public override Shape Tree(int kind, int seed) => kind switch
    {
        0 => Plants.Palm(4.6f + seed % 2 * 0.8f, 0.5f, Colors, seed),
        1 => Plants.Palm(4.8f, 1.3f, Colors, seed) + Plants.Palm(3.4f, 1.4f, Colors, seed + 2).Scale(0.85f),
        _ => Lathe(6, (0.3f, 0), (0.42f, 0.6f), (0.25f, 1.2f)).Paint(Colors.Wood).Mottle(0.1f)
            + Plants.Rosette(9, 1.6f, 0.6f, 0.7f, Colors.Leaf, Colors.LeafLight, seed).Up(1.15f),
    };

    /// <summary>
    /// The remainder by 3 picks the form, while the full seed still varies it, so bushes 1 and 4
    /// are the same spiky kind turned differently. Its nine spikes stand 40 degrees apart and lean
    /// by 15, 37 or 59 degrees, shorter as they lean further.
    /// </summary>
    public override Shape Bush(int seed) => (seed % 3) switch
    {
        0 => (Plants.Foliage(0.7f, 0.8f, Colors.Leaf, Colors.LeafLight, seed)
            + Plants.Specks(9, 0.64f, 0.12f, Colors.Blossom(0), seed).Scale(1, 0.85f, 1)).Up(0.4f),
        1 => Many(9, i => Cone(0.16f, 1.1f - i % 3 * 0.15f, 3).TurnX(15 + i % 3 * 22).TurnY(i * 40 + seed * 9)).Paint(Colors.Leaf, Turquoise.Lighter(0.25f)),
        _ => Plants.Rosette(7, 0.9f, 0.36f, 1, Colors.Leaf, Colors.LeafLight, seed),
    };

    /// <summary>A caravan, the drums of a buried temple, a sandstone outcrop, or the bones of something large under a dead tree.</summary>
    public override Shape Wasteland(int kind) => kind switch
    {
        0 => (Many(3, i => Livestock.Camel(i % 2 == 0 ? Colors.Cloth : Turquoise).Move(0, 0, i * 2.6f)).TurnY(-20)
            + Colors.Stores(2).Scale(0.6f).Move(1.3f, 0, 3.4f)).Scale(1.3f),
        1 => (Many(3, i => Column(3.6f - i * 0.9f).Move(i * 1.5f - 1.5f, -0.3f, i % 2 * 0.6f))
            + Cylinder(0.4f, 0.9f, 8).TurnZ(90).Paint(Colors.Stone, 0.05f).Move(0.6f, 0.3f, -1.2f).TurnY(25)
            + Statuary.Guardian(Colors.Stone, Colors.Cloth).TurnX(-12).Move(-1.4f, -0.4f, -1.5f)
                + Plants.Rocks(0.4f, Colors.Trim, 2).Move(1.6f, 0, -0.8f)).Scale(1.5f),
        2 => Many(4, layer => Lathe(7, (2.6f - layer * 0.5f, 0), (2.4f - layer * 0.5f, 0.9f), (2.1f - layer * 0.5f, 0.9f)).Jitter(0.18f, layer)
            .Up(layer * 0.9f - 0.4f)
                .Paint(layer % 2 == 0 ? Colors.Rock : Colors.Rock.Lighter(0.18f), 0.05f)).Mottle(0.05f)
            + Plants.Rocks(0.7f, Colors.Rock, 3).Move(2.6f, 0, -1.4f) + Bush(1).Move(-2.4f, 0, -1.8f),
        _ => (Many(5, i => Tube(4, (new(-0.1f * i, 0, 0), 0.09f), (new(0, 1.1f - 0.1f * (i - 2) * (i - 2), 0.75f), 0.11f),
            (new(0, 1.3f - 0.1f * (i - 2) * (i - 2), 1.5f), 0.06f))
                .MirrorZ().Move(i * 0.7f - 1.4f, 0, 0)).Smooth(60).Paint(Palette.Bone * 0.88f, Palette.Marble)
            + Statuary.Skull().Scale(1.3f).TurnX(25).Move(2.6f, 0.4f, 0.4f)
                + Plants.Trunk(0.18f, 2.4f, 0.6f, Colors.Wood * 0.8f).Move(-2.6f, 0, 1.2f)).Scale(1.3f),
    };

    /// <summary>
    /// Lots reserve a square of FieldSize for a field, so the contents should keep within it. In
    /// kind 1 nine steps of 0.7 shrink by a tenth of FieldSize each, and the gold tip sits at 9 *
    /// 0.7 = 6.3; changing the steps means changing that height too. In the last kind the outer
    /// columns stand whole at 3.6, with the inner two broken off at 1.8 and 2.2.
    /// </summary>
    public override Shape Field(int kind) => kind switch
    {
        0 => Plants.Furrows(6, 0.9f, Colors.Earth * 0.75f, i => Plants.Tuft(0.7f, Colors.LeafLight, i).Scale(1.6f))
            + Tile(0.4f, FieldSize - 0.8f).Row(5, 1.65f).Up(0.1f).Paint(Colors.Water),
        1 => Many(9, step => Slab(FieldSize * (1 - step / 10f), 0.7f, FieldSize * (1 - step / 10f), 0.16f).Up(step * 0.7f))
            .Paint(Colors.Stone, 0.05f).Grounded(4, 0.12f)
            + Cone(1.2f, 1.3f, 4).Up(6.3f).Paint(Palette.Gold).Shine(),
        2 => Livestock.Herd(3, i => Livestock.Camel(i == 1 ? Colors.Cloth : Colors.Accent)).Scale(1.1f).Move(-0.8f, 0, -0.8f)
            + Colors.Tent(1.8f, Turquoise).Move(3, 0, 3) + Colors.Stores(3).Move(3.6f, 0, -0.4f),
        _ => Flags(8, 6, 2, 1).Up(0.06f).Paint(Colors.Paving, 0.07f)
            + Many(4, i => (Column(i % 3 == 0 ? 3.6f : 1.4f + i * 0.4f).Scale(1.5f, 1, 1.5f)).Move(i * 2.2f - 3.3f, 0, 2.4f))
            + Statuary.Guardian(Colors.Stone, Colors.Cloth).Scale(2.6f).Move(1, 0, -1) + Plants.Rocks(0.8f, Colors.Trim, 1).Move(-3, 0, -1.5f),
    };
}
