/*
 * Builds the boar, bull, rhino and mammoth as procedural models and arms all four with the same
 * two assaults, Gore and Stomp. Every method follows one path: a Hull gives the trunk's form, a
 * Visage describes the head, and an Anatomy started from that Hull gathers torso, legs, head and
 * tail in a call chain that an Animal then wraps. Skin, ridges and covers are laid out from the
 * Hull, so moving its stations moves them too. Body positions have Y up and the head towards
 * positive Z. No state is kept between calls.
 */
using static Ludus.Content.Beasts.Assaults;
using static Ludus.Content.Beasts.Traits;
using static Ludus.Content.People.Dye;
using static Ludus.Content.People.Trimmings;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Beasts;

/// <summary>The beasts of horn and tusk.</summary>
internal static class Grazers
{
    public static Beast Boar()
    {
        // Multiplying a Color scales it, so shades written as coat * 0.85f follow along when the
        // base colour changes.
        Color coat = Color.Rgb(0xA5623C), bristle = Color.Rgb(0x573529);
        // Each station reads as Z, centre height and two radii, listed from rump to shoulder. The
        // radii grow from 0.66 and 0.62 to 0.9 and 0.95, which puts the bulk at the front.
        var trunk = new Hull((-0.95f, 1.12f, 0.66f, 0.62f), (-0.3f, 1.25f, 0.84f, 0.82f), (0.35f, 1.4f, 0.9f, 0.95f));
        // The snout disc and its nostrils are joined before the squash, tilt and move, so they
        // travel as one piece. One nostril and one tusk are modelled at positive X and MirrorX
        // supplies the partner. The forelock's three tufts turn by 20, -4 and -28 degrees, which
        // spreads them from front to back.
        var face = new Visage(coat, coat * 1.2f)
        {
            Snout = new(0.56f, 0.42f, 1.55f),
            Taper = 0.8f,
            EyeSize = 0.23f,
            Iris = Crimson,
            Brows = bristle,
            Nose = (Cylinder(0.42f, 0.2f, 10, 0.05f).Smooth(50).Paint(Blush) + Disc(0.09f, 6).Scale(1, 1, 1.5f).Move(0.15f, 0.205f, 0).MirrorX().Paint(Ink))
                .Scale(1, 1, 0.82f).TurnX(76).Move(0, -0.06f, -0.12f),
            OnSkull = PointedEars(0.75f, 0.36f, 46, coat * 0.85f, Blush) + Cheeks(0.45f).Paint(bristle * 1.4f)
                + Many(3, i => Lock(0.5f, 0.2f, 0.4f).Up(0.8f).TurnX(20 - 24 * i)).Paint(bristle),
            OnJaw = Tusk(0.17f, new(0.35f, -0.56f, 0.9f), new(0.78f, -0.42f, 1.1f), new(0.92f, 0.05f, 1.2f), new(0.78f, 0.5f, 1.1f)).MirrorX().Paint(Ivory),
        };
        // Three bristle rows share one recipe at angles -18, 0 and 18, and the test i == 1 gives
        // the middle row full length and width. A tuft of size 0.5 is 0.3 + 0.4 * 0.5 = 0.5 long
        // there and 0.35 in the outer rows. The last tail joint has radius 0, which closes the
        // tube in a point.
        return new Animal(new Anatomy(trunk)
            .Torso(trunk.Skin().Coated(coat, Tan), Many(3,
                i => trunk.Ridge(7, -1, 0.7f, size => Lock((0.3f + 0.4f * size) * (i == 1 ? 1 : 0.7f), i == 1 ? 0.2f : 0.12f, 0.7f),
                    18 * (i - 1))).Paint(bristle, 0.14f))
            .Legs(LimbRole.Fore, new(0.58f, 1.05f, 0.45f), new(0.4f, 0.26f, 0.18f), coat, bristle, Hoof(0.25f, bristle))
            .Legs(LimbRole.Hind, new(0.48f, 1, -0.95f), new(0.42f, 0.24f, 0.16f), coat, bristle, Hoof(0.22f, bristle))
            .Head(face, new(0, 1.45f, 1.15f), 0.8f)
            .WithTail(tail => tail.Paint(Blush * 0.85f), (new(0, 1.35f, -1.4f), 0.08f), (new(0.1f, 1.45f, -1.75f), 0.07f), (new(0, 1.75f, -1.7f), 0.07f),
                (new(-0.12f, 1.6f, -1.55f), 0.06f), (new(-0.15f, 1.6f, -1.95f), 0)),
            Gore, Stomp);
    }

