namespace Ludus.Content.People;

/// <summary>Builds the ridden, stabled and cart horses.</summary>
internal static class Horses
{
    public const int Levels = 6;

    /// <summary>The coat of every horse that is bought with gold, then those of the horses that are bought with diamonds.</summary>
    public static readonly (string Icon, Material Coat)[] Breeds =
    [
        ("horse01", Coat("horse01_2", 0xB86C36)), ("horse03", Coat("horse03", 0xFBF6EE)),
        ("horse04", Coat("horse04", 0x565166)), ("horse05", Coat("horse05", 0xF0BE62)),
    ];

    /// <summary>How many looks have a harness of their own.</summary>
    public static int Looks => Bardings.Length;

    /// <summary>The harness of each look, for the horses bought with gold and then those bought with diamonds.</summary>
    private static readonly Barding[][] Bardings =
    [
        [new(Dye.Crimson, Dye.Iron, Dye.Gold, Dye.Gold), new(Dye.Lapis, Dye.Gold, Dye.Gold, Dye.Gold)],
        [new(Dye.Ochre, Dye.Ivory, Dye.Turquoise, Dye.Ivory), new(Dye.Turquoise, Dye.Ivory, Dye.Ivory, Dye.Terracotta)],
        [new(Dye.Terracotta, Dye.Bronze, Dye.Linen, Dye.Bronze, Stripe: Dye.Linen), new(Dye.Lapis, Dye.Gold, Dye.Gold, Dye.Gold, Stripe: Dye.Snow)],
    ];

    private static readonly Lazy<Mesh>[][][] LookSkins = [.. Bardings.Select(pair => pair.Select(Skins).ToArray())];
    /// <summary>The draught horse's harness in each look: its blanket, knob, border, collar and stripes.</summary>
    private static readonly Barding[] CartHarnesses =
    [
        new(Dye.Crimson, Dye.Gold, Dye.Ochre, Dye.DarkLeather),
        new(Dye.Ochre, Dye.Ivory, Dye.Turquoise, Dye.Sacking),
        new(Dye.Terracotta, Dye.Gold, Dye.Lapis, Dye.Lapis, Stripe: Dye.Linen),
    ];

    private static readonly Lazy<Mesh>[] CartSkins =
        [.. CartHarnesses.Select((harness, look) => new Lazy<Mesh>(() => HorseShape.Harnessed(look, harness).Bake()))];
    private static readonly Material CartCoat = Coat("CartHorse", 0x96603E);

    /// <summary>The horse a gladiator rides into the arena, in the harness of the look of its stable.</summary>
    /// <param name="look">The number of the look whose harness it wears.</param>
    public static Node Ridden(int look)
    {
        var (horse, skeleton) = Levelled(HorseClips.Working, look, diamondIndex: -1);
        return new Node("GladiatorHorse").With(horse).With<PathAgent>()
            .With(new GetObjectProxy { obj1 = skeleton.Attach(HorseShape.Barrel, new Node("Seat")) });
    }

    /// <param name="look">The number of the look whose harness it wears.</param>
    /// <param name="diamondIndex">Its place among the horses that are bought with diamonds; -1 for one that is bought with gold.</param>
    public static Node Stabled(int look, int diamondIndex = -1) => new Node("knight").With(Levelled(HorseClips.Resting, look, diamondIndex).Horse);

    /// <summary>The horse that draws the recruits' cart, in the harness of its look.</summary>
    /// <param name="look">The number of the look whose harness it wears.</param>
    public static Node Draught(int look)
    {
        var horse = new Node("Horse_GRP").With(new Animator(HorseClips.Working));
        return new Node("horse03").With(horse.With(Skin("Skin", HorseShape.Armature.Build(horse), CartSkins[look], CartCoat)));
    }

    /// <summary>A horse's head and neck, for its icon.</summary>
    public static Node Bust(int diamondIndex)
    {
        var bust = diamondIndex < 0 ? HorseShape.Bust(3, Dye.Crimson, Dye.Iron) : HorseShape.Bust(4, Dye.Lapis, Dye.Gold);
        return new Node("Horse").With(new MeshVisual(bust.Bake()) { Material = Breeds[diamondIndex + 1].Coat });
    }

    private static Material Coat(string name, uint color) => new(name) { Tint = Color.Rgb(color) };

    private static Lazy<Mesh>[] Skins(Barding barding) =>
        [.. Enumerable.Range(1, Levels).Select(level => new Lazy<Mesh>(() => HorseShape.Mount(level, barding).Bake()))];

    private static (Node Horse, Armature.Skeleton Skeleton) Levelled(AnimatorController controller, int look, int diamondIndex)
    {
        Lazy<Mesh>[] CoinSkins = LookSkins[look][0], DiamondSkins = LookSkins[look][1];
        var horse = new Node("knight_04").With(new Animator(controller) { IsStaggered = true });
        var skeleton = HorseShape.Armature.Build(horse);
        Node Root(string name, Lazy<Mesh>[] meshes, bool isActive) => new Node(name) { Active = isActive }.With(meshes.Select((mesh, index) =>
        {
            var skin = Skin($"Level{index + 1}", skeleton, mesh, Breeds[diamondIndex + 1].Coat);
            return index == 0 ? skin : skin.Hidden();
        }));
        return (horse.With(Root("CoinSkinRoot", CoinSkins, diamondIndex < 0), Root("DiamondSkinRoot", DiamondSkins, diamondIndex >= 0)), skeleton);
    }

    private static Node Skin(string name, Armature.Skeleton skeleton, Lazy<Mesh> mesh, Material coat) => new Node(name).With(skeleton.Wear(mesh, coat));
}
