/*
 * Builds one node for each numbered kind of street waste: Build lays a flat stain, sets the
 * matching Heap on it, then scales and turns the two as one. Palette colours come from the first
 * look, whichever world the litter lies in.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>What the gladiators drop in the streets.</summary>
internal static class Litter
{
    /// <summary>
    /// Kinds run from 0 to 7: Heap names 1 to 7 and its last arm takes 0, so a new arm needs this
    /// count raised with it. Numbers outside the range also get the sack.
    /// </summary>
    public const int Kinds = 8;

    private static readonly Color Stain = Color.Rgb(0x8A7248), Peel = Color.Rgb(0xEBC83C), Rot = Color.Rgb(0x7C8F3A), Wine = Color.Rgb(0x7E2B4A);

    /// <summary>
    /// Only kind 4 has a wine stain, to go with its tipped amphora. The turn differs by kind, so
    /// kind 2 lies at 140 degrees.
    /// </summary>
    public static Node Build(int kind) => new Node("waste").With(Look.All[0].Visual($"Litter {kind}", () =>
        (Surfaces.Patch(0.5f, kind, 8).Up(0.01f).Paint(kind == 4 ? Wine : Stain) + Heap(kind, Look.All[0].Colors)).Scale(1.15f).TurnY(kind * 70)));

    private static Shape Heap(int kind, Palette colors) => kind switch
    {
        1 => Bone().TurnY(30) + Bone().Scale(0.7f).TurnY(-50).Move(0.1f, 0.08f, 0.2f),
        2 => Shell(7, (0.14f, 0), (0.3f, 0.3f), (0.25f, 0.3f), (0, 0.08f)).Jitter(0.05f).TurnZ(25).Paint(colors.Clay)
            + Many(4, i => Prism(0.05f, (0, 0), (0.05f, 0.22f), (0.2f, 0.04f)).Move(0, 0, 0.32f).TurnY(i * 80)).Paint(colors.Clay, 0.1f),
        3 => Plants.Frond(0.5f, 0.22f, -0.8f, -0.35f, Peel * 0.8f, Peel).Sway(_ => 0).Up(0.28f).Ring(4) + Cylinder(0.05f, 0.38f, 4).Paint(Peel * 0.6f),
        4 => Props.Amphora(colors.Clay, Palette.Soot).Scale(0.7f).TurnZ(82).Move(0.6f, 0.2f, 0),
        5 => (Box(0.7f, 0.04f, 0.04f) + Box(0.04f, 0.04f, 0.3f).Row(4, 0.12f) + Prism(0.08f, (0.28f, -0.14f), (0.28f, 0.14f), (0.55f, 0))
            + Prism(0.04f, (-0.3f, 0), (-0.52f, 0.16f), (-0.52f, -0.16f))).Up(0.03f).Paint(Palette.Bone),
        6 => Many(5, i => Plants.Rock(0.17f, i % 2 == 0 ? Rot : colors.Cloth, i).Move(0, 0.03f, 0.07f * i).TurnY(i * 130)),
        7 => Box(0.8f, 0.06f, 0.2f).Up(0.02f).Paint(colors.Wood) + Box(0.6f, 0.06f, 0.18f).TurnZ(14).TurnY(60).Up(0.1f).Paint(colors.DarkWood)
            + Plants.Tuft(0.3f, Palette.Straw, 1).Move(0.2f, 0, 0.2f),
        _ => colors.Sack().Scale(0.8f, 0.5f, 0.8f).Shade(0.7f) + Many(4, i => Plants.Rock(0.1f, Rot, i).Move(0, 0.02f, 0.42f).TurnY(i * 40)),
    };

    /// <summary>
    /// One knob at (0.3, 0.05) is mirrored across both axes into four, two at each end of the 0.6
    /// long shaft.
    /// </summary>
    private static Shape Bone() => (Props.Log(0.05f, 0.6f, Palette.Bone) + Sphere(0.08f, 5).Move(0.3f, 0, 0.05f).MirrorX().MirrorZ())
        .Up(0.08f).Paint(Palette.Bone);
}
