namespace Ludus.Game.Worlds;

/// <summary>An item of a facility: its level, the price of the next one, its income and what it does for the needs.</summary>
public abstract class BaseUpgradeItemInfo(ItemSlot slot)
{
    protected const float INCOME_MUL = 0.6f;

    private readonly Dictionary<LifeAttributeType, float> lifeAttributeDic = [];
    private UpgradeItemInfoSaveData saveData = new();

    public int Index => slot.Index;

    public int All_Index => slot.AllIndex;

    public int GroupID => slot.GroupID;

    public RefUpgradeItem refUpgradeItem => slot.Row;

    public BaseSceneInfo sceneInfo { get; private set; } = null!;

    /// <summary>Null until the world's first visit, and while a dormitory is not built.</summary>
    public BaseUpgradeItemView? View { get; private set; }

    public int Level
    {
        get => saveData.level;
        set
        {
            saveData.level = value;
            RefreshLifeAttributeDic();
        }
    }

    protected WorldInfo World => sceneInfo.WorldInfo;

    /// <summary>The item's save key, which ends in its facility's.</summary>
    public string GetSaveKey() => SaveKeyPrefix + sceneInfo.GetSaveKey();

    protected abstract string SaveKeyPrefix { get; }

    public void SetData(BaseSceneInfo facility)
    {
        sceneInfo = facility;
        Load();
    }

    public void SetView(BaseUpgradeItemView view) => View = view;

    public bool IsUnlock() => Level > 0;

    public bool IsMax() => Level >= refUpgradeItem.MaxLevel;

    public bool IsMinCanUnlockItem() => sceneInfo.GetMinCanUnlockItem(GroupID) == this;

    /// <summary>The price of the next level, in the currency of <see cref="UpgradeCashType"/>.</summary>
    public abstract double GetUpgradeCost();

    /// <summary>Gold an hour at a level, before the boosts.</summary>
    public abstract double GetIncome(int level);

    public virtual string GetMissionTargetKey() => MissionMgr.NoTarget;

    public CashType UpgradeCashType() => IsUnlock() ? refUpgradeItem.UpgradeCashType : refUpgradeItem.UnlockCashType;

    public double GetCurIncome() => GetIncome(Level) * BuffMgr.Instance.TotalProfits;

    /// <summary>What the next level adds to the hourly income, before the boosts.</summary>
    public double GetNextLevelIncome() => IsMax() ? 0 : GetIncome(Level + 1) - GetIncome(Level);

    public float GetCurLifeAttributeValue(LifeAttributeType type) => lifeAttributeDic[type];

    public Dictionary<LifeAttributeType, float> GetCurLifeAttributeDic() => lifeAttributeDic;

    /// <summary>What the next level adds to a need. The first purchase adds nothing: an unbought item has its base values.</summary>
    public float GetAddLifeAttribute(LifeAttributeType type) => IsUnlock() && !IsMax() ? refUpgradeItem.AddLifeAttributeTypeValue[type] : 0;

    public float GetMaxLifeAttribute(LifeAttributeType type) => LifeAttributeAt(refUpgradeItem.MaxLevel, type);

    /// <summary>Whether the first level can be bought now.</summary>
    public bool CanUnlock() =>
        CanAfford()
        && ConditionAllowsAbove(0)
        && (!refUpgradeItem.UnlockFollowOrder || Index == 0 || sceneInfo.GetUpgradeInfo(All_Index - 1).IsUnlock());

    public bool CanUpgrade() => IsUnlock() ? !IsMax() && CanAfford() && ConditionAllowsAbove(Level) : CanUnlock();

    /// <summary>Why the next level cannot be bought now; none when it can, or when there is none to buy.</summary>
    public UpgradeRefusal Refusal()
    {
        if (IsMax() || CanUpgrade()) return UpgradeRefusal.None;
        if (!ConditionAllowsAbove(Level)) return UpgradeRefusal.NeedsMore;
        bool isOutOfOrder = !IsUnlock() && refUpgradeItem.UnlockFollowOrder && Index > 0 && !sceneInfo.GetUpgradeInfo(All_Index - 1).IsUnlock();
        return isOutOfOrder ? UpgradeRefusal.OutOfOrder : UpgradeRefusal.TooDear;
    }

    /// <summary>Buys the next level. The caller has asked <see cref="CanUpgrade"/>.</summary>
    public virtual void Upgrade()
    {
        if (UpgradeCashType() == CashType.Diamond)
        {
            CurrencyMgr.Instance.MinusDiamond(GetUpgradeCost());
        }
        else
        {
            World.MinusCoin(GetUpgradeCost());
        }

        Level++;
        View?.RefreshLevel(true);
        if (IsMax())
        {
            ReportToMissions(MissionType.Upgrade);
        }

        ReportToMissions(MissionType.ReachLevel);
        RefreshSurroundings();
        if (Level == 1)
        {
            SDKEvent();
        }
    }

    /// <summary>Developer tool: the highest level, for nothing.</summary>
    public virtual void TestLevelToMAX()
    {
        for (int level = Level; level < refUpgradeItem.MaxLevel; level++)
        {
            ReportToMissions(MissionType.ReachLevel);
        }

        Level = refUpgradeItem.MaxLevel;
        View?.RefreshLevel(false);
        ReportToMissions(MissionType.Upgrade);
        RefreshSurroundings();
    }

    protected virtual void Load()
    {
        saveData = SaveMgr.Instance.AddData<UpgradeItemInfoSaveData>(World.WorldIndex, GetSaveKey());
        Level = saveData.level == 0 ? refUpgradeItem.DefaultLevel : saveData.level;
    }

    protected virtual void SDKEvent() => SDKBundle.TrackCustomEvent("Unlock", $"{GetType().Name}Unlock", World.WorldIndex, Index);

    private bool CanAfford() => (UpgradeCashType() == CashType.Diamond ? CurrencyMgr.Instance.Diamond : World.Gold) >= GetUpgradeCost();

    // A family may be tied to another: no more cups than beds.
    private bool ConditionAllowsAbove(int level) =>
        refUpgradeItem.UnlockContidion == UpgradeItemType.None || level < sceneInfo.GetUpgradeItemUnlockCount(refUpgradeItem.UnlockContidion);

    private float LifeAttributeAt(int level, LifeAttributeType type) =>
        refUpgradeItem.BaseLifeAttributeTypeValue[type] + refUpgradeItem.AddLifeAttributeTypeValue[type] * Math.Max(level - 1, 0);

    private void RefreshLifeAttributeDic()
    {
        foreach (LifeAttributeType type in Enum.GetValues<LifeAttributeType>())
        {
            lifeAttributeDic[type] = LifeAttributeAt(Level, type);
        }
    }

    private void ReportToMissions(MissionType type) => Send.SendMsg(SendType.MissionValueAdd, type, 1.0, GetMissionTargetKey());

    private void RefreshSurroundings()
    {
        World.RefreshIncome();
        sceneInfo.View?.RefreshLockModel(GroupID);
    }
}
