/*
 * Tables how many items and levels each upgradeable family has, and finds a family by its type.
 * ItemNodes takes Count as the number of items to place and Levels as the number of models to
 * build, numbered from 1. ItemModels passes Levels into each Finish, so a change here also moves
 * which level counts as the last and takes the top dye.
 */
namespace Ludus.Content.Worlds;

/// <summary>How many items and levels the scenes hold of one family. The upgradeitem table must agree.</summary>
public sealed record ItemFamily(UpgradeItemType Type, int Count, int Levels)
{
    public static IReadOnlyList<ItemFamily> All { get; } =
    [
        new(UpgradeItemType.HealthRoomBed, 8, 6),
        new(UpgradeItemType.HealthRoomTable, 1, 8),
        new(UpgradeItemType.HealthRoomStool, 1, 8),
        new(UpgradeItemType.HealthRoomCup, 1, 8),
        new(UpgradeItemType.BathRoomSink, 5, 8),
        new(UpgradeItemType.BathRoomToilet, 5, 8),
        new(UpgradeItemType.BathRoomTub, 5, 8),
        new(UpgradeItemType.DiningHallFood, 5, 8),
        new(UpgradeItemType.DiningHallTable, 5, 8),
        new(UpgradeItemType.TrainScarecrow, 10, 5),
        new(UpgradeItemType.CoinHorse, 3, People.Horses.Levels),
        new(UpgradeItemType.DiamondHorse, 3, People.Horses.Levels),
        new(UpgradeItemType.ArenaFlag, 4, 5),
        new(UpgradeItemType.ArenaPennant, 5, 6),
        new(UpgradeItemType.ArenaSpectator, 1, 24),
        new(UpgradeItemType.ArenaStatue, 4, 6),
        new(UpgradeItemType.DormBed, 1, 8),
        new(UpgradeItemType.DormTable, 1, 6),
        new(UpgradeItemType.DormWardrobe, 1, 6),
        new(UpgradeItemType.DormWeaponRack, 1, 6),
        new(UpgradeItemType.DormScarecrow, 1, 6),
        new(UpgradeItemType.DormCandle, 1, 6),
        new(UpgradeItemType.DormStatue, 1, 6),
    ];

    /// <summary>
    /// Takes the first match in the table, so a type without a row throws InvalidOperationException
    /// before any model is built.
    /// </summary>
    public static ItemFamily Of(UpgradeItemType type) => All.First(family => family.Type == type);
}
