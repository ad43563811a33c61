/*
 * Describes a jungle shore by overriding the members of Landscape: a wide pool behind the
 * clearing, a cliff with a waterfall that drops into it, two totems and floating lily pads.
 * FromPool gives the outline of the water, and the fall, its froth and the pads are all placed
 * relative to PoolLevel, so they follow if it changes. Trees and bushes are those of the second
 * Look, rescaled.
 */
using Ludus.Content.Worlds;
using static Ludus.Content.Beasts.Wilds;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Beasts;

/// <summary>A jungle shore under a waterfall, watched by totems.</summary>
internal sealed class Lagoon : Landscape
{
    private static readonly Look Jungle = Look.All[1];
    /// <summary>
    /// Must stay above Froth, which is mixed from it when the static fields are initialised in the
    /// order of the text.
    /// </summary>
    private static readonly Color Shallows = Color.Rgb(0x2FC0BC);

    // Froth thinned by the pool's own colour, so that the churn under the fall fades out into the water rather than floating on it in flakes.
    private static readonly Color Froth = Color.Mix(Shallows.Lighter(0.35f), Palette.Foam, 0.55f);

    protected override Soil Soil { get; } = new(Color.Rgb(0x2F7F48), Color.Rgb(0x62AC48), Color.Rgb(0xA97C4E), Color.Rgb(0xD8C48C), Color.Rgb(0x76847E));

    protected override float Woods => 0.5f;

    protected override (float, float, float)[] Reserved => [(0, 18, 5), (-6, 17, 3.5f), (6, 17, 3.5f), (-7.4f, 4.6f, 1), (7.6f, 4.4f, 1)];

    protected override Emitter Weather => Drift(ParticleShape.Glow, Color.Rgb(0xF2FF8A), 14, 0.3f, new(0.2f, 0.3f, 0)) with { Glow = 1 };

    /// <summary>
    /// An ellipse centred 12.6 beyond the beast, 9.2 to either side and 4 in depth, with a slightly
    /// wavy edge. Its near shore at 8.6 lies just outside the clearing's radius of 8.
    /// </summary>
    protected override float FromPool(float right, float beyond) => float.Hypot(right / 2.3f, beyond - 12.6f) - 4 + 0.3f * MathF.Sin(right);

    protected override Shape Fill(Shape surface, Func<Vector3, float> shallowness) => Water(surface, shallowness, Shallows);

    /// <summary>
    /// The fall stands at 15.3, before the pool's far shore at 16.6, so that it lands in water. The
    /// pads are spread from -6 to 6 across the pool, and those with even numbers bloom.
    /// </summary>
    protected override Shape Landmarks() => Group(
        Put(Cliff(7, 4.6f, Soil.Rock, Soil.Light), 0, 17.6f), Put(Waterfall(), 0, 15.3f), Put(Totem(3), -7.4f, 4.6f, -20), Put(Totem(2), 7.6f, 4.4f, 20),
        Many(9, i => Put(LilyPad(i, blooms: i % 2 == 0), i * 1.5f - 6, 11.6f + 1.4f * Noise.Signed(i)))
            .Up(PoolLevel + 0.04f));

    /// <summary>
    /// The remainder keeps the kind in range when there are more variants than kinds; the full
    /// number is still passed on.
    /// </summary>
    protected override Shape Tree(int variant) => Jungle.Tree(variant % Look.TreeKinds, variant).Scale(0.9f);

    protected override Shape Shrub(int variant) => Jungle.Bush(variant).Scale(1.35f);

    protected override Shape Litter(int variant) => variant switch
    {
        0 => Pebbles(Soil.Rock, variant),
        1 => Plants.Flowers(Jungle.Colors.Blossom(1), Soil.Light, variant),
        2 => Plants.Rosette(5, 0.5f, 0.24f, 0.9f, Soil.Dark, Soil.Light * 1.1f, variant),
        _ => Plants.Tuft(0.55f, Soil.Light, variant),
    };

    /// <summary>
    /// Faces are stacked one unit apart, and only the top one gets the flag. The wings sit at faces
    /// - 0.6, so they stay on the top face at any height.
    /// </summary>
    private static Shape Totem(int faces) => Many(faces, i => Statuary.TotemFace(Jungle.Colors.Wood, Jungle.Colors.Blossom(i), i == faces - 1).Up(i))
        + People.Trimmings.Wing(1.2f).Move(0.4f, faces - 0.6f, 0).MirrorX().Paint(Shallows);

