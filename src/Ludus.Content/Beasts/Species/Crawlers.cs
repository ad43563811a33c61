/*
 * Builds the low, many-legged beasts, each from one static method that returns a new Animal. A
 * method first lays out a Hull for the trunk and a Visage for the face, then chains them into an
 * Anatomy with its torso and head, and with pincers or a tail where it has them. The legs come
 * last, in a loop that calls Stilts on that same anatomy and drops the result, so it relies on the
 * call adding to the anatomy in place. Only then is the anatomy handed to the Animal, together
 * with its two assaults. Points are given for the resting beast, with feet at height 0 and Z
 * forwards.
 */
using static Ludus.Content.Beasts.Assaults;
using static Ludus.Content.Beasts.Traits;
using static Ludus.Content.People.Dye;
using static Ludus.Content.People.Trimmings;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Beasts;

/// <summary>The beasts with shells and many legs.</summary>
internal static class Crawlers
{
    // Where a spider's four legs leave its trunk on each side, in degrees from straight ahead.
    private static readonly int[] SpiderLegYaws = [38, 72, 105, 136];

    /// <summary>
    /// Only the front pair of legs is Fore. AttitudeSolver moves that pair with the paw offsets and
    /// lifts it as the beast rears, while the Hind pairs stay planted unless the attitude is
    /// Airborne.
    /// </summary>
    public static Beast Spider()
    {
        Color shell = Color.Rgb(0x57417C), band = Color.Rgb(0xF0663C);
        // The abdomen is skin alone: the Anatomy is founded on the trunk. Both hulls have a ring
        // at -0.7, where one ends and the other begins, so move these two together or the body
        // comes apart.
        var abdomen = new Hull((-1.15f, 1.6f, 1.02f, 0.98f), (-0.7f, 1.5f, 1.02f, 0.96f));
        var trunk = new Hull((-0.7f, 1.15f, 0.6f, 0.5f), (0.45f, 1.1f, 0.66f, 0.52f));
        // The small spheres on the skull have radii 0.15 and 0.13, at 0.2 and 0.62 from the
        // middle. Mirrored, they add four eyes to the large pair, in the same crimson as the iris.
        var face = new Visage(shell * 1.2f, shell * 1.2f)
        {
            Snout = new(0.55f, 0.25f, 0.95f),
            EyePlace = new(24, 12),
            EyeSize = 0.33f,
            Iris = Crimson,
            Brows = Ink,
            Teeth = 2,
            OnSkull = Group(
                Many(2, i => Sphere(0.15f - 0.02f * i, 6).Move(0.2f + 0.42f * i, 0.8f - 0.1f * i, 0.38f - 0.14f * i)).MirrorX().Smooth().Paint(Crimson)
                    .Glow(0.6f).Shine(),
                (Ellipsoid(0.24f, 0.32f, 0.26f, 7).Move(0.36f, -0.42f, 0.9f).Smooth(80).Paint(band)
                    + Horn(new(0.38f, -0.6f, 0.95f), new(0.38f, -0.95f, 1.05f), new(0.14f, -1.25f, 0.95f), 0.15f).Paint(Snow)).MirrorX()),
        };
        // The abdomen's four stripes start at -1.5 and step by 0.36 to -0.42. Their spans run 34,
        // 46, 58 and 34, because i % 3 falls back to 0 at the last one. Up(0.02f) lifts them off
        // the shell so that they don't sink into it.
        var spider = new Anatomy(trunk) { Agility = 0.7f, Collapse = Collapse.OnBelly }
            .Torso(trunk.Skin(10).Paint(shell), abdomen.Skin().Paint(shell * 0.7f, shell * 1.1f).Shine(0.4f),
                Ruff(9, 0.5f, 0.4f, 0.2f, 0.8f, 260).Move(0, 1.2f, 0.55f).Paint(Violet * 0.8f, 0.1f),
                Many(4, i => abdomen.Stripe(-1.5f + 0.36f * i, 0.24f, 34 + 12 * (i % 3), -0.2f)).Up(0.02f).Paint(band).Glow(0.3f))
            .Head(face, new(0, 1.3f, 1.1f), 0.66f);
        foreach (var (index, yaw) in SpiderLegYaws.Index())
        {
            // Turns a distance straight ahead by the leg's yaw, then shifts it 0.2 forwards. At 38
            // degrees a foot 2.2 out lands at Z = 2.2 * cos 38 + 0.2, about 1.93; at 136 degrees
            // it lands at about -1.38.
            Vector3 Out(float distance, float y) => Rotations.Yaw(yaw).Turn(new(0, y, distance)) + Vector3.UnitZ * 0.2f;
            // Hip, knee and foot, in that order. The knee at height 2 stands above the hip at 1.1,
            // which arches the leg. It must stay off the straight line from hip to foot, since
            // AttitudeSolver takes the hinge from the cross product of those two directions.
            spider.Stilts(index == 0 ? LimbRole.Fore : LimbRole.Hind, Out(0.5f, 1.1f), Out(1.45f, 2), Out(2.2f, 0), 0.15f, shell, band);
        }

        return new Animal(spider, Bite, Pounce);
    }

