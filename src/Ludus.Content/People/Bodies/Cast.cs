/*
 * Builds the gladiators' looks out of bodies, clothes and hair. An ordinary look comes from Dyed,
 * which runs one dressing function for each skin tone; a special look or the champion comes from
 * Starring, directly or through Caped, with a single person and hair of its own. Clothes, beards
 * and face marks are put together by a function that Person receives and that works through the
 * tailor handed to it, whereas the hair is a separate shape that Starring bakes when OwnHair is
 * first read. The static fields are filled in the order they are written, and Dyed reads
 * SkinTones, so SkinTones has to stay above Ordinary.
 */
using static Ludus.Content.People.Dye;
using static Ludus.Content.People.Hairstyles;
using static Ludus.Content.People.Skull;
using static Ludus.Content.People.Trimmings;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.People;

/// <summary>A gladiator's body. A special gladiator has hair of its own; an ordinary one has an outfit for each skin tone.</summary>
internal sealed record GladiatorLook(string Name, Person[] Outfits, Lazy<Mesh>? OwnHair = null)
{
    /// <summary>
    /// The only outfit of a special gladiator, and the one for the first skin tone of an ordinary
    /// gladiator. Outfits must therefore hold at least one person, or this throws.
    /// </summary>
    public Person Person => Outfits[0];

    /// <summary>A shield on the back then hangs over the cape and swings with it.</summary>
    public bool IsCaped { get; init; }
}

/// <summary>The twelve gladiators.</summary>
internal static class Cast
{
    /// <summary>The skin tones of the ordinary gladiators.</summary>
    public static readonly uint[] SkinTones = [0xFFBF96, 0xDE9662, 0xA06240];

    /// <summary>
    /// Each list of dyes runs in the order of SkinTones: the first pair of cloth and trim goes with
    /// 0xFFBF96, the last with 0xA06240. Reordering the tones therefore also changes which skin
    /// wears which colours. These looks leave OwnHair null, so whoever reads it has to allow for
    /// that. The second baldric of "High" is the first one flipped, and its lift of 0.034 keeps the
    /// two straps apart where they cross.
    /// </summary>
    public static readonly GladiatorLook[] Ordinary =
    [
        Dyed("Low", [(Turquoise * 0.9f, Linen), (Olive, Straw), (Linen, Terracotta)], (tone, cloth, trim) =>
            new(Physique.Wiry, tone, new() { Nose = new(0.042f, 0.05f, 0.085f), BrowWeight = 0.85f }, tailor => Group(
                tailor.Wrap(cloth), tailor.Kilt(cloth, trim), tailor.Baldric(trim, 0.12f),
                tailor.Belt(Leather, Iron, 0.07f), tailor.ArmBand(Linen), tailor.Sandals(Leather)))),
        Dyed("Medium", [(Crimson, Linen), (Sky, Snow), (Ochre, Crimson)], (tone, cloth, trim) =>
            new(Physique.Athletic, tone, new(), tailor => Group(
                tailor.Kilt(cloth, trim), tailor.Belt(Leather, Bronze, 0.12f), tailor.Baldric(Leather),
                tailor.ArmBand(Leather), tailor.ArmBand(cloth, 1.17f, 1.22f), tailor.Sandals(Leather)),
                isBareChested: true)),
        Dyed("High", [(Lapis, Ochre), (Moss, Linen), (Crimson, Gold)], (tone, cloth, trim) =>
            new(Physique.Burly, tone, new() { Nose = new(0.07f, 0.052f, 0.058f), BrowWeight = 1.3f }, tailor => Group(
                tailor.Kilt(cloth, trim, 0.52f), tailor.Apron(trim, 40, 0.56f), tailor.Belt(DarkLeather, Iron, 0.14f),
                tailor.Baldric(Leather), tailor.Baldric(Leather, lift: 0.034f).FlipX(),
                tailor.ArmBand(DarkLeather), tailor.Boots(Leather, Sacking)),
                isBareChested: true)),
    ];

    /// <summary>By special id, from 1.</summary>
    public static readonly GladiatorLook[] Special = [Lion(), Huntress(), Northman(), Veteran(), Queen(), Stalker(), Monk(), Praetor()];