    public static Beast Bull()
    {
        Color coat = Color.Rgb(0x504658), muzzle = Color.Rgb(0xC79A8A);
        // The centre height climbs from 1.5 to 1.78 while the radii swell, which makes the
        // shoulder hump.
        var trunk = new Hull((-1.1f, 1.5f, 0.62f, 0.6f), (-0.4f, 1.52f, 0.72f, 0.72f), (0.4f, 1.78f, 0.95f, 1.05f));
        // Horn colour depends on height in the head's own frame: the weight point.Y * 2 - 2.4 is 0
        // at height 1.2 and 0.8 at the last control point, 1.6. Raising or lowering the horns
        // therefore shifts the blend unless these numbers move as well. The Metal call binds to
        // the nose ring alone, not to the nostrils before it.
        var face = new Visage(coat, muzzle)
        {
            Skull = new(0.92f, 0.95f, 0.92f),
            Snout = new(0.6f, 0.42f, 1.42f),
            Taper = 1.08f,
            Mouth = -0.6f,
            EyeSize = 0.25f,
            Iris = Crimson,
            Brows = Ink,
            Nose = Nostrils(0.28f, 0.17f, muzzle * 0.9f) + Torus(0.27f, 0.06f, 10, 4).TurnX(70).Move(0, -0.26f, 0.12f).Smooth().Metal(Gold),
            OnSkull = Group(
                Tusk(0.28f, new(0.6f, 0.55f, -0.1f), new(1.4f, 0.62f, 0), new(1.75f, 1.1f, 0.35f), new(1.5f, 1.6f, 0.9f)).MirrorX()
                    .Paint(point => Color.Mix(Ivory, Keratin, point.Y * 2 - 2.4f)),
                PointedEars(0.62f, 0.27f, 84, coat, Blush), Fan(3, 50, _ => Lock(0.45f, 0.22f, -1).Up(0.72f)).Paint(Leather)),
        };
        // The gold bands run from -1 to -0.9 and from -0.28 to -0.18, so they straddle both edges
        // of the crimson cloth, which spans -0.95 to -0.25. Their larger last argument, 0.07
        // against 0.05, keeps them from sharing the cloth's surface. The tail tube ends at radius
        // 0.07, and the tuft placed beside that joint hides the open-looking end.
        return new Animal(new Anatomy(trunk)
            .Torso(trunk.Skin().Coated(coat, coat * 1.4f), trunk.Cover(-0.95f, -0.25f, 92, 0.05f).Paint(Crimson),
                Many(2, i => trunk.Cover(-1 + 0.72f * i, -0.9f + 0.72f * i, 94, 0.07f)).Metal(Gold))
            .Legs(LimbRole.Fore, new(0.66f, 1.5f, 0.5f), new(0.5f, 0.29f, 0.21f), coat, coat, Hoof(0.3f, Linen))
            .Legs(LimbRole.Hind, new(0.48f, 1.4f, -1.1f), new(0.44f, 0.25f, 0.18f), coat, coat, Hoof(0.26f, Linen))
            .Head(face, new(0, 1.95f, 1.4f), 0.7f)
            .WithTail(tail => tail.Paint(coat) + Lock(0.6f, 0.2f, 0).TurnX(190).Move(0, 1.35f, -2.05f).Paint(Leather),
                (new(0, 1.8f, -1.45f), 0.1f), (new(0, 1.85f, -1.85f), 0.08f), (new(0, 1.3f, -2.05f), 0.07f)), Gore, Stomp);
    }

