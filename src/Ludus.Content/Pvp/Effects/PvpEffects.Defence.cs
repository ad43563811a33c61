/*
 * Builds the defence skills' effects, each a set of emitters around one modelled piece that
 * springs up through Flourish. Bash and Taunt give the Flourish a time to end; Barrier and Bulwark
 * leave it open, so their models stay for as long as the effect is shown. Those two have their
 * origin at the chest, so whatever belongs on the ground is lowered by ChestHeight.
 */
using Ludus.Content.Worlds;
using static Ludus.Engine.Emitters;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Pvp;

// Defence skills: a great shield, a red challenge, circling iron and standing stones.
internal static partial class PvpEffects
{
    private static readonly Color Amber = Color.Rgb(0xFFAE3C), Granite = Color.Rgb(0x9A9488);

    private static Node Bash()
    {
        Emitter arc = Pulse(ParticleShape.Slash, Amber, 2.4f, 2.2f, 0.5f).At(0, -0.4f, 0.2f) with
        {
            Facing = ParticleFacing.Ground,
            Direction = Vector3.UnitZ,
            Speed = 3
        };
        // The shield is mirrored before it is moved to z = 1; the other way round it would end up
        // behind the origin. It is full size at 0.18 and starts to shrink at 0.47, so that it is
        // gone by 0.65.
        return Effect(arc, arc.After(0.08f) with { Color = Flame }, arc.After(0.16f),
            Sparks(Gold, 16).At(0, 0, 1) with { Direction = Vector3.UnitZ, Spread = (10, 45), Speed = (8, 14) })
            .With(Model("Great shield", () =>
                (Props.Shield(1.25f, Flame)
                    + (Torus(1.2f, 0.1f, 10).TurnX(90) + Sphere(0.34f, 8) + Sphere(0.1f, 5).Ring(8, 0.8f).TurnX(90).Move(0, 0, -0.08f)).Paint(Gold))
                .MirrorZ().Move(0, 0.4f, 1).Glow(0.6f)).With(new Flourish(seconds: 0.65f)));
    }

    /// <summary>
    /// The chevrons start 2.6 out and their negative speed draws them inwards: at 2.4 for 0.7
    /// seconds they cover about 1.7 and fade before they reach the middle. The model is an
    /// exclamation mark, a tapered stroke over a ball, that turns overhead.
    /// </summary>
    private static Node Taunt() => Effect(
        Ring(Blood, 4.5f) with { Life = 0.7f }, Dust(Sand, 12),
        Closing(Blood, 6).Streaming(1.6f, 3.6f).At(0, 0.08f, 0) with { Facing = ParticleFacing.Ground, Life = 0.8f, Glow = 0 },
        Halo(ParticleShape.Chevron, Blood.Lighter(0.15f), 0.9f).At(0, 0.1f, 0) with
        {
            Facing = ParticleFacing.Flight,
            Rate = 12,
            Radius = 2.6f,
            Spread = 90,
            Speed = -2.4f,
            Life = 0.7f,
            Glow = 0.1f,
            FadeIn = 0.15f,
            FadeOut = 0.2f
        })
        .With(Model("Challenge", () => (Lathe(6, (0.1f, 0.42f), (0.27f, 1.15f), (0, 1.3f)) + Sphere(0.17f, 6).Up(0.12f)).Paint(Blood).Glow(0.8f))
        .At(0, 3.1f, 0).With(new Flourish(200, 4.3f)));

    private static Node Barrier() =>
        Effect(Pulse(ParticleShape.Ring, Steel, 1, 3, 0.4f),
            Halo(ParticleShape.Ring, Azure.WithAlpha(0.7f), 2.3f).At(0, 0.08f, 0).AtFeet() with { Facing = ParticleFacing.Ground })
        .With(Model("Iron shields", () =>
        {
            // The blue plate is the same outline made smaller but 1.6 times as thick, so it stands
            // out of the steel one and leaves a steel rim round it.
            Shape plate = Extrude(0.08f, (-0.36f, 0.45f), (0, 0.54f), (0.36f, 0.45f), (0.33f, -0.15f), (0, -0.55f), (-0.33f, -0.15f));
            return (plate.Paint(Steel) + plate.Scale(0.72f, 0.75f, 1.6f).Paint(Azure * 0.8f) + Sphere(0.12f, 6).Paint(Steel)).Scale(1.15f)
                .Shine().Glow(0.3f).Ring(5, 1);
        }).With(new Flourish(150)));

    /// <summary>
    /// The seven stones alternate between heights 0.6 and 0.8 before scaling; as seven is odd, the
    /// last and the first are both low. The final Scale also widens their circle, from 1.15 to
    /// 1.38. The two halos lie at 0.08 and 0.09 to keep their layers apart.
    /// </summary>
    private static Node Bulwark() => Effect(
        Dust(Sand).AtFeet(), Ring(Gold, 3).AtFeet(), Flash(Amber, 3).At(0, 0.4f, 0),
            Halo(ParticleShape.Rays, Flame, 4.2f).At(0, 0.08f, 0).AtFeet() with { Facing = ParticleFacing.Ground, Spin = 30, Glow = 0.2f },
        Halo(ParticleShape.Ring, Amber, 3).At(0, 0.09f, 0).AtFeet() with { Facing = ParticleFacing.Ground, Glow = 0.2f },
        Rising(ParticleShape.Chip, Amber, 0).Streaming(7).AtFeet() with { Size = 0.2f, Radius = 0.9f, Spin = 200 })
        .With(Model("Standing stones", () =>
            Many(7, i => (Box(0.5f, 0.6f + i % 2 * 0.2f, 0.28f, 0.06f).Taper(0.7f).Paint(Granite.Lighter(0.35f), 0.1f).Grounded()
            + Box(0.16f, 0.32f, 0.3f).Up(0.2f).Paint(Gold).Glow()).TurnX(12).Move(0, 0, 1.15f).TurnY(i * 360f / 7)).Scale(1.2f))
            .At(0, -ChestHeight, 0).With(new Flourish()));
}
