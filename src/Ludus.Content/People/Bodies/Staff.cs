/*
 * Defines the school's workers as Person values, each a physique, a skin tone, features and a
 * function that dresses the body through a Tailor, and assembles them into nodes. A factory method
 * makes a root with Walker, lets the Person embody it with a controller, and then uses the
 * returned skeleton to put props in the hands. The people, prop meshes and most controllers are
 * static and shared by the figures made from them; the meshes are baked on first use. Rescue
 * differs in that two bodies and a stretcher travel under a single walking root.
 */
using static Ludus.Content.People.Dye;
using static Ludus.Content.People.Hairstyles;
using static Ludus.Content.People.Skull;
using static Ludus.Content.People.Trimmings;
using static Ludus.Engine.Modelling.Shapes;

namespace Ludus.Content.People;

/// <summary>The people who work at the school.</summary>
internal static class Staff
{
    /// <summary>
    /// Raises only the stretcher. The bearers' arms are posed by BearerController, so a new height
    /// needs a matching pose there.
    /// </summary>
    private const float StretcherHeight = 0.69f;

    /// <summary>
    /// The three iron hoops cover 0.97 to 1.09, 1.11 to 1.24 and 1.25 to 1.39. The gaps let the
    /// crimson tunic show, as the hoops stand 0.035 off the body and the cloth only 0.015.
    /// </summary>
    private static readonly Person Guard = new(Physique.Athletic, 0xEFB183, new() { BrowWeight = 1.2f }, tailor => Group(
        tailor.Wrap(Crimson), tailor.Sleeves(Crimson), Many(3, i => tailor.Wrap(Iron, 0.97f + 0.14f * i, 1.09f + 0.15f * i, 0.035f)).Shine(0.7f),
        tailor.Kilt(Crimson, Crimson),
        tailor.Tassets(Leather, Gold), tailor.Belt(DarkLeather, Gold), tailor.Collar(Crimson, 0.08f), tailor.Boots(Leather, Iron),
        tailor.OnHead(Helmets.Legionary + Crest(0.32f, 0.22f, 62, -62).TurnY(90).Paint(Crimson * 0.8f, Crimson))));

    /// <summary>
    /// The apron ends at 0.52 and the kilt at 0.5, so a thin strip of the moss border shows below
    /// it.
    /// </summary>
    private static readonly Person Sweeper = new(Physique.Wiry, 0xF3BC8E, new() { Nose = new(0.058f, 0.056f, 0.075f), Brows = Flint }, tailor => Group(
        tailor.Wrap(Olive), tailor.Sleeves(Olive), tailor.Kilt(Olive, Moss, 0.5f), tailor.Apron(Sacking, 100, 0.52f),
        tailor.Belt(Straw, Straw, 0.05f), tailor.Sandals(DarkWood),
        tailor.OnHead((Cropped + Drooping).Dyed(Steel * 0.85f)
            + (Lathe(12, (0.24f, 0.17f), (0.5f, 0.13f), (0.5f, 0.155f), (0.27f, 0.23f), (0.2f, 0.37f), (0, 0.41f)).Paint(Straw).Mottle(0.06f)
                + Cone(0.275f, 0.05f, 12, 0.25f).Up(0.23f).Paint(Moss)).TurnX(-14))));

