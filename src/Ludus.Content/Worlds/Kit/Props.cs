/*
 * Builds furniture, stores and ornaments from fixed measurements and holds no state; the caller
 * places what it gets back. Parts are painted before they are joined with +, because a paint or
 * finish covers the whole shape it is called on, and turns and moves likewise act on what is built
 * so far, so the order of calls matters. Small props feed larger ones: Pot is the body of Basket
 * and PottedPlant, Log makes Woodpile and the bar of Well, and Stores joins several into a heap
 * chosen by kind. Crates and tables stand on y = 0, but Log, Shield and Wheel are centred on the
 * origin and must be raised.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>The things that people leave about, in the colours of a look.</summary>
internal static class Props
{
    /// <summary>
    /// The profile is pairs of radius and height. The band fills its one straight stretch, from
    /// 0.45 to 0.62, so those limits must move with the profile. From the rim the profile dips to
    /// the axis at 0.9, and the soot on that dip, within 0.1 of the axis, makes it read as a dark
    /// mouth.
    /// </summary>
    public static Shape Amphora(Color clay, Color band) =>
        Lathe(7, (0.14f, 0), (0.33f, 0.45f), (0.33f, 0.62f), (0.12f, 0.88f), (0.19f, 1.05f), (0.11f, 1.05f), (0, 0.9f))
            .PaintFaces((p, _) => p.Y is > 0.45f and < 0.62f ? band : p.Y > 0.95f && p.X * p.X + p.Z * p.Z < 0.01f ? Palette.Soot : clay)
                .Smooth().Grounded(0.5f);

    /// <summary>
    /// Each measure is a share of the radius, so a pot keeps its proportions at any size. The disc
    /// of contents, at 0.86 of the radius, is slightly wider than the inner wall at that height,
    /// about 0.843, so its edge is buried and no gap shows.
    /// </summary>
    public static Shape Pot(float radius, Color clay, Color contents) =>
        Shell(8, (radius * 0.65f, 0), (radius, radius * 0.9f), (radius * 1.08f, radius * 1.15f), (radius * 0.86f, radius * 1.15f), (radius * 0.84f, radius))
            .Paint(clay * 0.8f, clay)
        + Disc(radius * 0.86f, 8).Up(radius * 1.02f).Paint(contents);

    /// <summary>
    /// The hoops have a radius of 0.465 against 0.45 for the staves at their widest, so they stand
    /// out by 0.015. They start at heights 0.24 and 0.63, near the two ends of the straight middle.
    /// </summary>
    public static Shape Barrel(this Palette colors) =>
        Lathe(8, (0.36f, 0), (0.45f, 0.3f), (0.45f, 0.65f), (0.37f, 0.95f), (0.31f, 0.95f), (0.31f, 0.88f)).Paint(colors.Wood).Mottle(0.07f).Grounded(0.6f)
        + Shell(8, (0.465f, 0), (0.465f, 0.08f)).Up(0.24f).Repeat(2, 0, 0.39f, 0).Paint(Palette.Iron);

    /// <summary>
    /// Built as a unit cube and scaled last, so the default crate is 0.85 high, the height at which
    /// Stores sets a second one on top. Boards lie 0.012 in front of the cube and the diagonal
    /// brace 0.022, which keeps the brace over the boards. The boards cover 0.8 of each face and
    /// leave a frame of 0.1.
    /// </summary>
    public static Shape Crate(this Palette colors, float size = 0.85f) =>
        (Box(1, 1, 1).Paint(colors.DarkWood.Lighter(0.12f))
            + (Surfaces.Facades(1, 1, _ => Surfaces.Courses(0.8f, 0.8f, 0.8f, 0.27f).Up(0.1f)) + Surfaces.Flags(0.8f, 0.8f, 0.8f, 0.27f).Up(1.01f))
                .Paint(colors.Wood.Lighter(0.12f), 0.06f)
            + Surfaces.Facades(1.02f, 1.02f, _ => Surfaces.Cutout((-0.4f, 0.1f), (-0.4f, 0.22f), (0.28f, 0.9f), (0.4f, 0.9f), (0.4f, 0.78f), (-0.28f, 0.1f)))
                .Paint(colors.DarkWood.Lighter(0.12f)))
        .Scale(size);

    /// <summary>
    /// The profile narrows to 0.1 at height 0.7 and widens again above it, which gives the look of
    /// a tied neck.
    /// </summary>
    public static Shape Sack(this Palette colors) =>
        Lathe(6, (0.28f, 0), (0.4f, 0.22f), (0.3f, 0.56f), (0.1f, 0.7f), (0.2f, 0.84f)).Jitter(0.03f)
            .Paint(colors.Linen * 0.72f, colors.Linen * 0.95f).Smooth();

    /// <summary>A basket heaped with something.</summary>
    public static Shape Basket(Color goods) =>
        Pot(0.36f, Palette.Rope, goods * 0.6f) + (Sphere(0.13f, 5).Ring(4, 0.17f).Up(0.44f) + Sphere(0.13f, 5).Up(0.56f)).Paint(goods, 0.1f);

    /// <summary>
    /// The two ropes are slabs slightly higher and deeper than the bale, so they show 0.03 above it
    /// and 0.025 at front and back. Stores lays a third bale at 0.58, sunk 0.02 into the two below.
    /// </summary>
    public static Shape Bale() => Slab(1.2f, 0.6f, 0.75f, 0.1f).Jitter(0.03f).Paint(Palette.Straw * 0.82f, Palette.Straw)
        + Slab(0.06f, 0.63f, 0.8f, 0.1f).Row(2, 0.55f).Paint(Palette.Rope * 0.7f);

    /// <summary>
    /// The pole runs through the whole stack, which ends at height 2, so its top 0.5 shows.
    /// </summary>
    public static Shape Haystack() =>
        Lathe(8, (1.1f, 0), (1.2f, 0.6f), (0.85f, 1.4f), (0.2f, 2)).Jitter(0.08f).Paint(Palette.Straw * 0.78f, Palette.Straw * 1.05f).Mottle(0.06f)
        + Cylinder(0.06f, 2.5f, 4).Paint(Palette.Soot);

    /// <summary>A log along x with pale ends.</summary>
    public static Shape Log(float radius, float length, Color bark) =>
        Cylinder(radius, length, 6).Up(-length / 2).TurnZ(90).PaintFaces((_, normal) => MathF.Abs(normal.X) > 0.9f ? Palette.Rope.Lighter(0.2f) : bark);

    /// <summary>
    /// Layers hold 3, 2 and 1 logs. The term layer * 0.5 centres each layer over the gaps below: z
    /// is -0.38, 0 and 0.38, then -0.19 and 0.19, then 0. The noise slides a log only along its own
    /// length, so the stacking is not disturbed.
    /// </summary>
    public static Shape Woodpile(this Palette colors) => Many(3, layer =>
        Many(3 - layer, i => Log(0.19f, 1.3f, colors.DarkWood).Move(Noise.Signed(i, layer) * 0.1f, 0.17f + layer * 0.31f, (i - 1 + layer * 0.5f) * 0.38f)));

    /// <summary>
    /// The seat rests on top of the blocks at 0.36 and reaches 0.19 past them at each end.
    /// </summary>
    public static Shape Bench(this Palette colors) =>
        Box(0.22f, 0.36f, 0.48f).Row(2, 1.3f).Paint(colors.Stone * 0.85f) + Slab(1.9f, 0.12f, 0.58f, 0.04f).Up(0.36f).Paint(colors.Wood.Lighter(0.1f));

    /// <summary>
    /// One leg is mirrored twice to make four. Legs end at 0.75 and the top begins at 0.74, so the
    /// overlap hides the seam. The legs would meet at a width of 0.4 or a depth of 0.36, so a table
    /// must be larger than that.
    /// </summary>
    public static Shape Table(this Palette colors, float width, float depth) =>
        Box(0.12f, 0.75f, 0.12f).Move(width / 2 - 0.14f, 0, depth / 2 - 0.12f).MirrorX().MirrorZ().Paint(colors.DarkWood)
        + Slab(width, 0.11f, depth, 0.03f).Up(0.74f).Paint(colors.Wood.Lighter(0.08f));

    /// <summary>A spoked wheel that turns about x.</summary>
    public static Shape Wheel(this Palette colors, float radius) =>
        (Shell(12, (radius - 0.14f, -0.07f), (radius, -0.07f), (radius, 0.07f), (radius - 0.14f, 0.07f), (radius - 0.14f, -0.07f))
            .PaintFaces((p, normal) => Vector3.Dot(normal, p) > radius / 2 ? Palette.Iron : colors.Wood)
            + Box(0.08f, 0.07f, radius * 1.8f).Up(-0.035f).Ring(3).Paint(colors.Wood.Lighter(0.2f))
                + Cylinder(0.15f, 0.26f, 6).Up(-0.13f).Paint(Palette.Bronze)).TurnZ(90);

    /// <summary>A two-wheeled cart with its shafts to +z.</summary>
    public static Shape Handcart(this Palette colors, Shape load) => colors.Wheel(0.55f).Move(0.8f, 0.55f, 0).MirrorX()
        + ((Box(1.4f, 0.1f, 2) + Box(0.08f, 0.4f, 2).Move(0.66f, 0, 0).MirrorX() + Box(1.3f, 0.4f, 0.08f).Move(0, 0, 0.96f).MirrorZ()).Paint(colors.Wood, 0.08f)
            + Box(0.09f, 0.09f, 1.6f).Move(0.5f, 0, 1.7f).MirrorX().Paint(colors.DarkWood) + load.Up(0.1f)).TurnX(12).Up(0.6f);

    /// <summary>A round shield that faces -z, centred on the origin.</summary>
    public static Shape Shield(float radius, Color face) =>
        (Shell(10, (radius, 0), (radius * 0.84f, 0.05f)).Paint(Palette.Bronze).Shine(0.6f) + Shell(10, (radius * 0.84f, 0.05f), (0, 0.1f)).Paint(face)
            + Cone(radius * 0.28f, 0.1f, 6).Up(0.08f).Paint(Palette.Gold).Shine()).TurnX(-90);

    /// <summary>
    /// The head is added beyond the shaft, so the whole spear is length + 0.42 high, standing on
    /// its butt.
    /// </summary>
    public static Shape Spear(this Palette colors, float length) =>
        Cylinder(0.04f, length, 4).Paint(colors.Wood) + Lathe(4, (0.03f, 0), (0.11f, 0.1f), (0, 0.42f)).Up(length).Paint(Palette.Iron.Lighter(0.55f)).Shine();

    /// <summary>
    /// Each spear is tilted before the row is made, so all four lean about their own feet. From z =
    /// -0.28, a lean of 9 degrees brings them to about -0.09 at height 1.2, where their thickness
    /// touches the upper rail. The shield is centred on its origin, so it is raised by its radius
    /// to clear the ground.
    /// </summary>
    public static Shape SpearRack(this Palette colors) =>
        (Box(0.12f, 1.4f, 0.12f).Row(2, 1.7f) + Box(1.9f, 0.1f, 0.1f).Up(0.35f).Repeat(2, 0, 0.8f, 0)).Paint(colors.DarkWood)
        + colors.Spear(1.8f).TurnX(9).Row(4, 0.36f).Move(0, 0, -0.28f) + Shield(0.42f, colors.Cloth).TurnX(18).Move(0.55f, 0.42f, -0.48f);

    /// <summary>Posts and two rails along x.</summary>
    public static Shape Fence(this Palette colors, float length)
    {
        // Count gives at least one span, so the divisions below cannot be by zero. A length of 5
        // gives 3 spans of about 1.67.
        int spans = Surfaces.Count(length, 1.9f);
        // There is one post more than there are spans, which puts the outer posts at exactly half
        // the length from the middle and each rail piece between two posts.
        return Slab(0.2f, 1, 0.2f, 0.05f).Row(spans + 1, length / spans).Paint(colors.DarkWood, 0.08f)
            + Box(length / spans, 0.13f, 0.08f).Row(spans, length / spans).Move(0, 0.32f, -0.06f).Repeat(2, 0, 0.38f, 0).Jitter(0.025f)
                .Paint(colors.Wood, 0.08f);
    }

    /// <summary>One of the heaps of stores that gather along walls, within a unit of its axis.</summary>
    public static Shape Stores(this Palette colors, int kind) => (kind % 6) switch
    {
        0 => Amphora(colors.Clay, Palette.Soot).Move(0.3f, 0, 0.3f) + Amphora(colors.Clay * 1.1f, colors.Linen).Scale(0.85f).Move(-0.4f, 0, 0.2f)
            + Amphora(colors.Clay * 0.9f, colors.Accent).Scale(0.7f).Move(0.1f, 0, -0.4f),
        1 => colors.Crate().Move(0.4f, 0, 0.2f) + colors.Crate(0.62f).TurnY(18).Move(0.4f, 0.85f, 0.2f) + colors.Sack().Move(-0.45f, 0, -0.05f),
        2 => colors.Barrel().Move(0.45f, 0, 0.25f) + colors.Barrel().Scale(0.85f).Move(-0.4f, 0, 0.15f)
            + Basket(colors.Blossom(0)).Scale(0.85f).Move(0.1f, 0, -0.5f),
        3 => colors.Sack().Ring(3, 0.4f) + Basket(colors.LeafLight).Scale(0.8f).Move(0, 0, -0.75f),
        4 => colors.Woodpile(),
        _ => Bale().Move(0, 0, 0.35f) + Bale().TurnY(12).Move(0.1f, 0, -0.45f) + Bale().TurnY(80).Up(0.58f),
    };

    /// <summary>
    /// The earth in the pot lies at 0.42 * 1.02, about 0.428, so a bush raised by 0.42 starts just
    /// below it.
    /// </summary>
    public static Shape PottedPlant(this Look look, int seed) => Pot(0.42f, look.Colors.Clay, look.Colors.Earth * 0.6f)
        + look.Bush(seed).Scale(0.62f).Up(0.42f);

    /// <summary>
    /// The water is wider than the shaft, 0.7 against 0.68, and lies above the lower end of the
    /// inner wall, so neither its edge nor the missing bottom shows. The posts, 0.85 from the
    /// middle, come up through the thickness of the stone and end 0.05 inside the roof.
    /// </summary>
    public static Shape Well(this Look look) =>
        Shell(9, (0.95f, 0), (0.9f, 0.75f), (1, 0.75f), (1, 0.9f), (0.68f, 0.9f), (0.68f, 0.4f)).Paint(look.Colors.Stone).Mottle(0.07f).Grounded()
        + Disc(0.7f, 9).Up(0.55f).Paint(look.Colors.Water * 0.7f) + Box(0.14f, 2.3f, 0.14f).Row(2, 1.7f).Paint(look.Colors.DarkWood)
        + Log(0.1f, 1.9f, Palette.Rope).Up(1.65f) + look.Roof(2.2f, 1.7f).Up(2.25f);

    /// <summary>A basin of water round the look's monument.</summary>
    public static Shape Fountain(this Look look, float radius) =>
        Shell(12, (radius + 0.15f, 0), (radius + 0.15f, 0.15f), (radius, 0.15f), (radius, 0.5f), (radius + 0.08f, 0.62f),
            (radius - 0.32f, 0.62f), (radius - 0.32f, 0.3f))
            .Paint(look.Colors.Trim).Mottle(0.04f).Grounded(0.6f)
        + Water(radius - 0.3f, look.Colors.Water).Up(0.42f) + look.Monument().Up(0.3f);

    /// <summary>A round pool with rings of foam that drift.</summary>
    public static Shape Water(float radius, Color color) =>
        Shell(12, (radius, 0), (radius * 0.75f, 0), (0, 0)).Paint(p => Color.Mix(color, color.Lighter(0.35f), p.Length() / radius * 3 - 2)).Shine(0.5f)
            .Glow(0.12f).Flow(0.35f)
        + Many(7, i => Tile(radius * 0.3f, 0.06f).Move(0, 0.04f, radius * (0.62f + i % 2 * 0.16f)).TurnY(i * 51)).Paint(Palette.Foam).Sway(_ => 0.45f);

    /// <summary>A raised bed with a tree among flowers.</summary>
    public static Shape Planter(this Look look, float radius, int tree, int seed) =>
        Shell(10, (radius, 0), (radius - 0.04f, 0.36f), (radius - 0.28f, 0.36f), (radius - 0.28f, 0.2f)).Paint(look.Colors.Trim).Mottle(0.05f).Grounded(0.4f)
        + (Disc(radius - 0.26f, 10).Paint(look.Colors.Lawn * 0.9f) + look.Tree(tree, seed).Scale(0.72f)
            + Many(Surfaces.Count(radius, 0.2f), i => Plants.Flowers(look.Colors.Blossom(seed + i % 2), look.Colors.Lawn, i)
                .Move(Vector3.Transform(Vector3.UnitZ * (radius - 0.6f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, i * 2.4f))))).Up(0.26f);

    /// <summary>A round mosaic of a star, on y = 0.</summary>
    public static Shape Medallion(this Palette colors, float radius)
    {
        // Radii are shares of the medallion's radius. The outer one comes first, as at the rim of
        // Pot, so that the ring faces up.
        Shape Band(int stones, float outer, float inner) => Shell(stones, (outer * radius, 0), (inner * radius, 0)).Up(0.006f);
        // The layers lie at 0, 0.006 and 0.012 so that they do not flicker, and the dark disc
        // shows between the bands as joints. Teeth yields a single triangle here, since a length
        // of 0.24 radius over a width of one radius rounds to 0 and is raised to 1. Points start
        // at 0.3 of the radius and end at 0.8 or 0.64 in turn, inside the broad band.
        return Disc(radius, 24).Paint(colors.Earth * 0.85f) + Band(24, 0.98f, 0.86f).Paint(colors.Clay.Lighter(0.15f)).Mottle(0.07f)
            + Band(24, 0.84f, 0.3f).Paint(colors.Trim).Mottle(0.04f)
            + Band(12, 0.28f, 0).Paint(Color.Mix(Palette.Gold, colors.Sand, 0.4f)).Mottle(0.05f)
            + Many(8, i => Surfaces.Teeth(radius * 0.24f, radius, radius * (0.5f - i % 2 * 0.16f)).TurnX(90).Move(0, 0.012f, radius * 0.3f).TurnY(i * 45)
                .Paint(Color.Mix(i % 2 == 0 ? colors.Cloth : colors.Accent, colors.Paving, 0.3f)));
    }
}
