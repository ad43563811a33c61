/*
 * Builds emitter recipes and holds no state: each call returns new records, which Particles plays
 * and callers may vary further. What a recipe leaves out keeps Emitter's default, such as flight
 * straight up, no gravity and an unlimited duration. Those that set Burst let their particles go
 * once. Those that set Rate never run out, because their duration stays Forever, and Particles
 * then gives them an array of their own. Splash and the core of Fire are copies of another recipe,
 * so a change to Debris or to the tongues reaches them as well.
 */
namespace Ludus.Engine;

/// <summary>The stock emitters that effects are put together from, sized for a person two units tall.</summary>
public static class Emitters
{
    /// <summary>One soft blink of light.</summary>
    public static Emitter Flash(Color color, float size = 2) => new()
    {
        Shape = ParticleShape.Glow,
        Color = color,
        Burst = 1,
        Life = 0.25f,
        Size = size * 0.6f,
        Growth = 1.7f,
        Glow = 0.8f,
        FadeIn = 0,
        FadeOut = 0.8f,
    };

    /// <summary>Streaks thrown all ways.</summary>
    public static Emitter Sparks(Color color, int count = 12) => new()
    {
        Shape = ParticleShape.Spark,
        Facing = ParticleFacing.Flight,
        Color = color,
        Burst = count,
        Life = (0.25f, 0.5f),
        Spread = (0, 130),
        Speed = (5, 10),
        Drag = 4,
        Gravity = 6,
        Size = (0.2f, 0.32f),
        Stretch = 3,
        Growth = 0.3f,
        Glow = 0.3f,
        FadeIn = 0,
        FadeOut = 0.3f,
    };

    /// <summary>A wave that runs out over the ground.</summary>
    public static Emitter Ring(Color color, float radius = 1.5f) => new()
    {
        Shape = ParticleShape.Ring,
        Facing = ParticleFacing.Ground,
        Color = color,
        Burst = 1,
        Life = 0.5f,
        Offset = new Vector3(0, 0.08f, 0),
        Size = radius * 0.45f,
        Growth = 5,
        Glow = 0.3f,
        FadeOut = 0.6f,
    };

    /// <summary>Puffs that roll outwards along the ground.</summary>
    public static Emitter Dust(Color color, int count = 10) => new()
    {
        Shape = ParticleShape.Puff,
        Color = color,
        Burst = count,
        Life = (0.5f, 0.9f),
        Offset = new Vector3(0, 0.25f, 0),
        Radius = (0.2f, 0.5f),
        Spread = (70, 88),
        Speed = (2.5f, 4.5f),
        Drag = 4,
        Gravity = -0.8f,
        Size = (0.45f, 0.7f),
        Growth = 1.9f,
        Angle = (-30, 30),
        Spin = (-40, 40),
        Glow = 0,
        FadeOut = 0.6f,
    };

    /// <summary>Solid bits that fly up, tumble and fall.</summary>
    public static Emitter Debris(Color color, int count = 8) => new()
    {
        Shape = ParticleShape.Chip,
        Color = color,
        Burst = count,
        Life = (0.55f, 0.8f),
        Spread = (10, 50),
        Speed = (4, 7),
        Gravity = 16,
        Size = (0.16f, 0.32f),
        Angle = (0, 360),
        Spin = (-500, 500),
        Glow = 0,
        FadeIn = 0,
        FadeOut = 0.15f,
    };

    /// <summary>Drops thrown up in a crown.</summary>
    public static Emitter Splash(Color color, int count = 10) => Debris(color, count) with
    {
        Shape = ParticleShape.Drop,
        Facing = ParticleFacing.Flight,
        Speed = (3, 5),
        Life = (0.4f, 0.6f),
        Stretch = 1.5f,
        Growth = 0.6f,
    };

    /// <summary>Glints that drift upwards.</summary>
    public static Emitter Twinkles(Color color, int count = 10) => new()
    {
        Shape = ParticleShape.Twinkle,
        Color = color,
        Burst = count,
        Life = (0.55f, 0.95f),
        Radius = (0.2f, 0.9f),
        Spread = (0, 25),
        Speed = (1.5f, 4.5f),
        Drag = 2,
        Size = (0.4f, 0.75f),
        Growth = 0.2f,
        Spin = (-90, 90),
        Glow = 0.3f,
        FadeIn = 0.15f,
        FadeOut = 0.3f,
    };