    public static Beast Rhino()
    {
        var hide = Color.Rgb(0x8F9BB0);
        var trunk = new Hull((-1.05f, 1.4f, 0.88f, 0.82f), (-0.35f, 1.32f, 0.95f, 0.84f), (0.35f, 1.48f, 0.95f, 0.94f));
        // Both horns lie on the centre line at X = 0 and so need no MirrorX. The brackets around
        // them let one Paint call colour the pair while the ears keep their own colours.
        var face = new Visage(hide, hide * 1.08f)
        {
            Skull = new(0.9f, 0.88f, 0.95f),
            Snout = new(0.62f, 0.46f, 1.75f),
            Taper = 0.95f,
            Mouth = -0.55f,
            EyePlace = new(40, 24),
            EyeSize = 0.23f,
            Iris = Leather,
            Nose = Nostrils(0.3f, 0.13f, hide).Up(-0.12f),
            OnSkull = PointedEars(0.7f, 0.3f, 36, hide, Blush)
                + (Tusk(0.36f, new(0, -0.1f, 1.3f), new(0, 0.6f, 1.6f), new(0, 1.25f, 1.65f), new(0, 1.75f, 1.4f))
                    + Tusk(0.24f, new(0, 0.2f, 0.75f), new(0, 0.7f, 0.88f), new(0, 1.05f, 0.8f))).Paint(Sacking, Snow),
        };
        // Makes one armour plate as a short two-station Hull whose height is read from the trunk
        // at z, so it follows changes to the trunk. The Warp clamps Z to half the length plus 0.1
        // either side of z, which flattens the rounded ends into a rim. With length 0.42 the plate
        // reaches 0.31 each way.
        Shape Plate(float z, float length) => new Hull((z - length / 2, trunk.Point(z, 90).Y + 0.14f, 1, 0.86f),
            (z + length / 2, trunk.Point(z, 90).Y + 0.17f, 1.04f, 0.9f))
            .Skin().Warp(point => point with { Z = z + Math.Clamp(point.Z - z, -length / 2 - 0.1f, length / 2 + 0.1f) }).Smooth(40);
        // Plates centred at -1.05, -0.35 and 0.35 each reach 0.31 either way, so a gap of 0.08
        // stays between neighbours; a longer plate would close it. The stud rows span the same
        // -1.05 to 0.35, so change the two together. Studs are lifted 0.24 on the middle row,
        // falling to 0.17 on the outermost.
        return new Animal(new Anatomy(trunk)
            .Torso(trunk.Skin().Coated(hide, hide * 1.15f), Many(3, i => Plate(-1.05f + 0.7f * i, 0.42f)).Paint(hide * 0.72f, hide * 0.92f),
                Many(5, i => trunk.Ridge(3, -1.05f, 0.35f, _ => Dome(0.12f, 5).Up(0.24f - 0.035f * Math.Abs(i - 2)), 32 * (i - 2))).Paint(Ivory))
            .Legs(LimbRole.Fore, new(0.66f, 1.15f, 0.45f), new(0.46f, 0.36f, 0.32f), hide, hide, Pad(0.4f, hide))
            .Legs(LimbRole.Hind, new(0.6f, 1.15f, -1.05f), new(0.5f, 0.36f, 0.3f), hide, hide, Pad(0.38f, hide))
            .Head(face, new(0, 1.5f, 1.25f), 0.7f)
            .WithTail(tail => tail.Paint(Keratin, hide), (new(0, 1.65f, -1.65f), 0.1f), (new(0, 1.5f, -1.95f), 0.07f), (new(0, 1.1f, -2.05f), 0.13f),
                (new(0, 0.85f, -2.05f), 0)), Gore, Stomp);
    }

