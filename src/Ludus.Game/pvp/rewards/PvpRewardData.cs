namespace Ludus.Game.Pvp;

/// <summary>What one rank gets of one periodic reward.</summary>
public sealed class PvpRewardData : WorldPayout
{
    private readonly RefPVPReward refPVPReward;
    private List<Equip> equipRewardList = [];

    public PvpRewardData(RefPVPReward row)
    {
        refPVPReward = row;
        RefreshReward();
    }

    public double GetDiamondReward() => refPVPReward.DiamondReward;

    /// <summary>Samples to show; each world is given items of its own.</summary>
    public IReadOnlyList<Equip> GetEquipReward() => equipRewardList;

    public bool HasGladiatorReward() => refPVPReward.GladiatorReward != 0;

    /// <summary>Works the amounts out from the worlds as they are now.</summary>
    public void RefreshReward()
    {
        Reckon(refPVPReward.GoldReward, refPVPReward.PieceReward);
        equipRewardList = MakeItems();
    }

    internal void Pay()
    {
        PayWorlds();
        foreach (var world in UnlockedWorlds)
        {
            foreach (var item in MakeItems())
            {
                item.IsOwn = true;
                world.GladiatorEquipMgr.AddEquip(item);
            }
        }
        CurrencyMgr.Instance.AddDiamond(GetDiamondReward());
    }

    private List<Equip> MakeItems() => [.. refPVPReward.EquipRewardDic.Values.Select(id => EquipMgr.Instance.GetEquip(RefEquip.Require(id)))];
}
