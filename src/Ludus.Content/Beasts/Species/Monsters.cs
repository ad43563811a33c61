/*
 * Builds the hound, griffin, terror bird, hydra and dragon from the same parts as ordinary beasts:
 * a trunk Hull, a Visage and an Anatomy wrapped in an Animal with two assaults. What sets them
 * apart is repeated heads, wings, long necks and a breath. Necks and tail spines come from the
 * helpers in Reptiles, and a neck's joint array goes both to the helper that shapes it and to
 * Head, so the two must stay the same array. The private Hook shapes the beak tips of both birds.
 */
using static Ludus.Content.Beasts.Assaults;
using static Ludus.Content.Beasts.Traits;
using static Ludus.Content.People.Dye;
using static Ludus.Content.People.Trimmings;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Beasts;

/// <summary>The beasts of travellers' tales.</summary>
internal static class Monsters
{
    public static Beast Hound()
    {
        Color coat = Color.Rgb(0x54404E), rust = Color.Rgb(0xC8703C), ember = Color.Rgb(0xFF6A1E);
        var trunk = new Hull((-1.05f, 1.3f, 0.55f, 0.52f), (-0.4f, 1.38f, 0.6f, 0.56f), (0.35f, 1.45f, 0.98f, 0.8f));
        // The collar belongs to OnSkull, so each head made from this Visage wears one. It is
        // tilted and moved down and back to reach the throat.
        var face = new Visage(coat, rust)
        {
            Snout = new(0.62f, 0.4f, 1.5f),
            Fangs = 0.38f,
            Teeth = 2,
            EyeSize = 0.29f,
            Iris = ember,
            Brows = rust,
            Nose = Button(0.26f, Ink),
            OnSkull = PointedEars(0.95f, 0.32f, 32, coat, ember) + SpikedCollar(0.95f, Crimson).TurnX(-25).Move(0, -0.35f, -0.55f),
        };
        // The side heads are copies made by the with expression, which change the iris and share
        // all other settings, so an edit to face reaches all three. They sit at X 1 and -1, lower
        // and smaller than the middle head, and are turned by 28 and -28 degrees; keep the sign of
        // the turn equal to that of X. Glow binds to the flames on the back and tail, not to the
        // skin.
        return new Animal(new Anatomy(trunk) { Collapse = Collapse.OnBelly }
            .Torso(trunk.Skin().Coated(coat, rust), trunk.Ridge(6, -1.15f, 0.2f, size => Lock(0.35f + 0.35f * size, 0.2f)).Paint(ember, Gold).Glow(0.7f))
            .Legs(LimbRole.Fore, new(0.74f, 1.25f, 0.35f), new(0.42f, 0.29f, 0.23f), coat, rust, Paw(0.35f, rust, Ivory))
            .Legs(LimbRole.Hind, new(0.46f, 1.25f, -1.05f), new(0.42f, 0.24f, 0.17f), coat, rust, Paw(0.28f, rust, Ivory))
            .Head(face, new(0, 2.45f, 1.1f), 0.56f).Head(face with { Iris = Gold }, new(1, 1.98f, 1), 0.5f, 28)
                .Head(face with { Iris = Jade }, new(-1, 1.98f, 1), 0.5f, -28)
            .WithTail(tail => tail.Paint(coat) + Lock(0.8f, 0.27f, 0.2f).Move(0, 2.1f, -2).Paint(ember, Gold).Glow(0.8f),
                (new(0, 1.45f, -1.35f), 0.15f), (new(0, 1.65f, -1.85f), 0.11f), (new(0, 2.15f, -2), 0.09f)), Bite, Pounce);
    }

