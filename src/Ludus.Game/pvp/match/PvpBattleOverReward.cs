namespace Ludus.Game.Pvp;

/// <summary>What a match has earned the player.</summary>
public sealed class PvpBattleOverReward : WorldPayout
{
    private const int WinSecondsOfIncome = 15;
    private const int LossSecondsOfIncome = 5;

    /// <summary>The places above this one belong to the league's own champions.</summary>
    private const int BestPlace = 21;

    public PvpBattleOverReward(PvpPlayerInfo own, PvpPlayerInfo opponent, bool isWin)
    {
        score = isWin ? opponent.BeatedScore : 0;
        preAllRank = own.saveData.Rank_All;
        allRank = Math.Max(isWin ? opponent.saveData.Rank_All - 1 : preAllRank, BestPlace);
        Reckon(isWin ? WinSecondsOfIncome : LossSecondsOfIncome, pieces: 0);
    }

    // The place on the whole ladder, before and after.
    public int preAllRank { get; }
    public int allRank { get; }

    public float score { get; }

    /// <summary>No match pays diamonds at present; the result has a row for them.</summary>
    public float diamond => 0;

    internal void PayTo(PvpPlayerInfo own)
    {
        own.AddScore(score);
        own.SetRank_All(allRank);
        PayWorlds();
        CurrencyMgr.Instance.AddDiamond(diamond);
    }
}
