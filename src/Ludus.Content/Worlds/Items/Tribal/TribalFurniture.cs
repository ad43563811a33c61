using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>
/// The jungle school's furniture: lashed sticks and hides, then carved and painted timber, river stone, bone,
/// and at the top bone set with turquoise.
/// </summary>
internal sealed partial class TribalFurniture() : CraftedFurniture(Look.All[1], Materials)
{
    private static readonly Color Bark = Color.Rgb(0x7A5434), Bamboo = Color.Rgb(0xB4B85C), Hide = Color.Rgb(0xD9A566), Ochre = Color.Rgb(0xD9A03A);
    private static readonly Color Moss = Color.Rgb(0x7E9A3C), RiverStone = Color.Rgb(0x8E9C8C), Turquoise = Color.Rgb(0x3DBDB8), Leaf = Color.Rgb(0x3F9A4A);

    private const float ShortPost = 0.6f;

    private static readonly Stock Materials = new(
        Bodies: [Bark, Color.Rgb(0xA36E3C), RiverStone, Palette.Bone, Turquoise],
        Trims: [Palette.Rope, Ochre, Color.Rgb(0xB65F35), Color.Rgb(0x694326), Palette.Bone],
        Dyes: [Hide, Color.Rgb(0xB65F35), Moss, Color.Rgb(0xD9532C), Color.Rgb(0x1FADA4)],
        Metal: Palette.Bone,
        Jewel: Turquoise);

    /// <summary>A leg or post: a crooked stick, a carved post bound with rope, a stone pillar, a knuckled bone, a bone banded with turquoise.</summary>
    private Shape Post(Finish f, float height, float radius)
    {
        // The short legs under beds and seats are barely seen, so they get fewer sides and no bindings.
        bool isShort = height < ShortPost;
        int sides = isShort ? 4 : 6;
        Shape Binding(float share, Color color) => Band(radius * 1.1f, height * share, color).When(!isShort);
        return f.Grade switch
        {
            Grade.Rough => Solid(f, Cylinder(radius, height, sides - 1)) + Binding(0.75f, Palette.Rope),
            Grade.Wood => Solid(f, Shell(sides, (radius * 1.15f, 0), (radius * 0.9f, height * 0.55f), (radius, height), (0, height)))
                + Binding(0.8f, Palette.Rope),
            Grade.Stone => Solid(f, Shell(sides, (radius * 1.5f, 0), (radius * 1.25f, height * 0.3f), (radius * 1.35f, height * 0.7f), (radius * 1.5f, height),
                (0, height)).Jitter(0.015f))
                + Binding(0.5f, Stock.Trim(f)),
            _ => Bone(f, height, radius, sides - 1) + (Binding(0.3f, Turquoise) + Binding(0.7f, Turquoise)).When(f.Grade == Grade.Gold),
        };
    }

    private Shape Posts(Finish f, float width, float depth, float height, float radius = 0.07f) =>
        Post(f, height, radius).Move(width / 2, 0, depth / 2).MirrorX().MirrorZ();

    /// <summary>A knuckled bone standing on its end.</summary>
    private static Shape Bone(Finish f, float height, float radius, int sides = 5) =>
        Lathe(sides, (radius * 1.5f, 0), (radius * 0.8f, height * 0.18f), (radius * 0.75f, height * 0.82f), (radius * 1.5f, height), (0, height))
            .Paint(Palette.Bone * 0.85f, Palette.Bone).Shine(f.Grade == Grade.Gold ? 0.6f : 0.3f);

    private static Shape Band(float radius, float y, Color color) => Shell(5, (radius, 0), (radius, 0.06f)).Up(y - 0.03f).Paint(color);

