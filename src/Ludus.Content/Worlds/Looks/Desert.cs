/*
 * Builds the buildings, furniture and ground of the desert world as shapes for the base class's
 * site plan. Each method takes sizes in units, joins painted primitives with +, and returns a
 * shape standing on y = 0 with its front to -z. Small private pieces (a frieze, merlons, a window,
 * a cupola, a flat-roofed block) are shared by the larger ones, and the landmark is assembled from
 * whole towers and a gateway. Nothing is kept between calls, and variation comes from the
 * arguments. Move, Up or Paint touches just the term it follows, so the brackets decide what moves
 * together.
 */
using static Ludus.Content.Worlds.Surfaces;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>Sandstone, domes and obelisks between the dunes and an oasis.</summary>
internal sealed partial class Desert() : Look(2, new Palette
{
    Land = Color.Rgb(0xE6BC74),
    LandLight = Color.Rgb(0xF2D391),
    LandDark = Color.Rgb(0xD6A05C),
    Lawn = Color.Rgb(0x9DB650),
    Earth = Color.Rgb(0xBF9A62),
    Sand = Color.Rgb(0xF0CF8A),
    Paving = Color.Rgb(0xD6BC90),
    Rock = Color.Rgb(0xC98C58),
    Stone = Color.Rgb(0xE0AE6E),
    Trim = Color.Rgb(0xF5E2B8),
    Plaster = Color.Rgb(0xF8F0DE),
    Roof = Color.Rgb(0x2F66BC),
    Wood = Color.Rgb(0xA87848),
    DarkWood = Color.Rgb(0x6E4A30),
    Clay = Color.Rgb(0xCD7C4A),
    Cloth = Color.Rgb(0x2A58B4),
    Accent = Color.Rgb(0xD5493A),
    Linen = Color.Rgb(0xFBF4E2),
    Leaf = Color.Rgb(0x3C8248),
    LeafLight = Color.Rgb(0x9CC44E),
    Water = Color.Rgb(0x2EB8D2),
    Blossoms = [Color.Rgb(0xE8508C), Color.Rgb(0xF8C83C), Color.Rgb(0xF0702E), Color.Rgb(0xFBF3E2)],
})
{
    // Held outside the palette, so helpers that work from Colors alone do not see it; it has to be
    // passed in, as to Props.Amphora.
    private static readonly Color Turquoise = Color.Rgb(0x3DBDB8);

    // Fall keeps its default of 0, so the water has no drop.
    public override Landform Landform { get; } = new(Woods: 0.16f, Dunes: 3.2f, IsOasis: true);

    // Count and Along take the same spacing of 1.6, so the capstones share out the length between
    // them; change both together.
    public override Shape LowWall(float length) => Box(length, 0.62f, 0.56f).Taper(1, 0.8f).Paint(Colors.Plaster).Grounded(0.6f, 0.2f)
        + Frieze(length, 0.2f).Move(0, 0.32f, -0.27f) + Along(length, 1.6f, _ => Slab(length / Count(length, 1.6f), 0.16f, 0.6f, 0.05f)).Up(0.62f)
            .Paint(Colors.Stone, 0.04f);

    // The courses, frieze and windows are moved as one group to z = -0.243, just ahead of the
    // wall's face at -0.23, half of its 0.46 thickness. Nearer in they would sink into the
    // plaster.
    public override Shape HighWall(float length, float height) => Box(length, height, 0.46f).Paint(Colors.Plaster).Grounded(height, 0.12f)
        + (Courses(length, 0.7f, 0.35f, 0.35f, 0.03f).Paint(Turquoise, 0.12f) + Frieze(length, 0.22f).Up(0.7f)
            + Along(length, 3.2f, _ => Window().Up(height - 1.4f))).Move(0, 0, -0.243f)
        + Slab(length, 0.16f, 0.66f, 0.04f).Up(height - 0.1f).Paint(Colors.Stone) + Merlons(length, 0.7f).Up(height + 0.05f);

    // The flared cap ends exactly at the given height, and the gold point adds 0.3 above it.
    public override Shape Post(float height) => Box(0.84f, height - 0.15f, 0.84f).Taper(0.8f).Paint(Colors.Stone).Grounded(height)
        + Box(0.74f, 0.14f, 0.74f).Up(height - 0.42f).Paint(Colors.Cloth) + Box(0.66f, 0.2f, 0.66f).Taper(1.3f).Up(height - 0.2f).Paint(Colors.Trim)
        + Cone(0.36f, 0.3f, 4).Up(height).Paint(Palette.Gold).Shine(0.7f);

    /// <summary>Sandstone piers capped in gold, with a turned rail between them and a rope below.</summary>
    public override Shape Fence(float length)
    {
        // Fitting whole spans first lets the posts divide the length evenly. Four spans over 8
        // units give a step of 2, and one post more than spans, five, closes the far end.
        int spans = Count(length, 1.9f);
        float step = length / spans;
        return (Box(0.26f, 0.9f, 0.26f).Taper(0.85f).Paint(Colors.Stone, 0.05f).Grounded(0.9f)
                + Box(0.32f, 0.08f, 0.32f).Up(0.9f).Paint(Colors.Cloth) + Cone(0.15f, 0.18f, 4).Up(0.98f).Paint(Palette.Gold).Shine(0.7f))
            .Row(spans + 1, step)
            + Props.Log(0.06f, length, Colors.Wood).Move(0, 0.74f, -0.02f) + Box(length, 0.05f, 0.05f).Move(0, 0.36f, -0.02f).Paint(Palette.Rope);
    }

    /// <summary>Sacks of grain heaped against a tall jar and a basket of dates.</summary>
    public override Shape Fodder()
    {
        // The with expression copies the palette, so the lower ring gets browner sacks while
        // Colors keeps its own linen for the upper one.
        Palette burlap = Colors with { Linen = Color.Mix(Colors.Linen, Colors.Clay, 0.4f) };
        return burlap.Sack().Scale(1.25f).Ring(5, 0.62f) + Colors.Sack().Scale(1.1f).Ring(3, 0.3f).TurnY(30).Up(0.7f)
            + Props.Amphora(Colors.Clay, Colors.Cloth).Scale(1.3f).Move(0.9f, 0, -0.55f) + Props.Basket(Colors.Accent * 0.7f).Move(-0.95f, 0, -0.45f);
    }

    /// <summary>A woven rug of the dye, bordered in red and gold, with a row of pale eight-pointed stars.</summary>
    public override Shape Rug(float width, float depth, Color dye)
    {
        // The star follows the depth until the cap: a depth of 1.5 gives 0.39, while a depth of 3
        // would give 0.78 and is held at 0.55.
        float star = MathF.Min(depth * 0.26f, 0.55f);
        Color field = Color.Mix(dye, Colors.Earth, 0.2f);
        // Two equal squares, one turned by 45 degrees, show eight points.
        Shape Star(float size) => Tile(size, size) + Tile(size, size).TurnY(45);
        // Each layer lies a few thousandths above the last, from 0.012 to 0.03, because flat tiles
        // at one height would flicker through each other. Keep that order when adding a layer.
        return Tile(width, depth).Up(0.012f).Paint(Colors.Accent * 0.8f) + Tile(width - 0.16f, depth - 0.16f).Up(0.016f).Paint(Palette.Gold * 0.9f)
            + Tile(width - 0.36f, depth - 0.36f).Up(0.02f).Paint(field)
            + Along(width - 0.8f, star * 2.2f, i => Star(star).Up(0.024f).Paint(i % 2 == 0 ? Colors.Linen : Palette.Gold)
                + Star(star * 0.45f).Up(0.03f).Paint(field * 0.7f));
    }

    // The upper rings are measured down from the top, so the capital keeps its size at any height.
    // The rings at 0.85, 0.7 and 0.55 below the top share one radius and are there to split the
    // shaft where the colours change: at height 3 the red band runs from 2.15 to 2.3. The first
    // matching arm wins, so the limits must rise. Heights must exceed 1.35, or the rings cross.
    public override Shape Column(float height) =>
        Shell(8, (0.34f, 0), (0.26f, 0.2f), (0.27f, 0.5f), (0.21f, height - 0.85f), (0.21f, height - 0.7f), (0.21f, height - 0.55f), (0.42f, height - 0.08f),
            (0.3f, height), (0, height))
            .PaintFaces((p, _) =>
                (height - p.Y) switch { < 0.1f => Colors.Trim, < 0.55f => Turquoise, < 0.7f => Palette.Gold, < 0.85f => Colors.Accent, _ => Colors.Trim })
                .Grounded();

    // The darker box shows between the paler courses as joints. Merlons start at height + 0.14,
    // the top of the coping slab, and are set forward to the outer edge.
    public override Shape Rampart(float length, float height) => (Box(length, height, 0.9f).Paint(Colors.Stone * 0.82f)
            + Courses(length, height - 0.3f, 1.7f, 0.6f).Move(0, 0, -0.462f).Paint(Colors.Stone, 0.05f)).Grounded(height, 0.18f)
        + Frieze(length, 0.26f).Move(0, height - 0.3f, -0.462f) + Slab(length, 0.14f, 1.1f, 0.04f).Up(height).Paint(Colors.Stone)
            + Merlons(length, 1.1f).Move(0, height + 0.14f, -0.3f);

    // Colour bands change at the rings 0.55 and 0.9 below the top, as in Column. The window is
    // moved out first and turned afterwards, which swings it round the tower's axis to a diagonal
    // side. The cupola stands on top of the height and adds 1.25 * 2.1, about 2.6.
    public override Shape Tower(float height) =>
        Shell(8, (1.65f, 0), (1.5f, 0.8f), (1.35f, height - 0.9f), (1.35f, height - 0.55f), (1.7f, height - 0.25f), (1.7f, height), (0, height))
            .PaintFaces((p, _) => (height - p.Y) switch { < 0.55f => Colors.Trim, < 0.9f => Colors.Cloth, _ => Colors.Stone }).Mottle(0.03f).Grounded(2)
        + Window().Move(0, height - 2.2f, -1.33f).TurnY(45) + Cupola(1.25f, Colors.Roof).Up(height);

    public override Shape Gateway(float opening)
    {
        // Half the opening is added so that wider gates also grow taller: an opening of 2 gives
        // 3.5, one of 4 gives 4.5. The lintel starts 0.2 lower, which leaves 3.3 and 4.3 clear.
        float height = 2.5f + opening / 2;
        // One pylon is built on the axis; moving it aside before MirrorX makes the pair.
        Shape pylon = Box(1.3f, height + 1, 1.5f).Taper(0.8f).Paint(Colors.Stone).Grounded(2)
            + Box(1.05f, 0.35f, 1.2f).Taper(1.35f).Up(height + 1).Paint(Colors.Trim)
            + Colors.Banner(0.6f, 2).TurnX(2).Move(0, height + 0.5f, -0.78f);
        // The outline covers the +x half alone and begins at 0.2, leaving the middle to the
        // shield. Its tip at 0.48 of the opening stays within the lintel, which reaches 0.5 of it
        // plus 0.2.
        Shape wing = Cutout((0.2f, 0.25f), (opening * 0.48f, 0.25f), (opening * 0.36f, -0.02f), (0.2f, -0.22f)).Paint(Turquoise);
        return pylon.Move(opening / 2 + 0.6f, 0, 0).MirrorX() + Box(opening + 0.4f, 0.85f, 1.1f).Up(height - 0.2f).Paint(Colors.Plaster)
            + Box(opening + 0.3f, 0.25f, 1.1f).Taper(1, 1.3f).Up(height + 0.65f).Paint(Colors.Cloth) + Cupola(0.62f, Palette.Gold).Up(height + 0.9f)
            + (wing.MirrorX() + Props.Shield(0.34f, Palette.Gold)).Move(0, height + 0.2f, -0.57f);
    }

    // A column stands at the +x edge only, so bays set in a row do not double it. The upper bay is
    // a hanging arch over a 0.6 parapet and stays open; the lower is a solid wall whose arch is
    // just dark panels at z = -0.362, ahead of the face at -0.35. The crown rests at height -
    // 0.02, the top of the slab: a roof above, merlons and a strip of cloth below.
    public override Shape Bay(float width, float height, bool isUpper) => Column(height - 0.3f).Move(width / 2, 0, isUpper ? 0 : -0.4f) + (isUpper
        ? Extrude(0.5f, (-width / 2, -0.9f), (-width * 0.3f, -0.35f), (0, -0.05f), (width * 0.3f, -0.35f), (width / 2, -0.9f), (width / 2, 0.2f),
            (-width / 2, 0.2f)).Up(height - 0.45f).Paint(Colors.Plaster)
            + Box(width, 0.6f, 0.3f).Paint(Colors.Stone)
        : Box(width, height - 0.2f, 0.7f).Paint(Colors.Stone, 0.03f).Grounded(2)
            + (PointedHead(width * 0.66f, height - 0.65f).Paint(Colors.Plaster)
                + PointedHead(width * 0.48f, height - 0.95f).Move(0, 0, -0.01f).Paint(Palette.Soot * 1.6f, Palette.Soot)
                + Frieze(width, 0.26f).Up(height - 0.56f)).Move(0, 0, -0.362f))
        + Slab(width + 0.1f, 0.26f, 1.1f, 0.05f).Up(height - 0.28f).Paint(Colors.Stone, 0.03f)
        + (isUpper ? Roof(width, 1.7f).Up(0.1f) : Merlons(width, 0.8f).Move(0, 0, -0.35f)
            + Tile(width, 0.3f).Move(0, 0.01f, 0.2f).Paint(Colors.Cloth)).Up(height - 0.02f);

    // One awning slopes up from the eaves at -depth / 2 to the axis, and MirrorZ adds the other
    // half. The gold pole lies at the same depth * 0.24 as the awnings' rise, so change both
    // together.
    public override Shape Roof(float width, float depth) =>
        Cloths.Awning(width, depth / 2, depth * 0.24f, Colors.Cloth, Colors.Linen).Move(0, 0, -depth / 2).MirrorZ()
            + Props.Log(0.07f, width + 0.4f, Palette.Gold).Up(depth * 0.24f);

    // The dome follows the shorter side up to a radius of 2.4: a 5 by 5 hall gets 1.6, and the cap
    // takes over from 7.5.
    public override Shape Hall(float width, float depth, float height) =>
        Block(width, depth, height, Colors.Plaster) + Cupola(MathF.Min(MathF.Min(width, depth) * 0.32f, 2.4f), Colors.Roof).Up(height);

    // Kinds outside 0 to 2 take the last arm. Whatever stands on a roof is raised by that block's
    // height, 2.7 or 2.6, so these numbers belong together.
    public override Shape House(int kind) => kind switch
    {
        0 => Hall(5, 5, 2.8f) + Colors.Canopy(2.6f, 1.4f, 2, Colors.Accent).Move(0, 0, -3.3f) + Colors.Stores(0).Move(-3.3f, 0, -1.2f),
        1 => Block(6.5f, 5, 2.7f, Colors.Stone) + (Block(3, 3, 2.3f, Colors.Trim).Move(1.4f, 0, 0.7f)
            + Colors.Rug(2.2f, 1.5f, Colors.Accent).Move(-1.6f, 0.02f, -1)
            + this.PottedPlant(1).Move(-2, 0, 1.3f)).Up(2.7f),
        2 => Colors.Tent(2.2f, Colors.Accent).Move(1.4f, 0, 1.4f) + Colors.Tent(1.6f, Colors.Cloth).Move(-2.2f, 0, 0.6f)
            + Colors.Rug(2.6f, 1.7f, Turquoise).Move(0, 0.05f, -2.2f) + Colors.Stores(3).Move(2.7f, 0, -2),
        _ => Block(4.5f, 4, 2.6f, Colors.Trim).Move(-1.3f, 0, -1) + Cupola(1.3f, Palette.Gold).Move(-1.3f, 2.6f, -1)
            + Tower(6).Scale(0.8f, 1, 0.8f).Move(2.3f, 0, 1.5f),
    };

    // Three steps of 0.25 make a base of 0.75, the amount by which the building is raised. One
    // tower mirrored in x and z gives all four corners; at 0.55 scale it reaches about 5.1 from
    // the axis, just inside the top step's 5.2.
    public override Shape Landmark() => Many(3, step => Slab(11.6f - step * 0.6f, 0.25f, 11.6f - step * 0.6f, 0.04f).Up(step * 0.25f))
        .Paint(Colors.Stone, 0.04f)
        + (Block(7.4f, 7.4f, 4.4f, Colors.Plaster) + Cupola(2.8f, Palette.Gold).Up(4.4f) + Gateway(2).Move(0, 0, -4.2f)
            + Tower(6.2f).Scale(0.55f, 1, 0.55f).Move(4.2f, 0, 4.2f).MirrorX().MirrorZ()).Up(0.75f);

    // The bands follow the slope of the shaft, which narrows by 0.38 * 0.95 over 3.6, or 0.052 for
    // each rise of 0.52. If the taper, shaft height or spacing changes alone, the upper signs sink
    // into the stone or float off it.
    public override Shape Monument() => Slab(1.5f, 0.7f, 1.5f, 0.1f).Paint(Colors.Trim).Grounded()
        + Box(0.95f, 3.6f, 0.95f).Taper(0.62f).Up(0.7f).Paint(Colors.Rock, Colors.Stone)
        + Cone(0.42f, 0.6f, 4).Up(4.3f).Paint(Palette.Gold).Shine()
        + Many(6, i => Facades(0.93f - i * 0.052f, 0.93f - i * 0.052f,
            _ => (i % 2 == 0 ? Panel(0.3f, 0.12f).Repeat(2, 0, 0.18f, 0) : PointedHead(0.24f, 0.34f)).Up(1 + i * 0.52f))).Paint(Colors.Cloth);

    // Kind 0 shrinks the obelisk to 0.52, which brings its 1.5 base down to 0.78 and within the
    // room an ornament has. Any kind but 0 and 1 gives the two jars.
    public override Shape Ornament(int kind) => kind switch
    {
        0 => Monument().Scale(0.52f),
        1 => Slab(0.9f, 0.55f, 1.6f, 0.06f).Paint(Colors.Trim).Grounded() + Statuary.Guardian(Colors.Stone, Colors.Cloth).Scale(0.9f).Up(0.55f),
        _ => Props.Amphora(Colors.Cloth, Palette.Gold).Scale(1.4f).Move(0.2f, 0, 0.2f)
            + Props.Amphora(Turquoise, Colors.Linen).Scale(0.9f).Move(-0.42f, 0, -0.3f),
    };

    // The blue band is 0.52 wide because the stem has narrowed from 0.7 to about 0.49 at that
    // height; a slimmer band would vanish inside it.
    public override Shape Brazier() => Box(0.7f, 1, 0.7f).Taper(0.55f).Paint(Colors.Trim).Grounded() + Box(0.52f, 0.14f, 0.52f).Up(0.68f).Paint(Colors.Cloth)
        + Fires.Bowl(Palette.Gold);

    // Living floors alternate mixes of 0.1 and 0.5. Wet ones colour tiles whose column and row are
    // both even, one in four. In the hall pattern both the sum and the difference must divide by
    // 4, which picks one tile in eight: (0, 0), (2, 2) and (4, 0), but not (2, 0) or (1, 3).
    public override Shape Floor(float width, float depth, Flooring flooring) => flooring switch
    {
        Flooring.Living => Tiling(width, depth, 0.85f, (c, r, edge) =>
            edge == 0 ? Colors.Clay.Lighter(0.2f) : Color.Mix(Colors.Trim, Colors.Stone, (c + r) % 2 * 0.4f + 0.1f)),
        Flooring.Wet => Tiling(width, depth, 0.85f, (c, r, edge) => edge == 1 ? Colors.Cloth.Lighter(0.2f) : c % 2 == 0
            && r % 2 == 0 ? Turquoise.Lighter(0.3f) : Colors.Plaster * 0.95f),
        _ => Tiling(width, depth, 1, (c, r, edge) => edge == 0 ? Turquoise : (c + r) % 4 == 0
            && (c - r) % 4 == 0 ? Colors.Clay.Lighter(0.25f) : Colors.Trim * 0.96f),
    };

    // A slab is nearly two squares long, so only squares with an even column + row lay one, and
    // each row is shifted by one against the next. Slow noise over five squares leaves bare
    // patches, with finer noise to fray their edges. Everything derives from column and row, so a
    // square always looks the same. Scaling y to 0 after the jitter keeps the slab flat.
    public override Shape Paver(int column, int row) => Tile(1.92f, 0.92f).Jitter(0.03f, column * 131 + row).Scale(1, 0, 1)
        .Paint(Color.Mix(Colors.Paving, Noise.Value(row, column) < 0.5f ? Colors.Earth : Colors.Trim, Noise.Value(column, row) * 0.4f))
        .When((column + row & 1) == 0 && Noise.Rolling(column / 5f, row / 5f) + Noise.Value(row, column) * 0.25f > 0.24f);

    // The gold teeth lie 0.01 ahead of the band, so callers need only place the band clear of
    // their wall.
    private Shape Frieze(float length, float height) => Panel(length, height).Paint(Colors.Cloth)
        + Teeth(length, height * 2, height * 0.75f).Move(0, 0, -0.01f).Paint(Palette.Gold);

    // Merlons scale with their spacing: at 1.1 each is 0.68 wide and 0.46 high, with a gap of
    // 0.42. They narrow along x only and keep their thickness.
    private Shape Merlons(float length, float spacing) => Along(length, spacing, _ => Box(spacing * 0.62f, spacing * 0.42f, 0.3f).Taper(0.3f, 1))
        .Paint(Colors.Plaster, 0.03f);

    // Frame, pane and bars lie at -0.01, -0.02 and -0.03, each ahead of the last. The caller sets
    // the wall plane and the height of the foot.
    private Shape Window() => PointedHead(0.86f, 1.15f).Move(0, -0.06f, -0.01f).Paint(Colors.Cloth) + Fires.Pane(PointedHead(0.6f, 0.9f)).Move(0, 0.02f, -0.02f)
        + (Panel(0.04f, 0.72f).Row(2, 0.2f) + Panel(0.6f, 0.04f).Up(0.2f).Repeat(2, 0, 0.24f, 0)).Move(0, 0, -0.03f).Paint(Colors.Wood);

    // Drawn for a radius of 1 and scaled at the end, so height grows with radius: the tip is at
    // 2.1 times the radius, and a dome of 2.4 rises about 5.
    private Shape Cupola(float radius, Color color) => (Shell(12, (0.92f, 0), (0.92f, 0.2f), (0.8f, 0.24f)).Paint(Colors.Trim)
        + Shell(12, (0.84f, 0.2f), (1, 0.55f), (0.9f, 0.92f), (0.55f, 1.25f), (0.15f, 1.48f), (0, 1.7f))
            .Paint(color * 0.85f, color.Lighter(0.15f)).Smooth().Shine(0.7f)
        + Lathe(5, (0.03f, 1.55f), (0.11f, 1.76f), (0, 2.1f)).Paint(Palette.Gold).Shine()).Scale(radius);

    // The side parapets are 0.5 shorter than the depth so that they fit between the front and back
    // ones. Jars and a plant appear on the roof only when the longer side exceeds 8, so smaller
    // houses keep it clear. Windows sit relative to half the height, at 0.95 in a wall of 2.8. The
    // door is on the front alone, 0.06 out, which puts it ahead of the window layers at 0.03.
    private Shape Block(float width, float depth, float height, Color wall) => Box(width, height, depth).Paint(wall).Grounded(height, 0.18f)
        + Tile(width - 0.3f, depth - 0.3f).Up(height + 0.01f).Paint(Colors.Stone * 0.85f)
            + Flags(width - 0.4f, depth - 0.4f, 1.2f, 0.8f).Up(height + 0.02f).Paint(Colors.Stone, 0.05f)
        + (Ornament(2).Scale(0.7f).Move(width / 2 - 1, 0, 1 - depth / 2) + this.PottedPlant(0).Move(1 - width / 2, 0, depth / 2 - 1)).Up(height)
            .When(MathF.Max(width, depth) > 8)
        + (Slab(width + 0.1f, 0.35f, 0.3f, 0.06f).Move(0, 0, depth / 2 - 0.1f).MirrorZ()
            + Slab(0.3f, 0.35f, depth - 0.5f, 0.06f).Move(width / 2 - 0.1f, 0, 0).MirrorX()).Up(height - 0.05f).Paint(wall)
        + Facades(width, depth, w => Courses(w, 0.5f, 1.1f, 0.5f).Paint(Colors.Rock, 0.06f) + Along(w, 2.2f, _ => Window().Up(height * 0.5f - 0.45f))
            + Along(w, 0.9f, _ => Box(0.14f, 0.14f, 0.5f).Up(height - 0.4f)).Paint(Colors.DarkWood))
        + (PointedHead(1.5f, 2.15f).Paint(Turquoise) + PointedHead(1.1f, 1.9f).Move(0, 0, -0.01f).Paint(Colors.DarkWood)).Move(0, 0, -depth / 2 - 0.06f);
}
