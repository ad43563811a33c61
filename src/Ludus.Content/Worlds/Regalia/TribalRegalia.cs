using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>The jungle arena's trophies: hides on lashed poles, carved totems and beast skulls, climbing to bone and turquoise.</summary>
internal static class TribalRegalia
{
    public static readonly Color Turquoise = Color.Rgb(0x35CDBB), Hide = Color.Rgb(0xD9A566), Ochre = Color.Rgb(0xD99A3A);

    /// <summary>A hide stretched on a cross pole: a strip, a painted skin, then feathers, a skull and at last turquoise and bone.</summary>
    public static Shape Flag(Finish f)
    {
        int level = f.Level;
        float height = 2.1f + level * 0.35f, width = 0.7f + level * 0.1f, drop = 0.8f + level * 0.12f;
        Color skin = level >= 4 ? Turquoise : level >= 2 ? Hide : Palette.Rope;
        Shape pole = Pole(f, height, 0.065f);
        if (level == 1)
            return pole + Strip(0.28f, 1.1f, skin).Move(0, height - 0.15f, -0.08f) + Plants.Tuft(0.35f, Palette.Straw, 2).Up(height - 0.1f) + f.Leg(0.2f, 0.2f);
        Shape bar = Props.Log(0.045f, width + 0.35f, level >= 5 ? Palette.Bone : f.Colors.Wood).Up(height - 0.25f);
        Shape hangings = HideSheet(width, drop, skin, level >= 4 ? Palette.Bone : f.Colors.Accent, level >= 3).Move(0, height - 0.25f, -0.07f);
        return pole + bar + hangings + Plants.Rocks(0.28f, f.Colors.Rock, 1)
            + Feathers(3, 0.3f, f.Colors.Accent, Palette.Bone).Move(width / 2 + 0.15f, height - 0.3f, 0).MirrorX().When(level >= 3)
            + (level >= 4 ? Statuary.Skull().Scale(0.42f).Move(0, height + 0.12f, -0.02f) : f.Finial().Scale(1.3f).Up(height)).When(level >= 2)
            + Feathers(5, 0.5f, Turquoise, Palette.Bone).Up(height + 0.28f).When(level == 5)
            + Beads(width, Turquoise).Move(0, height - 0.25f - drop, -0.09f).When(level == 5);
    }

    /// <summary>A standard before the arena: a staff with a hide, then a carved pole of faces that grows and is crowned.</summary>
    public static Shape Pennant(Finish f)
    {
        int level = f.Level;
        float height = 2.4f + level * 0.35f, width = 0.55f + level * 0.08f;
        Color skin = level >= 5 ? Turquoise : level >= 3 ? Color.Mix(Hide, f.Colors.Accent, 0.35f) : Hide;
        int faces = level <= 2 ? 0 : level - 2;
        Shape totem = Many(faces, i => Statuary.TotemFace(i % 2 == 0 ? f.Colors.Wood : f.Colors.DarkWood,
            i == faces - 1 && level == 6 ? Turquoise : f.Colors.Cloth, hasBeak: i == faces - 1)
            .Scale(0.5f, 0.55f, 0.5f).Up(0.1f + i * 0.55f));
        Shape foot = level == 1 ? Plants.Rocks(0.3f, f.Colors.Rock, 1) : Cylinder(0.45f, 0.16f, 7).Jitter(0.03f).Paint(f.Colors.Rock, 0.1f)
            + Plants.Rocks(0.22f, f.Colors.Rock, 3).Move(0.35f, 0, 0.1f);
        return foot + Pole(f, height, 0.07f) + totem
            + HideSheet(width, 0.9f + level * 0.15f, skin, level >= 5 ? Palette.Bone : f.Colors.Cloth, level >= 2).Move(0, height - 0.15f, -0.16f)
            + Props.Log(0.04f, width + 0.25f, f.Colors.Wood).Move(0, height - 0.15f, -0.16f)
            + (level >= 4 ? Statuary.Skull().Scale(0.35f + level * 0.04f) : f.Finial().Scale(1.3f)).Up(height + 0.15f).When(level >= 2)
            + Feathers(4, 0.45f, f.Colors.Accent, Turquoise).Up(height + 0.4f).When(level >= 5)
            + Statuary.Tusk(1.1f).Move(-0.3f, 0, 0).MirrorX().When(level == 6);
    }

