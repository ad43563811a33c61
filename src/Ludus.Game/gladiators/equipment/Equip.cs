namespace Ludus.Game.Gladiators;

/// <summary>One item of equipment. Its fields are stored inside the records that hold it.</summary>
public sealed class Equip
{
    /// <summary>The serial number; the stable's horses have negative ones.</summary>
    public int EquipID;

    /// <summary>The table row it was made from; 0 for none.</summary>
    public int EquipRefID;
    public int Level;

    /// <summary>Levels added by fusion.</summary>
    public int MergeLevel;

    // Only a horse has its own name and icon.
    public string? EquipName;
    public string? EquipIconName;

    public EquipSet EquipSet;
    public EquipType EquipType;
    public PropertyType PropertyType;
    public PropertyType ExtraPropertyType;

    // Stored at a tenth of what is shown and applied.
    public float PropertyValue;
    public float ExtraPropertyValue;

    public double cost;
    public bool IsOwn;
    public bool IsWear;

    public RefEquip? GetRef() => EquipRefID == 0 ? null : RefEquip.GetRef(EquipRefID);

    /// <summary>An item without a set takes that of the current world, for good.</summary>
    public EquipSet GetEquipSet()
    {
        if (EquipSet == EquipSet.None)
            EquipSet = EquipMgr.WorldIndexToEquipSet(WorldInfo.Current.GetWorldIndex());
        return EquipSet;
    }

    /// <summary>Which model of its set shows the item.</summary>
    public int GetPosIndex() => GetRef()?.PosIndex ?? Level;

    public float? GetSpecial(EquipSpDataType key) => GetRef() is { } row && row.spDataDic.TryGetValue(key, out float value) ? value : null;

    public WeaponType GetWeaponType() => (WeaponType)(int)(GetSpecial(EquipSpDataType.WeaponType) ?? 0);

    public EquipInfoType GetEquipInfoType() => GetRef()?.EquipInfoType ?? EquipInfoType.None;

    public string GetEquipIconName(int worldIndex) =>
        EquipType == EquipType.Horse ? EquipIconName ?? "" : GetRef()?.IconName ?? $"{EquipType}{Level:D2}_{worldIndex}";

    public string GetEquipName() => EquipType == EquipType.Horse ? EquipName ?? "" : EquipMgr.Instance.GetEquipName(EquipType, Level);

    public int GetEquipLevel() => Level + MergeLevel;

    public int GetPropertyValue() => (int)(PropertyValue * EquipMgr.EQUIP_MUL);

    public int GetExtraPropertyValue() => (int)(ExtraPropertyValue * EquipMgr.EQUIP_MUL);
}