    public static Beast Griffin()
    {
        Color coat = Color.Rgb(0xD39A52), plume = Color.Rgb(0xF8F4EA), quill = Color.Rgb(0x3F6FC0);
        var trunk = new Hull((-1.05f, 1.3f, 0.54f, 0.54f), (-0.4f, 1.36f, 0.55f, 0.55f), (0.35f, 1.5f, 0.7f, 0.75f));
        // In the crest, i % 4 == 0 picks feathers 0 and 4 of five, so the two outer ones are 1.3
        // long and the rest 1. TurnX(-38) then lays the whole fan back.
        var face = new Visage(plume, Gold)
        {
            Snout = new(0.5f, 0.46f, 1.5f),
            Taper = 0.6f,
            EyePlace = new(36, 20),
            EyeSize = 0.29f,
            Brows = quill,
            Nose = Hook(0.27f, Gold),
            OnSkull = Fan(5, 100, i => Feather(i % 4 == 0 ? 1.3f : 1, plume, quill).Scale(1, 1, 3).Up(0.6f)).TurnX(-38)
                + Ruff(10, 0.62f, 0.6f, 0.32f, 1.4f).TurnX(-40).Move(0, -0.35f, -0.3f).Paint(plume, 0.04f),
        };
        // Skin faces are plumed in front of Z 0.35, the trunk's last station, and furred behind
        // it. The ruff at Z 0.55 stands near that hard colour edge. The legs follow the same
        // split, with talons in front and paws behind.
        return new Animal(new Anatomy(trunk) { Collapse = Collapse.OnBelly }
            .Torso(trunk.Skin().PaintFaces((centre, _) => centre.Z > 0.35f ? plume : coat),
                Ruff(11, 0.62f, 0.3f, 0.24f, 2.2f).Move(0, 1.5f, 0.55f).Paint(plume * 0.95f, 0.04f))
            .Legs(LimbRole.Fore, new(0.5f, 1.3f, 0.45f), new(0.38f, 0.24f, 0.14f), plume, Gold, Talons(0.4f, Gold, Keratin))
            .Legs(LimbRole.Hind, new(0.44f, 1.25f, -1.05f), new(0.44f, 0.25f, 0.18f), coat, coat, Paw(0.3f, coat, Keratin))
            .Head(face, new(0, 2.45f, 1.1f), 0.62f)
            .Wings(new(0.5f, 1.9f, 0.1f), BirdWing(Sky, quill, plume).Scale(1.05f))
            .WithTail(tail => tail.Paint(coat) + Fan(3, 70, _ => Feather(0.7f, quill, plume).Scale(1, 1, 2)).TurnX(-20).Move(0, 1.75f, -2.15f),
                (new(0, 1.45f, -1.4f), 0.12f), (new(0, 1.35f, -1.9f), 0.09f), (new(0, 1.8f, -2.15f), 0.08f)), Swipe, Pounce);
    }

    public static Beast TerrorBird()
    {
        Color plume = Color.Rgb(0x2A8FA8), dark = Color.Rgb(0x24487A), beak = Color.Rgb(0xF7A42A);
        var trunk = new Hull((-0.7f, 1.95f, 0.62f, 0.56f), (-0.2f, 1.85f, 0.82f, 0.76f), (0.2f, 1.9f, 0.72f, 0.7f));
        // These joints serve the neck's skin, the head's attachment and, by eye, the feather
        // collar at height 2.65. The collar has its own coordinates, so moving the middle joint
        // means moving it as well.
        Vector3[] neck = [new(0, 2.05f, 0.45f), new(0, 2.65f, 0.75f), new(0, 3.3f, 0.9f)];
        // Fan spreads feathers from side to side, so the quarter turn about Y sets the crest
        // lengthwise before TurnX(-42) is applied. Swapping those turns would tip the crest
        // sideways.
        var face = new Visage(Crimson, beak)
        {
            Skull = new(0.88f, 0.92f, 0.92f),
            Snout = new(0.54f, 0.62f, 1.9f),
            Taper = 0.75f,
            EyePlace = new(46, 20),
            EyeSize = 0.3f,
            Iris = Gold,
            Brows = Ink,
            Nose = Hook(0.4f, Keratin),
            OnSkull = Fan(5, 120, _ => Feather(1.15f, dark, Gold).Scale(1, 1, 3).Up(0.6f)).Turn(0, 90, 0).TurnX(-42),
        };
        // Only hind legs are added, with the middle joint at Z -0.5 behind both its neighbours for
        // a bird's backward bend. The three feather rings step back by 0.4, shrink by 0.07 and
        // blend towards the dark colour by 0, 0.35 and 0.7. In the tail fan, i % 2 * 0.05f offsets
        // every other feather so that overlapping ones do not share a plane.
        return new Animal(new Anatomy(trunk)
            .Torso(trunk.Skin().Coated(plume, Linen),
                Many(3, i => Ruff(7, 0.72f - 0.07f * i, 0.22f, 0.22f, 2.6f, 210).Move(0, 1.9f, 0.05f - 0.4f * i)
                    .Paint(Color.Mix(plume, dark, 0.35f * i), 0.08f)))
            .Legs(LimbRole.Hind, new(0.52f, 1.6f, -0.15f), new(0.58f, 0.85f, -0.5f), new(0.6f, 0.26f, -0.1f), new(0.42f, 0.17f, 0.14f), dark, beak,
                Talons(0.52f, beak, Keratin))
            .Head(face, 0.58f, 0, Reptiles.Neck(neck, 0.42f, 0.27f, plume, Linen)
                + Lock(0.5f, 0.2f, 0.2f).TurnX(115).Ring(9, 0.25f).Move(0, 2.65f, 0.72f).Paint(Linen), neck)
            .Wings(new(0.7f, 2, 0.2f), BirdWing(plume, dark, Crimson).Scale(0.62f).TurnZ(-28))
            .WithTail(tail => tail.Paint(dark) + Fan(5, 100, i => Feather(1.45f, i % 2 == 0 ? Crimson : dark, Gold).Scale(0.8f, 1, 3).Move(0, 0, i % 2 * 0.05f))
                .TurnX(-42).Move(0, 2.2f, -1.25f),
                (new(0, 2.05f, -0.9f), 0.3f), (new(0, 2.25f, -1.3f), 0.16f)), Strike, Pounce);
    }

