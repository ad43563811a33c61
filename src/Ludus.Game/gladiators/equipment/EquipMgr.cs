namespace Ludus.Game.Gladiators;

/// <summary>The stored count of items made.</summary>
public sealed class EquipMgrSaveData : BaseSaveData
{
    /// <summary>The next serial number.</summary>
    public int equipID = 1;
}

/// <summary>The equipment catalogue: it names the items, rolls new ones and numbers them.</summary>
public sealed class EquipMgr : Singleton<EquipMgr>
{
    public const int EQUIP_MUL = 10;
    public const int MAX_EQUIP_LEVEL = 6;

    private const float Spread = 0.05f;
    private const int SecondsOfIncomePerLevel = 20;
    private const int EveryWorld = -1;

    private static readonly Dictionary<EquipType, string[]> equipNameDic = new()
    {
        [EquipType.Helmet] = ["Common Helmet", "Fine Helmet", "High-quality Helmet", "Rare Helmet", "Legendary Helmet"],
        [EquipType.Weapon] = ["Common weapon", "Fine weapon", "High-quality weapon", "Rare weapon", "Legendary weapon"],
        [EquipType.Shield] = ["Common shield", "Fine shield", "High-quality shield", "Rare shield", "Legendary shield"],
        [EquipType.Shoulder] =
            ["Basic shoulder armor", "Fine shoulder armor", "High-quality shoulder armor", "Rare shoulder armor", "Legendary shoulder armor"],
        [EquipType.Horse] = ["Basic", "Ordinary", "Good", "Superior", "Exceptional", "Legendary"],
    };

    private Dictionary<(EquipType, EquipSet, int Level), RefEquip> equipRefDic = [];

    // The same rows in the same order, to be walked: walking the map by its tuple keys is compiled at the first restock of a run.
    private List<RefEquip> equipRows = [];
    private EquipMgrSaveData saveData = null!;

    public void Init()
    {
        equipRefDic = RefEquip.cacheMap.Values.ToDictionary(row => (row.EquipType, row.EquipSet, row.Level));
        equipRows = [.. equipRefDic.Values];
        saveData = SaveMgr.Instance.AddData<EquipMgrSaveData>(SaveMgr.GlobalSlot, "Equip");
    }

    public static EquipSet WorldIndexToEquipSet(int worldIndex) => worldIndex switch
    {
        1 => EquipSet.World1,
        2 => EquipSet.World2,
        _ => EquipSet.World0,
    };

    public RefEquip GetRefEquip(EquipType type, EquipSet set, int level) => equipRefDic[(type, set, level)];

    /// <summary>Levels beyond a slot's list of names share its last name.</summary>
    public string GetEquipName(EquipType type, int level)
    {
        string[] names = equipNameDic[type];
        return names[Math.Clamp(level, 1, names.Length) - 1];
    }

    /// <summary>An item with nothing but a serial number, for fusion to fill.</summary>
    public Equip GetDefaultEquip() => new() { EquipID = saveData.equipID++ };

    public Equip? GetEquip(int equipID) => MakeFrom(RefEquip.GetRef(equipID));

    public Equip GetEquip(EquipType type, EquipSet set, int level) => GetEquip(GetRefEquip(type, set, level));

    public Equip GetEquip(RefEquip row)
    {
        var item = GetDefaultEquip();
        item.EquipRefID = row.EquipID;
        item.Level = row.Level;
        item.EquipSet = row.EquipSet;
        item.EquipType = row.EquipType;
        item.PropertyType = row.PropertyType;
        item.ExtraPropertyType = row.ExtraPropertyType;
        item.cost = Math.Max(0, WorldInfo.Current.PersecondIcome * SecondsOfIncomePerLevel * row.Level);
        GetProperty(out item.PropertyValue, out item.ExtraPropertyValue, row.Level, row.EquipSet, row.EquipType, isUpgrade: false, mergeLevel: 0);
        return item;
    }

    /// <summary>Rolls the main value within 5 % of the table's; an upgrade always gets the low end.</summary>
    public void GetProperty(
        out float propertyValue, out float extraPropertyValue, int level, EquipSet set, EquipType type, bool isUpgrade, int mergeLevel)
    {
        var row = GetRefEquip(type, set, level);
        propertyValue = Vary(row.BaseProperty) + Vary(row.PropertyMul) * mergeLevel;
        extraPropertyValue = row.ExtraProperty + row.ExtraPropertyMul * mergeLevel;

        float Vary(float value) => isUpgrade ? value * (1 - Spread) : Dice.Range(value * (1 - Spread), value * (1 + Spread));
    }

    /// <summary>A shop item of level 1 or 2.</summary>
    public Equip? GetBlueEquip(EquipType type, int worldIndex) => MakeFrom(GetRandomRefEquip(type, worldIndex, Dice.Value > 0.7f ? 2 : 1));

    /// <summary>A shop item of level 3 to 5, for any slot but the horse's.</summary>
    public Equip? GetPurpleEquip(int worldIndex)
    {
        var type = (EquipType)Dice.Range(0, (int)EquipType.Horse);
        return MakeFrom(GetRandomRefEquip(type, worldIndex, Dice.Value switch { > 0.95f => 5, > 0.8f => 4, _ => 3 }));
    }

    private RefEquip? GetRandomRefEquip(EquipType type, int worldIndex, int level)
    {
        bool sellsLongWeapons = WorldInfo.Current.EquipShopMgr.saveData.CanSellLongWeapon;
        var rows = RowsOf(type, worldIndex).Where(row => row.InShop && row.Level == level && (sellsLongWeapons || !IsLongWeapon(row))).ToList();
        if (rows.Count > 0)
            return rows[Dice.Range(0, rows.Count)];

        Log.Error("没有合适的武器出售！");
        return null;
    }

    public Equip? GetEquipByLevel(EquipType type, int worldIndex, int level) => BestOfRandomSet(type, worldIndex, row => row.Level == level);

    /// <summary>The best item of a random set whose power stays below the given one.</summary>
    public Equip? GetEquipByPower(EquipType type, int worldIndex, float power) => BestOfRandomSet(type, worldIndex, row => PowerOf(row) < power);

    private Equip? BestOfRandomSet(EquipType type, int worldIndex, Func<RefEquip, bool> fits)
    {
        var sets = RowsOf(type, worldIndex).Where(fits).GroupBy(row => row.EquipSet).ToList();
        return sets.Count == 0 ? null : GetEquip(sets[Dice.Range(0, sets.Count)].Last());
    }

    private IEnumerable<RefEquip> RowsOf(EquipType type, int worldIndex) =>
        equipRows.Where(row => row.EquipType == type && (row.WorldIndex == worldIndex || row.WorldIndex == EveryWorld));

    private Equip? MakeFrom(RefEquip? row) => row == null ? null : GetEquip(row);

    private static bool IsLongWeapon(RefEquip row) => row.spDataDic.GetValueOrDefault(EquipSpDataType.WeaponType) == (int)WeaponType.Long;

    private static float PowerOf(RefEquip row) =>
        row.BaseProperty * EQUIP_MUL * GladiatorData.PropertyTypeToPower(row.PropertyType)
        + row.ExtraProperty * EQUIP_MUL * GladiatorData.PropertyTypeToPower(row.ExtraPropertyType);
}
