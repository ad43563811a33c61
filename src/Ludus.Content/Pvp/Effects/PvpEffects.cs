/*
 * Maps effect names to builders and registers them as templates. When a template is built, its
 * entry in All runs and Named puts the entry's name on the root. Builders join Effect, for
 * particles, with Model, for meshes, and add a behaviour such as Flourish or Chain where something
 * must move. The emitter recipes return values that callers adjust using with, which copies, so
 * one emitter can feed several parts. Effects that play at a chest use AtFeet for what lies on the
 * ground, and those at a weapon use OnGround.
 */
using Ludus.Content.Worlds;
using Ludus.Game.Pvp;
using static Ludus.Engine.Emitters;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Pvp;

/// <summary>The effects of the league's skills and buffs. Each skill has a colour and a motif of its own; +z is the way an effect faces.</summary>
internal static partial class PvpEffects
{
    /// <summary>How far the ground lies below an effect that plays at a unit's chest.</summary>
    private const float ChestHeight = 1;

    private static readonly Color Gold = Color.Rgb(0xFFD23E), Flame = Color.Rgb(0xFF7A1A), Blood = Color.Rgb(0xE0202C),
        Steel = Color.Rgb(0xD5E2EE), Sand = Color.Rgb(0xE6D2AC);

    /// <summary>
    /// The values are functions, so no colour is read while the static fields are being set. That
    /// matters because C# fixes no order for static fields spread over several files of a partial
    /// class. A name written twice would not fail: the later builder would silently replace the
    /// earlier.
    /// </summary>
    private static readonly Dictionary<string, Func<Node>> All = new()
    {
        ["ef_hit"] = () => Effect(Pulse(ParticleShape.Bubble, Steel.WithAlpha(0.7f), 1.6f, 1.3f, 0.25f), Sparks(Color.White, 7).Scaled(0.7f)),
        ["ef_pvp_start"] = () => Effect(Ring(Color.White, 1.2f), Streaks(Sand.Lighter(0.6f), 9) with { Radius = 0.75f }),
        ["ef_pvp_stun"] = Stun,
        ["ef_pvp_atk01_start"] = Thrusts,
        ["ef_pvp_atk01_target"] = ThrustHit,
        ["ef_pvp_atk02_start"] = () => Effect([.. Fire(1.1f).Select(fire => fire with { Duration = 0.8f, LeftBehind = true }), .. Gathering(Flame)]),
        ["ef_pvp_atk02_move"] = () => Missile(Flame, ParticleShape.Flame).With(Model("Fire arrow", () => Arrow(Flame))),
        ["ef_pvp_atk02_target"] = Explosion,
        ["ef_pvp_atk03_start"] = Crater,
        ["ef_pvp_atk03_target"] = Bleeding,
        ["ef_pvp_atk04_start"] = () => Effect([Closing(Blood, 3.2f), Closing(Color.White, 2.4f).After(0.45f), .. Gathering(Blood)]),
        ["ef_pvp_atk04_move"] = () => Missile(Blood, ParticleShape.Ring).With(Model("Heavy arrow", () => Arrow(Blood).Scale(1.5f))),
        ["ef_pvp_atk04_target"] = Bullseye,
        ["ef_pvp_control01_start"] = Hook,
        ["ef_pvp_control01_target"] = HookHit,
        ["ef_pvp_control02_start"] = ShockWave,
        ["ef_pvp_control03_start"] = FrostCone,
        ["ef_pvp_control03_target"] = IceCage,
        ["ef_pvp_control04_start"] = () => Effect([Mist(Violet).Streaming(14, 0.7f), .. Gathering(Violet)]),
        ["ef_pvp_control04_move"] = () => Missile(Violet, ParticleShape.Puff).With(Model("Hushing arrow", () => Arrow(Violet))),
        ["ef_pvp_control04_target"] = Hush,
        ["ef_pvp_assist01_start"] = () => Blessing(Herb, ParticleShape.Plus),
        ["ef_pvp_assist01_target"] = Healing,
        ["ef_pvp_assist02_start"] = () => Blessing(Gold, ParticleShape.Twinkle).With(OnGround(Effect(Ring(Gold, 5) with { Life = 0.7f }))),
        ["ef_pvp_assist02_target"] = Aura,
        ["ef_pvp_assist03_target"] = Fury,
        ["ef_pvp_assist04_start"] = () => Effect(Twinkles(Mint, 6) with { LeftBehind = true }).With(OnGround(Whirlwind())),
        ["ef_pvp_assist04_move"] = () => Missile(Mint, ParticleShape.Twinkle),
        ["ef_pvp_assist04_target"] = Cleansing,
        ["ef_pvp_def01_start"] = Bash,
        ["ef_pvp_def01_target"] = () =>
            Effect(Pulse(ParticleShape.Star, Amber, 0.8f, 2, 0.18f), Debris(Gold, 6) with { Shape = ParticleShape.Star, Size = (0.35f, 0.55f) }),
        ["ef_pvp_def02_start"] = Taunt,
        ["ef_pvp_def03_start"] = Barrier,
        ["ef_pvp_def04_start"] = Bulwark,
        ["ef_pvp_def04_target"] = () =>
            Effect(Pulse(ParticleShape.Twinkle, Amber, 1, 1.8f, 0.22f), Debris(Granite, 5).Scaled(0.8f), Rising(ParticleShape.Plus, Herb, 2)),
    };