    /// <summary>
    /// All the walking legs are Hind, so paw offsets don't move them and rearing alone doesn't lift
    /// them.
    /// </summary>
    public static Beast Crab()
    {
        Color shell = Color.Rgb(0xE8553A), cream = Color.Rgb(0xFBE2B8);
        var trunk = new Hull((-0.65f, 1.15f, 1.15f, 0.58f), (-0.2f, 1.22f, 1.45f, 0.7f), (0.25f, 1.2f, 1.35f, 0.62f));
        var face = new Visage(shell, shell)
        {
            Skull = new(1.4f, 0.66f, 0.8f),
            Snout = new(0.95f, 0.26f, 1.05f),
            Mouth = -0.3f,
            Chin = cream,
            Fangs = 0.25f,
            Teeth = 2,
            EyePlace = new(30, 20),
            EyeSize = 0.42f,
            EyeRise = 1.2f,
            Iris = Sky,
            Brows = shell * 0.5f,
        };
        var barnacle = Lathe(6, (0.2f, 0), (0.12f, 0.24f), (0.07f, 0.12f)).Paint(cream);
        // The barnacles look scattered but are the same on each call. For i from 0 to 3 the angle
        // 8 + i * 23 % 36 gives 8, 31, 18 and 41, as the remainder is taken before the sum, and
        // the scales are 0.7, 0.95, 1.2 and 0.7. Faces of the trunk centred below 1.05 turn cream
        // to make the belly.
        var crab = new Anatomy(trunk) { Agility = 0.6f, Collapse = Collapse.OnBelly }
            .Torso(trunk.Skin().PaintFaces((centre, _) => centre.Y < 1.05f ? cream : shell).Shine(0.4f),
                trunk.Ridge(4, -0.75f, 0.35f, size => Cone(0.2f, 0.3f + 0.25f * size, 5), 72).MirrorX().Paint(shell, cream),
                Many(4, i => trunk.Plant(barnacle.Scale(0.7f + 0.25f * (i % 3)), -0.8f + 0.24f * i, 8 + i * 23 % 36)),
                trunk.Lay(Many(5, i => Ellipsoid(0.1f, 0.09f, 0.26f, 5).Move(0, 0, 0.18f).TurnY(72 * i)), -0.3f, -24).Smooth(80).Paint(Gold))
            .Head(face, new(0, 1.3f, 0.62f), 0.72f)
            .Pincers(new(1.1f, 1.0f, 0.3f), new(1.7f, 0.85f, 0.25f), new(1.8f, 1.0f, 0.45f), 28, 0.78f, 0.58f, shell, Color.Rgb(0x4A1A14));
        // Hips step back by 0.3 but feet by 0.8, so the legs fan out behind: the last hip is at Z
        // = -0.7 and its foot at -1.75. Each further pair also stands closer in, from 2.15 to
        // 1.65.
        for (var i = 0; i < 3; i++) crab.Stilts(LimbRole.Hind, new(1, 0.95f, -0.1f - 0.3f * i), new(1.75f - 0.12f * i, 1.2f, -0.2f - 0.55f * i),
            new(2.15f - 0.25f * i, 0, -0.15f - 0.8f * i), 0.17f, shell * 0.92f, cream);
        return new Animal(crab, Pinch, Pound);
    }

