namespace Ludus.Game.Pvp;

/// <summary>A row of the ranking. It follows its player's standing.</summary>
public sealed class RankItemInfo(PvpPlayerInfo playerInfo)
{
    public PvpPlayerInfo GetPlayerInfo() => playerInfo;
}

/// <summary>The rows of the ranking: the top players, and the own one.</summary>
public sealed class RankMgr : Singleton<RankMgr>
{
    public const int TOP_COUNT = 9;

    private List<RankItemInfo> topRankItemList = [];
    private RankItemInfo myRankInfo = null!;

    public void InitRankInfo()
    {
        var players = PvpPlayerMgr.Instance;
        topRankItemList = [.. Enumerable.Range(0, TOP_COUNT).Select(place => new RankItemInfo(players.GetTopPlayer(place)!.Info))];
        myRankInfo = new RankItemInfo(players.GetMyPlayer().Info);
    }

    public RankItemInfo? GetTopRankInfo(int rankIndex) => topRankItemList.ElementAtOrDefault(rankIndex);

    public RankItemInfo GetMyRankInfo() => myRankInfo;
}
