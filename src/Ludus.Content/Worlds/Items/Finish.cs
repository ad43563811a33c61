using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>What an item is made of, from its first level to its last.</summary>
internal enum Grade { Rough, Wood, Stone, Marble, Gold }

/// <summary>The materials and ornaments of one level of an item in one look. Ornaments stand on the origin and face -z.</summary>
/// <param name="Tone">
/// Shifts the cloth of a middle level to another of the look's colours, and the top level's to a deeper or paler shade of its own,
/// so that pieces alike can be told apart.
/// </param>
internal sealed record Finish(Look Look, int Level, int Levels, int Tone = 0)
{
    public static readonly Color Steel = Palette.Iron.Lighter(0.55f), Purple = Color.Rgb(0x7B3396);

    private static readonly Color Jade = Color.Rgb(0x63BE94), Basalt = Color.Rgb(0x747C7A), Travertine = Color.Rgb(0xC4C0B8);

    public Palette Colors => Look.Colors;

    public Grade Grade => Level == 1 ? Grade.Rough : Level == Levels ? Grade.Gold : Grade.Wood + (Level - 2) * 3 / (Levels - 2);

    public Color BodyColor => Grade switch
    {
        Grade.Rough => Color.Mix(Colors.DarkWood, Palette.Rope, 0.3f),
        Grade.Wood => Colors.Wood.Lighter(Level * 0.04f),
        Grade.Stone => ByLook(Travertine, Basalt, Colors.Rock),
        Grade.Marble => ByLook(Palette.Marble, Jade, Colors.Plaster),
        _ => Palette.Gold,
    };

    public Color TrimColor => Grade switch
    {
        Grade.Rough => Palette.Rope,
        Grade.Wood => Colors.DarkWood,
        Grade.Stone => ByLook(Palette.Bronze, Palette.Bone, Colors.Trim),
        Grade.Marble => Palette.Gold,
        _ => ByLook(Palette.Marble, Jade, Colors.Cloth),
    };

    /// <summary>How many shades of the finest cloth a top level is made in.</summary>
    public const int TopTones = 3;

    /// <summary>Cloth is undyed at first, changes colour with every level and ends in purple.</summary>
    public Color Dye => Level == 1 ? Palette.Rope : Level == Levels ? Shade(Purple) : (Level + Tone) % 2 == 0 ? Colors.Accent : Colors.Cloth;

    /// <summary>The finest cloth in the shade of this tone: as dyed, deeper, or paler; each still reads as the top level's.</summary>
    public Color Shade(Color finest) => (Tone % TopTones) switch { 1 => finest * 0.6f, 2 => finest.Lighter(0.45f), _ => finest };

    public T ByLook<T>(T oldTown, T tribal, T desert) => Look switch { OldTown => oldTown, Tribal => tribal, _ => desert };

    public static Shape Gilt(Shape shape) => shape.Paint(Palette.Gold * 0.88f, Palette.Gold).Shine().Glow(0.08f);

    public Shape Body(Shape shape) => Grade switch
    {
        Grade.Rough => shape.Jitter(0.022f).Paint(BodyColor, 0.12f),
        Grade.Wood or Grade.Stone => shape.Paint(BodyColor, 0.07f).Mottle(0.05f),
        Grade.Marble => shape.Paint(BodyColor).Mottle(0.025f).Shine(0.3f),
        _ => Gilt(shape),
    };

    public Shape Trim(Shape shape) => shape.Paint(TrimColor).Shine(Grade >= Grade.Stone ? 0.6f : 0);

    /// <summary>Loose planks, or a slab with an inlaid border, whose top lies at a height.</summary>
    public Shape Top(float width, float depth, float height) => Grade <= Grade.Wood
        ? Body(Many(3, i => Box(width - Noise.Value(i) * (Level == 1 ? 0.25f : 0), 0.1f, depth / 3 - 0.025f).Move(0, height - 0.1f, (i - 1) * depth / 3)))
        : Body(Slab(width, 0.15f, depth, 0.04f).Up(height - 0.15f) + Tile(width - 0.3f, depth - 0.3f).Up(height + 0.012f))
            + Trim(Tile(width - 0.18f, depth - 0.18f).Up(height + 0.006f));

    /// <summary>A log, a square leg, a pier or a turned baluster.</summary>
    public Shape Leg(float height, float radius) => Grade switch
    {
        Grade.Rough => Body(Cylinder(radius, height, 5)),
        Grade.Wood => Trim(Cone(radius * 0.8f, height, 4, radius)),
        Grade.Stone => Body(Shell(4, (radius * 1.7f, 0), (radius * 1.2f, height * 0.2f), (radius * 1.2f, height * 0.85f), (radius * 1.6f, height),
            (0, height))),
        _ => Trim(Cone(radius * 1.6f, height * 0.12f, 5, radius))
            + Body(Shell(5, (radius * 0.7f, height * 0.1f), (radius * 1.35f, height * 0.4f), (radius * 0.7f, height * 0.85f), (radius * 1.3f, height),
            (0, height))),
    };

