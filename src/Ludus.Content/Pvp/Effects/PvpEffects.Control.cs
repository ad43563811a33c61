/*
 * Builds the control skills' effects from emitters and modelled shapes. Hook is the one with
 * moving parts: it makes a hook node and a Chain that reads the hook's position each late frame
 * and lays its own children along the way back. The icicles and the cage share Crystal and spring
 * up through Flourish. FrostCone goes through OnGround because it plays at a weapon, while
 * ShockWave brings its rings down with AtFeet.
 */
using Ludus.Content.Worlds;
using static Ludus.Engine.Emitters;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Pvp;

// Control skills: a chain, blue waves, ice and a violet seal.
internal static partial class PvpEffects
{
    /// <summary>Enough to span the field from corner to corner.</summary>
    private const int ChainLinks = 40;

    private static readonly Color Azure = Color.Rgb(0x3FA2FF), Ice = Color.Rgb(0xA5E9FF), Violet = Color.Rgb(0xB44DFF);

    private static Node Stun() => Effect(Halo(ParticleShape.Ring, Gold.WithAlpha(0.7f), 1.8f).At(0, 0.1f, 0) with { Facing = ParticleFacing.Ground })
        .With(Model("Stars", () => Extrude(0.1f, [.. Enumerable.Range(0, 10).Select(StarPoint)], 0.03f).TurnX(50).Ring(4, 0.62f).Scale(1.3f).Paint(Gold)
        .Glow(0.8f)).At(0, 0.1f, 0).With(new Flourish(300)));

    /// <summary>
    /// Even indices are tips at radius 0.26 and odd ones notches at 0.12, 36 degrees apart. Index 0
    /// gives (0, 0.26) and index 1 about (0.07, 0.10), so indices 0 to 9 go once round a
    /// five-pointed star.
    /// </summary>
    private static (float X, float Y) StarPoint(int index)
    {
        float radius = index % 2 == 0 ? 0.26f : 0.12f, angle = index * MathF.Tau / 10;
        return (MathF.Sin(angle) * radius, MathF.Cos(angle) * radius);
    }

    private static Node Hook()
    {
        // The three prongs are one tube that narrows to nothing, turned about the shaft to 90, 210
        // and 330 degrees. The Chain below holds on to this node, so the links follow wherever it
        // is moved.
        Node hook = new Node("point01").With(
            Model("Hook", () => (Rod(new(0, 0, -0.3f), new(0, 0, 0.45f), 0.09f)
                + Many(3, prong => Tube(5, (new(0, 0, 0.45f), 0.1f), (new(0.38f, 0, 0.42f), 0.1f), (new(0.58f, 0, 0.12f), 0.08f), (new(0.5f, 0, -0.25f), 0))
                .TurnZ(prong * 120 + 90))).Paint(Steel).Shine().Glow(0.3f)),
            Effect(Sparks(Gold).Streaming(25).Scaled(0.6f) with { LeftBehind = true },
                Dust(Sand).Streaming(14).After(0.25f).AtFeet() with { Speed = 0.5f, LeftBehind = true }));
        // One link is a torus drawn out along z. Each model holds two, a quarter turn apart and
        // half a LinkPitch between their centres, so that neighbouring models carry on the same
        // alternation.
        Shape link = Torus(0.11f, 0.04f, 6, 4).Scale(1, 1, 1.5f);
        // Hook and chain must stay siblings, as Chain takes the hook's local position for the
        // reach from its own node. It treats each child of its node as a link, so nothing else
        // belongs under it. At a reach of 2 the links lie at 1.72, 1.16, 0.60 and 0.04 and the
        // rest are hidden; all 40 span 22.4.
        return Effect(Flash(Steel)).With(hook, new Node("Chain").With(new Chain(hook)).With(Enumerable.Range(0, ChainLinks).Select(_ =>
            Model("Links", () => (link.Move(0, 0, Chain.LinkPitch / 4) + link.TurnZ(90).Move(0, 0, -Chain.LinkPitch / 4)).Paint(Steel).Shine().Glow(0.25f)))));
    }

    private static Node HookHit()
    {
        Emitter claw = Pulse(ParticleShape.Slash, Steel, 1.8f, 1.4f, 0.35f) with { Angle = 50 };
        return Effect(Dust(Sand).AtFeet(), claw, claw.After(0.08f) with { Angle = -50 }, Sparks(Gold, 14),
            Debris(Palette.Iron.Lighter(0.4f)) with { Shape = ParticleShape.Ring, Size = 0.35f });
    }