    /// <summary>
    /// The seven spikes of the crown stand 30 degrees apart, from 0 * 30 - 90 = -90 to 6 * 30 - 90
    /// = 90, so the back of the band stays bare. Foot and tip share an angle, and the tip is raised
    /// by 0.2.
    /// </summary>
    public static readonly GladiatorLook Champion = Caped("PVP",
        new(Physique.Heroic, 0xF6BE92, new() { Iris = Purple, Brows = Color.Rgb(0xB9BCCB) }, tailor => Group(
            tailor.Cuirass(Gold, Snow), tailor.Kilt(Snow, Purple), tailor.Tassets(Purple, Gold),
            tailor.Belt(Purple, Gold, 0.12f), tailor.Cape(Purple, Gold, 0.3f),
            tailor.ArmBand(Gold).Shine(), tailor.Boots(Snow, Gold, 0.42f))),
        () => Curls.Dyed(Color.Rgb(0xEEF0FA)) + Band(_ => 0.19f, 0.06f, 0.1f).Metal(Gold)
            + Many(7, i => Spike(Point(i * 30 - 90, 0.19f, 0.08f), Point(i * 30 - 90, 0.19f, 0.16f) + Vector3.UnitY * 0.2f, 0.045f, 4)).Metal(Gold));

    /// <summary>
    /// The sequence is put together anew at each read, but it holds the same look objects, so hair
    /// that has been baked once is not baked again. Ordinary looks come first, then the special
    /// ones by id, then the champion.
    /// </summary>
    public static IEnumerable<GladiatorLook> All => [.. Ordinary, .. Special, Champion];

    /// <summary>
    /// The copy made by "with" shares the outfits and the lazy hair of the look that Starring
    /// returns, so setting the flag bakes nothing. The flag is separate from the clothes: the
    /// person's own tailoring still has to include a cape.
    /// </summary>
    private static GladiatorLook Caped(string name, Person person, Func<Shape> hair) => Starring(name, person, hair) with { IsCaped = true };

    /// <summary>
    /// The hair function does not run here but at the first read of the mesh, and its result is
    /// then kept. An error in a hair shape therefore shows up only when that gladiator's hair is
    /// first needed, not when Cast is set up.
    /// </summary>
    private static GladiatorLook Starring(string name, Person person, Func<Shape> hair) => new(name, [person], new(() => hair().Untinted().Bake()));

    /// <summary>
    /// Zip stops at the shorter list, so a missing pair of dyes silently leaves out the outfit for
    /// the last skin tone. The dressing function runs at once for each pair, giving three persons
    /// for three tones.
    /// </summary>
    private static GladiatorLook Dyed(string name, (Color Cloth, Color Trim)[] dyes, Func<uint, Color, Color, Person> dress) =>
        new(name, [.. SkinTones.Zip(dyes, (tone, dye) => dress(tone, dye.Cloth, dye.Trim))]);

    private static GladiatorLook Lion()
    {
        // One colour ties together parts that are made separately: the brows at 0.7 of it and the
        // beard at 0.85 belong to the person, the mane to the baked hair. The other gladiators
        // with a colour of their own do the same.
        var blond = Color.Rgb(0xF5BB3C);
        return Starring("01",
            new(Physique.Heroic, 0xF0AE78, new() { Iris = Sky, Brows = blond * 0.7f, BrowWeight = 1.2f }, tailor => Group(
                tailor.Kilt(Snow, Crimson), tailor.Tassets(Crimson, Gold), tailor.Belt(Leather, Gold, 0.16f),
                tailor.ArmBand(Gold).Shine(), tailor.ArmBand(Gold, 1.19f, 1.24f).Shine(),
                tailor.Boots(Leather, Gold), tailor.OnHead((ChinStrap + Goatee).Dyed(blond * 0.85f))), isBareChested: true),
            () => (Cropped + Many(13, i =>
            {
                // The thirteen locks form two rings. Those with i below 7 turn about z in steps of
                // 34 degrees, from -102 to 102; the other six start lower and further back and go
                // in steps of 46, from 7 * 46 - 437 = -115 to 115. The offsets centre each ring on
                // zero, so a new count or step needs a new offset to keep the mane even.
                var root = i < 7 ? Rotations.FromEuler(0, 0, i * 34 - 102)
                    .Turn(new(0, 0.22f, 0.08f)) : Rotations.FromEuler(0, 0, i * 46 - 437).Turn(new(0, 0.14f, -0.14f));
                // Scaling only x and y spreads a lock outwards from the head, and the added vector
                // sweeps it back. For i = 3 the turn is zero: the root (0, 0.22, 0.08) gives a
                // middle of (0, 0.352, 0) and a tip of (0, 0.357, -0.2).
                return Horn(root, root * new Vector3(1.55f, 1.6f, 1) + new Vector3(0, 0, -0.08f),
                    root * new Vector3(1.9f, 1.85f, 1) + new Vector3(0, -0.05f, -0.28f), 0.13f, 4);
            })).Dyed(blond));
    }

