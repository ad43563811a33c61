using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>The desert arena's honours: striped pennons, obelisks, lions and a falcon, climbing from palm wood to lapis and gold.</summary>
internal static class DesertRegalia
{
    public static readonly Color Lapis = Color.Rgb(0x2A4FB0);

    /// <summary>A pole with a striped pennon: linen, then stripes, tassels, a winged sun and at last gold and lapis.</summary>
    public static Shape Flag(Finish f)
    {
        int level = f.Level;
        float height = 2 + level * 0.36f, length = 0.9f + level * 0.2f, drop = 0.55f + level * 0.12f;
        Color first = level >= 4 ? Lapis : level >= 2 ? f.Colors.Cloth : f.Colors.Linen, second = level >= 4 ? Palette.Gold : f.Colors.Linen;
        return Staff(f, height, 0.06f) + Foot(f, 0.3f)
            + Pennon(length, drop, first, second, stripes: level == 1 ? 1 : 2 + level).Up(height - drop / 2 - 0.08f)
            + (level >= 3 ? Pyramidion(0.15f, level >= 4) : Props.Log(0.03f, 0.3f, f.Colors.Wood).TurnY(90)).Up(height)
            + Tassels(Palette.Gold).Move(0, height - drop - 0.05f, 0).When(level >= 3)
            + WingedSun(0.7f).Move(0, height - drop * 0.55f, -0.05f).When(level == 5);
    }

    /// <summary>An obelisk before the arena that climbs from rubble to lapis and gold, with a banner beside it.</summary>
    public static Shape Pennant(Finish f)
    {
        int level = f.Level;
        float height = 1.4f + level * 0.55f, side = 0.3f + level * 0.03f;
        Color stone = level == 6 ? Lapis : level == 5 ? Palette.Marble : level >= 3 ? f.Colors.Stone : Color.Mix(f.Colors.Clay, f.Colors.Sand, 0.5f);
        Shape shaft = level == 1
            ? Plants.Rocks(0.35f, f.Colors.Rock, 2) + Staff(f, 2.6f, 0.05f) + Pennon(0.8f, 0.5f, f.Colors.Linen, f.Colors.Cloth, stripes: 2).Up(2.3f)
            : Box(side * 2, height, side * 2).Taper(0.62f).Paint(stone * 0.9f, stone).Mottle(0.04f)
                + Pyramidion(side * 0.62f, level >= 4).Scale(1.1f).Up(height)
                + Many(level - 2, i => Surfaces.Panel(side * 0.7f, 0.06f)
                    .Move(0, height * (0.25f + i * 0.14f), -side * (1 - (0.25f + i * 0.14f) * 0.38f) - 0.01f))
                    .Paint(level >= 5 ? Palette.Gold : f.Colors.Cloth);
        Shape plinth = level == 1 ? Nothing : f.Plinth(side * 2 + 0.5f, 0.3f, side * 2 + 0.5f).Paint(f.Colors.Trim);
        return plinth + shaft.Up(level == 1 ? 0 : 0.3f)
            + (Staff(f, height + 0.6f, 0.045f) + Pennon(0.75f, 0.45f + level * 0.05f, level >= 5 ? Lapis : f.Colors.Cloth,
                level >= 5 ? Palette.Gold : f.Colors.Linen, stripes: 3)
                .Up(height + 0.35f)).Move(side + 0.3f, 0, 0).When(level >= 3)
            + WingedSun(0.55f).Move(0, 0.3f + height * 0.72f, -side * 0.75f - 0.03f).When(level >= 5);
    }

