/*
 * Models a plot in two states, empty and under construction. Vacant and Works each fill the
 * Scenery they are given, measuring from the plot's centre with half its width and depth, so that
 * posts, walls and heaps follow the plot's size. Both draw their stone from Blocks, and Earth
 * supplies ground that the beast pens use as well.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>A plot before and while it is built on.</summary>
internal static class BuildingSite
{
    /// <summary>
    /// The casts drop fractions from the number of divisions only; the corners are still scaled by
    /// the full size, so a plot 9.5 wide is covered to its edge.
    /// </summary>
    public static Shape Earth(Palette colors, Plot plot) =>
        Sheet((int)plot.Width, (int)plot.Depth, (u, v) => new Vector3((u - 0.5f) * plot.Width, Scenery.UnderfloorLevel, (v - 0.5f) * plot.Depth))
            .Paint(p => Color.Mix(colors.Earth, colors.Sand, Noise.Rolling(p.X / 1.7f, p.Z / 1.7f) * 0.55f));

    /// <summary>Bare ground, pegged out with a cord, where weeds come up.</summary>
    public static void Vacant(Scenery set, Plot plot)
    {
        Palette colors = set.Colors;
        float x = plot.Width / 2 - 0.5f, z = plot.Depth / 2 - 0.5f;
        // The grass weight passes zero where the noise is about 0.34 and reaches one near 0.97,
        // which leaves bare patches between the weeds.
        set.Add(Earth(colors, plot).Recolor((p, color) => Color.Mix(color, colors.Lawn, Noise.Rolling(p.X / 2, p.Z / 2, 4) * 1.6f - 0.55f)));
        set.Add(Slab(0.16f, 0.8f, 0.16f, 0.05f).Move(x, 0, z).MirrorX().MirrorZ().Paint(colors.Wood));
        // Height shrinks as the cord grows: a length of 6 is scaled by 0.45, one of 12 by 0.225.
        // The plot must be more than 1 wide, or the length is no longer positive.
        set.Add(colors.Bunting(2 * x).Scale(1, 0.45f * 6 / (2 * x), 1).Move(0, 0.72f, z).MirrorZ().TwoSided());
        set.Add(colors.Bunting(2 * z).Scale(1, 0.45f * 6 / (2 * z), 1).Move(0, 0.72f, x).MirrorZ().TwoSided().TurnY(90));
        set.Put(Blocks(colors), x - 1.2f, z - 1.1f);
        set.Put(colors.Woodpile(), 1.3f - x, z - 1.1f);
        set.Put(Plants.Rocks(0.45f, colors.Rock, 2), x - 1, 1.3f - z);
        // Seeds divisible by four become flowers, and dividing the seed by four steps through the
        // blossoms: seed 4 takes blossom 1, seed 8 blossom 2.
        foreach ((float tuftX, float tuftZ, int seed) in new Plot(-x, -z, x - 1, z - 1).Scatter(1.7f, 5))
            set.Put(seed % 4 == 0 ? Plants.Flowers(colors.Blossom(seed / 4), colors.Lawn, seed) : Plants.Tuft(0.5f, colors.Lawn, seed), tuftX, tuftZ);
    }

    /// <summary>Half-built walls in scaffolding, with a hoist.</summary>
    public static void Works(Scenery set, Plot plot)
    {
        (Look look, Palette colors) = (set.Look, set.Colors);
        float x = plot.Width / 2 - 0.3f, z = plot.Depth / 2 - 0.3f;
        // The poles span the length less 1, so the end ones stand half a unit in from the wall's
        // ends.
        Shape Scaffold(float length) => look.LowWall(length).Scale(1, 1.7f, 1)
            + (Cylinder(0.07f, 3.2f, 4).Row(Surfaces.Count(length, 3) + 1, (length - 1) / Surfaces.Count(length, 3))
            + Box(length - 0.4f, 0.08f, 0.08f).Up(2.8f)).Move(0, 0, -0.8f).Paint(colors.DarkWood)
                + Box(length - 0.6f, 0.08f, 0.7f).Move(0, 1.8f, -0.5f).Paint(colors.Wood.Lighter(0.2f));
        set.Wall(-x, z, x, z, Scaffold);
        set.Wall(x, z, x, -z, Scaffold);
        set.Wall(-x, z, -x, 0, look.LowWall);
        set.Put(colors.Handcart(Blocks(colors).Scale(0.6f)).Scale(0.8f), 1.3f - x, 1.4f - z, 70);
        set.Put(Hoist(colors), 0.4f, -0.6f);
    }

    /// <summary>A timber tripod from which a block hangs on its rope.</summary>
    public static Shape Hoist(Palette colors) => (Beam(new(0.9f, 0, 0.6f), new(0, 3.8f, -0.5f), 0.16f).MirrorX()
        + Beam(new(0, 0, 1.9f), new(0, 3.8f, -0.5f), 0.14f)).Paint(colors.Wood)
        + (Box(0.04f, 1.9f, 0.04f).Up(1.9f).Paint(Palette.Rope) + Box(0.8f, 0.5f, 0.55f, 0.06f).Up(1.4f).Paint(colors.Stone))
            .Sway(p => (3.8f - p.Y) / 2).Move(0, 0, -0.5f);

    /// <summary>
    /// Four blocks, made from a row of two and its mirror image, carry a fifth whose lift of 0.45
    /// is the height of the layer beneath.
    /// </summary>
    private static Shape Blocks(Palette colors) => (Slab(0.8f, 0.45f, 0.55f, 0.06f).Row(2, 0.85f).Move(0, 0, 0.3f).MirrorZ()
        + Slab(0.8f, 0.45f, 0.55f, 0.06f).TurnY(15).Up(0.45f)).Paint(colors.Stone, 0.07f);
}
