/*
 * Builds the lion, tiger, wolf, hyena, bear and gorilla, each as an Animal carrying two assaults.
 * A method first fixes its colours and a trunk Hull, then describes the head in a Visage, and last
 * chains torso, legs, head and, for four of them, a tail onto an Anatomy. Markings such as
 * stripes, spots and fur ridges are placed through the trunk Hull, while parts set by plain
 * coordinates must be moved by hand when the trunk changes. Face parts use the head's own frame,
 * not the body's.
 */
using static Ludus.Content.Beasts.Assaults;
using static Ludus.Content.Beasts.Traits;
using static Ludus.Content.People.Dye;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Beasts;

/// <summary>The beasts of fang and claw.</summary>
internal static class Hunters
{
    public static Beast Lion()
    {
        // The mane colour is used at factors 1.2, 1 and 0.8 from face to chest, so the layers read
        // apart while one value steers them.
        Color coat = Color.Rgb(0xEBB04E), cream = Color.Rgb(0xFCE8B8), mane = Color.Rgb(0xA8481F);
        var trunk = new Hull((-1.05f, 1.38f, 0.56f, 0.56f), (-0.35f, 1.42f, 0.54f, 0.54f), (0.45f, 1.45f, 0.74f, 0.78f));
        // The mane is two rings of locks, the rear one longer and set further back. Twelve locks
        // around a full circle stand 30 degrees apart, so TurnZ(15) shifts that ring by half a
        // step and its locks do not sit in line with its unturned position. The turn comes before
        // the move, so the ring spins about its own centre.
        var face = new Visage(coat, cream)
        {
            Snout = new(0.6f, 0.38f, 1.3f),
            Fangs = 0.36f,
            Teeth = 2,
            Iris = Olive,
            Brows = mane * 0.7f,
            Nose = Button(0.25f, Leather),
            OnSkull = Group(
                RoundEars(0.3f, coat, mane * 0.7f).Move(0, 0.08f, 0.2f),
                Ruff(13, 0.74f, 0.85f, 0.36f, 0.2f).Move(0, 0, -0.12f).Paint(mane * 1.2f, 0.07f),
                Ruff(12, 0.75f, 1.05f, 0.48f, 0.65f).TurnZ(15).Move(0, -0.05f, -0.5f).Paint(mane, 0.08f)),
            OnJaw = Lock(0.5f, 0.24f).TurnX(160).Move(0, -0.65f, 0.8f).Paint(cream),
        };
        // The chest ruff covers an arc of 200 degrees instead of a full ring and carries the mane
        // down onto the trunk. The tail's tuft sits at height 2.05, just under the last joint at
        // 2.1; move both together or the tuft floats free.
        return new Animal(new Anatomy(trunk)
            .Torso(trunk.Skin().Coated(coat, cream), Ruff(9, 0.62f, 0.5f, 0.34f, 1.4f, 200).Move(0, 1.55f, 0.65f).Paint(mane * 0.8f, 0.08f))
            .Legs(LimbRole.Fore, new(0.52f, 1.35f, 0.5f), new(0.38f, 0.27f, 0.23f), coat, coat, Paw(0.34f, cream, Keratin))
            .Legs(LimbRole.Hind, new(0.44f, 1.3f, -1.05f), new(0.44f, 0.26f, 0.19f), coat, coat, Paw(0.3f, cream, Keratin))
            .Head(face, new(0, 2.1f, 1.25f), 0.7f)
            .WithTail(tail => tail.Paint(coat) + Lock(0.65f, 0.24f, 0.3f).Move(0, 2.05f, -2.2f).Paint(mane),
                (new(0, 1.55f, -1.4f), 0.13f), (new(0, 1.4f, -1.9f), 0.1f), (new(0, 1.65f, -2.25f), 0.09f), (new(0, 2.1f, -2.2f), 0.09f)), Swipe, Pounce);
    }