    /// <summary>1.6 x 1.6 and up to 4.5 high: a jar on a stone, a stele, a lion, a crowned lion, a sphinx and at last a golden falcon.</summary>
    public static Shape Statue(Finish f)
    {
        int level = f.Level;
        float foot = 0.25f + level * 0.1f;
        Color stone = level >= 5 ? Palette.Marble : level >= 3 ? f.Colors.Stone : f.Colors.Sand;
        Shape figure = level switch
        {
            1 => Props.Amphora(f.Colors.Clay, f.Colors.Linen) + Props.Pot(0.3f, f.Colors.Clay, f.Colors.Water).Move(0.45f, 0, -0.2f),
            2 => Stele(stone, f.Colors.Cloth),
            3 => Statuary.Guardian(stone, f.Colors.Rock).Scale(1, 1.2f, 1),
            4 => Statuary.Guardian(stone, f.Colors.Cloth).Scale(1, 1.3f, 1) + Headcloth(f.Colors.Cloth, Palette.Gold).Scale(0.6f).Move(0, 0.78f, -0.55f),
            5 => Sphinx(stone, Lapis),
            _ => Falcon(),
        };
        return (level == 1 ? Cylinder(0.55f, 0.2f, 7).Paint(f.Colors.Rock, 0.08f) : f.Plinth(1.45f, foot, 1.45f)
                + Surfaces.Panel(1.1f, 0.08f).Move(0, foot * 0.55f, -0.73f).Paint(level >= 5 ? Palette.Gold : f.Colors.Cloth))
            + figure.Up(level == 1 ? 0.2f : foot);
    }

    /// <summary>A pole of palm wood, then cedar banded with gold, then gold.</summary>
    private static Shape Staff(Finish f, float height, float radius)
    {
        Color wood = f.Grade == Grade.Gold ? Palette.Gold : f.Grade >= Grade.Stone ? f.Colors.DarkWood : f.Colors.Wood;
        return Cylinder(radius, height, 5).Paint(wood * 0.9f, wood).Shine(f.Grade == Grade.Gold ? 0.8f : 0)
            + Many(f.Grade >= Grade.Stone ? 2 : 0, i => Cylinder(radius * 1.4f, 0.1f, 5).Up(height * (0.5f + i * 0.25f))).Paint(Palette.Gold).Shine();
    }

    private static Shape Foot(Finish f, float height) => f.Grade == Grade.Rough
        ? Plants.Rocks(0.28f, f.Colors.Rock, 1)
        : Box(0.5f, height, 0.5f).Taper(0.8f).Paint(f.Grade >= Grade.Marble ? Palette.Marble : f.Colors.Stone, 0.05f);

    /// <summary>A tapering pennon of horizontal stripes that flies towards +x from the origin.</summary>
    private static Shape Pennon(float length, float drop, Color first, Color second, int stripes) =>
        Many(stripes, band => Sheet(4, 1, (u, v) =>
        {
            float w = (band + v) / stripes;
            return new Vector3(u * length, (w - 0.5f) * drop * (1 - u * 0.55f), MathF.Sin(u * 5.5f) * 0.1f);
        }).Paint(band % 2 == 0 ? first : second)).TwoSided().Sway(p => p.X / length);

    /// <summary>A little pyramid that caps a shaft, gilt once it is of worth.</summary>
    private static Shape Pyramidion(float half, bool isGilt)
    {
        Shape cap = Cone(half * 1.41f, half * 1.5f, 4).TurnY(45);
        return isGilt ? Finish.Gilt(cap) : cap.Paint(Palette.Bronze).Shine(0.5f);
    }

    /// <summary>Gold tassels that hang from the origin.</summary>
    private static Shape Tassels(Color color) => Cone(0.05f, 0.22f, 4).TurnX(180).Row(3, 0.12f).Paint(color).Shine().Sway(0.3f);

    /// <summary>A winged sun a given width across, facing -z.</summary>
    private static Shape WingedSun(float width)
    {
        Shape wing = Surfaces.Cutout((0.06f, -0.05f), (0.5f, 0.02f), (0.45f, 0.1f), (0.06f, 0.12f)).Scale(width);
        return Finish.Gilt(wing.MirrorX()) + Disc(width * 0.12f, 8).TurnX(-90).Move(0, width * 0.04f, -0.01f).Paint(Color.Rgb(0xD5493A)).Shine();
    }

