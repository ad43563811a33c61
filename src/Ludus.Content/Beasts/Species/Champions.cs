/*
 * Builds giant fighters as Beasts: each method returns a new Champion and keeps nothing between
 * calls. A Champion takes a build, with its girths, stature, skin colour and face, then a function
 * that uses the tailor to group the clothes, and a second function that models the weapon. Clothes
 * go through the tailor's own helpers or are placed by OnHead, OnTrunk and OnArms. Weapons stand
 * upright along Y with the origin inside the shaft, as in the hammer whose rod runs from -0.3 to
 * 1.05, so a new weapon should straddle zero in the same way. The two giants without a cuirass
 * also pass isBareChested.
 */
using Ludus.Content.People;
using static Ludus.Content.People.Dye;
using static Ludus.Content.People.Hairstyles;
using static Ludus.Content.People.Skull;
using static Ludus.Content.People.Trimmings;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.Beasts;

/// <summary>The giant of each world.</summary>
internal static class Champions
{
    /// <summary>
    /// The height that the giants share, each scaling it in its own build: the Colossus takes 2.05
    /// as it is, the Chieftain 2.05 * 0.95 = 1.9475 and the Warden 2.05 * 1.06 = 2.173. One change
    /// here therefore moves them together and keeps their order, with the Warden tallest and the
    /// Chieftain shortest. The girths of trunk, arms and legs beside it are plain numbers, as are
    /// the sizes of helmets and weapons in this class, so check those by eye after changing it.
    /// </summary>
    private const float Stature = 2.05f;

    /// <summary>Black plate, a horned helmet and a two-headed hammer.</summary>
    public static Beast Colossus() => new Champion(
        new(new(new(0.5f, 0.31f), new(0.37f, 0.28f), new(0.35f, 0.25f), Arm: 0.195f, Leg: 0.18f, Stature), 0xE8A878,
            new() { Iris = Crimson * 0.7f, BrowWeight = 1.7f, Nose = new(0.07f, 0.055f, 0.065f) }, tailor => Group(
            tailor.Cuirass(BlackSteel * 1.3f, Gold), tailor.Kilt(Crimson, Gold), tailor.Tassets(BlackSteel, Gold), tailor.Belt(Crimson, Gold, 0.18f),
            tailor.Cape(Crimson, Gold, 0.3f), tailor.ArmBand(BlackSteel * 1.3f, 0.77f, 0.98f).Shine(), tailor.Boots(BlackSteel, Gold, 0.44f),
            tailor.OnArms((Dome(0.27f).Smooth(50).Metal(BlackSteel * 1.3f) + Torus(0.27f, 0.028f, 10, 4).Metal(Gold)
                + Fan(3, 70, _ => Cone(0.06f, 0.22f, 5).Up(0.24f)).Metal(Steel)).TurnZ(-28).Up(1.31f)),
            tailor.OnHead(FullBeard.Dyed(Color.Rgb(0x3A2A26)) + Helmets.Legionary + Crest(0.32f, 0.26f, 40, -100, 0.13f).Paint(Crimson * 0.8f, Crimson)
                + Traits.Tusk(0.09f, new(0.24f, 0.16f, 0), new(0.48f, 0.2f, 0.02f), new(0.56f, 0.42f, 0.08f), new(0.47f, 0.62f, 0.12f))
                    .MirrorX().Paint(Ivory)))),
        () => Group(
            Rod(new(0, -0.3f, 0), new(0, 1.05f, 0), 0.045f).Paint(DarkWood),
            Box(0.36f, 0.38f, 0.66f, 0.06f).Up(0.8f).Metal(Iron),
            (Box(0.4f, 0.42f, 0.08f, 0.02f).Move(0, 0.78f, 0.2f).MirrorZ() + Cone(0.09f, 0.2f, 4).Up(1.18f) + Sphere(0.08f, 6).Up(-0.32f)).Metal(Gold),
            Gem(0.09f, Crimson).TurnY(90).Move(0.19f, 0.99f, 0).MirrorX()));

