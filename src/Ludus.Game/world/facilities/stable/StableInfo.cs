/*
 * Holds the gold and diamond horses along with the stable's build state, which buildProxy keeps
 * and IsUnlock reads. Build charges the price and refreshes the scene; Unlock shows the finished
 * building, recomputes income and counts towards the mission. Price, build time and finishing cost
 * are constants, unlike a dormitory's, which grow with its index.
 */
namespace Ludus.Game.Worlds;

/// <summary>The stable, which has to be built before its horses can be bought.</summary>
public sealed class StableInfo : BaseSceneInfo, IBuild
{
    public StableInfo()
        : base("STABLE")
    {
        AddFamily(UpgradeItemType.CoinHorse, slot => new CoinHorseInfo(slot));
        AddFamily(UpgradeItemType.DiamondHorse, slot => new DiamondHorseInfo(slot));
        buildProxy = new BuildProxy(this);
    }

    public BuildProxy buildProxy { get; }

    public override string GetSaveKey() => $"Stable_WorldInfo_{WorldInfo.WorldIndex}";

    public override void SetData(WorldInfo world)
    {
        base.SetData(world);
        buildProxy.SetData(world.WorldIndex);
    }

    public override void m_Update() => buildProxy.m_Update();

    public override bool IsUnlock() => buildProxy.IsUnlock();

    public override void TestAllMax()
    {
        // The building is unlocked first, so the base call works on a stable that is already open.
        buildProxy.Unlock();
        base.TestAllMax();
    }

    public BuildProxy GetBuildProxy() => buildProxy;

    public double UnlockCost() => 20_000;

    public float BuildTime() => 600;

    public double FinishCost() => 20;

    public void Build()
    {
        WorldInfo.MinusCoin(UnlockCost());
        (View as StableView)?.Refresh();
    }

    public void Unlock()
    {
        // With no view attached this is skipped, while income and mission are still updated.
        View?.Unlock();
        WorldInfo.RefreshIncome();
        WorldInfo.MissionMgr.MissionValueAdd(MissionType.Unlock, 1, "stable");
    }

    /// <summary>The horse that an item of equipment stands for.</summary>
    public HorseInfo? GetHorseInfo(Equip equip) => upgradeInfoList.OfType<HorseInfo>().FirstOrDefault(horse => horse.Equip == equip);
}
