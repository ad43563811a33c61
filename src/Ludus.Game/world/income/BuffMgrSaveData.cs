namespace Ludus.Game.Worlds;

/// <summary>The running and the bought boosts. Times are in seconds.</summary>
public sealed class BuffMgrSaveData : BaseSaveData
{
    public float doubleIncomeTimer;
    public float storeSpreeProfitsMul;
    public float storeCEOProfitsMul;
    public float storeSpreeOfflineTime;
    public float storeCEOOfflineTime;
}
