namespace Ludus.Content.Worlds;

/// <summary>The model of every item at every level. Each stands on its origin with its front to -z; sizes are width by depth.</summary>
public static class ItemModels
{
    /// <summary>The top of every bed, on which a sleeper lies with the head to +z.</summary>
    public const float MattressHeight = 0.55f;

    /// <param name="level">From 1. For desks, stools, cups and stands it counts the units, which grow finer one by one.</param>
    public static Shape Build(UpgradeItemType type, Look look, int level)
    {
        Finish finish = FinishOf(type, look, level);
        return (type switch
        {
            UpgradeItemType.BathRoomSink => BathItems.Sink(finish),
            UpgradeItemType.BathRoomToilet => BathItems.Toilet(finish),
            UpgradeItemType.BathRoomTub => BathItems.Tub(finish),
            UpgradeItemType.DiningHallFood => DiningItems.Counter(finish),
            UpgradeItemType.DiningHallTable => DiningItems.Table(finish),
            UpgradeItemType.TrainScarecrow => Dummies.Build(finish, level),
            UpgradeItemType.HealthRoomBed => Beds.Sickbed(finish),
            UpgradeItemType.HealthRoomTable => Beds.Cabinet(finish),
            UpgradeItemType.HealthRoomStool => Beds.Stool(finish),
            UpgradeItemType.HealthRoomCup => Beds.Cup(finish),
            UpgradeItemType.ArenaFlag => ArenaItems.Flag(finish),
            UpgradeItemType.ArenaPennant => ArenaItems.Pennant(finish),
            UpgradeItemType.ArenaStatue => ArenaItems.Statue(finish),
            UpgradeItemType.ArenaSpectator => ArenaItems.Stand(finish),
            UpgradeItemType.DormBed => Beds.Dormitory(finish),
            UpgradeItemType.DormTable => DormitoryItems.Desk(finish),
            UpgradeItemType.DormWardrobe => DormitoryItems.Wardrobe(finish),
            UpgradeItemType.DormWeaponRack => DormitoryItems.WeaponRack(finish),
            UpgradeItemType.DormScarecrow => Dummies.Build(finish, level - 1).Scale(0.9f),
            UpgradeItemType.DormCandle => DormitoryItems.Candlestick(finish),
            UpgradeItemType.DormStatue => ArenaItems.Statue(finish).Scale(0.62f),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This family has no models of its own."),
        }).Where((_, normal) => normal.Y > -0.95f).Grounded(0.5f, 0.18f);
    }

    /// <summary>What a level model carries beside its mesh: a candle's flames and a tub's water, which wait to be played.</summary>
    public static IEnumerable<Node> Effects(UpgradeItemType type, Look look, int level) => type switch
    {
        UpgradeItemType.DormCandle => DormitoryItems.Flames(FinishOf(type, look, level)),
        UpgradeItemType.BathRoomTub => [BathItems.Water(FinishOf(type, look, level))],
        _ => [],
    };

    private static Finish FinishOf(UpgradeItemType type, Look look, int level) => new(look, level, ItemFamily.Of(type).Levels);
}