    /// <summary>
    /// As v goes from 0 to 1 the sheet climbs from the pool to 5.7 above it, narrows from 3.2 to
    /// 2.2 and, because of the fourth power, bends back only near the top. It is whiter towards the
    /// foot, where three rows of domes hide the line where it meets the water; flat patches of
    /// froth drift further out.
    /// </summary>
    private static Shape Waterfall() =>
        Sheet(8, 18, (u, v) => new((u - 0.5f) * (3.2f - v), PoolLevel + 5.7f * MathF.Sin(v * MathF.PI / 2), 2.2f * v * v * v * v - 0.3f))
            .Paint(p => Color.Mix(Shallows.Lighter(0.3f), Palette.Foam, 0.2f + 0.65f * Noise.Rolling(p.X * 2.4f, 3) + 0.3f * (PoolLevel + 1.5f - p.Y) / 5.7f))
            .Glow(0.3f).Sway(_ => 0.3f).Flow()
        + Many(13, i => Dome(0.32f + 0.16f * Noise.Value(i), 9).Scale(1.25f, 0.6f, 1).Move(i * 0.3f - 1.8f, PoolLevel, -0.45f - i % 3 * 0.28f)).Smooth()
            .Paint(Froth, Palette.Foam).Glow(0.3f)
            .Sway(1).Flow(0.5f)
        + Many(8, i => Surfaces.Patch(0.2f + 0.1f * Noise.Value(i, 2), i, sides: 11).Scale(1.5f, 1, 0.7f)
            .Move(2.6f * Noise.Signed(i, 3), PoolLevel + 0.03f, -1.1f - 1.3f * Noise.Value(i, 4)))
            .Paint(Froth).Glow(0.2f).Sway(_ => 0.5f);

    /// <summary>A floating leaf with its notch, darker at the stalk, and on some a lotus with a golden heart.</summary>
    private Shape LilyPad(int seed, bool blooms)
    {
        const int Steps = 16;
        const float Radius = 0.5f, Notch = 28 * MathF.PI / 180;
        // The first point is left at (0, 0): it is the centre of the leaf, where the two sides of
        // the notch meet.
        var rim = new (float X, float Y)[Steps + 2];
        // Includes the last step, as 16 segments need 17 points. They run from 28 to 332 degrees
        // in steps of 19, which leaves a gap of 56 degrees.
        for (int step = 0; step <= Steps; step++)
        {
            (float sin, float cos) = MathF.SinCos(Notch + step * (MathF.Tau - 2 * Notch) / Steps);
            rim[step + 1] = (cos * Radius, sin * Radius);
        }
        // Painted after it is laid flat but before it is scaled, so that the distance from the
        // stalk divided by Radius runs from 0 to 1.
        Shape pad = Extrude(0.04f, rim).TurnX(90)
            .Paint(p => Color.Mix(Soil.Dark, Soil.Light.Lighter(0.15f), MathF.Sqrt(p.X * p.X + p.Z * p.Z) / Radius))
            .Scale(0.8f + 0.3f * Noise.Value(seed, 5)).TurnY(seed * 83);
        Color petal = Jungle.Colors.Blossom(seed);
        // Six outer petals and five steeper inner ones, turned by 30 degrees so that the two rings
        // do not line up. Each petal is moved out before it is tilted and turned, which makes it
        // open from the centre.
        Shape lotus = Many(6, i => Ellipsoid(0.06f, 0.025f, 0.14f, 6).Move(0, 0, 0.1f).TurnX(-35).TurnY(i * 60).Paint(petal, petal.Lighter(0.35f)))
            + Many(5, i => Ellipsoid(0.05f, 0.02f, 0.1f, 6).Move(0, 0, 0.06f).TurnX(-60).TurnY(i * 72 + 30).Paint(petal.Lighter(0.3f)))
            + Sphere(0.045f, 6).Scale(1, 0.6f, 1).Up(0.04f).Paint(Color.Rgb(0xFFD23F));
        return pad + lotus.Scale(1.7f).Up(0.05f).Move(0.06f, 0, -0.05f).When(blooms);
    }
}
