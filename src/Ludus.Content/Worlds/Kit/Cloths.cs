/*
 * Builds cloth pieces and the small scenes that use them, as static methods that return a Shape
 * and share no state. Cloth is usually a Sheet whose function maps u and v, from 0 to 1, to a
 * point. Sway then weights the movement by position, near zero where the cloth is held and larger
 * towards its free part. That weight reads local coordinates, so Sway comes before the cloth is
 * moved into place, and rigid poles are added outside it. Standard builds on Banner, Canopy on
 * Awning and Tent on Streamer.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>Banners, awnings and bunting: what the wind moves.</summary>
internal static class Cloths
{
    /// <summary>A swallow-tailed banner that hangs from the origin and faces -z.</summary>
    public static Shape Banner(this Palette colors, float width, float drop, Color? field = null)
    {
        // The bottom edge is v = 0. Two columns put a vertex at exactly u = 0.5, which the
        // equality test needs, and raising it cuts the swallow tail: at width 0.85 and drop 1.7
        // the corners hang at -1.7 and the middle at about -1.4.
        Shape cloth = Sheet(2, 3, (u, v) => new Vector3((u - 0.5f) * width, (v - 1) * drop + (v == 0 && u == 0.5f ? width * 0.35f : 0), 0))
            .Paint((field ?? colors.Cloth) * 0.85f, field ?? colors.Cloth);
        Shape device = Surfaces.Cutout((0, -0.4f), (-0.3f, 0), (0, 0.4f), (0.3f, 0)).Scale(width).Move(0, -drop * 0.42f, -0.04f)
            + Surfaces.Panel(width, 0.08f).Move(0, -0.2f, -0.03f);
        // The device sways together with the cloth, by 0 at the top and 0.5 at y = -drop, while
        // the log is added afterwards and stays still.
        return (cloth + device.Paint(Palette.Gold)).Sway(p => -p.Y / drop * 0.5f) + Props.Log(0.05f, width + 0.25f, Palette.Gold);
    }

    /// <summary>A banner on a pole of its own.</summary>
    public static Shape Standard(this Palette colors, float height = 3.8f, Color? field = null) =>
        Slab(0.5f, 0.3f, 0.5f, 0.08f).Paint(colors.Stone) + Cylinder(0.06f, height, 5).Paint(colors.DarkWood)
        + Lathe(4, (0, 0), (0.14f, 0.14f), (0, 0.42f)).Up(height).Paint(Palette.Gold).Shine()
            + colors.Banner(0.85f, 1.7f, field).Move(0, height - 0.2f, -0.16f);

    /// <summary>A pole with a streamer that flies across the view.</summary>
    public static Shape Streamer(this Palette colors, float height, Color color) => Cylinder(0.05f, height, 4).Paint(colors.DarkWood)
        + Sheet(4, 1, (u, v) => new Vector3(u * 1.5f, (v - 0.5f) * 0.7f * (1 - u * 0.9f), MathF.Sin(u * 6) * 0.1f)).Sway(p => p.X).Paint(color)
            .TurnY(25).Up(height - 0.4f);

    /// <summary>Striped cloth with a scalloped front edge on the x axis, rising towards +z.</summary>
    public static Shape Awning(float width, float depth, float rise, Color first, Color second)
    {
        // Setting the lowest bit makes the count odd, so 4 becomes 5 and both outer stripes get
        // the first colour.
        int stripes = Surfaces.Count(width, 0.55f) | 1;
        float stripe = width / stripes, half = stripe / 2;
        // The sheet sags by 5% of the depth halfway up. In the sway, the test on y and z picks out
        // the hanging scallops for a steady 0.5; the z limit keeps sagging cloth out of it.
        // Elsewhere the weight is 0 at the front and back edges and 0.3 midway.
        return Surfaces.Along(width, stripe, i =>
            (Sheet(1, 3, (u, v) => new Vector3((u - 0.5f) * stripe, rise * v - MathF.Sin(v * MathF.PI) * depth * 0.05f, v * depth))
                + Surfaces.Cutout((-half, 0), (half, 0), (half, -0.2f), (half * 0.45f, -0.34f), (-half * 0.45f, -0.34f), (-half, -0.2f)))
                    .Paint(i % 2 == 0 ? first : second))
            .Sway(p => p.Y < -0.1f && p.Z < 0.01f ? 0.5f : MathF.Sin(p.Z / depth * MathF.PI) * 0.3f);
    }

    /// <summary>An awning on four poles, centred on the origin.</summary>
    public static Shape Canopy(this Palette colors, float width, float depth, float height, Color color) =>
        (Cylinder(0.07f, height, 5).Move(width / 2 - 0.1f, 0, 0.1f - depth / 2)
            + Cylinder(0.07f, height + depth * 0.25f, 5).Move(width / 2 - 0.1f, 0, depth / 2 - 0.1f))
            .MirrorX().Paint(colors.DarkWood)
        + Awning(width, depth, depth * 0.25f, color, colors.Linen).Move(0, height, -depth / 2);

    /// <summary>
    /// The kind sets the roof by its parity and the goods by its remainder by 3, so kind 5 has an
    /// accent roof and amphorae, and kind 4 a cloth-coloured roof and baskets.
    /// </summary>
    public static Shape Stall(this Look look, int kind)
    {
        Palette colors = look.Colors;
        Shape Goods(int i) => kind % 3 == 2 ? Props.Amphora(colors.Clay, colors.Blossom(i)).Scale(0.65f) : Props.Basket(colors.Blossom(kind + i));
        return look.Shelter(3.2f, 2, 2.3f, kind % 2 == 0 ? colors.Cloth : colors.Accent) + colors.Stores(kind + 1).Scale(0.8f).Move(2.3f, 0, -0.3f)
            + (colors.Table(2.8f, 1) + Surfaces.Panel(2.5f, 0.55f).Move(0, 0.25f, -0.51f).Paint(colors.Linen)
                + Surfaces.Along(2.6f, 0.85f, i => Goods(i).Up(0.85f))).Move(0, 0, -0.9f);
    }

    /// <summary>A sagging line of little flags along x, hung at y = 0.</summary>
    public static Shape Bunting(this Palette colors, float length)
    {
        Color[] dyes = [colors.Cloth, Palette.Gold, colors.Accent, colors.Linen];
        // Warp comes last so that flags and line sink together, by 7% of the length in the middle
        // and nothing at the ends: a length of 10 sags 0.7. Sway comes first, while -p.Y is still
        // the distance below a straight line.
        return (Surfaces.Along(length, 0.55f, i => Surfaces.Teeth(0.44f, 0.44f, -0.5f).Paint(dyes[i % dyes.Length])).Sway(p => -p.Y * 1.6f)
            + Sheet(8, 1, (u, v) => new Vector3((u - 0.5f) * length, v * 0.04f, 0)).Paint(Palette.Soot))
            .Warp(p => p - Vector3.UnitY * MathF.Cos(p.X / length * MathF.PI) * length * 0.07f);
    }

    public static Shape WashingLine(this Palette colors) => Cylinder(0.06f, 2, 4).Row(2, 3.6f).Paint(colors.DarkWood)
        + Box(3.6f, 0.03f, 0.03f).Up(1.85f).Paint(Palette.Rope)
        + Surfaces.Along(3.2f, 1, i => Surfaces.Panel(0.75f, 0.8f + i % 2 * 0.25f).Up(-0.8f - i % 2 * 0.25f).Sway(p => -p.Y).Up(1.85f)
            .Paint(i == 1 ? colors.Accent : colors.Linen));

    /// <summary>A fringed and patterned rug on y = 0, longest along x.</summary>
    public static Shape Rug(this Palette colors, float width, float depth, Color dye)
    {
        Color field = Color.Mix(dye, colors.Earth, 0.22f), thread = Color.Mix(colors.Linen, Palette.Gold, 0.35f);
        float motif = MathF.Min(depth * 0.22f, 0.5f);
        Shape Lozenge(float radius) => Disc(radius, 4).TurnY(45).Scale(1.3f, 1, 1);
        // Layers rise in steps of 0.006, as faces at one height would flicker. The fringe adds
        // 0.16 beyond the width at both ends.
        return Tile(width, depth).Up(0.012f).Paint(field * 0.75f) + Tile(width - 0.5f, depth - 0.5f).Up(0.018f).Paint(field)
            + (Surfaces.Teeth(width - 0.2f, 0.3f, 0.15f).TurnX(90).Move(0, 0.018f, 0.06f - depth / 2).MirrorZ()
                + Surfaces.Along(depth, 0.16f, _ => Tile(0.08f, 0.16f)).TurnY(90).Move(width / 2 + 0.08f, 0.012f, 0).MirrorX()).Paint(thread)
            + Surfaces.Along(width - 0.7f, motif * 3, _ => Lozenge(motif).Up(0.024f).Paint(thread) + Lozenge(motif * 0.68f).Up(0.03f).Paint(field * 0.75f)
                + Lozenge(motif * 0.3f).Up(0.036f).Paint(thread));
    }

    /// <summary>
    /// The angle in twelfths of a turn, rounded, alternates the colours round the twelve sides:
    /// straight along +x gives 3 + 12 = 15, which is odd, so linen.
    /// </summary>
    public static Shape Tent(this Palette colors, float radius, Color color) =>
        Shell(12, (radius, 0), (radius * 0.92f, 1.5f), (radius * 1.05f, 1.45f), (radius * 0.4f, 2.3f), (0, 3.1f))
            .PaintFaces((p, _) => (int)MathF.Round(MathF.Atan2(p.X, p.Z) / MathF.Tau * 12 + 12) % 2 == 0 ? color : colors.Linen).Grounded()
        + Surfaces.Cutout((-0.55f, 0), (0, 1.45f), (0.55f, 0)).TurnX(4).Move(0, 0, -radius - 0.01f).TurnY(30).Paint(Palette.Soot)
            + colors.Streamer(1, color).Scale(0.7f).Up(3);
}
