namespace Ludus.Game.Core;

/// <summary>The daily, weekly or seasonal reward of a rank.</summary>
public sealed class RefPVPReward : RefTable<int, RefPVPReward>
{
    /// <summary>The rank plus 100 (daily), 200 (weekly) or 300 (seasonal).</summary>
    public int RewardID { get; private set; }

    public int RankID { get; private set; }

    /// <summary>In seconds of a world's income.</summary>
    public int GoldReward { get; private set; }

    public int DiamondReward { get; private set; }
    public int PieceReward { get; private set; }
    public string EquipReward { get; private set; } = "";
    public int GladiatorReward { get; private set; }

    /// <summary>The equipment row that is given, by slot.</summary>
    public Dictionary<EquipType, int> EquipRewardDic { get; } = [];

    public override string GetFirstKeyName() => nameof(RewardID);

    protected override void ReadColumns()
    {
        RewardID = GetInt(nameof(RewardID));
        RankID = GetInt(nameof(RankID));
        GoldReward = GetInt(nameof(GoldReward));
        DiamondReward = GetInt(nameof(DiamondReward));
        PieceReward = GetInt(nameof(PieceReward));
        EquipReward = GetString(nameof(EquipReward));
        GladiatorReward = GetInt(nameof(GladiatorReward));
        ParseEquipReward();
    }

    private void ParseEquipReward()
    {
        foreach (var (slot, row) in ParsePairs(EquipReward))
        {
            if (row != "Null")
            {
                EquipRewardDic.Add(ParseExactName<EquipType>(slot), ParseInt(row));
            }
        }
    }
}
