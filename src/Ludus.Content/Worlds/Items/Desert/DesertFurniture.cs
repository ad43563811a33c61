using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>
/// The desert school's furniture: palm wood and rope, then cedar, sandstone, white plaster glazed with turquoise tiles,
/// and at the top lapis and gold under domes and striped awnings.
/// </summary>
internal sealed partial class DesertFurniture() : CraftedFurniture(Look.All[2], Materials)
{
    private static readonly Color Palm = Color.Rgb(0x8A6A46), Turquoise = Color.Rgb(0x3DBDB8), Lapis = Color.Rgb(0x2C4FA8), Brass = Color.Rgb(0xD8A448);
    private static readonly Color Saffron = Color.Rgb(0xE8A23A), Terracotta = Color.Rgb(0xCD7C4A), Sandstone = Color.Rgb(0xE0AE6E);

    private const float ShortLeg = 0.6f;

    private static readonly Stock Materials = new(
        Bodies: [Palm, Color.Rgb(0xA87848), Sandstone, Color.Rgb(0xF8F0DE), Lapis],
        Trims: [Palette.Rope, Color.Rgb(0x6E4A30), Terracotta, Turquoise, Palette.Gold],
        Dyes: [Color.Rgb(0xFBF4E2), Color.Rgb(0xD5493A), Turquoise, Saffron, Color.Rgb(0x2A58B4)],
        Metal: Palette.Gold,
        Jewel: Lapis);

    /// <summary>
    /// A leg: a ringed palm trunk, a turned cedar leg, a tapered sandstone pier, a white pier banded with tiles, a lapis baluster with golden ends.
    /// </summary>
    private Shape Leg(Finish f, float height, float radius)
    {
        // The short legs under beds and seats are barely seen, so they get fewer sides and no rings.
        bool isShort = height < ShortLeg;
        int sides = isShort ? 4 : 5;
        return f.Grade switch
        {
            Grade.Rough => Solid(f, Cylinder(radius, height, sides))
                + Many(2, i => Band(radius * 1.12f, height * (0.3f + i * 0.4f), Palm * 0.75f, 5)).When(!isShort),
            Grade.Wood => Solid(f, Lathe(sides, (radius * 0.8f, 0), (radius * 1.2f, height * 0.12f), (radius * 0.7f, height * 0.35f),
                (radius * 0.8f, height * 0.9f), (radius * 1.1f, height), (0, height))),
            Grade.Stone => Solid(f, Box(radius * 2.4f, height, radius * 2.4f).Taper(0.75f))
                + Edge(f, Box(radius * 2.2f, 0.06f, radius * 2.2f).Up(height * 0.8f)).When(!isShort),
            Grade.Marble => Solid(f, Box(radius * 2.2f, height, radius * 2.2f)) + Edge(f, Box(radius * 2.3f, height * 0.2f, radius * 2.3f).Up(height * 0.6f)),
            _ => Solid(f, Lathe(sides, (radius * 1.3f, height * 0.1f), (radius * 0.8f, height), (0, height)))
                + Inlay(Cone(radius * 1.4f, height * 0.12f, sides, radius) + Band(radius * 0.85f, height * 0.9f, Palette.Gold, sides).When(!isShort)),
        };
    }

    private Shape Legs(Finish f, float width, float depth, float height, float radius = 0.07f) =>
        Leg(f, height, radius).Move(width / 2, 0, depth / 2).MirrorX().MirrorZ();

    private static Shape Band(float radius, float y, Color color, int sides = 6) => Shell(sides, (radius, 0), (radius, 0.06f)).Up(y - 0.03f).Paint(color);

