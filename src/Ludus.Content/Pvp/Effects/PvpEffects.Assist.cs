/*
 * Builds the support skills' effects as node trees of emitters. Blessing takes a colour and a sign
 * and serves the start of two skills; the other builders take nothing and go into the table of
 * effects as they are or inside a larger one. Whirlwind does double duty, as part of a cast and as
 * part of Cleansing.
 */
using static Ludus.Engine.Emitters;

namespace Ludus.Content.Pvp;

// Support skills: green crosses, golden bubbles, red chevrons and a mint wind.
internal static partial class PvpEffects
{
    private static readonly Color Herb = Color.Rgb(0x5CF05A), Mint = Color.Rgb(0x7DFFDC);

    private static Node Blessing(Color color, ParticleShape sign) =>
        Effect(Pulse(ParticleShape.Rays, color, 1.6f, 2, 0.7f) with { Spin = 90 }, Pulse(sign, color.Lighter(0.5f), 0.6f, 1.8f, 0.7f),
            Twinkles(color, 6) with { LeftBehind = true, Spread = (0, 180) });

    /// <summary>
    /// The streaks and crosses get a burst count of 0, which leaves their particles to Streaming.
    /// </summary>
    private static Node Healing() => Effect(
        Ring(Herb, 1.4f) with { Life = 0.8f },
        Pulse(ParticleShape.Glow, Herb.WithAlpha(0.45f), 2.4f, 0.8f, 0.9f).At(0, -1.5f, 0) with
        {
            Facing = ParticleFacing.Upright,
            Stretch = 3,
            FadeIn = 0.15f,
            Glow = 0.5f
        },
        Streaks(Herb.Lighter(0.6f), 0).Streaming(28, 0.5f) with { Radius = 0.7f },
        Rising(ParticleShape.Plus, Herb, 0).Streaming(22, 0.3f).At(0, 0.9f, 0) with { Size = (0.65f, 0.95f), Radius = (0.7f, 1.2f) });

    private static Node Aura() => Effect(
        Pulse(ParticleShape.Bubble, Gold, 0.8f, 3.2f, 0.5f), Halo(ParticleShape.Bubble, Gold.WithAlpha(0.4f), 2.2f) with { Glow = 0.2f, Growth = 1.03f },
        Twinkles(Gold.Lighter(0.5f)).Streaming(3) with { Radius = 1.1f, Speed = 0.4f, Orbit = 140 });

    /// <summary>
    /// Fire()[1] borrows the second of the emitters that Fire returns, so this depends on their
    /// order and fails if there are fewer than two.
    /// </summary>
    private static Node Fury() => Effect(
        Ring(Flame, 2), Flash(Blood, 3).At(0, 1, 0),
        Halo(ParticleShape.Ring, Blood, 1.9f).At(0, 0.08f, 0) with { Facing = ParticleFacing.Ground, Glow = 0.1f },
        Fire()[1].At(0, 0.2f, 0) with { Radius = 0.6f, Rate = 18, Size = (0.4f, 0.6f) },
        Rising(ParticleShape.Chevron, Gold, 0).Streaming(5).At(0, 1.1f, 0) with { EndColor = Flame, Radius = 0.85f, Speed = 3, Size = 0.75f });

    /// <summary>
    /// Four slashes at heights 0.2, 0.7, 1.2 and 1.7 widen from 1.1 to 2.15 and start 0.04 apart,
    /// which makes a funnel. The heights count from the ground, so an effect that plays higher up
    /// has to bring this node down.
    /// </summary>
    private static Node Whirlwind() => Effect(
    [
        .. Enumerable.Range(0, 4)
        .Select(level => Pulse(ParticleShape.Slash, Mint, 1.1f + level * 0.35f, 1.4f, 0.45f).Streaming(7, 0.4f)
        .At(0, 0.2f + level * 0.5f, 0).After(level * 0.04f)
            with { Facing = ParticleFacing.Ground, Angle = (0, 360), Spin = 800, Speed = 0.8f, FadeIn = 0.2f }),
        Rising(ParticleShape.Shard, Herb.Lighter(0.4f), 8) with { Radius = 0.9f, Orbit = 520, Size = 0.35f, Spin = 400 },
    ]);

    private static Node Cleansing() => Effect(Flash(Mint, 2.4f), Rising(ParticleShape.Bubble, Color.White, 8)).With(Whirlwind().At(0, -ChestHeight, 0));
}
