/*
 * Builds stone, bone and wooden figures out of simple solids, with measurements that are fixed
 * around the plane x = 0. Paired parts are modelled once on the +x side and doubled with MirrorX,
 * so moving one moves its twin. Parts of one material are joined first and then painted together.
 * The methods do not call one another or share state; Tusk is shaped at unit height and then
 * scaled, and TotemFace picks a beak or a toothed mouth by its flag.
 */
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Worlds;

/// <summary>Carved figures for the school's squares and gates.</summary>
internal static class Statuary
{
    /// <summary>A champion with a raised sword, about 2.6 high and facing -z.</summary>
    public static Shape Champion(Color stone, Color metal)
    {
        // Pairs of a point and a thickness run from foot to hip; the leg lies at +x and gets its
        // twin below.
        Shape leg = Tube(5, (new(0.24f, 0, -0.04f), 0.17f), (new(0.22f, 0.35f, 0), 0.13f), (new(0.16f, 0.85f, 0), 0.19f));
        // MirrorX applies to the leg alone, because the arms differ: one is raised at -x, the
        // other bent forward at +x. The torso starts at 0.6, below the leg tops at 0.85, and the
        // head sinks over the neck, so the joins are hidden.
        Shape body = leg.MirrorX() + Loft(8, (new(0, 0.6f, 0), 0.42f, 0.32f), (new(0, 1, 0), 0.29f, 0.23f), (new(0, 1.45f, 0), 0.46f, 0.29f),
            (new(0, 1.62f, 0), 0.2f, 0.16f))
            + Sphere(0.25f, 8).Up(1.82f) + Tube(5, (new(-0.4f, 1.45f, 0), 0.17f), (new(-0.72f, 1.6f, -0.05f), 0.12f), (new(-0.72f, 2, -0.1f), 0.12f))
            + Tube(5, (new(0.4f, 1.45f, 0), 0.17f), (new(0.6f, 1.1f, 0), 0.12f), (new(0.5f, 1, -0.3f), 0.11f));
        // These pieces are placed by the ends of the arm tubes, so they must move with them: blade
        // and guard above the fist at (-0.72, 2, -0.1), the shield just in front of the hand at
        // (0.5, 1, -0.3). The turn sets the crest front to back, with its low tail behind the
        // head.
        Shape arms = Extrude(0.06f, [(-0.08f, 0), (-0.09f, 0.7f), (0, 0.9f), (0.09f, 0.7f), (0.08f, 0)], 0.03f).Move(-0.72f, 2.1f, -0.1f)
            + Box(0.36f, 0.06f, 0.1f).Move(-0.72f, 2.06f, -0.1f)
            + Cone(0.42f, 0.14f, 10).TurnX(-90).Move(0.52f, 1.05f, -0.38f)
                + Extrude(0.1f, (-0.25f, 0), (-0.28f, 0.25f), (0, 0.36f), (0.32f, 0.2f), (0.4f, -0.15f)).TurnY(-90).Up(1.95f);
        // Stone and metal stay apart until here so that only the stone is smoothed and only the
        // metal shines.
        return body.Paint(stone * 0.88f, stone).Smooth() + arms.Paint(metal).Shine();
    }

    /// <summary>A beast lying on guard, 1.6 long and facing -z.</summary>
    public static Shape Guardian(Color stone, Color mane) =>
        (Tube(6, (new(0, 0.3f, 0.8f), 0.26f), (new(0, 0.3f, 0.45f), 0.34f), (new(0, 0.42f, -0.25f), 0.34f))
            + Slab(0.18f, 0.2f, 0.7f, 0.05f).Move(0.22f, 0, -0.55f).MirrorX()
            + Slab(0.36f, 0.4f, 0.36f, 0.08f).Move(0, 0.68f, -0.5f) + Box(0.2f, 0.16f, 0.16f).Move(0, 0.72f, -0.72f)).Paint(stone)
        + Lathe(6, (0.3f, 0), (0.44f, 0.25f), (0.34f, 0.62f), (0, 0.74f)).Move(0, 0.45f, -0.25f).Paint(mane);

    /// <summary>A horned skull that faces -z, centred on the origin.</summary>
    public static Shape Skull() =>
        (Box(0.26f, 0.62f, 0.26f).Taper(1.9f, 1.2f).Up(-0.36f)
            + Tube(4, (new(0.2f, 0.16f, 0), 0.1f), (new(0.55f, 0.22f, 0), 0.08f), (new(0.66f, 0.62f, -0.05f), 0)).MirrorX())
                .Paint(Palette.Bone * 0.88f, Palette.Bone)
        + Surfaces.Panel(0.11f, 0.12f).Move(0.11f, 0, -0.17f).MirrorX().Paint(Palette.Soot);

    /// <summary>A tusk that rises from the origin and curls towards +x.</summary>
    public static Shape Tusk(float height) =>
        Tube(6, Curve(2, (Vector3.Zero, 0.075f), (new(-0.07f, 0.4f, 0), 0.065f), (new(0.04f, 0.78f, 0), 0.04f), (new(0.28f, 1, 0), 0))).Scale(height)
            .Paint(Palette.Bone * 0.82f, Palette.Bone).Smooth();

    /// <summary>One glaring face of a totem pole, a unit high.</summary>
    public static Shape TotemFace(Color wood, Color paint, bool hasBeak) => Box(0.9f, 1, 0.85f, 0.1f).Paint(wood)
        + Box(0.94f, 0.14f, 0.2f).Move(0, 0.76f, -0.42f).Paint(paint)
        + (Surfaces.Panel(0.26f, 0.22f).Paint(Palette.Bone) + Surfaces.Panel(0.11f, 0.13f).Move(0, 0.05f, -0.01f).Paint(Palette.Soot))
            .Move(0.22f, 0.52f, -0.44f).MirrorX()
        + Surfaces.Panel(0.4f, 0.5f).Move(0, 0.25f, -0.46f).TurnY(90).Paint(paint)
        + (hasBeak
            ? Cone(0.24f, 0.6f, 4).TurnX(-100).Move(0, 0.36f, -0.38f).Paint(Palette.Gold)
            : Surfaces.Panel(0.6f, 0.24f).Move(0, 0.14f, -0.44f).Paint(Palette.Soot)
                + Surfaces.Teeth(0.6f, 0.15f, -0.16f).Move(0, 0.38f, -0.45f).Paint(Palette.Bone));
}
