using Ludus.Content.Worlds;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Pvp;

// The paved floor and its mosaic. It is dark and calm, so that cells, fighters and effects stand out on it; its courses of slabs
// and the sand blown over its rim say stone even from the top of the stands.
internal static partial class Amphitheatre
{
    private const float MosaicLength = 18.4f, MosaicWidth = 10.4f, BorderWidth = 0.8f;

    private static readonly Color Slate = Color.Rgb(0x5C7085), Porphyry = Color.Rgb(0x7C3A45), Inlay = Color.Rgb(0xD2AE62), Drift = Color.Rgb(0xD2AD72);
    private static readonly Color Grout = Slate * 0.62f;

    private static Shape Floor() =>
        Sheet(36, 24, (u, v) => new Vector3((u - 0.5f) * 2 * (HalfLength + 1), -0.07f, (v - 0.5f) * 2 * (HalfWidth + 1))).Paint(Sand)
        + Drifts()
        + Tile(MosaicLength + 2 * BorderWidth, MosaicWidth + 2 * BorderWidth).Up(-0.06f).Paint(Porphyry)
        + (Border(MosaicLength).Move(0, 0, MosaicWidth / 2) + Border(MosaicWidth).Move(0, 0, MosaicLength / 2).TurnY(90)
            + Disc(0.3f, 8).Move((MosaicLength + BorderWidth) / 2, 0, (MosaicWidth + BorderWidth) / 2).MirrorX()).Ring(2).Up(-0.05f).Paint(Inlay, 0.04f)
        + Tile(MosaicLength, MosaicWidth).Up(-0.05f).Paint(Grout)
        + Slabs().Up(-0.04f)
        + Emblem()
        + Many(150, i => Disc(0.08f, 4).Scale(1, 1, 1.5f).TurnY(i * 31).Move(ByTheWall(i, 0.25f + 2.2f * Noise.Value(i, 2) * Noise.Value(i, 3)))
        .Paint(Colors.Blossom(i % 4)))
        + Many(10, i => (i % 2 == 0
                ? Props.Shield(0.4f, i % 4 == 0 ? Colors.Cloth : Colors.Accent).TurnX(78).Up(0.04f)
                : Colors.Spear(1.3f).Up(-1.4f).TurnX(195).TurnZ(14)).TurnY(i * 50).Move(ByTheWall(i * 3 + 1, 0.6f)));

    private static Color Sand(Vector3 p) => Color.Mix(Drift, Colors.Earth, Noise.Rolling(p.X / 1.5f, p.Z / 1.5f) * 0.6f);

    /// <summary>
    /// The sand blown in from the stands, over the border and the outer slabs. It is a surface that rises towards the walls and sinks
    /// under the floor further in, so its shore wanders as the floor cuts it; just short of the shore it fills the joints.
    /// The drifts stop short of the boards.
    /// </summary>
    private static Shape Drifts()
    {
        const float Spacing = 0.2f, Rise = 0.06f, Top = -0.012f, SlabTop = -0.04f;
        float length = MosaicLength + 2 * BorderWidth, width = MosaicWidth + 2 * BorderWidth;
        Vector3 At(float u, float v)
        {
            float x = (u - 0.5f) * length, z = (v - 0.5f) * width;
            float inwards = MathF.Min(length / 2 - MathF.Abs(x), width / 2 - MathF.Abs(z));
            float drift = Noise.Rolling(x / 1.4f, z / 1.4f, 5);
            float reach = -0.25f + drift * drift * 1.6f;
            return new Vector3(x, MathF.Min(SlabTop + (reach - inwards) * Rise, Top), z);
        }

        return Sheet(Surfaces.Count(length, Spacing), Surfaces.Count(width, Spacing), At).Where((centre, _) => centre.Y > SlabTop - 0.03f).Paint(Sand);
    }

