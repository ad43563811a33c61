using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>The arena's flags, pennants, statues and stands.</summary>
internal static class ArenaItems
{
    /// <summary>1.2 x 1.2 and up to 4 high, on the far rim.</summary>
    public static Shape Flag(Finish f)
    {
        if (f.Look is not OldTown)
            return f.Look is Tribal ? TribalRegalia.Flag(f) : DesertRegalia.Flag(f);
        float height = 1.9f + f.Level * 0.35f, length = 0.9f + f.Level * 0.22f, drop = 0.5f + f.Level * 0.13f, taper = f.Level <= 2 ? 0.9f : 0.1f;
        Vector3 Cloth(float u, float v) => new(u * length * (f.Level >= 4 ? 1 - 0.25f * (1 - MathF.Abs(v * 2 - 1)) : 1), (v - 0.5f) * drop * (1 - u * taper),
            MathF.Sin(u * 6) * 0.1f);
        Shape cloth = Many(4, band => Sheet(4, 1, (u, v) => Cloth(u, (band + v) / 4)).Paint(f.Level >= 3 && band is 0 or 3 ? f.TrimColor : f.Dye)).TwoSided()
            .Sway(p => p.X / length);
        return f.Trim(Cylinder(0.06f, height, 5)) + f.Leg(0.2f + f.Level * 0.1f, 0.2f) + cloth.Up(height - drop / 2 - 0.05f)
            + (f.Level == 5 ? f.Crest().Scale(1.2f).Up(0.35f) : f.Finial().Scale(1.4f).When(f.Level >= 2)).Up(height)
            + f.Colors.Streamer(height - drop, f.Colors.Linen).When(f.Level >= 4);
    }

    /// <summary>1.2 x 1.2 and up to 5 high, on the ground before the arena.</summary>
    public static Shape Pennant(Finish f)
    {
        if (f.Look is not OldTown)
            return f.Look is Tribal ? TribalRegalia.Pennant(f) : DesertRegalia.Pennant(f);
        float height = 2.3f + f.Level * 0.35f, width = 0.5f + f.Level * 0.1f, foot = 0.2f + f.Level * 0.12f;
        return (f.Level == 1 ? Plants.Rocks(0.3f, f.Colors.Rock, 1) : f.Plinth(0.55f + f.Level * 0.1f, foot, 0.55f + f.Level * 0.1f))
            + f.Body(Cylinder(0.07f, height, 5))
            + f.Colors.Banner(width, 0.8f + f.Level * 0.25f, f.Dye).Move(0, height - 0.2f, -0.14f)
            + (f.Level >= 4 ? f.Crest().Scale(f.Level * 0.22f).Up(0.35f) : f.Finial().Scale(1.4f).When(f.Level >= 2)).Up(height)
            + Props.Shield(0.3f, f.Dye).Move(0, foot + 0.4f, -0.1f).When(f.Level >= 3)
            + (f.Trim(Box(width + 1, 0.07f, 0.07f)) + f.Colors.Banner(0.3f, 1.5f, f.Colors.Linen).Row(2, width + 0.6f))
                .Move(0, height - 0.55f, 0).When(f.Level >= 5);
    }

    /// <summary>1.6 x 1.6 and up to 4.5 high: a carved post, a trophy of arms, a guardian beast, then champions.</summary>
    public static Shape Statue(Finish f)
    {
        if (f.Look is not OldTown)
            return f.Look is Tribal ? TribalRegalia.Statue(f) : DesertRegalia.Statue(f);
        float foot = 0.25f + f.Level * 0.13f;
        Shape figure = f.Level switch
        {
            1 => Statuary.TotemFace(f.BodyColor, f.Colors.Cloth, hasBeak: false).Scale(0.8f, 1.3f, 0.8f),
            2 => f.Leg(1.7f, 0.12f) + f.Colors.Spear(1.8f).Up(-0.9f).TurnZ(25).MirrorX().Up(1) + Props.Shield(0.5f, f.Dye).Move(0, 1, -0.14f)
                + f.Crest().Scale(0.8f).Up(1.9f),
            3 => Statuary.Guardian(Palette.Bronze, f.Colors.DarkWood).Scale(1, 1.4f, 0.9f).Shine(0.5f),
            _ => (Statuary.Champion(f.BodyColor.Lighter(0.1f), f.Level == 4 ? Palette.Bronze : f.TrimColor).Shine(f.Level == 6 ? 1 : 0.2f)
                + Box(1.1f, 1.35f, 0.06f).Taper(0.6f, 1).Move(0, 0.2f, 0.32f).Paint(f.Dye).When(f.Level >= 5) + Wings().When(f.Level == 6))
                    .Scale(0.5f + f.Level * 0.1f),
        };
        return (f.Level == 1 ? f.Leg(foot, 0.6f) : f.Plinth(1.45f, foot, 1.45f)) + figure.Up(foot)
            + f.Crest().Scale(0.65f).Move(0, foot / 2, -0.7f).When(f.Level >= 4)
            + f.Finial().Move(0.6f, foot, 0.6f).MirrorX().MirrorZ().When(f.Level >= 5);
    }

