/*
 * Builds the attack skills' effects, most of them from emitters alone; Crater also raises slabs of
 * stone, which a Flourish shrinks away again. After staggers the parts of an effect, so the delays
 * here decide what is seen first. The emitter recipes and colours are shared with the rest of the
 * class, and a change to one shows in other skills too.
 */
using static Ludus.Engine.Emitters;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Pvp;

// Attack skills: white-gold thrusts, fire arrows, a crater and a red mark.
internal static partial class PvpEffects
{
    /// <summary>It faces the caster, so the three lunges run along -z, in time with the hits.</summary>
    private static Node Thrusts() => Effect([.. new[] { 0, 0.3f, 0.9f }.SelectMany(time =>
    {
        // A later lunge is larger: times 0, 0.3 and 0.9 give sizes 0.8, 0.95 and 1.25. The burst
        // and the flash below grow with the time as well, so the last thrust looks heaviest.
        Emitter lance = Sparks(Gold, 1).At(0, 0, 0.6f).After(time) with { Direction = -Vector3.UnitZ, Spread = 0, Gravity = 0, Speed = 15, Size = 0.8f
            + time * 0.5f, Stretch = 5, Life = 0.34f, Glow = 0.6f };
        Emitter burst = Pulse(ParticleShape.Ring, Color.White, 0.5f + time * 0.3f, 3, 0.3f).At(0, 0, -0.9f).After(time + 0.04f) with { Glow = 0.6f };
        // The copy keeps the lance's offset, delay and direction, so the thin white lines fly with
        // the gold one. Each time yields four emitters, twelve in all.
        return new[] { lance, lance with { Color = Color.White, Burst = 6, Size = 0.16f, Stretch = 9, Radius = (0.3f, 0.6f), Speed = (8, 15) },
            burst, Flash(Gold, 1.4f + time).At(0, 0, -0.9f).After(time + 0.04f) };
    })]);

    private static Node ThrustHit() => Effect(Pulse(ParticleShape.Twinkle, Gold, 1.2f, 1.9f, 0.2f) with { Angle = (20, 70) }, Sparks(Gold, 10));

    private static Node Explosion() => Effect(
        Dust(Color.Rgb(0x4A3A36), 5).After(0.1f) with { Spread = (0, 70), Speed = (2, 3), Life = (0.5f, 0.75f) },
        Dust(Gold, 9).At(0, 0, 0) with { EndColor = Blood, Spread = (0, 180), Speed = (3.5f, 6), Life = (0.3f, 0.5f), Glow = 0.25f },
        Flash(Flame, 3), Sparks(Flame, 10));

    /// <summary>
    /// Each slab is tilted, moved out by 1.45 and only then turned, in steps of 360 / 11 degrees,
    /// so that all lean alike about the centre. With seconds at 1.5 the Flourish begins to shrink
    /// them at 1.32, its PopTime before the end.
    /// </summary>
    private static Node Crater() => Effect(
        Pulse(ParticleShape.Rays, Color.Rgb(0x2A1A1C), 5, 1.25f, 1.7f).At(0, 0.05f, 0) with
        {
            Facing = ParticleFacing.Ground,
            Glow = 0,
            Burst = 2,
            Angle = (0, 90)
        },
        Pulse(ParticleShape.Rays, Flame, 3, 1.6f, 0.8f).At(0, 0.07f, 0) with { Facing = ParticleFacing.Ground },
        Ring(Blood, 3), Dust(Sand.WithAlpha(0.7f), 14) with { Radius = 1.5f, Speed = (4, 6) }, Debris(Granite, 16).Scaled(1.3f), Flash(Flame, 4).At(0, 0.5f, 0))
        .With(Model("Broken slabs", () =>
            Many(11, i => Box(0.75f, 0.22f, 0.6f + 0.3f * Noise.Value(i), 0.05f).TurnX(-30 - 25 * Noise.Value(i, 1)).Move(0, 0.08f, 1.45f).TurnY(i * 360f / 11))
            .Paint(Granite, 0.12f)).With(new Flourish(seconds: 1.5f)));

    private static Node Bleeding() => Effect(
        Splash(Blood).Streaming(9) with { Spread = (30, 80), Speed = (1.5f, 2.8f), Gravity = 10, Size = (0.22f, 0.32f), Radius = 0.25f },
        Halo(ParticleShape.Disc, (Blood * 0.7f).WithAlpha(0.8f), 0.45f).At(0, 0.05f, 0).AtFeet() with
        {
            Facing = ParticleFacing.Ground,
            Rate = 4,
            Radius = (0.2f, 0.7f),
            Glow = 0,
            FadeIn = 0.1f,
            LeftBehind = true
        });

    private static Node Bullseye()
    {
        // A long thin shard; its copy at 90 degrees crosses it to make the hairs of the sight.
        Emitter hair = Pulse(ParticleShape.Shard, Color.White, 0.22f, 1.2f, 0.6f) with { Stretch = 14 };
        return Effect(Flash(Blood, 3.4f), Pulse(ParticleShape.Ring, Blood, 2, 1.3f, 0.7f) with { Burst = 2, Glow = 0 },
            Pulse(ParticleShape.Ring, Blood, 1, 1.3f, 0.7f) with { Burst = 2, Glow = 0 },
            hair, hair with { Angle = 90 }, Sparks(Blood, 16).Scaled(1.2f));
    }
}