    /// <summary>
    /// Oblong slabs laid in courses along the field, each course half a slab on from the last, as paving is laid.
    /// Their joints are wide enough to be seen from the top of the stands.
    /// </summary>
    private static Shape Slabs()
    {
        const float Length = 1.2f, Depth = 0.8f, Joint = 0.08f;
        int rows = Surfaces.Count(MosaicWidth, Depth), columns = Surfaces.Count(MosaicLength, Length);
        float depth = MosaicWidth / rows, length = MosaicLength / columns;
        return Many(rows, r => Many(columns + r % 2, c =>
        {
            float from = MathF.Max((c - r % 2 * 0.5f) * length, 0), to = MathF.Min((c + 1 - r % 2 * 0.5f) * length, MosaicLength);
            int edge = Math.Min(Math.Min(r, rows - 1 - r), Math.Min(c, columns + r % 2 - 1 - c));
            return Tile(to - from - Joint, depth - Joint).Move((from + to - MosaicLength) / 2, 0, ((r + 0.5f) / rows - 0.5f) * MosaicWidth)
                .Paint(Flagstone(c, r, edge), 0.035f);
        }));
    }

    /// <summary>
    /// Each slab its own shade, as cut stone is, and the sand blown in from the stands lying over the outer ones,
    /// thickest in drifts along the walls and thinning towards the middle.
    /// </summary>
    private static Color Flagstone(int column, int row, int edge)
    {
        Color stone = Slate * (1 + 0.08f * Noise.Signed(column, row, 11));
        float drift = edge switch
        {
            0 => 0.1f + 0.35f * Noise.Value(column, row, 12),
            1 => 0.25f * MathF.Max(0, Noise.Signed(column, row, 13)),
            _ => 0,
        };
        return Color.Mix(stone, Drift, drift);
    }

    /// <summary>One of many places spread along the two flanks.</summary>
    private static Vector3 ByTheWall(int index, float inset) =>
        new((index * 0.618f % 1 - 0.5f) * FlankLength, -0.005f, (HalfWidth - inset) * (index % 4 < 2 ? 1 : -1));

    /// <summary>A key pattern between two lines, on the +z side of the x axis.</summary>
    private static Shape Border(float length)
    {
        const float Line = 0.07f;
        Shape key = Tile(Line, 0.42f).Move(-0.26f, 0, 0.29f) + Tile(0.52f, Line).Move(0, 0, 0.52f) + Tile(Line, 0.24f).Move(0.24f, 0, 0.4f)
            + Tile(0.3f, Line).Move(0.1f, 0, 0.29f);
        return Tile(length, Line).Move(0, 0, 0.06f) + Tile(length + 2 * BorderWidth, Line).Move(0, 0, BorderWidth - Line / 2)
            + Surfaces.Along(length, 0.8f, _ => key);
    }

    /// <summary>A sun in a wreath, between the two boards.</summary>
    private static Shape Emblem()
    {
        Shape Band(float outer, float inner) => Shell(32, (outer, 0), (inner, 0));
        Shape leaf = Disc(0.22f, 4).TurnY(45).Scale(1.3f, 1, 0.55f);
        Color worn = Color.Mix(Slate, Inlay, 0.5f);
        return Disc(2.4f, 32).Up(-0.03f).Paint(Slate * 0.76f) + Disc(1.4f, 32).Up(-0.025f).Paint(Color.Mix(Slate * 0.8f, Porphyry, 0.55f))
            + (Band(2.4f, 2.3f) + Band(1.47f, 1.4f) + (leaf.TurnY(-32).Move(0, 0, 0.14f).MirrorZ()).Ring(24, 1.88f) + Disc(0.42f, 16))
            .Up(-0.02f).Paint(worn, 0.05f)
            + (Surfaces.Teeth(0.36f, 0.36f, 0.8f).TurnX(90).Ring(8, 0.5f) + Surfaces.Teeth(0.2f, 0.2f, 0.4f).TurnX(90).Ring(8, 0.72f).TurnY(22.5f))
            .Up(-0.02f).Paint(worn * 0.94f);
    }
}
