/*
 * Names the values that a mission row's MissionTargetEvent cell may hold; an empty cell reads as
 * None, while an unknown name throws a FormatException as the row loads.
 */
namespace Ludus.Game.Core;

/// <summary>Where a mission's go button leads.</summary>
public enum MissionTargetEvent
{
    None,
    OpenRecruitWindow,
    UnlockDorm,
    UnlockStable,
    UpgradeHorse,
    UpgradeDormBed,
    UpgradeDormDesk,
    UpgradeDormWardrobe,
    UpgradeDormWeaponRack,
    UpgradeDormScarecrow,
    UpgradeDormCandle,
    UpgradeDormStatue,
    UpgradeBathRoom,
    UpgradeDiningHall,
    UpgradeHealthRoom,
    UpgradeArena,
    OpenWeaponWindow,
    UpgradeTrainScarecrow,
    OpenEmployeeWindow,
}