    /// <summary>
    /// The satchel is turned while still at the origin and then moved to yaw -55, so that it faces
    /// outwards at the hip; turning it after the move would swing it round the body.
    /// </summary>
    private static readonly Person Physician = new(Physique.Wiry with { Belly = new(0.24f, 0.2f) }, 0xFBCBA6,
        new() { Brows = Steel * 0.9f, BrowWeight = 1.7f, Iris = Sky * 0.7f }, tailor => Group(
        tailor.Wrap(Snow), tailor.Sleeves(Snow, 0.86f), tailor.Kilt(Snow, Turquoise, 0.3f), tailor.Baldric(Turquoise, 0.15f),
        tailor.Belt(Turquoise, Gold, 0.06f), tailor.Sandals(Tan),
        tailor.OnTrunk((Box(0.24f, 0.2f, 0.12f, 0.03f).Paint(Leather) + Fan(3, 70, _ => Feather(0.2f, Olive, Olive)).Up(0.16f))
            .TurnY(-50).Move(tailor.Build.Point(-55, 0.68f, 0.17f))),
        tailor.OnHead((FullBeard + Patch(70, 290, _ => 0.09f, _ => -0.13f, 0.05f, 8)).Dyed(Steel * 0.9f)
            + Lathe(10, (0.27f, 0.17f), (0.29f, 0.24f), (0.22f, 0.38f), (0, 0.42f)).Smooth(50).TurnX(-10).Paint(Turquoise)
            + Band(Line(0.2f, 0.19f, 0.16f, 0.12f), 0.06f, 0.07f).Paint(Snow))));

    private static readonly Person Cook = new(Physique.Portly, 0xFFC39C, new() { Nose = new(0.068f, 0.06f, 0.066f), BrowWeight = 1.2f }, tailor => Group(
        tailor.Wrap(Snow), tailor.Sleeves(Snow, 1.08f), tailor.Kilt(Terracotta, Ochre, 0.5f), tailor.Apron(Snow, 120, 0.48f),
        tailor.Belt(Crimson, Crimson, 0.06f), tailor.Collar(Crimson, 0.08f),
        tailor.Sandals(Leather), tailor.OnHead((Cropped + Moustache.Scale(1.3f, 1, 1.03f)).Dyed(Color.Rgb(0x3A2A26))
            + (Band(_ => 0.21f, 0.1f, 0.05f) + Sphere(0.16f, 7).Ring(5, 0.15f).Up(0.41f).Smooth(80)).Paint(Snow * 0.94f, Snow))));

    private static readonly Person[] Bearers = [Bearer(0xE3A06C, Cropped.Dyed(Ink) + Moustache.Dyed(Ink)), Bearer(0xFFCBA0, Tousled.Dyed(Tan))];

    /// <summary>
    /// The origin is where the hand holds it: 0.45 of the shaft sticks out on one side and the
    /// bristles point along positive y on the other. They start at 0.58, below the shaft's end at
    /// 0.66, so that no gap shows.
    /// </summary>
    private static readonly Lazy<Mesh> Broom = new(() => Group(
        Rod(new(0, -0.45f, 0), new(0, 0.66f, 0), 0.03f).Paint(Wood),
        Lathe(8, (0.05f, 0.58f), (0.1f, 0.72f), (0.19f, 1), (0, 0.97f)).Scale(1.2f, 1, 0.7f).Paint(Straw).Mottle(0.12f),
        Cylinder(0.1f, 0.05f, 8).Scale(1.1f, 1, 0.75f).Up(0.66f).Paint(Crimson)).Bake());

    /// <summary>
    /// The bowl is tilted about its own middle before it is raised to the end of the handle.
    /// </summary>
    private static readonly Lazy<Mesh> Ladle = new(() => Group(
        Rod(new(0, -0.12f, 0), new(0, 0.46f, 0), 0.025f), Lathe(8, (0, -0.08f), (0.09f, -0.05f), (0.12f, 0.02f), (0, -0.02f)).Smooth().TurnX(-80).Up(0.55f))
            .Metal(Bronze).Bake());

    /// <summary>
    /// Seven rows over a length of 2.1 are 0.3 each, with edges at 0.45 and 0.75, so each turquoise
    /// stripe fills one whole row. Another row count or length needs new limits. The sine makes the
    /// cloth sag between the poles, from 0.04 at the edges to -0.02 in the middle.
    /// </summary>
    private static readonly Lazy<Mesh> Stretcher = new(() => Group(
        Rod(new(0.36f, 0, -1.72f), new(0.36f, 0, 1.6f), 0.04f).MirrorX().Paint(Wood),
        Sheet(4, 7, (u, v) => new((u - 0.5f) * 0.76f, 0.04f - 0.06f * MathF.Sin(MathF.PI * u), (v - 0.5f) * 2.1f))
            .Smooth().PaintFaces((centre, _) => MathF.Abs(centre.Z) is > 0.45f and < 0.75f ? Turquoise : Linen).TwoSided()).Bake());

