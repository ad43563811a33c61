namespace Ludus.Game.Worlds;

/// <summary>A horse of the stable. Once bought it is also equipment, which grows stronger with its level.</summary>
public abstract class HorseInfo(ItemSlot slot, int equipLevel, string equipIconName) : BaseUpgradeItemInfo(slot)
{
    /// <summary>From this equipment level a horse has a second property, and its first stops growing.</summary>
    private const int FineEquipLevel = 3;
    private const int FineHorseGrowthSteps = 3;

    public Equip? Equip { get; private set; }

    // Negative, so that it never meets the number of an item from the shop.
    private int EquipID => ~All_Index;

    public override string GetMissionTargetKey() => "horse";

    public override double GetIncome(int level) => (0.5f * Index + 1) * level * (GroupID + 1) * 60 * INCOME_MUL;

    public override void Upgrade()
    {
        base.Upgrade();
        RefreshHorseEquip();
        SoundMgr.Instance.PlaySound(SoundNames.FirstNeigh);
    }

    public override void TestLevelToMAX()
    {
        base.TestLevelToMAX();
        RefreshHorseEquip();
    }

    protected override void Load()
    {
        base.Load();
        Equip = World.GladiatorEquipMgr.GetEquip(EquipID);
    }

    private void RefreshHorseEquip()
    {
        RefEquip row = EquipMgr.Instance.GetRefEquip(EquipType.Horse, EquipSet.Horse, equipLevel)!;
        bool isFine = equipLevel >= FineEquipLevel;
        if (Equip is null)
        {
            Equip = new Equip
            {
                EquipID = EquipID,
                Level = equipLevel,
                EquipName = "Horse",
                EquipIconName = equipIconName,
                EquipType = EquipType.Horse,
                PropertyType = row.PropertyType,
                ExtraPropertyType = isFine ? row.ExtraPropertyType : PropertyType.None,
            };
            World.GladiatorEquipMgr.AddEquip(Equip);
        }

        int growthSteps = isFine ? Math.Min(Level - 1, FineHorseGrowthSteps) : Level - 1;
        Equip.PropertyValue = (int)(row.BaseProperty + growthSteps * row.PropertyMul);
        Equip.ExtraPropertyValue = row.ExtraProperty + row.ExtraPropertyMul * (Level - 2);
    }
}

/// <summary>A horse bought with gold.</summary>
public sealed class CoinHorseInfo(ItemSlot slot) : HorseInfo(slot, equipLevel: 1, "horse01")
{
    protected override string SaveKeyPrefix => $"CoinHorse_{Index}_";

    public override double GetUpgradeCost() => (3 * GroupID + 1) * (50_000 * Level + 5000) * (2 * Index + 1);
}

/// <summary>A horse bought with diamonds.</summary>
public sealed class DiamondHorseInfo(ItemSlot slot) : HorseInfo(slot, equipLevel: 4, $"horse0{slot.AllIndex}")
{
    protected override string SaveKeyPrefix => $"DiamondHorse{Index}_";

    public override double GetUpgradeCost() => 5 * Level + 10 * Index + 20;
}
