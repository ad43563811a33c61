/*
 * Builds the walls, houses, gates and ground of the old town as shapes for the base class's site
 * plan. Each method takes sizes in units, joins painted primitives with +, and returns a shape
 * standing on y = 0 with its front to -z. Private helpers supply masonry, coping, arch stones,
 * windows and plastered blocks; Hall and the houses build on the plastered block, and the landmark
 * on Column and Roof. Nothing is kept between calls, and details are set slightly ahead of the
 * wall they decorate so that they stay visible.
 */
using static Ludus.Content.Worlds.Surfaces;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>Limestone, arches and terracotta tiles among cypresses and vines.</summary>
internal sealed partial class OldTown() : Look(0, new Palette
{
    Land = Color.Rgb(0x8DB04A),
    LandLight = Color.Rgb(0xB5C25A),
    LandDark = Color.Rgb(0x6C9A44),
    Lawn = Color.Rgb(0x84B548),
    Earth = Color.Rgb(0xA48C68),
    Sand = Color.Rgb(0xEBCB8C),
    Paving = Color.Rgb(0xC6B799),
    Rock = Color.Rgb(0xB3AC9C),
    Stone = Color.Rgb(0xE3C99A),
    Trim = Color.Rgb(0xF1E5C8),
    Plaster = Color.Rgb(0xF3DFB6),
    Roof = Color.Rgb(0xD2653A),
    Wood = Color.Rgb(0xAD7743),
    DarkWood = Color.Rgb(0x734A2A),
    Clay = Color.Rgb(0xC9703F),
    Cloth = Color.Rgb(0xBE2D33),
    Accent = Color.Rgb(0x3A7FA8),
    Linen = Color.Rgb(0xF7EDD6),
    Leaf = Color.Rgb(0x3F7A3A),
    LeafLight = Color.Rgb(0x93BE48),
    Water = Color.Rgb(0x3FA9CC),
    Blossoms = [Color.Rgb(0xE5483C), Color.Rgb(0xF8D148), Color.Rgb(0xA273D0), Color.Rgb(0xFBF3E2), Color.Rgb(0xF59535)],
})
{
    public override Landform Landform { get; } = new(Woods: 0.45f);

    // The coping starts at 0.62, where the masonry ends, and overhangs it by 0.07 on either side.
    public override Shape LowWall(float length) => Masonry(length, 0.62f, 0.46f) + Coping(length, 0.6f).Up(0.62f);

    // The red panel and its gold line reach up to 0.94, while the window sills hang down to height
    // - 1.39, so a wall needs more than 2.33 to keep them apart.
    public override Shape HighWall(float length, float height) =>
        Box(length, height, 0.46f).Paint(Colors.Plaster).Grounded(height, 0.12f) + Slab(length, 0.22f, 0.6f, 0.05f).Paint(Colors.Stone * 0.85f)
        + (Panel(length, 0.85f).Paint(Colors.Cloth * 0.8f, Colors.Cloth * 0.95f) + Panel(length, 0.09f).Up(0.85f).Paint(Palette.Gold * 0.92f)
            + Along(length, 3.2f, _ => Window().Up(height - 1.3f))).Move(0, 0, -0.24f)
        + Pantiles(length, 0.85f, 0.3f, Colors.Roof).Move(0, height - 0.08f, -0.5f);

    // The cap is 0.2 thick and starts at height - 0.2, so things can be stood at exactly the given
    // height, as Monument does. The darker core shows as joints between the paler courses.
    public override Shape Post(float height) =>
        (Slab(0.86f, 0.28f, 0.86f, 0.06f) + Slab(0.9f, 0.2f, 0.9f, 0.07f).Up(height - 0.2f)).Paint(Colors.Trim).Grounded(0.4f)
        + Box(0.68f, height - 0.1f, 0.68f).Paint(Colors.Stone * 0.8f)
            + Facades(0.68f, 0.68f, w => Courses(w + 0.04f, height - 0.2f, 1, 0.4f)).Paint(Colors.Stone, 0.05f);

    // Foot and capital keep their size and the shaft takes up the rest. Heights must exceed 0.78,
    // or the ring at height - 0.42 drops below the one at 0.36.
    public override Shape Column(float height) =>
        (Slab(0.72f, 0.18f, 0.72f, 0.04f) + Slab(0.72f, 0.16f, 0.72f, 0.03f).Up(height - 0.16f)
            + Shell(8, (0.34f, 0.18f), (0.26f, 0.36f), (0.21f, height - 0.42f), (0.34f, height - 0.16f))).Paint(Palette.Marble).Grounded(1.2f, 0.18f);

    // The blocks start at height + 0.16, sunk 0.01 into the 0.17 coping so that no gap shows.
    public override Shape Rampart(float length, float height) => Masonry(length, height, 0.9f) + Coping(length, 1.1f).Up(height)
        + Along(length, 1.5f, _ => Slab(0.8f, 0.45f, 0.5f, 0.07f)).Move(0, height + 0.16f, -0.26f).Paint(Colors.Stone, 0.05f);

    // Roof and streamer come on top of the height: the roof peaks at height + 1.5, and the pole
    // starts 0.2 below that, inside the tiles.
    public override Shape Tower(float height) => Box(2.7f, height, 2.7f).Paint(Colors.Stone * 0.78f)
        + Facades(2.7f, 2.7f, w => Courses(w, height, 0.9f, 0.48f).Paint(Colors.Stone, 0.06f).Grounded(2) + Window().Move(0, height - 1.6f, -0.02f))
        + Slab(3.1f, 0.3f, 3.1f, 0.06f).Up(height - 0.2f).Paint(Colors.Trim) + HippedRoof(1.8f, 1.4f).Up(height + 0.1f)
            + Colors.Streamer(1.6f, Colors.Cloth).Up(height + 1.3f);

    public override Shape Gateway(float opening)
    {
        // The arch is a half circle on uprights of 2.4, so its crown is at 2.4 plus half the
        // opening: 3.4 for an opening of 2.
        float width = opening + 1.9f, height = 2.4f + opening / 2;
        // The arch stones are centred at 2.4, where the curve begins; change it together with the
        // 2.4 in the height. The roof is turned by 90 degrees so that its gable, not its eaves,
        // faces the rider.
        return Arch(width, height + 0.8f, 1.2f, opening, height, 8).Paint(Colors.Stone).Grounded(2) + Voussoirs(opening / 2, 0.45f).Move(0, 2.4f, -0.62f)
            + Column(height + 0.6f).Row(2, width - 0.6f).Move(0, 0, -0.75f)
                + Slab(width + 0.3f, 0.3f, 1.9f, 0.06f).Move(0, height + 0.6f, -0.15f).Paint(Colors.Trim)
            + Roof(2, width + 0.4f).TurnY(90).Move(0, height + 0.9f, -0.15f) + Props.Shield(0.36f, Colors.Cloth).Move(0, height + 1.3f, -1.02f);
    }

    public override Shape Bay(float width, float height, bool isUpper)
    {
        // The head is the crown of the arch, so the curve is centred half an opening lower. A bay
        // 4 wide and 4 high has an opening of 2.24, a head of 3.3 and its centre at 2.18.
        float opening = width * 0.56f, head = height - 0.7f;
        // A dark panel behind the arch closes the lower bay, while the upper is left open. MirrorZ
        // repeats the arch stones and columns at the back. The column at +x is always there, the
        // one at -x only on upper bays. Roof or parapet is raised by the full height, onto the top
        // of the cornice.
        return Arch(width, height - 0.25f, 0.7f, opening, head).Paint(Colors.Stone, 0.04f).Grounded(1.5f, isUpper ? 0.1f : 0.25f)
            + Panel(opening, head).Move(0, 0, 0.2f).Paint(Palette.Soot * 1.5f, Palette.Soot).When(!isUpper)
            + (Voussoirs(opening / 2, 0.24f).Move(0, head - opening / 2, -0.365f)
                + Column(height - 0.25f).Scale(0.8f, 1, 0.8f).Move(width / 2, 0, -0.36f)).MirrorZ()
            + Column(height - 0.25f).Scale(0.8f, 1, 0.8f).Move(-width / 2, 0, -0.36f).MirrorZ().When(isUpper)
            + Slab(width + 0.12f, 0.28f, 1.15f, 0.06f).Up(height - 0.28f).Paint(Colors.Trim, 0.03f)
            + (isUpper ? Roof(width + 0.05f, 1.5f) : Tile(width - 0.7f, 0.55f).Up(0.01f).Paint(Colors.Clay.Lighter(0.2f), 0.05f)
                + Slab(0.55f, 0.4f, 0.7f, 0.08f).Move(width / 2, 0, -0.1f).Paint(Colors.Trim)).Up(height);
    }

    public override Shape Roof(float width, float depth)
    {
        // The rise is shared by the tiles, the ridge log and the gable, which must agree: a depth
        // of 1.5 gives 0.33.
        float rise = depth * 0.22f;
        // One slope runs from the eaves up to the axis and MirrorZ adds the other. The gable
        // outline is drawn across the depth and turned to run along x, 0.15 short of the tiles at
        // either end.
        return Pantiles(width, depth / 2, rise, Colors.Roof).Move(0, 0, -depth / 2).MirrorZ() + Props.Log(0.15f, width, Colors.Roof * 0.88f).Up(rise + 0.14f)
            + Extrude(width - 0.3f, (-depth / 2, 0), (0, rise), (depth / 2, 0)).TurnY(90).Paint(Colors.Trim);
    }

    public override Shape Hall(float width, float depth, float height) => Plastered(width, depth, height, Colors.Plaster);

    // Kinds outside 0 to 2 take the last arm. Houses 1 and 2 call Plastered directly because Hall
    // has no choice of wall colour.
    public override Shape House(int kind) => kind switch
    {
        0 => Hall(6, 4.5f, 2.8f) + Cloths.Awning(2.6f, 1.2f, 0.5f, Colors.Accent, Colors.Linen).Move(0, 1.9f, -3.5f) + Colors.Stores(0).Move(-3.6f, 0, -1.5f),
        1 => Plastered(4.5f, 4.5f, 4.8f, Color.Rgb(0xEDC07E)).Move(1.4f, 0, 0.8f) + Hall(3.6f, 3.4f, 2.4f).TurnY(90).Move(-2.2f, 0, 0)
            + Colors.Stores(2).Move(2.6f, 0, -2.4f),
        2 => Plastered(6.5f, 4, 3, Color.Rgb(0xE9B59A)).TurnY(90).Move(1.5f, 0, 0) + Pergola().Move(-2.2f, 0, -0.5f),
        _ => Hall(5, 4, 2.6f).Move(-1.2f, 0, -1) + Tower(5.4f).Move(2.2f, 0, 1.4f) + Colors.Stores(4).Move(2.6f, 0, -1.6f),
    };

    // Four steps of 0.28 make 1.12, the amount by which the temple is raised. Each step is 0.8
    // shallower and moved back by 0.2, giving treads of 0.6 in front and 0.2 behind. The side
    // columns begin at z = -1.5, one spacing of 2.1 behind the front row, so the corner columns
    // are not doubled.
    public override Shape Landmark() => Many(4, step => Slab(10 - step * 0.5f, 0.28f, 12 - step * 0.8f, 0.04f).Move(0, step * 0.28f, step * 0.2f))
        .Paint(Colors.Trim, 0.03f).Grounded()
        + (Box(5.8f, 4.3f, 6).Move(0, 0, 2).Paint(Colors.Cloth * 0.7f, Colors.Cloth) + RoundHead(1.9f, 3.2f).Move(0, 0, -1.02f).Paint(Palette.Bronze)
            + Column(4.3f).Scale(1.3f, 1, 1.3f).Row(5, 1.8f).Move(0, 0, -3.6f)
                + Column(4.3f).Scale(1.3f, 1, 1.3f).Move(3.6f, 0, -1.5f).Repeat(4, 0, 0, 2.1f).MirrorX()
            + Box(8.2f, 0.6f, 9.4f).Move(0, 4.3f, 0.6f).Paint(Colors.Trim)
            + Facades(8.2f, 9.4f, w => Along(w, 0.8f, _ => Panel(0.36f, 0.36f)).Up(4.42f)).Move(0, 0, 0.6f).Paint(Colors.Accent)
            + Roof(9.9f, 8.9f).TurnY(90).Move(0, 4.9f, 0.6f) + Cutout((-3.2f, 0), (0, 1.4f), (3.2f, 0)).Move(0, 5.1f, -4.22f).Paint(Colors.Accent)
            + Props.Shield(0.5f, Palette.Gold).Move(0, 5.65f, -4.24f)).Up(1.12f);

    // Only the plan of the post is scaled, so its top stays at 1.4, where the statue stands.
    public override Shape Monument() => Post(1.4f).Scale(1.5f, 1, 1.5f) + Statuary.Champion(Palette.Marble, Palette.Gold).TurnY(35).Up(1.4f);

    // The potted tree is the small kind at half size, with a fixed seed so that every copy bears
    // the same blossom.
    public override Shape Ornament(int kind) => kind switch
    {
        0 => Column(1.3f) + (Props.Pot(0.36f, Palette.Marble, Colors.Earth) + Plants.Flowers(Colors.Blossom(0), Colors.Leaf, 1).Up(0.3f)).Up(1.3f),
        1 => Slab(0.9f, 0.55f, 1.6f, 0.06f).Paint(Colors.Stone).Grounded() + Statuary.Guardian(Palette.Marble, Palette.Gold).Scale(0.9f).Up(0.55f),
        _ => Props.Pot(0.5f, Colors.Clay, Colors.Earth) + Tree(2, 1).Scale(0.5f).Up(0.45f),
    };

    // The stem starts at 0.2, inside the 0.22 slab, so no gap opens between them.
    public override Shape Brazier() => Slab(0.8f, 0.22f, 0.8f, 0.06f).Paint(Colors.Stone)
        + Shell(6, (0.3f, 0.2f), (0.14f, 0.45f), (0.13f, 1)).Paint(Colors.Trim)
        + Fires.Bowl(Palette.Bronze);

    // The parity of c + r makes the checks: living tiles mix 0.38 or 0.5 of plaster into clay, wet
    // ones 0.06 or 0.28 of water into marble. The border test comes first and so overrides the
    // checks.
    public override Shape Floor(float width, float depth, Flooring flooring) => flooring switch
    {
        Flooring.Living => Tiling(width, depth, 0.85f, (c, r, _) => Color.Mix(Colors.Clay, Colors.Plaster, (c + r) % 2 == 0 ? 0.38f : 0.5f)),
        Flooring.Wet => Tiling(width, depth, 0.85f, (c, r, edge) =>
            edge == 1 ? Colors.Accent.Lighter(0.2f) : Color.Mix(Palette.Marble, Colors.Water, (c + r) % 2 * 0.22f + 0.06f)),
        _ => Tiling(width, depth, 1, (c, r, edge) => edge == 0 ? Colors.Clay.Lighter(0.15f) : (c + r) % 2 == 0 ? Colors.Trim * 0.96f : Colors.Stone * 0.93f),
    };

    // Draws below 0.03 leave a hole. The stone has two opposite corners cut, and a second draw
    // mirrors it in x for variety. Odd rows are shifted by +0.2 and even ones by -0.2, so joints
    // do not line up. The squash in y follows the jitter because it has to flatten the jitter too.
    // The third argument of Noise.Value separates the colour draws from the one for holes.
    public override Shape Paver(int column, int row) => Noise.Value(column, row) < 0.03f ? Nothing
        : Polygon(new(-0.46f, 0, -0.3f), new(-0.46f, 0, 0.45f), new(0.32f, 0, 0.45f), new(0.46f, 0, 0.3f), new(0.46f, 0, -0.45f), new(-0.32f, 0, -0.45f))
            .Jitter(0.045f, column * 131 + row).Scale(Noise.Value(row, column) < 0.5f ? 1 : -1, 1, 1).Scale(1, 0.01f, 1).Move((row & 1) * 0.4f - 0.2f, 0, 0)
            .Paint(Color.Mix(Colors.Paving, Noise.Value(column, row, 1) < 0.5f ? Colors.Rock * 0.92f : Colors.Stone, Noise.Value(column, row, 2) * 0.45f));

    // The courses stand 0.012 ahead of a darker core, which shows through as joints. Stone size
    // follows thickness: 0.46 gives 0.76 and about 0.3, while 0.9 gives 1.2 and about 0.55.
    private Shape Masonry(float length, float height, float thickness) => (Box(length, height, thickness).Paint(Colors.Stone * 0.76f)
        + Courses(length, height, thickness + 0.3f, thickness * 0.55f + 0.05f).Move(0, 0, -thickness / 2 - 0.012f).Paint(Colors.Stone, 0.07f))
            .Grounded(height, 0.2f);

    // As Count and Along share the spacing of 1.3, the slabs divide the whole length; change both
    // together.
    private Shape Coping(float length, float width) =>
        Along(length, 1.3f, _ => Slab(length / Count(length, 1.3f), 0.17f, width, 0.045f)).Paint(Colors.Trim, 0.035f);

    // Seven stones cover the half circle at steps of 180 / 7, from -77 to 77 degrees, with the
    // longer keystone, i = 3, upright. Each is raised by the radius and then turned about the
    // origin, so callers must move the origin to the centre of the arch. The taper widens the
    // outer end in proportion to its larger radius.
    private Shape Voussoirs(float radius, float depth) => Many(7, i =>
        Panel(radius * 0.42f, i == 3 ? depth * 1.35f : depth).Taper(1 + depth / radius).Up(radius * 0.98f).TurnZ((i - 3) * 180f / 7)).Paint(Colors.Trim, 0.05f);

    // Frame, pane and bar lie 0.01 apart towards the viewer. The sill hangs 0.09 below the origin
    // and comes 0.12 out from the wall.
    private Shape Window() => RoundHead(0.86f, 1.05f).Move(0, -0.04f, -0.01f).Paint(Colors.Trim * 0.9f) + Fires.Pane(RoundHead(0.58f, 0.86f)).Move(0, 0, -0.02f)
        + Box(0.95f, 0.09f, 0.24f).Up(-0.09f).Paint(Colors.Trim) + Panel(0.05f, 0.84f).Move(0, 0, -0.03f).Paint(Colors.DarkWood);

    // One slope is narrowed towards the ridge, then repeated four times round the axis. With half
    // = 1.8 it is 3.6 wide at the eaves and 0.14 at the top. The warp must come before the move,
    // as it needs z to run from 0 to half.
    private Shape HippedRoof(float half, float rise) =>
        Pantiles(half * 2, half, rise, Colors.Roof).Warp(p => p with { X = p.X * (1 - p.Z / half * 0.96f) }).Move(0, 0, -half).Ring(4);

    // Storeys are 2 apart, with window feet at 1.15, 3.15 and so on, and the number comes from the
    // height less 0.6. The door is on the front alone and 0.15 out, ahead of the sills that reach
    // 0.12. The roof overhangs by 0.3 at the ends and 0.35 at the eaves.
    private Shape Plastered(float width, float depth, float height, Color plaster) => Box(width, height, depth).Paint(plaster).Grounded(height, 0.16f)
        + Facades(width, depth, w => Courses(w, 0.7f, 0.8f, 0.35f).Paint(Colors.Stone * 0.88f, 0.07f)
            + Many(Count(height - 0.6f, 2), storey => Along(w, 2.1f,
                _ => Window() + Panel(0.26f, 0.8f).Row(2, 1.08f).Move(0, 0, -0.02f).Paint(Colors.Leaf * 1.1f)).Up(1.15f + storey * 2)))
        + (RoundHead(1.45f, 2.15f).Paint(Colors.Trim) + RoundHead(1.1f, 1.95f).Move(0, 0, -0.01f).Paint(Colors.DarkWood)).Move(0, 0, -depth / 2 - 0.15f)
        + Roof(width + 0.6f, depth + 0.7f).Up(height);
}
