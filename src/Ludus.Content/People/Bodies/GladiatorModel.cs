/*
 * Assembles a gladiator around a Person: Build embodies the person under a root node, then uses
 * the returned skeleton to hang named nodes on the bones and hands them to a GetObjectProxy. Hair
 * and beard meshes are static Lazy values, shared between gladiators and baked on first use. Each
 * becomes a child named by its index in the Hairstyles arrays, so reordering those arrays changes
 * which style an index means.
 */
namespace Ludus.Content.People;

/// <summary>Builds a gladiator's template: the body with every hairstyle and piece of equipment hidden on its attachment points.</summary>
internal static class GladiatorModel
{
    /// <summary>By a gladiator's hair colour.</summary>
    public static readonly Color[] HairColors = [Color.Rgb(0x3A3138), Color.Rgb(0x7A4728), Color.Rgb(0xF2C14E), Color.Rgb(0xD4602A), Color.Rgb(0xD5D5DA)];

    /// <summary>
    /// Must stay below HairColors, because static fields initialise in textual order and this one
    /// reads the array.
    /// </summary>
    private static readonly Material DefaultHair = new("Hair") { Tint = HairColors[1] };
    private static readonly Lazy<Mesh>[] Hair = Tintable(Hairstyles.Hair);
    private static readonly Lazy<Mesh>[] Whiskers = Tintable(Hairstyles.Whiskers);

    /// <summary>The hairstyles and beards of every gladiator without hair of his own, each made when first seen.</summary>
    public static IEnumerable<Lazy<Mesh>> Styles => [.. Hair, .. Whiskers];

    public static Node Build(GladiatorLook look)
    {
        // The root has to be embodied before the rest: that step creates the "People/Skin" node
        // that Livery is added to, the Animator that FootDust requires, and the skeleton that the
        // helpers below capture.
        var root = Staff.Walker(look.Name);
        var (person, build) = (look.Person, look.Person.Build);
        var skeleton = person.Embody(root, PeopleControllers.Infantry);
        if (look.Outfits.Length > 1) root.Child("People/Skin").Add(new Livery(look.Outfits));
        var pauldron = 0.45f + 4.4f * build.Arm;
        var (back, gap, slope) = look.IsCaped ? (Bone.Cape, 0.23f, -9) : (Bone.Chest, 0.13f, -6);

        // Positions are given in the figure's own coordinates, not relative to the bone, hence the
        // full height of the head.
        Node OnHead(string name) => skeleton.Attach(Bone.Head, new Node(name).At(0, Measure.HeadCentre, 0));
        Node OnShoulder(string name, string side, float sign) => skeleton
            .Attach(Bone.Pauldron + side, new Node(name).At(sign * build.Shoulder, Measure.Shoulder - 0.02f, 0).Turned(90 - 90 * sign).Scaled(pauldron))
            .With(Armoury.Sets(EquipType.Shoulder));

        // The shield on the back clears whichever is deeper, chest or belly: an uncaped Burly
        // build puts it at z = -(0.32 + 0.13) = -0.45.
        return root.With(FootDust.Build(root.Require<Animator>())).With(new GetObjectProxy
        {
            HairRoot = OnHead("HairRoot").With(look.OwnHair is { } own ? OwnHair(own) : Choices("Hair", Hair)),
            MustacheRoot = OnHead("MustacheRoot").With(look.OwnHair is null ? Choices("Mustache", Whiskers) : []),
            HelmetRoot = OnHead("HelmetRoot").With(Armoury.Sets(EquipType.Helmet)),
            WeaponRoot = person.Grip(skeleton, "WeaponRoot").With(Armoury.Sets(EquipType.Weapon)),
            WeaponRoot2 = person.ShieldArm(skeleton, "WeaponRoot2"),
            ShieldRoot = person.ShieldArm(skeleton, "ShieldRoot").With(Armoury.Sets(EquipType.Shield)),
            ShieldRoot2 = skeleton
                .Attach(back, new Node("ShieldRoot2").At(0, 1.08f, -MathF.Max(build.Chest.Y, build.Belly.Y) - gap).Turned(slope, 180, 14).Scaled(0.82f))
                .With(Armoury.Sets(EquipType.Shield)),
            Shoulder_R_Root = OnShoulder("Shoulder_R_Root", Bone.Right, 1),
            Shoulder_L_Root = OnShoulder("Shoulder_L_Root", Bone.Left, -1),
            obj1 = person.Grip(skeleton, "RopePoint"),
        }).With(new StringHand());
    }

    /// <summary>
    /// Baked in shades of white, so the material's tint alone decides the hair colour and one mesh
    /// serves them all.
    /// </summary>
    private static Lazy<Mesh>[] Tintable(Shape[] styles) => Array.ConvertAll(styles, style => new Lazy<Mesh>(() => style.Dyed(Color.White).Bake()));

    /// <summary>
    /// Only the first choice starts active; for whiskers that is the empty shape, so the template
    /// is clean-shaven.
    /// </summary>
    private static IEnumerable<Node> Choices(string name, Lazy<Mesh>[] meshes) =>
        meshes.Select((mesh, index) => new Node(name + index) { Active = index == 0 }.With(new MeshVisual(mesh) { Material = DefaultHair }));

    /// <summary>The saved hair type is looked up even on a special gladiator, so there is a child for each.</summary>
    private static IEnumerable<Node> OwnHair(Lazy<Mesh> mesh) =>
        Hair.Select((_, index) => index == 0 ? new Node("Hair0").With(new MeshVisual(mesh)) : new Node("Hair" + index));
}