    /// <summary>It plays a little ahead of the caster, whom the waves are centred on.</summary>
    private static Node ShockWave()
    {
        // Each emitter below takes this z offset, so the rings, bubble, flash and sparks stay
        // centred on the same point.
        const float Behind = -0.8f;
        Emitter wave = Ring(Azure, 3.6f).At(0, 0.1f, Behind).AtFeet();
        return Effect(wave, wave.After(0.12f) with { Color = Color.White }, wave.After(0.24f),
            Pulse(ParticleShape.Bubble, Azure, 1.5f, 3.8f, 0.45f).At(0, 0, Behind), Flash(Azure, 4).At(0, 0, Behind),
            Sparks(Azure.Lighter(0.5f), 26).At(0, -0.4f, Behind) with { Spread = (82, 90), Speed = (12, 17), Gravity = 0, Stretch = 5 });
    }

    private static Node FrostCone()
    {
        Emitter breath = Dust(Ice.WithAlpha(0.7f)).Streaming(50, 0.35f).At(0, 0.7f, 0) with
        {
            Direction = Vector3.UnitZ,
            Spread = (0, 40),
            Speed = (7, 11),
            Life = (0.35f, 0.55f),
            Radius = 0,
            Glow = 0.3f
        };
        // The rows hold 3, 5 and 7 icicles, each fanned from -40 to 40 degrees to match the spread
        // of the breath: in row 0 the turns are -40, 0 and 40. The divisor must stay a float, or
        // the fan would collapse to whole steps. Each row starts 0.08 after the one before, so the
        // ice runs outwards.
        return Effect(Flash(Ice, 2.5f))
            .With(OnGround(Effect(breath, breath with { Shape = ParticleShape.Twinkle, Color = Color.White, Growth = 0.4f, Rate = 35 })
            .With(Enumerable.Range(0, 3).Select(row =>
            Model($"Icicles {row}", () =>
                Many(3 + row * 2, i => Crystal(0.6f + row * 0.25f + 0.3f * Noise.Value(i, row)).TurnX(28).Move(0, 0, 0.9f + row * 0.8f)
                    .TurnY((i / (2f + row * 2) - 0.5f) * 80)))
                .With(new Flourish(seconds: 0.75f, delay: row * 0.08f))))));
    }

    /// <summary>
    /// The profile is widest, 0.19 of the height, a little above the middle and closes to a point.
    /// It stands on y = 0, so callers that tilt it turn it about its foot.
    /// </summary>
    private static Shape Crystal(float height) => Lathe(5, (height * 0.13f, 0), (height * 0.19f, height * 0.55f), (0, height))
        .Paint(Azure.Lighter(0.25f), Ice.Lighter(0.6f)).Shine().Glow(0.35f);

    private static Node IceCage() => Effect(
        Halo(ParticleShape.Glow, Ice.WithAlpha(0.6f), 2.8f).At(0, 1.1f, 0) with { Glow = 0.2f },
        Twinkles(Color.White).Streaming(5).At(0, 1, 0) with { Speed = 0.4f, Box = Vector3.UnitY * 1.5f })
        .With(Model("Ice cage", () => Many(8, i => Crystal(i % 2 == 0 ? 1.7f : 1.05f).TurnX(i % 2 == 0 ? 4 : 22).Move(0, 0, 0.55f).TurnY(i * 45))
            + Surfaces.Patch(1.05f, 3, 9).Up(0.04f).Paint(Ice).Glow(0.3f)).With(new Flourish()));

    /// <summary>A struck-through ring.</summary>
    private static Node Hush()
    {
        // The disc and the bar are copies of this ring and keep its life and fades, so the three
        // vanish together. Change the timing here, not in the copies.
        Emitter seal = Pulse(ParticleShape.Ring, Violet.Lighter(0.3f), 1.7f, 1.2f, 0.95f) with { Burst = 3, Glow = 0, FadeOut = 0.25f };
        return Effect(Mist(Violet * 0.6f) with { Rate = 0, Burst = 10, Speed = (1.5f, 2.5f) },
            seal with { Shape = ParticleShape.Disc, Color = (Violet * 0.35f).WithAlpha(0.7f), Burst = 1, Size = 1.6f }, seal,
            seal with { Shape = ParticleShape.Shard, Color = Color.White, Burst = 1, Size = 0.6f, Stretch = 3, Angle = 45 });
    }
}