    private static GladiatorLook Huntress()
    {
        var auburn = Color.Rgb(0xE2542A);
        // The tube is the ponytail: it leaves the back of the head, swells to 0.14 and closes at a
        // width of 0. The gold ring sits between its first two points, so moving those means
        // moving the ring too. It is added after the dye, which would otherwise colour it as hair.
        return Starring("02",
            new(Physique.Lithe, 0xFFD3B0, new() { Iris = Moss, Brows = auburn * 0.6f, BrowWeight = 0.6f, Nose = new(0.03f, 0.03f, 0.038f), IsPainted = true },
                tailor => Group(
                tailor.Wrap(Moss, 1.06f, 1.38f), tailor.Bust(Moss), tailor.Kilt(Moss, Straw, 0.6f),
                tailor.Tassets(Tan, Tan, 8), tailor.Belt(Leather, Gold, 0.08f),
                tailor.Collar(Straw, 0.04f), tailor.ArmBand(Leather, 0.77f, 0.98f), tailor.Boots(Leather, Linen, 0.42f))),
            () => (Cover(Line(0.2f, 0.15f, 0, -0.18f), 0.035f)
                + Horn(new(0.07f, 0.28f, 0.14f), new(-0.12f, 0.2f, 0.24f), new(-0.27f, -0.04f, 0.16f), 0.085f)
                + Horn(new(0.09f, 0.27f, 0.13f), new(0.22f, 0.17f, 0.18f), new(0.28f, -0.08f, 0.12f), 0.065f)
                + Tube(6, Curve(2, (new(0, 0.26f, -0.14f), 0.06f), (new(0, 0.44f, -0.3f), 0.12f), (new(0.05f, 0.2f, -0.5f), 0.14f),
                    (new(0.1f, -0.16f, -0.46f), 0.09f), (new(0.18f, -0.42f, -0.54f), 0))).Smooth(80))
                .Dyed(auburn) + Torus(0.08f, 0.03f, 8, 4).TurnX(-38).Move(0, 0.33f, -0.19f).Metal(Gold));
    }

    private static GladiatorLook Northman()
    {
        var ginger = Color.Rgb(0xE8762B);
        // Three beads shrink and step down and forward from the beard, with radii of 0.062, 0.054
        // and 0.046, and the mirror makes the second plait. They are dyed together with the beard
        // and worn through OnHead, so they are no part of the baked hair.
        var plait = Many(3, i => Sphere(0.062f - 0.008f * i, 5).Move(0.1f, -0.4f - 0.085f * i, 0.29f + 0.02f * i)).Smooth(80).MirrorX();
        // "with" changes a copy of the physique, so the ordinary "High" gladiator, who is also
        // Burly, keeps his scale.
        return Starring("03",
            new(Physique.Burly with { Scale = 1.06f }, 0xFFC9A8,
                new() { Iris = Sky, Brows = ginger * 0.85f, BrowWeight = 1.6f, Nose = new(0.072f, 0.06f, 0.066f) }, tailor => Group(
                tailor.Kilt(Moss, Ochre), tailor.Belt(DarkLeather, Steel, 0.16f), tailor.Ruff(Color.Rgb(0xD8D2C8)),
                tailor.ArmBand(Flint), tailor.ArmBand(Sky, 1.13f, 1.18f),
                tailor.Boots(DarkLeather, Color.Rgb(0xD8D2C8), 0.4f), tailor.OnHead((FullBeard + plait).Dyed(ginger))), isBareChested: true),
            () => (Crest(0.26f, 0.15f, 48, -110, 0.2f) + Horn(new(0, -0.05f, -0.27f), new(0, -0.2f, -0.4f), new(0, -0.48f, -0.42f), 0.08f)).Dyed(ginger));
    }