    /// <summary>
    /// A top whose surface lies at a height: palm slats, a cedar board with a painted edge, a sandstone slab, tiles set in white, lapis framed in gold.
    /// </summary>
    private Shape Top(Finish f, float width, float depth, float height)
    {
        switch (f.Grade)
        {
            case Grade.Rough:
                int slats = Math.Max(3, (int)(width / 0.2f));
                return Solid(f, Many(slats, i => Box(width / slats - 0.04f, 0.07f, depth - 0.1f * Noise.Value(i))
                    .Move(((i + 0.5f) / slats - 0.5f) * width, height - 0.07f, 0)))
                    + Box(width + 0.04f, 0.05f, 0.06f).Move(0, height - 0.06f, depth / 2 - 0.12f).MirrorZ().Paint(Palette.Rope);
            case Grade.Wood:
                return Solid(f, Slab(width, 0.1f, depth, 0.035f).Up(height - 0.1f)) + Tile(width - 0.1f, depth - 0.1f).Up(height + 0.003f).Paint(Stock.Trim(f))
                    + Tile(width - 0.2f, depth - 0.2f).Up(height + 0.006f).Paint(Stock.Body(f).Lighter(0.06f));
            case Grade.Stone:
                return Solid(f, Slab(width, 0.15f, depth, 0.05f).Up(height - 0.15f)) + Edge(f, Tile(width - 0.16f, depth - 0.16f).Up(height + 0.004f))
                    + Tile(width - 0.26f, depth - 0.26f).Up(height + 0.008f).Paint(Sandstone.Lighter(0.12f));
            case Grade.Marble:
                return Solid(f, Slab(width, 0.14f, depth, 0.04f).Up(height - 0.14f))
                    + Surfaces.Tiling(width - 0.12f, depth - 0.12f, 0.3f,
                        (c, r, edge) => edge == 0 ? Turquoise : (c + r) % 2 == 0 ? Lapis.Lighter(0.3f) : Color.Rgb(0xF8F0DE)).Up(height + 0.005f);
            default:
                return Solid(f, Slab(width, 0.14f, depth, 0.04f).Up(height - 0.14f)) + Inlay(Tile(width - 0.1f, depth - 0.1f)).Up(height + 0.004f)
                    + Tile(width - 0.22f, depth - 0.22f).Up(height + 0.008f).Paint(Lapis).Shine(0.6f)
                        + Inlay(Disc(MathF.Min(width, depth) * 0.22f, 8).TurnY(22.5f)).Up(height + 0.012f);
        }
    }

    /// <summary>A block with a foot and a cap; from stone its front has a row of pointed niches.</summary>
    private Shape Block(Finish f, float width, float height, float depth)
    {
        int niches = Math.Max(1, (int)(width / 0.55f));
        return Solid(f, Box(width - 0.12f, height - 0.08f, depth - 0.12f, 0.02f) + Slab(width, 0.12f, depth, 0.04f))
            + Edge(f, Slab(width, 0.1f, depth, 0.03f).Up(height - 0.1f))
            + Many(niches, i => Surfaces.PointedHead(width / niches * 0.55f, height * 0.55f)
                .Move(((i + 0.5f) / niches - 0.5f) * (width - 0.12f), height * 0.2f, -depth / 2 + 0.055f))
                .Paint(f.Grade == Grade.Gold ? Palette.Gold : f.Grade == Grade.Marble ? Turquoise : Terracotta).When(f.Grade >= Grade.Stone);
    }

    /// <summary>An upright board with a pointed-arch head and a coloured field, along x; its back is to +z.</summary>
    private Shape Arch(Finish f, float width, float height)
    {
        float r = width / 2, spring = height - r * 1.2f;
        (float, float)[] outline = [(-r, 0), (r, 0), (r, spring), (r * 0.7f, spring + r * 0.7f), (0, height), (-r * 0.7f, spring + r * 0.7f), (-r, spring)];
        Color field = f.Grade switch { Grade.Gold => Lapis, Grade.Marble => Turquoise, _ => Stock.Dye(f) };
        return Solid(f, Extrude(0.12f, outline, 0.03f)) + Surfaces.PointedHead(width - 0.24f, height - 0.2f).Move(0, 0.08f, -0.065f).Paint(field * 0.85f, field)
            + Inlay(Disc(0.08f, 6).TurnX(-90).Move(0, height - 0.45f, -0.07f)).When(f.Grade >= Grade.Marble);
    }

    /// <summary>An onion dome with its spike, a unit wide at scale 1, standing on the origin.</summary>
    private static Shape Onion(Color color) =>
        Shell(6, (0.42f, 0), (0.5f, 0.25f), (0.3f, 0.62f), (0, 0.86f)).Paint(color * 0.85f, color.Lighter(0.15f)).Smooth().Shine(0.7f)
        + Cone(0.06f, 0.26f, 4).Up(0.84f).Paint(Palette.Gold).Shine();

    /// <summary>A slender column with an onion finial, as tall as given.</summary>
    private Shape Spire(Finish f, float height) => Leg(f, height - 0.3f, 0.06f)
        + Onion(f.Grade == Grade.Gold ? Palette.Gold : Stock.Trim(f)).Scale(0.3f).Up(height - 0.3f);

