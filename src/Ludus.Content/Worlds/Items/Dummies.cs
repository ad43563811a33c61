using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>Practice dummies, within 0.6 of their axis and about 2 high. The fighter stands at z = -1.</summary>
internal static class Dummies
{
    /// <param name="stage">0 is a bare post, 1 a straw man; then come a target, a helmet, armour and gilding.</param>
    public static Shape Build(Finish f, int stage)
    {
        Shape post = Cylinder(0.09f, 1.6f, 5).Paint(f.Colors.DarkWood) + Props.Log(0.06f, 1.25f, f.Colors.Wood).Up(1.3f) + Foot(f);
        if (stage == 0)
            return post + f.ByLook(
                f.Body(Cylinder(0.2f, 1.25f, 6).Up(0.5f)) + f.Trim(Shell(6, (0.235f, 0), (0.235f, 0.12f)).Up(0.75f).Repeat(3, 0, 0.32f, 0)),
                Reeds(f), Sack(f));

        Color metal = stage == 5 ? f.ByLook(Palette.Gold, TribalRegalia.Turquoise, Palette.Gold) : stage == 4
            ? f.ByLook(Finish.Steel, Palette.Bone, Palette.Bronze) : f.ByLook(Palette.Bronze, Palette.Bone, Palette.Bronze);
        Color cloth = stage == 5 ? f.ByLook(f.Dye, Palette.Bone, DesertRegalia.Lapis) : f.Dye;
        Shape trunk = Lathe(7, (0.2f, 0.7f), (0.27f, 0.85f), (0.36f, 1.25f), (0.14f, 1.5f)).Scale(1, 1, 0.8f);
        Shape straw = (Cone(0.32f, 0.32f, 7, 0.16f).Up(0.48f)
            + Cone(0.14f, 0.26f, 5, 0.05f).TurnZ(90).Move(0.68f, 1.3f, 0).MirrorX()).Jitter(0.025f).Paint(stage >= 4 ? cloth
            : f.ByLook(Palette.Straw, Palette.Straw * 0.85f, Color.Mix(Palette.Straw, f.Colors.Wood, 0.3f))).Mottle(0.12f);
        Shape face = (Surfaces.Panel(0.06f, 0.08f).Row(2, 0.17f).Up(-0.02f) + Surfaces.Panel(0.14f, 0.025f).Up(-0.1f)).Move(0, 0, -0.24f).Paint(Palette.Soot);
        // The jungle's is a gourd daubed with ochre under a tuft of grass, dark behind a mask; the desert's a sack tied under its chin
        // with a cord of the school's colour, low enough that it never reads as a blindfold.
        Shape head = f.ByLook(
            Sphere(0.24f, 7).Paint(f.Colors.Linen * 0.9f).Smooth(),
            stage >= 3 ? Sphere(0.24f, 7).Paint(f.Colors.DarkWood).Smooth()
                : Sphere(0.24f, 7).Scale(0.95f, 1.08f, 0.95f).Paint(f.Colors.Clay * 0.85f, f.Colors.Clay).Smooth()
                    + Surfaces.Panel(0.05f, 0.16f).Move(0.1f, 0.02f, -0.236f).MirrorX().Paint(Palette.Straw * 0.95f)
                    + Cone(0.1f, 0.2f, 5).Jitter(0.02f).Up(0.22f).Paint(Palette.Straw * 0.7f),
            Sphere(0.24f, 7).Paint(f.Colors.Linen * 0.82f).Jitter(0.012f).Smooth() + Shell(7, (0.15f, 0), (0.14f, 0.05f)).Up(-0.21f).Paint(f.Colors.Cloth)
                + Cone(0.07f, 0.12f, 5).Up(0.2f).Paint(f.Colors.Linen * 0.75f).When(stage < 3)) + face;
        Shape target = Many(3, i => Disc(0.22f - i * 0.07f, 8).Up(i * 0.008f).Paint(i == 1 ? f.Colors.Linen : f.Colors.Cloth)).TurnX(-90).Move(0, 1.12f, -0.3f);
        Shape helmet = f.ByLook(
            Dome(0.28f, 7).Up(0.06f).Paint(metal).Shine()
                + Extrude(0.08f, (-0.26f, 0), (-0.3f, 0.22f), (0, 0.36f), (0.3f, 0.22f), (0.26f, 0)).Up(0.22f).Paint(cloth),
            Mask(f, metal, stage),
            Headcloth(cloth, metal));
        return post + straw + (stage >= 4 ? trunk.Paint(metal).Shine() : trunk.Paint(stage == 3 ? f.Colors.Clay * 0.8f : Palette.Rope).Mottle(0.06f))
            + (head + helmet.When(stage >= 3)).Up(1.7f)
            + target.When(stage is 2 or 3) + f.ByLook(Props.Shield(0.2f + stage * 0.03f, cloth), HideShield(0.2f + stage * 0.03f, cloth, metal),
                Props.Shield(0.2f + stage * 0.03f, cloth).Scale(1, 1, 0.5f)).Move(0.52f, 1.15f, -0.14f).When(stage >= 2)
            + f.Colors.Spear(1.2f).Move(-0.58f, 0.7f, -0.08f).When(stage >= 3)
                + Dome(0.19f, 6).Move(0.34f, 1.32f, 0).MirrorX().Paint(metal).Shine().When(stage >= 4)
            + (Box(0.9f, 1.05f, 0.04f).Taper(0.6f, 1).Move(0, 0.4f, 0.3f).Paint(cloth) + f.Crest().Scale(0.45f).Move(0, 1.15f, -0.31f)).When(stage == 5);
    }