    public static Beast Tiger()
    {
        var coat = Color.Rgb(0xF2812A);
        var trunk = new Hull((-1.15f, 1.15f, 0.58f, 0.56f), (-0.35f, 1.15f, 0.58f, 0.56f), (0.5f, 1.35f, 0.76f, 0.74f));
        // This second Hull is not skinned and serves only as a curved surface for the forehead
        // stripes. It is centred at height 0 with radii 1 and 0.9 because it lives in the head's
        // frame.
        var crown = new Hull((-0.06f, 0, 1, 0.9f), (0.16f, 0, 1, 0.9f));
        // The forehead stripes step back through Z 0.5, 0.2 and -0.1, and their angle widens from
        // 24 to 29 to 34 on the way.
        var face = new Visage(coat, Snow)
        {
            Snout = new(0.62f, 0.34f, 1.22f),
            Fangs = 1.05f,
            Teeth = 1,
            Iris = Jade,
            Brows = Ink,
            Nose = Button(0.2f, Blush * 0.85f),
            OnSkull = RoundEars(0.32f, Ink * 1.4f, Snow) + Cheeks(0.66f).Paint(Snow)
                + Many(3, i => crown.Stripe(0.5f - 0.3f * i, 0.15f, 24 + 5 * i)).Paint(Ink),
        };
        // Seven stripes run from Z -1.3 to 0.62, and even ones reach 115 degrees down the flank
        // against 80 for odd ones, so long and short alternate. The tail is banded by Y - Z, which
        // grows at every joint from 2.8 to 4.45 although the tail bends from backward to upward.
        // Multiplying by 4 makes bands 0.25 wide: 2.8 gives 11, odd, hence coat, and 3.1 gives 12,
        // hence Ink.
        return new Animal(new Anatomy(trunk)
            .Torso(trunk.Skin().Coated(coat, Snow), Many(7, i => trunk.Stripe(-1.3f + 0.32f * i, 0.17f, i % 2 == 0 ? 115 : 80, -0.08f)).Paint(Ink))
            .Legs(LimbRole.Fore, new(0.58f, 1.25f, 0.55f), new(0.42f, 0.31f, 0.26f), coat, coat, Paw(0.38f, Snow, Keratin), bands: Ink)
            .Legs(LimbRole.Hind, new(0.48f, 1.1f, -1.15f), new(0.44f, 0.27f, 0.2f), coat, coat, Paw(0.3f, Snow, Keratin), bands: Ink)
            .Head(face, new(0, 1.8f, 1.4f), 0.72f)
            .WithTail(tail => tail.PaintFaces((centre, _) => (int)((centre.Y - centre.Z) * 4) % 2 == 0 ? Ink : coat),
                (new(0, 1.3f, -1.5f), 0.15f), (new(0, 1.35f, -2), 0.14f), (new(0, 1.8f, -2.3f), 0.14f), (new(0, 2.3f, -2.15f), 0.11f)), Swipe, Pounce);
    }

