namespace Ludus.Game.Worlds;

/// <summary>A training scarecrow. Every level of it costs the same.</summary>
public sealed class ScarecrowInfo(ItemSlot slot) : UsableItemInfo(slot)
{
    protected override string SaveKeyPrefix => $"TrainScarecrow_{Index}_";

    public override string GetMissionTargetKey() => "training straw man";

    public override double GetUpgradeCost() => (Index switch { 9 => 8, 8 => 5, _ => 1 }) * 1000 * Math.Pow(Index + 1, 2.5);

    /// <summary>Gold for each payment during training.</summary>
    public override double GetIncome(int level) => (50 * Index + 20) * level;

    protected override void GrantFirstLevel()
    {
        base.GrantFirstLevel();
        World.MissionMgr.MissionValueAdd(MissionType.Upgrade, 1, GetMissionTargetKey());
    }
}
