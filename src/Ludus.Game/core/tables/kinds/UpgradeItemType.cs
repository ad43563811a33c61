/*
 * Keys the upgrade table with explicit numbers, so a cell may hold "DormBed" or "100" for the same
 * value. A number in the gap, such as "50", is refused with a FormatException.
 */
namespace Ludus.Game.Core;

/// <summary>The families of upgradable facility items.</summary>
public enum UpgradeItemType
{
    None = 0,
    HealthRoomBed = 1,
    HealthRoomTable = 2,
    HealthRoomStool = 3,
    HealthRoomCup = 4,
    BathRoomSink = 5,
    BathRoomToilet = 6,
    BathRoomTub = 7,
    DiningHallFood = 8,
    DiningHallTable = 9,
    TrainScarecrow = 10,
    CoinHorse = 11,
    DiamondHorse = 12,
    ArenaFlag = 13,
    ArenaPennant = 14,
    ArenaSpectator = 15,
    ArenaStatue = 16,
    DormBed = 100,
    DormTable = 101,
    DormWardrobe = 102,
    DormWeaponRack = 103,
    DormScarecrow = 104,
    DormCandle = 105,
    DormStatue = 106,
}
