namespace Ludus.Game.Pvp;

/// <summary>The stored top of the ladder.</summary>
public sealed class PvpPlayerMgrSaveData : BaseSaveData
{
    /// <summary>The day of the year on which it was drawn.</summary>
    public int PreRefreshDay;

    public List<int> TopPvpPlayerIDList = [];
}

/// <summary>The league's players: the own one, the day's top nine, and the three opponents on offer.</summary>
public sealed class PvpPlayerMgr : Singleton<PvpPlayerMgr>
{
    public const int OpponentCount = 3;

    /// <summary>Top players have ids below this, opponents from it on.</summary>
    private const int TOP_ID_RANGE = 100;

    private const int TopTier = 6;
    private const int MinLeaderMargin = 10000, MaxLeaderMargin = 11000;
    private const int MinScoreGap = 50, MaxScoreGap = 199;
    private const float MinTopPower = 900_000, MaxTopPower = 990_000;

    // Each opponent on offer is a step stronger, higher placed and worth more than the one before.
    private const float MinMiddlePower = 300, PowerStep = 200;
    private const int MinPlaceStep = 35, MaxPlaceStep = 45;
    private const int BestDrawnPlace = 15;
    private const float FirstScore = 40, ScoreStep = 10;

    private List<PvpPlayer> topPlayerList = [];
    private PvpPlayer[] pvpOppentArray = [];
    private PvpPlayer myPlayer = null!;

    private static ToolMgr Tools => ToolMgr.Instance;

    public PvpPlayer GetMyPlayer() => myPlayer;

    public PvpPlayer? GetTopPlayer(int index) => topPlayerList.ElementAtOrDefault(index);

    public PvpPlayer? GetTopPlayerByID(int playerID) => topPlayerList.Find(player => player.Info.PlayerID == playerID);

    public PvpPlayer? GetOpponent(int index) => pvpOppentArray.ElementAtOrDefault(index);

    public void InitPvpPlayerInfo()
    {
        var saveData = SaveMgr.Instance.AddData<PvpPlayerMgrSaveData>(SaveMgr.GlobalSlot, "PvpPlayerMgr");
        // A damaged save may name the wrong number of players, or ones that the name table lacks: the top is drawn anew.
        var ids = saveData.TopPvpPlayerIDList;
        bool isSound = ids.Count == RankMgr.TOP_COUNT && ids.TrueForAll(id => id is >= 1 and < TOP_ID_RANGE && RefPlayerName.cacheMap.ContainsKey(id));
        topPlayerList = isSound ? ids.ConvertAll(id => new PvpPlayer(id)) : [];
        if (saveData.PreRefreshDay != LeagueCalendar.Day || !isSound)
        {
            RefreshTopPlayer();
            saveData.PreRefreshDay = LeagueCalendar.Day;
            saveData.TopPvpPlayerIDList = topPlayerList.ConvertAll(player => player.Info.PlayerID);
        }
        foreach (var (place, player) in topPlayerList.Index())
            player.Info.SetRank_All(place);
        myPlayer = new PvpPlayer(PvpPlayerInfo.OwnID);

        // No opponent outlives the run that drew it, but its team would stay in the save until its id is drawn again.
        PVPGladiatorTeam.ClearTeamsBut(topPlayerList.Select(player => player.Info.PlayerID).Append(PvpPlayerInfo.OwnID));
    }

    /// <summary>Draws three new opponents around the power that the player's results have earned.</summary>
    public void RefreshOppentPlayer()
    {
        Retire(pvpOppentArray);
        pvpOppentArray = [.. DrawPlayers(OpponentCount, TOP_ID_RANGE, RefPlayerName.cacheMap.Count)];
        var area = PVPBattleAreaCtrl.Instance;
        var own = myPlayer.Info.saveData;
        int ownUnits = area.Roster.GetAllOwnGladiator().Count;
        float middlePower = Math.Max(area.GetOpponentPower(), MinMiddlePower);
        for (int i = 0; i < OpponentCount; i++)
        {
            var opponent = pvpOppentArray[i].Info;
            opponent.Team.RandomSetTeam(DrawTeamSize(ownUnits), middlePower + PowerStep * (i - 1), own.Rank);
            int place = own.Rank_All - Tools.Range(MinPlaceStep * (i + 1), MaxPlaceStep * (i + 1));
            opponent.SetRank_All(place < BestDrawnPlace ? BestDrawnPlace - 1 - i : place);
            opponent.SetBeAttackCanGetScore(FirstScore + ScoreStep * i);
        }
    }

    private void RefreshTopPlayer()
    {
        Retire(topPlayerList);
        topPlayerList = DrawPlayers(RankMgr.TOP_COUNT, 1, TOP_ID_RANGE);
        int score = (int)RefRank.Require(TopTier).NeedScore + Tools.RangeWithMax(MinLeaderMargin, MaxLeaderMargin);
        foreach (var player in topPlayerList)
        {
            player.Info.saveData.Score = score;
            player.Info.RefreshRank();
            player.Info.Team.RandomSetTeam(PVPGladiatorTeam.MAX_COUNT, Dice.Range(MinTopPower, MaxTopPower), RefRank.cacheMap.Count);
            score -= Tools.RangeWithMax(MinScoreGap, MaxScoreGap);
        }
    }

    // Whoever is drawn again gets a new team, so the old ones would only swell the save.
    private static void Retire(IEnumerable<PvpPlayer> players)
    {
        foreach (var player in players)
            player.Info.Team.ClearTeam();
    }

    private static List<PvpPlayer> DrawPlayers(int count, int firstID, int endID)
    {
        List<int> ids = [.. Enumerable.Range(firstID, endID - firstID)];
        return [.. Enumerable.Range(0, count).Select(_ => new PvpPlayer(Tools.RandomAndRemove(ids)))];
    }

    private static int DrawTeamSize(int ownUnits) => ownUnits >= PVPGladiatorTeam.MAX_COUNT
        ? PVPGladiatorTeam.MAX_COUNT
        : Tools.Range(Math.Max(ownUnits - 1, 1), Math.Min(ownUnits + 2, PVPGladiatorTeam.MAX_COUNT));
}