    public static Beast Scorpion()
    {
        Color shell = Color.Rgb(0xA63440), amber = Color.Rgb(0xF5A93A);
        var trunk = new Hull((-0.95f, 0.9f, 0.5f, 0.4f), (-0.3f, 0.9f, 0.76f, 0.5f), (0.35f, 0.9f, 0.72f, 0.48f));
        var face = new Visage(shell, shell * 1.2f)
        {
            Skull = new(1.1f, 0.8f, 0.9f),
            Snout = new(0.6f, 0.24f, 1),
            Teeth = 3,
            EyeSize = 0.31f,
            Iris = Jade,
            Brows = amber,
            OnSkull = Fan(3, 70, _ => Lock(0.55f, 0.2f).Up(0.68f)).Paint(amber),
            OnJaw = Horn(new(0.6f, -0.55f, 0.5f), new(0.7f, -0.55f, 1.05f), new(0.25f, -0.5f, 1.4f), 0.17f).MirrorX().Paint(amber),
        };
        (Vector3 Point, float Radius)[] tail = [(new(0, 0.95f, -1.15f), 0.24f), (new(0, 1.45f, -1.8f), 0.22f), (new(0, 2.25f, -1.9f), 0.2f),
            (new(0, 2.9f, -1.4f), 0.18f), (new(0, 3, -0.7f), 0.16f)];
        // Placed in the resting beast's own space, not from the tail's tip. It sits round the last
        // tail point (0, 3, -0.7), so move both together.
        var sting = Ellipsoid(0.36f, 0.38f, 0.46f, 8).Move(0, 2.95f, -0.55f).Smooth().Paint(amber)
            + Horn(new(0, 3, -0.25f), new(0, 2.9f, 0.2f), new(0, 2.45f, 0.4f), 0.17f).Paint(Keratin);
        // WithTail hands the bare tail to the function, which adds a knuckle at each point of the
        // curve, 1.42 times as thick as the tail there: a radius of 0.2 gives 0.284. The last
        // point gets none, as the sting covers it.
        var scorpion = new Anatomy(trunk) { Agility = 0.7f, Collapse = Collapse.OnBelly }
            .Torso(trunk.Skin().Coated(shell, amber).Shine(0.4f), Many(5, i => trunk.Stripe(-0.95f + 0.32f * i, 0.12f, 100)).Paint(amber),
                trunk.Ridge(4, -0.8f, 0.2f, _ => Lock(0.3f, 0.14f)).Paint(shell * 0.7f))
            .Head(face, new(0, 1.35f, 0.85f), 0.62f)
            .Pincers(new(0.55f, 0.85f, 0.5f), new(1.3f, 0.8f, 0.45f), new(1.45f, 0.65f, 1.05f), 8, 0.6f, 0.6f, shell, amber)
            .WithTail(bare => (bare.Paint(amber) + Group(Curve(2, tail).SkipLast(1).Select(joint => Sphere(joint.Radius * 1.42f, 7).Move(joint.Point)))
                .Smooth(80).Paint(shell) + sting).Shine(0.4f), tail);
        // The feet spread faster than the hips, at Z = -0.05, -0.77 and -1.49 against 0.05, -0.35
        // and -0.75.
        for (var i = 0; i < 3; i++) scorpion.Stilts(LimbRole.Hind, new(0.55f, 0.8f, 0.05f - 0.4f * i), new(1.25f, 1.15f, -0.05f - 0.55f * i),
            new(1.7f, 0, -0.05f - 0.72f * i), 0.12f, shell, amber);
        return new Animal(scorpion, Pinch, Sting);
    }