    /// <summary>
    /// A top whose surface lies at a height: lashed sticks, split planks, a flat river stone, and a dark slab inlaid with bone and then turquoise.
    /// </summary>
    private Shape Deck(Finish f, float width, float depth, float height)
    {
        switch (f.Grade)
        {
            case Grade.Rough when depth > width:
                return Deck(f, depth, width, height).TurnY(90);
            case Grade.Rough:
                int sticks = Math.Max(3, (int)(depth / 0.19f));
                return Many(sticks, i => Stick(0.09f, width - Noise.Value(i) * 0.12f).Paint(Bark * (0.9f + 0.2f * Noise.Value(i, 2)))
                    .Move(0, height - 0.09f, ((i + 0.5f) / sticks - 0.5f) * depth))
                    + Box(0.06f, 0.05f, depth + 0.04f).Move(width / 2 - 0.12f, height - 0.04f, 0).MirrorX().Paint(Palette.Rope);
            case Grade.Wood:
                return Solid(f, Many(3, i => Slab(width - Noise.Value(i) * 0.08f, 0.1f, depth / 3 - 0.03f, 0.035f).Move(0, height - 0.1f, (i - 1) * depth / 3)))
                    + Tile(0.08f, depth).Move(width / 2 - 0.14f, height + 0.003f, 0).MirrorX().Paint(Stock.Trim(f));
            case Grade.Stone:
                return Solid(f, Slab(width, 0.16f, depth, 0.05f).Jitter(0.02f).Up(height - 0.16f));
            default:
                Color slab = Colors.DarkWood.Lighter(0.1f);
                return Slab(width, 0.13f, depth, 0.04f).Up(height - 0.13f).Paint(slab).Shine(0.3f)
                    + Inlay(Tile(width - 0.12f, depth - 0.12f)).Up(height + 0.004f) + Tile(width - 0.22f, depth - 0.22f).Up(height + 0.008f).Paint(slab * 1.05f)
                    + Tile(width - 0.42f, depth - 0.42f).Up(height + 0.012f).Paint(Turquoise).Shine(0.6f).When(f.Grade == Grade.Gold);
        }
    }

    /// <summary>
    /// A screen of canes along x, facing -z and lashed at two heights; from stone it carries a painted band, and a wide one from bone a pair of tusks.
    /// </summary>
    private Shape Screen(Finish f, float width, float height)
    {
        int canes = Surfaces.Count(width, 0.13f);
        Color cane = f.Grade == Grade.Gold ? Palette.Bone : Bamboo;
        Shape ridges = Sheet(canes * 2, 1, (u, v) => new Vector3((u - 0.5f) * width, v * height, (int)MathF.Round(u * canes * 2) % 2 == 1 ? -0.1f : -0.05f));
        return Box(width, height * 0.97f, 0.1f).Paint(cane * 0.7f) + ridges.Paint(cane * 0.85f, cane).Mottle(0.06f)
            + Box(width + 0.1f, 0.06f, 0.16f).Up(height * 0.3f).Repeat(2, 0, height * 0.45f, 0).Paint(f.Grade == Grade.Rough ? Palette.Rope : Colors.DarkWood)
            + Surfaces.Teeth(width - 0.1f, 0.25f, 0.2f).Move(0, height * 0.52f, -0.07f).Paint(Stock.Dye(f)).When(f.Grade >= Grade.Stone)
            + (Fang(0.5f).Move(-width / 2 - 0.02f, height - 0.3f, -0.06f) + Fang(0.5f).FlipX().Move(width / 2 + 0.02f, height - 0.3f, -0.06f))
                .When(f.Grade >= Grade.Marble && width >= 1);
    }

    /// <summary>A carved post with a face at its top, a little over a unit high at full size.</summary>
    private Shape Totem(Finish f, float height) => Post(f, height - 0.5f, 0.1f)
        + Statuary.TotemFace(f.Grade >= Grade.Marble ? Palette.Bone : Colors.Wood, f.Grade == Grade.Gold ? Turquoise : Stock.Dye(f),
            hasBeak: f.Grade == Grade.Gold).Scale(0.5f).Up(height - 0.5f);

