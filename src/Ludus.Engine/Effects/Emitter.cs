namespace Ludus.Engine;

/// <summary>The picture on a particle. Those with a direction point up.</summary>
public enum ParticleShape { Glow, Disc, Ring, Spark, Star, Twinkle, Puff, Flame, Drop, Chip, Shard, Plus, Slash, Rays, Chevron, Bubble }

/// <summary>How a particle is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Towards the viewer.</summary>
    Viewer,

    /// <summary>Towards the viewer, pointing where it flies.</summary>
    Flight,

    /// <summary>Flat in its node's x-z plane, pointing along +z.</summary>
    Ground,

    /// <summary>Along its node's y axis, standing on its position.</summary>
    Upright,
}

/// <summary>
/// The recipe for one stream of particles, in its node's units, seconds and degrees.
/// Start from one of <see cref="Emitters"/> and change it with <c>with</c>.
/// </summary>
public sealed record Emitter
{
    public const float Forever = float.PositiveInfinity;

    public ParticleShape Shape { get; init; }
    public ParticleFacing Facing { get; init; }

    /// <summary>Particles let go at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = Forever;
    public float Delay { get; init; }
    public Between Life { get; init; } = 0.6f;

    public Vector3 Offset { get; init; }

    /// <summary>Particles are born in a disc of this radius across <see cref="Direction"/>.</summary>
    public Between Radius { get; init; }

    /// <summary>Particles are born anywhere in a box of this size.</summary>
    public Vector3 Box { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The angle of flight away from <see cref="Direction"/>: (0, 180) is all ways, 90 a flat ring.</summary>
    public Between Spread { get; init; }

    public Between Speed { get; init; }

    /// <summary>Pull towards the world's ground, whichever way the node is turned; negative lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle sheds, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second round the node's y axis.</summary>
    public float Orbit { get; init; }

    /// <summary>Living particles stay behind when the node moves.</summary>
    public bool LeftBehind { get; init; }

    public Between Size { get; init; } = 0.5f;

    /// <summary>The size at death as a multiple of the size at birth. Growth is fast at first, shrinking at last.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Height as a multiple of width.</summary>
    public float Stretch { get; init; } = 1;

    public Between Angle { get; init; }
    public Between Spin { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at death, if it differs.</summary>
    public Color? EndColor { get; init; }

    /// <summary>0 covers what is behind like paint; 1 only adds light, which is lost on bright sand.</summary>
    public float Glow { get; init; } = 0.5f;

    /// <summary>The shares of its life over which a particle appears and vanishes.</summary>
    public float FadeIn { get; init; } = 0.05f;

    public float FadeOut { get; init; } = 0.5f;

    public Emitter At(float x, float y, float z) => this with { Offset = new Vector3(x, y, z) };

    public Emitter After(float seconds) => this with { Delay = seconds };

    /// <summary>Turns a burst into a steady stream.</summary>
    public Emitter Streaming(float rate, float seconds = Forever) => this with { Burst = 0, Rate = rate, Duration = seconds };

    /// <summary>The same effect, larger or smaller.</summary>
    public Emitter Scaled(float factor) => this with
    {
        Offset = Offset * factor,
        Radius = Radius * factor,
        Box = Box * factor,
        Speed = Speed * factor,
        Gravity = Gravity * factor,
        Size = Size * factor,
    };
}