    /// <summary>1.9 wide: a seat 0.2 high on each of the tiers, which climb towards +z, and a cloth over the parapet before them.
    /// Nearly every section adds a part: cushions, backs, end posts, the cloth, a standard, finials and at last an awning.</summary>
    public static Shape Stand(Finish f)
    {
        const float Width = 1.9f, Parapet = -(Oval.Podium + Oval.TierDepth / 2), ParapetTop = 0.3f;
        int level = f.Level;
        Shape seat = level == 1 || (level == 2 && f.Look is Desert) ? FirstSeat(f, Width)
            : f.Look is Tribal && f.Grade <= Grade.Wood ? Many(2,
                i => Props.Log(0.085f, Width - 0.08f * i, f.BodyColor).Move(0.04f * i, 0.085f, i * 0.3f - 0.15f))
            : f.Body(Slab(Width, 0.17f, 0.62f, 0.03f));
        Shape cushion = level == 2 ? Box(1.6f, 0.03f, 0.5f).Up(0.165f).Paint(Palette.Straw, 0.08f)
            : f.Look is Tribal ? Pelt(f).Up(0.17f)
            : f.Look is Desert ? Many(3, i => Slab(0.52f, 0.07f, 0.48f, 0.03f).Move((i - 1) * 0.56f, 0.16f, 0).Paint(i == 1 ? f.Colors.Linen : Dye(f)))
            : Slab(1.7f, 0.06f, 0.5f, 0.025f).Up(0.16f).Paint(Dye(f) * 0.85f, Dye(f));
        Shape back = f.Trim(Box(Width - 0.1f, 0.3f, 0.06f)).Move(0, 0.17f, 0.36f);
        Shape post = f.Grade >= Grade.Stone ? f.Body(Box(0.14f, 0.42f, 0.62f)) : f.Trim(Box(0.1f, 0.4f, 0.1f)).Move(0, 0, 0.26f);
        Shape row = seat + cushion.When(level >= 2) + back.When(level >= 4) + post.Move(Width / 2 - 0.05f, 0, 0).MirrorX().When(level >= 5);
        Vector3 top = new(0, (Oval.Tiers - 1) * Oval.TierRise, (Oval.Tiers - 1) * Oval.TierDepth);
        return row.Repeat(Oval.Tiers, 0, Oval.TierRise, Oval.TierDepth) + Drape(f, Width - 0.2f).Move(0, ParapetTop, Parapet - 0.1f).When(level >= 6)
            + f.Finial().Move(Width / 2 - 0.05f, 0.42f, 0.2f).MirrorX().Move(top).When(f.Grade >= Grade.Marble)
            + f.Colors.Streamer(1.6f + level * 0.03f, Dye(f)).Move(Width / 2 - 0.15f, 0, 0.4f).Move(top).When(level >= 8)
            + f.Crest().Scale(0.34f).Move(0, ParapetTop - 0.13f, Parapet - 0.17f).When(level >= 12)
            + (f.ByLook(Cloths.Awning(Width + 0.3f, 1.1f, 0.25f, Dye(f), Palette.Gold), Canopy(f, Width + 0.3f),
                Cloths.Awning(Width + 0.3f, 1.1f, 0.25f, DesertRegalia.Lapis, f.Colors.Linen)).Move(0, 1.55f, -0.35f)
                + f.Leg(1.8f, 0.06f).Move(Width / 2 + 0.05f, 0, 0.65f).MirrorX()).Move(top).When(level == f.Levels);
    }

