namespace Ludus.Game.Pvp;

/// <summary>Gold and shards that the league pays into every unlocked world.</summary>
public abstract class WorldPayout
{
    /// <summary>What the windows say under amounts that are totals over the worlds.</summary>
    public const string SharedText = "Gold and fragments are shared among your {0} worlds.";

    // By world index.
    private Dictionary<int, double> goldRewardDic = [];
    private Dictionary<int, int> pieceRewardDic = [];

    internal static IEnumerable<WorldInfo> UnlockedWorlds => WorldMgr.Instance.GetAllWorldInfo().Where(world => world.IsUnlock);

    public double GetAllGoldRewardValue() => goldRewardDic.Values.Sum();

    public int GetAllPieceRewardValue() => pieceRewardDic.Values.Sum();

    /// <summary>Writes the paid worlds, which the autosave would pass over.</summary>
    internal static void SaveWorlds()
    {
        foreach (var world in UnlockedWorlds)
            world.AddPvPRewardOver();
    }

    /// <summary>A world that runs at a loss gets no gold, and loses none.</summary>
    protected void Reckon(int secondsOfIncome, int pieces)
    {
        goldRewardDic = UnlockedWorlds.ToDictionary(world => world.WorldIndex, world => Math.Max(world.PersecondIcome * secondsOfIncome, 0));
        pieceRewardDic = UnlockedWorlds.ToDictionary(world => world.WorldIndex, _ => pieces);
    }

    protected void PayWorlds()
    {
        foreach (var (index, gold) in goldRewardDic)
        {
            var world = WorldMgr.Instance.GetWorldInfo(index)!;
            world.AddCoin(gold, "Reward", needShowUI: true);
            world.GladiatorPieceMgr.AddGladiatorPiece(pieceRewardDic[index]);
        }
    }
}