    public static Beast Wolf()
    {
        Color coat = Color.Rgb(0x8592A8), frost = Color.Rgb(0xEEF2F8), saddle = Color.Rgb(0x4C566E);
        // The middle radii drop to 0.42 between 0.46 and 0.62, which draws in the waist ahead of
        // the deep chest.
        var trunk = new Hull((-1, 1.5f, 0.46f, 0.46f), (-0.4f, 1.56f, 0.42f, 0.42f), (0.4f, 1.55f, 0.62f, 0.7f));
        // Ears, cheeks and ruff are coloured separately before being added up, so each keeps its
        // own paint. The ruff sits at Z -0.55, behind the skull's centre, where it covers the join
        // with the body.
        var face = new Visage(coat, frost)
        {
            Skull = new(0.95f, 0.85f, 0.92f),
            Snout = new(0.48f, 0.36f, 1.85f),
            Taper = 0.7f,
            Fangs = 0.3f,
            Teeth = 4,
            Iris = Gold,
            Brows = saddle * 0.7f,
            Nose = Button(0.2f, Ink),
            OnSkull = PointedEars(1, 0.4f, 30, saddle, frost) + Cheeks(0.75f).Paint(frost)
                + Ruff(9, 0.6f, 0.75f, 0.36f, 1).Move(0, -0.1f, -0.55f).Paint(coat, 0.08f),
        };
        // TurnZ(180) flips the 110-degree ruff from the top of its circle to the bottom, where it
        // becomes the chest fur; it must precede the Move, or the fur would swing around the
        // body's origin. Back fur runs in rows at -38, 0 and 38. Tail faces above height 2.05 turn
        // frost, which is just past the joint at height 2, so a change to the tail's path also
        // needs a new limit.
        return new Animal(new Anatomy(trunk)
            .Torso(trunk.Skin().Coated(coat, frost), trunk.Stripe(-0.5f, 1.1f, 60).Paint(saddle),
                Many(3, i => trunk.Ridge(4, -0.3f, 0.55f, size => Lock(0.35f + 0.2f * size, 0.22f, 1.1f), 38 * (i - 1))).Paint(saddle, 0.1f),
                Ruff(5, 0.15f, 0.65f, 0.27f, -0.2f, 110).TurnZ(180).Move(0, 1.6f, 0.85f).Paint(frost))
            .Legs(LimbRole.Fore, new(0.43f, 1.45f, 0.45f), new(0.32f, 0.2f, 0.16f), coat, frost, Paw(0.26f, frost, Keratin))
            .Legs(LimbRole.Hind, new(0.38f, 1.42f, -1), new(0.38f, 0.2f, 0.14f), coat, frost, Paw(0.24f, frost, Keratin))
            .Head(face, new(0, 2.1f, 1.15f), 0.62f)
            .WithTail(tail => tail.PaintFaces((centre, _) => centre.Y > 2.05f ? frost : saddle),
                (new(0, 1.6f, -1.25f), 0.13f), (new(0, 1.65f, -1.75f), 0.3f), (new(0, 2, -2.15f), 0.32f), (new(0, 2.6f, -2.3f), 0)), Bite, Pounce);
    }

    public static Beast Hyena()
    {
        Color coat = Color.Rgb(0xC9A064), dark = Color.Rgb(0x54392C);
        // The centre climbs from 1.05 to 1.65, and the legs below match it with hind joints at
        // height 1 and fore joints at 1.55. Keep the two in step to preserve the sloping back.
        var trunk = new Hull((-1, 1.05f, 0.46f, 0.44f), (-0.35f, 1.3f, 0.58f, 0.58f), (0.4f, 1.65f, 0.66f, 0.76f));
        // The tongue on the jaw drifts from X 0.1 to 0.62 and then drops to -1.08. It is
        // deliberately left without MirrorX, since a mirrored copy would give two tongues. The
        // crest's four tufts turn by 22, -4, -30 and -56 degrees, following the skull backward.
        var face = new Visage(coat, dark * 1.25f)
        {
            Snout = new(0.66f, 0.36f, 1.5f),
            Taper = 0.75f,
            Teeth = 5,
            Fangs = 0.24f,
            Iris = Terracotta,
            EyeSize = 0.3f,
            Brows = dark,
            Nose = Button(0.26f, Ink),
            OnSkull = RoundEars(0.52f, dark, Blush * 0.8f).Scale(1.12f, 1.2f, 1)
                + Many(4, i => Lock(0.75f, 0.2f, 0.2f).Up(0.78f).TurnX(22 - 26 * i)).Paint(Terracotta * 0.8f, 0.1f),
            OnJaw = Tube(6, (new(0.1f, -0.42f, 0.9f), 0.12f), (new(0.5f, -0.46f, 1.15f), 0.17f), (new(0.62f, -0.9f, 1.2f), 0.17f),
                (new(0.62f, -1.08f, 1.2f), 0.05f)).Smooth(80).Paint(Blush),
        };
        // Spots advance 0.115 in Z while i % 3 cycles the angle through 26, 56 and 86, so
        // neighbours fall on different rows. Spot 4, for instance, lies at Z -0.64 and angle 56.
        // Noise.Value(i) varies the size, and MirrorX repeats the 14 spots on the other flank.
        return new Animal(new Anatomy(trunk)
            .Torso(trunk.Skin().Coated(coat, Linen), trunk.Ridge(7, -0.9f, 0.7f, size => Lock(0.3f + 0.4f * size, 0.19f, 0.3f)).Paint(Terracotta * 0.75f, 0.1f),
                Many(14, i => trunk.Lay(Spot(0.09f + 0.05f * Noise.Value(i)), -1.1f + 0.115f * i, 26 + i % 3 * 30)).MirrorX().Paint(dark))
            .Legs(LimbRole.Fore, new(0.48f, 1.55f, 0.45f), new(0.34f, 0.21f, 0.17f), coat, dark, Paw(0.28f, dark, Ivory))
            .Legs(LimbRole.Hind, new(0.38f, 1, -1), new(0.34f, 0.2f, 0.14f), coat, dark, Paw(0.23f, dark, Ivory))
            .Head(face, new(0, 1.95f, 1.4f), 0.64f)
            .WithTail(tail => tail.Paint(dark, coat), (new(0, 1.15f, -1.25f), 0.08f), (new(0, 1.2f, -1.6f), 0.13f), (new(0, 0.9f, -1.9f), 0.22f),
                (new(0, 0.45f, -2), 0)), Bite, Whirl);
    }

