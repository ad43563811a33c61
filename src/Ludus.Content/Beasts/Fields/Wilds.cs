/*
 * Builds small props and rock scenery from primitive shapes, for the fields to place, scale and
 * scatter. The methods keep no state: a seed varies the jitter and, in many of them, the turn, so
 * that variants of one prop differ. Cliff is assembled from Crag, while the others stand alone.
 */
using Ludus.Content.Worlds;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Beasts;

/// <summary>Things that lie about on more than one field.</summary>
internal static class Wilds
{
    /// <summary>
    /// Shallowness 0 gives the dark water and 1 the pale rim; the surface keeps its form.
    /// </summary>
    public static Shape Water(Shape surface, Func<Vector3, float> shallowness, Color water) =>
        surface.Paint(point => Color.Mix(water * 0.85f, water.Lighter(0.5f), shallowness(point))).Shine(0.4f).Glow(0.12f).Flow(0.3f);

    /// <summary>
    /// Moving before turning sets the stones 0, 0.25 and 0.5 from the middle, in directions 130
    /// degrees apart.
    /// </summary>
    public static Shape Pebbles(Color rock, int seed) =>
        Many(3, i => Dome(0.2f - 0.045f * i, 5).Jitter(0.03f, seed + i).Scale(1.2f, 0.7f, 1).Move(0, 0, 0.25f * i)
            .TurnY(seed * 70 + i * 130)).Paint(rock, 0.08f);

    /// <summary>
    /// One knob mirrored both ways makes the pair at each end.
    /// </summary>
    public static Shape Bone(int seed) =>
        (Rod(new(0, 0, -0.35f), new(0, 0, 0.35f), 0.06f, 5) + Sphere(0.09f, 5).Move(0.06f, 0, 0.36f).MirrorX().MirrorZ()).Up(0.08f).TurnY(seed * 67)
            .Paint(Palette.Bone);

    /// <summary>A pillar of rock with a flat top of another colour.</summary>
    public static Shape Crag(float radius, float height, Color rock, Color top, int seed) =>
        Lathe(7, (radius * 1.1f, -0.8f), (radius, height * 0.45f), (radius * 0.92f, height * 0.88f), (radius * 0.7f, height), (0, height * 1.04f))
            .Jitter(radius * 0.12f, seed).TurnY(seed * 41).PaintFaces((_, normal) => normal.Y > 0.55f ? top : rock).Mottle(0.05f).Grounded(height, 0.22f);

    /// <summary>A wall of crags along x, highest in the middle.</summary>
    public static Shape Cliff(int crags, float height, Color rock, Color top) => Many(crags, i =>
    {
        var x = (i - (crags - 1) / 2f) * 2.5f;
        // Loses 5% of the height per unit from the middle, so 7 crags end at 0.625 of it before
        // the noise. The factor reaches 0 at 20 units, which a row of 17 would touch.
        var tall = height * (1 - 0.05f * MathF.Abs(x)) * (0.9f + 0.2f * Noise.Value(i));
        // The squared term brings the ends forward, by 1.1 at x 7.5. The second row is taller and
        // shifted by 1 to stand behind the gaps, with other seeds.
        return Crag(2, tall, rock, top, i).Move(x, 0, Noise.Signed(i, 1) * 0.4f - 0.02f * x * x)
            + Crag(2.3f, tall * 1.25f, rock * 0.94f, top, i + 20).Move(x + 1, 0, 2.8f);
    });

    /// <summary>A black opening, framed by boulders, that faces -z.</summary>
    public static Shape Den(Color rock) => Dome(2.1f, 10).Scale(1, 1.35f, 0.4f).Paint(Color.Rgb(0x2A2030), Color.Rgb(0x120C16))
        + Many(7, i => Sphere(0.8f, 6).Jitter(0.14f, i).Up(2.4f).TurnZ(i * 28 - 84)).Scale(1, 1.2f, 1.1f).Move(0, 0, -0.5f).Paint(rock, 0.07f).Mottle(0.04f);

    /// <summary>
    /// Tiers shrink from 1.55 to 0.59 and overlap, being 1.7 tall but 0.95 apart. They are painted
    /// before being raised, because the 0.4 that parts needles from tips is measured within a tier.
    /// </summary>
    public static Shape Pine(Color needles, Color tips, int seed) => Cylinder(0.22f, 1, 5).Paint(People.Dye.DarkWood)
        + Many(4, i => Lathe(7, (1.55f - 0.32f * i, 0), (1.15f - 0.26f * i, 0.4f), (0, 1.7f)).Jitter(0.09f, seed + i).TurnY(i * 25)
            .PaintFaces((centre, _) => centre.Y < 0.4f ? needles : tips).Up(0.8f + 0.95f * i)).Mottle(0.04f).Sway(0.4f);

    /// <summary>
    /// Higher branches start farther up and reach less far out, each 115 degrees on from the last.
    /// </summary>
    public static Shape DeadTree(Color bark, int seed) => (Plants.Trunk(0.26f, 2.2f, 0.3f, bark) + Many(4, i =>
        Tube(4, (new(0.2f, 1.2f + 0.3f * i, 0), 0.15f), (new(0.9f - 0.1f * i, 1.8f + 0.4f * i, 0), 0.1f), (new(1.1f - 0.2f * i, 2.7f + 0.35f * i, 0.2f), 0))
            .TurnY(i * 115))
        .Paint(bark)).TurnY(seed * 70);

    /// <summary>
    /// A spike of height 1 is scaled evenly, so taller ones are also thicker. The first stands
    /// nearly upright and the other four, each shorter than the last, lean out round it.
    /// </summary>
    public static Shape Crystals(float height, Color color, int seed) => Many(5, i =>
        Lathe(5, (0.12f, 0), (0.19f, 0.7f), (0, 1)).Scale(height * (1 - 0.13f * i)).TurnX(i == 0 ? 5 : 32).TurnY(seed * 50 + i * 95))
            .Paint(color * 0.8f, color.Lighter(0.5f)).Shine().Glow(0.3f);
}
