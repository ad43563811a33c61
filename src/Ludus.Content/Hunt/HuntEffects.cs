/*
 * Describes the particle effects of the beast hunt as named lists of emitters. HuntPack walks the
 * list once, turning a name such as "Hit_01" into the template path "Objects/Particle/Hit_01", so
 * renaming an entry changes the path it is loaded by. The entries are put together from the shared
 * emitter helpers and adjusted with copies.
 */
using static Ludus.Engine.Emitters;

namespace Ludus.Content.Hunt;

/// <summary>The blows, deaths and rewards of a fight with a beast.</summary>
internal static class HuntEffects
{
    private static readonly Color Spark = Color.Rgb(0xFFE066), Ember = Color.Rgb(0xFF6A1E), Blood = Color.Rgb(0xC81E1E);
    private static readonly Color Sand = Color.Rgb(0xF0DFBA), Earth = Color.Rgb(0x7A5836), Life = Color.Rgb(0x8CFF7A), Gem = Color.Rgb(0x5CD2FF);

    /// <summary>
    /// Builds new emitters on each read. A "with" block acts on the result of the whole call chain
    /// before it, so its values replace what Scaled or At have set: the flames of Boss_skill02 keep
    /// Size (1.2, 2) as written, not multiplied by 3.2.
    /// </summary>
    public static (string Name, Emitter[] Emitters)[] All =>
    [
        ("Hit_01", Hit(ParticleShape.Twinkle, Ember)),
        ("Hit_02", Hit(ParticleShape.Slash, Blood)),
        ("Effect_blood", [Flash(Blood, 2) with { Glow = 0 }, Splash(Blood, 16).Scaled(1.2f)]),
        ("Effect_reborn",
        [
            Ring(Life, 1.8f),
            Flash(Life, 2.4f) with { Facing = ParticleFacing.Upright, Stretch = 2.2f, Life = 0.7f, Glow = 0.4f },
            Twinkles(Color.White, 10),
            Twinkles(Life, 7).At(0, 0.6f, 0) with { Shape = ParticleShape.Plus, Spin = 0 },
        ]),
        ("Effect_collect",
        [
            Flash(Gem, 4),
            Ring(Color.White, 2) with { Facing = ParticleFacing.Viewer, Life = 0.35f },
            Twinkles(Color.White, 10).Scaled(1.5f) with { Spread = (0, 180) },
            Debris(Gem, 12).Scaled(1.3f) with { Shape = ParticleShape.Shard, Spread = (0, 180), Gravity = 8 },
        ]),
        ("Boss_skill", [Ring(Color.White, 2.6f), Dust(Sand, 12).Scaled(1.4f), Debris(Earth, 12).Scaled(1.2f), Flash(Spark, 3).At(0, 0.5f, 0)]),
        ("Boss_skill02",
        [
            Ring(Ember, 8) with { Life = 0.7f },
            Ring(Spark, 6).After(0.15f),
            Dust(Earth, 22).Scaled(3) with { Life = (0.9f, 1.5f), EndColor = Sand },
            Dust(Spark, 30).Scaled(3.2f) with { Shape = ParticleShape.Flame, EndColor = Blood, Size = (1.2f, 2), Growth = 0.6f, Spin = 0, Glow = 0.2f },
            Debris(Earth, 24).Scaled(2),
            Sparks(Spark, 30).At(0, 0.5f, 0).Scaled(2.4f),
            Flash(Ember, 14).At(0, 1.5f, 0) with { Life = 0.45f },
        ]),
    ];

    /// <summary>
    /// The given colour tints only the first flash. The sparks are the same for both hits, and the
    /// mark is white at an angle from the full circle.
    /// </summary>
    private static Emitter[] Hit(ParticleShape mark, Color color) =>
    [
        Flash(color, 2) with { Glow = 0.2f },
        Sparks(Spark, 9),
        Flash(Color.White, 1.8f) with { Shape = mark, Angle = (0, 360), Glow = 0.2f, FadeOut = 0.4f },
    ];
}
