using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>The round motifs let into a look's floors: a star mosaic, a carved stone disc, a star of glazed tiles. Each lies on y = 0.</summary>
internal static class Inlays
{
    public static Shape Medallion(this Look look, float radius) => look switch
    {
        Tribal => Disc(look.Colors, radius),
        Desert => Star(look.Colors, radius),
        _ => look.Colors.Medallion(radius),
    };

    /// <summary>A disc of dressed stone with a ring of pebbles, a spiral of ochre and turquoise, and a sun face at the heart.</summary>
    private static Shape Disc(Palette colors, float radius)
    {
        Shape Band(int stones, float outer, float inner, float lift) => Shell(stones, (outer * radius, 0), (inner * radius, 0)).Up(lift);
        Shape spiral = Many(28, i =>
        {
            float turn = i / 28f, r = radius * (0.3f + turn * 0.48f), angle = turn * 540;
            return Surfaces.Patch(radius * 0.07f, i, 5).Move(0, 0.012f, r).TurnY(angle);
        });
        return Shapes.Disc(radius, 16).Paint(colors.Earth * 0.8f) + Band(16, 0.99f, 0.82f, 0.004f).Jitter(0.03f).Paint(colors.Rock * 1.05f, 0.08f)
            + Band(16, 0.8f, 0.26f, 0.006f).Paint(colors.Stone * 0.92f).Mottle(0.06f)
            + Many(14, i => Surfaces.Patch(radius * 0.06f, i, 5).Move(0, 0.01f, radius * 0.9f).TurnY(i * 360 / 14f)).Paint(Palette.Bone, 0.05f)
            + spiral.Paint(p => float.Hypot(p.X, p.Z) % (radius * 0.24f) < radius * 0.12f ? TribalRegalia.Turquoise : TribalRegalia.Ochre)
            + Band(10, 0.24f, 0, 0.008f).Paint(TribalRegalia.Ochre).Mottle(0.05f)
            + Many(10, i => Surfaces.Teeth(radius * 0.1f, radius * 0.1f, radius * 0.1f).TurnX(90).Move(0, 0.012f, radius * 0.25f)
                .TurnY(i * 36)).Paint(colors.Accent);
    }

    /// <summary>An eight-pointed star of lapis and gold in a ring of white tiles.</summary>
    private static Shape Star(Palette colors, float radius)
    {
        Shape Band(int stones, float outer, float inner, float lift) => Shell(stones, (outer * radius, 0), (inner * radius, 0)).Up(lift);
        Shape square = Shapes.Disc(radius * 0.72f, 4);
        return Shapes.Disc(radius, 24).Paint(colors.Earth * 0.85f) + Band(24, 0.98f, 0.88f, 0.004f).Paint(DesertRegalia.Lapis).Mottle(0.05f)
            + Band(24, 0.86f, 0.6f, 0.005f).Paint(colors.Linen).Mottle(0.03f)
            + Many(16, i => Shapes.Disc(radius * 0.05f, 4).Move(0, 0.008f, radius * 0.73f).TurnY(i * 22.5f)).Paint(DesertRegalia.Lapis)
            + (square + square.TurnY(45)).Up(0.01f).Paint(Color.Mix(Palette.Gold, colors.Sand, 0.25f)).Mottle(0.04f)
            + (square + square.TurnY(45)).Scale(0.72f).Up(0.013f).Paint(DesertRegalia.Lapis)
            + Band(8, 0.26f, 0, 0.016f).Paint(colors.Linen) + Shapes.Disc(radius * 0.12f, 8).Up(0.019f).Paint(colors.Accent);
    }
}
