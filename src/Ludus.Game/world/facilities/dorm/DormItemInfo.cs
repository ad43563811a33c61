/*
 * Prices one piece of furniture by its level, its group and the index of its dormitory, and names
 * it for missions by its type.
 */
namespace Ludus.Game.Worlds;

/// <summary>A piece of a dormitory's furniture. It costs and earns more in each later dormitory.</summary>
public sealed class DormItemInfo(ItemSlot slot, int dormIndex) : BaseUpgradeItemInfo(slot)
{
    public UpgradeItemType upgradeItemType => refUpgradeItem.UpgradeItemType;

    protected override string SaveKeyPrefix => $"DormItem_{GroupID}_";

    /// <summary>
    /// At level 0 and group 0 the first dormitory asks 100; the one with index 9 asks 10 * 100 *
    /// 10^2 = 100,000. Each level multiplies the price by e^0.4, about 1.49.
    /// </summary>
    public override double GetUpgradeCost() =>
        (dormIndex switch { 9 => 10, 8 => 5, _ => 1 }) * 100 * Math.Exp(0.4 * Level) * Math.Pow(1.2, GroupID) * Math.Pow(dormIndex + 1, 2);

    /// <summary>
    /// Grows linearly with level, so a piece at level 0 earns nothing.
    /// </summary>
    public override double GetIncome(int level) => level * (GroupID + 1) * (dormIndex + 1) * (double)INCOME_MUL;

    public override string GetMissionTargetKey() => upgradeItemType switch
    {
        UpgradeItemType.DormBed => "beds in dormitories",
        UpgradeItemType.DormTable => "desk in dormitories",
        UpgradeItemType.DormWardrobe => "wardrobe in dormitories",
        UpgradeItemType.DormWeaponRack => "weapon rack",
        UpgradeItemType.DormScarecrow => "scarecrow in dormitories",
        UpgradeItemType.DormCandle => "candle in dormitories",
        UpgradeItemType.DormStatue => "statue in dormitories",
        _ => base.GetMissionTargetKey(),
    };

    /// <summary>Furniture is not reported.</summary>
    protected override void SDKEvent()
    {
    }
}
