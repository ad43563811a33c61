namespace Ludus.Game.Worlds;

/// <summary>A facility: a named list of items that can be bought and upgraded.</summary>
public abstract class BaseSceneInfo(string name)
{
    public string Name { get; } = name;

    /// <summary>Items that gladiators use come first, in the order of their stages: activities find them by number.</summary>
    public List<BaseUpgradeItemInfo> upgradeInfoList { get; } = [];

    public WorldInfo WorldInfo { get; private set; } = null!;

    public BaseUpgradeItemInfo? PreSelectInfo { get; private set; }

    public BaseUpgradeItemInfo? CurSelectInfo { get; private set; }

    /// <summary>Null until the world's first visit.</summary>
    public BaseSceneView? View { get; private set; }

    /// <summary>The stem of every save key of the facility and its items.</summary>
    public abstract string GetSaveKey();

    public virtual void SetData(WorldInfo world)
    {
        WorldInfo = world;
        upgradeInfoList.ForEach(item => item.SetData(this));
    }

    public virtual void m_Update()
    {
    }

    public virtual bool IsUnlock() => true;

    /// <summary>Developer tool: raises every item to its highest level.</summary>
    public virtual void TestAllMax() => upgradeInfoList.ForEach(item => item.TestLevelToMAX());

    public void SetView(BaseSceneView view) => View = view;

    public BaseUpgradeItemInfo GetUpgradeInfo(int index) => upgradeInfoList[index];

    public BaseUpgradeItemInfo GetNaxtUpgradeInfo(int index) => upgradeInfoList[(index + 1) % upgradeInfoList.Count];

    public int GetUpgradeCount() => upgradeInfoList.Count;

    public void CurSelectInfoChange(BaseUpgradeItemInfo? item)
    {
        if (item == CurSelectInfo)
        {
            return;
        }

        PreSelectInfo = CurSelectInfo;
        CurSelectInfo = item;
        PreSelectInfo?.View?.Select(false);
        CurSelectInfo?.View?.Select(true);
        Messages.CurSelectUpgradeChange.Send();
    }

    /// <summary>Gold an hour, whether or not the facility is open.</summary>
    public double GetIncome() => upgradeInfoList.Sum(item => item.GetCurIncome());

    /// <summary>How many units of a family have been bought.</summary>
    public int GetUpgradeItemUnlockCount(UpgradeItemType type) => upgradeInfoList
        .Where(item => item.refUpgradeItem.UpgradeItemType == type && item.IsUnlock())
        .Sum(item => item.refUpgradeItem.LevelEqualCount ? item.Level : 1);

    /// <summary>What the items that need no using add to a need.</summary>
    // Summed in double and rounded once, as the school's totals are.
    public float GetIncreaseNaturalLifeAttribute(LifeAttributeType type)
    {
        double sum = 0;
        foreach (var item in upgradeInfoList)
        {
            if (!item.refUpgradeItem.UseAddLifeAttribute) sum += item.GetCurLifeAttributeValue(type);
        }
        return (float)sum;
    }

    public float GetMaxLifeAttribute(LifeAttributeType type, bool useAdd)
    {
        double sum = 0;
        foreach (var item in upgradeInfoList)
        {
            if (item.refUpgradeItem.UseAddLifeAttribute == useAdd) sum += item.GetMaxLifeAttribute(type);
        }
        return (float)sum;
    }

    /// <summary>The item of a family that a gladiator takes when all are free: the first one bought.</summary>
    public BaseUpgradeItemInfo? GetFirstBoughtItem(int groupID) => upgradeInfoList.Find(item => item.GroupID == groupID && item.IsUnlock());

    /// <summary>The first item of a group that is not bought yet.</summary>
    public BaseUpgradeItemInfo? GetMinCanUnlockItem(int groupID) => upgradeInfoList.Find(item => item.GroupID == groupID && !item.IsUnlock());

    /// <summary>Appends as many items of a family as its table row asks for; they form the next group.</summary>
    protected List<T> AddFamily<T>(UpgradeItemType type, Func<ItemSlot, T> create)
        where T : BaseUpgradeItemInfo
    {
        RefUpgradeItem row = RefUpgradeItem.Require(type);
        int first = upgradeInfoList.Count;
        int groupID = first == 0 ? 0 : upgradeInfoList[^1].GroupID + 1;
        List<T> family = [.. Enumerable.Range(0, row.UpgradeItemCount).Select(index => create(new ItemSlot(row, index, first + index, groupID)))];
        upgradeInfoList.AddRange(family);
        return family;
    }
}
