/*
 * Builds particle nodes from emitter recipes, most of them through two shared ones, Rising for a
 * timed drift and Shower for a burst that falls back. Effect wraps the emitters in a box scaled by
 * 100, so an offset of 2.2 lies 220 canvas units up. It also leaves them waiting to be played;
 * Running and Glitter reverse that and start when shown.
 */
using static Ludus.Content.Interface.Theme;
using static Ludus.Content.Windows.GladiatorPieces;

namespace Ludus.Content.Windows;

/// <summary>The effects of the gladiator windows. Those around a model start at its feet.</summary>
internal static class GladiatorEffects
{
    private static readonly Color Dust = Color.Hex("#F6EBD2");

    public static Node LevelUp() => Effect("Effect_UP",
        Emitters.Flash(PaleGold, 6).At(0, 2.2f, -2),
        Rising(ParticleShape.Chevron, Gold),
        Rising(ParticleShape.Twinkle, Color.White),
        Shower(ParticleShape.Star, PaleGold, 18).At(0, 2.6f, -2));

    /// <summary>
    /// The delays stage the sale: dust at 0.25, the flash at 0.3 and the shards at 0.35.
    /// </summary>
    public static Node Sale() => Effect("ef_sell",
        Emitters.Dust(Dust, 16).Scaled(2.2f).At(0, 0.4f, -2).After(0.25f),
        Emitters.Flash(PaleGold, 4).At(0, 1, -2).After(0.3f),
        Shower(ParticleShape.Shard, Purple, 16).At(0, 0.8f, -2).After(0.35f));

    public static Node Fusion() => Effect("Effect_fusion",
        Emitters.Flash(PaleGold, 4),
        new Emitter { Shape = ParticleShape.Ring, Burst = 1, Size = 0.8f, Growth = 5, Life = 0.5f, Color = PaleGold },
        Emitters.Sparks(Gold, 22),
        Shower(ParticleShape.Star, PaleGold, 12).Scaled(0.7f));

    public static Node Healed() => Effect("Effect_healthy", Emitters.Flash(PaleGreen, 5).At(0, 1.6f, -2), Rising(ParticleShape.Plus, Green));

    /// <summary>
    /// One flash and three showers of 14, one per colour, make 42 chips in all.
    /// </summary>
    public static Node Returned() => Effect("Effect_Returned",
        [Emitters.Flash(PaleGold, 5).At(0, 1.6f, -2), .. new[] { Gold, Crimson, Blue }.Select(color => Shower(ParticleShape.Chip, color, 14).At(0, 2, -2))]);

    public static Node Running() => Effect("Effect_run", new Emitter
    {
        Shape = ParticleShape.Puff,
        Rate = 12,
        Box = new(0.8f, 0.1f, 0),
        Offset = new(0, 0.1f, 1),
        Spread = (50, 90),
        Speed = (0.8f, 1.6f),
        Life = (0.5f, 0.8f),
        Size = (0.35f, 0.6f),
        Growth = 1.8f,
        Color = Dust.WithAlpha(0.6f),
        Glow = 0,
    }).Set<Particles>(dust => dust.PlaysWhenShown = true);

    /// <summary>
    /// The overrides apply after Streaming, so they replace the box, offset and speed that Rising
    /// set, while its life, size and glow remain.
    /// </summary>
    public static Node Glitter() =>
        Effect("Glitter", Rising(ParticleShape.Twinkle, PaleGold).Streaming(7) with { Box = new(5, 4, 0), Offset = new(0, 2, -2), Speed = (0.2f, 0.6f) })
            .Set<Particles>(glitter => glitter.PlaysWhenShown = true);

    /// <summary>
    /// Already carries its own offset, so callers add it without At.
    /// </summary>
    private static Emitter Rising(ParticleShape shape, Color color) => new()
    {
        Shape = shape,
        Rate = 20,
        Duration = 0.9f,
        Box = new(2.6f, 1.6f, 0),
        Offset = new(0, 1, -2),
        Speed = (2, 3.4f),
        Life = (0.6f, 0.9f),
        Size = (0.35f, 0.6f),
        Color = color,
        Glow = 0.2f,
    };

    /// <summary>
    /// Has no offset: callers place it with At, or leave it at the effect's origin as Fusion does.
    /// </summary>
    private static Emitter Shower(ParticleShape shape, Color color, int count) => new()
    {
        Shape = shape,
        Burst = count,
        Spread = (10, 70),
        Speed = (3, 6.5f),
        Gravity = 9,
        Life = (0.8f, 1.2f),
        Size = (0.22f, 0.42f),
        Angle = (0, 360),
        Spin = (-260, 260),
        Color = color,
        Glow = 0.1f,
    };
}
