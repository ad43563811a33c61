/*
 * Defines the Tribal look: its palette goes to the Look base class, and the overrides build walls,
 * towers, roofs, houses, floors and furnishings in those colours. Big pieces are made of small
 * ones: House calls Hall, which calls Column, Doorway and Roof, while private helpers such as
 * Stake, Totem, Mask and Pelt are shared by many overrides. Pieces stand on y = 0, run along x and
 * show their front towards -z, so details are set at negative z. One side is often built first and
 * then copied by MirrorX, MirrorZ or Ring, which makes the order of calls matter.
 */
using static Ludus.Content.Worlds.Surfaces;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>Palisades, thatch, totems and bones in a jungle clearing.</summary>
internal sealed partial class Tribal() : Look(1, new Palette
{
    Land = Color.Rgb(0x58973F),
    LandLight = Color.Rgb(0x82B245),
    LandDark = Color.Rgb(0x397A42),
    Lawn = Color.Rgb(0x68A840),
    Earth = Color.Rgb(0xA28A5A),
    Sand = Color.Rgb(0xE8C384),
    Paving = Color.Rgb(0xB9B69E),
    Rock = Color.Rgb(0x8D9488),
    Stone = Color.Rgb(0xA9AC9A),
    Trim = Color.Rgb(0xBDBBA2),
    Plaster = Color.Rgb(0xD79F5B),
    Roof = Color.Rgb(0xDDB558),
    Wood = Color.Rgb(0xA36E3C),
    DarkWood = Color.Rgb(0x694326),
    Clay = Color.Rgb(0xB65F35),
    Cloth = Color.Rgb(0x1FADA4),
    Accent = Color.Rgb(0xD9532C),
    Linen = Color.Rgb(0xEFDDB2),
    Leaf = Color.Rgb(0x256F45),
    LeafLight = Color.Rgb(0x7CC444),
    Water = Color.Rgb(0x2DB7B6),
    Blossoms = [Color.Rgb(0xF0483E), Color.Rgb(0xFAD03C), Color.Rgb(0xEE6FB0), Color.Rgb(0xFA9230)],
})
{
    private static readonly Color Bamboo = Color.Rgb(0xB4B85C), Hide = Color.Rgb(0xD9A566);

    public override Landform Landform { get; } = new(Woods: 0.85f, Fall: 1.5f);

    public override Shape LowWall(float length) => Many(3, layer => Props.Log(0.15f, length, Colors.Wood * (0.85f + layer * 0.1f)).Up(0.13f + layer * 0.26f))
        + Along(length, 2.2f, i => Stake(0.12f, 0.95f, i).Move(0, 0, -0.2f) + Box(0.14f, 0.08f, 0.44f).Up(0.74f).Paint(Palette.Rope));

    // The canes start at y = 1, behind the top of the 1.05 high plaster, so their lower ends are
    // hidden; height must exceed 1. Each cane is a sheet folded forwards along its middle, and the
    // exact test u == 0.5f works because two segments give u = 0, 0.5 and 1. The painted teeth and
    // stripe lie at -0.262, just clear of the plaster's face at -0.25.
    public override Shape HighWall(float length, float height) => Box(length, height, 0.3f).Paint(Colors.DarkWood)
        + Box(length, 1.05f, 0.5f).Paint(Colors.Plaster).Grounded()
        + Along(length, 0.26f, _ => Sheet(2, 1, (u, v) => new Vector3((u - 0.5f) * 0.24f, 1 + v * (height - 1),
            u == 0.5f ? -0.25f : -0.16f))).Paint(Bamboo, 0.12f)
        + (Teeth(length, 0.55f, 0.42f).Up(0.3f).Paint(Colors.Accent) + Panel(length, 0.1f).Up(0.82f).Paint(Colors.Cloth)).Move(0, 0, -0.262f)
        + Along(length, 3.2f, i => (i % 2 == 0 ? Pelt() : Mask()).Move(0, height - 0.85f, -0.28f))
        + Thatch(length, 0.9f, 0.4f, Colors.Roof).Move(0, height - 0.2f, -0.5f);

    public override Shape Post(float height) => Stake(0.34f, height + 0.3f, 0)
        + Shell(6, (0.37f, 0), (0.37f, 0.16f)).Up(height - 0.42f).Paint(Colors.Cloth)
            + Shell(6, (0.37f, 0), (0.37f, 0.08f)).Up(height - 0.58f).Paint(Palette.Bone);

    // The profile needs a height above 0.7, or the point at height - 0.3 falls below the one at
    // 0.4. The bands have radius 0.22 to stand clear of the shaft, which is at most 0.2 wide
    // there.
    public override Shape Column(float height) => Shell(6, (0.28f, 0), (0.2f, 0.4f), (0.18f, height - 0.3f), (0.3f, height), (0, height))
        .Paint(Colors.DarkWood, Colors.Wood)
        + Shell(6, (0.22f, 0), (0.22f, 0.14f)).Up(height * 0.6f).Paint(Colors.Accent)
            + Shell(6, (0.22f, 0), (0.22f, 0.14f)).Up(height * 0.6f + 0.2f).Paint(Colors.Cloth);

    // The whole part of the length feeds the noise, so walls of different lengths get different
    // skylines, while 5.2 and 5.9 share one as far as both reach.
    public override Shape Rampart(float length, float height) => Along(length, 0.52f, i => Stake(0.3f, height + 0.6f + 0.25f * Noise.Signed(i, (int)length), i))
        + Props.Log(0.11f, length, Colors.DarkWood).Move(0, height * 0.6f, -0.33f)
            + Along(length, 3.1f, i => Plants.Rock(0.4f, Colors.Rock, i).Move(0, 0, -0.4f));

    // One leg and the two crossed braces of one side are built, then Ring(4) makes the other
    // three. The braces end 0.1 under the platform, and the legs run 0.2 up into the thatch. At
    // height 5 the platform is at 3.4 and the thatch starts at 5.4. Below a height of 2 the braces
    // would slope the wrong way.
    public override Shape Tower(float height) =>
        (Rod(new(1.3f, 0, 1.3f), new(1, height + 0.6f, 1), 0.17f, 5) + Rod(new(-1.25f, 0.3f, 1.25f), new(1.1f, height - 1.7f, 1.1f), 0.09f, 4)
            + Rod(new(1.25f, 0.3f, 1.25f), new(-1.1f, height - 1.7f, 1.1f), 0.09f, 4)).Ring(4).Paint(Colors.Wood, 0.1f)
        + (Slab(2.9f, 0.2f, 2.9f, 0.04f).Paint(Colors.DarkWood)
            + Along(2.7f, 0.3f, _ => Box(0.24f, 0.8f, 0.1f)).Move(0, 0, 1.35f).Ring(4).Paint(Bamboo, 0.1f)).Up(height - 1.6f)
        + Mask().Move(0, height - 1.2f, -1.45f) + RoundThatch(2.1f, 1.7f).Up(height + 0.4f) + Colors.Streamer(1.5f, Colors.Accent).Up(height + 1.9f);

    public override Shape Gateway(float opening)
    {
        // The height grows with the opening: 4 wide gives 4.6 high, with the totems at 2.5 either
        // side. Totem(4) is stacked in four units, so scaling it by height / 4 brings it up to the
        // beam.
        float height = 2.6f + opening / 2, side = opening / 2 + 0.5f;
        return Totem(4).Scale(1, height / 4, 1).Move(side, 0, 0).MirrorX() + Props.Log(0.24f, opening + 2.8f, Colors.DarkWood).Up(height + 0.1f)
            + Roof(opening + 2.2f, 1.7f).Up(height + 0.35f) + Statuary.Skull().Scale(1.5f).Move(0, height + 0.2f, -0.95f)
            + Statuary.Tusk(height * 0.8f).Move(-side - 0.1f, 0, -0.8f).MirrorX();
    }

    // Only the +x edge gets a post, so bays set side by side have one between them, not two, and
    // the -x end of a row has none from here. The upper storey is open, with rails at 0.7 and
    // height - 0.3; the lower one is a closed palisade on a stone footing.
    public override Shape Bay(float width, float height, bool isUpper) => Post(height + 0.2f).Move(width / 2, 0, isUpper ? 0 : -0.25f) + (isUpper
        ? Props.Log(0.12f, width, Colors.DarkWood).Up(0.7f).Repeat(2, 0, height - 1, 0) + Roof(width + 0.1f, 1.5f).Up(height - 0.3f)
            + Pelt().Scale(1.25f).Up(1.5f).MirrorZ()
        : Along(width, 0.48f, i => Stake(0.28f, height + 0.15f * Noise.Signed(i), i)) + Box(width, 0.9f, 1).Taper(1, 0.7f).Paint(Colors.Stone * 0.75f)
            + Along(width, 0.8f, i => Plants.Rock(0.52f, Colors.Stone, i).Move(0, 0.1f, -0.35f))
                + Props.Log(0.1f, width, Colors.DarkWood).Move(0, height - 0.9f, -0.3f)
            + Slab(width, 0.14f, 0.7f, 0.03f).Move(0, height - 0.5f, 0.45f).Paint(Colors.Wood) + Mask().Move(0, height - 1.3f, -0.44f));

    public override Shape Roof(float width, float depth)
    {
        // The rise is 0.36 of the depth, so depth 5 gives 1.8.
        float rise = depth * 0.36f;
        // One slope is moved out to its eave and mirrored for the other, and the gable prism is
        // 0.3 shorter than the roof so that it sits under the thatch. The end poles follow the
        // slope past the ridge by 0.13 of the depth; mirrored, they cross above it, and Row then
        // puts a pair at either end.
        return Thatch(width, depth / 2, rise, Colors.Roof).Move(0, 0, -depth / 2).MirrorZ() + Props.Log(0.13f, width + 0.5f, Colors.DarkWood).Up(rise + 0.06f)
            + Extrude(width - 0.3f, (-depth / 2, 0), (0, rise), (depth / 2, 0)).TurnY(90).Paint(Bamboo * 0.8f)
            + Rod(new(0, 0.1f, -depth / 2), new(0, rise * 1.25f + 0.2f, depth * 0.13f), 0.08f, 4).MirrorZ().Row(2, width).Paint(Colors.DarkWood);
    }

    // The thatch climbs a quarter of the depth from front to back, and the back posts are longer
    // to match: height 2 and depth 4 give posts of 2.5 and 3.6. The fringe has a negative height
    // so that it hangs, and it sways before it is moved so that its upper edge stays still.
    public override Shape Shelter(float width, float depth, float height, Color dye) =>
        (Stake(0.09f, height + 0.5f, 0).Move(width / 2 - 0.1f, 0, 0.1f - depth / 2)
            + Stake(0.09f, height + depth * 0.25f + 0.6f, 1).Move(width / 2 - 0.1f, 0, depth / 2 - 0.1f)).MirrorX()
        + (Thatch(width, depth, depth * 0.25f, Colors.Roof) + Teeth(width, 0.4f, -0.45f).Sway(p => -p.Y).Move(0, 0.1f, -0.1f).Paint(dye))
            .Move(0, height, -depth / 2);

    /// <summary>Pointed stakes with two bamboo rails lashed to them.</summary>
    public override Shape Fence(float length)
    {
        int spans = Count(length, 1.9f);
        // Stretches the spacing to fit whole spans, so the first and last stakes stand on the
        // ends. With length 6 and 3 spans the step is 2 and the stakes are at -3, -1, 1 and 3; the
        // 2f below matters, as whole-number division would shift them.
        float step = length / spans;
        return Many(spans + 1, i => Stake(0.1f, 1.1f + 0.12f * Noise.Signed(i, spans), i).Move((i - spans / 2f) * step, 0, 0))
            + (Props.Log(0.055f, length, Bamboo) + Box(0.05f, 0.14f, 0.16f).Row(spans + 1, step).Paint(Palette.Rope)).Move(0, 0.36f, -0.1f)
                .Repeat(2, 0, 0.4f, 0);
    }

    /// <summary>Sheaves of cut grass leant together round a pole and tied, still green at the tips.</summary>
    public override Shape Fodder() => Many(9, i => Lathe(5, (0.22f, 0), (0.13f, 0.8f), (0.3f, 1.6f), (0, 1.7f)).Jitter(0.04f, i)
            .Paint(Palette.Straw * 0.8f, Color.Mix(Palette.Straw, Colors.LeafLight, 0.6f)).TurnX(24).Move(0, 0, -0.75f).TurnY(i * 40))
        + Lathe(6, (0.35f, 0), (0.2f, 1), (0.34f, 1.9f), (0, 2)).Paint(Palette.Straw * 0.85f, Color.Mix(Palette.Straw, Colors.LeafLight, 0.6f))
        + Cylinder(0.05f, 2.4f, 4).Paint(Colors.DarkWood) + Shell(9, (0.5f, 0.78f), (0.5f, 0.9f)).Paint(Palette.Rope);

    /// <summary>A mat of woven reeds bound in the dye, banded across in it, with a dark zigzag along each side.</summary>
    public override Shape Rug(float width, float depth, Color dye)
    {
        Color reed = Color.Mix(Palette.Straw, Colors.Wood, 0.25f);
        // Every layer lies 0.004 above the one before, from 0.012 to 0.028, so that the flat
        // pieces don't flicker through each other.
        return Tile(width, depth).Up(0.012f).Paint(dye * 0.8f) + Tile(width - 0.3f, depth - 0.3f).Up(0.016f).Paint(reed * 0.8f)
            + Along(width - 0.3f, 0.25f, _ => Tile(0.19f, depth - 0.34f)).Up(0.02f).Paint(reed, 0.04f)
            + Along(width - 0.9f, 0.95f, _ => Tile(0.32f, depth - 0.3f)).Up(0.024f).Paint(dye)
            + Teeth(width - 0.5f, 0.34f, 0.16f).TurnX(90).Move(0, 0.028f, 0.16f - depth / 2).MirrorZ().Paint(Colors.DarkWood);
    }

    // The facade is built once per side for that side's width w. Windows and columns both go by a
    // spacing of 2.2, and there is one column more than there are spans, to close both ends;
    // change the spacing in all three places together.
    public override Shape Hall(float width, float depth, float height) => Box(width, height, depth).Paint(Colors.Plaster).Grounded(height)
        + Facades(width, depth, w => Teeth(w, 0.6f, 0.5f).Up(0.3f).Paint(Colors.Accent) + Panel(w, 0.12f).Up(0.95f).Paint(Colors.Cloth)
            + Along(w, 2.2f, _ => Fires.Pane(Cutout((-0.35f, 0), (0, 0.65f), (0.35f, 0))).Up(1.3f))
                + Column(height).Row(Count(w, 2.2f) + 1, w / Count(w, 2.2f)))
        + Doorway().Move(0, 0, -depth / 2 - 0.3f) + Roof(width + 0.9f, depth + 1).Up(height - 0.1f);

    // Kind 2 stands on stilts: the columns are 1.4 high and the floor is lifted by the same 1.4.
    // Its four steps climb by 0.32, from 0.3 to 1.26, towards the floor's top at 1.6.
    public override Shape House(int kind) => kind switch
    {
        0 => Hut(2.5f) + Colors.Stores(0).Move(-3, 0, -1.4f),
        1 => Hut(2).Move(1.6f, 0, 1.4f) + Hut(1.5f).Move(-2.2f, 0, -0.6f) + Ornament(1).Move(1.6f, 0, -2.4f),
        2 => Column(1.4f).Row(3, 2.4f).Move(0, 0, 1.9f).MirrorZ()
            + (Slab(6, 0.2f, 5, 0.04f).Paint(Colors.Wood) + Hall(4.6f, 3.2f, 2.3f).Move(0, 0.2f, 0.5f)).Up(1.4f)
            + Box(1.1f, 0.1f, 0.36f).Move(0, 0.3f, -3.6f).Repeat(4, 0, 0.32f, 0.3f).Paint(Colors.Wood),
        _ => Hall(6, 4, 2.3f).TurnY(90).Move(1.2f, 0, 0) + Totem(3).Move(-2.8f, 0, -2) + Colors.Stores(4).Move(-2.6f, 0, 1.4f),
    };

    public override Shape Landmark() => Many(4, step =>
        {
            // The four tiers have sides of 11, 9.1, 7.2 and 5.3 and are 1.15 high each. That makes
            // 4.6, the height at which the hall is placed, and the twelve stairs of 0.385 reach
            // 4.62; a change to the tiers must carry through to both.
            float side = 11 - step * 1.9f;
            return (Slab(side, 1.15f, side, 0.1f).Paint(Colors.Stone * 0.78f)
                + Tile(side - 0.3f, side - 0.3f).Up(1.16f).Paint(Color.Mix(Colors.Trim, Colors.Lawn, 0.25f))
                + Facades(side, side, w => Courses(w, 1.05f, 1.1f, 0.52f).Paint(Colors.Stone, 0.09f))
                + Bush(step).Move(-side / 2 + 0.5f, 1.1f, side * Noise.Signed(step) * 0.4f)).Up(step * 1.15f);
        })
        + Many(12, i => Slab(2.4f, 0.385f * (i + 1), 0.5f, 0.03f).Move(0, 0, -6.3f + i * 0.32f)).Paint(Colors.Trim, 0.05f)
        + (Hall(3.2f, 3, 2.3f) + Statuary.Tusk(2.6f).Move(-2.1f, 0, -2.2f).MirrorX()).Up(4.6f);

    public override Shape Monument() => Plants.Rock(0.95f, Colors.Rock, 3)
        + (Totem(3) + Extrude(0.14f, (0.4f, 0), (0.4f, 0.6f), (1.5f, 0.9f), (1.3f, 0.5f), (1.1f, 0.45f), (0.95f, 0.15f)).MirrorX().Up(2.1f)
            .Paint(Colors.Cloth, Colors.Accent)).TurnY(30).Up(0.5f);

    public override Shape Ornament(int kind) => kind switch
    {
        0 => Stake(0.09f, 2, 1) + Statuary.Skull().Move(0, 1.6f, -0.12f).TurnY(30) + Plants.Rocks(0.35f, Colors.Rock, 2),
        1 => Totem(2).Scale(0.85f),
        _ => Drum().Move(0.25f, 0, 0.2f) + Drum().Scale(0.7f).Move(-0.4f, 0, -0.25f),
    };

    // Each leg leans from z = 0.45 at the foot past the middle to -0.3, so the three cross below
    // the bowl like a tripod.
    public override Shape Brazier() => Rod(new(0, 0, 0.45f), new(0, 1.25f, -0.3f), 0.07f, 4).Ring(3).Paint(Colors.DarkWood) + Fires.Bowl(Colors.Clay)
        + Statuary.Tusk(0.7f).TurnY(90).Move(0, 1.1f, 0.5f).Ring(3).TurnY(45);

    // Living floors have a wooden border where edge is 0 and a chequer inside, as the parity of c
    // + r switches the mix between 0.25 and 0.37.
    public override Shape Floor(float width, float depth, Flooring flooring) => flooring switch
    {
        Flooring.Living => Tiling(width, depth, 0.85f, (c, r, edge) =>
            edge == 0 ? Colors.Wood : Color.Mix(Colors.Linen, Colors.Clay, 0.25f + (c + r) % 2 * 0.12f)),
        Flooring.Wet => Flags(width, depth, 1.4f, 1).PaintFaces((centre, _) => RiverFlag(centre)),
        _ => Flags(width, depth, 2.8f, 0.5f).Paint(Color.Mix(Colors.Wood, Colors.Linen, 0.5f), 0.07f),
    };

    // The slow noise, sampled at a quarter of the cell, makes worn stretches that span several
    // cells, and the fast noise frays their edges: 0.3 + 0.6 * 0.5 = 0.6 leaves out the stone, 0.5
    // + 0.3 = 0.8 lays it. In a worn cell the earth patch is tested first and so wins over the
    // tufts and specks. Stones shift by 0.2 to alternate sides; row & 1 keeps that right for
    // negative rows, where % would give -1.
    public override Shape Paver(int column, int row) => Noise.Rolling(column / 4f, row / 4f) + Noise.Value(column, row) * 0.5f < 0.68f
        ? Noise.Value(row, column, 2) switch
        {
            _ when Noise.Rolling(column / 4f, row / 4f) < 0.2f => Patch(0.75f, column + row * 7, 8).Up(-0.01f).Paint(Color.Mix(Colors.Lawn, Colors.Earth, 0.4f))
                + Plants.Tuft(0.3f, Colors.Lawn, row).When(Noise.Value(column, row, 3) < 0.3f),
            < 0.08f => Plants.Tuft(0.36f, Colors.Lawn, column),
            < 0.45f => Patch(0.14f, column + row, 5).Move(Noise.Signed(row, column) * 0.4f, 0, 0).Paint(Colors.Earth * 0.84f),
            _ => Nothing,
        }
        : Patch(0.36f + 0.13f * Noise.Value(row, column), column * 131 + row, 6).Move((row & 1) * 0.4f - 0.2f, 0, 0)
            .Paint(Color.Mix(Colors.Paving, Colors.Earth, Noise.Value(column, row, 2) * 0.5f) * 1.05f);

    /// <summary>A flag of river stone, ochre to umber, now and then green with moss.</summary>
    private Color RiverFlag(Vector3 centre)
    {
        // The centre is rounded to tenths to get whole numbers for the noise, so the same place
        // gets the same stone. A pick of 0.5 mixes 0.525 of Earth into Sand; above 0.88 moss is
        // added.
        float pick = Noise.Value((int)MathF.Round(centre.X * 10), (int)MathF.Round(centre.Z * 10), 7);
        Color stone = Color.Mix(Colors.Sand, Colors.Earth, 0.3f + pick * 0.45f);
        return pick > 0.88f ? Color.Mix(stone, Colors.Lawn, 0.35f) : stone;
    }

    // The tip takes the last 1.5 radii, so height must be more than that: radius 0.3 and height 3
    // end the shaft at 2.55. The seed changes only the shade of the wood.
    private Shape Stake(float radius, float height, int seed) =>
        Shell(6, (radius, 0), (radius, height - radius * 1.5f)).Paint(Colors.DarkWood, Colors.Wood * (1 + 0.14f * Noise.Signed(seed)))
        + Shell(6, (radius, height - radius * 1.5f), (0, height)).Paint(Palette.Rope);

    // Faces are stacked one unit apart, which Gateway's scaling and Monument's wings at 2.1, on
    // the third face, rely on. Only the top face has a beak.
    private Shape Totem(int faces) => Many(faces, i =>
        Statuary.TotemFace(i % 2 == 0 ? Colors.Wood : Colors.Clay, i % 2 == 0 ? Colors.Cloth : Palette.Gold, hasBeak: i == faces - 1).Up(i));

    private Shape Mask() => Extrude(0.12f, [(0, -0.6f), (-0.3f, -0.2f), (-0.3f, 0.25f), (0, 0.55f), (0.3f, 0.25f), (0.3f, -0.2f)], 0.06f).Paint(Colors.Accent)
        + (Cutout((0.04f, 0.04f), (0.22f, 0.22f), (0.22f, 0.04f)).MirrorX() + Teeth(0.3f, 0.1f, -0.14f).Up(-0.16f)).Move(0, 0, -0.07f).Paint(Palette.Bone);

    // Half the outline, beginning and ending on x = 0 so that the mirrored half meets it without a
    // gap. The spots lie 0.01 in front of the hide.
    private Shape Pelt() => Cutout((0, 0.5f), (0.2f, 0.36f), (0.55f, 0.5f), (0.38f, 0.1f), (0.38f, -0.15f), (0.55f, -0.52f), (0.15f, -0.4f),
        (0, -0.6f)).MirrorX().Paint(Hide)
        + Many(6, i => Panel(0.09f, 0.08f).Move(Noise.Signed(i) * 0.26f, i * 0.12f - 0.35f, -0.01f)).Paint(Colors.DarkWood);

    // The skin is tested first, since its faces also lie above 0.7 and would otherwise take the
    // band's colour.
    private Shape Drum() => Lathe(8, (0.3f, 0), (0.22f, 0.3f), (0.42f, 0.7f), (0.42f, 0.9f))
        .PaintFaces((p, normal) => normal.Y > 0.9f ? Colors.Linen : p.Y > 0.7f ? Colors.Cloth : Colors.Clay);

    private static Shape Doorway() => PointedHead(1.2f, 1.9f).Paint(Palette.Soot) + Statuary.Tusk(2).Move(-0.75f, 0, -0.1f).MirrorX();

    // Each layer is 0.45 of the rise high but starts only 0.31 above the last, so they overlap
    // like courses of thatch. The last one narrows to a point at 1.07 of the rise.
    private Shape RoundThatch(float radius, float rise) => Many(3, layer =>
        Shell(16, (radius * (1 - layer * 0.3f), 0), (radius * (0.6f - layer * 0.3f), rise * 0.45f)).Jitter(0.07f, layer)
            .Paint(Colors.Roof * 1.06f, Colors.Roof * 0.82f).Mottle(0.07f).Up(rise * layer * 0.31f))
        + Cone(0.1f, 0.5f, 5, 0.26f).Up(rise * 0.98f).Paint(Colors.Roof * 0.8f);

    // The straight wall has extra rings at 0.6 and 0.85 to cut out a band of faces that the
    // painter can colour by height; without them there would be no stripe. The door is turned by
    // 36 degrees, one side of the ten.
    private Shape Hut(float radius) => Shell(10, (radius, 0), (radius, 0.6f), (radius, 0.85f), (radius, 2.1f))
        .PaintFaces((p, _) => p.Y is > 0.6f and < 0.85f ? Colors.Accent : Colors.Plaster).Grounded(1.5f)
        + Doorway().Scale(0.85f).Move(0, 0, -radius).TurnY(36) + RoundThatch(radius + 0.6f, radius * 1.05f).Up(1.95f);
}
