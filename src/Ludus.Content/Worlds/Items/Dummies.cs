using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>Practice dummies, within 0.6 of their axis and about 2 high. The fighter stands at z = -1.</summary>
internal static class Dummies
{
    /// <param name="stage">0 is a bare post, 1 a straw man; then come a target, a helmet, armour and gilding.</param>
    public static Shape Build(Finish f, int stage)
    {
        Shape post = Cylinder(0.09f, 1.6f, 5).Paint(f.Colors.DarkWood) + Props.Log(0.06f, 1.25f, f.Colors.Wood).Up(1.3f)
            + (f.Grade <= Grade.Wood ? f.Body(Box(0.8f, 0.1f, 0.16f) + Box(0.16f, 0.12f, 0.8f)) : f.Body(Cone(0.45f, 0.2f, 8, 0.34f)) + f.Trim(Cone(0.22f, 0.34f, 6, 0.12f)));
        if (stage == 0)
            return post + f.Body(Cylinder(0.2f, 1.25f, 6).Up(0.5f)) + f.Trim(Shell(6, (0.235f, 0), (0.235f, 0.12f)).Up(0.75f).Repeat(3, 0, 0.32f, 0));

        Color metal = stage == 5 ? Palette.Gold : stage == 4 ? Finish.Steel : Palette.Bronze;
        Shape trunk = Lathe(7, (0.2f, 0.7f), (0.27f, 0.85f), (0.36f, 1.25f), (0.14f, 1.5f)).Scale(1, 1, 0.8f);
        Shape straw = (Cone(0.32f, 0.32f, 7, 0.16f).Up(0.48f) + Cone(0.14f, 0.26f, 5, 0.05f).TurnZ(90).Move(0.68f, 1.3f, 0).MirrorX()).Jitter(0.025f).Paint(stage >= 4 ? f.Dye : Palette.Straw).Mottle(0.12f);
        Shape head = Sphere(0.24f, 7).Paint(f.Colors.Linen * 0.9f).Smooth() + (Surfaces.Panel(0.06f, 0.08f).Row(2, 0.17f).Up(-0.02f) + Surfaces.Panel(0.14f, 0.025f).Up(-0.1f)).Move(0, 0, -0.24f).Paint(Palette.Soot);
        Shape target = Many(3, i => Disc(0.22f - i * 0.07f, 8).Up(i * 0.008f).Paint(i == 1 ? f.Colors.Linen : f.Colors.Cloth)).TurnX(-90).Move(0, 1.12f, -0.3f);
        Shape helmet = Dome(0.28f, 7).Up(0.06f).Paint(metal).Shine() + f.ByLook(
            Extrude(0.08f, (-0.26f, 0), (-0.3f, 0.22f), (0, 0.36f), (0.3f, 0.22f), (0.26f, 0)).Up(0.22f).Paint(f.Dye),
            f.Finial().TurnZ(-35).Move(0.18f, 0.18f, 0).MirrorX(),
            Torus(0.25f, 0.08f, 7, 4).Up(0.12f).Paint(f.Dye) + f.Finial().Up(0.3f));
        return post + straw + (stage >= 4 ? trunk.Paint(metal).Shine() : trunk.Paint(stage == 3 ? f.Colors.Clay * 0.8f : Palette.Rope).Mottle(0.06f)) + (head + helmet.When(stage >= 3)).Up(1.7f)
            + target.When(stage is 2 or 3) + Props.Shield(0.2f + stage * 0.03f, f.Dye).Move(0.52f, 1.15f, -0.14f).When(stage >= 2)
            + f.Colors.Spear(1.2f).Move(-0.58f, 0.7f, -0.08f).When(stage >= 3) + Dome(0.19f, 6).Move(0.34f, 1.32f, 0).MirrorX().Paint(metal).Shine().When(stage >= 4)
            + (Box(0.9f, 1.05f, 0.04f).Taper(0.6f, 1).Move(0, 0.4f, 0.3f).Paint(f.Dye) + f.Crest().Scale(0.45f).Move(0, 1.15f, -0.31f)).When(stage == 5);
    }
}
