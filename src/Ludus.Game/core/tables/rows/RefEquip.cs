/*
 * Holds one row of the equipment table. ReadColumns first copies the plain cells into properties,
 * then InitSpData splits the special data text into a dictionary by key. A bad enumeration name or
 * malformed special data throws and stops the row, whereas an unreadable number is stored as 0.
 */
namespace Ludus.Game.Core;

/// <summary>An item of the equipment catalogue. Its four stat cells hold whole numbers.</summary>
public sealed class RefEquip : RefTable<int, RefEquip>
{
    public int EquipID { get; private set; }
    public int Level { get; private set; }

    /// <summary>Which model of its set the item shows.</summary>
    public int PosIndex { get; private set; }

    /// <summary>The world look whose shop sells it, or -1 for all.</summary>
    public int WorldIndex { get; private set; }

    public bool InShop { get; private set; }
    public string IconName { get; private set; } = "";
    public EquipSet EquipSet { get; private set; }
    public EquipType EquipType { get; private set; }
    public PropertyType PropertyType { get; private set; }
    public PropertyType ExtraPropertyType { get; private set; }
    public EquipInfoType EquipInfoType { get; private set; }
    public float BaseProperty { get; private set; }
    public float PropertyMul { get; private set; }
    public float ExtraProperty { get; private set; }
    public float ExtraPropertyMul { get; private set; }
    public string spDataStr { get; private set; } = "";

    public Dictionary<EquipSpDataType, float> spDataDic { get; } = [];

    public override string GetFirstKeyName() => nameof(EquipID);

    protected override void ReadColumns()
    {
        EquipID = GetInt(nameof(EquipID));
        Level = GetInt(nameof(Level));
        PosIndex = GetInt(nameof(PosIndex));
        WorldIndex = GetInt(nameof(WorldIndex));
        InShop = GetBool(nameof(InShop));
        IconName = GetString(nameof(IconName));
        EquipSet = GetEnum<EquipSet>(nameof(EquipSet));
        EquipType = GetEnum<EquipType>(nameof(EquipType));
        PropertyType = GetEnum<PropertyType>(nameof(PropertyType));
        ExtraPropertyType = GetEnum<PropertyType>(nameof(ExtraPropertyType));
        EquipInfoType = GetEnum<EquipInfoType>(nameof(EquipInfoType));
        // The four stats are floats but are read as integers, so a cell "12" gives 12, while "2.5"
        // fails to parse and gives 0 without a complaint.
        BaseProperty = GetInt(nameof(BaseProperty));
        PropertyMul = GetInt(nameof(PropertyMul));
        ExtraProperty = GetInt(nameof(ExtraProperty));
        ExtraPropertyMul = GetInt(nameof(ExtraPropertyMul));
        // This column's name differs from the property's, so it is written out; it must be read
        // before InitSpData, which works on the stored text.
        spDataStr = GetString("EquipSpDataType");
        InitSpData();
    }

    private void InitSpData()
    {
        // Only this exact spelling means no special data. An empty cell goes on to ParsePairs,
        // which throws because it holds no pair.
        if (spDataStr == "None")
        {
            return;
        }

        foreach (var (name, value) in ParsePairs(spDataStr))
        {
            // The text "WeaponType:1,AttackRange:3.5" stores 1 under WeaponType and 3.5 under
            // AttackRange. Names must match in letter case, and a name given twice makes Add
            // throw.
            spDataDic.Add(ParseExactName<EquipSpDataType>(name), ParseFloat(value));
        }
    }
}
