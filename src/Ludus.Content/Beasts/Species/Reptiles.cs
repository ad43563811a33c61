/*
 * Builds the toad, crocodile and cobra, and offers Neck and Spines, which turn a list of joints
 * into a scaled neck or a row of tail spines for other beasts too. Each beast goes from trunk Hull
 * and Visage to an Anatomy wrapped in an Animal. Legs that sprawl are given joint by joint, and
 * the cobra has none. The helpers read the same joint arrays that are passed to Head and WithTail,
 * which keeps skin, spines and skeleton in line.
 */
using static Ludus.Content.Beasts.Assaults;
using static Ludus.Content.Beasts.Traits;
using static Ludus.Content.People.Dye;
using static Ludus.Content.People.Trimmings;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Beasts;

/// <summary>The cold-blooded beasts.</summary>
internal static class Reptiles
{
    public static Beast Toad()
    {
        Color skin = Color.Rgb(0x7DB53A), belly = Color.Rgb(0xF6E6A0), wart = Color.Rgb(0xF08A2A);
        var trunk = new Hull((-0.8f, 0.95f, 1, 0.74f), (-0.2f, 1.2f, 1.25f, 0.98f), (0.3f, 1.35f, 1.15f, 0.98f));
        // The skull is wide and flat, 1.2 by 0.66, and EyeRise lifts the large eyes above it. The
        // pale throat pouch is fixed to the jaw and not the skull, as are the two small spikes
        // beside it.
        var face = new Visage(skin, skin)
        {
            Skull = new(1.2f, 0.66f, 0.9f),
            Snout = new(1.08f, 0.34f, 1.08f),
            Taper = 0.82f,
            Mouth = -0.2f,
            Chin = belly,
            EyePlace = new(34, 32),
            EyeSize = 0.34f,
            EyeRise = 0.26f,
            Iris = Terracotta,
            Nose = Nostrils(0.18f, 0.08f, skin),
            OnJaw = Ellipsoid(0.8f, 0.4f, 0.55f).Move(0, -0.62f, 0.3f).Smooth().Paint(belly)
                + Spike(new(0.62f, -0.28f, 0.85f), new(0.68f, 0.12f, 1.02f), 0.1f).MirrorX().Paint(Snow),
        };
        // One toe is built pointing along positive Z, and Ring spreads three of them over 84
        // degrees. Both pairs of legs start from this shape, the hind pair at 1.3 times the size,
        // so an edit here changes every foot.
        var foot = (Rod(new(0, 0.16f, 0), new(0, 0.1f, 0.55f), 0.11f, 5) + Ellipsoid(0.17f, 0.12f, 0.17f, 6).Move(0, 0.11f, 0.6f).Paint(wart)).Ring(3, 0, 84)
            .Smooth(80).Paint(skin);
        // Warts cycle through radii 0.14, 0.19 and 0.24 and angles 12, 38 and 64 by i % 3, so
        // bigger ones sit lower on the flank. The hind knee, at height 1.05, is above its hip at
        // 0.75, which gives the folded squat.
        return new Animal(new Anatomy(trunk) { Collapse = Collapse.OnBack, Agility = 0.8f }
            .Torso(trunk.Skin().Coated(skin, belly),
                Many(9, i => trunk.Plant(Dome(0.14f + 0.05f * (i % 3), 6), -1.15f + 0.16f * i, 12 + i % 3 * 26)).MirrorX().Smooth(80).Paint(wart, 0.1f))
            .Legs(LimbRole.Fore, new(0.9f, 1.1f, 0.45f), new(1.3f, 0.7f, 0.55f), new(1.05f, 0.22f, 0.95f), new(0.34f, 0.25f, 0.19f), skin, skin, foot)
            .Legs(LimbRole.Hind, new(0.85f, 0.75f, -0.95f), new(1.55f, 1.05f, -0.15f), new(1.45f, 0.24f, -0.8f), new(0.55f, 0.38f, 0.2f), skin * 0.9f, skin,
                foot.Scale(1.3f).TurnY(28))
            .Head(face, new(0, 1.95f, 0.75f), 0.95f), Bite, Pounce);
    }