    public static Beast Bear()
    {
        Color coat = Color.Rgb(0x80502F), honey = Color.Rgb(0xDDB07A);
        var trunk = new Hull((-0.9f, 1.4f, 0.92f, 0.86f), (-0.25f, 1.42f, 1, 0.94f), (0.4f, 1.62f, 0.96f, 1.02f));
        // Ears and cheeks are enlarged by 1.08 and 1.1 to keep up with the skull, which is 1.1
        // wide.
        var face = new Visage(coat, honey)
        {
            Skull = new(1.1f, 0.92f, 0.95f),
            Snout = new(0.52f, 0.42f, 1.45f),
            Fangs = 0.28f,
            Teeth = 2,
            EyeSize = 0.23f,
            Iris = Leather,
            Nose = Button(0.28f, Ink),
            OnSkull = RoundEars(0.34f, coat, honey).Scale(1.08f) + Cheeks(0.55f).Scale(1.1f).Paint(coat * 1.12f),
        };
        // A sphere at the rump stands in for a tail, so WithTail is not called. The scars are flat
        // sheets: sin(v * pi) makes the width 0 at both ends and 0.09 at v = 0.5, while 0.2 * v
        // slants the mark. Three of them lie 0.16 apart from Z -0.85 to -0.53, and MirrorX puts a
        // set on each flank.
        return new Animal(new Anatomy(trunk)
            .Torso(trunk.Skin().Coated(coat, honey * 0.85f), Sphere(0.26f, 6).Move(0, 1.6f, -1.62f).Smooth(80).Paint(coat),
                Many(5, i => trunk.Ridge(3, -0.1f, 0.7f, _ => Lock(0.3f, 0.26f, 1.7f), 24 * (i - 2))).Paint(coat * 1.15f, 0.08f),
                Many(3, i => trunk.Lay(Sheet(2, 4, (u, v) => new((v - 0.5f) * -0.7f, 0, (u - 0.5f) * 0.09f * MathF.Sin(v * MathF.PI) + 0.2f * v)),
                    -0.85f + 0.16f * i, 50)).MirrorX().Paint(Blush))
            .Legs(LimbRole.Fore, new(0.72f, 1.4f, 0.55f), new(0.52f, 0.41f, 0.34f), coat, coat * 0.7f, Paw(0.46f, coat * 0.7f, Ivory))
            .Legs(LimbRole.Hind, new(0.62f, 1.2f, -0.9f), new(0.56f, 0.42f, 0.32f), coat, coat * 0.7f, Paw(0.41f, coat * 0.7f, Ivory))
            .Head(face, new(0, 1.95f, 1.45f), 0.72f), Swipe, Stomp);
    }