    /// <summary>A round-topped slab with bands of signs, 1.9 high.</summary>
    private static Shape Stele(Color stone, Color paint) =>
        Extrude(0.28f, (-0.45f, 0), (0.45f, 0), (0.45f, 1.6f), (0.32f, 1.82f), (0, 1.9f), (-0.32f, 1.82f), (-0.45f, 1.6f))
            .Paint(stone * 0.9f, stone).Mottle(0.04f)
        + Many(4, i => Surfaces.Panel(0.66f, 0.06f).Move(0, 0.45f + i * 0.28f, -0.15f)).Paint(paint) + WingedSun(0.8f).Move(0, 1.65f, -0.15f);

    /// <summary>A striped cloth over a head, facing -z, about a unit across.</summary>
    private static Shape Headcloth(Color stripe, Color band) =>
        Many(5, i => Box(0.9f, 0.12f, 0.1f).Taper(1.15f, 1).Move(0, -0.45f + i * 0.24f, 0.32f)).Paint(stripe)
        + Many(4, i => Box(0.92f, 0.12f, 0.11f).Taper(1.15f, 1).Move(0, -0.33f + i * 0.24f, 0.32f)).Paint(Palette.Gold)
        + Dome(0.42f, 8).Scale(1, 0.9f, 1).Paint(stripe) + Torus(0.42f, 0.05f, 8, 4).Paint(band).Shine();

    /// <summary>A lion with a man's striped headcloth, lying on guard, 1.6 long and facing -z.</summary>
    private static Shape Sphinx(Color stone, Color stripe) =>
        Statuary.Guardian(stone, stone).Where((p, _) => p.Y < 0.8f || p.Z > -0.1f).Scale(1, 1.3f, 1)
        + (Sphere(0.3f, 8).Scale(0.9f, 1.05f, 0.9f).Paint(stone) + Headcloth(stripe, Palette.Gold).Scale(0.78f).Up(0.1f)
            + Surfaces.Panel(0.2f, 0.05f).Move(0, 0.02f, -0.28f).Paint(Palette.Soot)).Move(0, 1.2f, -0.55f);

    /// <summary>A golden falcon with spread wings on a lapis drum, 2.8 high, facing -z.</summary>
    private static Shape Falcon()
    {
        Shape drum = Cylinder(0.5f, 0.7f, 10).Paint(Lapis * 0.85f, Lapis).Shine(0.5f) + Torus(0.5f, 0.05f, 10, 4).Up(0.68f).Paint(Palette.Gold).Shine();
        Shape body = Tube(7, (new(0, 0.7f, 0.2f), 0.1f), (new(0, 0.95f, 0.1f), 0.3f), (new(0, 1.55f, -0.05f), 0.28f), (new(0, 1.85f, -0.1f), 0.2f))
            + Sphere(0.22f, 8).Move(0, 2.05f, -0.12f) + Cone(0.09f, 0.2f, 5).TurnX(-110).Move(0, 2.02f, -0.3f);
        Shape wing = Extrude(0.07f, (0.2f, 1.7f), (0.9f, 2.3f), (1.3f, 2.55f), (1.2f, 2.1f), (1.0f, 1.6f), (0.7f, 1.15f), (0.25f, 1.05f)).Move(0, 0, 0.12f);
        Shape plumes = Many(4, i => Box(0.5f - i * 0.08f, 0.06f, 0.075f).Move(0.7f + i * 0.12f, 1.35f + i * 0.25f, 0.06f)).Paint(Lapis);
        return drum + Finish.Gilt(body + wing.MirrorX()) + plumes.MirrorX() + Sphere(0.04f, 4).Move(0.1f, 2.1f, -0.3f).MirrorX().Paint(Palette.Soot);
    }
}