    private static GladiatorLook Veteran()
    {
        var grey = Color.Rgb(0xC4C7CE);
        // The strap is a band whose height follows the angle: 0.07 in front, 0.07 + 0.12 = 0.19 at
        // 90 degrees and -0.05 at -90, which makes it run aslant round the head. OnFace applies to
        // the patch alone, as the band already goes round the skull.
        var patch = Ellipsoid(0.08f, 0.082f, 0.034f, 8).Smooth().Move(-Faces.EyeSpread, Faces.EyeLevel, 0.014f).OnFace()
            + Band(yaw => 0.07f + 0.12f * MathF.Sin(yaw * Maths.ToRadians), 0.026f, 0.008f);
        var scar = Faces.Spot(0.009f, 0.05f, 6).TurnZ(-22).Move(0.175f, -0.1f, 0.006f).OnFace().Paint(Color.Rgb(0xB5604C));
        // Each of the five locks starts in front and ends behind the head. The factor of -14 keeps
        // it on its own side: i = 0 goes from -52 by way of -60 to 208, which is -152, and i = 4
        // from 52 by way of 60 to 152.
        return Caped("04",
            new(Physique.Athletic, 0xE6A878, new() { Iris = Flint, Brows = grey * 0.85f, BrowWeight = 1.3f, Nose = new(0.05f, 0.066f, 0.07f) }, tailor => Group(
                tailor.Cuirass(Iron * 0.85f, Bronze), tailor.Kilt(Crimson, Crimson), tailor.Tassets(Leather, Bronze),
                tailor.Belt(DarkLeather, Bronze), tailor.Cape(Crimson, Ochre),
                tailor.ArmBand(Leather), tailor.Boots(Leather, Bronze), tailor.OnHead(patch.Paint(Ink) + scar + (Goatee + Drooping).Dyed(grey)))),
            () => (Cropped + Many(5, i => Horn(Point(i * 26 - 52, 0.19f), Point(i * 30 - 60, 0.27f, 0.06f),
                Point(i * -14 + 208, 0.24f, 0.13f), 0.085f, 4))).Dyed(grey));
    }

    /// <summary>
    /// Hair, diadem and gem each get their colour or metal before they are added together, so none
    /// takes on another's. The diadem's horn starts at the height of its band and curves up and
    /// forward, with the gem just in front. One earring is modelled at x = 0.29 and mirrored for
    /// the other ear.
    /// </summary>
    private static GladiatorLook Queen() => Starring("05",
        new(Physique.Lithe, 0xCF8E58, new() { Iris = Turquoise * 0.8f, Brows = Ink, BrowWeight = 0.6f, Nose = new(0.03f, 0.036f, 0.04f), IsPainted = true },
            tailor => Group(
            tailor.Wrap(Snow, to: 1.34f), tailor.Bust(Snow), tailor.Kilt(Snow, Gold, 0.44f),
            tailor.Apron(Lapis, 50, 0.48f), tailor.Belt(Gold, Turquoise, 0.08f),
            tailor.Collar(Gold, 0.15f).Shine(), tailor.Collar(Turquoise, 0.1f).Up(0.012f), tailor.ArmBand(Gold).Shine(),
            tailor.ArmBand(Gold, 1.17f, 1.21f).Shine(), tailor.Sandals(Gold),
            tailor.OnHead(Torus(0.045f, 0.012f, 7, 3).TurnX(90).Move(0.29f, -0.14f, 0.04f).MirrorX().Metal(Gold)))),
        () => (Cover(Line(0.135f, 0.135f, 0.05f, 0), 0.04f) + Drape(58, 0.1f, 0.36f, 0.07f, 0.045f, 10)).Dyed(Color.Rgb(0x34304E)).Shine(0.4f)
            + (Band(_ => 0.185f, 0.045f, 0.055f) + Horn(new(0, 0.19f, 0.27f), new(0, 0.32f, 0.26f), new(0, 0.36f, 0.36f), 0.045f)).Metal(Gold)
            + Gem(0.04f, Turquoise).Move(0, 0.21f, 0.31f));