    public static void Register(Catalog catalog)
    {
        // Each turn of the loop has its own name and build, so each lambda keeps its own pair.
        // Calling build inside the lambda gives a fresh tree each time rather than one shared
        // node.
        foreach (var (name, build) in All)
            catalog.AddTemplate($"Objects/{SkillFx.Folder}/{name}", () => Named(build(), name));
    }

    /// <summary>
    /// Builders return a root called Effect; this renames that same node in place and hands it
    /// back.
    /// </summary>
    private static Node Named(Node effect, string name)
    {
        effect.Name = name;
        return effect;
    }

    private static Node Effect(params Emitter[] emitters) => new Node("Effect").With(new Particles(emitters));

    /// <summary>
    /// Takes the first look in Look.All, whichever world is being played, so the list must not be
    /// empty. Shapes that differ go by different names, as the rows of icicles do; the chain's
    /// links share one name because they share one shape.
    /// </summary>
    private static Node Model(string name, Func<Shape> shape) => new Node(name).With(Look.All[0].Visual($"League effect {name}", shape));

    /// <summary>Stands part of an effect that plays at a weapon on the ground below it.</summary>
    private static Node OnGround(Node part) => new Node("Ground").With<Planted>().With(part);

    /// <summary>
    /// Lowers the offset the emitter already has, so it goes after At: At(0, 0.08f, 0).AtFeet()
    /// ends at y = -0.92, just above the ground. The emitter passed in is left as it was.
    /// </summary>
    private static Emitter AtFeet(this Emitter emitter) => emitter with { Offset = emitter.Offset - Vector3.UnitY * ChestHeight };

    /// <summary>One picture that swells and fades.</summary>
    private static Emitter Pulse(ParticleShape shape, Color color, float size, float growth, float life) =>
        new() { Shape = shape, Color = color, Burst = 1, Size = size, Growth = growth, Life = life, Glow = 0.2f, FadeIn = 0 };

    /// <summary>
    /// A Pulse with growth far below 1, so the ring draws in instead of swelling: one of size 3.2
    /// shrinks towards 0.32.
    /// </summary>
    private static Emitter Closing(Color color, float size) => Pulse(ParticleShape.Ring, color, size, 0.1f, 0.5f) with { FadeIn = 0.3f, FadeOut = 0.1f };

    /// <summary>Lines that shoot upwards.</summary>
    private static Emitter Streaks(Color color, int count) =>
        Sparks(color, count) with { Spread = 0, Gravity = 0, Drag = 2, Speed = (4, 7), Size = (0.14f, 0.2f), Stretch = 5 };

    /// <summary>
    /// Starts from Twinkles and sets the spread to 0, so the signs go straight up. Callers that
    /// want a steady flow pass a count of 0 and add Streaming.
    /// </summary>
    private static Emitter Rising(ParticleShape shape, Color color, int count) =>
        Twinkles(color, count) with { Shape = shape, Spin = 0, Spread = 0, Growth = 0.7f, Size = (0.4f, 0.6f), Life = (0.55f, 0.75f), Glow = 0.1f };

    /// <summary>
    /// The spread of 0 to 180 sends the smoke out in all directions.
    /// </summary>
    private static Emitter Mist(Color color) => Smoke(color.WithAlpha(0.8f)) with { Life = (0.4f, 0.6f), Spread = (0, 180), LeftBehind = true };

    /// <summary>Power that collects on a drawn bow.</summary>
    private static Emitter[] Gathering(Color color) =>
    [
        Sparks(color).Streaming(26, 0.7f) with { Radius = 1.3f, Spread = 90, Speed = -4, Drag = 0, Gravity = 0, Life = 0.3f, FadeIn = 0.3f },
        Pulse(ParticleShape.Twinkle, color, 0.5f, 3.4f, 0.95f) with { Spin = 160, FadeOut = 0.1f },
    ];

    /// <summary>
    /// At a rate of 70 and a life of 0.3 about 21 wake particles are alive at once. The box is
    /// longest along z, the line of flight.
    /// </summary>
    private static Node Missile(Color color, ParticleShape wake) => Effect(
        new Emitter
        {
            Shape = wake,
            Color = color,
            Rate = 70,
            Life = 0.3f,
            Size = (0.55f, 0.8f),
            Growth = 0.4f,
            Box = new Vector3(0.1f, 0.1f, 0.8f),
            LeftBehind = true,
            Glow = 0.2f
        },
        Pulse(ParticleShape.Glow, color.Lighter(0.4f), 1.6f, 1, 1)).With(new Node("Trail").With(new Trail(color.Lighter(0.3f), 0.35f, 0.2f)));

    /// <summary>
    /// Built upright with the head towards +y, then laid over by TurnX(90) so that it points along
    /// +z, the way an effect faces. The turn has to come last, as the Up offsets place head and
    /// tail along the upright shaft.
    /// </summary>
    private static Shape Arrow(Color color) => (Cylinder(0.04f, 1.1f, 4).Up(-0.9f).Paint(Palette.Bone)
        + (Cone(0.16f, 0.45f, 4).Up(0.1f) + Cone(0.17f, 0.4f, 3).Up(-0.95f)).Paint(color).Glow(0.8f)).TurnX(90);
}