    public Shape Legs(float width, float depth, float height, float radius = 0.09f) => Leg(height, radius).Move(width / 2, 0, depth / 2).MirrorX().MirrorZ();

    /// <summary>A block with a foot and a cap.</summary>
    public Shape Plinth(float width, float height, float depth) =>
        Body(Box(width - 0.16f, height - 0.05f, depth - 0.16f) + Slab(width, 0.14f, depth, 0.05f))
            + Trim(Slab(width - 0.04f, 0.1f, depth - 0.04f, 0.03f).Up(height - 0.1f));

    /// <summary>A hollow vessel full of water.</summary>
    public Shape Basin(float radius, float height, int sides = 10) =>
        Body(Shell(sides, (radius * (Grade >= Grade.Marble ? 0.62f : 0.86f), 0), (radius * 0.93f, height * 0.45f), (radius, height - 0.07f)))
        + Trim(Shell(sides, (radius * 1.05f, height - 0.09f), (radius * 1.05f, height), (radius * 0.86f, height), (radius * 0.84f, height - 0.12f)))
        + Shell(sides, (radius * 0.86f, height - 0.08f),
            (0, height - 0.08f)).Paint(p => Colors.Water.Lighter(float.Hypot(p.X, p.Z) / radius * 0.4f)).Shine(0.5f).Glow(0.15f).Flow(0.35f);

    /// <summary>An upright board, gabled, crenellated or domed as the look builds, with a coloured field.</summary>
    public Shape Board(float width, float height)
    {
        (float X, float Y)[] half = ByLook<(float, float)[]>([(0.5f, 0.76f), (0, 1)], [(0.5f, 1), (0.3f, 0.8f), (0.17f, 0.8f), (0, 1)],
            [(0.5f, 0.66f), (0.38f, 0.84f), (0.12f, 0.92f), (0, 1)]);
        (float, float)[] outline = [(-0.5f, 0), (0.5f, 0), .. half, .. half.SkipLast(1).Reverse().Select(p => (-p.X, p.Y))];
        return Body(Extrude(0.14f, outline).Scale(width, height, 1)) + Trim(Surfaces.Panel(width - 0.16f, height * 0.56f).Move(0, height * 0.1f, -0.08f))
            + Surfaces.Panel(width - 0.28f, height * 0.56f - 0.12f).Move(0, height * 0.1f + 0.06f, -0.09f).Paint(Dye);
    }

    /// <summary>What tips a post, 0.3 high: a ball, a horn or a little pyramid.</summary>
    public Shape Finial() => ByLook(
        Gilt(Sphere(0.12f, 5).Up(0.1f)),
        Tube(4, (Vector3.Zero, 0.09f), (new(0.02f, 0.2f, 0), 0.07f), (new(0.16f, 0.4f, 0), 0)).Paint(Palette.Bone),
        Gilt(Shell(4, (0.06f, 0), (0.15f, 0.08f), (0, 0.34f))));

    /// <summary>The look's emblem, a unit wide and centred on the origin: a wreath, a feathered skull or a winged sun.</summary>
    public Shape Crest()
    {
        Shape leaf = Surfaces.Cutout((0, 0), (-0.09f, 0.2f), (0, 0.42f), (0.09f, 0.2f)).TwoSided();
        return ByLook(
            Gilt(Many(5, i => leaf.Scale(0.85f).TurnZ(-12).Move(0.3f, -0.06f, i * 0.004f).TurnZ(i * 30 - 85)).MirrorX()) + Gem(0.15f),
            Statuary.Skull().Scale(0.62f).Move(0, 0, -0.06f)
                + Many(5, i => leaf.Scale(1.4f).TurnZ(i * 26 - 52).Move(0, 0, 0.03f + i * 0.004f).Paint(Colors.Blossom(i % 3))),
            Gilt(Many(3, i => leaf.Scale(1.5f - i * 0.2f).TurnZ(-62 - i * 20).Move(0, 0, i * 0.004f)).MirrorX())
                + Cone(0.19f, 0.1f, 8).TurnX(-90).Move(0, 0, -0.02f).Paint(Colors.Accent).Shine());
    }

    public Shape Gem(float radius) => Shell(4, (0, -radius), (radius, 0), (0, radius)).Paint(Colors.Cloth.Lighter(0.15f)).Shine().Glow(0.3f);

    public static Shape Goblet(Color color) => Shell(5, (0.08f, 0), (0.025f, 0.08f), (0.11f, 0.24f)).Paint(color).Shine(0.6f)
        + Disc(0.1f, 5).Up(0.22f).Paint(Purple * 0.7f);

    public static Shape Jug(Color color) => Shell(6, (0.08f, 0), (0.16f, 0.16f), (0.06f, 0.32f), (0.1f, 0.42f), (0, 0.36f))
        .Paint(color * 0.8f, color).Smooth().Shine(0.3f);
}