    /// <summary>It walks on its knuckles.</summary>
    public static Beast Gorilla()
    {
        Color coat = Color.Rgb(0x585A74), skin = Color.Rgb(0xC2ADB0), silver = Color.Rgb(0xC5C9D8);
        // Height and radii both rise steeply towards the front, from 1.2 to 2.05 at the centre,
        // because the arms hold the shoulders far above the hips.
        var trunk = new Hull((-0.8f, 1.2f, 0.68f, 0.64f), (-0.3f, 1.6f, 0.82f, 0.85f), (0.25f, 2.05f, 1.08f, 1));
        // The bare skin around the eyes and the ears is made of ellipsoids laid over the skull, so
        // their offsets depend on the Skull proportions given here.
        var face = new Visage(coat, skin)
        {
            Skull = new(0.95f, 1, 0.92f),
            Snout = new(0.72f, 0.36f, 1.2f),
            Mouth = -0.56f,
            Fangs = 0.3f,
            Teeth = 3,
            EyePlace = new(23, 16),
            EyeSize = 0.27f,
            Brows = coat * 0.6f,
            Nose = Nostrils(0.15f, 0.17f, skin * 0.8f).Move(0, 0.14f, 0),
            OnSkull = Group(Ellipsoid(0.66f, 0.8f, 0.75f).Move(0, 0.62f, -0.2f).Smooth().Paint(coat, Leather),
                Ellipsoid(0.44f, 0.46f, 0.3f, 8).Move(0.3f, 0.18f, 0.56f).MirrorX().Smooth().Paint(skin),
                Ellipsoid(0.14f, 0.24f, 0.16f, 6).Move(0.96f, 0.05f, 0).MirrorX().Smooth().Paint(skin)),
        };
        // Four fingers 0.2 wide at steps of 0.195 overlap slightly and span 0.785, just inside the
        // palm's 0.8. Changing the count or the step needs a matching palm width.
        var fist = (Box(0.8f, 0.62f, 0.7f, 0.2f) + Box(0.2f, 0.5f, 0.3f, 0.08f).Row(4, 0.195f).Move(0, 0, 0.3f)).Smooth(50).Paint(skin * 0.85f);
        // The arms use the longer form of Legs, with three explicit joints followed by the radii,
        // so that the elbow can bulge out to X 1.5. The last joint stops at height 0.55 to leave
        // room for the tall fist. The silver stripe is lifted by 0.03 so that it does not lie in
        // the same surface as the skin.
        return new Animal(new Anatomy(trunk) { Collapse = Collapse.OnBelly }
            .Torso(trunk.Skin().Paint(coat), trunk.Stripe(-0.45f, 1.15f, 100).Up(0.03f).Paint(silver),
                (Ellipsoid(0.44f, 0.36f, 0.24f).Turn(25, 20, 0).Move(0.36f, 1.72f, 0.86f).MirrorX() + Ellipsoid(0.5f, 0.4f, 0.3f).Move(0, 1.25f, 0.4f)).Smooth()
                    .Paint(skin * 0.85f))
            .Legs(LimbRole.Fore, new(1.08f, 2.25f, 0.4f), new(1.5f, 1.35f, 0.3f), new(1.2f, 0.55f, 0.85f), new(0.58f, 0.42f, 0.44f), coat, coat * 0.85f, fist)
            .Legs(LimbRole.Hind, new(0.55f, 1.05f, -0.8f), new(0.46f, 0.34f, 0.26f), coat, coat, Paw(0.35f, skin * 0.85f, skin * 0.7f))
            .Head(face, new(0, 2.7f, 1.05f), 0.74f), Swipe, Pound);
    }
}
