namespace Ludus.Content.Worlds;

/// <summary>Puts the models of an item into the nodes that the game looks for.</summary>
internal static class ItemNodes
{
    /// <summary>Its twin for the highlight is registered with it.</summary>
    public static Material Material { get; } = new("Item");

    private static readonly AnimatorController Rocking = new AnimatorController().State("Idle", Clip.Hold(Pose.Rest))
        .Action("Hit", Clip.Sampled(0.7f, loops: false,
            time => Pose.Rest.Turn("LevelRoot", 24 * MathF.Sin(time * 18) * MathF.Pow(1 - time / 0.7f, 2)))).On("Hit", fade: 0.03f);

    /// <summary>One level's model; a level made in several tones holds them under "Decor", where the room that owns it shows one.</summary>
    public static Node Model(UpgradeItemType type, Look look, int level)
    {
        MeshVisual Visual(int tone)
        {
            MeshVisual visual = look.Visual(tone == 0 ? $"{type} {level}" : $"{type} {level} tone {tone}", () => ItemModels.Build(type, look, level, tone));
            visual.Material = Material;
            return visual;
        }

        int tones = ItemModels.Tones(type, look, level);
        Node model = tones == 1 ? new Node($"Level{level}").With(Visual(0))
            : new Node($"Level{level}").With(new Node(Decor.Root).With(Enumerable.Range(0, tones).Select(tone =>
            {
                Node dyed = new Node($"{tone}").With(Visual(tone));
                return tone == 0 ? dyed : dyed.Hidden();
            })));
        return model.With(ItemModels.Effects(type, look, level)).Hidden();
    }

    /// <summary>An item with a model for each level under the nodes of a path, and the places from which it is used.</summary>
    public static Node Item(UpgradeItemType type, Look look, string levelPath = "LevelRoot")
    {
        Node item = new(type.ToString()), root = item;
        foreach (string name in levelPath.Split('/'))
            root = root.With(new Node(name))[0];
        root.With(Enumerable.Range(1, ItemFamily.Of(type).Levels).Select(level => Model(type, look, level)));
        if (type == UpgradeItemType.TrainScarecrow)
            item.Add(new Animator(Rocking));
        return item.With(Markers.EffectPoint()).With(UsePoints(type));
    }

    /// <summary>A root with all the items of a family, each placed by its index.</summary>
    public static Node Family(string name, UpgradeItemType type, Look look, Func<Node, int, Node> place, string levelPath = "LevelRoot") =>
        new Node(name).With(Enumerable.Range(0, ItemFamily.Of(type).Count).Select(index => place(Item(type, look, levelPath), index)));

    /// <summary>A root with the one item of a family whose level counts its units; the item has no other children.</summary>
    public static Node Units(string name, UpgradeItemType type, Look look, Func<Node, int, Node> place) => new Node(name).With(
        new Node(type.ToString()).With(Enumerable.Range(0, ItemFamily.Of(type).Levels).Select(index => place(Model(type, look, index + 1), index))));

    private static IEnumerable<Node> UsePoints(UpgradeItemType type) => type switch
    {
        UpgradeItemType.BathRoomSink => [Points(Point(0, -0.85f, 0))],
        UpgradeItemType.BathRoomToilet => [Points(Point(0, 0, 180))],
        UpgradeItemType.BathRoomTub => [Points(Point(-0.2f, 0.3f, 180))],
        UpgradeItemType.DiningHallFood => [Points(Point(0, -1.2f, 0))],
        UpgradeItemType.DiningHallTable => [Points(Point(-0.6f, 0.85f, 180), Point(0.6f, 0.85f, 180))],
        UpgradeItemType.TrainScarecrow => [Points(Point(0, -1, 180))],
        UpgradeItemType.HealthRoomBed => [new Node("GladiatorPoint").At(0, ItemModels.MattressHeight, 0).Turned(180)],
        _ => [],
    };

    private static Node Points(params Node[] points) => new Node("GladiatorPointRoot").With(points);

    private static Node Point(float x, float z, float yaw) => new Node("Point").At(x, 0, z).Turned(yaw);
}
