namespace Ludus.Game.Pvp;

/// <summary>A league player's stored standing.</summary>
public sealed class PvpPlayerInfoSaveData : BaseSaveData
{
    /// <summary>The tier: a row of the rank table.</summary>
    public int Rank;

    /// <summary>The place on the whole ladder; smaller is better.</summary>
    public int Rank_All;

    public float Score;
    public string PlayerName = "";

    public override string? Inspect()
    {
        PlayerName = SaveLimits.Name(PlayerName) ?? "";
        return null;
    }
}

/// <summary>A league player's name, standing and team.</summary>
public sealed class PvpPlayerInfo
{
    public const int OwnID = 0;
    public const int FirstRank = 1;

    /// <summary>The own player's name until he types one in the settings. It is stored in English and shown in the game's language.</summary>
    public const string UnchosenName = "You";

    private const int BestStartingPlace = 10000;
    private const int WorstStartingPlace = 10999;
    private const int ScoreSpread = 5;

    public PvpPlayerInfo(int playerID)
    {
        PlayerID = playerID;
        saveData = SaveMgr.Instance.AddData<PvpPlayerInfoSaveData>(SaveMgr.GlobalSlot, $"PvpPlayerInfo_{playerID}");
        Team = new PVPGladiatorTeam(this);
        if (!IsOwnPlayer())
            SetPlayerName(RefPlayerName.Require(playerID).PlayerName);
        else if (saveData.PlayerName == "")
            SetPlayerName(UnchosenName);
        if (saveData.Rank == 0)
            SetRank(FirstRank);
        if (saveData.Rank_All == 0)
            SetRank_All(ToolMgr.Instance.RangeWithMax(BestStartingPlace, WorstStartingPlace));
    }

    public int PlayerID { get; }
    public PVPGladiatorTeam Team { get; }

    /// <summary>The name as the windows show it: the own player's unchosen name in the game's language, any other as it is stored.</summary>
    public string ShownName => IsOwnPlayer() && saveData.PlayerName == UnchosenName ? RefLanguage.GetValue(UnchosenName) : saveData.PlayerName;
    public PvpPlayerInfoSaveData saveData { get; }

    /// <summary>The score that beating this player earns.</summary>
    public float BeatedScore { get; private set; }

    public bool IsOwnPlayer() => PlayerID == OwnID;

    public PVPTeamType GetTeamType() => IsOwnPlayer() ? PVPTeamType.Own : PVPTeamType.Opponent;

    public string GetRankName() => RefRank.Require(saveData.Rank).RankName;

    public string GetRankIconName() => RefRank.Require(saveData.Rank).IconName;

    public float GetPower() => Team.GetTeamPower();

    public void SetPlayerName(string name) => saveData.PlayerName = name;

    public void SetRank_All(int place) => saveData.Rank_All = place;

    public void SetRank(int rank)
    {
        int previous = saveData.Rank;
        saveData.Rank = rank;
        if (!IsOwnPlayer() || rank == previous)
            return;
        Messages.PlayerRankChange.Send();
        if (rank > Math.Max(previous, FirstRank))
            ReportRank(rank);
    }

    public void AddScore(float score)
    {
        saveData.Score += score;
        RefreshRank();
    }

    /// <summary>Climbs, tier by tier, as far as the score reaches. A rank is never lost.</summary>
    public void RefreshRank()
    {
        foreach (var tier in RefRank.cacheMap.Values)
        {
            if (saveData.Score >= tier.NeedScore && tier.RankID > saveData.Rank)
                SetRank(tier.RankID);
        }
    }

    public void SetBeAttackCanGetScore(float score) => BeatedScore = score + ToolMgr.Instance.RangeWithMax(-ScoreSpread, ScoreSpread);

    internal static void ReportRank(int rank) => SDKBundle.TrackCustomEvent("PVP", "PlayerRank", rank);
}
