namespace Ludus.Content.People;

/// <summary>The model of one row of the equipment table.</summary>
internal sealed record Gear(EquipType Type, EquipSet Set, int Level, Lazy<Mesh> Mesh)
{
    public string IconName => $"{Type}{Level:D2}_{Set}";

    public Node Build() => Set == EquipSet.Bow
        ? Bows.Build(Level)
        : new Node(IconName).With(new MeshVisual(Mesh)).With(Type == EquipType.Weapon ? [Swoosh.Build()] : []);
}

/// <summary>Every piece of equipment. A row's PosIndex is its place among those of its type and set.</summary>
internal static class Armoury
{
    private const int FirstLeagueLevel = 3;

    public static readonly Gear[] All =
    [
        .. Slot(EquipType.Helmet, Helmets.OldTown, Helmets.Tribal, Helmets.Desert, Helmets.League),
        .. Slot(EquipType.Weapon, Weapons.OldTown, Weapons.Tribal, Weapons.Desert, Weapons.League),
        .. Slot(EquipType.Shield, Shields.OldTown, Shields.Tribal, Shields.Desert, Shields.League),
        .. Slot(EquipType.Shoulder, Pauldrons.OldTown, Pauldrons.Tribal, Pauldrons.Desert, Pauldrons.League),
        .. Enumerable.Range(1, Bows.Levels).Select(level => new Gear(EquipType.Weapon, EquipSet.Bow, level, new(() => Bows.Bare(level).Bake()))),
    ];

    public static Gear Find(EquipType type, EquipSet set, int level) => All.First(gear => gear.Type == type && gear.Set == set && gear.Level == level);

    /// <summary>The children of an attachment point: a hidden node for each set, with a hidden child for each of its items.</summary>
    public static IEnumerable<Node> Sets(EquipType type) => All
        .Where(gear => gear.Type == type)
        .GroupBy(gear => gear.Set)
        .Select(set => new Node(set.Key.ToString()).Hidden().With(set.Select(gear => gear.Build().Hidden())));

    private static IEnumerable<Gear> Slot(EquipType type, Shape[] oldTown, Shape[] tribal, Shape[] desert, Shape[] league) =>
    [
        .. Set(type, EquipSet.World0, oldTown), .. Set(type, EquipSet.World1, tribal), .. Set(type, EquipSet.World2, desert),
        .. Set(type, EquipSet.Pvp, league, FirstLeagueLevel),
    ];

    private static IEnumerable<Gear> Set(EquipType type, EquipSet set, Shape[] shapes, int firstLevel = 1) =>
        shapes.Select((shape, index) => new Gear(type, set, firstLevel + index, new(() => Fitted(type, shape).Bake())));

    /// <summary>Weapons are drawn flat, edge to the right, and held edge forwards. What is held is stouter than life, to read from afar.</summary>
    private static Shape Fitted(EquipType type, Shape shape) => type switch
    {
        EquipType.Weapon => shape.Scale(1.2f, 1.1f, 1.3f).TurnY(-90),
        EquipType.Shield => shape.Scale(1.1f),
        _ => shape,
    };
}