    /// <summary>A great belly, a sunburst of feathers and a club set with teeth.</summary>
    public static Beast Chieftain() => new Champion(
        new(new(new(0.47f, 0.32f), new(0.5f, 0.44f), new(0.42f, 0.33f), Arm: 0.185f, Leg: 0.19f, Stature * 0.95f), 0xA8683F,
            new() { BrowWeight = 1.6f, Nose = new(0.085f, 0.055f, 0.06f) }, tailor => Group(
            tailor.Kilt(Ochre, Leather), tailor.Tassets(Moss, Olive, 14), tailor.Belt(Crimson, Ivory, 0.13f), tailor.Ruff(Linen),
            tailor.ArmBand(Turquoise), tailor.ArmBand(Snow, 1.16f, 1.2f), tailor.ArmBand(Crimson, 1.21f, 1.25f), tailor.LegBand(Straw, 0.14f, 0.3f, 0.05f),
            tailor.OnTrunk(Many(5, i => Spike(tailor.Build.Point(i * 15 - 30, 1.38f, 0.06f),
                tailor.Build.Point(i * 19 - 38, 1.18f + 0.03f * Math.Abs(i - 2), 0.09f), 0.045f, 4)).Paint(Ivory)),
            tailor.OnHead(Shaggy.Dyed(Ink * 1.3f) + Band(_ => 0.19f, 0.1f, 0.07f).Metal(Gold) + Gem(0.08f, Turquoise).Move(Point(0, 0.21f, 0.09f))
                + Fan(11, 190, i => Feather(0.58f, i % 2 == 0 ? Turquoise : Crimson, i % 2 == 0 ? Snow : Gold).Move(0, 0.22f, i % 2 * 0.03f)).TurnX(-14)
                    .Move(0, 0.06f, -0.08f)
                + Horn(new(0, -0.1f, 0.29f), new(0.1f, -0.11f, 0.3f), new(0.2f, -0.03f, 0.3f), 0.026f).MirrorX().Paint(Ivory)
                + Box(0.1f, 0.022f, 0.012f).Move(0.18f, -0.1f, 0.002f).Repeat(2, 0, -0.04f, 0).OnFace().MirrorX().Paint(Snow))), isBareChested: true),
        () => Group(
            Lathe(8, (0.07f, -0.26f), (0.05f, -0.16f), (0.06f, 0.3f), (0.19f, 0.85f), (0.23f, 1.12f), (0.12f, 1.3f)).Jitter(0.012f)
                .Smooth(45).Paint(DarkWood, Wood),
            Many(3, i => Cone(0.06f, 0.19f, 4).TurnX(80).Ring(5, 0.13f + 0.035f * i).TurnY(36 * i).Up(0.72f + 0.19f * i)).Paint(Ivory),
            Cone(0.095f, 0.12f, 8, 0.12f).Up(0.38f).Paint(Turquoise)));

    /// <summary>A tomb's guardian in a striped headcloth, with a crescent axe.</summary>
    public static Beast Warden() => new Champion(
        new(new(new(0.49f, 0.28f), new(0.28f, 0.21f), new(0.3f, 0.21f), Arm: 0.17f, Leg: 0.165f, Stature * 1.06f), 0xC9854E,
            new() { Iris = Turquoise, Brows = Ink, BrowWeight = 1.3f }, tailor => Group(
            tailor.Kilt(Snow, Gold, 0.46f), tailor.Apron(Lapis, 44, 0.44f), tailor.Belt(Gold, Turquoise, 0.14f), tailor.Collar(Gold, 0.26f).Shine(),
            tailor.Collar(Turquoise, 0.16f).Up(0.012f), tailor.ArmBand(Gold, 0.77f, 0.96f).Shine(), tailor.ArmBand(Lapis, 1.17f, 1.24f), tailor.Sandals(Gold),
            tailor.LegBand(Gold, 0.27f, 0.42f).Shine(),
            tailor.OnHead(Cover(Line(0.17f, 0.16f, 0.06f, -0.2f), 0.05f).Metal(Gold) + Band(_ => 0.18f, 0.06f, 0.07f).Paint(Lapis)
                + Many(8, i => Box(0.62f + 0.42f * MathF.Sin(0.3f + i * 0.32f), 0.085f, 0.24f, 0.02f).Move(0, 0.24f - 0.085f * i, -0.1f)
                    .Paint(i % 2 == 0 ? Lapis : Gold))
                + Tube(5, Curve(2, (new(0, 0.18f, 0.29f), 0.03f), (new(0, 0.32f, 0.31f), 0.06f), (new(0, 0.44f, 0.3f), 0.04f), (new(0, 0.45f, 0.4f), 0.02f)))
                    .Smooth().Metal(Jade)
                + Many(3, i => Box(0.09f + 0.012f * i, 0.07f, 0.08f, 0.015f).Move(0, -0.34f - 0.07f * i, 0.21f + 0.012f * i).Paint(i == 1 ? Gold : Lapis)))),
                isBareChested: true),
        () => Group(
            Rod(new(0, -0.45f, 0), new(0, 1.35f, 0), 0.04f).Paint(Lapis),
            (Extrude(0.08f, [(0, 0.88f), (0.2f, 0.82f), (0.16f, 0.56f), (0.44f, 0.72f), (0.56f, 1), (0.44f, 1.28f), (0.16f, 1.44f), (0.2f, 1.18f), (0, 1.12f)],
                0.035f)
                .TurnY(-90).MirrorZ() + Cone(0.06f, 0.26f, 4).Up(1.33f) + Sphere(0.07f, 6).Up(-0.47f)).Metal(Gold),
            Gem(0.1f, Turquoise).TurnY(90).Move(0.04f, 1, 0).MirrorX()));
}