    public static Beast Crocodile()
    {
        Color hide = Color.Rgb(0x3F8A56), belly = Color.Rgb(0xE9DC9A), scute = Color.Rgb(0x27603F);
        var trunk = new Hull((-0.85f, 0.85f, 0.68f, 0.52f), (-0.3f, 0.9f, 0.88f, 0.62f), (0.25f, 0.95f, 0.78f, 0.58f));
        // The snout is 2.35 long, so the scutes along it are one dome repeated three times at Z
        // steps of 0.28, sinking 0.015 each time, and then mirrored. Lengthening the snout calls
        // for more repeats.
        var face = new Visage(hide, hide * 1.08f)
        {
            Skull = new(0.95f, 0.7f, 0.9f),
            Snout = new(0.66f, 0.3f, 2.35f),
            Taper = 0.85f,
            Mouth = -0.3f,
            Chin = belly,
            Teeth = 6,
            Fangs = 0.38f,
            EyePlace = new(30, 36),
            EyeSize = 0.31f,
            EyeRise = 0.24f,
            Iris = Gold,
            Brows = scute,
            Nose = Nostrils(0.2f, 0.18f, hide).Move(0, 0.1f, -0.08f),
            OnSkull = Dome(0.09f, 5).Move(0.2f, 0.12f, 1).Repeat(3, 0, -0.015f, 0.28f).MirrorX().Paint(scute),
        };
        (Vector3 Point, float Radius)[] tail = [(new(0, 0.85f, -1), 0.5f), (new(0, 0.72f, -1.65f), 0.4f), (new(0.35f, 0.6f, -2.2f), 0.27f),
            (new(1, 0.7f, -2.45f), 0.02f)];
        var foot = Talons(0.36f, hide, Ivory);
        // Four scute rows at 26 * (i - 1.5f) fall at -39, -13, 13 and 39 degrees, leaving the
        // middle of the back free. Knee and ankle share X 1.12, so the upper leg goes outward and
        // the lower one straight down. The tail array drives both tube and spines; Spines skips
        // the first and last curve points, so no spine stands at the root or tip.
        return new Animal(new Anatomy(trunk) { Collapse = Collapse.OnBack, Agility = 0.55f }
            .Torso(trunk.Skin().Coated(hide, belly),
                Many(4, i => trunk.Ridge(5, -0.95f, 0.4f, size => Lock(0.22f + 0.16f * size, 0.16f, 0.4f), 26 * (i - 1.5f))).Paint(scute, 0.1f))
            .Legs(LimbRole.Fore, new(0.6f, 0.85f, 0.3f), new(1.12f, 0.7f, 0.2f), new(1.12f, 0.22f, 0.5f), new(0.32f, 0.25f, 0.19f), hide, hide, foot.TurnY(15))
            .Legs(LimbRole.Hind, new(0.55f, 0.8f, -0.85f), new(1.12f, 0.72f, -0.62f), new(1.12f, 0.22f, -0.95f), new(0.38f, 0.28f, 0.19f), hide, hide,
                foot.TurnY(25))
            .Head(face, new(0, 1.2f, 0.85f), 0.7f)
            .WithTail(bare => bare.Coated(hide, belly) + Spines(tail, 0.34f).Paint(scute), tail), Bite, Whirl);
    }