    public static Beast Hydra()
    {
        Color scales = Color.Rgb(0x7C4CB8), throat = Color.Rgb(0xC8EC9A), fin = Color.Rgb(0x36D0A8);
        var trunk = new Hull((-0.95f, 0.98f, 0.78f, 0.66f), (-0.4f, 1.08f, 1, 0.8f), (0.15f, 1.1f, 0.98f, 0.78f));
        // One Visage serves all three heads unchanged; size and turn are chosen per head in the
        // loop below.
        var face = new Visage(scales, scales * 1.1f)
        {
            Skull = new(0.95f, 0.8f, 0.95f),
            Snout = new(0.62f, 0.36f, 1.6f),
            Mouth = -0.36f,
            Chin = throat,
            Fangs = 0.5f,
            Teeth = 2,
            EyeSize = 0.33f,
            Iris = Gold,
            OnSkull = Fan(7, 210, _ => Lock(0.95f, 0.26f, 0.5f).Up(0.65f)).Move(0, 0, -0.25f).Paint(fin),
        };
        (Vector3 Point, float Radius)[] tail = [(new(0, 0.95f, -1.2f), 0.46f), (new(0, 0.65f, -1.85f), 0.32f), (new(-0.45f, 0.6f, -2.3f), 0.2f),
            (new(-1, 1, -2.35f), 0)];
        // The body is kept in a variable because the heads are added in a loop. The tail array
        // feeds both WithTail and Spines, so the fins follow the tube, and the lambda receives the
        // bare tube and adds them after it is coated. Flank spots alternate between angles 30 and
        // 54.
        var hydra = new Anatomy(trunk) { Collapse = Collapse.OnBelly, Agility = 0.6f }
            .Torso(trunk.Skin().Coated(scales, throat), trunk.Ridge(4, -1.1f, -0.1f, size => Lock(0.35f + 0.3f * size, 0.22f)).Paint(fin),
                Many(5, i => trunk.Lay(Spot(0.15f), -1 + 0.24f * i, 30 + i % 2 * 24)).MirrorX().Paint(fin * 0.9f))
            .Legs(LimbRole.Fore, new(0.8f, 0.9f, 0.25f), new(0.38f, 0.3f, 0.25f), scales, scales, Talons(0.38f, scales, Ivory))
            .Legs(LimbRole.Hind, new(0.72f, 0.9f, -0.9f), new(0.44f, 0.32f, 0.25f), scales, scales, Talons(0.38f, scales, Ivory))
            .WithTail(bare => bare.Coated(scales, throat) + Reptiles.Spines(tail, 0.36f).Paint(fin), tail);
        // Side is 0 for the middle neck and 1 or -1 for the outer ones, and it scales each X
        // below. The two outer heights differ by 0.1 so that the heads are not exact mirror
        // images.
        foreach (var (side, height) in new[] { (0, 3.35f), (1, 2.65f), (-1, 2.75f) })
        {
            // All necks start at height 1.3 and spread as they rise. For side 1 and height 2.65
            // the joints lie at X 0.45, 0.8, 1.1 and 1.25 and at heights 1.3, 1.71, 2.23 and 2.65.
            // Z goes 0.4, 0.7, 0.55, 1, which gives the S-bend.
            Vector3[] neck = [new(0.45f * side, 1.3f, 0.4f), new(0.8f * side, 0.57f * height + 0.2f, 0.7f), new(1.1f * side, 0.84f * height, 0.55f),
                new(1.25f * side, height, 1)];
            // The return value is dropped, so this relies on Head adding to the same Anatomy in
            // place. The turn of 16 * side points the outer heads outward.
            hydra.Head(face, side == 0 ? 0.5f : 0.44f, 16 * side, Reptiles.Neck(neck, 0.4f, 0.25f, scales, throat), neck);
        }

        return new Animal(hydra, Strike, Whirl);
    }

