namespace Ludus.Game.Worlds;

/// <summary>A bed of the infirmary. The last two cost extra.</summary>
public sealed class HealthRoomBedInfo(ItemSlot slot) : UsableItemInfo(slot)
{
    protected override string SaveKeyPrefix => $"HealthRoomBed_{Index}_";

    public override string GetMissionTargetKey() => "beds in infirmaries";

    public override double GetUpgradeCost() => (Index switch { 7 => 6, 6 => 4, _ => 1 }) * PlainCost(this);

    public override double GetIncome(int level) => Income(this, level);

    internal static int PlainCost(BaseUpgradeItemInfo item) => (6 * item.GroupID + 1) * (1000 * item.Level + 500) * (5 * item.Index + 1);

    internal static float Income(BaseUpgradeItemInfo item, int level) => level * (item.GroupID + 1) * (3 * item.Index + 1) * 10 * INCOME_MUL;
}

/// <summary>Furniture of which each level is one more piece, beside one more bed. The last two cost extra.</summary>
public abstract class BedsideItemInfo(ItemSlot slot) : BaseUpgradeItemInfo(slot)
{
    public override double GetUpgradeCost() => (Level switch { 7 => 15, 6 => 5, _ => 1 }) * HealthRoomBedInfo.PlainCost(this);

    public override double GetIncome(int level) => HealthRoomBedInfo.Income(this, level);
}

/// <summary>The infirmary's desks.</summary>
public sealed class HealthRoomDeskInfo(ItemSlot slot) : BedsideItemInfo(slot)
{
    protected override string SaveKeyPrefix => $"HealthRoomDesk_{Index}_";
}

/// <summary>The infirmary's stools.</summary>
public sealed class HealthRoomStoolInfo(ItemSlot slot) : BedsideItemInfo(slot)
{
    protected override string SaveKeyPrefix => $"HealthRoomStool_{Index}_";
}

/// <summary>The infirmary's cups.</summary>
public sealed class HealthRoomCupInfo(ItemSlot slot) : BedsideItemInfo(slot)
{
    protected override string SaveKeyPrefix => $"Cup_{Index}_";
}
