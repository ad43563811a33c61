/*
 * Turns a mission's target event into a place on screen. GoTo first handles the three events that
 * are met in a window and opens it. Every other event goes through PlaceOf, which picks the
 * facility from the world, and ItemOf, which picks the upgrade item to show there. Nothing is
 * stored here, so each call judges the world as it stands.
 */
namespace Ludus.Game.Services;

/// <summary>Takes the player to where a mission is done.</summary>
internal static class MissionTargets
{
    public static void GoTo(RefMission mission, WorldInfo world)
    {
        var target = mission.MissionTargetEvent;
        switch (target)
        {
            case MissionTargetEvent.OpenRecruitWindow:
                WindowMgr.Instance.OpenWindow<RecruitWindow>();
                break;
            case MissionTargetEvent.OpenWeaponWindow:
                WindowMgr.Instance.OpenWindow<WeaponShopWindow>();
                break;
            case MissionTargetEvent.OpenEmployeeWindow:
                WindowMgr.Instance.OpenWindow<EmployeesWindow>();
                break;
            default:
                // Does nothing when the event maps to no facility or the facility has no view at
                // the moment. ItemOf may still give null, when no item carries the mission's key;
                // the scene is then opened without an item.
                if (PlaceOf(target, world) is { View: { } view } place) view.OpenScene(needReturnPos: false, ItemOf(place, mission.TargetKey));
                break;
        }
    }

    /// <summary>The item of the facility that the mission counts, one still to upgrade first.</summary>
    private static BaseUpgradeItemInfo? ItemOf(BaseSceneInfo place, string targetKey) =>
        place.upgradeInfoList.Find(item => item.GetMissionTargetKey() == targetKey && !item.IsMax())
        ?? place.upgradeInfoList.Find(item => item.GetMissionTargetKey() == targetKey);

    /// <summary>
    /// The per-item dorm events ask the world for a dorm by the item type they count, while the
    /// other facilities are looked up directly. Two events may share a place: UnlockStable and
    /// UpgradeHorse both lead to the stable. An event with no arm here yields null, which GoTo
    /// takes as nowhere to go.
    /// </summary>
    private static BaseSceneInfo? PlaceOf(MissionTargetEvent target, WorldInfo world) => target switch
    {
        MissionTargetEvent.UnlockDorm => world.GetLastDorm(needUnlock: false),
        MissionTargetEvent.UpgradeDormBed => world.GetUpgradeItemNotMaxDorm(UpgradeItemType.DormBed),
        MissionTargetEvent.UpgradeDormDesk => world.GetUpgradeItemNotMaxDorm(UpgradeItemType.DormTable),
        MissionTargetEvent.UpgradeDormWardrobe => world.GetUpgradeItemNotMaxDorm(UpgradeItemType.DormWardrobe),
        MissionTargetEvent.UpgradeDormWeaponRack => world.GetUpgradeItemNotMaxDorm(UpgradeItemType.DormWeaponRack),
        MissionTargetEvent.UpgradeDormScarecrow => world.GetUpgradeItemNotMaxDorm(UpgradeItemType.DormScarecrow),
        MissionTargetEvent.UpgradeDormCandle => world.GetUpgradeItemNotMaxDorm(UpgradeItemType.DormCandle),
        MissionTargetEvent.UpgradeDormStatue => world.GetUpgradeItemNotMaxDorm(UpgradeItemType.DormStatue),
        MissionTargetEvent.UnlockStable or MissionTargetEvent.UpgradeHorse => world.GetSceneInfo<BaseSceneInfo>(ActionAreaType.Stable),
        MissionTargetEvent.UpgradeBathRoom => world.GetSceneInfo<BaseSceneInfo>(ActionAreaType.BathRoom),
        MissionTargetEvent.UpgradeDiningHall => world.GetSceneInfo<BaseSceneInfo>(ActionAreaType.DinnerHall),
        MissionTargetEvent.UpgradeHealthRoom => world.HealthRoom,
        MissionTargetEvent.UpgradeArena => world.GetSceneInfo<BaseSceneInfo>(ActionAreaType.Arena),
        MissionTargetEvent.UpgradeTrainScarecrow => world.GetSceneInfo<BaseSceneInfo>(ActionAreaType.TrainArea),
        _ => null,
    };
}