    public static Beast Dragon()
    {
        Color scales = Color.Rgb(0xD4382E), belly = Color.Rgb(0xFBD070), dark = Color.Rgb(0x6E1E2C);
        var trunk = new Hull((-0.85f, 1.2f, 0.7f, 0.66f), (-0.3f, 1.28f, 0.82f, 0.8f), (0.25f, 1.45f, 0.78f, 0.8f));
        // The first joint, at height 1.6, lies inside the trunk, whose front station is centred at
        // 1.45 with radius 0.8. That buries the open root of the neck.
        Vector3[] neck = [new(0, 1.6f, 0.5f), new(0, 2.2f, 0.85f), new(0, 2.8f, 1.1f)];
        // The single horn on the nose stands on the centre line, while the skull horns are built
        // at positive X and mirrored. Their four control points climb and run backward to Z -1.3.
        var face = new Visage(scales, scales * 1.06f)
        {
            Skull = new(0.95f, 0.85f, 0.95f),
            Snout = new(0.62f, 0.4f, 1.75f),
            Taper = 0.9f,
            Chin = belly,
            Fangs = 0.36f,
            Teeth = 4,
            EyeSize = 0.29f,
            Iris = Gold,
            Brows = dark,
            Nose = Nostrils(0.26f, 0.17f, scales).Up(0.08f) + Lock(0.42f, 0.13f, 0.3f).Move(0, 0.1f, -0.4f).Paint(Ivory),
            OnSkull = Tusk(0.24f, new(0.42f, 0.55f, -0.1f), new(0.72f, 1.1f, -0.55f), new(0.72f, 1.4f, -1.1f), new(0.6f, 1.95f, -1.3f)).MirrorX()
                .Paint(Sacking, Snow) + Cheeks(0.65f).Paint(Ochre),
            OnJaw = Lock(0.4f, 0.14f).TurnX(180).Move(0, -0.68f, 1.1f).Paint(Ochre),
        };
        (Vector3 Point, float Radius)[] tail = [(new(0, 1.1f, -1.1f), 0.44f), (new(0, 0.75f, -1.75f), 0.3f), (new(0.35f, 0.8f, -2.25f), 0.19f),
            (new(0.7f, 1.35f, -2.35f), 0.09f)];
        // The profile is half an arrowhead that Mirrored completes, with barbs at X 0.34 and a
        // point at height 0.75. TurnZ(-25) leans it towards positive X, the way the tail's last
        // stretch runs, and the Move sets it by the final joint at (0.7, 1.35, -2.35).
        var barb = Extrude(0.16f, Mirrored((0, 0.1f), (0.34f, 0), (0, 0.75f)), 0.08f).TurnZ(-25).Move(0.65f, 1.2f, -2.35f).Paint(Ochre);
        // Breath supplies the two-coloured stream that goes with the Spew assault, so keep them as
        // a pair. The tail ends at radius 0.09 and not in a point because the barb covers it. Barb
        // and spines are added after Coated, so the scale colours do not replace their Ochre.
        return new Animal(new Anatomy(trunk) { Collapse = Collapse.OnBelly, Breath = Stream(Color.Rgb(0xFFE45A), Color.Rgb(0xF0380E)) }
            .Torso(trunk.Skin().Coated(scales, belly), trunk.Ridge(5, -1.1f, 0.2f, size => Lock(0.35f + 0.25f * size, 0.18f)).Paint(Ochre))
            .Legs(LimbRole.Fore, new(0.62f, 1.2f, 0.4f), new(0.36f, 0.26f, 0.2f), scales, dark, Talons(0.38f, dark, Ivory))
            .Legs(LimbRole.Hind, new(0.62f, 1.1f, -0.85f), new(0.52f, 0.32f, 0.22f), scales, dark, Talons(0.42f, dark, Ivory))
            .Head(face, 0.62f, 0, Reptiles.Neck(neck, 0.55f, 0.38f, scales, belly), neck)
            .Wings(new(0.45f, 2, 0), BatWing(dark, Color.Rgb(0xFA8E3A)).Scale(1.05f, 1.2f, 1.05f))
            .WithTail(bare => bare.Coated(scales, belly) + Reptiles.Spines(tail, 0.32f).Paint(Ochre) + barb, tail), Strike, Spew);
    }

    /// <summary>The tip of a hooked beak.</summary>
    private static Shape Hook(float radius, Color color) =>
        Horn(new(0, -0.04f, -0.4f), new(0, -0.12f, 0), new(0, -0.4f - radius, 0.1f), radius * 1.1f, 6).Paint(color);
}