    /// <summary>The jungle's bare post: a bundle of reeds lashed round it in three places, a gourd tied on for a head.</summary>
    private static Shape Reeds(Finish f) =>
        Many(7, i => Cylinder(0.045f, 1.2f + 0.12f * Noise.Value(i, 4), 4).Move(0.15f, 0.5f, 0).TurnY(i * 360f / 7 + 9 * Noise.Signed(i)))
            .Jitter(0.02f).Paint(Palette.Straw * 0.8f, Palette.Straw).Mottle(0.08f)
        + Shell(7, (0.21f, 0), (0.21f, 0.07f)).Up(0.68f).Repeat(3, 0, 0.36f, 0).Paint(Palette.Rope * 0.75f)
        + Lathe(6, (0.05f, 0), (0.17f, 0.1f), (0.1f, 0.24f), (0.05f, 0.3f), (0, 0.32f)).Smooth().Up(1.78f).Paint(f.Colors.Clay * 0.8f, f.Colors.Clay)
        + Surfaces.Panel(0.05f, 0.06f).Row(2, 0.13f).Move(0, 1.9f, -0.17f).Paint(Palette.Soot);

    /// <summary>The desert's bare post: a sack of sand hung from the crossbar on a rope, tied at its neck, with a band of the school's colour.</summary>
    private static Shape Sack(Finish f) =>
        Rod(new(0, 1.3f, 0), new(0, 1.16f, 0), 0.03f, 4).Paint(Palette.Rope)
        + Lathe(7, (0.05f, 0), (0.24f, 0.12f), (0.28f, 0.42f), (0.2f, 0.62f), (0.06f, 0.7f)).Jitter(0.015f).Smooth().Move(0, 0.46f, 0)
            .PaintFaces((centre, _) => centre.Y is > 0.86f and < 0.96f ? f.Colors.Cloth : Color.Mix(f.Colors.Linen, Palette.Straw, 0.45f) * 0.82f)
        + Shell(7, (0.1f, 0), (0.1f, 0.05f)).Up(1.09f).Paint(Palette.Rope * 0.8f);

    /// <summary>Crossed timbers, a round of stone, or a stepped sandstone block.</summary>
    private static Shape Foot(Finish f) => f.Grade <= Grade.Wood
        ? f.ByLook(f.Body(Box(0.8f, 0.1f, 0.16f) + Box(0.16f, 0.12f, 0.8f)), Plants.Rocks(0.3f, f.Colors.Rock, 2)
            + f.Body(Box(0.7f, 0.1f, 0.14f).TurnY(30)), f.Body(Box(0.7f, 0.12f, 0.7f)))
        : f.ByLook(f.Body(Cone(0.45f, 0.2f, 8, 0.34f)) + f.Trim(Cone(0.22f, 0.34f, 6, 0.12f)), f.Body(Cylinder(0.42f, 0.22f, 7).Jitter(0.02f))
            + Statuary.Skull().Scale(0.25f).Move(0, 0.3f, -0.3f),
            f.Body(Box(0.8f, 0.14f, 0.8f) + Box(0.56f, 0.3f, 0.56f)) + f.Trim(Box(0.6f, 0.05f, 0.6f).Up(0.3f)));

    /// <summary>A carved mask with horns over the face, its top lying at the origin's height 0.36.</summary>
    private static Shape Mask(Finish f, Color bone, int stage) =>
        Extrude(0.06f, (-0.26f, -0.3f), (-0.28f, 0.15f), (0, 0.34f), (0.28f, 0.15f), (0.26f, -0.3f), (0, -0.42f)).Move(0, 0, -0.26f).Paint(stage >= 4 ? bone
            : f.Colors.Accent)
        + Surfaces.Panel(0.12f, 0.08f).Move(0.1f, 0, -0.3f).MirrorX().Paint(Palette.Soot) + Statuary.Tusk(0.35f).TurnZ(-20).Move(0.2f, 0.1f, 0).MirrorX()
        + Many(3, i => Surfaces.Cutout((0, 0), (-0.04f, 0.14f), (0, 0.3f),
            (0.04f, 0.14f)).TwoSided().TurnZ(i * 25 - 25).Up(0.26f)).Paint(TribalRegalia.Turquoise).When(stage == 5);

    /// <summary>A headcloth in stripes, gathered by a band, over a head 0.24 round.</summary>
    private static Shape Headcloth(Color cloth, Color band) =>
        Dome(0.27f, 7).Up(0.02f).Paint(cloth) + Box(0.5f, 0.32f, 0.06f).Taper(1.3f, 1).Move(0, -0.26f, 0.2f).Paint(cloth * 0.85f)
        + Shell(7, (0.275f, 0), (0.275f, 0.06f)).Up(0.06f).Paint(band).Shine(0.6f)
            + Box(0.12f, 0.32f, 0.05f).Move(0.26f, -0.18f, -0.04f).MirrorX().Paint(cloth.Lighter(0.3f));

    /// <summary>A round of stretched hide on a hoop, facing -z.</summary>
    private static Shape HideShield(float radius, Color paint, Color rim) =>
        (Disc(radius, 8).Paint(TribalRegalia.Hide) + Disc(radius * 0.45f, 4).Up(0.01f).Paint(paint)).TurnX(-90).TwoSided()
        + Torus(radius, 0.025f, 8, 3).TurnX(90).Paint(rim);
}