    public static Beast Scarab()
    {
        Color shell = Color.Rgb(0x1FA8A0), dark = Color.Rgb(0x2F4284);
        var trunk = new Hull((-0.85f, 1.35f, 1.08f, 0.92f), (-0.3f, 1.42f, 1.18f, 1), (0.15f, 1.35f, 1.05f, 0.9f));
        var face = new Visage(dark * 1.25f, dark * 1.25f)
        {
            Skull = new(1.1f, 0.85f, 0.9f),
            Snout = new(0.6f, 0.3f, 1.1f),
            Teeth = 2,
            EyePlace = new(36, 18),
            EyeSize = 0.32f,
            Iris = Gold,
            Brows = shell,
            OnSkull = (Tusk(0.26f, new(0, 0.45f, 0.4f), new(0, 1.1f, 0.9f), new(0, 1.8f, 1.05f), new(0, 2.6f, 0.7f))
                + Horn(new(0, 1.6f, 1.02f), new(0.45f, 2, 0.95f), new(0.6f, 2.5f, 0.7f), 0.17f).MirrorX()).Metal(Gold),
            OnJaw = Horn(new(0.6f, -0.55f, 0.5f), new(0.8f, -0.6f, 1.1f), new(0.3f, -0.55f, 1.5f), 0.18f).MirrorX().Metal(Gold),
        };
        // The rays ring the disc at 0.38, just beyond its rim of 0.36. It is modelled once, then
        // laid on the trunk and mirrored to the other side.
        var sun = Shell(10, (0.36f, 0), (0.3f, 0.06f), (0, 0.1f)).Paint(Crimson).Glow(0.3f)
            + Cone(0.09f, 0.3f, 4).TurnX(90).Scale(1, 0.5f, 1).Ring(10, 0.38f).Paint(Gold);
        // This one collapses on its back. Each gold seam follows the trunk through nine points
        // from 0.4 back to -1.6, at -100, 0 and 100 degrees, so changes to the hull carry the
        // seams along.
        var scarab = new Anatomy(trunk) { Agility = 0.7f, Collapse = Collapse.OnBack }
            .Torso(trunk.Skin().Coated(shell, dark).Shine(), Ellipsoid(0.92f, 0.78f, 0.6f, 12).Move(0, 1.45f, 0.62f).Smooth().Paint(dark, Lapis * 1.2f).Shine(),
                Many(3, i => Tube(4, 0.05f, [.. Enumerable.Range(0, 9).Select(step => trunk.Point(0.4f - 0.25f * step, 100 * (i - 1)))])).Metal(Gold),
                trunk.Lay(sun, -0.4f, 42).MirrorX().Shine(),
                Horn(new(0.55f, 1.85f, 0.65f), new(0.85f, 2.2f, 0.8f), new(0.9f, 2.35f, 1.2f), 0.18f).MirrorX().Metal(Gold))
            .Head(face, new(0, 1.25f, 1.35f), 0.66f);
        // The first pair is Fore and reaches ahead, with its foot at Z = 1.35. In the middle pair
        // hip, knee and foot share Z = -0.15, so it points straight out, and the last pair reaches
        // back to -1.65.
        for (var i = 0; i < 3; i++)
            scarab.Stilts(i == 0 ? LimbRole.Fore : LimbRole.Hind, new(0.7f, 0.85f, 0.55f - 0.7f * i), new(1.45f, 1.1f, 0.9f - 1.05f * i),
                new(1.75f, 0, 1.35f - 1.5f * i), 0.18f, dark * 1.2f, Gold);
        return new Animal(scarab, Gore, Stomp);
    }
}
