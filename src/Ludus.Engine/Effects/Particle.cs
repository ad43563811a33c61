/*
 * Keeps a particle's moving state and what it drew at birth, while size and colour are worked out
 * afresh from the share of life spent, Age / Life.
 */
namespace Ludus.Engine;

/// <summary>One living particle: in its node's space, or in the world's if its emitter leaves it behind.</summary>
public struct Particle
{
    public Emitter Emitter;
    public Vector3 Position, Velocity;
    public float Age, Life, BirthSize, Angle, Spin;

    public readonly float Size
    {
        get
        {
            float t = Age / Life, rest = 1 - t;
            // Halfway through life, a Growth of 5 already gives 4.5 times the birth size, while
            // 0.2 still leaves 0.8.
            return BirthSize * float.Lerp(1, Emitter.Growth, Emitter.Growth > 1 ? 1 - rest * rest * rest : t * t);
        }
    }

    public readonly Color Color
    {
        get
        {
            const float Instant = 1e-4f;
            float t = Age / Life;
            Color color = Emitter.EndColor is { } end ? Color.Mix(Emitter.Color, end, t) : Emitter.Color;
            // The lower of the two ramps wins. Instant avoids dividing by zero: with a FadeIn of
            // 0, a newborn is at full strength.
            float fade = Math.Min((t + Instant) / (Emitter.FadeIn + Instant), (1 - t) / (Emitter.FadeOut + Instant));
            return color with { A = color.A * Math.Min(fade, 1) };
        }
    }
}
