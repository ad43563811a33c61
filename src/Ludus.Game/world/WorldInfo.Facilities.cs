namespace Ludus.Game.Worlds;

// The world's facilities and dormitories, and what they do for the gladiators' needs.
public sealed partial class WorldInfo
{
    public const int dorm_count = 10;

    public Dictionary<ActionAreaType, BaseSceneInfo> SceneInfoDic { get; } = [];

    public List<DormInfo> dormInfoList { get; } = [];

    public StableInfo Stable => GetSceneInfo<StableInfo>(ActionAreaType.Stable);

    public HealthRoomInfo HealthRoom => GetSceneInfo<HealthRoomInfo>(ActionAreaType.HealthRoom);

    private IEnumerable<BaseSceneInfo> FacilitiesAndDorms => SceneInfoDic.Values.Concat(dormInfoList);

    public T GetSceneInfo<T>(ActionAreaType actionAreaType)
        where T : BaseSceneInfo => (T)SceneInfoDic[actionAreaType];

    public DormInfo? GetDormInfo(int dormIndex) => dormInfoList.ElementAtOrDefault(dormIndex);

    /// <summary>The first built dormitory that nobody lives in.</summary>
    public DormInfo? GetCanUseDorm() => dormInfoList.Find(dorm => dorm.IsUnlock() && !dorm.IsUsing);

    public DormInfo? GetUpgradeItemNotMaxDorm(UpgradeItemType upgradeItemType) =>
        dormInfoList.Find(dorm => dorm.IsUnlock() && dorm.GetDormItemInfoByDic(upgradeItemType)?.IsMax() == false);

    /// <summary>The first item whose upgrades a mission with this target counts.</summary>
    public BaseUpgradeItemInfo? FindMissionTarget(string targetKey) => FacilitiesAndDorms
        .SelectMany(facility => facility.upgradeInfoList)
        .FirstOrDefault(item => item.GetMissionTargetKey() == targetKey);

    public int GetUnlockDormCount() => dormInfoList.Count(dorm => dorm.IsUnlock());

    /// <summary>The last dormitory built, or the next to build.</summary>
    public DormInfo? GetLastDorm(bool needUnlock) => GetDormInfo(GetUnlockDormCount() - (needUnlock ? 1 : 0));

    /// <summary>A dormitory can be built once all before it are.</summary>
    public void RefreshDormCanUnlock()
    {
        bool earlierAreBuilt = true;
        foreach (DormInfo dorm in dormInfoList)
        {
            dorm.SetCanUnlcok(earlierAreBuilt);
            earlierAreBuilt &= dorm.IsUnlock();
        }
    }

    // The needs check asks these of every need at once. Loops, as the generic sums would be compiled in the frame of the first check;
    // each sum is added up in double and then rounded to float, as those sums do, so the results are the same to the bit.
    public float GetIncreaseNaturalLifeAttribute(LifeAttributeType type)
    {
        double facilities = 0;
        foreach (BaseSceneInfo facility in SceneInfoDic.Values) facilities += facility.GetIncreaseNaturalLifeAttribute(type);
        double staff = 0;
        foreach (EmployeeMgr employees in EmployeeMgrDic.Values)
        {
            if (employees.LifeAttributeType() == type) staff += employees.CurIncreaseLifeAttribute();
        }
        return (float)facilities + (float)staff;
    }

    public float GetMaxLifeAttribute(LifeAttributeType type, bool useAdd)
    {
        double facilities = 0;
        foreach (BaseSceneInfo facility in SceneInfoDic.Values) facilities += facility.GetMaxLifeAttribute(type, useAdd);
        double staff = 0;
        foreach (EmployeeMgr employees in EmployeeMgrDic.Values)
        {
            if (employees.LifeAttributeType() == type) staff += employees.GetMaxLifeAttribute();
        }
        return (float)facilities + (float)staff;
    }

    /// <summary>Developer tool: builds everything and raises it to its highest level.</summary>
    public void TestAllMax()
    {
        foreach (BaseSceneInfo facility in FacilitiesAndDorms)
        {
            facility.TestAllMax();
        }
    }

    private void CreateFacilities()
    {
        SceneInfoDic.Add(ActionAreaType.Stable, new StableInfo());
        SceneInfoDic.Add(ActionAreaType.Arena, new ArenaSceneInfo());
        SceneInfoDic.Add(ActionAreaType.BathRoom, new BathRoomInfo());
        SceneInfoDic.Add(ActionAreaType.TrainArea, new TrainAreaInfo());
        SceneInfoDic.Add(ActionAreaType.HealthRoom, new HealthRoomInfo());
        SceneInfoDic.Add(ActionAreaType.DinnerHall, new DiningHallInfo());
        dormInfoList.AddRange(Enumerable.Range(0, dorm_count).Select(index => new DormInfo(index)));
    }
}
