/*
 * Builds what grows and stands outdoors in the Tribal look: trees, bushes, field plots and a crag
 * with a waterfall. The kind chooses a design and the seed varies it; parts are joined with + and
 * then moved or turned together. Field hands kind 2 to Cliff, which in turn sets a Tree and two
 * Bushes on its tops.
 */
using static Ludus.Content.Worlds.Surfaces;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

internal sealed partial class Tribal
{
    /// <summary>
    /// In kind 1 the seed tints the crown in three steps (seed 5 mixes in 2 * 0.14 = 0.28 of Cloth)
    /// and adds flowers when it divides by 3. The hanging strips are lowered by their own height
    /// and swayed before they are moved up to 3.7, because the weight -p.Y has to be measured from
    /// their top.
    /// </summary>
    public override Shape Tree(int kind, int seed) => kind switch
    {
        0 => Plants.Palm(4.4f + seed % 2, 0.8f, Colors, seed),
        1 => Plants.Trunk(0.42f, 3.8f, 0.3f, Colors.DarkWood)
            + Extrude(0.2f, (0, 0), (0, 1.4f), (1.1f, 0)).Ring(4).TurnY(seed * 25).Paint(Colors.DarkWood * 0.85f)
            + (Plants.Crown(2.7f, 0.62f, Colors.Leaf * 0.9f, Color.Mix(Colors.LeafLight, Colors.Cloth, seed % 3 * 0.14f), seed, 5)
                + Plants.Specks(9, 2.35f, 0.17f, Colors.Blossom(seed), seed).Scale(1, 0.66f, 1).When(seed % 3 == 0)).Sway(0.5f).Move(0.2f, 4.1f, 0)
            + Many(4, i => Panel(0.09f, 1.3f + i % 2).Up(-1.3f - i % 2).Sway(p => -p.Y * 0.5f).Move(0, 3.7f, -1.9f).TurnY(i * 32))
                .Paint(Colors.LeafLight * 0.8f),
        _ => Plants.Trunk(0.15f, 1.4f, 0.1f, Bamboo) + Plants.Rosette(7, 1.7f, 1, 0.85f, Colors.Leaf * 1.2f, Colors.LeafLight * 1.1f, seed).Up(1.35f)
            + Cone(0.2f, 0.5f, 5).TurnX(180).Move(-0.2f, 1.4f, -0.2f).Paint(Colors.Blossom(1)),
    };

    /// <summary>
    /// The remainder of the seed by 3 picks the plant: 0 is a rosette with a flower spike, 1 the
    /// bare rosette, 2 a leafy ball with blossoms.
    /// </summary>
    public override Shape Bush(int seed) => seed % 3 == 2
        ? (Plants.Foliage(0.8f, 0.8f, Colors.Leaf, Colors.LeafLight, seed)
            + Plants.Specks(6, 0.72f, 0.14f, Colors.Blossom(seed), seed).Scale(1, 0.85f, 1)).Up(0.45f)
        : Plants.Rosette(7, 1.05f, 0.55f, 1, Colors.Leaf, Colors.LeafLight, seed)
            + Lathe(4, (0.04f, 0), (0.17f, 0.75f), (0, 1.1f)).Paint(Colors.LeafLight, Colors.Blossom(seed)).When(seed % 3 == 0);

    public override Shape Field(int kind) => kind switch
    {
        0 => Plants.Furrows(6, 0.9f, Colors.Earth * 0.85f, i => Plants.Tuft(1.1f, Colors.LeafLight, i).Scale(1.6f)
            + Cone(0.1f, 0.5f, 4).Up(0.9f).Paint(Colors.Blossom(1))),
        1 => Plants.Furrows(5, 1.4f, Colors.Earth * 0.85f, i => Patch(0.6f, i).Up(0.08f).Paint(Colors.Leaf * 1.3f)
            + Ellipsoid(0.38f, 0.3f, 0.38f, 6).Scale(0.8f + 0.4f * Noise.Value(i)).Up(0.28f).Paint(Colors.Blossom(3)).Mottle(0.08f)),
        2 => Cliff(),
        _ => Many(6, i => Plants.Rock(0.7f, Colors.Stone, i).Scale(0.9f, 3.4f, 0.7f).Move(0, 0, 3.6f).TurnY(i * 60 + 15))
            + Patch(3.2f, 2, 10).Up(0.03f).Paint(Colors.Earth) + Monument()
            + Livestock.Herd(3, Livestock.Pig).Scale(0.9f).Move(-0.8f, 0, -0.8f),
    };

    /// <summary>A mossy crag from which a spring falls into a pool.</summary>
    private Shape Cliff()
    {
        // Painted after the jitter, so the colour follows the final slopes: faces that look
        // upwards get grass, steep ones bare rock. The unjittered top lies at height + 0.3.
        Shape Crag(float radius, float height, int seed) =>
            Lathe(7, (radius * 1.1f, 0), (radius, height * 0.5f), (radius * 0.92f, height), (radius * 0.6f, height + 0.25f), (0, height + 0.3f))
            .Jitter(0.2f, seed).PaintFaces((_, normal) => normal.Y > 0.6f ? Colors.Lawn : Colors.Rock).Mottle(0.06f).Grounded(2);
        // Runs from the pool at v = 0 to y = 5.4 at v = 0.83, just above the tall crag's top at
        // 5.3. Past v = 0.9 the depth jumps to 2, which lays the last strip back over the crest.
        // The foam weight falls by 0.25 per unit of height, so the foot is whitest.
        Shape fall = Sheet(4, 16, (u, v) => new Vector3((u - 0.5f) * 1.5f, 0.1f + 5.3f * MathF.Min(v * 1.2f, 1), v > 0.9f ? 2 : v * v * 0.7f - 0.75f))
            .Paint(p => Color.Mix(Colors.Water.Lighter(0.25f), Palette.Foam, Noise.Rolling(p.X * 3, p.Y * 0.4f) + 0.6f - p.Y * 0.25f)).Glow(0.25f)
                .Sway(_ => 0.3f).Flow();
        Shape foam = Many(6, i => Dome(0.28f + 0.1f * Noise.Value(i, 7), 6).Scale(1.2f, 0.5f, 1).Move(i * 0.3f - 0.75f, 0.1f, -0.9f - i % 2 * 0.25f)).Smooth()
            .Paint(Palette.Foam).Glow(0.3f).Flow(0.5f);
        // The plants stand 0.1 below their crags' tops (3.8 on 3.9, 2.8 on 2.9, 5.2 on 5.3), so a
        // change to a crag's height must move them too. The rocks span -108 to 108 degrees round
        // the pool, leaving the side under the fall open.
        return (Crag(2.4f, 5, 1).Move(0, 0, 2.4f) + Crag(1.8f, 3.6f, 2).Move(-2.8f, 0, 1.2f) + Crag(1.7f, 2.6f, 3).Move(2.8f, 0, 1) + fall + foam
            + Props.Water(2.5f, Colors.Water).Move(0, 0.1f, -1.8f)
            + Many(9, i => Plants.Rock(0.5f, Colors.Rock, i).Move(0, 0, -2.6f).TurnY((i - 4) * 27)).Move(0, 0, -1.8f)
            + Tree(2, 1).Move(-2.8f, 3.8f, 1.2f) + Bush(0).Move(2.8f, 2.8f, 1) + Bush(2).Move(1.2f, 5.2f, 3)).TurnY(40);
    }
}