    /// <summary>1.6 x 1.6 and up to 4.5 high: a stake of skulls, a totem, a beast of stone, then ancestors of bone and turquoise.</summary>
    public static Shape Statue(Finish f)
    {
        int level = f.Level;
        Shape mound = Cylinder(0.7f, 0.22f, 8).Jitter(0.04f).Paint(f.Colors.Earth * 0.8f, 0.08f)
            + Plants.Rocks(0.3f, f.Colors.Rock, level).Move(0.55f, 0, 0.35f);
        Shape figure = level switch
        {
            1 => Pole(f, 2.2f, 0.1f) + Statuary.Skull().Scale(0.55f).Up(1.9f) + Statuary.Skull().Scale(0.45f).TurnY(180).Up(1.3f),
            2 => Many(3, i => Statuary.TotemFace(f.Colors.Wood, f.Colors.Cloth, hasBeak: i == 2).Scale(0.75f, 0.8f, 0.75f).Up(i * 0.8f)).Up(0.1f),
            3 => Many(3, i => Statuary.TotemFace(f.BodyColor, i == 1 ? Ochre : f.Colors.Accent, hasBeak: i == 2).Scale(0.8f, 0.85f, 0.8f)
                .Up(i * 0.85f)).Up(0.1f)
                + Wings(f.Colors.Accent, f.Colors.Cloth).Up(2.1f),
            4 => Statuary.Guardian(f.BodyColor, f.Colors.DarkWood).Scale(1.05f, 1.4f, 1).Up(0.1f) + Statuary.Tusk(1.3f).Move(-0.55f, 0, 0.3f).MirrorX(),
            _ => Ancestor(level == 6 ? Palette.Bone : f.BodyColor, level == 6 ? Turquoise : f.Colors.Cloth).Up(0.15f)
                + Statuary.Tusk(1.6f).Move(-0.62f, 0, 0.2f).MirrorX().When(level == 6),
        };
        return mound + figure.Up(0.12f) + Feathers(5, 0.55f, Turquoise, Palette.Bone).Up(3.55f).When(level == 6);
    }

    /// <summary>A squat ancestor of carved stone with folded arms and a mask, 3.4 high, facing -z.</summary>
    private static Shape Ancestor(Color stone, Color inlay)
    {
        Shape body = Lathe(8, (0.55f, 0), (0.62f, 0.5f), (0.5f, 1.6f), (0.58f, 2.1f), (0.3f, 2.3f)).Scale(1, 1, 0.8f)
            + Sphere(0.52f, 8).Scale(1, 1.15f, 0.9f).Up(2.75f);
        Shape arms = Tube(5, (new(0.52f, 1.85f, 0), 0.16f), (new(0.55f, 1.3f, -0.25f), 0.14f), (new(0, 1.2f, -0.46f), 0.13f)).MirrorX();
        Shape face = (Surfaces.Panel(0.22f, 0.16f).Move(0.18f, 0.12f, 0) + Surfaces.Panel(0.12f, 0.34f).Move(0, -0.12f, 0.01f).Scale(1, 1, -1))
            .Move(0, 2.75f, -0.47f);
        return (body + arms).Paint(stone * 0.85f, stone).Smooth() + face.MirrorX().Paint(inlay).Shine().Glow(0.2f)
            + Surfaces.Teeth(0.5f, 0.12f, -0.1f).Move(0, 2.55f, -0.46f).Paint(Palette.Soot)
            + Torus(0.5f, 0.06f, 10, 4).Scale(1, 1, 0.8f).Up(2.05f).Paint(inlay).Shine()
            + Many(5, i => Sphere(0.07f, 5).Move(0, 2.05f, -0.42f).TurnY(i * 18 - 36)).Paint(Palette.Bone);
    }