    /// <summary>Its trunk lies hidden in its coils.</summary>
    public static Beast Cobra()
    {
        Color scales = Color.Rgb(0x3B4CB0), belly = Color.Rgb(0xFBD978);
        // This Hull anchors the Anatomy but is not skinned; the coil built below is passed to
        // Torso in its place.
        var trunk = new Hull((-0.5f, 0.62f, 1.12f, 0.6f), (0.2f, 0.62f, 1.12f, 0.6f));
        // Thirty-one points at 24-degree steps make two full turns. The squared terms keep the
        // outer turn low and lift the inner one: i = 0 has height 0.36 and distance 1.25, i = 15
        // has 0.52 and 1.05, and i = 30 has 0.99 and 0.44. After the shift of -0.15 in Z the coil
        // starts at Z -1.4, where the tail joins it, and ends at Z -0.59 near the root of the
        // neck.
        var coil = Tube(8, [.. Enumerable.Range(0, 31).Select(i =>
            (Rotations.Yaw(180 - 24 * i).Turn(new(0, 0.36f + 0.0007f * i * i, 1.25f - 0.0009f * i * i)) - Vector3.UnitZ * 0.15f, 0.3f + 0.005f * i))]);
        // Neck spreads the radius evenly over the joints, here 0.46, 0.42, 0.38 and 0.34. It
        // divides by the joint count less one, so it needs at least two joints.
        Vector3[] neck = [new(0, 0.9f, -0.4f), new(0, 1.6f, 0.05f), new(0, 2.35f, -0.1f), new(0, 3.1f, 0.45f)];
        // The eye spots are mirrored in X and then in Z, so a pair shows on the front and another
        // on the back of the hood. Those calls bind to the spots alone, not to the two large
        // ellipsoids.
        var hood = Ellipsoid(1.15f, 1.1f, 0.24f, 14).Paint(scales) + Ellipsoid(0.95f, 0.92f, 0.18f, 12).Move(0, 0, 0.12f).Paint(Terracotta, Gold)
            + (Ellipsoid(0.2f, 0.28f, 0.06f, 7).Paint(Ink) + Ellipsoid(0.09f, 0.14f, 0.06f, 6).Move(0, 0, 0.03f).Paint(Turquoise)).TurnY(10)
                .Move(0.62f, -0.1f, 0.25f).MirrorX().MirrorZ();
        var face = new Visage(scales, scales * 1.1f)
        {
            Skull = new(1, 0.75f, 1),
            Snout = new(0.74f, 0.34f, 1.45f),
            Taper = 0.75f,
            Mouth = -0.3f,
            Chin = belly,
            Fangs = 0.62f,
            EyeSize = 0.3f,
            EyePlace = new(36, 28),
            Iris = Gold,
            Brows = Ink,
            Nose = Nostrils(0.16f, 0.08f, scales),
            OnSkull = Fan(3, 60, i => Cone(0.2f, i == 1 ? 0.7f : 0.5f, 4).Up(0.62f)).Metal(Gold) + Gem(0.2f, Crimson).TurnX(-35).Move(0, 0.72f, 0.3f),
            OnJaw = Tube(4, (new(0, -0.28f, 1), 0.07f), (new(0.02f, -0.36f, 1.65f), 0.06f), (new(0.2f, -0.3f, 2), 0)).MirrorX().Paint(Crimson),
        };
        // Bands are cut by yaw around the coil's centre, so the 0.15 shift is undone first. Adding
        // 372 keeps the number positive and lines the 24-degree sections up with the coil's
        // points: yaw 0 gives 372 / 24 = 15, divisible by 3, hence belly, and yaw 24 gives 16,
        // hence scales. Fifteen sections per turn is a multiple of three, so the pattern closes.
        // Hood and neck are one shape, so the hood's offset must follow the neck joints.
        return new Animal(new Anatomy(trunk) { Collapse = Collapse.OnBelly, Agility = 0.1f, Breath = Stream(Color.Rgb(0xD6FF5A), Color.Rgb(0x2FA845)) }
            .Torso(coil.Smooth(70).PaintFaces((centre, normal) =>
                normal.Y < -0.45f || (int)(Rotations.YawOf(centre + Vector3.UnitZ * 0.15f) + 372) / 24 % 3 == 0 ? belly : scales))
            .Head(face, 0.62f, 0, Neck(neck, 0.46f, 0.34f, scales, belly) + hood.Smooth(70).TurnX(14).Move(0, 2.65f, -0.1f), neck)
            .WithTail(tail => tail.Paint(scales, belly), (new(-0.15f, 0.36f, -1.4f), 0.3f), (new(-0.75f, 0.36f, -1.65f), 0.24f),
                (new(-1.2f, 0.75f, -1.7f), 0.16f), (new(-1.2f, 1.4f, -1.6f), 0)), Strike, Spew);
    }

    /// <summary>A long neck, with plates down its throat.</summary>
    public static Shape Neck(Vector3[] joints, float root, float top, Color scales, Color throat) =>
        Tube(8, Curve(3, [.. joints.Select((joint, i) => (joint, float.Lerp(root, top, i / (joints.Length - 1f))))])).Smooth(70)
            .PaintFaces((centre, normal) => normal.Z - 0.6f * normal.Y > 0.6f ? throat * (1 - (int)(centre.Y * 4) % 2 * 0.12f) : scales);

    /// <summary>A row of spines along the top of a tail.</summary>
    public static Shape Spines((Vector3 Point, float Radius)[] tail, float height) =>
        Group(Curve(2, tail).Skip(1).SkipLast(1).Select(joint => Lock(height, 0.4f * height, 0.5f).Move(joint.Point + Vector3.UnitY * joint.Radius * 0.85f)));
}