    /// <summary>A turquoise mask with bone teeth and a fan of feathers, about 0.7 wide and centred on the origin.</summary>
    private static Shape Crest()
    {
        Shape feather = Surfaces.Cutout((0, 0), (-0.07f, 0.2f), (0, 0.5f), (0.07f, 0.2f)).TwoSided();
        return Extrude(0.1f, [(0, -0.34f), (-0.22f, -0.1f), (-0.22f, 0.16f), (0, 0.3f), (0.22f, 0.16f), (0.22f, -0.1f)], 0.04f)
            .Paint(Turquoise * 0.85f, Turquoise).Shine(0.7f)
            + (Surfaces.Cutout((0.03f, 0.03f), (0.15f, 0.13f), (0.15f, 0.03f)).MirrorX() + Surfaces.Teeth(0.22f, 0.07f, -0.1f).Up(-0.12f))
                .Move(0, 0, -0.06f).Paint(Palette.Bone)
            + Many(5, i => feather.TurnZ(i * 22 - 44).Move(0, 0.18f, 0.03f + i * 0.004f).Paint(i % 2 == 0 ? Color.Rgb(0xD9532C) : Ochre));
    }

    /// <summary>A hide lying flat on y = 0, longest along z, with a few dark spots.</summary>
    private static Shape Pelt(float width, float length, Color color)
    {
        float w = width / 2, l = length / 2;
        return Prism(0.04f, (0, -l), (w * 0.5f, -l * 0.85f), (w, -l * 0.95f), (w * 0.85f, -l * 0.45f), (w * 0.95f, l * 0.3f), (w, l * 0.95f),
            (w * 0.45f, l * 0.8f), (0, l),
                (-w * 0.45f, l * 0.8f), (-w, l * 0.95f), (-w * 0.95f, l * 0.3f), (-w * 0.85f, -l * 0.45f), (-w, -l * 0.95f), (-w * 0.5f, -l * 0.85f))
                    .Paint(color * 0.9f, color)
            + Many(3, i => Disc(0.06f + 0.03f * Noise.Value(i, 3), 5)
                .Move(Noise.Signed(i) * w * 0.6f, 0.045f, Noise.Signed(i, 7) * l * 0.6f)).Paint(color * 0.6f);
    }

    /// <summary>A bottle gourd, about 0.32 high at scale 1.</summary>
    private static Shape Gourd(Color color) =>
        Lathe(6, (0.07f, 0), (0.14f, 0.1f), (0.06f, 0.21f), (0.08f, 0.28f), (0, 0.34f)).Paint(color * 0.75f, color).Smooth().Shine(0.25f);

    /// <summary>A stick along x, centred on the origin and lying on y = 0.</summary>
    private static Shape Stick(float thickness, float length) => Cylinder(thickness / 2, length, 5).Up(-length / 2).TurnZ(90).Up(thickness / 2);

    /// <summary>A tusk of bone that rises from the origin and curls towards +x; a cheap one for furniture.</summary>
    private static Shape Fang(float height) =>
        Tube(4, (Vector3.Zero, 0.07f), (new(-0.05f, 0.45f, 0), 0.055f), (new(0.08f, 0.85f, 0), 0.03f), (new(0.28f, 1, 0), 0)).Scale(height)
            .Paint(Palette.Bone * 0.82f, Palette.Bone);

    /// <summary>A round bowl of water with a lip, its rim at a height.</summary>
    private Shape Bowl(Finish f, float radius, float height, int sides = 9) =>
        Solid(f, Shell(sides, (radius * 0.5f, 0), (radius * 0.88f, height * 0.35f), (radius, height * 0.8f), (radius * 0.96f, height - 0.04f)))
        + Edge(f, Shell(sides, (radius * 1.02f, height - 0.08f), (radius * 1.04f, height), (radius * 0.9f, height), (radius * 0.88f, height - 0.1f)))
        + Water(radius * 0.9f, sides).Up(height - 0.08f);

    /// <summary>Leaves tied in a bunch, hanging from the origin.</summary>
    private static Shape Herbs(Color color) =>
        Many(4, i => Surfaces.Cutout((0, 0), (-0.05f, -0.14f), (0, -0.3f), (0.05f, -0.14f)).TwoSided().TurnZ(i * 14 - 21).TurnY(i * 45))
            .Paint(color * 0.75f, color) + Band(0.03f, -0.02f, Palette.Rope);
}