    /// <summary>The first seats, two rows on the tier: boards propped on stones, logs rolled onto stones, or a course of sun-dried bricks.</summary>
    private static Shape FirstSeat(Finish f, float width) => f.Look switch
    {
        Tribal => Many(2, i => Props.Log(0.1f, width - 0.1f * i, f.BodyColor).Move(0.05f * i, 0.11f, i * 0.31f - 0.15f))
            + Plants.Rock(0.13f, f.Colors.Rock, 2).Move(0.72f, 0, 0).MirrorX() + Plants.Rock(0.11f, f.Colors.Rock, 5).Move(0, 0, 0.05f),
        Desert => Many(2, row => Surfaces.Along(width - 0.1f * row, 0.34f, i => Box(0.31f, 0.15f, 0.27f).Jitter(0.012f)
                .Paint(Color.Mix(f.Colors.Clay, f.Colors.Sand, 0.3f + 0.15f * ((i + row) % 3)) * 0.92f, Color.Mix(f.Colors.Clay, f.Colors.Sand, 0.45f)))
                .Move(0.05f * row, 0.02f, row * 0.31f - 0.15f)),
        _ => f.Body(Many(2, i => Box(width - 0.1f * i, 0.09f, 0.28f).Move(0.05f * i, 0.08f, i * 0.31f - 0.15f)))
            + Plants.Rock(0.12f, f.Colors.Rock, 2).Move(0.7f, 0, 0).MirrorX(),
    };

    /// <summary>A cloth laid over the parapet, whose top lies at the origin, with a fringed flap towards the sand at -z.</summary>
    private static Shape Drape(Finish f, float width)
    {
        Color cloth = f.Grade >= Grade.Stone ? Dye(f) : Color.Mix(f.Colors.Linen, Dye(f), 0.35f);
        return Tile(width, 0.5f).Move(0, 0.008f, 0.22f).Paint(cloth * 0.92f) + Surfaces.Panel(width, 0.26f).Move(0, -0.26f, -0.035f).Paint(cloth)
            + f.Trim(Surfaces.Panel(width, 0.05f).Move(0, -0.2f, -0.04f)) + Surfaces.Teeth(width, 0.1f, -0.1f).Move(0, -0.26f, -0.035f).Paint(f.TrimColor)
            + Finish.Gilt(Surfaces.Cutout((0, -0.06f), (-0.06f, 0), (0, 0.06f), (0.06f, 0)).Row(4, width / 4).Move(0, -0.12f, -0.045f))
                .When(f.Grade >= Grade.Marble);
    }

    /// <summary>Cloth ends in each look's own precious colour: purple, turquoise or lapis.</summary>
    private static Color Dye(Finish f) => f.Level == f.Levels ? f.ByLook(Finish.Purple, TribalRegalia.Turquoise, DesertRegalia.Lapis) : f.Dye;

    /// <summary>A spotted hide thrown over a seat, its top at the origin.</summary>
    private static Shape Pelt(Finish f) => Surfaces.Cutout((-0.8f, -0.2f), (-0.65f, 0.24f), (0, 0.2f), (0.65f, 0.24f), (0.8f, -0.2f), (0.3f, -0.25f),
        (0, -0.21f), (-0.3f, -0.25f))
            .TurnX(90).Up(0.012f).Paint(Color.Mix(TribalRegalia.Hide, Dye(f), f.Grade >= Grade.Stone ? 0.6f : 0.2f))
        + Many(4, i => Disc(0.05f, 5).Move(-0.5f + i * 0.33f, 0.016f, 0.05f * (i % 2 == 0 ? 1 : -1))).Paint(Palette.Soot * 1.4f);

    /// <summary>A hide stretched over a frame of poles with a fringe of bone, as the jungle shades its best seats; front edge on the x axis.</summary>
    private static Shape Canopy(Finish f, float width) =>
        Sheet(3, 2, (u, v) => new Vector3((u - 0.5f) * width, 0.25f * v + MathF.Sin(u * MathF.PI) * 0.08f, v * 1.1f))
            .Paint(TribalRegalia.Hide * 0.85f, TribalRegalia.Hide).TwoSided()
        + Surfaces.Teeth(width, 0.2f, -0.18f).Paint(TribalRegalia.Turquoise)
            + Surfaces.Along(width, 0.3f, _ => Cone(0.03f, 0.14f, 3).TurnX(180)).Paint(Palette.Bone);

    private static Shape Wings() => Finish.Gilt(Extrude(0.06f, (0.1f, 1.1f), (0.6f, 1.15f), (0.55f, 1.35f), (0.95f, 1.55f), (0.82f, 1.7f), (1.15f, 2.3f),
        (0.5f, 1.95f), (0.1f, 1.5f)).Move(0, 0, 0.38f).MirrorX());
}