    /// <summary>
    /// Built once with the class and handed to each figure of its kind; both bearers use the same
    /// one.
    /// </summary>
    private static readonly AnimatorController SoldierController = PeopleControllers.Soldier();
    private static readonly AnimatorController CleanerController = PeopleControllers.Cleaner();
    private static readonly AnimatorController DoctorController = PeopleControllers.Doctor();
    private static readonly AnimatorController BearerController = PeopleControllers.Bearer();

    /// <summary>
    /// Embody has to come first, since Grip and ShieldArm attach to the skeleton it returns. The
    /// obstacle disc starts switched off.
    /// </summary>
    public static Node Soldier()
    {
        var root = Walker("Soldier").With(new WalkObstacle(Footprint.Disc(0.4f)) { Enabled = false });
        var skeleton = Guard.Embody(root, SoldierController);
        Guard.Grip(skeleton, "Spear").With(Armoury.Find(EquipType.Weapon, EquipSet.World0, 4).Build());
        Guard.ShieldArm(skeleton, "Shield").With(Armoury.Find(EquipType.Shield, EquipSet.World0, 4).Build());
        return root;
    }

    /// <summary>
    /// Both brooms are in the hand from the start and share one mesh, with the sweeping one hidden.
    /// The proxy holds a reference to each, so they can be swapped without searching the skeleton.
    /// </summary>
    public static Node Cleaner()
    {
        var root = Walker("Cleaner");
        var skeleton = Sweeper.Embody(root, CleanerController);
        return root.With(new GetObjectProxy
        {
            obj1 = Sweeper.Grip(skeleton, "WalkingBroom").With(new MeshVisual(Broom)),
            obj2 = Sweeper.Grip(skeleton, "SweepingBroom").With(new MeshVisual(Broom)).Hidden(),
        });
    }

    public static Node Doctor()
    {
        var root = Walker("Doctor");
        Physician.Embody(root, DoctorController);
        return root;
    }

    public static Node Chef()
    {
        var root = Walker("Chef");
        Cook.Grip(Cook.Embody(root, PeopleControllers.Chef), "Ladle").With(new MeshVisual(Ladle));
        return root;
    }

    /// <summary>
    /// Only the root finds paths; the bearers are plain children that move along with it. They
    /// stand at 1.36 and -1.56, a little inside the pole ends at 1.6 and -1.72. GladiatorPoint is
    /// an empty node at the stretcher's origin.
    /// </summary>
    public static Node Rescue() => Walker("Rescue")
        .With(new Node("stretcher").At(0, StretcherHeight, 0).With(new MeshVisual(Stretcher)).With(new Node("GladiatorPoint")))
        .With(Bearers.Select((bearer, index) =>
        {
            var node = new Node("Bearer" + index).At(0, 0, index == 0 ? 1.36f : -1.56f);
            bearer.Embody(node, BearerController);
            return node;
        }));

    /// <summary>A root that finds its way and that doors open for.</summary>
    internal static Node Walker(string name) => new Node(name).With<PathAgent>().With(new BodyCollider(new(0.9f, 2, 0.9f), Vector3.UnitY));

    /// <summary>
    /// Gives both bearers the same uniform, leaving only skin tone and hair to the caller.
    /// </summary>
    private static Person Bearer(uint skinTone, Shape hair) => new(Physique.Wiry, skinTone, new(), tailor => Group(
        tailor.Wrap(Snow), tailor.Sleeves(Turquoise), tailor.Kilt(Snow, Turquoise), tailor.Belt(Turquoise, Snow, 0.07f), tailor.Sandals(Leather),
        tailor.OnHead(hair + Band(Line(0.19f, 0.18f, 0.13f, 0.08f), 0.06f, 0.045f).Paint(Snow))));
}