    /// <summary>A steady, gently breathing picture: an aura, a shield, rays behind a prize.</summary>
    public static Emitter Halo(ParticleShape shape, Color color, float size) => new()
    {
        Shape = shape,
        Color = color,
        Rate = 2,
        Life = 1,
        Size = size,
        Growth = 1.08f,
        FadeIn = 0.5f,
        FadeOut = 0.5f,
    };

    /// <summary>An endless column of smoke or steam.</summary>
    public static Emitter Smoke(Color color) => new()
    {
        Shape = ParticleShape.Puff,
        Color = color,
        Rate = 4,
        Life = (1.4f, 2),
        Radius = (0, 0.15f),
        Spread = (0, 12),
        Speed = (0.7f, 1.1f),
        Size = (0.35f, 0.5f),
        Growth = 2.4f,
        Angle = (-30, 30),
        Spin = (-25, 25),
        Glow = 0,
        FadeIn = 0.2f,
        FadeOut = 0.7f,
    };

    /// <summary>An endless fire about <paramref name="height"/> high: halo, tongues, a hot core and embers.</summary>
    public static Emitter[] Fire(float height = 1)
    {
        // Negative gravity speeds the tongues up as they climb. The fastest and longest-lived
        // rises about 0.9 × 0.65 + 0.6 × 0.65² ≈ 0.84 from its offset of 0.25, so it dies near 1.1
        // units, which is what makes the fire about one unit high before scaling.
        Emitter tongues = new()
        {
            Shape = ParticleShape.Flame,
            Color = new Color(1, 0.55f, 0.08f),
            EndColor = new Color(0.9f, 0.16f, 0.04f),
            Rate = 12,
            Life = (0.45f, 0.65f),
            Offset = new Vector3(0, 0.25f, 0),
            Radius = (0, 0.16f),
            Speed = (0.5f, 0.9f),
            Gravity = -1.2f,
            Size = (0.55f, 0.75f),
            Stretch = 1.35f,
            Growth = 0.25f,
            Angle = (-10, 10),
            Glow = 0.15f,
            FadeIn = 0.15f,
            FadeOut = 0.3f,
        };
        // Shape, lift, stretch, shrinking and fades come from the tongues. The core is born in a
        // narrower disc and dies sooner, at 0.18 + 0.5 × 0.45 + 0.6 × 0.45² ≈ 0.53 units at most,
        // so it stays within the lower half of the fire.
        Emitter core = tongues with
        {
            Color = new Color(1, 0.95f, 0.55f),
            EndColor = new Color(1, 0.7f, 0.12f),
            Rate = 8,
            Life = (0.35f, 0.45f),
            Offset = new Vector3(0, 0.18f, 0),
            Radius = (0, 0.07f),
            Speed = (0.2f, 0.5f),
            Size = (0.36f, 0.46f),
            Glow = 0.4f,
        };
        // With neither gravity nor drag, embers keep their speed and outlive the tongues, reaching
        // at most 0.5 + 1.5 × 1.2 = 2.3 units. At 2.5 a second, only about two or three are alive
        // together.
        Emitter embers = new()
        {
            Shape = ParticleShape.Glow,
            Color = new Color(1, 0.7f, 0.2f),
            Rate = 2.5f,
            Life = (0.7f, 1.2f),
            Offset = new Vector3(0, 0.5f, 0),
            Radius = (0, 0.2f),
            Spread = (0, 20),
            Speed = (0.9f, 1.5f),
            Size = (0.1f, 0.16f),
            Growth = 0.4f,
        };
        // Halo lets go two particles a second that live one second, so two overlap half a life
        // apart. While one fades out the other fades in: at a quarter and three quarters of life
        // each shows half its alpha, and the sum stays near the 0.35 given here.
        Emitter halo = Halo(ParticleShape.Glow, new Color(1, 0.5f, 0.12f, 0.35f), 2).At(0, 0.4f, 0) with { Glow = 1 };
        // The order matters, as emitters are listed back to front: the halo lies behind and the
        // embers in front. Scaling changes lengths, speeds and gravity but not lives or rates, so
        // a height of 2 doubles every rise, to about 2.2 for the tongues, with the same number of
        // particles.
        return [halo.Scaled(height), tongues.Scaled(height), core.Scaled(height), embers.Scaled(height)];
    }
}
