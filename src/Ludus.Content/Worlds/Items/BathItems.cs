/*
 * Models the washbasins, toilets and tubs of a bath house, with the level in the Finish choosing
 * the form and the extras. Low levels have forms of their own; later ones mostly keep one base and
 * add parts through When, whose shape is built before the condition is applied, so it must be
 * buildable at levels that do not show it. The place of the user stays fixed while the furniture
 * grows around it, so sizes and offsets are tied to the positions given on the methods. Water is a
 * separate node that has to stay aligned with what Tub builds at the same level.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>Washbasins, toilets and tubs.</summary>
internal static class BathItems
{
    /// <summary>1.6 x 0.9. The user stands at z = -0.85; the rim is 0.85 high.</summary>
    public static Shape Sink(Finish f) => f.Level switch
    {
        1 => f.Leg(0.5f, 0.34f) + f.Basin(0.36f, 0.36f, 7).Up(0.5f),
        2 or 3 => f.Legs(1.2f, 0.55f, 0.5f) + f.Top(1.5f, 0.8f, 0.58f) + f.Basin(0.4f, 0.28f, 8).Move(0, 0.58f, -0.05f)
            + Finish.Jug(f.Colors.Clay).Move(0.58f, 0.58f, 0)
            + (f.Trim(Box(0.08f, 1.6f, 0.08f).Row(2, 1.3f) + Box(1.5f, 0.07f, 0.07f).Up(1.5f)) + Towel(f.Dye).Move(-0.28f, 1.58f, 0)
                + Towel(f.Colors.Linen).Move(0.24f, 1.58f, 0)).Move(0, 0, 0.38f).When(f.Level == 3),
        4 or 5 => f.Plinth(1.5f, 0.84f, 0.85f) + Tile(1.2f, 0.56f).Up(0.85f).Paint(f.Colors.Water).Glow(0.15f) + Towel(f.Dye).Move(-0.45f, 0.87f, -0.4f)
            + (f.Board(1.3f, 1).Move(0, 0.8f, 0.4f) + Spout(f, 0.45f).Move(0, 1.3f, 0.32f)).When(f.Level == 5),
        _ => f.Leg(0.55f, 0.22f) + f.Basin(0.5f, 0.36f).Scale(1.35f, 1, 0.95f).Move(0, 0.5f, -0.05f)
            + f.Board(1.2f, 1.6f + (f.Level - 6) * 0.2f).Move(0, 0, 0.42f) + Spout(f, 0.35f).Move(0, 1.15f, 0.34f)
            + ((f.Leg(1.5f, 0.09f) + f.Finial().Up(1.5f)).Move(0.72f, 0, 0.36f).MirrorX() + Mirror(0.24f).Move(0, 1.48f, 0.32f)).When(f.Level >= 7)
                + f.Crest().Move(0, 2.15f, 0.36f).When(f.Level == 8),
    };

    /// <summary>1.7 x 1.5. The user sits over the origin, 0.45 high, facing -z.</summary>
    public static Shape Toilet(Finish f)
    {
        // It lies 0.02 above the seat, which is 0.45 high in both forms, so the dark disc is not
        // lost in the surface.
        Shape hole = Disc(0.2f, 8).Up(0.47f).Paint(Palette.Soot);
        if (f.Level == 1)
            return f.Body(Cone(0.28f, 0.45f, 7, 0.36f)) + f.Trim(Shell(7, (0.35f, 0.24f), (0.36f, 0.31f))) + hole
                + Plants.Tuft(0.45f, f.Colors.LeafLight, 1).Move(0.6f, 0, 0.1f);
        Shape sponge = Props.Pot(0.17f, f.Colors.Clay, f.Colors.Water) + Rod(default, new(0.05f, 0.6f, 0.05f), 0.025f, 4).Paint(f.Colors.Wood)
            + Sphere(0.1f, 5).Move(0.05f, 0.62f, 0.05f).Paint(Palette.Straw);
        // The thresholds build on each other: the cushions of level 7 rest at 0.72 on the side
        // blocks that came at level 4. The crest keeps 0.15 above the backboard as both grow, for
        // example 1.95 over 1.8 at level 7.
        return f.Body(Box(0.84f, 0.36f, 0.64f)) + f.Top(1, 0.76f, 0.45f) + hole + sponge.Move(-0.75f, 0, -0.2f)
            + f.Board(1, 0.75f + f.Level * 0.15f).Move(0, 0, 0.46f).When(f.Level >= 3)
            + f.Plinth(0.26f, 0.72f, 0.8f).Move(0.6f, 0, 0.08f).MirrorX().When(f.Level >= 4)
            + f.Colors.Rug(1.3f, 0.6f, f.Dye).Move(0, 0.01f, -0.72f).When(f.Level >= 5)
            + (f.Leg(f.Level * 0.25f, 0.09f) + f.Finial().Up(f.Level * 0.25f)).Move(0.62f, 0, 0.48f).MirrorX().When(f.Level >= 6)
            + Slab(0.2f, 0.1f, 0.6f, 0.04f).Move(0.6f, 0.72f, 0).MirrorX().Paint(f.Dye).When(f.Level >= 7)
            + f.Crest().Scale(f.Level == 8 ? 1.1f : 0.7f).Move(0, 0.9f + f.Level * 0.15f, 0.36f).When(f.Level >= 7);
    }

    /// <summary>
    /// 2.1 x 2.5. The bather faces -z: at level 1 standing at (0, -0.7, 0.3), at 2 standing at (-0.2, 0, -0.2), from 3 sitting at (0, 0.3, 0.3).
    /// </summary>
    public static Shape Tub(Finish f)
    {
        // The bather stands 0.7 below the floor here, so the 0.55 high basin hides the legs and he
        // seems to sit in the water.
        if (f.Level == 1)
            return (f.Basin(0.78f, 0.55f, 9) + f.Trim(Shell(9, (0.74f, 0.14f), (0.76f, 0.22f)))).Move(0, 0, 0.25f)
                + f.Basin(0.22f, 0.32f, 6).Move(-0.6f, 0, -0.8f);
        if (f.Level == 2)
        {
            // A shower: the basin hangs at x = -0.2, z = -0.2, straight above the bather, and its
            // base at 2.46 is just over the point where Water lets the drops fall. Move all three
            // together.
            return f.Top(1.7f, 1.7f, 0.04f).Move(-0.1f, 0, -0.1f)
                + f.Trim(Box(0.16f, 3, 0.16f).Move(0.85f, 0, -0.2f) + Beam(new(0.95f, 2.95f, -0.2f), new(-0.3f, 2.95f, -0.2f), 0.12f)
                + Beam(new(0.85f, 2.3f, -0.2f), new(0.3f, 2.95f, -0.2f), 0.08f)) + f.Basin(0.3f, 0.42f, 7).Move(-0.2f, 2.46f, -0.2f)
                    + Towel(f.Dye).TurnY(90).Move(0.74f, 1.6f, -0.2f);
        }

        // Shifts the basin and its rim towards +z. Stretched by 1.25, the 0.88 radius becomes 1.1,
        // so the tub reaches from -0.98 to 1.22 and stays within the 2.5 depth.
        const float Back = 0.12f;
        // Level 3 has four domes and level 8 nine, set 47 degrees apart. Stretching after the turn
        // makes their ring an oval like the tub's, and 0.66 keeps them below the 0.75 rim.
        Shape suds = Many(f.Level + 1, i => Dome(0.1f + 0.07f * Noise.Value(i), 5).Move(0, 0, 0.55f).TurnY(110 + i * 47)).Scale(1, 1, 1.3f)
            .Up(0.66f).Paint(Palette.Foam);
        // Each petal lies 0.05 further out and 137 degrees further round than the last, which
        // scatters them in a spiral from 0.2 to 0.6.
        Shape petals = Many(9, i => Disc(0.06f, 4).Move(0, 0.69f, 0.2f + i * 0.05f).TurnY(i * 137).Paint(f.Colors.Blossom(i)));
        Shape post = f.Leg(1.2f, 0.1f) + f.Finial().Up(1.2f);
        // The platform of level 4 goes around the basin, not under it, so water, foam and bather
        // keep their heights. Level 7 sets posts at both corners on +x and level 8 adds one on -x;
        // the fourth corner belongs to the jug, there since level 6.
        return f.Basin(0.88f, 0.75f, f.Grade == Grade.Stone ? 8 : 12).Scale(1, 1, 1.25f).Move(0, 0, Back) + suds + Towel(f.Dye).TurnY(90).Move(-0.88f, 0.78f, 0)
            + f.Trim(Shell(12, (0.83f, 0.2f), (0.85f, 0.28f))).Scale(1, 1, 1.25f).Move(0, 0, Back).When(f.Level == 3)
            + f.Top(2.05f, 2.45f, 0.12f).When(f.Level >= 4) + petals.When(f.Level >= 6)
            + (f.Board(0.8f, 1.1f + f.Level * 0.06f) + Spout(f, 0.5f).Move(0, 1.15f, -0.08f)).TurnY(90).Move(0.96f, 0, -0.1f).When(f.Level >= 5)
            + Finish.Jug(f.TrimColor).Scale(1.3f).Move(-0.82f, 0.12f, -1.02f).When(f.Level >= 6)
            + post.Move(0.88f, 0, 1.05f).MirrorZ().When(f.Level >= 7)
            + (post.Move(-0.88f, 0, 1.05f) + f.Crest().Scale(0.8f).TurnY(90).Move(0.9f, 1.9f, -0.1f)).When(f.Level == 8);
    }

    /// <summary>The water that splashes while a tub is in use.</summary>
    public static Node Water(Finish f)
    {
        // The shower streams faster from overhead, the tubs gently from 0.7, just above the foam's
        // base. PlaysWhenShown is off for both, so showing the tub is not meant to start the
        // water.
        Emitter drops = Emitters.Splash(f.Colors.Water.Lighter(0.6f));
        return f.Level == 2
            ? new Node("Water").At(-0.2f, 2.45f, -0.2f)
                .With(new Particles(drops.Streaming(40) with { Speed = (0.5f, 1), Life = 0.65f }) { PlaysWhenShown = false })
            : new Node("Water").At(0, 0.7f, 0).With(new Particles(drops.Streaming(12)) { PlaysWhenShown = false });
    }

    /// <summary>
    /// Lowered by its own height, so the origin is the top edge and callers pass the height it
    /// hangs from. The band is 0.01 larger than the cloth to stand out on all sides.
    /// </summary>
    private static Shape Towel(Color dye) => (Box(0.36f, 0.5f, 0.12f).Paint(dye) + Box(0.37f, 0.06f, 0.13f).Up(0.08f).Paint(Palette.Marble)).Up(-0.5f);

    private static Shape Mirror(float radius) => Props.Shield(radius, Palette.Foam).Shine();

    /// <summary>
    /// The stream starts at -0.28, inside the 0.3 long mouth, so no gap shows. Choose the fall to
    /// end at the water: the level 5 sink has 1.3 - 0.45 = 0.85, the height of its pool.
    /// </summary>
    private static Shape Spout(Finish f, float fall) => f.Trim(Cone(0.13f, 0.3f, 5, 0.06f).TurnX(-90))
        + Tube(4, 0.035f, new(0, 0, -0.28f), new(0, -0.12f, -0.38f), new(0, -fall, -0.42f)).Paint(f.Colors.Water.Lighter(0.55f)).Glow(0.3f)
            .Sway(_ => 0.1f).Flow();
}
