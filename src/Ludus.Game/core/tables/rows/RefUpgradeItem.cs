/*
 * Describes one family of upgradable items per row, keyed by the enum value itself instead of a
 * number. ReadColumns first copies the plain columns, then splits the two life attribute texts
 * into dictionaries keyed by LifeAttributeType. Both texts list their values by position, so their
 * order has to follow the numbers of that enum.
 */
namespace Ludus.Game.Core;

/// <summary>A family of upgradable facility items.</summary>
public sealed class RefUpgradeItem : RefTable<UpgradeItemType, RefUpgradeItem>
{
    public UpgradeItemType UpgradeItemType { get; private set; }
    public string Name { get; private set; } = "";
    public string IconName { get; private set; } = "";
    public int UpgradeItemCount { get; private set; }
    public int MaxLevel { get; private set; }
    public int DefaultLevel { get; private set; }
    public bool UnlockFollowOrder { get; private set; }

    /// <summary>The level is a count of identical units.</summary>
    public bool LevelEqualCount { get; private set; }

    public CashType UnlockCashType { get; private set; }
    public CashType UpgradeCashType { get; private set; }

    /// <summary>A family that must have units first.</summary>
    public UpgradeItemType UnlockContidion { get; private set; }

    public bool NeedUnlockModel { get; private set; }
    public string Desc { get; private set; } = "";
    public string LifeAttribute { get; private set; } = "";

    /// <summary>The need values go to whoever uses the item, not to the whole world.</summary>
    public bool UseAddLifeAttribute { get; private set; }

    public string LifeAttributeUpgrade { get; private set; } = "";

    /// <summary>Need values at level 1.</summary>
    public Dictionary<LifeAttributeType, float> BaseLifeAttributeTypeValue { get; } = [];

    /// <summary>What each further level adds to them.</summary>
    public Dictionary<LifeAttributeType, float> AddLifeAttributeTypeValue { get; } = [];

    public override string GetFirstKeyName() => nameof(UpgradeItemType);

    protected override void ReadColumns()
    {
        UpgradeItemType = GetEnum<UpgradeItemType>(nameof(UpgradeItemType));
        Name = GetString(nameof(Name));
        IconName = GetString(nameof(IconName));
        UpgradeItemCount = GetInt(nameof(UpgradeItemCount));
        MaxLevel = GetInt(nameof(MaxLevel));
        DefaultLevel = GetInt(nameof(DefaultLevel));
        UnlockFollowOrder = GetBool(nameof(UnlockFollowOrder));
        LevelEqualCount = GetBool(nameof(LevelEqualCount));
        UnlockCashType = GetEnum<CashType>(nameof(UnlockCashType));
        UpgradeCashType = GetEnum<CashType>(nameof(UpgradeCashType));
        // The column is spelled differently from the property, so nameof cannot supply its name;
        // renaming the property leaves the table untouched.
        UnlockContidion = GetEnum<UpgradeItemType>("UnlockCondition");
        NeedUnlockModel = GetBool(nameof(NeedUnlockModel));
        Desc = GetString(nameof(Desc));
        LifeAttribute = GetString(nameof(LifeAttribute));
        UseAddLifeAttribute = GetBool(nameof(UseAddLifeAttribute));
        LifeAttributeUpgrade = GetString(nameof(LifeAttributeUpgrade));
        string[] first = LifeAttribute.Split(';');
        string[] perLevel = LifeAttributeUpgrade.Split(';');
        // The position in the text is the enum's number: with "5;3" and "1;0.5", need 0 starts at
        // 5 and gains 1 a level, need 1 starts at 3 and gains 0.5. The first text sets the count,
        // so the second must have at least as many entries, or the index runs out of range; extra
        // ones are ignored.
        for (int need = 0; need < first.Length; need++)
        {
            // Add throws on a key that is already present, so ReadColumns can run only once on an
            // instance.
            BaseLifeAttributeTypeValue.Add((LifeAttributeType)need, ParseFloat(first[need]));
            AddLifeAttributeTypeValue.Add((LifeAttributeType)need, ParseFloat(perLevel[need]));
        }
    }
}