    /// <summary>A plump cushion centred on the origin at floor level, with a golden seam at the top grades.</summary>
    private static Shape Cushion(float width, float height, float depth, Color color, bool isRich) =>
        Box(width, height, depth, height * 0.45f).Paint(color * 0.85f, color.Lighter(0.1f))
        + Many(4, i => Cone(0.045f, 0.1f, 3).TurnZ(120).Move(width / 2, height / 2, depth / 2).Scale(i % 2 == 0 ? 1 : -1, 1, i / 2 == 0 ? 1 : -1))
            .Paint(Palette.Gold).When(isRich);

    /// <summary>A winged sun of gold with a lapis heart, a unit wide and centred on the origin.</summary>
    private Shape Crest()
    {
        Shape feather = Surfaces.Cutout((0, 0), (-0.09f, 0.2f), (0, 0.42f), (0.09f, 0.2f)).TwoSided();
        return Inlay(Many(3, i => feather.Scale(1.5f - i * 0.2f).TurnZ(-62 - i * 20).Move(0, 0, i * 0.004f)).MirrorX())
            + Cone(0.19f, 0.1f, 8).TurnX(-90).Move(0, 0, -0.02f).Paint(Lapis).Shine() + Inlay(Torus(0.2f, 0.03f, 8, 3).TurnX(90).Move(0, 0, -0.03f));
    }

    /// <summary>A tall water jar, about 0.5 high at scale 1.</summary>
    private static Shape Jar(Color color) =>
        Lathe(6, (0.08f, 0), (0.17f, 0.2f), (0.07f, 0.43f), (0.1f, 0.52f), (0, 0.48f)).Paint(color * 0.78f, color).Smooth().Shine(0.3f);

    /// <summary>An eight-sided basin of water, its rim at a height.</summary>
    private Shape Basin(Finish f, float radius, float height, int sides = 8) =>
        Solid(f, Shell(sides, (radius * 0.7f, 0), (radius * 0.95f, height * 0.3f), (radius, height - 0.06f)))
        + Edge(f, Shell(sides, (radius * 1.06f, height - 0.09f), (radius * 1.06f, height), (radius * 0.88f, height), (radius * 0.86f, height - 0.12f)))
        + Water(radius * 0.88f, sides).Up(height - 0.08f);

    /// <summary>A spout in the trim's metal that pours a stream this long, facing -z from the origin.</summary>
    private Shape Spout(Finish f, float fall)
    {
        Shape mouth = Cone(0.1f, 0.28f, 5, 0.05f).TurnX(-90);
        return (f.Grade >= Grade.Stone ? Inlay(mouth) : mouth.Paint(Brass).Shine(0.6f)) + Stream(fall).Move(0, 0, -0.28f);
    }

    /// <summary>A screen of crossed laths in a frame, along x.</summary>
    private Shape Lattice(Finish f, float width, float height)
    {
        int across = Surfaces.Count(width, 0.3f), up = Surfaces.Count(height, 0.3f);
        Color lath = f.Grade >= Grade.Marble ? Stock.Trim(f) : Color.Rgb(0x6E4A30);
        return Solid(f, Box(0.1f, height, 0.1f).Move(width / 2, 0, 0).MirrorX() + Box(width, 0.1f, 0.1f).Up(height - 0.1f) + Box(width, 0.1f, 0.1f).Up(0.1f))
            + Many(across - 1, i => Box(0.035f, height - 0.2f, 0.035f).Move(((i + 1f) / across - 0.5f) * width, 0.15f, 0)).Paint(lath)
            + Many(up - 1, i => Box(width - 0.1f, 0.035f, 0.035f).Up(0.15f + (i + 1f) / up * (height - 0.3f))).Paint(lath);
    }

    /// <summary>A striped awning on two poles at its back, its scalloped front edge on the x axis at a height and rising towards +z.</summary>
    private Shape Awning(Finish f, float width, float depth, float height) =>
        Leg(f, height + 0.3f, 0.05f).Move(width / 2 - 0.05f, 0, depth).MirrorX()
        + Cloths.Awning(width, depth, 0.3f, Stock.Dye(f), f.Grade == Grade.Gold ? Palette.Gold : Colors.Linen).Up(height);
}
