/*
 * Wraps one gladiator's save record and is the way to change its level, worn items and needs.
 * SetData must run first, since it sets the owner and loads the record that the other instance
 * methods read. Equipment changes keep the slot and the item's own worn flag in step through
 * WearEquip, and changes of needs are clamped and passed on to the roster's escape timing.
 */
using System.Collections.Immutable;

namespace Ludus.Game.Gladiators;

/// <summary>A gladiator's identity, worn equipment and needs, on top of its save record.</summary>
public sealed partial class GladiatorData
{
    public const float MaxNeed = 100;

    /// <summary>
    /// A new or loaded record gets a key for each of these slots and needs, which is why lookups
    /// here do not check for a missing one.
    /// </summary>
    public static readonly ImmutableArray<EquipType> Slots = [.. Enum.GetValues<EquipType>()];
    public static readonly ImmutableArray<LifeAttributeType> Needs = [.. Enum.GetValues<LifeAttributeType>()];

    private BaseGladiatorInfo info = null!;

    public GladiatorSaveData saveData { get; private set; } = null!;

    public void SetData(BaseGladiatorInfo owner, int saveIndex)
    {
        // Must come before Load, which takes the world and the game ID for the save key from it.
        info = owner;
        Load(saveIndex);
    }

    private void Load(int saveIndex)
    {
        var world = info.WorldInfo;
        saveData = SaveMgr.Instance.AddData<GladiatorSaveData>(saveIndex, GladiatorSaveData.Key(info.GameID, world.WorldIndex));
        // Only an unlocked world's own slot is relinked; otherwise the worn items stay the copies
        // that came with the record.
        if (saveIndex == SaveMgr.GlobalSlot || !world.IsUnlock)
            return;

        // A worn item is stored twice; wearing, fusing and selling must all see the world's copy.
        foreach (var slot in Slots)
        {
            if (GetWorn(slot) is { } worn)
                saveData.equipDic[slot] = world.GladiatorEquipMgr.GetEquip(worn.EquipID);
        }
    }

    public void SetGladiatorData(
        string name, int starLevel, int skinColorIndex, int hairColorIndex, int hairTypeIndex, int mustacheTypeIndex,
        GladiatorBodyType bodyType, int maxHP, int atk, int def, int spID)
    {
        saveData.isSp = spID > 0;
        saveData.SpID = spID;
        // A special gladiator takes its name from the reference table, and the name passed in is
        // ignored.
        saveData.name = saveData.isSp ? RefSpGladiatorName.Require(spID).Name : name;
        saveData.starLevel = starLevel;
        saveData.skinColorIndex = skinColorIndex;
        saveData.hairColorIndex = hairColorIndex;
        saveData.hairTypeIndex = hairTypeIndex;
        saveData.mustacheTypeIndex = mustacheTypeIndex;
        saveData.bodyType = bodyType;
        saveData.maxHp = maxHP;
        saveData.atk = atk;
        saveData.def = def;
        foreach (var slot in Slots)
            saveData.equipDic[slot] = null;
    }

    public void SetName(string name) => saveData.name = name;

    public void SetSkill(int skillID) => saveData.skillID = skillID;

    public void SetPVPReward() => saveData.isPVP = true;

    /// <summary>
    /// Reading also repairs: a stored level below 1 is raised to 1 and written back, so Upgrade
    /// takes a level of 0 to 2.
    /// </summary>
    public int GetLevel() => saveData.Level = Math.Max(saveData.Level, 1);

    public void Upgrade() => saveData.Level = GetLevel() + 1;

    public SexType GetSexType() => saveData is { isSp: true, SpID: 2 or 5 } ? SexType.Female : SexType.Male;

    public Equip? GetWorn(EquipType slot) => saveData.equipDic[slot];

    /// <summary>
    /// Stricter than GetWorn: an item with ID 0 counts as nothing worn.
    /// </summary>
    public bool IsWearEquip(EquipType slot) => GetWorn(slot) is { EquipID: not 0 };

    /// <summary>Fills or empties the item's slot. Whatever was in the slot is the caller's to take off first.</summary>
    public void WearEquip(Equip equip, bool isOn)
    {
        saveData.equipDic[equip.EquipType] = isOn ? equip : null;
        equip.IsWear = isOn;
    }

    /// <summary>
    /// Does nothing for an empty slot and sends no message; a caller that needs the view redrawn
    /// must see to that itself.
    /// </summary>
    public void UnfixEquip(EquipType slot)
    {
        if (GetWorn(slot) is { } worn)
            WearEquip(worn, isOn: false);
    }

    public void UnfixAllEquip()
    {
        foreach (var slot in Slots)
            UnfixEquip(slot);
        // Sent once, when all slots are empty, instead of once for each slot.
        Messages.RefreshEquipView.Send();
    }

    public void AddLifeAttribute(IReadOnlyDictionary<LifeAttributeType, float> addValues)
    {
        foreach (var (need, addValue) in addValues)
            AddLifeAttribute(need, addValue);
    }

    public void AddLifeAttribute(LifeAttributeType need, float addValue)
    {
        // A need at 95 that gains 10 stops at 100, and one at 3 that loses 5 stops at 0.
        saveData.lifeAttributeDic[need] = Math.Clamp(saveData.lifeAttributeDic[need] + addValue, 0, MaxNeed);
        // Only marks the interval as out of date, so calling it for each need in a batch costs
        // little.
        info.WorldInfo.GladiatorMgr.RefreshEscapeCheckInterval();
    }
}