    public static Beast Mammoth()
    {
        Color wool = Color.Rgb(0xA8552E), hide = Color.Rgb(0xB98264);
        // The centre rises from 1.7 at the rump to 2.1 at the shoulder, giving a back that slopes
        // down to the tail.
        var trunk = new Hull((-1.1f, 1.7f, 0.88f, 0.82f), (-0.5f, 1.9f, 1.02f, 1.02f), (0.1f, 2.1f, 1.02f, 1.15f));
        // An ear's outer and inner ellipsoids are joined before the turn and move so that they
        // stay aligned, and are mirrored last. Nose is left unset because the long nose is added
        // to the body by WithProboscis.
        var face = new Visage(wool * 1.1f, hide)
        {
            Skull = new(0.95f, 1.05f, 0.9f),
            Snout = new(0.5f, 0.36f, 0.95f),
            Mouth = -0.62f,
            EyePlace = new(31, 14),
            EyeSize = 0.21f,
            Iris = Sky,
            Brows = Linen,
            OnSkull = Group(
                (Ellipsoid(0.66f, 0.82f, 0.14f).Paint(wool) + Ellipsoid(0.46f, 0.6f, 0.1f, 8).Move(0, 0, 0.08f).Paint(Blush * 0.85f)).Smooth(80)
                    .Turn(0, 24, -14).Move(1.3f, 0.08f, -0.25f).MirrorX(),
                Lock(0.55f, 0.27f, -0.9f).TurnX(10).Ring(6, 0.12f).Up(0.85f).Paint(wool * 0.7f, 0.1f),
                Tusk(0.19f, new(0.45f, -0.45f, 0.55f), new(0.8f, -1.1f, 1), new(1.15f, -1, 1.65f), new(1.05f, -0.3f, 1.95f), new(0.7f, 0.15f, 1.8f)).MirrorX()
                    .Paint(Ivory)),
        };
        // Only one flank of wool is built, in rows at angles 38, 72 and 106, and MirrorX copies it
        // to the other. Lower rows are darker, with factors 1.05, 0.91 and 0.77. The proboscis
        // starts at height 2.45, close to the head's 2.55, so moving the head means moving its
        // first joints too.
        return new Animal(new Anatomy(trunk)
            .Torso(trunk.Skin().Paint(wool * 0.9f, wool * 1.15f),
                Many(3, row => trunk.Ridge(6, -1.3f, 0.3f, _ => Lock(0.75f, 0.27f, 0.15f).TurnZ(-72 + 8 * row), 38 + 34 * row)
                .Paint(wool * (1.05f - 0.14f * row), 0.08f)).MirrorX())
            .Legs(LimbRole.Fore, new(0.62f, 1.55f, 0.25f), new(0.48f, 0.42f, 0.37f), wool * 0.8f, hide * 0.8f, Pad(0.46f, hide * 0.8f))
            .Legs(LimbRole.Hind, new(0.56f, 1.4f, -1.1f), new(0.5f, 0.4f, 0.35f), wool * 0.8f, hide * 0.8f, Pad(0.43f, hide * 0.8f))
            .Head(face, new(0, 2.55f, 1), 0.82f)
            .WithProboscis(nose => nose.Paint(hide).Mottle(0.03f),
                (new(0, 2.45f, 1.45f), 0.36f), (new(0, 2.05f, 1.9f), 0.3f), (new(0, 1.4f, 2), 0.23f), (new(0, 0.9f, 2.05f), 0.18f),
                (new(0, 0.85f, 2.45f), 0.17f))
            .WithTail(tail => tail.Paint(wool * 0.6f, wool), (new(0, 1.95f, -1.7f), 0.1f), (new(0, 1.75f, -2), 0.08f), (new(0, 1.3f, -2.1f), 0.17f),
                (new(0, 0.95f, -2.1f), 0)), Gore, Stomp);
    }
}