    /// <summary>A stake, lashed with rope and in time banded with bone and turquoise, standing from the origin.</summary>
    private static Shape Pole(Finish f, float height, float radius)
    {
        Color wood = f.Grade >= Grade.Marble ? Palette.Bone * 0.95f : f.Colors.DarkWood;
        Color band = f.Grade == Grade.Gold ? Turquoise : f.Grade >= Grade.Stone ? Palette.Bone : Palette.Rope;
        return Cylinder(radius, height, 5).Jitter(radius * 0.15f).Paint(wood * 0.9f, wood)
            + Many(f.Grade == Grade.Rough ? 1 : 3, i => Cylinder(radius * 1.35f, 0.09f, 5).Up(height * (0.35f + i * 0.2f))).Paint(band)
                .Shine(f.Grade == Grade.Gold ? 0.6f : 0);
    }

    /// <summary>A hide hung from the origin, facing -z, with ragged edges and, when painted, a zigzag.</summary>
    private static Shape HideSheet(float width, float drop, Color skin, Color paint, bool isPainted)
    {
        Shape hide = Sheet(3, 3, (u, v) =>
        {
            float flare = 1 + 0.18f * MathF.Sin(v * MathF.PI) - (v == 0 ? 0.25f : 0), tail = v == 0 && u is 0.5f ? -0.2f : 0;
            return new Vector3((u - 0.5f) * width * flare, (v - 1) * drop + tail, 0);
        }).Paint(skin * 0.82f, skin).TwoSided();
        Shape mark = Surfaces.Teeth(width * 0.75f, 0.22f, 0.16f).Move(0, -drop * 0.5f, -0.012f)
            + Surfaces.Panel(width * 0.75f, 0.06f).Move(0, -drop * 0.28f, -0.012f);
        return (hide + mark.Paint(paint).When(isPainted)).Sway(p => -p.Y / drop * 0.5f);
    }

    /// <summary>A single narrow strip of hide tied at the origin.</summary>
    private static Shape Strip(float width, float drop, Color skin) =>
        Sheet(1, 3, (u, v) => new Vector3((u - 0.5f) * width * (0.6f + v * 0.4f), (v - 1) * drop, MathF.Sin(v * 3) * 0.05f)).Paint(skin * 0.8f, skin).TwoSided()
            .Sway(p => -p.Y / drop * 0.7f);

    /// <summary>A fan of feathers that rise from the origin.</summary>
    private static Shape Feathers(int count, float length, Color first, Color second) =>
        Many(count, i => Surfaces.Cutout((0, 0), (-0.06f, length * 0.4f), (0, length), (0.06f, length * 0.4f)).TwoSided()
            .TurnZ((i - (count - 1) / 2f) * 22).Move(0, 0, i * 0.003f)
            .Paint(i % 2 == 0 ? first : second)).Sway(p => p.Y * 0.3f);

    /// <summary>A fringe of beads along a width, hanging from the origin.</summary>
    private static Shape Beads(float width, Color color) =>
        Surfaces.Along(width, 0.14f, i => Sphere(0.035f, 4).Up(-0.04f - (i % 2) * 0.06f)).Paint(color).Shine(0.6f);

    /// <summary>Spread wings of painted wood, such as crown a totem, centred on the origin.</summary>
    private static Shape Wings(Color paint, Color tips) =>
        Extrude(0.08f, (0.15f, 0), (0.95f, 0.25f), (1.2f, 0.6f), (0.8f, 0.45f), (0.5f, 0.35f), (0.15f, 0.25f)).Paint(paint)
            .MirrorX() + Extrude(0.09f, (0.9f, 0.3f), (1.2f, 0.6f), (0.95f, 0.5f)).Paint(tips).MirrorX();
}