    private static GladiatorLook Stalker()
    {
        // Two strokes, the second 0.034 below the first, are mirrored into four before OnFace lays
        // them on the face.
        var paint = Many(2, i => Faces.Spot(0.05f, 0.011f, 6).TurnZ(12).Move(0.155f, -0.09f - 0.034f * i, 0.005f)).MirrorX().OnFace().Paint(Snow);
        // The ivory teeth hang from 1.42 down to 1.27 on the trunk, at angles from -34 to 34.
        // Their points come from the tailor's Build, not from the skull's Point that hair uses.
        return Starring("06",
            new(Physique.Athletic with { Scale = 1.01f }, 0x8A5334,
                new() { Iris = Ochre, Brows = Ink * 0.7f, Nose = new(0.066f, 0.046f, 0.05f) }, tailor => Group(
                tailor.Kilt(Ochre, DarkLeather), tailor.Tassets(Olive, Moss, 12), tailor.Belt(Crimson, Ivory, 0.08f),
                tailor.ArmBand(Turquoise), tailor.ArmBand(Snow, 1.17f, 1.21f),
                tailor.Sandals(DarkLeather), tailor.LegBand(Straw, 0.3f, 0.39f, 0.035f), tailor.Collar(Crimson, 0.05f), tailor.OnHead(paint),
                tailor.OnTrunk(Many(5, i => Spike(tailor.Build.Point(i * 17 - 34, 1.42f, 0.04f), tailor.Build.Point(i * 17 - 34, 1.27f, 0.075f), 0.028f, 4))
                    .Paint(Ivory))), isBareChested: true),
            () => (Cropped + Many(9, i =>
            {
                // Nine directions, from 60 to 60 + 8 * 30 = 300 degrees, leave the front, at 0,
                // free of locks so that the face shows.
                var way = Rotations.Yaw(60 + i * 30).Turn(Vector3.UnitZ);
                // A lock rises from the crown, arches over and hangs down. Its end is at 0.02 for
                // an even i and at 0.1 for an odd one, so that the ends are not all level.
                return Tube(4, (new(0, 0.28f, -0.04f), 0.05f), (way * 0.17f + new Vector3(0, 0.45f, -0.04f), 0.058f),
                    (way * 0.35f + new Vector3(0, 0.3f, -0.04f), 0.055f), (way * 0.39f + new Vector3(0, 0.02f + i % 2 * 0.08f, -0.04f), 0.04f)).Smooth(80);
            })).Dyed(Color.Rgb(0x3A2A26)) + Band(Line(0.19f, 0.18f, 0.13f, 0.08f), 0.05f, 0.042f).Paint(Turquoise)
                + Fan(3, 44, i => Feather(0.36f, i == 1 ? Crimson : Ochre, Snow)).Move(0, 0.27f, 0.12f));
    }

    private static GladiatorLook Monk()
    {
        var black = Color.Rgb(0x2E2A36);
        // The beads hang in a curve: the middle one, i = 3, is at 1.31 and the outer two at 1.31 +
        // 0.014 * 9 = 1.436. A different number of beads needs a new middle in place of 3 and a
        // new starting angle in place of 66. The hair covers only the angles from 85 to 275, round
        // the back, and the crimson cylinder ties the knot at its root.
        return Starring("07",
            new(Physique.Wiry with { Arm = 0.105f, Scale = 0.95f }, 0xF5C48E,
                new() { Brows = black, BrowWeight = 1.2f, Nose = new(0.04f, 0.04f, 0.045f) }, tailor => Group(
                tailor.Wrap(Color.Rgb(0xF58A1F)), tailor.Kilt(Color.Rgb(0xF58A1F), black, 0.6f), tailor.LegBand(black, 0.34f, 0.62f, 0.03f),
                tailor.Baldric(Crimson, 0.12f), tailor.Belt(black, Jade),
                tailor.ArmBand(Linen, 0.77f, 0.98f), tailor.Boots(black, Linen, 0.3f), tailor.OnHead((Drooping + Goatee).Dyed(black)),
                tailor.OnTrunk(Many(7, i => Sphere(0.042f, 5).Move(tailor.Build.Point(i * 22 - 66, 1.31f + 0.014f * (i - 3) * (i - 3), 0.05f)))
                    .Smooth(80).Paint(DarkWood)))),
            () => (Patch(85, 275, _ => 0.16f, _ => -0.1f, 0.025f, 7)
                + Tube(6, Curve(2, (new(0, 0.26f, -0.08f), 0.07f), (new(0, 0.47f, -0.12f), 0.075f),
                    (new(0, 0.46f, -0.32f), 0.07f), (new(0, 0.1f, -0.42f), 0))).Smooth(80)).Dyed(black)
                + Cylinder(0.085f, 0.08f, 7).Move(0, 0.3f, -0.085f).Paint(Crimson)
                + Faces.Spot(0.018f, 0.018f, 6).Move(0, 0.16f, 0.006f).OnFace().Paint(Crimson));
    }

    private static GladiatorLook Praetor()
    {
        var silver = Color.Rgb(0xE6E8F4);
        // The goatee belongs to the person and the tousled hair to the baked mesh, so both are
        // dyed silver separately. The laurel is added after the dye and keeps its gold.
        return Caped("08",
            new(Physique.Heroic, 0xF6BE92, new() { Iris = Purple, Brows = silver * 0.7f, Nose = new(0.044f, 0.064f, 0.07f) }, tailor => Group(
                tailor.Cuirass(BlackSteel, Gold), tailor.Kilt(Purple, Gold), tailor.Tassets(BlackSteel, Gold),
                tailor.Belt(Gold, Violet), tailor.Cape(Purple, Gold),
                tailor.ArmBand(BlackSteel).Shine(), tailor.Boots(BlackSteel, Gold, 0.42f), tailor.OnHead(Goatee.Dyed(silver)))),
            () => Tousled.Dyed(silver) + Laurel(Gold).Shine());
    }
}
